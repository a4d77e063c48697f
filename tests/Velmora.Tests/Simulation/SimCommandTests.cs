/*
 * Runs the "sim" command in process and checks the JSON lines it prints, one for each game and a
 * last one that says why the run ended. Lines returns the raw text, for comparing whole runs, and
 * Run parses the games and keeps the end line as text. Money is checked by working out each game's
 * change anew from its bet, actions and results, and refused presses are found from the order of
 * the actions alone. Seeds are fixed where the course of play matters, and special tables go in
 * through a temporary casino file.
 */
using System.Text.Json;
using Velmora.App.Commands;
using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Campaign;
using Velmora.Engine.Serialization;
using Velmora.Simulation;

namespace Velmora.Tests.Simulation;

/// <summary>The table runner's contract: its options, its lines and its end, from whole games at the real table.</summary>
public class SimCommandTests
{
    /// <summary>
    /// The order here is the order expected in a line. A line may leave out the shoe or the slider,
    /// but may not hold other names.
    /// </summary>
    private static readonly string[] Fields =
    [
        "game", "shoe", "slider", "bet", "actions", "player", "dealer", "split1", "split2",
        "result", "split1Result", "split2Result", "insurance", "playerMoney", "casinoMoney", "counters",
    ];

    /// <summary>
    /// The order matters beyond the comparison: the settlement test reads wins, losses and draws at
    /// 0 to 2 and splits at 4.
    /// </summary>
    private static readonly string[] CounterKeys =
    [
        "playerWinCounter", "playerLossCounter", "playerDrawCounter", "playerBlackJackCounter", "playerSplitCounter", "playerDoubleDownCounter",
    ];

    [Fact]
    public void Each_line_has_the_fields_in_order_the_shoe_on_renewals_and_the_slider_after_the_first_game()
    {
        var (games, end) = Run("--seed", "7", "--games", "12");

        Assert.Equal(12, games.Count);
        Assert.Equal("""{"end":"games","games":12}""", end);
        for (var i = 0; i < games.Count; i++)
        {
            var names = games[i].EnumerateObject().Select(p => p.Name).ToList();
            // The expected list is cut down to the names present, so a missing optional field
            // passes while a wrong order or an unknown name fails.
            Assert.Equal(Fields.Where(names.Contains), names);
            Assert.Equal(i + 1, games[i].GetProperty("game").GetInt32());
            // The index is one less than the game number, so the shoe is printed for games 1, 6
            // and 11: a renewal every five games.
            Assert.Equal(i is 0 or 5 or 10, names.Contains("shoe"));
            Assert.Equal(i > 0, names.Contains("slider"));
            Assert.Equal(CounterKeys, games[i].GetProperty("counters").EnumerateObject().Select(p => p.Name));
        }

        // Sorted, the shoe must be each card index once, which means one whole deck and no card
        // lost or doubled in the shuffle.
        var shoe = games[0].GetProperty("shoe").EnumerateArray().Select(c => c.GetInt32()).Order();
        Assert.Equal(Enumerable.Range(0, CardIndex.PerDeck), shoe);
    }

    [Theory]
    [InlineData("--seed", "1")]
    [InlineData("--seed", "2", "--easy", "--split-any", "--double-any", "--decks", "2")]
    [InlineData("--seed", "3", "--shuffle-every-game", "--double-any", "--money", "1000000")]
    public void Every_game_is_settled_once_and_pays_what_its_result_says(params string[] rules)
    {
        var (games, _) = Run([.. rules, "--games", "300", "--play", "random"]);
        // The money before the first game is found by undoing that game's change. The first
        // comparison in the loop therefore holds by itself, and the chain is tested from the
        // second game on.
        var money = games[0].GetProperty("playerMoney").GetInt32() - Change(games[0]);
        var counters = new int[CounterKeys.Length];
        foreach (var game in games)
        {
            Assert.Equal(money + Change(game), game.GetProperty("playerMoney").GetInt32());
            money = game.GetProperty("playerMoney").GetInt32();
            var now = CounterKeys.Select(key => game.GetProperty("counters").GetProperty(key).GetInt32()).ToArray();
            var split = game.GetProperty("result").ValueKind == JsonValueKind.Null;
            // A split game has no single result, and its two hands are settled one by one: a win
            // and a loss raise the sum by 2. Any other game raises it by 1, a blackjack included.
            Assert.Equal(split ? 2 : 1, now[0] + now[1] + now[2] - counters[0] - counters[1] - counters[2]);
            Assert.Equal(split ? 1 : 0, now[4] - counters[4]);
            counters = now;
        }
    }

    [Fact]
    public void Refused_presses_are_kept_and_after_three_only_hit_and_stand_are_chosen()
    {
        // At a slider of 1 the whole of the player's chips are staked, so every second stake is refused.
        var casino = new Casino { id = "Wide", name = "Wide", minBet = 10, maxBet = 100000, initialMoney = 50000000, deckNumber = 1, shuffleCounter = 5 };
        var (games, _) = WithCasinoFile(casino, file => Run("--seed", "16", "--games", "50", "--casino", file, "--slider", "1"));

        // Makes sure that the limit was reached in some game. Otherwise the loop below could pass
        // without testing anything.
        Assert.Contains(games, game => CountRefusals(game) == TableRunner.MaxRefusedPresses);
        foreach (var game in games)
        {
            var actions = Actions(game);
            var third = IndexOfRefusal(game, TableRunner.MaxRefusedPresses);
            // An index below zero means the game had fewer refusals than the limit, so there is
            // nothing to check in it.
            Assert.True(third < 0 || actions.Skip(third + 1).All(a => a is "hit" or "stand"), string.Join(",", actions));
        }
    }

    [Fact]
    public void A_slider_set_to_where_it_rests_changes_no_stake()
    {
        var (games, _) = Run("--games", "4", "--play", "stand", "--slider", "0");

        // The first game is skipped because its line has no slider field.
        Assert.All(games.Skip(1), game => Assert.Equal(0f, game.GetProperty("slider").GetSingle()));
        // Adding 150 gives the money before a lost game. As long as the player is not below zero
        // the minimum comes to 150, so the stake must stay there: with 850 left it is min(150,
        // 1000).
        Assert.All(games, game => Assert.Equal(Math.Min(150, game.GetProperty("playerMoney").GetInt32() + 150), game.GetProperty("bet").GetInt32()));
        // The list is empty when a game ended before the player had a decision to make.
        Assert.All(games, game => Assert.True(Actions(game) is [] or ["stand"]));
    }

    [Fact]
    public void The_same_seed_plays_the_same_games()
    {
        Assert.Equal(Lines("--seed", "9", "--games", "20"), Lines("--seed", "9", "--games", "20"));
        // Without this, a run that ignored its seed would pass the check above.
        Assert.NotEqual(Lines("--seed", "9", "--games", "20"), Lines("--seed", "10", "--games", "20"));
    }

    [Fact]
    public void A_player_who_cannot_cover_the_minimum_ends_broke()
    {
        var (games, end) = Run("--games", "1000", "--money", "300", "--slider", "1");

        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON.
        Assert.Equal($$"""{"end":"broke","games":{{games.Count}}}""", end);
        Assert.True(games[^1].GetProperty("playerMoney").GetInt32() < 10);
        // Without money no game is played, and the first line is already the end line.
        Assert.Equal("""{"end":"broke","games":0}""", Lines("--money", "0")[0]);
    }

    [Fact]
    public void A_casino_file_is_played_as_a_campaign_table_until_its_bank_is_emptied()
    {
        // The bank holds just one minimum bet, so a single win at the first stake can empty it.
        var casino = new Casino { id = "Cove", name = "Cove", minBet = 100, maxBet = 500, initialMoney = 100, deckNumber = 1, shuffleCounter = 3 };

        var (games, end) = WithCasinoFile(casino, file => Run("--seed", "2", "--games", "500", "--casino", file, "--play", "stand", "--slider", "1"));

        Assert.Equal($$"""{"end":"conquered","games":{{games.Count}}}""", end);
        // The bank may end below zero. A blackjack on a bet of 100 pays 150, which would take a
        // bank of 100 to -50.
        Assert.True(games[^1].GetProperty("casinoMoney").GetInt32() <= 0);
        Assert.Equal(100, games[0].GetProperty("bet").GetInt32());
    }

    [Fact]
    public void A_one_deck_shoe_that_runs_out_between_renewals_never_deals_a_card_twice_in_one_game()
    {
        // Twelve games between renewals are more than one deck lasts for, so the shoe has to be
        // refilled along the way. The large bank keeps the run from ending early.
        var casino = new Casino { id = "Tiny", name = "Tiny", minBet = 10, maxBet = 500, initialMoney = 50000000, deckNumber = 1, shuffleCounter = 12 };

        var (games, _) = WithCasinoFile(casino, file => Run("--seed", "1", "--games", "46", "--casino", file));

        var dealtSinceRenewal = 0;
        var ranOut = false;
        foreach (var game in games)
        {
            var cards = new[] { "player", "dealer", "split1", "split2" }
                .SelectMany(hand => game.GetProperty(hand).EnumerateArray().Select(c => c.GetInt32())).ToList();
            Assert.Equal(cards.Count, cards.Distinct().Count());
            // A line with a shoe starts the count again, and that game's own cards are the first
            // in it.
            dealtSinceRenewal = (game.TryGetProperty("shoe", out _) ? 0 : dealtSinceRenewal) + cards.Count;
            // More cards than a deck holds since the last renewal prove that the shoe ran out in
            // between.
            ranOut |= dealtSinceRenewal > CardIndex.PerDeck;
        }

        Assert.True(ranOut);
    }

    [Theory]
    [InlineData("--seed", "4")]
    [InlineData("--seed", "8", "--split-any", "--double-any", "--decks", "2", "--shuffle-every-game")]
    public void The_same_seed_plays_the_same_games_at_every_speed(params string[] rules)
    {
        // The run without a speed is the measure. The whole text must match, the shoes and the end
        // line too.
        var normal = Lines([.. rules, "--games", "150"]);

        Assert.All(new[] { "1", "2", "4" }, speed => Assert.Equal(normal, Lines([.. rules, "--games", "150", "--speed", speed])));
    }

    [Fact]
    public void No_game_is_played_when_none_is_asked_for()
    {
        // Asking for no games is a finished run, so the end is "games" and not "broke".
        Assert.Equal(["""{"end":"games","games":0}"""], Lines("--games", "0"));
    }

    /// <summary>
    /// Works out a game's effect on the player's money from its own line. Halves are whole numbers
    /// rounded down: on a bet of 25 a blackjack pays 25 + 12 = 37, lost insurance costs 12 and won
    /// insurance brings 24. A null result means a split, whose two hands are added up; insurance is
    /// added to any of them.
    /// </summary>
    private static int Change(JsonElement game)
    {
        var bet = game.GetProperty("bet").GetInt32();
        var actions = Actions(game);
        var change = game.GetProperty("result").GetString() switch
        {
            "blackjack" => bet + bet / 2,
            "win" => Doubled(actions, bet),
            "loss" => -Doubled(actions, bet),
            "draw" => 0,
            _ => Split(game, "split1Result", bet) + Split(game, "split2Result", bet),
        };
        return change + game.GetProperty("insurance").GetString() switch
        {
            "won" => 2 * (bet / 2),
            "lost" => -(bet / 2),
            _ => 0,
        };
    }

    // A double down that was taken ends the player's decisions.
    private static int Doubled(List<string> actions, int bet) => actions.Count > 0 && actions[^1] == "double" ? 2 * bet : bet;

    /// <summary>
    /// A split hand wins or loses the plain bet, with no doubling. A draw or a missing result
    /// changes nothing.
    /// </summary>
    private static int Split(JsonElement game, string field, int bet) => game.GetProperty(field).GetString() switch
    {
        "win" => bet,
        "loss" => -bet,
        _ => 0,
    };

    /// <summary>
    /// Asks for the first refusal, then the second and so on until there is none, so the count
    /// follows the same rules as the search.
    /// </summary>
    private static int CountRefusals(JsonElement game)
    {
        var count = 0;
        while (IndexOfRefusal(game, count + 1) >= 0)
        {
            count++;
        }

        return count;
    }

    /// <summary>Where the n-th refused press stands: an offer pressed again, or one followed by more decisions.</summary>
    private static int IndexOfRefusal(JsonElement game, int n)
    {
        var actions = Actions(game);
        var seen = 0;
        for (var i = 0; i < actions.Count; i++)
        {
            // A taken double comes last, so in hit, double, stand the double at index 1 of 3 was
            // refused. Insurance and split were refused if pressed again later, or if the line
            // shows no trace of them: a null insurance, or a single result where a split would
            // leave null.
            var refused = actions[i] switch
            {
                "double" => i < actions.Count - 1,
                "insurance" => actions.Skip(i + 1).Contains("insurance") || game.GetProperty("insurance").ValueKind == JsonValueKind.Null,
                "split" => actions.Skip(i + 1).Contains("split") || game.GetProperty("result").ValueKind != JsonValueKind.Null,
                _ => false,
            };
            // The count goes up only for a refused press, because the right side is not evaluated
            // otherwise.
            if (refused && ++seen == n)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Writes the casino to a temporary file for the length of one run. The file is deleted even
    /// when the run throws, so the callback must return finished results and nothing that reads the
    /// file later.
    /// </summary>
    private static T WithCasinoFile<T>(Casino casino, Func<string, T> run)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, Json.Serialize(casino));
        try
        {
            return run(file);
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static List<string> Actions(JsonElement game) =>
        game.GetProperty("actions").EnumerateArray().Select(a => a.GetString()!).ToList();

    [Fact]
    public void Playing_best_wins_on_average_what_the_odds_promise()
    {
        const int Played = 600;
        // The lowest slider keeps the stake small, the large purse keeps the player from going
        // broke, and a shuffle before each game keeps earlier cards from affecting later results.
        var (games, _) = Run("--seed", "5", "--games", $"{Played}", "--play", "best", "--slider", "0", "--money", "100000000", "--shuffle-every-game");

        var results = new List<double>();
        // Must equal the --money option above, or the first result would be wrong.
        var before = 100000000;
        foreach (var game in games)
        {
            var after = game.GetProperty("playerMoney").GetInt32();
            // Results are in units of the bet, so a loss is -1 and a blackjack 1.5 on an even bet.
            // The cast avoids whole number division.
            results.Add((after - before) / (double)game.GetProperty("bet").GetInt32());
            before = after;
        }

        var mean = results.Average();
        // The sample variance, divided by the number of games and rooted, gives the spread to
        // expect in the mean itself.
        var standardError = Math.Sqrt(results.Sum(r => (r - mean) * (r - mean)) / (Played - 1) / Played);
        // The house edge is the player's loss in percent, so an edge of 0.5 becomes -0.005 of a
        // bet.
        var promised = -new OddsCache().For(new TableRules()).HouseEdgePercent / 100;
        // Three standard errors either way allow for chance in 600 games. The seed is fixed, so
        // the outcome does not vary between runs.
        Assert.InRange(mean, promised - 3 * standardError, promised + 3 * standardError);
        // Shows that the best play does use more than hit and stand.
        Assert.Contains(games, game => game.GetProperty("actions").EnumerateArray().Any(a => a.GetString() == "double"));
    }

    /// <summary>
    /// The last line is the end and those before it are games. With no games played the list is
    /// empty.
    /// </summary>
    private static (List<JsonElement> Games, string End) Run(params string[] args)
    {
        var lines = Lines(args);
        return (lines[..^1].Select(line => JsonDocument.Parse(line).RootElement).ToList(), lines[^1]);
    }

    private static string[] Lines(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        // A failed command shows its own error text as the message of the assertion.
        Assert.True(CommandLine.Run(["sim", .. args], output, error) == 0, error.ToString());
        // Dropping empty entries removes the piece after the final line break, so the last element
        // is the end line that Run relies on.
        return output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
