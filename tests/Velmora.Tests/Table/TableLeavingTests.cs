/*
 * Drives the leave window and the keyboard of an open table. Most tests stack the cards, wait
 * until the player may act or the next bet is offered, then press buttons or keys and look at the
 * window, the round or the scene. The wait matters, because a key works only while its button is
 * on the table, and a window lying over the table takes the keys first.
 */
using System.Numerics;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Input;
using Velmora.Profile;
using Velmora.Table.Presentation;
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

        table.Press(dealer.Buttons.Leave);

        // The window blocks the table's buttons but hides nothing: the rules panel keeps its full
        // scale, and cards and chips stay active.
        Assert.True(dealer.LeaveWindow.Window.IsOpen);
        Assert.False(dealer.Buttons.Hit.Interactable);
        Assert.Equal(Vector2.One, table.Host.Game.Find("TableCanvas/RulesPanel/BlackjackPays")!.Transform.LocalScale);
        Assert.True(dealer.Cards.Player[0]!.ActiveSelf);
        Assert.True(dealer.Chips.Objects[0]!.ActiveSelf);
        Assert.Equal(LeaveTableWindow.MidGameMessage, table.Host.Text(Message));

        table.Press(table.Host.Get<Engine.UI.Button>("Canvas/BackWindow/Panel/SecondButton"));

        Assert.False(dealer.LeaveWindow.Window.IsOpen);
        Assert.True(dealer.Buttons.Hit.Interactable);
        // Closing the window returns to the running game, so no new bet may be offered yet.
        Assert.False(dealer.Buttons.NewBet.GameObject.ActiveSelf);
    }

    [Fact]
    public void Between_games_the_window_says_nothing_is_given_up()
    {
        // The message depends on whether a game is running; this one has been settled, so there is
        // no stake to lose.
        var table = TableFixture.Quick().Open("T 7 9 8");
        table.Play("S");
        table.UntilNextBet();

        table.Press(table.Dealer.Buttons.Leave);

        Assert.Equal(LeaveTableWindow.BetweenGamesMessage, table.Host.Text(Message));
    }

    [Theory]
    [InlineData(true, SceneNames.MainMenu)]
    [InlineData(false, SceneNames.Campaign)]
    public void Leaving_abandons_the_game_and_goes_back_where_the_table_came_from(bool quick, string scene)
    {
        var table = (quick ? TableFixture.Quick() : TableFixture.Campaign(TestCasinos.With())).Open("8 8 T 7");
        // The split puts a second stake down and is counted in the store at once. Leaving before
        // the settlement keeps the stored chips at 5000 and records no loss.
        table.Play("P");

        table.Press(table.Dealer.Buttons.Leave);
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
        // A scale of zero takes the control off the table, and Esc, which stands for it, is
        // ignored for as long.
        Assert.Equal(Vector2.Zero, table.Dealer.Buttons.Leave.Transform.LocalScale);

        table.Host.Press(Key.Escape);
        Assert.False(table.Dealer.LeaveWindow.Window.IsOpen);
        table.UntilPlayerActs();
        table.Host.Press(Key.Escape);

        Assert.True(table.Dealer.LeaveWindow.Window.IsOpen);
        table.Host.Press(Key.Escape);
        // After Esc the window is given a second to close, where Stay is checked after a single
        // frame.
        table.Host.Advance(1);
        Assert.False(table.Dealer.LeaveWindow.Window.IsOpen);
    }

    [Fact]
    public void A_window_over_the_table_keeps_the_tables_keys_and_Esc_answers_the_topmost_one()
    {
        var table = TableFixture.Quick().Open("T 7 9 8");
        table.UntilPlayerActs();
        var dealer = table.Dealer;

        table.Host.Press(Key.Escape);
        table.Host.Press(Key.H);
        // The third place of the hand is still empty, so H did not reach the table behind the
        // window.
        Assert.Null(dealer.Cards.Player[2]);

        // The offer now lies over the leave window. Esc turns the offer down, which leads to the
        // Loss scene; had the leave window taken the key, the game scene would have stayed.
        table.Host.Get<Engine.UI.ModalWindow>(Velmora.Scenes.RewardedPopUpBuilder.Path).Open();
        table.Host.Step();
        table.Host.Press(Key.Escape);

        Assert.Equal(SceneNames.Loss, table.Host.Game.SceneName);
    }

    [Theory]
    [InlineData(Key.H, "hit")]
    [InlineData(Key.S, "stand")]
    [InlineData(Key.D, "double")]
    [InlineData(Key.P, "split")]
    [InlineData(Key.I, "insurance")]
    public void Each_decision_has_its_key_while_its_button_is_on_the_table(Key key, string decision)
    {
        // A pair of eights against an ace, with the split and double options on, puts all five
        // decisions on offer at once, so one deal serves every row.
        var table = TableFixture.Quick(5000, (QuickPlayKeys.SplitJack, 1), (QuickPlayKeys.DoubleJack, 1)).Open("8 8 9 A T T T");
        table.UntilPlayerActs();

        table.Host.Press(key);

        // The list must hold exactly one press. The last arm takes whatever is not one of the four
        // named actions as insurance.
        Assert.Equal([decision], table.Round.Presses.Select(press => press switch
        {
            PlayerAction.Hit => "hit",
            PlayerAction.Stand => "stand",
            PlayerAction.DoubleDown => "double",
            PlayerAction.Split => "split",
            _ => "insurance",
        }));
    }

    [Fact]
    public void Keys_do_nothing_to_a_button_that_is_not_on_the_table_and_enter_deals_again()
    {
        var table = TableFixture.Quick().Open("T 8 T 9");
        table.UntilPlayerActs();
        // Eighteen from a ten and an eight offers neither a double nor a split, so both keys find
        // no button.
        table.Host.Press(Key.D);
        table.Host.Press(Key.P);
        Assert.False(table.Round.DoubledDown || table.Round.IsSplit);

        table.Host.Press(Key.S);
        table.UntilNextBet();
        table.Host.Press(Key.Right);
        table.Host.Press(Key.Right);
        // An arrow moves the knob to a multiple of 0.05. The stake of 150 lies a third of the way
        // from 100 to 250; two presses pass 0.35 and end at 0.4, which stakes 100 + 0.4 * 150 =
        // 160.
        Assert.Equal(0.4f, table.Dealer.Buttons.BetSlider.Value, 5);
        Assert.Equal("160", table.Dealer.Buttons.NewBetStake.Value);
        table.Host.Press(Key.Enter);

        Assert.False(table.Dealer.Buttons.NewBet.GameObject.ActiveSelf);
        Assert.Equal(160, table.Round.Stake);
    }

    /// <summary>
    /// End goes to 1, Left takes 0.05 off, and Home returns to 0 from wherever the arrows have left
    /// the knob.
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

        Assert.Equal(value, table.Dealer.Buttons.BetSlider.Value, 5);
    }
}
