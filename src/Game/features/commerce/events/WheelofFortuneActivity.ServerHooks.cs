// The wheel's members that the server's replies and pushes call.
public partial class WheelofFortuneActivity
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
}
