using System.Net.Sockets;
using Kestrel.Utils;

namespace Kestrel.Network;

/// <summary>
/// The process's one socket client: a single TCP connection to the game server with a receive
/// thread and a send thread. The two queues are the only state shared between threads; every
/// other field is written only by <see cref="Connect"/> and <see cref="Close"/> on the main thread.
/// </summary>
public partial class Client
{
    public static Client Instance { get; } = new();

    /// <summary>Frames read and pseudo-messages, waiting for the main thread.</summary>
    private readonly LockProtoMessageQueue recvMsgQueue;

    /// <summary>Messages waiting to be written, and the stop marker posted by <see cref="Close"/>.</summary>
    private readonly BlockingDequeueProtoMessageQueue sendMsgQueue;

    private TcpClient? tcpClient;

    /// <summary>The socket's stream; read by the receive thread, written by the send thread.</summary>
    private NetworkStream? stream;

    private Thread? recvMsgThread;

    private Thread? sendMsgThread;

    /// <summary>Id of the pseudo-message queued when the server ended the stream.</summary>
    public readonly int SERVER_DISCONNECTED;

    /// <summary>Id of the pseudo-message queued when a socket thread failed.</summary>
    public readonly int CLIENT_ERROR;

    private Client()
    {
        recvMsgQueue = new LockProtoMessageQueue();
        sendMsgQueue = new BlockingDequeueProtoMessageQueue();
        SERVER_DISCONNECTED = -1;
        CLIENT_ERROR = -100;
    }
}
