namespace Velmora.Boards.Time;

/// <summary>The spans as addresses and tokens write them: "day", "week", "all".</summary>
public static class BoardSpans
{
    public static IReadOnlyList<BoardSpan> All { get; } = [BoardSpan.Day, BoardSpan.Week, BoardSpan.All];

    public static string Text(BoardSpan span) => span switch
    {
        BoardSpan.Day => "day",
        BoardSpan.Week => "week",
        _ => "all",
    };

    /// <summary>The span written <paramref name="text"/>, or null for any other text.</summary>
    public static BoardSpan? Parse(string? text) => text switch
    {
        "day" => BoardSpan.Day,
        "week" => BoardSpan.Week,
        "all" => BoardSpan.All,
        _ => null,
    };
}
