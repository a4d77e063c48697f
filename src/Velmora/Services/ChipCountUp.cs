using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Rules;

namespace Velmora.Services;

/// <summary>The counting of a chip read-out from an old to a new amount, as rewards show it.</summary>
public static class ChipCountUp
{
    /// <summary>60 steps 0.05 s apart, each showing the running value rounded up, then the new amount exactly.</summary>
    public static IEnumerator<Wait> Count(Text text, int from, int to)
    {
        var steps = CountingSteps.Even(from, to, CountingSteps.StandardSteps);
        for (var i = 0; i < CountingSteps.StandardSteps; i++)
        {
            text.Value = NumberText.Format(steps.Next());
            yield return Wait.Seconds(CountingSteps.StandardPeriod);
        }

        text.Value = NumberText.Format(to);
    }
}
