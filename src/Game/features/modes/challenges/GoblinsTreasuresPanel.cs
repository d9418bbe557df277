using Engine;

/// <summary>The goblin treasure screen. Only what the main UI calls exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class GoblinsTreasuresPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    /// <summary>Applies the goblin info reply.</summary>
    public void HandleInfo(bool canFast)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void BeganFightingClick()
    {
    }
}
