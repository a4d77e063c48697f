/*
 * Defines the root command, which starts the game in a window, and turns its options into
 * LaunchOptions. The constructor takes the function that plays, so a caller can receive the
 * options without a window being opened. Run answers --version itself, refuses a screenshot file
 * that cannot be written, and otherwise returns what that function returns. Values with a form of
 * their own, such as seconds and the PNG name, are checked by small parsers given to the options,
 * before Run is reached.
 */
using System.CommandLine;
using System.Globalization;
using Velmora.App.Startup;

namespace Velmora.App.Commands;

/// <summary><c>velmora [options]</c>: the game in a window, the root of the command line.</summary>
public sealed class GameCommand : LineCommand
{
    /// <summary>
    /// This text is kept by hand: a tool added to CommandLine needs its lines here, and the 600
    /// under --after repeats MaxAfterSeconds.
    /// </summary>
    public const string Help = """
        Velmora: blackjack at the quick table or across a world of casinos.

        Usage:
          velmora [options]              play in a window
          velmora sim [sim options]      play games headless and print one JSON line per game
                                         (velmora sim --help lists its options)
          velmora daily [--boards URL] [--data-dir DIR] [--play stand|best|random] [--json]
                                         play today's attempt at the daily table headless
          velmora verify DATE [--boards URL] [--data-dir DIR] [--json]
                                         check a daily table that is over against its seed
          velmora stats [--json] [--data-dir DIR]
                                         print the career figures of the game history
          velmora install-desktop        put Velmora in the desktop's menu, with its icon
          velmora uninstall-desktop      take it out again
          velmora sign-in --boards URL --name NAME [--data-dir DIR]
                                         sign in to a boards server (joining as NAME the first
                                         time) and print the player's id
          velmora board BOARD [--span day|week|all] [--boards URL] [--data-dir DIR] [--json]
                                         print the page of a leaderboard around the player
          velmora odds [odds options]    the house edge and strategy chart of a table's rules,
                                         or the value of every action for one hand
                                         (velmora odds --help lists its options)

        Options:
          --data-dir DIR       keep the store and the log in DIR
                               (default: $XDG_DATA_HOME/velmora, else ~/.local/share/velmora)
          --screenshot FILE    render a scene, save it as a PNG to FILE and exit
          --scene NAME         the scene to render with --screenshot (default: MainMenu)
          --after SECONDS      game time to run before the screenshot, 0 to 600 (default: 2)
          --fullscreen         start in fullscreen (F11 switches at any time)
          --seed N             seed the random numbers (the same seed deals the same cards)
          --boards URL         play to the leaderboards of the boards server at URL for this run
                               (https, or http for a server on this computer); without it, the
                               server the settings name, else the boards kept on this computer
          --version            show the version
          --help               show this text
        """;

    private readonly Option<string> _dataDir = LineOptions.Path("--data-dir", "a folder");
    /// <summary>The longest --after: the screenshot's frames run as fast as they draw, but a day of them would never end.</summary>
    public const int MaxAfterSeconds = 600;

    private readonly Option<string> _screenshot = LineOptions.Value<string>("--screenshot", "a PNG file name ending in .png", PngName);
    private readonly Option<string> _scene = LineOptions.Text("--scene");
    /// <summary>
    /// The message and the Seconds check both use MaxAfterSeconds, so the limit a user reads is the
    /// one enforced.
    /// </summary>
    private readonly Option<double> _after = LineOptions.Value<double>(
        "--after", string.Create(CultureInfo.InvariantCulture, $"a number of seconds from 0 to {MaxAfterSeconds}"), Seconds);
    private readonly Option<bool> _fullscreen = LineOptions.Flag("--fullscreen");
    private readonly Option<int> _seed = LineOptions.WholeNumber("--seed");
    private readonly Option<bool> _version = LineOptions.Flag("--version");
    private readonly Option<string> _boards = LineOptions.BoardsServer("--boards");
    private readonly Func<LaunchOptions, int> _play;

    /// <summary>A root whose <paramref name="play"/> plays the game with the options read and returns the exit code.</summary>
    public GameCommand(Func<LaunchOptions, int> play)
        : base("velmora", Help)
    {
        _play = play;
        // An option is recognised only once it is added; a field left out here would make its word
        // an unknown option.
        Add(_dataDir);
        Add(_screenshot);
        Add(_scene);
        Add(_after);
        Add(_fullscreen);
        Add(_seed);
        Add(_version);
        Add(_boards);
    }

    /// <summary>
    /// The root has no tool name to put in the hint. CommandLine also uses this wording for a
    /// leading word in brackets, even when the line names a tool.
    /// </summary>
    public override string UnknownOption(string word) => $"Unknown option '{word}'. Try --help.";

    protected override int Run(ParseResult line, TextWriter output, TextWriter error)
    {
        // Comes before the screenshot check, so --version succeeds even beside a screenshot file
        // that cannot be written.
        if (line.GetValue(_version))
        {
            output.WriteLine("velmora " + VelmoraVersion.Text);
            return 0;
        }

        // Checked before the game starts, so a bad path is reported at once and not after the
        // scene has been rendered. Exit code 2 matches that of a line the parser refuses.
        if (line.GetValue(_screenshot) is { } file && ScreenshotFile.WhyNotWritable(file) is { } reason)
        {
            error.WriteLine($"The screenshot file '{file}' cannot be written: {reason}");
            return 2;
        }

        var options = new LaunchOptions
        {
            DataDir = line.GetValue(_dataDir),
            Screenshot = line.GetValue(_screenshot),
            Fullscreen = line.GetValue(_fullscreen),
            Seed = line.Given(_seed),
            Boards = line.GetValue(_boards),
        };
        // Done in a second step because the defaults for the scene and the seconds live in
        // LaunchOptions: they can be read only from an instance already made. Given yields null
        // for an option left out, so --after 0 is kept as 0 and does not turn into the default;
        // --seed 0 is told from no seed in the same way.
        return _play(options with
        {
            Scene = line.GetValue(_scene) ?? options.Scene,
            AfterSeconds = line.Given(_after) ?? options.AfterSeconds,
        });
    }

    /// <summary>
    /// Both ends are allowed: "0", "600" and "1e2" (100) pass, while "600.5" and "-1" do not. "NaN"
    /// parses as a number but fails the range pattern, so it is refused too.
    /// </summary>
    private static bool Seconds(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value is >= 0 and <= MaxAfterSeconds;

    // The window writes PNG only; a name such as shot.jpg would promise another format.
    private static bool PngName(string text, out string value)
    {
        // The ending may be in any case, so "SHOT.PNG" passes; the length test refuses a bare
        // ".png", which has no name before the ending.
        value = text;
        return text.EndsWith(".png", StringComparison.OrdinalIgnoreCase) && text.Length > ".png".Length;
    }
}
