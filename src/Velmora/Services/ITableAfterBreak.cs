namespace Velmora.Services;

/// <summary>
/// The table as a rewarded break sees it, on the scene object "GamblingGod": once a break has
/// paid and its chips are stored, the table takes over again.
/// </summary>
public interface ITableAfterBreak
{
    /// <summary>Closes the offer window, reloads the stored chips and plays on at the same table.</summary>
    void ReturnFromAd();
}
