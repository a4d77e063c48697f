using System.Globalization;
using Velmora.App.Startup;
using Velmora.Art;
using Velmora.Desktop.Icons;

namespace Velmora.App.Install;

/// <summary>
/// Velmora's entry and icons in the user's data folder of the desktop: applications/velmora.desktop
/// and icons/hicolor/NxN/apps/velmora.png at each icon size. Each file is written whole beside its
/// place and then moved into it, so a file the desktop reads is never half written.
/// </summary>
public sealed class DesktopFiles(string dataHome)
{
    public string EntryPath { get; } = Path.Combine(dataHome, "applications", "velmora.desktop");

    /// <summary>Every file Velmora puts in the data folder, the entry first.</summary>
    public IReadOnlyList<string> All => [EntryPath, .. GameArt.IconSizes.Select(IconPath)];

    public string IconPath(int size) =>
        Path.Combine(dataHome, "icons", "hicolor", string.Create(CultureInfo.InvariantCulture, $"{size}x{size}"), "apps", DesktopEntry.IconName + ".png");

    /// <summary>Writes the icons, then the entry that names them and starts <paramref name="command"/>; returns the files written.</summary>
    public IReadOnlyList<string> Install(IReadOnlyList<string> command)
    {
        foreach (var size in GameArt.IconSizes)
        {
            WriteWhole(IconPath(size), PngFile.Encode(GameArt.Icon(size)));
        }

        WriteWhole(EntryPath, System.Text.Encoding.UTF8.GetBytes(DesktopEntry.Text(command)));
        return All;
    }

    /// <summary>Removes the entry first, so the menu never shows it without its icon; returns the files there were.</summary>
    public IReadOnlyList<string> Uninstall()
    {
        var removed = All.Where(File.Exists).ToList();
        foreach (var path in removed)
        {
            File.Delete(path);
        }

        return removed;
    }

    private static void WriteWhole(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var part = path + ".part";
        try
        {
            using (var file = FreshFile.Create(part))
            {
                file.Write(content);
            }

            File.Move(part, path, overwrite: true);
        }
        finally
        {
            File.Delete(part);
        }
    }
}
