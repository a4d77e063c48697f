using Velmora.Boards.Daily;
using Velmora.Server.Problems;

namespace Velmora.Server.Daily;

/// <summary>The answers to what the daily table refuses, each with its status and its reason in plain words.</summary>
public static class DailyProblems
{
    public static IResult Of(DailyRefusal refusal)
    {
        var (status, title, detail) = DailyRefusals.Of(refusal);
        return Problem.Of(status, title, detail);
    }
}
