/*
 * Turns world boss messages into client records, from short list entries to full bosses and attack
 * results. S2C_Build_Boss is the shared centre: the detail list, the notes and the attack result
 * all call it, and it answers a null message with a record whose InstanceID is -1. The attack
 * result joins that with level-up, reward and level-status records from other converters.
 */
using morvik;

/// <summary>World boss converters.</summary>
public static partial class ClientClass
{
    public static C_Boss S2C_Build_Boss(BossProto? proto)
    {
        var boss = new C_Boss();
        if (proto == null)
        {
            // The value -1 marks that there is no boss. Since the method returns a record even
            // then, callers must test InstanceID rather than null.
            boss.InstanceID = -1;
            return boss;
        }
        boss.InstanceID = proto.instId;
        boss.BossID = proto.bossId;
        boss.BossType = proto.bossType;
        boss.Level = proto.level;
        boss.CurHP = proto.curHP;
        boss.FindPlayerID = proto.finderId;
        boss.FindPlayerName = proto.finderName;
        boss.LeaveTime = proto.leaveTime;
        boss.KillPlayerID = proto.killerId;
        boss.KillPlayerName = proto.killerName;
        boss.KillTime = proto.killTime;
        // Damage entries keep the message order; nothing here sorts or sums them.
        foreach (DamageProto damage in proto.damageList)
        {
            boss.DamageList.Add(S2C_Build_Damage(damage));
        }
        return boss;
    }

    public static C_Damage S2C_Build_Damage(DamageProto proto)
    {
        return new C_Damage { PlayerID = proto.playerId, PlayerName = proto.playerName, Damage = proto.damage };
    }

    /// <summary>
    /// The short form leaves out the killer, the finder's id and the damage list, but carries
    /// Attacked, which S2C_Build_Boss does not fill.
    /// </summary>
    public static C_BossBrief S2C_Build_BossBrief(BossBriefProto proto)
    {
        return new C_BossBrief
        {
            InstanceID = proto.instId,
            BossID = proto.bossId,
            Level = proto.level,
            FinderName = proto.finderName,
            CurHP = proto.curHP,
            LeaveTime = proto.leaveTime,
            Attacked = proto.attacked,
            KillTime = proto.killTime,
        };
    }

    public static C_BossListBrief S2C_Build_BossListBrief(BossListBriefProto proto)
    {
        var list = new C_BossListBrief();
        foreach (BossBriefProto boss in proto.bossList)
        {
            list.BossList.Add(S2C_Build_BossBrief(boss));
        }
        return list;
    }

    public static C_BossListDetail S2C_Build_BossListDetail(BossListDetailProto proto)
    {
        // MyBoss is set even when the player has no boss; it then has InstanceID -1.
        var list = new C_BossListDetail { MyBoss = S2C_Build_Boss(proto.myBoss) };
        foreach (BossProto boss in proto.bossList)
        {
            list.BossList.Add(S2C_Build_Boss(boss));
        }
        return list;
    }

    /// <summary>
    /// BossInfo is null when the message has no boss. Calling S2C_Build_Boss without the check
    /// would give a record with InstanceID -1 instead, and a null test by a reader would no longer
    /// work.
    /// </summary>
    public static C_BossNote S2C_Build_BossNote(BossNoteProto proto)
    {
        return new C_BossNote
        {
            Type = proto.type,
            InstanceID = proto.bossInstId,
            PlayerID = proto.playerId,
            PlayerName = proto.playerName,
            Damage = proto.damage,
            RemainHP = proto.remainHp,
            BossInfo = proto.bossInfo != null ? S2C_Build_Boss(proto.bossInfo) : null,
        };
    }

    public static C_BossAttackResult S2C_Build_BossAttackResult(BossAttackResultProto proto)
    {
        // Absent parts end up differently: a missing surpriseBoss gives an EvolutionBoss with
        // InstanceID -1, a missing levelStatus a default record, and a missing reward an empty
        // C_BossReward. The reward needs its check here because S2C_Build_BossReward reads its
        // argument directly.
        var result = new C_BossAttackResult
        {
            BatttleType = proto.battleType,
            BossType = proto.bossType,
            BossInstID = proto.bossInstId,
            BossID = proto.bossId,
            BossLv = proto.bossLevel,
            BossCurHp = proto.bossCurHp,
            AttackType = proto.attackType,
            FormationID = proto.formationId,
            RequestResult = proto.requestResult,
            BattleResult = proto.battleResult,
            Seed = proto.seed,
            Damage = proto.damage,
            Gold = proto.gold,
            LevelUpMaster = S2C_Build_HeroLevelUp(proto.levelupHero),
            Reward = proto.reward != null ? S2C_Build_BossReward(proto.reward) : new C_BossReward(),
            LevelUpCards = S2C_Build_CardsLevelUp(proto.levelupCards),
            EvolutionBoss = S2C_Build_Boss(proto.surpriseBoss),
            CampAPct = proto.campAPct,
            levelStatus = S2C_Build_LevelStatus(proto.levelStatus),
        };
        // These lists are appended to, not assigned, so the record's construction must have
        // created them.
        result.EliteAPct.AddRange(proto.eliteAPct);
        result.ExpGain.AddRange(proto.expGain);
        result.TestHps.AddRange(proto.testHps);
        return result;
    }

    /// <summary>
    /// HasReward is copied from the message and not derived from the six rewards, so the flag and
    /// the contents should be read separately.
    /// </summary>
    public static C_BossReward S2C_Build_BossReward(BossRewardProto proto)
    {
        return new C_BossReward
        {
            InstanceID = proto.bossInstId,
            HasReward = proto.hasReward,
            AttackReward = S2C_Build_Reward(proto.attackReward),
            FindReward = S2C_Build_Reward(proto.findReward),
            KillReward = S2C_Build_Reward(proto.killReward),
            MvpReward = S2C_Build_Reward(proto.mvpReward),
            Mvp2Reward = S2C_Build_Reward(proto.mvp2Reward),
            Mvp3Reward = S2C_Build_Reward(proto.mvp3Reward),
        };
    }

    /// <summary>
    /// The names shift by one step: the message's heroLevel becomes MasterLv, and its cardLevels
    /// become HeroLvList. Mixing them up would put card levels where the player's own level
    /// belongs.
    /// </summary>
    public static C_LevelStatus S2C_Build_LevelStatus(LevelStatusProto? proto)
    {
        var status = new C_LevelStatus();
        if (proto == null)
        {
            return status;
        }
        status.MasterLv = proto.heroLevel;
        foreach (IntIntProto card in proto.cardLevels)
        {
            status.HeroLvList.Add(new C_IntPair(card));
        }
        return status;
    }
}
