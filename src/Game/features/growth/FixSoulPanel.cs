using Engine;

/// <summary>The soul-fixing screen. Only what the main UI calls exists so far.</summary>
[StandIn("growth screens")]
public partial class FixSoulPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo(bool isInit)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnLightSoulClick()
    {
    }
}
