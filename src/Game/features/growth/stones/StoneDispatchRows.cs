/*
 * Binds four mystery stone messages to their handlers: each row pairs a message id with its wire
 * type, and its lambda converts the message through ClientClass before calling Handler.
 */
using morvik;

internal sealed class StoneDispatchRows : NetDispatchRows
{
    /// <summary>Mystery stones: operations, gambling, one-key apart and refining.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // Handler is read when a message arrives, not while the table is being built.
        table.On<OperationMysteryStoneResponseProto>(ProtoMsgDefine.S2C_OPERATION_MYSTERYSTONE, m => Handler.HandleOperateMysteryStoneResponse(ClientClass.S2C_Build_OperateMysteryStone(m)));
        table.On<GambleStoneResponseProto>(ProtoMsgDefine.S2C_GAMBLE_STONE, m => Handler.HandleGambleStoneResponse(ClientClass.S2C_BuildGambleStoneResponse(m)));
        table.On<oneKeyApartResponseProto>(ProtoMsgDefine.S2C_ONKEY_APRAT, m => Handler.HandleMysteryStoneOneKeyApart(ClientClass.S2C_Build_MysteryStoneOneBtnApartResult(m)));
        table.On<StoneComposeProto>(ProtoMsgDefine.S2C_COMPOSE_STONE, m => Handler.HandleGambleStoneRefineResponse(ClientClass.S2C_BuildGambleStoneRefineResponse(m)));
    }
}
