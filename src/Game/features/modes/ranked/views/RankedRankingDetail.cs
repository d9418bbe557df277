using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The ranking view every ranked mode shares: the server's rank list as rows, the player's rank
/// from the profile and the player's own rewards from the player's line in the list. A list
/// without the player's line (or an empty one) leaves the player unranked in it: no reward, and
/// only the rows there are.
/// </summary>
public abstract class RankedRankingDetail : Component
{
    public const float FirstRowY = RankingRows.FirstRowY;
    public const float RowStep = RankingRows.RowStep;
    public const string NoRewardYet = "---";

    public UILabel? rankingLabel;
    public GameObject? playerRankingTemplate;
    public GameObject? playerRankingRoot;
    public List<GameObject> rankListPropList = [];

    /// <summary>The player's rank in this mode as the profile holds it; 0 unranked.</summary>
    protected abstract int OwnRank { get; }

    protected abstract UILabel? RewardLabelA { get; }

    protected abstract UILabel? RewardLabelB { get; }

    /// <summary>Which own reward label an item of the player's line fills: A, B or neither.</summary>
    protected abstract RewardColumn ColumnOf(C_RewardItem item);

    public void ApplyInfo(C_RankListResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        Clear();
        List<C_RankListResponseDetail> details = response.rankListDetailList ?? [];
        for (int i = 0; i < details.Count; i++)
        {
            AddRow(details[i], i);
        }
        SetText(rankingLabel, OwnRank == 0 ? LSCManager.GetLS(LSInfo.未上榜) : OwnRank.ToString(CultureInfo.InvariantCulture));
        SetText(RewardLabelA, NoRewardYet);
        SetText(RewardLabelB, NoRewardYet);
        int playerID = GameData.Instance.playerInfo.ID;
        C_RankListResponseDetail? own = details.Find(detail => detail.playerID == playerID);
        if (own == null)
        {
            SetText(RewardLabelA, "0");
            SetText(RewardLabelB, "0");
            return;
        }
        foreach (C_RewardItem item in own.rewardItems.Items)
        {
            UILabel? label = ColumnOf(item) switch
            {
                RewardColumn.A => RewardLabelA,
                RewardColumn.B => RewardLabelB,
                _ => null,
            };
            SetText(label, item.Num.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void Clear() => RankingRows.Clear(rankListPropList);

    private void AddRow(C_RankListResponseDetail detail, int index) =>
        RankingRows.Add(playerRankingTemplate, playerRankingRoot, rankListPropList, detail, index);

    /// <summary>The own reward label an item goes to.</summary>
    protected enum RewardColumn
    {
        None,
        A,
        B,
    }
}
