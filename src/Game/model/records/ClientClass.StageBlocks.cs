/*
 * Converts the blocks of a stage, with their enemies, helpers and rewards, and the results of
 * revives, exploring and PvE battles. S2C_Build_StageBlock is the widest method and passes each
 * part of a block to its own converter. The enemy converter is shared by blocks and revives, and
 * AddKeyPairs turns hit point lists into pairs for revives and battle results. Nothing is stored
 * between calls.
 */
using Engine;
using morvik;

/// <summary>Block-by-block stage converters.</summary>
public static partial class ClientClass
{
    public static C_StageBlock S2C_Build_StageBlock(StageBlockProto proto)
    {
        // Enemy may be absent and then becomes an empty group. PvpBrief, Boss and PlayerInfo
        // become null instead, so a reader must test those three before use.
        var block = new C_StageBlock
        {
            Index = proto.index,
            Type = (EVENT_TYPE)proto.type,
            ContentID = proto.contentId,
            Reward = S2C_Build_Reward(proto.reward),
            Enemy = S2C_Build_StageBattleBlockEnemy(proto.enemy),
            LevelUpMaster = S2C_Build_HeroLevelUp(proto.levelupHero),
            PvpBrief = proto.pvpInfo != null ? S2C_Build_PvPBrief(proto.pvpInfo) : null,
            Boss = proto.bossInfo != null ? S2C_Build_Boss(proto.bossInfo) : null,
            PlayerInfo = proto.playerInfo != null ? S2C_Build_StageBlockPlayer(proto.playerInfo) : null,
            EmptyBlockExp = proto.emptyBlockExp,
        };
        block.EliteAPct.AddRange(proto.eliteAPct);
        // A block without stamina data is still returned after the error is logged, with
        // StaminaChange left at the record's initial value.
        if (proto.staminaInfo != null)
        {
            block.StaminaChange = S2C_Build_StaminaChange(proto.staminaInfo);
        }
        else
        {
            Log.Error("S2C_Build_StageBlock proto.staminaInfo == null");
        }
        return block;
    }

    /// <summary>
    /// Null gives a record without enemies, so callers can go through Enemies without testing for a
    /// missing group.
    /// </summary>
    public static C_StageBattleBlockEnemy S2C_Build_StageBattleBlockEnemy(StageBattleBlockEnemyProto? proto)
    {
        var enemies = new C_StageBattleBlockEnemy();
        if (proto == null)
        {
            return enemies;
        }
        // Positions start at 1 and follow the message order, so three enemies get the IDs 1, 2 and
        // 3. The SlotID comes from the message and need not equal the position, so reordering the
        // list would change the IDs but not the slots.
        for (int index = 0; index < proto.enemies.Count; index++)
        {
            enemies.Enemies.Add(S2C_Build_StageBattleEnemy(index + 1, proto.enemies[index]));
        }
        return enemies;
    }

    public static C_StageBattleEnemy S2C_Build_StageBattleEnemy(int position, StageBattleEnemyProto proto)
    {
        return new C_StageBattleEnemy { ID = position, SlotID = proto.slotId, CardID = proto.cardId, Level = proto.level, Awake = proto.awake };
    }

    public static C_StageBlockPlayer S2C_Build_StageBlockPlayer(StageBlockPlayerProto proto)
    {
        return new C_StageBlockPlayer
        {
            PlayerID = proto.playerId,
            PlayerName = proto.playerName,
            PlayerLevel = proto.playerLevel,
            PlayerIcon = proto.playerIcon,
            HelpType = proto.helpType,
            HelpValue = proto.helpValue,
        };
    }

    public static C_StageReviveResult S2C_Build_StageReviveResult(StageReviveResultProto proto)
    {
        // The enemy group is converted anew, so its IDs are again counted from 1.
        var revive = new C_StageReviveResult
        {
            Revive = proto.revive,
            Index = proto.index,
            Seed = proto.seed,
            Enemy = S2C_Build_StageBattleBlockEnemy(proto.enemy),
        };
        revive.EliteAPct.AddRange(proto.eliteAPct);
        // A reply without hit points leaves EnemyHps as the record created it.
        AddKeyPairs(proto.enemyHps, revive.EnemyHps);
        return revive;
    }

    public static C_StageExploreReward S2C_Build_StageExploreReward(StageExploreRewardProto proto)
    {
        return new C_StageExploreReward { StageID = proto.stageId, Reward = S2C_Build_Reward(proto.reward) };
    }

    public static C_PveBattleResult S2C_Build_PveBattleResult(PveBattleResultProto proto)
    {
        var result = new C_PveBattleResult
        {
            Winner = proto.winner,
            DropCardId = proto.dropCardId,
            CatchRate = proto.catchRate,
            SurpriseBossId = proto.surpriseBossId,
            Energy = proto.energy,
            LevelUpCards = S2C_Build_CardsLevelUp(proto.levelupCards),
            LevelUpMaster = S2C_Build_HeroLevelUp(proto.levelupHero),
        };
        result.ExpGain.AddRange(proto.expGain);
        // Card hit points use the same helper as enemy hit points, so an absent list is accepted
        // here too.
        AddKeyPairs(proto.cardCurHps, result.CardCurHps);
        return result;
    }

    /// <summary>One pair per value; a missing list message adds nothing.</summary>
    private static void AddKeyPairs(VariableValuesProto? values, List<C_KeyPair> pairs)
    {
        if (values == null)
        {
            return;
        }
        // Pairs are appended in message order to the caller's list, which is not cleared first.
        foreach (VariableValueProto value in values.values)
        {
            pairs.Add(new C_KeyPair(value));
        }
    }
}
