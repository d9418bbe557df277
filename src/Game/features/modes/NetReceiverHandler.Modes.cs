using Engine;
using morvik;

/// <summary>
/// What the timed modes fought in a battle scene share (the goblin run's replies are in
/// <c>challenges/</c>, the ranked modes' in <c>ranked/</c>: entry replies open their screens,
/// begin replies keep the counts and load the battle, end replies return to the main scene),
/// and the skill report's answer.
/// </summary>
public partial class NetReceiverHandler
{
    private const string ModeBattleScene = "Stage001_2";

    /// <summary>
    /// The server's answer to the end-of-battle skill report: its stored slots replace the
    /// player's. A reply without skill state keeps the current slots rather than wiping them.
    /// </summary>
    public void HandleEndBattleSkillResponse(EndBattleSkillResponseProto response)
    {
        if (!BattleReplySucceeded(response.result))
        {
            return;
        }
        SkillInfoProto? skillInfo = response.skillInfo;
        if (skillInfo == null)
        {
            Log.Warning("S2C_ENDBATTLE_SKILL without skillInfo; the skill slots are kept");
            return;
        }
        C_PlayerInfo profile = Profile;
        profile.lastTimeStoreIntoPlayerSkillInfoListForLongServerTime = skillInfo.calculationTime;
        var slots = new List<PlayerSkillInfo>(skillInfo.detail.Count);
        foreach (SkillDetailInfoProto detail in skillInfo.detail)
        {
            slots.Add(new PlayerSkillInfo(profile, detail, skillInfo.extraCoolDownReduction));
        }
        profile.playerSkillInfoList = slots;
    }

    /// <summary>A count of a challenge kind the profile has not been given yet has nowhere to go.</summary>
    private static void SetBattleTimes(C_ChallengeInfo? challenge, int battleTimes)
    {
        if (challenge != null)
        {
            challenge.battleTimes = battleTimes;
        }
    }
}
