/*
 * Hands server messages about the activity hub to the page that shows them. Info replies mostly go
 * through InfoReply() and open or refill a page, while replies to an action first put their result
 * code through CloseWaitAndCheckReply and deliver their data only when it returns true. The wheel
 * and contract pushes skip both steps and are checked against the open tab instead. Hub and page
 * are reached by null-conditional access, so a message with no page to land on is dropped without
 * an exception. The handlers here store nothing; state lives in the pages.
 */
using morvik;

/// <summary>
/// Wheel of fortune, soul contract, new cube, single charge, foundation, rankings, the equipment
/// and retinue draws and the VIP gifts of the activity hub.
/// </summary>
public partial class NetReceiverHandler
{
    /// <summary>The wheel tab, only while it is the hub's open tab; its pushes are dropped otherwise.</summary>
    private static WheelofFortuneActivity? OpenWheel =>
        Activities is { RecentActivityType: ActivityPanel.ActivityType.WheelOfFortune } hub ? hub.theWheelOfFortuneActivity : null;

    /// <summary>
    /// When InfoReply() returns null the info is discarded and no tab opens. The other one-line
    /// info handlers below work the same way.
    /// </summary>
    public void HandleActivityDialInfo(C_ActivityDialInfo info) => InfoReply()?.EnterWheelOfFortune(info);

    /// <summary>
    /// Pushed totals and the lucky list reach the wheel in one call, so the page never shows new
    /// totals beside an old list.
    /// </summary>
    public void HandleActivityLuckyInfoChange(int curTotalNum, int nextNeexTotalNum, List<DialLuckyInfoProto> luckyInfo)
    {
        // Checked before the conversion, so a push for a closed wheel costs nothing. The property
        // is read once and held in a local, so the tab that was tested is the tab that is updated.
        if (OpenWheel is not { } wheel)
        {
            return;
        }
        // Turns each wire entry into the client type, keeping order and count; the list itself
        // must not be null.
        List<C_DialLuckyInfo> list = luckyInfo.ConvertAll(ClientClass.S2C_BuildDialLuckyInfo);
        wheel.ApplyLuckyInfoChange(curTotalNum, nextNeexTotalNum, list);
    }

    public void HandleActivityDial_ServerRechargeNumChange(int value) => OpenWheel?.ApplyServerRechargeNumChange(value);

    /// <summary>
    /// Carries the new value, not a difference, so what the page receives does not depend on
    /// earlier pushes having arrived.
    /// </summary>
    public void HandleActivityDial_PlayerRemainsDrawTimesChange(int value) => OpenWheel?.ApplyDrawTimesChange(value);

    public void HandleActivityDial_DrawResult(C_DialGetRewardResult result)
    {
        if (CloseWaitAndCheckReply(result.result))
        {
            // Goes through the hub and not OpenWheel, so the result of a draw is still delivered
            // if the player has moved to another tab meanwhile.
            Activities?.theWheelOfFortuneActivity?.OnDrawCardServerResponse(result);
        }
    }

    public void HandleActivityContractInfo(C_ActivityContractInfo info) => InfoReply()?.EnterSoulContract(info);

    /// <summary>
    /// Query, approve and cancel replies share this shape, a result code plus a contract record.
    /// The record is handed on only after the code passes, and each reply has its own page method
    /// because the page has to react differently.
    /// </summary>
    public void HandleActivityContractQuery(int result, C_ActivityContractInfo info)
    {
        if (CloseWaitAndCheckReply(result))
        {
            Activities?.theSoulContractActivity?.OnQueryResponse(info);
        }
    }

    public void HandleActivityContractApprove(int result, C_ActivityContractInfo info)
    {
        if (CloseWaitAndCheckReply(result))
        {
            Activities?.theSoulContractActivity?.OnApproveServerResponse(info);
        }
    }

    public void HandleActivityContractCancel(int result, C_ActivityContractInfo info)
    {
        if (CloseWaitAndCheckReply(result))
        {
            Activities?.theSoulContractActivity?.OnCancelServerResponse(info);
        }
    }

    /// <summary>
    /// The reply holds only a result code, so the page learns that the application went through but
    /// gets no new contract data here.
    /// </summary>
    public void HandleActivityContractSignApply(int result)
    {
        if (CloseWaitAndCheckReply(result))
        {
            Activities?.theSoulContractActivity?.OnSignServerRespoonse();
        }
    }

    /// <summary>Reaches the contract tab only while it is shown; an empty record is skipped.</summary>
    public void HandleActivityContractInfoChange(C_ContractPlayerInfo? info)
    {
        // Three conditions must hold together: the main scene is loaded, the UI is in the activity
        // state, and the hub's current tab is the soul contract. The property patterns also fail
        // on null, so hub is non-null after this test.
        if (!InMainScene || UIMain.Instance is not { RecentUISTate: UIState.AcvitiyState } main
            || main.theActivityPanel is not { RecentActivityType: ActivityPanel.ActivityType.SoulContract } hub)
        {
            return;
        }
        // Tested after the tab check, so an empty record is logged only when it would have been
        // shown.
        if (info == null)
        {
            LogAbsent(nameof(HandleActivityContractInfoChange), "contract player");
            return;
        }
        hub.theSoulContractActivity?.UpdateContractInfo(info);
    }

    public void HandleActivityNewCubeInfo(C_ActivityNewCubeInfo info) => InfoReply()?.EnterNewCube(info);

    /// <summary>A refused draw shows its error and rolls nothing: the points and the draw count stay.</summary>
    public void HandleActivityNewCubeDraw(C_ActivityNewCubeDrawResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            Activities?.theNewCubeActivity?.OnServerConfirm(response);
        }
    }

    /// <summary>
    /// The page gets the item list and the main ID separately, not the whole record; a field added
    /// to the record has to be passed on here as well.
    /// </summary>
    public void HandelActivityOnceRechargeInfo(C_ActivitySingleChargeInfo info) =>
        InfoReply()?.EnterTimeLimitSingleChargeActivityPanel(info.singleChargeItemList, info.mainID);

    /// <summary>
    /// The result check is left to ThresholdClaimReply, which also receives the page; that argument
    /// is null when there is no hub.
    /// </summary>
    public void HandleActvitiyOnceRechargeGetReward(C_ActivitySingleChargeGetRewardResponse response) =>
        ThresholdClaimReply(response.result, response.reward, Activities?.theTimeLimitSingleChargePanel);

    /// <summary>
    /// Unlike the plain info replies this record has its own result code, so a refused request
    /// opens no page.
    /// </summary>
    public void HandleActivityFoundationInfo(C_ActivityFoundationInfo info)
    {
        if (CloseWaitAndCheckReply(info.result))
        {
            Activities?.EnterFoundationActivityPanel(info);
        }
    }

    /// <summary>
    /// Second entry point for the same record; a change to HandleActivityFoundationInfo applies to
    /// both names.
    /// </summary>
    public void HandActivityFoundationProto(C_ActivityFoundationInfo info) => HandleActivityFoundationInfo(info);

    public void HandleActivityFoundationNumProto(C_ActivityFoundationNumProto info)
    {
        if (CloseWaitAndCheckReply(info.result))
        {
            Activities?.EnterFoundationNumActivityPanel(info);
        }
    }

    /// <summary>
    /// The claim result goes to the hub itself, not to a page field as most action replies do.
    /// </summary>
    public void HandleActivityUpgradeGetRewardResultProto(C_ActivityUpgradeGetRewardResult result)
    {
        if (CloseWaitAndCheckReply(result.result))
        {
            Activities?.EnterFoundationUpgradeGetRewardResultProto(result);
        }
    }

    public void HandleActivityUpgradeGetRewardResultPro(C_ActivityUpgradeGetRewardResult result) => HandleActivityUpgradeGetRewardResultProto(result);

    public void HandleActivityGetRankInfo(C_ActivityGetRankInfo info) => InfoReply()?.EnterGeneralRankingActivityPanel(info);

    public void Handle_ACTIVITY_RANK_INFO(C_ActivityRankInfo info) => InfoReply()?.OnServerActivityRankInfoResponse(info);

    public void Handle_ACTIVITY_EQUIPMENTINFO(C_ActivityEquipmentResponse info) => InfoReply()?.EnterLotteryPanel(info);

    /// <summary>
    /// Only the new item list is passed on, so anything else the page shows is left for it to keep.
    /// </summary>
    public void Handle_REFRESH_ACTIVITY_EQUIPMENT(C_RefreshActivityEquip refresh)
    {
        if (CloseWaitAndCheckReply(refresh.result))
        {
            Activities?.theTimeLimitLotteryActivity?.OnRefreshServerConfirmed(refresh.itemList);
        }
    }

    public void Handle_DRAW_EQUIPMENT_RESPONSE(C_DrawActivityEquipmentResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            Activities?.theTimeLimitLotteryActivity?.OnDrawServerConfirmed(response);
        }
    }

    public void Handle_ACTIVITY_RETINUEINFO(C_ActivityRetinueResponse info) => InfoReply()?.EnterAwesomeHeroPanel(info);

    public void Handle_DRAW_ACTIVITY_RETINUE(C_DrawActivityRetinueResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            Activities?.theTimeLimitAwesomeHeroActivity?.OnDrawServerConfirmed(response);
        }
    }

    public void HandleWeeklyGiftInfo(C_WeeklyGift info) => InfoReply()?.EnterWeeklyCardActivityPanel(info);

    /// <summary>A refusal still reaches the page, so the claiming row stops waiting.</summary>
    public void HandleWeeklyGiftClaimRewardResponse(C_WeeklyGiftResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            Activities?.theVIPWeeklyRewardActivity?.OnServerConfirmed(response);
        }
        else
        {
            // The failure call takes no data, so the page must know by itself which row was
            // waiting.
            Activities?.theVIPWeeklyRewardActivity?.OnServerFailedConfirmed();
        }
    }

    public void HandleDailyGiftInfo(C_DailyGift info) => InfoReply()?.EnterVIPDailyGiftActivityPanel(info);

    /// <summary>A refusal still reaches the page, so the claiming row stops waiting.</summary>
    public void HanldeDailyGiftClaimRewardResponse(C_DailyGiftResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            Activities?.theVIPDailyRewardActivity?.OnServerConfirmed(response);
        }
        else
        {
            Activities?.theVIPDailyRewardActivity?.OnServerFailedConfirmed();
        }
    }

    public void HandleOnceGiftInfo(C_OnceGift info) => InfoReply()?.EnterVIPOnceGiftActivityPanel(info);

    /// <summary>A refusal still reaches the page, so the claiming row stops waiting.</summary>
    public void HandleOnceGiftClaimRewardResponse(C_OnceGiftResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            Activities?.theVIPSingleTimeRewardActivity?.OnServerConfirmed(response);
        }
        else
        {
            Activities?.theVIPSingleTimeRewardActivity?.OnServerFailedConfirmed();
        }
    }
}
