/*
 * Plays the daily table and verifies it through the command line, reading the JSON lines it
 * prints. With a server, the test signs in, plays, moves the server's clock past the day and only
 * then verifies, since a day that is not over is refused. ChangeFirstCardShown then edits the
 * player's own store between two verify runs, so that the second must find the difference. Without
 * a server the day follows this computer's date, which the test reads back from the output.
 */
using System.Text.Json;
using Velmora.App.Commands;
using Velmora.Boards.Testing;
using Velmora.Engine.Storage;
using Velmora.Profile;

namespace Velmora.Tests.Commands;

/// <summary>velmora daily and velmora verify as a player types them, against a real boards server and on this computer alone.</summary>
public sealed class DailyCommandsTests : IDisposable
{
    /// <summary>
    /// The properties of one game's JSON line, in the order they are written. Order counts, because
    /// the arrays are compared in sequence.
    /// </summary>
    private static readonly string[] SimFields =
        ["game", "bet", "actions", "player", "dealer", "split1", "split2", "result", "split1Result", "split2Result", "insurance", "playerMoney", "casinoMoney", "counters"];

    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task A_day_is_played_once_then_verified_the_next_day_and_a_changed_record_is_caught(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        var url = server.Address.ToString().TrimEnd('/');
        var ada = Folder("ada");
        // Signing in comes first: daily --boards from a folder with no account ends with code 1,
        // as the last table of refusals shows.
        Assert.Equal(0, Run("sign-in", "--boards", url, "--name", "Ada", "--data-dir", ada).Code);

        var played = Run("daily", "--boards", url, "--data-dir", ada, "--play", "best", "--json");
        var again = Run("daily", "--boards", url, "--data-dir", ada);
        // The literal date is the day on which the test server's clock starts, which the end line
        // below confirms. Asked on that same day, verify refuses with code 2.
        var early = Run("verify", "2026-12-09", "--boards", url, "--data-dir", ada);

        // Each line is a JSON object of its own: the games in order, then one that sums up the
        // day. Hence lines[..^1] for the games and lines[^1] for the end.
        var lines = played.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonSerializer.Deserialize<JsonElement>(l)).ToArray();
        var end = lines[^1];
        Assert.Equal((0, ""), (played.Code, played.Error));
        Assert.Equal(SimFields, lines[0].EnumerateObject().Select(p => p.Name));
        // Games are numbered from 1 without a gap: 31 lines would mean games 1 to 30 and the end
        // line.
        Assert.Equal(Enumerable.Range(1, lines.Length - 1), lines[..^1].Select(l => l.GetProperty("game").GetInt32()));
        Assert.Equal(["end", "date", "chips", "rank", "commitment"], end.EnumerateObject().Select(p => p.Name));
        Assert.Equal(("daily", "2026-12-09", 1), (end.GetProperty("end").GetString(), end.GetProperty("date").GetString(), end.GetProperty("rank").GetInt32()));
        // The chips that are ranked are the player's money after the last game.
        Assert.Equal(lines[^2].GetProperty("playerMoney").GetInt32(), end.GetProperty("chips").GetInt32());
        Assert.Equal((1, 1), (again.Code, Lines(again.Error)));
        Assert.Contains("played already", again.Error, StringComparison.Ordinal);
        Assert.Equal(2, early.Code);

        // Only the server's clock is moved, so with --boards it is the server's day that decides
        // whether a table can be verified.
        server.Clock.Advance(TimeSpan.FromDays(1));
        var verified = Run("verify", "2026-12-09", "--boards", url, "--data-dir", ada, "--json");
        var report = JsonSerializer.Deserialize<JsonElement>(verified.Output);
        Assert.Equal((0, "2026-12-09", true), (verified.Code, report.GetProperty("date").GetString(), report.GetProperty("verified").GetBoolean()));
        Assert.Equal(["date", "verified"], report.EnumerateObject().Take(2).Select(p => p.Name));
        // The commitment printed while the day was being played must be the one checked
        // afterwards. Otherwise the check would say nothing about the cards dealt.
        Assert.Equal(end.GetProperty("commitment").GetString(), report.GetProperty("commitment").GetString());

        // Anyone can check the day the server lists, with no account there and no games of their own.
        var anyone = Run("verify", "2026-12-09", "--boards", url, "--data-dir", Folder("anyone"), "--json");
        var theirs = JsonSerializer.Deserialize<JsonElement>(anyone.Output);
        // The one attempt is Ada's. ownGames is null because this folder holds no games to
        // compare.
        Assert.Equal((0, true, 1, JsonValueKind.Null), (anyone.Code, theirs.GetProperty("verified").GetBoolean(), theirs.GetProperty("attempts").GetInt32(), theirs.GetProperty("ownGames").ValueKind));

        // This follows a verify that passed on the same store, so the altered card is the only
        // thing that can turn the answer to code 1.
        ChangeFirstCardShown(ada);
        var caught = Run("verify", "2026-12-09", "--boards", url, "--data-dir", ada);
        Assert.Equal(1, caught.Code);
        Assert.Contains("Game 1: you were shown", caught.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_server_the_day_is_dealt_on_this_computer_once_with_a_commitment_and_its_seed_kept_until_the_day_is_over()
    {
        var alone = Folder("alone");

        var played = Run("daily", "--data-dir", alone, "--play", "stand");
        var again = Run("daily", "--data-dir", alone, "--play", "stand");
        // The day comes from this computer's clock, so its date is read from the end line instead
        // of being written into the test.
        var today = JsonSerializer.Deserialize<JsonElement>(played.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]).GetProperty("date").GetString()!;
        var early = Run("verify", today, "--data-dir", alone);

        Assert.Equal(0, played.Code);
        // 64 hexadecimal digits are 256 bits.
        Assert.Matches("\"commitment\":\"[0-9a-f]{64}\"", played.Output);
        Assert.Equal(1, again.Code);
        Assert.Equal((2, 1), (early.Code, Lines(early.Error)));
        Assert.Contains("is not over", early.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// These lines fail before a game is dealt. Code 2 marks a bad argument, and 1 a good line from
    /// a folder that has not signed in.
    /// </summary>
    [Theory]
    [InlineData("verify", 2, "takes a date")]
    [InlineData("verify 9.12.2026", 2, "takes a date")]
    [InlineData("daily --play fold", 2, "--play takes random, stand or best")]
    [InlineData("daily --boards http://127.0.0.1:9", 1, "velmora sign-in --boards http://127.0.0.1:9 --name NAME first")]
    public void A_line_that_cannot_be_used_is_one_line_and_its_exit_code(string line, int code, string reason)
    {
        var result = Run([.. line.Split(' '), "--data-dir", Folder("p")]);

        Assert.Equal((code, 1), (result.Code, Lines(result.Error)));
        Assert.Contains(reason, result.Error, StringComparison.Ordinal);
    }

    // As an edited store would hold it: the first card the player was shown is another.
    private static void ChangeFirstCardShown(string folder)
    {
        // The store is disposed when the method returns, so the next verify opens the file with
        // the change in it.
        using var store = new SqliteStore(Path.Combine(folder, "velmora.db"), new Velmora.Engine.Diagnostics.Log());
        var text = store.GetString(ServiceKeys.DailyTableRecords, "");
        var records = JsonSerializer.Deserialize<JsonElement[]>(text)!;
        // Takes the first event of kind "card" in the first record, which is why the test expects
        // the complaint to name game 1.
        var card = records[0].GetProperty("events").EnumerateArray().First(e => e.GetProperty("kind").GetString() == "card").GetProperty("card").GetInt32();
        // The closing brace in the pattern keeps "card":1 from matching the start of "card":12,
        // and relies on card being the last property of its event. The remainder keeps the new
        // number within 0 to 51, so 51 becomes 0. Replace changes each match in the text, so the
        // same card in later events changes too.
        var changed = text.Replace($"\"card\":{card}}}", $"\"card\":{(card + 1) % 52}}}", StringComparison.Ordinal);
        store.SetString(ServiceKeys.DailyTableRecords, changed);
        store.Save();
    }

    private string Folder(string name) => Path.Combine(_folder, name);

    private static int Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        // Throws if the line is taken for a game launch, which would otherwise open a window.
        var code = CommandLine.Run(args, output, error, _ => throw new InvalidOperationException("the daily table's tools never open the window"));
        return (code, output.ToString(), error.ToString());
    }
}
