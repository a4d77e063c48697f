namespace Velmora.Art.Sounds;

/// <summary>
/// A small additive synthesizer writing into a mono buffer: enveloped tones, bells, filtered noise
/// bursts, and a finishing pass that sets the peak and fades the ends so nothing clicks.
/// </summary>
internal sealed class Synth
{
    public const int SampleRate = 44100;

    private readonly float[] _samples;
    private uint _noise;

    public Synth(float seconds, uint seed)
    {
        _samples = new float[(int)(seconds * SampleRate)];
        _noise = seed | 1u;
    }

    /// <summary>
    /// A tone with <paramref name="harmonics"/> partials falling off as 1/n² for odd-heavy warmth, a
    /// short attack and an exponential decay of <paramref name="decay"/> per second.
    /// </summary>
    public Synth Tone(float start, float length, float frequency, float amplitude, float decay = 4f, int harmonics = 1, float attack = 0.005f)
    {
        Render(start, length, attack, decay, amplitude, t =>
        {
            var sum = 0f;
            for (var n = 1; n <= harmonics; n++)
            {
                sum += MathF.Sin(MathF.Tau * frequency * n * t) / (n * n);
            }

            return sum;
        });
        return this;
    }

    /// <summary>A struck bell: the fundamental with the inharmonic partials that make it ring.</summary>
    public Synth Bell(float start, float length, float frequency, float amplitude)
    {
        Tone(start, length, frequency, amplitude, 5f);
        Tone(start, length * 0.6f, frequency * 2.76f, amplitude * 0.35f, 9f);
        Tone(start, length * 0.4f, frequency * 5.4f, amplitude * 0.15f, 16f);
        return this;
    }

    /// <summary>Noise between two corner frequencies, shaped by a fast attack and a decay per second.</summary>
    public Synth Noise(float start, float length, float amplitude, float low, float high, float decay, float attack = 0.002f)
    {
        var lowCut = Coefficient(low);
        var highCut = Coefficient(high);
        float smooth = 0f, floor = 0f;
        Render(start, length, attack, decay, amplitude, _ =>
        {
            var white = NextNoise();
            smooth += highCut * (white - smooth);
            floor += lowCut * (smooth - floor);
            return (smooth - floor) * 2.5f;
        });
        return this;
    }

    /// <summary>Scales to <paramref name="peak"/> and fades the first and last few milliseconds.</summary>
    public float[] Finish(float peak)
    {
        var loudest = _samples.Max(MathF.Abs);
        var gain = loudest > 0f ? peak / loudest : 0f;
        var fadeIn = SampleRate / 500;
        var fadeOut = SampleRate / 50;
        for (var i = 0; i < _samples.Length; i++)
        {
            var edge = Math.Min(1f, Math.Min(i / (float)fadeIn, (_samples.Length - 1 - i) / (float)fadeOut));
            _samples[i] *= gain * Math.Max(0f, edge);
        }

        return _samples;
    }

    /// <summary>A pseudo-random value from the seeded generator, from 0 to 1.</summary>
    public float Random() => (NextNoise() + 1f) / 2f;

    private void Render(float start, float length, float attack, float decay, float amplitude, Func<float, float> wave)
    {
        var first = (int)(start * SampleRate);
        var count = Math.Min((int)(length * SampleRate), _samples.Length - first);
        var release = Math.Min(count, SampleRate / 100);
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var envelope = Math.Min(1f, t / attack) * MathF.Exp(-decay * t) * Math.Min(1f, (count - i) / (float)release);
            _samples[first + i] += amplitude * envelope * wave(t);
        }
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return _noise / (float)uint.MaxValue * 2f - 1f;
    }

    private static float Coefficient(float frequency) => 1f - MathF.Exp(-MathF.Tau * frequency / SampleRate);
}
