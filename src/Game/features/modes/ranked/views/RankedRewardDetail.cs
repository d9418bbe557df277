/*
 * Places the player's rank in one of the mode's reward bands and lists all bands below as rows. A
 * subclass supplies the table and the two reward labels, while ApplyInfo does the rest: it clears
 * the old rows, picks the case for the rank, then rebuilds the rows. The table must be in rising
 * order of rank with the open band last, because the placing relies on each row's neighbour.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The reward view every ranked mode shares: the mode's reward bands as rows, the player placed
/// in one of them with the rewards of that band.
/// </summary>
public abstract class RankedRewardDetail : Component
{
    public UIGrid? rankingRewardRoot;
    public GameObject? rankingRewardTemplate;
    public UILabel? myRankingLabel;
    public UILabel? myRankingRangeLabel;
    public List<GameObject> rankingRewardList = [];

    protected abstract RankRewardTable Table { get; }

    protected abstract UILabel? RewardLabelA { get; }

    protected abstract UILabel? RewardLabelB { get; }

    public void ApplyInfo(int myRanking)
    {
        Clear();
        RankRewardTable table = Table;
        int n = table.Count;
        // Row n - 1 is the open band, so row n - 2 holds the last closed rank. With rows 1, 10,
        // 100, -1, n is 4 and rank 101 is above Ranking(2) = 100, so it gets the rewards of row 3.
        // A rank of -1 goes there too.
        if (myRanking == -1 || myRanking > table.Ranking(n - 2))
        {
            SetText(myRankingLabel, "");
            SetText(myRankingRangeLabel, LSCManager.GetLS(LSInfo.位于10000名以后));
            ShowRewards(table.Row(n - 1), myRanking);
        }
        else if (myRanking == 0)
        {
            SetText(myRankingLabel, LSCManager.GetLS(LSInfo.目前没有排名));
            SetText(myRankingRangeLabel, "");
            ShowNoRewards();
        }
        else if (myRanking == 1)
        {
            SetText(myRankingLabel, "1");
            SetText(myRankingRangeLabel, "");
            ShowRewards(table.Row(0), myRanking);
        }
        else
        {
            PlaceInBand(table, n, myRanking);
        }
        BuildRows(n);
    }

    /// <summary>
    /// The list is emptied along with the objects, so that the next Clear does not destroy the same
    /// rows again.
    /// </summary>
    public virtual void Clear()
    {
        foreach (GameObject row in rankingRewardList)
        {
            GameObject.Destroy(row);
        }
        rankingRewardList.Clear();
    }

    /// <summary>The two reward labels for a band's rewards.</summary>
    protected virtual void ShowRewards((int Ranking, int A, int B) row, int myRanking)
    {
        SetText(RewardLabelA, row.A.ToString(CultureInfo.InvariantCulture));
        SetText(RewardLabelB, row.B.ToString(CultureInfo.InvariantCulture));
    }

    protected void ShowNoRewards()
    {
        SetText(RewardLabelA, "0");
        SetText(RewardLabelB, "0");
    }

    private void PlaceInBand(RankRewardTable table, int n, int myRanking)
    {
        SetText(myRankingLabel, myRanking.ToString(CultureInfo.InvariantCulture));
        // The bound stops at row n - 2, which keeps the open band's -1 from being used as an upper
        // limit.
        for (int k = 0; k + 1 < n - 1; k++)
        {
            int low = table.Ranking(k);
            int high = table.Ranking(k + 1);
            // A band excludes the rank that ends the one before and includes its own last rank.
            // With limits 10 and 100, rank 57 shows "11-100" and gets the rewards of row k + 1;
            // rank 10 belongs to the band before.
            if (low < myRanking && myRanking <= high)
            {
                // Ranks up to 10 show no range, only the rank itself.
                SetText(myRankingRangeLabel, myRanking is >= 1 and <= 10
                    ? ""
                    : TextFormat.Format(LSCManager.GetLS(LSInfo.位于___之间), (low + 1).ToString(CultureInfo.InvariantCulture) + "-" + high.ToString(CultureInfo.InvariantCulture)));
                ShowRewards(table.Row(k + 1), myRanking);
                return;
            }
        }
        // A rank in no band (below the first, or a table out of order): the range and the
        // rewards keep what they showed.
    }

    private void BuildRows(int n)
    {
        if (rankingRewardTemplate == null || rankingRewardRoot == null)
        {
            return;
        }
        // The template is switched on while it is copied so that the rows come out active, and
        // hidden again after the loop.
        rankingRewardTemplate.SetActive(true);
        for (int key = 0; key < n; key++)
        {
            GameObject row = UITools.AddChild(rankingRewardRoot.GameObject, rankingRewardTemplate);
            row.Name = rankingRewardTemplate.Name + key.ToString(CultureInfo.InvariantCulture);
            row.Transform.LocalRotation = rankingRewardTemplate.Transform.LocalRotation;
            row.GetComponent<RankedRewardInfo>()?.ApplyInfo(key);
            rankingRewardList.Add(row);
        }
        // The grid is laid out once, when all rows are in it.
        rankingRewardRoot.Reposition();
        rankingRewardTemplate.SetActive(false);
    }
}
