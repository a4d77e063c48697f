using Raylib_cs;
using Velmora.Engine.Audio;
using Velmora.Engine.Diagnostics;

namespace Velmora.Desktop.Audio;

/// <summary>Plays the game's clips through the computer's sound device.</summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<string, Sound> _sounds = new();

    private RaylibAudioDevice()
    {
    }

    /// <summary>
    /// Opens the sound device. Without one the game gets the engine's silent audio, timed by
    /// <paramref name="clock"/> (seconds of real time), and <paramref name="log"/> says so once.
    /// </summary>
    public static IAudioDevice TryCreate(Log log, Func<double> clock)
    {
        if (!SoundHardware.IsCertainlyAbsent())
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady())
            {
                return new RaylibAudioDevice();
            }
        }

        log.Write("No audio device; the game runs silent.");
        return new SilentAudio(clock);
    }

    /// <summary>Loads a clip as 16-bit sound, replacing a clip of the same name.</summary>
    public unsafe void Load(SoundClip clip)
    {
        var samples = new short[clip.Samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(Math.Clamp(clip.Samples[i], -1f, 1f) * short.MaxValue);
        }

        Sound sound;
        fixed (short* data = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);
        }

        if (_sounds.Remove(clip.Name, out var old))
        {
            Raylib.UnloadSound(old);
        }

        _sounds[clip.Name] = sound;
    }

    public void Play(string clip)
    {
        if (_sounds.TryGetValue(clip, out var sound))
        {
            // Playing a sound that is already playing starts it again from the beginning.
            Raylib.PlaySound(sound);
        }
    }

    public void Stop(string clip)
    {
        if (_sounds.TryGetValue(clip, out var sound))
        {
            Raylib.StopSound(sound);
        }
    }

    public float Volume
    {
        get => Raylib.GetMasterVolume();
        set => Raylib.SetMasterVolume(Math.Clamp(value, 0f, 1f));
    }

    public bool IsPlaying(string clip) => _sounds.TryGetValue(clip, out var sound) && Raylib.IsSoundPlaying(sound);

    public void Dispose()
    {
        foreach (var sound in _sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
