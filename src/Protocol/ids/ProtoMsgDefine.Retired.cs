public static partial class ProtoMsgDefine
{
    // Ids of retired features: requests never sent, and messages labelled and dropped on arrival.
    public const int C2S_ENDAUTO_UP = 1054;

    /// <summary>
    /// Takes the number between S2C_NOCHARRET (4) and S2C_SESSION (6) among the login ids. It stays
    /// listed so that 5 is not handed to a new server message while arrivals under it are still
    /// treated as retired.
    /// </summary>
    public const int S2C_NOTIFICATION = 5;
    public const int S2C_STAGE_STATE = 131;
    public const int S2C_STAGE_CURHPS = 136;
    public const int S2C_STAGE_EXPLORE_REWARD = 137;
    public const int S2C_STAGE_UPDATE_DAILY_STAGE = 139;
    public const int S2C_STAGE_DAILY_ATTACK = 140;
    public const int S2C_STAGE_DAILY_ATTACK_COMPLETE = 141;
    public const int S2C_STAGE_DAILY_CATCH = 142;
    public const int S2C_STAGE_DAILY_DIFFICULTY_CHANGE = 143;
    public const int S2C_BATTLE_CATCH_CARD_RESULT = 171;
    public const int S2C_BATTLE_REVIVE_RESULT = 172;
    public const int S2C_SOCIAL_FRIEND_REJECT_ALL = 203;
    public const int S2C_SOCIAL_COMRADE_EVENT_INFOS = 210;
    public const int S2C_SOCIAL_COMRADE_ADDED = 211;
    public const int S2C_SOCIAL_COMRADE_RECOMMEND_LIST = 219;
    public const int S2C_SOCIAL_COMRADE_GET_REQ = 220;
    public const int S2C_STORE_BUY_ITEM = 243;
    public const int S2C_INVITATION = 265;
    public const int S2C_INVITATION_SET_REFEREE = 266;
    public const int S2C_INVITATION_REWARD = 267;
    public const int S2C_INVITATION_NUM_CHANGE = 268;
    public const int S2C_MARKET_STALL_LIST = 270;
    public const int S2C_MARKET_OTHERS_STALL_LIST = 273;
    public const int S2C_MARKET_SEARCH_CARD_RESULT = 275;
    public const int S2C_MARKET_ACCEPT_ORDER = 276;
    public const int S2C_MARKET_SEARCH_STALL_NEW = 278;
    public const int S2C_BOSS_CLEAR_USELESS = 296;
    public const int S2C_EVENT_RAIDBOSS_KILL_SCORE_CHANGE = 401;
    public const int S2C_EVENT_RAIDPVP_MAXCONTWIN_CHANGE = 422;
    public const int S2C_ACHIEVEMENT_POWER_CHANGE = 524;
    /// <summary>
    /// Only the incoming side is listed here; the request C2S_END_ARENA, with the same number,
    /// stays with the arena ids.
    /// </summary>
    public const int S2C_END_ARENA = 951;
    /// <summary>
    /// Equal to C2S_ENDAUTO_UP although the names are spelled differently. The two do not clash,
    /// because each direction has its own lookup.
    /// </summary>
    public const int S2C_END_AUTO_UP = 1054;
    public const int S2C_PLANES_LANDING_CHANGE = 2212;
    public const int S2C_PLANES_SYNCHRONIZE_MAP = 2213;
    public const int S2C_PLANES_STATION = 2214;
    public const int S2C_PLANES_EXPLORE_TREASURE = 2215;
    /// <summary>
    /// The request C2S_PEAKLADDER_BOSS_BATTLE is also 2404 and is kept with the ladder ids, so
    /// removing this line does not free the number for requests.
    /// </summary>
    public const int S2C_PEAKLADDER_BOSS_BATTLE = 2404;
}
