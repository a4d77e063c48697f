using Velmora.Engine.Drawing;

namespace Velmora.Table.Presentation;

/// <summary>Picks a picture from a list; an index the list does not hold shows nothing rather than failing.</summary>
public static class Pictures
{
    public static Sprite? At(IReadOnlyList<Sprite?> pictures, int index) =>
        index >= 0 && index < pictures.Count ? pictures[index] : null;
}
