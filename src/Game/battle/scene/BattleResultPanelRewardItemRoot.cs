using Engine;

/// <summary>The result panel's reward list, one slot per item.</summary>
public class BattleResultPanelRewardItemRoot : UICustomPropRoot
{
    public GameObject? hoverItemDetailPanel;
    public GeneralItem? targetGeneralItem;

    public void ApplyInfo(List<C_Item> inputItemList)
    {
        CreateProp(inputItemList.Count);
        for (int i = 0; i < customPropList.Count; i++)
        {
            customPropList[i].GetComponent<BattleResultPanelRewardItemProp>()?.ApplyInfo(inputItemList[i]);
        }
    }

    public void HideItemDetailPanel() => hoverItemDetailPanel?.SetActive(false);
}

/// <summary>One reward slot of the result panel.</summary>
public class BattleResultPanelRewardItemProp : UICustomProp
{
    public GeneralItem? theGeneralItem;

    public void ApplyInfo(C_Item inputItem) => theGeneralItem?.ApplyInfo(inputItem);
}
