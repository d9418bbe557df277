/// <summary>The mailbox rows: the briefs of the last fill in their given order, drawn newest first with claimed mails last.</summary>
public class MailBoxMailPropRoot : UICustomPropRoot
{
    public MailBoxPanel? theRootPanel;

    /// <summary>The briefs of the last fill, in the order they were given; rows share these objects.</summary>
    public List<C_MailBrief> mailBriefListCache = [];

    public void ApplyInfo(List<C_MailBrief> briefs)
    {
        ArgumentNullException.ThrowIfNull(briefs);
        mailBriefListCache = [.. briefs];
        briefs.Sort(CompareMailByTime);
        CreateProp(briefs.Count);
        for (int i = 0; i < customPropList.Count && i < briefs.Count; i++)
        {
            customPropList[i].GetComponent<MailBoxMailProp>()?.ApplyInfo(briefs[i]);
        }
    }

    /// <summary>Claimed mails sink to the end; within each group the newer mail comes first.</summary>
    public static int CompareMailByTime(C_MailBrief a, C_MailBrief b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        bool aGotten = a.Status == MAIL_STATUS_TYPE.Gotten;
        bool bGotten = b.Status == MAIL_STATUS_TYPE.Gotten;
        if (aGotten != bGotten)
        {
            return aGotten ? 1 : -1;
        }
        return b.SendTime.CompareTo(a.SendTime);
    }

    /// <summary>Whether the brief carries at least one reward item (an absent reward counts as none).</summary>
    public static bool HasRewardItems(C_MailBrief brief) => brief.reward?.Items is { Count: > 0 };

    /// <summary>Draws every row again from its own brief, keeping the rows where they are.</summary>
    public void RedrawRows()
    {
        foreach (var row in customPropList)
        {
            if (row.GetComponent<MailBoxMailProp>() is { relatedMailCache: { } brief } prop)
            {
                prop.ApplyInfo(brief);
            }
        }
    }
}
