using Engine.UI;

/// <summary>The lottery's leaderboard, one row per entry, scrolled back to its start.</summary>
public class TimeLimitLotteryRankingPropRoot : UICustomPropRoot
{
    public UIScrollView? theScrollView;

    public void ApplyInfo(C_ActivityRankInfo info)
    {
        CreateProp(info.rankDetailList.Count);
        for (int i = 0; i < customPropList.Count && i < info.rankDetailList.Count; i++)
        {
            customPropList[i].GetComponent<TimeLimitLotteryRankingProp>()?.ApplyInfo(info.rankDetailList[i]);
        }
        theScrollView?.ResetPosition();
    }
}
