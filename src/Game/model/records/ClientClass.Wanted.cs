/*
 * Builds the wanted-boss state from its message and counts what deserves an alert.
 * S2C_Build_Wanted fills the lists through the per-entry converters and copies the kill count and
 * the ids already taken. The two count methods on C_Wanted walk those lists on each call and store
 * nothing, so their answers follow later changes to the state.
 */
using morvik;

/// <summary>Wanted-boss converters of the login snapshot and the two alert counts of the state.</summary>
public static partial class ClientClass
{
    public static C_Wanted S2C_Build_Wanted(WantedProto proto)
    {
        var wanted = new C_Wanted();
        foreach (WantedBossDetailProto boss in proto.wanted)
        {
            wanted.wantedList.Add(S2C_Build_WantedBoss(boss));
        }
        // The message's bossList becomes shareList, the list AlertNumOnBossList counts; bosses in
        // wantedList play no part in that count.
        foreach (WantedBossDetailProto boss in proto.bossList)
        {
            wanted.shareList.Add(S2C_Build_WantedBoss(boss));
        }
        foreach (WantedRewardProto reward in proto.totalReward)
        {
            wanted.rewardList.Add(S2C_Build_BossReward(reward));
        }
        wanted.alreadyGotList.AddRange(proto.alreadyGot);
        wanted.killNum = proto.killNum;
        wanted.diamondTimes = proto.challengeTimes;
        return wanted;
    }

    /// <summary>
    /// Hit points arrive as a pair of fields, which ConstructBigDecimal combines; the two halves
    /// must come from the same pair. The message's isAttend becomes isAttack, which
    /// AlertNumOnBossList depends on.
    /// </summary>
    public static C_WantedBoss S2C_Build_WantedBoss(WantedBossDetailProto proto)
    {
        return new C_WantedBoss
        {
            instanceID = proto.instId,
            bossID = proto.bossId,
            level = proto.level,
            rarity = proto.quality,
            maxHp = HelperTools.ConstructBigDecimal(proto.initHPBig, proto.initHP),
            curHp = HelperTools.ConstructBigDecimal(proto.curHPBig, proto.curHP),
            escapeTime = proto.escapeTime,
            finderID = proto.finderId,
            finderName = proto.finderName,
            isAttack = proto.isAttend,
            killerID = proto.killerId,
            killerName = proto.killerName,
            isShare = proto.hasShare,
        };
    }

    /// <summary>The wanted-boss kill-count reward (the stage-boss reward has its own overload).</summary>
    public static C_WantedReward S2C_Build_BossReward(WantedRewardProto proto)
    {
        return new C_WantedReward { id = proto.id, killNum = proto.killNum, rewards = BuildItemList(proto.rewards) };
    }
}

public partial class C_Wanted
{
    /// <summary>Kill-count rewards reached and not yet taken.</summary>
    public int AlertNumOnReward()
    {
        int count = 0;
        foreach (C_WantedReward reward in rewardList)
        {
            // Reaching the threshold exactly is enough. With killNum 10, rewards at 5, 10 and 20
            // kills and the first one's id in alreadyGotList, the count is 1.
            if (killNum >= reward.killNum && !alreadyGotList.Contains(reward.id))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Bosses of the boss list that are dead and that the player fought.</summary>
    public int AlertNumOnBossList()
    {
        int count = 0;
        foreach (C_WantedBoss boss in shareList)
        {
            // Both conditions are needed: a living boss, or a dead one the player did not fight,
            // adds nothing.
            if (boss.curHp <= 0 && boss.isAttack)
            {
                count++;
            }
        }
        return count;
    }
}
