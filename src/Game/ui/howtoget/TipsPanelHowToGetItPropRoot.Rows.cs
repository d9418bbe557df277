using Engine;

/// <summary>The how-to-get list's rows: one per kept source entry, refreshed each frame.</summary>
public partial class TipsPanelHowToGetItPropRoot : UICustomPropRoot
{
    /// <summary>The order of the entries, kept as one delegate.</summary>
    private static readonly Comparison<HowToGetItStruct> SortComparison = SortHowToGetItStruct;

    /// <summary>Rebuilds the rows from the three source texts; the item's count is what the gem-essence row needs.</summary>
    public void ApplyInfo(string? inputHowToGetItString, string? inputHowToGetItFromBossString, string? inputHowToGetItFromDModeBossString, C_Item? gemEssenceItem)
    {
        List<HowToGetItStruct> entries = BuildHowToGetItStructs(inputHowToGetItString, inputHowToGetItFromBossString, inputHowToGetItFromDModeBossString);
        CreateProp(entries.Count);
        for (int i = 0; i < entries.Count && i < customPropList.Count; i++)
        {
            customPropList[i].GetComponent<TipsPanelHowToGetItProp>()?.ApplyInfo(entries[i], gemEssenceItem);
        }
    }

    public static int SortHowToGetItStruct(HowToGetItStruct a, HowToGetItStruct b) => HowToGetItStruct.SortHowToGetItStruct(a, b);

    /// <summary>Runs every row's per-frame step.</summary>
    public void UpdateProps()
    {
        foreach (GameObject row in customPropList)
        {
            row.GetComponent<TipsPanelHowToGetItProp>()?.UpdateProp();
        }
    }

    protected override void Update() => UpdateProps();
}
