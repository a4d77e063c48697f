using Velmora.Blackjack.Cards;
using Velmora.Blackjack.Rules;
using Velmora.Campaign;
using Velmora.Engine.Core;
using Velmora.Services;

namespace Velmora.Table;

/// <summary>
/// The table controller on "GamblingGod": the rules in force, the chips on both sides, the bet,
/// the shoe, the four hands with their values, and every flag of the game in progress. Its
/// operations are spread over partial files by concern; the other scripts of the table read its
/// fields. The arithmetic lives in <see cref="Rules"/>.
/// </summary>
public sealed partial class Dealer : Behaviour, ITableAfterBreak
{
    public const string ObjectName = "GamblingGod";

    // Table rules
    public bool EasyJack;
    public bool SplitJack;
    public bool DoubleJack;

    /// <summary>How the dealer draws; every table of the game stands on a soft 17.</summary>
    public DealerRule DealerRule = DealerRule.Standard;
    public int HowManyDecksToPlay = 1;
    public int WhenToShuffleAgain = ShoeRenewal.FreshShoeEveryGame;
    public int ShuffleCounter;
    public int MinBet = 10;
    public int MaxBet = 500;
    public int CardBackIndicator;
    public string casinoNow = "";
    public Casino casino = new();

    /// <summary>Leaving goes to the main menu (quick table) rather than to the campaign map.</summary>
    public bool quitToMainMenu;

    // Money and bet; the stake stays in PlayerMoney while a game runs.
    public int PlayerMoney;
    public int CasinoMoney = 99999;
    public int Bet;
    public int DesiredBet;
    public bool IsBetChanged;
    public int InsuranceBet;
    public int MoneyChanged;

    // In-memory copies of the stored statistics
    public int PlayerMoneyAllTimes;
    public int PlayerWinCounter;
    public int PlayerLossCounter;
    public int PlayerDrawCounter;
    public int PlayerDoubleDownCounter;
    public int PlayerSplitCounter;
    public int PlayerBlackJackCounter;

    // The shoe
    public List<int> cards = new();
    public int GlobalCardCounter;
    public int DeckPointer;
    public bool FirstTime = true;
    public int shuffleHappened;

    // The hands, 11 places each; -1 is an empty place. The dealer's place 0 is the hole card.
    public int[] PlayerHand = NewHand();
    public int[] DealerHand = NewHand();
    public int[] PlayerCardPoints = new int[Hand.Places];
    public int[] DealerCardPoints = new int[Hand.Places];
    public int PlayerChangeCounter;
    public int DealerChangeCounter;

    // Hand values: the best total, the hard total (0 without an ace) and the aces of each hand
    public int PlayerPoints;
    public int PlayerPointsAlternative;
    public int PlayerAces;
    public int DealerPoints;
    public int DealerPointsAlternative;
    public int DealerAces;

    // The split hands, one seat each; the read-outs and the game records read them by these names.
    public int[] SplitHand1 => _splitSeats[0].Cards;
    public int[] SplitHand2 => _splitSeats[1].Cards;
    public int SplitPoints1 => _splitSeats[0].Points;
    public int SplitPoints2 => _splitSeats[1].Points;
    public int SplitPointsAlternative1 => _splitSeats[0].Alternative;
    public int SplitPointsAlternative2 => _splitSeats[1].Alternative;
    public int Split1Aces => _splitSeats[0].Aces;
    public int Split2Aces => _splitSeats[1].Aces;
    public bool Split1IsWinner => _splitSeats[0].IsWinner;
    public bool Split2IsWinner => _splitSeats[1].IsWinner;
    public bool DealerIsWinnerVS1 => _splitSeats[0].DealerIsWinner;
    public bool DealerIsWinnerVS2 => _splitSeats[1].DealerIsWinner;
    public bool DrawGameVS1 => _splitSeats[0].IsDraw;
    public bool DrawGameVS2 => _splitSeats[1].IsDraw;

    // Game flags
    public bool FirstTwoCards = true;
    public bool PlayerCardsDealt;
    public bool PlayerHit;
    public bool PlayerStand;
    public bool PlayerIsFinished;
    public bool DealerIsFinished;
    public bool FirstStageTrigger;
    public bool SecondStageTrigger;
    public bool FirstShowForDealer;
    public bool GameFinished;
    public bool PlayerBlackJack;
    public bool DealerBlackJack;
    public bool PlayerIsWinner;
    public bool DealerIsWinner;
    public bool DrawGame;
    public bool DoubleDownStatus;
    public bool InsuranceStatus;
    public bool InsuranceWon;
    public bool SplitStatus;

    /// <summary>The number of the split hand in play, 1 or 2; 3 once both are done.</summary>
    public int SplitLevel;
    public bool isSplitMoneyPaid;
    public bool SplitX;
    public bool DoubleDownX;
    public bool InsuranceX;
    public int specialCounter;

    /// <summary>Developer switch: the three-offer layout.</summary>
    public bool specialButtonHack;

    /// <summary>Developer switch for tests and checks: cards laid on top of every new shoe, in dealing order.</summary>
    public int[]? StackedShoe;

    private const float PlayerCardDelay = 0.5f;
    private const float DealerCardDelay = 0.5f;
    private const float InformationDisplayTime = 2f;
    public const string NotEnoughMoney = "You Do Not Have Enough Money!";

    private readonly SplitSeat[] _splitSeats = [new(0), new(1)];

    private static int[] NewHand()
    {
        var hand = new int[Hand.Places];
        Hand.Clear(hand);
        return hand;
    }
}
