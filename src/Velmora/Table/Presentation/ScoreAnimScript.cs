using System.Numerics;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.Timing;
using Velmora.Engine.UI;
using Velmora.Profile;
using Velmora.Rules;
using Velmora.Services;
using Velmora.Sound;
using Velmora.Ui;

namespace Velmora.Table.Presentation;

/// <summary>
/// The money read-outs on "ScriptHolder". A change counts the read-out from the old amount to the
/// new one in steps; while the player's chips count, their panel grows, rises and blinks in a win
/// or loss colour.
/// </summary>
public sealed class ScoreAnimScript : Behaviour, IMoneyCounter
{
    public const string ObjectName = "ScriptHolder";

    /// <summary>
    /// The panel stands this far above the bottom of the canvas. It grows where it stands rather
    /// than rising: risen, it would cover the first split hand's result and total as they show.
    /// </summary>
    public const float RestY = 60f;

    /// <summary>The panel grows to this scale while the chips count.</summary>
    public const float RaisedScale = 1.5f;

    /// <summary>The caption over a campaign table's bank, and over the quick table's "Dealer", which has none to count.</summary>
    public const string BankCaption = "BANK";
    public const string QuickTableCaption = "AGAINST";

    // Lighter than the blink colours, to read on the dark panel.
    private static readonly Color NetWinColor = Color.Hex(0x6FE39A);
    private static readonly Color NetLossColor = Color.Hex(0xFF8A7A);

    // Twenty steps of 0.025 fall a hair short of 1.5 in single precision; that is full size.
    private const float ScaleTolerance = 1e-4f;

    public Text playerMoneyText = null!;
    public Text casinoMoneyText = null!;
    public int stepCount = 40;
    public float stepPeriod = 0.025f;
    public Image playerScreen = null!;
    public Color winColor = Color.Hex(0x2E9E5B);
    public Color lossColor = Color.Hex(0xB83A3A);
    public float blinkPeriod = 0.1f;
    public int playerCounter;
    public int casinoCounter;
    public Color initialColor;
    public Color targetColor;

    private float _restX;

    /// <summary>The caption beside the casino's read-out.</summary>
    public Text? CasinoCaption { get; set; }

    /// <summary>On the player's panel: what the last count moved, "+250" or "−150", until the next game is dealt.</summary>
    public Text? NetText { get; set; }

    protected override void Start()
    {
        initialColor = playerScreen.Color;
        _restX = playerScreen.Transform.LocalPosition.X;
    }

    /// <summary>Shows the amounts the table opens with; the quick table's bank reads "Dealer", captioned to fit.</summary>
    public void PrintInitialMoneys(int playerMoney, int casinoMoney)
    {
        playerMoneyText.Value = NumberText.Format(playerMoney);
        var quickTable = Game.Store.GetInt(CampaignKeys.IsQuickPlay, CampaignKeys.IsQuickPlayDefault) != 0;
        casinoMoneyText.Value = quickTable ? "Dealer" : NumberText.Format(casinoMoney);
        if (CasinoCaption is { } caption)
        {
            caption.Value = quickTable ? QuickTableCaption : BankCaption;
        }
    }

    public void PlayerAnim(int from, int to)
    {
        ShowNet(Blackjack.Rules.Chips.Subtract(to, from));
        StartSequence(PrintPlayerScore(from, to));
        InvokeRepeating(nameof(Enlarge), 0f, 0.01f);
        if (from < to)
        {
            SoundScript.Of(Game)?.PlayWin();
            targetColor = winColor;
        }
        else if (from == to)
        {
            targetColor = initialColor;
        }
        else
        {
            SoundScript.Of(Game)?.PlayLost();
            targetColor = lossColor;
        }

        Invoke(nameof(ColorIn), 0.2f);
    }

    /// <summary>Takes the last count's net amount off the panel, as a new game is dealt.</summary>
    public void HideNet() => NetText?.GameObject.SetActive(false);

    private void ShowNet(int net)
    {
        if (NetText is not { } text)
        {
            return;
        }

        text.Value = SettlementText.Net(net);
        text.Color = net > 0 ? NetWinColor : net < 0 ? NetLossColor : Palette.Muted;
        text.GameObject.SetActive(true);
    }

    public void CasinoAnim(int initialScore, int finalScore) => StartSequence(PrintCasinoScore(initialScore, finalScore));

    private IEnumerator<Wait> PrintPlayerScore(int initialScore, int finalScore)
    {
        var steps = CountingSteps.Even(initialScore, finalScore, stepCount);
        while (playerCounter < stepCount)
        {
            playerMoneyText.Value = NumberText.Format(steps.Next());
            playerCounter++;
            yield return Wait.Seconds(stepPeriod);
        }

        playerCounter = 0;
        playerMoneyText.Value = NumberText.Format(finalScore);
        CancelInvoke(nameof(Enlarge));
        InvokeRepeating(nameof(Normalize), 0f, 0.01f);
        CancelInvoke(nameof(ColorOut));
        CancelInvoke(nameof(ColorIn));
        playerScreen.Color = initialColor;
    }

    private IEnumerator<Wait> PrintCasinoScore(int initialScore, int finalScore)
    {
        var steps = CountingSteps.Whole(initialScore, finalScore, stepCount);
        while (casinoCounter < stepCount)
        {
            casinoMoneyText.Value = NumberText.Format(steps.Next());
            casinoCounter++;
            yield return Wait.Seconds(stepPeriod);
        }

        casinoCounter = 0;
        casinoMoneyText.Value = NumberText.Format(finalScore);
    }

    private void Enlarge()
    {
        var scale = playerScreen.Transform.LocalScale;
        if (scale.X < RaisedScale - ScaleTolerance)
        {
            Scale(new Vector2(scale.X + 0.025f, scale.Y + 0.025f));
        }
    }

    private void Normalize()
    {
        var scale = playerScreen.Transform.LocalScale;
        if (scale.X > 1f + ScaleTolerance)
        {
            scale = new Vector2(scale.X - 0.025f, scale.Y - 0.025f);
            Scale(scale);
        }

        if (scale.X <= 1f + ScaleTolerance)
        {
            Scale(Vector2.One);
            CancelInvoke(nameof(Normalize));
            playerScreen.Color = initialColor;
        }
    }

    // The panel grows from its left edge, so at full size it still stands inside the window.
    private void Scale(Vector2 scale)
    {
        playerScreen.Transform.LocalScale = scale;
        var at = playerScreen.Transform.LocalPosition;
        playerScreen.Transform.LocalPosition = at with { X = _restX + (scale.X - 1) * playerScreen.Size.X / 2 };
    }

    private void ColorIn()
    {
        playerScreen.Color = targetColor;
        Invoke(nameof(ColorOut), blinkPeriod);
    }

    private void ColorOut()
    {
        playerScreen.Color = initialColor;
        Invoke(nameof(ColorIn), blinkPeriod);
    }
}
