using System.Globalization;
using Velmora.Blackjack.Round;

namespace Velmora.Rules;

/// <summary>The words a settlement's chips are told in: the net amount of a game and what the insurance did.</summary>
public static class SettlementText
{
    /// <summary>The typographic minus, wider than a hyphen so that a loss reads at a glance.</summary>
    public const string Minus = "\u2212";

    /// <summary>"+250" for chips won, "−150" for chips lost, "±0" for a game that moved none.</summary>
    public static string Net(int chips) => chips switch
    {
        > 0 => "+" + NumberText.Format(chips),
        < 0 => Minus + Math.Abs((long)chips).ToString(CultureInfo.InvariantCulture),
        _ => "\u00B10",
    };

    /// <summary>"Insurance pays 250" when the dealer had blackjack, else "Insurance lost 125".</summary>
    public static string Insurance(InsuranceSettlement insurance) => insurance.Won
        ? "Insurance pays " + NumberText.Format(insurance.Payout)
        : "Insurance lost " + Math.Abs((long)insurance.Payout).ToString(CultureInfo.InvariantCulture);
}
