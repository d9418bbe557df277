/*
 * Binds the server's plane and peak ladder messages to the handler methods that act on them.
 * Register adds one row per message ID; a row names the body type, and its lambda turns that body
 * into a client object, or picks out one field, before calling Handler. Handler is read inside the
 * lambda, so it is looked up when a message arrives and not while the table is built.
 */
using morvik;

internal sealed class PlaneDispatchRows : NetDispatchRows
{
    /// <summary>The plane map and the peak ladder.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // The three vote messages share one body type and one builder, so the message ID alone
        // decides which handler runs.
        table.On<PlanesVoteProto>(ProtoMsgDefine.S2C_PLANES_ENTER, m => Handler.HandlePlanesEnter(ClientClass.S2C_Build_PlanesVote(m)));
        table.On<PlanesVoteProto>(ProtoMsgDefine.S2C_PLANES_VOTE, m => Handler.HandlePlanesVote(ClientClass.S2C_Build_PlanesVote(m)));
        table.On<PlanesVoteProto>(ProtoMsgDefine.S2C_PLANES_REFRESH_VOTE, m => Handler.HandlePlanesRefreshVote(ClientClass.S2C_Build_PlanesVote(m)));
        table.On<EnterPlanesPVEProto>(ProtoMsgDefine.S2C_PLANES_ENTER_MAPS, m => Handler.HandlePlanesEnterMap(ClientClass.S2C_BuildEnterPlanesPVE(m)));
        table.On<PVEMoveResponseProto>(ProtoMsgDefine.S2C_PLANES_MOVE, m => Handler.HandlePlanesMoveResponse(ClientClass.S2C_BuildPVEMoveResponse(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_PLANES_SP_CHANGE, m => Handler.HandlePlanesSPChange(m.value));

        table.On<PLEnterResponseProto>(ProtoMsgDefine.S2C_PEAKLADDER_ENTER, m => Handler.HandleEnterPeakLadderEnter(ClientClass.S2C_BuildPLEnterResponse(m)));
        table.On<PLChangeDifficultResponseProto>(ProtoMsgDefine.S2C_PEAKLADDER_CHANGE_DIFFICULT, m => Handler.HandlePeakLadderChangeDifficulty(m.result));
        table.On<PLFormationChangeResponseProto>(ProtoMsgDefine.S2C_PEAKLADDER_SET_FORMATION,
            m => Handler.HandlePeakLadderSetFormation(ClientClass.S2C_BuildPLFormationChangeResponse(m)));
        // Both formation replies end in the same handler, and the message ID is not passed on to
        // it.
        table.On<PLFormationChangeResponseProto>(ProtoMsgDefine.S2C_PEAKLADDER_USE_MAIN_FORMATION,
            m => Handler.HandlePeakLadderSetFormation(ClientClass.S2C_BuildPLFormationChangeResponse(m)));
        table.On<PLGuildInfoProto>(ProtoMsgDefine.S2C_PEAKLADDER_GET_GUILDOPPONENT, m => Handler.HandlePeakLadderGetGuildOpponenet(ClientClass.S2C_BuildPLGuildInfo(m)));
        table.On<PAOpponentProto>(ProtoMsgDefine.S2C_PEAKLADDER_GET_OPPONENT, m => Handler.HandlePeakLadderGetOpponenet(ClientClass.S2C_BuildPAOpponent(m)));
    }
}
