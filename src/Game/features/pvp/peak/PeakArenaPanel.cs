using Engine;

/// <summary>
/// The peak arena screen. Only what the main UI and the peak-arena replies call exists so far;
/// members that take a reply keep the last one, which the screen will draw from.
/// </summary>
[StandIn("PVP")]
public partial class PeakArenaPanel : Component
{
    public C_RankListResponse? lastRankList;
    public C_PARefreshOpponent? lastOpponentRefresh;
    public List<C_PARewardInfo>? lastReward;

    /// <summary>Fills the screen from the peak-arena reply.</summary>
    public void ApplyInfo(C_PeakArenaInfoResponse reply)
    {
    }

    public void ReceiveRankList(C_RankListResponse response) => lastRankList = response;

    public void ReceiveRefreshOpponentList(C_PARefreshOpponent response) => lastOpponentRefresh = response;

    public void ReceiveReward(List<C_PARewardInfo> reward) => lastReward = reward;

    /// <summary>A shop exchange went through; times is the count the server now holds.</summary>
    public void OnServerConfirmed(int times)
    {
    }

    /// <summary>A shop exchange failed; the rows unlock again.</summary>
    public void OnServerFailedConfirmed()
    {
    }

    public void HandlePARefreshTimesChange(int times)
    {
    }

    public void ReceiveChallengeTimeChange(int times)
    {
    }

    public void ReceiveBuyTimeChange(int times)
    {
    }

    public void ReceiveWarriorGoldChange(int gold)
    {
    }
}
