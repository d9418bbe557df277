// No message fills the notice records; they are declared with their fields for the notice screens.

public class C_WorldNotice
{
    public List<C_Notice> Notices = new();
}

public class C_Notice
{
    public int ID;
    public long StartTime;
    public long EndTime;
    public int BreifType;
    public int Type;
    public string? Title;
    public string? Content;
    public string? TitlePic;
    public List<C_NoticeIndex> Indexes = new();
    public int status;
}

public class C_NoticeIndex
{
    public int IndexID;
    public string? IndexName;
    public int IndexType;
    public int IndexContentType;
    public string? IndexContent;
    public int AdditionalButtonType;
}

public class C_SeasonNotice
{
    public C_Notice seasonNotice = new();
    public List<C_Notice> eventNotices = new();
}
