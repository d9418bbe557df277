using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Engine;

/// <summary>
/// The HTTP client's first request is costly (its handler chain set up, its connection and
/// transfer code made ready on the worker threads), and a game's first request is often on the
/// way to its first screen. A host may have the shared client make one
/// request early, on workers, against a loopback listener of its own that answers it and goes:
/// nothing reaches a server, the log or the request pump.
/// </summary>
public static class WebWarmUp
{
    private const string Answer = "HTTP/1.1 204 No Content\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";

    // Ample for a loopback exchange; a machine that holds it longer only starts as it would have.
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(5);

    /// <summary>Starts the request on a worker; the task ends, never with an error, true when the request was answered.</summary>
    public static Task<bool> Start() => Task.Run(RunAsync);

    private static async Task<bool> RunAsync()
    {
        try
        {
            using var cancel = new CancellationTokenSource(Bound);
            using var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start(1);
            Task answered = AnswerOnceAsync(listener, cancel.Token);
            int port = ((IPEndPoint)listener.LocalEndpoint).Port;
            // A form post, the common kind of request, its fields a list as a form's are (a
            // collection expression for a plain sequence would make a type of its own to compile).
            List<KeyValuePair<string, string>> fields = [new("w", "1")];
            using var message = new HttpRequestMessage(HttpMethod.Post, new Uri("http://127.0.0.1:" + port.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/"))
            {
                Content = new FormUrlEncodedContent(fields),
            };
            using (var response = await WebHttp.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false))
            {
                await response.Content.ReadAsByteArrayAsync(cancel.Token).ConfigureAwait(false);
            }
            await answered.ConfigureAwait(false);
            return true;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or SocketException or OperationCanceledException or InvalidOperationException)
        {
            // Only a warm-up: the real first request pays what this one could not.
            return false;
        }
    }

    // Reads the request's head and its declared body, answers with no content and closes; the
    // listener stopped under it ends it quietly.
    private static async Task AnswerOnceAsync(TcpListener listener, CancellationToken token)
    {
        try
        {
            await AnswerAsync(listener, token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException or InvalidOperationException)
        {
        }
    }

    private static async Task AnswerAsync(TcpListener listener, CancellationToken token)
    {
        using TcpClient peer = await listener.AcceptTcpClientAsync(token).ConfigureAwait(false);
        NetworkStream stream = peer.GetStream();
        var head = new StringBuilder();
        var buffer = new byte[1024];
        int end;
        while ((end = head.ToString().IndexOf("\r\n\r\n", StringComparison.Ordinal)) < 0)
        {
            int read = await stream.ReadAsync(buffer, token).ConfigureAwait(false);
            if (read == 0 || head.Length > 8192)
            {
                return;
            }
            head.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        int bodyRead = head.Length - (end + 4);
        int bodyLength = ContentLength(head.ToString(0, end));
        while (bodyRead < bodyLength)
        {
            int read = await stream.ReadAsync(buffer, token).ConfigureAwait(false);
            if (read == 0)
            {
                return;
            }
            bodyRead += read;
        }
        await stream.WriteAsync(Encoding.ASCII.GetBytes(Answer), token).ConfigureAwait(false);
    }

    private static int ContentLength(string head)
    {
        foreach (string line in head.Split("\r\n"))
        {
            const string Name = "Content-Length:";
            if (line.StartsWith(Name, StringComparison.OrdinalIgnoreCase)
                && int.TryParse(line.AsSpan(Name.Length).Trim(), System.Globalization.CultureInfo.InvariantCulture, out int length))
            {
                return Math.Min(length, 8192);
            }
        }
        return 0;
    }
}
