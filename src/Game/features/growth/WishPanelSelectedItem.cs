using Engine;

/// <summary>The wish target's slot: the chosen fragment, or the green plus while none is chosen; a tap opens the picker.</summary>
public class WishPanelSelectedItem : Component
{
    public WishPanel? theRootPanel;
    public GeneralItem? theGeneralItem;
    public GameObject? greenPlusMark;
    public C_Item? recentOperatingCItem;

    public C_Item? RecentOperatingCItem => recentOperatingCItem;

    public void ApplyInfo(C_Item? target)
    {
        recentOperatingCItem = target;
        greenPlusMark?.SetActive(target == null);
        if (target == null)
        {
            theGeneralItem?.Hide();
        }
        else
        {
            theGeneralItem?.ApplyInfo(target);
        }
    }

    public void OnClick() => theRootPanel?.ShiftToSelectingTargetPanel();
}
