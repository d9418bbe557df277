// Player skill uses: effects, the skill report's records, resolution and charges.
public partial class BattleManager
{
    private const int SkillUsedByPlayerTiming = 7;

    /// <summary>A use by the player's own press.</summary>
    public void TriggerSkill(int retinueID, int skillId, bool isAdvance) => TriggerSkill(retinueID, skillId, isAdvance, false);

    /// <summary>A use of any origin; only the player's own uses are recorded and fire the skill-used trigger.</summary>
    public void TriggerSkill(int retinueID, int skillId, bool isAdvance, bool triggerByTrigger)
    {
        RetinueSkillConfigManager.RetinueActiveSkillConfig row = RetinueSkillConfigManager.GetRetinueActiveSkill(skillId, isAdvance ? 2 : 1);
        StartRoutine(DelayedPlaySkillParticle(row.skillPrefabID, 0f));
        if (!triggerByTrigger)
        {
            BattleManagerTriggerSkillManager.Instance.ExternalTriggerSkillOfType(SkillUsedByPlayerTiming);
            skillUseInfoList.Add(new SkillUseInfo(skillId, GameTimeManager.instance.Local_MS, isAdvance));
        }
        BattleManagerPlayerSkillProcessor.ProcessPVESkill(retinueID, skillId, isAdvance);
        foreach (PlayerSkillInfo slot in playerBattleInfo.playerSkillInfoList)
        {
            // A use without a charge left (a trigger, or a press racing the refill) spends nothing: charges never go below 0.
            if (slot.skillID == skillId && slot.chargeTimes > 0)
            {
                slot.chargeTimes--;
            }
        }
    }
}
