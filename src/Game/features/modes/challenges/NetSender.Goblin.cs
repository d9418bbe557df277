/*
 * Queues the goblin run's requests: start, quick run and info go out as a bare message id, and the
 * end of a run carries a body. That body is put together and serialized in
 * Build_EventGBLEndRequest, apart from the queueing. The replies do not come back through the
 * sending methods, which return nothing.
 */
using System.Globalization;
using Engine;
using Kestrel;
using morvik;

// Goblin treasure requests.
public partial class NetSender
{
    public void SendStartGoblin()
    {
        Log.Info("C2S_START_GBL");
        QueueEmpty(ProtoMsgDefine.C2S_START_GBL);
    }

    /// <summary>The click count only reaches the log: the body has no field for it.</summary>
    public void SendEndGoblin(double gold, int clickTimes, int dropNum, C_BattleDetailInfo battleDetailInfo)
    {
        Log.Error("BIGDECIMAL");
        // Invariant culture keeps the decimal point whatever the device's locale, so 1234.5 is
        // logged as 1234.5 and not as 1234,5.
        Log.Info("C2S_END_GBL gold = " + gold.ToString(CultureInfo.InvariantCulture) + " clickTimes = " + clickTimes);
        Queue(Build_EventGBLEndRequest(gold, clickTimes, dropNum, battleDetailInfo));
    }

    public void SendFastGoblin()
    {
        Log.Info("C2S_GBL_FAST");
        QueueEmpty(ProtoMsgDefine.C2S_GBL_FAST);
    }

    public void SendInfoGoblin()
    {
        Log.Info("C2S_GBL_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_GBL_INFO);
    }

    public ProtoMessage Build_EventGBLEndRequest(double gold, int clickTimes, int dropNum, C_BattleDetailInfo battleDetailInfo)
    {
        var proto = new EventGBLEndRequestProto
        {
            currentGolds = gold,
            dropNum = dropNum,
            battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(battleDetailInfo),
        };
        return Serialize(ProtoMsgDefine.C2S_END_GBL, proto);
    }
}
