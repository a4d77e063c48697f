namespace Velmora.Profile;

/// <summary>The player's own rules for the instant-play table. The four rules are flags.</summary>
public static class QuickPlayKeys
{
    public const string EasyJack = "easyJack";
    public const int EasyJackDefault = 0;

    public const string SplitJack = "splitJack";
    public const int SplitJackDefault = 0;

    public const string DoubleJack = "doubleJack";
    public const int DoubleJackDefault = 0;

    /// <summary>Flag: 1 shuffle the shoe every game, 0 every five games per deck.</summary>
    public const string ShuffleEverytime = "shuffleEverytime";
    public const int ShuffleEverytimeDefault = 0;

    public const string DeckCount = "deckCount";
    public const int DeckCountDefault = 1;

    /// <summary>Integer: index of the table background.</summary>
    public const string ColorSelection = "colorSelection";
    public const int ColorSelectionDefault = 0;

    /// <summary>Integer: index of the card back.</summary>
    public const string DeckSelection = "deckSelection";
    public const int DeckSelectionDefault = 0;
}
