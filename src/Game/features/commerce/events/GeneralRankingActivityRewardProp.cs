/*
 * Writes a tier's places through PlaceText and spreads its items over a fixed set of cards, one
 * card per item in list order.
 */
using Engine.UI;

/// <summary>One reward tier: its places and its items.</summary>
public class GeneralRankingActivityRewardProp : UICustomProp
{
    public UILabel? RankLabel;
    public GeneralItem[] rewardGeneralItems = [];

    public void ApplyInfo(C_ActivityRankReward tier)
    {
        if (RankLabel != null)
        {
            RankLabel.Text = CommerceTexts.Format(LSInfo.第_名, GeneralRankingActivity.PlaceText(tier));
        }
        for (int i = 0; i < rewardGeneralItems.Length; i++)
        {
            if (i < tier.rewardItemList.Count)
            {
                rewardGeneralItems[i].ApplyInfo(tier.rewardItemList[i]);
            }
            else
            {
                // Cards without an item are hidden: with four cards and two items, indexes 2 and 3
                // go.
                rewardGeneralItems[i].Hide();
            }
        }
    }
}
