/// <summary>The hang-up (idle) reward bag, its period and its talent page, and the secret-place climb.</summary>
public partial class NetReceiverHandler
{
    public void Handle_HangUpBegin(int result, long startTime) => SetHangUpTime(result, startTime);

    /// <summary>
    /// Stores the accumulated time through the same path as the begin answer; endTime is not kept.
    /// </summary>
    public void Handle_HangUpEnd(int result, long currentHangUpTime, long endTime) => SetHangUpTime(result, currentHangUpTime);

    /// <summary>
    /// A non-zero result or a missing hangUpInfo is ignored without a message. PostProcess runs
    /// after the new time is in place, so that it works from that value.
    /// </summary>
    private static void SetHangUpTime(int result, long currentHangUpTime)
    {
        if (result != 0 || Profile.hangUpInfo is not { } hangUp)
        {
            return;
        }
        hangUp.currentHangUpTime = currentHangUpTime;
        hangUp.PostProcess();
    }

    /// <summary>Everything in the bag was taken: the bag and its totals start again from now.</summary>
    public void Handle_HangUpBagReveive(C_HangUpBagReceive receive)
    {
        if (!CloseWaitAndCheckReply(receive.result))
        {
            return;
        }
        // A separate list is made before the bag is cleared, so the items to show survive even if
        // the answer and the bag share one list.
        var taken = new List<C_Item>(receive.itemList);
        C_PlayerInfo profile = Profile;
        profile.hangUpPackageItemList.Clear();
        profile.hangUpGold = 0;
        profile.hangUpExp = 0;
        profile.hangUpKilledMonsterNum = 0;
        profile.hangUpItemNormalChestLevelNum = 0;
        profile.hangUpItemRareChestLevelNum = 0;
        if (profile.hangUpInfo is { } hangUp)
        {
            // The claim price in OnHooKPanel counts full 10-minute steps from this time. Right
            // after the reset there are 0 steps, so a double claim costs 2 and a triple 10; after
            // 25 minutes there are 2 steps, giving 6 and 30.
            hangUp.lastCalculationTime = GameTimeManager.instance.Local_MS;
            hangUp.currentHangUpTime = 0;
        }
        // The panel reacts only while its screen is open, because its confirmation closes the
        // screen and floats the rewards up.
        if (UIMain.Instance is { RecentUISTate: UIState.OnHookState } main)
        {
            main.theOnHookPanel?.OnTakeAllBtnServerConfirmed(taken);
        }
    }

    /// <summary>New absolute counts of bag items; the chest totals move by each change.</summary>
    public void Handle_HangUpItemNumChange(C_HangUpItemNumChange change)
    {
        List<C_Item> bag = Profile.hangUpPackageItemList;
        foreach (C_Item item in change.itemList)
        {
            ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(item.ItemID);
            var updated = new C_Item { ItemID = item.ItemID, Num = item.Num, type = row.itemType };
            double gain;
            // Entries are merged by item id. If one message names a new item twice, with 4 and
            // then 6, the second finds the entry just added, and the gains of 4 and 2 still total
            // 6.
            C_Item? held = bag.Find(entry => entry.ItemID == updated.ItemID);
            if (held != null)
            {
                // The difference is taken before the held count is overwritten. It may be
                // negative: 5 held and 3 reported gives -2, which lowers the chest total.
                gain = updated.Num - held.Num;
                held.Num = updated.Num;
            }
            else
            {
                bag.Add(updated);
                gain = updated.Num;
            }
            // Level 3 counts towards the rare chest total and any other level towards the normal
            // one.
            if (row.chestBoxLevel == 3)
            {
                Profile.hangUpItemRareChestLevelNum += gain;
            }
            else
            {
                Profile.hangUpItemNormalChestLevelNum += gain;
            }
        }
        if (InMainScene && UIMain.Instance is { RecentUISTate: UIState.OnHookState, theOnHookPanel: { } panel })
        {
            panel.UpdateInfo();
            panel.UpdateItemNum();
        }
    }

    /// <summary>
    /// The value is the new total, not an increase, so it replaces the stored one.
    /// </summary>
    public void Handle_HangUpGoldChange(double value)
    {
        Profile.hangUpGold = value;
        RefreshOnHookPanel();
    }

    public void Handle_HangUpExpChange(double value)
    {
        Profile.hangUpExp = value;
        RefreshOnHookPanel();
    }

    public void Handle_HangUpMonsterNumChange(int value)
    {
        Profile.hangUpKilledMonsterNum = value;
        RefreshOnHookPanel();
    }

    /// <summary>
    /// Redraws the numbers only while the hang-up screen is open; the profile already holds the new
    /// value by then.
    /// </summary>
    private static void RefreshOnHookPanel()
    {
        if (UIMain.Instance is { RecentUISTate: UIState.OnHookState } main)
        {
            main.theOnHookPanel?.UpdateInfo();
        }
    }

    public void HandleSetHangUpTalentPageResult(int result, int talentPage)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        Profile.hangUpTalentPage = talentPage;
        if (InMainScene)
        {
            UIMain.Instance?.theOnHookPanel?.theSettingPopUp?.OnServerResponse();
        }
    }

    public void HandleStartAutoUpResponse(C_BeginAutoUpResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // Without a secretPlaceInfo the floors cannot be stored; this is logged, and the reward
        // popup and alerts below still run.
        if (Profile.secretPlaceInfo is { } secretPlace)
        {
            secretPlace.highestFloor = response.highestFloor;
            secretPlace.currentFloor = response.nextFloor;
        }
        else
        {
            LogAbsent(nameof(HandleStartAutoUpResponse), "secretPlaceInfo");
        }
        UIMain? main = UIMain.Instance;
        // The panel is filled after the floors are stored and before the reward pops up over it.
        main?.theSecretPlacePanel?.ApplyInfo();
        main?.theSecretPlacePanel?.PopUpReward(response);
        Store.theSasayakiSystem.CheckAllCWeaponSasayakiMark();
        main?.UpdateAlerts();
    }
}
