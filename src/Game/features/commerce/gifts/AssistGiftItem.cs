using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One row of the assist gift: the pack's name, its purchase limit, its main cell and up to six small cells.</summary>
public class AssistGiftItem : Component
{
    public const int SmallCellCount = 6;
    public const float SmallCellScale = 0.8f;

    /// <summary>The main cell, also the template of the small ones.</summary>
    public GameObject? itemGo;
    public UIGrid? grid;
    public GameObject? buyBtn;
    public UILabel? priceLbl;
    public GameObject? saleOutGo;
    public UILabel? nameLbl;
    public UILabel? limitCntLbl;
    public GeneralItem? gItem;
    public List<GeneralItem?> itemList = [];
    public C_GiftInfo? giftInfo;

    public void SetData(C_GiftInfo pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        giftInfo = pack;
        if (itemList.Count == 0)
        {
            itemList = GiftPackLook.MakeCells(itemGo, grid?.GameObject, SmallCellCount, SmallCellScale);
        }
        SetText(nameLbl, pack.name ?? "");
        SetText(limitCntLbl, string.Format(CultureInfo.InvariantCulture, "限购次数：[80FF60FF]{0}/{1}[-]", pack.userCnt, pack.limitCnt));
        GiftPackLook.Show(buyBtn, GiftPackLook.CanBuy(pack));
        GiftPackLook.Show(saleOutGo, !GiftPackLook.CanBuy(pack));
        SetText(priceLbl, GiftPackLook.PriceText(pack.rmb));
        if (gItem != null)
        {
            GiftPackLook.ShowCells([gItem], pack);
        }
        GiftPackLook.ShowCells(itemList, pack);
        grid?.Reposition();
    }

    public void OnBuyClick()
    {
        if (giftInfo != null)
        {
            PurchaseRoad.BuyGift(giftInfo);
        }
    }
}
