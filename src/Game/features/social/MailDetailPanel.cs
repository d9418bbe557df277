/*
 * Shows one opened mail in one of two layouts, with reward or text only, and lets the player claim
 * the reward. ApplyInfo fills both layouts and keeps the mail in targetMailCache, which the claim
 * button reads to send its request. The tap itself marks nothing as claimed: the button and the
 * marks change only when OnServerConfirmedMailGotten runs with the server's reply.
 */
using Engine;
using Engine.UI;

/// <summary>The opened mail: title, body with sender and date, its reward cells and the claim button.</summary>
public partial class MailDetailPanel : Component
{
    public UIScrollView? theScrollView;
    public UIScrollView? theAnotherScrollView;
    public GameObject[] haveRewardVersionRoots = [];
    public GameObject? noRewardVersionRoot;
    public UILabel? mailTitleLabel;
    public UILabel? mailContentLabel;
    public UILabel? anotherMailTitleLabel;
    public UILabel? anotherMailContentLabel;
    public MailDetailRewardPropRoot? thePropRoot;
    public GameObject? claimRewardBtn;

    /// <summary>The mail on screen.</summary>
    public C_Mail? targetMailCache;

    public void ApplyInfo(C_Mail? shown)
    {
        if (shown != null)
        {
            // Keeps the caller's object, not a copy, so the status written on confirmation also
            // shows in every other reference to this mail.
            targetMailCache = shown;
            string content = (shown.Desc ?? "") + "\n\n\n" + (shown.SenderName ?? "") + " " + GetTimeString(shown.SendTime);
            SetText(mailTitleLabel, shown.Title ?? "");
            SetText(anotherMailTitleLabel, shown.Title ?? "");
            SetText(mailContentLabel, content);
            SetText(anotherMailContentLabel, content);
            bool claimed = shown.Status == (int)MAIL_STATUS_TYPE.Gotten;
            // A null reward, a null list and an empty list all fail this pattern and lead to the
            // text-only layout.
            if (shown.reward?.Items is { Count: > 0 } items)
            {
                ShowRewardVersion(true);
                thePropRoot?.ApplyInfo(items);
                claimRewardBtn?.SetActive(!claimed);
                // Comes after the cells are built, because it walks the cells that exist at that
                // moment.
                thePropRoot?.SetClaimedMarkVisibility(claimed);
            }
            else
            {
                ShowRewardVersion(false);
            }
        }
        // Reached for a null mail too: the old text stays and both views go back to the top.
        theScrollView?.ResetPosition();
        theAnotherScrollView?.ResetPosition();
    }

    /// <summary>Shows the reward, hides the claim button and marks every cell claimed.</summary>
    public void OnServerConfirmedMailGotten(C_MailGottenResult gotten)
    {
        ArgumentNullException.ThrowIfNull(gotten);
        // A reply without its reward block goes through as an empty reward: the panel logs it and shows nothing.
        UIMain.Instance?.PopUpGetItemPanel(gotten.reward ?? new C_Reward());
        claimRewardBtn?.SetActive(false);
        thePropRoot?.SetClaimedMarkVisibility(true);
        // The reply may belong to a mail opened earlier, so the status is written only when the
        // ids match.
        if (targetMailCache != null && targetMailCache.MailID == gotten.mailID)
        {
            targetMailCache.Status = (int)MAIL_STATUS_TYPE.Gotten;
        }
    }

    public static string GetTimeString(long time) => HelperTools.GetTimeString(time);

    public void OnClaimRewardBtnClicked()
    {
        if (targetMailCache is not { } mail)
        {
            return;
        }
        // The overlay raised here is taken down by Handle_MAIL_GOTTEN when the reply arrives.
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_MAIL_GET_REWARD(0, mail.MailID);
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    private void ShowRewardVersion(bool withReward)
    {
        foreach (GameObject part in haveRewardVersionRoots)
        {
            part.SetActive(withReward);
        }
        noRewardVersionRoot?.SetActive(!withReward);
    }
}
