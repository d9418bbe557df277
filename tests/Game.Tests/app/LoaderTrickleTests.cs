using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine;
using Testing;

namespace Game.Tests.App;

/// <summary>An HTTP peer that announces a large body and then sends it a byte at a time.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LoaderTrickleTests : ResourceUpdateFixture
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Thread peer;

    public LoaderTrickleTests()
        : base(step: 0.1f)
    {
        listener.Start();
        peer = new Thread(Trickle) { IsBackground = true };
        peer.Start();
    }

    private string Url => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port + "/trickle.bin";

    [Fact]
    public void DownloadBelowTheMinimumRate_EndsWithTimeOut_ThoughItNeverStalls()
    {
        var errors = new List<(string Text, int Type)>();
        var completed = new List<Engine.WebRequest>();
        using var log = Log.Capture();

        Host.RunOnNextFrame(() => WWWLoader.Instance.Startload(Url, completed.Add, (t, k) => errors.Add((t, k)), 1_000_000f));
        Pump(() => errors.Count > 0 || completed.Count > 0);

        Assert.Equal([("TimeOut", 1)], errors);
        Assert.Empty(completed);
        Assert.True(log.Contains(LogLevel.Warning, "Download too slow"));
    }

    // One byte every 2 ms of real time: with the loop sleeping about a millisecond between frames
    // of 0.1 s it never stands still for five seconds (50 frames) of frame time, yet moves far
    // below the minimum rate.
    private void Trickle()
    {
        try
        {
            using TcpClient client = listener.AcceptTcpClient();
            NetworkStream stream = client.GetStream();
            byte[] request = new byte[4096];
            _ = stream.Read(request);
            stream.Write(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 1000000\r\nContent-Type: application/octet-stream\r\n\r\n"));
            while (!stop.IsCancellationRequested)
            {
                stream.Write([(byte)'x']);
                stop.Token.WaitHandle.WaitOne(2);
            }
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
        {
            // The client gave up: the peer is done.
        }
    }

    public override void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        peer.Join(TimeSpan.FromSeconds(5));
        stop.Dispose();
        base.Dispose();
    }
}
