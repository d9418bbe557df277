using Kestrel;
using morvik;

// The game-server login. It carries the session text, so it writes no log line; the socket
// client logs only its id.
public partial class NetSender
{
    public void SEND_LOGIN(string sessionID, string userID, string userType, int serverID, int thirdPartyID, string extraStr, string systemInfo, string versionString) =>
        Queue(Build_LoignProto(sessionID, userID, userType, serverID, thirdPartyID, extraStr, systemInfo, versionString));

    private ProtoMessage Build_LoignProto(string sessionID, string userID, string userType, int serverID, int thirdPartyID, string extraStr, string systemInfo, string versionString)
    {
        var proto = new LoginProto
        {
            thirdpartyid = thirdPartyID,
            userid = userID,
            loginsession = sessionID,
            serverid = serverID,
            usertype = userType,
            stringValue1 = extraStr,
            systemInfo = systemInfo,
            clientVersion = versionString,
        };
        return Serialize(ProtoMsgDefine.C2S_LOGIN, proto);
    }
}
