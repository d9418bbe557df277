using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The arena's ranking list: the server's rank list as rows, the player's rank from the profile
/// (not ranked before the first arena fight) and the arena tokens and diamonds of the player's own
/// line. A list without the player's line leaves the player unranked in it: both rewards stay "---".
/// </summary>
public class ArenaRankingPanel : Component
{
    public const float FirstRowY = RankingRows.FirstRowY;
    public const float RowStep = RankingRows.RowStep;
    public const string NoReward = "---";

    public UILabel? rankingLabel;
    public GameObject? playerRankingTemplate;
    public GameObject? playerRankingRoot;
    public List<GameObject> rankListPropList = [];
    public UILabel? myArenaTokenRewardNumLabel;
    public UILabel? myCrystalRewardNumLabel;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>The rank text of the arena: "not ranked" until the first fight, then the rank.</summary>
    public static string RankText(C_ArenaInfo? arena) =>
        arena == null || arena.isBattleFirst ? LSCManager.GetLS(LSInfo.未上榜) : arena.rank.ToString(CultureInfo.InvariantCulture);

    public void PopUp(C_RankListResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        PopUp();
        Clear();
        SetText(rankingLabel, RankText(Player.arenaInfo));
        SetText(myArenaTokenRewardNumLabel, NoReward);
        SetText(myCrystalRewardNumLabel, NoReward);
        List<C_RankListResponseDetail> details = response.rankListDetailList ?? [];
        for (int i = 0; i < details.Count; i++)
        {
            if (details[i] != null)
            {
                AddRow(details[i], i);
            }
        }
        // Every line of the player counts; a later one overwrites what an earlier one wrote.
        foreach (C_RankListResponseDetail detail in details.Where(detail => detail?.playerID == Player.ID))
        {
            foreach (C_RewardItem item in detail.rewardItems?.Items ?? [])
            {
                UILabel? label = item.Type switch
                {
                    REWARD_ITEM_TYPE.ArenaToken => myArenaTokenRewardNumLabel,
                    REWARD_ITEM_TYPE.Crystal => myCrystalRewardNumLabel,
                    _ => null,
                };
                SetText(label, item.Num.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    public void PopUp() => GameObject.SetActive(true);

    public void Close() => GameObject.SetActive(false);

    public void Clear() => RankingRows.Clear(rankListPropList);

    /// <summary>The rank after a pushed rank change.</summary>
    public void RefreshRank() => SetText(rankingLabel, RankText(Player.arenaInfo));

    private void AddRow(C_RankListResponseDetail detail, int index) =>
        RankingRows.Add(playerRankingTemplate, playerRankingRoot, rankListPropList, detail, index);
}
