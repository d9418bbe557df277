/// <summary>The link and tutorial requests the message handlers send.</summary>
public partial class NetSender
{
    /// <summary>The answer to every server time pulse: an empty request.</summary>
    public void SEND_HEARTBEAT() => QueueEmpty(ProtoMsgDefine.C2S_HEARTBEAT);

    /// <summary>Tells the server a tutorial is done.</summary>
    public void SEND_GUIDE_DONE(int guideID) => Queue(Build_IntValueProto(ProtoMsgDefine.C2S_GUIDE_DONE, guideID));
}
