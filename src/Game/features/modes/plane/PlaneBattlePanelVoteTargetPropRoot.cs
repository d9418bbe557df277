/// <summary>One row per offered plane, in the server's order.</summary>
public class PlaneBattlePanelVoteTargetPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_PlaneVoteInfo> planes)
    {
        ArgumentNullException.ThrowIfNull(planes);
        CreateProp(planes.Count);
        for (int i = 0; i < planes.Count; i++)
        {
            customPropList[i].GetComponent<PlaneBattlePanelVoteTargetProp>()?.ApplyInfo(planes[i]);
        }
    }
}
