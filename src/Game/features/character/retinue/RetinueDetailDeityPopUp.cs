using Engine;

/// <summary>The deity pop-up of the retinue detail screen. Only what the deity replies call exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class RetinueDetailDeityPopUp : Component
{
    /// <summary>Copies the returned deity into the shown retinue and redraws.</summary>
    public void OnServerSetDeityResponse(C_GodHoodSetResponse response)
    {
    }

    public void OnServerRefreshDeityConfirmResponse(C_GodHoodRefreshConfirmResponse response)
    {
    }

    /// <summary>Opens the pop-up for the companion.</summary>
    public void PopUp(C_Retinue retinue)
    {
    }
}
