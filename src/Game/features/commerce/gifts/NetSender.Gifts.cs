/*
 * Each method logs its request and queues one message, with a serialized body only where there are
 * arguments. Nothing is returned to the caller: the server's answer arrives later in
 * NetReceiverHandler, which updates the screens.
 */
using System.Globalization;
using Engine;
using morvik;

// Requests of the funds, the online reward and the gift packs.
public partial class NetSender
{
    /// <summary>
    /// Also sent by the fund handlers after a claim or purchase with result 0, so the fund's state
    /// is read anew from the server.
    /// </summary>
    public void SendFundGrowInfoRequest()
    {
        Log.Info("C2S_FUNDGROW_GET_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_FUNDGROW_GET_INFO);
    }

    public void SendFundGrowGetReward(int id, int type)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "SendFundGrowGetReward: id: {0}  type: {1}", id, type));
        Queue(Serialize(ProtoMsgDefine.C2S_FUNDGROW_GET_REWARD, new FundGrowGetRewardRequestProto { id = id, type = type }));
    }

    public void SendFundGrowBuy(int productId)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "SendFundGrowBuy: id: {0}", productId));
        Queue(Serialize(ProtoMsgDefine.C2S_FUNDGROW_BUY, new IntValueProto { value = productId }));
    }

    public void SendOnlineRewardInfo()
    {
        Log.Info("SendOnlineRewardInfo C2S_NEW_USER_REWARD_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_NEW_USER_REWARD_INFO);
    }

    public void SendOnlineRewardGet()
    {
        Log.Info("SendOnlineRewardGet C2S_NEW_USER_REWARD_GET");
        QueueEmpty(ProtoMsgDefine.C2S_NEW_USER_REWARD_GET);
    }

    /// <summary>
    /// Handle_GiftInfoList picks the screen by UIMain.curGiftType, so that must be set before the
    /// list arrives.
    /// </summary>
    public void SendGiftInfo()
    {
        Log.Info("SendGiftInfo C2S_GIFT2_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_GIFT2_INFO);
    }

    /// <summary>
    /// On result 0 Handle_BuyGift shows the reward but requests no new list.
    /// </summary>
    public void SendGiftBuy(int id)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "SendGiftBuy C2S_GIFT2_BUY {0}", id));
        Queue(Serialize(ProtoMsgDefine.C2S_GIFT2_BUY, new IntValueProto { value = id }));
    }
}
