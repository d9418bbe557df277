/// <summary>The warriors of a guild battle side: a row per entry, not filled yet.</summary>
public class PlaneBattleEnterBattlePopUpWarriorPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<int> warriors)
    {
        ArgumentNullException.ThrowIfNull(warriors);
        CreateProp(warriors.Count);
    }
}
