/*
 * Ties the four goblin run replies to their handlers: each row pairs a message number with its
 * protocol type, converts nested data through ClientClass where there is any, and passes plain
 * values straight on.
 */
using morvik;

internal sealed class GoblinDispatchRows : NetDispatchRows
{
    /// <summary>The goblin run.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<EventGBLStartResponseProto>(ProtoMsgDefine.S2C_START_GBL, m => Handler.Handle_Start_GBL(ClientClass.S2C_BuildEventGoblinStartResponse(m)));
        table.On<EventGBLEndResponseProto>(ProtoMsgDefine.S2C_END_GBL, m => Handler.HandleEndGBL(m.result, ClientClass.S2C_Build_Reward(m.reward)));
        table.On<EventGBLFastResponseProto>(ProtoMsgDefine.S2C_GBL_FAST, m => Handler.HandleFastGBL(ClientClass.S2C_Build_Reward(m.reward), m.goldsReward, m.battleTimes));
        table.On<EventGBLInfoResponseProto>(ProtoMsgDefine.S2C_GBL_INFO, m => Handler.HandleGBLInfo(m.canFast, m.battleTimes));
    }
}
