/*
 * Applies server replies about mystery stones, gambling, refining and alchemy, first to the
 * player's profile and then to the screens. Most handlers begin with CloseWaitAndCheckReply and
 * stop there when it refuses the result. Where a reply changes records, they are updated in place
 * before panels refresh or a registered confirm action runs, because those read the profile again.
 * Alchemy replies walk EveryWeaponRecord, since one piece can have records in several lists.
 * UIMain may be absent: profile changes still apply and only the display is skipped.
 */
using Engine;

/// <summary>Mystery stones, stone gambling and refining, and alchemy on equipment.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// Doubles as item ID and item type when ore is shown as a reward; it has to stay equal to
    /// MysteryStoneBagPanel.OreItemID, which reads the held amount.
    /// </summary>
    private const int StoneOreItem = 21;
    /// <summary>
    /// The same type value as MysteryStoneBagStoneProp.StoneItemType, so a gambled stone and a bag
    /// row build their cards alike.
    /// </summary>
    private const int MysteryStoneItemType = 15;

    /// <summary>
    /// Copies the changed values into the profile's record with the same id instead of replacing
    /// it, so a bag row that has cached that record sees the new level too.
    /// </summary>
    public void HandleOperateMysteryStoneResponse(C_OperationMysteryStoneResponse operation)
    {
        if (!CloseWaitAndCheckReply(operation.result))
        {
            return;
        }
        C_MysteryStoneInfo returned = operation.mysteryStoneInfo ?? new C_MysteryStoneInfo();
        Log.Error(returned.ToString());
        foreach (C_MysteryStoneInfo stone in Profile.mysteryStoneInfoList ?? [])
        {
            if (stone.id == returned.id)
            {
                stone.level = returned.level;
                stone.isInLay = returned.isInLay;
                stone.num = returned.num;
            }
        }
        RefreshGrowthStats();
        CheckGrowthWeaponMarks();
        // Runs what the sender registered, such as the bag's return to the last screen after
        // setting a stone; it comes after the copy so that a refreshed screen shows the new
        // values.
        UIMain.Instance?.TriggerActionWaitingForServerConfirm();
        // Ore is shown only when the operation gave some back; with 0 no pop-up appears.
        if (operation.mysteryStoneOreNum > 0)
        {
            AttributeChangeManager.PopUpItems([new C_Item { ItemID = StoneOreItem, type = StoneOreItem, Num = operation.mysteryStoneOreNum }]);
        }
    }

    /// <summary>
    /// The stone counts the reply carries are the server's and are applied before the result is
    /// looked at, a refusal included; only a success shows what the break-down gave.
    /// </summary>
    public void HandleMysteryStoneOneKeyApart(C_MysteryStoneOneBtnApartResultResponse apart)
    {
        // Leaves the wait panel directly, because the result is checked only after the counts are
        // applied.
        GameMain.instance.LeaveWaitServerPanel();
        foreach (C_MysteryStoneInfo stone in apart.changeInfoList)
        {
            HandleMysterStoneNumChange(stone);
        }
        if (!BattleReplySucceeded(apart.result))
        {
            return;
        }
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        // The bag registers its Refresh before asking for the break-down, so this rebuilds its
        // rows from the counts applied above. A refusal returns earlier and does not run it.
        main.TriggerActionWaitingForServerConfirm();
        string text = FormatText(LSCManager.GetLS(LSInfo.您已成功分解_颗秘石_一共获得_颗秘石原石), apart.apartNum, apart.mysteryStoneOreNum);
        main.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.分解获得), text);
    }

    public void HandleGambleStoneResponse(C_GambleStoneResponse gamble)
    {
        if (!CloseWaitAndCheckReply(gamble.result))
        {
            return;
        }
        var rewards = new List<C_Item>();
        // Ore wins when a reward carries both ore and a stone. A reward with neither is logged and
        // skipped, so the list built here can be shorter than the server's.
        foreach (C_GambleStoneReward reward in gamble.gamebleStoneRewardList)
        {
            if (reward.mysteryStoneOreItem != null)
            {
                rewards.Add(reward.mysteryStoneOreItem);
            }
            else if (reward.mysteryStoneInfo != null)
            {
                rewards.Add(new C_Item { ItemID = reward.mysteryStoneInfo.stoneID, Num = 1, type = MysteryStoneItemType });
            }
            else
            {
                Log.Error("EpicFail all NULL");
            }
        }
        AttributeChangeManager.PopUpItems(rewards);
        // The reply may hold several successive master lists; the last becomes the profile's
        // state, refilled into the existing list. An empty reply leaves the profile as it was and
        // keeps [^1] from failing.
        if (gamble.masterInfoListList.Count > 0)
        {
            C_PlayerInfo profile = Profile;
            profile.gambleStoneMasterInfoList ??= new List<C_GambleStoneMasterInfo>();
            profile.gambleStoneMasterInfoList.Clear();
            profile.gambleStoneMasterInfoList.AddRange(gamble.masterInfoListList[^1]);
        }
        GambleStonePanel? panel = UIMain.Instance?.theGambleStonePanel;
        // Chooses by the usable rewards, not by the number sent: two sent with one of them empty
        // count as 1 and take the single path. Only the path for several hands the panel the
        // rewards and all master lists.
        switch (rewards.Count)
        {
            case 0:
                Log.Error("EpicFail rewardItemList.Count == 0");
                break;
            case 1:
                panel?.OnGambleStoneServerConfirmed();
                break;
            default:
                panel?.OnGambleStoneServerConfirmed(gamble.masterInfoListList, rewards, gamble.onekeyResultType);
                break;
        }
    }

    public void HandleGambleStoneRefineResponse(C_GambleStoneRefineResponse refine)
    {
        if (!CloseWaitAndCheckReply(refine.result))
        {
            return;
        }
        // An accepted reply without stones shows a short notice that there is nothing to compose
        // and leaves the refine panel untouched.
        if (refine.msInfos.Count == 0)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel("没有秘石可以合成");
            return;
        }
        UIMain.Instance?.theGambleStoneRefinePanel?.Handle_GambleStoneRefineResponse(refine);
    }

    /// <summary>
    /// The reply has no result to check, so the screen opens at once and is then filled; the
    /// tutorial step is reported even without a main UI.
    /// </summary>
    public void HandleEnterAlchemy(C_AlchemyInfo alchemy)
    {
        GameMain.instance.LeaveWaitServerPanel();
        if (UIMain.Instance is { } main)
        {
            main.FadeToUIState(UIState.AlchemyState);
            main.theAlchemyPanel?.ApplyInfo(alchemy);
        }
        TutorialManager.Instance.OnTutorialStep();
    }

    public void HandleAlchemy(C_AlchemyResponse alchemy)
    {
        if (!CloseWaitAndCheckReply(alchemy.result))
        {
            return;
        }
        AlchemyPanel? panel = UIMain.Instance?.theAlchemyPanel;
        if (alchemy.newFormula is { } formula)
        {
            panel?.UpdateFormula(formula);
        }
        if (alchemy.targetWeaponInfo is { } target)
        {
            foreach (C_Weapon piece in EveryWeaponRecord())
            {
                // Matches by ItemID, so separate records of one piece all take the new values; the
                // reference test avoids copying the reply's record onto itself.
                if (piece.ItemID == target.ItemID && !ReferenceEquals(piece, target))
                {
                    piece.Copy(target);
                }
            }
        }
        else
        {
            // Missing weapon data is logged only; the refresh below still runs, as a new formula
            // may have arrived alone.
            LogAbsent(nameof(HandleAlchemy), "targetWeaponInfo");
        }
        panel?.Refresh();
        RefreshGrowthStats();
    }

    public void HandleAlchemyBreak(C_AlchemyBreakResponse alchemyBreak)
    {
        if (!CloseWaitAndCheckReply(alchemyBreak.result))
        {
            return;
        }
        // Writes the new break rank to each record of the piece before the refresh, so worn and
        // owned records agree.
        foreach (C_Weapon piece in EveryWeaponRecord())
        {
            if (piece.ItemID == alchemyBreak.weaponID)
            {
                piece.alchemyAttribute.curBreakRank = alchemyBreak.curBreakRank;
            }
        }
        UIMain.Instance?.theAlchemyPanel?.Refresh();
    }

    public void HandleAlchemyRefresh(int result, C_AlchemyInfo alchemy)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        // Hands the recipe straight to the panel; this handler writes nothing to the profile.
        UIMain.Instance?.theAlchemyPanel?.RefreshRecipe(alchemy);
    }

    /// <summary>Every list that may hold a record of a piece: all owned, worn and spare.</summary>
    private static IEnumerable<C_Weapon> EveryWeaponRecord()
    {
        C_PlayerInfo profile = Profile;
        IEnumerable<C_Weapon> owned = profile.Weapons?.Weapons ?? [];
        // The lists are joined lazily and without removing duplicates: a record in two lists is
        // visited twice, so a loop body must tolerate repeats and must not add to or remove from
        // these lists.
        return owned.Concat(profile.equippedWeaponList ?? []).Concat(profile.notEquipppedWeaponList ?? []);
    }
}
