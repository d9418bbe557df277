public partial class C_Weapon
{
    /// <summary>
    /// The awakening of the first <see cref="awakeLevel"/> powers of the piece's config list
    /// (the whole list when it is shorter), each power's field for the formation attribute
    /// <paramref name="type"/> (1 to 8) truncated; 0 for any other type.
    /// </summary>
    public long GetPeakAwakeValue(int type)
    {
        List<int> powers = EquipmentConfigManger.GetEquipmentConfig(ItemID).awakePowerIDList;
        return PeakAwake.Sum(powers, awakeLevel, row => PeakAwake.FormationField(row, type));
    }
}

/// <summary>Awakening fields by peak attribute type, shared by pieces and companions.</summary>
internal static class PeakAwake
{
    public static long Sum(List<int> powers, int awakeLevel, Func<AwakePowerConfigManager.AwakePowerConfig, double> field)
    {
        long total = 0;
        if (awakeLevel < 0)
        {
            Engine.Log.Warning("Peak awake value: negative awakeLevel = " + awakeLevel + " counts as 0");
        }
        int count = Math.Min(Math.Max(awakeLevel, 0), powers.Count);
        for (int i = 0; i < count; i++)
        {
            total += (long)field(AwakePowerConfigManager.GetAwakePowerConfig(powers[i]));
        }
        return total;
    }

    public static double FormationField(AwakePowerConfigManager.AwakePowerConfig row, int type) => type switch
    {
        1 => row.PeakARNumUp,
        2 => row.PeakDRNumUp,
        3 => row.PeakHRNumUp,
        4 => row.PeakERNumUp,
        5 => row.PeakCRNumUp,
        6 => row.PeakWRNumUp,
        7 => row.PeakGPNumUp,
        8 => row.PeakSRNumUp,
        _ => 0,
    };
}
