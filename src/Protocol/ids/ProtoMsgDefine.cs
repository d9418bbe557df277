/// <summary>
/// Message ids of the game protocol. The two directions are separate number spaces: S2C_ ids
/// are looked up only among server-to-client messages and C2S_ ids only among client-to-server
/// ones, so the same number (1, for example) names two unrelated messages. Every id fits the
/// frame's 16-bit id field.
/// </summary>
public static partial class ProtoMsgDefine
{
    /// <summary>Queued by the socket client's receive thread when the server ends the stream.</summary>
    public const int SERVER_DISCONNECTED = -1;

    /// <summary>Queued by a socket thread when reading or writing fails.</summary>
    public const int CLIENT_ERROR = -100;
}
