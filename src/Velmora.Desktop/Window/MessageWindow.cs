using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>
/// A small window with one message, for when the game itself cannot start. It closes at a
/// click or a key, or by itself after a few seconds.
/// </summary>
public static class MessageWindow
{
    private const int Width = 600;
    private const int Height = 170;
    private const int Margin = 24;
    private const int FontSize = 20;
    private const int LineGap = 8;
    private const int FramesPerSecond = 30;

    // The window counts its frames rather than reading a clock: six seconds at its frame rate.
    private const int ShowForFrames = 6 * FramesPerSecond;

    /// <summary>Shows <paramref name="message"/> until the player dismisses it; does nothing where no window can open.</summary>
    public static void Show(string message)
    {
        using (var display = Display.Hold())
        {
            if (display is null)
            {
                return;
            }

            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            Raylib.InitWindow(Width, Height, "Velmora");
        }

        if (!Raylib.IsWindowReady())
        {
            return;
        }

        try
        {
            Raylib.SetTargetFPS(FramesPerSecond);
            var lines = Wrap(message);
            for (var frame = 0; frame < ShowForFrames && !Raylib.WindowShouldClose() && !Dismissed(); frame++)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Color(24, 40, 32, 255));
                for (var i = 0; i < lines.Count; i++)
                {
                    Raylib.DrawText(lines[i], Margin, Margin + (i * (FontSize + LineGap)), FontSize, Color.RayWhite);
                }

                Raylib.DrawText("Click or press a key to close.", Margin, Height - Margin - FontSize, FontSize, Color.Gold);
                Raylib.EndDrawing();
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static bool Dismissed() =>
        Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonPressed(MouseButton.Right) || Raylib.GetKeyPressed() != 0;

    // Raylib draws no wrapped text; the message is broken at spaces to fit the window.
    private static List<string> Wrap(string message)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in message.Split(' '))
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Raylib.MeasureText(longer, FontSize) > Width - (2 * Margin))
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }

        lines.Add(line);
        return lines;
    }
}
