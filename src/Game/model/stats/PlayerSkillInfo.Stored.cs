using morvik;

/// <summary>The slot fields and the slot restored from the state the server stored.</summary>
public partial class PlayerSkillInfo
{
    /// <summary>Companion whose skill this is; -1 for an empty slot.</summary>
    public int retinueID = -1;

    /// <summary>Active skill id; -1 for an empty slot.</summary>
    public int skillID = -1;
    public bool isAdvance;
    public int chargeTimes;
    public int maxChargeTimes;

    /// <summary>Seconds of cooldown progress toward the next charge.</summary>
    public float accumulatedTime;

    /// <summary>Seconds per charge.</summary>
    public float coolDownInSecond = 100f;

    /// <summary>Game-clock ms at which the server stored this state.</summary>
    public long calculationTime;

    public PlayerSkillInfo()
    {
    }

    /// <summary>
    /// A slot as the server stored it. The skill's advanced form counts when the companion's rank
    /// reaches the config's advance rank; the reduction can cut a cooldown to a quarter, no further.
    /// </summary>
    public PlayerSkillInfo(C_PlayerInfo playerInfo, SkillDetailInfoProto inputInfo, long extraCoolDownReductionInMilliSecond)
    {
        C_Retinue retinue = playerInfo.GetRetinue(inputInfo.retinueId);
        RetinueConfigManger.RetinueConfig retinueConfig = RetinueConfigManger.GetRetinueConfig(inputInfo.retinueId);
        int level = retinue.rank >= retinueConfig.retinueActiveSkill.skillAdvanceRank ? 2 : 1;
        RetinueSkillConfigManager.RetinueActiveSkillConfig skill = RetinueSkillConfigManager.GetRetinueActiveSkill(inputInfo.skillId, level);
        skillID = inputInfo.skillId;
        retinueID = inputInfo.retinueId;
        chargeTimes = inputInfo.chargeTimes;
        maxChargeTimes = skill.maxChargeTimes;
        accumulatedTime = inputInfo.accumulatedTime / 1000f;
        float coolDown = skill.coolDownTimeInSecond;
        coolDownInSecond = Math.Max(coolDown * 0.25f, coolDown - (extraCoolDownReductionInMilliSecond / 1000f));
        calculationTime = inputInfo.calculationTime;
    }
}
