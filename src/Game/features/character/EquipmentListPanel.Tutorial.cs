using System.Collections;
using System.Numerics;
using Engine;

/// <summary>What the tutorial's guides look up and press on the equipment list.</summary>
public partial class EquipmentListPanel
{
    private const float RowHeight = 170f;
    private const float ScrollDelaySeconds = 0.1f;

    /// <summary>The row of the first entry holding that owned piece (scrolled to), or the first row.</summary>
    public Transform? GetTransformForEquipmentID(int inputEquipmentID) =>
        RowAt(Entries.FindIndex(e => e.targetWeapon?.ItemID == inputEquipmentID));

    /// <summary>The row of the first fragment entry of that id (scrolled to), or the first row.</summary>
    public Transform? GetTransformForEquipmentCrackID(int inputEquipmentCrackID) =>
        RowAt(Entries.FindIndex(e => e.targetWeapon == null && e.crackID == inputEquipmentCrackID));

    /// <summary>Taps the first owned piece; with none the running tutorial ends.</summary>
    public void Tutorial136_SimulateClickOnFirstRetinue()
    {
        EquipmentListPanelItemPropData? first = Entries.Find(e => e.targetWeapon != null);
        if (first?.targetWeapon == null)
        {
            TutorialManager.Instance.EndTutorial();
            return;
        }
        UIMain? main = UIMain.Instance;
        bool mainList = main?.RecentUISTate is UIState.EquipmentListState or UIState.EquipmentListStateForEnchantPanel or UIState.EquipmentListStateForAlchemyPanel;
        (mainList ? main?.theEquipmentListPanel : main?.theEquipmentListPanelForChangingEquipment)?.OnSinglePropClicked(first.targetWeapon);
    }

    // The row object at that place of the pool; the first for none or a place past the pool.
    private Transform? RowAt(int position)
    {
        ImprovedUICustomProp?[] rows = theEquipmentPropRoot?.propObejctArray ?? [];
        if (rows.Length == 0)
        {
            return null;
        }
        if (position > 0)
        {
            StartRoutine(ScrollTo(position));
        }
        int index = position >= 0 && position < rows.Length ? position : 0;
        return rows[index]?.Transform;
    }

    private IEnumerator ScrollTo(int position)
    {
        yield return Wait.Seconds(ScrollDelaySeconds);
        if (theEquipmentPropRoot?.theScrollView is { } scroll)
        {
            scroll.MoveRelative(new Vector3(0f, position * RowHeight, 0f));
            scroll.RestrictWithinBounds(true);
        }
    }
}
