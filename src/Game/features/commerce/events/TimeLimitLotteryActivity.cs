/// <summary>The limited equipment lottery page of the activity hub. Only what the server replies and pushes call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitLotteryActivity : Engine.Component
{
    public void OnRefreshServerConfirmed(List<C_Item> itemList)
    {
    }

    public void OnDrawServerConfirmed(C_DrawActivityEquipmentResponse response)
    {
    }

    public void OnSpecialItemChange_Total(C_ActivitySepcialItemChange change)
    {
    }

    public void OnSpecialItemChange(C_ActivitySepcialItemChange change)
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(C_ActivityEquipmentResponse info, string title, string description)
    {
    }

    public void InitStateAndBox()
    {
    }

    public void OnLeaderBoardBtnClickedImpl()
    {
    }
}
