using System.Globalization;
using System.Text;
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.Table;

/// <summary>
/// The player's numbers a settlement commits, and the log line that names them just before the
/// commit: "Saving the settlement: playerMoneyNow=5225 playerMoneyAllTimes=225 ...". The log
/// then says what the store must hold after a crash at any moment.
/// </summary>
public static class SettledKeys
{
    public const string LinePrefix = "Saving the settlement:";

    public static readonly string[] Keys =
        [CurrencyKeys.PlayerMoneyNow, StatisticKeys.PlayerMoneyAllTimes, .. StatisticKeys.GameCounters];

    /// <summary>The line for the values the store holds now.</summary>
    public static string Line(IKeyValueStore store)
    {
        var line = new StringBuilder(LinePrefix);
        foreach (var key in Keys)
        {
            line.Append(CultureInfo.InvariantCulture, $" {key}={store.GetInt(key)}");
        }

        return line.ToString();
    }
}
