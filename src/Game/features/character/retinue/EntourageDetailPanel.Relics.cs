using Engine.UI;

public partial class EntourageDetailPanel
{
    private const int MostRelicsOfASet = 6;

    public UILabel? relicEffectLabel;

    /// <summary>The relic attribute list: heavier first, equal weights by type.</summary>
    public static int CompareRelicAttribute(C_RelicAttribute a, C_RelicAttribute b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        int byWeight = CalculateRelicAttributeValue(b).CompareTo(CalculateRelicAttributeValue(a));
        return byWeight != 0 ? byWeight : a.type.CompareTo(b.type);
    }

    /// <summary>The weight of one attribute: value times multiplier, scaled by its type.</summary>
    public static double CalculateRelicAttributeValue(C_RelicAttribute attribute)
    {
        ArgumentNullException.ThrowIfNull(attribute);
        int v = attribute.value * attribute.multiplies;
        return attribute.type switch
        {
            >= 1 and <= 8 => v * 0.43,
            11 => v * 1.5,
            12 => v * 0.75,
            15 => 2.0 * v,
            _ => v,
        };
    }

    /// <summary>The set types in row order: most relics first, within a count in the dictionary's order.</summary>
    public static List<(int SetType, int Count)> RelicSetRows(Dictionary<int, int> setCounts)
    {
        ArgumentNullException.ThrowIfNull(setCounts);
        var rows = new List<(int, int)>();
        for (int count = MostRelicsOfASet; count >= 1; count--)
        {
            rows.AddRange(setCounts.Where(pair => pair.Value == count).Select(pair => (pair.Key, count)));
        }
        return rows;
    }

    private void DrawRelicEffects(C_Retinue retinue)
    {
        if (relicEffectLabel == null)
        {
            return;
        }
        List<C_RelicAttribute> attributes = retinue.getTotalRelicAttributeList();
        attributes.Sort(CompareRelicAttribute);
        relicEffectLabel.Text = "[00FF00]" + string.Concat(attributes.Select(attribute => attribute.GetDescription() + "\n"));
    }
}
