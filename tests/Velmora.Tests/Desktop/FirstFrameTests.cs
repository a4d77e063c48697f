using Velmora.Desktop;
using Velmora.Desktop.Sprites;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class FirstFrameTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-first-frame-").FullName;
    private readonly ManualResetEventSlim _cardPainting = new(initialState: true);
    private readonly SpriteLibrary _library = new();
    private readonly Sprite _card;
    private readonly Sprite _chip;
    private readonly Log _log = new();

    public FirstFrameTests()
    {
        _card = _library.Add("card", 40, 60, () =>
        {
            _cardPainting.Wait();
            return TinyScene.PaintSquare();
        });
        _chip = _library.Add("chip", 30, 30, TinyScene.PaintSquare);
    }

    [WindowFact]
    public void A_start_prepares_what_the_first_frame_showed_last_time_and_never_waits_for_a_picture_it_does_not_show()
    {
        using var window = DesktopHost.Open(TinyScene.Create(new CapturedLog()), new DesktopOptions());
        var cache = PictureCache.Open(Path.Combine(_folder, "cache"), "v1", _log)!;

        // Nothing is known at the first start: the frame bakes the card itself, and it is remembered.
        FirstFrame(cache, _card);

        // The next start has the card's page ready; the chip, new in this frame, gets a page of its own.
        var regions = FirstFrame(cache, _card, _chip);
        Assert.NotSame(regions[0].Page, regions[1].Page);

        // The cache lost its pictures and the card paints slowly; a frame showing only the chip
        // does not wait for the card prepared for it.
        foreach (var file in Directory.GetFiles(cache.Folder, "*.pic"))
        {
            File.Delete(file);
        }

        _cardPainting.Reset();
        using (new Timer(_ => _cardPainting.Set(), null, TimeSpan.FromSeconds(5), Timeout.InfiniteTimeSpan))
        {
            FirstFrame(cache, _chip);
            Assert.False(_cardPainting.IsSet, "the first frame waited for a picture it does not show");
        }
    }

    public void Dispose()
    {
        _cardPainting.Set();
        Directory.Delete(_folder, recursive: true);
    }

    // A start at the same scene: the atlas prepares the scene's first frame, which then shows these sprites.
    private SpriteRegion[] FirstFrame(PictureCache cache, params Sprite[] shown)
    {
        using var atlas = new SpriteAtlas(_library, cache, _log);
        atlas.PrepareFirstFrame("Table");
        atlas.BeginCollecting();
        foreach (var sprite in shown)
        {
            Assert.False(atlas.TryGet(sprite, out _));
        }

        Assert.True(atlas.BakeCollected());
        return [.. shown.Select(sprite => atlas.TryGet(sprite, out var region) ? region : throw new InvalidOperationException($"{sprite.Name} was not baked"))];
    }
}
