using Engine;

/// <summary>The wanted-boss screen. Only what the main UI and the rank-list replies call exists so far.</summary>
[StandIn("belief board, plane, wanted and skill battle")]
public partial class WantedBossPanel : Component
{
    /// <summary>The last rank list given, which the screen will draw from.</summary>
    public C_RankListResponse? lastRankList;

    /// <summary>Opens the wanted-boss screen.</summary>
    public void Init()
    {
    }

    /// <summary>Leaves the wanted-boss screen.</summary>
    public void Close()
    {
    }

    public void ReceiveRefreshWantedList(C_RefreshWanted refresh)
    {
    }

    /// <summary>The fight the server accepted is fought in the battle scene.</summary>
    public void ReceiveWantedBattleBegin(C_WantedBattleBegin begin)
    {
        LoadingManager.Instance.StartLoadBattleSceneForWantedBoss("Stage001_2");
    }

    public void ReceiveWantedBattleEnd(C_WantedBattleEnd end)
    {
    }

    public void ReceiveBossOparete(C_BossOperate operate)
    {
    }

    public void ReceiveBossInfoChange(C_BossListChange change)
    {
    }

    public void ReceiveWantedDamageReward(C_WantedDamageReward reward)
    {
    }

    public void ReceiveRankList(C_RankListResponse response) => lastRankList = response;
}
