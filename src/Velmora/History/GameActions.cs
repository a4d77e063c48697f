namespace Velmora.History;

/// <summary>The letters a game's actions are written with, one per press the table took.</summary>
public static class GameActions
{
    public const char Hit = 'H';
    public const char Stand = 'S';
    public const char DoubleDown = 'D';
    public const char Split = 'P';
    public const char Insurance = 'I';
}
