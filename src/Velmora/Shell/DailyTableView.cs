/*
 * Puts the daily table's state on the screen across three panels, of which one is active at a
 * time: the day's page, the table and the result. DailyTableScript drives it, filling the day's
 * page first, then calling ShowTable after an answer while the attempt runs and ShowResult once it
 * is finished. The view keeps no copy of the game: what it shows comes from the arguments, and the
 * stake is read back from the slider. The panels, texts and buttons must be assigned before the
 * first call, since they start as null.
 */
using System.Globalization;
using Velmora.Boards.Daily;
using Velmora.Boards.Daily.Wire;
using Velmora.Engine.Core;
using Velmora.Engine.UI;

namespace Velmora.Shell;

/// <summary>What the daily table's scene shows: the day's page, the table with its hands and controls, and the result.</summary>
public sealed class DailyTableView
{
    /// <summary>
    /// Space between neighbouring press buttons, in the units of their Size. LayOutPresses uses it
    /// for the total width and again for each step, and the row is centred only while both agree.
    /// </summary>
    private const float PressGap = 20;

    public GameObject Intro { get; set; } = null!;

    public GameObject Table { get; set; } = null!;

    public GameObject Result { get; set; } = null!;

    public Text DateLine { get; set; } = null!;

    public Text PlaceLine { get; set; } = null!;

    public Text RulesText { get; set; } = null!;

    public Text CommitmentText { get; set; } = null!;

    public Text YesterdayText { get; set; } = null!;

    public Text StatusText { get; set; } = null!;

    public Button PlayButton { get; set; } = null!;

    public DailyHandRow Dealer { get; set; } = null!;

    public DailyHandRow Player { get; set; } = null!;

    public DailyHandRow Split1 { get; set; } = null!;

    public DailyHandRow Split2 { get; set; } = null!;

    public GameObject PlayerRow { get; set; } = null!;

    /// <summary>
    /// Holds the rows of both split hands and is active exactly when PlayerRow is not; ShowHands
    /// switches the two together.
    /// </summary>
    public GameObject SplitRows { get; set; } = null!;

    public Text GamesLeftText { get; set; } = null!;

    public Text ChipsText { get; set; } = null!;

    public Text MessageText { get; set; } = null!;

    /// <summary>The press buttons by the words the table offers them with: "hit", "stand", "double", "split", "insurance".</summary>
    public IReadOnlyDictionary<string, Button> Presses { get; set; } = new Dictionary<string, Button>();

    public GameObject BetControls { get; set; } = null!;

    public Slider BetSlider { get; set; } = null!;

    public Text BetText { get; set; } = null!;

    public Button DealButton { get; set; } = null!;

    public Text ResultChips { get; set; } = null!;

    public Text ResultRank { get; set; } = null!;

    public Text ResultNote { get; set; } = null!;

    /// <summary>Yesterday's check, on the result as on the day's page.</summary>
    public Text ResultYesterday { get; set; } = null!;

    /// <summary>The back of the cards drawn for the hole card while it is hidden.</summary>
    public string CardBack { get; set; } = "";

    public void ShowIntro() => Only(Intro);

    public void Place(string place) => PlaceLine.Value = place == Platform.Local.EmbeddedBoards.ThisComputer
        ? "Dealt on this computer, from a seed of its own"
        : $"Dealt by the boards server {place}: the same shoes for every player there";

    public void Rules(TableMessage today)
    {
        DateLine.Value = DailyTexts.Date(today.Date);
        RulesText.Value = DailyTexts.Rules(today);
        CommitmentText.Value = DailyTexts.Commitment(today);
    }

    public void Status(string text) => StatusText.Value = text;

    /// <summary>
    /// Written to both panels because the check is answered on its own time: a finished attempt may
    /// already have brought up the result by then.
    /// </summary>
    public void Yesterday(string text) => YesterdayText.Value = ResultYesterday.Value = text;

    public void Ready(bool resume)
    {
        PlayButton.GameObject.SetActive(true);
        PlayButton.Label!.Value = resume ? "Resume today's attempt" : "Play today's table";
        Status(resume ? "Your attempt is in play: it goes on where you left it." : "One attempt a day. The hint, the coach and the chart stay off here.");
    }

    /// <summary>
    /// Changes only whether the buttons respond, not which are visible; that is left to ShowTable.
    /// The script sets it before sending an action and lifts it on an answer or a refusal.
    /// </summary>
    public void Busy(bool busy)
    {
        DealButton.Interactable = !busy;
        foreach (var button in Presses.Values)
        {
            button.Interactable = !busy;
        }
    }

    public void Message(string text) => MessageText.Value = text;

    /// <summary>The table as it stands: the game in play or just over, the controls of the moment.</summary>
    public void ShowTable(DailyState state, SeenGame? game, string? message)
    {
        Only(Table);
        var left = state.GamesLeft;
        // The game number is capped, so a state that counts past the last game still names the
        // last one.
        GamesLeftText.Value = $"Game {Math.Min(state.Game, DailyRules.Games)} of {DailyRules.Games} · {left} {(left == 1 ? "game" : "games")} left";
        ChipsText.Value = "Table chips " + state.Chips.ToString("N0", CultureInfo.InvariantCulture) + (state.Stake > 0 ? $" · stake {state.Stake}" : "");
        // Null leaves the line as it stands, so an answer that settles nothing does not wipe what
        // was said before; an empty string would clear it.
        if (message is not null)
        {
            Message(message);
        }

        ShowHands(game);
        var betting = state.Phase == DailyState.Betting;
        BetControls.SetActive(betting);
        // Each button's key is compared with the words in state.Offered, so a key spelt
        // differently would keep its button hidden. While betting, all of them are hidden whatever
        // is offered.
        foreach (var (word, button) in Presses)
        {
            button.GameObject.SetActive(!betting && state.Offered.Contains(word));
        }

        // Has to follow the loop above, because it measures and places only the buttons that are
        // active by now.
        LayOutPresses();

        if (betting)
        {
            // The top of the slider follows the chips but never falls below the minimum bet, even
            // when fewer chips are left; Bet then cuts the stake to the chips.
            BetSlider.MaxValue = Math.Max(DailyRules.MinBet, Math.Min(DailyRules.MaxBet, state.Chips));
            ShowBet();
        }
    }

    public void ShowResult(DailyState state, TableMessage? today)
    {
        Only(Result);
        ResultChips.Value = DailyTexts.Chips(state.Chips);
        ResultRank.Value = DailyTexts.Rank(state.Rank);
        ResultNote.Value = "Tomorrow the seed is told, and Velmora checks your games against it."
            + (today is null ? "" : "\nCommitment: " + today.Commitment);
    }

    /// <summary>The stake the slider sets, within the table's limits and the chips.</summary>
    public int Bet(int chips) => Math.Min(chips, (int)Math.Round(BetSlider.Value / 10) * 10);

    /// <summary>
    /// Rounds to tens, with halves going to the even ten: 47 gives 50, 25 gives 20 and 35 gives 40.
    /// </summary>
    public void ShowBet() => BetText.Value = $"Bet {Math.Min(DailyRules.MaxBet, (int)Math.Round(BetSlider.Value / 10) * 10)}";

    // The presses on offer stand side by side in the middle of the foot.
    private void LayOutPresses()
    {
        var shown = Presses.Values.Where(button => button.GameObject.ActiveSelf).ToArray();
        var width = shown.Sum(button => button.Size.X) + PressGap * (shown.Length - 1);
        // Starts at the left edge of a row centred on 0. Two buttons 200 wide make 420 with the
        // gap, so x starts at -210 and their centres land at -110 and 110.
        var x = -width / 2;
        foreach (var button in shown)
        {
            var position = button.GameObject.Transform.LocalPosition;
            button.GameObject.Transform.LocalPosition = position with { X = x + button.Size.X / 2 };
            x += button.Size.X + PressGap;
        }
    }

    private void ShowHands(SeenGame? game)
    {
        // With no game the rows get empty lists, which hides their card places and empties their
        // totals, so no cards of an earlier game stay behind. The rows of the inactive layout are
        // filled as well.
        Dealer.Show(game?.Dealer ?? [], CardBack);
        var split = game?.IsSplit ?? false;
        PlayerRow.SetActive(!split);
        SplitRows.SetActive(split);
        Player.Show(game?.Player ?? [], CardBack);
        Split1.Show(game?.Split1 ?? [], CardBack);
        Split2.Show(game?.Split2 ?? [], CardBack);
    }

    private void Only(GameObject shown)
    {
        foreach (var panel in new[] { Intro, Table, Result })
        {
            panel.SetActive(panel == shown);
        }
    }
}
