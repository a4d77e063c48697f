using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using Velmora.Desktop.Fonts;
using Velmora.Engine.Audio;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// What the game makes by code at every start besides its pictures, its sounds and its window
/// icon, kept in the picture cache for the same build of the art: a start with a warm cache
/// reads them, and one without makes them and keeps them for the next. Without a cache folder
/// everything is made every time. Safe to use from several threads at once.
/// </summary>
public sealed class KeptArt
{
    private const string SoundsName = "sounds";
    private readonly Lazy<PictureCache?> _opened;

    /// <summary>
    /// The kept art under <paramref name="cacheRoot"/> (null: none) for art made by
    /// <paramref name="maker"/>'s build; the folder is opened when first asked for.
    /// </summary>
    public KeptArt(string? cacheRoot, Assembly maker, Log log) =>
        _opened = new Lazy<PictureCache?>(() => cacheRoot is null ? null : PictureCache.Open(cacheRoot, Version(maker), log));

    private PictureCache? Cache => _opened.Value;

    /// <summary>The sounds as <paramref name="synthesize"/> makes them, read from the cache when it holds them.</summary>
    public IReadOnlyList<SoundClip> Sounds(Func<IReadOnlyList<SoundClip>> synthesize)
    {
        if (Cache?.TryReadKept(SoundsName) is { } kept && SoundFile.TryRead(kept) is { } clips)
        {
            return clips;
        }

        var made = synthesize();
        Cache?.Keep(SoundsName, SoundFile.Write(made));
        return made;
    }

    /// <summary>The window's icon in each of <paramref name="sizes"/>, as <paramref name="paint"/> paints it, read from the cache when it holds it.</summary>
    public IReadOnlyList<Picture> Icons(IReadOnlyList<int> sizes, Func<int, Picture> paint) =>
        [.. sizes.Select(size => Icon(size, paint))];

    private Picture Icon(int size, Func<int, Picture> paint)
    {
        var name = $"window-icon/{size}";
        var picture = new Picture(size, size);
        var pixels = MemoryMarshal.AsBytes(picture.Pixels.AsSpan());
        if (Cache?.TryReadKept(name) is { } kept && kept.Length == pixels.Length)
        {
            kept.CopyTo(pixels);
            return picture;
        }

        var painted = paint(size);
        Cache?.Keep(name, MemoryMarshal.AsBytes(painted.Pixels.AsSpan()));
        return painted;
    }

    private static string Version(Assembly maker) =>
        ArtVersion.Of(new[] { typeof(Picture).Assembly, maker }.Distinct(), [FontSet.FromAssets.Regular.Data, FontSet.FromAssets.Bold.Data]);

    // The clips one after another: each its name, sample rate and samples.
    private static class SoundFile
    {
        public static byte[] Write(IReadOnlyList<SoundClip> clips)
        {
            using var bytes = new MemoryStream();
            using var writer = new BinaryWriter(bytes, Encoding.UTF8);
            writer.Write(clips.Count);
            foreach (var clip in clips)
            {
                writer.Write(clip.Name);
                writer.Write(clip.SampleRate);
                writer.Write(clip.Samples.Length);
                writer.Write(MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
            }

            writer.Flush();
            return bytes.ToArray();
        }

        public static IReadOnlyList<SoundClip>? TryRead(byte[] kept)
        {
            if (!BitConverter.IsLittleEndian)
            {
                return null;
            }

            try
            {
                using var reader = new BinaryReader(new MemoryStream(kept), Encoding.UTF8);
                var clips = new SoundClip[Count(reader, kept, 1)];
                for (var i = 0; i < clips.Length; i++)
                {
                    var name = reader.ReadString();
                    var rate = reader.ReadInt32();
                    var samples = new float[Count(reader, kept, sizeof(float))];
                    if (reader.Read(MemoryMarshal.AsBytes(samples.AsSpan())) != samples.Length * sizeof(float))
                    {
                        return null;
                    }

                    clips[i] = new SoundClip(name, samples, rate);
                }

                return reader.BaseStream.Position == kept.Length ? clips : null;
            }
            catch (Exception e) when (e is EndOfStreamException or IOException or ArgumentException)
            {
                return null;
            }
        }

        // A count read from the file, no more than the bytes left could hold.
        private static int Count(BinaryReader reader, byte[] kept, int bytesEach)
        {
            var count = reader.ReadInt32();
            return count >= 0 && count <= (kept.Length - reader.BaseStream.Position) / bytesEach
                ? count
                : throw new EndOfStreamException("A count runs past the end of the kept sounds.");
        }
    }
}
