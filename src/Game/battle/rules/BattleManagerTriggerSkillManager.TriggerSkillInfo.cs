using System.Globalization;

public partial class BattleManagerTriggerSkillManager
{
    /// <summary>One active trigger: its timing, the skill it fires, its cooldown and its per-fight limit.</summary>
    public class TriggerSkillInfo
    {
        public int relatedRetinueID;
        public int TriggerID;
        public int triggerTiming;
        public int triggerActiveSkillID;

        /// <summary>Remaining cooldown, ms; 0 = ready.</summary>
        public int timeNeededToCoolDownInMilliSecond;
        public int triggerCoolDownInMilliSecond;
        public int alreadyTriggerTimesInThisBattle;

        /// <summary>Firing limit per fight; −1 = unlimited.</summary>
        public int maxTriggerTimesEveryBattle;
        public bool isFromBuff;

        public TriggerSkillInfo(int inputRelatedRetinueID, int inputTriggerID)
        {
            TriggerConfigManager.TriggerConfig row = TriggerConfigManager.GetTriggerConfig(inputTriggerID);
            relatedRetinueID = inputRelatedRetinueID;
            TriggerID = row.triggerID;
            triggerTiming = row.triggerTiming;
            triggerActiveSkillID = row.triggerActiveSkillID;
            triggerCoolDownInMilliSecond = row.triggerCoolDownInMilliSecond;
            maxTriggerTimesEveryBattle = row.maxTriggerTimesEveryBattle;
        }

        /// <summary>
        /// Fires when ready and within the limit. Cooldown and count are taken before the skill
        /// resolves, so a timing the skill itself reports finds the trigger already blocked.
        /// </summary>
        public void Trigger()
        {
            if (timeNeededToCoolDownInMilliSecond > 0)
            {
                return;
            }
            if (maxTriggerTimesEveryBattle != -1 && alreadyTriggerTimesInThisBattle >= maxTriggerTimesEveryBattle)
            {
                return;
            }
            timeNeededToCoolDownInMilliSecond = triggerCoolDownInMilliSecond;
            alreadyTriggerTimesInThisBattle += 1;
            BattleController.Current?.TriggerSkill(relatedRetinueID, triggerActiveSkillID, false, true);
            BattleDisplay.Current.PopUpTriggerInfo(new List<TriggerSkillInfo> { this });
        }

        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture,
                $"triggerID = {TriggerID} triggerTiming = {triggerTiming} triggerActiveSkillID = {triggerActiveSkillID} timeNeededToCoolDownInMilliSecond = {timeNeededToCoolDownInMilliSecond} triggerCoolDownInMilliSecond = {triggerCoolDownInMilliSecond} alreadyTriggerTimesInThisBattle = {alreadyTriggerTimesInThisBattle} maxTriggerTimesEveryBattle = {maxTriggerTimesEveryBattle}");
    }
}
