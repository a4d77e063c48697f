using System.Numerics;
using Velmora.Engine.Input;

namespace Velmora.Engine.UI;

/// <summary>
/// A drop-down list. Clicking it opens the list below it; clicking an item selects it. A new
/// selected index fires <see cref="ValueChanged"/>; <see cref="SetValueWithoutNotify"/> is silent.
/// With the focus, Space or Enter opens the list and Up and Down step the selection; in the open
/// list the pointer and the arrows (Home and End too) move the highlight, Enter or Space picks it,
/// and Esc or Tab closes the list.
/// </summary>
public sealed class Dropdown : Selectable
{
    private int _value;

    public event Action<int>? ValueChanged;

    public List<DropdownItem> Items { get; } = new();

    /// <summary>Height of one item of the open list, in reference pixels.</summary>
    public float ItemHeight { get; set; } = 44f;

    public bool IsExpanded { get; private set; }

    /// <summary>The item of the open list the arrow keys point at.</summary>
    public int Highlighted { get; private set; }

    public int Value
    {
        get => _value;
        set
        {
            var clamped = Clamp(value);
            if (clamped == _value)
            {
                return;
            }

            _value = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    public DropdownItem? Selected => _value < Items.Count ? Items[_value] : null;

    public void SetValueWithoutNotify(int value) => _value = Clamp(value);

    /// <summary>The rectangle of item <paramref name="index"/> in the open list.</summary>
    public RectF ItemRect(int index)
    {
        var rect = CanvasRect;
        return new RectF(rect.X, rect.Bottom + index * ItemHeight, rect.Width, ItemHeight);
    }

    /// <summary>The pointer moved over the open list: the item under it is the one the keys go on from.</summary>
    internal void PointAt(Vector2 canvasPoint)
    {
        var item = ItemAt(canvasPoint);
        if (item >= 0)
        {
            Highlighted = item;
        }
    }

    /// <summary>The item under a point of the open list, or -1.</summary>
    public int ItemAt(Vector2 canvasPoint)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            if (ItemRect(i).Contains(canvasPoint))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Opens or closes the list as a click would. Returns false when it cannot be operated.</summary>
    public bool Click()
    {
        if (!CanOperate)
        {
            return false;
        }

        IsExpanded = !IsExpanded;
        Highlighted = _value;
        Game.Ui.ExpandedDropdown = IsExpanded ? this : null;
        return true;
    }

    /// <summary>A key pressed while the list is open; every key stops at the list.</summary>
    internal void OnListKey(Key key)
    {
        switch (key)
        {
            case Key.Up:
                Highlighted = Math.Max(0, Highlighted - 1);
                break;
            case Key.Down:
                Highlighted = Math.Min(Items.Count - 1, Highlighted + 1);
                break;
            case Key.Home:
                Highlighted = 0;
                break;
            case Key.End:
                Highlighted = Items.Count - 1;
                break;
            case Key.Enter or Key.Space:
                Choose(Highlighted);
                break;
            case Key.Escape or Key.Tab:
                Collapse();
                break;
        }
    }

    /// <summary>Picks an item as the player would, closing the list.</summary>
    public bool Choose(int index)
    {
        if (!CanOperate || index < 0 || index >= Items.Count)
        {
            return false;
        }

        Collapse();
        Value = index;
        return true;
    }

    internal void Collapse()
    {
        IsExpanded = false;
        if (Game.Ui.ExpandedDropdown == this)
        {
            Game.Ui.ExpandedDropdown = null;
        }
    }

    protected internal override void Submit() => Click();

    protected internal override bool OnKey(Key key)
    {
        switch (key)
        {
            case Key.Space:
                return Click();
            case Key.Up or Key.Down when CanOperate:
                Value = _value + (key == Key.Down ? 1 : -1);
                return true;
            default:
                return false;
        }
    }

    protected internal override void OnPointerUp(Vector2 canvasPoint, bool inside)
    {
        if (inside)
        {
            Click();
        }
    }

    private int Clamp(int value) => Items.Count == 0 ? 0 : Math.Clamp(value, 0, Items.Count - 1);
}
