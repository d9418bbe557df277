// Recharge, activity and cross-server screens the message handlers refresh; only the called
// members exist so far.

public partial class RechargePanel
{
}

public partial class ActivityPanel
{
    public TimeLimitLotteryActivity? theTimeLimitLotteryActivity;
}

public partial class TimeLimitLotteryActivity
{
    public void OnSpecialItemChange_Total(C_ActivitySepcialItemChange change)
    {
    }

    public void OnSpecialItemChange(C_ActivitySepcialItemChange change)
    {
    }
}

public partial class OverServerPanel
{
    public void HandleOverServerResponse(C_OverServerResponse response)
    {
    }
}
