/// <summary>One possible reward; a tap shows its tip.</summary>
public class GuildPanelBossRewardPreviewProp : UICustomProp
{
    public GeneralItem? theItem;

    public void ApplyInfo(C_Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        theItem?.ApplyInfo(item);
    }

    public void OnClick() => theItem?.OnClick();
}
