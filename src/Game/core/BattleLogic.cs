/// <summary>
/// The process-wide holder of the fixed stat weights (and of the battle formulas). A weight is
/// the value of one attribute point added by code and the divisor of that stat in battle power.
/// </summary>
public partial class BattleLogic
{
    /// <summary>The one instance, created at class initialisation; its weights never change.</summary>
    public static BattleLogic Instance { get; } = new();

    public readonly BigDecimal HPMultiplier;
    public readonly BigDecimal damageMultiplier;
    public readonly BigDecimal damageReduction;
    public readonly BigDecimal dpsMultiplier;
    public readonly BigDecimal hppsMultiplier;
    public readonly BigDecimal criticalLevel;
    public readonly BigDecimal parryLevel;
    public readonly BigDecimal criticalDamage;
    public readonly BigDecimal parryDamage;
    public readonly BigDecimal playerHPExtraMultiplier;
    public readonly BigDecimal playerDamageMultiplier;
    public readonly BigDecimal goblinBattleGoldBase;
    public readonly BigDecimal goblinBattleCriticalHitBonus;

    public BattleLogic()
    {
        HPMultiplier = 300;
        damageMultiplier = 1;
        damageReduction = 1;
        dpsMultiplier = 5;
        hppsMultiplier = 5;
        criticalLevel = 1;
        parryLevel = 1;
        criticalDamage = 10;
        parryDamage = 10;
        playerHPExtraMultiplier = 1;
        playerDamageMultiplier = 1;
        goblinBattleGoldBase = 10;
        goblinBattleCriticalHitBonus = 3.5;
    }
}
