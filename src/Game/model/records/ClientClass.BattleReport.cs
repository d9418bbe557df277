/*
 * Turns battle results held in client records into the messages sent to the server for stage and
 * boss fights. The stage-progress and boss-finish builders embed a battle report, which in turn
 * embeds the fighter's stats, weapons and retinue. The requests that begin a boss fight or a boss
 * clear carry plain ids and counts. The methods share no state: they read their arguments and
 * return a new message, so the report must be filled in before a builder is called.
 */
using morvik;

/// <summary>
/// The battle report and the request bodies of the stage and boss requests. Big numbers travel
/// twice: as a double (clamped to the largest finite double) and as their exact text.
/// </summary>
public static partial class ClientClass
{
    /// <summary>
    /// The two strings fall back to empty text when null. The person info has no such fallback and
    /// is read straight away by the nested builder, so it has to be set.
    /// </summary>
    public static BattleDetailInfoProto C2S_Build_BattleDetailInfoProto(C_BattleDetailInfo report)
    {
        return new BattleDetailInfoProto
        {
            macAddress = report.macAddress ?? "",
            battleBeginTime = report.battleBeginTime,
            battleEndTime = report.battleEndTime,
            clickTimes = report.clickTimes,
            enemyId = report.enemyID,
            enemyLevel = report.enemyLevel,
            battleResult = report.battleResult,
            description = report.description ?? "",
            info = C2S_BuildBattlePersonInfoProto(report.personInfo),
            remainingHP = (double)report.remainingHP,
            clickIntervalVariance = report.clickIntervalVariance,
            clickPosDistanceVariance = report.clickPosDistanceVariance,
            version = report.version,
            remainingHPBig = report.remainingHP.ToString(),
            autoClickTimes = report.autoClickTimes,
            bonusClickTimes = report.totalExtraClickTimes,
        };
    }

    /// <summary>
    /// Each stat is written from one source value into a pair of fields, a plain one and one ending
    /// in Big. A new stat needs both assignments, or the two forms in the message disagree. Level
    /// and reborn count travel once.
    /// </summary>
    public static BattlePersonInfoProto C2S_BuildBattlePersonInfoProto(C_BattlePersonInfo person)
    {
        var message = new BattlePersonInfoProto
        {
            hp = (double)person.HP,
            hpBig = person.HP.ToString(),
            clickDamage = (double)person.clickDamage,
            clickDamageBig = person.clickDamage.ToString(),
            reduceDamage = (double)person.reduceDamage,
            reduceDamageBig = person.reduceDamage.ToString(),
            secondDamage = (double)person.secondDamage,
            secondDamageBig = person.secondDamage.ToString(),
            recoverHp = (double)person.recoverHP,
            recoverHpBig = person.recoverHP.ToString(),
            CriX = (double)person.criX,
            CriXBig = person.criX.ToString(),
            CriDamage = (double)person.criDamage,
            CriDamageBig = person.criDamage.ToString(),
            blockX = (double)person.blockX,
            blockXBig = person.blockX.ToString(),
            blockDamage = (double)person.blockDamage,
            blockDamageBig = person.blockDamage.ToString(),
            lv = person.lv,
            reborns = person.reborns,
        };
        // The message supplies its own weapon list, so entries are added to it instead of
        // assigning a list. An empty source list sends no weapons, while a null one throws here.
        foreach (C_BattleWeapon weapon in person.battleWeaponInfoList)
        {
            message.weapon.Add(new BattleWeaponProto { id = weapon.id, lv = weapon.lv, rank = weapon.rank, raise = weapon.raise });
        }
        // Retinue entries follow the same rule as weapons and keep the order of the record's list.
        foreach (C_BattleRetinue retinue in person.battleRetinueInfoList)
        {
            message.retinue.Add(new BattleRetinueProto { id = retinue.id, lv = retinue.lv, rank = retinue.rank, raise = retinue.raise });
        }
        return message;
    }

    /// <summary>
    /// The report is converted in full whatever the progress or battle flag says, so a caller needs
    /// a complete report even for a lost battle.
    /// </summary>
    public static StageProcessProto C2S_Build_StageProcessProto(int stageID, int rankID, int progress, int battleFlag, C_BattleDetailInfo report)
    {
        return new StageProcessProto
        {
            stageId = stageID,
            rankId = rankID,
            progress = progress,
            battleFlag = battleFlag,
            battleInfo = C2S_Build_BattleDetailInfoProto(report),
        };
    }

    /// <summary>
    /// Both parameters are ints, so swapped arguments still compile; this method takes the stage
    /// first, whereas the boss-finish builder takes the rank first.
    /// </summary>
    public static StageBossBattleBeginProto C2S_Build_StageBossBattleBeginRequest(int stageID, int rankID)
    {
        return new StageBossBattleBeginProto { stageId = stageID, rankid = rankID };
    }

    /// <summary>The message has no field for the battle time: it is taken and not sent.</summary>
    public static StageBossBattleFinishProto C2S_Build_StageBossBattleEnedRequest(int rankID, int stageID, int type, long battleTime, C_BattleDetailInfo report)
    {
        return new StageBossBattleFinishProto { rankid = rankID, stageId = stageID, type = type, battleInfo = C2S_Build_BattleDetailInfoProto(report) };
    }

    /// <summary>
    /// The clear count is passed on unchecked, so zero or negative values reach the message as
    /// given.
    /// </summary>
    public static StageBossClearBeginProto C2S_BuildStageBossClearBegin(int stageID, int rankID, int times)
    {
        return new StageBossClearBeginProto { stageId = stageID, rankid = rankID, times = times };
    }
}
