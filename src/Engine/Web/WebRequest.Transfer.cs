/*
 * Performs the HTTP transfer that Send starts. BuildMessage runs first, on the caller's thread,
 * where Send catches its failures; RunAsync then sends the message on the thread pool and
 * ReadBodyAsync collects the body under the size cap. Both report through live counters written
 * with Interlocked, because UpdateProgress reads them from the polling thread. The outcome is
 * returned as a value, which Poll passes to Complete.
 */
namespace Engine;

// The background side: runs on the thread pool, touches only the live counters and its own
// result, and never throws.
public sealed partial class WebRequest
{
    private const int ReadChunk = 16 * 1024;

    private HttpRequestMessage BuildMessage(Uri uri)
    {
        var message = new HttpRequestMessage(Method, uri);
        if (form != null)
        {
            message.Content = new FormUrlEncodedContent(form);
        }
        foreach (var (name, value) in headers)
        {
            // Content headers such as Content-Type are refused by the request's own collection and
            // belong on the body. Removing first replaces the value the form content set; without
            // a body the header is dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value) && message.Content != null)
            {
                message.Content.Headers.Remove(name);
                message.Content.Headers.TryAddWithoutValidation(name, value);
            }
        }
        return message;
    }

    private async Task<TransferOutcome> RunAsync(HttpRequestMessage message, CancellationToken token)
    {
        var cap = MaxResponseBytes;
        try
        {
            // Returning at the headers lets the cap and progress apply while the body arrives,
            // instead of after the client has buffered it.
            using (message)
            using (var response = await WebHttp.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false))
            {
                var status = (int)response.StatusCode;
                var declared = response.Content.Headers.ContentLength;
                // An undeclared length is null and compares false, so ReadBodyAsync has to enforce
                // the cap by counting.
                if (declared > cap)
                {
                    return new TransferOutcome(status, [], TooLarge(cap));
                }
                Interlocked.Exchange(ref liveLength, declared ?? -1);
                var body = await ReadBodyAsync(response.Content, cap, token).ConfigureAwait(false);
                if (body == null)
                {
                    return new TransferOutcome(status, [], TooLarge(cap));
                }
                var error = response.IsSuccessStatusCode ? null : StatusLine(response);
                return new TransferOutcome(status, body, error);
            }
        }
        catch (OperationCanceledException)
        {
            // Stop has already completed the request with its own text, so Poll does not replace a
            // time-out with this one.
            return new TransferOutcome(0, [], AbortedError);
        }
        catch (HttpRequestException e)
        {
            return new TransferOutcome(0, [], TransportError(e));
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or NotSupportedException)
        {
            return new TransferOutcome(0, [], e.Message);
        }
    }

    private async Task<byte[]?> ReadBodyAsync(HttpContent content, long cap, CancellationToken token)
    {
        using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[ReadChunk];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            // Checked before writing, so the buffer never exceeds the cap: with a cap of 100 and
            // 90 held, 10 more fit, but 11 return null.
            if (buffer.Length + read > cap)
            {
                return null;
            }
            buffer.Write(chunk, 0, read);
            Interlocked.Exchange(ref liveBytes, buffer.Length);
        }
        return buffer.ToArray();
    }

    /// <summary>
    /// TrimEnd drops the space left by an empty reason phrase, giving "HTTP/2.0 404".
    /// </summary>
    private static string StatusLine(HttpResponseMessage response) =>
        $"HTTP/{response.Version.Major}.{response.Version.Minor} {(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd();

    private static string TooLarge(long cap) => "Response larger than " + cap + " bytes";

    private static string TransportError(HttpRequestException e) => e.HttpRequestError switch
    {
        HttpRequestError.NameResolutionError => "Cannot resolve destination host",
        HttpRequestError.ConnectionError => "Cannot connect to destination host",
        HttpRequestError.ResponseEnded => "Connection closed before the response ended",
        HttpRequestError.InvalidResponse => "Invalid response",
        _ => e.Message,
    };

    // A value, not a class: the runtime compiles at start-up the task code of an async method whose
    // result is a class of this assembly's own, where a value's is compiled ahead with the rest.
    private readonly record struct TransferOutcome(int Status, byte[] Body, string? Error);
}
