using System.Net;
using System.Net.Sockets;

namespace Peers;

/// <summary>
/// An HTTP/1.1 server on 127.0.0.1 (ephemeral port) with scripted answers per path: a status
/// and body, optionally after a delay, or a dropped connection. Every request is recorded with
/// its form fields. A path no test scripted gets 404 and counts as unexpected:
/// <see cref="AssertNoUnexpected"/> and <see cref="Dispose"/> throw unless the test took it
/// with <see cref="TakeUnexpected"/>. Stops by itself after its lifetime and on Dispose.
/// </summary>
public sealed partial class LoginServiceStub : IDisposable
{
    public static readonly TimeSpan DefaultLifetime = TimeSpan.FromSeconds(60);
    public static readonly TimeSpan DefaultWait = TimeSpan.FromSeconds(10);

    private readonly object gate = new();
    private readonly TcpListener listener;
    private readonly CancellationTokenSource stop;
    private readonly Dictionary<string, Route> routes = new(StringComparer.Ordinal);
    private readonly List<StubRequest> requests = [];
    private readonly List<StubRequest> unexpected = [];
    private readonly List<string> failures = [];
    // Open connections, the oldest first.
    private readonly List<Link> links = [];
    private int unscriptedCount;
    private int failedCount;
    private bool disposed;

    public LoginServiceStub(TimeSpan? lifetime = null)
    {
        listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start(ScriptedGameServer.ListenBacklog);
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        stop = new CancellationTokenSource(lifetime ?? DefaultLifetime);
        stop.Token.Register(() => listener.Stop());
        _ = Task.Run(AcceptLoopAsync);
    }

    public int Port { get; }

    /// <summary>
    /// Requests kept (the newest), with their bodies, and as many unscripted ones; older ones are
    /// forgotten. Tests keep every request; the embedded service keeps a small window.
    /// </summary>
    public int KeptRequests { get; init; } = int.MaxValue;

    /// <summary>
    /// Connections served at once. One past it takes the place of the oldest that has not sent its
    /// whole request and has nothing waiting to be read (one held open by another process), never
    /// of one whose request is arriving or being answered; when there is none it is closed at once.
    /// </summary>
    public int MaxConnections { get; init; } = int.MaxValue;

    /// <summary>How long a connection may take to send its whole request before it is closed unanswered.</summary>
    public TimeSpan RequestReadLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// True (tests): an unscripted request, or an answer that throws, is an error
    /// <see cref="AssertNoUnexpected"/> and <see cref="Dispose"/> throw. False (the embedded
    /// service, which any local process may call): each is logged (the first, then one per
    /// power of ten) and answered, 404 or 500, never thrown.
    /// </summary>
    public bool UnscriptedIsError { get; init; } = true;

    /// <summary>"http://127.0.0.1:port", without a trailing "/".</summary>
    public string BaseAddress => "http://127.0.0.1:" + Port;

    public string Url(string path) => BaseAddress + path;

    public IReadOnlyList<StubRequest> Requests
    {
        get
        {
            lock (gate)
            {
                return [.. requests];
            }
        }
    }

    /// <summary>Answers every request to <paramref name="path"/> with this status and body.</summary>
    public void On(string path, int status, string body, TimeSpan? delay = null, string contentType = "application/json; charset=utf-8") =>
        SetRoute(path, new Route(status, System.Text.Encoding.UTF8.GetBytes(body), contentType, delay ?? TimeSpan.Zero, Drop: false));

    /// <summary>Answers every request to <paramref name="path"/> with this status and these body bytes.</summary>
    public void On(string path, int status, byte[] body, TimeSpan? delay = null, string contentType = "application/octet-stream") =>
        SetRoute(path, new Route(status, body, contentType, delay ?? TimeSpan.Zero, Drop: false));

    /// <summary>Answers every request to <paramref name="path"/> with 200 and the JSON the function makes of the request.</summary>
    public void OnAnswer(string path, Func<StubRequest, string> answer) =>
        SetRoute(path, new Route(200, [], "application/json; charset=utf-8", TimeSpan.Zero, Drop: false,
            request => System.Text.Encoding.UTF8.GetBytes(answer(request))));

    /// <summary>
    /// Answers every request to <paramref name="path"/> with 200 and the JSON the function makes of
    /// the request, after the pause it names (at once for none). A connection paused so spends no
    /// work meanwhile and, past <see cref="MaxConnections"/>, gives its place to a newcomer.
    /// </summary>
    public void OnPausedAnswer(string path, Func<StubRequest, (string Json, TimeSpan Pause)> answer) =>
        SetRoute(path, new Route(200, [], "application/json; charset=utf-8", TimeSpan.Zero, Drop: false, Paused: request =>
        {
            (string json, TimeSpan pause) = answer(request);
            return (System.Text.Encoding.UTF8.GetBytes(json), pause);
        }));

    /// <summary>Closes the connection without an answer, after the delay.</summary>
    public void OnDrop(string path, TimeSpan? delay = null) =>
        SetRoute(path, new Route(0, [], "", delay ?? TimeSpan.Zero, Drop: true));

    public StubRequest WaitForRequest(string path, TimeSpan? timeout = null)
    {
        var limit = timeout ?? DefaultWait;
        var deadline = MachineClock.UtcNow + limit;
        lock (gate)
        {
            while (true)
            {
                var found = requests.Find(r => r.Path == path);
                if (found != null)
                {
                    return found;
                }
                var left = deadline - MachineClock.UtcNow;
                if (left <= TimeSpan.Zero)
                {
                    throw new TimeoutException($"LoginServiceStub: no request to {path} within {limit.TotalSeconds} s; got: {string.Join(", ", requests)}");
                }
                Monitor.Wait(gate, left);
            }
        }
    }

    public void AssertNoUnexpected()
    {
        lock (gate)
        {
            if (failures.Count > 0)
            {
                throw new InvalidOperationException("LoginServiceStub answers threw: " + string.Join("; ", failures));
            }
            if (unexpected.Count > 0)
            {
                throw new InvalidOperationException("LoginServiceStub received unscripted requests: " + string.Join(", ", unexpected));
            }
        }
    }

    public IReadOnlyList<StubRequest> TakeUnexpected()
    {
        lock (gate)
        {
            var taken = unexpected.ToList();
            unexpected.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (disposed)
            {
                return;
            }
            disposed = true;
        }
        stop.Cancel();
        stop.Dispose();
        AssertNoUnexpected();
    }

    private void SetRoute(string path, Route route)
    {
        lock (gate)
        {
            routes[path] = route;
        }
    }

    private sealed record Route(int Status, byte[] Body, string ContentType, TimeSpan Delay, bool Drop, Func<StubRequest, byte[]>? Answer = null,
        Func<StubRequest, (byte[] Body, TimeSpan Pause)>? Paused = null);
}
