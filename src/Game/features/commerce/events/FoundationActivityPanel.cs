using Engine;

/// <summary>The foundation activity page of the activity hub (types 21 and 22). Only what the hub calls exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class FoundationActivityPanel : Component
{
    /// <summary>Fills the page from its info or purchase reply; called by the activity hub.</summary>
    public void ApplyInfo(C_ActivityFoundationInfo info, string title, string description)
    {
    }

    /// <summary>Fills the page from its purchase-count reply; called by the activity hub.</summary>
    public void ApplyInfo(C_ActivityFoundationNumProto info, string title, string description)
    {
    }

    public void OnServerConfirm(C_ActivityUpgradeGetRewardResult result)
    {
    }
}
