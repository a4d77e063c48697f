using System.Globalization;

namespace Velmora.Rules;

/// <summary>The master volume as the settings show it.</summary>
public static class VolumeText
{
    /// <summary>A volume from 0 to 1 in whole percent: "0%" to "100%".</summary>
    public static string Percent(float volume) =>
        string.Create(CultureInfo.InvariantCulture, $"{Stored(volume) * 100:0}%");

    /// <summary>The volume as it is kept: in whole percent, within 0 to 1.</summary>
    public static float Stored(float volume) => MathF.Round(Math.Clamp(volume, 0f, 1f) * 100f) / 100f;
}
