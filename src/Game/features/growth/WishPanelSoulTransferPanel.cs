using Engine;

/// <summary>The soul-transfer part of the wish screen. Only what the soul-transfer reply calls exists so far.</summary>
[StandIn("growth screens")]
public partial class WishPanelSoulTransferPanel : Component
{
    public void OnSoulTransferServerResponse()
    {
    }
}
