using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Ui;

/// <summary>
/// A line of text the player types into, shown on a label with a blinking caret: what the
/// keyboard types is added, Backspace takes the last character off, and nothing goes past
/// <see cref="MaxLength"/>. It types only while it is active, as inside an open window.
/// </summary>
public sealed class TextEntry : Behaviour
{
    private const double BlinkSeconds = 0.5;

    private string _value = "";
    private string? _shownValue;
    private bool _shownCaret;

    /// <summary>The label that shows the text.</summary>
    public Text Label { get; set; } = null!;

    public int MaxLength { get; set; } = 32;

    public string Value
    {
        get => _value;
        set
        {
            _value = value.Length > MaxLength ? value[..MaxLength] : value;
            Changed?.Invoke();
        }
    }

    /// <summary>Heard after every change of the text, typed or set.</summary>
    public event Action? Changed;

    protected override void Update()
    {
        var typed = Game.Input.Typed;
        if (typed.Length > 0)
        {
            var text = _value;
            foreach (var character in typed)
            {
                text = character == '\b' ? (text.Length > 0 ? text[..^1] : text) : text + character;
            }

            Value = text;
        }

        // Redrawn only when the text or the caret changes, not every frame.
        var caret = (int)(Game.Clock.UnscaledTime / BlinkSeconds) % 2 == 0;
        if (!ReferenceEquals(_shownValue, _value) || caret != _shownCaret)
        {
            _shownValue = _value;
            _shownCaret = caret;
            Label.Value = _value + (caret ? "|" : " ");
        }
    }
}
