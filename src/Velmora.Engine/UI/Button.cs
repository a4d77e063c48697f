using System.Numerics;
using Velmora.Engine.Drawing;
using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

/// <summary>
/// A button with a background, an optional icon and a label (the <see cref="Text"/> on its
/// child "Text"). Click handlers run in the order they were added.
/// </summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    public Sprite? Background { get; set; }

    public float CornerRadius { get; set; } = 14f;

    public Sprite? Icon { get; set; }

    public Color IconTint { get; set; } = Drawing.Color.White;

    /// <summary>Icon size in reference pixels; it sits left of the label, or centred without one.</summary>
    public Vector2 IconSize { get; set; } = new(36, 36);

    /// <summary>Pressed by Enter when no other control has the focus.</summary>
    public bool IsDefault { get; set; }

    public Text? Label => GameObject.Child("Text")?.GetComponent<Text>();

    /// <summary>Presses the button as the player would. Returns false when it cannot be pressed.</summary>
    public bool Click()
    {
        if (!CanOperate)
        {
            return false;
        }

        Clicked?.Invoke();
        return true;
    }

    protected internal override void Submit() => Click();

    protected internal override bool OnKey(Key key) => key == Key.Space && Click();

    protected internal override void OnPointerUp(Vector2 canvasPoint, bool inside)
    {
        if (inside)
        {
            Click();
        }
    }
}
