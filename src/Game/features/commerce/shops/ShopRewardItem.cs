using Engine;

/// <summary>
/// One result slot of a card-draw view: the prize in a general item widget, with an effect for a
/// whole equipment or companion card, whose tap opens the whole-card panel of its owning view
/// instead of the item tips.
/// </summary>
public partial class ShopRewardItem : Component
{
    public GeneralItem? theGeneralItem;
    public GameObject? theEffect;
    public bool isEntireRetinueOrEquipment;
    public C_DrawCardReward? drawCardRewardCache;
    public C_Item? itemCache;
    public ShopRewardRoot? theShopRewardRootCache;
    public TimeLimitAwesomeHeroDrawCardRewardRoot? theActivityDrawCardRootCache;

    /// <summary>A prize of the card-draw shop: fragments show as the fragment item they become.</summary>
    public void ApplyInfo(C_DrawCardReward prize, ShopRewardRoot view)
    {
        ArgumentNullException.ThrowIfNull(prize);
        theGeneralItem?.ApplyInfo(prize.GetCItemCrackVersion());
        SetWholeCard(IsWholeCard(prize.type));
        drawCardRewardCache = prize;
        theShopRewardRootCache = view;
        theActivityDrawCardRootCache = null;
    }

    /// <summary>An item of the limited hero draw.</summary>
    public void ApplyInfo(C_Item item, TimeLimitAwesomeHeroDrawCardRewardRoot view)
    {
        ArgumentNullException.ThrowIfNull(item);
        theGeneralItem?.ApplyInfo(item);
        SetWholeCard(IsWholeCard(item.type));
        itemCache = item;
        theActivityDrawCardRootCache = view;
        theShopRewardRootCache = null;
    }

    /// <summary>Other prizes show their tips through the general widget itself.</summary>
    public void OnClick()
    {
        if (!isEntireRetinueOrEquipment)
        {
            return;
        }
        if (theShopRewardRootCache != null && drawCardRewardCache != null)
        {
            theShopRewardRootCache.OnEntireCardRewardItemClicked(drawCardRewardCache);
        }
        else if (theActivityDrawCardRootCache != null && itemCache != null)
        {
            theActivityDrawCardRootCache.OnEntireCardRewardItemClicked(itemCache);
        }
    }

    private void SetWholeCard(bool whole)
    {
        isEntireRetinueOrEquipment = whole;
        theEffect?.SetActive(whole);
        if (theGeneralItem != null)
        {
            theGeneralItem.skipOnClick = whole;
        }
    }

    private static bool IsWholeCard(int type) => type is (int)REWARD_ITEM_TYPE.Equipment or (int)REWARD_ITEM_TYPE.Retinue;
}
