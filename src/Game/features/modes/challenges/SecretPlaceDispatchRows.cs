/*
 * Ties each secret place reply id to the message type its body is parsed as, and to the handler
 * that receives it. When a reply arrives, its row converts the wire message into a client object
 * through ClientClass and passes that to Handler, so these handler methods work without the wire
 * types.
 */
using morvik;

internal sealed class SecretPlaceDispatchRows : NetDispatchRows
{
    /// <summary>The grand secret place and the secret place's floor fights.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<ResetGreateSPResponseProto>(ProtoMsgDefine.S2C_RESET_GREATESP, m => Handler.HandleResetGrandSecretResponse(ClientClass.S2C_Build_ResetGreateSPResponse(m)));
        // Despite its name, this body type belongs to the grand secret place's battle, not to a
        // floor fight.
        table.On<BattleSecretPlaceResponseProto>(ProtoMsgDefine.S2C_BATTLE_GREATESP, m => Handler.HandleBattleGreateSPResponse(ClientClass.S2C_BuildBattleGreatSPRepsonse(m)));
        table.On<GSPFormationChangeResponseProto>(ProtoMsgDefine.S2C_GSP_FORMATION_CHANGE, m => Handler.HandleGSPFormationChange(ClientClass.S2C_BuildGrandSecretFormationChangeResponse(m)));
        table.On<AutoUpGreateSPResponseProto>(ProtoMsgDefine.S2C_GSP_AUTOUP, m => Handler.HandleGSPAutoUp(ClientClass.S2C_BuildGSPAutoUpResponse(m)));

        table.On<BeginSecretPlaceFightResponseProto>(ProtoMsgDefine.S2C_BEGIN_SECRETPLACE_FIGHT, m => Handler.HandleBeginSecretPlaceFight(ClientClass.S2C_BuildSecretPlaceFightResponse(m)));
        table.On<EndSecretPlaceFightResponseProto>(ProtoMsgDefine.S2C_END_SECRETPLACE_FIHGT, m => Handler.HandleEndSecretPlaceFight(ClientClass.S2C_BuildEndSecretPlaceResponse(m)));
        table.On<ResetResponseProto>(ProtoMsgDefine.S2C_RESET_SECRETPLACE, m => Handler.HandleSecretPlaceResetResponse(ClientClass.S2C_BuildResetResponse(m)));
    }
}
