using Velmora.Boards.Storage;

namespace Velmora.Boards.Daily;

/// <summary>The check of a score the boards' own dealer worked out: it has nothing to doubt.</summary>
public sealed class ServerFedCheck : IScoreCheck
{
    public static readonly ServerFedCheck Instance = new();

    public string? Refusal(ScoreReport report, IReadOnlyDictionary<string, LatestValue> latest) => null;
}
