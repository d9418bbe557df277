/*
 * Builds and queues the report of skills used in a battle, ending with a digest of its contents.
 * The Send method splits the use records into parallel lists, the private builder serializes, and
 * the public one fills the body and can be called alone. Order matters only there: the digest must
 * come after every other field.
 */
using Engine;
using Kestrel;
using morvik;

// The skill-use report that closes a battle, with its integrity digest.
public partial class NetSender
{
    private const int SkillReportVersion = 1;

    public void Send_EndBattleSkillRequest(long battleStartTime, long battleEndTime, List<BattleManager.SkillUseInfo> skillUseInfoList, int battleType, List<PlayerSkillInfo> inputPlayerSkillInfoList)
    {
        Log.Info("Send_EndBattleSkillRequest");
        var skillIDList = new List<int>(skillUseInfoList.Count);
        var skillUseTimeList = new List<long>(skillUseInfoList.Count);
        var skillRankList = new List<int>(skillUseInfoList.Count);
        // One pass fills all three lists, so index i means the same skill use in each. No uses
        // gives empty lists, and the report is still queued.
        foreach (BattleManager.SkillUseInfo use in skillUseInfoList)
        {
            skillIDList.Add(use.skillID);
            skillUseTimeList.Add(use.useTime);
            skillRankList.Add(use.skillRank);
        }
        Queue(BuildEndBattleSkillRequest(battleStartTime, battleEndTime, skillIDList, skillUseTimeList, skillRankList, battleType, inputPlayerSkillInfoList, SkillReportVersion));
    }

    /// <summary>
    /// The report body: the skill uses (parallel lists), the slots with their cooldown progress
    /// in whole milliseconds, all stamped with one reading of the game clock, and last the
    /// digest over the finished message.
    /// </summary>
    public EndBattleSkillRequestProto BuildEndBattleSkillRequestProto(long battleStartTime, long battleEndTime, List<int> skillIDList, List<long> skillUseTimeList, List<int> skillRankList, int battleType, List<PlayerSkillInfo> inputPlayerSkillInfoList, int inputVersion)
    {
        var proto = new EndBattleSkillRequestProto { battleStartTime = battleStartTime, battleEndTime = battleEndTime };
        // The id list sets the count: a shorter time or rank list throws, and extra entries in a
        // longer one are ignored.
        for (var i = 0; i < skillIDList.Count; i++)
        {
            proto.skillDetail.Add(new SkillUseProto { skillId = skillIDList[i], useTime = skillUseTimeList[i], skillRank = skillRankList[i] });
        }
        proto.battleType = battleType;
        var skillInfo = new SkillInfoProto();
        proto.skillInfo = skillInfo;
        // Read once before the loop, so all slots share one calculation time.
        long now = GameTimeManager.instance.Local_MS;
        foreach (PlayerSkillInfo slot in inputPlayerSkillInfoList)
        {
            // The cast drops the fraction: 1.2345 seconds becomes 1234, and 0.0004 becomes 0.
            skillInfo.detail.Add(new SkillDetailInfoProto
            {
                skillId = slot.skillID,
                retinueId = slot.retinueID,
                chargeTimes = slot.chargeTimes,
                accumulatedTime = (long)(slot.accumulatedTime * 1000f),
                calculationTime = now,
            });
        }
        skillInfo.extraCoolDownReduction = 0;
        proto.version = inputVersion;
        // A field set after this line would be sent but not covered by the digest.
        proto.md5 = MD5ByVelk.hashToString(proto);
        return proto;
    }

    private ProtoMessage BuildEndBattleSkillRequest(long battleStartTime, long battleEndTime, List<int> skillIDList, List<long> skillUseTimeList, List<int> skillRankList, int battleType, List<PlayerSkillInfo> inputPlayerSkillInfoList, int inputVersion) =>
        Serialize(ProtoMsgDefine.C2S_ENDBATTLE_SKILL, BuildEndBattleSkillRequestProto(battleStartTime, battleEndTime, skillIDList, skillUseTimeList, skillRankList, battleType, inputPlayerSkillInfoList, inputVersion));
}
