using Velmora.Blackjack.Cards;

namespace Velmora.Rules;

/// <summary>
/// A hand's total as the table shows it: " 17", or " 17(7)" with the hard total while an ace still
/// counts 11 below 21. An instance keeps the last text so that a per-frame read-out allocates only on a change.
/// </summary>
public sealed class HandTotalText
{
    public const string Blank = " ";

    private (int Total, int Alternative, int Aces) _shown;
    private string? _text;

    /// <summary>The text for <paramref name="total"/>; the dealer's plain total is the form with no aces.</summary>
    public static string Format(int total, int alternative, int aces)
    {
        var plain = aces == 0 || total == HandValue.TwentyOne || total == alternative;
        return plain ? $" {NumberText.Format(total)}" : $" {NumberText.Format(total)}({NumberText.Format(alternative)})";
    }

    public string Text(int total, int alternative, int aces)
    {
        var shown = (total, alternative, aces);
        if (_text is null || shown != _shown)
        {
            _shown = shown;
            _text = Format(total, alternative, aces);
        }
        return _text;
    }
}
