/// <summary>The transport points: a row per entry, not filled yet.</summary>
public class PlaneBattlePanelTransportPointPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_PlaneTransferInfo> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        CreateProp(points.Count);
    }
}
