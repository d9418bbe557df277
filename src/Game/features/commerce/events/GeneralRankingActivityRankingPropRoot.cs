using Engine;

/// <summary>The ranked players, one row each.</summary>
public class GeneralRankingActivityRankingPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_ActivityRankDetail> ranking)
    {
        CreateProp(ranking.Count);
        for (int i = 0; i < customPropList.Count && i < ranking.Count; i++)
        {
            customPropList[i].GetComponent<GeneralRankingActivityRankingProp>()?.ApplyInfo(ranking[i]);
        }
    }

    /// <summary>Captions every row's score with the name of the ranked quantity.</summary>
    public void CaptionScores(string rankType)
    {
        foreach (GameObject row in customPropList)
        {
            SetText(row.GetComponent<GeneralRankingActivityRankingProp>()?.pointCaptionLabel, rankType);
        }
    }
}
