using System.Text;
using Engine;

/// <summary>
/// The active trigger skills: companion passives and trigger buffs that fire a companion skill
/// when the battle reports their timing, off cooldown and within their per-fight limit.
/// Cooldowns are whole milliseconds counted down by frame time, also while paused.
/// </summary>
public partial class BattleManagerTriggerSkillManager
{
    /// <summary>How deep firings may nest inside one another before a firing is refused.</summary>
    private const int MaxFiringDepth = 16;

    public static BattleManagerTriggerSkillManager Instance { get; private set; } = new();

    public List<TriggerSkillInfo> activatedTriggerSkillInfoList = new();

    private int firingDepth;

    internal static void ResetInstance() => Instance = new BattleManagerTriggerSkillManager();

    /// <summary>
    /// Fires every trigger of the timing. The walk runs over the live list: entries a firing adds
    /// are visited in the same walk, and after a removal it goes on at the next position.
    /// </summary>
    public void ExternalTriggerSkillOfType(int inputType)
    {
        if (firingDepth >= MaxFiringDepth)
        {
            // A trigger whose own skill reports its timing again, with no cooldown and no limit,
            // would otherwise fire inside itself without end.
            Log.Warning("ExternalTriggerSkillOfType nested too deep, timing = " + inputType);
            return;
        }
        firingDepth++;
        try
        {
            for (int i = 0; i < activatedTriggerSkillInfoList.Count; i++)
            {
                TriggerSkillInfo trigger = activatedTriggerSkillInfoList[i];
                if (trigger.triggerTiming == inputType)
                {
                    trigger.Trigger();
                }
            }
        }
        finally
        {
            firingDepth--;
        }
    }

    /// <summary>Counts every cooling trigger down by the frame's whole milliseconds.</summary>
    public void ExternalUpdate(float inputDeltaTime)
    {
        int milliseconds = (int)(inputDeltaTime * 1000f);
        foreach (TriggerSkillInfo trigger in activatedTriggerSkillInfoList)
        {
            if (trigger.timeNeededToCoolDownInMilliSecond > 0)
            {
                trigger.timeNeededToCoolDownInMilliSecond = Math.Max(trigger.timeNeededToCoolDownInMilliSecond - milliseconds, 0);
            }
        }
    }

    /// <summary>Every trigger ready and with no firings.</summary>
    public void ResetTriggerTimes()
    {
        foreach (TriggerSkillInfo trigger in activatedTriggerSkillInfoList)
        {
            trigger.timeNeededToCoolDownInMilliSecond = 0;
            trigger.alreadyTriggerTimesInThisBattle = 0;
        }
    }

    public void Clear() => activatedTriggerSkillInfoList.Clear();

    /// <summary>Adds one trigger per position of the trigger id list, with the companion at the same position.</summary>
    public void AddTrigger(List<int> inputTriggerRelatedRetinueIDList, List<int> inputTriggerIDList)
    {
        ArgumentNullException.ThrowIfNull(inputTriggerRelatedRetinueIDList);
        ArgumentNullException.ThrowIfNull(inputTriggerIDList);
        for (int i = 0; i < inputTriggerIDList.Count; i++)
        {
            if (i >= inputTriggerRelatedRetinueIDList.Count)
            {
                Log.Error("AddTrigger retinue list shorter than trigger list, triggerID = " + inputTriggerIDList[i]);
                continue;
            }
            activatedTriggerSkillInfoList.Add(new TriggerSkillInfo(inputTriggerRelatedRetinueIDList[i], inputTriggerIDList[i]));
        }
    }

    /// <summary>
    /// Rebuilds the buff triggers as fresh entries; a buff whose trigger id is already listed
    /// (a companion's or an earlier buff's) adds nothing. Companion triggers keep their state.
    /// </summary>
    public void AddTriggerFromBuffManager(List<BuffInfo> inputBuffInfoList)
    {
        ArgumentNullException.ThrowIfNull(inputBuffInfoList);
        ClearAllTriggerFromBuff();
        foreach (BuffInfo buff in inputBuffInfoList)
        {
            if (buff.isTrigger && !HasTrigger(buff.triggerID))
            {
                activatedTriggerSkillInfoList.Add(new TriggerSkillInfo(buff.retinueID, buff.triggerID) { isFromBuff = true });
            }
        }
    }

    public void ClearAllTriggerFromBuff() => activatedTriggerSkillInfoList.RemoveAll(IsFromBuff);

    /// <summary>A diagnostic text of every trigger; no screen shows it.</summary>
    public string GetTriggerStateString()
    {
        var text = new StringBuilder();
        foreach (TriggerSkillInfo trigger in activatedTriggerSkillInfoList)
        {
            text.Append(trigger.ToString());
        }
        return text.ToString();
    }

    private static bool IsFromBuff(TriggerSkillInfo trigger) => trigger.isFromBuff;

    private bool HasTrigger(int triggerID)
    {
        foreach (TriggerSkillInfo trigger in activatedTriggerSkillInfoList)
        {
            if (trigger.TriggerID == triggerID)
            {
                return true;
            }
        }
        return false;
    }
}
