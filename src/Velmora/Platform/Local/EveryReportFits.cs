using Velmora.Boards.Storage;

namespace Velmora.Platform.Local;

/// <summary>The boards on the player's own computer take every report: there is nobody else's score to protect.</summary>
internal sealed class EveryReportFits : IScoreCheck
{
    public static readonly EveryReportFits Instance = new();

    public string? Refusal(ScoreReport report, IReadOnlyDictionary<string, LatestValue> latest) => null;
}
