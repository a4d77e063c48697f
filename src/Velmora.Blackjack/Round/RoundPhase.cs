namespace Velmora.Blackjack.Round;

/// <summary>Where a game at the table stands.</summary>
public enum RoundPhase
{
    /// <summary>Between games: the next stake can be chosen and the next game begun.</summary>
    Betting,

    /// <summary>The game has begun: its shoe is renewed when due, its cards are on their way.</summary>
    Dealing,

    /// <summary>The player decides for the hand in play.</summary>
    PlayerTurn,

    /// <summary>Both turns are over: the game waits to be settled.</summary>
    Settling,

    /// <summary>The game is settled and its chips have moved.</summary>
    Settled,
}
