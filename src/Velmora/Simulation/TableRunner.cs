using Velmora.Blackjack.Odds;
using Velmora.Blackjack.Rules;
using Velmora.Campaign;
using Velmora.Composition;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Table;
using Velmora.Ui;

namespace Velmora.Simulation;

/// <summary>
/// Plays games headless through the real table scene: the test host's frames, the table's own
/// scheduled calls and its buttons, pressed as a player would. The break service reports no
/// break ready, so a player who runs out of chips leaves the table.
/// </summary>
public sealed class TableRunner
{
    /// <summary>Game time after which a game that never finishes is given up as a fault of the table.</summary>
    public const double MaxSecondsPerGame = 600;

    /// <summary>Refused presses of a game after which only Hit and Stand are chosen.</summary>
    public const int MaxRefusedPresses = 3;

    private const string ShuffleLine = "First shuffle yabdım";

    private readonly SimOptions _options;
    private readonly HeadlessGame _game;
    private readonly bool _campaign;
    private readonly List<Button> _choices = new();
    private Dealer _dealer = null!;
    private int _logRead;

    /// <summary>A run on <paramref name="store"/>, or on a store in memory; the game's log lines also go to <paramref name="logFile"/>.</summary>
    public TableRunner(SimOptions options, Casino? casino = null, IKeyValueStore? store = null, ILogSink? logFile = null)
    {
        _options = options;
        _campaign = casino is not null;
        _game = new HeadlessGame(options.Seed, store);
        if (logFile is not null)
        {
            Host.Game.Log.Attach(logFile);
        }

        _game.Platform.Breaks.Ready = false;
        foreach (var scene in new[] { SceneNames.MainMenu, SceneNames.Campaign, SceneNames.Win, SceneNames.Loss })
        {
            // Scenes the table may leave for; a stand-in is enough to see it leave.
            if (!Host.Game.Scenes.Contains(scene))
            {
                Host.Game.Scenes.Add(scene, _ => { });
            }
        }

        SetUpStore(casino);
    }

    private TestHost Host => _game.Host;

    private bool OnTable => Host.Game.SceneName == SceneNames.Game;

    /// <summary>Plays until the games are done (none for 0) or the table is left, writing each game's line and the end line.</summary>
    public void Run(TextWriter output)
    {
        _game.Load(SceneNames.Game);
        _dealer = Host.Get<Dealer>(Dealer.ObjectName);
        Host.Step();
        var played = 0;
        float? slider = null;
        while (played < _options.Games)
        {
            var record = new GameRecord(played + 1, slider, _dealer.Bet);
            PlayUntilDone(record);
            if (_dealer.PlayerCardsDealt)
            {
                output.WriteLine(record.Line(_dealer, Host.Store));
                played++;
            }

            if (!OnTable || played >= _options.Games)
            {
                break;
            }

            slider = StartNextGame();
        }

        output.WriteLine($"{{\"end\":\"{EndOf()}\",\"games\":{played}}}");
    }

    private void SetUpStore(Casino? casino)
    {
        var store = Host.Store;
        if (_options.Money is { } money)
        {
            store.SetInt(CurrencyKeys.PlayerMoneyNow, money);
        }

        if (_options.Speed is { } speed)
        {
            store.SetInt(SettingKeys.GameSpeed, speed);
        }

        if (casino is not null)
        {
            store.SetInt(CampaignKeys.IsQuickPlay, 0);
            store.SetString(CampaignKeys.OpenCasino, casino.id);
            casino.Store(store, Host.Game.Log);
            return;
        }

        store.SetInt(CampaignKeys.IsQuickPlay, 1);
        store.SetInt(QuickPlayKeys.DeckCount, _options.Decks ?? QuickPlayKeys.DeckCountDefault);
        store.SetInt(QuickPlayKeys.EasyJack, _options.Easy ? 1 : 0);
        store.SetInt(QuickPlayKeys.SplitJack, _options.SplitAny ? 1 : 0);
        store.SetInt(QuickPlayKeys.DoubleJack, _options.DoubleAny ? 1 : 0);
        store.SetInt(QuickPlayKeys.ShuffleEverytime, _options.ShuffleEveryGame ? 1 : 0);
        store.Save();
    }

    /// <summary>Runs frames, deciding whenever the table waits for the player, until the new-bet button shows or the table is left.</summary>
    private void PlayUntilDone(GameRecord record)
    {
        var giveUpAt = Host.Time + MaxSecondsPerGame;
        while (OnTable && !_dealer.SetNewBetButton.GameObject.ActiveSelf)
        {
            if (Host.Time > giveUpAt)
            {
                throw new InvalidOperationException($"Game {record.Number} was never finished.");
            }

            if (WaitsForPlayer())
            {
                Decide(record);
            }
            else
            {
                Host.Step();
            }

            NoteNewShoe(record);
        }

        // The log is read only for the new shoe; a long run need not keep it.
        Host.Log.Clear();
        _logRead = 0;
    }

    private bool WaitsForPlayer() =>
        !_dealer.GameFinished
        && !_dealer.PlayerIsFinished
        && _dealer.StandButton.CanOperate
        && !_dealer.IsInvoking("ShowSplitButton")
        && !_dealer.IsInvoking("ShowDoubleDownButton")
        && !_dealer.IsInvoking("ShowNormalButtons")
        && !_dealer.IsInvoking("ShowDealAgainButton");

    private void Decide(GameRecord record)
    {
        var button = _options.Play switch
        {
            PlayStyle.Stand => _dealer.StandButton,
            PlayStyle.Best => Best(record),
            _ => Choose(record),
        };
        var (action, taken) = Press(button);
        record.Pressed(action, refused: !taken);
    }

    /// <summary>The best play; after a press refused for money, the better of Hit and Stand.</summary>
    private Button Best(GameRecord record)
    {
        if (_dealer.PendingDecision() is not { } point)
        {
            return _dealer.StandButton;
        }

        var values = TableOdds.For(_dealer.OddsRules).Evaluate(point);
        if (record.Refused > 0)
        {
            return values.IsOffered(PlayerAction.Hit) && values.Of(PlayerAction.Hit) > values.Of(PlayerAction.Stand)
                ? _dealer.HitButton
                : _dealer.StandButton;
        }

        if (values.TakeInsurance)
        {
            return _dealer.InsuranceButton;
        }

        return values.Best switch
        {
            PlayerAction.Hit => _dealer.HitButton,
            PlayerAction.DoubleDown => _dealer.DoubleDownButton,
            PlayerAction.Split => _dealer.SplitButton,
            _ => _dealer.StandButton,
        };
    }

    private Button Choose(GameRecord record)
    {
        _choices.Clear();
        _choices.Add(_dealer.HitButton);
        _choices.Add(_dealer.StandButton);
        if (record.Refused < MaxRefusedPresses)
        {
            _choices.Add(_dealer.DoubleDownButton);
            _choices.Add(_dealer.SplitButton);
            _choices.Add(_dealer.InsuranceButton);
        }

        _choices.RemoveAll(static button => !button.CanOperate);
        return _choices[Host.Game.Random.Range(0, _choices.Count)];
    }

    /// <summary>Presses a decision button and runs a frame; a refused press leaves the table as it was.</summary>
    private (string Action, bool Taken) Press(Button button)
    {
        button.Click();
        Host.Step();
        if (button == _dealer.HitButton)
        {
            return ("hit", true);
        }

        if (button == _dealer.StandButton)
        {
            return ("stand", true);
        }

        if (button == _dealer.DoubleDownButton)
        {
            return ("double", _dealer.DoubleDownStatus);
        }

        return button == _dealer.SplitButton ? ("split", _dealer.SplitStatus) : ("insurance", _dealer.InsuranceStatus);
    }

    private void NoteNewShoe(GameRecord record)
    {
        var lines = Host.Log.Lines;
        for (; _logRead < lines.Count; _logRead++)
        {
            if (lines[_logRead] == ShuffleLine)
            {
                record.Shoe = _dealer.cards.ToArray();
            }
        }
    }

    /// <summary>Sets the slider for the next game and presses the new-bet button; a stake refused for money is retried at 0.</summary>
    private float? StartNextGame()
    {
        var slider = _options.Slider ?? (_options.Play == PlayStyle.Random ? Host.Game.Random.Range(0f, 1f) : null);
        if (slider is { } value)
        {
            _dealer.BetSlider.Value = value;
        }

        if (PressNewBet())
        {
            return slider;
        }

        _dealer.BetSlider.Value = 0f;
        if (!PressNewBet())
        {
            throw new InvalidOperationException("The table refused even the lowest stake.");
        }

        return 0f;
    }

    private bool PressNewBet()
    {
        _dealer.SetNewBetButton.Click();
        var taken = !_dealer.SetNewBetButton.GameObject.ActiveSelf;
        Host.Step();
        return taken;
    }

    private string EndOf()
    {
        if (_campaign && _dealer.CasinoMoney <= 0)
        {
            return "conquered";
        }

        return OnTable ? "games" : "broke";
    }
}
