/*
 * Exercises the leave window and the keyboard against a live table. The fixture plays a shoe to
 * the wanted moment, keys or clicks follow, and the checks read the dealer's flags, the window's
 * state and message, and the scene name. Esc opens the leave window once the quit control is shown
 * and closes it again; inside it the first button leaves and the second stays. A decision key is
 * expected to work while its button is offered and to do nothing behind a window.
 */
using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Profile;
using Velmora.Table;
using Velmora.Ui;

namespace Velmora.Tests.Table;

/// <summary>The leave-the-table window and the table's keys.</summary>
public class TableLeavingTests
{
    private const string Message = "Canvas/BackWindow/Panel/Message";

    [Fact]
    public void The_window_opens_over_the_table_as_it_lies_and_Stay_closes_it_at_once()
    {
        var table = TableFixture.Quick().Open("T 7 9 8");
        table.UntilPlayerActs();
        var dealer = table.Dealer;

        table.Press(dealer.quitButton);

        Assert.True(dealer.backMW.IsOpen);
        Assert.False(dealer.HitButton.Interactable);
        // Parts of the table can be hidden by scaling them to zero, as the quit control is during
        // the deal, so full scale means this one still shows.
        Assert.Equal(Vector2.One, dealer.bjpays.Transform.LocalScale);
        Assert.True(dealer.PlayerHandObjects[0]!.ActiveSelf);
        Assert.True(dealer.chipList[0]!.ActiveSelf);
        Assert.Equal(Dealer.LeaveMidGameMessage, table.Host.Text(Message));

        table.Press(table.Host.Get<Engine.UI.Button>("Canvas/BackWindow/Panel/SecondButton"));

        // Press steps a single frame, so the window has to be shut by then, with no closing delay.
        Assert.False(dealer.backMW.IsOpen);
        Assert.True(dealer.HitButton.Interactable);
        // Closing the window in mid-game must not bring out the button that starts the next game.
        Assert.False(dealer.SetNewBetButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void Between_games_the_window_says_nothing_is_given_up()
    {
        var table = TableFixture.Quick().Open("T 7 9 8");
        table.Play("S");
        table.UntilNextBet();

        table.Press(table.Dealer.quitButton);

        Assert.Equal(Dealer.LeaveBetweenGamesMessage, table.Host.Text(Message));
    }

    /// <summary>
    /// The split is counted as soon as it is made, but chips and losses are booked later, so
    /// leaving halfway stores one split, the untouched 5000 and no loss. The scene returned to
    /// follows the quick-play flag the fixture put in the store.
    /// </summary>
    [Theory]
    [InlineData(true, SceneNames.MainMenu)]
    [InlineData(false, SceneNames.Campaign)]
    public void Leaving_abandons_the_game_and_goes_back_where_the_table_came_from(bool quick, string scene)
    {
        var table = (quick ? TableFixture.Quick() : TableFixture.Campaign(TestCasinos.With())).Open("8 8 T 7");
        table.Play("P");

        table.Press(table.Dealer.quitButton);
        table.Press(table.Host.Get<Engine.UI.Button>("Canvas/BackWindow/Panel/FirstButton"));

        Assert.Equal(scene, table.Host.Game.SceneName);
        Assert.Equal(5000, table.Host.Store.GetInt(CurrencyKeys.PlayerMoneyNow));
        Assert.Equal(1, table.Host.Store.GetInt(StatisticKeys.PlayerSplitCounter));
        Assert.Equal(0, table.Host.Store.GetInt(StatisticKeys.PlayerLossCounter));
    }

    [Fact]
    public void The_quit_control_is_off_the_table_while_the_opening_cards_are_dealt()
    {
        var table = TableFixture.Quick().Open();
        table.Host.Step();
        Assert.Equal(Vector2.Zero, table.Dealer.quitButton.Transform.LocalScale);

        // Esc follows the quit control: while that is scaled to zero, the key must not open the
        // window.
        table.Host.Press(Key.Escape);
        Assert.False(table.Dealer.backMW.IsOpen);
        table.UntilPlayerActs();
        table.Host.Press(Key.Escape);

        Assert.True(table.Dealer.backMW.IsOpen);
        table.Host.Press(Key.Escape);
        table.Host.Advance(1);
        Assert.False(table.Dealer.backMW.IsOpen);
    }

    [Fact]
    public void A_window_over_the_table_keeps_the_tables_keys_and_Esc_answers_the_topmost_one()
    {
        var table = TableFixture.Quick().Open("T 7 9 8");
        table.UntilPlayerActs();
        var dealer = table.Dealer;

        table.Host.Press(Key.Escape);
        table.Host.Press(Key.H);
        // Slot 2 would hold a third card if H had reached the table behind the window.
        Assert.Null(dealer.PlayerHandObjects[2]);

        table.Host.Get<Engine.UI.ModalWindow>(Velmora.Scenes.RewardedPopUpBuilder.Path).Open();
        table.Host.Step();
        table.Host.Press(Key.Escape);

        // Esc on the break offer leads to the loss scene. Had the leave window beneath it taken
        // the key, the scene would not have changed.
        Assert.Equal(SceneNames.Loss, table.Host.Game.SceneName);
    }

    /// <summary>
    /// One hand has to put all five buttons out together: the eights can be split, the dealer's ace
    /// allows insurance, and the two stored options are switched on before the scene loads. The
    /// flags must show the chosen decision and no other; a mix falls to the last arm of the switch,
    /// which prints them in the failure.
    /// </summary>
    [Theory]
    [InlineData(Key.H, "hit")]
    [InlineData(Key.S, "stand")]
    [InlineData(Key.D, "double")]
    [InlineData(Key.P, "split")]
    [InlineData(Key.I, "insurance")]
    public void Each_decision_has_its_key_while_its_button_is_on_the_table(Key key, string decision)
    {
        var table = TableFixture.Quick(5000, (QuickPlayKeys.SplitJack, 1), (QuickPlayKeys.DoubleJack, 1)).Open("8 8 9 A T T T");
        table.UntilPlayerActs();

        table.Host.Press(key);

        var dealer = table.Dealer;
        Assert.Equal(decision, (dealer.PlayerHit, dealer.PlayerStand, dealer.DoubleDownStatus, dealer.SplitStatus, dealer.InsuranceStatus) switch
        {
            (true, false, false, false, false) => "hit",
            (false, true, false, false, false) => "stand",
            (false, false, true, false, false) => "double",
            (false, false, false, true, false) => "split",
            (false, false, false, false, true) => "insurance",
            var flags => $"flags {flags}",
        });
    }

    [Fact]
    public void Keys_do_nothing_to_a_button_that_is_not_on_the_table_and_enter_deals_again()
    {
        var table = TableFixture.Quick().Open("T 8 T 9");
        table.UntilPlayerActs();
        // A ten and an eight under the default options offer neither a double nor a split, so both
        // keys must be ignored.
        table.Host.Press(Key.D);
        table.Host.Press(Key.P);
        Assert.False(table.Dealer.DoubleDownStatus || table.Dealer.SplitStatus);

        table.Host.Press(Key.S);
        table.UntilNextBet();
        table.Host.Press(Key.Right);
        table.Host.Press(Key.Right);
        // One press moves the slider by 0.05, so two presses from zero give 0.1, which is a bet of
        // 115 here.
        Assert.Equal(0.1f, table.Dealer.BetSlider.Value, 5);
        Assert.Equal("115", table.Dealer.betButtonText.Value);
        // Enter stands in for the new-bet button and deals with the bet on the slider, not with
        // the previous stake.
        table.Host.Press(Key.Enter);

        Assert.False(table.Dealer.SetNewBetButton.GameObject.ActiveSelf);
        Assert.Equal(115, table.Dealer.Bet);
    }

    /// <summary>
    /// End and then Left gives 1 - 0.05 = 0.95. The last row moves off zero first, as Home would
    /// otherwise have nothing to change. The test never selects the slider before pressing the
    /// keys.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.End }, 1f)]
    [InlineData(new[] { Key.End, Key.Left }, 0.95f)]
    [InlineData(new[] { Key.Right, Key.Right, Key.Home }, 0f)]
    public void The_arrows_Home_and_End_move_the_bet_slider_without_the_focus(Key[] keys, float value)
    {
        var table = TableFixture.Quick().Open("T 8 T 9");
        table.UntilPlayerActs();
        table.Host.Press(Key.S);
        table.UntilNextBet();

        foreach (var key in keys)
        {
            table.Host.Press(key);
        }

        Assert.Equal(value, table.Dealer.BetSlider.Value, 5);
    }
}
