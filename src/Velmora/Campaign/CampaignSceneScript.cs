using Velmora.Blackjack.Rules;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Platform;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Services;
using Velmora.Shell;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Campaign;

/// <summary>
/// The map's controller on "ScriptHolder": credits the owned casinos' hourly income while the
/// map is shown, holds it as earnings until the take-it button collects them, keeps the chip
/// and diamond read-outs, and runs the three pop-ups (info, not enough chips, help).
/// </summary>
public sealed partial class CampaignSceneScript : Behaviour
{
    private const float DimAlpha = 0.2f;

    public float blinkingPeriod = 0.6f;
    public Text incomeText = null!;
    public Text chipText = null!;
    public Text diamondText = null!;
    public Button taketItButton = null!;

    /// <summary>The regions of the islands under "/Map", handed over by the map's scene.</summary>
    public IReadOnlyList<RegionScript> Regions { get; set; } = [];
    public bool isInfo;
    public bool isNotEnoughMoney;
    public bool isHelp;

    public ParticleEffect TakeItEffect { get; set; } = null!;
    public TextFader IncomeFader { get; set; } = null!;

    private Sequence? _chipCount;
    private Sequence? _incomeCount;
    private DateTime? _since;
    private bool _clockBehind;

    /// <summary>Hourly income of the owned casinos on the map, which each region adds as it starts.</summary>
    public int TotalIncome { get; private set; }

    private SoundScript? Sound => SoundScript.Of(Game);

    private DateTime Now => Game.Services.Get<IWallClock>().Now;

    private int Earnings => Game.Store.GetInt(CampaignKeys.EarningInSpan, CampaignKeys.EarningInSpanDefault);

    protected override void Awake()
    {
        BackgroundAnimScript.RemoveCarriedOver(Game);
        Game.Store.SetInt(CampaignKeys.IsQuickPlay, 0);
    }

    protected override void Start()
    {
        if (!Game.Store.HasKey(CampaignKeys.LastIncomeSetTime))
        {
            MoveIncomeTimeTo(Now);
        }
        else if (DateTimeText.TryRead(Game.Store.GetString(CampaignKeys.LastIncomeSetTime), out var since))
        {
            _since = since;
        }

        chipText.Value = NumberText.Format(Game.Store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault));
        diamondText.Value = NumberText.Format(Game.Store.GetInt(CurrencyKeys.PlayerDiamond, CurrencyKeys.PlayerDiamondDefault));
        var earnings = Earnings;
        EarningsLine.Show(incomeText, earnings);
        ShowTakeIt(earnings != 0);
        if (earnings != 0)
        {
            FadeOut();
        }

        InvokeRepeating(nameof(PrintIncome), 0.3f, 0.1f);
    }

    /// <summary>A region's owned casino earns its hourly income on the map from the next accrual on.</summary>
    public void AddIncome(int income) => TotalIncome = Chips.Add(TotalIncome, income);

    /// <summary>The take-it button: the earnings join the chips, both counted on screen.</summary>
    public void CollectEarning()
    {
        var store = Game.Store;
        var chips = store.GetInt(CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerMoneyNowDefault);
        var earnings = Earnings;
        Game.Log.Write(NumberText.Format(earnings) + " chips collected.");
        var total = Chips.Add(chips, earnings);
        store.SetInt(CurrencyKeys.PlayerMoneyNow, total);
        store.SetInt(CampaignKeys.EarningInSpan, 0);
        store.Save();

        TakeItEffect.Play();
        Sound?.PlayReward();
        diamondText.Value = NumberText.Format(store.GetInt(CurrencyKeys.PlayerDiamond, CurrencyKeys.PlayerDiamondDefault));
        _chipCount?.Stop();
        _incomeCount?.Stop();
        _chipCount = StartSequence(PrintScore(chips, total));
        _incomeCount = StartSequence(PrintIncome(incomeText, earnings, 0));
        RefreshRegions();
        Game.Services.Get<StatisticChanges>().Tell(Leaderboards.Richest, total);
    }

    /// <summary>
    /// The take-it button in gold with dark words while there are earnings to take, and plain
    /// while there are none, at the first open and after a collection alike.
    /// </summary>
    private void ShowTakeIt(bool hasEarnings)
    {
        taketItButton.Interactable = hasEarnings;
        taketItButton.Color = hasEarnings ? Palette.ButtonStrong : Palette.Button;
        incomeText.Color = (hasEarnings ? Palette.Backdrop : Palette.Cream).WithAlpha(incomeText.Color.A);
    }

    /// <summary>The accrual, every 0.1 s: whole chips due since "lastIncomeSetTime" join the earnings.</summary>
    private void PrintIncome()
    {
        var earnings = Earnings;
        ShowTakeIt(earnings != 0);
        if (earnings != 0 && !IsInvoking(nameof(FadeOut)) && !IsInvoking(nameof(FadeIn)))
        {
            FadeOut();
        }
        else if (earnings == 0)
        {
            StopBlink();
        }

        var now = Now;
        if (_since is not { } since)
        {
            Game.Log.Write("The income time cannot be read; income counts from now on.");
            MoveIncomeTimeTo(now);
            return;
        }

        // A clock set back earns nothing and leaves the time credited up to where it is, so that
        // setting the clock ahead, back and ahead again pays for the same hours once.
        if (now < since)
        {
            if (!_clockBehind)
            {
                Game.Log.Write($"The income time {DateTimeText.Write(since)} lies ahead of the clock; nothing is credited until the clock passes it.");
            }

            _clockBehind = true;
            return;
        }

        _clockBehind = false;
        var credit = IncomeAccrual.Credit(since, now, TotalIncome);
        if (credit == 0)
        {
            return;
        }

        var total = Chips.Add(earnings, credit);
        Game.Store.SetInt(CampaignKeys.EarningInSpan, total);
        MoveIncomeTimeTo(now);
        EarningsLine.Show(incomeText, total);
    }

    /// <summary>
    /// Income is credited up to <paramref name="now"/>. The store keeps the moment to the second;
    /// the map, the only writer while it is shown, remembers it exactly, so that a credit every
    /// tenth of a second never counts again the part of a second the one before it paid for.
    /// </summary>
    private void MoveIncomeTimeTo(DateTime now)
    {
        _since = now;
        Span<char> text = stackalloc char[DateTimeText.Length];
        Game.Store.SetString(CampaignKeys.LastIncomeSetTime, DateTimeText.Write(now, text));
        Game.Store.Save();
    }

    private void FadeOut()
    {
        IncomeFader.FadeTo(DimAlpha, blinkingPeriod);
        Invoke(nameof(FadeIn), blinkingPeriod);
    }

    private void FadeIn()
    {
        IncomeFader.FadeTo(1f, blinkingPeriod);
        Invoke(nameof(FadeOut), blinkingPeriod);
    }

    private void StopBlink()
    {
        CancelInvoke(nameof(FadeOut));
        CancelInvoke(nameof(FadeIn));
        IncomeFader.Show();
    }

    private IEnumerator<Wait> PrintScore(int from, int to)
    {
        var steps = CountingSteps.Even(from, to, CountingSteps.StandardSteps);
        for (var i = 0; i < CountingSteps.StandardSteps; i++)
        {
            chipText.Value = NumberText.Format(steps.Next());
            yield return Wait.Seconds(CountingSteps.StandardPeriod);
        }

        chipText.Value = NumberText.Format(to);
    }

    private IEnumerator<Wait> PrintIncome(Text text, int from, int to)
    {
        var steps = CountingSteps.Even(from, to, CountingSteps.StandardSteps);
        for (var i = 0; i < CountingSteps.StandardSteps; i++)
        {
            EarningsLine.Show(text, steps.Next());
            yield return Wait.Seconds(CountingSteps.StandardPeriod);
        }

        EarningsLine.Show(text, to);
    }

    /// <summary>Every region's colour and badge again, after the chips changed.</summary>
    private void RefreshRegions()
    {
        for (var i = 0; i < Regions.Count; i++)
        {
            Regions[i].SetRegionColor();
            Regions[i].SetUpgradeAvailability();
        }
    }
}
