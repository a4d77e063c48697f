using Velmora.Blackjack.Rules;
using Velmora.Boards.Client;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;
using Velmora.Engine.Core;
using Velmora.Engine.Input;
using Velmora.History;
using Velmora.Platform;
using Velmora.Services;
using Velmora.Ui;

using Velmora.Rules;

namespace Velmora.Shell;

/// <summary>
/// The daily table's scene: the day's rules and the commitment to its seed with yesterday's check,
/// then the attempt, each bet and press sent to whoever deals it and the events it brings shown,
/// with the games left; then the result with the day's rank. No hint, coach or chart here. Every
/// event shown is saved in the player's record, and each settled game in the history as the
/// "Daily table", in one save.
/// </summary>
public sealed class DailyTableScript : Behaviour
{
    private readonly List<DailyEvent> _events = [];
    private SeenAttempt _seen = new();
    private IDailyTable? _table;
    private DailyRecords _records = null!;
    private TableMessage? _today;
    private DailyState? _state;
    private bool _waiting;

    // When the game in play was dealt, in the game's unscaled time; null for one dealt before the scene opened.
    private double? _dealtAt;

    public DailyTableView View { get; set; } = null!;

    /// <summary>Whether a request is on its way: the controls wait for its answer.</summary>
    public bool Waiting => _waiting;

    public DailyState? State => _state;

    protected override void Start()
    {
        _records = new DailyRecords(Game.Store, Game.Log);
        View.ShowIntro();
        var (table, problem) = Game.Services.TryGet<DailyTableSource>() is { } source ? source.Open() : (null, "The daily table is not to be had in this game.");
        if (table is null)
        {
            View.Status(problem!);
            return;
        }

        _table = table;
        View.Place(table.Place);
        Ask(table.TodayAsync(), today =>
        {
            _today = today;
            View.Rules(today);
            CheckYesterday(TableMessage.ParseDate(today.Date)!.Value.AddDays(-1));
            Ask(table.ResumeAsync(), attempt =>
            {
                if (attempt.State.Finished)
                {
                    Resumed(attempt);
                    return;
                }

                View.Ready(resume: true);
            }, _ => View.Ready(resume: false));
        }, refused => View.Status(refused.Message));
    }

    protected override void Update()
    {
        if (_waiting || _state is null)
        {
            return;
        }

        var input = Game.Input;
        if (_state.Phase == DailyState.Turn)
        {
            foreach (var (key, press) in PressKeys.All)
            {
                if (input.WasPressed(key))
                {
                    Press(press);
                }
            }
        }
        else if (_state.Phase == DailyState.Betting)
        {
            View.BetSlider.Nudge(input.WasPressed(Key.Right) ? 1 : input.WasPressed(Key.Left) ? -1 : 0);
            if (input.WasPressed(Key.Enter))
            {
                Deal();
            }
        }
    }

    /// <summary>Begins today's attempt, or goes on with the one in play.</summary>
    public void Play()
    {
        if (_table is { } table && !_waiting)
        {
            Ask(table.StartAsync(), Resumed, refused => View.Status(refused.Message));
        }
    }

    public void Deal()
    {
        if (_state is { Phase: DailyState.Betting } state)
        {
            Send(DailyAction.Bet(View.Bet(state.Chips)));
        }
    }

    public void Hit() => Press(PlayerAction.Hit);

    public void Stand() => Press(PlayerAction.Stand);

    public void DoubleDown() => Press(PlayerAction.DoubleDown);

    public void Split() => Press(PlayerAction.Split);

    public void Insurance() => Press(PlayerAction.Insurance);

    public void OpenMainMenu()
    {
        SoundScriptClick();
        Game.LoadScene(SceneNames.MainMenu);
    }

    private void Press(PlayerAction press)
    {
        if (_state is { Phase: DailyState.Turn } state && state.Offered.Contains(DailyAction.PressName(press)))
        {
            Send(DailyAction.Of(press));
        }
    }

    private void Send(DailyAction action)
    {
        if (_waiting || _table is null || _state is null)
        {
            return;
        }

        View.Busy(true);
        if (action.IsBet)
        {
            View.Message("");
            _dealtAt = Game.Clock.UnscaledTime;
        }

        Ask(_table.ActAsync(_state.Step, action), Took, refused =>
        {
            View.Busy(false);
            View.Message(refused.Status == 409 && refused.Message.Contains("chips", StringComparison.Ordinal)
                ? "The table's chips cannot cover that stake."
                : refused.Message);
            if (refused.Message.Contains("another moment", StringComparison.Ordinal))
            {
                // Out of step with the dealer: read the attempt again and go on from there.
                Ask(_table.ResumeAsync(), Resumed, _ => { });
            }
        });
    }

    private void Resumed(AttemptMessage attempt)
    {
        _events.Clear();
        _seen = new SeenAttempt();
        _today = attempt.Table ?? _today;
        Show(attempt, firstAnswer: true);
    }

    private void Took(AttemptMessage answer) => Show(answer, firstAnswer: false);

    private void Show(AttemptMessage answer, bool firstAnswer)
    {
        var settledBefore = _seen.Games.Count(game => game.Settled);
        _events.AddRange(answer.Events);
        _seen.AddRange(answer.Events);
        _state = answer.State;
        var newlySettled = _seen.Games.Where(game => game.Settled).Skip(settledBefore).ToArray();
        if (!firstAnswer)
        {
            foreach (var game in newlySettled)
            {
                var seconds = _dealtAt is { } dealt ? (int)Math.Round(Math.Max(0, Game.Clock.UnscaledTime - dealt)) : 0;
                GamesTable.Queue(Game.Store, DailyHistory.Of(game, Game.Services.Get<IWallClock>().Now, seconds));
            }
        }

        // The history's rows and the record of what was shown go into the store in one save.
        _records.Keep(new DailyRecord(_today!.Date, _table!.Place, _records.Of(_table.Place, _today.Date)?.Commitment ?? _today.Commitment, _events.ToArray()));
        View.Busy(false);
        if (_state.Finished)
        {
            View.ShowResult(_state, _today);
            return;
        }

        if (firstAnswer && _state.Step == 0 && _seen.Games.Count == 0)
        {
            View.ShowTable(_state, null, "Place your bet and deal the first game.");
            return;
        }

        View.ShowTable(_state, _seen.Current, newlySettled.Length > 0 ? DailyTexts.Outcome(newlySettled[^1]) : null);
    }

    private void CheckYesterday(DateOnly yesterday)
    {
        var record = _records.Of(_table!.Place, TableMessage.Text(yesterday));
        Ask(_table.TableAsync(yesterday), table =>
        {
            var differences = DailyVerifier.Check(table, record?.Commitment, [], record?.Events);
            View.Yesterday(record is null && differences.Count == 0
                ? $"{DailyTexts.Date(table.Date)}: the seed told fits its commitment. You did not play that day."
                : DailyTexts.Check(table.Date, differences, record is null ? null : SeenAttempt.Of(record.Events)));
        }, _ => View.Yesterday("Yesterday's table was not dealt here, so there is nothing to check."));
    }

    // A call to whoever deals the table; its answer comes back on the game's thread.
    private void Ask<T>(Task<T> call, Action<T> done, Action<BoardsCallException> refused)
    {
        _waiting = true;
        Game.WhenDone(call, task =>
        {
            _waiting = false;
            if (task.IsCompletedSuccessfully)
            {
                done(task.Result);
                return;
            }

            var error = task.Exception?.InnerException;
            Game.Log.Write("The daily table did not answer as asked: " + error?.Message);
            refused(error as BoardsCallException ?? new BoardsCallException(BoardsFailure.BadAnswer, 0, "The daily table cannot be reached just now; try again in a moment."));
        });
    }

    private void SoundScriptClick() => Sound.SoundScript.Of(Game)?.PlayClick();
}
