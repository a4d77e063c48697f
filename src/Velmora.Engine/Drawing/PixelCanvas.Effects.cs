/*
 * Lowers the alpha of painted pixels inside a shape, and paints soft rounded shadows. The circle
 * and rectangle erasers only supply a box and a signed distance to the general one, which rewrites
 * pixels directly, while the shadow goes through Blend. Both work on what the canvas holds at the
 * time, so call order matters.
 */
namespace Velmora.Engine.Drawing;

public sealed partial class PixelCanvas
{
    /// <summary>Cuts the shape of <paramref name="distance"/> out of what is painted, within the given box.</summary>
    public void Erase(float left, float top, float right, float bottom, Func<float, float, float> distance)
    {
        // The extra pixel leaves room for the soft edge, and the clamping keeps the unchecked
        // index below within the picture.
        var x0 = Math.Max(0, (int)MathF.Floor(left - 1f));
        var y0 = Math.Max(0, (int)MathF.Floor(top - 1f));
        var x1 = Math.Min(_width, (int)MathF.Ceiling(right + 1f));
        var y1 = Math.Min(_height, (int)MathF.Ceiling(bottom + 1f));
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                // Distance -0.5 or less cuts fully, 0 cuts half, 0.5 or more nothing.
                var cut = Math.Clamp(0.5f - distance(x + 0.5f, y + 0.5f), 0f, 1f);
                ref var pixel = ref _pixels[y * _width + x];
                if (cut > 0f && pixel >> 24 != 0)
                {
                    var c = Color.FromPacked(pixel);
                    // Alpha is multiplied, so two half cuts leave a quarter.
                    pixel = c.WithAlpha(c.A * (1f - cut)).Packed;
                }
            }
        }
    }

    public void EraseCircle(float cx, float cy, float radius) =>
        Erase(cx - radius, cy - radius, cx + radius, cy + radius, (px, py) => Distance.Circle(px, py, cx, cy, radius));

    public void EraseRoundedRect(float x, float y, float width, float height, float radius) =>
        Erase(x, y, x + width, y + height, (px, py) => Distance.RoundedRect(px, py, x, y, width, height, radius));

    /// <summary>A soft shadow of a rounded rectangle that fades out over <paramref name="blur"/> pixels each side of its edge.</summary>
    public void FillShadow(float x, float y, float width, float height, float radius, float blur, Color color)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(x - blur));
        var y0 = Math.Max(0, (int)MathF.Floor(y - blur));
        var x1 = Math.Min(_width, (int)MathF.Ceiling(x + width + blur));
        var y1 = Math.Min(_height, (int)MathF.Ceiling(y + height + blur));
        for (var py = y0; py < y1; py++)
        {
            for (var px = x0; px < x1; px++)
            {
                var d = Distance.RoundedRect(px + 0.5f, py + 0.5f, x, y, width, height, radius);
                // With blur 10, d = -10, 0, 5 and 10 give t = 1, 0.5, 0.25 and 0; the smoothing
                // below turns 0.25 into about 0.16.
                var t = Math.Clamp(0.5f - d / (2f * blur), 0f, 1f);
                Blend(px, py, color, t * t * (3f - 2f * t));
            }
        }
    }
}
