/*
 * Converts PvP messages in both directions. Inbound, the attack result brings the opponent and the
 * battle's seed and percentages, and the completion result brings level-ups, experience, rewards
 * and the next PvP brief. Outbound, one method builds the attack request and another the
 * completion request, which wraps a battle request made from the winner and the action list. The
 * opponent and reward converters accept an absent message and return an empty record, so the
 * results that embed them need no checks of their own.
 */
using morvik;

public static partial class ClientClass
{
    /// <summary>
    /// The six property values are read by position into ATK, MIG, AGI, DEF, HPCOM, LUCK (not the
    /// field order); a value the message lacks stays 0.
    /// </summary>
    public static C_PvPOpponent S2C_Build_PvPOpponent(PvPOpponentProto? proto)
    {
        // Made before the null check, so an absent opponent still gives a record whose card and
        // weapon lists can be walked.
        var opponent = new C_PvPOpponent();
        if (proto == null)
        {
            return opponent;
        }
        opponent.ID = proto.id;
        opponent.Name = proto.name;
        opponent.IsMale = proto.isMale;
        opponent.Level = proto.level;
        opponent.DefenceCards.AddRange(proto.defenceCards.Select(S2C_Build_PvPCardInfo));
        opponent.EquippedWeapons.AddRange(proto.equippedWeapons.Select(S2C_Build_PvPWeaponInfo));
        List<int> values = proto.propertyValues;
        // A short list is only warned about and the conversion goes on. Values past the sixth are
        // ignored without a log line.
        if (values.Count < 6)
        {
            Engine.Log.Warning("PvPOpponentProto.propertyValues: " + values.Count + " of 6 values, the rest are 0");
        }
        // Guards each read by position: with the values 10 and 20, At(1) gives 20 and At(2) gives
        // 0, where a plain index would throw.
        int At(int index) => index < values.Count ? values[index] : 0;
        // The index ties a value to its property, not the order of these lines. The lines may be
        // moved, but changing a number gives the opponent wrong stats without any error.
        opponent.AdditionProperty = new PROPERTY_VALUE
        {
            ATK = At(0),
            MIG = At(1),
            AGI = At(2),
            DEF = At(3),
            HPCOM = At(4),
            LUCK = At(5),
        };
        return opponent;
    }

    public static C_PvPCardInfo S2C_Build_PvPCardInfo(PvPCardInfoProto proto) => new()
    {
        ID = proto.id,
        Level = proto.level,
        AwakeTime = proto.awakeTime,
        HPTrain = proto.HPTrain,
        ATKTrain = proto.ATKTrain,
        DEFTrain = proto.DEFTrain,
        MIGTrain = proto.MIGTrain,
        AGITrain = proto.AGITrain,
    };

    public static C_PvPWeaponInfo S2C_Build_PvPWeaponInfo(PvPWeaponInfoProto proto) => new() { ID = proto.id, Level = proto.level };

    /// <summary>
    /// The request result is copied, not tested, so the opponent and the level status are converted
    /// for a refused attack too.
    /// </summary>
    public static C_PvPAttackResult S2C_Build_PvPAttackResult(PvPAttackResultProto proto)
    {
        var result = new C_PvPAttackResult
        {
            RequestResult = proto.result,
            AttackType = proto.attackType,
            FormationID = proto.formationId,
            OpponentIndex = proto.opponentIndex,
            Opponent = S2C_Build_PvPOpponent(proto.opponent),
            Seed = proto.seed,
            CampAPct = proto.campAPct,
            CampBPct = proto.campBPct,
            LevelStatus = S2C_Build_LevelStatus(proto.levelStatus),
        };
        // AddRange copies the numbers into lists the result already owns, so later changes to the
        // message's lists do not reach it.
        result.EliteAPct.AddRange(proto.eliteAPct);
        result.EliteBPct.AddRange(proto.eliteBPct);
        return result;
    }

    public static C_PvPAttackCompleteResult S2C_Build_PvPAttackCompleteResult(PvPAttackCompleteResultProto proto)
    {
        // The reward goes through S2C_Build_PvPReward, which turns an absent message into an empty
        // record, so the reward here is never null.
        var result = new C_PvPAttackCompleteResult
        {
            BattleType = proto.battleType,
            Result = proto.result,
            Winner = proto.winner,
            LevelUpCards = S2C_Build_CardsLevelUp(proto.levelupCards),
            LevelUpMaster = S2C_Build_HeroLevelUp(proto.levelupHero),
            reward = S2C_Build_PvPReward(proto.reward),
            OpponentPlayerId = proto.opponentPlayerId,
            OpponentPlayerName = proto.opponentPlayerName,
            OpponentPlayerLevel = proto.opponentPlayerLevel,
            OpponentPlayerIcon = proto.opponentPlayerIcon,
            ContNum = proto.contNum,
            DailyContNum = proto.dailyContNum,
            NextPvp = S2C_Build_PvPBrief(proto.nextPvP),
        };
        result.ExpGain.AddRange(proto.expGain);
        return result;
    }

    /// <summary>An absent message gives two empty rewards, never null.</summary>
    public static C_PvPReward S2C_Build_PvPReward(PvPRewardProto? proto)
    {
        if (proto == null)
        {
            // This path relies on C_PvPReward's own initial values to supply the two empty
            // rewards.
            return new C_PvPReward();
        }
        return new C_PvPReward
        {
            ContReward = S2C_Build_Reward(proto.contReward),
            DailyReward = S2C_Build_Reward(proto.dailyReward),
        };
    }

    /// <summary>
    /// The playerID argument goes out as opponentIndex, the field that the attack result also
    /// carries back, so callers must pass an index there. All five arguments are integers, and
    /// swapping two of them would still compile.
    /// </summary>
    public static PvPAttackRequestProto C2S_Build_PvPAttackRequestProto(int battleType, int attackType, int playerID, int formationID, int useItemID) => new()
    {
        battleType = battleType,
        attackType = attackType,
        opponentIndex = playerID,
        formationId = formationID,
        useItemId = useItemID,
    };

    public static PvPAttackCompleteRequestProto C2S_Build_PvPAttackCompleteRequestProto(C_PvPAttackCompleteRequest request)
    {
        BattleRequestProto battle = C2S_Build_BattleRequestProto(request.Winner, request.ActionList);
        // C2S_Build_BattleRequestProto takes only the winner and the actions, so the check info is
        // added afterwards; without this line the caller's CheckInfo would not be sent.
        battle.checkInfo = request.CheckInfo;
        return new PvPAttackCompleteRequestProto
        {
            battleType = request.BattleType,
            attackType = request.AttackType,
            formationId = request.FormationID,
            opponentIndex = request.OpponentIndex,
            battleRequest = battle,
        };
    }
}
