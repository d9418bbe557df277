/*
 * Maps each belief-board message from the server to its NetReceiverHandler method. Register ties a
 * message id to a proto type and a lambda; the lambda turns the proto into a client record through
 * ClientClass, or passes plain fields, and then calls the handler. Handler is read when a message
 * arrives, not while the table is being filled.
 */
using morvik;

internal sealed class BeliefDispatchRows : NetDispatchRows
{
    /// <summary>The belief board.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<BeliefProto>(ProtoMsgDefine.S2C_BELIEF_INFO, m => Handler.HandleBeliefInfo(ClientClass.S2C_BuildBeliefInfo(m)));
        table.On<BeliefGoResultProto>(ProtoMsgDefine.S2C_BELIEF_GO, m => Handler.HandleBeliefGoResponse(ClientClass.S2C_BuildBeliefGoResult(m)));
        table.On<BeliefUpgradeSturctureResponseProto>(ProtoMsgDefine.S2C_BELIEF_BUILD,
            m => Handler.HandleBeliefBuildResponse(ClientClass.S2C_BuildBeliefUpgradeStructureResponse(m)));
        table.On<BeliefFigheEndResponseProto>(ProtoMsgDefine.S2C_BELIEF_FIGHT_END, m => Handler.HandleBeliefFightEndResponse(ClientClass.S2C_BuildBeliefFightEndResponse(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_BELIEF_BELIEFVALUE_CHANGE, m => Handler.HandleBeliefValue_Change(m.value));
        // Four ints go by position, so their order must match HandleBuyDiceResponse: result,
        // normal dice bought, controlled dice bought, dice held.
        table.On<BeliefBuyDiceResponseProto>(ProtoMsgDefine.S2C_BELIEF_BUY_DICE,
            m => Handler.HandleBuyDiceResponse(m.result, m.buyDiceNumToday, m.buyMobileDiceNumToday, m.diceNum));
        table.On<BeliefTravelResultProto>(ProtoMsgDefine.S2C_BELIEF_TRAVEL, m => Handler.HandleBeliefTravelResponse(ClientClass.S2C_BuildBeliefTravelResult(m)));
    }
}
