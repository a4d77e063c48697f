using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Ui;

namespace Velmora.Platform.Local;

/// <summary>
/// A window that asks the player to type a line (a name, an address) and confirm it, or cancel.
/// An answer the game refuses keeps the window open with its reason, and typing clears the reason.
/// </summary>
public sealed class TextPromptWindow : IPromptWindow
{
    private readonly Game _game;
    private readonly GameObject _canvas;
    private readonly TextEntry _entry;
    private readonly Text _problem;
    private readonly Button _confirm;

    private TextPromptWindow(Game game, GameObject canvas, TextEntry entry, Text problem, Button confirm)
    {
        _game = game;
        _canvas = canvas;
        _entry = entry;
        _problem = problem;
        _confirm = confirm;
    }

    public bool IsOpen => !_canvas.IsDestroyed;

    /// <summary>The text as typed, for checks.</summary>
    public string Typed => _entry.Value;

    /// <summary>Shows the window; <paramref name="confirm"/> hears the text typed (trimmed), <paramref name="cancel"/> a cancel, after which the window is gone.</summary>
    public static TextPromptWindow Open(Game game, TextPrompt prompt, Action<string> confirm, Action cancel)
    {
        var canvas = Canvas.Create(prompt.ObjectName, Overlay.SortingOrder);
        var window = Overlay.Modal(canvas, Color.Clear);
        var panel = Overlay.FramedPanel(window, 0, 660, 390);
        UiKit.Label(panel, "Title", Place.At(0, -140).Sized(600, 50), prompt.Title, 32, Palette.Gold, bold: true);
        UiKit.Label(panel, "Message", Place.At(0, -78).Sized(590, 64), prompt.Message, 22, Palette.Muted);
        var field = UiKit.Panel(panel, "Field", Place.At(0, -8).Sized(prompt.FieldWidth, 56), Palette.Backdrop, 12).GameObject;
        var label = UiKit.Label(field, "Text", Place.Centred(prompt.FieldWidth - 30, 50), "", 28, Palette.Cream, TextAlign.Left);
        var problem = UiKit.Label(panel, "Problem", Place.At(0, 62).Sized(610, 68), "", 19, Palette.Gold);
        var entry = canvas.AddComponent(new TextEntry { Label = label, MaxLength = prompt.MaxLength });
        entry.Value = prompt.Value;

        Button confirmButton = null!;
        window.GetComponent<ModalWindow>()!.CancelButton = UiKit.Button(panel, "CancelButton", Place.At(-135, 138).Sized(230, 58), "Cancel", () =>
        {
            game.Destroy(canvas);
            cancel();
        });
        confirmButton = UiKit.Button(panel, prompt.Confirm + "Button", Place.At(135, 138).Sized(230, 58), prompt.Confirm, () =>
        {
            if (confirmButton.Interactable)
            {
                confirm(entry.Value.Trim());
            }
        }, color: Palette.ButtonStrong);
        confirmButton.IsDefault = true;
        entry.Changed += () => problem.Value = "";
        Overlay.Show(game, canvas);
        return new TextPromptWindow(game, canvas, entry, problem, confirmButton);
    }

    /// <summary>The answer is on its way: the window waits, saying <paramref name="note"/>.</summary>
    public void Wait(string note)
    {
        _confirm.Interactable = false;
        _problem.Value = note;
    }

    public void Refused(string reason)
    {
        _confirm.Interactable = true;
        _problem.Value = reason;
    }

    public void Close()
    {
        if (IsOpen)
        {
            _game.Destroy(_canvas);
        }
    }
}
