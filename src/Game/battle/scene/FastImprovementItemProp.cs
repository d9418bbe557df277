using Engine;

/// <summary>One loot row of the quick-upgrade bar: an item got in battle, marked new or already used up.</summary>
public class FastImprovementItemProp : Component
{
    public GeneralItem? theGeneralItem;
    public GameObject? newMark;
    public GameObject? alreadyConsumedMask;
    public C_Item? relatedItem;

    public void ApplyInfo(C_Item item, bool isNew)
    {
        relatedItem = item;
        theGeneralItem?.ApplyInfo(item);
        newMark?.SetActive(isNew);
        alreadyConsumedMask?.SetActive(GameData.Instance.playerInfo.GetItemNum(item.ItemID) == 0);
    }

    public void OnClick()
    {
        if (relatedItem != null)
        {
            BattleManager.Instance?.ShowTips(relatedItem, TipsFromScreenType.RecentGotInBattle);
        }
    }
}
