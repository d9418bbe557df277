/*
 * Fills and drives the pop-up of one back-yard mine. ApplyInfo shows it, looks up the
 * configuration of the mine's type and levels, and writes the product, both outputs and the
 * upgrade cost. It also stores the mine, from which the upgrade button later takes the id for its
 * request. The click only sends that request; BackYardMiningFieldPanel starts the closing
 * animation when the response arrives, and the object is hidden once that animation has finished.
 */
using Engine;
using Engine.UI;

/// <summary>One mine in detail: what it produces now and at the next level, and what the next level costs.</summary>
public class BackYardMiningFieldDetailPopUp : UIBasePopUpPanel
{
    public GeneralItem? productionGeneralItem;
    public UILabel? productionDescriptionLabel;
    public UILabel? recentAmountLabel;
    public UILabel? nextAmountLabel;
    /// <summary>
    /// Slot i shows cost entry i, and itemCounts runs parallel to it but may be shorter. Cost
    /// entries beyond the last slot are not shown.
    /// </summary>
    public GeneralItem[] upgradeNeededItemGeneralItems = [];
    public TimeLimitExchangeActivityExchangeItemCount[] itemCounts = [];
    public C_BackYardMineDetailInfo? detailInfoCache;

    public void ApplyInfo(C_BackYardMineDetailInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        detailInfoCache = info;
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        MineConfigManager.MineTypeConfig type = MineConfigManager.GetMineTypeConfig(info.backyardMineType);
        MineConfigManager.MineLevelConfig current = MineConfigManager.GetMineLevelConifg(info.level);
        // The row of the next level supplies both the next output and the price: a level 3 mine
        // reads row 4 for each.
        MineConfigManager.MineLevelConfig next = MineConfigManager.GetMineLevelConifg(info.level + 1);
        string itemName = "";
        if (type.mineProduction is { } production)
        {
            ItemConfigManager.ItemConfig item = ItemConfigManager.GetItemConfig(production.ItemID);
            itemName = item.name;
            productionGeneralItem?.ApplyInfo(production);
            if (productionDescriptionLabel != null)
            {
                productionDescriptionLabel.Text = item.description;
            }
        }
        SetAmount(recentAmountLabel, current.productionAmount, itemName);
        SetAmount(nextAmountLabel, next.productionAmount, itemName);
        List<C_Item> cost = next.buildNeededItemList;
        for (int i = 0; i < upgradeNeededItemGeneralItems.Length; i++)
        {
            // With four slots and two cost entries, slots 0 and 1 are filled and slots 2 and 3 are
            // hidden.
            bool shown = i < cost.Count;
            upgradeNeededItemGeneralItems[i].GameObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }
            upgradeNeededItemGeneralItems[i].ApplyInfo(cost[i]);
            if (i < itemCounts.Length)
            {
                itemCounts[i].ApplyInfo(cost[i]);
            }
        }
    }

    private static void SetAmount(UILabel? label, int amount, string itemName)
    {
        if (label != null)
        {
            label.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.每十分钟产出), amount) + itemName;
        }
    }

    public void OnUpgradeBtnClicked()
    {
        if (detailInfoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_UpgradeBackYardMine(detailInfoCache.backyardMineID);
    }

    public void OnReturnBtnClicked() => PlayCloseAnimation();

    public void OnCancelBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);
}
