using Engine.UI;

/// <summary>A transport point; not filled yet.</summary>
public class PlaneBattlePanelTransportPointProp : UICustomProp
{
    public UISprite? TPPointIcon;
    public UILabel? TPPointNameLabel;
    public UILabel? cannotTPReasonLabel;

    public void ApplyInfo(C_PlaneTransferInfo point)
    {
    }
}
