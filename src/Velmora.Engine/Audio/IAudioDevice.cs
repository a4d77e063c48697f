namespace Velmora.Engine.Audio;

/// <summary>Plays named clips. With no sound device the game gets a silent one.</summary>
public interface IAudioDevice
{
    void Load(SoundClip clip);

    /// <summary>Starts the clip from its beginning (restarting it if it is playing).</summary>
    void Play(string clip);

    void Stop(string clip);

    bool IsPlaying(string clip);

    /// <summary>The loudness of every clip at once, 0 (silent) to 1 (as the clip was made).</summary>
    float Volume { get; set; }
}
