using Engine;

/// <summary>The reborn screen. Only what the main UI calls exists so far.</summary>
[StandIn("growth screens")]
public partial class RebornPanel : Component
{
    /// <summary>What the reborn result screen shows; kept by the reborn screen.</summary>
    public object? displayInfo;

    /// <summary>Fills the screen from the profile.</summary>
    public void ApplyInfo(C_PlayerInfo info)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnRebornBtnClicked()
    {
    }
}
