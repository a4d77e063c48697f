using System.IO.Hashing;
using System.Reflection;

namespace Velmora.Desktop.Sprites;

/// <summary>
/// A name for everything that decides how the pictures come out: the builds of the assemblies
/// whose code paints them (a deterministic build's module id changes with its code), the
/// fonts they write with. New art changes it by itself; each picture's file is further keyed by
/// the sprite's name and size.
/// </summary>
internal static class ArtVersion
{
    // Raise when the way pictures are stored or prepared for the atlas changes.
    private const int Format = 2;

    public static string Of(IEnumerable<Assembly> painters, IEnumerable<ReadOnlyMemory<byte>> painterInputs)
    {
        var hash = new XxHash64();
        hash.Append(BitConverter.GetBytes(Format));
        hash.Append(typeof(ArtVersion).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        foreach (var assembly in painters.OrderBy(a => a.FullName, StringComparer.Ordinal))
        {
            hash.Append(assembly.ManifestModule.ModuleVersionId.ToByteArray());
        }

        foreach (var input in painterInputs)
        {
            hash.Append(input.Span);
        }

        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }
}
