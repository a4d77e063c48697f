using System.Globalization;

namespace Velmora.Simulation;

/// <summary>What <c>velmora sim</c> was asked to play.</summary>
public sealed record SimOptions
{
    public const string Help = """
        velmora sim: plays games headless through the real table and prints one JSON line per game.

        Usage:
          velmora sim [options]

        Options:
          --seed N               seed of the game's random numbers (default 1)
          --games K              games to play (default 10)
          --money M              the chips the player starts with (default: the stored default, 5000)
          --play random|stand    random: press one of the offers, Hit and Stand on the table;
                                 stand: always Stand (default random)
          --slider V             bet slider value, 0 to 1, set before every next game
                                 (default: drawn from 0 to 1 for each game with --play random)
          Quick table rules:
          --decks D              decks in the shoe, 1 to 8 (default 1)
          --easy                 easy game
          --split-any            split any two cards of one value
          --double-any           double down on 9 to 17
          --shuffle-every-game   a fresh shoe for every game
          Or a campaign table:
          --casino FILE          a casino record as JSON, stored and opened as the table
          --help                 show this text
        """;

    public int Seed { get; init; } = 1;

    public int Games { get; init; } = 10;

    public int? Money { get; init; }

    public PlayStyle Play { get; init; } = PlayStyle.Random;

    public float? Slider { get; init; }

    public int? Decks { get; init; }

    public bool Easy { get; init; }

    public bool SplitAny { get; init; }

    public bool DoubleAny { get; init; }

    public bool ShuffleEveryGame { get; init; }

    public string? CasinoFile { get; init; }

    public bool ShowHelp { get; init; }

    private bool HasQuickTableRules => Decks is not null || Easy || SplitAny || DoubleAny || ShuffleEveryGame;

    /// <summary>Parses the options after "sim"; on failure returns null and says why in <paramref name="error"/>.</summary>
    public static SimOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new SimOptions();
        error = null;
        for (var i = 0; i < args.Count && error is null; i++)
        {
            options = args[i] switch
            {
                "--help" or "-h" => options with { ShowHelp = true },
                "--easy" => options with { Easy = true },
                "--split-any" => options with { SplitAny = true },
                "--double-any" => options with { DoubleAny = true },
                "--shuffle-every-game" => options with { ShuffleEveryGame = true },
                "--seed" => options with { Seed = Whole(args, ref i, int.MinValue, int.MaxValue, ref error) },
                "--games" => options with { Games = Whole(args, ref i, 0, int.MaxValue, ref error) },
                "--money" => options with { Money = Whole(args, ref i, 0, int.MaxValue, ref error) },
                "--decks" => options with { Decks = Whole(args, ref i, 1, 8, ref error) },
                "--slider" => options with { Slider = Share(args, ref i, ref error) },
                "--play" => options with { Play = Style(args, ref i, ref error) },
                "--casino" => options with { CasinoFile = Value(args, ref i, ref error) },
                var unknown => Fail(options, $"Unknown sim option '{unknown}'. Try velmora sim --help.", ref error),
            };
        }

        if (error is null && options.CasinoFile is not null && options.HasQuickTableRules)
        {
            error = "--casino takes its rules from the record; leave out the quick table's rule options.";
        }

        return error is null ? options : null;
    }

    private static SimOptions Fail(SimOptions options, string message, ref string? error)
    {
        error = message;
        return options;
    }

    private static string Value(IReadOnlyList<string> args, ref int i, ref string? error)
    {
        if (i + 1 < args.Count)
        {
            return args[++i];
        }

        error = $"{args[i]} needs a value.";
        return "";
    }

    private static int Whole(IReadOnlyList<string> args, ref int i, int min, int max, ref string? error)
    {
        var name = args[i];
        var text = Value(args, ref i, ref error);
        if (error is not null)
        {
            return 0;
        }

        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
        {
            return value;
        }

        error = $"{name} takes a whole number from {min} to {max}, not '{text}'.";
        return 0;
    }

    private static float Share(IReadOnlyList<string> args, ref int i, ref string? error)
    {
        var text = Value(args, ref i, ref error);
        if (error is not null)
        {
            return 0;
        }

        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value is >= 0 and <= 1)
        {
            return value;
        }

        error = $"--slider takes a number from 0 to 1, not '{text}'.";
        return 0;
    }

    private static PlayStyle Style(IReadOnlyList<string> args, ref int i, ref string? error)
    {
        var text = Value(args, ref i, ref error);
        switch (text)
        {
            case "random":
                return PlayStyle.Random;
            case "stand":
                return PlayStyle.Stand;
            default:
                error ??= $"--play takes random or stand, not '{text}'.";
                return PlayStyle.Random;
        }
    }
}
