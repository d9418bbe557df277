/*
 * Picks the action buttons while ApplyInfo fills the part for an item. The opening screen is
 * tested first, then the item's type, and for type 5 items from the bag the item ID. A match
 * either places two or three buttons through ShowBtn or hides the whole bottom part; a combination
 * without a case leaves the bottom part on with no button.
 */
using Engine;

/// <summary>Which action buttons the detail part offers, by opening screen and item type.</summary>
public partial class TipsPanelDetialInfoPanel
{
    /// <summary>
    /// Expects HideAllBtn to have run and the bottom part to be active, since the cases here only
    /// turn buttons on or the bottom part off.
    /// </summary>
    private void ChooseButtons(C_Item item, TipsFromScreenType screen)
    {
        int code = item.type;
        switch (screen)
        {
            case TipsFromScreenType.PackageScreen:
                ChooseBagButtons(item, code);
                break;
            case TipsFromScreenType.RecentGotInBattle or TipsFromScreenType.Reward:
                // Stays hidden until the next ApplyInfo activates it again.
                theBottomPart?.SetActive(false);
                break;
            case TipsFromScreenType.EquipmentOrRetinueList when code == 1:
                ShowBtn(openEquipmentDetailBtn, jumpToHowToGetItBtn);
                break;
            case TipsFromScreenType.EquipmentOrRetinueList when code == 2:
                ShowBtn(openRetinueDetailBtn, jumpToHowToGetItBtn);
                break;
            // Here the types are whole pieces, 7 a retinue and 6 a weapon; OnTakeOffBtnClicked
            // accepts the same two codes.
            case TipsFromScreenType.RetinueDetail when code == 7:
                ShowBtn(openRetinueDetailBtn, takeOffBtn);
                break;
            case TipsFromScreenType.RetinueDetail when code == 6:
                ShowBtn(openEquipmentDetailBtn, takeOffBtn);
                break;
        }
    }

    private void ChooseBagButtons(C_Item item, int code)
    {
        switch (code)
        {
            case 1:
                ShowEquipmentShardButtons();
                break;
            case 2:
                ShowRetinueShardButtons();
                break;
            case 3 or 4:
                ShowBtn(insertBtn, jumpToHowToGetItBtn);
                break;
            case 5:
                ChooseConsumableButtons(item.ItemID);
                break;
            // Whole pieces are not expected in the bag: this is logged and no button is placed.
            case 6 or 7:
                Log.Error("装备 随从 据说也不会发生");
                break;
            case >= 8 and <= 14:
                theBottomPart?.SetActive(false);
                break;
            case 15:
                break;
            // Must stay above the open-ended case below, which would also match all of these but
            // 16. Code 28 stops here and gets the use buttons, while 29 falls through to the next
            // case and hides the bottom part.
            case 16 or 18 or 28 or 34 or 40 or 41:
                ShowBtn(useItemBtn, useAllItemBtn);
                break;
            case >= 17:
                theBottomPart?.SetActive(false);
                break;
        }
    }

    private void ChooseConsumableButtons(int itemID)
    {
        switch (itemID)
        {
            // Both ranges include their ends: 39999 is treated as an equipment shard and 40000 as
            // a retinue shard.
            case >= 30000 and <= 39999:
                ShowEquipmentShardButtons();
                break;
            case >= 40000 and <= 49999:
                ShowRetinueShardButtons();
                break;
            case ItemIds.EquipmentRaiseStone:
                ShowBtn(jumpToRankUpBtn_Equipment, jumpToHowToGetItBtn);
                break;
            case ItemIds.RebornStone:
                ShowBtn(jumpToRebornBtn, jumpToHowToGetItBtn);
                break;
            case ItemIds.RetinueRaiseStone:
                ShowBtn(jumpToRankUpBtn_Retinue, jumpToHowToGetItBtn);
                break;
            case ItemIds.ExpBook:
                ShowBtn(jumpToRetinueLevelUpBtn, jumpToHowToGetItBtn);
                break;
            case ItemIds.StoreDrawCard:
                ShowBtn(jumpToShopPanelBtn, jumpToHowToGetItBtn);
                break;
            default:
                Log.Error("UnExpected ItemID = " + itemID);
                break;
        }
    }

    /// <summary>
    /// The order is left, middle, right.
    /// </summary>
    private void ShowEquipmentShardButtons() => ShowBtn(openEquipmentDetailBtn, jumpToCompoundBtn_EquipmentList, jumpToHowToGetItBtn);

    private void ShowRetinueShardButtons() => ShowBtn(openRetinueDetailBtn, jumpToCompoundBtn_RetinueList, jumpToHowToGetItBtn);
}
