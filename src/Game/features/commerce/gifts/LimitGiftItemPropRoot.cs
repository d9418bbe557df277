/*
 * Makes the row count follow the packs, fills the rows in list order and rewinds the scroll view
 * when asked.
 */
using Engine.UI;

/// <summary>The rows of the chosen limit-gift tab, one per pack.</summary>
public class LimitGiftItemPropRoot : UICustomPropRoot
{
    public UIScrollView? theScrollView;

    public void ApplyInfo(List<C_GiftInfo> packs, bool resetPosition)
    {
        ArgumentNullException.ThrowIfNull(packs);
        CreateProp(packs.Count);
        // Stops at the shorter list, so an index is valid in both.
        for (int i = 0; i < Math.Min(packs.Count, customPropList.Count); i++)
        {
            customPropList[i].GetComponent<LimitGiftItemProp>()?.ApplyInfo(packs[i]);
        }
        if (resetPosition)
        {
            theScrollView?.ResetPosition();
        }
    }
}
