/*
 * Checks when the shoe is renewed and what the countdown to the next shuffle reads. PlayGames
 * imitates a row of game starts and records the counter, the renewals and the read-out for each.
 * The tests compare those lists with sequences worked out by hand.
 */
using Velmora.Blackjack.Rules;
using Velmora.Rules;

namespace Velmora.Tests.Rules;

public class ShoeRenewalTests
{
    [Fact]
    public void Five_games_per_shoe_renew_at_games_6_and_11()
    {
        // Game 1 renews at counter 0. Game 6 finds the counter at 5, renews and leaves it at 1, so
        // the next renewal falls on game 11.
        var (counters, renewals, _) = PlayGames(games: 12, gamesPerShoe: 5, renewedShoeGames: 5);

        Assert.Equal([0, 1, 2, 3, 4, 5, 1, 2, 3, 4, 5, 1], counters);
        Assert.Equal([1, 6, 11], renewals);
    }

    [Fact]
    public void One_game_per_shoe_renews_before_every_game()
    {
        var (_, renewals, readOuts) = PlayGames(games: 4, gamesPerShoe: 1, renewedShoeGames: 1);

        Assert.Equal([1, 2, 3, 4], renewals);
        Assert.All(readOuts, text => Assert.Equal("Now", text));
    }

    [Fact]
    public void Two_decks_read_10_down_to_1_then_10_again()
    {
        // Option 0 gives five games per deck, so two decks give 10 and the current value of 1 is
        // ignored.
        var gamesPerShoe = ShoeRenewal.FromQuickTableOption(0, 2, current: 1);

        var (_, _, readOuts) = PlayGames(games: 12, gamesPerShoe, ShoeRenewal.GamesPerFullShoe(2));

        Assert.Equal(["10", "9", "8", "7", "6", "5", "4", "3", "2", "1", "10", "9"], readOuts);
    }

    /// <summary>
    /// Option 1 shuffles before each game, 0 gives five games per deck, and 2 keeps the current 7.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(0, 1, 5)]
    [InlineData(0, 8, 40)]
    [InlineData(2, 3, 7)]
    public void Quick_table_option_sets_the_games_per_shoe(int shuffleEverytime, int decks, int gamesPerShoe) =>
        Assert.Equal(gamesPerShoe, ShoeRenewal.FromQuickTableOption(shuffleEverytime, decks, current: 7));

    [Fact]
    public void Games_per_shoe_below_one_never_come_due()
    {
        // With 0 games per shoe, a plain comparison of counter and limit would call each of these
        // counters due.
        for (var counter = 1; counter < 100; counter++)
            Assert.False(ShoeRenewal.IsDue(counter, 0));
    }

    /// <summary>
    /// Walks the game starts as the table runs them: the first game always renews, a later one when
    /// its counter is due; the renewal sets the counter back to 0 and every reset adds 1.
    /// </summary>
    private static (List<int> Counters, List<int> Renewals, List<string> ReadOuts) PlayGames(
        int games, int gamesPerShoe, int renewedShoeGames)
    {
        List<int> counters = [], renewals = [];
        List<string> readOuts = [];
        var counter = 0;
        for (var game = 1; game <= games; game++)
        {
            // Counter and read-out are taken before the renewal, so a due game is recorded with
            // the full counter, such as 5, and not with 0.
            counters.Add(counter);
            readOuts.Add(RuleTexts.GamesToShuffle(gamesPerShoe, counter, renewedShoeGames));
            if (game == 1 || ShoeRenewal.IsDue(counter, gamesPerShoe))
            {
                renewals.Add(game);
                if (game > 1)
                    counter = 0;
            }
            // Runs after a reset too, so the renewed game itself counts as the first of its shoe.
            counter++;
        }
        return (counters, renewals, readOuts);
    }
}
