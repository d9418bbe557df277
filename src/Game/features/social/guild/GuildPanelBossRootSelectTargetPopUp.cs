using Engine;

/// <summary>The master's choice of the guild's boss target: one row per boss.</summary>
public class GuildPanelBossRootSelectTargetPopUp : Component
{
    public GuildPanelBossRootSelectTargetPropRoot? thePropRoot;

    public void PopUp(List<C_UnionSingleBossInfo> bosses)
    {
        GameObject.SetActive(true);
        ApplyInfo(bosses);
    }

    public void ApplyInfo(List<C_UnionSingleBossInfo> bosses) => thePropRoot?.ApplyInfo(bosses);

    public void OnCloseBtnClicked() => GameObject.SetActive(false);
}
