using Engine;

/// <summary>The daily task screen (state 37): the server's everyday chores with their progress, claims and go-to jumps.</summary>
public class DailyTaskListPanel : Component
{
    public DailyTaskPropRoot? theDailyTaskPropRoot;

    public void ApplyInfo(C_VitalityInfo info) => theDailyTaskPropRoot?.ApplyInfo(info);

    public void OnClaimRewardServerConfirm() => theDailyTaskPropRoot?.OnClaimRewardServerConfirmed();

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();
}
