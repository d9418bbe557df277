using Engine;

/// <summary>The equipment strengthen screen. Only what the main UI calls exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class EquipmentStrengthen : Component
{
    /// <summary>Fills the screen for the piece.</summary>
    public void ApplyInfo(C_Weapon weapon)
    {
    }

    /// <summary>Redraws the screen.</summary>
    public void RefreshScreen()
    {
    }

    /// <summary>Follow-up after the strengthen reply.</summary>
    public void OnStrengthenBtnNetResponse()
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnStrengthenBtnClicked()
    {
    }

    public void OnAutoStrengthenBtnClicked()
    {
    }

    public void OnCloseBtnClicked()
    {
    }

    public void OnAwakeClicked()
    {
    }
}
