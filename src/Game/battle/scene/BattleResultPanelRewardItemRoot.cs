/*
 * Fills the battle result panel's reward slots and shows details of a pressed one.
 * BattleResultPanel passes its cached rewards to ApplyInfo when its first clip ends, and each slot
 * hands its item to a GeneralItem. A press goes through ShowItemDetailPanel, which picks the item
 * or relic overload; both open the same hover panel and finish in SetTexts, so the newest press
 * replaces the previous details.
 */
using System.Globalization;
using System.Text;
using Engine;
using Engine.UI;

/// <summary>The result panel's reward list, one slot per item.</summary>
public class BattleResultPanelRewardItemRoot : UICustomPropRoot
{
    public GameObject? hoverItemDetailPanel;
    public GeneralItem? targetGeneralItem;
    public UILabel? itemNameLabel;
    public UILabel? itemDescriptionLabel;
    public UILabel? recentNumLabel;

    public void ApplyInfo(List<C_Item> inputItemList)
    {
        // The loop below runs over customPropList but indexes inputItemList, so CreateProp must
        // leave no more slots than items, or the index runs out of range.
        CreateProp(inputItemList.Count);
        for (int i = 0; i < customPropList.Count; i++)
        {
            customPropList[i].GetComponent<BattleResultPanelRewardItemProp>()?.ApplyInfo(inputItemList[i]);
        }
    }

    public void HideItemDetailPanel() => hoverItemDetailPanel?.SetActive(false);

    /// <summary>The detail view of a pressed reward slot: the item or relic it shows; nothing for an empty slot.</summary>
    public void ShowItemDetailPanel(GeneralItem pressedItem)
    {
        // The item is tested first: a slot with both caches set shows its item.
        if (pressedItem.OperatingItemCache is { } item)
        {
            ShowItemDetailPanelImpl(item);
        }
        else if (pressedItem.OperatingRelicCache is { } relic)
        {
            ShowItemDetailPanelImpl(relic);
        }
    }

    public void ShowItemDetailPanelImpl(C_Item item)
    {
        hoverItemDetailPanel?.SetActive(true);
        targetGeneralItem?.ApplyInfo(item);
        string aptitude = LSCManager.GetLS(LSInfo.资质) + ":";
        switch (item.type)
        {
            case (int)REWARD_ITEM_TYPE.Equipment:
                EquipmentConfigManger.EquipmentConfig equipment = EquipmentConfigManger.GetEquipmentConfig(item.ItemID);
                SetTexts(equipment.name, aptitude + equipment.aptitude, "");
                break;
            case (int)REWARD_ITEM_TYPE.Retinue:
                RetinueConfigManger.RetinueConfig retinue = RetinueConfigManger.GetRetinueConfig(item.ItemID);
                SetTexts(retinue.name, aptitude + retinue.aptitude, "");
                break;
            // Every other type is looked up in the item table, and the count shown is what
            // playerInfo holds of it, not the amount in this reward.
            default:
                ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(item.ItemID);
                double owned = GameData.Instance.playerInfo.GetItemNum(row.ID);
                SetTexts(row.name, row.description, TextFormat.Format(LSCManager.GetLS(LSInfo.现有_0_), owned));
                break;
        }
    }

    public void ShowItemDetailPanelImpl(C_Relic relic)
    {
        hoverItemDetailPanel?.SetActive(true);
        targetGeneralItem?.ApplyInfo(relic);
        // The rank selects the leading colour string and the level follows a plus sign, so level 3
        // ends the name in "+3".
        string name = AptitudeStringConfigManager.GetTargetAptitudeStringConfigByTargetRarityID(relic.rank).startColorString
            + RelicConfigManager.GetRelicByType(relic.type).name + "+" + relic.lv.ToString(CultureInfo.InvariantCulture);
        var description = new StringBuilder();
        for (int i = 0; i < relic.attributeList.Count; i++)
        {
            C_RelicAttribute attribute = relic.attributeList[i];
            // The first attribute is forced to white and later ones use their own colour prefix; a
            // relic without attributes gets an empty description.
            description.Append(i == 0 ? "[FFFFFF]" : attribute.GetColorPrefix()).Append(attribute.GetDescription()).Append('\n');
        }
        SetTexts(name, description.ToString(), "");
    }

    /// <summary>
    /// Writes all three texts on every call, so the empty count passed for equipment, retinues and
    /// relics wipes the number left by an earlier item. Unassigned labels are skipped.
    /// </summary>
    private void SetTexts(string name, string description, string count)
    {
        if (itemNameLabel != null)
        {
            itemNameLabel.Text = name;
        }
        if (itemDescriptionLabel != null)
        {
            itemDescriptionLabel.Text = description;
        }
        if (recentNumLabel != null)
        {
            recentNumLabel.Text = count;
        }
    }
}

/// <summary>One reward slot of the result panel.</summary>
public class BattleResultPanelRewardItemProp : UICustomProp
{
    public GeneralItem? theGeneralItem;

    public void ApplyInfo(C_Item inputItem) => theGeneralItem?.ApplyInfo(inputItem);
}
