// The opponents tab's fight request and the counters its replies change.
public partial class PeakArenaPanel
{
    public void ReceiveStartBattle(int index)
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendPeakArenaBattle(index);
    }

    /// <summary>New opponents are shown; the stored arena state keeps its list until the next enter reply.</summary>
    public void ReceiveRefreshOpponentList(C_PARefreshOpponent response) => opponentPanel?.ReceiveRefreshOpponentList(response);

    public void HandlePARefreshTimesChange(int times) => opponentPanel?.HandlePARefreshTimesChange(times);

    /// <summary>Challenges used today: the remaining count is the day's allowance minus it.</summary>
    public void ReceiveChallengeTimeChange(int times)
    {
        if (paInfo?.paPlayerInfo == null)
        {
            return;
        }
        paInfo.paPlayerInfo.challengeTimes = paInfo.totalChallengeTimes - times;
        opponentPanel?.ApplyInfo(paInfo);
    }

    /// <summary>Purchases used today: the remaining count is the day's allowance minus it.</summary>
    public void ReceiveBuyTimeChange(int times)
    {
        if (paInfo?.paPlayerInfo == null)
        {
            return;
        }
        paInfo.paPlayerInfo.buyTimes = paInfo.totalBuyTimes - times;
        opponentPanel?.ApplyInfo(paInfo);
    }
}
