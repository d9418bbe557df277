/*
 * Draws one day of the sign-in page and handles its claim. ApplyInfo hides every control, caches
 * the day and lets ShowState turn on what fits the sign-in count, the claimed state and the
 * player's VIP level. A claim marks the row as waiting, registers the day with the sign-in panel
 * and sends the request. OnServerConfirmed then finds the day in the new record and runs ApplyInfo
 * again, so the row never changes before the server has answered.
 */
using Engine;
using Engine.UI;

/// <summary>One day of the sign-in page: its rewards, its VIP-double badge and the one control its state allows.</summary>
public class SignInItemProp : UICustomProp
{
    public UILabel? titleLabel;
    public GeneralItem[] rewardGeneralItems = [];
    public UISprite[] vipBonusSprites = [];
    public UILabel[] vipBonusLevelLabels = [];
    public C_ContSignDetail? contSignDetailCache;
    public GameObject? claimRewardBtn;
    public GameObject? claimRewardBtnAlertAnima;
    public GameObject? claimRewardVIPBtn;
    public GameObject? claimRewardVIPBtnAlertAnima;
    public GameObject? jumpToVIPBtn;
    public GameObject? notAchievedBtn;
    public GameObject? alreadyGottenMark;
    public GameObject[] gottenMarkArr = [];
    /// <summary>
    /// Set by a claim and cleared by the confirmation, so that rows which asked for nothing ignore
    /// it.
    /// </summary>
    public bool waitingForServerConfirmed;

    /// <summary>Whole days since the epoch in the game's zone: the day changes at 16:00 UTC.</summary>
    public static long TodayNumber() => (GameTimeManager.instance.Local_MS + GameTimeManager.Jetlag) / GameTimeManager.One_Day;

    public void ApplyInfo(C_ContSignDetail day, int lastSignDay, int signNum)
    {
        // Everything is switched off first because ShowState only switches things on; without this
        // a redrawn row would keep the control of its former state.
        foreach (GameObject? control in new[] { claimRewardBtn, claimRewardVIPBtn, jumpToVIPBtn, notAchievedBtn, alreadyGottenMark, claimRewardBtnAlertAnima, claimRewardVIPBtnAlertAnima })
        {
            control?.SetActive(false);
        }
        ShowClaimedMark(false);
        contSignDetailCache = day;
        if (titleLabel != null)
        {
            titleLabel.Text = CommerceTexts.Format(LSInfo.第_天, day.day);
        }
        ShowState(day, lastSignDay, signNum);
        // Slots beyond the day's rewards are hidden: with 4 slots and 2 rewards, slots 0 and 1 are
        // filled and 2 and 3 hidden. Rewards beyond the last slot are not drawn.
        for (int i = 0; i < rewardGeneralItems.Length; i++)
        {
            if (i < day.rewardList.Count)
            {
                rewardGeneralItems[i].GameObject.SetActive(true);
                rewardGeneralItems[i].ApplyInfo(day.rewardList[i]);
            }
            else
            {
                rewardGeneralItems[i].Hide();
            }
        }
        for (int i = 0; i < vipBonusSprites.Length; i++)
        {
            // A VIP level below 1 means the day has no double bonus, so badge and label are both
            // hidden.
            bool shown = day.vipLevel >= 1;
            vipBonusSprites[i].GameObject.SetActive(shown);
            if (i < vipBonusLevelLabels.Length)
            {
                vipBonusLevelLabels[i].GameObject.SetActive(shown);
                if (shown)
                {
                    vipBonusLevelLabels[i].Text = CommerceTexts.Format(LSInfo.V_双倍, day.vipLevel);
                }
            }
        }
    }

    /// <summary>The normal and the VIP claim: the server tells them apart by the day's state.</summary>
    public void OnClaimRewardBtnClicked()
    {
        if (contSignDetailCache == null)
        {
            return;
        }
        // The flag and the registered day are set before sending, so both are in place when the
        // answer comes.
        waitingForServerConfirmed = true;
        GameMain.instance.EnterWaitServerPanel();
        UIMain.Instance?.theActivityPanel?.theSignInPanel?.RegisterWaitingConfirmNum(contSignDetailCache.day);
        NetSender.instance.SEND_CONTSIGN_SIGN(contSignDetailCache.day);
    }

    public void OnJumpToVIPBtnClicked() => UIMain.Instance?.FadeToUIState(UIState.RechargeState);

    /// <summary>Only the waiting row applies the confirmation: it takes the last entry of its day and redraws.</summary>
    public void OnServerConfirmed(C_ContSign record)
    {
        if (!waitingForServerConfirmed || contSignDetailCache == null)
        {
            return;
        }
        // Cleared before the lookup, so the row stops waiting even if the record lacks its day; in
        // that case it is not redrawn.
        waitingForServerConfirmed = false;
        int dayNumber = contSignDetailCache.day;
        C_ContSignDetail? day = record.contSignDetailList.LastOrDefault(d => d.day == dayNumber);
        if (day == null)
        {
            return;
        }
        ApplyInfo(day, record.lastSignDay, record.signNum);
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(day.rewardList);
    }

    /// <summary>
    /// Picks the control for the day; at most one kind is shown, and an unknown state shows none.
    /// </summary>
    private void ShowState(C_ContSignDetail day, int lastSignDay, int signNum)
    {
        bool notSignedToday = lastSignDay < TodayNumber();
        // The highest day the player can have reached. With 3 days signed and none today it is 4,
        // so day 4 can be claimed and day 5 cannot. After signing, signNum is 4 and reach stays 4,
        // so day 5 waits for tomorrow.
        int reach = notSignedToday ? signNum + 1 : signNum;
        if (day.day > reach)
        {
            notAchievedBtn?.SetActive(true);
            return;
        }
        switch (day.isGottenState)
        {
            case 0:
                // An unclaimed day within reach can be claimed only if nothing was signed today,
                // which allows one normal claim a day.
                if (notSignedToday)
                {
                    claimRewardBtn?.SetActive(true);
                    claimRewardBtnAlertAnima?.SetActive(true);
                }
                else
                {
                    notAchievedBtn?.SetActive(true);
                }
                break;
            case 1:
                // The normal reward is taken and the VIP share may be open. For a day with VIP
                // level 3, a player at level 2 gets the jump to recharging and one at level 3 the
                // VIP claim; a day without a bonus is simply done.
                if (day.vipLevel < 1)
                {
                    ShowClaimedMark(true);
                }
                else if (GameData.Instance.playerInfo.vipLevel < day.vipLevel)
                {
                    jumpToVIPBtn?.SetActive(true);
                }
                else
                {
                    claimRewardVIPBtn?.SetActive(true);
                }
                break;
            case 2:
                ShowClaimedMark(true);
                break;
        }
    }

    private void ShowClaimedMark(bool shown)
    {
        foreach (GameObject mark in gottenMarkArr)
        {
            mark.SetActive(shown);
        }
    }
}
