using System.Numerics;
using Raylib_cs;
using Velmora.Desktop.Window;

namespace Velmora.Bare;

/// <summary>
/// The least a Raylib-cs program can do to show what the game shows: a window with the game's
/// flags, a number of textured quads from atlas-sized textures and a number of glyphs, drawn
/// premultiplied every frame at 60 frames a second. With --screenshot it saves its first frame
/// and exits; else it runs until it is stopped.
/// </summary>
public static class Program
{
    private const int PageSize = 2048;

    public static unsafe int Main(string[] args)
    {
        var options = BareOptions.Parse(args);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        // The game's window: resizable, high-DPI aware, synchronised with the display when it plays.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(options.Screenshot is null ? flags | ConfigFlags.VSyncHint : flags);
        Raylib.InitWindow(1280, 720, "Velmora bare");
        Raylib.SetTargetFPS(options.Screenshot is null ? 60 : 0);
        var pages = LoadPages(options.PagePixels);
        var font = Raylib.LoadFontEx(Path.Combine(AppContext.BaseDirectory, "assets", "DejaVuSans.ttf"), 24, null, 0);
        var line = "Bet 150 · Player 17 · Dealer 10 · Insurance pays 2 to 1"u8.ToArray().Append((byte)0).ToArray();
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Draw(pages, font, line, options);
            if (options.Screenshot is { } path)
            {
                Rlgl.DrawRenderBatchActive();
                var image = Raylib.LoadImageFromScreen();
                using (var file = File.Create(path))
                {
                    PngWriter.Write(file, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
                }

                Raylib.UnloadImage(image);
                Raylib.EndDrawing();
                break;
            }

            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
        return 0;
    }

    private static unsafe void Draw(Texture2D[] pages, Font font, byte[] line, BareOptions options)
    {
        Raylib.ClearBackground(new Color(20, 60, 40, 255));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < options.Quads; i++)
        {
            var page = pages[i % pages.Length];
            var size = 64 + i % 5 * 40;
            var target = new Rectangle(i * 37 % 1180, i * 53 % 640, size, size * 1.4f);
            Raylib.DrawTexturePro(page, new Rectangle(i * 97 % (page.Width - size), 0, size, size * 1.4f), target, Vector2.Zero, 0f, Color.White);
        }

        var glyphsPerLine = line.Length - 1;
        fixed (byte* text = line)
        {
            for (var drawn = 0; drawn < options.Glyphs; drawn += glyphsPerLine)
            {
                var row = drawn / glyphsPerLine;
                Raylib.DrawTextEx(font, (sbyte*)text, new Vector2(20 + row % 3 * 420, 20 + row * 26 % 680), 24, 0f, Color.White);
            }
        }

        Raylib.EndBlendMode();
    }

    // Textures as big as the game's atlas pages: the same pixels to hold on the graphics card.
    private static Texture2D[] LoadPages(long pixels)
    {
        var pages = new List<Texture2D>();
        for (var left = Math.Max(pixels, 1); left > 0; left -= (long)PageSize * PageSize)
        {
            var height = (int)Math.Clamp(left / PageSize, 1, PageSize);
            var image = Raylib.GenImageGradientLinear(PageSize, height, 45, Color.Gold, Color.DarkGreen);
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            pages.Add(texture);
        }

        return pages.ToArray();
    }
}
