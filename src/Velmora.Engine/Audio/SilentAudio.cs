namespace Velmora.Engine.Audio;

/// <summary>
/// No sound device: nothing is heard. It still keeps track of what would be playing, each
/// clip for its length, so the game behaves the same with and without a device.
/// </summary>
public sealed class SilentAudio : IAudioDevice
{
    private readonly Dictionary<string, double> _lengths = new();
    private readonly Dictionary<string, double> _playingUntil = new();
    private readonly Func<double> _now;
    private readonly List<string>? _played;

    /// <param name="now">The clock clips are timed by, in seconds.</param>
    /// <param name="recordPlays">Keep the list of clips started, for tests.</param>
    public SilentAudio(Func<double> now, bool recordPlays = false)
    {
        _now = now;
        _played = recordPlays ? new List<string>() : null;
    }

    /// <summary>Every clip started, in order, when recording; empty otherwise.</summary>
    public IReadOnlyList<string> Played => _played ?? (IReadOnlyList<string>)Array.Empty<string>();

    public void Load(SoundClip clip) => _lengths[clip.Name] = (double)clip.Samples.Length / clip.SampleRate;

    public void Play(string clip)
    {
        _played?.Add(clip);
        _playingUntil[clip] = _now() + _lengths.GetValueOrDefault(clip, 0.2);
    }

    public void Stop(string clip) => _playingUntil.Remove(clip);

    /// <summary>Kept only so that tests can read what the game asked for.</summary>
    public float Volume { get; set; } = 1f;

    public bool IsPlaying(string clip) => _playingUntil.TryGetValue(clip, out var until) && _now() < until;
}
