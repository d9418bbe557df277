namespace Kestrel.Network;

public partial class Client
{
    private const int OutgoingHeaderLength = 4;

    /// <summary>
    /// The send thread's body: writes queued messages as frames until the stop marker (id -1).
    /// A failed write ends the thread without a pseudo-message: the broken link reaches the main
    /// thread through the receive side.
    /// </summary>
    public void SendMsgLoop() => SendMsgLoop(sendMsgQueue.Generation, recvMsgQueue.Generation);

    private void SendMsgLoop(int generation, int receiveGeneration)
    {
        try
        {
            var target = stream ?? throw new InvalidOperationException("no connection is open");
            while (true)
            {
                if (!sendMsgQueue.TryDequeue(generation, out var msg))
                {
                    SocketConsole.WriteLine("SendThread finished.");
                    return;
                }
                if (msg == null)
                {
                    SocketConsole.WriteLine("SendThread error!!! --- dequeue empty message.");
                    continue;
                }
                if (msg.Type == SERVER_DISCONNECTED)
                {
                    SocketConsole.WriteLine("SendThread finished.");
                    return;
                }
                try
                {
                    SocketConsole.WriteLine("send msg" + msg.Type);
                    SendOneMessage(target, msg);
                }
                catch (Exception e)
                {
                    SocketConsole.WriteLine("SendThread error!!! --- " + e.GetType().Name + ": " + e.Message);
                    SocketConsole.WriteLine(e.StackTrace ?? string.Empty);
                    if (IsWriteTimeout(e))
                    {
                        // The server stopped reading: the link is broken even though the
                        // stream has not ended, so the receive side would never report it.
                        recvMsgQueue.Enqueue(new ProtoMessage(CLIENT_ERROR, null), receiveGeneration);
                    }
                    SocketConsole.WriteLine("SendThread finished.");
                    return;
                }
            }
        }
        catch (Exception e)
        {
            SocketConsole.WriteLine("SendMsgLoop error!!! --- " + e.StackTrace);
            recvMsgQueue.Enqueue(new ProtoMessage(CLIENT_ERROR, null), receiveGeneration);
            SocketConsole.WriteLine("SendThread finished.");
        }
    }

    private static bool IsWriteTimeout(Exception e) =>
        e is IOException { InnerException: System.Net.Sockets.SocketException { SocketErrorCode: System.Net.Sockets.SocketError.TimedOut or System.Net.Sockets.SocketError.WouldBlock } };

    /// <summary>
    /// Writes one client frame, id (2 bytes), length (2 bytes), body, with a single write call.
    /// A message without a body goes out with length 0.
    /// </summary>
    /// <exception cref="ArgumentException">The id or the body does not fit the frame; nothing is written.</exception>
    public void SendOneMessage(Stream target, ProtoMessage msg)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(msg);
        if (FrameProblem(msg) is { } problem)
        {
            throw new ArgumentException("message " + msg.Type + ": " + problem, nameof(msg));
        }
        var body = msg.Data;
        var n = (int)(body?.Length ?? 0);
        var frame = new byte[n + OutgoingHeaderLength];
        frame[0] = (byte)(msg.Type >> 8);
        frame[1] = (byte)msg.Type;
        frame[2] = (byte)(n >> 8);
        frame[3] = (byte)n;
        if (body != null && n > 0)
        {
            body.Position = 0;
            body.ReadExactly(frame, OutgoingHeaderLength, n);
        }
        target.Write(frame, 0, frame.Length);
    }
}
