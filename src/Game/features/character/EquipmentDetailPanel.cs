using Engine;

/// <summary>The equipment detail screen. Only what the main UI calls exists so far.</summary>
public partial class EquipmentDetailPanel : Component
{
    /// <summary>Fills the screen for the piece.</summary>
    public void ApplyInfo(C_Weapon weapon, bool showChangeEquipmentBtn)
    {
    }

    /// <summary>Fills the screen from its cached piece.</summary>
    public void ApplyInfoUsingCache()
    {
    }

    /// <summary>Redraws the screen.</summary>
    public void RefreshScreen()
    {
    }

    /// <summary>Follow-up after a gem compose reply.</summary>
    public void OnGemComposeResult(C_DiamondComposeResult result)
    {
    }
}
