/*
 * Fills the detail part from an item or a mystery stone. Each ApplyInfo sets its own cache and
 * clears the other, shows the part, resets the buttons, chooses new ones and then writes icon,
 * count and text. Items take their amounts from the player's profile, stones their bonus from the
 * config row multiplied by the stone's level. Refresh works later from the same caches, so it
 * needs an earlier ApplyInfo to have any effect.
 */
using System.Text;

/// <summary>Filling the detail part for an item or a mystery stone, and refreshing it.</summary>
public partial class TipsPanelDetialInfoPanel
{
    public void ApplyInfo(C_Item inputGeneralItem, TipsFromScreenType inputTipsFromScreenType)
    {
        ArgumentNullException.ThrowIfNull(inputGeneralItem);
        targetGeneralItemCache = inputGeneralItem;
        // Clearing the stone and weapon keeps the click handlers from acting on the target of an
        // earlier opening.
        targetMysteryStoneInfoCache = null;
        targetWeaponCache = null;
        Show();
        // The reset comes before ChooseButtons, which never hides a single button and may switch
        // the bottom part off again.
        HideAllBtn();
        theBottomPart?.SetActive(true);
        ChooseButtons(inputGeneralItem, inputTipsFromScreenType);
        FillContent(inputGeneralItem);
    }

    public void ApplyInfo(C_MysteryStoneInfo inputMysteryStoneInfo, C_Weapon? targetWeapon, int targetMysteryStoneSlotID, TipsFromScreenType inputType)
    {
        ArgumentNullException.ThrowIfNull(inputMysteryStoneInfo);
        targetGeneralItemCache = null;
        targetMysteryStoneInfoCache = inputMysteryStoneInfo;
        targetWeaponCache = targetWeapon;
        targetMysteryStonSlotCache = targetMysteryStoneSlotID;
        Show();
        HideAllBtn();
        theBottomPart?.SetActive(true);
        switch (inputType)
        {
            // A target weapon means the stone was opened with a weapon in view, and then breaking
            // down is not offered. The guarded case has to precede the plain one for the same
            // screen.
            case TipsFromScreenType.MysteryStoneFromMysteryBag when targetWeapon != null:
                ShowBtn(mysteryStoneUpgradeBtn);
                break;
            case TipsFromScreenType.MysteryStoneFromMysteryBag:
                ShowBtn(mysteryStoneUpgradeBtn, mysteryStoneBreakDownBtn);
                break;
            case TipsFromScreenType.MysteryStoneFromEquipmentDetail:
                ShowBtn(mysteryStoneUpgradeBtn, mysteryStoneChangeBtn, mysteryStoneTakeDownBtn);
                break;
        }
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(inputMysteryStoneInfo.stoneID);
        // Stones show no owned count, so the number is zeroed and the label emptied.
        itemNumCache = 0;
        SetCountText("");
        // Runs before SetStoneName, so that the name with the level is the last one written.
        theGeneralItem?.ApplyInfo(new C_Item { type = (int)REWARD_ITEM_TYPE.SecretStone, ItemID = inputMysteryStoneInfo.stoneID, Num = 1 });
        SetStoneName(row, inputMysteryStoneInfo.level);
        string bonus = BonusBattleInfo.Multiply(row.itemBonusBattleInfo, inputMysteryStoneInfo.level).GetPercentageUpChineseString();
        SetDescription(row.description + "\n" + TwoPerRow(bonus));
    }

    /// <summary>Recounts the cached item (every code through the bag count), or re-reads the cached stone.</summary>
    public void Refresh()
    {
        if (targetGeneralItemCache is { } item)
        {
            itemNumCache = GameData.Instance.playerInfo.GetItemNum(item.ItemID);
            WriteCount(ItemConfigManager.GetItemConfig(item.ItemID), itemNumCache);
        }
        else if (targetMysteryStoneInfoCache != null)
        {
            RefreshForMysteryStone();
        }
    }

    public void RefreshForMysteryStone()
    {
        // This also runs as a server confirmation, which may arrive after an item has been opened
        // and the stone cache cleared.
        if (targetMysteryStoneInfoCache == null)
        {
            return;
        }
        // Looks the stone up again by its id, so the cache follows the profile's current level.
        targetMysteryStoneInfoCache = GameData.Instance.playerInfo.GetMysteryStoneInfo(targetMysteryStoneInfoCache.id);
        SetStoneName(ItemConfigManager.GetItemConfig(targetMysteryStoneInfoCache.stoneID), targetMysteryStoneInfoCache.level);
        // UpdateOtherPanelInUIMain has no case for the stone bag, so closing the tips would not
        // refresh that screen.
        if (UIMain.Instance is { RecentUISTate: UIState.MysteryStoneBagState } main)
        {
            main.theMysteryStoneBagPanel?.Refresh();
        }
    }

    private void SetStoneName(ItemConfigManager.ItemConfig row, int level)
    {
        if (theGeneralItem?.nameLabel != null)
        {
            theGeneralItem.nameLabel.Text = row.name + "Lv." + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Two bonuses per row: even lines end in six spaces, odd ones in a line break.</summary>
    public static string TwoPerRow(string lines)
    {
        // Lines are counted from 0, so the first of each pair is even. "a\nb\nc" becomes "a", six
        // spaces, "b", a line break, "c", six spaces; an odd last line keeps its trailing spaces.
        var text = new StringBuilder();
        string[] parts = lines.Split('\n');
        for (int i = 0; i < parts.Length; i++)
        {
            text.Append(parts[i]).Append(i % 2 == 0 ? "      " : "\n");
        }
        return text.ToString();
    }

    private void FillContent(C_Item item)
    {
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        switch (item.type)
        {
            case 7:
                C_Retinue retinue = profile.GetRetinue(item.ItemID);
                // An ItemID of -1 marks a retinue the player does not own; a new one built from
                // the ID stands in, so the bonus can still be calculated. Weapons below work the
                // same way.
                if (retinue.ItemID == -1)
                {
                    retinue = new C_Retinue(item.ItemID);
                }
                theGeneralItem?.ApplyInfo(retinue);
                SetDescription(BattleLogic.Instance.CalculateSingleRetinueBonus(retinue).GetChineseString());
                SetCountText("");
                return;
            case 6:
                C_Weapon weapon = profile.GetWeapon(item.ItemID);
                if (weapon.ItemID == -1)
                {
                    weapon = new C_Weapon(item.ItemID);
                }
                theGeneralItem?.ApplyInfo(weapon);
                SetDescription(BattleLogic.Instance.CalculateSingleEquipmentBonus(weapon, false).GetChineseString());
                SetCountText("");
                return;
        }
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(item.ItemID);
        // Currencies live in fields of the profile, everything else in the bag. Code 10 has no arm
        // of its own and takes the bag count.
        itemNumCache = item.type switch
        {
            8 => profile.Gold,
            9 => profile.Diamond,
            11 => profile.arenaToken,
            12 => profile.damageToken,
            13 => profile.Energy,
            14 => profile.runeMana,
            _ => profile.GetItemNum(item.ItemID),
        };
        WriteCount(row, itemNumCache);
        theGeneralItem?.ApplyInfo(item);
        SetDescription(row.description);
        // Tests the config row's type, not item.type. The description and count written just above
        // are replaced, while itemNumCache keeps its number.
        if (row.itemType == 15)
        {
            SetDescription(row.description + "\n" + row.itemBonusBattleInfo.GetPercentageUpChineseString());
            SetCountText("");
        }
    }
}
