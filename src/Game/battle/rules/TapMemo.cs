using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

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

    // The tap's chances: the factors with the attacker's and defender's extra rates, kept with
    // the exact bits of both rates (plain fields that no stamp covers). Which of the two records
    // is a player is kept with the pair, so a tap reads the rates without a type check.
    private PlayerBattleInfo? attackerAsPlayer;
    private PlayerBattleInfo? defenderAsPlayer;
    private int extraCriticalBits;
    private int extraParryBits;
    private bool chancesKnown;
    private double criticalChance;
    private double parryChance;

    /// <summary>The memo for the pair: a match is one check in the caller; anything else is computed out of line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Update(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        if (!stamp.Matches(attacker, defender))
        {
            Recompute(attacker, defender);
        }
    }

    /// <summary>
    /// Both chances of a tap of the pair of the last <see cref="Update"/> at the player's extra
    /// rates as they are now (see <see cref="BattleLogic"/>'s chance rule).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (double critical, double parry) Chances()
    {
        float extraCriticalRate = attackerAsPlayer?.extraCriticalRate ?? 0;
        float extraParryRate = defenderAsPlayer?.extraParryRate ?? 0;
        if (!chancesKnown || extraCriticalBits != BitConverter.SingleToInt32Bits(extraCriticalRate) || extraParryBits != BitConverter.SingleToInt32Bits(extraParryRate))
        {
            KeepChances(extraCriticalRate, extraParryRate);
        }
        return (criticalChance, parryChance);
    }

    // Each outcome's damage where its memo keeps it (see TapProductMemo.Damage).
    [UnscopedRef]
    public ref readonly BigDecimal Plain(float multiplier, float strikes) => ref plainDamage.Damage(plainSum, multiplier, strikes);

    [UnscopedRef]
    public ref readonly BigDecimal Critical(float multiplier, float strikes) => ref criticalDamage.Damage(criticalSum, multiplier, strikes);

    [UnscopedRef]
    public ref readonly BigDecimal Parry(float multiplier, float strikes) => ref parryDamage.Damage(parrySum, multiplier, strikes);

    public void Clear() => this = default;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void KeepChances(float extraCriticalRate, float extraParryRate)
    {
        (criticalChance, parryChance) = BattleLogic.ChancesOf(factors, extraCriticalRate, extraParryRate);
        extraCriticalBits = BitConverter.SingleToInt32Bits(extraCriticalRate);
        extraParryBits = BitConverter.SingleToInt32Bits(extraParryRate);
        chancesKnown = true;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Recompute(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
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
        chancesKnown = false;
        attackerAsPlayer = attacker as PlayerBattleInfo;
        defenderAsPlayer = defender as PlayerBattleInfo;
        stamp.Set(attacker, defender);
    }
}
