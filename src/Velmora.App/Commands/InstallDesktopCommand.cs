/*
 * Puts a menu entry and icons for this program in the user's desktop data folder. Run works out
 * that folder from the environment and the command that starts the running process, then passes
 * both to Install. Install checks the command before it touches the disk, prints each path that
 * was written, and turns the outcome into the exit code.
 */
using System.CommandLine;
using Velmora.App.Install;
using Velmora.App.Startup;

namespace Velmora.App.Commands;

/// <summary><c>velmora install-desktop</c>: Velmora in the desktop's menu, with its icon, for this user.</summary>
public sealed class InstallDesktopCommand : LineCommand
{
    /// <summary>The word that names the tool on the command line.</summary>
    public const string Word = "install-desktop";

    public const string Help = """
        velmora install-desktop: puts Velmora in the desktop's menu, under Games, with its icon.

        Usage:
          velmora install-desktop

        Writes applications/velmora.desktop and icons/hicolor/NxN/apps/velmora.png (64, 128 and
        256 pixels) under $XDG_DATA_HOME, else ~/.local/share. The entry starts this very program,
        so install from the build you keep; velmora uninstall-desktop takes it all out again.

        Options:
          --help               show this text
        """;

    public InstallDesktopCommand()
        : base(Word, Help)
    {
    }

    /// <returns>0 with the files written, 1 when they cannot be.</returns>
    protected override int Run(ParseResult line, TextWriter output, TextWriter error) =>
        Install(new DesktopFiles(DataFolder.DataHome(Environment.GetEnvironmentVariable)), ProgramCommand.OfThisProcess(), output, error);

    public static int Install(DesktopFiles files, IReadOnlyList<string> command, TextWriter output, TextWriter error)
    {
        // Every part of the command must pass, the program path as well as any arguments.
        // FirstOrDefault gives null when no part is refused, so the pattern matches only on a
        // refusal and binds the first such part for the message.
        if (command.FirstOrDefault(part => !DesktopEntry.CanName(part)) is { } unnamable)
        {
            error.WriteLine($"A desktop entry cannot name '{unnamable}': it holds a control character or a percent sign. Move Velmora to a plainer folder.");
            return 1;
        }

        try
        {
            // The loop stays inside the try, so a failure from the call itself or while its paths
            // are walked ends in the same message and exit code 1.
            foreach (var path in files.Install(command))
            {
                output.WriteLine("Wrote " + path);
            }

            output.WriteLine($"Velmora is in the desktop's menu under Games; it starts {string.Join(' ', command)}.");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"The desktop entry could not be written: {e.Message}");
            return 1;
        }
    }
}
