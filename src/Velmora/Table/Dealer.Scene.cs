using System.Numerics;
using Velmora.Blackjack.Cards;
using Velmora.Engine.Core;
using Velmora.Engine.Drawing;
using Velmora.Engine.UI;
using Velmora.Rules;

namespace Velmora.Table;

/// <summary>What the table scene gives the controller: its controls, read-outs, pictures and places.</summary>
public sealed partial class Dealer
{
    public Button HitButton = null!;
    public Button StandButton = null!;
    public Button SplitButton = null!;
    public Button DoubleDownButton = null!;
    public Button InsuranceButton = null!;
    public Button SetNewBetButton = null!;
    public Button quitButton = null!;
    public Slider BetSlider = null!;
    public Text betButtonText = null!;
    public Text CasinoNameText = null!;
    public ModalWindow backMW = null!;

    // The box behind each hand, and a status box per hand; a split hand's circle shows while it is played
    public Image PlayerInfoBox = null!;
    public Image DealerInfoBox = null!;
    public Image PlayerHandStatusBox = null!;
    public Image DealerHandStatusBox = null!;
    public Image InsuranceTab = null!;
    public Image InstantaneousInfoBox = null!;
    public Text InstantaneousInfoText = null!;

    public Image Split1InfoBox { get => _splitSeats[0].InfoBox; set => _splitSeats[0].InfoBox = value; }

    public Image Split2InfoBox { get => _splitSeats[1].InfoBox; set => _splitSeats[1].InfoBox = value; }

    public Image Split1HandStatusBox { get => _splitSeats[0].StatusBox; set => _splitSeats[0].StatusBox = value; }

    public Image Split2HandStatusBox { get => _splitSeats[1].StatusBox; set => _splitSeats[1].StatusBox = value; }

    public Image CircleBackground1 { get => _splitSeats[0].Circle; set => _splitSeats[0].Circle = value; }

    public Image CircleBackground2 { get => _splitSeats[1].Circle; set => _splitSeats[1].Circle = value; }

    // Rule read-outs, and the eleven rule and score images
    public Text DoubleRules = null!;
    public Text DeckRules = null!;
    public Text ShuffleRules = null!;
    public Image EasyRules = null!;
    public Image SplitRules = null!;
    public Sprite? tick;
    public Sprite? cross;
    public Image bjpays = null!;
    public Image insurancepays = null!;
    public Image splitimage = null!;
    public Image doubledownimage = null!;
    public Image easyimage = null!;
    public Image shuffleimage = null!;
    public Image deckimage = null!;
    public Image playerpointimage = null!;
    public Image dealerpointimage = null!;
    public Image split1pointimage = null!;
    public Image split2pointimage = null!;

    public Image BackgroundImage = null!;
    public Image LogoImage = null!;
    public Sprite?[] Backgrounds = [];
    public Sprite?[] Logos = [];
    public Sprite?[] CardBacks = [];
    public Color blackColor = Color.Black;

    /// <summary>The three deck cards that picture the shoe.</summary>
    public SpriteRenderer Card1 = null!;
    public SpriteRenderer Card2 = null!;
    public SpriteRenderer Card3 = null!;

    public Func<GameObject> cardTemplate = null!;
    public Func<GameObject> chipTemplate = null!;

    /// <summary>The world object that card and chip objects are made under.</summary>
    public GameObject tableTop = null!;

    // World places of cards and chips
    public Vector2 CreateCardPosition;
    public Vector2 DestroyCardPosition;
    public Vector2 PlayerPosition;
    public Vector2 DealerPosition;
    public Vector2 ShuffleCardPositionLeft;
    public Vector2 ShuffleCardPositionRight;
    public Vector2 ShuffleCenterPosition;
    public Vector2 playerBetPosition;
    public Vector2 dealerBetPosition;
    public Vector2 centralBetPosition;

    public Vector2 SplitPosition1 { get => _splitSeats[0].Anchor; set => _splitSeats[0].Anchor = value; }

    public Vector2 SplitPosition2 { get => _splitSeats[1].Anchor; set => _splitSeats[1].Anchor = value; }

    /// <summary>The five layout slots of the offer buttons, in their parent's reference pixels.</summary>
    public Vector2 SpecialPosition1;
    public Vector2 SpecialPosition2;
    public Vector2 SpecialPosition3;
    public Vector2 SpecialPosition4;
    public Vector2 SpecialPosition5;

    // Motion
    public float CardOffset = 0.25f;
    public float shifter = 50f;
    public float FlightTime = 0.2f;
    public float DestroyTime = 0.5f;
    public float SplitThrowTime = 0.2f;
    public float RotateTime = 1f;
    public float ReferenceAngle = 15f;
    public int chipSafetyMarginForCardVisual = 1000;
    public float dissipationOfChips = 0.5f;
    public float FlyTimeChips = 0.25f;
    public float alphaLow = 0.2f;

    // The objects of the game in progress
    public GameObject?[] PlayerHandObjects = new GameObject?[Hand.Places];
    public GameObject?[] DealerHandObjects = new GameObject?[Hand.Places];
    public GameObject?[] ShuffleCardObjects = new GameObject?[CardIndex.PerDeck];
    public GameObject?[] chipList = new GameObject?[ChipCount.Capacity];
    public int ChipCounter;
    public int totalChips;
    public int playerChips;
    public int dealerChips;

    public GameObject?[] SplitHand1Objects => _splitSeats[0].CardObjects;

    public GameObject?[] SplitHand2Objects => _splitSeats[1].CardObjects;

    /// <summary>The two split hands, for the read-outs.</summary>
    internal IReadOnlyList<SplitSeat> SplitSeats => _splitSeats;

    // Card counts of each side, shared by that side's fan sequences
    public int tmpCount;
    public float computeCount;
    public int tmpCountD;
    public float computeCountD;
}
