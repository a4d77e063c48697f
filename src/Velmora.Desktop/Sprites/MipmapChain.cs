namespace Velmora.Desktop.Sprites;

/// <summary>
/// The smaller copies of a premultiplied RGBA picture, made on the processor: each level the
/// average of two by two pixels of the one above, down to one pixel. Making them here instead
/// of on the graphics card spares a software renderer a shader compiled for the occasion.
/// </summary>
internal static unsafe class MipmapChain
{
    /// <summary>The number of levels down to one pixel, and their pixels together.</summary>
    public static (int Levels, long Pixels) Size(int width, int height)
    {
        var levels = 1;
        var pixels = (long)width * height;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            pixels += (long)width * height;
            levels++;
        }

        return (levels, pixels);
    }

    /// <summary>
    /// Fills in the levels of a chain of <see cref="Size"/> pixels whose first level, the
    /// picture itself, is in place: level after level follows it.
    /// </summary>
    public static void MakeLevels(uint* chain, int width, int height)
    {
        var levels = Size(width, height).Levels;
        var above = chain;
        for (var level = 1; level < levels; level++)
        {
            var below = above + (long)width * height;
            var (w, h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Halve(above, width, height, below, w, h);
            above = below;
            width = w;
            height = h;
        }
    }

    private static void Halve(uint* above, int aboveWidth, int aboveHeight, uint* below, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            var top = above + (long)Math.Min(2 * y, aboveHeight - 1) * aboveWidth;
            var bottom = above + (long)Math.Min(2 * y + 1, aboveHeight - 1) * aboveWidth;
            for (var x = 0; x < width; x++)
            {
                int left = Math.Min(2 * x, aboveWidth - 1), right = Math.Min(2 * x + 1, aboveWidth - 1);
                below[(long)y * width + x] = Average(top[left], top[right], bottom[left], bottom[right]);
            }
        }
    }

    // Channel by channel, rounded to nearest.
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        uint result = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var sum = ((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF);
            result |= ((sum + 2) / 4) << shift;
        }

        return result;
    }
}
