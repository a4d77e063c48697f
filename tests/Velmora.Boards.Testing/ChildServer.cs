/*
 * Launches the server with dotnet in a child process and gathers both its output streams into one
 * buffer. StartAsync hands out an instance only once the health address has answered, so callers
 * can send requests to Address at once. The buffer is filled from reader threads while tests read
 * it, so both sides lock it. The caller owns the process and ends it through Kill or Dispose.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Velmora.Server.Hosting;

namespace Velmora.Boards.Testing;

/// <summary>velmora-server as its own process on a free loopback port, as the README starts it, to be killed outright.</summary>
public sealed class ChildServer : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    private ChildServer(Process process, Uri address)
    {
        _process = process;
        Address = address;
        // Handlers go on before reading begins, or early lines would be lost.
        process.OutputDataReceived += (_, e) => Keep(e.Data);
        process.ErrorDataReceived += (_, e) => Keep(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public Uri Address { get; }

    /// <summary>All the process printed so far.</summary>
    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    public static async Task<ChildServer> StartAsync(StoreLocation store)
    {
        var port = RedisHost.FreePort();
        var address = new Uri($"http://127.0.0.1:{port.ToString(CultureInfo.InvariantCulture)}");
        var program = typeof(BoardsServer).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--urls", address.ToString().TrimEnd('/'), "--store", store.ToString()])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment[ServerSettings.KeyVariable] = Encoding.UTF8.GetString(TestServer.Key);
        start.Environment[ServerSettings.PlayerRateVariable] = "100000";
        start.Environment[ServerSettings.AddressRateVariable] = "100000";
        var child = new ChildServer(Process.Start(start)!, address);
        using var http = new HttpClient { BaseAddress = address };
        // A refused connection means the server is not listening yet; 200 tries with 50 ms pauses
        // give it about ten seconds.
        for (var i = 0; i < 200; i++)
        {
            try
            {
                if ((await http.GetAsync("/v1/health")).IsSuccessStatusCode)
                {
                    return child;
                }
            }
            catch (HttpRequestException)
            {
                await Task.Delay(50);
            }
        }

        child.Dispose();
        throw new InvalidOperationException("velmora-server did not answer: " + child.Output);
    }

    /// <summary>SIGKILL: no shutdown, no flush, nothing.</summary>
    public void Kill()
    {
        _process.Kill();
        // Waiting without a timeout also drains the redirected streams, so Output is complete
        // afterwards.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        // After Kill the process has already exited, and only its handle is left to release.
        if (!_process.HasExited)
        {
            Kill();
        }

        _process.Dispose();
    }

    private void Keep(string? line)
    {
        lock (_output)
        {
            // A stream's end arrives as null, which adds just an empty line.
            _output.AppendLine(line);
        }
    }
}
