using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Platform.Local;
using Velmora.Ui;

namespace Velmora.Platform.Online;

/// <summary>
/// The window of a first sign-in to a boards server: the player types the name other players will
/// see and joins, or cancels. A name the server refuses keeps the window open with its reason.
/// </summary>
public sealed class NameWindow
{
    public const string Name = "NameWindow";

    /// <summary>The longest name a boards server takes.</summary>
    public const int MaxName = 16;

    private readonly Game _game;
    private readonly GameObject _canvas;
    private readonly TextEntry _entry;
    private readonly Text _problem;
    private readonly Button _join;

    private NameWindow(Game game, GameObject canvas, TextEntry entry, Text problem, Button join)
    {
        _game = game;
        _canvas = canvas;
        _entry = entry;
        _problem = problem;
        _join = join;
    }

    public bool IsOpen => !_canvas.IsDestroyed;

    /// <summary>
    /// Shows the window for the server <paramref name="server"/> with <paramref name="suggestion"/>
    /// typed already; <paramref name="join"/> hears the name typed, <paramref name="cancel"/> a cancel.
    /// </summary>
    public static NameWindow Open(Game game, string server, string suggestion, Action<string> join, Action cancel)
    {
        var canvas = Canvas.Create(Name, Overlay.SortingOrder);
        var window = Overlay.Modal(canvas, Engine.Drawing.Color.Clear);
        var panel = Overlay.FramedPanel(window, 0, 660, 390);
        UiKit.Label(panel, "Title", Place.At(0, -140).Sized(600, 50), "Join the boards at " + server, 32, Palette.Gold, bold: true);
        UiKit.Label(panel, "Message", Place.At(0, -78).Sized(590, 64),
            "Choose the name other players will see: 3 to 16 letters, digits, spaces, - or _.", 22, Palette.Muted);
        var field = UiKit.Panel(panel, "Field", Place.At(0, -8).Sized(420, 56), Palette.Backdrop, 12).GameObject;
        var label = UiKit.Label(field, "Text", Place.Centred(390, 50), "", 28, Palette.Cream, TextAlign.Left);
        var problem = UiKit.Label(panel, "Problem", Place.At(0, 52).Sized(600, 44), "", 21, Palette.Gold);
        var entry = canvas.AddComponent(new TextEntry { Label = label, MaxLength = MaxName });
        entry.Value = suggestion.Length > MaxName ? suggestion[..MaxName] : suggestion;

        Button joinButton = null!;
        window.GetComponent<ModalWindow>()!.CancelButton = UiKit.Button(panel, "CancelButton", Place.At(-135, 130).Sized(230, 62), "Cancel", () =>
        {
            game.Destroy(canvas);
            cancel();
        });
        joinButton = UiKit.Button(panel, "JoinButton", Place.At(135, 130).Sized(230, 62), "Join", () =>
        {
            if (joinButton.Interactable)
            {
                join(entry.Value.Trim());
            }
        }, color: Palette.ButtonStrong);
        joinButton.IsDefault = true;
        entry.Changed += () => problem.Value = "";
        Overlay.Show(game, canvas);
        return new NameWindow(game, canvas, entry, problem, joinButton);
    }

    /// <summary>The name is on its way to the server: the window waits.</summary>
    public void Wait()
    {
        _join.Interactable = false;
        _problem.Value = "Joining...";
    }

    /// <summary>The server refused the name: the window says why and lets the player try another.</summary>
    public void Refused(string reason)
    {
        _join.Interactable = true;
        _problem.Value = reason;
    }

    public void Close()
    {
        if (IsOpen)
        {
            _game.Destroy(_canvas);
        }
    }

    /// <summary>The name as typed, for checks.</summary>
    public string Typed => _entry.Value;
}
