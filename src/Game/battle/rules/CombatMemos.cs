/// <summary>The attacker's memos; fields, so that each memo updates in place.</summary>
internal sealed class CombatMemos
{
    /// <summary>The tap's chance factors, outcome sums and damages against the last defender tapped.</summary>
    public TapMemo tap;

    /// <summary>The chance factors of an enemy skill hit (divisors floored at 1).</summary>
    public RatingFactors skillFactors;

    /// <summary>The damage of each outcome of an enemy skill hit.</summary>
    public SkillHitMemo skillHit;

    public void Clear()
    {
        tap.Clear();
        skillFactors.Clear();
        skillHit.Clear();
    }
}
