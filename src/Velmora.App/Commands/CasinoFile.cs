using System.Text.Json;
using Velmora.Campaign;
using Velmora.Engine.Serialization;
using Velmora.Profile;

namespace Velmora.App.Commands;

/// <summary>A casino record given on the command line as a JSON file.</summary>
public static class CasinoFile
{
    /// <summary>Reads the record; when the file cannot be used says why on <paramref name="error"/> and returns false.</summary>
    public static bool TryRead(string file, TextWriter error, out Casino? casino)
    {
        casino = null;
        try
        {
            casino = Json.Deserialize<Casino>(File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            error.WriteLine($"The casino file '{file}' cannot be read: {e.Message}");
            return false;
        }

        if (casino is null || casino.id.Length == 0)
        {
            error.WriteLine($"The casino file '{file}' holds no casino with an id.");
            return false;
        }

        if (ProfileKeys.IsFixed(casino.id))
        {
            error.WriteLine($"The casino file '{file}' has the id '{casino.id}', a key of the player's profile; give the casino another id.");
            return false;
        }

        return true;
    }
}
