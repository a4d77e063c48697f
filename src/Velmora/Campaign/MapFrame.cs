using System.Numerics;
using Velmora.Profile;

namespace Velmora.Campaign;

/// <summary>
/// The map's whole view: zoomed fully out, the camera frames all twelve islands clear of the
/// controls along the top and the foot. Zooming out draws the view toward that frame in step
/// with the zoom, so the widest view never shows empty sea beside islands cut off.
/// </summary>
public static class MapFrame
{
    /// <summary>The camera's centre at the widest view, the first visit's: the islands' middle, nudged down so the top controls clear the northern island.</summary>
    public static readonly Vector2 WholeMapCentre = new(CampaignKeys.CamXDefault, CampaignKeys.CamYDefault);

    /// <summary>Half the height the widest view shows, in map units.</summary>
    public const float WholeMapSize = CampaignKeys.CamSizeDefault;

    /// <summary>
    /// Where the camera stands after a zoom out from <paramref name="sizeBefore"/> to
    /// <paramref name="sizeAfter"/>: the way from <paramref name="position"/> to the whole map's
    /// centre shrinks as the zoom's way to the widest view does, and ends there.
    /// </summary>
    public static Vector2 TowardWhole(Vector2 position, float sizeBefore, float sizeAfter, float widest)
    {
        var before = widest - sizeBefore;
        if (sizeAfter >= widest || before <= 0)
        {
            return WholeMapCentre;
        }

        var left = Math.Clamp((widest - sizeAfter) / before, 0f, 1f);
        return WholeMapCentre + (position - WholeMapCentre) * left;
    }
}
