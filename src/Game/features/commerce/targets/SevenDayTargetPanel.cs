using Engine;

/// <summary>The seven-day target screen. Only what the main UI and the target replies call exists so far.</summary>
[StandIn("commerce and targets")]
public partial class SevenDayTargetPanel : Component
{
    /// <summary>The seven-day store's goods as the server last sent them.</summary>
    public C_SevenDaysStoreInfo? sevenDayStoreInfoCache;

    public void ApplyInfo(C_SevenDaysTargetInfo info)
    {
    }

    public void OnSevenDayTargetServerGetRewardConfirmed(C_SevenDaysGetReward reward)
    {
    }

    public void OnServerSevenDayStoreBuyConfirmed(C_SevenDaysStoreBuyResult result)
    {
    }
}
