/*
 * Registers the game's sprites with a real-font text painter, times their painting, then writes
 * PNG files. Timings are taken first, so the first parallel pass there is also the first time the
 * sprites are painted. Each family then yields one contact sheet, followed by one file per sprite.
 * Without the environment variable the test returns at once and passes.
 */
using Velmora.Art;
using Velmora.Desktop.Icons;
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Art;

/// <summary>
/// Not a check: with VELMORA_ART_PREVIEW set to a folder, paints every sprite with the real font and
/// writes contact sheets there, one per family of sprites, for looking at the art.
/// </summary>
public class ArtPreview
{
    [Fact]
    public void WritesContactSheetsWhenAsked()
    {
        var folder = Environment.GetEnvironmentVariable("VELMORA_ART_PREVIEW");
        if (string.IsNullOrEmpty(folder))
        {
            return;
        }

        Directory.CreateDirectory(folder);
        var library = new SpriteLibrary();
        GameArt.Register(library, new FontTextPainter());
        File.WriteAllLines(Path.Combine(folder, "timings.txt"), Timings(library));
        // A family is the name up to its last slash, so "a/b/c" belongs to "a/b". A name with no
        // slash would throw here, because the range end would be -1.
        foreach (var family in library.All.GroupBy(s => s.Name[..s.Name.LastIndexOf('/')]))
        {
            var sprites = family.ToList();
            File.WriteAllBytes(Path.Combine(folder, family.Key.Replace('/', '-') + ".png"), PngFile.Encode(ContactSheet(library, sprites)));
            foreach (var sprite in sprites)
            {
                File.WriteAllBytes(Path.Combine(folder, sprite.Name.Replace('/', '-') + ".png"), PngFile.Encode(Enlarged(library.Paint(sprite))));
            }
        }
    }

    /// <summary>Every sprite's paint time alone, then the wall time of painting them all in parallel.</summary>
    private static IEnumerable<string> Timings(SpriteLibrary library)
    {
        var lines = new List<string>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // This first pass carries one-off costs such as JIT compilation, so it is reported
        // separately as the cold time and the later parallel pass gives the fair comparison.
        Parallel.ForEach(library.All, sprite => library.Paint(sprite));
        var parallel = clock.Elapsed.TotalMilliseconds;
        var total = 0.0;
        foreach (var sprite in library.All)
        {
            clock.Restart();
            library.Paint(sprite);
            total += clock.Elapsed.TotalMilliseconds;
            lines.Add($"{clock.Elapsed.TotalMilliseconds,8:F1} ms  {sprite.Name}");
        }

        clock.Restart();
        Parallel.ForEach(library.All, sprite => library.Paint(sprite));
        lines.Add($"{total,8:F1} ms  one after another; in parallel {clock.Elapsed.TotalMilliseconds:F1} ms (cold {parallel:F1} ms)");
        return lines;
    }

    /// <summary>Small sprites twice as large, on a dark ground, so their detail can be judged.</summary>
    private static Picture Enlarged(Picture picture)
    {
        // Width alone decides: a picture 300 wide becomes 600, while one 301 wide keeps its size.
        var scale = picture.Width <= 300 ? 2 : 1;
        var canvas = new PixelCanvas(picture.Width * scale, picture.Height * scale);
        canvas.Clear(Color.Hex(0x2E3A36));
        canvas.DrawPicture(picture, 0f, 0f, canvas.Width, canvas.Height);
        return canvas.Picture;
    }

    private static Picture ContactSheet(SpriteLibrary library, IReadOnlyList<Sprite> sprites)
    {
        const int gap = 8;
        // Columns come from the first sprite's width. At 192 wide, 1400 / 200 gives 7 columns, or
        // fewer if there are fewer sprites.
        var columns = sprites[0].Width >= 600 ? 2 : Math.Min(sprites.Count, Math.Max(1, 1400 / (sprites[0].Width + gap)));
        // Cells take the largest width and height in the family, so sprites of mixed sizes cannot
        // overlap.
        var cellW = sprites.Max(s => s.Width) + gap;
        var cellH = sprites.Max(s => s.Height) + gap;
        // Rounds up: 10 sprites in 7 columns give (10 + 6) / 7 = 2 rows.
        var rows = (sprites.Count + columns - 1) / columns;
        var sheet = new PixelCanvas(columns * cellW + gap, rows * cellH + gap);
        sheet.FillRect(0f, 0f, sheet.Width, sheet.Height, new PatternBrush((x, y) =>
            ((int)(x / 16) + (int)(y / 16)) % 2 == 0 ? Color.Hex(0x3A4A44) : Color.Hex(0x33423C)));
        // AsOrdered keeps the pictures in the order of the sprites although they are painted in
        // parallel.
        var pictures = sprites.AsParallel().AsOrdered().Select(library.Paint).ToList();
        for (var i = 0; i < pictures.Count; i++)
        {
            sheet.DrawPicture(pictures[i], gap + i % columns * cellW, gap + i / columns * cellH);
        }

        return sheet.Picture;
    }
}
