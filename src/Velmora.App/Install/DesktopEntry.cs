using System.Text;

namespace Velmora.App.Install;

/// <summary>
/// The freedesktop entry that puts Velmora in the desktop's menu. The command is written so that
/// every path it can name survives both readings a desktop gives an Exec line: first the escapes
/// of a string value, then the quoting of an argument.
/// </summary>
public static class DesktopEntry
{
    public const string IconName = "velmora";

    /// <summary>The entry's text for a program started with <paramref name="command"/> (the program, then its arguments).</summary>
    public static string Text(IReadOnlyList<string> command) => $"""
        [Desktop Entry]
        Type=Application
        Version=1.4
        Name=Velmora
        GenericName=Blackjack
        Comment=Blackjack at the quick table or across a world of casinos
        Exec={Escaped(string.Join(' ', command.Select(Quoted)))}
        TryExec={Escaped(command[0])}
        Icon={IconName}
        Terminal=false
        Categories=Game;CardGame;
        Keywords=blackjack;cards;casino;
        StartupWMClass=Velmora

        """;

    /// <summary>
    /// Whether an entry can name <paramref name="path"/>: not with a control character, and not with a
    /// percent sign, which the desktop's launchers check unexpanded and so would never find the program.
    /// </summary>
    public static bool CanName(string path) => !path.Any(c => char.IsControl(c) || c == '%');

    /// <summary>An argument in double quotes, with its quotes, backticks, dollars and backslashes escaped.</summary>
    public static string Quoted(string argument)
    {
        var quoted = new StringBuilder("\"");
        foreach (var c in argument)
        {
            if (c is '"' or '`' or '$' or '\\')
            {
                quoted.Append('\\');
            }

            quoted.Append(c);
        }

        return quoted.Append('"').ToString();
    }

    /// <summary>A string value as an entry holds it: backslashes doubled (the names have no control characters to escape).</summary>
    public static string Escaped(string value) => value.Replace("\\", @"\\", StringComparison.Ordinal);
}
