/// <summary>The ranking activity's reward tiers, one row each, in the converter's order.</summary>
public class GeneralRankingActivityRewardPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_ActivityRankReward> tiers)
    {
        CreateProp(tiers.Count);
        for (int i = 0; i < customPropList.Count && i < tiers.Count; i++)
        {
            customPropList[i].GetComponent<GeneralRankingActivityRewardProp>()?.ApplyInfo(tiers[i]);
        }
    }
}
