namespace Velmora.Boards.Storage;

/// <summary>Judges a report against what the same player reported before.</summary>
public interface IScoreCheck
{
    /// <summary>
    /// Judges <paramref name="report"/>; <paramref name="latest"/> holds the player's last value on each
    /// board by board id, without the boards they never reported to.
    /// </summary>
    /// <returns>Why the report cannot be true, or null when it fits the game's rules.</returns>
    string? Refusal(ScoreReport report, IReadOnlyDictionary<string, LatestValue> latest);
}
