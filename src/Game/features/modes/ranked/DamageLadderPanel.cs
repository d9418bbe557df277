using Engine;

/// <summary>The damage ladder screen. Only what the main UI and the rank-list replies call exists so far.</summary>
[StandIn("belief board, plane, wanted and skill battle")]
public partial class DamageLadderPanel : Component
{
    /// <summary>The last rank list given, which the screen will draw from.</summary>
    public C_RankListResponse? lastRankList;

    /// <summary>Redraws the screen.</summary>
    public void RefreshScreen()
    {
    }

    public void ApplyInfo(C_DamageLadderEnterResponse response)
    {
    }

    public void ApplyRankList(C_RankListResponse response) => lastRankList = response;
}
