/// <summary>The dormant adapters' statics, reset with the store channels.</summary>
internal static class DormantChannelState
{
    /// <summary>
    /// Each static is cleared by hand, so a new static on one of these adapters keeps its old value
    /// across a reset until it gets a line here.
    /// </summary>
    internal static void Reset()
    {
        Channel360.isAdult = false;
        ChannelHM.isInit = false;
        ChannelVIVO.isInit = false;
        ChannelVIVO.ProductName = ChannelVIVO.ProductDes = ChannelVIVO.Extra = "";
        ChannelVIVO.ProductPrice = 0;
        ChannelJL.playerID = ChannelJL.orderID = "";
        ChannelJZ.uID = ChannelJZ.orderID = ChannelJZ.serverID = ChannelJZ.userName = ChannelJZ.gameUID = ChannelJZ.goodsID = "";
        ChannelJZ.goodsPrice = 0;
        ChannelMZ.mUID = "";
        ChannelMZ.waitingExit = false;
        ChannelNubia.amountInYuanF2 = ChannelNubia.cpOrderID = ChannelNubia.timeStamp = ChannelNubia.number = "";
        ChannelNubia.productDes = ChannelNubia.productName = ChannelNubia.productID = "";
        // Goes back to "9000" rather than to an empty text; NubiaReceiver's LoginEvent overwrites
        // it with the user name.
        ChannelNubia.uID = "9000";
        ChannelGooglePlay.isCheckObb = false;
        ChannelTWMyCard.isCheckObb = false;
        ChannelTWAndroid.SDKVersion = 0;
        ChannelTWAndroid.isStart = false;
        // Drops the kept receiver, so the next read of Instance searches the scene again.
        GooglePlayReceiver.ResetInstance();
    }
}
