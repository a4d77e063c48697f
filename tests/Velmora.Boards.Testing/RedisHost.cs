using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Velmora.Boards.Testing;

/// <summary>
/// The Redis the tests use: the one VELMORA_TEST_REDIS names (host:port), else a redis-server
/// this run starts on a free loopback port without persistence, else none (the Redis cases skip).
/// Tests share it by taking one of its sixteen databases each, emptied before use; a database one
/// test run holds is never taken by another run on the same Redis at the same time.
/// </summary>
public static class RedisHost
{
    public const string Variable = "VELMORA_TEST_REDIS";

    private static readonly Lazy<string?> Endpoint = new(Find);
    private static readonly SemaphoreSlim Free = new(16, 16);
    private static readonly List<int> Databases = [.. Enumerable.Range(0, 16)];
    private static readonly Dictionary<int, FileStream> Claims = new();
    private static readonly TimeSpan ClaimWait = TimeSpan.FromMilliseconds(50);
    private const int ClaimTries = 1200;
    private static string _whyNot = "";

    /// <summary>Skips the calling test when no Redis is to be had, saying why.</summary>
    public static string Require()
    {
        Skip.If(Endpoint.Value is null, _whyNot);
        return Endpoint.Value!;
    }

    /// <summary>A database of the Redis no other test holds, in this run or in another run on the same Redis.</summary>
    public static async Task<int> TakeDatabaseAsync()
    {
        await Free.WaitAsync();
        for (var tries = 0; tries < ClaimTries; tries++)
        {
            lock (Databases)
            {
                foreach (var database in Databases)
                {
                    if (Claim(database) is { } claim)
                    {
                        Databases.Remove(database);
                        Claims[database] = claim;
                        return database;
                    }
                }
            }

            // Each database this run has free is held by another run of the tests on the same Redis.
            await Task.Delay(ClaimWait);
        }

        Free.Release();
        throw new TimeoutException($"Every database of the Redis at {Endpoint.Value} stayed held by other test runs for a minute.");
    }

    public static void ReturnDatabase(int database)
    {
        lock (Databases)
        {
            Claims.Remove(database, out var claim);
            claim?.Dispose();
            Databases.Add(database);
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

    // The test assemblies run at once, each in its own process, and may share one Redis: a database
    // is held through a lock file that no other process can open while this one keeps it open.
    private static FileStream? Claim(int database)
    {
        var name = $"velmora-test-redis-{Endpoint.Value!.Replace(':', '-')}-{database}.lock";
        try
        {
            return new FileStream(Path.Combine(Path.GetTempPath(), name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
