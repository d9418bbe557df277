using System.Net;
using System.Net.Sockets;

namespace Peers;

/// <summary>
/// A game server on 127.0.0.1 (ephemeral port) that answers by script: "when id X arrives,
/// send these frames". Every frame received is recorded. A frame whose id no test scripted
/// or marked ignorable is an error: <see cref="AssertNoUnexpected"/> and <see cref="Dispose"/>
/// throw with the list unless the test took it with <see cref="TakeUnexpected"/>. The server
/// stops by itself after its lifetime and on Dispose; each wait is bounded.
/// </summary>
public sealed partial class ScriptedGameServer : IDisposable
{
    public static readonly TimeSpan DefaultLifetime = TimeSpan.FromSeconds(60);
    public static readonly TimeSpan DefaultWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Connections the kernel queues for accepting, whatever its own cap (somaxconn): a process
    /// that connects faster than the server accepts can put no more than these ahead of the
    /// client's connection, which is then accepted within milliseconds.
    /// </summary>
    public const int ListenBacklog = 256;

    private readonly object gate = new();
    private readonly TcpListener listener;
    private readonly CancellationTokenSource stop;
    private readonly Dictionary<int, Func<PeerFrame, Reply>> script = [];
    private readonly HashSet<int> ignorable = [];
    private readonly List<PeerFrame> received = [];
    private readonly List<PeerFrame> unexpected = [];
    private readonly List<string> failures = [];
    // Open connections only: a closed one leaves the list, the newest stays known for the tests.
    private readonly List<Connection> connections = [];
    private Connection? newest;
    private int accepted;
    private bool disposed;

    public ScriptedGameServer(TimeSpan? lifetime = null)
    {
        listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start(ListenBacklog);
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        stop = new CancellationTokenSource(lifetime ?? DefaultLifetime);
        stop.Token.Register(Shutdown);
        _ = Task.Run(AcceptLoopAsync);
    }

    public string Host => "127.0.0.1";

    public int Port { get; }

    public IReadOnlyList<PeerFrame> Received
    {
        get
        {
            lock (gate)
            {
                return [.. received];
            }
        }
    }

    /// <summary>Connections accepted since the start, closed ones included.</summary>
    public int ConnectionCount
    {
        get
        {
            lock (gate)
            {
                return accepted;
            }
        }
    }

    /// <summary>Connections open now.</summary>
    public int OpenConnectionCount
    {
        get
        {
            lock (gate)
            {
                return connections.Count;
            }
        }
    }

    /// <summary>
    /// True while a link pushes go to is open: with <see cref="AdmitsLogin"/> set, any logged-in
    /// one; otherwise the newest connection.
    /// </summary>
    public bool HasPlayer
    {
        get
        {
            lock (gate)
            {
                if (AdmitsLogin == null)
                {
                    return newest is { Closed: false };
                }
                foreach (Connection connection in connections)
                {
                    if (connection.LoggedIn && !connection.Closed)
                    {
                        return true;
                    }
                }
                return false;
            }
        }
    }

    /// <summary>
    /// Connections held open at once; one past it is closed as soon as it is accepted. With
    /// <see cref="AdmitsLogin"/> set it counts the logged-in links of one account
    /// (<see cref="AccountOf"/>): a login of that account past it closes the oldest of them, and
    /// never a link of another account. Tests leave it unbounded; the embedded server expects one client.
    /// </summary>
    public int MaxConnections { get; init; } = int.MaxValue;

    /// <summary>
    /// With <see cref="AdmitsLogin"/> set, the accounts whose links are held at once: a login of
    /// another account past it is closed unanswered, so no account's logins take another's places.
    /// </summary>
    public int MaxLinkAccounts { get; init; } = int.MaxValue;

    /// <summary>
    /// With <see cref="AdmitsLogin"/> set, the account an admitted login signs in as, given its
    /// frame; unset, every login is of one account.
    /// </summary>
    public Func<PeerFrame, string>? AccountOf { get; init; }

    /// <summary>
    /// With <see cref="AdmitsLogin"/> set, connections not logged in yet held at once. At the cap a
    /// newcomer takes the place of one whose peer has closed, else of the oldest with nothing
    /// sent to read; when every one has its login arriving or under check, the newcomer is closed.
    /// </summary>
    public int MaxPendingConnections { get; init; } = int.MaxValue;

    /// <summary>
    /// Received and unscripted frames kept, the newest; older ones are forgotten. Tests keep
    /// every frame; the embedded server keeps a small window, so a flood cannot fill memory.
    /// </summary>
    public int KeptFrames { get; init; } = int.MaxValue;

    /// <summary>
    /// When set, a connection is the player's only once it sent a login this admits (the embedded
    /// server's per-run secret): any other frame first, or no login within
    /// <see cref="LoginWait"/>, closes the connection unrecorded, after the refusal's frames if the
    /// verdict has any, else unanswered. Connections that never log in, or a process that connects
    /// and closes at any rate, cannot keep the client's login or relogin out (<see cref="MaxPendingConnections"/>).
    /// It is given the connection's far end (the peer's address and port) with the frame.
    /// Unset (tests), every connection is served from its first frame.
    /// </summary>
    public Func<PeerFrame, System.Net.EndPoint?, LoginVerdict>? AdmitsLogin { get; init; }

    /// <summary>How long a connection may stay without an admitted login when <see cref="AdmitsLogin"/> is set.</summary>
    public TimeSpan LoginWait { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long one write to a connection may wait for the peer to take its bytes before the server
    /// closes the link ("a write past its bound"). Writes never hold up their caller: each link's
    /// bytes are queued and written in order on a task of its own. Unbounded unless set.
    /// </summary>
    public TimeSpan WriteTimeout { get; init; } = Timeout.InfiniteTimeSpan;

    /// <summary>
    /// Bytes that may wait to be written to one connection behind its write under way: past it the
    /// server closes the link and drops what waited ("a write past its bound"). Unbounded unless set.
    /// </summary>
    public long MaxQueuedBytes { get; init; } = long.MaxValue;

    /// <summary>
    /// When set, an answer that throws is handed here (its frames are sent instead) rather than
    /// recorded as a failure for <see cref="AssertNoUnexpected"/> and <see cref="Dispose"/>.
    /// </summary>
    public Func<PeerFrame, Exception, IEnumerable<PeerFrame>>? OnAnswerFailure { get; init; }

    /// <summary>Answers every frame of <paramref name="id"/> with these frames, in order.</summary>
    public void When(int id, params PeerFrame[] replies)
    {
        var bytes = replies.SelectMany(f => f.ToServerBytes()).ToArray();
        Script(id, _ => new Reply(bytes, false));
    }

    /// <summary>Answers with frames built from the frame that arrived.</summary>
    public void When(int id, Func<PeerFrame, IEnumerable<PeerFrame>> respond) =>
        Script(id, frame => new Reply([.. respond(frame).SelectMany(f => f.ToServerBytes())], false));

    /// <summary>Answers with these bytes as they stand (for malformed or split frames).</summary>
    public void WhenRaw(int id, byte[] bytes) => Script(id, _ => new Reply(bytes, false));

    /// <summary>Closes the connection when <paramref name="id"/> arrives.</summary>
    public void WhenDrop(int id) => Script(id, _ => new Reply([], true));

    /// <summary>Records frames of <paramref name="id"/> without answering and without counting them unexpected.</summary>
    public void Ignore(int id)
    {
        lock (gate)
        {
            ignorable.Add(id);
        }
    }

    /// <summary>True when frames of <paramref name="id"/> are already answered or ignored.</summary>
    public bool Handles(int id)
    {
        lock (gate)
        {
            return script.ContainsKey(id) || ignorable.Contains(id);
        }
    }

    /// <summary>
    /// Sends an unsolicited frame and returns at once: with <see cref="AdmitsLogin"/> set, to every
    /// logged-in link (only the player's logins are admitted), none when there is none; otherwise on
    /// the newest connection, waiting for one within the bound. A link that cannot take it drops it.
    /// </summary>
    public void Push(PeerFrame frame) => PushRaw(frame.ToServerBytes());

    public void PushRaw(byte[] bytes)
    {
        if (AdmitsLogin == null)
        {
            Current().Send(bytes);
            return;
        }
        foreach (Connection link in LoggedInLinks())
        {
            link.Send(bytes);
        }
    }

    /// <summary>Closes the newest connection, after what was sent before.</summary>
    public void Drop() => Current().SendAndClose([], "its script dropped it");

    /// <summary>Sends the first <paramref name="bytesToSend"/> bytes of a frame, then closes the connection.</summary>
    public void CutMidFrame(PeerFrame frame, int bytesToSend) => Current().SendAndClose(frame.ToServerBytes()[..bytesToSend], "its script cut it in the middle of a frame");

    private Connection[] LoggedInLinks()
    {
        lock (gate)
        {
            int count = 0;
            foreach (Connection connection in connections)
            {
                count += connection.LoggedIn ? 1 : 0;
            }
            if (count == 0)
            {
                return [];
            }
            var links = new Connection[count];
            int i = 0;
            foreach (Connection connection in connections)
            {
                if (connection.LoggedIn)
                {
                    links[i++] = connection;
                }
            }
            return links;
        }
    }

    private void Script(int id, Func<PeerFrame, Reply> reply)
    {
        lock (gate)
        {
            script[id] = reply;
        }
    }

    private Connection Current()
    {
        WaitUntil(() => newest != null, DefaultWait, "a client connection");
        lock (gate)
        {
            return newest!;
        }
    }

    private readonly record struct Reply(byte[] Bytes, bool Close);
}
