/*
 * Converts server messages for the survivor, skill battle, damage ladder and goblin event modes
 * into client records. Most modes have a reply for entering or starting and one for ending, and
 * the result code is copied for the caller to judge. Damage arrives in two forms, and both are
 * handed to HelperTools.ConstructBigDecimal to get one big number. Survivor waves and skill bosses
 * have their own converters, which the replies call.
 */
using morvik;

public static partial class ClientClass
{
    /// <summary>
    /// This message carries no result code, so the record is filled without any success check.
    /// </summary>
    public static C_SurvivorEnterResponse S2C_BuildSurvivorEnterResponse(SurvivalProto proto) => new()
    {
        countDownTime = proto.countDown,
        curRank = proto.rank,
        highestLevel = proto.highestLevel,
        highestSurvivalTime = proto.highestSurvivalTime,
        resetTimes = proto.resetTimes,
        reward = BuildItemList(proto.reward),
    };

    /// <summary>The wave only on success; an absent first wave then gives an empty wave.</summary>
    public static C_SurvivorTrialBeginResponse S2C_BuildSurvivorTrialBeginResponse(SurvivalBattleBeginResponseProto proto)
    {
        var response = new C_SurvivorTrialBeginResponse { result = proto.result };
        // Result 0 is success. With result 0 and no boss info the caller gets an empty wave
        // object; with result 3, say, the wave keeps the record's own default, so check the result
        // before reading it.
        if (proto.result == 0)
        {
            response.wave = proto.bossInfo != null ? S2C_BuildSurvivorWaveInfo(proto.bossInfo) : new C_SurvivorWaveInfo();
        }
        return response;
    }

    /// <summary>
    /// Unlike the begin reply, an absent next boss gives a null wave, whatever the result is.
    /// Callers must test for null before using it.
    /// </summary>
    public static C_SurvivorTrialEndResponse S2C_BuildSurvivorTrialEndResponse(SurvivalBattleEndResponseProto proto) => new()
    {
        result = proto.result,
        wave = proto.nextBossInfo != null ? S2C_BuildSurvivorWaveInfo(proto.nextBossInfo) : null,
    };

    /// <summary>
    /// Two names change on the way: the message's bossDifficult becomes difficulty and its
    /// altarType becomes altarID.
    /// </summary>
    public static C_SurvivorWaveInfo S2C_BuildSurvivorWaveInfo(SurvivalBossProto proto) => new()
    {
        waveID = proto.id,
        bossID = proto.bossId,
        prefixID = proto.prefixId,
        addSkillID = proto.addSkillId,
        difficulty = proto.bossDifficult,
        altarID = proto.altarType,
    };

    /// <summary>
    /// The damage takes the Big field first and the plain one second; keep that order when adding
    /// another big value.
    /// </summary>
    public static C_SkillBattleEnterResponse S2C_BuildSkillBattleEnterResponse(SkillProto proto) => new()
    {
        hitNum = proto.hitNum,
        damage = HelperTools.ConstructBigDecimal(proto.damageBig, proto.damage),
        curRank = proto.curRank,
        reward = BuildItemList(proto.reward),
    };

    /// <summary>
    /// ToList runs the conversion at once, so the record holds finished bosses and not a query that
    /// would read the message again later.
    /// </summary>
    public static C_SkillBattleBeginResponse S2C_BuildSkillBattleStartResponse(SkillBattleBeginResponseProto proto) => new()
    {
        result = proto.result,
        bossInfo = proto.bossInfo.Select(S2C_Build_SkillBoss).ToList(),
    };

    /// <summary>
    /// One entry can name several bosses sharing an appear time. The ids are copied so that the
    /// record owns its list.
    /// </summary>
    public static SkillBossInfo S2C_Build_SkillBoss(SkillBossInfoProto proto) => new()
    {
        bossId = new List<int>(proto.bossId),
        appearTime = proto.appearTime,
    };

    /// <summary>The message's hit count is not read.</summary>
    public static C_SkillBattleEndResponse S2C_BuildSkillBattleEndResponse(SkillBattleEndResponseProto proto) => new()
    {
        result = proto.result,
        damage = HelperTools.ConstructBigDecimal(proto.damageBig, proto.damage),
        rank = proto.rank,
    };

    public static C_DamageLadderEnterResponse S2C_BuildDamageLadderEnterResponse(EventDamageEnterResponseProto proto) => new()
    {
        result = proto.result,
        bossID = proto.bossId,
        damage = HelperTools.ConstructBigDecimal(proto.damageBig, proto.damage),
        rank = proto.rank,
    };

    /// <summary>
    /// The reply to a start holds no damage or rank; those come with the enter and end replies.
    /// </summary>
    public static C_DamageLadderStartResponse S2C_BuildDamageLadderStartResponse(EventDamageStartResponseProto proto) => new()
    {
        result = proto.result,
        battleTimes = proto.battleTimes,
        timeAllowed = proto.timeAllowed,
    };

    public static C_DamageLadderEndResponse S2C_BuildDamageLadderEndResponse(EventDamageEndResponseProto proto) => new()
    {
        result = proto.result,
        damage = HelperTools.ConstructBigDecimal(proto.damageBig, proto.damage),
        rank = proto.rank,
    };

    /// <summary>
    /// Has the shape of the damage ladder start reply plus a gold ratio, which is copied as
    /// received.
    /// </summary>
    public static C_EventGoblinStartResponse S2C_BuildEventGoblinStartResponse(EventGBLStartResponseProto proto) => new()
    {
        result = proto.result,
        battleTimes = proto.battleTimes,
        goldRatio = proto.GoldRatio,
        timeAllowed = proto.timeAllowed,
    };
}
