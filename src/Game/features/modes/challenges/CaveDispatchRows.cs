/*
 * Binds four mystery cave server messages to Handler: the enter message hands over its int values
 * directly, while the other three are first converted by a ClientClass builder, so their handlers
 * get the converted object, not the protocol message.
 */
using morvik;

internal sealed class CaveDispatchRows : NetDispatchRows
{
    /// <summary>The mystery cave.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<IntValuesProto>(ProtoMsgDefine.S2C_ENTER_MYSTERYCAVE, m => Handler.HandleEnterMysterCave(m.values));
        table.On<MysteryCaveResponseProto>(ProtoMsgDefine.S2C_MYSTERYCAVE, m => Handler.HandleMysteryCaveResponse(ClientClass.S2C_Build_MysteryCaveResponse(m)));
        table.On<GetItemProto>(ProtoMsgDefine.S2C_MYSTERYCAVE_GETITEM, m => Handler.HandleMysteryCaveGetItemResponse(ClientClass.S2C_Build_MysteryCaveGetItem(m)));
        table.On<UpToolLevelResponseProto>(ProtoMsgDefine.S2C_UPTOOL_LEVEL, m => Handler.HandleUpToolLevelResponse(ClientClass.S2C_Build_UpToolLevelResponseProto(m)));
    }
}
