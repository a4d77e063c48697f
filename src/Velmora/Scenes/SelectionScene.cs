/*
 * Builds the quick table's options in two panels, rules on the left and looks on the right, and
 * wires each control to a SelectionScript. The controls are views of stored choices: the house
 * edge and the strategy chart read their rules from game.Store, not from the switches. For that
 * reason Odds is called after the controls have their own handlers, and Previews after both
 * dropdowns exist.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Shell;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>The quick table's options: rules, decks, table colour and card design.</summary>
public static class SelectionScene
{
    /// <summary>
    /// Sets both the slider's upper end and its key step. With 8 the range is 7 wide and the step
    /// 1/7 of it, which is one deck.
    /// </summary>
    public const int MaxDecks = 8;

    // The rules and the table's look stand in two panels side by side, each headed alike.
    private static readonly Place PanelHeading = Place.At(0, -195).Sized(500, 40);

    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var selection = holder.AddComponent<SelectionScript>();
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
        var icons = new MenuIcons(game);

        UiKit.Label(canvas, "Title", Place.At(0, -300).Sized(800, 70), "Instant Play", 54, Palette.Gold, bold: true);
        var rules = UiKit.Panel(canvas, "RulesPanel", Place.At(-300, 20).Sized(560, 470), Palette.Panel, 24).GameObject;
        UiKit.Label(rules, "Heading", PanelHeading, "Table rules", 30, Palette.Gold, bold: true);
        // KeyToggle passes ToggleKey the key alone, not the switch's new state. Code that merely
        // loads a stored choice into a switch must therefore not raise ValueChanged, or ToggleKey
        // runs for a change the player never made. The false here is only a starting state.
        selection.easyJackToggle = MenuChrome.KeyToggle(rules, "EasyJackToggle", -120, "Easy game (dealer hits to 17)", isOn: false, width: 500, selection.ToggleKey, QuickPlayKeys.EasyJack);
        selection.splitJackToggle = MenuChrome.KeyToggle(rules, "SplitJackToggle", -50, "Split any two cards of one value", isOn: false, width: 500, selection.ToggleKey, QuickPlayKeys.SplitJack);
        selection.doubleJackToggle = MenuChrome.KeyToggle(rules, "DoubleJackToggle", 20, "Double down on 9 to 17", isOn: false, width: 500, selection.ToggleKey, QuickPlayKeys.DoubleJack);
        selection.shuffleToggle = MenuChrome.KeyToggle(rules, "ShuffleToggle", 90, "Shuffle before every game", isOn: false, width: 500, selection.ToggleKey, QuickPlayKeys.ShuffleEverytime);

        var look = UiKit.Panel(canvas, "TablePanel", Place.At(300, 20).Sized(560, 470), Palette.Panel, 24).GameObject;
        UiKit.Label(look, "Heading", PanelHeading, "Table and cards", 30, Palette.Gold, bold: true);
        var deckLabel = UiKit.Label(look, "DeckCountText", Place.At(0, -150).Sized(500, 34), "Decks: 1", 26, Palette.Cream);
        // The slider moves smoothly, so its value can lie between decks. The label casts to int,
        // which drops the fraction: 3.7 reads "Decks: 3", and 8 appears only at the very end.
        selection.deckCountSlider = UiKit.Slider(look, "DeckCountSlider", Place.At(0, -112), width: 460, min: 1, max: MaxDecks, wholeNumbers: false);

        // An arrow key is one deck more or fewer.
        selection.deckCountSlider.KeyStep = 1f / (MaxDecks - 1);
        selection.deckCountSlider.ValueChanged += value => deckLabel.Value = "Decks: " + (int)value;
        // Attached before the handler in Odds. Handlers run in the order they were added, so the
        // deck count is handled here before the edge is worked out from the store.
        selection.deckCountSlider.ValueChanged += _ => selection.SetDeckCount();

        UiKit.Label(look, "ColorText", Place.At(-120, -72).Sized(220, 30), "Table colour", 24, Palette.Muted, TextAlign.Left);
        selection.colorSelection = UiKit.Dropdown(look, "ColorDropdown", Place.At(0, -24), width: 460, TableChoices.Colors(game));
        selection.colorSelection.ValueChanged += _ => selection.SetTableColor();
        UiKit.Label(look, "DeckText", Place.At(-120, 20).Sized(220, 30), "Card design", 24, Palette.Muted, TextAlign.Left);
        selection.deckSelection = UiKit.Dropdown(look, "DeckDropdown", Place.At(0, 68), width: 460, TableChoices.CardBacks(game));
        selection.deckSelection.ValueChanged += _ => selection.SetCardDeck();
        // Reads the Selected item of both dropdowns at once, so it cannot move above them.
        Previews(look, selection);

        UiKit.Button(canvas, "BackButton", Place.At(-470, 300).Sized(220, 60), "Back", selection.OpenMainMenu, icons.Back);
        // Enter starts the game from here, unlike most menu scenes shown with it, where Back or a
        // menu action holds that key.
        UiKit.Button(canvas, "PlayButton", Place.At(420, 300).Sized(320, 68), "Play Now", selection.PlayNow, icons.Play, Palette.ButtonStrong, 30).IsDefault = true;
        holder.AddComponent(new EscapeKeyScript { OnEscape = selection.OpenMainMenu });
        // Its handlers join the toggles and slider behind those that pass on the change. Moved
        // earlier, it would read the store one change late.
        Odds(game, rules, selection, StrategyChartWindow.Add(canvas));

        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }

    /// <summary>
    /// The house edge of the chosen rules with best play, worked out again whenever a rule or the
    /// number of decks changes, and the button that opens their strategy chart.
    /// </summary>
    private static void Odds(Game game, GameObject rules, SelectionScript selection, StrategyChartView chart)
    {
        var text = UiKit.Label(rules, "HouseEdge", Place.At(0, 150).Sized(500, 32), "", 24, Palette.Gold, bold: true);
        // The component only displays: Show gives it a fresh reading of the rules each time.
        var edge = rules.AddComponent(new HouseEdgeLine { Text = text });
        void Show() => edge.Show(QuickTableRules.Read(game.Store));
        // The shuffle switch is not listed, so flipping it leaves the line as it is. A new rule
        // that alters the edge has to be added here.
        foreach (var toggle in new[] { selection.easyJackToggle, selection.splitJackToggle, selection.doubleJackToggle })
        {
            toggle.ValueChanged += _ => Show();
        }

        selection.deckCountSlider.ValueChanged += _ => Show();
        // Fills the label, which is created empty, before the player touches anything.
        Show();
        // Rules are read when the button is pressed, so the chart follows the choices of that
        // moment rather than those the scene opened with.
        UiKit.Button(rules, "ChartButton", Place.At(0, 202).Sized(300, 50), "Strategy chart", () => chart.Open(QuickTableRules.Read(game.Store)), fontSize: 22);
    }

    /// <summary>A swatch of the chosen felt with the chosen card back lying on it.</summary>
    private static void Previews(GameObject panel, SelectionScript selection)
    {
        // With nothing selected the picture is null, here and in the handlers below.
        var felt = UiKit.Picture(panel, "FeltPreview", Place.At(-80, 160).Sized(240, 84), selection.colorSelection.Selected?.Picture);
        // Lets the felt stretch to fill the 240 by 84 swatch whatever the picture's own shape.
        felt.PreserveAspect = false;
        var back = UiKit.Picture(panel, "CardBackPreview", Place.At(120, 160).Sized(60, 84), selection.deckSelection.Selected?.Picture);
        // A second handler on the same dropdown: the script deals with the choice and this one
        // only redraws the swatch.
        selection.colorSelection.ValueChanged += _ => felt.Sprite = selection.colorSelection.Selected?.Picture;
        selection.deckSelection.ValueChanged += _ => back.Sprite = selection.deckSelection.Selected?.Picture;
    }
}
