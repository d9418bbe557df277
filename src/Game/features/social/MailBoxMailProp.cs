/*
 * Shows one mail brief as a row and opens the mail on a click. ApplyInfo stores the brief and
 * draws from it, and OnClick reads that stored brief, so a row does nothing before its first fill.
 * Status changes are written into the shared brief, which is how they survive a later redraw.
 */
using Engine;
using Engine.UI;

/// <summary>One mailbox row: title, sender, date, read marks and the first reward's preview.</summary>
public class MailBoxMailProp : UICustomProp
{
    public UILabel? mailTitleLabel;
    public UILabel? mailFromLabel;
    public UILabel? timeLabel;
    public GameObject? alreadyReadMark;
    public GameObject? notYetReadMark;
    public GeneralItem? rewardItem;
    public GameObject? mailIcon;

    /// <summary>The brief shown: the same object as in the list's cache.</summary>
    public C_MailBrief? relatedMailCache;

    public void ApplyInfo(C_MailBrief brief)
    {
        ArgumentNullException.ThrowIfNull(brief);
        relatedMailCache = brief;
        SetText(mailTitleLabel, brief.Title ?? "");
        SetText(mailFromLabel, brief.SenderName ?? "");
        SetText(timeLabel, HelperTools.GetTimeString(brief.SendTime));
        // Any other status leaves both marks as they were.
        switch (brief.Status)
        {
            case MAIL_STATUS_TYPE.Unread:
                notYetReadMark?.SetActive(true);
                alreadyReadMark?.SetActive(false);
                break;
            case MAIL_STATUS_TYPE.Readed:
            case MAIL_STATUS_TYPE.Gotten:
                alreadyReadMark?.SetActive(true);
                notYetReadMark?.SetActive(false);
                break;
        }
        // This check is what allows Items[0] to be read below: it is true just when a reward item
        // exists and the mail is unclaimed.
        bool preview = MailBoxMailPropRoot.HasRewardItems(brief) && brief.Status != MAIL_STATUS_TYPE.Gotten;
        if (preview)
        {
            rewardItem?.ApplyInfo(brief.reward!.Items[0]);
        }
        // Preview and mail icon take turns: exactly one is switched on.
        rewardItem?.GameObject.SetActive(preview);
        mailIcon?.SetActive(!preview);
    }

    /// <summary>Opens the mail; an unread one shows as read at once.</summary>
    public void OnClick()
    {
        if (relatedMailCache is not { } brief)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_MAIL_INFO(0, brief.MailID);
        if (brief.Status == MAIL_STATUS_TYPE.Unread)
        {
            // Set without waiting for the reply. As the list's cache holds the same object,
            // RedrawRows keeps the row read.
            brief.Status = MAIL_STATUS_TYPE.Readed;
            alreadyReadMark?.SetActive(true);
            notYetReadMark?.SetActive(false);
        }
    }
}
