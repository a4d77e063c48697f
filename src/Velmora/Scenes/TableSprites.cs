namespace Velmora.Scenes;

/// <summary>Every picture the table shows, by name, so that the table's art can be renamed in one place.</summary>
public static class TableSprites
{
    public const int CardFaceCount = 52;
    public const int CardBackCount = 5;
    public const int FeltCount = 6;
    public const int LogoCount = 13;
    public const int ChipCount = 6;

    /// <summary>The croupier portraits, in croupier-index order (1 is the quick table's croupier).</summary>
    public const string CroupierSet = "croupier";

    public const string Tick = "ui/tick";
    public const string Cross = "ui/cross";
    public const string InsuranceMarker = "ui/insuranceMarker";
    public const string SplitCircle = "ui/splitMarker";
    public const string Sparkle = "fx/sparkle";
    public const string QuitIcon = "icon/back";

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

    /// <summary>Card faces by card index, 0 to 51.</summary>
    public static string CardFace(int index) => $"card/face/{index}";

    public static string CardBack(int index) => $"card/back/{index}";

    /// <summary>Table felts by table colour.</summary>
    public static string Felt(int index) => $"felt/{index}";

    /// <summary>Logo 0 is the quick table's; the casinos' follow.</summary>
    public static string Logo(int index) => $"logo/{index}";

    public static string Chip(int index) => $"chip/{index}";
}
