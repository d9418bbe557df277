using Engine;

/// <summary>The battle part of the plane map screen. Only what the plane replies call exists so far.</summary>
[StandIn("belief board, plane, wanted and skill battle")]
public partial class PlaneBattlePanelBattleRoot : Component
{
    /// <summary>The last SP value the server pushed.</summary>
    public int recentSP;

    /// <summary>Stores SP and position and moves the piece.</summary>
    public void OnServerMoveResponse(C_PVEMoveResponse response)
    {
    }

    public void OnServerSPChange(int newValue) => recentSP = newValue;
}
