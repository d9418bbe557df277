using Engine;

/// <summary>The accumulated log-in page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class AccumulatedLogInActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(List<C_TLActivityLoginItem> itemList, int mainID, string title, string description)
    {
    }
}
