/*
 * Computes the red marks from the cached targets and store offers, draws the store view, and
 * applies claim and purchase replies to that cached data. Both replies write gotten or bought into
 * the cached items before UpdateSingleAlertMark runs, because the marks are derived from those
 * flags. Days and categories count from 1 while the arrays count from 0, hence the shifts by one.
 */
using Engine;

// The seven-day screen's red marks, its store view and the replies of claims and purchases.
public partial class SevenDayTargetPanel
{
    public void UpdateSingleAlertMark()
    {
        List<C_SevenDaysTargetItem> targets = [.. Targets()];
        for (int i = 0; i < seveneAlertMarks.Length; i++)
        {
            int day = i + 1;
            // Days after the current one stay unmarked even with a claimable target: with
            // CurrentDay 3, day 4 has i = 3 and fails i < 3.
            seveneAlertMarks[i].ApplyInfo(i < CurrentDay && targets.Any(t => t.day == day && IsClaimable(t)));
        }
        for (int i = 0; i < fourAlertMarks.Length; i++)
        {
            int tab = i + 1;
            fourAlertMarks[i].ApplyInfo(targets.Any(t => t.day == recentDay && t.tab == tab && IsClaimable(t)));
        }
        // Runs after the category loop because it overwrites what that loop set for the fourth
        // tab: the store tab's mark follows the selected day's offer and is lit while it is
        // unbought. The length check protects index StoreTab - 1, which is 3.
        if (fourAlertMarks.Length >= StoreTab)
        {
            foreach (C_SevenDaysStoreItem offer in sevenDayStoreInfoCache?.storeItemList ?? [])
            {
                if (offer.day == recentDay)
                {
                    fourAlertMarks[StoreTab - 1].ApplyInfo(!offer.bought);
                }
            }
        }
    }

    /// <summary>Draws the store view with the selected day's offer: entry day − 1 of the list.</summary>
    public void OnServerGetStoreInfoConfirmed(C_SevenDaysStoreInfo info)
    {
        TargetRowTools.Show(listTypeRoot, false);
        TargetRowTools.Show(shopTypeRoot, true);
        List<C_SevenDaysStoreItem> offers = info.storeItemList ?? [];
        // The offer is taken by position, so the list has to run in day order from day 1. The
        // lower bound also catches the unset day: -1 would give index -2.
        if (recentDay - 1 < 0 || recentDay - 1 >= offers.Count)
        {
            Log.Error("Unexpected");
            return;
        }
        C_SevenDaysStoreItem offer = offers[recentDay - 1];
        if (offer.item != null)
        {
            sevenDayStoreGeneralItem?.ApplyInfo(offer.item.GetCItemVersion());
        }
        SetText(serverRestNumLabel, CommerceTexts.Format(LSInfo.全服剩余_个, offer.maxNum - offer.currentNum));
        // The former price is derived as twice the current one. The 2L keeps the product in 64
        // bits: 1,500,000,000 gives 3,000,000,000, which a 32-bit int can't hold.
        SetText(formerPriceLabel, CommerceTexts.Number(2L * offer.price));
        SetText(recentPriceLabel, CommerceTexts.Number(offer.price));
        TargetRowTools.Show(buyBtnRoot, !offer.bought);
        TargetRowTools.Show(soldOutBtnRoot, offer.bought);
    }

    public void OnSevenDayTargetServerGetRewardConfirmed(C_SevenDaysGetReward reward)
    {
        // The rows go first: the matching one sets gotten on the shared target, which the marks
        // then read.
        theSevenDayTargetItemPropRoot?.OnClaimRewardServerConfirmed(reward);
        UpdateSingleAlertMark();
    }

    /// <summary>Buys the selected day's offer; short of diamonds the upsell opens with the missing amount and nothing is sent.</summary>
    public void OnBuyBtnClicked()
    {
        List<C_SevenDaysStoreItem> offers = sevenDayStoreInfoCache?.storeItemList ?? [];
        if (recentDay - 1 < 0 || recentDay - 1 >= offers.Count)
        {
            return;
        }
        C_SevenDaysStoreItem offer = offers[recentDay - 1];
        int diamonds = GameData.Instance.playerInfo.Diamond;
        if (diamonds < offer.price)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(offer.price - diamonds);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SEVEN_DAYS_STORE_BUY(offer.id, offer.day, 1);
    }

    public void OnServerSevenDayStoreBuyConfirmed(C_SevenDaysStoreBuyResult result)
    {
        TargetRowTools.Show(buyBtnRoot, false);
        TargetRowTools.Show(soldOutBtnRoot, true);
        foreach (C_SevenDaysStoreItem offer in sevenDayStoreInfoCache?.storeItemList ?? [])
        {
            if (offer.day == recentDay)
            {
                // The store view is redrawn from this cached offer when its tab is selected again,
                // so the count and the bought flag are kept up to date here.
                offer.currentNum += 1;
                offer.bought = true;
            }
        }
        UpdateSingleAlertMark();
    }
}
