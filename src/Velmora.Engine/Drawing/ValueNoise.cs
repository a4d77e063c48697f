namespace Velmora.Engine.Drawing;

/// <summary>Deterministic smooth noise for textures: the same seed and point always give the same value.</summary>
public static class ValueNoise
{
    /// <summary>A pseudo-random value from 0 to 1 for a lattice point.</summary>
    public static float Hash(int x, int y, int seed)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    /// <summary>Smoothly interpolated lattice noise from 0 to 1, one lattice cell per unit.</summary>
    public static float Smooth(float x, float y, int seed)
    {
        var ix = (int)MathF.Floor(x);
        var iy = (int)MathF.Floor(y);
        var fx = x - ix;
        var fy = y - iy;
        fx = fx * fx * (3f - 2f * fx);
        fy = fy * fy * (3f - 2f * fy);
        var top = Hash(ix, iy, seed) + (Hash(ix + 1, iy, seed) - Hash(ix, iy, seed)) * fx;
        var bottom = Hash(ix, iy + 1, seed) + (Hash(ix + 1, iy + 1, seed) - Hash(ix, iy + 1, seed)) * fx;
        return top + (bottom - top) * fy;
    }

    /// <summary>Several octaves of <see cref="Smooth"/>, each twice as fine and half as strong; 0 to 1.</summary>
    public static float Fractal(float x, float y, int octaves, int seed)
    {
        float sum = 0f, weight = 1f, total = 0f;
        for (var i = 0; i < octaves; i++)
        {
            sum += Smooth(x, y, seed + i * 7919) * weight;
            total += weight;
            weight *= 0.5f;
            x *= 2f;
            y *= 2f;
        }

        return sum / total;
    }
}
