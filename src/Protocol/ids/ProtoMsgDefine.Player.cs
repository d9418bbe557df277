public static partial class ProtoMsgDefine
{
    // The player's own values: stamina, energy, gold, crystals, diamonds, level and experience, tokens, soul, VIP and rule mana.
    public const int S2C_HUMAN_STAMINA_CHANGE = 150;
    public const int S2C_HUMAN_ENERGY_CHANGE = 151;
    public const int S2C_HUMAN_GOLD_CHANGE = 152;
    public const int S2C_HUMAN_CRYSTAL_CHANGE = 153;
    public const int S2C_HUMAN_DIAMOND_CHANGE = 154;
    public const int S2C_HUMAN_LEVEL_EXPERIENCE_CHANGE = 155;
    public const int S2C_HUMAN_UNIONGOLD_CHANGE = 157;
    public const int S2C_ACTIVITY_EQUIP_SPECIAL_TOTAL = 352;
    public const int S2C_ACTIVITY_EQUIP_SPECIAL = 353;
    public const int S2C_DIAMOND_CHANGE = 905;
    public const int S2C_ARENAATOKEN = 906;
    public const int S2C_DAMAGETOKEN = 907;
    public const int S2C_MYSTERYSTONEORIGINAL = 909;
    public const int S2C_SOUL_CHANGE = 1023;
    public const int S2C_VIP_CHANGE = 1024;
    public const int S2C_RULEMANA_CHANGE = 1066;
}
