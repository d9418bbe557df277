using Engine;

/// <summary>The mailbox: the mail rows, claim all and delete read. Statuses are edited locally between lists.</summary>
public partial class MailBoxPanel : Component
{
    public MailBoxMailPropRoot? theMailPropRoot;
    public GameObject? oneBtnDeleteMailBtn;
    public GameObject? oneBtnClaimRewardBtn;

    /// <summary>The mail list on screen.</summary>
    public C_MailList? mailList;

    public void ApplyInfo(C_MailList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        mailList = list;
        theMailPropRoot?.ApplyInfo(list.MailList);
        RefreshTopRightFunctionBtn();
    }

    /// <summary>Keeps the unread mails and the read ones whose rewards are still unclaimed.</summary>
    public void OnDeleteAllReadMailBtnServerConfirmed()
    {
        if (theMailPropRoot is not { } root)
        {
            return;
        }
        root.ApplyInfo([.. root.mailBriefListCache.Where(brief => brief.Status == MAIL_STATUS_TYPE.Unread
            || (brief.Status == MAIL_STATUS_TYPE.Readed && MailBoxMailPropRoot.HasRewardItems(brief)))]);
        RefreshTopRightFunctionBtn();
    }

    /// <summary>Every mail counts as claimed, whatever it carried.</summary>
    public void OnOneBtnClaimRewardServerConfirmed()
    {
        if (theMailPropRoot is not { } root)
        {
            return;
        }
        foreach (C_MailBrief brief in root.mailBriefListCache)
        {
            brief.Status = MAIL_STATUS_TYPE.Gotten;
        }
        root.ApplyInfo([.. root.mailBriefListCache]);
        RefreshTopRightFunctionBtn();
    }

    /// <summary>The claimed mail's row shows it claimed; the rows keep their places.</summary>
    public void UpdateMailPropStatusAfterClaimReward(C_MailGottenResult gotten)
    {
        ArgumentNullException.ThrowIfNull(gotten);
        if (theMailPropRoot is not { } root)
        {
            return;
        }
        foreach (C_MailBrief brief in root.mailBriefListCache.Where(brief => brief.MailID == gotten.mailID))
        {
            brief.Status = MAIL_STATUS_TYPE.Gotten;
        }
        root.RedrawRows();
        RefreshTopRightFunctionBtn();
    }

    /// <summary>Claim all while an unread mail carries rewards, delete read otherwise.</summary>
    public void RefreshTopRightFunctionBtn()
    {
        List<C_MailBrief> cache = theMailPropRoot?.mailBriefListCache ?? [];
        for (int i = 0; i < cache.Count; i++)
        {
            if (cache[i].Status == MAIL_STATUS_TYPE.Unread && MailBoxMailPropRoot.HasRewardItems(cache[i]))
            {
                Log.Warning("Find one ");
                Log.Warning("theMailPropRoot.mailBriefListCache[i]. " + cache[i].Title);
                oneBtnClaimRewardBtn?.SetActive(true);
                oneBtnDeleteMailBtn?.SetActive(false);
                return;
            }
        }
        oneBtnDeleteMailBtn?.SetActive(true);
        oneBtnClaimRewardBtn?.SetActive(false);
    }

    public void OnOneBtnClaimRewardBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ONKEY_OPEN_MAIL();
    }

    public void OnDeleteAllReadMailBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_MAIL_REMOVE_ALL_READED(0);
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.FadeToUIState(UIState.MainState);
}
