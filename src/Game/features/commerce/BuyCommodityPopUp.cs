using Engine;

/// <summary>The item purchase pop-up. Only what the main UI calls exists so far.</summary>
[StandIn("commerce and targets")]
public partial class BuyCommodityPopUp : Component
{
    /// <summary>Opens the purchase of the item with a count picker.</summary>
    public void PopUp(C_Item item)
    {
    }
}
