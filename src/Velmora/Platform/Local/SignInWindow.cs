using Velmora.Engine.Core;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Platform.Local;

/// <summary>The small window that asks whether to sign in to the local leaderboards, and as whom.</summary>
internal static class SignInWindow
{
    public const string Name = "SignInWindow";

    /// <summary>Shows the window; it goes when the player answers, and <paramref name="answered"/> hears how.</summary>
    public static GameObject Open(Game game, string userName, Action<SignInStatus> answered)
    {
        var canvas = Canvas.Create(Name, Overlay.SortingOrder);
        var window = Overlay.Modal(canvas, Engine.Drawing.Color.Clear);
        var panel = Overlay.FramedPanel(window, 0, 580, 300);
        UiKit.Label(panel, "Title", Place.At(0, -92).Sized(520, 50), "Sign in as " + userName, 34, Palette.Gold, bold: true);
        UiKit.Label(panel, "Message", Place.At(0, -22).Sized(500, 70), "Your scores join the leaderboards kept on this computer.", 23, Palette.Muted);

        void Answer(SignInStatus status)
        {
            game.Destroy(canvas);
            answered(status);
        }

        window.GetComponent<ModalWindow>()!.CancelButton =
            UiKit.Button(panel, "CancelButton", Place.At(-135, 82).Sized(230, 62), "Cancel", () => Answer(SignInStatus.Canceled));
        UiKit.Button(panel, "SignInButton", Place.At(135, 82).Sized(230, 62), "Sign in", () => Answer(SignInStatus.Success), color: Palette.ButtonStrong)
            .IsDefault = true;
        return Overlay.Show(game, canvas);
    }
}
