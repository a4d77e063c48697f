using Raylib_cs;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Fonts;

/// <summary>
/// One texture holding every glyph drawn on screen, at every size, plus a white square that
/// raylib's shapes use (it is their texture), so panels and their labels draw in one batch.
/// Glyphs are stored as premultiplied white and tinted when drawn. The texture starts at a
/// quarter of its largest size, which most sessions never fill; when it is full it is made
/// twice as big, or at its largest starts over, and counts a new <see cref="Generation"/>;
/// fonts and laid-out texts then rebuild themselves.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    private const int FirstSize = 1024;
    private const int MaxSize = 2048;

    // Each cell keeps a clear one-pixel border of its own, so filtered edges never pick up a neighbour.
    private const int Border = 1;
    private const int WhiteCell = 8;
    private int _penX;
    private int _penY;
    private int _rowHeight;
    private int _size;

    public GlyphAtlas()
    {
        Texture = NewTexture(FirstSize);
        StartOver();
    }

    public Texture2D Texture { get; private set; }

    /// <summary>The middle of the white square, away from its filtered edges.</summary>
    public Rectangle WhiteRect => new(2, 2, WhiteCell - 4, WhiteCell - 4);

    /// <summary>Counts the times the atlas has started over.</summary>
    public int Generation { get; private set; }

    /// <summary>Stores a glyph and returns where it lies in the texture.</summary>
    public Rectangle Add(GlyphBitmap glyph)
    {
        var cellWidth = glyph.Width + 2 * Border;
        var cellHeight = glyph.Height + 2 * Border;
        if (!TryPlace(cellWidth, cellHeight, out var x, out var y))
        {
            // Glyphs drawn earlier this frame still point at the old contents: draw them first.
            Rlgl.DrawRenderBatchActive();
            if (_size < MaxSize)
            {
                Raylib.UnloadTexture(Texture);
                Texture = NewTexture(_size * 2);
            }

            StartOver();
            Generation++;
            TryPlace(cellWidth, cellHeight, out x, out y);
        }

        Upload(glyph, x, y, cellWidth, cellHeight);
        return new Rectangle(x + Border, y + Border, glyph.Width, glyph.Height);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private Texture2D NewTexture(int size)
    {
        _size = size;
        var texture = ClearTexture.Load(size, size, PixelFormat.UncompressedGrayAlpha, 2);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var white = new byte[WhiteCell * WhiteCell * 2];
        Array.Fill(white, (byte)255);
        Raylib.UpdateTextureRec(texture, new Rectangle(0, 0, WhiteCell, WhiteCell), white);
        Raylib.SetShapesTexture(texture, WhiteRect);
        return texture;
    }

    private bool TryPlace(int width, int height, out int x, out int y)
    {
        if (_penX + width > _size)
        {
            _penX = 0;
            _penY += _rowHeight;
            _rowHeight = 0;
        }

        x = _penX;
        y = _penY;
        if (_penY + height > _size || width > _size)
        {
            return false;
        }

        _penX += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return true;
    }

    private void StartOver()
    {
        _penX = WhiteCell;
        _penY = 0;
        _rowHeight = WhiteCell;
    }

    private void Upload(GlyphBitmap glyph, int x, int y, int width, int height)
    {
        // Grey and alpha both carry the coverage: premultiplied white.
        var cell = new byte[width * height * 2];
        for (var row = 0; row < glyph.Height; row++)
        {
            for (var column = 0; column < glyph.Width; column++)
            {
                var coverage = glyph.Coverage[row * glyph.Width + column];
                var at = ((row + Border) * width + column + Border) * 2;
                cell[at] = coverage;
                cell[at + 1] = coverage;
            }
        }

        Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, width, height), cell);
    }
}
