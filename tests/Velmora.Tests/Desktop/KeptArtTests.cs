/*
 * Checks that KeptArt reads sounds and icons back from its folder, and makes them anew when the
 * files are damaged, the assembly differs or there is no folder. Synthesize and Paint are the
 * makers passed in; both raise _made, and that count tells whether a result was made or kept.
 */
using Velmora.Desktop.Sprites;
using Velmora.Engine.Audio;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Desktop;

public sealed class KeptArtTests : IDisposable
{
    /// <summary>
    /// Awkward cases for a file format: the smallest positive float, a clip with no samples and a
    /// name outside ASCII.
    /// </summary>
    private static readonly SoundClip[] Clips =
    [
        new("click", [0f, 0.5f, -1f, float.Epsilon], 44100),
        new("chip", [], 22050),
        new("ünïcode", [0.25f], 8000),
    ];

    private readonly string _root = Directory.CreateTempSubdirectory("velmora-kept-").FullName;
    /// <summary>
    /// Rises by one for a whole set of sounds, but by one for each icon size.
    /// </summary>
    private int _made;

    [Fact]
    public void Sounds_and_icons_made_once_are_read_back_as_made_by_the_next_start()
    {
        var first = Kept();
        var sounds = first.Sounds(Synthesize);
        var icons = first.Icons([2, 3], Paint);

        var second = Kept();
        var keptSounds = second.Sounds(Synthesize);
        var keptIcons = second.Icons([2, 3], Paint);

        // One call for the sounds and two for the icon sizes, all from the first start.
        Assert.Equal(3, _made);
        Assert.Equal(sounds.Select(c => (c.Name, c.SampleRate, c.Samples)), keptSounds.Select(c => (c.Name, c.SampleRate, c.Samples)));
        Assert.Equal(icons.Select(p => (p.Width, p.Pixels)), keptIcons.Select(p => (p.Width, p.Pixels)));
    }

    [Fact]
    public void Damaged_kept_files_and_another_build_make_everything_anew()
    {
        Kept().Sounds(Synthesize);
        var icon = Kept().Icons([2], Paint)[0];
        foreach (var file in Directory.GetFiles(_root, "*.pic", SearchOption.AllDirectories))
        {
            var bytes = File.ReadAllBytes(file);
            // One flipped bit leaves the file's length as it was, so only a check of the content
            // can notice.
            bytes[^1] ^= 0x40;
            File.WriteAllBytes(file, bytes);
        }

        Assert.Equal(Clips[0].Samples, Kept().Sounds(Synthesize)[0].Samples);
        Assert.Equal(icon.Pixels, Kept().Icons([2], Paint)[0].Pixels);
        Assert.Equal(4, _made);

        new KeptArt(_root, typeof(KeptArtTests).Assembly, new Log()).Sounds(Synthesize);
        Assert.Equal(5, _made);
    }

    [Fact]
    public void Without_a_cache_folder_everything_is_made_every_time()
    {
        var kept = new KeptArt(null, typeof(SoundClip).Assembly, new Log());
        kept.Sounds(Synthesize);
        kept.Sounds(Synthesize);

        Assert.Equal(2, _made);
        Assert.Empty(Directory.GetFileSystemEntries(_root));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// A new instance per call acts as a new start: only the folder carries over.
    /// </summary>
    private KeptArt Kept() => new(_root, typeof(SoundClip).Assembly, new Log());

    private IReadOnlyList<SoundClip> Synthesize()
    {
        _made++;
        return Clips;
    }

    private Picture Paint(int size)
    {
        _made++;
        var picture = new Picture(size, size);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            // Differs by size and position, so a mix-up shows: size 2 counts from 2000, size 3
            // from 3000.
            picture.Pixels[i] = (uint)(size * 1000 + i) | 0x80000000;
        }

        return picture;
    }
}
