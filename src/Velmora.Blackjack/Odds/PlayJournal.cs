using Velmora.Blackjack.Rules;

namespace Velmora.Blackjack.Odds;

/// <summary>
/// The presses of one game with the values of their decisions, which arrive from the thread pool.
/// The expected result of the plays made is the value of the first decision with the best play,
/// less what each press cost against the best play at its own decision: what the player could
/// expect to win with the cards dealt and the presses made, the rest of each hand played well.
/// Used from the frame's thread only.
/// </summary>
public sealed class PlayJournal
{
    private readonly List<(Task<ActionValues>? Values, PlayerAction Pressed)> _presses = new();
    private int _judged;
    private double _opening;
    private double _cost;
    private int _mistakes;
    private bool _unknown;

    /// <summary>Forgets the last game.</summary>
    public void Start()
    {
        _presses.Clear();
        _judged = 0;
        _opening = 0;
        _cost = 0;
        _mistakes = 0;
        _unknown = false;
    }

    /// <summary>Notes a press with the values of its decision; without them the game's expected result is unknown.</summary>
    public void Note(Task<ActionValues>? values, PlayerAction pressed) => _presses.Add((values, pressed));

    /// <summary>A press was weighed, as its values came in.</summary>
    public event Action<PressJudgement>? Judged;

    /// <summary>Weighs the presses whose values are in, in order, up to the first whose values are not.</summary>
    public void JudgeReady()
    {
        while (_judged < _presses.Count && _presses[_judged].Values is not { IsCompleted: false })
        {
            Judge(_presses[_judged++]);
        }
    }

    /// <summary>
    /// Weighs every press left, waiting for values still being worked out (on a warm memory they
    /// are in long before the game is settled), and returns the game's figures: the expected
    /// result in stakes (null when a decision's values could not be worked out) and the mistakes.
    /// A game without a press is an opening blackjack.
    /// </summary>
    public (double? ExpectedStakes, int Mistakes) Finish()
    {
        if (_presses.Count == 0)
        {
            return (ActionValues.BlackjackPays, 0);
        }

        for (var i = _judged; i < _presses.Count; i++)
        {
            var values = _presses[i].Values;
            SpinWait.SpinUntil(() => values is not { IsCompleted: false });
        }

        JudgeReady();
        return (_unknown ? null : _opening - _cost, _mistakes);
    }

    private void Judge((Task<ActionValues>? Values, PlayerAction Pressed) press)
    {
        if (press.Values is not { IsCompletedSuccessfully: true } values)
        {
            // Values that could not be worked out leave the game's expected result unknown.
            _unknown = true;
            return;
        }

        if (_judged == 1)
        {
            _opening = values.Result.WithBestPlay;
        }

        var judgement = PressJudgement.Of(values.Result, press.Pressed);
        _cost += judgement.Cost;
        if (judgement.IsMistake)
        {
            _mistakes++;
        }

        Judged?.Invoke(judgement);
    }
}
