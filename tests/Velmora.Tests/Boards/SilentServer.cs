/*
 * Accepts loopback connections in a background loop and keeps the sockets open without reading or
 * writing, so that a client's request can end only by its own timeout. Dispose stops the listener,
 * which ends the loop, and then closes the held sockets.
 */
using System.Net;
using System.Net.Sockets;

namespace Velmora.Tests.Boards;

/// <summary>A server on a loopback port that takes every connection and never answers: slower than any client's timeout.</summary>
public sealed class SilentServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; Address reads the real one once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> _held = [];

    public SilentServer()
    {
        _listener.Start();
        _ = HoldAsync();
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");

    public void Dispose()
    {
        _listener.Stop();
        lock (_held)
        {
            _held.ForEach(socket => socket.Dispose());
        }
    }

    private async Task HoldAsync()
    {
        try
        {
            while (true)
            {
                var socket = await _listener.AcceptSocketAsync();
                lock (_held)
                {
                    _held.Add(socket);
                }
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }
}
