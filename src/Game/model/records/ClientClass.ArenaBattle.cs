/*
 * Turns the arena reply into records: the outcome of the challenge, the new opponents and a full
 * report of the fight. The report is built from the top down: S2C_BuildStartArenaResponse asks for
 * the battle info, which converts the player's companions, then each round, then the final status.
 * A round gathers its skills, hits, per-second damage and dead companions in separate lists, and
 * their order is the order of the message. An absent report or final status gives an empty record
 * rather than null.
 */
using morvik;

public static partial class ClientClass
{
    /// <summary>
    /// The offer and the report only on success; gold, tokens and the challenged opponent always
    /// (an absent opponent gives the empty record).
    /// </summary>
    public static C_StartArenaResponse S2C_BuildStartArenaResponse(StartArenaResponseProto proto)
    {
        var response = new C_StartArenaResponse { result = proto.result };
        // Zero is the one result that counts as success. For any other value these fields keep the
        // record's defaults, so isWin and rank must not be read from a refused challenge.
        if (proto.result == 0)
        {
            response.opponentID = proto.opponentId;
            response.battleTimes = proto.battleTimes;
            response.isWin = proto.isWin;
            response.opponentRank = proto.opponentRank;
            response.rank = proto.rank;
            response.opponentList = BuildOpponentList(proto.opponentList);
            response.arenaBattleInfo = S2C_BuildArenaBattleInfo(proto.battleInfo);
        }
        // Outside the success branch on purpose: gold and tokens are taken from the message even
        // when the challenge was refused, and the opponent is converted too.
        response.gold = proto.gold;
        response.arenaToken = proto.arenatoken;
        response.opponentInfo = S2C_BuildOpponentInfo(proto.enemyOpponent);
        return response;
    }

    /// <summary>
    /// The player's companions are kept without the empty-slot filter of the opponent record.
    /// An absent report is the empty one; an absent final status the empty status.
    /// </summary>
    public static C_ArenaBattleInfo S2C_BuildArenaBattleInfo(ArenaBattleInfoProto? proto)
    {
        // An absent report returns here before the final status is looked at, so it is not
        // reported as missing; only a report that came without its status is.
        var info = new C_ArenaBattleInfo();
        if (proto == null)
        {
            return info;
        }
        foreach (RetinueInfoProto retinue in proto.myRetinueInfo)
        {
            info.myArenaRetinueInfoList.Add(S2C_BuildArenaRetinueInfo(retinue));
        }
        // Rounds are added as they come; the round number is copied, neither checked nor used for
        // sorting.
        foreach (ArenaBattleInfoDetailProto detail in proto.detail)
        {
            info.arenaBattleInfoDetailList.Add(BuildArenaBattleRound(detail));
        }
        info.finalStatus = S2C_BuildArenaFinalStatus(proto.finalStatus);
        return info;
    }

    public static C_ArenaBattleSkillDetail S2C_BuildArenaBattleSkillDetail(ArenaBattleSkillDetailProto proto)
    {
        var skill = new C_ArenaBattleSkillDetail
        {
            myPosition = proto.myposition,
            skillID = proto.skillId,
            type = proto.type,
            isDisabled = proto.isDisabled,
            enemyskillID = proto.enemyskillId,
            value = proto.value,
        };
        // One skill can carry several hits, or none at all, which leaves damageList empty. Each
        // hit has its own target and source position, so the hits cannot be merged into one sum
        // without losing who was struck.
        foreach (ArenaBattleDamageProto hit in proto.damages)
        {
            skill.damageList.Add(S2C_BuildArenaBattleDamage(hit));
        }
        return skill;
    }

    /// <summary>
    /// The big-number text wins over the plain number, as in the other damage and HP fields of the
    /// report.
    /// </summary>
    public static C_ArenaBattleDamage S2C_BuildArenaBattleDamage(ArenaBattleDamageProto proto) => new()
    {
        enemyPosition = proto.enemyposition,
        damage = HelperTools.ConstructBigDecimal(proto.damageBig, proto.damage),
        fromPosition = proto.fromposition,
    };

    /// <summary>
    /// One entry pairs both sides at the same second and formation place: the damage figures and
    /// the HP figures each keep their own text and fallback.
    /// </summary>
    public static C_ArenaSecondDamageInfo S2C_BuildArenaSecondDamage(ArenaRetinueSecondDamangeProto proto) => new()
    {
        formationID = proto.formationId,
        second = proto.second,
        myRetinueDamage = HelperTools.ConstructBigDecimal(proto.myRetinueDamageBig, proto.myRetinueDamage),
        enemyRetinueDamage = HelperTools.ConstructBigDecimal(proto.enemyRetinueDamageBig, proto.enemyRetinueDamage),
        myRetinueHP = HelperTools.ConstructBigDecimal(proto.myRetinueHpBig, proto.myRetinueHp),
        enemyRetinueHP = HelperTools.ConstructBigDecimal(proto.enemyRetinueHpBig, proto.enemyRetinueHp),
    };

    public static C_ArenaBattleFinalStatus S2C_BuildArenaFinalStatus(ArenaBattleFinalStatusProto? proto)
    {
        var status = new C_ArenaBattleFinalStatus();
        if (proto == null)
        {
            // The gap is reported under the name of the parent field, and the blank status is
            // returned so the report stays usable. Its HP and scores are then defaults, not the
            // real outcome of the fight.
            MissingPart("ArenaBattleInfoProto.finalStatus");
            return status;
        }
        status.myHP = HelperTools.ConstructBigDecimal(proto.myHpBig, proto.myHp);
        status.enemyHP = HelperTools.ConstructBigDecimal(proto.enemyHpBig, proto.enemyHp);
        // The two sides go to separate lists through one converter; swapping the sources would
        // show the player's companions as the enemy's without any error.
        status.myFormationList.AddRange(proto.myFormation.Select(S2C_BuildRetinueBattleInfo));
        status.enemyFormationList.AddRange(proto.enemyFormation.Select(S2C_BuildRetinueBattleInfo));
        status.myScore = proto.myScore;
        status.enemyScore = proto.enemyScore;
        return status;
    }

    public static C_RetinueBattleInfo S2C_BuildRetinueBattleInfo(RetinueBattleInfoProto proto) => new()
    {
        formationID = proto.formationId,
        retinueID = proto.retinueId,
        HP = HelperTools.ConstructBigDecimal(proto.hpBig, proto.hp),
        isDead = proto.isDead,
    };

    private static C_ArenaBattleInfoDetail BuildArenaBattleRound(ArenaBattleInfoDetailProto proto)
    {
        // HP and master damage are single values per round; everything that can occur several
        // times is added below to lists the record already owns.
        var round = new C_ArenaBattleInfoDetail
        {
            round = proto.round,
            myHP = HelperTools.ConstructBigDecimal(proto.myHpBig, proto.myHp),
            enemyHP = HelperTools.ConstructBigDecimal(proto.enemyHpBig, proto.enemyHp),
            myMasterDamage = HelperTools.ConstructBigDecimal(proto.myMasterDamageBig, proto.myMasterDamage),
            enemyMasterDamage = HelperTools.ConstructBigDecimal(proto.enemyMasterDamageBig, proto.enemyMasterDamage),
        };
        // The lists come in pairs, first the player's side and then the enemy's, and the names on
        // both sides have to match.
        round.myRetinueFormationList.AddRange(proto.myFormation.Select(S2C_Build_RetinueFormation));
        round.enemyRetinueFormationList.AddRange(proto.enemyFormation.Select(S2C_Build_RetinueFormation));
        round.myActiveSkill.AddRange(proto.myActiveSkill.Select(S2C_BuildArenaBattleSkillDetail));
        round.enemyActiveSkill.AddRange(proto.enemyActiveSkill.Select(S2C_BuildArenaBattleSkillDetail));
        // The dead lists are copied as plain values without a converter. There are three pairs of
        // them, first, second and third, and each keeps its own deaths, so merging them would lose
        // at which step a companion fell.
        round.myFirstDeadRetinueList.AddRange(proto.myFirstDeadRetinue);
        round.enemyFirstDeadRetinueList.AddRange(proto.enemyFirstDeadRetinue);
        round.myBuffSkillList.AddRange(proto.myBuffSkill.Select(S2C_BuildArenaBattleSkillDetail));
        round.enemyBuffSkillList.AddRange(proto.enemyBuffSkill.Select(S2C_BuildArenaBattleSkillDetail));
        round.secondDamageList.AddRange(proto.secondDamage.Select(S2C_BuildArenaSecondDamage));
        round.mySecondDamageDeadRetinueList.AddRange(proto.mySecondDeadRetinue);
        round.enemySecondDmageDeadRetinueList.AddRange(proto.enemySecondDeadRetinue);
        // Active, buff and dead skills all use the same skill converter; only the list tells which
        // kind a skill was.
        round.myDeadSkillList.AddRange(proto.myDeadSkill.Select(S2C_BuildArenaBattleSkillDetail));
        round.enemyDeadSkillList.AddRange(proto.enemyDeadSkill.Select(S2C_BuildArenaBattleSkillDetail));
        round.myThirdDamageDeadRetinueList.AddRange(proto.myThirdDeadRetinue);
        round.enemyThirdDmageDeadRetinueList.AddRange(proto.enemyThirdDeadRetinue);
        return round;
    }
}
