using Engine;
using Engine.UI;

/// <summary>One column of the reborn comparison: the reborn bonus, HP, damage and talent points.</summary>
public class RebornDetailInfo : Component
{
    public UILabel? rebornLevelLabel;
    public UILabel? rebornHPLabel;
    public UILabel? rebornDamageLabel;
    public UILabel? rebornTalentCountLabel;

    /// <summary>The level is not shown: the first line is the reborn bonus of <paramref name="rebornTimes"/> as a percentage.</summary>
    public void ApplyInfo(int level, BigDecimal HP, BigDecimal damage, long talentPoints, int rebornTimes)
    {
        _ = level;
        BigDecimal bonus = (RebornMultiplier(rebornTimes) - 1) * 100;
        SetText(rebornLevelLabel, HelperTools.TranslateBigDecimalToGString(bonus) + "%");
        SetText(rebornHPLabel, HelperTools.TranslateBigDecimalToGString(HP));
        SetText(rebornDamageLabel, HelperTools.TranslateBigDecimalToGString(damage));
        SetText(rebornTalentCountLabel, HelperTools.TranslateLongToGString(talentPoints));
    }

    /// <summary>
    /// The attribute multiplier a player with this many reborns has, as the hero screen shows it:
    /// the level row 0 factor times the reborn factor; 1 without any reborn.
    /// </summary>
    internal static double RebornMultiplier(int rebornTimes) =>
        rebornTimes <= 0 ? 1 : PlayerEXPConfigManager.GetLevelRebornMultiplier(0, rebornTimes);
}
