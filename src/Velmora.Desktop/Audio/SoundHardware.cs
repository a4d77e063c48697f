namespace Velmora.Desktop.Audio;

/// <summary>
/// Tells in advance when a Linux machine has nowhere to play sound, so the game can stay silent
/// without the audio library's pages of device errors on the console.
/// </summary>
internal static class SoundHardware
{
    public static bool IsCertainlyAbsent()
    {
        if (!OperatingSystem.IsLinux() || HasSoundServer())
        {
            return false;
        }

        try
        {
            // No sound driver at all, or a driver that reports no cards.
            return !File.Exists("/proc/asound/cards") || File.ReadAllText("/proc/asound/cards").Contains("no soundcards");
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static bool HasSoundServer()
    {
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }
}
