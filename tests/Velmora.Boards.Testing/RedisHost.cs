using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Velmora.Boards.Testing;

/// <summary>
/// The Redis the tests use: the one VELMORA_TEST_REDIS names (host:port), else a redis-server
/// this run starts on a free loopback port without persistence, else none (the Redis cases skip).
/// Tests share it by taking one of its sixteen databases each, emptied before use.
/// </summary>
public static class RedisHost
{
    public const string Variable = "VELMORA_TEST_REDIS";

    private static readonly Lazy<string?> Endpoint = new(Find);
    private static readonly SemaphoreSlim Free = new(16, 16);
    private static readonly Stack<int> Databases = new(Enumerable.Range(0, 16));
    private static string _whyNot = "";

    /// <summary>Skips the calling test when no Redis is to be had, saying why.</summary>
    public static string Require()
    {
        Skip.If(Endpoint.Value is null, _whyNot);
        return Endpoint.Value!;
    }

    public static async Task<int> TakeDatabaseAsync()
    {
        await Free.WaitAsync();
        lock (Databases)
        {
            return Databases.Pop();
        }
    }

    public static void ReturnDatabase(int database)
    {
        lock (Databases)
        {
            Databases.Push(database);
        }

        Free.Release();
    }

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static string? Find()
    {
        if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } given)
        {
            return given;
        }

        var server = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(dir => Path.Combine(dir, "redis-server")).FirstOrDefault(File.Exists);
        if (server is null)
        {
            _whyNot = $"No Redis: {Variable} is not set and redis-server is not on PATH.";
            return null;
        }

        var port = FreePort();
        var process = Process.Start(new ProcessStartInfo(server,
            ["--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture), "--bind", "127.0.0.1", "--save", "", "--appendonly", "no", "--loglevel", "warning"])
        {
            RedirectStandardOutput = true,
        })!;
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => process.Kill();
        for (var i = 0; i < 100; i++)
        {
            try
            {
                using var client = new TcpClient("127.0.0.1", port);
                return "127.0.0.1:" + port;
            }
            catch (SocketException)
            {
                Thread.Sleep(50);
            }
        }

        _whyNot = "The redis-server this run started did not answer.";
        return null;
    }
}
