using Velmora.Engine.UI;

namespace Velmora.Table.Presentation;

/// <summary>One split hand's seat: its circle, shown while the hand is played, its box and its status box.</summary>
public sealed class SplitSeat
{
    public Image Circle { get; set; } = null!;

    public Image InfoBox { get; set; } = null!;

    public Image StatusBox { get; set; } = null!;

    /// <summary>The seat's circle and boxes, on or off.</summary>
    public void Show(bool on)
    {
        Circle.GameObject.SetActive(on);
        InfoBox.GameObject.SetActive(on);
        StatusBox.GameObject.SetActive(on);
    }

    /// <summary>The hand is done: its box stays, see-through, and its status box goes.</summary>
    public void Close()
    {
        InfoBox.GameObject.SetActive(true);
        StatusBox.GameObject.SetActive(false);
        InfoBox.Color = InfoBox.Color.WithAlpha(0f);
    }
}
