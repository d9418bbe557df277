/// <summary>
/// What of a tap the two records' values decide: both chance factors, the sum of each outcome
/// (tap damage less the defender's reduction, with the critical damage added or the parry damage
/// taken off) and each outcome's damage per multiplier and strike count. All of it is computed
/// afresh when either record's values changed or another defender is hit.
/// </summary>
internal struct TapMemo
{
    private RecordPairStamp stamp;
    private BigDecimal plainSum;
    private BigDecimal criticalSum;
    private BigDecimal parrySum;

    public RatingFactors factors;

    /// <summary>Whether the parry outcome takes damage off, so that it counts as a parry.</summary>
    public bool parryLowers;

    public TapProductMemo plainDamage;

    public TapProductMemo criticalDamage;

    public TapProductMemo parryDamage;

    public void Update(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        if (stamp.Matches(attacker, defender))
        {
            return;
        }
        factors.Update(attacker, defender, false);
        BigDecimal plain = attacker.damageAttack - defender.damageReduction;
        BigDecimal extra = -defender.parryDamage;
        criticalSum = plain + attacker.criticalDamage;
        parrySum = plain + extra;
        parryLowers = extra < 0;
        // Adding zero gives the operand back; it is the sum of a tap with no extra damage.
        plainSum = plain + 0;
        plainDamage.Clear();
        criticalDamage.Clear();
        parryDamage.Clear();
        stamp.Set(attacker, defender);
    }

    public BigDecimal Plain(float multiplier, float strikes) => plainDamage.Damage(plainSum, multiplier, strikes);

    public BigDecimal Critical(float multiplier, float strikes) => criticalDamage.Damage(criticalSum, multiplier, strikes);

    public BigDecimal Parry(float multiplier, float strikes) => parryDamage.Damage(parrySum, multiplier, strikes);

    public void Clear() => this = default;
}
