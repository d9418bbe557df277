using Engine;

/// <summary>The mystery-stone info pop-up. Only what the main UI calls exists so far.</summary>
[StandIn("growth screens")]
public partial class MysteryInfoPopUp : Component
{
    /// <summary>Opens the pop-up for a stone of the bag.</summary>
    public void ApplyInfoFromMysteryBag(C_MysteryStoneInfo info, C_Weapon weapon)
    {
    }

    /// <summary>Opens the pop-up for a stone set in a piece.</summary>
    public void ApplyInfoFromEquipmentDetail(C_MysteryStoneInfo info, C_Weapon weapon, int slotID)
    {
    }

    /// <summary>Shows the pop-up.</summary>
    public void PopUp()
    {
    }

    /// <summary>Redraws the pop-up from its cache.</summary>
    public void Refresh()
    {
    }
}
