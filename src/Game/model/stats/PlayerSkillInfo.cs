/// <summary>
/// One of the player's active-skill slots: charges come back one at a time as cooldown time (frame
/// seconds) passes. When the slot is full its progress is 0 and steps do nothing.
/// </summary>
public partial class PlayerSkillInfo
{
    private const float ShortestCooldownShare = 0.25f;

    /// <summary>
    /// A fresh slot for a battle. It starts empty with its progress at the full cooldown, so the
    /// first step of any positive length grants a charge. The reduction can cut a cooldown to a
    /// quarter and no further.
    /// </summary>
    public PlayerSkillInfo(int inputRetinueID, int inputSkillID, float extraCoolDownReduction, bool inputIsAdvance)
    {
        retinueID = inputRetinueID;
        skillID = inputSkillID;
        isAdvance = inputIsAdvance;
        RetinueSkillConfigManager.RetinueActiveSkillConfig skill = RetinueSkillConfigManager.GetRetinueActiveSkill(inputSkillID, inputIsAdvance ? 2 : 1);
        chargeTimes = 0;
        maxChargeTimes = skill.maxChargeTimes;
        int coolDown = skill.coolDownTimeInSecond;
        coolDownInSecond = Math.Max(coolDown * ShortestCooldownShare, coolDown - extraCoolDownReduction);
        accumulatedTime = coolDownInSecond;
    }

    /// <summary>One cooldown step: at most one charge per step, the surplus kept for the next.</summary>
    public void Update(float deltaTime)
    {
        if (chargeTimes >= maxChargeTimes)
        {
            return;
        }
        accumulatedTime += deltaTime;
        if (accumulatedTime > coolDownInSecond)
        {
            accumulatedTime -= coolDownInSecond;
            chargeTimes += 1;
            if (chargeTimes >= maxChargeTimes)
            {
                chargeTimes = maxChargeTimes;
                accumulatedTime = 0;
            }
        }
    }

    /// <summary>Fills all charges.</summary>
    public void InstantCoolDown()
    {
        chargeTimes = maxChargeTimes;
        accumulatedTime = 0;
    }

    /// <summary>Seconds until all charges are back.</summary>
    public float GetRestCoolDownTime()
    {
        if (chargeTimes == maxChargeTimes)
        {
            return 0;
        }
        return ((maxChargeTimes - chargeTimes) * coolDownInSecond) - accumulatedTime;
    }
}
