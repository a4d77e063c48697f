using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>Saves what has been drawn this frame as a PNG.</summary>
internal static class ScreenshotWriter
{
    /// <summary>Call between drawing and the end of the frame, while the picture is in the back buffer.</summary>
    public static unsafe void Save(string path)
    {
        var fullPath = Path.GetFullPath(path);
        if (Path.GetDirectoryName(fullPath) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            using var file = new FileStream(fullPath, FileMode.Create, FileAccess.Write, FileShare.None);
            PngWriter.Write(file, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"The screenshot could not be written to {fullPath}: {e.Message}", e);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
