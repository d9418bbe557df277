using Engine;

/// <summary>The ancestor altar page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class AccestorAltarActivityPanel : Component
{
    public void OnServerConfirm(C_TLActivityAltarPrayResponse response)
    {
    }
}
