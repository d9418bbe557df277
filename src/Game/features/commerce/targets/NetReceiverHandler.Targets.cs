/*
 * Applies the server's seven-day and era target messages to Store and to the screens. Day, era and
 * alert messages write Store first and touch the UI only in the main scene, so the values are kept
 * even when no screen can show them. Target info replies end the wait overlay, fade to their
 * screen and then fill its panel, while seven-day reward and purchase replies must pass a result
 * check before the panel hears of them. The era claim differs, as its panel gets refusals too.
 */
using Engine;

/// <summary>The seven-day targets with their store, and the era targets.</summary>
public partial class NetReceiverHandler
{
    /// <summary>Stores the event's day; on the main screen a shown target screen closes and the entry buttons follow the days.</summary>
    public void Handle_SevenDayTarget_Day(int recentSevenDayTargetDay, int finishDay, int rewardDay)
    {
        Store.sevenDayTargetRecentDay = recentSevenDayTargetDay;
        Store.sevenDayTargetTargetDay = finishDay;
        if (!InMainScene || UIMain.Instance is not { } main)
        {
            return;
        }
        if (main.RecentUISTate == UIState.SevenDayTargetState)
        {
            main.FadeToUIState(UIState.MainState);
        }
        // Also runs when no screen was closed, since the buttons depend on the days just stored.
        main.UpdateSevenDayTargetAndAgeBtnState();
    }

    public void Handle_SevenDaysTarget_GetInfo(C_SevenDaysTargetInfo info)
    {
        // The overlay is left before the main UI is looked up, so waiting ends even when there is
        // none.
        GameMain.instance.LeaveWaitServerPanel();
        if (UIMain.Instance is { } main)
        {
            main.FadeToUIState(UIState.SevenDayTargetState);
            main.theSevenDayTargetPanel?.ApplyInfo(info);
        }
    }

    public void Handle_SevenDaysTarget_GetReward(C_SevenDaysGetReward reward)
    {
        if (RewardReply(reward.result, reward.reward))
        {
            UIMain.Instance?.theSevenDayTargetPanel?.OnSevenDayTargetServerGetRewardConfirmed(reward);
        }
    }

    public void Handle_SevenDaysTarget_Reach(C_SevenDaysReachInfo reach) => DebugLog.DebugOnlyLog("Handle_SevenDaysTarget_Reach");

    public void Handle_SevenDaysTarget_AlertNum(int value)
    {
        Store.availbleSevenDayTargetNum = value;
        if (InMainScene)
        {
            UIMain.Instance?.UpdateAlerts();
        }
    }

    public void Handle_SevenDaysStoreGetInfo(C_SevenDaysStoreInfo info)
    {
        // The info is only cached on the panel; without a panel it is dropped, and no screen is
        // opened or wait overlay closed here.
        if (UIMain.Instance?.theSevenDayTargetPanel is { } panel)
        {
            panel.sevenDayStoreInfoCache = info;
        }
    }

    public void Handle_SevenDaysStoreBuy(C_SevenDaysStoreBuyResult result)
    {
        if (!CloseWaitAndCheckReply(result.result))
        {
            return;
        }
        // A successful purchase may carry no item: the pop-up is then skipped, but the panel is
        // still told.
        if (result.item != null)
        {
            UIMain.Instance?.PopUpGetItemPanel(result.item);
        }
        UIMain.Instance?.theSevenDayTargetPanel?.OnServerSevenDayStoreBuyConfirmed(result);
    }

    /// <summary>
    /// Changes no stored count or panel: the message only leaves an error log line with its three
    /// values.
    /// </summary>
    public void Handle_SevenDaysStoreItemNum(C_SevenDaysStoreNumChange change) =>
        Log.Error("Handle_SeveneDaysStoreItemNum called itemID = " + change.itemID + " day = " + change.day + " currentNum = " + change.currenNum);

    /// <summary>The server announces the era; a shown target screen closes and the entry buttons follow.</summary>
    public void Handle_TimesTargetID(C_TimesBriefInfo brief)
    {
        Store.SetRecentAge(brief);
        if (!InMainScene || UIMain.Instance is not { } main)
        {
            return;
        }
        if (main.RecentUISTate is UIState.SevenDayTargetState or UIState.AgeState)
        {
            main.FadeToUIState(UIState.MainState);
        }
        main.UpdateSevenDayTargetAndAgeBtnState();
    }

    public void Handle_TimesTargetGetInfo(C_TimesTargetInfo info)
    {
        GameMain.instance.LeaveWaitServerPanel();
        if (UIMain.Instance is { } main)
        {
            main.FadeToUIState(UIState.AgeState);
            main.theAgePanel?.ApplyInfo(info);
        }
    }

    /// <summary>A failed claim still reaches the screen, whose claiming row stops waiting.</summary>
    public void Handle_TimesTargetGetReward(C_TimesGetReward reward)
    {
        CloseWaitAndCheckReply(reward.result);
        UIMain.Instance?.theAgePanel?.HandleTimesTargetGetReward(reward);
    }

    public void Handle_TimesTargetReach(C_TimesTargetReach reach)
    {
    }

    /// <summary>Type 1 is the peak list, 2 the personal list, 3 the server list; other types change nothing.</summary>
    public void Handle_TimesTargetAlert(int type, int alertNum)
    {
        // Each listed type writes its own counter; with type 2 and alertNum 5, only
        // agePersonalAlert becomes 5.
        switch (type)
        {
            case 3:
                Store.ageServerAlert = alertNum;
                break;
            case 2:
                Store.agePersonalAlert = alertNum;
                break;
            case 1:
                Store.agePeakAlert = alertNum;
                break;
        }
        // The marks are refreshed only while the era screen is open in the main scene, and for an
        // unlisted type too, though no counter changed.
        if (InMainScene && UIMain.Instance is { RecentUISTate: UIState.AgeState } main)
        {
            main.theAgePanel?.UpdateSingleAlertMark();
        }
    }
}
