using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Velmora.Boards.Testing;

namespace Velmora.Server.Tests.Support;

/// <summary>A redis-server in cluster mode on a loopback port, in a folder of its own; stopped and its folder removed when disposed.</summary>
public sealed class ClusterNode : IDisposable
{
    private readonly Process _process;
    private readonly string _folder;

    private ClusterNode(Process process, string folder, int port)
    {
        _process = process;
        _folder = folder;
        Port = port;
    }

    public int Port { get; }

    /// <summary>Starts a node that holds no slots yet, on <paramref name="port"/> (its cluster bus on the port 10,000 above), once it answers.</summary>
    public static ClusterNode Start(int port)
    {
        var server = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(dir => Path.Combine(dir, "redis-server")).FirstOrDefault(File.Exists);
        Skip.If(server is null, "redis-server is not on PATH.");
        var folder = Directory.CreateTempSubdirectory("velmora-cluster-").FullName;
        var process = Process.Start(new ProcessStartInfo(server!, ["--port", port.ToString(CultureInfo.InvariantCulture),
            "--bind", "127.0.0.1", "--cluster-enabled", "yes", "--dir", folder, "--logfile", Path.Combine(folder, "log"),
            "--save", "", "--appendonly", "no"]))!;
        var node = new ClusterNode(process, folder, port);
        for (var i = 0; i < 100 && !node.Answers(); i++)
        {
            Thread.Sleep(50);
        }

        return node;
    }

    /// <summary>A free loopback port whose cluster bus port, 10,000 above it, is free too.</summary>
    public static int FreePort()
    {
        for (var tries = 0; tries < 100; tries++)
        {
            var port = RedisHost.FreePort();
            if (port < 55_000 && IsFree(port + 10_000))
            {
                return port;
            }
        }

        throw new InvalidOperationException("No free pair of loopback ports for a cluster node.");
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private bool Answers()
    {
        try
        {
            using var client = new TcpClient("127.0.0.1", Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static bool IsFree(int port)
    {
        try
        {
            using var listener = new TcpListener(IPAddress.Loopback, port);
            listener.Start();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
