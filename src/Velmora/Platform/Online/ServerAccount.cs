using System.Text.Json.Serialization;
using Velmora.Boards.Client;

namespace Velmora.Platform.Online;

/// <summary>The player's account on one boards server, as the game keeps it: the id, the secret and the name.</summary>
public sealed record ServerAccount(long PlayerId, string Secret, string Name)
{
    [JsonIgnore]
    public PlayerCredentials Credentials => new(PlayerId, Secret);

    /// <summary>Never the secret: a record's text would otherwise reach a log.</summary>
    public override string ToString() => $"player {PlayerId} ({Name})";
}
