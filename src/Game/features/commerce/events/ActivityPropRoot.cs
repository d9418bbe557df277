using Engine;

/// <summary>The activity hub's tab list. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class ActivityPropRoot : Component
{
    /// <summary>Redraws each tab row's alert mark.</summary>
    public void UpdateAlert()
    {
    }
}
