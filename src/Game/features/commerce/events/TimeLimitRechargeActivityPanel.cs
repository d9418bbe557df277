using Engine;

/// <summary>The recharge threshold page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitRechargeActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }
}
