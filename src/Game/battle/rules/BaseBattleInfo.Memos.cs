/// <summary>
/// Memos of the fight arithmetic a record does as attacker. They are keyed by the change stamps
/// of the records involved (or by the exact values where a stamp does not cover an input), so
/// they can never answer for changed values; they are made on the record's first attack, so
/// records that never attack (stored line-ups, most enemies) carry one null.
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

    private CombatMemos? combatMemos;

    // On the record itself rather than in the memos: every enemy asks it every frame, and an
    // object per enemy would add to the normal stage's bytes per frame.
    private DpsMemo dpsMemo;

    /// <summary>
    /// Moves on every write of the nine combat values, equal or not: a memo of them holds the
    /// stamp it was computed at, so its check is one integer comparison.
    /// </summary>
    internal long CombatValuesStamp { get; private set; }

    internal CombatMemos Memos => combatMemos ??= new CombatMemos();

    /// <summary>Drops every memo; called where the record's values are copied in whole.</summary>
    internal void ClearMemos()
    {
        combatMemos?.Clear();
        dpsMemo.Clear();
    }

    /// <summary>This record's damage per second less the defender's healing per second.</summary>
    internal BigDecimal NetDamagePerSecondAgainst(BaseBattleInfo defender) => dpsMemo.Net(this, defender);

    private void SetCombatValue(out BigDecimal field, BigDecimal value)
    {
        field = value;
        CombatValuesStamp++;
    }
}
