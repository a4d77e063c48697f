/*
 * Plays whole games at a table with a stacked shoe and checks what the player sees and what is
 * stored about the odds. A shoe string lists the player's two cards, the dealer's hole card, the
 * up card and then the cards drawn. Expected numbers come from asking the table's own odds about
 * the pending decision, so they must be read before the press that settles that decision. Tags,
 * notes and judgements appear some steps after the input, which is why the tests wait for them
 * with OddsScreens.Until.
 */
using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Input;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Profile;
using Velmora.Table.Presentation;

namespace Velmora.Tests.Table.Odds;

/// <summary>The hint's tags, the coach's note and the odds each settled game keeps, at a quick table staked 150.</summary>
[Collection(OneAtATime.Name)]
public class HintAndCoachTests
{
    /// <summary>
    /// The odds are per unit of stake; multiplying by this gives the chips shown in tags and stored
    /// with the game.
    /// </summary>
    private const int Stake = 150;

    [Fact]
    public void The_hint_key_tags_each_offered_action_with_its_value_in_chips_and_stars_the_best_after_every_card()
    {
        var table = TableFixture.Quick().Open("T 3 7 T 2 T");
        table.UntilPlayerActs();
        table.Host.Press(Key.Slash);
        var hint = table.Host.Get<HintScript>("Canvas");
        OddsScreens.Until(table.Host, () => Tag(table, "HitButton").ActiveSelf, "The hint");

        var values = table.Dealer.Decisions.Odds.Evaluate(table.Dealer.Decisions.Pending()!);
        Assert.Equal(HintTag.BestMark + ChipValueText.Signed(values.Of(PlayerAction.Hit) * Stake), TagText(table, "HitButton"));
        Assert.Equal(ChipValueText.Signed(values.Of(PlayerAction.Stand) * Stake), TagText(table, "StandButton"));
        // Double Down is not offered on this 13, so its tag stays hidden.
        Assert.False(Tag(table, "DoubleDownButton").ActiveSelf);

        table.Press(table.Dealer.Buttons.Hit);
        table.UntilPlayerActs();
        // The drawn two makes 15, a new decision with its own values, so the earlier ones no
        // longer apply.
        var later = table.Dealer.Decisions.Odds.Evaluate(table.Dealer.Decisions.Pending()!);
        // Matching only the end of the text lets the wait succeed whether or not Stand carries the
        // star.
        OddsScreens.Until(table.Host, () => TagText(table, "StandButton").EndsWith(ChipValueText.Signed(later.Of(PlayerAction.Stand) * Stake), StringComparison.Ordinal), "The hint of 15");

        table.Host.Press(Key.Slash);
        Assert.False(hint.IsOn);
        Assert.False(Tag(table, "HitButton").ActiveSelf);
    }

    [Fact]
    public void Against_an_ace_the_insurance_tag_shows_the_side_bet_with_the_hand_played_on_so_no_number_beats_the_star()
    {
        var table = TableFixture.Quick().Open("T 9 K A");
        table.UntilPlayerActs();
        table.Host.Click("Canvas/HintButton");
        OddsScreens.Until(table.Host, () => Tag(table, "InsuranceButton").ActiveSelf, "The insurance tag");

        // Fifteen of the 49 unseen cards are ten-valued: half the stake wins 2:1 on those, else is lost.
        var sideBet = 0.5 * (2 * 15.0 / 49 - 34.0 / 49);
        var values = table.Dealer.Decisions.Odds.Evaluate(table.Dealer.Decisions.Pending()!);
        // Insurance clears the other offers, so only Hit and Stand can follow it.
        var playedOn = Math.Max(values.Of(PlayerAction.Hit), values.Of(PlayerAction.Stand));
        // The side bet alone is worth -2/49 of the stake, about -6.1 chips, so this tag stays
        // below the starred Stand.
        Assert.Equal(ChipValueText.Signed((sideBet + playedOn) * Stake), TagText(table, "InsuranceButton"));
        Assert.Equal(HintTag.BestMark + ChipValueText.Signed(values.Of(PlayerAction.Stand) * Stake), TagText(table, "StandButton"));
    }

    [Fact]
    public void The_hint_stays_as_the_player_left_it_at_the_next_table_and_launch()
    {
        // Both tables share this store, which is all that carries the setting from one to the
        // other.
        var store = new MemoryStore();
        var first = TableFixture.QuickOn(store).Open("T 3 7 T 2 T");
        first.UntilPlayerActs();
        Assert.False(first.Host.Get<HintScript>("Canvas").IsOn);
        first.Host.Press(Key.Slash);
        Assert.Equal(1, store.GetInt(SettingKeys.Hint));

        var next = TableFixture.QuickOn(store).Open("T 3 7 T 2 T");
        next.UntilPlayerActs();

        Assert.True(next.Host.Get<HintScript>("Canvas").IsOn);
        OddsScreens.Until(next.Host, () => Tag(next, "HitButton").ActiveSelf, "The remembered hint");
    }

    /// <summary>
    /// Each row holds the shoe, the presses, the mistakes expected and the note. At a stake of 150
    /// a hundredth is 1.5 chips, which the costs of 21, 6.1 and 30 all exceed. In the last row only
    /// the first Hit is a mistake: it turns 11 into 13, where hitting again is right.
    /// </summary>
    public static TheoryData<string, string, int, string?> Presses => new()
    {
        { "T 3 7 T T", "S", 1, "Coach: Hit was the best play here. Stand costs you 21 chips on average." },
        { "T 3 7 T T", "H", 0, null },
        { "T 9 K A", "I S", 1, "Coach: insurance was not worth taking here. It costs you 6.1 chips on average." },
        { "5 6 T 7 2 T", "H H", 1, "Coach: Double Down was the best play here. Hit costs you 30 chips on average." },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void With_the_coach_on_a_press_costing_over_a_hundredth_of_the_stake_gets_a_note_and_is_counted(string shoe, string presses, int mistakes, string? note)
    {
        // The counter starts at 4 to show that mistakes are added to the stored count and do not
        // replace it.
        var table = TableFixture.Quick(5000, (SettingKeys.Coach, 1), (StatisticKeys.CoachMistakeCounter, 4)).Open(shoe);
        var coach = table.Host.Get<CoachScript>("Canvas");
        var notes = new List<string>();
        var judged = 0;
        table.Dealer.Journal.Judged += _ => judged++;
        foreach (var press in presses.Replace(" ", "", StringComparison.Ordinal))
        {
            // The target is fixed before the press, so the wait ends with this press's own
            // judgement and not an earlier one.
            var made = judged + 1;
            table.Play(press.ToString());
            OddsScreens.Until(table.Host, () => judged == made, "The judgement");
            if (coach.Note.ActiveSelf)
            {
                notes.Add(coach.NoteText.Value);
                // Hidden once read, or the same note could be collected again after the next
                // press.
                coach.HideNote();
            }
        }

        table.UntilSettled();

        Assert.Equal(note is null ? "" : note, string.Join(" | ", notes));
        Assert.Equal(4 + mistakes, table.Stored(StatisticKeys.CoachMistakeCounter));
        // The game's row holds only its own mistakes, without the 4 counted before.
        Assert.Equal(mistakes, (int)LastRow(table)[13]!);
    }

    /// <summary>
    /// The rows come in pairs that differ only in money. Hitting 8 8 is a mistake while Split is
    /// offered, but with 15 chips the offer is gone and the same Hit costs nothing.
    /// </summary>
    [Theory]
    [InlineData(5000, "5 6 T 7 2 T", "HH", PlayerActions.DoubleDown, 1)]
    [InlineData(15, "5 6 T 7 2 T", "HH", PlayerActions.None, 0)]
    [InlineData(5000, "8 8 T 8 T T", "H", PlayerActions.Split, 1)]
    [InlineData(15, "8 8 T 8 T T", "H", PlayerActions.None, 0)]
    public void An_offer_the_chips_cannot_pay_for_is_neither_hinted_nor_held_against_the_player(int money, string shoe, string presses, PlayerActions offer, int mistakes)
    {
        var table = TableFixture.Quick(money).Open(shoe);
        table.UntilPlayerActs();
        // The mask drops Hit and Stand, leaving just the offers that need more chips.
        Assert.Equal(offer, table.Dealer.Decisions.Pending()!.Offers & (PlayerActions.DoubleDown | PlayerActions.Split));

        table.Play(presses);
        table.UntilSettled();
        Assert.Equal(mistakes, table.Stored(StatisticKeys.CoachMistakeCounter));
    }

    [Fact]
    public void The_coach_is_off_by_default_yet_the_mistake_is_counted_and_the_switch_stores_the_setting()
    {
        var table = TableFixture.Quick().Open("T 3 7 T T T 3 7 T T");
        var coach = table.Host.Get<CoachScript>("Canvas");
        table.Play("S");
        table.UntilSettled();
        // Gives a late note time to appear, so that its absence means something.
        table.Host.Step(30);

        Assert.False(coach.Note.ActiveSelf);
        // Counting a mistake must not write the setting; only the switch does.
        Assert.False(table.Host.Store.HasKey(SettingKeys.Coach));
        Assert.Equal(1, table.Stored(StatisticKeys.CoachMistakeCounter));

        table.Host.Click("Canvas/CoachButton");
        Assert.Equal(1, table.Stored(SettingKeys.Coach));
        Assert.Contains("The key coach was set to 1", table.Host.Log.Lines);
    }

    [Fact]
    public void A_game_of_one_press_expects_that_press_s_value_and_a_blackjack_expects_its_pay()
    {
        var table = TableFixture.Quick().Open("T 3 7 T T");
        table.UntilPlayerActs();
        var stand = table.Dealer.Decisions.Odds.Evaluate(table.Dealer.Decisions.Pending()!).Of(PlayerAction.Stand);
        table.Play("S");
        table.UntilSettled();
        // With a single press the best play cancels out: best - (best - stand) leaves the value of
        // Stand.
        Assert.Equal(stand * Stake, (double)LastRow(table)[12]!, 6);

        // The dealer holds ten and ace here too, yet the player's blackjack is paid in full and
        // the game settles without a press.
        var blackjack = TableFixture.Quick().Open("A K T A");
        blackjack.UntilSettled();
        Assert.Equal(ActionValues.BlackjackPays * Stake, (double)LastRow(blackjack)[12]!, 6);
        Assert.Equal(0, (int)LastRow(blackjack)[13]!);
    }

    [Fact]
    public void The_expected_result_is_the_opening_value_with_best_play_less_the_cost_of_each_press()
    {
        var table = TableFixture.Quick().Open("5 6 T 7 2 T");
        table.UntilPlayerActs();
        var opening = table.Dealer.Decisions.Odds.Evaluate(table.Dealer.Decisions.Pending()!);
        table.Play("H");
        table.UntilPlayerActs();
        // Read while the 13 is still pending, since the Stand that follows ends the decision.
        var later = table.Dealer.Decisions.Odds.Evaluate(table.Dealer.Decisions.Pending()!);
        table.Play("S");
        table.UntilSettled();

        // Each cost is measured against the best play at its own decision, so the costs of
        // successive presses can simply be subtracted.
        var expected = opening.WithBestPlay - opening.Cost(PlayerAction.Hit) - later.Cost(PlayerAction.Stand);
        Assert.Equal(expected * Stake, (double)LastRow(table)[12]!, 6);
    }

    [Fact]
    public void C_opens_the_tables_chart_over_the_game_and_Esc_closes_only_the_chart()
    {
        var table = TableFixture.Quick(5000, (QuickPlayKeys.DoubleJack, 1)).Open("T 3 7 T T");
        table.UntilPlayerActs();
        table.Host.Press(Key.C);
        var chart = table.Host.Get<StrategyChartView>("Canvas/ChartWindow");
        // An empty status line is the sign that the chart has been filled in.
        OddsScreens.Until(table.Host, () => chart.Status.Value.Length == 0, "The chart");

        var best = table.Host.Game.Services.Get<OddsCache>().For(table.Round.Rules).Chart;
        // The 12 is a row index, not a hand total: row 6 is the one labelled 11.
        Assert.Equal(ActionColors.Letter(best.Hard[12].Best[4]), table.Host.Text("Canvas/ChartWindow/Panel/Hard/Cell12_4/Text"));
        Assert.Equal(("11", "D"), (table.Host.Text("Canvas/ChartWindow/Panel/Hard/Row6"), table.Host.Text("Canvas/ChartWindow/Panel/Hard/Cell6_4/Text")));

        table.Host.Press(Key.Escape);
        table.Host.Step();
        Assert.False(chart.IsOpen);
        // The same Escape must not also open the leave window, and the hand must still be waiting
        // for its play.
        Assert.False(table.Dealer.LeaveWindow.Window.IsOpen);
        Assert.True(table.Dealer.Buttons.Stand.GameObject.ActiveInHierarchy);
    }

    private static Engine.Core.GameObject Tag(TableFixture table, string button) => table.Host.Get($"Canvas/{button}/HintTag");

    private static string TagText(TableFixture table, string button) => table.Host.Text($"Canvas/{button}/HintTag/Text");

    /// <summary>
    /// Finds the latest write to the games table, so it is meant for after settling; with none
    /// saved, Last throws. Column 12 is the expected result in chips and column 13 the number of
    /// mistakes.
    /// </summary>
    private static IReadOnlyList<object?> LastRow(TableFixture table) =>
        ((MemoryStore)table.Host.Store).SavedWrites.Last(write => write.Table == GamesTable.Schema.Name).Values;
}
