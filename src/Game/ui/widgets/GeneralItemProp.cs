/// <summary>
/// One row of an item list: the item slot and, on exchange pages, the owned-against-needed
/// counter of the same item, which the row also carries.
/// </summary>
public class GeneralItemProp : UICustomProp
{
    public GeneralItem? theGeneralItem;

    public void ApplyInfo(C_Item inputItem)
    {
        ArgumentNullException.ThrowIfNull(inputItem);
        theGeneralItem?.ApplyInfo(inputItem);
        GetComponent<TimeLimitExchangeActivityExchangeItemCount>()?.ApplyInfo(inputItem);
    }
}
