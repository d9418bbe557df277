/// <summary>
/// Which attacker and defender values a memo was computed from: the defender itself and the
/// change stamps of both records. The memo lives on the attacker, so the attacker is implied.
/// </summary>
internal struct RecordPairStamp
{
    private BaseBattleInfo? defender;
    private long attackerStamp;
    private long defenderStamp;

    public readonly bool Matches(BaseBattleInfo attacker, BaseBattleInfo defender) =>
        ReferenceEquals(this.defender, defender) && attackerStamp == attacker.CombatValuesStamp && defenderStamp == defender.CombatValuesStamp;

    public void Set(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        this.defender = defender;
        attackerStamp = attacker.CombatValuesStamp;
        defenderStamp = defender.CombatValuesStamp;
    }
}
