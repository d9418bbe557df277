/// <summary>
/// The discount gift screen: tabs by sub-type in ascending order, each with a red dot while one
/// of its packs is free and not yet taken; rows by id.
/// </summary>
public class DiscountGiftPanel : GiftTabPanel
{
    public DiscountGiftItemPropRoot? theItemPropRoot;

    protected override string CountdownText => "{0}后礼包重置";

    protected override bool HasRedDots => true;

    public void SetRedState()
    {
        foreach (Toggle2 tab in toggleList)
        {
            if (tab.gameObject?.ActiveSelf != true || !giftDict.TryGetValue(tab.subType, out List<C_GiftInfo>? packs))
            {
                continue;
            }
            tab.redGo?.SetActive(packs.Any(pack => pack.rmb == 0 && pack.userCnt < pack.limitCnt));
        }
    }

    protected override void OrderSubTypes(List<int> subTypes) => subTypes.Sort();

    protected override int Order(C_GiftInfo a, C_GiftInfo b) => a.id.CompareTo(b.id);

    protected override void FillRows(List<C_GiftInfo> packs, bool resetPosition) => theItemPropRoot?.ApplyInfo(packs, resetPosition);

    protected override void AfterFill() => SetRedState();
}
