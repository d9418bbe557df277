using Engine;

/// <summary>The equipment star-mark pop-up of the hero screen. Only what the hero screen calls exists so far.</summary>
public partial class EquipmentStarMarkPopUp : Component
{
    /// <summary>Opens the pop-up.</summary>
    public void ApplyInfo() => GameObject.SetActive(true);
}
