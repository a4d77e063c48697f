/*
 * Describes each sound effect as a short chain of Synth calls and renders them all on demand.
 * Create walks the Clips table, runs each maker and wraps its samples with the synthesizer's rate.
 * Each maker mixes tones, bells and noise into its own buffer and ends with Finish, which scales
 * the loudest sample to the given peak. Amplitudes therefore set the balance inside a clip, and
 * the value passed to Finish sets its level.
 */
using Velmora.Engine.Audio;

namespace Velmora.Art.Sounds;

/// <summary>The game's ten sound effects, synthesized at 44100 Hz mono, the same on every run.</summary>
public static class GameSounds
{
    private const float C5 = 523.25f;
    private const float E5 = 659.26f;
    private const float G5 = 783.99f;
    private const float C6 = 1046.5f;

    // Each clip from its own seeded synthesizer, so they are made side by side and still come out the same.
    private static readonly (string Name, Func<float[]> Make)[] Clips =
    [
        ("click", Click),
        ("error", Error),
        ("lost", Lost),
        ("notification", Notification),
        ("reward", Reward),
        ("takeCasino", TakeCasino),
        ("win", Win),
        ("shuffle", Shuffle),
        ("card", Card),
        ("chip", Chip),
    ];

    /// <summary>Synthesizes every clip, several at a time.</summary>
    public static IReadOnlyList<SoundClip> Create()
    {
        var clips = new SoundClip[Clips.Length];
        // Each pass writes its own slot, so no lock is needed and the result keeps the order of
        // Clips whichever maker ends first. Makers must share no mutable state.
        Parallel.For(0, Clips.Length, i => clips[i] = Clip(Clips[i].Name, Clips[i].Make()));
        return clips;
    }

    private static SoundClip Clip(string name, float[] samples) => new(name, samples, Synth.SampleRate);

    private static float[] Click() => new Synth(0.06f, 11)
        .Tone(0f, 0.05f, 1650f, 0.6f, 70f, attack: 0.001f)
        .Noise(0f, 0.015f, 0.25f, 2000f, 8000f, 200f)
        .Finish(0.4f);

    /// <summary>
    /// Two low buzzes a semitone apart, the second lower; the first ends at 0.13 and the next
    /// starts at 0.18, so a gap separates them.
    /// </summary>
    private static float[] Error() => new Synth(0.36f, 12)
        .Tone(0f, 0.13f, 146.8f, 0.5f, 3f, 7)
        .Tone(0.18f, 0.15f, 138.6f, 0.5f, 3f, 7)
        .Finish(0.6f);

    /// <summary>
    /// Notes start 0.22 apart but last 0.3, so each runs into the next. The last pair ends at 1.04,
    /// just inside the buffer; Synth cuts off whatever would pass its end.
    /// </summary>
    private static float[] Lost() => new Synth(1.05f, 13)
        .Tone(0f, 0.3f, 392f, 0.5f, 5f, 3)
        .Tone(0.22f, 0.3f, 311.13f, 0.5f, 5f, 3)
        .Tone(0.44f, 0.6f, 261.63f, 0.55f, 3f, 3)
        .Tone(0.44f, 0.6f, 155.56f, 0.25f, 3f, 2)
        .Finish(0.6f);

    private static float[] Notification() => new Synth(0.75f, 14)
        .Bell(0f, 0.5f, G5, 0.5f)
        .Bell(0.14f, 0.6f, C6, 0.5f)
        .Finish(0.55f);

    private static float[] Reward()
    {
        var synth = new Synth(1.1f, 15);
        // Doubling E5 gives the note an octave higher, so the run keeps rising past C6.
        float[] notes = [C5, E5, G5, C6, E5 * 2f];
        for (var i = 0; i < notes.Length; i++)
        {
            synth.Bell(i * 0.07f, 0.55f, notes[i], 0.4f);
        }

        for (var i = 0; i < 14; i++)
        {
            // Each pass draws twice from the seeded generator, first for the start and then for
            // the pitch, so swapping the arguments changes the sound. Starts fall between 0.3 and
            // 0.9 and pitches between 2500 and 5500 Hz.
            synth.Tone(0.3f + synth.Random() * 0.6f, 0.08f, 2500f + synth.Random() * 3000f, 0.08f, 40f);
        }

        return synth.Finish(0.6f);
    }

    private static float[] TakeCasino()
    {
        var synth = new Synth(1.8f, 16);
        const int brass = 6;
        // Repeated notes last 0.14 but start 0.15 apart; the 10 ms of silence keeps them from
        // merging into one.
        synth.Tone(0f, 0.14f, 392f, 0.4f, 2f, brass, 0.02f)
            .Tone(0.15f, 0.14f, 392f, 0.4f, 2f, brass, 0.02f)
            .Tone(0.3f, 0.14f, 392f, 0.4f, 2f, brass, 0.02f)
            .Tone(0.45f, 0.4f, C5, 0.45f, 1.5f, brass, 0.02f)
            .Tone(0.75f, 0.25f, E5, 0.42f, 1.5f, brass, 0.02f);
        foreach (var note in new[] { C5, E5, G5, C6 })
        {
            // The four chord notes start together at 1.0 and last 0.8, up to the end of the 1.8
            // second buffer.
            synth.Tone(1.0f, 0.8f, note, 0.28f, 1.8f, brass, 0.03f);
        }

        return synth.Finish(0.7f);
    }

    private static float[] Win() => new Synth(0.8f, 17)
        .Tone(0f, 0.14f, C5, 0.45f, 6f, 3)
        .Tone(0.1f, 0.14f, E5, 0.45f, 6f, 3)
        .Tone(0.2f, 0.14f, G5, 0.45f, 6f, 3)
        .Bell(0.3f, 0.5f, C6, 0.5f)
        .Tone(0.3f, 0.5f, C5, 0.25f, 4f, 3)
        .Finish(0.6f);

    /// <summary>A riffle: dozens of paper ticks that quicken and slow, then the soft push of the bridge.</summary>
    private static float[] Shuffle()
    {
        var synth = new Synth(1.25f, 18);
        const int ticks = 64;
        for (var i = 0; i < ticks; i++)
        {
            var p = i / (float)ticks;
            // The sine term bends the even spacing: ticks are about 11 ms apart at both ends and
            // 16 ms in the middle. The random shift stays within 6 ms, too little to put ticks out
            // of order.
            var t = 0.05f + 0.85f * (p - 0.18f * MathF.Sin(p * MathF.Tau) / MathF.Tau) + synth.Random() * 0.006f;
            synth.Noise(t, 0.02f, 0.35f + 0.2f * MathF.Sin(p * MathF.PI), 1800f, 6500f, 260f);
        }

        // Starts after the last tick has ended, at about 0.92, and its lower band and slower
        // attack set it apart from them.
        synth.Noise(0.95f, 0.28f, 0.5f, 300f, 2500f, 9f, 0.06f);
        return synth.Finish(0.55f);
    }

    private static float[] Card() => new Synth(0.14f, 19)
        .Noise(0f, 0.12f, 0.7f, 1200f, 6000f, 45f, 0.004f)
        .Tone(0f, 0.05f, 180f, 0.2f, 60f)
        .Finish(0.5f);

    /// <summary>Two clay chips knocking together, the second knock softer.</summary>
    private static float[] Chip() => new Synth(0.16f, 20)
        .Noise(0f, 0.04f, 0.5f, 1500f, 7000f, 120f, 0.001f)
        .Tone(0f, 0.06f, 3100f, 0.35f, 80f, attack: 0.001f)
        .Tone(0f, 0.05f, 1900f, 0.25f, 90f, attack: 0.001f)
        .Noise(0.045f, 0.04f, 0.3f, 1500f, 7000f, 140f, 0.001f)
        .Tone(0.045f, 0.05f, 2700f, 0.2f, 90f, attack: 0.001f)
        .Finish(0.55f);
}
