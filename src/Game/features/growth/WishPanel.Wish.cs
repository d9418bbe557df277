using System.Globalization;

/// <summary>The two wish buttons: what they check on the client before they send.</summary>
public partial class WishPanel
{
    public const string TenWishTitle = "许愿10次";
    public const string TenWishContent = "是否花费[FFFF00]{0}[-]钻石许愿10次？";

    private static readonly System.Text.CompositeFormat TenWishContentFormat = System.Text.CompositeFormat.Parse(TenWishContent);

    public void OnWishBtnClicked()
    {
        C_Item? target = theSelectedItem?.RecentOperatingCItem;
        UIMain? main = UIMain.Instance;
        if (target == null)
        {
            main?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.请先选择许愿目标));
            return;
        }
        C_PlayerInfo p = GameData.Instance.playerInfo;
        if (p.GetItemNum(WishItemID) >= 1)
        {
            Send(target.ItemID, 1);
            return;
        }
        if (p.buyWishTimes >= AllowedPurchases(p))
        {
            RefuseForLimit(p.buyWishTimes);
            return;
        }
        int price = RechargeConfigManager.GetConsumeConfig(p.buyWishTimes + 1).wishConsume;
        if (p.buyWishTimes != 0 && p.Diamond < price)
        {
            main?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(price - p.Diamond);
            return;
        }
        Send(target.ItemID, 1);
    }

    public void OnWishTenBtnClicked()
    {
        C_Item? target = theSelectedItem?.RecentOperatingCItem;
        UIMain? main = UIMain.Instance;
        if (target == null)
        {
            main?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.请先选择许愿目标));
            return;
        }
        C_PlayerInfo p = GameData.Instance.playerInfo;
        double held = p.GetItemNum(WishItemID);
        if (held >= TenWishes)
        {
            Send(target.ItemID, TenWishes);
            return;
        }
        if (TenWishesPassLimit(p.buyWishTimes, AllowedPurchases(p)))
        {
            RefuseForLimit(p.buyWishTimes + TenWishes);
            return;
        }
        int price = TenWishPrice(p.buyWishTimes, held);
        if (p.Diamond < price)
        {
            main?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(price - p.Diamond);
            return;
        }
        int itemID = target.ItemID;
        main?.PopUpMessageBox(TenWishTitle, string.Format(CultureInfo.InvariantCulture, TenWishContentFormat, price), () => Send(itemID, TenWishes), null);
    }

    /// <summary>Wishes of a ten-wish the held wish items do not cover.</summary>
    public static double WishesToBuy(double held) => Math.Max(0, TenWishes - held);

    /// <summary>
    /// Whether a ten-wish short of wish items is refused by the VIP allowance: the test counts ten
    /// purchases whatever is held, and reaching the allowance exactly is refused too.
    /// </summary>
    public static bool TenWishesPassLimit(int bought, int allowed) => bought + TenWishes >= allowed;

    /// <summary>The diamonds of a ten-wish: one consume row per wish bought, from the next purchase on.</summary>
    public static int TenWishPrice(int bought, double held)
    {
        int sum = 0;
        for (int i = 1; i <= WishesToBuy(held); i++)
        {
            sum += RechargeConfigManager.GetConsumeConfig(bought + i).wishConsume;
        }
        return sum;
    }

    private static int AllowedPurchases(C_PlayerInfo p) => RechargeConfigManager.GetVipConfig(p.vipLevel).wishTimes;

    /// <summary>The VIP upsell when a higher level allows more than <paramref name="count"/> purchases, else "come back tomorrow".</summary>
    private static void RefuseForLimit(int count)
    {
        UIMain? main = UIMain.Instance;
        int higher = RechargeConfigManager.GetHigherBuyWishTimesVIPConfigLevel(count);
        if (higher != -1)
        {
            main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(higher);
            return;
        }
        main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日次数已满), LSCManager.GetLS(LSInfo.明天再来));
    }

    private static void Send(int itemID, int count)
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendWishItem(itemID, count);
    }
}
