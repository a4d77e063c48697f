namespace Velmora.Engine.Audio;

/// <summary>Plays one clip on the game's audio device.</summary>
public sealed class AudioSource
{
    private readonly IAudioDevice _device;

    public AudioSource(IAudioDevice device, string clip)
    {
        _device = device;
        Clip = clip;
    }

    public string Clip { get; }

    public bool IsPlaying => _device.IsPlaying(Clip);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play() => _device.Play(Clip);

    public void Stop() => _device.Stop(Clip);
}
