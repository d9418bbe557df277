using Engine;

/// <summary>The equipment star-raise screen. Only what the main UI calls exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class EquipmentRaisePanel : Component
{
    /// <summary>Fills the screen for the piece.</summary>
    public void ApplyInfo(C_Weapon weapon)
    {
    }

    /// <summary>Redraws the screen.</summary>
    public void Refresh()
    {
    }

    /// <summary>Follow-up after the raise reply.</summary>
    public void OnRaiseBtnNetResponse()
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnRaiseBtnClicked()
    {
    }
}
