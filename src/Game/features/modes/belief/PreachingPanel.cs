using Engine;

/// <summary>The belief board screen. Only what the main UI and the belief replies call exists so far.</summary>
[StandIn("belief board, plane, wanted and skill battle")]
public partial class PreachingPanel : Component
{
    /// <summary>Belief gain still to float up.</summary>
    public int pendingBeliefPt;

    /// <summary>The last fight end handed to the screen.</summary>
    public C_BeliefFightEndResponse? recentFightEnd;

    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    /// <summary>Copies the step into the board, playing the die roll when asked.</summary>
    public void OnServerBeliefGoResponse(C_BeliefGoResult goResult, bool throwDice)
    {
    }

    /// <summary>Closes the build pop-up.</summary>
    public void OnServerUpgradeBuildingResponse(C_BeliefUpgradeStructureResponse response)
    {
    }

    public void OnServerFightEndResponse(C_BeliefFightEndResponse response) => recentFightEnd = response;

    public void OnServerBuyDiceResponse()
    {
    }

    public void OnTravelResponse(C_BeliefTravelResult result)
    {
    }

    /// <summary>Adds to the gain the screen still has to float up.</summary>
    public void RegisterBelifPt(int delta) => pendingBeliefPt += delta;
}
