using Engine;

/// <summary>The deity refresh pop-up of the retinue detail screen. Only what the deity replies call exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class RetinueDetailRefreshDeityPopUp : Component
{
    /// <summary>Shows the proposed deity next to the old one.</summary>
    public void OnRefreshDeityServerResponse(C_GodHoodRefreshReponse response)
    {
    }

    public void OnRefreshDeityConfirmServerResponse(C_GodHoodRefreshConfirmResponse response)
    {
    }
}
