using Velmora.Engine.Drawing;

namespace Velmora.Art.Cards;

/// <summary>What a card index shows: rank index = index % 13 (0..7 two to nine, 8..11 ten to king, 12 ace), suit = index / 13.</summary>
internal readonly record struct CardRank(int Index)
{
    private static readonly string[] Labels = ["2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K", "A"];

    public int RankIndex => Index % 13;

    public Suit Suit => (Suit)(Index / 13);

    public string Label => Labels[RankIndex];

    public bool IsAce => RankIndex == 12;

    /// <summary>Jack, queen or king.</summary>
    public bool IsCourt => RankIndex is >= 9 and <= 11;

    /// <summary>The number of pips of a number card, 2 to 10.</summary>
    public int Pips => RankIndex + 2;

    public bool IsRed => Suit is Suit.Diamonds or Suit.Hearts;

    /// <summary>Whether the suit has a colour of its own on four-colour cards: clubs and diamonds.</summary>
    public bool ChangesInFourColours => Suit is Suit.Clubs or Suit.Diamonds;

    /// <summary>The suit's ink: red and black, or with clubs green and diamonds blue on four-colour cards.</summary>
    public Color Ink(bool fourColour) => (fourColour, Suit) switch
    {
        (true, Suit.Clubs) => ArtPalette.SuitGreen,
        (true, Suit.Diamonds) => ArtPalette.SuitBlue,
        _ => IsRed ? ArtPalette.SuitRed : ArtPalette.SuitBlack,
    };
}
