/*
 * Sends small session requests, such as the link test and the notice list, each as a single
 * expression that queues one message and, unlike most gameplay requests, writes no log line.
 */
using Kestrel;
using morvik;

// The link test, heartbeat, adult flag, character creation, tutorial steps and the notice list.
public partial class NetSender
{
    public void SEND_CREATECHAR(string name, bool isMale) =>
        Queue(Build_CreateCharProto(name, isMale));

    public void SEND_SERVER_TEST(int key) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_SERVER_TEST, key));

    public void SEND_ISADULT(bool isADULT) =>
        Queue(Build_BoolValueProto(ProtoMsgDefine.C2S_ISADULT, isADULT));

    public void SEND_HEARTBEAT() =>
        QueueEmpty(ProtoMsgDefine.C2S_HEARTBEAT);

    public void SEND_GUIDE_DONE(int guideID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_GUIDE_DONE, guideID));

    public void SEND_GET_NOTICE() =>
        QueueEmpty(ProtoMsgDefine.C2S_GET_NOTICE);

    /// <summary>
    /// The name is packed as typed, without trimming or a length check, so those belong before the
    /// call.
    /// </summary>
    private ProtoMessage Build_CreateCharProto(string charName, bool charIsMale) =>
        Serialize(ProtoMsgDefine.C2S_CREATECHAR, new CreateCharProto { name = charName, isMale = charIsMale });
}
