public static partial class ProtoMsgDefine
{
    // The link and the system: server tests, the heartbeat, tutorial progress, notices, the function locks and version, the day turn, errors, analytics and forced actions.
    public const int C2S_SERVER_TEST = 15;
    public const int C2S_ISADULT = 30;
    public const int C2S_HEARTBEAT = 103;
    public const int C2S_GUIDE_DONE = 105;
    public const int C2S_GET_NOTICE = 600;
    public const int C2S_ServerForceAction = 4000;

    public const int S2C_UC_CharacterCreateTime = 181;
    public const int S2C_JetLag = 182;
    public const int S2C_NOTICE = 280;
    public const int S2C_UNION_INFO_RESET = 609;
    public const int S2C_Error_String = 666;
    public const int S2C_TALKING_DATA_ON_REWARD = 700;
    public const int S2C_TALKING_DATA_ON_PURCHASE = 701;
    public const int S2C_TALKING_DATA_CHARGE_SUCCESS = 702;
    public const int S2C_TALKING_DATA_ON_EVENT = 703;
    public const int S2C_PLAYER_ALIVE = 1026;
    public const int S2C_FUNCTION_LOCK_CHANGE = 1080;
    public const int S2C_STORE_REFRESH_ALERT = 1140;
    public const int S2C_ZERO_OCLOCK_REFRESH = 1141;
    public const int S2C_SURVIVAL_BATTLE_END = 2012;
    public const int S2C_FUNCTION_LOCK = 2080;
    public const int S2C_FUNCTION_VERSION = 2081;
    public const int S2C_ServerForceAction = 4000;
    public const int S2C_HUMAN_NOTIFY = 7006;
}
