using System.Diagnostics;
using System.Net.Sockets;
using Velmora.Server.Cli;
using Velmora.Server.Hosting;
using Velmora.Boards.Testing;

namespace Velmora.Server.Tests.Server;

public class CommandLineTests
{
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
        Assert.Single(errors.ToString().Trim().Split('\n'));
    }

    [SkippableTheory]
    [InlineData(false, "redis://127.0.0.1:{0}/0")]
    [InlineData(true, "a Redis cluster")]
    public async Task A_redis_that_does_not_answer_or_is_a_cluster_exits_1_with_one_line(bool cluster, string reason)
    {
        var port = RedisHost.FreePort();
        using var redis = cluster ? ClusterRedis(port) : null;
        using var errors = new StringWriter();

        var status = await ServerProgram.RunAsync(["--store", $"redis://127.0.0.1:{port}", "players", "--flagged"], new ManualBoardClock(), TextWriter.Null, errors);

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

    // A cluster node of its own, which hands out no slots: enough for the server to see what it is.
    private static ClusterNode ClusterRedis(int port)
    {
        var server = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(dir => Path.Combine(dir, "redis-server")).FirstOrDefault(File.Exists);
        Skip.If(server is null, "redis-server is not on PATH.");
        var folder = Directory.CreateTempSubdirectory("velmora-cluster-").FullName;
        var process = Process.Start(new ProcessStartInfo(server!, ["--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--bind", "127.0.0.1", "--cluster-enabled", "yes", "--dir", folder, "--save", "", "--appendonly", "no"])
        {
            RedirectStandardOutput = true,
        })!;
        var node = new ClusterNode(process, folder);
        for (var i = 0; i < 100 && !node.Answers(port); i++)
        {
            Thread.Sleep(50);
        }

        return node;
    }

    private sealed class ClusterNode(Process process, string folder) : IDisposable
    {
        public bool Answers(int port)
        {
            try
            {
                using var client = new TcpClient("127.0.0.1", port);
                return true;
            }
            catch (SocketException)
            {
                return false;
            }
        }

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
