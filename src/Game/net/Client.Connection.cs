using System.Net.Sockets;
using Engine;

namespace Kestrel.Network;

public partial class Client
{
    /// <summary>The largest body a client-to-server frame can carry: its length field has 16 bits.</summary>
    public const int MaxOutgoingBodyLength = ushort.MaxValue;

    /// <summary>
    /// Starts the connection and returns at once: the name resolves and TCP connects off the
    /// main thread, and the receive and send threads start once the connection stands (a
    /// message sent meanwhile waits in the send queue). <see cref="PollConnect"/>, called each
    /// frame, reports the outcome and gives up past <see cref="ConnectDeadlineSeconds"/>. False
    /// when a socket is already held, even a broken or connecting one.
    /// </summary>
    public bool Connect(string host, int port)
    {
        if (tcpClient != null)
        {
            return false;
        }
        var socket = new TcpClient();
        var cancel = new CancellationTokenSource();
        // Each thread belongs to the queues' present generation: once Close clears them, a
        // thread that has not ended yet can no longer add to or take from them.
        int receiveGeneration = recvMsgQueue.Generation;
        int sendGeneration = sendMsgQueue.Generation;
        lock (connectGate)
        {
            tcpClient = socket;
            connectCancel = cancel;
            connectProgress = ConnectProgress.Connecting;
            connectDeadline = EngineClock.Seconds + ConnectDeadlineSeconds;
        }
        Task connecting;
        try
        {
            connecting = socket.ConnectAsync(host, port, cancel.Token).AsTask();
        }
        catch (Exception e)
        {
            ConnectEnded(socket, e, receiveGeneration, sendGeneration);
            return true;
        }
        connecting.ContinueWith(
            done => ConnectEnded(socket, done.Exception?.GetBaseException() ?? (done.IsCanceled ? new OperationCanceledException() : null), receiveGeneration, sendGeneration),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return true;
    }

    /// <summary>The seconds a connect may take, name resolution included, before it counts as a socket error.</summary>
    public const double ConnectDeadlineSeconds = 10;

    /// <summary>Where the connection that <see cref="Connect"/> started stands.</summary>
    public enum ConnectProgress
    {
        /// <summary>No connect was started since the last <see cref="Close"/>.</summary>
        Idle,

        Connecting,

        /// <summary>The connection stands and its threads run.</summary>
        Connected,

        /// <summary>The connect failed or passed its deadline; the socket is held until <see cref="Close"/>.</summary>
        Failed,
    }

    /// <summary>
    /// The per-frame look at a started connect: a connect still running past
    /// <see cref="ConnectDeadlineSeconds"/> on the engine clock is cancelled and reported failed.
    /// Main thread only.
    /// </summary>
    public ConnectProgress PollConnect()
    {
        lock (connectGate)
        {
            if (connectProgress == ConnectProgress.Connecting && EngineClock.Seconds > connectDeadline)
            {
                SocketConsole.WriteLine("Connect error!!! --- no connection within " + ConnectDeadlineSeconds + " s");
                connectProgress = ConnectProgress.Failed;
                connectCancel?.Cancel();
            }
            return connectProgress;
        }
    }

    /// <summary>
    /// The near end of the connection held (its address and port), which the server sees as this
    /// client's; null with no connection standing. Any thread.
    /// </summary>
    public System.Net.EndPoint? LocalEndPoint
    {
        get
        {
            lock (connectGate)
            {
                try
                {
                    return tcpClient is { Connected: true } held ? held.Client?.LocalEndPoint : null;
                }
                catch (Exception e) when (e is ObjectDisposedException or SocketException)
                {
                    return null;
                }
            }
        }
    }

    // Taken by a connect's end and by Close, so a connect that ends while Close runs either
    // starts its threads before Close tears them down or sees that its socket was closed.
    private readonly object connectGate = new();
    private ConnectProgress connectProgress;
    private double connectDeadline;
    private CancellationTokenSource? connectCancel;

    private void ConnectEnded(TcpClient socket, Exception? failure, int receiveGeneration, int sendGeneration)
    {
        lock (connectGate)
        {
            if (!ReferenceEquals(socket, tcpClient))
            {
                // Closed while it was connecting.
                socket.Dispose();
                return;
            }
            if (connectProgress != ConnectProgress.Connecting)
            {
                // Given up at the deadline: the socket stays held until Close tears it down.
                return;
            }
            if (failure != null)
            {
                SocketConsole.WriteLine("Connect error!!!");
                SocketConsole.WriteError(failure);
                connectProgress = ConnectProgress.Failed;
                return;
            }
            try
            {
                // Each request leaves at once: one write per frame and no coalescing.
                socket.NoDelay = true;
                socket.SendTimeout = WriteTimeoutMilliseconds;
                stream = socket.GetStream();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                SocketConsole.WriteLine("Connect error!!!");
                SocketConsole.WriteError(e);
                connectProgress = ConnectProgress.Failed;
                return;
            }
            // Background threads, so a process that exits without Close is never held open by a
            // read blocked on the socket; Close still joins both.
            recvMsgThread = new Thread(() => RecvMsgLoop(receiveGeneration)) { IsBackground = true };
            sendMsgThread = new Thread(() => SendMsgLoop(sendGeneration, receiveGeneration)) { IsBackground = true };
            recvMsgThread.Start();
            sendMsgThread.Start();
            connectProgress = ConnectProgress.Connected;
        }
    }

    /// <summary>Longest wait of <see cref="Close"/> for the send thread to write what is queued.</summary>
    public static readonly TimeSpan CloseFlushBound = TimeSpan.FromMilliseconds(500);

    /// <summary>Longest wait of <see cref="Close"/> for the threads to end once the socket is torn down.</summary>
    public static readonly TimeSpan CloseJoinBound = TimeSpan.FromMilliseconds(250);

    /// <summary>A write that cannot hand its bytes to the socket for this long fails and breaks the link.</summary>
    public const int WriteTimeoutMilliseconds = 5000;

    /// <summary>
    /// Writes what is already queued (for at most <see cref="CloseFlushBound"/>), stops both
    /// threads, closes the socket and empties both queues, so nothing of the old connection
    /// reaches the dispatch. Safe when nothing is open. The send thread stops through its own
    /// queue before the socket closes; tearing the socket down ends a blocked read or write, and
    /// clearing the receive queue releases a receive thread waiting for room. A thread that still
    /// has not ended after <see cref="CloseJoinBound"/> is left to finish by itself: it belongs
    /// to a cleared generation of both queues and can no longer reach them.
    /// </summary>
    public void Close()
    {
        TcpClient? socket;
        lock (connectGate)
        {
            // A connect still running sees its socket gone and starts no thread.
            socket = tcpClient;
            tcpClient = null;
            connectProgress = ConnectProgress.Idle;
            connectDeadline = 0;
            connectCancel?.Cancel();
            connectCancel?.Dispose();
            connectCancel = null;
        }
        if (sendMsgThread != null)
        {
            sendMsgQueue.Enqueue(new ProtoMessage(SERVER_DISCONNECTED, null));
            sendMsgThread.Join(CloseFlushBound);
        }
        sendMsgQueue.Clear();
        recvMsgQueue.Clear();
        if (socket != null)
        {
            TearDown(socket);
        }
        recvMsgThread?.Join(CloseJoinBound);
        sendMsgThread?.Join(CloseJoinBound);
        recvMsgThread = null;
        sendMsgThread = null;
        stream = null;
        receiveDelivering = false;
        sendMsgQueue.Clear();
        recvMsgQueue.Clear();
    }

    // Shutdown first: it wakes a read or write blocked in another thread at once, and still
    // delivers what was written before it. A connect that ended while Close ran (cancelling it
    // can end it on this very thread) may have disposed the socket already: its Client is then gone.
    private static void TearDown(TcpClient socket)
    {
        try
        {
            socket.Client?.Shutdown(SocketShutdown.Both);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Not connected any more: closing is all that is left.
        }
        socket.Close();
    }

    /// <summary>
    /// Queues the message for the send thread and returns at once, connected or not. A message
    /// the frame cannot carry (an id outside 0 to 65535, a body over 65,535 bytes) is refused
    /// with an error line rather than written with a cut header.
    /// </summary>
    public void Send(ProtoMessage? msg)
    {
        if (msg != null && FrameProblem(msg) is { } problem)
        {
            Log.Error("Client.Send refused message " + msg.Type + ": " + problem);
            return;
        }
        sendMsgQueue.Enqueue(msg);
    }

    /// <summary>The oldest received message or pseudo-message, or none; never waits.</summary>
    public ProtoMessage? Receive() => recvMsgQueue.Dequeue();

    /// <summary>Messages waiting in the receive queue.</summary>
    public int ReceiveBacklog => recvMsgQueue.Count;

    /// <summary>Body bytes waiting in the receive queue.</summary>
    public long ReceiveBacklogBytes => recvMsgQueue.Bytes;

    /// <summary>True when the receive thread had to wait for room since the last call: the server outpaces the dispatch.</summary>
    public bool TakeReceiveQueueWasFull() => recvMsgQueue.TakeReachedBound();

    /// <summary>Why the message cannot go out as a frame, or none when it can.</summary>
    private static string? FrameProblem(ProtoMessage msg)
    {
        if (msg.Type is < 0 or > ushort.MaxValue)
        {
            return "the id does not fit the frame's 16-bit id field";
        }
        var length = msg.Data?.Length ?? 0;
        return length > MaxOutgoingBodyLength
            ? "its body of " + length + " bytes is over the frame's limit of " + MaxOutgoingBodyLength + " bytes"
            : null;
    }
}
