public partial class UIMain
{
    /// <summary>Opens the item tips for an item; routing to the tips panel belongs to the shell.</summary>
    public void ShowTips(C_Item targetItem, TipsFromScreenType fromScreen)
    {
    }
}
