/// <summary>The preview's item rows.</summary>
public class GuildPanelBossRewardPreviewPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        CreateProp(items.Count);
        // Row i shows item i; checking both counts keeps the index valid if the number of rows and
        // items differ.
        for (int i = 0; i < customPropList.Count && i < items.Count; i++)
        {
            customPropList[i].GetComponent<GuildPanelBossRewardPreviewProp>()?.ApplyInfo(items[i]);
        }
    }
}
