using Engine;

/// <summary>The ranking activity page of the activity hub. Only what the hub calls exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GeneralRankingActivity : Component
{
    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(C_ActivityGetRankInfo info, int mainID, string title, string description)
    {
    }
}
