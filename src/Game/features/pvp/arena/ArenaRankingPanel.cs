using Engine;

// What the arena and peak-arena reply handlers call on their screens. Only the called members
// exist so far; the screens belong to the PVP and arena screens. Members that take a reply keep
// the last one, which the screens will draw from.

public partial class ArenaPanel
{
    public ArenaRankingPanel? theArenaRankingPanel;

    public C_StartArenaResponse? lastStartArenaResult;
    public C_RankListResponse? lastRankList;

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
}

/// <summary>The arena's ranking list view. Only what the rank handlers call exists so far.</summary>
public partial class ArenaRankingPanel : Component
{
    public void RefreshRank()
    {
    }
}

public partial class BattleSimulationPanel
{
    /// <summary>Runs the action the formation screen stored for the server's confirmation.</summary>
    public void OnServerConfirmForChangeFormation()
    {
    }
}

public partial class PVPFormationPanel
{
    public void ReceivePeakFormationChange()
    {
    }
}

public partial class PeakArenaPanel
{
    public C_RankListResponse? lastRankList;
    public C_PARefreshOpponent? lastOpponentRefresh;
    public List<C_PARewardInfo>? lastReward;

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
