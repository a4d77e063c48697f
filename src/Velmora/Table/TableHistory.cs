using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.Engine.Timing;
using Velmora.History;
using Velmora.Platform;
using Velmora.Profile;

namespace Velmora.Table;

/// <summary>
/// The game's entry in the player's history: the presses the table took, weighed against the best
/// play as they happen, and the whole game queued with the settlement's save, so the row and the
/// chips it moved are stored together. A game left before its settlement leaves nothing.
/// </summary>
public sealed class TableHistory
{
    private readonly IKeyValueStore _store;
    private readonly Log _log;
    private readonly IWallClock _wallClock;
    private readonly Clock _clock;
    private readonly string _tableName;
    private double _startedAt;

    public TableHistory(IKeyValueStore store, Log log, IWallClock wallClock, Clock clock, string tableName, PlayJournal journal)
    {
        Journal = journal;
        _store = store;
        _log = log;
        _wallClock = wallClock;
        _clock = clock;
        _tableName = tableName;
    }

    /// <summary>The presses of the game in play, weighed against the best play.</summary>
    public PlayJournal Journal { get; }

    /// <summary>The stake of the game in play as the player chose it, before a double down: the unit of its odds.</summary>
    public int InitialStake { get; private set; }

    public void Start(int stake)
    {
        _startedAt = _clock.UnscaledTime;
        InitialStake = stake;
        Journal.Start();
    }

    /// <summary>Notes a press the round took with the values of the decision it was made at, asked for before the press.</summary>
    public void Note(Task<ActionValues>? values, PlayerAction press) => Journal.Note(values, press);

    /// <summary>Queues the settled game's row for the settlement's save, and counts its mistakes.</summary>
    public void Queue(TableRound round, Settlement settlement)
    {
        var seconds = Math.Clamp(_clock.UnscaledTime - _startedAt, 0, int.MaxValue);
        var (expected, mistakes) = Journal.Finish();
        if (expected is null)
        {
            _log.Write("The odds of a decision of this game could not be worked out; the game is kept without its expected result.");
        }

        _store.SetInt(StatisticKeys.CoachMistakeCounter, Chips.Add(_store.GetInt(StatisticKeys.CoachMistakeCounter), mistakes));
        GamesTable.Queue(_store, new PlayedGame
        {
            PlayedAt = _wallClock.Now,
            Seconds = (int)Math.Round(seconds),
            Table = _tableName,
            Stake = InitialStake,
            Actions = GameActions.Letters(round.Presses),
            Dealer = CardsOf(round, TableHand.Dealer),
            Hands = round.IsSplit ? [CardsOf(round, TableHand.Split1), CardsOf(round, TableHand.Split2)] : [CardsOf(round, TableHand.Player)],
            Results = settlement.Hands.Select(hand => hand.Result).ToArray(),
            Net = settlement.Net,
            ChipsAfter = settlement.PlayerChipsAfter,
            Expected = expected * InitialStake,
            Mistakes = mistakes,
        });
    }

    private static int[] CardsOf(TableRound round, TableHand hand)
    {
        var cards = new List<int>();
        foreach (var card in round.Cards(hand))
        {
            if (card >= 0)
            {
                cards.Add(card);
            }
        }

        return cards.ToArray();
    }
}
