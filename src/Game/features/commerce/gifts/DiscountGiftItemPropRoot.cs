/*
 * Sizes the row list to the packs, then hands pack i to row i and scrolls back on request.
 */
using Engine.UI;

/// <summary>The rows of the chosen discount-gift tab, one per pack.</summary>
public class DiscountGiftItemPropRoot : UICustomPropRoot
{
    public UIScrollView? theScrollView;

    public void ApplyInfo(List<C_GiftInfo> packs, bool resetPosition)
    {
        ArgumentNullException.ThrowIfNull(packs);
        CreateProp(packs.Count);
        // The smaller count bounds the loop, so neither list is indexed past its end.
        for (int i = 0; i < Math.Min(packs.Count, customPropList.Count); i++)
        {
            customPropList[i].GetComponent<DiscountGiftItemProp>()?.ApplyInfo(packs[i]);
        }
        if (resetPosition)
        {
            theScrollView?.ResetPosition();
        }
    }
}
