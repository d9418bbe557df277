/// <summary>Mail status, also the values of <see cref="C_Mail.Status"/>.</summary>
public enum MAIL_STATUS_TYPE
{
    Unread = 0,
    Readed = 1,
    Gotten = 2,
}

public class C_MailNum
{
    public int TotalNum;
    public int UnreadNum;
    public int UnreadSystemMailNum;
    public int UnreadUserMailNum;
}

/// <summary>The mail lines of one requested group.</summary>
public class C_MailList
{
    public int TypeGroup;
    public List<C_MailBrief> MailList = new();
}

/// <summary>One mail list line; <see cref="reward"/> is absent when the line carries none.</summary>
public class C_MailBrief
{
    public long MailID;
    public int Type;
    public int FromID;
    public string? Title;
    public MAIL_STATUS_TYPE Status;
    public string? ShortDesc;
    public long SendTime;
    public string? SenderName;
    public bool HasReward;
    public C_Reward? reward;
}

/// <summary>One opened mail.</summary>
public class C_Mail
{
    public long MailID;
    public int Type;
    public long FromId;
    public string? Title;
    public string? Desc;
    public C_Reward? reward;
    public int Status;
    public long SendTime;
    public string? SenderName;
}

public class C_MailGottenResult
{
    public int typeGroup;
    public long mailID;
    public C_Reward? reward;
}
