/// <summary>
/// Memos of the fight arithmetic a record does as attacker. They are keyed by the change stamps
/// of the records involved (or by the exact values where a stamp does not cover an input), so
/// they can never answer for changed values; they are made on the record's first attack, so
/// records that never attack (stored line-ups, most enemies) carry one null.
/// </summary>
public partial class BaseBattleInfo
{
    private CombatMemos? combatMemos;

    // On the record itself rather than in the memos: every enemy asks it every frame, and an
    // object per enemy would add to the normal stage's bytes per frame.
    private DpsMemo dpsMemo;

    internal CombatMemos Memos => combatMemos ??= new CombatMemos();

    /// <summary>This record's damage per second less the defender's healing per second.</summary>
    internal BigDecimal NetDamagePerSecondAgainst(BaseBattleInfo defender) => dpsMemo.Net(this, defender);

    partial void ClearCombatMemos()
    {
        combatMemos?.Clear();
        dpsMemo.Clear();
    }
}
