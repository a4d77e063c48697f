using System.Reflection;

namespace Velmora.App.Commands;

/// <summary>The program's version as the player reads it: "1.0.0", with the commit it was built from when known ("1.0.0 (40534df)").</summary>
public static class VelmoraVersion
{
    private const int ShortCommit = 7;

    public static string Text { get; } = Of(typeof(VelmoraVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "");

    /// <summary>Reads an informational version such as "1.0.0+40534df..." into the player's form.</summary>
    public static string Of(string informational)
    {
        var plus = informational.IndexOf('+', StringComparison.Ordinal);
        if (plus < 0)
        {
            return informational;
        }

        var commit = informational[(plus + 1)..];
        return $"{informational[..plus]} ({commit[..Math.Min(ShortCommit, commit.Length)]})";
    }
}
