public partial class BaseBattleInfo
{
    /// <summary>
    /// Level and rebirth scaling of the nine combat values, a full refill, and rating floors of
    /// 1 so that the critical and parry ratios never divide by zero. Enemies pass their level
    /// split as (level mod 100, level div 100); the player passes (0, rebirths).
    /// </summary>
    public void ApplyFinalTuning(int level, int reborn)
    {
        BigDecimal multiplier = PlayerEXPConfigManager.GetLevelRebornMultiplier(level, reborn);
        HP *= multiplier;
        hpps *= multiplier;
        dps *= multiplier;
        damageAttack *= multiplier;
        damageReduction *= multiplier;
        criticalRate *= multiplier;
        parryRate *= multiplier;
        criticalDamage *= multiplier;
        parryDamage *= multiplier;
        recentHP = HP;
        parryRate = HelperTools.Max(1, parryRate);
        criticalRate = HelperTools.Max(1, criticalRate);
    }
}
