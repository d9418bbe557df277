using System.Diagnostics;
using System.Text;

namespace Engine;

/// <summary>
/// One HTTP request (GET or form POST) that the game starts and then reads each frame. The
/// transfer runs in the background; its outcome becomes visible only at a <see cref="Poll"/>
/// on the main thread, so a frame sees one consistent state. Time-outs are measured on the
/// monotonic real-time clock. Nothing here throws into the frame loop: failures end the
/// request with an <see cref="Error"/> text.
/// </summary>
public sealed partial class WebRequest : IDisposable
{
    public const long DefaultMaxResponseBytes = 64L * 1024 * 1024;
    public const string TimeoutError = "Request timeout";
    public const string AbortedError = "Request aborted";

    private static long maxResponseBytesDefault = DefaultMaxResponseBytes;

    private readonly IReadOnlyList<KeyValuePair<string, string>>? form;
    private readonly List<KeyValuePair<string, string>> headers = [];
    private CancellationTokenSource? cancel;
    private Task<TransferOutcome>? transfer;
    private long startTimestamp;
    private long liveBytes;
    private long liveLength = -1;
    private byte[] bytes = [];
    private string? text;

    private WebRequest(HttpMethod method, string url, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        Method = method;
        Url = url;
        this.form = form;
        MaxResponseBytes = maxResponseBytesDefault;
    }

    /// <summary>The response size cap given to new requests.</summary>
    public static long MaxResponseBytesDefault
    {
        get => Volatile.Read(ref maxResponseBytesDefault);
        set => Volatile.Write(ref maxResponseBytesDefault, value > 0 ? value : DefaultMaxResponseBytes);
    }

    public HttpMethod Method { get; }

    public string Url { get; }

    /// <summary>Real-time seconds after <see cref="Send"/> at which an unfinished request fails; 0 waits forever.</summary>
    public double TimeoutSeconds { get; set; }

    /// <summary>A longer response fails the request.</summary>
    public long MaxResponseBytes { get; set; }

    public bool IsStarted { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>True once the background transfer has ended, before a poll shows its outcome.</summary>
    internal bool TransferFinished => transfer?.IsCompleted == true;

    /// <summary>Share of the response body received, 0 to 1; stays 0 while the size is unknown, 1 once done.</summary>
    public float Progress { get; private set; }

    public long BytesReceived { get; private set; }

    /// <summary>Null on success; else a transport error, the time-out or abort text, or "HTTP/1.1 500 Reason" for an error status.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, 0 when no response arrived.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The response body once done (also for an error status); empty before.</summary>
    public byte[] Bytes => bytes;

    /// <summary>The response body as UTF-8 text once done; empty before.</summary>
    public string Text => text ??= new UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null);

    /// <summary>
    /// True while a request of this process stands on the connection a server sees coming from
    /// <paramref name="sender"/> to its own <paramref name="server"/> end: no socket of another
    /// process holds that pair of ends while it stands, so a server in this process tells its own
    /// client's requests apart by it.
    /// </summary>
    public static bool IsOwnConnection(System.Net.EndPoint? sender, System.Net.EndPoint? server) =>
        sender != null && server != null && WebHttp.Holds(sender, server);

    /// <summary>A POST of the form's fields, form-encoded.</summary>
    public static WebRequest Post(string url, WebForm form)
    {
        ArgumentNullException.ThrowIfNull(form);
        return new(HttpMethod.Post, url, [.. form.Fields]);
    }

    public void SetRequestHeader(string name, string value)
    {
        if (IsStarted)
        {
            Log.Warning("WebRequest: header set after the request was sent is ignored: " + name);
            return;
        }
        headers.Add(new KeyValuePair<string, string>(name, value));
    }

    /// <summary>Starts the transfer and hands the request to the shared pump.</summary>
    public WebRequest Send()
    {
        if (IsStarted)
        {
            return this;
        }
        IsStarted = true;
        // A request's timeout is wall time, like the network it waits on.
#pragma warning disable RS0030
        startTimestamp = Stopwatch.GetTimestamp();
#pragma warning restore RS0030
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps && !uri.IsFile))
        {
            Complete(0, [], "Invalid URL");
            return this;
        }
        if (uri.IsFile)
        {
            StartLocalFileRead(uri);
            return this;
        }
        HttpRequestMessage message;
        try
        {
            message = BuildMessage(uri);
        }
        catch (Exception e) when (e is ArgumentException or FormatException or InvalidOperationException)
        {
            Complete(0, [], "Invalid request: " + e.Message);
            return this;
        }
        cancel = new CancellationTokenSource();
        var token = cancel.Token;
        transfer = Task.Run(() => RunAsync(message, token), CancellationToken.None);
        WebRequestPump.Shared.Add(this, transfer);
        return this;
    }

    /// <summary>Brings the public state up to date; ends the request when its time-out has passed.</summary>
    public void Poll()
    {
        if (!IsStarted || IsDone || transfer == null)
        {
            return;
        }
        // A finished answer wins over the time-out: the limit only applies while incomplete.
        if (transfer.IsCompleted)
        {
            var outcome = transfer.IsCompletedSuccessfully ? transfer.Result : new TransferOutcome(0, [], "Request failed");
            Complete(outcome.Status, outcome.Body, outcome.Error);
            return;
        }
        UpdateProgress();
#pragma warning disable RS0030 // Wall time, as where the timeout starts.
        if (TimeoutSeconds > 0 && Stopwatch.GetElapsedTime(startTimestamp).TotalSeconds > TimeoutSeconds)
#pragma warning restore RS0030
        {
            Stop(TimeoutError);
        }
    }

    /// <summary>Cancels the transfer; the request ends at once with the abort text.</summary>
    public void Abort()
    {
        if (IsStarted && !IsDone)
        {
            Stop(AbortedError);
        }
    }

    public void Dispose() => Abort();

    private void Stop(string error)
    {
        if (cancel is { } running && transfer != null)
        {
            running.Cancel();
            // The transfer ends on its own after the cancel; free its token source then.
            transfer.ContinueWith(_ => running.Dispose(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
        Complete(0, [], error);
    }

    private void UpdateProgress()
    {
        var received = Interlocked.Read(ref liveBytes);
        var length = Interlocked.Read(ref liveLength);
        BytesReceived = received;
        Progress = length > 0 ? (float)Math.Min(1.0, (double)received / length) : 0f;
    }

    private void Complete(int status, byte[] body, string? error)
    {
        IsDone = true;
        StatusCode = status;
        bytes = body;
        text = null;
        BytesReceived = body.Length;
        Progress = 1f;
        Error = error;
        if (transfer?.IsCompleted == true)
        {
            cancel?.Dispose();
        }
        cancel = null;
    }
}
