using System.Numerics;

public static partial class HelperTools
{
    /// <summary>
    /// The companion's peak aptitude (HP, attack, recovery): a tenth of its enabled god-hood
    /// slots' sums (the first slot never counts) plus its config multipliers, in single precision.
    /// </summary>
    public static Vector3 GetRetinueTotalAptitudeForPeak(C_Retinue retinue)
    {
        C_GodHoodInfo sum = retinue.godHoodsInfo.GetActivatedGodHoodInfoSum();
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        return new Vector3(
            (float)(0.1f * sum.HP) + row.hpMultiplier,
            (float)(0.1f * sum.ATK) + row.dpsMultiplier,
            (float)(0.1f * sum.recover) + row.hpsMultiplier);
    }
}
