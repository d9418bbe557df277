/*
 * Draws one pack of the discount list and starts its purchase. ApplyInfo keeps the pack and fills
 * the labels, buy button, sold-out mark and reward cells from it. OnBuyClick buys whichever pack
 * was kept last, so a refilled row follows its newest data.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One discount-gift row; a limit below 1 means the pack can be bought without end.</summary>
public class DiscountGiftItemProp : UICustomProp
{
    /// <summary>Packs of this sub-type are paid in the store only.</summary>
    public const int StoreOnlySubType = 4;

    public GeneralItem?[] rewardItems = [];
    public GameObject? buyBtn;
    public UILabel? priceLbl;
    public GameObject? saleOutGo;
    public UILabel? titleLbl;
    public UILabel? limitLbl;
    public C_GiftInfo? giftInfo;

    public void ApplyInfo(C_GiftInfo pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        giftInfo = pack;
        // With limitCnt 0 the limit line is blank and the buy button shows whatever userCnt is.
        // With limitCnt 3, userCnt 2 keeps the button and userCnt 3 swaps it for the sold-out
        // mark.
        bool unlimited = pack.limitCnt < 1;
        SetText(titleLbl, pack.name ?? "");
        SetText(limitLbl, unlimited ? "" : string.Format(CultureInfo.InvariantCulture, "限购：{0}/{1}", pack.userCnt, pack.limitCnt));
        GiftPackLook.Show(buyBtn, unlimited || pack.userCnt < pack.limitCnt);
        SetText(priceLbl, GiftPackLook.PriceText(pack.rmb));
        GiftPackLook.Show(saleOutGo, !unlimited && pack.userCnt >= pack.limitCnt);
        GiftPackLook.ShowCells(rewardItems, pack);
    }

    public void OnBuyClick()
    {
        if (giftInfo != null)
        {
            PurchaseRoad.BuyGift(giftInfo, storeOnly: giftInfo.subType == StoreOnlySubType);
        }
    }
}
