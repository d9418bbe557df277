/*
 * Drives a four-tab window that slides over the equipment types. The first type shown and the
 * chosen type are kept apart: arrows move only the window, while a tab press sets the chosen type
 * and has the list rebuild for it. Each of these actions ends in Redraw, which derives labels and
 * check marks from those two values.
 */
using Engine;
using Engine.UI;

/// <summary>
/// A paged type bar of four tabs over types 0 to 10, for a template that carries one instead of
/// the scrolling bar: arrows move the first type shown, a tab chooses first + its place.
/// </summary>
public class EquipmentListPanelEquipmentTypeSelectRoot : Component
{
    private const int Tabs = 4;
    /// <summary>
    /// With 7 first, the fourth tab shows type 10, the last one.
    /// </summary>
    private const int LastFirstType = 7;

    public EquipmentListPanel? theEquipmentListPanel;
    public UILabel?[] tabLabels = new UILabel?[Tabs];
    public GameObject?[] checkMarks = new GameObject?[Tabs];

    private int recentFirstWeaponType;

    public int recentOperatingWeaponType;

    public int RecentFirstWeaponType
    {
        get => recentFirstWeaponType;
        // Clamping here lets the arrows step blindly: at 7 a further step right stays at 7, at 0 a
        // step left stays at 0.
        set => recentFirstWeaponType = Math.Clamp(value, 0, LastFirstType);
    }

    public void Init()
    {
        RecentFirstWeaponType = 0;
        recentOperatingWeaponType = 0;
        Redraw();
    }

    public void OnLeftArrowClicked()
    {
        RecentFirstWeaponType--;
        Redraw();
    }

    public void OnRightArrowClicked()
    {
        RecentFirstWeaponType++;
        Redraw();
    }

    public void OnFirstTabClicked() => OnTabBtnClicked(0);

    public void OnSecondTabClicked() => OnTabBtnClicked(1);

    public void OnThirdTabClicked() => OnTabBtnClicked(2);

    public void OnForthTabClicked() => OnTabBtnClicked(3);

    public void OnTabBtnClicked(int k)
    {
        Log.Info("recentOperatingWeaponType SET " + recentOperatingWeaponType);
        // With 3 as the first type, the tab at place 2 chooses type 5.
        recentOperatingWeaponType = RecentFirstWeaponType + k;
        Log.Warning("RecentFirstWeaponType = " + RecentFirstWeaponType);
        Log.Warning("RecentOperatingWeaponType = " + recentOperatingWeaponType);
        Redraw();
        theEquipmentListPanel?.SelectType(recentOperatingWeaponType);
    }

    private void Redraw()
    {
        for (int k = 0; k < Tabs; k++)
        {
            if (tabLabels[k] is { } label)
            {
                label.Text = HelperTools.GetEquipmentTypeName(RecentFirstWeaponType + k);
            }
            // If type 2 is chosen and the window starts at 3, no tab is checked until it slides
            // back.
            checkMarks[k]?.SetActive(RecentFirstWeaponType + k == recentOperatingWeaponType);
        }
    }
}
