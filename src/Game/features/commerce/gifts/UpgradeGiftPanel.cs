using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The upgrade gift pop-up: one pack that lifts the player straight up, with its four reward cells.</summary>
public class UpgradeGiftPanel : GiftPopUp
{
    public const int CellCount = 4;
    public const float CellScale = 0.8f;

    public GameObject? buyBtn;
    public UILabel? priceLbl;
    public UIGrid? grid;

    /// <summary>The cell template.</summary>
    public GameObject? itemGo;
    public GameObject? saleOutGo;
    public List<GeneralItem?> itemList = [];
    public C_GiftInfo? giftInfo;
    public long leftTime;

    protected override long EndTime => leftTime;

    protected override void Awake() => MakeCells();

    public void ShowReward(C_GiftInfo gift)
    {
        ArgumentNullException.ThrowIfNull(gift);
        PopUp();
        MakeCells();
        giftInfo = gift;
        // The price reads "N元直升": the pack's price and the lift it buys.
        SetText(priceLbl, string.Format(CultureInfo.InvariantCulture, "{0}元直升", gift.rmb));
        leftTime = GiftPackLook.EndTime(gift);
        GiftPackLook.ShowCells(itemList, gift);
        GiftPackLook.Show(buyBtn, GiftPackLook.CanBuy(gift));
        GiftPackLook.Show(saleOutGo, !GiftPackLook.CanBuy(gift));
        grid?.Reposition();
    }

    public void OnBuyClick()
    {
        if (giftInfo != null)
        {
            PurchaseRoad.BuyGift(giftInfo);
        }
    }

    private void MakeCells()
    {
        if (itemList.Count == 0 && itemGo != null)
        {
            itemList = GiftPackLook.MakeCells(itemGo, grid?.GameObject, CellCount, CellScale);
            itemGo.SetActive(false);
        }
    }
}
