/// <summary>Status of a game server as the login service reports it; other values arrive too and are kept.</summary>
public enum SERVER_STATUS
{
    Full = 1,
    New = 2,
    Notice = 3,
    MaitainanceAndNeedToPopUpNotice = 4,
    MaitainanceAndNeedToPopUpNotice2 = 5,
}

/// <summary>One game server of the login service's server list.</summary>
public class SERVER_DATA
{
    public int ServerID;
    public string ServerName = "";
    public string ServerIP = "";
    public int Port;
    public SERVER_STATUS ServerStatus;
    public string ServerMsg = "";

    /// <summary>Statuses whose message explains a failed connection better than the generic text.</summary>
    public bool HasNoticeStatus => ServerStatus is SERVER_STATUS.Notice or SERVER_STATUS.MaitainanceAndNeedToPopUpNotice or SERVER_STATUS.MaitainanceAndNeedToPopUpNotice2;
}
