/// <summary>One rare item of the lottery: the item, its count replaced by the stock left.</summary>
public class TimeLimitLotteryActivityDisplayingProp : UICustomProp
{
    public GeneralItem? theGeneralItem;

    public void ApplyInfo(C_Item item)
    {
        theGeneralItem?.ApplyInfo(item);
        if (theGeneralItem?.generalItemNumLabel is { } count)
        {
            count.Text = CommerceTexts.Format(LSInfo.剩_件, item.Num);
        }
    }

    public void OnClick() => theGeneralItem?.OnClick();
}
