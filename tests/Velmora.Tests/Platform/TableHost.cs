using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Hosting;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Tests.Platform;

/// <summary>
/// A test host on a plain scene "Table" whose one button covers the whole window and counts
/// its presses, so a test can tell whether a window over it keeps the pointer away. "Other"
/// is a second, empty scene to load.
/// </summary>
public sealed class TableHost
{
    public TableHost()
    {
        Host.Game.Scenes.Add("Table", game =>
        {
            var canvas = game.AddRoot(Canvas.Create("Canvas", 0));
            UiKit.Button(canvas, "Under", Place.Centred(Canvas.ReferenceWidth, Canvas.ReferenceHeight), "", () => Presses++);
        });
        Host.Game.Scenes.Add("Other", game => game.AddRoot(new GameObject("Nothing")));
        Host.Load("Table");
    }

    public TestHost Host { get; } = new();

    public Game Game => Host.Game;

    public int Presses { get; private set; }

    /// <summary>A tap near the top left corner of the window, away from any window's panel.</summary>
    public void TapCorner() => Host.Tap(new Vector2(40, 40));
}
