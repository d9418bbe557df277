using System.Buffers.Binary;
using System.Net.Sockets;
using morvik;

namespace Bench.Peers;

/// <summary>The game server's login as the client speaks it: its frame, then the answers read up to a given message.</summary>
internal static class GameLoginFrames
{
    /// <summary>The login frame carrying <paramref name="session"/>.</summary>
    public static byte[] Login(string session)
    {
        byte[] body = ProtoModel.Codec.Encode(new LoginProto { loginsession = session });
        var frame = new byte[4 + body.Length];
        BinaryPrimitives.WriteUInt16BigEndian(frame, ProtoMsgDefine.C2S_LOGIN);
        BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(2), (ushort)body.Length);
        body.CopyTo(frame, 4);
        return frame;
    }

    /// <summary>Reads answers until <paramref name="last"/> has come; a login error on the way throws, as a link that failed.</summary>
    public static void ReadUntil(NetworkStream stream, int last)
    {
        var header = new byte[6];
        int id;
        do
        {
            stream.ReadExactly(header);
            id = BinaryPrimitives.ReadUInt16BigEndian(header);
            stream.ReadExactly(new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))]);
            if (id == ProtoMsgDefine.S2C_LOGINERROR)
            {
                throw new IOException("the login was refused");
            }
        }
        while (id != last);
    }
}
