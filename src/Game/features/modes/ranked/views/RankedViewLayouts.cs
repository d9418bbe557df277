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
    public static T Ranking<T>(GameObject parent, bool survivalTrial, Action onBack, out UILabel rewardA, out UILabel rewardB)
        where T : RankedRankingDetail, new()
    {
        GameObject go = Hidden(parent, "Ranking");
        T view = go.AddComponent<T>();
        Button(go, "BackBtn", LSCManager.GetLS(LSInfo.返回), onBack);
        view.rankingLabel = Label(go, "MyRank", "");
        rewardA = Label(go, "MyRewardA", "");
        rewardB = Label(go, "MyRewardB", "");
        view.playerRankingRoot = new GameObject("Rows", go);
        view.playerRankingTemplate = PlayerRow(go, survivalTrial);
        return view;
    }

    public static T Reward<T>(GameObject parent, Action onBack, out UILabel rewardA, out UILabel rewardB)
        where T : RankedRewardDetail, new()
    {
        GameObject go = Hidden(parent, "Reward");
        T view = go.AddComponent<T>();
        Button(go, "BackBtn", LSCManager.GetLS(LSInfo.返回), onBack);
        view.myRankingLabel = Label(go, "MyRank", "");
        view.myRankingRangeLabel = Label(go, "MyRange", "");
        rewardA = Label(go, "MyRewardA", "");
        rewardB = Label(go, "MyRewardB", "");
        view.rankingRewardRoot = new GameObject("Bands", go).AddComponent<UIGrid>();
        return view;
    }

    /// <summary>The hidden band row template with its ranks label and two reward labels.</summary>
    public static TRow BandRow<TRow>(RankedRewardDetail view, out UILabel rewardA, out UILabel rewardB)
        where TRow : RankedRewardInfo, new()
    {
        GameObject row = Hidden(view.GameObject, "BandRow");
        TRow info = row.AddComponent<TRow>();
        info.rankingRewardLabel = Label(row, "Ranks", "");
        rewardA = Label(row, "RewardA", "");
        rewardB = Label(row, "RewardB", "");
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
