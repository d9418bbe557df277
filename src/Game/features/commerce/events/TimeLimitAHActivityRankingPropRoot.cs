/// <summary>The draw activities' ranking, one row per entry in the order received.</summary>
public class TimeLimitAHActivityRankingPropRoot : UICustomPropRoot
{
    public void ApplyInfo(C_ActivityRankInfo info)
    {
        CreateProp(info.rankDetailList.Count);
        for (int i = 0; i < customPropList.Count && i < info.rankDetailList.Count; i++)
        {
            customPropList[i].GetComponent<TimeLimitAHActivityRankingProp>()?.ApplyInfo(info.rankDetailList[i]);
        }
    }
}
