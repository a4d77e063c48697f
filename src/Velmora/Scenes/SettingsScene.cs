/*
 * Builds the settings screen: sound, reminders and leaderboards in the left panel, table speed,
 * coach and cards in the right. The controls are stored in SettingsScript's fields, and a flipped
 * switch reports its setting's key to ToggleKey. Controls open on each setting's default, so
 * showing a stored value is left to the script. The leaderboards row is separate, with its own
 * BoardsServerSetting component, but it is placed in the panel the sound section creates and so
 * must be built after it.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Platform.Local;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Shell;
using Velmora.Ui;

namespace Velmora.Scenes;

/// <summary>Sound, volume and the window on the left with the bundle reminders; the table's speed, coach and cards on the right.</summary>
public static class SettingsScene
{
    /// <summary>
    /// Both panels use this width and sit 305 either side of the middle, so their inner edges are
    /// at 10 and a gap of 20 stays between them. A wider panel needs that offset raised as well.
    /// </summary>
    private const float PanelWidth = 590;
    /// <summary>
    /// Leaves 25 free at each side of a panel.
    /// </summary>
    private const float RowWidth = 540;

    // A queen of clubs, a ten of diamonds, a king of hearts and an ace of spades: one card of each suit.
    private static readonly int[] PreviewCards = [10, 13 + 8, 26 + 11, 39 + 12];

    public static void Build(Game game)
    {
        MenuBackground.Add(game);
        var holder = game.AddRoot(new GameObject("ScriptHolder"));
        var settings = holder.AddComponent<SettingsScript>();
        var canvas = game.AddRoot(Canvas.Create("Canvas", 0));

        UiKit.Label(canvas, "Title", Place.At(0, -300).Sized(800, 70), "Settings", 54, Palette.Gold, bold: true);
        BuildSoundPanel(canvas, settings);
        // Looks the panel up by the name BuildSoundPanel gives it. Called earlier, Child would
        // have nothing to find.
        BuildBoardsRow(game, canvas.Child("SettingsPanel")!);
        BuildTablePanel(game, canvas, settings);

        UiKit.Button(canvas, "BackButton", Place.At(0, 318).Sized(260, 60), "Back", settings.OpenMainMenu, new MenuIcons(game).Back).IsDefault = true;
        holder.AddComponent(new EscapeKeyScript { OnEscape = settings.OpenMainMenu });

        SoundManagerObject.Add(game);
        InGameNotice.Add(game);
    }

    /// <summary>
    /// Rows are placed by hand from the top down, and y is measured from the panel's middle. With a
    /// height of 520 the panel runs from -260 to 260, and this method uses it down to about 155,
    /// leaving the rest for the leaderboards row.
    /// </summary>
    private static void BuildSoundPanel(GameObject canvas, SettingsScript settings)
    {
        var panel = UiKit.Panel(canvas, "SettingsPanel", Place.At(-305, 10).Sized(PanelWidth, 520), Palette.Panel, 24).GameObject;
        UiKit.Label(panel, "GameHeading", Place.At(0, -225).Sized(RowWidth, 36), "Sound", 28, Palette.Gold, bold: true);
        settings.soundsToggle = Toggle(panel, "SoundsToggle", -178, "Sound effects", settings, Settings.Sounds);

        UiKit.Label(panel, "VolumeText", Place.At(-180, -126).Sized(160, 40), "Volume", 26, Palette.Cream, TextAlign.Left);
        settings.volumeSlider = UiKit.Slider(panel, "VolumeSlider", Place.At(45, -126), width: 270, min: 0, max: 1, wholeNumbers: false);
        // Set before the handlers below exist and without notifying, so opening the screen does
        // not call SetVolume with the default in place of the player's own level.
        settings.volumeSlider.SetValueWithoutNotify(Settings.MasterVolume.Default);
        var percent = UiKit.Label(panel, "VolumePercent", Place.At(235, -126).Sized(70, 40), VolumeText.Percent(Settings.MasterVolume.Default), 24, Palette.Muted, TextAlign.Right);
        // The read-out is refreshed from the value passed in, so it follows the slider without
        // waiting for the script.
        settings.volumeSlider.ValueChanged += value => percent.Value = VolumeText.Percent(value);
        settings.volumeSlider.ValueChanged += _ => settings.SetVolume();

        settings.muteUnfocusedToggle = Toggle(panel, "MuteUnfocusedToggle", -74, "Mute when in the background", settings, Settings.MuteUnfocused);
        settings.vibrationToggle = Toggle(panel, "VibrationToggle", -22, "Screen shake", settings, Settings.Vibration);

        UiKit.Label(panel, "ReminderHeading", Place.At(0, 30).Sized(RowWidth, 36), "Bundle reminders", 28, Palette.Gold, bold: true);
        settings.notificationsToggle = Toggle(panel, "NotificationsToggle", 80, "Remind me when a bundle is ready", settings, Settings.Notifications);
        // Shares its y of 130 with the blocker below. If this row moves, the blocker has to move
        // with it.
        settings.notifSoundsToggle = Toggle(panel, "NotifSoundsToggle", 130, "Play a sound with the reminder", settings, Settings.NotifSounds);

        // Covers the reminder's option while reminders are off, so its words stand on a clear face
        // rather than over the option, and keeps the pointer off it. A desktop reminder neither
        // vibrates nor lights a lamp, so those two stored options have no switch here.
        var blocker = UiKit.Panel(panel, "NotifBlocker", Place.At(0, 130).Sized(PanelWidth - 30, 50), Palette.Panel, 16);
        // Without this the panel would hide the option but still let clicks through to it.
        blocker.CatchesPointer = true;
        UiKit.Label(blocker.GameObject, "Text", Place.Centred(RowWidth, 40), "Reminders are off", 24, Palette.Muted);
        blocker.GameObject.SetActive(false);
        // The script gets the whole object, so it can switch the cover and its words together. It
        // starts hidden.
        settings.notifBlocker = blocker.GameObject;
    }

    // Whose leaderboards the game plays to, and the way to a boards server's address.
    private static void BuildBoardsRow(Game game, GameObject panel)
    {
        UiKit.Label(panel, "BoardsHeading", Place.At(0, 180).Sized(RowWidth, 36), "Leaderboards", 28, Palette.Gold, bold: true);
        // Only groups the row: it has no offset of its own, so its children's positions still
        // count from the panel's middle. The Change button, at 228 and 46 high, ends at 251, just
        // inside the panel's edge at 260.
        var row = new GameObject("BoardsRow", panel);
        var setting = row.AddComponent(new BoardsServerSetting
        {
            PlaceText = UiKit.Label(row, "PlaceText", Place.At(-70, 228).Sized(380, 40), "", 24, Palette.Cream, TextAlign.Left),
            OpenPrompt = (prompt, confirm, cancel) => TextPromptWindow.Open(game, prompt, confirm, cancel),
        });
        // Leads to OpenPrompt, set above, which opens the text window on this game. The setting
        // itself thus needs no knowledge of how the prompt is drawn.
        UiKit.Button(row, "ChangeButton", Place.At(195, 228).Sized(150, 46), "Change", setting.Change, fontSize: 22);
    }

    /// <summary>
    /// Mirrors the left panel in size and height, so the headings of both line up at -225.
    /// </summary>
    private static void BuildTablePanel(Game game, GameObject canvas, SettingsScript settings)
    {
        var panel = UiKit.Panel(canvas, "TablePanel", Place.At(305, 10).Sized(PanelWidth, 520), Palette.Panel, 24).GameObject;
        UiKit.Label(panel, "Heading", Place.At(0, -225).Sized(RowWidth, 36), "Table", 28, Palette.Gold, bold: true);
        UiKit.Label(panel, "SpeedText", Place.At(-125, -178).Sized(270, 36), "Game speed", 26, Palette.Cream, TextAlign.Left);
        // The options follow GameSpeed.Names in order, so the selected index is a position in that
        // list.
        settings.speedDropdown = UiKit.Dropdown(panel, "SpeedDropdown", Place.At(0, -134), width: RowWidth, GameSpeed.Names.Select(name => new DropdownItem(name)));
        settings.speedDropdown.ValueChanged += _ => settings.SetGameSpeed();
        UiKit.Label(panel, "SpeedNote", Place.At(0, -88).Sized(RowWidth, 30), "Faster deals the same games, with shorter waits.", 20, Palette.Muted);

        settings.coachToggle = Toggle(panel, "CoachToggle", -32, "Coach: a note after a costly press", settings, Settings.Coach);
        settings.fourColourToggle = Toggle(panel, "FourColourToggle", 20, "Four-colour cards", settings, Settings.FourColourCards);
        // Pictures must be added in the order of PreviewCards, one for each card, as the loop
        // below does. They start without a sprite, and CardPreview is what knows which card
        // belongs to which.
        var preview = new CardPreview(game, PreviewCards);
        for (var i = 0; i < PreviewCards.Length; i++)
        {
            // Centres the row whatever the number of cards. With four the middle index is 1.5,
            // which gives x of -159, -53, 53 and 159. Cards 92 wide at a step of 106 leave gaps of
            // 14. The 2f matters: integer division would make the middle 1 and push the row 53 to
            // the right.
            var x = (i - (PreviewCards.Length - 1) / 2f) * 106;
            preview.Add(UiKit.Picture(panel, "PreviewCard" + (i + 1), Place.At(x, 130).Sized(92, 129), null));
        }

        // Handed over only once it holds all its pictures.
        settings.cardPreview = preview;
        UiKit.Label(panel, "CardsNote", Place.At(0, 224).Sized(RowWidth, 30), "Clubs green and diamonds blue, on every card.", 20, Palette.Muted);
    }

    // A row of the settings: its switch starts as the setting's default, and a flip stores it.
    private static Toggle Toggle(GameObject panel, string name, float y, string caption, SettingsScript settings, Setting<int> setting) =>
        MenuChrome.KeyToggle(panel, name, y, caption, isOn: setting.Default != 0, width: RowWidth, settings.ToggleKey, setting.Key);
}
