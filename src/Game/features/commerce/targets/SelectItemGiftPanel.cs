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
        List<(C_Item Item, int Number)> choices = ParseChoices(config.giftContentString);
        SetText(giftContentLabel, CommerceTexts.Format(LSInfo.请选择以下_个道具中的一个, choices.Count));
        if (thePropRoot != null)
        {
            thePropRoot.theParentPanel = this;
            thePropRoot.ApplyInfo([.. choices.Select(c => c.Item)], [.. choices.Select(c => c.Number)]);
        }
        ShowGrayBtn();
    }

    /// <summary>The choices of a gift text: items "type:id[:count]" separated by ";"; a malformed choice is logged and left out.</summary>
    public static List<C_Item> GetContentCItemList(string text) => [.. ParseChoices(text).Select(c => c.Item)];

    /// <summary>
    /// Each well-formed choice with its number in text order. A malformed choice left out keeps its
    /// number, so the choices after it are still used under the numbers the server gave them.
    /// </summary>
    private static List<(C_Item Item, int Number)> ParseChoices(string text)
    {
        List<(C_Item, int)> choices = [];
        string[] pieces = text.Split(';');
        for (int i = 0; i < pieces.Length; i++)
        {
            if (pieces[i].Length == 0)
            {
                continue;
            }
            try
            {
                choices.Add((new C_Item(pieces[i]), i + 1));
            }
            catch (FormatException)
            {
                Log.Error("Malformed gift choice: " + pieces[i]);
            }
        }
        return choices;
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
