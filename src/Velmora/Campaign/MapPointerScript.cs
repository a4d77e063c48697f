using System.Numerics;
using Velmora.Engine.Core;

namespace Velmora.Campaign;

/// <summary>
/// Hands the pointer's press and release to the region under it, on "/Map", and lights the
/// region the pointer rests on. A press on a button or a pop-up stays theirs; the release goes
/// to the region that was pressed. Nothing is lit while the pointer is held (a drag) or over
/// the controls.
/// </summary>
public sealed class MapPointerScript : Behaviour
{
    private RegionScript? _pressed;
    private RegionScript? _hovered;
    private Vector2? _lastWorld;
    private RegionScript? _lastUnder;

    protected override void Update()
    {
        var input = Game.Input;
        if (Game.MainCamera is not { } camera)
        {
            return;
        }

        // The region under the pointer matters for a press and for the light; a drag needs neither.
        var onMap = Game.Ui.HitTest(input.PointerCanvas) is null;
        var under = onMap && (input.PointerPressed || !input.PointerDown) ? RegionAt(camera.CanvasToWorld(input.PointerCanvas)) : null;
        if (input.PointerPressed && onMap)
        {
            _pressed = under;
            _pressed?.OnPointerDown(input.PointerScreen);
        }

        if (input.PointerReleased && _pressed is { } region)
        {
            _pressed = null;
            region.OnPointerUp(input.PointerScreen);
        }

        Light(input.PointerDown ? null : under);
    }

    private void Light(RegionScript? region)
    {
        if (region == _hovered)
        {
            return;
        }

        _hovered?.Highlight.GameObject.SetActive(false);
        region?.Highlight.GameObject.SetActive(true);
        _hovered = region;
    }

    /// <summary>The region at a world point; the islands never move, so a point asked again is answered from the last look.</summary>
    private RegionScript? RegionAt(Vector2 world)
    {
        if (world != _lastWorld)
        {
            _lastWorld = world;
            _lastUnder = FindRegionAt(world);
        }

        return _lastUnder;
    }

    private RegionScript? FindRegionAt(Vector2 world)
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
