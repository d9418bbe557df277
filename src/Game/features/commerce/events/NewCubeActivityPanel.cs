using Engine;

/// <summary>The new cube page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class NewCubeActivityPanel : Component
{
    public void OnServerConfirm(C_ActivityNewCubeDrawResponse response)
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(C_ActivityNewCubeInfo info, bool resetWheels, string description)
    {
    }
}
