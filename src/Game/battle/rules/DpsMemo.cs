using System.Runtime.CompilerServices;

/// <summary>
/// The attacker's damage per second less the defender's healing per second, asked every frame
/// both ways while both values change seldom; the record stamps say when either changed.
/// </summary>
internal struct DpsMemo
{
    private RecordPairStamp stamp;
    private BigDecimal net;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BigDecimal Net(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        if (!stamp.Matches(attacker, defender))
        {
            Recompute(attacker, defender);
        }
        return net;
    }

    public void Clear() => this = default;

    // Out of line: the difference's temporaries would otherwise widen every caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Recompute(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        net = attacker.dps - defender.hpps;
        stamp.Set(attacker, defender);
    }
}
