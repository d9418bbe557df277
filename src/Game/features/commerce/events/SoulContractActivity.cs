using Engine;

/// <summary>The soul contract page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class SoulContractActivity : Component
{
    public void OnQueryResponse(C_ActivityContractInfo info)
    {
    }

    public void OnApproveServerResponse(C_ActivityContractInfo info)
    {
    }

    public void OnCancelServerResponse(C_ActivityContractInfo info)
    {
    }

    public void OnSignServerRespoonse()
    {
    }

    public void UpdateContractInfo(C_ContractPlayerInfo info)
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(C_ActivityContractInfo info)
    {
    }
}
