using System.Numerics;

namespace Velmora.Engine.UI;

/// <summary>
/// A drop-down list. Clicking it opens the list below it; clicking an item selects it. A new
/// selected index fires <see cref="ValueChanged"/>; <see cref="SetValueWithoutNotify"/> is silent.
/// </summary>
public sealed class Dropdown : Selectable
{
    private int _value;

    public event Action<int>? ValueChanged;

    public List<DropdownItem> Items { get; } = new();

    /// <summary>Height of one item of the open list, in reference pixels.</summary>
    public float ItemHeight { get; set; } = 44f;

    public bool IsExpanded { get; private set; }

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
        Game.Ui.ExpandedDropdown = IsExpanded ? this : null;
        return true;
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

    protected internal override void OnPointerUp(Vector2 canvasPoint, bool inside)
    {
        if (inside)
        {
            Click();
        }
    }

    private int Clamp(int value) => Items.Count == 0 ? 0 : Math.Clamp(value, 0, Items.Count - 1);
}
