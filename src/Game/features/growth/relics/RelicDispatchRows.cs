/*
 * Ties the server's relic messages to their handlers. Each row pairs a message number with its
 * proto type and a lambda that unpacks the message, or converts it through ClientClass, and passes
 * the result to Handler. Register only fills the table; the lambdas run later, when a message is
 * dispatched.
 */
using morvik;

internal sealed class RelicDispatchRows : NetDispatchRows
{
    /// <summary>Relics, their inlay on companions and the relic palace.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<RelicChangeProto>(ProtoMsgDefine.S2C_RELIC_CHANGE, m => Handler.HandleRelicChange(ClientClass.S2C_BuildRelicChange(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_RELIC_ENHANCE_RESULT, m => Handler.HandleRelicEnhanceResult(m.value));
        table.On<LongValueProto>(ProtoMsgDefine.S2C_RELIC_SPIRIT_CHANGE, m => Handler.HandleRelicSpiritChange(m.value));
        // A reply without its inlay part names no companion, so it changes no slot.
        table.On<RelicInlayResultProto>(ProtoMsgDefine.S2C_RELIC_INLAY, m => Handler.HandleRelicInlay(
            m.result, m.inlayProto?.instId ?? 0, m.inlayProto?.retinueId ?? 0, m.inlayProto?.slotId ?? 0));
        // A missing id list becomes an empty one, so the handler gets a list in either case, and
        // ToList gives it a copy separate from the message.
        table.On<RelicDecompositionResultProto>(ProtoMsgDefine.S2C_RELIC_DECOMPOSITION_RESULT, m => Handler.HandleRelicDecomposition(
            m.result, m.relicIds?.values.ToList() ?? [], m.returnedRelicSpirit));
        table.On<ResetExchangeResponseProto>(ProtoMsgDefine.S2C_RELIC_PALACE_RESET, m => Handler.HandleRelicPalaceReset(ClientClass.S2C_BuildResetExchangeResponse(m)));
        table.On<ExchangeResponseProto>(ProtoMsgDefine.S2C_RELIC_EXCHANGE, m => Handler.HandleRelicSpiritExchange(ClientClass.S2C_BuildExchangeResponse(m)));
        table.On<RelicStatueChangeProto>(ProtoMsgDefine.S2C_RELIC_PALACE_STATUE_INFO_CHANGE, m =>
        {
            // The conversion needs a statue to read, so a message without one is logged and
            // dropped before Handler is reached, leaving the statue data as it was.
            if (m.curRelicStatueInfo == null)
            {
                Engine.Log.Warning("S2C_RELIC_PALACE_STATUE_INFO_CHANGE without a statue, dropped");
                return;
            }
            Handler.HandleRelicPalaceStatueChange(ClientClass.S2C_BuildStatueInfo(m.curRelicStatueInfo));
        });
        // Null entries are skipped, so the handler's list can be shorter than the message's: three
        // entries with an empty second one arrive as two, and positions no longer match.
        table.On<ChangeStatueResponseProto>(ProtoMsgDefine.S2C_RELIC_PALACE_CHANGE_STATUE, m => Handler.HandleChangeStatueResponse(
            m.result, m.relicStatueInfo.Where(s => s != null).Select(ClientClass.S2C_BuildStatueInfo).ToList()));
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_RELIC_PALACE_RESET_TIMES, m => "S2C_RELIC_PALACE_RESET_TIMES resetTimes = " + m.value,
            m => Handler.HandleRelicPalaceResetTimes(m.value));
    }
}
