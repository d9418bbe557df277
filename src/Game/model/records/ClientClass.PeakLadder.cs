/*
 * Converts peak ladder messages from the outside in: the enter reply holds the ladder info, which
 * holds star rewards and a difficulty, whose details hold formations and targets. Absent ladder
 * info or difficulty becomes an empty record, while an absent guild MVP stays null. Result codes
 * are copied without being tested, so the nested parts are built whatever the result is. The guild
 * and formation-change converters stand outside that tree.
 */
using morvik;

public static partial class ClientClass
{
    /// <summary>
    /// plInfo is passed on without a check because S2C_BuildPeakLadderInfo accepts null; a reply
    /// with only a result code still gives a non-null plInfo.
    /// </summary>
    public static C_PLEnterResponse S2C_BuildPLEnterResponse(PLEnterResponseProto proto) => new()
    {
        result = proto.result,
        plInfo = S2C_BuildPeakLadderInfo(proto.plInfo),
    };

    /// <summary>An absent message gives the empty record.</summary>
    public static C_PeakLadderInfo S2C_BuildPeakLadderInfo(PeakLadderInfoProto? proto)
    {
        if (proto == null)
        {
            // The list and the difficulty are set by hand here so that readers can walk them
            // without null checks, just as they can in the full record.
            return new C_PeakLadderInfo { rewardList = new(), difficulty = new C_PLDifficulty() };
        }
        return new C_PeakLadderInfo
        {
            type = proto.type,
            challengeNum = proto.challengeNum,
            totalNum = proto.totalNum,
            rewardList = proto.rewards.Select(S2C_BuildPLReward).ToList(),
            difficulty = S2C_BuildPLDifficulty(proto.difficulty),
            highestStarLv = proto.highestStarLv,
        };
    }

    public static C_PLReward S2C_BuildPLReward(PLRewardProto proto) => new()
    {
        starLv = proto.starLv,
        rewardsList = proto.rewards.Select(r => S2C_Build_Item(r)).ToList(),
        isGotten = proto.get,
    };

    public static C_PLDifficulty S2C_BuildPLDifficulty(PLDifficultyProto? proto)
    {
        // Created before the null check, so both exits return a record and the detail list is the
        // one C_PLDifficulty makes for itself.
        var difficulty = new C_PLDifficulty();
        if (proto == null)
        {
            return difficulty;
        }
        difficulty.detailList.AddRange(proto.detail.Select(S2C_BuildPLDifficultyDetail));
        difficulty.difficulty = proto.difficulty;
        return difficulty;
    }

    /// <summary>
    /// Both sides go through BuildFormationList, so the enemy and the player formations have the
    /// same shape in the record.
    /// </summary>
    public static C_PLDifficultyDetail S2C_BuildPLDifficultyDetail(PLDifficultyDetailProto proto) => new()
    {
        id = proto.id,
        name = proto.name,
        increasNum = proto.increaseNum,
        enemy = BuildFormationList(proto.enemy),
        playerFormationList = BuildFormationList(proto.playerFormation),
        targetsList = proto.targets.Select(S2C_BuildPLTarget).ToList(),
    };

    public static C_PLTarget S2C_BuildPLTarget(PLTargetProto proto) => new()
    {
        id = proto.id,
        type = proto.type,
        value = proto.value,
        star = proto.stars,
        isFinished = proto.isFinished,
    };

    /// <summary>
    /// A guild without an MVP message keeps mvpInfo null, so readers must test it. The check has to
    /// be here because S2C_BuildPLGuildMVPInfo reads its argument at once.
    /// </summary>
    public static C_PLGuildInfo S2C_BuildPLGuildInfo(PLGuildInfoProto proto) => new()
    {
        serverID = proto.serverId,
        guildID = proto.guildId,
        grade = proto.grade,
        name = proto.name,
        memberNum = proto.memberNum,
        guildLv = proto.guildLv,
        chairmanName = proto.chairmanName,
        points = proto.points,
        mvpInfo = proto.mvpInfo != null ? S2C_BuildPLGuildMVPInfo(proto.mvpInfo) : null,
    };

    public static C_PLGuildMVPInfo S2C_BuildPLGuildMVPInfo(PLGuildMVPProto proto) => new()
    {
        name = proto.name,
        isMale = proto.isMale,
        points = proto.points,
    };

    /// <summary>
    /// The formation list is built even when result reports a failure, so test result before
    /// applying the list.
    /// </summary>
    public static C_PLFormationChangeResponse S2C_BuildPLFormationChangeResponse(PLFormationChangeResponseProto proto) => new()
    {
        result = proto.result,
        retinueFormationList = BuildFormationList(proto.retinueFormation),
    };

    /// <summary>Reads a request message into the record, despite its name; nothing calls it.</summary>
    public static C_PLFormationChangeRequest C2S_BuildPLFormationChangeRequest(PLFormationChangeRequestProto proto) => new()
    {
        retinueFormationList = BuildFormationList(proto.retinueFormation),
    };
}
