namespace Velmora.Boards.Daily;

/// <summary>What the daily table answers a player: the attempt as it stands, or why it refused (nothing changed then).</summary>
public sealed record DailyAnswer(DailyView? View, DailyRefusal? Refusal, bool Created = false)
{
    public static DailyAnswer Refused(DailyRefusal refusal) => new(null, refusal);
}
