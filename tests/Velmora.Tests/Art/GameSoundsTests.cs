/*
 * Generates the game's sound clips and checks their names, order, loudness, length and
 * repeatability straight from the samples. Each test creates its own clips, so nothing is shared
 * between them.
 */
using Velmora.Art.Sounds;

namespace Velmora.Tests.Art;

public class GameSoundsTests
{
    [Fact]
    public void TheTenClipsAreNamedForTheSoundService()
    {
        Assert.Equal(
            ["click", "error", "lost", "notification", "reward", "takeCasino", "win", "shuffle", "card", "chip"],
            GameSounds.Create().Select(c => c.Name));
    }

    [Fact]
    public void ClipsAreShortAudibleUnclippedAndFadeAtBothEnds()
    {
        foreach (var clip in GameSounds.Create())
        {
            var peak = clip.Samples.Max(MathF.Abs);
            Assert.Equal(44100, clip.SampleRate);
            // At 44100 samples a second this allows from about 23 milliseconds to 2 seconds.
            Assert.InRange(clip.Samples.Length, 1000, 44100 * 2);
            Assert.True(peak is > 0.2f and < 0.8f, $"{clip.Name} peaks at {peak}");
            // A jump from silence to a large first or last sample would be heard as a click.
            Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f && MathF.Abs(clip.Samples[^1]) < 0.01f, $"{clip.Name} starts or ends with a click");
        }
    }

    [Fact]
    public void TheShuffleIsAboutASecondLongAndEveryClipIsTheSameEachRun()
    {
        var first = GameSounds.Create();
        var second = GameSounds.Create();

        Assert.InRange(first.Single(c => c.Name == "shuffle").Samples.Length / 44100f, 1f, 1.4f);
        // Pairs clips by position and compares them sample by sample, so unseeded noise in a
        // generator would fail here.
        Assert.All(first.Zip(second), pair => Assert.Equal(pair.First.Samples, pair.Second.Samples));
    }
}
