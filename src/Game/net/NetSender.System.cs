using Kestrel;
using morvik;

// Connection upkeep and the requests of the start scene and the tutorial.
public partial class NetSender
{
    /// <summary>Creates the account's character on the server the login went to.</summary>
    public void SEND_CREATECHAR(string name, bool isMale) => Queue(Build_CreateCharProto(name, isMale));

    public ProtoMessage Build_CreateCharProto(string charName, bool charIsMale) =>
        Serialize(ProtoMsgDefine.C2S_CREATECHAR, new CreateCharProto { name = charName, isMale = charIsMale });

    /// <summary>The link test after a silence; the server answers with its own test message.</summary>
    public void SEND_SERVER_TEST(int key) => Queue(Build_IntValueProto(ProtoMsgDefine.C2S_SERVER_TEST, key));

    /// <summary>The answer to every server time pulse: an empty <see cref="ProtoMsgDefine.C2S_HEARTBEAT"/>.</summary>
    public void SEND_HEARTBEAT() => QueueEmpty(ProtoMsgDefine.C2S_HEARTBEAT);

    /// <summary>Tells the server a tutorial is done.</summary>
    public void SEND_GUIDE_DONE(int guideID) => Queue(Build_IntValueProto(ProtoMsgDefine.C2S_GUIDE_DONE, guideID));

    /// <summary>The debug unlock of a locked function; state 1 unlocks.</summary>
    public void SendFunctionLockChange(int functionID, int state)
    {
        Engine.Log.Info("C2S_FunctionLockChange functionID = " + functionID + " state = " + state);
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_FUNCTION_LOCK_CHANGE, functionID, state));
    }
}
