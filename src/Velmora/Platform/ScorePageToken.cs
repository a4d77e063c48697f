namespace Velmora.Platform;

/// <summary>
/// Points to a further page of a board, in the games service's own opaque words. An answer is
/// matched to the request it belongs to by the very token it was asked with, so tokens have no
/// value equality.
/// </summary>
public sealed class ScorePageToken(string text)
{
    /// <summary>The token as the games service wrote it.</summary>
    public string Text { get; } = text;

    public override string ToString() => Text;
}
