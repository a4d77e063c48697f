/*
 * Plays games without a window through TableRunner. Run reads the casino file, checks that
 * --boards comes with --store, then takes one of two paths: without a store the runner gets just
 * the options and the casino; with one it also gets the store, its log file and, for --boards, a
 * factory for the games service. On the store path the order matters: the account is looked up
 * before the games, the server boards are disposed after them, and the store is saved last. Read
 * turns the parsed line into SimOptions.
 */
using System.CommandLine;
using System.Globalization;
using Velmora.App.Startup;
using Velmora.Blackjack.Rules;
using Velmora.Rules;
using Velmora.Simulation;
using Velmora.Boards.Client;
using Velmora.Engine.Core;
using Velmora.Platform;
using Velmora.Platform.Boards;
using Velmora.Platform.Online;

namespace Velmora.App.Commands;

/// <summary><c>velmora sim</c>: plays games headless through the real table and prints one JSON line per game.</summary>
public sealed class SimCommand : LineCommand
{
    /// <summary>The word that names the tool on the command line.</summary>
    public const string Word = "sim";

    public const string Help = """
        velmora sim: plays games headless through the real table and prints one JSON line per game.

        Usage:
          velmora sim [options]

        Options:
          --seed N               seed of the game's random numbers (default 1)
          --games K              games to play (default 10)
          --money M              the chips the player starts with (default: the stored default, 5000)
          --play random|stand|best
                                 random: press one of the offers, Hit and Stand on the table;
                                 stand: always Stand; best: the best play the odds find
                                 (default random)
          --slider V             bet slider value, 0 to 1, set before every next game
                                 (default: drawn from 0 to 1 for each game with --play random)
          --speed 1|2|4          the table's game speed: Normal, Fast or Very fast (the games
                                 are the same at every speed; only game time is scaled)
          Quick table rules:
          --decks D              decks in the shoe, 1 to 8 (default 1)
          --easy                 easy game
          --split-any            split any two cards of one value
          --double-any           double down on 9 to 17
          --shuffle-every-game   a fresh shoe for every game
          Or a campaign table:
          --casino FILE          a casino record as JSON, stored and opened as the table
          Storage:
          --store FILE           play on the store file FILE instead of one in memory, saving
                                 every game as the window does; the log goes beside it, and a
                                 folder in use by a running game is refused
          --boards URL           report every statistic to the boards server at URL as the table
                                 does, as the account that velmora sign-in --data-dir DIR keeps
                                 in DIR/velmora.db (needs --store DIR/velmora.db). A sim plays
                                 thousands of games a second, far faster than any player: the
                                 server refuses most of its reports (too many requests, or a
                                 score that does not fit the game, which hides the player from
                                 the others until the server's keeper looks); the sim goes on,
                                 each refusal a line of its log, and ends once every report
                                 has had its answer
          --help                 show this text
        """;

    private readonly Option<int> _seed = LineOptions.WholeNumber("--seed", int.MinValue, int.MaxValue);
    private readonly Option<int> _games = LineOptions.WholeNumber("--games", 0, int.MaxValue);
    private readonly Option<int> _money = LineOptions.WholeNumber("--money", 0, int.MaxValue);
    private readonly Option<PlayStyle> _play = LineOptions.Value<PlayStyle>("--play", "random, stand or best", PlayStyles.TryParse);
    private readonly Option<float> _slider = LineOptions.Value<float>("--slider", "a number from 0 to 1", Share);
    private readonly TableRuleOptions _table = new();
    private readonly Option<bool> _shuffleEveryGame = LineOptions.Flag("--shuffle-every-game");
    private readonly Option<string> _store = LineOptions.Path("--store", "a file");
    private readonly Option<int> _speed = LineOptions.Value<int>("--speed", "1, 2 or 4", Speed);
    private readonly Option<string> _boards = LineOptions.BoardsServer("--boards");

    public SimCommand()
        : base(Word, Help)
    {
        Add(_seed);
        Add(_games);
        Add(_money);
        Add(_play);
        Add(_slider);
        _table.AddTo(this, _shuffleEveryGame);
        Add(_store);
        Add(_speed);
        Add(_boards);
    }

    /// <returns>0 when the run ended, 2 for a casino file it cannot use, 1 when the table or the store failed, saves included.</returns>
    protected override int Run(ParseResult line, TextWriter output, TextWriter error)
    {
        if (!_table.TryReadCasino(line, error, out var casino))
        {
            return 2;
        }

        // The problem text is dropped because the option's parser has already refused a bad
        // address; null here means that --boards was not given.
        var boards = line.GetValue(_boards) is { } address ? BoardsAddress.Parse(address, out _) : null;
        if (boards is not null && line.GetValue(_store) is null)
        {
            error.WriteLine("velmora sim --boards needs --store DIR/velmora.db, the store that velmora sign-in --data-dir DIR keeps the account in.");
            return 2;
        }

        try
        {
            if (line.GetValue(_store) is not { } storeFile)
            {
                new TableRunner(Read(line), casino).Run(output);
                return 0;
            }

            using var store = ToolStore.Open(storeFile);
            // An account must already be kept for this server, since this command does not join;
            // that is checked before the first game.
            if (boards is not null && new ServerAccounts(store.Store).Of(boards) is null)
            {
                // The message holds a command to copy, with the data folder made absolute: --store
                // data/velmora.db used in /srv names /srv/data.
                error.WriteLine($"Not signed in to the boards at {BoardsAddress.DisplayName(boards)}: velmora sign-in --data-dir {Path.GetDirectoryName(Path.GetFullPath(storeFile))} --boards {boards.OriginalString.TrimEnd('/')} --name NAME first.");
                return 1;
            }

            ServerBoards? server = null;
            try
            {
                // ServerBoards needs the Game, which arrives only when this factory is called; the
                // assignment inside keeps a reference for the finally block. Without --boards the
                // factory itself is null.
                Func<Game, IGamesService>? games = boards is null ? null : game => new BoardsGamesService(game, server = new ServerBoards(game, boards));
                new TableRunner(Read(line), casino, store.Store, store.LogFile, games).Run(output);
            }
            finally
            {
                // Runs even when the games throw, and while the store is still open. There is
                // nothing to dispose when the factory was absent or not called.
                server?.Dispose();
            }

            // A last save for what the run left unsaved. Its failure is read from SaveProblem, so
            // getting past this line is not yet success: the exit code is 0 only when that is
            // null.
            store.Store.Save();
            if (store.Store.SaveProblem is { } problem)
            {
                error.WriteLine($"The store {storeFile} was not saved ({problem}): the games since its last save are lost.");
                return 1;
            }

            return 0;
        }
        catch (StartupFailure e)
        {
            error.WriteLine(e.Message);
            return 1;
        }
        catch (InvalidOperationException e)
        {
            error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>Reads the factor the player knows (1, 2 or 4) as the stored speed.</summary>
    private static bool Speed(string text, out int value)
    {
        // Text that matches no speed still has to set value; Normal is only a filler then, since
        // returning false makes the option refuse the text.
        var known = GameSpeed.OfFactor(text);
        value = known ?? GameSpeed.Normal;
        return known is not null;
    }

    /// <summary>
    /// The invariant culture makes the point the decimal sign everywhere: 0.5 reads, 0,5 does not.
    /// The range test also turns down NaN, which TryParse accepts.
    /// </summary>
    private static bool Share(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value is >= 0 and <= 1;

    private SimOptions Read(ParseResult line)
    {
        var quickTable = _table.QuickTableRules(line);
        // Money, Slider and Speed stay null when not given, which keeps a missing option apart
        // from a real zero such as --money 0.
        var options = new SimOptions
        {
            Money = line.Given(_money),
            Slider = line.Given(_slider),
            QuickTable = line.GetValue(_shuffleEveryGame) ? quickTable with { GamesPerShoe = ShoeRenewal.FreshShoeEveryGame } : quickTable,
            Speed = line.Given(_speed),
        };
        // These three fall back to the defaults of SimOptions, which is why an instance is built
        // first. Given returns null only for a missing option, so --games 0 stays 0 and is not
        // replaced by the default.
        return options with
        {
            Seed = line.Given(_seed) ?? options.Seed,
            Games = line.Given(_games) ?? options.Games,
            Play = line.Given(_play) ?? options.Play,
        };
    }
}
