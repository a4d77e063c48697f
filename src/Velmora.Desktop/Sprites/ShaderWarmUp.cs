using System.Numerics;
using Raylib_cs;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// Has the graphics driver make, ahead of the first frame, the ways of drawing that frame will
/// ask of it: a software renderer compiles each kind of draw (a texture's format, size class
/// and filtering, blended or not) the first time it is used, which on a first start without its
/// shader cache costs more than the frame itself. One clear pixel is drawn in the window's corner
/// from a stand-in of each page to come (of its size and filtering), blended and not, and one from
/// the shapes' and text's texture; the first frame covers it. Pages with mipmaps are left out: a
/// first frame that paints its pictures has no record yet of any drawn small.
/// </summary>
internal static class ShaderWarmUp
{
    public static void For(IReadOnlyList<PageGroup> groups)
    {
        var standIns = new List<AtlasTexture>();
        try
        {
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            foreach (var group in groups.Where(g => !g.Mipmapped))
            {
                foreach (var (width, height) in group.Plan.Pages)
                {
                    var standIn = new AtlasTexture(width, height);
                    standIns.Add(standIn);
                    Pixel(standIn.Texture);
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.DisableColorBlend();
                    Pixel(standIn.Texture);
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.EnableColorBlend();
                }
            }

            Pixel(Raylib.GetShapesTexture());
            Rlgl.DrawRenderBatchActive();
            Raylib.EndBlendMode();
        }
        finally
        {
            foreach (var standIn in standIns)
            {
                standIn.Dispose();
            }
        }
    }

    private static void Pixel(Texture2D texture) =>
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, 1, 1), new Rectangle(0, 0, 1, 1), Vector2.Zero, 0f, Color.Blank);
}
