using Engine;
using Engine.UI;

/// <summary>The bag's scrolling tab row: tab i filters item type i, tab 0 shows everything.</summary>
public class PackagePanelTypeSelectRootKai : Component
{
    private static readonly int[] TabNameKeys = [332, 333, 334, 335, 258, 336];

    public PackagePanelTypeSelectPropKai[] selectProps = [];
    public PackagePanel? thePackagePanel;
    public UIScrollView? theScrollView;
    public int RecentSelectingTabIndex = -1;

    public static string TranslateIndexToTabName(int index) =>
        LSCManager.GetLS((LSInfo)(index >= 0 && index < TabNameKeys.Length ? TabNameKeys[index] : TabNameKeys[0]));

    /// <summary>Names the tabs, selects "all" without filtering and scrolls back to the start.</summary>
    public void Init()
    {
        for (int i = 0; i < selectProps.Length; i++)
        {
            selectProps[i].Init(i, TranslateIndexToTabName(i));
        }
        RecentSelectingTabIndex = 0;
        ApplyTabInfo();
        theScrollView?.ResetPosition();
    }

    /// <summary>A new tab filters the rows; the tab already selected does nothing.</summary>
    public void Select(int index)
    {
        if (index == RecentSelectingTabIndex)
        {
            return;
        }
        RecentSelectingTabIndex = index;
        thePackagePanel?.ApplyFilter(index);
        ApplyTabInfo();
    }

    public void ApplyTabInfo()
    {
        foreach (PackagePanelTypeSelectPropKai tab in selectProps)
        {
            if (tab.index == RecentSelectingTabIndex)
            {
                tab.SetToSelected();
            }
            else
            {
                tab.SetToNotSelected();
            }
        }
    }
}
