using Engine;

/// <summary>The single-charge page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitSingleChargeActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(List<C_ActivitySingleChargeItem> itemList, int mainID, string title, string description)
    {
    }
}
