using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using morvik;

namespace HostilePeer;

/// <summary>
/// Game logins with one session over and over: THREADS threads each connect, send the login with
/// SESSION, read the server's first answer and close, for SECONDS. Prints "running" once begun, every
/// second how many were answered, and at the end the answers by kind ("frame 6" for a session,
/// "error -5" for a login error, "closed" when the link ended first, "failed" when no connection
/// was made) and the rate.
/// </summary>
internal static class LoginChurn
{
    public static void Run(int port, string session, int seconds, int threads)
    {
        byte[] body = ProtoModel.Codec.Encode(new LoginProto { loginsession = session });
        var login = new byte[4 + body.Length];
        BinaryPrimitives.WriteUInt16BigEndian(login, ProtoMsgDefine.C2S_LOGIN);
        BinaryPrimitives.WriteUInt16BigEndian(login.AsSpan(2), (ushort)body.Length);
        body.CopyTo(login, 4);
        var clock = Stopwatch.StartNew();
        var end = TimeSpan.FromSeconds(seconds);
        Console.WriteLine("running");
        Dictionary<string, long> answers = Tally.Run(threads, clock, () => () => clock.Elapsed < end ? LogIn(port, login) : null);
        Console.WriteLine(Tally.AnswersAndRate(answers, clock));
    }

    private static string LogIn(int port, byte[] login)
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 10_000 };
            socket.Connect(IPAddress.Loopback, port);
            socket.Send(login);
            var header = new byte[6];
            int have = 0;
            int read;
            while (have < header.Length && (read = socket.Receive(header, have, header.Length - have, SocketFlags.None)) > 0)
            {
                have += read;
            }
            if (have < header.Length)
            {
                return "closed";
            }
            int id = BinaryPrimitives.ReadUInt16BigEndian(header);
            if (id != ProtoMsgDefine.S2C_LOGINERROR)
            {
                return "frame " + id.ToString(CultureInfo.InvariantCulture);
            }
            var error = new byte[Math.Min(BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2)), 64)];
            have = 0;
            while (have < error.Length && (read = socket.Receive(error, have, error.Length - have, SocketFlags.None)) > 0)
            {
                have += read;
            }
            return "error " + ProtoModel.Codec.Decode<IntValueProto>(error.AsSpan(0, have).ToArray()).value.ToString(CultureInfo.InvariantCulture);
        }
        catch (SocketException)
        {
            return "failed";
        }
        catch (ProtoDecodeException)
        {
            return "undecodable";
        }
    }
}
