/*
 * Chooses a load tool from the command line and returns its exit code. Each pattern needs both the
 * word and the exact number of values, so "load" with three values falls through to Usage. Numbers
 * are read with the invariant culture, so 0.5 means the same on any machine; one that cannot be
 * parsed ends in an exception, not in the usage line.
 */
using Velmora.Boards.Load;

// velmora-boards-load fill STORE PLAYERS | load URL SECONDS WORKERS PLAYERS | direct STORE SECONDS WORKERS PLAYERS
//   | daily URL SECONDS ATTEMPTS RATE
return args switch
{
    ["fill", var store, var players] => await Filler.RunAsync(store, int.Parse(players, System.Globalization.CultureInfo.InvariantCulture)),
    ["load", var url, var seconds, var workers, var players] => await LoadRun.RunAsync(
        new Uri(url), double.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture),
        int.Parse(workers, System.Globalization.CultureInfo.InvariantCulture), int.Parse(players, System.Globalization.CultureInfo.InvariantCulture)),
    ["direct", var store, var seconds, var workers, var players] => await DirectRun.RunAsync(
        store, double.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture),
        int.Parse(workers, System.Globalization.CultureInfo.InvariantCulture), int.Parse(players, System.Globalization.CultureInfo.InvariantCulture)),
    ["daily", var url, var seconds, var attempts, var rate] => await DailyLoad.RunAsync(
        new Uri(url), double.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture),
        int.Parse(attempts, System.Globalization.CultureInfo.InvariantCulture), double.Parse(rate, System.Globalization.CultureInfo.InvariantCulture)),
    _ => Usage(),
};

// Exit code 2 is also what LoadRun returns for a server it refuses.
static int Usage()
{
    Console.Error.WriteLine("Usage: fill STORE PLAYERS | load URL SECONDS WORKERS PLAYERS | direct STORE SECONDS WORKERS PLAYERS | daily URL SECONDS ATTEMPTS RATE");
    return 2;
}
