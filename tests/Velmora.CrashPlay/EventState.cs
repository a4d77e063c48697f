using System.Text;
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.CrashPlay;

/// <summary>
/// The keys a bundle, an income collection and an upgrade step change, in one line: a store
/// holds a whole event exactly when its line is one that a run printed after an event.
/// </summary>
public static class EventState
{
    /// <summary>The casino whose upgrades are bought.</summary>
    public const string Casino = CampaignKeys.StartingCasino;

    private static readonly string[] Keys =
    [
        CurrencyKeys.PlayerMoneyNow, CurrencyKeys.PlayerDiamond, ServiceKeys.NextBundleTime,
        CampaignKeys.EarningInSpan, CampaignKeys.LastIncomeSetTime, Casino,
    ];

    public static string Line(IKeyValueStore store)
    {
        var line = new StringBuilder();
        foreach (var key in Keys)
        {
            var value = !store.HasKey(key) ? "-" : key is ServiceKeys.NextBundleTime or CampaignKeys.LastIncomeSetTime or Casino
                ? store.GetString(key)
                : store.GetInt(key).ToString(System.Globalization.CultureInfo.InvariantCulture);
            line.Append(key).Append('=').Append(value).Append(' ');
        }

        return line.ToString().TrimEnd();
    }
}
