using Engine;

/// <summary>The daily task screen. Only what the main UI and the target replies call exists so far.</summary>
[StandIn("commerce and targets")]
public partial class DailyTaskListPanel : Component
{
    public void ApplyInfo(C_VitalityInfo info)
    {
    }

    public void OnClaimRewardServerConfirm()
    {
    }
}
