/*
 * Binds five bag messages from the server to their handlers. Four are first turned by ClientClass
 * into the objects the handlers take, while the stack change passes its id and value directly.
 */
using morvik;

internal sealed class BagDispatchRows : NetDispatchRows
{
    /// <summary>The bag: stack changes, item use and sale, one-key use and the mystery-stone stacks.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // The value is clamped to int range, so an oversized count is capped instead of wrapping
        // round.
        table.On<VariableValueProto>(ProtoMsgDefine.S2C_ITEM_NUM_CHANGE, m => Handler.Handle_ITEM_NUM_CHANGE(m.id, ClampToInt(m.value)));
        table.On<ItemUseResultProto>(ProtoMsgDefine.S2C_ITEM_USE, m => Handler.Handle_ITEM_USE(ClientClass.S2C_Build_ItemUseResult(m)));
        table.On<ItemSoldResultProto>(ProtoMsgDefine.S2C_ITEM_SOLD, m => Handler.Handle_ITEM_SOLD(ClientClass.S2C_BuildItemSoldResult(m)));
        table.On<MysteryStoneInfoProto>(ProtoMsgDefine.S2C_MYSTERYSTONE_CHANGE, m => Handler.HandleMysterStoneNumChange(ClientClass.S2C_Build_MysteryStoneInfo(m)));
        table.On<OneKeyItemsChangeProto>(ProtoMsgDefine.S2C_OnKey_Item_Num_Change, m => Handler.HandleOneKeyItemNumChange(ClientClass.S2C_BuildOneKeyItemsChange(m)));
    }
}
