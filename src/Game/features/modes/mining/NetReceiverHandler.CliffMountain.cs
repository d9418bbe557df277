/// <summary>The cliff mountain of the mining screen: opening, robbing, holding and its rewards.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// Resolved anew on each read through OpenMiningPanel, so it is null while UIMain, the mining
    /// panel or its cliff mountain panel is missing; callers then skip the display step.
    /// </summary>
    private static CliffMountainMiningFieldPanel? OpenCliffMountainPanel => OpenMiningPanel?.theCliffMountainMiningFieldPanel;

    public void HandleEnterCliffMountainInfo(C_CliffMountainInfo info)
    {
        // This message has no result code to test, so the wait overlay is closed directly instead
        // of through CloseWaitAndCheckReply.
        GameMain.instance.LeaveWaitServerPanel();
        OpenMiningPanel?.EnterCliffMountainMiningField_ServerResponse(info);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void HandleOpenCliffMountainResponse(int result, C_CliffMountainInfo info)
    {
        // The check also closes the wait overlay, so it has to run even for a refused reply; a
        // refusal then leaves the panel as it was.
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        OpenCliffMountainPanel?.OnServerOpenMineResponse(info);
    }

    public void HandleRobCliffMountainResponse(C_RobMineResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The fight replay shows the opponent's retinues from the battle record.
        if (response.battleInfo is { } battle && response.opponentInfo is { } opponent)
        {
            // Must happen before the pop-up receives the response, which holds this same battle
            // record. The retinues are appended, not replaced, so passing one response through
            // twice would list them twice.
            battle.enemyArenaRetinueInfoList.AddRange(opponent.retinueInfoList);
        }
        CliffMountainMiningFieldPanel? panel = OpenCliffMountainPanel;
        // The mine's new state goes to the detail field before the pop-up reacts. Each target has
        // its own null check, so a missing one does not keep the other from being updated.
        panel?.theCenterDetailField?.UpdateCliffMountainMineInfo(response.newMineInfo);
        panel?.thePopUp?.OnCliffMountainRobServerResponse(response);
    }

    public void HandleTakeOrGiveUpCliffMountain(C_TakeOrGiveUpMineResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        CliffMountainMiningFieldPanel? panel = OpenCliffMountainPanel;
        panel?.theCenterDetailField?.UpdateCliffMountainMineInfo(response.newCliffMountainMineInfo);
        // Taking and giving up share this reply, so the whole response is passed on for the pop-up
        // to tell them apart.
        panel?.thePopUp?.OnCliffMountainTakeOrGiveUpServerResponse(response);
    }

    public void HandleShowCliffMountainReward(C_CliffMountainShowReward reward)
    {
        GameMain.instance.LeaveWaitServerPanel();
        OpenCliffMountainPanel?.OnServerViewRewardResponse(reward);
    }

    /// <summary>A refused claim shows the error and no items: nothing was granted.</summary>
    public void HandleGetCliffMountainReward(C_CliffMountainGetReward reward)
    {
        if (!CloseWaitAndCheckReply(reward.result))
        {
            return;
        }
        // The item pop-up belongs to UIMain, so the granted items are shown even when the cliff
        // mountain panel is absent.
        UIMain.Instance?.PopUpGetItemPanel(reward.itemList);
        OpenCliffMountainPanel?.OnServerGetRewardResponse(reward);
    }

    public void HandleRefreshCliffMountainResponse(C_RefreshCliffMountainResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        OpenCliffMountainPanel?.theCenterDetailField?.OnServerRefreshMineResponse(response);
    }

    /// <summary>Dropped until the mining screen was created once.</summary>
    public void HandleCliffMountainInfoChange(C_CliffMountainInfo info) =>
        OpenCliffMountainPanel?.OnServerCliffMountainInfoChange(info);
}
