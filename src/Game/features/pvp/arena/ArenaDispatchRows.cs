/*
 * Ties the ids of the old PVP, arena, bought-times and rank-list messages to their handlers. When
 * a message arrives, its row's lambda turns the proto into a client object through a ClientClass
 * builder and hands that to Handler, which is read at that moment and not at registration. The id
 * is paired with its proto type only by hand here, so change both together.
 */
using morvik;

internal sealed class ArenaDispatchRows : NetDispatchRows
{
    /// <summary>The old PVP messages, the arena, bought challenge times and rank lists.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<PvPBriefProto>(ProtoMsgDefine.S2C_PVP_PVP_INFO, m => Handler.Handle_PVP_PVP_INFO(ClientClass.S2C_Build_PvPBrief(m)));
        table.On<PvPAttackResultProto>(ProtoMsgDefine.S2C_PVP_ATTACK, m => Handler.Handle_PVP_ATTACK(ClientClass.S2C_Build_PvPAttackResult(m)));
        table.On<PvPAttackCompleteResultProto>(ProtoMsgDefine.S2C_PVP_ATTACK_COMPLETE,
            m => Handler.Handle_PVP_ATTACK_COMPLETE(ClientClass.S2C_Build_PvPAttackCompleteResult(m)));
        table.On<PvPRewardProto>(ProtoMsgDefine.S2C_PVP_REWARD, m => Handler.Handle_PVP_REWARD(ClientClass.S2C_Build_PvPReward(m)));

        // The handler writes the new count, rank and opponents to the profile before it calls the
        // arena panel, whose refresh reads them from there.
        table.On<StartArenaResponseProto>(ProtoMsgDefine.S2C_START_ARENA,
            m => Handler.Handle_StartArena(ClientClass.S2C_BuildStartArenaResponse(m)), DispatchLabel.Warning);
        table.On<RefreshShopResponseProto>(ProtoMsgDefine.S2C_REFRESH_SHOP,
            m => Handler.Handle_RefreshShop(ClientClass.S2C_BuildRefreshShop(m)), DispatchLabel.Warning);
        table.On<BuyTimesResponseProto>(ProtoMsgDefine.S2C_BUY_TIMES, m => Handler.Handle_BuyTimesResponse(ClientClass.S2C_BuildBuyItemResult(m)));
        // Refills the profile's opponent list in place, whereas the current-opponent reply below
        // replaces it and opens the arena, or does nothing when its list is empty.
        table.On<RefreshOpponentResponseProto>(ProtoMsgDefine.S2C_REFRESH_OPPONENT,
            m => Handler.Handle_Refresh_Opponent(ClientClass.S2C_BuildRefreshOpponentResult(m)));
        table.On<ArenaFormationChangeResponseProto>(ProtoMsgDefine.S2C_ARENA_FORMATION_CHANGE,
            m => Handler.HandleArenaFormationChangeResponse(ClientClass.S2C_BuildArenaFormationChangeResponse(m)));
        table.On<CurrentOpponentResponseProto>(ProtoMsgDefine.S2C_CURRENT_OPPONENT,
            m => Handler.HandleGetCurrentOpponentResponse(ClientClass.S2C_BuildGetCurrentOpponentResponse(m)));
        table.On<RankListResponseProto>(ProtoMsgDefine.S2C_RANKLIST, m => Handler.HandleRankList(ClientClass.S2C_BuildRankListResponse(m)));
        table.On<RankPersonProto>(ProtoMsgDefine.S2C_RANK_CHANGE, m => Handler.HandleRankChange(ClientClass.S2C_BuildRankChange(m)));
    }
}
