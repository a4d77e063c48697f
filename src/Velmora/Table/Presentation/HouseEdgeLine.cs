using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Table.Presentation;

/// <summary>
/// A line that reads the house edge of a rule set with best play. The work runs off the frame
/// (<see cref="OddsCache"/>); until it is done the line says so, and its result comes back to
/// the game's thread.
/// </summary>
public sealed class HouseEdgeLine : Behaviour
{
    public const string Pending = "Working out the house edge...";

    public Text Text { get; set; } = null!;

    private Task<double>? _work;

    /// <summary>Shows the edge of <paramref name="rules"/>: at once when it is known, else as soon as it is.</summary>
    public void Show(TableRules rules)
    {
        var work = Game.Services.Get<OddsCache>().HouseEdge(rules);
        _work = work;
        Text.Value = Pending;
        Game.WhenDone(work, Show);
    }

    // Only the edge asked for last is shown, and none once the line has gone with its scene.
    private void Show(Task<double> work)
    {
        if (work != _work || GameObject.IsDestroyed)
        {
            return;
        }

        _work = null;
        if (work.IsCompletedSuccessfully)
        {
            Text.Value = HouseEdgeText.Of(work.Result);
            return;
        }

        Text.Value = "";
        Game.Log.Write("The house edge could not be worked out: " + work.Exception?.GetBaseException().Message);
    }
}
