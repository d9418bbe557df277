using Engine;

/// <summary>The survivor trial screen. Only what the main UI and the rank-list replies call exists so far.</summary>
[StandIn("belief board, plane, wanted and skill battle")]
public partial class SurvivorTrialPanel : Component
{
    /// <summary>The last rank list given, which the screen will draw from.</summary>
    public C_RankListResponse? lastRankList;

    public void ApplyInfo(C_SurvivorEnterResponse response)
    {
    }

    public void ApplyRankList(C_RankListResponse response) => lastRankList = response;
}
