/// <summary>
/// The nine combat values and their change stamp. The fight memos keyed by the stamp belong to
/// the battle rules (BaseBattleInfo.Memos); a whole copy drops them through
/// <see cref="ClearCombatMemos"/>, which that part implements.
/// </summary>
public partial class BaseBattleInfo
{
    // The nine combat values live behind their properties so that every write moves the stamp.
    private BigDecimal hpValue;
    private BigDecimal hppsValue;
    private BigDecimal dpsValue;
    private BigDecimal damageAttackValue;
    private BigDecimal damageReductionValue;
    private BigDecimal criticalRateValue;
    private BigDecimal parryRateValue;
    private BigDecimal criticalDamageValue;
    private BigDecimal parryDamageValue;

    /// <summary>
    /// Moves on every write of the nine combat values, equal or not: a memo of them holds the
    /// stamp it was computed at, so its check is one integer comparison.
    /// </summary>
    internal long CombatValuesStamp { get; private set; }

    /// <summary>Drops every memo; called where the record's values are copied in whole.</summary>
    internal void ClearMemos() => ClearCombatMemos();

    partial void ClearCombatMemos();

    private void SetCombatValue(out BigDecimal field, BigDecimal value)
    {
        field = value;
        CombatValuesStamp++;
    }
}
