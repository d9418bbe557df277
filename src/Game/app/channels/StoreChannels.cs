/// <summary>The one reset of the store channels' process-wide state.</summary>
internal static class StoreChannels
{
    internal static void Reset()
    {
        QuickSDK.Reset();
        ChannelHalmQuick.Reset();
        GameMain.ResetChannelStatics();
        BillManager.Reset();
        DormantChannelState.Reset();
        LoginPartPanel.ResetInstance();
    }
}
