using System.Globalization;
using Engine;

/// <summary>One owned relic: a typed item with random attributes that a companion wears in one of six positions.</summary>
public partial class C_Relic
{
    /// <summary>Instance id, unique among the player's relics; -1 in an empty record.</summary>
    public int instID;
    public int type;
    public List<C_RelicAttribute> attributeList;
    public bool isLocked;
    public int lv;
    public int exp;
    public int star;
    public int rank;

    /// <summary>Wearing position 1 to 6.</summary>
    public int position;

    /// <summary>Companion wearing it, 0 = none; rebuilt from the companions' relic slots.</summary>
    public int relatedRetinueID;
    public bool isNew;

    public C_Relic()
    {
        attributeList = new List<C_RelicAttribute>();
        instID = -1;
    }

    /// <summary>A random sample relic of the type (bounds inclusive); not used by the game's flows.</summary>
    public C_Relic(int relicType)
        : this()
    {
        type = relicType;
        instID = EngineRandom.Range(0, 100) + (relicType * 100);
        lv = EngineRandom.Range(0, 10);
        star = EngineRandom.Range(1, 6);
        rank = EngineRandom.Range(4, 9);
        position = EngineRandom.Range(1, 7);
    }

    public string GetAbilityString()
    {
        var text = new System.Text.StringBuilder();
        foreach (C_RelicAttribute attribute in attributeList)
        {
            text.Append(attribute.GetDescription()).Append('\n');
        }
        return text.ToString();
    }

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture, "instID {0} type {1} lv {2} star {3} rank {4} isNew {5}", instID, type, lv, star, rank, isNew);
}

/// <summary>One random attribute of a relic; its amount is value × multiplies, shown divided by 10.</summary>
public partial class C_RelicAttribute
{
    public int type;

    /// <summary>Base value, in tenths of the shown amount.</summary>
    public int value;

    /// <summary>Grade 1 to 5, also the factor applied to the value.</summary>
    public int multiplies;

    public C_RelicAttribute()
    {
    }

    public C_RelicAttribute(int type, int value, int multiplies)
    {
        this.type = type;
        this.value = value;
        this.multiplies = multiplies;
    }

    /// <summary>
    /// The config description with each "|" replaced by the shown amount: single precision in its
    /// general form, at most seven significant digits (10000001 tenths read "1000000").
    /// </summary>
    public string GetDescription()
    {
        float shown = (float)(value * multiplies) / 10;
        return RelicConfigManager.GetRandomStatesConfig(type).attributeDescription
            .Replace("|", shown.ToString("G7", CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    public string GetColorPrefix() => multiplies switch
    {
        1 => "[00FF00]",
        2 => "[00DCFF]",
        3 => "[FFFF00]",
        4 => "[B400FF]",
        5 => "[FF8200]",
        _ => "[FFFFFF]",
    };
}
