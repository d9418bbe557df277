/// <summary>
/// What the equipment's and the companions' raise screens share: the raise button's order of
/// checks (rebirths, then fragments, then the raise or the offer to buy the missing raise stones
/// for diamonds) and the one-key forecast over the raise rows.
/// </summary>
public static class RaiseStep
{
    /// <summary>
    /// Too few rebirths says so; too few fragments shows where they come from; with the stones the
    /// raise is sent behind the wait overlay; without them <paramref name="offerStones"/> runs.
    /// </summary>
    public static void Press(int rebornsNeeded, bool fragmentsEnough, C_Item fragment, bool stonesEnough, Action sendRaise, Action offerStones)
    {
        ArgumentNullException.ThrowIfNull(sendRaise);
        ArgumentNullException.ThrowIfNull(offerStones);
        UIMain? main = UIMain.Instance;
        if (GameData.Instance.playerInfo.rebornTimes < rebornsNeeded)
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.无法升星), LSCManager.GetLS(LSInfo.主角转生次数不足));
        }
        else if (!fragmentsEnough)
        {
            main?.ShowHowToGetIt(fragment);
        }
        else if (stonesEnough)
        {
            GameMain.instance.EnterWaitServerPanel();
            sendRaise();
        }
        else
        {
            offerStones();
        }
    }

    /// <summary>Asks whether to buy the <paramref name="missing"/> stones at their diamond price; confirming runs <paramref name="buy"/>.</summary>
    public static void OfferStones(int stoneItemID, int missing, int diamondsPerStone, Action buy)
    {
        string title = LSCManager.GetLS(LSInfo.购买) + ItemConfigManager.GetItemConfig(stoneItemID).name;
        string content = TextFormat.Format(LSCManager.GetLS(LSInfo.您当前拥有的升星石不足_是否要花费_钻石补足), missing * diamondsPerStone);
        UIMain.Instance?.PopUpMessageBox(title, content, buy, null);
    }

    /// <summary>Buys the missing stones; the purchase's reply runs <paramref name="afterPurchase"/> once, a refusal drops it.</summary>
    public static void BuyStones(int stoneItemID, int missing, Action afterPurchase)
    {
        GameMain.instance.EnterWaitServerPanel();
        UIMain.Instance?.RegisterBuyTimesServerResponse(afterPurchase);
        NetSender.instance.DiamondBuyCommodity(stoneItemID, missing);
    }

    /// <summary>
    /// Raises in a row from <paramref name="fromRaise"/> that the rebirths, stones and fragments
    /// held cover, each row adding its stones and fragments to what the ones before it took.
    /// </summary>
    public static int Forecast(int fromRaise, int rows, Func<int, (int Reborns, int Stones, int Fragments)> rowAt, double stones, double fragments, int rebornTimes)
    {
        ArgumentNullException.ThrowIfNull(rowAt);
        long stoneSum = 0;
        long fragmentSum = 0;
        int count = 0;
        for (int raise = fromRaise; raise < rows; raise++)
        {
            (int reborns, int rowStones, int rowFragments) = rowAt(raise);
            if (reborns > 0 && rebornTimes < reborns)
            {
                break;
            }
            if (rowStones > 0)
            {
                stoneSum += rowStones;
                if (stones < stoneSum)
                {
                    break;
                }
            }
            if (rowFragments > 0)
            {
                fragmentSum += rowFragments;
                if (fragments < fragmentSum)
                {
                    break;
                }
            }
            count++;
        }
        return count;
    }
}
