using System.Globalization;
using System.Text;
using Engine;
using morvik;

/// <summary>
/// Gift packs with their main-screen entries and countdowns, the growth fund and the online
/// reward. The gift and fund requests go out without the wait overlay, so no handler here
/// touches it.
/// </summary>
public partial class NetReceiverHandler
{
    private const int UpgradeGift = 1;
    private const int LifelongGift = 2;
    private const int LimitGift = 3;
    private const int AssistGift = 4;
    private const int DiscountGift = 5;

    /// <summary>Opens or closes the screen of the gift kind the player opened last, then redraws the gift entries.</summary>
    public void Handle_GiftInfoList(Gift2ListProto message)
    {
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        int type = main.curGiftType;
        List<C_GiftInfo> gifts = getGiftListByType(message, type);
        switch (type)
        {
            case UpgradeGift when gifts.Count == 0:
                main.theUpgradeGiftPanel?.OnCloseClick();
                break;
            case UpgradeGift:
                main.theUpgradeGiftPanel?.ShowReward(gifts[0]);
                break;
            case LifelongGift when gifts.Count == 0:
                main.theLifelongGiftPanel?.OnCloseClick();
                break;
            case LifelongGift:
                main.theLifelongGiftPanel?.SetData(gifts);
                break;
            case LimitGift:
                if (OpenGiftScreen(main, gifts, UIState.LimitGiftState))
                {
                    main.theLimitGiftPanel?.ApplyInfo(gifts);
                }
                break;
            case AssistGift when gifts.Count == 0:
                main.theAssistGiftPanel?.OnCloseClick();
                break;
            case AssistGift:
                main.theAssistGiftPanel?.SetData(gifts);
                break;
            case DiscountGift:
                if (OpenGiftScreen(main, gifts, UIState.DiscountGiftState))
                {
                    main.theDiscountGiftPanel?.ApplyInfo(gifts);
                }
                break;
        }
        SetGiftFuncOpen(message);
    }

    /// <summary>The packs of one kind, in message order.</summary>
    public static List<C_GiftInfo> getGiftListByType(Gift2ListProto message, int type) =>
        message.info.Where(gift => gift.type == type).Select(ClientClass.S2C_Build_GiftInfo).ToList();

    /// <summary>
    /// Shows the entry of every gift kind on offer, lights the discount mark while a free
    /// discount pack can still be taken, and starts the countdowns. A kind's end time is that of
    /// its last pack in list order; countdowns of kinds not on offer keep their state.
    /// </summary>
    public static void SetGiftFuncOpen(Gift2ListProto message)
    {
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        var counts = new int[DiscountGift + 1];
        var endTimes = new long[AssistGift + 1];
        bool freeDiscountLeft = false;
        long now = GameTimeManager.instance.Local_MS;
        foreach (Gift2InfoProto gift in message.info)
        {
            if (gift.type is >= UpgradeGift and <= AssistGift)
            {
                counts[gift.type]++;
                endTimes[gift.type] = now + gift.leftTime * 1000L;
            }
            else if (gift.type == DiscountGift)
            {
                counts[DiscountGift]++;
                if (gift.rmb == 0 && gift.userCnt < gift.limitCnt)
                {
                    freeDiscountLeft = true;
                }
            }
        }
        main.UpgradeGiftBtn?.Parent?.SetActive(counts[UpgradeGift] > 0);
        main.LifelongGiftBtn?.Parent?.SetActive(counts[LifelongGift] > 0);
        main.LimitGiftBtn?.Parent?.SetActive(counts[LimitGift] > 0);
        main.AssistGiftBtn?.Parent?.SetActive(counts[AssistGift] > 0);
        main.DiscountGiftBtn?.SetActive(counts[DiscountGift] > 0);
        main.DiscountGiftRedGo?.SetActive(freeDiscountLeft);
        StartGiftCountdown(main.UpgradeGiftTimeLbl, counts[UpgradeGift], endTimes[UpgradeGift]);
        StartGiftCountdown(main.LifelongGiftTimeLbl, counts[LifelongGift], endTimes[LifelongGift]);
        StartGiftCountdown(main.LimitGiftTimeLbl, counts[LimitGift], endTimes[LimitGift]);
        StartGiftCountdown(main.AssistGiftTimeLbl, counts[AssistGift], endTimes[AssistGift]);
        if (main.thirdRowBtnGrid != null)
        {
            main.thirdRowBtnGrid.RepositionNow = true;
        }
    }

    public void Handle_BuyGift(BuyGift2ResponseProto message)
    {
        if (message.result != 0)
        {
            return;
        }
        UIMain.Instance?.PopUpGetItemPanel(ClientClass.S2C_Build_Reward(message.reward));
    }

    /// <summary>A limit gift was activated: the next gift list opens the limit gift.</summary>
    public void Handle_GiftJiHuo()
    {
        if (UIMain.Instance is { } main)
        {
            main.curGiftType = LimitGift;
        }
    }

    public void Handle_FundGrowInfo(List<C_FundGrowItemInfo> items) => UIMain.Instance?.Handle_FundGrowInfo(items);

    public void Handle_FundGrowGetReward(int result, RewardProto? reward)
    {
        C_Reward granted = ClientClass.S2C_Build_Reward(reward);
        Log.Info("Handle_FundGrowGetReward result = " + result + " reward = " + Describe(granted));
        if (result != 0)
        {
            return;
        }
        UIMain.Instance?.PopUpGetItemPanel(granted);
        NetSender.instance.SendFundGrowInfoRequest();
    }

    public void Handle_FundGrowBuy(int result)
    {
        if (result == 0)
        {
            NetSender.instance.SendFundGrowInfoRequest();
        }
    }

    public void Handle_FundGrowRed(int isRed)
    {
        Store.czjjRedState = isRed == 1;
        if (InMainScene)
        {
            UIMain.Instance?.Handle_FundGrowRed(isRed);
        }
    }

    public void Handle_OnlineRewardInfo(RewardProto? reward) => UIMain.Instance?.theOnlineRewardPanel?.ShowReward(reward);

    public void Handle_OnlineRewardGet(int result, RewardProto? reward)
    {
        if (result != 0)
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        main?.PopUpGetItemPanel(ClientClass.S2C_Build_Reward(reward));
        main?.theOnlineRewardPanel?.GetRewardCallback();
    }

    /// <summary>Empty gift screens go back to the main screen; others open unless already up. True when filled.</summary>
    private static bool OpenGiftScreen(UIMain main, List<C_GiftInfo> gifts, UIState screen)
    {
        if (gifts.Count == 0)
        {
            main.FadeToUIState(UIState.MainState);
            return false;
        }
        if (main.RecentUISTate != screen)
        {
            main.FadeToUIState(screen);
        }
        return true;
    }

    private static void StartGiftCountdown(SelfUpdateTimeLabel? label, int count, long endTime)
    {
        if (count > 0)
        {
            label?.Init(endTime, SelfUpdateTimeLabel.TimeFormatType.BasicVersion);
        }
    }

    private static string Describe(C_Reward reward)
    {
        var text = new StringBuilder();
        foreach (C_RewardItem item in reward.Items)
        {
            text.Append(CultureInfo.InvariantCulture, $"[{item.Type} {item.ID} x{item.Num}]");
        }
        return text.ToString();
    }
}
