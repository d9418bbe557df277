using Engine;

/// <summary>The equipment resonance pop-up of the hero screen. Only what the hero screen calls exists so far.</summary>
public partial class EquipmentResonancePopUp : Component
{
    /// <summary>Opens the pop-up.</summary>
    public void ApplyInfo() => GameObject.SetActive(true);
}
