using Engine;

/// <summary>The mystery cube page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class MysteryCubeActivityPanel : Component
{
    public void OnServerConfirm(C_TLActivityCubeResponse response)
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(C_TLActivityCubeInfo info, bool resetWheels, string description)
    {
    }
}
