using System.Numerics;
using Velmora.Blackjack.Rules;
using Velmora.Campaign;
using Velmora.Engine.Drawing;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Rules;

namespace Velmora.Table.Presentation;

/// <summary>
/// How the table looks for the casino it stands for: the felt, the logo, the name, the card back
/// (on the three deck cards that picture the shoe), and the house rules read out on the left.
/// </summary>
public sealed class TableDressing
{
    public Image Felt { get; set; } = null!;

    public Sprite?[] Felts { get; set; } = [];

    public Image Logo { get; set; } = null!;

    public Sprite?[] Logos { get; set; } = [];

    public Text CasinoName { get; set; } = null!;

    public Sprite?[] CardBacks { get; set; } = [];

    /// <summary>The three deck cards that picture the shoe.</summary>
    public SpriteRenderer[] DeckCards { get; set; } = [];

    public Image EasyRule { get; set; } = null!;

    public Image SplitRule { get; set; } = null!;

    public Sprite? Tick { get; set; }

    public Sprite? Cross { get; set; }

    public Text DoubleRule { get; set; } = null!;

    public Text DeckRule { get; set; } = null!;

    public Text ShuffleRule { get; set; } = null!;

    /// <summary>The card back the table deals with.</summary>
    public int CardBack { get; private set; }

    /// <summary>The quick table: the player's felt and card back, the house's own logo and name.</summary>
    public void DressQuickTable(IKeyValueStore store, Vector2 logoUnit)
    {
        Felt.Sprite = Pictures.At(Felts, store.GetInt(QuickPlayKeys.ColorSelection, QuickPlayKeys.ColorSelectionDefault));
        ShowCardBack(store.GetInt(QuickPlayKeys.DeckSelection, QuickPlayKeys.DeckSelectionDefault));
        Logo.Sprite = Pictures.At(Logos, 0);
        ScaleLogo(LogoScale.QuickTableFactor, logoUnit);
        CasinoName.Value = TableSetUp.QuickTableName;
    }

    /// <summary>A casino's table as its record pictures it.</summary>
    public void DressCasino(Casino record, Vector2 logoUnit)
    {
        ShowCardBack(record.cardBackIndicator);
        CasinoName.Value = record.name;
        Felt.Sprite = Pictures.At(Felts, record.backgroundIndicator);
        Logo.Sprite = Pictures.At(Logos, record.logoIndicator);
        Logo.GameObject.SetActive(Logo.Sprite is not null);
        ScaleLogo(LogoScale.Factor(record.logoIndicator), logoUnit);
        if (LogoScale.IsTintedBlack(record.logoIndicator))
        {
            Logo.Color = Color.Black;
        }
    }

    /// <summary>The rules read-out, written at every game start: the shuffle's count goes on from the games dealt.</summary>
    public void ShowRules(TableRules rules, int gamesSinceRenewal, bool quickTable)
    {
        EasyRule.Sprite = rules.EasyJack ? Tick : Cross;
        DoubleRule.Value = RuleTexts.DoubleDownRange(rules.DoubleJack);
        SplitRule.Sprite = rules.SplitJack ? Tick : Cross;
        DeckRule.Value = RuleTexts.Decks(rules.Decks);
        var renewedShoeGames = quickTable ? ShoeRenewal.GamesPerFullShoe(rules.Decks) : rules.GamesPerShoe;
        ShuffleRule.Value = RuleTexts.GamesToShuffle(rules.GamesPerShoe, gamesSinceRenewal, renewedShoeGames);
    }

    private void ShowCardBack(int back)
    {
        CardBack = back;
        var sprite = Pictures.At(CardBacks, back);
        foreach (var card in DeckCards)
        {
            card.Sprite = sprite;
        }
    }

    // The logo factors are in units of the table controller's own scale.
    private void ScaleLogo(int? factor, Vector2 logoUnit)
    {
        if (factor is { } f)
        {
            Logo.Transform.LocalScale = logoUnit * f;
        }
    }
}
