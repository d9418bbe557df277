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

    private async Task AcceptLoopAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        var token = stop.Token;
        using (client)
        using (token.Register(client.Dispose))
        {
            try
            {
                var stream = client.GetStream();
                var request = await ReadRequestAsync(stream, token).ConfigureAwait(false);
                if (request == null)
                {
                    await WriteAsync(stream, 400, [], "text/plain", token).ConfigureAwait(false);
                    return;
                }
                Route? route;
                lock (gate)
                {
                    requests.Add(request);
                    if (!routes.TryGetValue(request.Path, out route))
                    {
                        unexpected.Add(request);
                    }
                    Monitor.PulseAll(gate);
                }
                if (route == null)
                {
                    await WriteAsync(stream, 404, [], "text/plain", token).ConfigureAwait(false);
                    return;
                }
                if (route.Delay > TimeSpan.Zero)
                {
                    await Task.Delay(route.Delay, token).ConfigureAwait(false);
                }
                if (!route.Drop)
                {
                    await WriteAsync(stream, route.Status, route.Answer?.Invoke(request) ?? route.Body, route.ContentType, token).ConfigureAwait(false);
                }
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // The client went away, or the stub is stopping.
            }
        }
    }

    private static async Task<StubRequest?> ReadRequestAsync(NetworkStream stream, CancellationToken token)
    {
        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int headerEnd;
        while ((headerEnd = IndexOfHeaderEnd(buffer)) < 0)
        {
            var read = await stream.ReadAsync(chunk, token).ConfigureAwait(false);
            if (read == 0 || buffer.Length + read > MaxHeaderBytes + MaxBodyBytes)
            {
                return null;
            }
            buffer.Write(chunk, 0, read);
        }
        var all = buffer.ToArray();
        var lines = Encoding.ASCII.GetString(all, 0, headerEnd).Split("\r\n");
        var start = lines[0].Split(' ');
        if (start.Length != 3)
        {
            return null;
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
            return null;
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
        return new StubRequest(start[0], q < 0 ? target : target[..q], q < 0 ? "" : target[q..], headers, body, form);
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
