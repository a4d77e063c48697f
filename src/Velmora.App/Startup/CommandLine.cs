/*
 * Turns the argument list into a LaunchOptions record, going left to right and starting from the
 * record's defaults. Each recognised option replaces the record with a changed copy, so a repeated
 * option keeps its last value. The first bad argument ends the parse with null and a message;
 * otherwise error is null and the record is complete. Nothing is printed or opened here: the
 * caller acts on ShowHelp and the message.
 */
using System.Globalization;

namespace Velmora.App.Startup;

/// <summary>Reads the game's command line. A malformed line is an error with a message, never a crash.</summary>
public static class CommandLine
{
    public const string Help = """
        Velmora: blackjack at the quick table or across a world of casinos.

        Usage:
          velmora [options]              play in a window
          velmora sim [sim options]      play games headless and print one JSON line per game
                                         (velmora sim --help lists its options)

        Options:
          --data-dir DIR       keep the store and the log in DIR
                               (default: $XDG_DATA_HOME/velmora, else ~/.local/share/velmora)
          --screenshot FILE    render a scene, save it as a PNG to FILE and exit
          --scene NAME         the scene to render with --screenshot (default: MainMenu)
          --after SECONDS      game time to run before the screenshot (default: 2)
          --fullscreen         start in fullscreen (F11 switches at any time)
          --seed N             seed the random numbers (the same seed deals the same cards)
          --help               show this text
        """;

    /// <summary>Parses the options; on failure returns null and says why in <paramref name="error"/>.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new LaunchOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            switch (arg)
            {
                // Parsing goes on after this, so "--help --bogus" still ends in the unknown option
                // error.
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--fullscreen":
                    options = options with { Fullscreen = true };
                    break;
                case "--data-dir" or "--screenshot" or "--scene" or "--after" or "--seed":
                    if (i + 1 >= args.Count)
                    {
                        error = $"{arg} needs a value.";
                        return null;
                    }

                    // Moves i onto the value so the loop does not read it as an option: for
                    // "--seed 7", i goes from 0 to 1 here and the loop then makes it 2. The value
                    // is taken even when it looks like an option itself.
                    var value = args[++i];
                    if (arg == "--after" && !double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                    {
                        error = $"--after takes a number of seconds, not '{value}'.";
                        return null;
                    }

                    // A number outside the int range, such as 3000000000, is refused here too.
                    if (arg == "--seed" && !int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
                    {
                        error = $"--seed takes a whole number, not '{value}'.";
                        return null;
                    }

                    // The checks above have already accepted these numbers, so neither Parse
                    // throws. The last arm can only be --after, as the case label admits no other
                    // name.
                    options = arg switch
                    {
                        "--data-dir" => options with { DataDir = value },
                        "--screenshot" => options with { Screenshot = value },
                        "--scene" => options with { Scene = value },
                        "--seed" => options with { Seed = int.Parse(value, CultureInfo.InvariantCulture) },
                        _ => options with { AfterSeconds = double.Parse(value, CultureInfo.InvariantCulture) },
                    };
                    break;
                default:
                    error = $"Unknown option '{arg}'. Try --help.";
                    return null;
            }
        }

        return options;
    }
}
