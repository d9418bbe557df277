public static partial class ProtoMsgDefine
{
    // The login: the login and character requests, the enter-game reply and the login data, the session, the clock and the end of the link.
    public const int C2S_LOGIN = 1;
    public const int C2S_CREATECHAR = 2;

    public const int S2C_ENTERGAMERET = 1;
    public const int S2C_LOGINERROR = 2;
    public const int S2C_CREATECHARERROR = 3;
    public const int S2C_NOCHARRET = 4;
    public const int S2C_SESSION = 6;
    public const int S2C_DISCONNECT = 7;
    public const int S2C_REALTIME = 10;
    public const int S2C_SERVER_TEST = 15;
    public const int S2C_INVALID_OPERATION = 20;
    public const int S2C_AA_ALERT_REWARD_HALF = 30;
    public const int S2C_AA_ALERT_REWARD_NONE = 31;
    public const int S2C_LOGIN_NEW_CONFIG = 100;
    public const int S2C_LOGIN_RELATION = 101;
    public const int S2C_LOGIN_MAILNUM = 102;
    public const int S2C_LOGIN_INVITATIONNUM = 103;
    public const int S2C_LOGIN_NOTICE = 104;
    public const int S2C_LOGIN_EVENT = 105;
    public const int S2C_LOGIN_BROADCAST = 106;
    public const int S2C_LOGIN_BOSS = 107;
    public const int S2C_LOGIN_PVP = 108;
    public const int S2C_LOGIN_EXTRA = 109;
}
