using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using BenchmarkDotNet.Attributes;
using Kestrel.Network;

namespace Bench;

/// <summary>
/// A burst of small server frames, from the bytes leaving a loopback peer to the last one taken
/// with <see cref="Client.Receive()"/> on the calling (main) thread; the receive thread's
/// allocations count too. The parse-only case reads the same burst from memory, which separates
/// the frame reader's own cost from the socket's.
/// </summary>
[MemoryDiagnoser]
public class SocketReceiveBenchmark
{
    private const int BodyLength = 8;

    private TcpListener listener = null!;
    private TcpClient server = null!;
    private NetworkStream serverStream = null!;
    private byte[] burst = null!;
    private readonly List<Kestrel.ProtoMessage> run = [];

    [Params(1000)]
    public int Frames { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        SocketConsole.Out = TextWriter.Null;
        burst = new byte[Frames * (6 + BodyLength)];
        for (var i = 0; i < Frames; i++)
        {
            var frame = burst.AsSpan(i * (6 + BodyLength));
            BinaryPrimitives.WriteUInt16BigEndian(frame, (ushort)(i + 1));
            BinaryPrimitives.WriteInt32BigEndian(frame[2..], BodyLength);
            BinaryPrimitives.WriteInt64BigEndian(frame[6..], i);
        }
        listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var accepted = listener.AcceptTcpClientAsync();
        if (!Client.Instance.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port))
        {
            throw new InvalidOperationException("the client did not connect");
        }
        server = accepted.GetAwaiter().GetResult();
        server.NoDelay = true;
        serverStream = server.GetStream();
    }

    [Benchmark]
    public int BurstToReceive()
    {
        serverStream.Write(burst);
        var taken = 0;
        while (taken < Frames)
        {
            if (Client.Instance.Receive() != null)
            {
                taken++;
            }
            else
            {
                Thread.SpinWait(16);
            }
        }
        return taken;
    }

    [Benchmark]
    public int ParseOnly()
    {
        var reader = new FrameReader(new MemoryStream(burst, writable: false));
        run.Clear();
        while (reader.ReadRun(run))
        {
        }
        return run.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Client.Instance.Close();
        server.Dispose();
        listener.Stop();
        SocketConsole.Reset();
    }
}
