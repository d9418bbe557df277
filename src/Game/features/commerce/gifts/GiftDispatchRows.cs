/*
 * Ties the gift, growth fund and online reward message ids to Handler methods. Register only fills
 * the table; the lambdas do the work when they are invoked, some passing the whole message and
 * others only its fields.
 */
using morvik;

internal sealed class GiftDispatchRows : NetDispatchRows
{
    /// <summary>Gift packs, the growth fund and the online reward.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<Gift2ListProto>(ProtoMsgDefine.S2C_GIFT2_INFO, m => Handler.Handle_GiftInfoList(m));
        table.On<BuyGift2ResponseProto>(ProtoMsgDefine.S2C_GIFT2_BUY, m => Handler.Handle_BuyGift(m));
        table.OnEmpty(ProtoMsgDefine.S2C_GIFT2_JIHUO, () => Handler.Handle_GiftJiHuo());
        // The message is first converted by ClientClass, so this handler receives the built
        // object, unlike the gift rows, which pass the message itself.
        table.On<FundGrowInfoProto>(ProtoMsgDefine.S2C_FUNDGROW_GET_INFO, m => Handler.Handle_FundGrowInfo(ClientClass.S2C_BuildFundGrowInfo(m)));
        table.On<FundGrowGetRewardResponseProto>(ProtoMsgDefine.S2C_FUNDGROW_GET_REWARD, m => Handler.Handle_FundGrowGetReward(m.result, m.reward));
        table.On<BuyFundGrowResponseProto>(ProtoMsgDefine.S2C_FUNDGROW_BUY, m => Handler.Handle_FundGrowBuy(m.result));
        table.OnLabelled<BuyFundGrowRedtip>(ProtoMsgDefine.S2C_FUNDGRWO_REDTIP, m => "S2C_FUNDGRWO_REDTIP： " + m.ret, m => Handler.Handle_FundGrowRed(m.ret));
        table.On<NewUserRewardProto>(ProtoMsgDefine.S2C_NEW_USER_REWARD_INFO, m =>
        {
            // A message with isNew false ends here, and its reward never reaches the handler.
            if (m.isNew)
            {
                Handler.Handle_OnlineRewardInfo(m.reward);
            }
        });
        table.On<NewUserRewardGetProto>(ProtoMsgDefine.S2C_NEW_USER_REWARD_GET, m => Handler.Handle_OnlineRewardGet(m.result, m.reward));
    }
}
