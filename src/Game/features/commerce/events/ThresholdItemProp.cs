using Engine;
using Engine.UI;

/// <summary>
/// What the threshold reward rows share: the progress towards the row's threshold, its item
/// slots, the claim and not-achieved buttons, the claimed mark and the waiting mark of a claim.
/// Only the waiting row takes a claim's confirmation, and a refusal clears the mark.
/// </summary>
public abstract class ThresholdItemProp : ThresholdRow
{
    public UILabel? progressLabel;
    public GeneralItem[] rewardGeneralItems = [];
    public GameObject? claimRewardBtn;
    public GameObject? notAchievedBtn;
    public GameObject[] claimedMarks = [];

    /// <summary>A successful claim: the waiting row shows itself claimed; the others stay as they are.</summary>
    public override void OnServerConfirmed()
    {
        if (!waitingForServerConfirmed)
        {
            return;
        }
        waitingForServerConfirmed = false;
        ShowConfirmedClaim();
    }

    protected virtual void ShowConfirmedClaim() => ShowState(claimed: true, reached: true);

    /// <summary>Refuses a claim below the threshold on the spot; otherwise marks the row waiting and sends it behind the overlay.</summary>
    protected void Claim(bool reached, Action send)
    {
        if (!reached)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.不满足条件), LSCManager.GetLS(LSInfo.所以不能领));
            return;
        }
        waitingForServerConfirmed = true;
        GameMain.instance.EnterWaitServerPanel();
        send();
    }

    /// <summary>Slot i shows reward i; slots beyond the rewards are hidden, rewards beyond the slots are not shown.</summary>
    protected void ShowRewards(List<C_ActivityItem>? reward)
    {
        for (int i = 0; i < rewardGeneralItems.Length; i++)
        {
            if (reward != null && i < reward.Count)
            {
                rewardGeneralItems[i].ApplyInfo(reward[i].GetCItemVersion());
            }
            else
            {
                rewardGeneralItems[i].Hide();
            }
        }
    }

    protected void ShowProgress(UILabel? thresholdLabel, string threshold, int current, int max)
    {
        SetText(thresholdLabel, threshold);
        SetText(progressLabel, CommerceTexts.Number(current) + "/" + CommerceTexts.Number(max));
    }

    /// <summary>Claimed: only the mark; below the threshold: only the not-achieved button; else only the claim button.</summary>
    protected void ShowState(bool claimed, bool reached)
    {
        claimRewardBtn?.SetActive(!claimed && reached);
        notAchievedBtn?.SetActive(!claimed && !reached);
        foreach (GameObject mark in claimedMarks)
        {
            mark.SetActive(claimed);
        }
    }
}
