namespace Velmora.Engine.Drawing;

public sealed partial class PixelCanvas
{
    /// <summary>Blends <paramref name="source"/> unscaled with its top-left corner at pixel (x, y).</summary>
    public void DrawPicture(Picture source, int x, int y, float opacity = 1f)
    {
        for (var sy = 0; sy < source.Height; sy++)
        {
            for (var sx = 0; sx < source.Width; sx++)
            {
                var pixel = source.Pixels[sy * source.Width + sx];
                if (pixel >> 24 != 0)
                {
                    Blend(x + sx, y + sy, Color.FromPacked(pixel), opacity);
                }
            }
        }
    }

    /// <summary>Blends <paramref name="source"/> stretched over the box (x, y, width, height), sampled bilinearly.</summary>
    public void DrawPicture(Picture source, float x, float y, float width, float height, float opacity = 1f) =>
        DrawPicture(source, Affine.Scaling(width / source.Width, height / source.Height).Then(Affine.Translation(x, y)), opacity);

    /// <summary>Blends <paramref name="source"/> mapped by <paramref name="map"/> from its pixel coordinates to this canvas.</summary>
    public void DrawPicture(Picture source, Affine map, float opacity = 1f) => DrawMapped(source, map, null, opacity);

    /// <summary>Uses <paramref name="mask"/>'s alpha as coverage for <paramref name="brush"/>, its top-left corner at (x, y).</summary>
    public void DrawMask(Picture mask, int x, int y, Brush brush) => DrawMask(mask, Affine.Translation(x, y), brush);

    /// <summary>Uses the alpha of <paramref name="mask"/>, mapped by <paramref name="map"/>, as coverage for <paramref name="brush"/>.</summary>
    public void DrawMask(Picture mask, Affine map, Brush brush) => DrawMapped(mask, map, brush, 1f);

    private void DrawMapped(Picture source, Affine map, Brush? brush, float opacity)
    {
        var corners = new[] { map.Apply(0f, 0f), map.Apply(source.Width, 0f), map.Apply(0f, source.Height), map.Apply(source.Width, source.Height) };
        var x0 = Math.Max(0, (int)MathF.Floor(corners.Min(c => c.X)));
        var x1 = Math.Min(_width, (int)MathF.Ceiling(corners.Max(c => c.X)));
        var y0 = Math.Max(0, (int)MathF.Floor(corners.Min(c => c.Y)));
        var y1 = Math.Min(_height, (int)MathF.Ceiling(corners.Max(c => c.Y)));
        var back = map.Inverse();
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var (u, v) = back.Apply(x + 0.5f, y + 0.5f);
                var color = Sample(source, u - 0.5f, v - 0.5f);
                if (color.A > 0f)
                {
                    Blend(x, y, brush?.At(x + 0.5f, y + 0.5f) ?? color, brush is null ? opacity : color.A);
                }
            }
        }
    }

    /// <summary>Bilinear sample with premultiplied weights, so transparent neighbours leave no dark fringe.</summary>
    private static Color Sample(Picture source, float u, float v)
    {
        var ix = (int)MathF.Floor(u);
        var iy = (int)MathF.Floor(v);
        var fx = u - ix;
        var fy = v - iy;
        float r = 0f, g = 0f, b = 0f, a = 0f;
        for (var k = 0; k < 4; k++)
        {
            var sx = ix + (k & 1);
            var sy = iy + (k >> 1);
            if ((uint)sx >= (uint)source.Width || (uint)sy >= (uint)source.Height)
            {
                continue;
            }

            var weight = ((k & 1) == 0 ? 1f - fx : fx) * ((k >> 1) == 0 ? 1f - fy : fy);
            var c = Color.FromPacked(source.Pixels[sy * source.Width + sx]);
            var w = weight * c.A;
            r += c.R * w;
            g += c.G * w;
            b += c.B * w;
            a += w;
        }

        return a <= 0f ? Color.Clear : new Color(r / a, g / a, b / a, a);
    }
}
