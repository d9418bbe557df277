/// <summary>The guild boss target rows, in the list's order.</summary>
public class GuildPanelBossTargetPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_UnionSingleBossInfo> bosses)
    {
        ArgumentNullException.ThrowIfNull(bosses);
        CreateProp(bosses.Count);
        for (int i = 0; i < customPropList.Count && i < bosses.Count; i++)
        {
            customPropList[i].GetComponent<GuildPanelBossTargetProp>()?.ApplyInfo(bosses[i]);
        }
    }

    /// <summary>Each row draws again from the entry of its own boss.</summary>
    public void UpdateExistingProp(List<C_UnionSingleBossInfo> bosses)
    {
        ArgumentNullException.ThrowIfNull(bosses);
        foreach (Engine.GameObject row in customPropList)
        {
            row.GetComponent<GuildPanelBossTargetProp>()?.UpdateInfo(bosses);
        }
    }
}
