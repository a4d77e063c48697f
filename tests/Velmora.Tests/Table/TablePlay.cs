using Velmora.Engine.UI;
using Velmora.Table;

namespace Velmora.Tests.Table;

/// <summary>Plays a game on a table fixture from a line of decisions: H hit, S stand, D double, P split, I insurance.</summary>
internal static class TablePlay
{
    public static void Play(this TableFixture table, string decisions)
    {
        foreach (var decision in decisions.Replace(" ", ""))
        {
            table.UntilPlayerActs();
            Assert.True(table.Press(Button(table.Dealer, decision)), $"'{decision}' was not on the table.");
        }
    }

    public static Button Button(Dealer dealer, char decision) => decision switch
    {
        'H' => dealer.HitButton,
        'S' => dealer.StandButton,
        'D' => dealer.DoubleDownButton,
        'P' => dealer.SplitButton,
        'I' => dealer.InsuranceButton,
        _ => throw new ArgumentException($"No decision '{decision}'."),
    };

    /// <summary>The result of an unsplit game as the table flagged it.</summary>
    public static string Result(this Dealer dealer) =>
        (dealer.PlayerIsWinner, dealer.DealerIsWinner, dealer.DrawGame) switch
        {
            (true, false, false) => dealer.PlayerBlackJack ? "blackjack" : "win",
            (false, true, false) => "loss",
            (false, false, true) => "draw",
            var flags => $"flags {flags}",
        };
}
