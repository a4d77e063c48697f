/*
 * Checks the quick table's selection scene and the settings scene: that their controls show what
 * the store holds, and that a player's change is stored, logged and, for reminders, passed on to
 * the platform's notifications. Values a scene must show are stored before it is loaded; a store
 * left empty shows the defaults. Changes are made by mouse, by direct value or by keys, and the
 * result is read from the store, the log and the list of scheduled reminders. The last tests cover
 * the ways out of the scenes.
 */
using Velmora.Art;
using Velmora.Composition;
using Velmora.Engine.Input;
using Velmora.Profile;
using Velmora.Services;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Tests.Shell;

public class OptionsScenesTests
{
    [Fact]
    public void Setting_the_controls_from_the_store_writes_and_logs_nothing()
    {
        var game = new HeadlessGame();
        var store = game.Host.Store;
        // The values go in before the load, because the scene sets its controls from the store
        // while it starts.
        store.SetInt(QuickPlayKeys.EasyJack, 1);
        store.SetInt(QuickPlayKeys.ShuffleEverytime, 0);
        store.SetInt(QuickPlayKeys.DeckCount, 3);
        store.SetInt(QuickPlayKeys.ColorSelection, 2);
        store.SetInt(QuickPlayKeys.DeckSelection, 4);
        store.SetInt(SettingKeys.Sounds, 0);
        store.SetInt(SettingKeys.Notifications, 0);

        game.Load(SceneNames.Selection);
        game.Host.Step();
        var selection = game.Host.Get<SelectionScript>("ScriptHolder");
        Assert.True(selection.easyJackToggle.IsOn);
        // This key was not stored, so the toggle shows its default, which is off.
        Assert.False(selection.splitJackToggle.IsOn);
        Assert.Equal(3, selection.deckCountSlider.Value);
        Assert.Equal((2, 4), (selection.colorSelection.Value, selection.deckSelection.Value));

        game.Host.Game.LoadScene(SceneNames.Settings);
        game.Host.Step(2);
        var settings = game.Host.Get<SettingsScript>("ScriptHolder");
        Assert.False(settings.soundsToggle.IsOn);
        // Vibration has no stored value either, and its default is on. Notifications were stored
        // as 0, so the blocker must cover their options.
        Assert.True(settings.vibrationToggle.IsOn);
        Assert.True(settings.notifBlocker.ActiveSelf);

        // A player's change logs a line that starts with "The ", such as the one for a key or the
        // deck count. Finding none shows that filling in the controls did not count as a change.
        Assert.DoesNotContain(game.Host.Log.Lines, l => l.StartsWith("The ", StringComparison.Ordinal));
        Assert.Equal(new[] { 1, 0, 3, 2, 4, 0, 0 }, new[]
        {
            store.GetInt(QuickPlayKeys.EasyJack), store.GetInt(QuickPlayKeys.ShuffleEverytime), store.GetInt(QuickPlayKeys.DeckCount),
            store.GetInt(QuickPlayKeys.ColorSelection), store.GetInt(QuickPlayKeys.DeckSelection), store.GetInt(SettingKeys.Sounds),
            store.GetInt(SettingKeys.Notifications),
        });
        // The test never sets this key, so the visit to the selection scene must have written it.
        // It is the exception to a scene that writes nothing by being shown.
        Assert.Equal(1, store.GetInt(CampaignKeys.IsQuickPlay));
        // Showing a default must not store it. Reading the value could not tell the two apart, so
        // the key itself is looked for.
        Assert.False(store.HasKey(SettingKeys.Vibration));
    }

    /// <summary>
    /// The first number is the opposite of the default. The rules, four colours and the coach start
    /// off, giving 1 and then 0; the sounds and the muting start on, giving 0 and then 1.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Selection, "RulesPanel/EasyJackToggle", QuickPlayKeys.EasyJack, 1, 0)]
    [InlineData(SceneNames.Selection, "RulesPanel/ShuffleToggle", QuickPlayKeys.ShuffleEverytime, 1, 0)]
    [InlineData(SceneNames.Settings, "SettingsPanel/SoundsToggle", SettingKeys.Sounds, 0, 1)]
    [InlineData(SceneNames.Settings, "SettingsPanel/NotifSoundsToggle", SettingKeys.NotifSounds, 0, 1)]
    [InlineData(SceneNames.Settings, "SettingsPanel/MuteUnfocusedToggle", SettingKeys.MuteUnfocused, 0, 1)]
    [InlineData(SceneNames.Settings, "TablePanel/FourColourToggle", SettingKeys.FourColourCards, 1, 0)]
    [InlineData(SceneNames.Settings, "TablePanel/CoachToggle", SettingKeys.Coach, 1, 0)]
    public void On_a_fresh_store_the_first_change_stores_the_flipped_default(string scene, string toggle, string key, int first, int second)
    {
        var game = new HeadlessGame().Load(scene);
        game.Host.Step();

        game.Host.Click("Canvas/" + toggle);
        Assert.Equal(first, game.Host.Store.GetInt(key));
        Assert.Contains($"The key {key} was set to {first}", game.Host.Log.Lines);
        Assert.Equal("click", game.Host.Audio.Played[^1]);

        game.Host.Click("Canvas/" + toggle);
        Assert.Equal(second, game.Host.Store.GetInt(key));
    }

    [Fact]
    public void The_deck_count_is_stored_with_its_fraction_cut_off_and_the_choices_logged()
    {
        var game = new HeadlessGame().Load(SceneNames.Selection);
        game.Host.Step();
        var selection = game.Host.Get<SelectionScript>("ScriptHolder");

        // The slider can rest between whole numbers. 3.7 must be stored and shown as 3, where
        // rounding would give 4.
        selection.deckCountSlider.Value = 3.7f;
        game.Host.Choose("Canvas/TablePanel/ColorDropdown", 3);
        game.Host.Choose("Canvas/TablePanel/DeckDropdown", 1);

        Assert.Equal(3, game.Host.Store.GetInt(QuickPlayKeys.DeckCount));
        Assert.Equal("Decks: 3", game.Host.Text("Canvas/TablePanel/DeckCountText"));
        // The whole log is compared, so each change must log once, in the order made, and with the
        // cut number.
        Assert.Equal(new[] { "The deck count was set to 3", "The table color was set to 3", "The deck type was set to 1" }, game.Host.Log.Lines);
    }

    [Fact]
    public void Turning_reminders_off_shows_the_blocker_and_cancels_and_on_again_reschedules_the_safe()
    {
        var game = new HeadlessGame();
        // The safe opens 90.6 seconds from now, while the reminder below is due in 90: the part of
        // a second is dropped, not rounded up to 91.
        game.Host.Store.SetString(ServiceKeys.NextBundleTime, DateTimeText.Write(game.Platform.Clock.Now.AddSeconds(90.6)));
        game.Load(SceneNames.Settings);
        game.Host.Step();
        var blocker = game.Host.Get("Canvas/SettingsPanel/NotifBlocker");

        // Notifications are on by default, so the first click turns them off and the second on
        // again.
        game.Host.Click("Canvas/SettingsPanel/NotificationsToggle");
        Assert.True(blocker.ActiveSelf);
        Assert.Equal(1, game.Platform.Notifications.CancelCount);
        Assert.Empty(game.Platform.Notifications.Scheduled);

        game.Host.Click("Canvas/SettingsPanel/NotificationsToggle");
        Assert.False(blocker.ActiveSelf);
        var reminder = Assert.Single(game.Platform.Notifications.Scheduled);
        Assert.Equal((BundleReminder.Title, BundleReminder.Message, TimeSpan.FromSeconds(90)), (reminder.Title, reminder.Message, reminder.Delay));
    }

    /// <summary>
    /// The three flags are the values expected after the click. The clicked option goes from its
    /// default of on to off, and the other two stay on.
    /// </summary>
    [Theory]
    [InlineData("NotifSoundsToggle", false, true, true)]
    public void A_reminder_option_reschedules_the_reminder_with_its_new_value(string toggle, bool sound, bool vibrate, bool light)
    {
        var game = new HeadlessGame();
        game.Host.Store.SetString(ServiceKeys.NextBundleTime, DateTimeText.Write(game.Platform.Clock.Now.AddHours(2)));
        game.Load(SceneNames.Settings);
        game.Host.Step();

        game.Host.Click("Canvas/SettingsPanel/" + toggle);

        // The old reminder has to be cancelled before the new one is scheduled, or the player
        // would get both. One cancel and a single entry show the swap.
        Assert.Equal(1, game.Platform.Notifications.CancelCount);
        var reminder = Assert.Single(game.Platform.Notifications.Scheduled);
        Assert.Equal((sound, vibrate, light, TimeSpan.FromHours(2)), (reminder.Sound, reminder.Vibrate, reminder.Light, reminder.Delay));
    }

    [Theory]
    [InlineData(SceneNames.Selection, "Canvas/PlayButton", SceneNames.Game)]
    [InlineData(SceneNames.Selection, "Canvas/BackButton", SceneNames.MainMenu)]
    [InlineData(SceneNames.Settings, "Canvas/BackButton", SceneNames.MainMenu)]
    public void Buttons_lead_to_their_scenes(string scene, string button, string expected)
    {
        var game = new HeadlessGame().Load(scene);
        // An empty builder lets the play button's row change scene without a table being set up.
        // The other rows go to the real main menu.
        game.Host.Game.Scenes.Add(SceneNames.Game, _ => { });

        game.Host.Click(button);

        Assert.Equal(expected, game.Host.Game.SceneName);
    }

    // Tab presses from no focus, then keys, on the quick table's options (the four rules, the strategy chart's button,
    // the decks, the colour and the card design); then the stored value.
    public static TheoryData<int, Key[], string, int> OptionKeys => new()
    {
        { 1, [Key.Space], QuickPlayKeys.EasyJack, 1 },
        { 1, [Key.Space, Key.Space], QuickPlayKeys.EasyJack, 0 },
        { 2, [Key.Enter], QuickPlayKeys.SplitJack, 1 },
        { 6, [Key.Right, Key.Right], QuickPlayKeys.DeckCount, 3 },
        { 6, [Key.End, Key.Left], QuickPlayKeys.DeckCount, 7 },
        { 6, [Key.End, Key.Home], QuickPlayKeys.DeckCount, 1 },
        { 6, [Key.PageUp], QuickPlayKeys.DeckCount, 5 },
        { 7, [Key.Down], QuickPlayKeys.ColorSelection, 1 },
        { 7, [Key.Space, Key.Down, Key.Down, Key.Enter], QuickPlayKeys.ColorSelection, 2 },
        { 7, [Key.Space, Key.End, Key.Escape], QuickPlayKeys.ColorSelection, -1 },
        { 8, [Key.Space, Key.End, Key.Space], QuickPlayKeys.DeckSelection, SpriteNames.CardBackCount - 1 },
    };

    [Theory]
    [MemberData(nameof(OptionKeys))]
    public void Every_option_answers_its_keys_and_Esc_in_an_open_list_only_closes_it(int tabs, Key[] keys, string key, int stored)
    {
        var game = new HeadlessGame().Load(SceneNames.Selection);
        game.Host.Step();
        // Focus starts nowhere, so the first press lands on the first option. An option added to
        // or removed from the scene shifts the numbers in the rows.
        for (var i = 0; i < tabs; i++)
        {
            game.Host.Press(Key.Tab);
        }

        foreach (var press in keys)
        {
            game.Host.Press(press);
        }

        // The default of -1 is no valid choice, so it can only mean that the key is missing.
        Assert.Equal(stored, game.Host.Store.GetInt(key, -1));
        // Escape leaves a scene when no list is open. Here it must have been used up by the list,
        // so the scene is unchanged and no list remains open.
        Assert.Equal(SceneNames.Selection, game.Host.Game.SceneName);
        Assert.Null(game.Host.Game.Ui.ExpandedDropdown);
    }

    [Fact]
    public void Escape_goes_back_to_the_main_menu()
    {
        var game = new HeadlessGame().Load(SceneNames.Settings);
        game.Host.Step();

        game.Host.Press(Key.Escape);

        Assert.Equal(SceneNames.MainMenu, game.Host.Game.SceneName);
        // The script on the holder shows that the menu was really built, beyond the change of
        // name.
        Assert.NotNull(game.Host.Get("ScriptHolder").GetComponent<MainMenuScript>());
    }
}
