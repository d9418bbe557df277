/*
 * Fills the description overlay from either of two activity responses, both of which pass their
 * period and reward list to ApplyInfoImpl. That method sorts the tiers by rank, then fills one
 * block per tier with its range of places and its rewards. Blocks without a tier are switched off.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The draw activities' description: the activity time and up to five rank reward tiers.</summary>
public class TimeLimitLotteryActivityDescriptionRoot : Component
{
    public const int Tiers = 5;

    public UILabel? activityTimeLabel;
    public GameObject? rankRewardItem1;
    public GameObject? rankRewardItem2;
    public GameObject? rankRewardItem3;
    public GameObject? rankRewardItem4;
    public GameObject? rankRewardItem5;
    public UILabel? rankLabel1;
    public UILabel? rankLabel2;
    public UILabel? rankLabel3;
    public UILabel? rankLabel4;
    public UILabel? rankLabel5;
    public GeneralItem[] rankGeneralItems1 = [];
    public GeneralItem[] rankGeneralItems2 = [];
    public GeneralItem[] rankGeneralItems3 = [];
    public GeneralItem[] rankGeneralItems4 = [];
    public GeneralItem[] rankGeneralItems5 = [];

    public void ApplyInfo(C_ActivityRetinueResponse info) => ApplyInfoImpl(info.startTime, info.endTime, info.rewardList);

    public void ApplyInfo(C_ActivityEquipmentResponse info) => ApplyInfoImpl(info.startTime, info.endTime, info.rewardList);

    /// <summary>A tier's rank is the last rank that earns it: the first reads rank 1, each next one starts after the one before.</summary>
    public void ApplyInfoImpl(string? startTime, string? endTime, List<C_ActivityRankRewardDetail>? rewardList)
    {
        if (activityTimeLabel != null)
        {
            activityTimeLabel.Text = CommerceTexts.Format(LSInfo.活动时间_0____1_, startTime ?? "", endTime ?? "");
        }
        List<C_ActivityRankRewardDetail> tiers = rewardList ?? [];
        // Sorts the response's own list in place, with null entries last. So when tier k is not
        // null, neither is tier k - 1, whose rank the range below reads.
        tiers.Sort((a, b) => a is null ? (b is null ? 0 : 1) : b is null ? -1 : a.rank.CompareTo(b.rank));
        // The three arrays share one index: entry k of each belongs to the same tier, so their
        // order must match.
        GameObject?[] blocks = [rankRewardItem1, rankRewardItem2, rankRewardItem3, rankRewardItem4, rankRewardItem5];
        UILabel?[] labels = [rankLabel1, rankLabel2, rankLabel3, rankLabel4, rankLabel5];
        GeneralItem[][] slots = [rankGeneralItems1, rankGeneralItems2, rankGeneralItems3, rankGeneralItems4, rankGeneralItems5];
        for (int k = 0; k < Tiers; k++)
        {
            bool shown = k < tiers.Count && tiers[k] != null;
            blocks[k]?.SetActive(shown);
            if (!shown)
            {
                continue;
            }
            // Ranks 1, 3 and 10 read "1", "2-3" and "4-10".
            string places = k == 0 ? "1" : string.Format(CultureInfo.InvariantCulture, "{0}-{1}", tiers[k - 1].rank + 1, tiers[k].rank);
            if (labels[k] != null)
            {
                labels[k]!.Text = CommerceTexts.Format(LSInfo.第_名奖励, places) + ":";
            }
            List<C_RewardItem> items = tiers[k].reward?.Items ?? [];
            // Runs over the slots rather than the items, so slots left from a longer reward are
            // hidden; items beyond the last slot are not drawn.
            for (int i = 0; i < slots[k].Length; i++)
            {
                if (i < items.Count)
                {
                    slots[k][i].ApplyInfo(items[i]);
                }
                else
                {
                    slots[k][i].Hide();
                }
            }
        }
    }
}
