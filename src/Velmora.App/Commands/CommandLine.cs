using System.CommandLine;
using System.CommandLine.Parsing;
using Velmora.App.Startup;

namespace Velmora.App.Commands;

/// <summary>
/// Reads velmora's command line: the game's own options at the root, one subcommand per tool.
/// A line it cannot use is refused with one line on standard error and exit code 2, never a crash.
/// </summary>
public static class CommandLine
{
    private const int UnusableLine = 2;

    // A new tool is one more LineCommand, added here. Only the tools a line names are made: the
    // game's own line (no tool at all) is read the sooner, and the window opens the sooner.
    private static readonly (string Word, Func<LineCommand> Make)[] Tools =
    [
        (SimCommand.Word, () => new SimCommand()),
        (DailyCommand.Word, () => new DailyCommand()),
        (VerifyCommand.Word, () => new VerifyCommand()),
        (StatsCommand.Word, () => new StatsCommand()),
        (SignInCommand.Word, () => new SignInCommand()),
        (BoardCommand.Word, () => new BoardCommand()),
        (OddsCommand.Word, () => new OddsCommand()),
        (InstallDesktopCommand.Word, () => new InstallDesktopCommand()),
        (UninstallDesktopCommand.Word, () => new UninstallDesktopCommand()),
    ];

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error) =>
        Run(args, output, error, DesktopLauncher.Run);

    /// <summary>Runs the line; <paramref name="play"/> plays the game with the root's options and returns the exit code.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error, Func<LaunchOptions, int> play)
    {
        var root = new GameCommand(play);
        foreach (var (word, make) in Tools)
        {
            if (args.Contains(word, StringComparer.Ordinal))
            {
                root.Add(make());
            }
        }

        // No response files: a word such as "@casino.json" is a value, not a file of further words.
        var line = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (Fault(line) is { } fault)
        {
            error.WriteLine(fault);
            return UnusableLine;
        }

        return line.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
    }

    /// <summary>The first thing wrong with the line, in the words of the command it names; null when it can be used.</summary>
    private static string? Fault(ParseResult line)
    {
        var command = (LineCommand)line.CommandResult.Command;
        if (line.UnmatchedTokens.Count > 0)
        {
            return command.UnknownOption(line.UnmatchedTokens[0]);
        }

        // The parser would set aside a leading word in brackets as a directive; velmora has none.
        if (line.Tokens.FirstOrDefault(token => token.Type == TokenType.Directive) is { } directive)
        {
            return ((LineCommand)line.RootCommandResult.Command).UnknownOption(directive.Value);
        }

        // The root's options are the window's; a tool takes only its own, after its name.
        if (line.CommandResult != line.RootCommandResult
            && line.RootCommandResult.Children.OfType<OptionResult>().FirstOrDefault(option => !option.Implicit) is { } misplaced)
        {
            return $"velmora {command.Name} takes only its own options, not {misplaced.IdentifierToken?.Value} before it. Try velmora {command.Name} --help.";
        }

        return line.Errors.Count > 0 ? line.Errors[0].Message : null;
    }
}
