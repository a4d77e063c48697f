using Velmora.Blackjack.Cards;
using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Rules;
using Velmora.Ui;

namespace Velmora.Shell;

/// <summary>A hand's row of card places at the daily table: a face for each card known, the back for the hole card while hidden.</summary>
public sealed class DailyHandRow(Game game, Image[] places, Text total)
{
    public void Show(IReadOnlyList<int?> cards, string back)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var shown = i < cards.Count;
            places[i].GameObject.SetActive(shown);
            if (shown)
            {
                places[i].Sprite = SceneArt.Sprite(game, cards[i] is { } card ? CardFaces.Name(game, card) : back);
            }
        }

        total.Value = Total(cards);
    }

    // The total as the table writes it ("17", or "17(7)" while an ace counts 11), of the cards in sight.
    private static string Total(IReadOnlyList<int?> cards)
    {
        var known = cards.Where(card => card is not null).Select(card => card!.Value).ToArray();
        if (known.Length == 0)
        {
            return "";
        }

        var value = HandValue.Of(known);
        return HandTotalText.Format(value.Best, value.Hard, value.Aces).Trim();
    }
}
