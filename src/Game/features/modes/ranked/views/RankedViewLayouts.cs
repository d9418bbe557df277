using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The ranking and reward views as the ranked modes' layouts build them: a ranking view (own
/// rank, own rewards, the rows from the hidden template "PlayerRow") and a reward view (own
/// band, its rewards, the band rows from the hidden template "BandRow"), each with its way back
/// to the mode's main view.
/// </summary>
public static class RankedViewLayouts
{
    // Names the text table has no plain key for.
    private const string RangeCaption = "排名区间";
    private const string RanksCaption = "排名";

    /// <summary>An item's name from the item table, as a reward caption.</summary>
    public static string ItemName(int itemId) => ItemConfigManager.GetItemConfig(itemId).name;

    /// <summary>A rank's reward caption, so that the amount never reads as the amount held.</summary>
    public static string RankReward(string item) => item + LSCManager.GetLS(LSInfo.奖励);

    public static T Ranking<T>(GameObject parent, bool survivalTrial, Action onBack, (string A, string B) rewards, out UILabel rewardA, out UILabel rewardB)
        where T : RankedRankingDetail, new()
    {
        GameObject go = Hidden(parent, "Ranking");
        T view = go.AddComponent<T>();
        Button(go, "BackBtn", LSCManager.GetLS(LSInfo.返回), onBack);
        view.rankingLabel = Captioned(go, "MyRank", LSCManager.GetLS(LSInfo.我的排名));
        rewardA = Captioned(go, "MyRewardA", RankReward(rewards.A));
        rewardB = Captioned(go, "MyRewardB", RankReward(rewards.B));
        view.playerRankingRoot = new GameObject("Rows", go);
        view.playerRankingTemplate = PlayerRow(go, survivalTrial);
        return view;
    }

    public static T Reward<T>(GameObject parent, Action onBack, (string A, string B) rewards, out UILabel rewardA, out UILabel rewardB)
        where T : RankedRewardDetail, new()
    {
        GameObject go = Hidden(parent, "Reward");
        T view = go.AddComponent<T>();
        Button(go, "BackBtn", LSCManager.GetLS(LSInfo.返回), onBack);
        view.myRankingLabel = Captioned(go, "MyRank", LSCManager.GetLS(LSInfo.我的排名));
        view.myRankingRangeLabel = Captioned(go, "MyRange", RangeCaption);
        rewardA = Captioned(go, "MyRewardA", RankReward(rewards.A));
        rewardB = Captioned(go, "MyRewardB", RankReward(rewards.B));
        view.rankingRewardRoot = new GameObject("Bands", go).AddComponent<UIGrid>();
        return view;
    }

    /// <summary>The hidden band row template with its ranks label and two reward labels.</summary>
    public static TRow BandRow<TRow>(RankedRewardDetail view, (string A, string B) rewards, out UILabel rewardA, out UILabel rewardB)
        where TRow : RankedRewardInfo, new()
    {
        GameObject row = Hidden(view.GameObject, "BandRow");
        TRow info = row.AddComponent<TRow>();
        info.rankingRewardLabel = Captioned(row, "Ranks", RanksCaption);
        rewardA = Captioned(row, "RewardA", rewards.A);
        rewardB = Captioned(row, "RewardB", rewards.B);
        view.rankingRewardTemplate = row;
        return info;
    }

    // One player of a rank list: rank, portrait, name, record and battle power; a tap asks for the player's card.
    private static GameObject PlayerRow(GameObject parent, bool survivalTrial)
    {
        GameObject row = Hidden(parent, "PlayerRow");
        RankingPlayerInfo info = row.AddComponent<RankingPlayerInfo>();
        row.AddComponent<UIButton>().OnClick.Add(info.OnClick);
        info.isSurvivalTrial = survivalTrial;
        info.playerRankingLabel = Label(row, "Rank", "");
        info.playerHeadIcon = new GameObject("Portrait", row).AddComponent<UISprite>();
        info.playerNameLabel = Label(row, "Name", "");
        info.palyerDamageLabel = Label(row, "Record", "");
        info.PlayerLevelLabel = Label(row, "Power", "");
        return row;
    }
}
