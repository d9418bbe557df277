using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Net;

/// <summary>
/// Raw loopback game servers that misbehave on purpose: one floods the client with small
/// frames as fast as the socket takes them, one takes the connection and never reads.
/// </summary>
public sealed class HostilePeer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Thread thread;
    private readonly CancellationTokenSource stop = new();
    private TcpClient? accepted;

    private HostilePeer(Action<NetworkStream, CancellationToken> behave)
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        thread = new Thread(() =>
        {
            try
            {
                accepted = listener.AcceptTcpClient();
                behave(accepted.GetStream(), stop.Token);
            }
            catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException or OperationCanceledException or InvalidOperationException)
            {
                // The client went away, or Dispose closed the stream under a write ("does not
                // support writing"): that ends the peer.
            }
            finally
            {
                Ended = true;
            }
        })
        { IsBackground = true };
        thread.Start();
    }

    public string Host => "127.0.0.1";

    public int Port { get; }

    /// <summary>The peer's loop has ended (the client closed, or the peer was disposed).</summary>
    public volatile bool Ended;

    /// <summary>Frames of <paramref name="id"/> with a body of <paramref name="bodyLength"/> bytes, sent without pause.</summary>
    public static HostilePeer Flood(int id, int bodyLength = 3) => new((stream, stop) =>
    {
        byte[] frame = new byte[6 + bodyLength];
        frame[0] = (byte)(id >> 8);
        frame[1] = (byte)id;
        frame[5] = (byte)bodyLength;
        frame[4] = (byte)(bodyLength >> 8);
        frame[3] = (byte)(bodyLength >> 16);
        int frames = Math.Max(1, 65536 / frame.Length);
        byte[] burst = new byte[frame.Length * frames];
        for (int i = 0; i < frames; i++)
        {
            frame.CopyTo(burst, i * frame.Length);
        }
        while (!stop.IsCancellationRequested)
        {
            stream.Write(burst);
        }
    });

    /// <summary>Accepts and then neither reads nor writes until disposed.</summary>
    public static HostilePeer Deaf() => new((stream, stop) =>
    {
        stop.WaitHandle.WaitOne();
    });

    public void Dispose()
    {
        stop.Cancel();
        accepted?.Close();
        listener.Stop();
        thread.Join(TimeSpan.FromSeconds(5));
        stop.Dispose();
    }
}
