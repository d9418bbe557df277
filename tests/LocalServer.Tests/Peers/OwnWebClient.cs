using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine;

namespace Peers.Tests;

/// <summary>
/// Posts forms to the login service as the player's own web client does for a server told of it
/// (<c>OwnWebConnection = OwnWebClient.Holds</c>): each on a connection of its own, whose two ends
/// it knows while the connection stands, as the client's web client knows its own.
/// </summary>
internal static class OwnWebClient
{
    private static readonly ConcurrentDictionary<Socket, (EndPoint Own, EndPoint Server)> Open = new();

    /// <summary>True while a post of this class stands on the connection from <paramref name="sender"/> to <paramref name="server"/>.</summary>
    public static bool Holds(EndPoint? sender, EndPoint? server) =>
        Open.Values.Any(ends => EndPoints.Same(ends.Own, sender) && EndPoints.Same(ends.Server, server));

    /// <summary>Posts the form-encoded <paramref name="body"/> to <paramref name="path"/>; the answer's body.</summary>
    public static string Post(int port, string path, string body)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 30_000 };
        using (var connecting = new CancellationTokenSource(TimeSpan.FromSeconds(30)))
        {
            socket.ConnectAsync(IPAddress.Loopback, port, connecting.Token).AsTask().GetAwaiter().GetResult();
        }
        Open[socket] = (socket.LocalEndPoint!, socket.RemoteEndPoint!);
        try
        {
            socket.Send(Encoding.ASCII.GetBytes("POST " + path + " HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: "
                + body.Length.ToString(CultureInfo.InvariantCulture) + "\r\nConnection: close\r\n\r\n" + body));
            using var answer = new MemoryStream();
            var chunk = new byte[4096];
            int read;
            while ((read = socket.Receive(chunk)) > 0)
            {
                answer.Write(chunk, 0, read);
            }
            string text = Encoding.UTF8.GetString(answer.ToArray());
            Assert.StartsWith("HTTP/1.1 200", text, StringComparison.Ordinal);
            return text[(text.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..];
        }
        finally
        {
            Open.TryRemove(socket, out _);
        }
    }
}
