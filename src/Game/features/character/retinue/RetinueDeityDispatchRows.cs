/*
 * Connects each deity message and the summon reply to its handler. A row ties the message id to
 * its wire type, and its lambda converts the proto through ClientClass before Handler receives it.
 * The conversion runs when a message arrives, not while the table is being built.
 */
using morvik;

internal sealed class RetinueDeityDispatchRows : NetDispatchRows
{
    /// <summary>The companions' deities and the stone-gambling master's summon.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<GodhoodSetResponseProto>(ProtoMsgDefine.S2C_GodHood_Set, m => Handler.HandleGodHoodSetResponse(ClientClass.S2C_BuildGodHoodSetResponse(m)));
        table.On<GodhoodRefreshResponseProto>(ProtoMsgDefine.S2C_GodHood_Refresh, m => Handler.HandleGodHoodRefreshResponse(ClientClass.S2C_BuildGodHoodRefreshResponse(m)));
        table.On<GodhoodRefreshConfirmResponseProto>(ProtoMsgDefine.S2C_GodHood_Refresh_Confirm,
            m => Handler.HandleGodHoodRefreshConfirmResponse(ClientClass.S2C_BuildGodHoodRefreshConfirmResponse(m)));
        // Unlike the rows above, this one carries a whole deity set for a companion, and its
        // handler checks no result code.
        table.On<GodhoodsProto>(ProtoMsgDefine.S2C_GodHood_Change, m => Handler.HandleGodHoodChange(ClientClass.S2C_BuildGodHoodsInfo(m)));

        table.On<SummonCainResponseProto>(ProtoMsgDefine.S2C_SUMMON_CAIN, m => Handler.HandleSummonCainResponse(ClientClass.S2C_Build_SummonCainResponse(m)));
    }
}
