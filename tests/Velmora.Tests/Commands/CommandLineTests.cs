/*
 * Checks what CommandLine.Run does with a line by exit code, output, error and the options handed
 * to the game. Run, at the end of the class, passes a callback that records those options instead
 * of opening a window, so a null Played means the game was not started. Code 0 marks success, 2 a
 * line or file that is refused before anything is played, and 1 a sim that played but could not
 * save. Tests that need a file make a temporary one and delete it in a finally block.
 */
using Velmora.App.Commands;
using Velmora.App.Startup;

namespace Velmora.Tests.Commands;

/// <summary>The command line's contract: what each line plays, the help it shows and the one line that refuses it.</summary>
public class CommandLineTests
{
    [Fact]
    public void Every_option_of_the_game_is_read_and_a_repeated_one_keeps_its_last_value()
    {
        // The second --seed replaces the first, 7 giving way to -42. The same value shows that a
        // leading minus does not make an argument an option, whereas --fullscreen after --data-dir
        // is refused below as a missing value.
        var (code, played, _, _) = Run(
            "--data-dir", "/tmp/v", "--screenshot", "a.png", "--scene", "GameScene", "--after", "3.5", "--seed", "7", "--seed", "-42", "--fullscreen");

        Assert.Equal(0, code);
        // The comparison is by value over the whole of LaunchOptions, so an option that the line
        // does not name must keep its default for this to pass.
        Assert.Equal(new LaunchOptions { DataDir = "/tmp/v", Screenshot = "a.png", Scene = "GameScene", AfterSeconds = 3.5, Seed = -42, Fullscreen = true }, played);
    }

    [Fact]
    public void Version_names_the_program_and_its_version_and_plays_nothing()
    {
        var (code, played, output, _) = Run("--version", "--seed", "3");

        // Played stays null although --seed 3 follows: --version ends the line without a launch.
        Assert.Equal((0, null), (code, played));
        // The commit in brackets is optional, so the test passes on a build that carries no
        // commit. Either kind of line ending is accepted.
        Assert.Matches(@"^velmora 1\.0\.0( \([0-9a-f]{1,7}\))?\r?\n$", output);
    }

    /// <summary>
    /// What follows the plus sign is cut to at most seven characters: the long hash becomes 40534df
    /// and abc stays whole. With no plus sign there are no brackets.
    /// </summary>
    [Theory]
    [InlineData("1.0.0+40534df106903a037205f1094996d268387444ff", "1.0.0 (40534df)")]
    [InlineData("1.0.0", "1.0.0")]
    [InlineData("1.2.3+abc", "1.2.3 (abc)")]
    public void The_version_shows_the_commit_it_was_built_from_in_short(string informational, string shown)
    {
        Assert.Equal(shown, VelmoraVersion.Of(informational));
    }

    [Fact]
    public void A_bare_line_plays_with_the_defaults()
    {
        Assert.Equal(new LaunchOptions(), Run().Played);
    }

    /// <summary>
    /// Help is honoured after other valid options too, as in sim --games 5 -h, and the command
    /// named first decides whose text is shown. The Help texts must stay constants, because
    /// attribute arguments have to be known when compiling.
    /// </summary>
    [Theory]
    [InlineData(GameCommand.Help, "--help")]
    [InlineData(GameCommand.Help, "-h", "--seed", "3")]
    [InlineData(SimCommand.Help, "sim", "--help")]
    [InlineData(SimCommand.Help, "sim", "--games", "5", "-h")]
    [InlineData(StatsCommand.Help, "stats", "--help")]
    [InlineData(OddsCommand.Help, "odds", "--help")]
    [InlineData(InstallDesktopCommand.Help, "install-desktop", "--help")]
    [InlineData(UninstallDesktopCommand.Help, "uninstall-desktop", "-h")]
    public void Help_shows_the_commands_own_text_and_plays_nothing(string help, params string[] args)
    {
        var (code, played, output, error) = Run(args);

        Assert.Equal(0, code);
        Assert.Null(played);
        // The text is compared whole, with one line ending added by the command, so the constant
        // must not end with a newline of its own that the user would not expect.
        Assert.Equal(help + Environment.NewLine, output);
        Assert.Equal("", error);
    }

    /// <summary>
    /// Each row holds the whole message first, then the line that earns it. Arguments are judged
    /// from left to right: --seed x is refused even when a good --seed or --help follows. NaN has
    /// rows of its own because it compares false with both bounds, so a check for "below 0 or above
    /// 600" would let it through. 2147483648 is one more than an int holds. Four aces and a
    /// dealer's ace ask for five where one deck has four, and T,6,8 makes 24. Paths such as
    /// /dev/zero and /tmp tie those rows to a Unix-like system.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--bogus'. Try --help.", "--bogus")]
    [InlineData("Unknown option 'play'. Try --help.", "play")]
    [InlineData("Unknown option 'yes'. Try --help.", "--fullscreen=yes")]
    [InlineData("Unknown option '[diagram]'. Try --help.", "[diagram]")]
    [InlineData("--scene needs a value.", "--scene")]
    [InlineData("--data-dir needs a value.", "--data-dir", "--fullscreen")]
    [InlineData("--after takes a number of seconds from 0 to 600, not 'soon'.", "--after", "soon")]
    [InlineData("--seed takes a whole number, not 'x'.", "--seed", "x")]
    [InlineData("--seed takes a whole number, not 'x'.", "--seed", "x", "--seed", "3")]
    [InlineData("--seed takes a whole number, not 'x'.", "--seed", "x", "--help")]
    [InlineData("velmora sim takes only its own options, not --seed before it. Try velmora sim --help.", "--seed", "3", "sim")]
    [InlineData("Unknown sim option '--bogus'. Try velmora sim --help.", "sim", "--bogus")]
    [InlineData("Unknown sim option '--data-dir'. Try velmora sim --help.", "sim", "--data-dir", "x")]
    [InlineData("Unknown sim option 'true'. Try velmora sim --help.", "sim", "--easy", "true")]
    [InlineData("Unknown sim option '4'. Try velmora sim --help.", "sim", "--games", "3", "4")]
    [InlineData("--games needs a value.", "sim", "--games")]
    [InlineData("--games takes a whole number from 0 to 2147483647, not 'abc'.", "sim", "--seed", "1", "--games", "abc")]
    [InlineData("--games takes a whole number from 0 to 2147483647, not '-1'.", "sim", "--games", "-1")]
    [InlineData("--seed takes a whole number from -2147483648 to 2147483647, not '2147483648'.", "sim", "--seed", "2147483648")]
    [InlineData("--decks takes a whole number from 1 to 8, not '9'.", "sim", "--decks", "9")]
    [InlineData("--slider takes a number from 0 to 1, not '2'.", "sim", "--slider", "2")]
    [InlineData("--slider takes a number from 0 to 1, not 'NaN'.", "sim", "--slider", "NaN")]
    [InlineData("--play takes random, stand or best, not 'safe'.", "sim", "--play", "safe")]
    [InlineData("--after takes a number of seconds from 0 to 600, not 'NaN'.", "--after", "NaN")]
    [InlineData("--after takes a number of seconds from 0 to 600, not '1e308'.", "--after", "1e308")]
    [InlineData("--after takes a number of seconds from 0 to 600, not '-1'.", "--after", "-1")]
    [InlineData("--screenshot takes a PNG file name ending in .png, not 'shot.jpg'.", "--screenshot", "shot.jpg")]
    [InlineData("--screenshot takes a PNG file name ending in .png, not '.png'.", "--screenshot", ".png")]
    [InlineData("--speed takes 1, 2 or 4, not '3'.", "sim", "--speed", "3")]
    [InlineData("--casino takes its rules from the record; leave out the quick table's rule options.", "sim", "--casino", "c.json", "--easy")]
    [InlineData("The casino file '/no/such.json' cannot be read: Could not find a part of the path '/no/such.json'.", "sim", "--casino", "/no/such.json")]
    [InlineData("--up needs --hand: the player's cards.", "odds", "--up", "6")]
    [InlineData("--hand needs --up: the dealer's face-up card.", "odds", "--hand", "T,6")]
    [InlineData("--hand takes two or more cards such as T,6 (ranks 2 to 9, T, J, Q, K, A), not 'T,10'.", "odds", "--hand", "T,10", "--up", "6")]
    [InlineData("--hand takes two or more cards such as T,6 (ranks 2 to 9, T, J, Q, K, A), not 'T'.", "odds", "--hand", "T", "--up", "6")]
    [InlineData("--up takes one card: a rank 2 to 9, T, J, Q, K or A, not '6,7'.", "odds", "--hand", "T,6", "--up", "6,7")]
    [InlineData("A shoe of 1 deck(s) does not hold the cards A,A,A,A and A.", "odds", "--hand", "A,A,A,A", "--up", "A")]
    [InlineData("The hand T,6,8 is bust: there is nothing to decide.", "odds", "--hand", "T,6,8", "--up", "6")]
    [InlineData("--casino takes its rules from the record; leave out the quick table's rule options.", "odds", "--casino", "c.json", "--decks", "2")]
    [InlineData("--decks takes a whole number from 1 to 8, not '0'.", "odds", "--decks", "0")]
    [InlineData("--data-dir takes a folder, not ''.", "--data-dir", "")]
    [InlineData("--data-dir takes a folder, not '  '.", "--data-dir", "  ")]
    [InlineData("--data-dir takes a folder, not ''.", "stats", "--data-dir", "")]
    [InlineData("--casino takes a file, not ''.", "sim", "--casino", "")]
    [InlineData("--casino takes a file, not ''.", "odds", "--casino", "")]
    [InlineData("--store takes a file, not ' '.", "sim", "--store", " ")]
    [InlineData("The casino file '/dev/zero' cannot be read: it is not a regular file.", "sim", "--casino", "/dev/zero")]
    [InlineData("The casino file '/tmp' cannot be read: it is not a regular file.", "odds", "--casino", "/tmp")]
    [InlineData("The screenshot file '/no/such/folder/shot.png' cannot be written: the folder /no/such/folder does not exist.", "--screenshot", "/no/such/folder/shot.png")]
    public void A_line_it_cannot_use_is_refused_in_one_line_with_exit_code_2(string reason, params string[] args)
    {
        var (code, played, output, error) = Run(args);

        // Output must be empty as well, so a program that reads a sim's JSON lines gets nothing
        // from a refused line. Comparing the error whole, with a single line ending, is what holds
        // the message to one line.
        Assert.Equal(2, code);
        Assert.Null(played);
        Assert.Equal("", output);
        Assert.Equal(reason + Environment.NewLine, error);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_refused_with_exit_code_2_before_the_window_opens()
    {
        var file = Path.GetTempFileName();
        try
        {
            // The temporary file stands where a folder should be, so nothing can be created
            // beneath it, whatever rights the test runs with.
            var shot = Path.Combine(file, "shot.png");

            var (code, played, _, error) = Run("--screenshot", shot);

            Assert.Equal(2, code);
            Assert.Null(played);
            // Only the start is compared, because the reason after the colon depends on the
            // system.
            Assert.StartsWith($"The screenshot file '{shot}' cannot be written: ", error);
            Assert.Single(error.TrimEnd().Split('\n'));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_casino_file_larger_than_a_megabyte_is_refused_with_exit_code_2_unread()
    {
        var file = Path.GetTempFileName();
        try
        {
            // The wrapper adds 22 characters to the 1,048,576 x's, which makes 1,048,598 bytes.
            // The text is well-formed JSON just over the limit, so its size is the reason for the
            // refusal and not its syntax.
            File.WriteAllText(file, "{\"id\":\"Big\",\"name\":\"" + new string('x', 1024 * 1024) + "\"}");

            // The line is run twice, once for the code and once for the message, which works
            // because a refused file is left as it was.
            Assert.Equal((2, $"The casino file '{file}' cannot be read: it is larger than 1 MB.{Environment.NewLine}"), (Run("odds", "--casino", file).Code, Run("odds", "--casino", file).Error));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("openCasino")]
    [InlineData("playerMoneyNow")]
    public void A_casino_file_whose_id_is_a_profile_key_is_refused_with_exit_code_2(string id)
    {
        var file = Path.GetTempFileName();
        try
        {
            // Doubled braces stand for single ones in an interpolated string. The bets, money and
            // deck number are filled in so that the id is what the message complains of.
            File.WriteAllText(file, $"{{\"id\":\"{id}\",\"minBet\":10,\"maxBet\":100,\"initialMoney\":1000,\"deckNumber\":1}}");

            var (code, _, output, error) = Run("sim", "--casino", file);

            Assert.Equal(2, code);
            Assert.Equal("", output);
            Assert.Equal($"The casino file '{file}' has the id '{id}', a key of the player's profile; give the casino another id.{Environment.NewLine}", error);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_sim_whose_store_can_be_read_but_not_written_plays_and_says_nothing_was_saved_with_exit_code_1()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-test-").FullName;
        try
        {
            var file = Path.Combine(folder, "velmora.db");
            // A run of no games creates a sound store with exit code 0. It has to come before the
            // header is changed, as the second run must find a file that it can read.
            Assert.Equal(0, Run("sim", "--store", file, "--games", "0").Code);

            // A write version above 2 in the file's header: SQLite reads the file but refuses every write.
            var bytes = File.ReadAllBytes(file);
            // Offset 18 of an SQLite file holds the write version. The read version in the next
            // byte is left alone, which keeps the file readable.
            bytes[18] = 3;
            File.WriteAllBytes(file, bytes);
            var (code, _, output, error) = Run("sim", "--store", file, "--games", "2");

            // Code 1 and not 2, because the line was good and the games were played. Only the save
            // at the end failed.
            Assert.Equal(1, code);
            // The output is complete, with both games counted, even though neither was kept. The
            // loss is told on the error stream alone, so whoever reads only the output must check
            // the exit code too.
            Assert.EndsWith("{\"end\":\"games\",\"games\":2}" + Environment.NewLine, output);
            Assert.Equal($"The store {file} was not saved (the store file cannot be written): the games since its last save are lost.{Environment.NewLine}", error);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (int Code, LaunchOptions? Played, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        LaunchOptions? played = null;
        // The callback's 0 becomes the exit code of a line that starts the game. When the callback
        // is not reached, played keeps its null.
        var code = CommandLine.Run(args, output, error, options =>
        {
            played = options;
            return 0;
        });
        return (code, played, output.ToString(), error.ToString());
    }
}
