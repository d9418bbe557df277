using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Peers;

// A deliberately small HTTP/1.1 server: one request per connection, a body only by
// Content-Length, every answer sent with "Connection: close".
public sealed partial class LoginServiceStub
{
    private const int MaxHeaderBytes = 64 * 1024;
    private const int MaxBodyBytes = 4 * 1024 * 1024;

    /// <summary>Pause after an accept the system refused (out of descriptors), before the next try.</summary>
    private static readonly TimeSpan AcceptRetryPause = TimeSpan.FromMilliseconds(100);

    private async Task AcceptLoopAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
                // A failed accept (no descriptor left, a connection reset while queued) ends only
                // that accept: the service keeps listening once the pause is over.
                try
                {
                    await Task.Delay(AcceptRetryPause, stop.Token).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                continue;
            }
            var link = new Link(client);
            Link? evicted = null;
            bool refused;
            lock (gate)
            {
                if (links.Count >= MaxConnections && links.Find(l => l.Idle) is { } idle)
                {
                    links.Remove(idle);
                    evicted = idle;
                }
                refused = links.Count >= MaxConnections;
                if (!refused)
                {
                    links.Add(link);
                }
            }
            evicted?.Shut();
            if (refused)
            {
                client.Dispose();
                continue;
            }
            _ = Task.Run(() => ServeAsync(link));
            // As the game server does: a process holding connections open cannot cycle the places
            // faster than a request arrives, and no pause while others wait in the listen queue.
            if (evicted != null && !ListenQueue.HasWaiting(listener))
            {
                try
                {
                    await Task.Delay(LiveEvictionPause, stop.Token).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
            }
        }
    }

    private static readonly TimeSpan LiveEvictionPause = TimeSpan.FromMilliseconds(2);

    private async Task ServeAsync(Link link)
    {
        var token = stop.Token;
        TcpClient client = link.Client;
        try
        {
            using (client)
            using (token.Register(client.Dispose))
            {
                await ServeOneAsync(link, token).ConfigureAwait(false);
            }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException or SocketException or InvalidOperationException)
        {
            // The client went away, the stub is stopping, or the place went to a newcomer.
        }
        finally
        {
            lock (gate)
            {
                links.Remove(link);
            }
        }
    }

    private async Task ServeOneAsync(Link link, CancellationToken token)
    {
        var stream = link.Client.GetStream();
        StubRequest? request;
        using (var reading = CancellationTokenSource.CreateLinkedTokenSource(token))
        {
            // A connection that never finishes its request does not hold its slot for good.
            reading.CancelAfter(RequestReadLimit);
            request = (await ReadRequestAsync(stream, reading.Token).ConfigureAwait(false)).Request;
        }
        if (request != null)
        {
            // Its two ends, while the connection stands (a failure here ends only this connection).
            request = request with { From = link.Socket.RemoteEndPoint, To = link.Socket.LocalEndPoint };
        }
        link.Read = true;
        if (request == null)
        {
            await WriteAsync(stream, 400, [], "text/plain", token).ConfigureAwait(false);
            return;
        }
        Route? route;
        lock (gate)
        {
            Keep(requests, request);
            if (!routes.TryGetValue(request.Path, out route) && UnscriptedIsError)
            {
                Keep(unexpected, request);
            }
            Monitor.PulseAll(gate);
        }
        if (route == null)
        {
            if (!UnscriptedIsError)
            {
                LogGated(ref unscriptedCount, "Local login service had no answer for " + request);
            }
            await WriteAsync(stream, 404, [], "text/plain", token).ConfigureAwait(false);
            return;
        }
        if (route.Delay > TimeSpan.Zero)
        {
            await Task.Delay(route.Delay, token).ConfigureAwait(false);
        }
        if (route.Drop)
        {
            return;
        }
        byte[] body;
        TimeSpan pause = TimeSpan.Zero;
        try
        {
            if (route.Paused != null)
            {
                (body, pause) = route.Paused(request);
            }
            else
            {
                body = route.Answer?.Invoke(request) ?? route.Body;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            string failure = "the answer for " + request + " threw " + e.GetType().Name + ": " + e.Message;
            if (UnscriptedIsError)
            {
                lock (gate)
                {
                    failures.Add(failure);
                }
            }
            LogGated(ref failedCount, "Local login service: " + failure);
            await WriteAsync(stream, 500, [], "text/plain", token).ConfigureAwait(false);
            return;
        }
        if (pause > TimeSpan.Zero)
        {
            // Held, its place may go to a newcomer: a pause never keeps the player's own request out.
            link.Pausing = true;
            await Task.Delay(pause, token).ConfigureAwait(false);
            link.Pausing = false;
        }
        await WriteAsync(stream, route.Status, body, route.ContentType, token).ConfigureAwait(false);
    }

    // Under the gate.
    private void Keep(List<StubRequest> kept, StubRequest request)
    {
        if (kept.Count >= KeptRequests)
        {
            // Forget the older half at once, so a long flood costs no copy per request.
            kept.RemoveRange(0, Math.Max(1, kept.Count / 2));
        }
        kept.Add(request);
    }

    // The first line of a kind, then one at 10, 100, 1000, ... with the count.
    private static void LogGated(ref int count, string line)
    {
        int n = Interlocked.Increment(ref count);
        if (LogGate.Writes(n))
        {
            Engine.Log.Warning(line + (n > 1 ? " (" + n + " so far)" : ""));
        }
    }

    // A value, not the request itself: the runtime compiles at start-up the task code of an async
    // method whose result is a class of this assembly's own, where a value's is compiled ahead.
    private readonly record struct RequestRead(StubRequest? Request);

    private static async Task<RequestRead> ReadRequestAsync(NetworkStream stream, CancellationToken token)
    {
        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int headerEnd;
        while ((headerEnd = IndexOfHeaderEnd(buffer)) < 0)
        {
            // Headers past their bound are refused before more is read.
            if (buffer.Length >= MaxHeaderBytes)
            {
                return default;
            }
            var read = await stream.ReadAsync(chunk, token).ConfigureAwait(false);
            if (read == 0)
            {
                return default;
            }
            buffer.Write(chunk, 0, read);
        }
        if (headerEnd + 4 > MaxHeaderBytes)
        {
            return default;
        }
        var all = buffer.ToArray();
        var lines = Encoding.ASCII.GetString(all, 0, headerEnd).Split("\r\n");
        var start = lines[0].Split(' ');
        if (start.Length != 3)
        {
            return default;
        }
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0)
            {
                headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
            }
        }
        var length = headers.TryGetValue("Content-Length", out var text) && int.TryParse(text, out var n) ? n : 0;
        if (length < 0 || length > MaxBodyBytes || headers.ContainsKey("Transfer-Encoding"))
        {
            return default;
        }
        var body = new byte[length];
        var have = Math.Min(length, all.Length - (headerEnd + 4));
        Array.Copy(all, headerEnd + 4, body, 0, have);
        await stream.ReadExactlyAsync(body.AsMemory(have), token).ConfigureAwait(false);
        var target = start[1];
        var q = target.IndexOf('?', StringComparison.Ordinal);
        var form = headers.TryGetValue("Content-Type", out var type) && type.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase)
            ? ParseForm(Encoding.ASCII.GetString(body))
            : [];
        return new RequestRead(new StubRequest(start[0], q < 0 ? target : target[..q], q < 0 ? "" : target[q..], headers, body, form));
    }

    private static int IndexOfHeaderEnd(MemoryStream buffer) =>
        buffer.GetBuffer().AsSpan(0, (int)buffer.Length).IndexOf("\r\n\r\n"u8);

    private static List<KeyValuePair<string, string>> ParseForm(string text)
    {
        var fields = new List<KeyValuePair<string, string>>();
        foreach (var pair in text.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = pair.IndexOf('=', StringComparison.Ordinal);
            var name = eq < 0 ? pair : pair[..eq];
            var value = eq < 0 ? "" : pair[(eq + 1)..];
            fields.Add(new KeyValuePair<string, string>(WebUtility.UrlDecode(name), WebUtility.UrlDecode(value)));
        }
        return fields;
    }

    private static async Task WriteAsync(NetworkStream stream, int status, byte[] body, string contentType, CancellationToken token)
    {
        var head = $"HTTP/1.1 {status} {Reason(status)}\r\nContent-Type: {contentType}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token).ConfigureAwait(false);
        await stream.WriteAsync(body, token).ConfigureAwait(false);
        await stream.FlushAsync(token).ConfigureAwait(false);
    }

    private sealed class Link(TcpClient client)
    {
        // Held apart from the client, which forgets its socket once disposed.
        private readonly Socket socket = client.Client;
        private volatile bool read;
        private volatile bool pausing;

        public TcpClient Client { get; } = client;

        public Socket Socket => socket;

        /// <summary>Set once its request was read whole (or refused): it is being answered.</summary>
        public bool Read
        {
            get => read;
            set => read = value;
        }

        /// <summary>Set while its answer waits out a pause.</summary>
        public bool Pausing
        {
            get => pausing;
            set => pausing = value;
        }

        /// <summary>True while its request has not been read whole and nothing of it waits to be read, or while its answer waits out a pause.</summary>
        public bool Idle
        {
            get
            {
                try
                {
                    return Pausing || (!Read && socket.Available == 0);
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException)
                {
                    return true;
                }
            }
        }

        /// <summary>
        /// Ends both directions and closes the socket at once: the read under way ends, and a link
        /// waiting out a pause keeps no descriptor for the rest of it.
        /// </summary>
        public void Shut()
        {
            try
            {
                socket.Shutdown(SocketShutdown.Both);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
            }
            Client.Dispose();
        }
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        400 => "Bad Request",
        403 => "Forbidden",
        404 => "Not Found",
        500 => "Internal Server Error",
        502 => "Bad Gateway",
        503 => "Service Unavailable",
        _ => "Status",
    };
}
