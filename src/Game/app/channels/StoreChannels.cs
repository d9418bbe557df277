/// <summary>The one reset of the store channels' process-wide state.</summary>
internal static class StoreChannels
{
    internal static void Reset()
    {
        QuickSDK.Reset();
        ChannelHalmQuick.Reset();
        BillManager.Reset();
        DormantChannelState.Reset();
    }
}
