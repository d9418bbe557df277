using System.Buffers.Binary;
using System.Net.Sockets;

namespace Peers.Tests;

/// <summary>A plain TCP peer of the local game server: connects to its port, sends a frame and reads frames up to an awaited one.</summary>
internal static class GamePort
{
    public static TcpClient Connect(int port)
    {
        var client = new TcpClient { ReceiveTimeout = 10_000 };
        client.Connect("127.0.0.1", port);
        return client;
    }

    /// <summary>Sends <paramref name="request"/> and reads every frame up to and including the first of one of the ids <paramref name="lastIDs"/>.</summary>
    public static List<PeerFrame> Ask(TcpClient client, PeerFrame request, params int[] lastIDs)
    {
        client.GetStream().Write(request.ToClientBytes());
        return ReadUntil(client, lastIDs);
    }

    /// <summary>
    /// A login as the client makes it: the frame ready before the connection is made, and a link
    /// cut before the answer tried again on a new one, as many times as the client's relogin does.
    /// </summary>
    public static (TcpClient Link, List<PeerFrame> Answer) LogIn(Func<TcpClient> connect, byte[] login, params int[] lastIDs)
    {
        for (int attempt = 1; ; attempt++)
        {
            TcpClient link = connect();
            try
            {
                link.GetStream().Write(login);
                return (link, ReadUntil(link, lastIDs));
            }
            catch (IOException) when (attempt < ClientLoginAttempts)
            {
                link.Dispose();
            }
            catch
            {
                link.Dispose();
                throw;
            }
        }
    }

    /// <summary>As many tries as the client's relogin makes after a cut.</summary>
    private const int ClientLoginAttempts = 3;

    /// <summary>Reads every frame up to and including the first of one of the ids <paramref name="lastIDs"/>.</summary>
    public static List<PeerFrame> ReadUntil(TcpClient client, params int[] lastIDs)
    {
        NetworkStream stream = client.GetStream();
        var frames = new List<PeerFrame>();
        do
        {
            var header = new byte[6];
            stream.ReadExactly(header);
            var body = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
            stream.ReadExactly(body);
            frames.Add(new PeerFrame(BinaryPrimitives.ReadUInt16BigEndian(header), body));
        }
        while (!lastIDs.Contains(frames[^1].Id));
        return frames;
    }
}
