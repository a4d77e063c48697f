using Velmora.Blackjack.Rules;

namespace Velmora.History;

/// <summary>The letters a game's actions are written with, one per press the table took.</summary>
public static class GameActions
{
    public const char Hit = 'H';
    public const char Stand = 'S';
    public const char DoubleDown = 'D';
    public const char Split = 'P';
    public const char Insurance = 'I';

    public static char Letter(PlayerAction press) => press switch
    {
        PlayerAction.Hit => Hit,
        PlayerAction.Stand => Stand,
        PlayerAction.DoubleDown => DoubleDown,
        PlayerAction.Split => Split,
        _ => Insurance,
    };

    /// <summary>The presses of a game as its history writes them.</summary>
    public static string Letters(IReadOnlyList<PlayerAction> presses) => string.Create(presses.Count, presses, static (letters, presses) =>
    {
        for (var i = 0; i < letters.Length; i++)
        {
            letters[i] = Letter(presses[i]);
        }
    });
}
