/*
 * Draws one limit pack and buys it on a tap. ApplyInfo stores the pack that OnBuyClick later
 * sends.
 */
using Engine;
using Engine.UI;

/// <summary>One limit-gift row: a locked tier shows its lock and cannot be bought until the tier before it is.</summary>
public class LimitGiftItemProp : UICustomProp
{
    public GeneralItem?[] rewardItems = [];
    public GameObject? buyBtn;
    public UILabel? priceLbl;
    public GameObject? saleOutGo;
    public UILabel? titleLbl;
    public UILabel? lockLbl;
    public C_GiftInfo? giftInfo;

    public void ApplyInfo(C_GiftInfo pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        giftInfo = pack;
        SetText(titleLbl, pack.name ?? "");
        // Buying needs state 1 and userCnt below limitCnt. State 2 with 0 of 1 bought shows the
        // lock and no button; state 1 with 1 of 1 shows the sold-out mark.
        GiftPackLook.Show(buyBtn, pack.state == 1 && GiftPackLook.CanBuy(pack));
        SetText(priceLbl, GiftPackLook.PriceText(pack.rmb));
        GiftPackLook.Show(saleOutGo, !GiftPackLook.CanBuy(pack));
        GiftPackLook.Show(lockLbl?.GameObject, pack.state > 1);
        GiftPackLook.ShowCells(rewardItems, pack);
    }

    public void OnBuyClick()
    {
        if (giftInfo != null)
        {
            PurchaseRoad.BuyGift(giftInfo);
        }
    }
}
