/// <summary>
/// An enemy skill hit's damage of each outcome (plain, critical, parried) for one pair of records,
/// the two reads of the player's raise against bosses or elites (one for the parry damage, one for
/// the flat reduction) and the skill's damage multiplier. Computed afresh when either record's
/// values change, another defender is hit or any float differs in a bit.
/// </summary>
internal struct SkillHitMemo
{
    private RecordPairStamp stamp;
    private int parryRaiseBits;
    private int reductionRaiseBits;
    private int multiplierBits;
    private bool baseKnown;
    private BigDecimal baseDamage;
    private Outcome plain;
    private Outcome critical;
    private Outcome parry;

    /// <summary>Whether the parry outcome takes damage off, so that it counts as a parry.</summary>
    public bool parryLowers;

    public void Update(BaseBattleInfo attacker, BaseBattleInfo defender, float parryRaise, float reductionRaise, float damageMultiplier)
    {
        int parryBits = BitConverter.SingleToInt32Bits(parryRaise);
        int reductionBits = BitConverter.SingleToInt32Bits(reductionRaise);
        int multiplier = BitConverter.SingleToInt32Bits(damageMultiplier);
        if (stamp.Matches(attacker, defender) && parryRaiseBits == parryBits && reductionRaiseBits == reductionBits && multiplierBits == multiplier)
        {
            return;
        }
        this = default;
        stamp.Set(attacker, defender);
        parryRaiseBits = parryBits;
        reductionRaiseBits = reductionBits;
        multiplierBits = multiplier;
    }

    public BigDecimal Plain(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        if (!plain.known)
        {
            plain = Outcome.Of(Base(attacker, defender) + 0);
        }
        return plain.damage;
    }

    public BigDecimal Critical(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        if (!critical.known)
        {
            critical = Outcome.Of(Base(attacker, defender) + attacker.criticalDamage);
        }
        return critical.damage;
    }

    public BigDecimal Parry(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        if (!parry.known)
        {
            float parryRaise = BitConverter.Int32BitsToSingle(parryRaiseBits);
            BigDecimal extra = -defender.parryDamage * (double)((parryRaise / 100) + 1);
            parryLowers = extra < 0;
            parry = Outcome.Of(Base(attacker, defender) + extra);
        }
        return parry.damage;
    }

    public void Clear() => this = default;

    /// <summary>(tap damage − reduction × (1 + raise / 100)) × the skill's multiplier.</summary>
    private BigDecimal Base(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        if (!baseKnown)
        {
            float reductionRaise = BitConverter.Int32BitsToSingle(reductionRaiseBits);
            float damageMultiplier = BitConverter.Int32BitsToSingle(multiplierBits);
            baseDamage = (attacker.damageAttack - (defender.damageReduction * (double)((reductionRaise / 100) + 1))) * (double)damageMultiplier;
            baseKnown = true;
        }
        return baseDamage;
    }

    private struct Outcome
    {
        public bool known;
        public BigDecimal damage;

        /// <summary>A hit never heals: damage that is not positive is none.</summary>
        public static Outcome Of(BigDecimal damage) => new() { known = true, damage = damage > 0 ? damage : 0 };
    }
}
