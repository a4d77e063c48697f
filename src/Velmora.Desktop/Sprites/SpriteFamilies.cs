using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// Which sprites are baked together: those whose names share everything up to the last "/"
/// ("card/face/3" with the other card faces), so a scene that shows one card soon shows the
/// rest from the same page. A big picture (a felt, a backdrop) is a family of its own, so no
/// scene holds five felts to show one.
/// </summary>
internal static class SpriteFamilies
{
    private const int OwnPageArea = 512 * 512;

    public static string Of(Sprite sprite)
    {
        var name = sprite.Name;
        var cut = name.LastIndexOf('/');
        return sprite.Width * sprite.Height >= OwnPageArea || cut < 0 ? name : name[..cut];
    }
}
