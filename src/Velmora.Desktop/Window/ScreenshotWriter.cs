using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>Saves what has been drawn this frame as a PNG.</summary>
internal static class ScreenshotWriter
{
    /// <summary>
    /// Reads the picture back now; call between drawing and the end of the frame, while it is in
    /// the back buffer. It is written on another thread, so the window can close meanwhile: the
    /// task ends when the file is complete, or fails with an <see cref="IOException"/>.
    /// </summary>
    public static unsafe Task Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        return Task.Run(() =>
        {
            try
            {
                Write(Path.GetFullPath(path), image);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        });
    }

    private static unsafe void Write(string fullPath, Image image)
    {
        if (Path.GetDirectoryName(fullPath) is { Length: > 0 } folder)
        {
            Directory.CreateDirectory(folder);
        }

        try
        {
            using var file = new FileStream(fullPath, FileMode.Create, FileAccess.Write, FileShare.None);
            PngWriter.Write(file, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"The screenshot could not be written to {fullPath}: {e.Message}", e);
        }
    }
}
