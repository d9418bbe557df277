using Engine;

/// <summary>
/// The arena screen. Only what the main UI and the arena replies call exists so far; members
/// that take a reply keep the last one, which the screen will draw from.
/// </summary>
[StandIn("PVP")]
public partial class ArenaPanel : Component
{
    public ArenaRankingPanel? theArenaRankingPanel;

    public C_StartArenaResponse? lastStartArenaResult;
    public C_RankListResponse? lastRankList;

    /// <summary>Fills the screen from the profile.</summary>
    public void ApplyInfo(C_PlayerInfo info)
    {
    }

    /// <summary>Redraws the screen.</summary>
    public void RefreshScreen()
    {
    }

    /// <summary>Replays the server-computed fight and shows the gold and arena tokens won.</summary>
    public void OnStartArenaResult(C_StartArenaResponse response) => lastStartArenaResult = response;

    /// <summary>Redraws the opponents on show.</summary>
    public void Refresh()
    {
    }

    public void ApplyRankList(C_RankListResponse response) => lastRankList = response;

    public void RefreshRank()
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnTutorial74_SimulateClickOnFirstOpponent()
    {
    }
}
