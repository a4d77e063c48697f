using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Sound;
using Velmora.Blackjack.Odds;
using Velmora.Ui;

namespace Velmora.Table.Presentation;

/// <summary>
/// The coach: while the stored setting is on, a press that costs more than 1 % of the stake
/// against the best play brings a short note at the table with the best play and what the press
/// cost on average. Presses are weighed as their values come in, whether the coach is on or not;
/// the table keeps the count of such mistakes with each settled game.
/// </summary>
public sealed class CoachScript : Behaviour
{
    public const float NoteSeconds = 5f;

    public Dealer Dealer { get; set; } = null!;

    public Button CoachButton { get; set; } = null!;

    public GameObject Note { get; set; } = null!;

    private Color _offColor = Palette.Button;

    public Text NoteText { get; set; } = null!;

    public bool IsOn => Settings.Coach.IsOn(Game.Store, Game.Log);

    public void Toggle()
    {
        SoundScript.Of(Game)?.PlayClick();
        var value = IsOn ? 0 : 1;
        Game.Store.SetInt(SettingKeys.Coach, value);
        Game.Store.Save();
        Game.Log.Write("The key " + SettingKeys.Coach + " was set to " + value);
        ShowState();
        if (!IsOn)
        {
            HideNote();
        }
    }

    protected override void Start()
    {
        ShowState();
        Dealer.Journal.Judged += Speak;
    }

    protected override void OnDestroy() => Dealer.Journal.Judged -= Speak;

    protected override void Update() => Dealer.Journal.JudgeReady();

    private void Speak(PressJudgement judgement)
    {
        if (!judgement.IsMistake || !IsOn)
        {
            return;
        }

        NoteText.Value = CoachNoteText.Of(judgement, Dealer.InitialStake);
        Note.SetActive(true);
        CancelInvoke(nameof(HideNote));
        Invoke(nameof(HideNote), NoteSeconds);
    }

    public void HideNote() => Note.SetActive(false);

    /// <summary>The button's colour while the coach is off: the table's plain button colour.</summary>
    public Color OffColor
    {
        get => _offColor;
        set
        {
            _offColor = value;
            ShowState();
        }
    }

    private void ShowState() => CoachButton.Color = IsOn ? Palette.ButtonStrong : _offColor;
}
