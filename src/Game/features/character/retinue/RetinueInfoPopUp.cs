using Engine;

/// <summary>The retinue info pop-up. Only what the main UI holds exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class RetinueInfoPopUp : Component
{
    /// <summary>Opens the pop-up for the retinue.</summary>
    public void ApplyInfo(C_Retinue retinue)
    {
    }
}
