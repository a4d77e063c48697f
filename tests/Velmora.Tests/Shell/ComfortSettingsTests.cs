/*
 * Checks that the comfort settings go from the store to the controls and back, and that the card
 * faces follow the four-colour choice. Settings loads the scene over a given or default store and
 * steps once, after which a test reads the controls, changes them, and compares the store, the log
 * and the sounds. Values must be stored before the game loads the scene or builds the card
 * template, since that is when they are read. Preview names the sprite of one sample card.
 */
using Velmora.Composition;
using Velmora.Engine.Storage;
using Velmora.Profile;
using Velmora.Scenes;
using Velmora.Shell;
using Velmora.Table.Presentation;
using Velmora.Ui;

namespace Velmora.Tests.Shell;

/// <summary>The game speed, the master volume, the four-colour cards and the background mute in the settings.</summary>
public class ComfortSettingsTests
{
    private const string Panel = "Canvas/SettingsPanel/";
    private const string TablePanel = "Canvas/TablePanel/";

    [Fact]
    public void On_a_fresh_store_each_control_shows_its_default_and_its_first_change_is_stored_at_once()
    {
        var (game, settings) = Settings();
        var store = game.Host.Store;
        Assert.Equal((0, 1f, false, true), (settings.speedDropdown.Value, settings.volumeSlider.Value, settings.fourColourToggle.IsOn, settings.muteUnfocusedToggle.IsOn));
        Assert.Equal("100%", game.Host.Text(Panel + "VolumePercent"));
        Assert.Equal("card/face/10", Preview(game, 1));

        game.Host.Choose(TablePanel + "SpeedDropdown", 2);
        game.Host.Click(TablePanel + "FourColourToggle");
        game.Host.Click(Panel + "MuteUnfocusedToggle");
        // The slider's value is rounded to two decimals, so 0.427 becomes 0.43 in the store, in
        // the audio volume and as 43% in the label.
        settings.volumeSlider.Value = 0.427f;

        var saved = ((MemoryStore)store).Reopen();
        Assert.Equal((2, 1, 0, 0.43f), (saved.GetInt(SettingKeys.GameSpeed), saved.GetInt(SettingKeys.FourColourCards), saved.GetInt(SettingKeys.MuteUnfocused), saved.GetFloat(SettingKeys.MasterVolume)));
        Assert.Equal(0.43f, game.Host.Audio.Volume);
        Assert.Equal("43%", game.Host.Text(Panel + "VolumePercent"));
        // Faces run in blocks of thirteen: 10 and 21 lie in the first two blocks, which have
        // four-colour versions, while 37 and 51 lie in the last two and keep their usual sprites.
        Assert.Equal(["card/face4/10", "card/face4/21", "card/face/37", "card/face/51"], Enumerable.Range(1, 4).Select(i => Preview(game, i)));
        // The list is compared whole, so the volume change must not write a line of its own.
        Assert.Equal(["The game speed was set to Very fast", "The key fourColourCards was set to 1", "The key muteUnfocused was set to 0"], game.Host.Log.Lines);
        Assert.Equal(Enumerable.Repeat("click", 4), game.Host.Audio.Played.TakeLast(4));
    }

    [Fact]
    public void Stored_choices_are_shown_without_a_write_and_values_out_of_range_are_brought_into_range_with_a_line_each()
    {
        var store = new MemoryStore();
        store.SetInt(SettingKeys.GameSpeed, 5);
        store.SetFloat(SettingKeys.MasterVolume, -2f);
        store.SetInt(SettingKeys.FourColourCards, 1);
        store.SetInt(SettingKeys.MuteUnfocused, 0);

        var (game, settings) = Settings(store);

        Assert.Equal((2, 0f, true, false), (settings.speedDropdown.Value, settings.volumeSlider.Value, settings.fourColourToggle.IsOn, settings.muteUnfocusedToggle.IsOn));
        Assert.Equal("card/face4/21", Preview(game, 2));
        Assert.Contains("The stored gameSpeed 5 is out of range; 2 is shown instead.", game.Host.Log.Lines);
        Assert.Single(game.Host.Log.Lines, l => l.StartsWith("The stored masterVolume -2 is out of range", StringComparison.Ordinal));
        // Bringing a value into range affects only what is shown: the store still holds 5 and -2
        // until the player changes something.
        Assert.Equal((5, -2f), (store.GetInt(SettingKeys.GameSpeed), store.GetFloat(SettingKeys.MasterVolume)));
    }

    [Fact]
    public void A_switch_stored_neither_on_nor_off_is_read_into_range_with_one_log_line()
    {
        var store = new MemoryStore();
        // Values below the range count as 0 and those above as 1, so -1 reads as off while 3 and 7
        // read as on.
        store.SetInt(SettingKeys.Coach, -1);
        store.SetInt(SettingKeys.FourColourCards, 3);
        store.SetInt(SettingKeys.Sounds, 7);

        var (game, settings) = Settings(store);
        // Two clicks put the vibration switch back where it was but make the settings act again
        // after loading; the lines checked below must still appear once each.
        game.Host.Click(Panel + "VibrationToggle");
        game.Host.Click(Panel + "VibrationToggle");

        Assert.Equal((false, true, true), (settings.coachToggle.IsOn, settings.fourColourToggle.IsOn, settings.soundsToggle.IsOn));
        Assert.Equal("card/face4/21", Preview(game, 2));
        // Sorting the logged lines keeps the test free of the order in which the switches are
        // read.
        Assert.Equal(
            ["The stored coach -1 is out of range; 0 is used instead.", "The stored fourColourCards 3 is out of range; 1 is used instead.",
             "The stored sounds 7 is out of range; 1 is used instead."],
            game.Host.Log.Lines.Where(line => line.Contains("out of range", StringComparison.Ordinal)).Order());
    }

    /// <summary>
    /// The null row leaves the key unwritten, which must give the same faces as a stored 0.
    /// </summary>
    [Theory]
    [InlineData(null, "card/face/0", "card/face/13")]
    [InlineData(1, "card/face4/0", "card/face4/13")]
    [InlineData(0, "card/face/0", "card/face/13")]
    public void The_table_deals_the_faces_of_the_chosen_colours(int? fourColour, string club, string diamond)
    {
        var game = new HeadlessGame();
        if (fourColour is { } flag)
        {
            game.Host.Store.SetInt(SettingKeys.FourColourCards, flag);
        }

        var faces = new TableTemplates(game.Host.Game).Card().GetComponent<CardModel>()!.faces;

        // Indexes 0, 13, 26 and 39 are the first cards of the four suits; only the first two
        // change with the setting.
        Assert.Equal([club, diamond, "card/face/26", "card/face/39"], new[] { 0, 13, 26, 39 }.Select(i => faces[i]!.Name));
    }

    private static (HeadlessGame Game, SettingsScript Settings) Settings(IKeyValueStore? store = null)
    {
        // A null store leaves the choice to HeadlessGame; the first test casts that default to
        // MemoryStore and depends on it being one.
        var game = new HeadlessGame(store: store).Load(SceneNames.Settings);
        game.Host.Step();
        return (game, game.Host.Get<SettingsScript>("ScriptHolder"));
    }

    private static string Preview(HeadlessGame game, int card) =>
        game.Host.Get<Velmora.Engine.UI.Image>(TablePanel + "PreviewCard" + card).Sprite!.Name;
}
