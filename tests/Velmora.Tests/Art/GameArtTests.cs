/*
 * Checks the registered sprites by painting them with block lettering and inspecting the pixels.
 * The tests share one lazily built library and its pictures, so the costly painting happens once
 * and no test may alter a picture. Some tests check sizes, coverage and set order, while others
 * compare pictures with each other: card faces, four-colour variants, and felts against their
 * surrounding cloth. Two helpers reduce pixels to numbers, one counting those near an ink and the
 * other averaging a rectangle.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Velmora.Art;
using Velmora.Engine.Drawing;

namespace Velmora.Tests.Art;

public class GameArtTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test; an instance field
    /// would repaint the whole library each time.
    /// </summary>
    private static readonly Lazy<(SpriteLibrary Library, IReadOnlyDictionary<string, Picture> Pictures)> Painted = new(() =>
    {
        var library = new SpriteLibrary();
        GameArt.Register(library, new BlockTextPainter());
        // Painted in parallel, as the desktop host does when it bakes its atlases.
        var pictures = new ConcurrentDictionary<string, Picture>();
        // Workers store their results at the same time, which a plain Dictionary does not support.
        Parallel.ForEach(library.All, sprite => pictures[sprite.Name] = library.Paint(sprite));
        return (library, pictures);
    });

    [Fact]
    public void EverySpritePaintsAPictureOfItsSizeWithSomethingOnIt()
    {
        var (library, pictures) = Painted.Value;
        foreach (var sprite in library.All)
        {
            var picture = pictures[sprite.Name];
            Assert.True(picture.Width == sprite.Width && picture.Height == sprite.Height,
                $"{sprite.Name} is {picture.Width}x{picture.Height}, declared {sprite.Width}x{sprite.Height}");
            // A pixel counts when its alpha, the top byte, exceeds 24. More than a fiftieth must
            // count, so a 100 by 100 sprite needs over 200 such pixels.
            Assert.True(picture.Pixels.Count(p => p >> 24 > 24) > picture.Pixels.Length / 50, $"{sprite.Name} is nearly blank");
        }
    }

    [Fact]
    public void SpritesDrawnWithoutBlendingCoverEveryPixel()
    {
        var (library, pictures) = Painted.Value;
        var opaque = library.All.Where(s => s.Opaque).ToList();

        // These two named sprites make sure the loop below has something to check; an empty list
        // would otherwise pass.
        Assert.Contains(opaque, s => s.Name == SpriteNames.MenuBackdrop);
        Assert.Contains(opaque, s => s.Name == SpriteNames.FeltCloth(0));
        foreach (var sprite in opaque)
        {
            Assert.True(pictures[sprite.Name].Pixels.All(p => p >> 24 == 0xFF), $"{sprite.Name} has pixels that are not fully covered");
        }
    }

    [Theory]
    [InlineData(SpriteNames.CroupierSet, SpriteNames.CroupierCount)]
    [InlineData(SpriteNames.CardFaceSet, 52)]
    [InlineData(SpriteNames.CardBackSet, SpriteNames.CardBackCount)]
    [InlineData(SpriteNames.FeltSet, SpriteNames.FeltCount)]
    [InlineData(SpriteNames.LogoSet, SpriteNames.LogoCount)]
    [InlineData(SpriteNames.CasinoLogoSet, SpriteNames.LogoCount - 1)]
    [InlineData(SpriteNames.ChipSet, SpriteNames.ChipCount)]
    public void SetsHoldTheirSprites(string set, int count) =>
        Assert.Equal(count, Painted.Value.Library.LoadAll(set).Count);

    [Fact]
    public void SetsListTheirSpritesInIndexOrder()
    {
        var library = Painted.Value.Library;

        // The literal name and count pin the set's actual values, which a test written only with
        // the constants would let change unnoticed.
        Assert.Equal(8, library.LoadAll("croupier").Count);
        Assert.Equal(SpriteNames.Croupier(1), library.LoadAll("croupier")[1].Name);
        Assert.Equal(SpriteNames.CardFace(51), library.LoadAll(SpriteNames.CardFaceSet)[51].Name);
        // The casino set leaves out logo 0, so its first entry is logo 1 and its count is one less
        // than the full logo set's.
        Assert.Equal(SpriteNames.Logo(1), library.LoadAll(SpriteNames.CasinoLogoSet)[0].Name);
    }

    [Fact]
    public void EveryCardFaceIsDifferent()
    {
        var pictures = Painted.Value.Pictures;
        var faces = Enumerable.Range(0, 52).Select(i => pictures[SpriteNames.CardFace(i)].Pixels).ToList();

        for (var i = 0; i < faces.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no face with itself: 52 × 51 / 2 =
            // 1326 comparisons.
            for (var j = i + 1; j < faces.Count; j++)
            {
                Assert.False(faces[i].AsSpan().SequenceEqual(faces[j]), $"faces {i} and {j} are the same");
            }
        }
    }

    [Fact]
    public void FourColourFacesPaintClubsGreenAndDiamondsBlueAndLeaveHeartsAndSpadesAsTheyAre()
    {
        var pictures = Painted.Value.Pictures;
        for (var index = 0; index < SpriteNames.CardFaceCount; index++)
        {
            // Thirteen faces per suit: indexes 0 to 12 are clubs, 13 to 25 diamonds, and from 26
            // on hearts and spades.
            var suit = index / 13;
            var fourColour = SpriteNames.CardFace(index, fourColour: true);
            if (suit >= 2)
            {
                // For these suits the four-colour name must be the ordinary name, so the same
                // sprite is used and there are no pixels to compare.
                Assert.Equal(SpriteNames.CardFace(index), fourColour);
                continue;
            }

            // The red and black faces come near the inks only in a few pixels of a court figure's dress.
            var ink = suit == 0 ? 0x16803Cu : 0x1B5FC1u;
            var inked = Inked(pictures[fourColour], ink);
            // The fixed minimum demands a visible amount of ink, and the ratio rules out a face
            // that already had it. If the ordinary face has 20 matching pixels, the coloured one
            // needs more than 200.
            Assert.True(inked > 150 && inked > 10 * Inked(pictures[SpriteNames.CardFace(index)], ink), $"face {index} is not in its colour");
        }
    }

    [Fact]
    public void PaintingAgainGivesTheSamePixels()
    {
        var (library, pictures) = Painted.Value;
        foreach (var name in new[] { SpriteNames.Felt(2), SpriteNames.CardFace(23), SpriteNames.Croupier(1), SpriteNames.Logo(7) })
        {
            // The stored pictures came from a parallel run, so equality also shows that the result
            // does not depend on painting order or on shared random state.
            Assert.True(library.Paint(library.Get(name)).Pixels.AsSpan().SequenceEqual(pictures[name].Pixels), name);
        }
    }

    /// <summary>Opaque pixels within a small distance of an ink given as 0xRRGGBB.</summary>
    private static int Inked(Picture picture, uint ink) => picture.Pixels.Count(pixel =>
        pixel >> 24 > 200
        && Math.Abs((int)(pixel & 0xFF) - (int)(ink >> 16)) < 24
        && Math.Abs((int)((pixel >> 8) & 0xFF) - (int)((ink >> 8) & 0xFF)) < 24
        && Math.Abs((int)((pixel >> 16) & 0xFF) - (int)(ink & 0xFF)) < 24);

    [Fact]
    public void EveryFeltMeetsTheClothAroundItWithoutASeam()
    {
        var pictures = Painted.Value.Pictures;
        for (var i = 0; i < SpriteNames.FeltCount; i++)
        {
            var felt = pictures[SpriteNames.Felt(i)];
            var cloth = pictures[SpriteNames.FeltCloth(i)];

            // The cloth is drawn FeltClothSpan times the felt's size around it, centred, so the felt's
            // left edge lies on the cloth a third of the way in, and so does its top edge.
            var clothPixelsPerFeltPixel = (float)cloth.Width / (felt.Width * SpriteNames.FeltClothSpan);
            // With a span of 3 the felt covers the middle third, so this is felt.Width × 1 × the
            // scale, or a third of the cloth's width. The scale converts felt pixels to cloth
            // pixels, as the two pictures may differ in resolution.
            var left = (int)(felt.Width * (SpriteNames.FeltClothSpan - 1) / 2f * clothPixelsPerFeltPixel);
            var top = (int)(felt.Height * (SpriteNames.FeltClothSpan - 1) / 2f * clothPixelsPerFeltPixel);
            var feltEdge = Mean(felt, 0, 0, 1, felt.Height);
            var clothThere = Mean(cloth, left, top, 1, (int)(felt.Height * clothPixelsPerFeltPixel));
            var feltTop = Mean(felt, 0, 0, felt.Width, 1);
            var clothAbove = Mean(cloth, left, top, (int)(felt.Width * clothPixelsPerFeltPixel), 1);

            // The distance is taken over three channels of 0 to 255, so a difference of about 1.7
            // in each still passes. Averaging along the edge keeps fine weave or noise from
            // deciding the result.
            Assert.True(Vector3.Distance(feltEdge, clothThere) < 3f, $"felt {i}: left edge {feltEdge}, cloth {clothThere}");
            Assert.True(Vector3.Distance(feltTop, clothAbove) < 3f, $"felt {i}: top edge {feltTop}, cloth {clothAbove}");
        }
    }

    [Fact]
    public void OptionListsNameEveryBackAndFelt()
    {
        Assert.Equal(SpriteNames.CardBackCount, GameArt.CardBackNames.Count);
        Assert.Equal(SpriteNames.FeltCount, GameArt.TableColorNames.Count);
        Assert.All(GameArt.CardBackNames.Concat(GameArt.TableColorNames), name => Assert.False(string.IsNullOrWhiteSpace(name)));
    }

    /// <summary>
    /// Averages the colour channels of a rectangle and ignores alpha. The rectangle must be
    /// non-empty and lie inside the picture: a column past the right edge would read from the next
    /// row. Channel order does not matter to callers, who only measure distances between two such
    /// means.
    /// </summary>
    private static Vector3 Mean(Picture picture, int x, int y, int width, int height)
    {
        var sum = Vector3.Zero;
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
            {
                var pixel = picture.Pixels[row * picture.Width + column];
                sum += new Vector3((pixel >> 16) & 0xFF, (pixel >> 8) & 0xFF, pixel & 0xFF);
            }
        }

        return sum / (width * height);
    }
}
