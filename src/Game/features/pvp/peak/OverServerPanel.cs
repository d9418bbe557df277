using Engine;

/// <summary>The cross-server screen; carries its own feature-button controllers. Only what the main UI and the cross-server reply call exists so far.</summary>
[StandIn("PVP")]
public partial class OverServerPanel : Component
{
    public void HandleOverServerResponse(C_OverServerResponse response)
    {
    }
}
