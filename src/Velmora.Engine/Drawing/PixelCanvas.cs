namespace Velmora.Engine.Drawing;

/// <summary>
/// An anti-aliased software painter over one <see cref="Picture"/>. Everything blends source-over
/// with straight alpha. A canvas is not shared between threads; separate canvases are independent.
/// Coordinates are in pixels from the top-left corner; pixel (x, y) has its centre at (x + 0.5, y + 0.5).
/// Large fills are painted a band of rows per processor: brushes and distances are pure
/// functions of the point, and each pixel's colour depends only on what it was.
/// </summary>
public sealed partial class PixelCanvas
{
    // Below this many pixels a fill is over before the bands could be handed out.
    private const int BandedArea = 1 << 17;
    private const int RowsPerBand = 16;
    private readonly uint[] _pixels;
    private readonly int _width;
    private readonly int _height;

    public PixelCanvas(Picture picture)
    {
        Picture = picture;
        _pixels = picture.Pixels;
        _width = picture.Width;
        _height = picture.Height;
    }

    public PixelCanvas(int width, int height)
        : this(new Picture(width, height))
    {
    }

    public Picture Picture { get; }

    public int Width => _width;

    public int Height => _height;

    public void Clear(Color color) => Array.Fill(_pixels, color.Packed);

    /// <summary>Paints every pixel with <paramref name="brush"/>, replacing what was there; for backgrounds.</summary>
    public void Fill(Brush brush) =>
        EachRow(0, _height, _width, y =>
        {
            var row = y * _width;
            for (var x = 0; x < _width; x++)
            {
                _pixels[row + x] = brush.At(x + 0.5f, y + 0.5f).Packed;
            }
        });

    public Color Get(int x, int y) => Color.FromPacked(_pixels[y * _width + x]);

    /// <summary>Blends <paramref name="color"/> over pixel (x, y) with its alpha scaled by <paramref name="coverage"/>.</summary>
    public void Blend(int x, int y, Color color, float coverage = 1f)
    {
        if ((uint)x >= (uint)_width || (uint)y >= (uint)_height)
        {
            return;
        }

        var sa = color.A * coverage;
        if (sa <= 0.001f)
        {
            return;
        }

        ref var pixel = ref _pixels[y * _width + x];
        if (sa >= 0.999f)
        {
            pixel = color.WithAlpha(1f).Packed;
            return;
        }

        var d = Color.FromPacked(pixel);
        var keep = d.A * (1f - sa);
        var outA = sa + keep;
        pixel = new Color(
            (color.R * sa + d.R * keep) / outA,
            (color.G * sa + d.G * keep) / outA,
            (color.B * sa + d.B * keep) / outA,
            outA).Packed;
    }

    /// <summary>
    /// Fills the shape whose signed distance (negative inside, in pixels) <paramref name="distance"/>
    /// gives, within the box from (left, top) to (right, bottom); edges are anti-aliased over one pixel.
    /// </summary>
    public void FillDistance(float left, float top, float right, float bottom, Func<float, float, float> distance, Brush brush) =>
        FillDistance(left, top, right, bottom, null, distance, brush);

    // The same, looking in each row only between the ends that rowReach gives for the row's
    // centre, when given: the shape has no pixel of that row outside them.
    private void FillDistance(
        float left, float top, float right, float bottom, Func<float, (float Left, float Right)>? rowReach, Func<float, float, float> distance, Brush brush)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(left - 1f));
        var y0 = Math.Max(0, (int)MathF.Floor(top - 1f));
        var x1 = Math.Min(_width, (int)MathF.Ceiling(right + 1f));
        var y1 = Math.Min(_height, (int)MathF.Ceiling(bottom + 1f));
        EachRow(y0, y1, x1 - x0, y =>
        {
            var py = y + 0.5f;
            var (from, to) = (x0, x1);
            if (rowReach is not null)
            {
                var (reachLeft, reachRight) = rowReach(py);
                from = Math.Max(x0, (int)MathF.Floor(reachLeft - 1f));
                to = Math.Min(x1, (int)MathF.Ceiling(reachRight + 1f));
            }

            for (var x = from; x < to; x++)
            {
                var px = x + 0.5f;
                var coverage = Math.Clamp(0.5f - distance(px, py), 0f, 1f);
                if (coverage > 0f)
                {
                    Blend(x, y, brush.At(px, py), coverage);
                }
            }
        });
    }

    /// <summary>Multiplies every pixel's colour by <paramref name="factor"/>(x, y); alpha stays.</summary>
    public void Modulate(Func<float, float, float> factor)
    {
        for (var y = 0; y < _height; y++)
        {
            for (var x = 0; x < _width; x++)
            {
                ref var pixel = ref _pixels[y * _width + x];
                if (pixel >> 24 != 0)
                {
                    pixel = Color.FromPacked(pixel).Shade(factor(x + 0.5f, y + 0.5f)).Packed;
                }
            }
        }
    }

    /// <summary>Keeps only what lies inside the shape of <paramref name="distance"/>, fading its edge over one pixel.</summary>
    public void ClipTo(Func<float, float, float> distance)
    {
        for (var y = 0; y < _height; y++)
        {
            for (var x = 0; x < _width; x++)
            {
                ref var pixel = ref _pixels[y * _width + x];
                var keep = Math.Clamp(0.5f - distance(x + 0.5f, y + 0.5f), 0f, 1f);
                if (keep < 1f && pixel >> 24 != 0)
                {
                    var c = Color.FromPacked(pixel);
                    pixel = c.WithAlpha(c.A * keep).Packed;
                }
            }
        }
    }

    // Paints rows y0 to y1 (exclusive) of an area rowWidth pixels wide, in bands side by side when it is large.
    private static void EachRow(int y0, int y1, int rowWidth, Action<int> paintRow)
    {
        if ((long)(y1 - y0) * rowWidth < BandedArea)
        {
            for (var y = y0; y < y1; y++)
            {
                paintRow(y);
            }

            return;
        }

        Parallel.For(0, (y1 - y0 + RowsPerBand - 1) / RowsPerBand, band =>
        {
            var end = Math.Min(y1, y0 + (band + 1) * RowsPerBand);
            for (var y = y0 + band * RowsPerBand; y < end; y++)
            {
                paintRow(y);
            }
        });
    }
}
