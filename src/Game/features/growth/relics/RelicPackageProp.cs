/*
 * Draws one relic row of the package list and opens the detail pop-up on a tap. The parameterless
 * ApplyInfo unpacks the bound data and passes it to the overload, which caches the relic; Refresh
 * and OnClick work from that cache and do nothing before the first binding.
 */
using Engine;
using Engine.UI;

/// <summary>One relic row: its slot, the worn mark and the new mark; a tap opens the relic detail pop-up.</summary>
public class RelicPackageProp : ImprovedUICustomProp
{
    public UILabel? equippedLabel;
    public GeneralItem? theGeneralItem;
    public GameObject? newMark;
    public C_Relic? relicCache;

    public override void ApplyInfo()
    {
        // Data of another type, or without a relic, leaves the row showing what it showed before.
        if (RelatedPropData is RelicItemPropData { relic: { } relic })
        {
            ApplyInfo(relic);
        }
    }

    public void ApplyInfo(C_Relic relic)
    {
        ArgumentNullException.ThrowIfNull(relic);
        relicCache = relic;
        theGeneralItem?.ApplyInfo(relic);
        equippedLabel?.GameObject.SetActive(relic.relatedRetinueID > 0);
        newMark?.SetActive(relic.isNew);
    }

    public void Refresh()
    {
        if (relicCache != null)
        {
            ApplyInfo(relicCache);
        }
    }

    public void OnClick()
    {
        if (relicCache == null || UIMain.Instance is not { } main)
        {
            return;
        }
        // The flag is cleared on the relic object itself, so a later Refresh does not bring the
        // mark back.
        relicCache.isNew = false;
        newMark?.SetActive(false);
        // The palace serves no companion, hence null and slot 0; elsewhere the companion and slot
        // come from the open panels.
        if (main.RecentUISTate == UIState.RelicPalaceState)
        {
            main.theRelicDetailPopUp?.PopUp(relicCache, null, 0, TipsFromScreenType.RelicFromRelicPalace);
        }
        else
        {
            main.theRelicDetailPopUp?.PopUp(relicCache, main.theRetinueDetailPanel?.OperatingRetinueCache, main.theRelicPackagePanel?.slotID ?? 0,
                TipsFromScreenType.RelicFromRelicPackage);
        }
    }
}
