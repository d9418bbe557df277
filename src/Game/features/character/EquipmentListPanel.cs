using Engine;

/// <summary>The equipment list. Only what the main UI calls exists so far.</summary>
public partial class EquipmentListPanel : Component
{
    /// <summary>Set when the list picks a piece for enchanting.</summary>
    public bool forEnchantPanelCache;

    /// <summary>Set when the list picks a piece for alchemy.</summary>
    public bool forAlchemyPanelCache;

    /// <summary>Fills the list from the profile.</summary>
    public void ApplyInfo(C_PlayerInfo info)
    {
    }

    /// <summary>Fills the list of pieces that fit one slot of a set.</summary>
    public void ApplyInfo(C_PlayerInfo info, int itemType, EquipmentHUD.EquipmentSetType setType)
    {
    }

    /// <summary>Rebuilds the list for the last shown type and set.</summary>
    public void Refresh()
    {
    }
}
