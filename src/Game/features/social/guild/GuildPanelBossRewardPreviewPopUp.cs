using Engine;

/// <summary>The possible rewards of a boss, one item each.</summary>
public class GuildPanelBossRewardPreviewPopUp : Component
{
    public GuildPanelBossRewardPreviewPropRoot? thePropRoot;

    public void PopUp(List<C_Item> items)
    {
        GameObject.SetActive(true);
        thePropRoot?.ApplyInfo(items);
    }

    public void OnCloseBtnClicked() => GameObject.SetActive(false);
}
