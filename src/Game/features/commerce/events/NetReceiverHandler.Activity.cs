/*
 * Takes the server's activity replies and passes them to the hub's pages. Info replies go through
 * InfoReply, which ends the waiting panel and gives the hub to fill. Claim and purchase replies
 * check the result code first, then show the reward, then tell the page whether it succeeded; the
 * four threshold activities share ThresholdClaimReply for this. The altar reply differs, as it
 * changes the stored boss count before its result is checked. Pages are looked up through UIMain
 * at the time of the reply, so a missing one is skipped.
 */
using Engine;

/// <summary>The activity hub and its time-limited activities.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// Null while there is no UIMain or it has no hub; the callers' null-conditional calls then do
    /// nothing, though the waiting panel is still ended.
    /// </summary>
    private static ActivityPanel? Activities => UIMain.Instance?.theActivityPanel;

    public void Handle_EnterActivityResponse(C_EnterActivityResponse response)
    {
        // Comes before the UIMain check so that the wait ends even when there is no screen to show
        // the hub on.
        GameMain.instance.LeaveWaitServerPanel();
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        main.FadeToUIState(UIState.AcvitiyState);
        main.theActivityPanel?.ApplyInfo(response);
    }

    public void Handle_TLA_Status(C_TLA_Status status)
    {
        Log.Warning("Handle_TLA_Status called");
        Store.timeLimitActivityStatus = status;
        // The status is stored in any case, but the alerts are redrawn only while the hub is the
        // current state of the main scene.
        if (InMainScene && UIMain.Instance is { RecentUISTate: UIState.AcvitiyState } main)
        {
            main.theActivityPanel?.theActivityPropRoot?.UpdateAlert();
        }
    }

    public void Handle_Activity_AnnounceInfo(C_ActivityAnnounceInfo info) => InfoReply()?.EnterAnnouceActivityPanel(info);

    public void Handle_TLA_Exchange_Info(C_TLActivityExchangeInfo info) =>
        InfoReply()?.EnterExchangeActivityPanel(info.itemList, info.mainID, info.startTime, info.endTime);

    public void Handle_TLA_Recharge_Info(C_TLActivityRechargeInfo info) => InfoReply()?.EnterRechargeActivityPanel(info.itemList, info.mainID);

    public void Handle_TLA_SecKill_Info(C_TLSecKillInfo info) =>
        InfoReply()?.EnterTimeLimitSecKillActivityPanel(info.itemList, info.mainID, info.startTime, info.endTime);

    public void Handle_TLA_Spend_Info(C_TLActivitySpendInfo info) => InfoReply()?.EnterTimeLimitConsumeActivityPanel(info.itemList, info.mainID);

    public void Handle_TLA_Login_Info(C_TLActivityLoginInfo info) => InfoReply()?.EnterAccumulatedLogInActivityPanel(info.itemList, info.mainID);

    public void Handle_TLA_UpGrade_Info(C_TLActivityUpgradeInfo info) => InfoReply()?.EnterTimeLimitReachLevelActivityPanel(info.itemList, info.mainID);

    public void Handle_TLA_Cube_Info(C_TLActivityCubeInfo info) => InfoReply()?.EnterMysteryCubeActivityPanel(info);

    public void Handle_TLA_Altar_Info(C_TLActivityAltarInfo info) => InfoReply()?.EnterAncestorAltarActivityPanel(info);

    /// <summary>A failed exchange still tells the tab, so its claiming row stops waiting.</summary>
    public void Handle_TLA_Exchange_ExchangeResult(C_ActivityExchangeExchangeResult result)
    {
        TimeLimitExchangeActivityPanel? tab = Activities?.theTimeLimitExchangeActivity;
        if (!CloseWaitAndCheckReply(result.result))
        {
            // The tab hears of a refusal without any reward being shown; the return keeps the
            // success path below from running too.
            tab?.OnServerFailedConfirm();
            return;
        }
        PopUpReward(result.reward);
        // Passes on the server's times value, which the flash sale's confirmation below does
        // without.
        tab?.OnServerConfirm(result.times);
    }

    public void Handle_TLA_SecKill_BuyResult(C_SecKillBuyResult result)
    {
        TimeLimitSecKillActivityPanel? tab = Activities?.theTimeLimitSecKillActivity;
        // Both outcomes must reach the tab, since it is told of success and of failure by separate
        // calls.
        if (!CloseWaitAndCheckReply(result.result))
        {
            tab?.OnServerFailedConfirm();
            return;
        }
        PopUpReward(result.reward);
        tab?.OnServerConfirm();
    }

    public void Handle_TLA_SecKill_NumChange(C_SecKillNumChange change) => GameMain.instance.LeaveWaitServerPanel();

    /// <summary>
    /// The recharge, spend, login and level claims differ only in the page they address, so each
    /// hands its result, reward and page to the same helper.
    /// </summary>
    public void Handle_TLA_RechargeResult(C_ActivityRechargeGetRewardResult result) =>
        ThresholdClaimReply(result.result, result.reward, Activities?.theTimeLimitRechargeActivityPanel);

    public void Handle_TLA_ConsumeResult(C_ActivitySpendGetRewardResult result) =>
        ThresholdClaimReply(result.result, result.reward, Activities?.theTimeLimitConsumeActivityPanel);

    public void Handle_TLA_LoginResult(C_ActivityLogInGetRewardResult result) =>
        ThresholdClaimReply(result.result, result.reward, Activities?.theAccumulatedLogInActivityPanel);

    public void Handle_TLA_UpgradeResult(C_ActivityUpgradeGetRewardResult result) =>
        ThresholdClaimReply(result.result, result.reward, Activities?.theTimeLimitReachLevelActivityPanel);

    public void Handle_TLA_CUBE_TransformResponse(C_TLActivityCubeResponse response)
    {
        // A refused draw stops here: the page is not told, so its draw count stays as it was and
        // no wheel turns.
        if (CloseWaitAndCheckReply(response.result))
        {
            Activities?.theMysteryCubeActivityPanel?.OnServerConfirm(response);
        }
    }

    /// <summary>
    /// The granted challenges lower the used boss count and the account bar shows it before the
    /// result is looked at: the server's count stands, a refusal included (it grants none then).
    /// </summary>
    public void Handle_TLA_Altar_PrayResponse(C_TLActivityAltarPrayResponse response)
    {
        GameMain.instance.LeaveWaitServerPanel();
        if (Profile.bossBattleChallengeInfo is { } bossTimes)
        {
            // Granted challenges are taken off the used count: 5 used and 2 granted leaves 3 used.
            bossTimes.battleTimes -= response.bossBattleTimes;
        }
        else
        {
            LogAbsent(nameof(Handle_TLA_Altar_PrayResponse), "bossBattleChallengeInfo");
        }
        // Runs after the subtraction, so the account bar is filled from the lowered count.
        UIMain.Instance?.Init();
        // Only the page's own confirmation depends on the result; the count and the bar have
        // already been updated.
        if (BattleReplySucceeded(response.result))
        {
            Activities?.theAccestorAltarActivityPanel?.OnServerConfirm(response);
        }
    }

    /// <summary>No message is routed here.</summary>
    public void Handle_TLA_Upgrade_BuyResult(C_ActivityUpgradeGetRewardResult result)
    {
        if (CloseWaitAndCheckReply(result.result))
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.领取成功));
        }
    }

    /// <summary>A threshold claim's reply: a refusal still reaches the page, so its claiming row stops waiting.</summary>
    private static void ThresholdClaimReply(int result, C_Reward? reward, ThresholdActivityPanel? page)
    {
        // RewardReply has already ended the wait and shown the reward when it returns true, so
        // only the page remains to be told.
        if (RewardReply(result, reward))
        {
            page?.OnServerConfirm();
        }
        else
        {
            page?.OnServerFailedConfirm();
        }
    }

    /// <summary>The info reply's overlay step; the hub to fill, when it exists.</summary>
    private static ActivityPanel? InfoReply()
    {
        // Ends the wait before the hub is looked up, so a null return still leaves no waiting
        // panel up.
        GameMain.instance.LeaveWaitServerPanel();
        return Activities;
    }

    /// <summary>A reply whose success floats its reward; true when the tab may go on.</summary>
    private static bool RewardReply(int result, C_Reward? reward)
    {
        // A refusal returns before the reward is shown, even if the reply carries one.
        if (!CloseWaitAndCheckReply(result))
        {
            return false;
        }
        PopUpReward(reward);
        return true;
    }

    private static void PopUpReward(C_Reward? reward)
    {
        // A successful reply may come without a reward; the pop-up is then left out and the claim
        // still counts as confirmed.
        if (reward != null)
        {
            UIMain.Instance?.PopUpGetItemPanel(reward);
        }
    }
}
