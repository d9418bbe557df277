/*
 * Builds the hidden row templates of the arena's list. Each method makes an object under the given
 * parent, adds the row component and hands it the labels, sprites and buttons it works on, so a
 * field left unset here stays null in the row. PeakArenaPanelLayout.Build keeps the results in
 * ItemPrefabList in the order ranking, exchange, target. Fixed captions are written here, while
 * labels built with an empty text wait for the row's data.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The three row templates of the peak arena's list: a ranking line, an exchange and a season target.</summary>
public static class PeakArenaRowsLayout
{
    // The text table has no word for a count held over a count needed.
    private const string OwnedOfNeededCaption = "拥有/需要";

    /// <summary>
    /// Builds both a rank sprite and a rank number, since PeakRankItem.Init blanks the number for
    /// ranks 1 to 3 and writes it for the others.
    /// </summary>
    public static GameObject RankRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Rank");
        PeakRankItem row = go.AddComponent<PeakRankItem>();
        row.RankIcon = new GameObject("RankIcon", go).AddComponent<UISprite>();
        row.RankNum = Label(go, "RankNum", "");
        row.Icon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.Border = new GameObject("Border", go).AddComponent<UISprite>();
        row.Name = Label(go, "Name", "");
        row.Level = Label(go, "Level", "");
        Label(go, "PointsCaption", LSCManager.GetLS(LSInfo.积分));
        row.Points = Label(go, "Points", "");
        // Caption and count share one root, so PeakRankItem hides both at once when the entry
        // lacks that reward.
        row.reward1Root = new GameObject("WarriorGold", go);
        Label(row.reward1Root, "Caption", PeakArenaPanelLayout.WarriorGoldCaption);
        row.Reward1 = Label(row.reward1Root, "Count", "");
        row.reward2Root = new GameObject("PeakGold", go);
        Label(row.reward2Root, "Caption", PeakArenaPanelLayout.PeakGoldCaption);
        row.Reward2 = Label(row.reward2Root, "Count", "");
        return go;
    }

    public static GameObject ShopRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Shop");
        PeakShopItem row = go.AddComponent<PeakShopItem>();
        row.progressLabel = Label(go, "Left", "");
        GeneralItem cost1 = GeneralItemLayout.Card(go, "Cost1");
        GeneralItem cost2 = GeneralItemLayout.Card(go, "Cost2");
        // The target comes first, then the two costs: cost n is at index n here but at n - 1 in
        // exchangeItemCountLabel, so Cost2 is card 2 and count label 1.
        row.rewardGeneralItems = [GeneralItemLayout.Card(go, "Target"), cost1, cost2];
        row.exchangeItemCountLabel = [OwnedOfNeeded(cost1.GameObject), OwnedOfNeeded(cost2.GameObject)];
        row.andIconObj = Label(go, "And", "+").GameObject;
        row.claimRewardBtn = Button(go, "ExchangeBtn", "兑换", row.OnClaimRewardBtnClicked);
        row.exchangeBtnIcon = new GameObject("Icon", row.claimRewardBtn).AddComponent<UISprite>();
        row.notAchievedBtn = Hidden(go, "Disabled");
        row.notAchievedLabel = Label(row.notAchievedBtn, "Reason", "");
        row.claimedMark = Hidden(go, "SoldOut");
        Label(row.claimedMark, "Text", "已售罄");
        row.openTimeRoot = Hidden(go, "OpenTime");
        // The time component sits on the label's own object, so the field holds that component and
        // not the label.
        row.openTimeLabel = Label(row.openTimeRoot, "Time", "").GameObject.AddComponent<SelfUpdateTimeLabel>();
        return go;
    }

    // A cost item's count held over the count the exchange takes, on its card, so it hides with it.
    private static UILabel OwnedOfNeeded(GameObject card)
    {
        Label(card, "OwnedCaption", OwnedOfNeededCaption);
        return Label(card, "Owned", "");
    }

    public static GameObject RewardRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Reward");
        PeakRewardItem row = go.AddComponent<PeakRewardItem>();
        row.titleLabel = Label(go, "Title", "");
        row.CurPCTNum = Label(go, "Progress", "");
        row.RewardItem1 = GeneralItemLayout.Card(go, "Item1");
        // The mark is a child of the item's card, so hiding the card hides the mark too.
        row.GetIcon1 = Hidden(row.RewardItem1.GameObject, "Got");
        Label(row.GetIcon1, "Text", "已领取");
        row.RewardItem2 = GeneralItemLayout.Card(go, "Item2");
        row.GetIcon2 = Hidden(row.RewardItem2.GameObject, "Got");
        Label(row.GetIcon2, "Text", "已领取");
        row.GetRewardBtn = Button(go, "GetBtn", "领取", row.OnGetRewardBtnClick).GetComponent<UIButton>();
        return go;
    }
}
