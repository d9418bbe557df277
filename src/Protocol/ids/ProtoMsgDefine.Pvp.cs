public static partial class ProtoMsgDefine
{
    // The arena, the peak arena and the peak ladder.
    public const int C2S_BOSS_ATTACK = 292;
    /// <summary>
    /// The attack requests are numbered ten above the server ids of the same name: 311 and 312 go
    /// out, while S2C_PVP_ATTACK and S2C_PVP_ATTACK_COMPLETE are 301 and 302. A reply id therefore
    /// cannot be taken from the request id.
    /// </summary>
    public const int C2S_PVP_ATTACK = 311;
    public const int C2S_PVP_ATTACK_COMPLETE = 312;
    public const int C2S_START_ARENA = 950;
    /// <summary>
    /// The server id of the same name, S2C_END_ARENA, also 951, is kept with the retired ids.
    /// </summary>
    public const int C2S_END_ARENA = 951;
    public const int C2S_REFRESH_OPPONENT = 954;
    /// <summary>
    /// The formation change goes out as 955 but comes in as 956, and the current opponent goes out
    /// as 957 but comes in as 961.
    /// </summary>
    public const int C2S_ARENA_FORMATION_CHANGE = 955;
    public const int C2S_CURRENT_OPPONENT = 957;
    public const int C2S_PEAKLADDER_ENTER = 2400;
    public const int C2S_PEAKLADDER_CHANGE_DIFFICULT = 2401;
    public const int C2S_PEAKLADDER_SET_FORMATION = 2402;
    public const int C2S_PEAKLADDER_USE_MAIN_FORMATION = 2403;
    /// <summary>
    /// S2C_PEAKLADDER_BOSS_BATTLE shares the number 2404 but is listed with the retired ids.
    /// </summary>
    public const int C2S_PEAKLADDER_BOSS_BATTLE = 2404;
    public const int C2S_PEAKLADDER_GET_GUILDOPPONENT = 2405;
    public const int C2S_PEAKLADDER_GET_OPPONENT = 2406;
    public const int C2S_PEAK_FIGHT = 3100;
    public const int C2S_PEAK_SET_FORMATION = 3101;
    public const int C2S_PEAK_REPLAY = 3102;
    public const int C2S_PEAK_ARENA_ENTER = 3200;
    public const int C2S_PEAK_ARENA_BATTLE = 3201;
    public const int C2S_PEAK_ARENA_REFRESH_OPPONENT = 3202;
    /// <summary>
    /// From 3203 on, the two directions stop matching: going out this number claims a reward,
    /// coming in it is S2C_PA_REFRESH_TIMES_CHANGE.
    /// </summary>
    public const int C2S_PA_GET_REWARD = 3203;
    public const int C2S_PA_SHOP_BUY = 3204;
    public const int C2S_PA_BOSS_BATTLE = 3205;
    public const int C2S_ENTER_CROSS_SERV = 3250;

    public const int S2C_PVP_PVP_INFO = 300;
    public const int S2C_PVP_ATTACK = 301;
    public const int S2C_PVP_ATTACK_COMPLETE = 302;
    public const int S2C_PVP_REWARD = 303;
    public const int S2C_START_ARENA = 950;
    public const int S2C_REFRESH_SHOP = 952;
    public const int S2C_BUY_TIMES = 953;
    public const int S2C_REFRESH_OPPONENT = 954;
    public const int S2C_ARENA_FORMATION_CHANGE = 956;
    public const int S2C_CURRENT_OPPONENT = 961;
    public const int S2C_RANKLIST = 1013;
    public const int S2C_RANK_CHANGE = 1060;
    public const int S2C_PEAK_FIGHT = 3100;
    public const int S2C_PEAK_SET_FORMATION = 3101;
    public const int S2C_PEAK_ARENA_ENTER = 3200;
    public const int S2C_PEAK_ARENA_BATTLE = 3201;
    public const int S2C_PEAK_ARENA_REFRESH_OPPONENT = 3202;
    public const int S2C_PA_REFRESH_TIMES_CHANGE = 3203;
    /// <summary>
    /// One above its request, as is S2C_PA_SHOP_BUY (3205 against 3204), while the boss battle
    /// moves from 3205 to 3209.
    /// </summary>
    public const int S2C_PA_GET_REWARD = 3204;
    public const int S2C_PA_SHOP_BUY = 3205;
    public const int S2C_PA_WARRIORGOLD_CHANGE = 3206;
    public const int S2C_PA_CHALLENGETIME_CHANGE = 3207;
    public const int S2C_PA_BUYTIME_CHANGE = 3208;
    public const int S2C_PA_BOSS_BATTLE = 3209;
    public const int S2C_PA_NEW_SEASON = 3210;
    public const int S2C_ENTER_CROSS_SERV = 3250;
}
