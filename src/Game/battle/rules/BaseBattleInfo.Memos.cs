/// <summary>
/// Memos of the fight arithmetic a record does as attacker. Each is keyed by the exact values it
/// was computed from, so it can never answer for changed values; they are made on the record's
/// first attack, so records that never attack (stored line-ups, most enemies) carry one null.
/// </summary>
public partial class BaseBattleInfo
{
    private CombatMemos? combatMemos;

    internal CombatMemos Memos => combatMemos ??= new CombatMemos();

    /// <summary>Drops every memo; called where the record's values are copied in whole.</summary>
    internal void ClearMemos() => combatMemos?.Clear();
}
