using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// Baked pictures kept on disk between runs, one file per sprite (and whatever else the art makes
/// by code, under a name of its own), in a folder named after the
/// version of the art (<see cref="ArtVersion"/>), so a new build never reads an old picture.
/// A file holds a small header (width, height, a hash of the pixels) and the premultiplied
/// pixels. Files are written to a temporary name and renamed, so a crash never leaves half a
/// picture; a file that is short, long or fails its hash is treated as absent and painted anew.
/// Safe to use from several threads at once.
/// </summary>
internal sealed class PictureCache
{
    private const string FolderPrefix = "pictures-";
    private const string UseMarker = "last-used";
    private const uint PictureMagic = 0x43495056; // "VPIC"
    private const uint KeptMagic = 0x5045454B; // "KEEP"
    private const int HeaderSize = 24;

    // Other versions' folders go once they have not been used for a while (another build may still be running).
    private static readonly TimeSpan StaleAfter = TimeSpan.FromDays(1);
    private readonly string _folder;
    private readonly Log _log;
    private int _writeFailures;

    private PictureCache(string folder, Log log)
    {
        _folder = folder;
        _log = log;
    }

    /// <summary>The folder of this version's pictures.</summary>
    public string Folder => _folder;

    /// <summary>
    /// The cache for art of the given version under <paramref name="root"/>; folders of other
    /// versions unused for a day are removed. Null, with one log line, when the folder cannot be made.
    /// </summary>
    public static PictureCache? Open(string root, string version, Log log)
    {
        var folder = Path.Combine(root, FolderPrefix + version);
        try
        {
            Directory.CreateDirectory(folder);
            RemoveOtherVersions(root, folder);
            return new PictureCache(folder, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"The picture cache {folder} cannot be used ({e.Message}); pictures are painted every run.");
            return null;
        }
    }

    /// <summary>Reads a sprite's premultiplied pixels into <paramref name="pixels"/> (width times height of them); false when there is no sound copy.</summary>
    public bool TryRead(Sprite sprite, Span<uint> pixels) =>
        TryRead(PathOf(sprite), PictureMagic, sprite.Width, sprite.Height, MemoryMarshal.AsBytes(pixels));

    /// <summary>The bytes kept under <paramref name="name"/> by <see cref="Keep"/>; null when there is no sound copy.</summary>
    public byte[]? TryReadKept(string name)
    {
        var path = PathOf(name);
        try
        {
            var length = new FileInfo(path).Length - HeaderSize;
            if (length is < 0 or > int.MaxValue)
            {
                return null;
            }

            var payload = new byte[length];
            return TryRead(path, KeptMagic, payload.Length, 0, payload) ? payload : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether a file of the right length is there for the sprite (its pixels are checked when read).</summary>
    public bool Contains(Sprite sprite)
    {
        var file = new FileInfo(PathOf(sprite));
        return file.Exists && file.Length == HeaderSize + (long)sprite.Width * sprite.Height * sizeof(uint);
    }

    /// <summary>Stores a sprite's premultiplied pixels; a failure is logged once and otherwise ignored.</summary>
    public void Write(Sprite sprite, ReadOnlySpan<uint> pixels) =>
        Write(PathOf(sprite), PictureMagic, sprite.Width, sprite.Height, MemoryMarshal.AsBytes(pixels));

    /// <summary>Keeps bytes made by code (the sounds, the window's icon) under a name, as a picture is kept.</summary>
    public void Keep(string name, ReadOnlySpan<byte> payload) => Write(PathOf(name), KeptMagic, payload.Length, 0, payload);

    private static bool TryRead(string path, uint magic, int width, int height, Span<byte> payload)
    {
        try
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            if (RandomAccess.GetLength(file) != HeaderSize + payload.Length)
            {
                return false;
            }

            Span<byte> header = stackalloc byte[HeaderSize];
            if (RandomAccess.Read(file, header, 0) != HeaderSize || RandomAccess.Read(file, payload, HeaderSize) != payload.Length)
            {
                return false;
            }

            return BinaryPrimitives.ReadUInt32LittleEndian(header) == magic
                && BinaryPrimitives.ReadInt32LittleEndian(header[4..]) == width
                && BinaryPrimitives.ReadInt32LittleEndian(header[8..]) == height
                && BinaryPrimitives.ReadUInt64LittleEndian(header[16..]) == XxHash64.HashToUInt64(payload);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Write(string path, uint magic, int width, int height, ReadOnlySpan<byte> payload)
    {
        var temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            Span<byte> header = stackalloc byte[HeaderSize];
            header.Clear();
            BinaryPrimitives.WriteUInt32LittleEndian(header, magic);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], width);
            BinaryPrimitives.WriteInt32LittleEndian(header[8..], height);
            BinaryPrimitives.WriteUInt64LittleEndian(header[16..], XxHash64.HashToUInt64(payload));
            using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, FileShare.None, FileOptions.None, HeaderSize + payload.Length))
            {
                RandomAccess.Write(file, header, 0);
                RandomAccess.Write(file, payload, HeaderSize);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (Interlocked.Increment(ref _writeFailures) == 1)
            {
                _log.Write($"A picture could not be stored in the cache {_folder} ({e.Message}); it is painted again next run.");
            }
        }
    }

    private string PathOf(Sprite sprite) => PathOf($"{sprite.Name}\n{sprite.Width}x{sprite.Height}");

    private string PathOf(string key) => Path.Combine(_folder, $"{XxHash64.HashToUInt64(Encoding.UTF8.GetBytes(key)):x16}.pic");

    // The file system's time of this use, from a marker file in the kept folder, is "now".
    private static void RemoveOtherVersions(string root, string keep)
    {
        var marker = Path.Combine(keep, UseMarker);
        File.WriteAllBytes(marker, []);
        var now = File.GetLastWriteTimeUtc(marker);
        foreach (var folder in Directory.EnumerateDirectories(root, FolderPrefix + "*"))
        {
            if (!string.Equals(Path.GetFullPath(folder), Path.GetFullPath(keep), StringComparison.Ordinal)
                && now - LastUse(folder) > StaleAfter)
            {
                try
                {
                    Directory.Delete(folder, recursive: true);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Another run may still be using it; it goes next time.
                }
            }
        }
    }

    private static DateTime LastUse(string folder)
    {
        var marker = Path.Combine(folder, UseMarker);
        return File.Exists(marker) ? File.GetLastWriteTimeUtc(marker) : Directory.GetLastWriteTimeUtc(folder);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: a leftover temporary file is never read.
        }
    }
}
