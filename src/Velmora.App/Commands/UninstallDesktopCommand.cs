using System.CommandLine;
using Velmora.App.Install;
using Velmora.App.Startup;

namespace Velmora.App.Commands;

/// <summary><c>velmora uninstall-desktop</c>: takes out the entry and the icons that install-desktop wrote.</summary>
public sealed class UninstallDesktopCommand : LineCommand
{
    /// <summary>The word that names the tool on the command line.</summary>
    public const string Word = "uninstall-desktop";

    public const string Help = """
        velmora uninstall-desktop: takes Velmora out of the desktop's menu.

        Usage:
          velmora uninstall-desktop

        Removes the entry and the icons velmora install-desktop wrote under $XDG_DATA_HOME, else
        ~/.local/share, and nothing else: the game's own data stays.

        Options:
          --help               show this text
        """;

    public UninstallDesktopCommand()
        : base(Word, Help)
    {
    }

    /// <returns>0 when none of the files is left (also when there were none), 1 when one cannot be removed.</returns>
    protected override int Run(ParseResult line, TextWriter output, TextWriter error) =>
        Uninstall(new DesktopFiles(DataFolder.DataHome(Environment.GetEnvironmentVariable)), output, error);

    public static int Uninstall(DesktopFiles files, TextWriter output, TextWriter error)
    {
        try
        {
            var removed = files.Uninstall();
            foreach (var path in removed)
            {
                output.WriteLine("Removed " + path);
            }

            if (removed.Count == 0)
            {
                output.WriteLine($"Velmora was not in the desktop's menu: there is no {files.EntryPath}.");
            }

            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"The desktop entry could not be removed: {e.Message}");
            return 1;
        }
    }
}
