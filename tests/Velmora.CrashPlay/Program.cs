using System.Globalization;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.History;

namespace Velmora.CrashPlay;

/// <summary>
/// <c>velmora-crash-play bundle|collect|upgrade STORE COUNT</c>: plays COUNT events of one kind on
/// the store file STORE, opened as the game opens it, and prints the stored state after each
/// change. Exit code 0 when the events were played and saved, 1 when saving failed, 2 for a line
/// it cannot use.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 3 || !int.TryParse(args[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
        {
            Console.Error.WriteLine("Usage: velmora-crash-play bundle|collect|upgrade STORE COUNT");
            return 2;
        }

        using var store = new SqliteStore(args[1], new Log(), GameFile.Schema);
        var play = new EventPlay(store, Console.Out);
        switch (args[0])
        {
            case "bundle":
                play.Bundles(count);
                break;
            case "collect":
                play.Collections(count);
                break;
            case "upgrade":
                play.Upgrades(count);
                break;
            default:
                Console.Error.WriteLine($"No event '{args[0]}': bundle, collect or upgrade.");
                return 2;
        }

        store.Save();
        return store.SaveProblem is null ? 0 : 1;
    }
}
