/// <summary>The attacker's memos; fields, so that each memo updates in place.</summary>
internal sealed class CombatMemos
{
    /// <summary>The attacker's critical factor and the defender's parry factor from their two ratings.</summary>
    public RatingFactorMemo criticalFactor;

    public RatingFactorMemo parryFactor;

    /// <summary>The tap damage less the defender's reduction, and that with a critical or a parry added.</summary>
    public BigPairMemo tapBase;

    public BigPairMemo tapCritical;

    public BigPairMemo tapParry;

    /// <summary>The tap's damage from the sum of each outcome, its multiplier and its strike count.</summary>
    public TapProductMemo plainDamage;

    public TapProductMemo criticalDamage;

    public TapProductMemo parryDamage;

    public void Clear()
    {
        criticalFactor.Clear();
        parryFactor.Clear();
        tapBase.Clear();
        tapCritical.Clear();
        tapParry.Clear();
        plainDamage.Clear();
        criticalDamage.Clear();
        parryDamage.Clear();
    }
}
