namespace Velmora.Scenes;

/// <summary>Which of a window's two foot buttons Esc presses.</summary>
public enum WindowCancel
{
    First,
    Second,
}
