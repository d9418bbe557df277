/// <summary>The features opened by this and the next two reborns, at most three rows.</summary>
public class RebornResultFunctionUnlockPropRoot : UICustomPropRoot
{
    public const int MaxRows = 3;

    /// <summary>The entries the rows show, in table order: rows r, r + 1 and r + 2 that this client's feature version allows.</summary>
    public static List<PlayerEXPConfigManager.RebornUnlockFunctionInfo> Entries(int rebornTimes)
    {
        int version = FunctionVersionManager.Instance.FunctionVersion;
        var entries = new List<PlayerEXPConfigManager.RebornUnlockFunctionInfo>();
        for (int i = 0; i < 3; i++)
        {
            // Past the end of the table the row is empty and adds nothing.
            entries.AddRange(PlayerEXPConfigManager.GetRebornConfig(rebornTimes + i).rebornUnlockFunctionInfoList
                .Where(entry => entry.functionVersionNeeded <= version));
        }
        return entries;
    }

    public void ApplyInfo(int rebornTimes)
    {
        List<PlayerEXPConfigManager.RebornUnlockFunctionInfo> entries = Entries(rebornTimes);
        int shown = Math.Min(entries.Count, MaxRows);
        CreateProp(shown);
        for (int k = 0; k < shown && k < customPropList.Count; k++)
        {
            customPropList[k].Name = "RebornResultFunctionUnlockProp" + k.ToString(System.Globalization.CultureInfo.InvariantCulture);
            customPropList[k].GetComponent<RebornResultFunctionUnlockProp>()?.ApplyInfo(entries[k]);
        }
    }
}
