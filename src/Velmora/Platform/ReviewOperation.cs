namespace Velmora.Platform;

/// <summary>
/// One asynchronous step of the review flow. The game's sequences wait until
/// <see cref="IsDone"/>; the flow fills in the answer.
/// </summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewError Error { get; private set; }

    /// <summary>The launched flow reports success (second step only).</summary>
    public bool IsSuccessful { get; private set; }

    /// <summary>What the second step needs from the first.</summary>
    public object? Info { get; private set; }

    public void Complete(ReviewError error, object? info = null, bool successful = false)
    {
        Error = error;
        Info = info;
        IsSuccessful = successful;
        IsDone = true;
    }
}
