using Engine;

/// <summary>The equipment awakening screen. Only what the main UI calls exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class EquipmentAwakeDetailPanel : Component
{
    /// <summary>Fills the screen for the piece.</summary>
    public void ApplyInfo(C_Weapon weapon)
    {
    }

    /// <summary>Redraws the screen.</summary>
    public void RefreshScreen()
    {
    }
}
