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
        recvMsgThread = new Thread(RecvMsgLoop) { IsBackground = true };
        sendMsgThread = new Thread(SendMsgLoop) { IsBackground = true };
        recvMsgThread.Start();
        sendMsgThread.Start();
        return true;
    }

    /// <summary>
    /// Writes everything already queued, stops both threads, closes the socket and empties both
    /// queues, so nothing of the old connection reaches the dispatch. Safe when nothing is open.
    /// The order matters: the send thread stops through its own queue before the socket closes,
    /// and closing the socket is what ends the receive thread's blocking read.
    /// </summary>
    public void Close()
    {
        if (sendMsgThread != null)
        {
            sendMsgQueue.Enqueue(new ProtoMessage(SERVER_DISCONNECTED, null));
            sendMsgThread.Join();
            sendMsgThread = null;
        }
        if (tcpClient != null)
        {
            tcpClient.Close();
            tcpClient = null;
        }
        if (recvMsgThread != null)
        {
            recvMsgThread.Join();
            recvMsgThread = null;
        }
        stream = null;
        sendMsgQueue.Clear();
        recvMsgQueue.Clear();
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
