/// <summary>
/// The limit gift screen: tabs by sub-type in the order the server sends them, the packs still
/// on sale before the sold-out ones. While it is shown, every gift list refills it.
/// </summary>
public class LimitGiftPanel : GiftTabPanel
{
    public LimitGiftItemPropRoot? theItemPropRoot;

    protected override string CountdownText => "{0}后礼包消失";

    /// <summary>On sale before sold out, then by id.</summary>
    public static int CustomSort(C_GiftInfo a, C_GiftInfo b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        bool aOnSale = GiftPackLook.CanBuy(a);
        bool bOnSale = GiftPackLook.CanBuy(b);
        if (aOnSale != bOnSale)
        {
            return aOnSale ? -1 : 1;
        }
        return a.id.CompareTo(b.id);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (UIMain.Instance is { } main)
        {
            main.curGiftType = 3;
        }
    }

    protected override void OrderSubTypes(List<int> subTypes)
    {
    }

    protected override int Order(C_GiftInfo a, C_GiftInfo b) => CustomSort(a, b);

    protected override void FillRows(List<C_GiftInfo> packs, bool resetPosition) => theItemPropRoot?.ApplyInfo(packs, resetPosition);
}
