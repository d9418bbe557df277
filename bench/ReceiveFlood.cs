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
/// for the whole run.
/// </summary>
public sealed class ReceiveFlood : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Thread sender;
    private readonly CancellationTokenSource stop = new();

    public ReceiveFlood(bool emptyBodies = false)
    {
        GameState.ResetAll();
        SocketConsole.Out = TextWriter.Null;
        GameData.Instance.playerInfo.Items = new C_Items();
        listener.Start();
        var accepted = listener.AcceptTcpClientAsync();
        if (!Client.Instance.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port))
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

    public NetReceiver Receiver { get; } = new() { FloodLimitSeconds = float.MaxValue };

    /// <summary>One frame's dispatch; the messages handled.</summary>
    public int Frame()
    {
        int handled = Receiver.DisposeProtoMsg(Client.Instance.Receive);
        Receiver.CheckFlood(Client.Instance.TakeReceiveQueueWasFull());
        return handled;
    }

    /// <summary>Waits until the receive queue has filled once, so a run starts under full pressure.</summary>
    public void WaitUntilFull()
    {
        var clock = Stopwatch.StartNew();
        while (!Client.Instance.TakeReceiveQueueWasFull())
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
