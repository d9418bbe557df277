using Engine;
using Engine.UI;

/// <summary>
/// The ranking activity page of the hub (type 20): the activity's title, description and period
/// and its reward tiers; the ranking itself opens in a pop-up. The page sends nothing of its own.
/// </summary>
public class GeneralRankingActivity : Component
{
    public GeneralRankingActivityRewardPropRoot? theRewardPropRoot;
    public GeneralRankingActivityRankingPopUp? theRankingPopUp;
    public UILabel? titleLabel;
    public UILabel? descriptionLabel;
    public C_ActivityGetRankInfo? responseCache;

    public void ApplyInfo(C_ActivityGetRankInfo info, int mainID, string title, string description)
    {
        responseCache = info;
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
        if (descriptionLabel != null)
        {
            string? start = info.rankItem?.startTime;
            string? end = info.rankItem?.endTime;
            descriptionLabel.Text = !string.IsNullOrEmpty(start) && !string.IsNullOrEmpty(end)
                ? description + "\n" + CommerceTexts.Format(LSInfo.活动时间_0____1_, start, end)
                : description;
        }
        theRewardPropRoot?.ApplyInfo(info.rewardList);
    }

    public void OnOpenRankPopUpBtnClicked()
    {
        if (responseCache != null)
        {
            theRankingPopUp?.PopUp(responseCache.rankItem?.rankType ?? "", responseCache.rankDetailList, responseCache.playerRankDetail);
        }
    }

    /// <summary>A tier's places: its last place alone for the first tier or a one-place tier, else the range after the tier before.</summary>
    public static string PlaceText(C_ActivityRankReward tier) =>
        tier.lastRank < 1 || tier.lastRank + 1 == tier.rank
            ? CommerceTexts.Number(tier.rank)
            : CommerceTexts.Number(tier.lastRank + 1) + "-" + CommerceTexts.Number(tier.rank);
}
