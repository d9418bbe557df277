using Engine;
using Engine.UI;

/// <summary>Upgrades a lesser gem into the one a slot needs, paying the difference in gem essence.</summary>
public class EquipmentDetailGemCompoundPanel : UIBasePopUpPanel
{
    public UILabel? needEssenceNumLabel;
    public UILabel? recentEssenceNumLabel;
    public GeneralItem? targetGemGeneralItem;
    public GeneralItem? baseGemGeneralItem;
    public EquipmentDetailPanel? theEquipmentDetailPanel;
    public int targetGemItemIDCache;
    public int baseGemItemIDCache;
    public double essenceCache;

    /// <summary>Shows the object and plays the opening animation.</summary>
    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    /// <summary>Opens for making <paramref name="targetGemItemID"/> from <paramref name="baseGemItemID"/>; the colour is not used.</summary>
    public void PopUp(int targetGemItemID, int baseGemItemID, int gemSlotColorNum)
    {
        PopUp();
        targetGemItemIDCache = targetGemItemID;
        baseGemItemIDCache = baseGemItemID;
        ItemConfigManager.ItemConfig target = ItemConfigManager.GetItemConfig(targetGemItemID);
        ItemConfigManager.ItemConfig lesser = ItemConfigManager.GetItemConfig(baseGemItemID);
        targetGemGeneralItem?.ApplyInfo(new C_Item { ItemID = targetGemItemID, Num = 1, type = target.itemType });
        baseGemGeneralItem?.ApplyInfo(new C_Item { ItemID = baseGemItemID, Num = 1, type = lesser.itemType });
        essenceCache = target.gemValue - lesser.gemValue;
        if (needEssenceNumLabel != null)
        {
            needEssenceNumLabel.Text = HelperTools.TranslateDoubleToGString(essenceCache);
        }
        if (recentEssenceNumLabel != null)
        {
            recentEssenceNumLabel.Text = HelperTools.TranslateDoubleToGString(GameData.Instance.playerInfo.Energy);
        }
    }

    public void Close() => PlayCloseAnimation();

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    /// <summary>
    /// Sends the compose under the wait overlay; the essence is not checked here, as a slot
    /// offers compounding only when it suffices.
    /// </summary>
    public void OnCompoundBtnClicked()
    {
        UIMain.Instance?.EnterWaitServerPanel();
        NetSender.instance.Send_DiamondCompose(baseGemItemIDCache, essenceCache, targetGemItemIDCache);
    }

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
