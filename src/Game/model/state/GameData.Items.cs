/// <summary>Item count changes, rebirths, and the two lists of items gained in the battle scene.</summary>
public partial class GameData
{
    private const LSInfo StaminaRecoveryText = LSInfo.体力恢复;

    /// <summary>Sets the rebirth count, recomputes and queues the stamina-recovery line.</summary>
    public void Handle_HUMAN_REBORN(int rebornTimes, int staminaRecovered)
    {
        playerInfo.rebornTimes = rebornTimes;
        RecalculateStats();
        StateDisplay.Current.QueueStatLine(LSCManager.GetLS(StaminaRecoveryText) + staminaRecovered);
        TakeStatLandmark();
        CheckEquipmentMarks();
        CheckRetinueMarks();
    }

    /// <summary>
    /// Sets the item's count to the server's new count (peak and warrior gold are profile
    /// counters); in the battle scene a gain joins the unseen list. Runs the mark check the item
    /// feeds; the stats are not recomputed.
    /// </summary>
    public void Handle_ITEM_NUM_CHANGE(int itemID, int count)
    {
        if (itemID == (int)SPECIAL_ITEM_ID.PeakGold)
        {
            playerInfo.peakGold = count;
            return;
        }
        if (itemID == (int)SPECIAL_ITEM_ID.WarriorGold)
        {
            playerInfo.warroridGold = count;
            return;
        }
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(itemID);
        double gain = SetBagCount(playerInfo, itemID, count, row);
        if (StateDisplay.Current.RecentSceneType == (int)SCENE_TYPE.StageScene)
        {
            if (gain > 0)
            {
                C_Item? unseen = newlyGetItemList.Find(item => item.ItemID == itemID);
                if (unseen != null)
                {
                    unseen.Num += gain;
                }
                else
                {
                    newlyGetItemList.Add(new C_Item { ItemID = itemID, Num = gain, type = row.itemType });
                }
            }
            StateDisplay.Current.UpdateBattleAlertMarks();
        }
        if (itemID == ItemIds.RetinueRaiseStone || (itemID != ItemIds.EquipmentRaiseStone && row.itemType == (int)REWARD_ITEM_TYPE.Rune))
        {
            CheckRetinueMarks();
        }
        else if (itemID == ItemIds.EquipmentRaiseStone || row.itemType == (int)REWARD_ITEM_TYPE.Gem)
        {
            CheckEquipmentMarks();
        }
    }

    /// <summary>
    /// Sets one bag entry to the new count and gives the gain: the entry goes when the count
    /// drops below 1; a new known item is added. Also used by the one-key item change.
    /// </summary>
    public static double SetBagCount(C_PlayerInfo profile, int itemID, int count, ItemConfigManager.ItemConfig row)
    {
        profile.Items ??= new C_Items();
        List<C_Item> bag = profile.Items.Items;
        C_Item? held = bag.Find(item => item.ItemID == itemID);
        if (held != null)
        {
            double gain = count - held.Num;
            held.Num = count;
            if (count < 1)
            {
                bag.Remove(held);
            }
            return gain;
        }
        if (count > 0 && row.ID != -1)
        {
            bag.Add(new C_Item { ItemID = itemID, Num = count, type = row.itemType });
            return count;
        }
        return 0;
    }

    public double GetNewlyItemNum()
    {
        double sum = 0;
        foreach (C_Item item in newlyGetItemList)
        {
            sum += item.Num;
        }
        foreach (C_Item item in observedNewlyGetItemList)
        {
            sum += item.Num;
        }
        return sum;
    }

    /// <summary>Moves the unseen items into the seen list, adding counts of the same id.</summary>
    public void CombineNewlyGetItemList()
    {
        foreach (C_Item item in newlyGetItemList)
        {
            bool merged = false;
            foreach (C_Item seen in observedNewlyGetItemList)
            {
                if (seen.ItemID == item.ItemID)
                {
                    seen.Num += item.Num;
                    merged = true;
                }
            }
            if (!merged)
            {
                observedNewlyGetItemList.Add(item);
            }
        }
        newlyGetItemList.Clear();
    }
}
