using Engine.UI;

/// <summary>The bag's recycling rows: every build starts from the top with a fresh pool.</summary>
public class PackagePanelItemPropRoot : ImprovedUICustomPropRoot
{
    public UIScrollView? theScrollView;

    public void ApplyInfo(IEnumerable<C_Item> items, bool smelt)
    {
        ArgumentNullException.ThrowIfNull(items);
        Rebind([.. items.Select(item => new PackagePanelItemPropData(item, smelt))], theScrollView);
    }

    public override void OnPropClicked(string clickedBtnName, ImprovedUICustomProp clickedProp)
    {
    }

    public override void AfterCreateCustomProp()
    {
    }
}
