using System.Net.Sockets;
using Engine;

namespace Kestrel.Network;

public partial class Client
{
    /// <summary>The largest body a client-to-server frame can carry: its length field has 16 bits.</summary>
    public const int MaxOutgoingBodyLength = ushort.MaxValue;

    /// <summary>
    /// Opens the connection (blocking the caller while the name resolves and TCP connects) and
    /// starts the receive and send threads. False when a socket is already held, even a broken
    /// one, or when the connection cannot be made.
    /// </summary>
    public bool Connect(string host, int port)
    {
        if (tcpClient != null)
        {
            return false;
        }
        try
        {
            tcpClient = new TcpClient(host, port);
            // Each request leaves at once: one write per frame and no coalescing.
            tcpClient.NoDelay = true;
            tcpClient.SendTimeout = WriteTimeoutMilliseconds;
            stream = tcpClient.GetStream();
        }
        catch (Exception e)
        {
            SocketConsole.WriteLine("Connect error!!!");
            SocketConsole.WriteError(e);
            return false;
        }
        // Background threads, so a process that exits without Close is never held open by a
        // read blocked on the socket; Close still joins both.
        // Each thread belongs to the queues' present generation: once Close clears them, a
        // thread that has not ended yet can no longer add to or take from them.
        int receiveGeneration = recvMsgQueue.Generation;
        int sendGeneration = sendMsgQueue.Generation;
        recvMsgThread = new Thread(() => RecvMsgLoop(receiveGeneration)) { IsBackground = true };
        sendMsgThread = new Thread(() => SendMsgLoop(sendGeneration, receiveGeneration)) { IsBackground = true };
        recvMsgThread.Start();
        sendMsgThread.Start();
        return true;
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
        if (sendMsgThread != null)
        {
            sendMsgQueue.Enqueue(new ProtoMessage(SERVER_DISCONNECTED, null));
            sendMsgThread.Join(CloseFlushBound);
        }
        sendMsgQueue.Clear();
        recvMsgQueue.Clear();
        if (tcpClient != null)
        {
            TearDown(tcpClient);
            tcpClient = null;
        }
        recvMsgThread?.Join(CloseJoinBound);
        sendMsgThread?.Join(CloseJoinBound);
        recvMsgThread = null;
        sendMsgThread = null;
        stream = null;
        sendMsgQueue.Clear();
        recvMsgQueue.Clear();
    }

    // Shutdown first: it wakes a read or write blocked in another thread at once, and still
    // delivers what was written before it.
    private static void TearDown(TcpClient socket)
    {
        try
        {
            socket.Client.Shutdown(SocketShutdown.Both);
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
