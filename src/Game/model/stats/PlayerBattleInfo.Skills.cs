/*
 * Keeps four parallel lists with one entry per active-skill slot, and two more that pair each
 * passive trigger with its companion. InitSkillIDList has to run first, as it fills the lists the
 * other methods walk through, and it reads extraCoolDownReduction, which must be set by then.
 * Companions at positions 0 to 4 get a slot and register their triggers; those from 5 up only
 * register triggers. Afterwards the update and cooldown methods change the PlayerSkillInfo objects
 * in place, and those objects hold the charges and progress.
 */
using Engine;

/// <summary>The five active-skill slots of the main formation and the passive triggers of the formation.</summary>
public partial class PlayerBattleInfo
{
    private const int SkillSlotCount = 5;
    /// <summary>
    /// Directly follows the last main slot, so the two constants have to move together; a gap
    /// between them would silently drop the companions placed there.
    /// </summary>
    private const int FirstSupportSlot = 5;

    /// <summary>
    /// Builds the five slots from the main-slot companions, restoring the charge state the server
    /// stored and catching up on the time since (at most one charge), and collects the passive
    /// triggers of every formation companion.
    /// </summary>
    public void InitSkillIDList(List<C_Retinue> retinueList, List<PlayerSkillInfo> inputPlayerSkillInfoList, long lastTimeStoreIntoPlayerSkillInfoListLongServerTime)
    {
        ArgumentNullException.ThrowIfNull(retinueList);
        ArgumentNullException.ThrowIfNull(inputPlayerSkillInfoList);
        // New lists on every call keep a repeated initialisation from piling up triggers of an
        // earlier formation.
        retinueIDList = new List<int>(SkillSlotCount);
        skillIDList = new List<int>(SkillSlotCount);
        isAdvancedList = new List<bool>(SkillSlotCount);
        playerSkillInfoList = new List<PlayerSkillInfo>(SkillSlotCount);
        activatedTriggerRelatedRetinueIDList = new List<int>();
        activatedTriggerSkillIDList = new List<int>();
        for (int i = 0; i < SkillSlotCount; i++)
        {
            // Placeholders are needed because BuildMainSlot assigns by index, which would throw on
            // an empty list. A placeholder slot has a maximum of 0 charges, so its cooldown steps
            // return at once.
            retinueIDList.Add(-1);
            skillIDList.Add(-1);
            isAdvancedList.Add(false);
            playerSkillInfoList.Add(new PlayerSkillInfo());
        }
        foreach (C_Retinue retinue in retinueList)
        {
            // A negative position matches neither branch, so such a companion brings no skill and
            // no triggers.
            int slot = retinue.relatedFormationID;
            if (slot >= 0 && slot < SkillSlotCount)
            {
                BuildMainSlot(retinue, slot, inputPlayerSkillInfoList, lastTimeStoreIntoPlayerSkillInfoListLongServerTime);
            }
            else if (slot >= FirstSupportSlot)
            {
                RegisterPassiveTriggers(retinue, RetinueConfigManger.GetRetinueConfig(retinue.ItemID));
            }
        }
    }

    /// <summary>One cooldown step on every slot in list order.</summary>
    public void UpdatePlayerSkillInfo(float deltaTime)
    {
        for (int i = 0; i < playerSkillInfoList.Count; i++)
        {
            playerSkillInfoList[i].Update(deltaTime);
        }
    }

    /// <summary>Fills the charges of every slot.</summary>
    public void CooldownAllPlayerSkillInfo()
    {
        foreach (PlayerSkillInfo slot in playerSkillInfoList)
        {
            slot.InstantCoolDown();
        }
    }

    /// <summary>
    /// Speeds up other slots: a positive target is a skill id whose slots gain whole seconds of
    /// progress; targets −1 to −5 step the slots whose own skill has no fast cooldown (the slowest
    /// one, all of them, or those of one companion type) by the time in seconds.
    /// </summary>
    public void FastCoolDown(int target, int coolDownTimeInMilliSecond)
    {
        if (target >= 1)
        {
            foreach (PlayerSkillInfo slot in playerSkillInfoList)
            {
                if (slot.skillID == target)
                {
                    // Whole-number division drops the rest: 1500 ms adds 1 second and 999 ms adds
                    // none. No charge is granted here; that is left to the slot's next Update.
                    slot.accumulatedTime += coolDownTimeInMilliSecond / 1000;
                }
            }
            return;
        }
        // Float division keeps the fraction, so 1500 ms counts as 1.5 seconds for the negative
        // targets.
        float seconds = coolDownTimeInMilliSecond / 1000f;
        switch (target)
        {
            case -1:
                StepSlowestEligibleSlot(seconds);
                break;
            case -2:
                StepEligibleSlots(seconds, heroType: null);
                break;
            case -3:
                StepEligibleSlots(seconds, heroType: 1);
                break;
            case -4:
                // Targets −4 and −5 map to types 3 and 2, in reverse order, so the type cannot be
                // derived from the target by simple arithmetic.
                StepEligibleSlots(seconds, heroType: 3);
                break;
            case -5:
                StepEligibleSlots(seconds, heroType: 2);
                break;
            default:
                // Reached by 0 and by anything below −5; the call is logged and no slot changes.
                Log.Error("UnDefined target = " + target);
                break;
        }
    }

    private void BuildMainSlot(C_Retinue retinue, int slot, List<PlayerSkillInfo> stored, long lastStoreTime)
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        RetinueConfigManger.RetinueSkill active = row.retinueActiveSkill;
        // Below the unlock rank both entries keep their −1.
        if (retinue.rank >= active.SkillUnlockRank)
        {
            retinueIDList[slot] = row.ID;
            skillIDList[slot] = active.SkillID;
        }
        if (retinue.rank >= active.skillAdvanceRank)
        {
            isAdvancedList[slot] = true;
        }
        // Looks at as many awake powers as the companion has awake levels, limited by the list's
        // length. A later alternative replaces an earlier one, and any alternative makes the skill
        // advanced whatever the rank.
        for (int i = 0; i < row.awakePowerIDList.Count && i < retinue.awakeLevel; i++)
        {
            int alternative = AwakePowerConfigManager.GetAwakePowerConfig(row.awakePowerIDList[i]).AlternativeActiveSkillID;
            if (alternative >= 1)
            {
                skillIDList[slot] = alternative;
                isAdvancedList[slot] = true;
            }
        }
        var skill = new PlayerSkillInfo(row.ID, skillIDList[slot], extraCoolDownReduction, isAdvancedList[slot]);
        long elapsed = 0;
        foreach (PlayerSkillInfo state in stored)
        {
            // Both skill and companion must match. Otherwise the slot keeps the constructor's
            // fresh state and elapsed stays 0.
            if (state.skillID == skill.skillID && state.retinueID == skill.retinueID)
            {
                skill.chargeTimes = state.chargeTimes;
                skill.accumulatedTime = state.accumulatedTime;
                elapsed = GameTimeManager.instance.Local_MS - state.calculationTime;
            }
        }
        RegisterPassiveTriggers(retinue, row);
        playerSkillInfoList[slot] = skill;
        // The store time only decides whether to catch up; the length comes from the matched
        // state's own calculationTime. For a fresh slot the step is 0, and progress equal to the
        // cooldown is not above it, so no charge is granted yet.
        if (lastStoreTime >= 1)
        {
            // With a 10-second cooldown, no progress and 35 seconds elapsed, one charge is granted
            // and 25 seconds remain as progress, unless that charge fills the slot and resets
            // progress to 0.
            skill.Update((float)elapsed / 1000);
        }
    }

    private void RegisterPassiveTriggers(C_Retinue retinue, RetinueConfigManger.RetinueConfig row)
    {
        foreach (RetinueConfigManger.RetinueSkill passive in row.retinuePassiveSkill)
        {
            if (passive == null || retinue.rank < passive.SkillUnlockRank)
            {
                continue;
            }
            RetinueSkillConfigManager.RetinuePassiveSkillConfig config = RetinueSkillConfigManager.GetRetinuePassiveSkill(passive.SkillID);
            // From the advance rank on, the advanced trigger replaces the normal one, so a passive
            // never registers both.
            int trigger = retinue.rank < passive.skillAdvanceRank ? config.triggerID : config.advancedTriggerID;
            if (trigger >= 1)
            {
                // The two lists are matched by index, so both additions must stay together. A
                // companion appears once for each passive that yields a trigger.
                activatedTriggerRelatedRetinueIDList.Add(retinue.ItemID);
                activatedTriggerSkillIDList.Add(trigger);
            }
        }
    }

    /// <summary>Slots whose own skill has no fast cooldown may be sped up by one.</summary>
    private static bool IsFastCoolDownEligible(PlayerSkillInfo slot) =>
        RetinueSkillConfigManager.GetRetinueActiveSkill(slot.skillID, slot.isAdvance ? 2 : 1).fastCoolDownTimeInMilliSecond == 0;

    private void StepSlowestEligibleSlot(float seconds)
    {
        PlayerSkillInfo? slowest = null;
        foreach (PlayerSkillInfo slot in playerSkillInfoList)
        {
            // The strict comparison lets the earlier slot win a tie. Two missing charges at 10
            // seconds each with 4 seconds of progress count as 16 seconds left.
            if (IsFastCoolDownEligible(slot) && (slowest == null || slot.GetRestCoolDownTime() > slowest.GetRestCoolDownTime()))
            {
                slowest = slot;
            }
        }
        if (slowest == null)
        {
            Log.Error("未找到任何目标");
            return;
        }
        slowest.Update(seconds);
    }

    private void StepEligibleSlots(float seconds, int? heroType)
    {
        foreach (PlayerSkillInfo slot in playerSkillInfoList)
        {
            // A null type accepts every eligible slot and short-circuits, so the companion's
            // config is looked up only when a type is asked for.
            if (IsFastCoolDownEligible(slot) && (heroType == null || RetinueConfigManger.GetRetinueConfig(slot.retinueID).heroType == heroType))
            {
                slot.Update(seconds);
            }
        }
    }
}
