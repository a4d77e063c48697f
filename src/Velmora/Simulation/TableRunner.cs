using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Round;
using Velmora.Blackjack.Rules;
using Velmora.Campaign;
using Velmora.Composition;
using Velmora.Engine.Core;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Storage;
using Velmora.Platform;
using Velmora.Platform.Boards;
using Velmora.Platform.Testing;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Services;
using Velmora.Table;
using Velmora.Table.Presentation;

namespace Velmora.Simulation;

/// <summary>
/// Plays games headless on the table's round model, with no frames and no scene, deciding as a
/// player would whenever it is the player's turn. The table's games are kept as the window keeps
/// them (counters, chips and, on a store of the player's, the history), and the game's random
/// numbers are drawn in the table's order, the shuffle show's and the chips' included, so a seed
/// deals the same games here as at the table. No break is ever ready, so a player who cannot
/// cover the minimum leaves the table.
/// </summary>
public sealed class TableRunner : IRoundListener
{
    /// <summary>Refused presses of a game after which only Hit and Stand are chosen.</summary>
    public const int MaxRefusedPresses = 3;

    private readonly SimOptions _options;
    private readonly TestHost _host;
    private readonly IKeyValueStore _store;
    private readonly bool _keepsHistory;
    private readonly StakeChips _chips = new();
    private readonly List<PlayerAction> _choices = new();
    private TableRound _round = null!;
    private TableStatistics _statistics = null!;
    private SettlementBook _book = null!;
    private TableHistory? _history;
    private int[]? _renewedShoe;
    private float _slider;
    private bool _leftTable;
    private readonly IGamesService? _reportsTo;

    /// <summary>
    /// A run on <paramref name="store"/>, keeping the history there, or on a store in memory; the
    /// game's log lines also go to <paramref name="logFile"/>. With <paramref name="games"/>, the
    /// statistics go to the games service it makes, signed in before the first game, as the table reports them.
    /// </summary>
    public TableRunner(SimOptions options, Casino? casino = null, IKeyValueStore? store = null, ILogSink? logFile = null, Func<Game, IGamesService>? games = null)
    {
        _options = options;
        _keepsHistory = store is not null;
        _host = new TestHost(options.Seed, store);
        var platform = new FakePlatform().Services;
        _reportsTo = games?.Invoke(_host.Game);
        GameSetup.ConfigureServices(_host.Game, _reportsTo is null ? platform : platform with { Games = _reportsTo });
        _store = _host.Store;
        if (logFile is not null)
        {
            Log.Attach(logFile);
        }

        SetUpStore(casino);
    }

    private Game Game => _host.Game;

    private Log Log => Game.Log;

    private GameRandom Random => Game.Random;

    /// <summary>Plays until the games are done (none for 0) or the table is left, writing each game's line and the end line.</summary>
    public void Run(TextWriter output)
    {
        var setUp = TableSetUp.Read(_store, Log) ?? throw new InvalidOperationException("The table has no casino to open.");
        if (_reportsTo is not null)
        {
            SignIn(_reportsTo);
        }

        var changes = Game.Services.Get<StatisticChanges>();
        _statistics = new TableStatistics(_store, changes);
        _history = _keepsHistory ? new TableHistory(_store, Log, Game.Services.Get<IWallClock>(), Game.Clock, setUp.HistoryName, new PlayJournal()) : null;
        _book = new SettlementBook(_store, Log, _statistics, changes, setUp.Casino, _history);
        _round = setUp.NewRound(new GameShuffleRandom(Random), this);
        if (_options.Games > 0)
        {
            BeginGame();
        }

        var played = 0;
        float? slider = null;
        while (played < _options.Games)
        {
            var record = new GameRecord(played + 1, slider, _round.Stake, _renewedShoe);
            _renewedShoe = null;
            if (Play(record))
            {
                output.WriteLine(record.Line(_round, _store));
                played++;
            }

            // The log is kept in the log file when there is one; a long run need not keep it in memory.
            _host.Log.Clear();

            if (_leftTable || played >= _options.Games)
            {
                break;
            }

            slider = StartNextGame();
        }

        if (_reportsTo is BoardsGamesService reports)
        {
            // The reports go out as the games are played; the run ends once each has had its answer.
            Pump(() => reports.Pending == 0);
        }

        output.WriteLine($"{{\"end\":\"{EndOf(setUp)}\",\"games\":{played}}}");
    }

    private void SignIn(IGamesService games)
    {
        SignInStatus? status = null;
        games.Authenticate(answer => status = answer);
        Pump(() => status is not null);
        if (status != SignInStatus.Success)
        {
            throw new InvalidOperationException($"The sim could not sign in to the boards ({status?.ToString() ?? "no answer"}); the log says why.");
        }
    }

    // Runs the frames that bring the boards' answers to the game's thread, in real time, until done or a minute has passed.
    private void Pump(Func<bool> done)
    {
        var until = Environment.TickCount64 + 60_000;
        while (!done() && Environment.TickCount64 < until)
        {
            Thread.Sleep(1);
            _host.Step();
        }
    }

    void IRoundListener.ShoeRenewed(IReadOnlyList<int> shoe, bool firstOfVisit) => _renewedShoe = [.. shoe];

    void IRoundListener.StakeAdded(PlayerAction action) => ThrowChips(action);

    void IRoundListener.Settled(Settlement settlement)
    {
        _book.Record(_round, settlement);
        _leftTable = settlement.Conquered || !_round.CanCoverMinimum;
    }

    private void SetUpStore(Casino? casino)
    {
        if (_options.Money is { } money)
        {
            _store.SetInt(CurrencyKeys.PlayerMoneyNow, money);
        }

        if (_options.Speed is { } speed)
        {
            _store.SetInt(SettingKeys.GameSpeed, speed);
        }

        if (casino is not null)
        {
            _store.SetInt(CampaignKeys.IsQuickPlay, 0);
            _store.SetString(CampaignKeys.OpenCasino, casino.id);
            casino.Store(_store, Log);
            return;
        }

        _store.SetInt(CampaignKeys.IsQuickPlay, 1);
        QuickTableRules.Write(_store, _options.QuickTable);
        _store.Save();
    }

    /// <summary>A game as the table begins it: the stake, the shoe when due (after its show), the stake's chips, then the cards.</summary>
    private void BeginGame()
    {
        if (!_round.Begin())
        {
            return;
        }

        _history?.Start(_round.Stake);
        if (_round.ShoeDue)
        {
            for (var card = 0; card < ShuffleShowCard.Count; card++)
            {
                ShuffleShowCard.Draw(Random);
            }

            _round.RenewShoe();
        }

        _chips.NewGame(_round.Stake, _round.Rules.MaxBet);
        ThrowChips(null);
        _round.DealPlayerCards();
        if (_round.Phase == RoundPhase.Settling)
        {
            // A blackjack is paid before the dealer's cards come.
            _round.Settle();
        }

        _round.DealDealerCards();
    }

    /// <summary>Plays the game begun, deciding at every turn; false when it was never dealt.</summary>
    private bool Play(GameRecord record)
    {
        if (!_round.PlayerCardsDealt)
        {
            _leftTable = true;
            return false;
        }

        while (_round.Phase == RoundPhase.PlayerTurn)
        {
            Decide(record);
        }

        if (_round.Phase == RoundPhase.Settling)
        {
            _round.Settle();
        }

        return true;
    }

    private void Decide(GameRecord record)
    {
        var press = _options.Play switch
        {
            PlayStyle.Stand => PlayerAction.Stand,
            PlayStyle.Best => Best(record),
            _ => Choose(record),
        };
        var values = _history is null ? null : PendingValues();
        var pressed = _round.Presses.Count;
        var outcome = _round.Act(press);
        for (var i = pressed; i < _round.Presses.Count; i++)
        {
            _history?.Note(values, _round.Presses[i]);
        }

        if (outcome == ActionOutcome.Taken)
        {
            _statistics.CountPress(press);
        }

        record.Pressed(Name(press), refused: outcome != ActionOutcome.Taken);
    }

    /// <summary>The best play; after a press refused for money, the better of Hit and Stand.</summary>
    private PlayerAction Best(GameRecord record)
    {
        if (_round.PendingDecision() is not { } point)
        {
            return PlayerAction.Stand;
        }

        var values = Odds.Evaluate(point);
        if (record.Refused > 0)
        {
            return values.IsOffered(PlayerAction.Hit) && values.Of(PlayerAction.Hit) > values.Of(PlayerAction.Stand)
                ? PlayerAction.Hit
                : PlayerAction.Stand;
        }

        return values.TakeInsurance ? PlayerAction.Insurance : values.Best;
    }

    /// <summary>One of the presses on offer, Hit and Stand always among them, chosen uniformly.</summary>
    private PlayerAction Choose(GameRecord record)
    {
        _choices.Clear();
        _choices.Add(PlayerAction.Hit);
        _choices.Add(PlayerAction.Stand);
        if (record.Refused < MaxRefusedPresses)
        {
            _choices.Add(PlayerAction.DoubleDown);
            _choices.Add(PlayerAction.Split);
            _choices.Add(PlayerAction.Insurance);
        }

        var offered = _round.Offered;
        _choices.RemoveAll(press => !offered.Holds(press));
        return _choices[Random.Range(0, _choices.Count)];
    }

    private TableOdds Odds => Game.Services.Get<OddsCache>().For(_round.Rules);

    // The values of the decision before the press, for the history's journal.
    private Task<ActionValues>? PendingValues()
    {
        if (_round.PendingDecision() is not { } point)
        {
            return null;
        }

        try
        {
            return Task.FromResult(Odds.Evaluate(point));
        }
        catch (ArgumentException e)
        {
            return Task.FromException<ActionValues>(e);
        }
    }

    /// <summary>The chips the table throws in for the game's stake or a press's, their random numbers drawn as the table draws them.</summary>
    private void ThrowChips(PlayerAction? press)
    {
        var pairs = _chips.PairsFor(press);
        for (var chip = 0; chip < 2 * pairs; chip++)
        {
            ChipThrow.Draw(Random);
        }
    }

    /// <summary>Sets the slider for the next game and deals it; a stake refused for money is retried at 0.</summary>
    private float? StartNextGame()
    {
        var slider = _options.Slider ?? (_options.Play == PlayStyle.Random ? Random.Range(0f, 1f) : null);
        if (slider is { } value)
        {
            MoveSlider(value);
        }

        if (DealAgain())
        {
            return slider;
        }

        MoveSlider(0f);
        if (!DealAgain())
        {
            throw new InvalidOperationException("The table refused even the lowest stake.");
        }

        return 0f;
    }

    // The slider chooses a stake only when it moves, as the table's slider does.
    private void MoveSlider(float value)
    {
        var moved = Math.Clamp(value, 0f, 1f);
        if (moved == _slider)
        {
            return;
        }

        _slider = moved;
        _round.ChooseStake(SliderStake.Stake(moved, _round.Rules.MinBet, _round.Rules.MaxBet, _round.PlayerChips));
    }

    private bool DealAgain()
    {
        if (!_round.CanCoverNextStake)
        {
            return false;
        }

        _round.EndGame();
        BeginGame();
        return true;
    }

    private string EndOf(TableSetUp setUp)
    {
        if (!setUp.IsQuickTable && _round.BankChips <= 0)
        {
            return "conquered";
        }

        return _leftTable ? "broke" : "games";
    }

    private static string Name(PlayerAction press) => press switch
    {
        PlayerAction.Hit => "hit",
        PlayerAction.Stand => "stand",
        PlayerAction.DoubleDown => "double",
        PlayerAction.Split => "split",
        _ => "insurance",
    };
}
