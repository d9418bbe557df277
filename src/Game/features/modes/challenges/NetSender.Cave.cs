/*
 * Queues the four mystery cave requests. Entering and getting the item send only a message id,
 * while the tool upgrade and the cave run each wrap one integer in a body through their Build_
 * method.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of the mystery cave.
public partial class NetSender
{
    public void SendEnterMysteryCave()
    {
        Log.Info("C2S_EnterMYSTERYCAVE");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_MYSTERYCAVE);
    }

    public void SendUpToolLevel(int inputToolType)
    {
        Log.Info("C2S_UPTOOL_LEVEL");
        Queue(Build_UpToolLevelRequestProto(inputToolType));
    }

    public void SendMysteryCave(int inputCostLevel)
    {
        Log.Info("C2S_MYSTERYCAVE");
        Queue(Build_MysteryCaveRequestProto(inputCostLevel));
    }

    public void SendGetItem()
    {
        Log.Info("C2S_GETITEM");
        QueueEmpty(ProtoMsgDefine.C2S_GETITEM);
    }


    public ProtoMessage Build_UpToolLevelRequestProto(int inputToolType) =>
        Serialize(ProtoMsgDefine.C2S_UPTOOL_LEVEL, new UpToolLevelRequestProto { toolType = inputToolType });

    /// <summary>
    /// The cost level goes into the body as given; no range check happens here, so the caller must
    /// pass a valid one.
    /// </summary>
    public ProtoMessage Build_MysteryCaveRequestProto(int inputCostLevel) =>
        Serialize(ProtoMsgDefine.C2S_MYSTERYCAVE, new MysteryCaveRequestProto { costLevel = inputCostLevel });
}
