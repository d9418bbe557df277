using Engine;

/// <summary>The six slot views of the melt part; pick k shows in view k, picks past the last view are not shown.</summary>
public class SmeltItemDetail : Component
{
    public SmeltItemInfo?[] theSmeltItemInfo = [];

    public void ResetAll()
    {
        foreach (SmeltItemInfo? view in theSmeltItemInfo)
        {
            view?.ResetStatus();
        }
    }

    public void ApplyInfo(List<C_Item> picks)
    {
        ArgumentNullException.ThrowIfNull(picks);
        ResetAll();
        for (int k = 0; k < picks.Count && k < theSmeltItemInfo.Length; k++)
        {
            theSmeltItemInfo[k]?.ApplyInfo(picks[k]);
        }
    }
}
