using System.Globalization;

/// <summary>
/// The one road of the gift packs and growth funds: free packs are asked of the server, goods
/// the player's vouchers cover are offered for vouchers first, everything else goes to the
/// store payment. Nothing is granted here; the server's pushes bring the goods.
/// </summary>
public static class PurchaseRoad
{
    public const int VoucherItemID = ItemIds.Voucher;

    /// <summary>The confirmation's text: the vouchers held and the price.</summary>
    public const string VoucherContent = "当前拥有{0}代金券，是否使用{1}代金券支付？";

    private static readonly System.Text.CompositeFormat VoucherFormat = System.Text.CompositeFormat.Parse(VoucherContent);

    /// <summary>The funds by type: price, goods id and name.</summary>
    public static (int Price, int GoodsID, string Name) Fund(int type) => type switch
    {
        1 => (198, ChengZhangJiJinPanel.RECHARGE_PRODUCT_ID_FUNDGROW_1, "关卡基金"),
        2 => (328, ChengZhangJiJinPanel.RECHARGE_PRODUCT_ID_FUNDGROW_2, "转生基金"),
        _ => (648, ChengZhangJiJinPanel.RECHARGE_PRODUCT_ID_FUNDGROW_3, "巅峰基金"),
    };

    private static double Vouchers => GameData.Instance.playerInfo.GetItemNum(VoucherItemID);

    /// <summary>A gift pack: free, vouchers, or the store; <paramref name="storeOnly"/> skips the first two.</summary>
    public static void BuyGift(C_GiftInfo pack, bool storeOnly = false)
    {
        ArgumentNullException.ThrowIfNull(pack);
        string name = pack.name ?? "";
        if (!storeOnly && Vouchers >= pack.rmb && pack.rmb >= 1)
        {
            OfferVouchers(pack.rmb, pack.id, name);
            return;
        }
        if (!storeOnly && pack.rmb < 1)
        {
            NetSender.instance.SendGiftBuy(pack.id);
            return;
        }
        Pay(pack.id, pack.rmb, name);
    }

    /// <summary>A growth fund: vouchers or the store; there is no free fund.</summary>
    public static void BuyFund(int type)
    {
        (int price, int goods, string name) = Fund(type);
        if (Vouchers >= price)
        {
            OfferVouchers(price, goods, name);
            return;
        }
        Pay(goods, price, name);
    }

    private static void OfferVouchers(int price, int goodsID, string name)
    {
        string content = string.Format(CultureInfo.InvariantCulture, VoucherFormat, Vouchers, price);
        // The box's own confirm pays with vouchers; its cancel declines them and pays with money.
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), content,
            () => NetSender.instance.SEND_ITEM_USE(VoucherItemID, price, -1, goodsID),
            () => Pay(goodsID, price, name));
    }

    private static void Pay(int goodsID, int price, string name) => GameMain.instance.StartToPay(goodsID, price, 1, name);
}
