using Engine;
using Engine.UI;

/// <summary>
/// Sells an item for diamonds in bundles of 100 for 100 diamonds (the experience books). One
/// copy lives in the main UI, one in the battle UI, where it pauses the battle while open.
/// </summary>
public class BuyCommodityPopUp : Component
{
    public const int BundleDiamonds = 100;
    public const int BundleItems = 100;

    public UILabel? titleLabel;
    public GeneralItem? theGeneralItem;
    public NumInputRoot_BuyItem? numInputRoot;
    public C_Item? targetItemCache;

    private static bool InMainScene => LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.MainScene;

    public void PopUp(C_Item item)
    {
        GameObject.SetActive(true);
        if (InMainScene)
        {
            UIMain.Instance?.thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.BuyCommodityPopUp);
        }
        targetItemCache = item;
        if (titleLabel != null)
        {
            titleLabel.Text = LSCManager.GetLS(LSInfo.购买) + ItemConfigManager.GetItemConfig(item.ItemID).name;
        }
        theGeneralItem?.ApplyInfo(item);
        numInputRoot?.Init(BundleDiamonds, BundleItems);
    }

    /// <summary>Closes, then buys 100 × the chosen bundles behind the wait overlay.</summary>
    public void OnBuyBtnClicked()
    {
        if (targetItemCache == null)
        {
            return;
        }
        int amount = numInputRoot?.FinalNum ?? BundleItems;
        Close();
        GameMain.instance.EnterWaitServerPanel();
        UIMain.Instance?.BuyCommodity(targetItemCache.ItemID, amount);
    }

    public void Close()
    {
        GameObject.SetActive(false);
        if (InMainScene)
        {
            UIMain.Instance?.thePopUpManager?.DeregisterPopUpPanel(PopUpManager.PopUpType.BuyCommodityPopUp);
        }
        BattleManager.Instance?.Resume(BattleManager.PopUpPause);
    }
}
