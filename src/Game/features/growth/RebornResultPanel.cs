using Engine;

/// <summary>The reborn result screen. Only what the main UI calls exists so far.</summary>
[StandIn("growth screens")]
public partial class RebornResultPanel : Component
{
    /// <summary>Fills the screen with the reborn screen's display info.</summary>
    public void ApplyInfo(object? displayInfo)
    {
    }
}
