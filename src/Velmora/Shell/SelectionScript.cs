/*
 * Start copies the stored options into the controls, and from then on each change of a control
 * goes the other way: one integer is written under its key, the store is saved and a line is
 * logged. The switches pass through ToggleKey, the slider and the two drop-downs through
 * StoreChoice. PlayNow hands nothing to the table scene directly, so the choices reach it only
 * through the store.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Shell;

/// <summary>
/// The quick table's options: four rule switches, the number of decks, the table colour and
/// the card design. Entering the scene marks the next table as a quick table. While the scene
/// starts, setting the controls from the store writes and logs nothing.
/// </summary>
public sealed class SelectionScript : Behaviour
{
    public Toggle easyJackToggle = null!;
    public Toggle splitJackToggle = null!;
    public Toggle doubleJackToggle = null!;
    public Toggle shuffleToggle = null!;
    public Slider deckCountSlider = null!;
    public Dropdown colorSelection = null!;
    public Dropdown deckSelection = null!;
    /// <summary>
    /// True from construction, so a control's handler that runs before or during Start returns
    /// without a click, a write or a log line.
    /// </summary>
    public bool isStarting = true;

    private IKeyValueStore Store => Game.Store;

    protected override void Start()
    {
        Store.SetInt(CampaignKeys.IsQuickPlay, 1);
        StoredToggle.ShowIfStored(Store, QuickPlayKeys.EasyJack, easyJackToggle);
        StoredToggle.ShowIfStored(Store, QuickPlayKeys.SplitJack, splitJackToggle);
        StoredToggle.ShowIfStored(Store, QuickPlayKeys.DoubleJack, doubleJackToggle);
        StoredToggle.ShowIfStored(Store, QuickPlayKeys.ShuffleEverytime, shuffleToggle);
        // With no stored count the slider keeps the value the scene gave it; the two drop-downs
        // below follow the same rule.
        if (Store.HasKey(QuickPlayKeys.DeckCount))
        {
            deckCountSlider.Value = Store.GetInt(QuickPlayKeys.DeckCount);
        }

        if (Store.HasKey(QuickPlayKeys.ColorSelection))
        {
            colorSelection.Value = Store.GetInt(QuickPlayKeys.ColorSelection);
        }

        if (Store.HasKey(QuickPlayKeys.DeckSelection))
        {
            deckSelection.Value = Store.GetInt(QuickPlayKeys.DeckSelection);
        }

        // Must stay last: cleared any earlier, the remaining restores could pass for choices of
        // the player.
        isStarting = false;
    }

    public void ToggleKey(string key)
    {
        if (isStarting)
        {
            return;
        }

        SoundScript.Of(Game)?.PlayClick();
        // Worked out from the stored flag and not from the toggle's own state, so one change must
        // call this exactly once.
        var value = ToggleRule.FlippedRule(Store, key);
        Store.SetInt(key, value);
        Store.Save();
        Game.Log.Write("The key " + key + " was set to " + value);
    }

    public void SetCardDeck() => StoreChoice(QuickPlayKeys.DeckSelection, deckSelection.Value, "The deck type was set to ");

    public void SetTableColor() => StoreChoice(QuickPlayKeys.ColorSelection, colorSelection.Value, "The table color was set to ");

    /// <summary>
    /// The cast drops any fraction, so a slider at 3.7 stores 3.
    /// </summary>
    public void SetDeckCount() => StoreChoice(QuickPlayKeys.DeckCount, (int)deckCountSlider.Value, "The deck count was set to ");

    public void OpenMainMenu()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.LoadScene(SceneNames.MainMenu);
    }

    public void PlayNow()
    {
        SoundScript.Of(Game)?.PlayClick();
        Game.LoadScene(SceneNames.Game);
    }

    private void StoreChoice(string key, int value, string logText)
    {
        if (isStarting)
        {
            return;
        }

        SoundScript.Of(Game)?.PlayClick();
        Store.SetInt(key, value);
        Store.Save();
        Game.Log.Write(logText + value);
    }
}
