/// <summary>The guild shop's offer rows, by offer id.</summary>
public class GuildPanelShopRootItemPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_GuildShopItem> offers)
    {
        ArgumentNullException.ThrowIfNull(offers);
        offers.Sort((a, b) => a.ID.CompareTo(b.ID));
        CreateProp(offers.Count);
        Fill(offers);
    }

    /// <summary>The same number of offers updates the rows in place; another number builds them anew.</summary>
    public void UpdateItemList(List<C_GuildShopItem> offers)
    {
        ArgumentNullException.ThrowIfNull(offers);
        if (offers.Count != customPropList.Count)
        {
            ApplyInfo(offers);
            return;
        }
        offers.Sort((a, b) => a.ID.CompareTo(b.ID));
        Fill(offers);
    }

    private void Fill(List<C_GuildShopItem> offers)
    {
        for (int i = 0; i < customPropList.Count && i < offers.Count; i++)
        {
            customPropList[i].GetComponent<GuildPanelShopRootItemProp>()?.ApplyInfo(offers[i]);
        }
    }
}
