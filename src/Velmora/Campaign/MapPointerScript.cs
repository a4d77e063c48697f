using Velmora.Engine.Core;

namespace Velmora.Campaign;

/// <summary>
/// Hands the pointer's press and release to the region under it, on "/Map". A press on a
/// button or a pop-up stays theirs; the release goes to the region that was pressed.
/// </summary>
public sealed class MapPointerScript : Behaviour
{
    private RegionScript? _pressed;

    protected override void Update()
    {
        var input = Game.Input;
        if (input.PointerPressed && Game.MainCamera is { } camera && Game.Ui.HitTest(input.PointerCanvas) is null)
        {
            _pressed = RegionAt(camera.CanvasToWorld(input.PointerCanvas));
            _pressed?.OnPointerDown(input.PointerScreen);
        }

        if (input.PointerReleased && _pressed is { } region)
        {
            _pressed = null;
            region.OnPointerUp(input.PointerScreen);
        }
    }

    private RegionScript? RegionAt(System.Numerics.Vector2 world)
    {
        var regions = GameObject.Children;
        for (var i = regions.Count - 1; i >= 0; i--)
        {
            if (regions[i].GetComponent<RegionScript>() is { } region && region.Land.Contains(world))
            {
                return region;
            }
        }

        return null;
    }
}
