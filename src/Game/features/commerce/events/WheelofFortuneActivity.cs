using Engine;

/// <summary>The wheel of fortune activity. Only what the main UI and the wheel's replies and pushes call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class WheelofFortuneActivity : Component
{
    /// <summary>Recharge total reached so far by everyone.</summary>
    public int curTotalNum;

    /// <summary>Recharge total that the next lucky draw needs.</summary>
    public int nextNeedTotalNum;

    /// <summary>The lucky-draw ladder, newest first.</summary>
    public List<C_DialLuckyInfo> luckyInfoList = [];

    /// <summary>Stores the two totals and the ladder, which the server sends oldest first.</summary>
    public void ApplyLuckyInfoChange(int curTotalNum, int nextNeexTotalNum, List<C_DialLuckyInfo> luckyInfo)
    {
        this.curTotalNum = curTotalNum;
        nextNeedTotalNum = nextNeexTotalNum;
        luckyInfoList = [.. luckyInfo];
        luckyInfoList.Reverse();
    }

    public void ApplyServerRechargeNumChange(int value)
    {
    }

    public void ApplyDrawTimesChange(int value)
    {
    }

    public void OnDrawCardServerResponse(C_DialGetRewardResult result)
    {
    }

    /// <summary>Asks the server for the wheel's information again.</summary>
    public void Refresh()
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(C_ActivityDialInfo info)
    {
    }
}
