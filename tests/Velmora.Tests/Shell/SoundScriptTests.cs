/*
 * Runs the sound service inside a headless main menu and checks what reaches the host: clips
 * played, volume, shaking of the view, the launch counter and the log. MenuWithSoundService loads
 * the menu and returns the game with the service found in it. Tests whose settings must be in the
 * store when the service starts build the HeadlessGame themselves, write to the store and then
 * load. Time moves by Step and Advance, so a change made between them shows after the next one.
 */
using Velmora.Composition;
using Velmora.Profile;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Tests.Shell;

public class SoundScriptTests
{
    /// <summary>
    /// The first column is a method name looked up by reflection, and nameof keeps it in step with
    /// renames. A null clip means that the operation plays nothing.
    /// </summary>
    public static TheoryData<string, string?, bool, bool> Operations => new()
    {
        // operation, clip it plays, stops a playing card, vibrates
        { nameof(SoundScript.PlayClick), "click", false, false },
        { nameof(SoundScript.PlayError), "error", false, true },
        { nameof(SoundScript.PlayReward), "reward", false, true },
        { nameof(SoundScript.PlayNotif), "notification", false, true },
        { nameof(SoundScript.PlayTakeCasino), "takeCasino", true, true },
        { nameof(SoundScript.PlayWin), "win", true, false },
        { nameof(SoundScript.PlayLost), "lost", true, false },
        { nameof(SoundScript.PlayCard), "card", false, false },
        { nameof(SoundScript.PlayChip), "chip", false, false },
        { nameof(SoundScript.PlayShuffle), "shuffle", false, false },
        { nameof(SoundScript.Vibrate), null, false, true },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_stops_plays_and_vibrates_as_its_row_says(string operation, string? plays, bool stopsCard, bool vibrates)
    {
        // A new game for each of the four settings keeps clips and shaking from one round out of
        // the next.
        foreach (var (sounds, vibration) in new[] { (1, 1), (0, 1), (1, 0), (0, 0) })
        {
            var (game, service) = MenuWithSoundService();
            // Card and click are set playing before the settings change, so the checks below can
            // see whether the operation stops them.
            service.card.Play();
            service.click.Play();
            game.Host.Store.SetInt(SettingKeys.Sounds, sounds);
            game.Host.Store.SetInt(SettingKeys.Vibration, vibration);
            // Counted after the two plays above, so Skip leaves just what the operation itself
            // played.
            var playedBefore = game.Host.Audio.Played.Count;

            typeof(SoundScript).GetMethod(operation)!.Invoke(service, null);

            var played = game.Host.Audio.Played.Skip(playedBefore).ToArray();
            var context = $"{operation} with sounds {sounds}, vibration {vibration}";
            // Without a clip, or with sounds at 0, nothing new may be played; otherwise exactly
            // the one clip.
            Assert.True(plays is not null && sounds != 0 ? played.SequenceEqual(new[] { plays }) : played.Length == 0, context);
            // Every operation but PlayClick silences a running click, and does so even when sounds
            // are off.
            Assert.Equal(operation == nameof(SoundScript.PlayClick), service.click.IsPlaying);
            Assert.Equal(!stopsCard, service.card.IsPlaying);
            Assert.Equal(vibrates && vibration != 0, game.Host.Game.View.IsShaking);
        }
    }

    [Fact]
    public void Loading_a_scene_with_its_own_service_leaves_the_first_one()
    {
        var (game, first) = MenuWithSoundService();

        game.Host.Game.LoadScene(SceneNames.MainMenu);
        game.Host.Step();

        Assert.Same(first, SoundScript.Of(game.Host.Game));
        Assert.Single(game.Host.Game.Roots, r => r.Name == "SoundManager");
        // A count still at 1 shows that the second load was not taken for another launch.
        Assert.Equal(1, game.Host.Store.GetInt(ServiceKeys.LaunchCounter));
    }

    /// <summary>
    /// The counter is raised before it is tested: 9 becomes 10 and asks, while 0 becomes 1 and 10
    /// becomes 11 and neither asks.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(19, true)]
    [InlineData(0, false)]
    [InlineData(10, false)]
    public void Every_tenth_launch_asks_for_a_review_two_seconds_after_the_start(int launchesBefore, bool asks)
    {
        var game = new HeadlessGame();
        game.Host.Store.SetInt(ServiceKeys.LaunchCounter, launchesBefore);
        game.Load(SceneNames.MainMenu);

        // The two advances bracket the delay: nothing at 1.9 seconds, the request by 2.1.
        game.Host.Advance(1.9);
        Assert.Equal(0, game.Platform.Review.Requests);
        game.Host.Advance(0.2);

        Assert.Equal(launchesBefore + 1, game.Host.Store.GetInt(ServiceKeys.LaunchCounter));
        Assert.Equal(asks ? 1 : 0, game.Platform.Review.Requests);
        Assert.Equal(asks, game.Host.Log.Contains("Reviewing process is starting..."));
    }

    /// <summary>
    /// With no stored volume 1 is used, and a stored 7 is brought down to 1. Muting sets the
    /// unfocused volume to 0; without muting it equals the focused one.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1f, 0f)]
    [InlineData(0.25f, 1, 0.25f, 0f)]
    [InlineData(0.25f, 0, 0.25f, 0.25f)]
    [InlineData(7f, 0, 1f, 1f)]
    public void Every_clip_plays_at_the_stored_volume_and_in_the_background_only_if_the_player_lets_it(float? volume, int muteUnfocused, float focused, float unfocused)
    {
        var game = new HeadlessGame();
        if (volume is { } stored)
        {
            game.Host.Store.SetFloat(SettingKeys.MasterVolume, stored);
        }

        game.Host.Store.SetInt(SettingKeys.MuteUnfocused, muteUnfocused);
        game.Load(SceneNames.MainMenu);
        game.Host.Step();
        Assert.Equal(focused, game.Host.Audio.Volume);

        game.Host.Game.HasFocus = false;
        game.Host.Step();
        Assert.Equal(unfocused, game.Host.Audio.Volume);

        game.Host.Game.HasFocus = true;
        game.Host.Step();
        Assert.Equal(focused, game.Host.Audio.Volume);
        // A null volume compares as false here, so a missing setting expects no warning. The
        // stored 7 must warn once, though the game has stepped three times.
        Assert.Equal(volume > 1 ? 1 : 0, game.Host.Log.Lines.Count(l => l.StartsWith("The stored masterVolume", StringComparison.Ordinal)));
    }

    private static (HeadlessGame Game, SoundScript Service) MenuWithSoundService()
    {
        var game = new HeadlessGame().Load(SceneNames.MainMenu);
        return (game, SoundScript.Of(game.Host.Game)!);
    }
}
