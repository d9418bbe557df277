/*
 * Shows a window of four neighbouring tabs and tracks two things: the first tab in view and the
 * selected tab. The arrows move the window without filtering; the four buttons select a tab by its
 * offset from the window's start, which filters the bag. Both property setters end in ApplyTabInfo
 * to redraw names and marks.
 */
using Engine;
using Engine.UI;

/// <summary>A paged tab row for a bag template that carries one: four buttons over the six tabs, with arrows.</summary>
public class PackagePanelTypeSelectRoot : Component
{
    private const int Buttons = 4;
    /// <summary>
    /// 6 - 4 = 2, so the last window shows tabs 2 to 5.
    /// </summary>
    private const int LastFirstTab = PackagePanel.TabCount - Buttons;

    public PackagePanel? thePackagePanel;
    public GameObject?[] selectMarksOnTab = new GameObject?[Buttons];
    public UILabel?[] tabLabels = new UILabel?[Buttons];

    private int recentFirstTabIndex = -1;
    private int recentSelectingTabIndex = -1;

    public int RecentFirstTabIndex
    {
        get => recentFirstTabIndex;
        set
        {
            // At either end an arrow's step is clamped back to the current value, and nothing is
            // redrawn.
            int clamped = Math.Clamp(value, 0, LastFirstTab);
            if (clamped != recentFirstTabIndex)
            {
                recentFirstTabIndex = clamped;
                ApplyTabInfo();
            }
        }
    }

    public int RecentSelectingTabIndex
    {
        get => recentSelectingTabIndex;
        set
        {
            if (value == recentSelectingTabIndex)
            {
                return;
            }
            recentSelectingTabIndex = value;
            thePackagePanel?.ApplyFilter(value);
            ApplyTabInfo();
        }
    }

    public void Init()
    {
        // Writes the field and not the property, so no filter runs: PackagePanel.ApplyInfo builds
        // the rows itself after this call.
        recentSelectingTabIndex = 0;
        RecentFirstTabIndex = 0;
        // Needed when the window already starts at 0, since the setter then skips the redraw
        // although the selection may have changed.
        ApplyTabInfo();
    }

    public void OnFirstBtnClicked() => RecentSelectingTabIndex = RecentFirstTabIndex;

    public void OnSecondBtnClicked() => RecentSelectingTabIndex = RecentFirstTabIndex + 1;

    public void OnThirdBtnClicked() => RecentSelectingTabIndex = RecentFirstTabIndex + 2;

    public void OnForthBtnClicked() => RecentSelectingTabIndex = RecentFirstTabIndex + 3;

    public void OnLeftArrowClicked() => RecentFirstTabIndex--;

    public void OnRightArrowClicked() => RecentFirstTabIndex++;

    public void ApplyTabInfo()
    {
        for (int i = 0; i < Buttons; i++)
        {
            if (tabLabels[i] is { } label)
            {
                label.Text = PackagePanelTypeSelectRootKai.TranslateIndexToTabName(RecentFirstTabIndex + i);
            }
            selectMarksOnTab[i]?.SetActive(RecentFirstTabIndex + i == RecentSelectingTabIndex);
        }
    }
}
