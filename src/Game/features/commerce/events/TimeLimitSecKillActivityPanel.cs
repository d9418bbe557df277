using Engine;
using Engine.UI;

/// <summary>The flash sale page of the hub (type 6): offers of one item for cost items from a limited stock, each opening at its own moment.</summary>
public class TimeLimitSecKillActivityPanel : Component
{
    public TimeLimitSecKillPropRoot? thePropRoot;
    public UILabel? titleLabel;

    public void ApplyInfo(List<C_TLSecKillItem> itemList, int mainID, string title, string description, string? startTime, string? endTime)
    {
        thePropRoot?.ApplyInfo(itemList, mainID, description, startTime, endTime);
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
    }

    public void OnServerConfirm() => thePropRoot?.OnServerConfirm();

    public void OnServerFailedConfirm() => thePropRoot?.OnServerFailedConfirm();
}
