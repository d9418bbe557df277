using Engine;
using morvik;

// The stage battle's death notices, which every mode's battle sends.
public partial class NetSender
{
    public void SendPlayerDead(long inputTime)
    {
        Log.Info("C2S_PLAYER_DEAD");
        Queue(Serialize(ProtoMsgDefine.C2S_PLAYER_DEAD, new LongValueProto { value = inputTime }));
    }

    public void SendPlayerAlive(long inputTime)
    {
        Log.Info("C2S_PLAYER_ALIVE");
        Queue(Serialize(ProtoMsgDefine.C2S_PLAYER_ALIVE, new LongValueProto { value = inputTime }));
    }
}
