using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Platform.Local;

/// <summary>
/// The house's own break: a card over the whole window that counts down thirty real seconds,
/// as long as a rewarded video lasts, to the reward, with a way out. It reports how the break
/// ended once, then goes.
/// </summary>
internal sealed class HouseCard : Behaviour
{
    public const string Name = "HouseBreak";
    public const float Seconds = 30f;

    private const float BarWidth = 360f;

    private static readonly string[] CountdownLines = Enumerable.Range(1, (int)Seconds).Select(CountdownLine).ToArray();

    private Action _started = null!;
    private Action<BreakResult> _ended = null!;
    private Text _countdown = null!;
    private Image _bar = null!;
    private double _startedAt;

    /// <summary>Shows the card; <paramref name="started"/> runs in its first frame, <paramref name="ended"/> when it is over.</summary>
    public static void Open(Game game, Action started, Action<BreakResult> ended)
    {
        var canvas = Canvas.Create(Name, Overlay.SortingOrder);
        var card = canvas.AddComponent(new HouseCard { _started = started, _ended = ended });
        var window = Overlay.Modal(canvas, new Color(0.01f, 0.05f, 0.03f, 0.94f));
        var panel = Overlay.FramedPanel(window, 0, 640, 430, 30);

        UiKit.Panel(panel, "Crest", Place.At(0, -140).Sized(92, 92), Palette.PanelEdge, 46);
        UiKit.Panel(panel, "CrestFace", Place.At(0, -140).Sized(82, 82), Palette.Button, 41);
        UiKit.Label(panel, "CrestSuit", Place.At(0, -138).Sized(80, 80), "\u2660", 50, Palette.Gold);
        UiKit.Label(panel, "Title", Place.At(0, -50).Sized(560, 80), "Velmora", 64, Palette.Gold, bold: true);
        UiKit.Panel(panel, "Rule", Place.At(0, -4).Sized(260, 2), Palette.PanelEdge, 1);
        UiKit.Label(panel, "Copy", Place.At(0, 36).Sized(560, 40), "A word from the house", 28, Palette.Cream);
        card._countdown = UiKit.Label(panel, "Countdown", Place.At(0, 92).Sized(420, 44), CountdownLines[^1], 30, Palette.Accent, bold: true);
        UiKit.Panel(panel, "Track", Place.At(0, 128).Sized(BarWidth, 6), Palette.Button, 3);
        card._bar = UiKit.Panel(panel, "Bar", Place.At(-BarWidth / 2, 128).Sized(0, 6), Palette.Gold, 3);
        UiKit.Button(panel, "Skip", Place.At(230, 172).Sized(132, 48), "Skip", card.Skip, fontSize: 22);

        Overlay.Show(game, canvas);
    }

    /// <summary>The line over the bar while <paramref name="seconds"/> are left.</summary>
    public static string CountdownLine(int seconds) => seconds == 1 ? "Your chips in 1 second" : $"Your chips in {seconds} seconds";

    protected override void Start()
    {
        _startedAt = Game.Clock.UnscaledTime;
        _started();
    }

    protected override void Update()
    {
        var elapsed = (float)(Game.Clock.UnscaledTime - _startedAt);
        if (elapsed + 1e-6f >= Seconds)
        {
            End(BreakResult.Finished);
            return;
        }

        _countdown.Value = CountdownLines[(int)MathF.Ceiling(Seconds - elapsed) - 1];
        var width = BarWidth * elapsed / Seconds;
        _bar.Size = new Vector2(width, _bar.Size.Y);
        _bar.Transform.LocalPosition = new Vector2((width - BarWidth) / 2, _bar.Transform.LocalPosition.Y);
    }

    private void Skip() => End(BreakResult.Skipped);

    // A card that is going gets no more frames and its button no more presses: it ends once.
    private void End(BreakResult result)
    {
        Game.Destroy(GameObject);
        _ended(result);
    }
}
