using Engine;

public partial class AttributeChangeSingleLine
{
    /// <summary>Set for a trigger-skill line.</summary>
    public BattleManagerTriggerSkillManager.TriggerSkillInfo? triggerSkillInfoCache;

    /// <summary>Parent for this line instead of the default one.</summary>
    public GameObject? customeParentGameObject;

    /// <summary>A trigger-skill line; its text and icon come from the trigger's row when it is shown.</summary>
    public AttributeChangeSingleLine(BattleManagerTriggerSkillManager.TriggerSkillInfo inputTriggerSkillInfo, GameObject? inputGO)
    {
        text = "";
        triggerSkillInfoCache = inputTriggerSkillInfo;
        customeParentGameObject = inputGO;
    }
}

/// <summary>The producer calls the battle rules make; showing the queued lines belongs to the battle scene.</summary>
public partial class AttributeChangeManager
{
    /// <summary>Queues one trigger-skill line per entry.</summary>
    public static void PopUpTriggerInfo(List<BattleManagerTriggerSkillManager.TriggerSkillInfo> inputTirggerSkillInfo)
    {
        ArgumentNullException.ThrowIfNull(inputTirggerSkillInfo);
        foreach (BattleManagerTriggerSkillManager.TriggerSkillInfo info in inputTirggerSkillInfo)
        {
            attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(info, null));
        }
    }

    /// <summary>Queues one text line, under the given parent when there is one.</summary>
    public static void PopUpStringLabel(string inputString, GameObject? inputGO)
    {
        attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(inputString, null) { customeParentGameObject = inputGO });
    }
}
