using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Kestrel.Network;
using morvik;

namespace Bench;

/// <summary>
/// A loopback game server sending small gold-change pushes as fast as the socket takes them
/// (or, in the empty-body mode, frames announcing no body at all), and the connected client
/// with its dispatch. The flood limit is lifted so the link stays up
/// for the whole run. With <c>perMessageBaseline</c> the frames are read and handed over as they
/// were before runs (a buffered stream read frame by frame, one queue append per message, the
/// dispatch ending on the first empty look at the queue, 20,000 messages a frame) on a socket of
/// its own, through the same dispatch.
/// </summary>
public sealed class ReceiveFlood : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Thread sender;
    private readonly CancellationTokenSource stop = new();

    private readonly Baseline.PerMessageReceiver? baseline;

    public ReceiveFlood(bool emptyBodies = false, bool perMessageBaseline = false)
    {
        GameState.ResetAll();
        SocketConsole.Out = TextWriter.Null;
        GameData.Instance.playerInfo.Items = new C_Items();
        listener.Start();
        var accepted = listener.AcceptTcpClientAsync();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (perMessageBaseline)
        {
            baseline = new Baseline.PerMessageReceiver(port);
            Receiver.MaxMessagesPerFrame = 20_000;
        }
        else if (!Client.Instance.Connect("127.0.0.1", port))
        {
            throw new InvalidOperationException("the client did not connect");
        }
        TcpClient server = accepted.GetAwaiter().GetResult();
        byte[] burst = Burst(4096, emptyBodies);
        sender = new Thread(() =>
        {
            try
            {
                NetworkStream stream = server.GetStream();
                while (!stop.IsCancellationRequested)
                {
                    stream.Write(burst);
                }
            }
            catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
            {
                // The client closed: the flood is over.
            }
            finally
            {
                server.Dispose();
            }
        })
        { IsBackground = true };
        sender.Start();
    }

    /// <summary>Messages waiting in the receive queue of the path measured.</summary>
    public int Backlog => baseline?.Queue.Count ?? Client.Instance.ReceiveBacklog;

    public NetReceiver Receiver { get; } = new() { FloodLimitSeconds = float.MaxValue };

    /// <summary>One frame's dispatch; the messages handled.</summary>
    public int Frame()
    {
        if (baseline != null)
        {
            int taken = Receiver.DisposeProtoMsg(baseline.Take);
            Receiver.CheckFlood(baseline.Queue.TakeReachedBound());
            return taken;
        }
        int handled = Receiver.DisposeProtoMsg(Client.Instance);
        Receiver.CheckFlood(Client.Instance.TakeReceiveQueueWasFull());
        return handled;
    }

    /// <summary>Waits until the receive queue has filled once, so a run starts under full pressure.</summary>
    public void WaitUntilFull()
    {
        var clock = Stopwatch.StartNew();
        while (!(baseline?.Queue.TakeReachedBound() ?? Client.Instance.TakeReceiveQueueWasFull()))
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(10))
            {
                throw new TimeoutException("the receive queue never filled");
            }
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        baseline?.Dispose();
        Client.Instance.Close();
        listener.Stop();
        sender.Join(TimeSpan.FromSeconds(5));
        stop.Dispose();
    }

    // S2C_HUMAN_GOLD_CHANGE with a DoubleValueProto: the most common push of a running battle;
    // empty, it is the all-default message a hostile server can send with the fewest bytes.
    private static byte[] Burst(int frames, bool emptyBodies)
    {
        byte[] body = emptyBodies ? [] : ProtoModel.Codec.Encode(new DoubleValueProto { value = 1234.5 });
        byte[] frame = new byte[6 + body.Length];
        frame[0] = (byte)(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE >> 8);
        frame[1] = (byte)ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE;
        frame[5] = (byte)body.Length;
        body.CopyTo(frame, 6);
        byte[] burst = new byte[frame.Length * frames];
        for (int i = 0; i < frames; i++)
        {
            frame.CopyTo(burst, i * frame.Length);
        }
        return burst;
    }
}
