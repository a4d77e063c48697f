namespace Velmora.Boards.Time;

/// <summary>Which scores a board counts: today's, this week's, or all of them.</summary>
public enum BoardSpan
{
    Day,
    Week,
    All,
}
