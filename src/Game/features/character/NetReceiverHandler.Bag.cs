/*
 * Applies bag messages to the player's profile and then brings the screens up to date. A pushed
 * single stack goes through Store, while one-key results and mystery stones are written straight
 * into the profile's own lists. The sale and one-key replies first pass CloseWaitAndCheckReply and
 * stop there on failure; the sale reply changes no stack itself. FormatText serves the other parts
 * of this class that fill localised texts.
 */
using System.Globalization;
using Engine;

/// <summary>The bag: stack pushes, item use, sale, one-key use and mystery-stone stacks.</summary>
public partial class NetReceiverHandler
{
    public void Handle_ITEM_NUM_CHANGE(int itemID, int num)
    {
        // The store is updated first because the marks, account info and alerts below are
        // refreshed for the new count.
        Store.Handle_ITEM_NUM_CHANGE(itemID, num);
        if (InStageScene)
        {
            BattleManager.Instance?.theFastImprovementHUD.RefreshNewlyGetItem();
        }
        if (itemID == 58201 && num == 1)
        {
            TutorialManager.Instance.OnTutorialStep();
        }
        CheckBagMarks();
        if (InMainScene && UIMain.Instance is { } main)
        {
            main.SetAccountInfo();
            main.UpdateAlerts();
        }
    }

    public void Handle_ITEM_SOLD(C_ItemSoldResult sold)
    {
        if (!CloseWaitAndCheckReply(sold.result))
        {
            return;
        }
        UIMain.Instance?.PopUpSingelBtnMessageBox(
            LSCManager.GetLS(LSInfo.卖了), "value1 = " + sold.soldInfo.Value1 + " value2 = " + sold.soldInfo.Value2);
    }

    /// <summary>Sets every named stack to its new count, adds or removes stacks, and floats the gains.</summary>
    public void HandleOneKeyItemNumChange(C_OneKeyItemsChange change)
    {
        if (!CloseWaitAndCheckReply(change.result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        // A missing container is created and attached, so the edits below land in the profile's
        // live list and not in a temporary one.
        profile.Items ??= new C_Items();
        List<C_Item> bag = profile.Items.Items;
        var gains = new List<C_Item>();
        foreach (C_IntPair pair in change.itemIDPairList ?? [])
        {
            ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(pair.Value1);
            double gain = 0;
            int lastMatch = -1;
            for (int i = 0; i < bag.Count; i++)
            {
                if (bag[i].ItemID == pair.Value1)
                {
                    // The gain is taken before the count is overwritten: a stack going from 3 to
                    // 10 floats 7, and one going from 10 to 3 gives -7, which is not shown.
                    gain = pair.Value2 - bag[i].Num;
                    bag[i].Num = pair.Value2;
                    lastMatch = i;
                }
            }
            // Removal waits until the scan is over, so no index shifts under the loop.
            if (lastMatch >= 0 && pair.Value2 < 1)
            {
                bag.RemoveAt(lastMatch);
            }
            else if (lastMatch < 0 && pair.Value2 > 0 && row.ID != -1)
            {
                // An item not yet in the bag is added only with a positive count and a config row
                // whose ID is not -1; its whole count is then the gain.
                bag.Add(new C_Item { ItemID = pair.Value1, Num = pair.Value2, type = row.itemType });
                gain = pair.Value2;
            }
            if (gain > 0)
            {
                gains.Add(new C_Item(pair.Value1, gain));
            }
        }
        foreach (C_IntPair pair in change.relicItemPairList ?? [])
        {
            // Relics are only announced here, one entry per pair; the bag list is not touched.
            gains.Add(new C_Item { type = 33, ItemID = pair.Value2, Num = 1 });
        }
        AttributeChangeManager.PopUpItems(gains);
        UIMain.Instance?.thePackagePanel?.ApplyInfo(bag, false);
        CheckBagMarks();
        if (InMainScene && UIMain.Instance is { } main)
        {
            main.SetAccountInfo();
            main.UpdateAlerts();
        }
    }

    /// <summary>Updates the stone's stack, appends an unknown stone (also with count 0), removes a stack that reached 0.</summary>
    public void HandleMysterStoneNumChange(C_MysteryStoneInfo stone)
    {
        C_PlayerInfo profile = Profile;
        profile.mysteryStoneInfoList ??= new List<C_MysteryStoneInfo>();
        List<C_MysteryStoneInfo> stones = profile.mysteryStoneInfoList;
        int lastMatch = -1;
        for (int i = 0; i < stones.Count; i++)
        {
            if (stones[i].id == stone.id)
            {
                // The existing entry is overwritten field by field, so references to it elsewhere
                // see the new values.
                stones[i].stoneID = stone.stoneID;
                stones[i].num = stone.num;
                stones[i].level = stone.level;
                stones[i].isInLay = stone.isInLay;
                lastMatch = i;
            }
        }
        if (lastMatch < 0)
        {
            stones.Add(stone);
        }
        else if (stone.num == 0)
        {
            stones.RemoveAt(lastMatch);
        }
    }

    /// <summary>
    /// Formats a localised text; a table text whose placeholders do not match is logged and
    /// shown unformatted rather than failing the message.
    /// </summary>
    private static string FormatText(string format, params object[] values)
    {
        try
        {
            // string.Format throws when a placeholder has no value, such as "{1}" with a single
            // value, but ignores surplus values, so only the first case reaches the catch.
            return string.Format(CultureInfo.InvariantCulture, format, values);
        }
        catch (FormatException)
        {
            Log.Error("Text does not take " + values.Length + " value(s): " + format);
            return format;
        }
    }
}
