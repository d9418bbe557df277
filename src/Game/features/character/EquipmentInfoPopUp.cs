using Engine;

/// <summary>The equipment info pop-up. Only what the main UI calls exists so far.</summary>
public partial class EquipmentInfoPopUp : Component
{
    /// <summary>Opens the pop-up for the piece.</summary>
    public void ApplyInfo(C_Weapon weapon)
    {
    }
}
