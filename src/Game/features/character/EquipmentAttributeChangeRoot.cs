using Engine;

/// <summary>The attribute gains of one more level, in the fixed order of the nine bonus values; only real gains get a line.</summary>
public class EquipmentAttributeChangeRoot : Component
{
    public EquipmentAttributeChangeProp[] lines = [];

    private static readonly (int NameKey, Func<BonusBattleInfo, BigDecimal> Value)[] Attributes =
    [
        (107, b => b.HPBonus), (108, b => b.damageBonus), (109, b => b.damageReductionBonus), (140, b => b.dpsBonus), (115, b => b.hppsBonus),
        (110, b => b.criticalRateBonus), (111, b => b.CriticalDamageBonus), (112, b => b.parryRateBonus), (113, b => b.parryDamageBonus),
    ];

    public void ApplyInfo(BonusBattleInfo baseBonus, BonusBattleInfo targetBonus)
    {
        ArgumentNullException.ThrowIfNull(baseBonus);
        ArgumentNullException.ThrowIfNull(targetBonus);
        foreach (EquipmentAttributeChangeProp line in lines)
        {
            line.Hide();
        }
        int used = 0;
        foreach ((int nameKey, Func<BonusBattleInfo, BigDecimal> value) in Attributes)
        {
            BigDecimal before = value(baseBonus);
            BigDecimal after = value(targetBonus);
            if (after > default(BigDecimal) && after - before > default(BigDecimal))
            {
                // A gain past the last line is counted but not shown.
                if (used < lines.Length)
                {
                    lines[used].ApplyInfo(LSCManager.GetLS((LSInfo)nameKey), before, after);
                }
                used++;
            }
        }
    }
}
