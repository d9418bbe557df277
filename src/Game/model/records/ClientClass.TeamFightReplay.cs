/*
 * Rebuilds a peak fight as nested client records. S2C_BuildPeakFightResult stops at a nonzero
 * result; otherwise it passes the fight, with the gold, points and rewards around it, to
 * S2C_BuildPVPResult. That method walks the rounds, their actions and the battle messages of the
 * actions, keeping the message order at each level. At the bottom S2C_BuildBattleMsg decodes a
 * body chosen by its type. Missing heroes, statistics or fight data are reported through
 * MissingPart and replaced by defaults, so the caller still gets a record.
 */
using morvik;

public static partial class ClientClass
{
    public static C_PeakFightResultResponse S2C_BuildPeakFightResult(PeakFightResultProto proto)
    {
        var response = new C_PeakFightResultResponse { result = proto.result };
        // A nonzero result returns before the fight is looked at, so a refused request does not
        // log a missing fight, and fightInfo keeps its construction default.
        if (proto.result != 0)
        {
            return response;
        }
        // The absence is only logged. The call below still runs, because S2C_BuildPVPResult
        // accepts a null fight and keeps the gold, points and rewards.
        if (proto.fightInfo == null)
        {
            MissingPart("PeakFightResultProto.fightInfo");
        }
        // Four integers follow each other, and the compiler would not notice a swap: new gold,
        // gold change, new points, points change.
        response.fightInfo = S2C_BuildPVPResult(
            proto.fightInfo, proto.curWarriorGold, proto.increaseWarriorGold, proto.curPoints, proto.increasePointsNum, proto.rewards);
        return response;
    }

    /// <summary>
    /// The gold, points and rewards come from the surrounding fight message. An absent hero or
    /// statistic is logged and leaves an empty hero record or the statistic fields at 0.
    /// </summary>
    public static C_PeakBattleResultResponse S2C_BuildPVPResult(
        PVPResultProto? proto, int warriorGoldNew, int warriorGoldChange, int ptsNew, int ptsChange, IEnumerable<ActivityItemProto> rewards)
    {
        var result = new C_PeakBattleResultResponse
        {
            warriorGoldNew = warriorGoldNew,
            warriorGoldChange = warriorGoldChange,
            ptsNew = ptsNew,
            ptsChange = ptsChange,
        };
        // Rewards are converted before the null check below, so a reply without fight data still
        // lists them.
        foreach (ActivityItemProto item in rewards)
        {
            result.rewards.Add(S2C_Build_Item(item));
        }
        if (proto == null)
        {
            // Both heroes get empty records, so readers need no null check on them; the retinue
            // and round lists stay without entries from this message.
            result.me = new C_PVPHeroResponse();
            result.enemy = new C_PVPHeroResponse();
            return result;
        }
        foreach (PVPRetinueProto retinue in proto.retinues)
        {
            result.retinues.Add(S2C_BuildPVPRetinue(retinue));
        }
        foreach (PVPRoundProto round in proto.pvpRounds)
        {
            result.pvpRounds.Add(S2C_BuildPVPRound(round));
        }
        result.winner = proto.winner;
        result.me = S2C_BuildPVPHero(proto.me, "PVPResultProto.me");
        result.enemy = S2C_BuildPVPHero(proto.enemy, "PVPResultProto.enemy");
        // The names change on the way: mvpIndex and mvpReason fill br1Index and br1Value, and
        // loseType fills br2Type.
        if (proto.statistic != null)
        {
            result.br1Index = proto.statistic.mvpIndex;
            result.br1Value = proto.statistic.mvpReason;
            result.br2Type = proto.statistic.loseType;
        }
        else
        {
            MissingPart("PVPResultProto.statistic");
        }
        return result;
    }

    public static C_PVPRetinueResponse S2C_BuildPVPRetinue(PVPRetinueProto proto) => new()
    {
        index = proto.index,
        retinueId = proto.retinueId,
        type = proto.retinueType,
        maxHp = proto.maxHp,
        battlePower = proto.bp,
    };

    public static C_PVPRoundResponse S2C_BuildPVPRound(PVPRoundProto proto)
    {
        var round = new C_PVPRoundResponse { round = proto.round };
        foreach (PVPActionProto action in proto.pvpActions)
        {
            round.retinueActions.Add(S2C_BuildRetinueAction(action));
        }
        return round;
    }

    public static C_RetinueActionResponse S2C_BuildRetinueAction(PVPActionProto proto)
    {
        var action = new C_RetinueActionResponse { actorIndex = proto.actorIndex };
        foreach (PVPMessageProto message in proto.pvpMessages)
        {
            action.pvpMessages.Add(S2C_BuildBattleMsg(message));
        }
        return action;
    }

    /// <summary>
    /// The body is a whole message of the class its type names. Bytes that are absent or do not
    /// decode are logged and leave the record with its type only, which the replay drops like an
    /// unknown type; one bad event does not lose the rest of the fight.
    /// </summary>
    public static C_PVPMessageResponse S2C_BuildBattleMsg(PVPMessageProto proto)
    {
        // The type is stored before decoding starts, so it survives when the body turns out to be
        // unreadable.
        var message = new C_PVPMessageResponse { type = proto.type };
        try
        {
            // The type decides both how the body is decoded and which single field is filled: 0
            // fills startSkill, 1 beEffect and 2 buffStateChange. A type such as 7 matches no
            // case, so its body is neither decoded nor logged. A new type needs its own case here.
            switch (proto.type)
            {
                case 0:
                    message.startSkill = S2C_BuildStartSkill(proto.DecodeStartSkill()!);
                    break;
                case 1:
                    message.beEffect = S2C_BuildBeEffect(proto.DecodeBeEffect()!);
                    break;
                case 2:
                    message.buffStateChange = S2C_BuildBuffStateChange(proto.DecodeBuffChange()!);
                    break;
            }
        }
        catch (ProtoDecodeException e)
        {
            // Only decode failures are absorbed here. Any other exception leaves the method and
            // ends the conversion of the whole fight.
            Engine.Log.Error("PVPMessageProto body skipped: " + e.Message);
        }
        return message;
    }

    /// <summary>
    /// The message spells its field hitTumeIndex; the value goes unchanged into hitTimeIndex.
    /// </summary>
    public static C_StartSkillResponse S2C_BuildStartSkill(StartSkillProto proto) => new()
    {
        skillId = proto.skillId,
        hitTimeIndex = proto.hitTumeIndex,
        targetIndex = proto.targetIndex,
    };

    public static C_BeEffectResponse S2C_BuildBeEffect(BeEffectProto proto) => new()
    {
        targetIndex = proto.targetIndex,
        causeId = proto.causeId,
        causeType = proto.causeType,
        type = proto.type,
        damage = proto.damage,
        die = proto.die,
        timing = proto.timing,
    };

    public static C_BuffStateChangeResponse S2C_BuildBuffStateChange(BuffChangeProto proto) => new()
    {
        buffId = proto.buffId,
        targetIndex = proto.targetIndex,
        type = proto.type,
        level = proto.level,
        leftRound = proto.leftRound,
    };

    /// <summary>Male when <c>sex</c> is 1; the peak-arena opponent record reads the same field the other way.</summary>
    public static C_PVPHeroResponse S2C_BuildPVPHero(PVPHeroProto proto) => new()
    {
        AR = unchecked((int)proto.AR),
        CR = unchecked((int)proto.CR),
        DR = unchecked((int)proto.DR),
        ER = unchecked((int)proto.ER),
        GP = unchecked((int)proto.GP),
        HR = unchecked((int)proto.HR),
        SR = unchecked((int)proto.SR),
        WR = unchecked((int)proto.WR),
        male = proto.sex == 1,
        name = proto.name,
        playerID = proto.playerId,
        grade = proto.grade,
    };

    /// <summary>
    /// Overload for a hero that may be absent. The part argument serves only as the name in the
    /// log; a hero that is present goes to the one-argument overload.
    /// </summary>
    private static C_PVPHeroResponse S2C_BuildPVPHero(PVPHeroProto? proto, string part)
    {
        if (proto == null)
        {
            MissingPart(part);
            return new C_PVPHeroResponse();
        }
        // That overload narrows the fields from AR to WR with unchecked casts, so an integer too
        // large for int wraps instead of throwing: 2147483648 would become -2147483648.
        return S2C_BuildPVPHero(proto);
    }
}
