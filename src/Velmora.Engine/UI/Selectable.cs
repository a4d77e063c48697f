using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

/// <summary>A widget the player operates: it can be made non-interactable and takes keyboard focus.</summary>
public abstract class Selectable : Widget
{
    public bool Interactable { get; set; } = true;

    public override bool BlocksPointer => true;

    /// <summary>The pointer is over it (for drawing).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>The pointer went down on it and is still held (for drawing).</summary>
    public bool IsHeld { get; internal set; }

    public bool HasFocus => Game.Ui.Focused == this;

    /// <summary>On the table and operable: interactable, active, not being destroyed.</summary>
    public bool CanOperate => Interactable && Enabled && GameObject.ActiveInHierarchy && !GameObject.IsDestroyed;

    /// <summary>What Enter does while it has the focus.</summary>
    protected internal virtual void Submit()
    {
    }

    /// <summary>A key pressed while it has the focus (Space, the arrows, Home, End); true when it took the key.</summary>
    protected internal virtual bool OnKey(Key key) => false;
}
