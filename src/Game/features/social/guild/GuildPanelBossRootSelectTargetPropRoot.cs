/// <summary>The rows of the select-target pop-up.</summary>
public class GuildPanelBossRootSelectTargetPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_UnionSingleBossInfo> bosses)
    {
        ArgumentNullException.ThrowIfNull(bosses);
        CreateProp(bosses.Count);
        // Runs again after a target change, so each row takes its boss's new status; both counts
        // bound the shared index.
        for (int i = 0; i < customPropList.Count && i < bosses.Count; i++)
        {
            customPropList[i].GetComponent<GuildPanelBossRootSelectTargetProp>()?.ApplyInfo(bosses[i]);
        }
    }
}
