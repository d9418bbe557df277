using Engine.UI;

/// <summary>The rows of the selected fund, one per rung, in the message's order.</summary>
public class CZJJPanelItemPropRoot : UICustomPropRoot
{
    public UIScrollView? theScrollView;

    public void ApplyInfo(int inputType, List<C_FundGrowItemInfo> rows, bool isResetPosition)
    {
        ArgumentNullException.ThrowIfNull(rows);
        CreateProp(rows.Count);
        for (int i = 0; i < Math.Min(rows.Count, customPropList.Count); i++)
        {
            customPropList[i].GetComponent<CZJJPanelItemProp>()?.ApplyInfo(inputType, rows[i]);
        }
        if (isResetPosition)
        {
            theScrollView?.ResetPosition();
        }
    }
}
