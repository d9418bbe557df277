/*
 * Lists companions and pieces as one run of rows and routes the pick to the source or the target
 * slot. ApplyInfo stores which slot is being chosen, and SelectTarget reads that flag when a row
 * is tapped, so the panel must be filled for the right slot before a pick. The slot not being
 * chosen is passed as null.
 */
using Engine;

/// <summary>The soul-transfer picker: companions first, then pieces; a pick fills the source or the target slot.</summary>
public class WishPanelSelectingTargetForSoulTransferPanel : Component
{
    public UICustomPropRoot? theFSTPPropRoot;
    public bool isForFromSlotCache;

    public void ApplyInfo(List<C_Retinue> retinues, List<C_Weapon> weapons, bool isForFromSlot)
    {
        ArgumentNullException.ThrowIfNull(retinues);
        ArgumentNullException.ThrowIfNull(weapons);
        isForFromSlotCache = isForFromSlot;
        // Row index equals data index: with 2 companions and 3 pieces, rows 0 and 1 are companions
        // and rows 2 to 4 are pieces.
        var data = retinues.Select(r => new WishPanelSelectingTargetFSTPPropData(r)).Concat(weapons.Select(w => new WishPanelSelectingTargetFSTPPropData(w))).ToList();
        if (theFSTPPropRoot == null)
        {
            return;
        }
        theFSTPPropRoot.CreateProp(data.Count);
        for (int i = 0; i < data.Count && i < theFSTPPropRoot.customPropList.Count; i++)
        {
            theFSTPPropRoot.customPropList[i].GetComponent<WishPanelSelectingTargetFSTPProp>()?.ApplyInfo(data[i]);
        }
    }

    public void SelectTarget(WishPanelSelectingTargetFSTPPropData data)
    {
        WishPanel? wish = UIMain.Instance?.theWishPanel;
        if (isForFromSlotCache)
        {
            wish?.SelectTargetFromFSTP(data, null);
        }
        else
        {
            wish?.SelectTargetFromFSTP(null, data);
        }
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.theWishPanel?.ShiftToSoulTransferPanel();
}
