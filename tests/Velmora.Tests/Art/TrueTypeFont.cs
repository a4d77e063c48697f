/*
 * Reads glyph numbers, advances and outlines directly from the bytes of a font file. The
 * constructor indexes the tables and picks a character map, and later calls look up offsets from
 * there. A caller turns a character into a glyph number, then asks for its advance or has its
 * outline added to a path through a transform. Composite glyphs recurse into the outlines of their
 * parts. After construction nothing is modified, so one instance can serve several threads.
 */
using System.Buffers.Binary;
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Art;

/// <summary>
/// Just enough of a TrueType reader to preview the art with the shipped font: character map
/// format 4, horizontal metrics and quadratic outlines, simple and composite.
/// </summary>
internal sealed class TrueTypeFont
{
    private readonly byte[] _data;
    private readonly Dictionary<string, int> _tables = new();
    /// <summary>
    /// Zero means glyph offsets are stored as halved 16-bit values; otherwise they are full 32-bit
    /// values.
    /// </summary>
    private readonly int _locFormat;
    private readonly int _horizontalMetrics;
    private readonly int _cmap;

    public TrueTypeFont(byte[] data)
    {
        _data = data;
        for (var i = 0; i < U16(4); i++)
        {
            // Table records follow a 12-byte header and take 16 bytes each: a four-letter tag, a
            // checksum, the offset and the length.
            var record = 12 + i * 16;
            _tables[System.Text.Encoding.ASCII.GetString(data, record, 4)] = (int)U32(record + 8);
        }

        UnitsPerEm = U16(_tables["head"] + 18);
        _locFormat = S16(_tables["head"] + 50);
        Ascender = S16(_tables["hhea"] + 4);
        Descender = S16(_tables["hhea"] + 6);
        _horizontalMetrics = U16(_tables["hhea"] + 34);
        _cmap = FindUnicodeMap();
    }

    public int UnitsPerEm { get; }

    public int Ascender { get; }

    public int Descender { get; }

    /// <summary>
    /// Finds the segment whose range holds the character and returns its glyph, or 0, the
    /// missing-glyph number, when none does. The map keeps four parallel arrays of 16-bit values:
    /// ends, starts, deltas and range offsets.
    /// </summary>
    public int GlyphIndex(char ch)
    {
        var segments = U16(_cmap + 6) / 2;
        var ends = _cmap + 14;
        // The extra 2 skips a padding word between the ends and the starts.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var ranges = deltas + segments * 2;
        for (var i = 0; i < segments; i++)
        {
            if (ch > U16(ends + i * 2) || ch < U16(starts + i * 2))
            {
                continue;
            }

            var rangeOffset = U16(ranges + i * 2);
            // Without a range offset the character itself is the base: 'A' is 65, so a delta of
            // -29 gives glyph 36. Otherwise the offset counts in bytes from its own position in
            // the array, which is why that position is added.
            var glyph = rangeOffset == 0 ? ch : U16(ranges + i * 2 + rangeOffset + (ch - U16(starts + i * 2)) * 2);
            return glyph == 0 ? 0 : (glyph + S16(deltas + i * 2)) & 0xFFFF;
        }

        return 0;
    }

    /// <summary>
    /// Only the first glyphs have their own 4-byte advance records; later ones share the last
    /// advance, as in monospaced runs.
    /// </summary>
    public int Advance(int glyph) =>
        U16(_tables["hmtx"] + Math.Min(glyph, _horizontalMetrics - 1) * 4);

    /// <summary>The glyph's outline in font units, y up.</summary>
    public void Outline(int glyph, Affine map, PathBuilder path)
    {
        var start = GlyphOffset(glyph);
        // Equal neighbouring offsets mean the glyph has no outline, as with a space. The offset
        // table has one entry more than there are glyphs, so this works for the last one too.
        if (start == GlyphOffset(glyph + 1))
        {
            return;
        }

        var at = _tables["glyf"] + start;
        var contours = S16(at);
        if (contours >= 0)
        {
            SimpleOutline(at, contours, map, path);
        }
        else
        {
            CompositeOutline(at + 10, map, path);
        }
    }

    private void SimpleOutline(int at, int contours, Affine map, PathBuilder path)
    {
        var ends = Enumerable.Range(0, contours).Select(i => U16(at + 10 + i * 2)).ToArray();
        var count = contours == 0 ? 0 : ends[^1] + 1;
        var p = at + 10 + contours * 2;
        // Skips the hinting instructions, which are preceded by their length.
        p += 2 + U16(p);
        var flags = new byte[count];
        for (var i = 0; i < count; i++)
        {
            flags[i] = _data[p++];
            if ((flags[i] & 8) != 0)
            {
                var repeat = _data[p++];
                for (var r = 0; r < repeat; r++)
                {
                    // C# evaluates the left index first, so i has already moved on and i - 1 is
                    // the flag being repeated.
                    flags[++i] = flags[i - 1];
                }
            }
        }

        // All x values are stored before the y values, so the first call must leave p where the
        // second begins.
        var xs = Coordinates(flags, ref p, 2, 16);
        var ys = Coordinates(flags, ref p, 4, 32);
        var first = 0;
        foreach (var end in ends)
        {
            var points = Enumerable.Range(first, end - first + 1)
                .Select(i => (Point: map.Apply(xs[i], ys[i]), On: (flags[i] & 1) != 0)).ToArray();
            AddContour(points, path);
            first = end + 1;
        }
    }

    /// <summary>
    /// Turns stored differences into absolute coordinates. A short value is one byte whose sign
    /// comes from sameBit; otherwise sameBit means unchanged and its absence a signed 16-bit step.
    /// Short 50 positive, short 20 negative, then unchanged gives 50, 30, 30.
    /// </summary>
    private int[] Coordinates(byte[] flags, ref int p, int shortBit, int sameBit)
    {
        var values = new int[flags.Length];
        var value = 0;
        for (var i = 0; i < flags.Length; i++)
        {
            if ((flags[i] & shortBit) != 0)
            {
                var d = _data[p++];
                value += (flags[i] & sameBit) != 0 ? d : -d;
            }
            else if ((flags[i] & sameBit) == 0)
            {
                value += S16(p);
                p += 2;
            }

            values[i] = value;
        }

        return values;
    }

    /// <summary>
    /// Two off-curve points in a row imply an on-curve point midway between them. On A, off B, off
    /// C, on D becomes a curve by B to the middle of B and C, then one by C to D.
    /// </summary>
    private static void AddContour(((float X, float Y) Point, bool On)[] points, PathBuilder path)
    {
        var n = points.Length;
        // A contour may have no on-curve point at all; it then starts midway between its first two
        // points.
        var startIndex = Array.FindIndex(points, q => q.On);
        (float X, float Y) start = startIndex >= 0
            ? points[startIndex].Point
            : Mid(points[0].Point, points[1 % n].Point);
        startIndex = Math.Max(startIndex, 0);
        path.MoveTo(start.X, start.Y);
        (float X, float Y)? control = null;
        for (var k = 1; k <= n; k++)
        {
            var (point, on) = points[(startIndex + k) % n];
            if (on)
            {
                if (control is { } c)
                {
                    path.QuadTo(c.X, c.Y, point.X, point.Y);
                }
                else
                {
                    path.LineTo(point.X, point.Y);
                }

                control = null;
            }
            else
            {
                if (control is { } c)
                {
                    var mid = Mid(c, point);
                    path.QuadTo(c.X, c.Y, mid.X, mid.Y);
                }

                control = point;
            }
        }

        // Reached only when the walk ends on a control point, as in a contour without on-curve
        // points; the last curve must still return to the start.
        if (control is { } last)
        {
            path.QuadTo(last.X, last.Y, start.X, start.Y);
        }

        path.Close();
    }

    private void CompositeOutline(int p, Affine map, PathBuilder path)
    {
        int flags;
        do
        {
            flags = U16(p);
            var glyph = U16(p + 2);
            p += 4;
            float dx, dy;
            if ((flags & 1) != 0)
            {
                (dx, dy) = (S16(p), S16(p + 2));
                p += 4;
            }
            else
            {
                (dx, dy) = ((sbyte)_data[p], (sbyte)_data[p + 1]);
                p += 2;
            }

            var scale = Affine.Identity;
            if ((flags & 8) != 0)
            {
                // Scales are fixed-point numbers with 14 fraction bits, so 16384 is 1 and 8192 is
                // one half.
                var s = S16(p) / 16384f;
                scale = Affine.Scaling(s, s);
                p += 2;
            }
            else if ((flags & 64) != 0)
            {
                scale = Affine.Scaling(S16(p) / 16384f, S16(p + 2) / 16384f);
                p += 4;
            }
            else if ((flags & 128) != 0)
            {
                scale = new Affine(S16(p) / 16384f, S16(p + 8) / 16384f, S16(p + 2) / 16384f, S16(p + 6) / 16384f, 0f, 0f);
                p += 8;
            }

            // The part is scaled before it is shifted, so its offset stays in the parent's units,
            // and the caller's map comes last.
            Outline(glyph, scale.Then(Affine.Translation(dx, dy)).Then(map), path);
        }
        while ((flags & 32) != 0);
    }

    private int FindUnicodeMap()
    {
        var cmap = _tables["cmap"];
        for (var i = 0; i < U16(cmap + 2); i++)
        {
            var record = cmap + 4 + i * 8;
            var sub = cmap + (int)U32(record + 4);
            // Accepts the first format 4 map for platform 3 (Windows) or 0 (Unicode), as the
            // lookup understands no other layout.
            if (U16(sub) == 4 && (U16(record) == 3 || U16(record) == 0))
            {
                return sub;
            }
        }

        throw new InvalidDataException("font has no Unicode character map");
    }

    private int GlyphOffset(int glyph) => _locFormat == 0
        ? U16(_tables["loca"] + glyph * 2) * 2
        : (int)U32(_tables["loca"] + glyph * 4);

    private static (float X, float Y) Mid((float X, float Y) a, (float X, float Y) b) => ((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));

    private int S16(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(at));
}
