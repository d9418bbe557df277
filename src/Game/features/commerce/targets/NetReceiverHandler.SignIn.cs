/// <summary>Monthly sign-in, coupon codes, invitation counters, daily tasks and achievements.</summary>
public partial class NetReceiverHandler
{
    public void Handle_CONTSIGN(C_ContSign sign) => Profile.ContSign = sign;

    /// <summary>A refused claim still reaches the page, so no row stays waiting for it.</summary>
    public void Handle_ContSign_Sign(C_ContSignResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            Activities?.theSignInPanel?.OnServerFailedConfirm();
            return;
        }
        if (Activities is not { } hub)
        {
            return;
        }
        hub.theSignInPanel?.OnServerConfirm(response);
        hub.theActivityPropRoot?.UpdateAlert();
    }

    /// <summary>A new month's card: the hub is left so that it shows the new card when entered again.</summary>
    public void Handle_ContSign_Reset(int signMonth, int signTimes)
    {
        Store.ResetContSign(signMonth, signTimes);
        if (UIMain.Instance is { RecentUISTate: UIState.AcvitiyState } main)
        {
            main.FadeToUIState(UIState.MainState);
        }
    }

    /// <summary>The view that sent the code is the one shown: the redeem screen in its state, else the hub's page.</summary>
    public void Handle_COUPON_REWARD(C_CouponReward reward)
    {
        if (!CloseWaitAndCheckReply(reward.Result))
        {
            return;
        }
        if (UIMain.Instance is { RecentUISTate: UIState.CouponState, theCouponPanel: { } screen })
        {
            screen.OnServerConfirmed(reward);
        }
        else
        {
            Activities?.theCouponActivity?.OnServerConfirmed(reward);
        }
    }

    /// <summary>No message is routed here.</summary>
    public void Handle_INVITATION_REWARD(C_Reward reward)
    {
    }

    /// <summary>No message is routed here.</summary>
    public void Handle_INVITATION_NUM_CHANGE(int rewardNum)
    {
    }

    /// <summary>Opens the daily-task list; when it is already shown it is replaced without a second back-stack entry.</summary>
    public void Handle_VITALITY_INFO(C_VitalityInfo info)
    {
        if (!CloseWaitAndCheckReply(info.result) || UIMain.Instance is not { } main)
        {
            return;
        }
        if (main.RecentUISTate == UIState.DailyTaskListState)
        {
            main.FadeToUIStateWithOutPushToUIStateStack(UIState.DailyTaskListState);
        }
        else
        {
            main.FadeToUIState(UIState.DailyTaskListState);
        }
        main.theDailyTaskListPanel?.ApplyInfo(info);
    }

    public void Handle_VITALITY_REWARD(C_VitalityGetReward reward)
    {
        if (RewardReply(reward.result, reward.reward))
        {
            UIMain.Instance?.theDailyTaskListPanel?.OnClaimRewardServerConfirm();
        }
    }

    public void Handle_VITALITY_ALERT_NUM(int alertNum) => Store.availableDailyTaskNum = alertNum;

    public void Handle_VITALITY_CHANGE(C_VitalityChange change)
    {
    }

    public void Handle_Achievement_Info(C_AchievementInfo info)
    {
        GameMain.instance.LeaveWaitServerPanel();
        if (UIMain.Instance is { } main)
        {
            main.FadeToUIState(UIState.AchievementState);
            main.theAchievementPanel?.ApplyInfo(info);
        }
        TutorialManager.Instance.OnTutorialStep();
    }

    /// <summary>The overlay is hidden last, after the error or the claimed reward.</summary>
    public void Handle_Achievement_Get_Reward(C_AchievementGetReward reward)
    {
        if (BattleReplySucceeded(reward.result))
        {
            PopUpReward(reward.reward);
            UIMain.Instance?.theAchievementPanel?.RefreshAfterServerConfirmClaimReward();
            TutorialManager.Instance.OnTutorialStepForEmptyStep();
        }
        GameMain.instance.LeaveWaitServerPanel();
    }

    public void Handle_Achievement_Alert_Num(int alertNum) => Store.availableAchievement = alertNum;

    public void Handle_Achievement_Reach(C_AchievementReach reach)
    {
    }

    /// <summary>No message is routed here.</summary>
    public void Handle_Achievement_Power_Change(BigDecimal power) => Store.Handle_AchievementPowerChange(power);
}
