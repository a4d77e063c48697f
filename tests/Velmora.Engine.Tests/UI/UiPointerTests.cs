/*
 * Runs a button and a toggle through a test host to check that a press and release within one
 * frame still count as a single tap. The scene delegate builds both widgets when the host loads
 * it, and their handlers bump captured counters that are asserted at the end.
 */
using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Hosting;
using Velmora.Engine.UI;

namespace Velmora.Engine.Tests.UI;

public class UiPointerTests
{
    private static readonly Vector2 Centre = new(Canvas.ReferenceWidth / 2f, Canvas.ReferenceHeight / 2f);

    [Fact]
    public void A_tap_whose_press_and_release_share_a_frame_clicks_once()
    {
        var host = new TestHost();
        var clicks = 0;
        var flips = 0;
        host.Game.Scenes.Add("Scene", game =>
        {
            var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
            new GameObject("Button", canvas).AddComponent(new Button { Size = new Vector2(200, 80) }).Clicked += () => clicks++;
            var toggle = new GameObject("Toggle", canvas).AddComponent(new Toggle { Size = new Vector2(80, 40) });
            toggle.Transform.LocalPosition = new Vector2(0, 200);
            toggle.ValueChanged += _ => flips++;
        });
        host.Load("Scene");

        host.TapWithinFrame(Centre);
        host.Advance(0.5);
        // The offset matches the toggle's local position, so this tap lands on the toggle and
        // misses the button. A tap counted twice would leave two flips and the toggle off again.
        host.TapWithinFrame(Centre + new Vector2(0, 200));
        host.Advance(0.5);

        Assert.Equal(1, clicks);
        Assert.Equal(1, flips);
        Assert.True(host.Get<Toggle>("Canvas/Toggle").IsOn);
    }
}
