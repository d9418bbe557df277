using Engine.UI;

/// <summary>The equipment list's recycling rows: every build starts from the top with a fresh pool.</summary>
public class EquipmentListPanelSingleEquipmentPropRoot : ImprovedUICustomPropRoot
{
    public UIScrollView? theScrollView;

    public void ApplyInfo(List<EquipmentListPanelItemPropData> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        Rebind([.. entries], theScrollView);
    }

    public override void OnPropClicked(string clickedBtnName, ImprovedUICustomProp clickedProp)
    {
    }

    public override void AfterCreateCustomProp()
    {
    }
}
