namespace Velmora.Engine.Audio;

/// <summary>Plays named clips. With no sound device the game gets a silent one.</summary>
public interface IAudioDevice
{
    void Load(SoundClip clip);

    /// <summary>Starts the clip from its beginning (restarting it if it is playing).</summary>
    void Play(string clip);

    void Stop(string clip);

    bool IsPlaying(string clip);
}
