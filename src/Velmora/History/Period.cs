namespace Velmora.History;

/// <summary>The stretch of time the statistics look at.</summary>
public enum Period
{
    AllTime,
    ThisWeek,
    Today,
}
