using Engine;

/// <summary>The producers: every one queues its lines and ends with the popping rule.</summary>
public partial class AttributeChangeManager
{
    /// <summary>Queues one trigger-skill line per entry.</summary>
    public static void PopUpTriggerInfo(List<BattleManagerTriggerSkillManager.TriggerSkillInfo> inputTirggerSkillInfo)
    {
        ArgumentNullException.ThrowIfNull(inputTirggerSkillInfo);
        int before = attributeChangeSingleLineQueue.Count;
        foreach (BattleManagerTriggerSkillManager.TriggerSkillInfo info in inputTirggerSkillInfo)
        {
            attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(info, null));
        }
        ApplyPoppingRule(before);
    }

    /// <summary>Queues one text line, under the given parent when there is one.</summary>
    public static void PopUpStringLabel(string inputString, GameObject? inputGO)
    {
        int before = attributeChangeSingleLineQueue.Count;
        attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(inputString, inputGO));
        ApplyPoppingRule(before);
    }

    /// <summary>Queues one text line per string.</summary>
    public static void PopUpStringLabel(List<string> popUpList, GameObject? inputGO)
    {
        ArgumentNullException.ThrowIfNull(popUpList);
        int before = attributeChangeSingleLineQueue.Count;
        foreach (string text in popUpList)
        {
            attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(text, inputGO));
        }
        ApplyPoppingRule(before);
    }

    /// <summary>Queues one text line per string; the action runs once after every shown line has finished.</summary>
    public static void PopUpStringLabel(List<string> popUpList, Action finshAnimationAction, GameObject? inputGO)
    {
        ArgumentNullException.ThrowIfNull(popUpList);
        int before = attributeChangeSingleLineQueue.Count;
        foreach (string text in popUpList)
        {
            attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(text, inputGO));
        }
        EndAnimationEvent = finshAnimationAction;
        ApplyPoppingRule(before);
    }

    /// <summary>Queues one item line per item.</summary>
    public static void PopUpItems(List<C_Item> inputItemList)
    {
        ArgumentNullException.ThrowIfNull(inputItemList);
        int before = attributeChangeSingleLineQueue.Count;
        foreach (C_Item item in inputItemList)
        {
            attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(item, (GameObject?)null));
        }
        ApplyPoppingRule(before);
    }

    /// <summary>Queues one item line that shows the given text in place of the item's name and count.</summary>
    public static void PopUpItemWithOverrideString(C_Item inputItem, string inputOverrideString, GameObject? inputGO)
    {
        int before = attributeChangeSingleLineQueue.Count;
        attributeChangeSingleLineQueue.Enqueue(new AttributeChangeSingleLine(inputItem, inputOverrideString, inputGO));
        ApplyPoppingRule(before);
    }
}
