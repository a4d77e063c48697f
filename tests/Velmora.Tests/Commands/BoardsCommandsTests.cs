/*
 * Drives the command line in-process through Run, which returns the exit code and what was written
 * to output and error. Two tests start a TestServer and sign players in before any sim or board
 * line uses it, since the server knows a player by the account kept in that player's folder. A
 * board or sign-in line names the folder with --data-dir, while sim is led to it by its --store
 * file. The other tests need no server: they check refusals, an address out of reach and the board
 * kept locally.
 */
using System.Text.Json;
using Velmora.App.Commands;
using Velmora.Boards.Testing;

namespace Velmora.Tests.Commands;

/// <summary>velmora sign-in, velmora board and velmora sim --boards, as a player types them, against a real boards server.</summary>
[Collection(OneAtATime.Name)]
public sealed class BoardsCommandsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-test-").FullName;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets an empty folder of its own.
    /// Deletion is recursive because the commands leave databases and logs in the players'
    /// subfolders.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableTheory]
    [MemberData(nameof(Stores.Both), MemberType = typeof(Stores))]
    public async Task Two_players_sign_in_from_their_folders_play_and_see_each_other_on_the_board(StoreKind kind)
    {
        await using var server = await TestServer.StartAsync(kind);
        // Uri.ToString ends a bare host and port with a slash. It is cut so that each command gets
        // the address in one spelling.
        var url = server.Address.ToString().TrimEnd('/');
        var (ada, bob) = (Folder("ada"), Folder("bob"));

        // A second sign-in from a folder that has an account repeats the first answer and ignores
        // the new name. A name that differs from a taken one only in case, ADA for Ada, is refused
        // from another folder.
        var joined = Run("sign-in", "--boards", url, "--name", "Ada", "--data-dir", ada);
        var again = Run("sign-in", "--boards", url, "--name", "Someone else", "--data-dir", ada);
        var taken = Run("sign-in", "--boards", url, "--name", "ADA", "--data-dir", bob);
        Assert.Equal((0, ""), (joined.Code, joined.Error));
        Assert.Equal(joined.Output, again.Output);
        Assert.Equal((1, 1), (taken.Code, Lines(taken.Error)));
        Assert.Contains("Another player is called 'ADA'", taken.Error, StringComparison.Ordinal);
        Assert.Equal(0, Run("sign-in", "--boards", url, "--name", "Bob", "--data-dir", bob).Code);

        // sim has no --data-dir option, so the store is placed in the folder that signed in and
        // the account is picked up there. Ada's 9000 is what the order of the rows below leans on.
        Assert.Equal(0, Run("sim", "--games", "1", "--money", "9000", "--store", Path.Combine(ada, "velmora.db"), "--boards", url).Code);
        Assert.Equal(0, Run("sim", "--games", "1", "--seed", "2", "--store", Path.Combine(bob, "velmora.db"), "--boards", url).Code);
        var page = JsonSerializer.Deserialize<JsonElement>(Run("board", "richest", "--boards", url, "--data-dir", bob, "--json").Output);

        Assert.Equal("richest", page.GetProperty("board").GetString());
        Assert.Equal("all", page.GetProperty("span").GetString());
        Assert.Equal(2, page.GetProperty("approximateCount").GetInt32());
        var rows = page.GetProperty("rows").EnumerateArray().ToArray();
        Assert.Equal(["Ada", "Bob"], rows.Select(r => r.GetProperty("name").GetString()));
        Assert.Equal([1, 2], rows.Select(r => r.GetProperty("rank").GetInt32()));
        // The board was asked for from Bob's folder, so only his row is marked as the reader's
        // own.
        Assert.Equal([false, true], rows.Select(r => r.GetProperty("you").GetBoolean()));
        // Compares names in sequence, so a reordered property fails as well as a missing one.
        Assert.Equal(["rank", "name", "score", "you"], rows[0].EnumerateObject().Select(p => p.Name));
    }

    [SkippableFact]
    public async Task A_sim_far_faster_than_any_player_has_its_reports_refused_and_plays_on()
    {
        // A player rate of 20 against the 40 games played below makes the server turn some of the
        // reports away.
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite, TestServer.Settings(playerRate: 20));
        var url = server.Address.ToString().TrimEnd('/');
        var ada = Folder("ada");
        Run("sign-in", "--boards", url, "--name", "Ada", "--data-dir", ada);

        var sim = Run("sim", "--games", "40", "--store", Path.Combine(ada, "velmora.db"), "--boards", url);

        // Refused reports change neither the exit code nor the count of games. They show only in
        // the log beside the store.
        Assert.Equal(0, sim.Code);
        Assert.Contains("\"games\":40}", sim.Output, StringComparison.Ordinal);
        Assert.Contains(File.ReadLines(Path.Combine(ada, "velmora.log")), line => line.Contains("The boards server did not keep the score:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("sign-in --boards http://boards.example.org --name Ada", 2, "must start with https://")]
    [InlineData("sign-in --boards http://127.0.0.1:9 --name Ada", 1, "cannot be reached")]
    [InlineData("sign-in --name Ada", 2, "needs --boards URL and --name NAME")]
    [InlineData("board jackpots", 2, "richest, wins, losses, blackjacks, splits, doubles, daily-table")]
    [InlineData("board wins --span month", 2, "--span takes day, week or all, not 'month'.")]
    [InlineData("board wins --boards http://127.0.0.1:9", 1, "velmora sign-in --boards http://127.0.0.1:9 --name NAME first")]
    [InlineData("sim --games 1 --boards http://127.0.0.1:9", 2, "needs --store")]
    public void A_line_that_cannot_be_used_or_a_server_out_of_reach_is_one_line_and_its_exit_code(string line, int code, string reason)
    {
        // The line is split at each space, so no argument in the table may hold one. The sim row
        // gets no --data-dir, which sim would refuse as unknown before it reached the reason under
        // test.
        var result = Run([.. line.Split(' '), .. line.StartsWith("sim", StringComparison.Ordinal) ? Array.Empty<string>() : ["--data-dir", Folder("p")]]);

        Assert.Equal((code, 1), (result.Code, Lines(result.Error)));
        Assert.Contains(reason, result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_server_the_board_is_the_one_kept_in_the_data_folder()
    {
        // Folder only builds a path, so the command starts here from a data folder that does not
        // exist yet.
        var page = Run("board", "wins", "--span", "all", "--data-dir", Folder("p"));

        Assert.Equal(0, page.Code);
        Assert.StartsWith("Most wins, all time: about 64 players", page.Output, StringComparison.Ordinal);
        Assert.Contains(" (house)", page.Output, StringComparison.Ordinal);
    }

    private string Folder(string name) => Path.Combine(_folder, name);

    /// <summary>
    /// Empty pieces are dropped, so the newline that ends a message adds nothing: "a\n" counts as 1
    /// and "" as 0.
    /// </summary>
    private static int Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        // The last argument is what would open the game. It throws here, so a line wrongly taken
        // for a game launch fails the test.
        var code = CommandLine.Run(args, output, error, _ => throw new InvalidOperationException("the boards' tools never open the window"));
        return (code, output.ToString(), error.ToString());
    }
}
