using Engine.UI;

/// <summary>The companion list's recycling rows: the entries of the last build, bound to a fixed pool of rows.</summary>
public class RetinueListPanelRetinuePropRoot : ImprovedUICustomPropRoot
{
    public UIScrollView? theScrollView;

    /// <summary>Takes the entries; on request back to the start first; then the pool is made anew and filled.</summary>
    public void ApplyInfo(List<RetinueListItemPropData> entries, bool resetScrollView)
    {
        ArgumentNullException.ThrowIfNull(entries);
        Rebind([.. entries], theScrollView, resetScrollView);
    }

    public override void OnPropClicked(string clickedBtnName, ImprovedUICustomProp clickedProp)
    {
    }

    public override void AfterCreateCustomProp()
    {
    }
}
