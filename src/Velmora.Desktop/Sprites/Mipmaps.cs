using System.Runtime.InteropServices;

namespace Velmora.Desktop.Sprites;

/// <summary>A page's mipmap chain made on the processor: each level the average of 2x2 pixels of the one above, down to 1x1.</summary>
internal static unsafe class Mipmaps
{
    /// <summary>All levels one after another in native memory (free it with NativeMemory.Free), the page itself first.</summary>
    public static uint* Make(uint* pixels, int width, int height, out int count)
    {
        long total = 0;
        count = 0;
        for (int w = width, h = height; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += (long)w * h;
            count++;
            if (w == 1 && h == 1)
            {
                break;
            }
        }

        var levels = (uint*)NativeMemory.Alloc((nuint)total, sizeof(uint));
        Buffer.MemoryCopy(pixels, levels, total * sizeof(uint), (long)width * height * sizeof(uint));
        var source = levels;
        int sw = width, sh = height;
        for (var level = 1; level < count; level++)
        {
            var target = source + (long)sw * sh;
            int tw = Math.Max(1, sw / 2), th = Math.Max(1, sh / 2);
            Halve(source, sw, sh, target, tw, th);
            source = target;
            sw = tw;
            sh = th;
        }

        return levels;
    }

    private static void Halve(uint* source, int sw, int sh, uint* target, int tw, int th)
    {
        for (var y = 0; y < th; y++)
        {
            var top = source + (long)Math.Min(2 * y, sh - 1) * sw;
            var bottom = source + (long)Math.Min(2 * y + 1, sh - 1) * sw;
            var row = target + (long)y * tw;
            for (var x = 0; x < tw; x++)
            {
                var left = Math.Min(2 * x, sw - 1);
                var right = Math.Min(2 * x + 1, sw - 1);
                row[x] = Average(top[left], top[right], bottom[left], bottom[right]);
            }
        }
    }

    private static uint Average(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time, in the gaps between them: (r, b) and (g, a).
        const uint Low = 0x00FF00FF;
        var even = ((a & Low) + (b & Low) + (c & Low) + (d & Low) + 0x00020002) >> 2 & Low;
        var odd = (((a >> 8) & Low) + ((b >> 8) & Low) + ((c >> 8) & Low) + ((d >> 8) & Low) + 0x00020002) >> 2 & Low;
        return even | (odd << 8);
    }
}
