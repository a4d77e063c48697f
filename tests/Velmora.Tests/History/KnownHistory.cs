using Velmora.Blackjack.Rules;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Storage;
using Velmora.History;
using Velmora.Tests.Platform;

namespace Velmora.Tests.History;

/// <summary>
/// Twelve games over four days at two tables, written through the store as the table writes them.
/// "Today" is Wednesday 23 December 2026; the week began on Monday the 21st.
/// Signs of the games, all tables: Sun + | Mon + - + + | Tue + 0 - - - | Wed + 0. Every game after
/// Sunday's expected +2 chips of its presses; the games of more than one press made one mistake.
/// </summary>
internal sealed class KnownHistory : IDisposable
{
    public static readonly DateTime Now = new(2026, 12, 23, 20, 0, 0);

    private readonly TempDatabase _file = new();

    public KnownHistory(bool withGames = true)
    {
        using var store = new SqliteStore(_file.Path, new Log(), GamesTable.Schema);
        if (withGames)
        {
            var chips = 1000;
            foreach (var game in Games())
            {
                chips += game.Net;
                GamesTable.Queue(store, game with { ChipsAfter = chips });
            }

            store.Save();
        }

        Reader = new HistoryReader(_file.Path, () => Now);
    }

    public HistoryReader Reader { get; }

    public string Path => _file.Path;

    public void Dispose()
    {
        Reader.Dispose();
        _file.Dispose();
    }

    public static PlayedGame Game(int day, string table, int net, string actions = "S", params HandResult[] results) => new()
    {
        PlayedAt = new DateTime(2026, 12, day, 10, 0, 0),
        Seconds = 60,
        Table = table,
        Stake = 10,
        Actions = actions,
        Dealer = [5, net == -50 || net == -10 ? 12 : 8],
        Hands = results.Length > 1 ? [[8, 8], [21, 30]] : [[9, 7]],
        Results = results.Length > 0 ? results : [net > 0 ? HandResult.Win : net < 0 ? HandResult.Loss : HandResult.Draw],
        Net = net,
        ChipsAfter = 0,
        Expected = day > 20 ? 2 : null,
        Mistakes = actions.Length > 1 ? 1 : 0,
    };

    private static IEnumerable<PlayedGame> Games() =>
    [
        Game(20, "B", 100),
        Game(21, "A", 10),
        Game(21, "B", -5),
        Game(21, "A", 20),
        Game(21, "A", 15),
        Game(22, "A", 30, "", HandResult.Blackjack),
        Game(22, "A", 0, "PSS", HandResult.Win, HandResult.Loss),
        Game(22, "B", -50),
        Game(22, "B", -10),
        Game(22, "A", -20, "HS"),
        Game(23, "A", 10, "D"),
        Game(23, "A", 0),
    ];
}
