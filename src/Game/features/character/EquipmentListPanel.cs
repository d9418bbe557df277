using Engine;

/// <summary>The equipment list. Only what the main UI and the tutorial guides call exists so far.</summary>
[StandIn("companion and equipment screens")]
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

    /// <summary>The row showing the owned piece of that id; none while the list builds no rows.</summary>
    public Transform? GetTransformForEquipmentID(int inputEquipmentID) => null;

    /// <summary>The row showing the fragment of that id; none while the list builds no rows.</summary>
    public Transform? GetTransformForEquipmentCrackID(int inputEquipmentCrackID) => null;

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnEquipmentShinBtnClicked()
    {
    }

    public void Tutorial136_SimulateClickOnFirstRetinue()
    {
    }
}
