using System.Text;

namespace Velmora.Server.Accounts;

/// <summary>What a display name may be: 3 to 16 letters, digits, spaces, '-' or '_', not starting or ending with a space.</summary>
public static class DisplayName
{
    public const int Shortest = 3;
    public const int Longest = 16;

    /// <summary>Why <paramref name="name"/> cannot be a display name, or null when it can.</summary>
    public static string? Problem(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return "A display name is needed.";
        }

        var normal = name.Normalize(NormalizationForm.FormC);
        if (normal.Length is < Shortest or > Longest)
        {
            return $"A display name has {Shortest} to {Longest} characters.";
        }

        foreach (var c in normal)
        {
            if (!char.IsLetterOrDigit(c) && c is not (' ' or '-' or '_'))
            {
                return "A display name has only letters, digits, spaces, '-' and '_'.";
            }
        }

        return normal[0] == ' ' || normal[^1] == ' ' ? "A display name does not start or end with a space." : null;
    }
}
