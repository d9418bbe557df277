using Engine;

/// <summary>The deity pop-up of the retinue detail screen. Only what the deity replies call exists so far.</summary>
public partial class RetinueDetailDeityPopUp : Component
{
    /// <summary>Copies the returned deity into the shown retinue and redraws.</summary>
    public void OnServerSetDeityResponse(C_GodHoodSetResponse response)
    {
    }

    public void OnServerRefreshDeityConfirmResponse(C_GodHoodRefreshConfirmResponse response)
    {
    }
}

/// <summary>The deity refresh pop-up of the retinue detail screen. Only what the deity replies call exists so far.</summary>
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
