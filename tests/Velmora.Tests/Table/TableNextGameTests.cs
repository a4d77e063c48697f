/*
 * Covers what happens from one settlement to the next deal. The tests bring a chosen number of
 * chips to a quick or campaign table, play a game with stacked cards, then read the limits, the
 * bet slider, the shoe counters or the scene that follows. A player who can still bet gets the
 * new-bet button; one below the minimum is sent on about a second after the settlement, or offered
 * a break if no chips are left and a break is ready. Timed tests therefore advance the clock to
 * just before or just after that second.
 */
using System.Globalization;
using Velmora.Blackjack.Round;
using Velmora.Engine.UI;
using Velmora.Engine.Input;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Scenes;
using Velmora.Ui;

namespace Velmora.Tests.Table;

/// <summary>Between games: the stake of the next game, the bet slider, the shoe's renewal and a player out of chips.</summary>
public class TableNextGameTests
{
    /// <summary>
    /// The limits come in bands of chips, and the second row marks an edge: 100 chips still belong
    /// to the lowest band, while 101 already bring limits of 10 to 100.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 25, 10)]
    [InlineData(101, 10, 100, 20)]
    [InlineData(5000, 100, 250, 150)]
    [InlineData(5000001, 200000, 1000000, 400000)]
    public void The_quick_tables_limits_follow_the_chips_brought_to_it(int money, int min, int max, int stake)
    {
        var table = TableFixture.Quick(money).Open();
        table.Host.Step();

        Assert.Equal((min, max, stake), (table.Round.Rules.MinBet, table.Round.Rules.MaxBet, table.Round.Stake));
    }

    [Fact]
    public void A_player_with_fewer_chips_than_the_first_stake_stakes_what_they_hold()
    {
        var table = TableFixture.Quick(5).Open("T 7 T 9");
        table.UntilPlayerActs();
        // The first stake of the lowest band would be 10; it is lowered to the 5 held, and losing
        // 17 to 19 leaves nothing.
        Assert.Equal(5, table.Round.Stake);

        table.Play("S");
        table.UntilSettled();

        Assert.Equal(0, table.Round.PlayerChips);
    }

    [Theory]
    [InlineData(0.5f, 125)]
    [InlineData(0f, 100)]
    [InlineData(1f, 150)]
    public void The_slider_stakes_from_the_minimum_to_the_chips_or_the_maximum(float value, int stake)
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 100, maxBet: 250), 250).Open("T 9 T K");
        table.Play("S");
        table.UntilNextBet();
        // The loss of 100 leaves 150, which is below the maximum of 250 and becomes the slider's
        // upper end: halfway is 100 + 0.5 * 50 = 125.
        Assert.Equal(150, table.Round.PlayerChips);

        // Moving to 0.3 first makes each row's value a real change, even the 0 at which the
        // minimum stake may already have put the knob.
        table.Dealer.Buttons.BetSlider.Value = 0.3f;
        table.Dealer.Buttons.BetSlider.Value = value;
        // The slider changes only the stake of the next game; the round keeps the old one until
        // the new bet is pressed.
        Assert.Equal(100, table.Round.Stake);
        Assert.Equal(stake.ToString(CultureInfo.InvariantCulture), table.Dealer.Buttons.NewBetStake.Value);
        table.Press(table.Dealer.Buttons.NewBet);

        Assert.Equal(stake, table.Round.Stake);
    }

    [Fact]
    public void A_doubled_stake_goes_back_to_the_chosen_stake_lowered_to_the_chips_held()
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 100, maxBet: 500), 350).Open("5 6 T 7 2 T 7 T 8");
        // The double raises the stake to 200, and 13 against 17 loses it, leaving 150 of 350. The
        // doubled stake could not be covered again, but the chosen 100 can.
        table.Play("D");
        table.UntilNextBet();
        Assert.Equal(150, table.Round.PlayerChips);
        Assert.Equal("100", table.Dealer.Buttons.NewBetStake.Value);
        Assert.Equal("150", table.Host.Text("Canvas/BetPanel/Text"));

        table.Press(table.Dealer.Buttons.NewBet);

        Assert.Equal(100, table.Round.Stake);
    }

    [Fact]
    public void A_stake_the_player_cannot_cover_is_refused_and_the_table_waits()
    {
        var table = TableFixture.Quick().Open("T 9 T 9");
        table.Play("S");
        table.UntilNextBet();

        // Set on the round directly, because the slider cannot go beyond the chips held. The draw
        // has left 5000, so 6000 is refused, and the game stays settled with the button in place.
        table.Round.ChooseStake(6000);
        table.Press(table.Dealer.Buttons.NewBet);

        Assert.True(table.Dealer.Buttons.NewBet.GameObject.ActiveSelf);
        Assert.True((table.Round.Phase == RoundPhase.Settled));
        Assert.Equal("You Do Not Have Enough Money!", table.Host.Text("Canvas/InfoBox/Text"));
        Assert.Equal(1, table.Host.Log.Count("Try a lower bet! You do not have enough money!"));
    }

    [Fact]
    public void Two_decks_serve_ten_games_and_the_read_out_counts_down_to_the_renewal()
    {
        var table = TableFixture.Quick(100000, (QuickPlayKeys.DeckCount, 2)).Open();
        var shown = new List<string>();
        var counters = new List<int>();
        for (var game = 1; game <= 12; game++)
        {
            table.Host.Step();
            // Read-out and counter are taken at the start of a game, before it is played.
            shown.Add(table.Dealer.Dressing.ShuffleRule.Value);
            counters.Add(table.Round.GamesSinceShoeRenewal);
            table.Play("S");
            table.UntilNextBet();
            table.Press(table.Dealer.Buttons.NewBet);
        }

        Assert.Equal(["10", "9", "8", "7", "6", "5", "4", "3", "2", "1", "10", "9"], shown);
        // In the eleventh game the read-out is back at 10 while the counter still reads 10, and
        // the twelfth reads 1; so the read-out is not simply ten less the counter.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 1], counters);
        // The opening shuffle and the renewal both write this line, whereas the one below comes
        // from the renewal alone.
        Assert.Equal(2, table.Host.Log.Count("First shuffle yabdım"));
        Assert.Equal(1, table.Host.Log.Count("InGameShuff Yabtım"));
    }

    [Fact]
    public void A_renewed_shoe_deals_from_its_start_and_other_games_go_on_where_the_last_stopped()
    {
        var table = TableFixture.Quick(5000, (QuickPlayKeys.ShuffleEverytime, 1)).Open("T 9 T 8");
        Assert.Equal("Now", Shown(table));
        table.Play("S");
        table.UntilNextBet();
        Assert.Equal(4, table.Round.NextCard);

        // Stacked before the press, because the cards are laid on a shoe when it is made new, and
        // that press starts the next game.
        table.Stack("9 9 T 7");
        table.Press(table.Dealer.Buttons.NewBet);
        table.UntilPlayerActs();

        Assert.Equal("Now", table.Dealer.Dressing.ShuffleRule.Value);
        // Both games use just the four opening cards. A shoe dealt on from where it stopped would
        // stand at 8 here.
        Assert.Equal(4, table.Round.NextCard);
        // Cards gives suits by position, so the two nines match those at the head of the stacked
        // shoe. The hand has more places than cards, hence the slice.
        Assert.Equal(TableFixture.Cards("9 9"), table.Round.Cards(TableHand.Player).ToArray()[..2]);
        Assert.Equal(2, table.Host.Log.Count("First shuffle yabdım"));
    }

    [Fact]
    public void A_casino_whose_shoe_serves_one_game_shows_now()
    {
        var table = TableFixture.Campaign(TestCasinos.With(shuffleCounter: 1)).Open();

        Assert.Equal("Now", Shown(table));
    }

    /// <summary>
    /// The game costs 100: the first player ends with 0 and gets the offer, the second keeps 50,
    /// still short of the minimum, and goes to the Loss scene.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(150, false)]
    public void Only_a_player_left_with_no_chips_is_offered_the_break_the_others_go_to_the_out_of_chips_scene(int chips, bool offered)
    {
        var table = LosingAGameWithABreakReady(chips);

        Assert.Equal(offered ? SceneNames.Game : SceneNames.Loss, table.Host.Game.SceneName);
        // The pop-up is looked up only in the offered row, since the other player has left the
        // scene that holds it.
        Assert.True(!offered || RewardedPopUp(table).IsOpen);
    }

    [Fact]
    public void After_a_game_that_leaves_less_than_the_minimum_the_break_is_offered_instead_of_a_new_bet()
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 100), 150).Open("T 9 T K");
        table.Play("S");
        table.UntilSettled();
        Assert.Contains("You can not play in this casino, no more! Go get some chips!", table.Host.Log.Lines);

        // With 50 chips left and 100 needed, the table stays up at 0.95 seconds and has given way
        // to the Loss scene at 1.05.
        table.Host.Advance(0.95);
        Assert.Equal(SceneNames.Game, table.Host.Game.SceneName);
        table.Host.Advance(0.1);

        Assert.Equal(SceneNames.Loss, table.Host.Game.SceneName);
        Assert.False(table.Dealer.Buttons.NewBet.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_player_below_the_minimum_is_dealt_nothing_and_after_the_break_the_visits_first_shuffle_comes()
    {
        var table = TableFixture.Quick(0);
        // The fixture starts with no break ready, so both flags are set here, before the table
        // opens and finds the player without chips.
        table.Game.Platform.Breaks.IsInitialized = true;
        table.Game.Platform.Breaks.Ready = true;
        table.Open("T 9 T 8");
        var offer = RewardedPopUp(table);
        table.Host.Advance(1.05);

        Assert.True(offer.IsOpen);
        Assert.False(table.Round.PlayerCardsDealt);
        Assert.Equal(0, table.Host.Log.Count("First shuffle yabdım"));

        // Stands in for a played break: the chips are written to the store and the table is told
        // to go on. It reads them again and takes the limits that belong to 10000.
        table.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, 10000);
        table.Dealer.ReturnFromAd();
        Assert.Equal((250, 1000, 250), (table.Round.Rules.MinBet, table.Round.Rules.MaxBet, table.Round.NextStake));
        table.Press(table.Dealer.Buttons.NewBet);
        table.UntilPlayerActs();

        Assert.False(offer.IsOpen);
        // The shuffle waited for the first real deal, so the visit has one shuffle and no game
        // counted since.
        Assert.Equal(1, table.Host.Log.Count("First shuffle yabdım"));
        Assert.Equal(0, table.Round.GamesSinceShoeRenewal);
        Assert.Equal(250, table.Round.Stake);
    }

    [Fact]
    public void Accepting_the_offer_pays_the_break_once_and_play_goes_on_at_the_same_table()
    {
        var table = TableFixture.Quick(0);
        table.Game.Platform.Breaks.IsInitialized = true;
        table.Game.Platform.Breaks.Ready = true;
        table.Open("T 9 T 8");
        table.Host.Advance(1.05);
        Assert.True(RewardedPopUp(table).IsOpen);

        table.Host.Click(RewardedPopUpBuilder.AcceptPath);
        // Time passes, yet no cards are dealt: after the break the table waits for the player to
        // press the new bet.
        table.Host.Advance(3);
        Assert.False(table.Round.PlayerCardsDealt);
        Assert.True(table.Dealer.Buttons.NewBet.GameObject.ActiveSelf);

        table.Press(table.Dealer.Buttons.NewBet);
        table.UntilPlayerActs();

        // One break pays 10000, so a second payment would show as 20000. The stake now on the
        // table has not been taken from the chips yet.
        Assert.Equal(10000, table.Host.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal(10000, table.Round.PlayerChips);
        Assert.Equal(SceneNames.Game, table.Host.Game.SceneName);
        Assert.True(table.Round.PlayerCardsDealt);
        Assert.Equal(1, table.Game.Platform.Breaks.ShowCount);
    }

    [Fact]
    public void The_knob_stands_at_the_stake_between_the_ends_and_an_arrow_moves_the_stake_from_there()
    {
        var table = TableFixture.Quick(12370).Open("T 8 T 9");
        table.Host.Step();
        var slider = table.Dealer.Buttons.BetSlider;
        Assert.Equal(400, Stake(table, slider.Value));

        table.Play("S");
        table.UntilNextBet();
        Assert.Equal(11970, table.Round.PlayerChips);
        Assert.Equal(400, Stake(table, slider.Value));
        Assert.Equal(("250", "1000", "400"), (table.Dealer.Buttons.SliderLow.Value, table.Dealer.Buttons.SliderHigh.Value, table.Dealer.Buttons.NewBetStake.Value));

        table.Host.Press(Key.Right);

        // 400 lies 0.2 of the way from 250 to 1000. One step of 0.05 gives 250 + 0.25 * 750 =
        // 437.5, and the fraction is dropped.
        Assert.Equal("437", table.Dealer.Buttons.NewBetStake.Value);
    }

    [Fact]
    public void After_a_break_the_knob_shows_the_stake_in_the_new_limits_and_the_table_waits_for_the_deal()
    {
        var table = LosingAGameWithABreakReady(100);
        Assert.True(RewardedPopUp(table).IsOpen);
        // The upper end is the smaller of the maximum and the chips held, so with no chips it
        // reads 0, below the lower end.
        Assert.Equal(("100", "0"), (table.Dealer.Buttons.SliderLow.Value, table.Dealer.Buttons.SliderHigh.Value));

        table.Host.Store.SetInt(CurrencyKeys.PlayerMoneyNow, 10000);
        table.Dealer.ReturnFromAd();
        table.Host.Advance(5);

        // Five seconds on, the last game is still the settled one: the table has not dealt by
        // itself.
        Assert.Equal(RoundPhase.Settled, table.Round.Phase);
        Assert.True(table.Dealer.Buttons.BetSlider.GameObject.ActiveSelf);
        Assert.Equal(table.Round.NextStake, Stake(table, table.Dealer.Buttons.BetSlider.Value));
        Assert.Equal(("100", "250"), (table.Dealer.Buttons.SliderLow.Value, table.Dealer.Buttons.SliderHigh.Value));

        // Kept before the press, to compare with the stake the new round really uses.
        var stake = table.Round.NextStake;
        table.Press(table.Dealer.Buttons.NewBet);

        Assert.True(table.Host.RunUntil(() => table.Round.PlayerCardsDealt, 5));
        Assert.Equal(stake, table.Round.Stake);
    }

    // A game of 100 lost at a casino staking 100 to 250, with a break ready, until the offer would come.
    private static TableFixture LosingAGameWithABreakReady(int chips)
    {
        var table = TableFixture.Campaign(TestCasinos.With(minBet: 100, maxBet: 250), chips);
        table.Game.Platform.Breaks.IsInitialized = true;
        table.Game.Platform.Breaks.Ready = true;
        // Nineteen loses to the dealer's twenty, so the player always ends 100 chips down.
        table.Open("T 9 T K");
        table.Play("S");
        table.UntilSettled();
        // Just past the second after which the table decides between offer and scene.
        table.Host.Advance(1.05);
        return table;
    }

    /// <summary>
    /// Turns a knob position into chips with the round's present limits and chips, so tests can
    /// compare stakes instead of raw slider values.
    /// </summary>
    private static int Stake(TableFixture table, float knob) =>
        SliderStake.Stake(knob, table.Round.Rules.MinBet, table.Round.Rules.MaxBet, table.Round.PlayerChips);

    private static ModalWindow RewardedPopUp(TableFixture table) => table.Host.Get<ModalWindow>(RewardedPopUpBuilder.Path);

    private static string Shown(TableFixture table)
    {
        // A frame has to run before the read-out is looked at.
        table.Host.Step();
        return table.Dealer.Dressing.ShuffleRule.Value;
    }
}
