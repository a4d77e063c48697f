using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Platform.Local;

/// <summary>
/// The small card that asks the player to rate the game: five stars and "Not now". It lights
/// the stars up to the one under the pointer, reports the answer once, then goes.
/// </summary>
internal sealed class RatingCard : Behaviour
{
    public const string Name = "ReviewCard";

    private const int StarCount = 5;
    private const float StarPitch = 80f;

    private readonly Button[] _stars = new Button[StarCount];
    private readonly Text[] _glyphs = new Text[StarCount];
    private Action<string> _answered = null!;

    /// <summary>Shows the card; <paramref name="answered"/> hears the answer as a line for the log.</summary>
    public static void Open(Game game, Action<string> answered)
    {
        var canvas = Canvas.Create(Name, Overlay.SortingOrder);
        var card = canvas.AddComponent(new RatingCard { _answered = answered });
        var window = Overlay.Modal(canvas, Engine.Drawing.Color.Clear);
        var panel = Overlay.FramedPanel(window, 0, 560, 340);
        UiKit.Label(panel, "Title", Place.At(0, -114).Sized(500, 50), "Enjoying Velmora?", 38, Palette.Gold, bold: true);
        UiKit.Label(panel, "Message", Place.At(0, -64).Sized(480, 34), "Click a star to rate the game.", 23, Palette.Muted);

        var row = UiKit.Node(panel, "Stars", 0, 12);
        for (var i = 0; i < StarCount; i++)
        {
            var stars = i + 1;
            var star = UiKit.Button(row, "Star" + stars, Place.At((i - (StarCount - 1) / 2f) * StarPitch, 0).Sized(68, 68), "\u2605", () => card.Answer($"Review card: rated {stars} of {StarCount} stars."), fontSize: 40);
            star.CornerRadius = 34;
            card._stars[i] = star;
            card._glyphs[i] = star.Label!;
        }

        window.GetComponent<ModalWindow>()!.CancelButton =
            UiKit.Button(panel, "NotNowButton", Place.At(0, 116).Sized(220, 56), "Not now", () => card.Answer("Review card: not now."), fontSize: 22);
        Overlay.Show(game, canvas);
    }

    protected override void Update()
    {
        var lit = 0;
        for (var i = 0; i < StarCount; i++)
        {
            if (_stars[i].IsHovered)
            {
                lit = i + 1;
            }
        }

        for (var i = 0; i < StarCount; i++)
        {
            _glyphs[i].Color = i < lit ? Palette.Gold : Palette.Muted;
        }
    }

    // Once the card is going its buttons take no more presses, so the answer comes once.
    private void Answer(string outcome)
    {
        Game.Destroy(GameObject);
        _answered(outcome);
    }
}
