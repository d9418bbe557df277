/// <summary>
/// The attacker's damage per second less the defender's healing per second, asked every frame
/// both ways while both values change seldom; the record stamps say when either changed.
/// </summary>
internal struct DpsMemo
{
    private RecordPairStamp stamp;
    private BigDecimal net;

    public BigDecimal Net(BaseBattleInfo attacker, BaseBattleInfo defender)
    {
        if (!stamp.Matches(attacker, defender))
        {
            net = attacker.dps - defender.hpps;
            stamp.Set(attacker, defender);
        }
        return net;
    }

    public void Clear() => this = default;
}
