using Engine;

/// <summary>The spending threshold page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitConsumeActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(List<C_TLActivitySpendItem> itemList, int mainID, string title, string description)
    {
    }
}
