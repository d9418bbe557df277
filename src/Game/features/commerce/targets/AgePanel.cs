using Engine;

/// <summary>The era screen. Only what the main UI and the target replies call exists so far.</summary>
[StandIn("commerce and targets")]
public partial class AgePanel : Component
{
    public void ApplyInfo(C_TimesTargetInfo info)
    {
    }

    /// <summary>A claim's answer, also a failed one: the waiting row leaves its waiting state.</summary>
    public void HandleTimesTargetGetReward(C_TimesGetReward reward)
    {
    }

    public void UpdateSingleAlertMark()
    {
    }
}
