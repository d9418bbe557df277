/*
 * Packs a wanted-boss action into its own request proto, serializes it under the matching C2S
 * message id and hands it to Queue. The methods keep no state and return nothing, so the caller
 * settles the ids, battle type and payment beforehand, and the screens learn the outcome through
 * their own Receive methods.
 */
using morvik;

// Requests of the wanted bosses. None of them writes a log line.
public partial class NetSender
{
    public void SendRefreshWantedList(int costType) =>
        Queue(Serialize(ProtoMsgDefine.C2S_REFRESH_WANTEDLIST, new WantedRefreshRequestProto { costType = costType }));

    public void SendBeginWantedBoss(int instanceID, int battleType, int costType) =>
        Queue(Serialize(ProtoMsgDefine.C2S_BEGIN_WANTEDBOSS, new WantedBattleBeginRequestProto { instId = instanceID, battleType = battleType, costType = costType }));

    public void SendEndWantedBoss(int instanceID, BigDecimal curHp, BigDecimal startHp, BigDecimal playerHp, C_BattleDetailInfo inputBattleDetailInfo)
    {
        // Each HP travels twice: a double keeps only about 15 to 17 significant digits, so the Big
        // fields carry the same value as text. The current HP comes before the start HP in the
        // parameters, and both are BigDecimal, so swapped arguments would still compile.
        var proto = new WantedBattleEndRequestProto
        {
            instId = instanceID,
            beforeBattleHP = (double)startHp,
            curHP = (double)curHp,
            playerCurHP = (double)playerHp,
            battleInfo = ClientClass.C2S_Build_BattleDetailInfoProto(inputBattleDetailInfo),
            beforeBattleHPBig = startHp.ToString(),
            curHPBig = curHp.ToString(),
            playerCurHPBig = playerHp.ToString(),
        };
        Queue(Serialize(ProtoMsgDefine.C2S_END_WANTEDBOSS, proto));
    }

    public void SendShareWanted(int instanceID) =>
        Queue(Serialize(ProtoMsgDefine.C2S_SHARE_WANTED, new WantedBossShareRequestProto { instId = instanceID }));

    public void SendBossOperate(int instanceID, bool isAuto) =>
        Queue(Serialize(ProtoMsgDefine.C2S_BOSS_OPERATE, new BossOperateRequestProto { instId = instanceID, isAuto = isAuto }));

    public void SendWantedDamageReward(int id) =>
        Queue(Serialize(ProtoMsgDefine.C2S_WANTED_DAMAGEREWARD, new WantedDamageRewardRequestProto { id = id }));
}
