using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using morvik;

namespace HostilePeer;

/// <summary>
/// A game login that then never reads: one connection sends the login with SESSION and then link-health
/// tests in bursts, every answer left unread, for SECONDS or until the server closes the link (a send
/// fails). Prints "running" once the login is sent, and at the end "closed by the server after S s"
/// (the time from the login) or "still open after S s", with the frames sent.
/// </summary>
internal static class StalledLink
{
    private const int Burst = 256;

    public static void Run(int port, string session, int seconds)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { SendTimeout = 1000 };
        socket.Connect(IPAddress.Loopback, port);
        socket.Send(Frame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = session })));
        var clock = Stopwatch.StartNew();
        Console.WriteLine("running");
        byte[] test = Frame(ProtoMsgDefine.C2S_SERVER_TEST, ProtoModel.Codec.Encode(new IntValueProto()));
        byte[] burst = [.. Enumerable.Range(0, Burst).SelectMany(_ => test)];
        long sent = 0;
        double? closedAt = null;
        while (clock.Elapsed.TotalSeconds < seconds && closedAt == null)
        {
            try
            {
                socket.Send(burst);
                sent += Burst;
            }
            catch (SocketException e) when (e.SocketErrorCode is SocketError.TimedOut or SocketError.WouldBlock)
            {
                // The server reads no faster than it writes: the link is held, and the send is tried again.
            }
            catch (SocketException)
            {
                closedAt = clock.Elapsed.TotalSeconds;
            }
            Thread.Sleep(10);
        }
        Console.WriteLine((closedAt is { } at ? string.Format(CultureInfo.InvariantCulture, "closed by the server after {0:F2} s", at)
            : string.Format(CultureInfo.InvariantCulture, "still open after {0:F2} s", clock.Elapsed.TotalSeconds))
            + ", " + sent.ToString(CultureInfo.InvariantCulture) + " frames sent");
    }

    private static byte[] Frame(int id, byte[] body)
    {
        var frame = new byte[4 + body.Length];
        BinaryPrimitives.WriteUInt16BigEndian(frame, (ushort)id);
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(2), (ushort)body.Length);
        body.CopyTo(frame, 4);
        return frame;
    }
}
