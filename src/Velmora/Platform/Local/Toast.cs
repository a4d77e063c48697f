/*
 * Open builds the pill, records its parts with their starting colours and shows it. From then on
 * Update compares the unscaled clock with _until, fades the parts near the end and destroys the
 * object. Restart only moves _until, so calling it during the fade also brings back full opacity.
 */
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Platform.Local;

/// <summary>A short line at the foot of the window that fades out after a while and goes; it lets the pointer through.</summary>
internal sealed class Toast : Behaviour
{
    public const string Name = "Toast";
    public const float Seconds = 2.5f;

    private const float FadeSeconds = 0.35f;

    private Widget[] _parts = Array.Empty<Widget>();
    private Color[] _colors = Array.Empty<Color>();
    private double _until;

    public bool IsShowing => !GameObject.IsDestroyed;

    public static Toast Open(Game game, string message)
    {
        var canvas = Canvas.Create(Name, Overlay.SortingOrder + 1);
        var toast = canvas.AddComponent(new Toast());
        var pill = Overlay.FramedPanel(canvas, 276, 500, 64, 32);
        var text = UiKit.Label(pill, "Text", Place.Centred(460, 40), message, 24, Palette.Cream, bold: true);
        toast._parts = new Widget[] { pill.GetComponent<Image>()!, pill.Child("Face")!.GetComponent<Image>()!, text };
        // Each fade step is worked out from these starting colours; scaling the current alpha
        // instead would compound from frame to frame.
        toast._colors = toast._parts.Select(part => part.Color).ToArray();
        Overlay.Show(game, canvas);
        return toast;
    }

    /// <summary>Shows it for its whole time again, from now.</summary>
    public void Restart() => _until = Game.Clock.UnscaledTime + Seconds;

    protected override void Awake() => Restart();

    protected override void Update()
    {
        var left = (float)(_until - Game.Clock.UnscaledTime);
        if (left <= 1e-6f)
        {
            Game.Destroy(GameObject);
            return;
        }

        // Stays at 1 until 0.35 seconds are left, then falls evenly: 0.07 seconds left gives 0.2.
        var opacity = Math.Min(1f, left / FadeSeconds);
        for (var i = 0; i < _parts.Length; i++)
        {
            _parts[i].Color = _colors[i].WithAlpha(_colors[i].A * opacity);
        }
    }
}
