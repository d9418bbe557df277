using Engine;
using Engine.UI;

/// <summary>
/// The choose-one gift pop-up, a fixed child of the main UI: lists the choices of a gift item's
/// config row; the player selects one and confirms, and the gift is used with that choice's number.
/// </summary>
public class SelectItemGiftPanel : UIBasePopUpPanel
{
    public UILabel? giftNameLabel;
    public UILabel? giftContentLabel;
    public SelectItemGiftContentPropRoot? thePropRoot;
    public GameObject? confirmBtn;
    public GameObject? confirmBtnGray;
    public C_Item? itemCache;

    public void ApplyInfo(C_Item gift)
    {
        itemCache = gift;
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        ItemConfigManager.ItemConfig config = ItemConfigManager.GetItemConfig(gift.ItemID);
        SetText(giftNameLabel, config.name);
        Log.Warning("config.giftContentString = " + config.giftContentString);
        List<C_Item> choices = GetContentCItemList(config.giftContentString);
        SetText(giftContentLabel, CommerceTexts.Format(LSInfo.请选择以下_个道具中的一个, choices.Count));
        if (thePropRoot != null)
        {
            thePropRoot.theParentPanel = this;
            thePropRoot.ApplyInfo(choices);
        }
        ShowGrayBtn();
    }

    /// <summary>The choices of a gift text: items "type:id[:count]" separated by ";"; a malformed choice is logged and left out.</summary>
    public static List<C_Item> GetContentCItemList(string text)
    {
        List<C_Item> items = [];
        foreach (string piece in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                items.Add(new C_Item(piece));
            }
            catch (FormatException)
            {
                Log.Error("Malformed gift choice: " + piece);
            }
        }
        return items;
    }

    /// <summary>Uses the gift with the selected choice; no wait overlay, and the pop-up stays until the reply.</summary>
    public void OnConfirmBtnClicked()
    {
        if (itemCache == null || thePropRoot?.selectingProp is not { } selected)
        {
            return;
        }
        NetSender.instance.SEND_ITEM_USE(itemCache.ItemID, 1, selected.index, 0);
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);

    public void ShowGrayBtn()
    {
        TargetRowTools.Show(confirmBtn, false);
        TargetRowTools.Show(confirmBtnGray, true);
    }

    public void ShowNormalBtn()
    {
        TargetRowTools.Show(confirmBtn, true);
        TargetRowTools.Show(confirmBtnGray, false);
    }
}
