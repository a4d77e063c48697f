using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;

namespace Velmora.Boards.Daily;

/// <summary>
/// One player's attempt at a day's table: the round model dealt from the day's seed, the actions
/// it took in order, and everything the player has been shown. The same day and the same actions
/// always make the same attempt, so an attempt is kept as its actions and rebuilt by
/// <see cref="Replay"/>. An action the round refuses changes nothing.
/// </summary>
public sealed class DailyAttempt
{
    private readonly SeedShuffleRandom _random;
    private readonly TableRound _round;
    private readonly DailyTableListener _listener;
    private readonly List<DailyAction> _actions = new();

    public DailyAttempt(DailyDay day)
    {
        Day = day;
        _random = new SeedShuffleRandom(day.Seed);
        _listener = new DailyTableListener(() => GamesPlayed + 1);
        _round = new TableRound(day.Rules, DailyRules.StartingChips, DailyRules.Bank, bankCanBeEmptied: false, DailyRules.MinBet, _random, _listener);
    }

    public DailyDay Day { get; }

    /// <summary>The actions taken, in order: the attempt's whole record.</summary>
    public IReadOnlyList<DailyAction> Actions => _actions;

    /// <summary>Everything shown to the player so far, in order.</summary>
    public IReadOnlyList<DailyEvent> Events => _listener.Events;

    public int GamesPlayed { get; private set; }

    public bool Finished { get; private set; }

    /// <summary>The attempt's chips: its result once it is finished.</summary>
    public int Chips => _round.PlayerChips;

    /// <summary>Whether a game is dealt and waits for the player's presses.</summary>
    public bool InTurn => _round.Phase == RoundPhase.PlayerTurn;

    /// <summary>What the player may press now.</summary>
    public PlayerActions Offered => _round.Offered;

    /// <summary>The stake of the game in play (doubled by a double down).</summary>
    public int Stake => _round.Stake;

    /// <summary>The attempt of <paramref name="day"/> that <paramref name="actions"/> make; every one of them must be taken.</summary>
    /// <exception cref="InvalidDataException">An action the attempt refuses: the record is not one of this day.</exception>
    public static DailyAttempt Replay(DailyDay day, IEnumerable<DailyAction> actions)
    {
        var attempt = new DailyAttempt(day);
        var step = 0;
        foreach (var action in actions)
        {
            if (attempt.Take(action) is { } refusal)
            {
                throw new InvalidDataException($"Action {step + 1} ({action}) is refused at this table: {refusal}.");
            }

            step++;
        }

        return attempt;
    }

    /// <summary>Takes the action, or says why not and changes nothing.</summary>
    public DailyRefusal? Take(DailyAction action)
    {
        if (Finished)
        {
            return DailyRefusal.AttemptOver;
        }

        var refusal = action.Press is { } press ? Press(press) : Bet(action.Stake);
        if (refusal is null)
        {
            _actions.Add(action);
        }

        return refusal;
    }

    private DailyRefusal? Bet(int stake)
    {
        if (_round.Phase != RoundPhase.Betting)
        {
            return DailyRefusal.NotOffered;
        }

        if (stake is < DailyRules.MinBet or > DailyRules.MaxBet)
        {
            return DailyRefusal.BetOutsideLimits;
        }

        if (!Stakes.CanCover(_round.PlayerChips, stake))
        {
            return DailyRefusal.NotEnoughChips;
        }

        _round.ChooseStake(stake);
        _round.Begin();
        _random.StartGame(GamesPlayed + 1);
        _listener.Add(new DailyEvent(DailyEvent.Shuffle, GamesPlayed + 1) { Stake = stake });
        _round.RenewShoe();
        _round.DealPlayerCards();
        if (_round.Phase == RoundPhase.Settling)
        {
            // A blackjack is paid before the dealer's cards come.
            _round.Settle();
        }

        _round.DealDealerCards();
        if (_round.Phase == RoundPhase.Settled)
        {
            EndGame();
        }

        return null;
    }

    private DailyRefusal? Press(PlayerAction press)
    {
        var before = _listener.Events.Count;
        switch (_round.Act(press))
        {
            case ActionOutcome.NotOffered:
                return DailyRefusal.NotOffered;
            case ActionOutcome.RefusedForMoney:
                return DailyRefusal.NotEnoughChips;
        }

        _listener.Insert(before, new DailyEvent(DailyEvent.PressKind, GamesPlayed + 1) { Action = DailyAction.PressName(press) });

        if (_round.Phase == RoundPhase.Settling)
        {
            _round.Settle();
            EndGame();
        }

        return null;
    }

    private void EndGame()
    {
        _listener.GameOver();
        GamesPlayed++;
        _round.EndGame();
        if (GamesPlayed >= DailyRules.Games || !_round.CanCoverMinimum)
        {
            Finished = true;
            _listener.Add(new DailyEvent(DailyEvent.Over, GamesPlayed) { Chips = Chips });
        }
    }
}
