public partial class BaseBattleInfo
{
    /// <summary>The nine stats of a battle report's player record; level, rebirths and lists are the caller's.</summary>
    public C_BattlePersonInfo GetBattlePersonInfo() => new()
    {
        HP = HP,
        clickDamage = damageAttack,
        reduceDamage = damageReduction,
        secondDamage = dps,
        recoverHP = hpps,
        criX = criticalRate,
        criDamage = criticalDamage,
        blockX = parryRate,
        blockDamage = parryDamage,
    };
}
