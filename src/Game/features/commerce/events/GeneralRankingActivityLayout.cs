using Engine;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>The ranking activity page: title, description with the period, the reward tiers, and the ranking pop-up.</summary>
public static class GeneralRankingActivityLayout
{
    public const int RewardSlots = 4;

    /// <summary>The button that opens the ranking list; the text table has no word for it.</summary>
    public const string RankingCaption = "排行榜";

    [ScreenLayout("SmallPanel/ActivityPanel/GeneralRankingActivity")]
    public static GameObject Build()
    {
        GeneralRankingActivity panel = LoadedPanel<GeneralRankingActivity>("GeneralRankingActivity", out GameObject root);
        GameObject page = panel.GameObject;
        panel.titleLabel = Label(page, "Title", "");
        panel.descriptionLabel = Label(page, "Description", "");
        panel.theRewardPropRoot = List<GeneralRankingActivityRewardPropRoot, GeneralRankingActivityRewardProp>(page, "Tiers", "Tier", out GeneralRankingActivityRewardProp tier, out GameObject tierObject);
        tier.RankLabel = Label(tierObject, "Places", "");
        tier.rewardGeneralItems = [.. Enumerable.Range(1, RewardSlots).Select(i => GeneralItemLayout.Card(tierObject, "Reward" + i))];
        Button(page, "RankingBtn", RankingCaption, panel.OnOpenRankPopUpBtnClicked);
        panel.theRankingPopUp = Ranking(page);
        return root;
    }

    private static GeneralRankingActivityRankingPopUp Ranking(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "RankingPopUp", PopUpManager.FirstDepth - 1);
        GeneralRankingActivityRankingPopUp popUp = go.AddComponent<GeneralRankingActivityRankingPopUp>();
        popUp.rankTypeLabel = Label(go, "RankType", "");
        popUp.theRankingPropRoot = List<GeneralRankingActivityRankingPropRoot, GeneralRankingActivityRankingProp>(go, "Ranking", "Entry", out GeneralRankingActivityRankingProp row, out GameObject rowObject);
        row.rankLabel = Label(rowObject, "Place", "");
        row.playerNameLabel = Label(rowObject, "Name", "");
        // The score is captioned by what the list ranks, filled when the list opens.
        row.pointCaptionLabel = Label(rowObject, "ScoreCaption", "");
        row.pointLabel = Label(rowObject, "Score", "");
        // "我的" and the ranked quantity: the caption of the player's own score.
        popUp.myRankTypeLabel = Label(go, "MyRankTypeCaption", "");
        popUp.myPointLabel = Label(go, "MyScore", "");
        Button(go, "CloseBtn", Text(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }
}
