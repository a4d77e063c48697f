/*
 * Lays out two scrolling panels side by side. The left one is filled here, once, from the fixed
 * texts of GameRules. The right one is only prepared: HowToPlayScript receives the casinos, the
 * drop-down, the empty list and a function that makes paragraphs, and so can write a table's rules
 * in the same style. Panel and List give both sides the same frame and scrolling.
 */
using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Guide;
using Velmora.Rules;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>How to play: the game's rules on the left, the rules of a table the player picks on the right.</summary>
public static class HowToPlayScene
{
    /// <summary>
    /// Narrower than the 576 pixel lists, which leaves 36 pixels for margins and the scroll bar.
    /// </summary>
    private const float TextWidth = 540;
    private const float HeadingSize = 23;
    private const float BodySize = 20;

    private static readonly Place Heading = Place.At(0, -318).Sized(700, 58);
    /// <summary>
    /// The two panels mirror each other: this one covers x from -622 to -14 and the other from 14
    /// to 622, leaving a gap of 28.
    /// </summary>
    private static readonly Place GamePanel = Place.At(-318, 8).Sized(608, 562);
    private static readonly Place TablePanel = Place.At(318, 8).Sized(608, 562);
    private static readonly Place GameList = Place.At(0, 20).Sized(576, 494);
    /// <summary>
    /// This place and the lists' are measured from the centre of their panel. The drop-down covers
    /// y from -231 to -181 and TableList starts at 52 - 216 = -164, so the closed drop-down stays
    /// clear of the list.
    /// </summary>
    private static readonly Place TableChoice = Place.At(0, -206).Sized(560, 50);
    private static readonly Place TableList = Place.At(0, 52).Sized(576, 432);
    private static readonly Place Back = Place.At(0, 322).Sized(220, 50);

    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var help = holder.AddComponent<HowToPlayScript>();
        help.Casinos = CampaignCasinos.All;
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        var icons = new MenuIcons(game);

        UiKit.Label(canvas, "Heading", Heading, "How to play", 44, Palette.Gold, bold: true);
        var rules = Panel(canvas, "GamePanel", GamePanel, "The game");
        var content = List(rules, "GameList", GameList).Content!;
        // Blocks are added in reading order, each heading followed by its own paragraphs, because
        // the list stacks its content in the order it is added.
        foreach (var (heading, paragraphs) in GameRules())
        {
            TextBlock.Make("Heading", heading, TextWidth, HeadingSize, Palette.Gold, bold: true).SetParent(content);
            foreach (var paragraph in paragraphs)
            {
                TextBlock.Make("Paragraph", paragraph, TextWidth, BodySize, Palette.Cream).SetParent(content);
            }
        }

        var tables = Panel(canvas, "TablePanel", TablePanel, "At the tables");
        // The list comes first, so the drop-down's open list is drawn over it and its scroll bar.
        help.TableView = List(tables, "TableList", TableList);
        // Starts with no options; the script must supply them.
        help.TableChoice = UiKit.Dropdown(tables, "TableDropdown", TableChoice, TableChoice.Width, []);
        help.TableChoice.ItemHeight = 34;
        // Gives the script the width, size and colour of the left panel's paragraphs. The block
        // comes back without a parent, so the caller has to put it into the list.
        help.Paragraph = line => TextBlock.Make("Paragraph", line, TextWidth, BodySize, Palette.Cream);

        // Being the default button, it lets Enter leave the page; Escape calls the same method.
        UiKit.Button(canvas, "BackButton", Back, "Back", help.OpenMainMenu, icons.Back).IsDefault = true;
        holder.AddComponent(new EscapeKeyScript { OnEscape = help.OpenMainMenu });

        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }

    /// <summary>The rules every table shares, heading by heading.</summary>
    private static IEnumerable<(string Heading, string[] Paragraphs)> GameRules() =>
    [
        ("The aim", ["Beat the dealer: end nearer to 21 than the dealer's hand without going over. Cards two to nine count their number, a ten and the picture cards 10, an ace 11 or 1, whichever serves the hand better."]),
        ("A game", [
            "Set your stake with the slider and deal. You and the dealer get two cards each; the dealer's first card, the hole card, lies face down.",
            "On your turn press Hit (H) for another card or Stand (S) to keep what you hold; over 21 your hand is bust. On your first two cards the table may offer Double Down (D), Split (P) and Insurance (I), each by the rules of the table on the right.",
        ]),
        ("The dealer", [RuleGuide.Dealer(DealerRule.Standard)]),
        ("What a hand pays", [RuleGuide.Blackjack(), RuleGuide.Wins(), RuleGuide.Insurance()]),
        ("The campaign", ["On the map every island is a casino with its own rules, stakes and bank. Join one once you hold its entry chips; empty its bank in one visit and it is yours, earning chips every hour, which you collect with Take It! and spend on its upgrades."]),
        ("Keys", ["At the table: H hit, S stand, D double down, P split, I insurance, Left and Right the stake, Enter deal again, Esc leave the table. Everywhere: Tab moves between controls, Enter presses, Esc goes back, F11 or Alt+Enter fullscreen."]),
    ];

    /// <summary>
    /// Places the caption from the panel's own height, 24 pixels below the top edge: for a height
    /// of 562 that is -281 + 24 = -257. It is 40 pixels narrower than the panel, so 20 remain free
    /// on each side.
    /// </summary>
    private static GameObject Panel(GameObject canvas, string name, Place place, string caption)
    {
        var panel = UiKit.Panel(canvas, name, place, Palette.Panel.WithAlpha(0.92f), 20).GameObject;
        UiKit.Label(panel, "Caption", Place.At(0, -place.Height / 2 + 24).Sized(place.Width - 40, 30), caption, 25, Palette.Gold, TextAlign.Left, bold: true);
        return panel;
    }

    /// <summary>
    /// Returns a view that is ready to fill. Build reads Content as soon as this returns and relies
    /// on it not being null, so the content object has to be made here and not later.
    /// </summary>
    private static ScrollView List(GameObject panel, string name, Place place)
    {
        var view = UiKit.Node(panel, name, place.X, place.Y).AddComponent(new ScrollView { Size = place.Size, Spacing = 4 });
        ScrollIndicator.Add(view, inset: 4);
        // The constructor attaches the object to its parent, so the result itself is not needed.
        _ = new GameObject("Content", view.GameObject);
        return view;
    }
}
