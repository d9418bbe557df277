/// <summary>
/// What the hero screen's two hints explain: the hero's numbers on the left, and on the right the
/// bonuses of the set shown. The text table has no keys for them.
/// </summary>
public static class HeroHints
{
    private static string T(LSInfo key) => LSCManager.GetLS(key);

    /// <summary>The left hint: what each of the hero's numbers does in a fight.</summary>
    public static string Left =>
        T(LSInfo.生命) + "：主角的生命上限。\n"
        + T(LSInfo.伤害) + "：每次攻击造成的伤害。\n"
        + "减伤：降低受到的伤害。\n"
        + T(LSInfo.格挡等级) + "：比敌人的暴击等级高得越多，格挡率越高，最高75%；格挡时按" + T(LSInfo.格挡减伤) + "降低伤害。\n"
        + T(LSInfo.暴击等级) + "：比敌人的格挡等级高得越多，暴击率越高，最高95%；暴击时按" + T(LSInfo.暴击增伤) + "提高伤害。\n"
        + T(LSInfo.秒伤) + "：每秒造成的伤害。\n"
        + T(LSInfo.恢复) + "：每秒回复的生命。";

    /// <summary>The right hint with the general set: the bonuses and the chances against the current stage's enemy.</summary>
    public static string RightNormal =>
        T(LSInfo.金钱获取) + "、" + T(LSInfo.经验获取) + "、" + T(LSInfo.稀有掉落) + "、" + T(LSInfo.探索速度) + "、" + T(LSInfo.天赋)
        + "：装备、随从、天赋等带来的加成。\n"
        + T(LSInfo.主角等级加成) + "：转生带来的属性加成。\n"
        + T(LSInfo.格挡率) + "、" + T(LSInfo.暴击率) + "：对当前关卡敌人的几率，格挡率最高75%，暴击率最高95%。";

    /// <summary>The right hint with the hang-up set.</summary>
    public static string RightHang =>
        T(LSInfo.挂机装备) + "：挂机战斗时穿戴的一套装备，左侧的数值和右侧的加成都按这套装备计算。";

    /// <summary>The right hint with the peak set.</summary>
    public static string RightPeak =>
        T(LSInfo.巅峰装备) + "：巅峰竞技场中穿戴的一套装备；左侧列出八项巅峰属性，括号中依次是转生、随从、装备和圣物带来的部分。";
}
