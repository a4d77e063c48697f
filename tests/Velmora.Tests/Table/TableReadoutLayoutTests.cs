using Velmora.Blackjack.Round;
using Velmora.Engine.UI;
using Velmora.Profile;

namespace Velmora.Tests.Table;

/// <summary>
/// Nothing the table shows lies over another of its readouts: the coach's note, the chips
/// counting up, the bet, the bank, the insurance's badge and result, the buttons, the hint's tags
/// and the hands with their banners keep apart through a whole game, however long the hands grow.
/// </summary>
[Collection(OneAtATime.Name)]
public class TableReadoutLayoutTests
{
    // Each stands alone: none may touch another, nor any hand.
    private static readonly string[] Readouts =
    [
        "Canvas/CoachNote", "Canvas/PlayerMoney", "Canvas/BetPanel", "Canvas/CasinoMoney", "TableCanvas/InsuranceTab",
        "Canvas/HitButton", "Canvas/StandButton", "Canvas/DoubleDownButton", "Canvas/SplitButton", "Canvas/InsuranceButton", "Canvas/BetSlider", "Canvas/SetNewBetButton",
        "Canvas/HitButton/HintTag", "Canvas/StandButton/HintTag", "Canvas/DoubleDownButton/HintTag", "Canvas/SplitButton/HintTag", "Canvas/InsuranceButton/HintTag",
    ];

    // A hand's box with the banners over and beside it: these may overlap each other, never a readout.
    private static readonly string[] Hands =
    [
        "TableCanvas/PlayerInfoBox", "TableCanvas/DealerInfoBox", "TableCanvas/Split1InfoBox", "TableCanvas/Split2InfoBox",
        "Canvas/PlayerInfoBoxBanner", "Canvas/InsuranceBanner", "Canvas/Split1InfoBoxBanner", "Canvas/Split2InfoBoxBanner",
    ];

    public static TheoryData<string, string, string> Games => new()
    {
        { "an insured hand of six cards, lost", "2 3 9 A 2 2 2 3", "I H H H H S" },
        { "an insured blackjack for the dealer", "5 2 T A", "I S" },
        { "a split of eights, each hand hit twice", "8 8 9 7 2 2 3 3", "P H H S H H S" },
        { "a six-card hand against a six-card dealer", "2 2 2 2 2 2 A 2 2 A A 2", "H H H H S" },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void Through_a_game_no_readout_lies_over_another_nor_over_a_hand(string game, string shoe, string presses)
    {
        var table = TableFixture.Quick(5000, (SettingKeys.Coach, 1), (SettingKeys.Hint, 1)).Open(shoe);
        // The coach's note stays up for the whole game, as if every press had been a mistake.
        var note = table.Host.Get("Canvas/CoachNote");
        foreach (var press in presses.Replace(" ", "", StringComparison.Ordinal))
        {
            table.UntilPlayerActs();
            note.SetActive(true);
            AssertApart(table, game);
            Assert.True(table.Press(TablePlay.Button(table.Dealer, press)), $"'{press}' was not on the table in {game}.");
        }

        // Through the dealer's play and the settlement, until the chips have counted up.
        var settledAt = double.PositiveInfinity;
        while (table.Host.Time < settledAt + 4)
        {
            note.SetActive(true);
            table.Host.Step();
            AssertApart(table, game);
            if (table.Dealer.Round?.Phase == RoundPhase.Settled && double.IsPositiveInfinity(settledAt))
            {
                settledAt = table.Host.Time;
            }

            Assert.True(table.Host.Time < 60, $"{game} was never settled.");
        }
    }

    private static void AssertApart(TableFixture table, string game)
    {
        var readouts = Shown(table, Readouts);
        var hands = Shown(table, Hands);
        foreach (var (name, rect) in readouts)
        {
            foreach (var (other, otherRect) in readouts.Concat(hands).Where(o => o.Name != name))
            {
                Assert.False(Overlap(rect, otherRect), $"In {game} at {table.Host.Time:0.00} s, {name} {rect} lies over {other} {otherRect}.");
            }
        }
    }

    private static List<(string Name, RectF Rect)> Shown(TableFixture table, string[] paths) =>
        [.. paths.Select(path => (path, table.Host.Find(path)))
            .Where(found => found.Item2 is { ActiveInHierarchy: true })
            .Select(found => (found.path, found.Item2!.GetComponent<Widget>()!.CanvasRect))];

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
