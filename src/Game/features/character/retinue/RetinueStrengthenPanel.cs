using Engine;

/// <summary>The retinue training screen. Only what the main UI calls exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class RetinueStrengthenPanel : Component
{
    /// <summary>Fills the screen for the companion.</summary>
    public void ApplyInfo(C_Retinue retinue)
    {
    }

    /// <summary>Redraws the screen.</summary>
    public void RefreshScreen()
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnAwakeClicked()
    {
    }
}
