/*
 * Answers an item-use reply by announcing the result and then redrawing the bag. Handle_ITEM_USE
 * takes the first branch that fits the item's type, its ID or the returned lists, so a later
 * branch never adds a second message. Stack counts are not changed here; RefreshBagAfterUse reads
 * them from the profile and chooses between redrawing single entries and the whole list.
 */
using System.Globalization;
using Engine;

/// <summary>The reply to using one bag item.</summary>
public partial class NetReceiverHandler
{
    public void Handle_ITEM_USE(C_ItemUseResult use)
    {
        if (!CloseWaitAndCheckReply(use.Result))
        {
            return;
        }
        int itemID = use.UseInfo.Value1;
        int count = use.UseInfo.Value2;
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(itemID);
        // The item's amount is the part after the colon of its bonus text.
        string[] parts = row.gemAttributeBonus.Split(':');
        // Text without a colon splits into one part and has no amount; "a:5" gives 5, and in
        // "a:5:9" only the 5 is read.
        bool hasAmount = parts.Length >= 2;
        double amount = hasAmount ? ParseAmount(parts[1]) : 0;
        UIMain? main = UIMain.Instance;
        if (row.itemType == 28)
        {
            string format = LSCManager.GetLS(LSInfo.获得_点VIP经验);
            main?.PopUpSelfDisappearPopUpPanel(hasAmount ? FormatText(format, amount * count) : FormatText(format, ""));
        }
        else if (row.itemType == 16)
        {
            string text = hasAmount ? FormatText(LSCManager.GetLS(LSInfo.回复_点体力), amount * count) : LSCManager.GetLS(LSInfo.回复体力);
            if (InMainScene && main != null)
            {
                main.PopUpSelfDisappearPopUpPanel(text);
                main.theQuickBuyStaminaPopUpPanel?.OnUsePotionBtnServerConfirmed();
            }
            else if (InStageScene)
            {
                // In a stage only the battle's quick-buy panel is told; the recovery text is not
                // shown.
                BattleManager.Instance?.theQuickBuyStaminaPopUpPanel?.OnUsePotionBtnServerConfirmed();
            }
        }
        else if (itemID == ItemIds.MiningResetTicket)
        {
            main?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.今日挖矿次数重置));
        }
        else if (use.getItemList.Count > 0 || use.relicGetItemList.Count > 0)
        {
            main?.theSelectItemGiftPanel?.PlayCloseAnimation();
            AttributeChangeManager.PopUpItems(use.getItemList);
            if (use.relicGetItemList.Count > 0)
            {
                main?.PopUpGetItemPanel(use.relicGetItemList);
            }
        }
        else if (row.itemType == 40)
        {
            // One figure fills both placeholders: amount 6 used 2 times shows 120 diamonds and 120
            // VIP points.
            double diamonds = amount * count * 10;
            main?.PopUpSelfDisappearPopUpPanel(FormatText("获得{0}钻石， {1}点VIP经验", diamonds, diamonds));
        }
        else if (row.itemType == 41)
        {
            // The cast binds to the amount alone, so its fraction is dropped before multiplying:
            // 12.5 used 2 times shows 24.
            long exp = (long)amount * count;
            main?.PopUpSelfDisappearPopUpPanel(FormatText("获得{0}经验", exp));
        }
        else
        {
            Log.Error("NotExpected");
        }
        RefreshBagAfterUse(use);
    }

    /// <summary>
    /// Does nothing unless the bag is the current screen and its panel exists. A pending skip flag
    /// allows a cheap redraw of the affected entries; otherwise the whole list is applied again.
    /// </summary>
    private static void RefreshBagAfterUse(C_ItemUseResult use)
    {
        if (UIMain.Instance is not { RecentUISTate: UIState.PackageState } main || main.thePackagePanel is not { } bag)
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        foreach (C_Item got in use.getItemList)
        {
            // When the amount received equals the amount held, the stack holds nothing else, so
            // the list gets a full redraw. Receiving 5 and holding 5 clears the flag; receiving 5
            // and holding 12 leaves it.
            if (got.Num == profile.GetItemNum(got.ItemID))
            {
                bag.skipNextApplyInfoFromUseItem = false;
            }
        }
        if (bag.skipNextApplyInfoFromUseItem)
        {
            // The flag is good for one use, so it is cleared before the single entries are
            // redrawn.
            bag.skipNextApplyInfoFromUseItem = false;
            bag.SimplyRefreshItemOfTargetID(use.UseInfo.Value1);
            foreach (C_Item got in use.getItemList)
            {
                bag.SimplyRefreshItemOfTargetID(got.ItemID);
            }
        }
        else
        {
            bag.ApplyInfo(profile.Items?.Items ?? new List<C_Item>(), false);
        }
        main.theTipsPanel?.theDetailInfoPanel?.Refresh();
    }

    /// <summary>The amount of an item's bonus text; text that is not a number counts as 0 and is logged.</summary>
    private static double ParseAmount(string text)
    {
        // The float style takes a sign, a decimal point and an exponent but no thousands
        // separator, so "2.5" parses on any device language and "1,000" is logged and counted as
        // 0.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double amount))
        {
            return amount;
        }
        Log.Error("Item amount is not a number: " + text);
        return 0;
    }
}
