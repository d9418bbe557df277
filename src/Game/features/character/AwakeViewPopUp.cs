using Engine;

/// <summary>The awakening preview pop-up. Only what the main UI calls exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class AwakeViewPopUp : Component
{
    /// <summary>Shows the awakening preview of the companion.</summary>
    public void ApplyInfo(C_Retinue retinue)
    {
    }

    /// <summary>Shows the awakening preview of the piece.</summary>
    public void ApplyInfo(C_Weapon weapon)
    {
    }
}
