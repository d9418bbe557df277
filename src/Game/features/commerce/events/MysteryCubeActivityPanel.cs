using Engine;

/// <summary>The mystery cube page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class MysteryCubeActivityPanel : Component
{
    public void OnServerConfirm(C_TLActivityCubeResponse response)
    {
    }
}
