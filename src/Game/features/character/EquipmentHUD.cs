using Engine;

/// <summary>The hero screen. Only what the main UI calls exists so far.</summary>
public partial class EquipmentHUD : Component
{
    /// <summary>The equipment set the hero screen shows.</summary>
    public enum EquipmentSetType
    {
        NotAny = -1,
        GeneralEquipment = 0,
        HangUpEquipment = 1,
        PeakEquipment = 2,
    }

    /// <summary>The set the hero screen shows now.</summary>
    public EquipmentSetType recentSelectingType = EquipmentSetType.GeneralEquipment;

    /// <summary>Fills the hero screen from the profile.</summary>
    public void ApplyPlayerInfo(C_PlayerInfo info)
    {
    }
}
