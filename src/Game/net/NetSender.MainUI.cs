using Kestrel;
using morvik;

// Requests the main UI sends from its entry points, start-up and account bar.
public partial class NetSender
{
    public void SEND_VITALITY_GET_INFO() => QueueEmpty(ProtoMsgDefine.C2S_VITALITY_GET_INFO);

    public void SEND_UNION_LIST() => QueueEmpty(ProtoMsgDefine.C2S_UNION_LIST);

    public void SEND_UNION_DETAIL() => QueueEmpty(ProtoMsgDefine.C2S_UNION_DETAIL);

    public void SEND_GET_NOTICE() => QueueEmpty(ProtoMsgDefine.C2S_GET_NOTICE);

    public void SendEnterPeakArena() => QueueEmpty(ProtoMsgDefine.C2S_PEAK_ARENA_ENTER);

    public void SendOnlineRewardInfo() => QueueEmpty(ProtoMsgDefine.C2S_NEW_USER_REWARD_INFO);

    public void SendGiftInfo() => QueueEmpty(ProtoMsgDefine.C2S_GIFT2_INFO);

    public void SendEnterDamageLadder()
    {
        Engine.Log.Info("C2S_ENTER_DAMAGE");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_DAMAGE);
    }

    public void SendEnterSurvivorTrial()
    {
        Engine.Log.Info("C2S_SURVIVAL_ENTER");
        QueueEmpty(ProtoMsgDefine.C2S_SURVIVAL_ENTER);
    }

    public void SendEnterSkillBattle()
    {
        Engine.Log.Info("C2S_SKILL_ENTER");
        QueueEmpty(ProtoMsgDefine.C2S_SKILL_ENTER);
    }

    /// <summary>Buys times of a kind: 1 stamina, 10 reborn stones.</summary>
    public void SendBuyTimes(int inputType, int count) =>
        Queue(Serialize(ProtoMsgDefine.C2S_BUY_TIMES, new BuyTimesRequestProto { type = inputType, cnt = count }));

    public void SendEnterStore(int type) =>
        Queue(Serialize(ProtoMsgDefine.C2S_STORE_ENTER, new EnterStoreRequestProto { type = type }));

    public void DiamondBuyCommodity(int goodID, int quantity) =>
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_DIAMONDBUY_COMMODITY, goodID, quantity));
}
