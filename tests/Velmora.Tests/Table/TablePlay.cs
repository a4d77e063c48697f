using Velmora.Engine.UI;
using Velmora.History;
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
        'H' => dealer.Buttons.Hit,
        'S' => dealer.Buttons.Stand,
        'D' => dealer.Buttons.DoubleDown,
        'P' => dealer.Buttons.Split,
        'I' => dealer.Buttons.Insurance,
        _ => throw new ArgumentException($"No decision '{decision}'."),
    };

    /// <summary>The result of a settled game's first hand, as the history writes it.</summary>
    public static string Result(this TableFixture table) =>
        table.Round.Settlement is { } settlement ? ResultText.Of(settlement.Hands[0].Result) : "not settled";
}
