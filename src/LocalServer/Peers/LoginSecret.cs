using System.Security.Cryptography;
using System.Text;
using morvik;

namespace Peers;

/// <summary>
/// The embedded pair's per-run secret. The local server listens on 127.0.0.1, where any local
/// process can connect: only a login carrying this secret as its session makes a connection
/// the player. The client is handed it as its store-channel token at start and by the login
/// reply as its session (which its relogins send); it is never logged.
/// </summary>
public sealed class LoginSecret
{
    public LoginSecret()
    {
        Value = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
    }

    /// <summary>32 lowercase hexadecimal digits, new for every run.</summary>
    public string Value { get; }

    /// <summary>True for a login frame whose session is the secret; anything else, a frame that does not decode included, is refused.</summary>
    public bool Admits(PeerFrame frame)
    {
        string? session = SessionOf(frame);
        return session != null && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(session), Encoding.UTF8.GetBytes(Value));
    }

    /// <summary>The session of a login frame; null for any other frame and one that does not decode.</summary>
    public static string? SessionOf(PeerFrame frame)
    {
        if (frame.Id != ProtoMsgDefine.C2S_LOGIN)
        {
            return null;
        }
        try
        {
            return ProtoModel.Codec.Decode<LoginProto>(frame.Body).loginsession;
        }
        catch (ProtoDecodeException)
        {
            return null;
        }
    }

    public override string ToString() => "LoginSecret";
}
