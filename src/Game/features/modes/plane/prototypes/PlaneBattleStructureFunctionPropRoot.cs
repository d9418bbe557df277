/// <summary>A structure's functions; nothing to fill yet.</summary>
public class PlaneBattleStructureFunctionPropRoot : UICustomPropRoot
{
    public void ApplyInfo()
    {
    }
}
