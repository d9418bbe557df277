using Engine;

/// <summary>The statue-mining part of the relic palace. Only what the statue-mining replies call exists so far.</summary>
[StandIn("growth screens")]
public partial class RPPanelRelicSpiritMiningRoot : Component
{
    public void OnResetServerResponse(C_ResetExchangeResponse reset)
    {
    }

    public void OnMineResponse(C_RelicSpiritExchangeResponse exchange)
    {
    }

    public void OnChangeStatueResponse()
    {
    }

    public void SetResetTimeInfo()
    {
    }
}
