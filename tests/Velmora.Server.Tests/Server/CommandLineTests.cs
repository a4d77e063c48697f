/*
 * Checks how the server's command line is read and what the program does with it: the parsed verb,
 * address and store, the exit status and the text written. Good lines go through
 * `CommandLine.Parse` alone, the others through `ServerProgram.RunAsync` with string writers in
 * place of the console.
 */
using Velmora.Server.Cli;
using Velmora.Server.Hosting;
using Velmora.Boards.Testing;
using Velmora.Server.Tests.Support;

namespace Velmora.Server.Tests.Server;

public class CommandLineTests
{
    /// <summary>
    /// A null store expects the default location. A Redis address without a database number comes
    /// back with /0, and options may stand before the verb.
    /// </summary>
    [Theory]
    [InlineData("--urls http://127.0.0.1:6000 --store sqlite:/tmp/b.db", "serve", "http://127.0.0.1:6000", "sqlite:/tmp/b.db")]
    [InlineData("--store redis://127.0.0.1:6379", "serve", ServerOptions.DefaultUrls, "redis://127.0.0.1:6379/0")]
    [InlineData("--store redis://127.0.0.1:6379/3 players --flagged", "flagged", ServerOptions.DefaultUrls, "redis://127.0.0.1:6379/3")]
    [InlineData("players hide 12", "hide", ServerOptions.DefaultUrls, null)]
    [InlineData("unhide 12", "unhide", ServerOptions.DefaultUrls, null)]
    public void The_line_names_what_to_do_where_to_listen_and_the_store(string line, string verb, string urls, string? store)
    {
        var parsed = CommandLine.Parse(line.Split(' '));

        Assert.Null(parsed.Error);
        Assert.Equal((verb, urls), (parsed.Verb, parsed.Urls));
        Assert.Equal(store ?? StoreLocation.Default().ToString(), parsed.Store.ToString());
    }

    /// <summary>
    /// In turn: an unknown scheme, credentials in the address, a missing port, an ID that is not a
    /// number, and an unknown verb.
    /// </summary>
    [Theory]
    [InlineData("--store mysql://db")]
    [InlineData("--store redis://user:pw@127.0.0.1:6379")]
    [InlineData("--store redis://127.0.0.1")]
    [InlineData("players hide twelve")]
    [InlineData("serve-everything")]
    public async Task A_line_it_cannot_read_exits_2_with_one_reason(string line)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();

        Assert.Equal(2, await ServerProgram.RunAsync(line.Split(' '), new ManualBoardClock(), output, errors));
        // One line in all, so neither a stack trace nor a second message may follow.
        Assert.Single(errors.ToString().Trim().Split('\n'));
    }

    /// <summary>
    /// The port is known only at run time and is put in for {0}; the cluster's reason has no
    /// placeholder and stays as it is.
    /// </summary>
    [SkippableTheory]
    [InlineData(false, "", "redis://127.0.0.1:{0}/0")]
    [InlineData(true, "/3", "a Redis cluster, which has only database 0")]
    public async Task A_redis_that_does_not_answer_or_a_cluster_asked_for_another_database_exits_1_with_one_line(bool cluster, string database, string reason)
    {
        // Without a cluster nothing is started on this free port, so the connection fails.
        var port = cluster ? ClusterNode.FreePort() : RedisHost.FreePort();
        using var redis = cluster ? ClusterNode.Start(port) : null;
        using var errors = new StringWriter();

        var status = await ServerProgram.RunAsync(["--store", $"redis://127.0.0.1:{port}{database}", "players", "--flagged"], new ManualBoardClock(), TextWriter.Null, errors);

        Assert.Equal(1, status);
        var line = Assert.Single(errors.ToString().Trim().Split('\n'));
        Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, reason, port), line, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Help_lists_every_option()
    {
        using var output = new StringWriter();

        Assert.Equal(0, await ServerProgram.RunAsync(["--help"], new ManualBoardClock(), output, TextWriter.Null));
        foreach (var option in new[] { "--urls", "--store", "--flagged", "hide ID", "unhide ID", "VELMORA_SERVER_KEY" })
        {
            Assert.Contains(option, output.ToString(), StringComparison.Ordinal);
        }
    }
}
