using System.Text;

namespace Velmora.Boards.Storage;

/// <summary>The form of a display name that two names share when they differ only in case.</summary>
public static class NameKey
{
    public static string Of(string name) => name.Normalize(NormalizationForm.FormC).ToUpperInvariant();
}
