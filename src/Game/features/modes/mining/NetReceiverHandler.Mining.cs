/// <summary>The mine and the back-yard mine of the mining screen.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// Null until UIMain and its mining panel exist. The cliff mountain handlers build on it too,
    /// so a change here affects both groups.
    /// </summary>
    private static MiningPanel? OpenMiningPanel => UIMain.Instance?.theMiningPanel;

    private static void FloatText(string text) => UIMain.Instance?.PopUpSelfDisappearPopUpPanel(text);

    public void Handle_Mine_Response(C_MineResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The profile is written before the panel is told, so whatever the panel reads from
        // Profile.mineInfo is already current.
        if (Profile.mineInfo is { } mine)
        {
            // The reply carries totals, not increments: accumulatedTimes 5 sets the count to 5,
            // whatever it was before.
            mine.todayMineTimes = response.accumulatedTimes;
            mine.level = response.level;
            mine.mineTimes = response.mineTimes;
        }
        else
        {
            // A missing record is only logged; the panel and the tutorial step below still get
            // their calls.
            LogAbsent(nameof(Handle_Mine_Response), "mineInfo");
        }
        OpenMiningPanel?.OnServerConfirm(response);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void Handle_Mine_ManulRest(C_ResetMinerResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        // The two counters are handled apart: battleTimes takes the server's number, while the dig
        // count is set to zero below. Either record may be missing without stopping the other
        // update.
        if (profile.mineChallengeInfo is { } challenge)
        {
            challenge.battleTimes = response.battleTimes;
        }
        else
        {
            LogAbsent(nameof(Handle_Mine_ManulRest), "mineChallengeInfo");
        }
        ResetTodayMineTimes(nameof(Handle_Mine_ManulRest));
        // ApplyInfo gets no data from the reply, so it has to come after both profile writes.
        OpenMiningPanel?.ApplyInfo();
    }

    /// <summary>The daily reset of the dig count; it answers no request, so the overlay stays.</summary>
    public void HandleMineReset(int result)
    {
        if (!BattleReplySucceeded(result))
        {
            return;
        }
        ResetTodayMineTimes(nameof(HandleMineReset));
        FloatText(LSCManager.GetLS(LSInfo.今日挖矿次数重置));
    }

    /// <summary>
    /// Shared by the manual rest and the daily reset. The handler name serves only the log entry,
    /// which then points to the message that found no mineInfo.
    /// </summary>
    private static void ResetTodayMineTimes(string handler)
    {
        if (Profile.mineInfo is { } mine)
        {
            mine.todayMineTimes = 0;
        }
        else
        {
            LogAbsent(handler, "mineInfo");
        }
    }

    public void HandleEnterBackYardMine(C_BackYardMineInfo info)
    {
        GameMain.instance.LeaveWaitServerPanel();
        OpenMiningPanel?.EnterBackYardMiningField_ServerResponse(info);
        TutorialManager.Instance.OnTutorialStep();
    }

    public void HandleUpgradeBackYardResponse(C_BackYardMineUpgradeResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        // The detail is needed only for the floating message; without it the panel still receives
        // the full response.
        if (response.backYardMineDetailInfo is { } detail)
        {
            // A config row without a name gives an empty string, so the message is then just the
            // "upgraded" text.
            string mineName = MineConfigManager.GetMineTypeConfig(detail.backyardMineType).mineName ?? "";
            FloatText(mineName + LSCManager.GetLS(LSInfo.已升级));
        }
        else
        {
            LogAbsent(nameof(HandleUpgradeBackYardResponse), "backYardMineDetailInfo");
        }
        OpenMiningPanel?.OnBackYardMiningField_UpgradeResult(response);
    }

    public void HandleShowBackYardReward(C_BackYardMineShowRewardResponse response)
    {
        // No result is tested here, so the reply always goes on to the back-yard panel if that
        // panel exists.
        GameMain.instance.LeaveWaitServerPanel();
        OpenMiningPanel?.theBackYardMiningFieldPanel?.OnShowRewardBtnServerResponse(response);
    }

    public void HandleGetBackYardReward(C_BackYardMineGetRewardResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        OpenMiningPanel?.theBackYardMiningFieldPanel?.OnGetRewardBtnServerResponse(response);
    }
}
