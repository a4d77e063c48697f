using Velmora.Art.Cards;

namespace Velmora.Art;

/// <summary>The name of every sprite the game paints, and of the sprite sets that list them in order.</summary>
public static class SpriteNames
{
    public const int CardFaceCount = 52;
    public const int CardBackCount = 5;
    public const int FeltCount = 6;

    /// <summary>The cloth around the table spans this many times the felt's width and height, centred on it.</summary>
    public const int FeltClothSpan = 3;
    public const int LogoCount = 13;
    public const int CroupierCount = 8;
    public const int ChipCount = 6;

    /// <summary>The croupier portraits, in croupier-index order (1 is the quick table's Daphne).</summary>
    public const string CroupierSet = "croupier";

    /// <summary>Card faces in card-index order.</summary>
    public const string CardFaceSet = "cardFaces";

    public const string CardBackSet = "cardBacks";

    /// <summary>Table backgrounds in table-colour order.</summary>
    public const string FeltSet = "felts";

    /// <summary>Every logo: 0 the instant-play logo, then the casinos from 1.</summary>
    public const string LogoSet = "logos";

    /// <summary>The casino logos only: entry 0 is logo 1.</summary>
    public const string CasinoLogoSet = "casinoLogos";

    public const string ChipSet = "chips";

    public const string IconPlay = "icon/play";
    public const string IconCampaign = "icon/campaign";
    public const string IconSettings = "icon/settings";
    public const string IconLeaderboard = "icon/leaderboard";
    public const string IconRecord = "icon/record";
    public const string IconGames = "icon/games";
    public const string IconShare = "icon/share";
    public const string IconQuit = "icon/quit";
    public const string IconBack = "icon/back";
    public const string IconTick = "icon/tick";
    public const string IconCross = "icon/cross";
    public const string IconSound = "icon/sound";
    public const string IconVibration = "icon/vibration";
    public const string IconBell = "icon/bell";
    public const string IconLock = "icon/lock";
    public const string IconInfo = "icon/info";
    public const string IconStar = "icon/star";

    /// <summary>In colour, not for tinting.</summary>
    public const string IconDiamond = "icon/diamond";

    /// <summary>In colour, not for tinting.</summary>
    public const string IconChipStack = "icon/chipStack";

    /// <summary>White, for tinting: the buy buttons' arrow.</summary>
    public const string IconBoost = "icon/boost";

    /// <summary>The upgrade items' pictures, in colour.</summary>
    public const string UpgradeBuilding = "upgrade/building";
    public const string UpgradeTables = "upgrade/tables";
    public const string UpgradeManager = "upgrade/manager";
    public const string UpgradeCroupiers = "upgrade/croupiers";
    public const string UpgradeSecurity = "upgrade/security";
    public const string UpgradeSinger = "upgrade/singer";

    /// <summary>An item's rating: a gold star for each level reached, a dark one for the rest.</summary>
    public const string StarFilled = "ui/starFilled";
    public const string StarEmpty = "ui/starEmpty";

    public const string Panel = "ui/panel";
    public const string Button = "ui/button";
    public const string ButtonGold = "ui/buttonGold";

    /// <summary>The rule read-out pictures: a green tick and a red cross on round badges.</summary>
    public const string Tick = "ui/tick";
    public const string Cross = "ui/cross";

    public const string InsuranceMarker = "ui/insuranceMarker";
    public const string SplitMarker = "ui/splitMarker";

    public const string BlackjackPays = "hud/bjpays";
    public const string InsurancePays = "hud/insurancepays";
    public const string SplitRule = "hud/splitimage";
    public const string DoubleDownRule = "hud/doubledownimage";
    public const string EasyRule = "hud/easyimage";
    public const string ShuffleRule = "hud/shuffleimage";
    public const string DeckRule = "hud/deckimage";
    public const string PlayerPoints = "hud/playerpointimage";
    public const string DealerPoints = "hud/dealerpointimage";
    public const string Split1Points = "hud/split1pointimage";
    public const string Split2Points = "hud/split2pointimage";

    public const string Sparkle = "fx/sparkle";
    public const string Confetti = "fx/confetti";
    public const string MenuBackdrop = "ui/menuBackdrop";

    /// <summary>One arrow of the map's bobbing "Upgrade" badge.</summary>
    public const string UpgradeArrow = "map/upgradeArrow";

    /// <summary>The free bundle's gift box, in colour.</summary>
    public const string Gift = "ui/gift";

    public static string CardFace(int index) => $"card/face/{index}";

    /// <summary>A club or a diamond painted in its own colour; the other suits look the same in both.</summary>
    public static string FourColourCardFace(int index) => $"card/face4/{index}";

    /// <summary>The face of a card as the player chose to see the suits.</summary>
    public static string CardFace(int index, bool fourColour) =>
        fourColour && new CardRank(index).ChangesInFourColours ? FourColourCardFace(index) : CardFace(index);

    public static string CardBack(int index) => $"card/back/{index}";

    public static string Felt(int index) => $"felt/{index}";

    /// <summary>A felt's plain cloth, for the surround of the table.</summary>
    public static string FeltCloth(int index) => $"feltCloth/{index}";

    public static string Logo(int index) => $"logo/{index}";

    public static string Croupier(int index) => $"croupier/{index}";

    public static string Chip(int index) => $"chip/{index}";
}
