using Engine;

/// <summary>The bag. Only what the main UI calls exists so far.</summary>
public partial class PackagePanel : Component
{
    /// <summary>Fills the bag with the items.</summary>
    public void ApplyInfo(List<C_Item> items, bool isSmelt)
    {
    }
}
