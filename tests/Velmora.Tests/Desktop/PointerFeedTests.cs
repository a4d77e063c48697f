/*
 * Checks where PointerFeed puts the game's pointer when the window's current position and the one
 * noted at a tap disagree. The first test follows a tap through a headless game to the scene it
 * opens; the second reads the input state straight after one feed. In both, a Viewport relates
 * window positions to canvas positions.
 */
using System.Numerics;
using Velmora.Composition;
using Velmora.Desktop.Input;
using Velmora.Desktop.Window;
using Velmora.Ui;

namespace Velmora.Tests.Desktop;

public sealed class PointerFeedTests
{
    // The main menu's Campaign and Settings buttons, in a window of the canvas's own size.
    private static readonly Vector2 Campaign = new(640, 371);
    private static readonly Vector2 Settings = new(640, 569);

    [Theory]
    [InlineData(true, SceneNames.Settings)]
    [InlineData(false, SceneNames.Campaign)]
    public void A_tap_right_after_the_pointer_jumps_lands_where_the_pointer_stood_at_the_tap(bool known, string opened)
    {
        var game = new HeadlessGame();
        // Empty scenes under the two names are enough, as only the name of the opened one is
        // checked.
        game.Host.Game.Scenes.Add(SceneNames.Settings, _ => { });
        game.Host.Game.Scenes.Add(SceneNames.Campaign, _ => { });
        game.Load(SceneNames.MainMenu);
        game.Host.Step();
        var viewport = new Viewport();
        viewport.Update(new Vector2(1280, 720), 1f, Vector2.Zero, Vector2.Zero, 3.6f);
        // Puts the pointer on Campaign without a tap, so the game has seen it there before the tap
        // comes.
        PointerFeed.Feed(game.Host.Game.Input, viewport, Campaign, down: false, tapped: false, atTap: null);
        game.Host.Step();

        // The window still reports the pointer over Campaign; it was over Settings when the button went down and up.
        PointerFeed.Feed(game.Host.Game.Input, viewport, Campaign, down: false, tapped: true, atTap: known ? Settings : null);
        game.Host.Step(2);

        Assert.Equal(opened, game.Host.Game.SceneName);
    }

    [Fact]
    public void Without_a_tap_the_pointer_is_where_the_window_sees_it()
    {
        var input = new Engine.Input.InputState();
        var viewport = new Viewport();
        // The window is twice the canvas's size, so (1280, 720) in it is (640, 360) on the canvas.
        viewport.Update(new Vector2(2560, 1440), 1f, Vector2.Zero, Vector2.Zero, 3.6f);

        // With the button still down the noted (5, 5) is passed over, yet the press is reported.
        PointerFeed.Feed(input, viewport, new Vector2(1280, 720), down: true, tapped: true, atTap: new Vector2(5, 5));

        Assert.Equal((new Vector2(640, 360), true, true), (input.PointerCanvas, input.PointerDown, input.PointerPressed));
    }
}
