using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Engine;

/// <summary>
/// The one HTTP client of the process. It holds only a connection pool, so it is shared and
/// never reset; every request applies its own time-out, so the client's own is off. It makes its
/// own connections so it knows the two ends of each while it stands: a server in this process can
/// then tell this process's requests from another's (<see cref="WebRequest.IsOwnConnection"/>).
/// </summary>
internal static class WebHttp
{
    public static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        ConnectCallback = ConnectAsync,
        // A body given up at its bound closes its connection: nothing more of it is read to keep the connection.
        MaxResponseDrainSize = 0,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    // The ends of each open connection, as this process sees them: its own, then the server's.
    private static readonly ConcurrentDictionary<Socket, (EndPoint Own, EndPoint Server)> Open = new();

    /// <summary>True while a connection of this client goes from <paramref name="own"/> to <paramref name="server"/>.</summary>
    public static bool Holds(EndPoint own, EndPoint server)
    {
        foreach ((EndPoint near, EndPoint far) in Open.Values)
        {
            if (EndPoints.Same(near, own) && EndPoints.Same(far, server))
            {
                return true;
            }
        }
        return false;
    }

    // Not an async method: a state machine of this assembly's own over the framework's task types is
    // code the runtime compiles at start-up, where a continuation over a stream is compiled ahead.
    private static ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        // As the handler's own connect: a dual-mode socket where the system has IPv6, without delay.
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        ValueTask connecting;
        try
        {
            connecting = socket.ConnectAsync(context.DnsEndPoint, token);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        if (connecting.IsCompletedSuccessfully)
        {
            return new ValueTask<Stream>(Connected(socket));
        }
        return new ValueTask<Stream>(connecting.AsTask().ContinueWith(
            AfterConnect, socket, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default));
    }

    private static Stream AfterConnect(Task connect, object? state)
    {
        var socket = (Socket)state!;
        if (!connect.IsCompletedSuccessfully)
        {
            socket.Dispose();
            // Throws the connect's own failure or cancellation, as an awaited connect would.
            connect.GetAwaiter().GetResult();
        }
        return Connected(socket);
    }

    private static OwnStream Connected(Socket socket)
    {
        if (socket.LocalEndPoint is { } own && socket.RemoteEndPoint is { } server)
        {
            Open[socket] = (own, server);
        }
        return new OwnStream(socket);
    }

    /// <summary>The connection's stream; it forgets the connection's ends when it closes.</summary>
    private sealed class OwnStream(Socket connection) : NetworkStream(connection, ownsSocket: true)
    {
        protected override void Dispose(bool disposing)
        {
            Open.TryRemove(Socket, out _);
            base.Dispose(disposing);
        }
    }
}
