/*
 * Turns wanted-boss replies and pushes into client records. Boss details and kill rewards pass
 * through S2C_Build_WantedBoss and S2C_Build_BossReward, the converters that also build the login
 * state, so a change to either affects both sources. Single reward items go through ItemOrEmpty.
 */
using morvik;

// Replies and pushes of the wanted-boss mode. An absent sub-message gives a new record with its
// construction defaults.

public static partial class ClientClass
{
    public static C_RefreshWanted S2C_Build_RefreshWanted(WantedRefreshResponseProto proto)
    {
        var refresh = new C_RefreshWanted { result = proto.result, isAuto = proto.isAuto };
        // AddRange runs the Select at once, so the bosses are converted before the record is
        // returned.
        refresh.wantedList.AddRange(proto.wantedInfo.Select(S2C_Build_WantedBoss));
        return refresh;
    }

    /// <summary>
    /// bossInfo is filled even when the request failed, so a non-null value says nothing about
    /// success; check result.
    /// </summary>
    public static C_WantedBattleBegin S2C_Build_WantedBattleBegin(WantedBattleBeginResponseProto proto) => new()
    {
        result = proto.result,
        battleType = proto.battleType,
        bossInfo = proto.bossInfo != null ? S2C_Build_WantedBossInfo(proto.bossInfo) : new C_WantedBossInfo(),
    };

    /// <summary>
    /// Differs from S2C_Build_WantedBoss: there is no maximum for the hit points, and the message's
    /// quality stays quality instead of becoming rarity.
    /// </summary>
    public static C_WantedBossInfo S2C_Build_WantedBossInfo(WantedBossInfoProto proto) => new()
    {
        instanceID = proto.instId,
        bossID = proto.bossId,
        level = proto.level,
        curHp = HelperTools.ConstructBigDecimal(proto.curHPBig, proto.curHP),
        quality = proto.quality,
        finderID = proto.finderId,
        hasShared = proto.hasShared,
        difficulty = proto.difficulty,
        multiValue = proto.multiValue,
    };

    /// <summary>
    /// Boss and player hit points each combine their own big and plain field. The four rewards
    /// become empty items when absent, so readers must look at an item's content rather than test
    /// for null.
    /// </summary>
    public static C_WantedBattleEnd S2C_Build_WantedBattleEnd(WantedBattleEndResponseProto proto) => new()
    {
        result = proto.result,
        instanceID = proto.instanId,
        finderID = proto.finderId,
        hasShared = proto.hasShared,
        bossCurHp = HelperTools.ConstructBigDecimal(proto.curHPBig, proto.curHP),
        playerHp = HelperTools.ConstructBigDecimal(proto.playerCurHPBig, proto.playerCurHP),
        attackReward = ItemOrEmpty(proto.attackReward),
        attendReward = ItemOrEmpty(proto.attendReward),
        killReward = ItemOrEmpty(proto.killReward),
        findReward = ItemOrEmpty(proto.findReward),
        killNum = proto.killNum,
    };

    public static C_BossOperate S2C_Build_BossOperate(BossOperateResponseProto proto)
    {
        var operate = new C_BossOperate { result = proto.result, isAuto = proto.isAuto, instanceID = proto.instanId };
        operate.rewards.AddRange(proto.reward.Select(S2C_Build_Item));
        return operate;
    }

    /// <summary>
    /// changeType is passed on uninterpreted, and an absent boss gives a default record, so a
    /// reader cannot detect absence by a null test.
    /// </summary>
    public static C_BossListChange S2C_Build_BossListChange(BossInfoChangeProto proto) => new()
    {
        BossInfo = proto.bossListInfo != null ? S2C_Build_WantedBoss(proto.bossListInfo) : new C_WantedBoss(),
        changeType = proto.changeType,
    };

    /// <summary>
    /// The argument's type selects the S2C_Build_BossReward overload for kill-count rewards, not
    /// the one for world boss rewards.
    /// </summary>
    public static C_WantedDamageReward S2C_Build_WantedDamageReward(WantedDamageRewardResponseProto proto) => new()
    {
        result = proto.result,
        reward = proto.reward != null ? S2C_Build_BossReward(proto.reward) : new C_WantedReward(),
    };

    private static C_Item ItemOrEmpty(ItemProto? proto) => proto != null ? S2C_Build_Item(proto) : new C_Item();
}
