/*
 * Builds the arena and PVP part of the message dispatch table. Each row in Register binds a
 * message ID to a proto type and a lambda that converts the proto, mostly through a ClientClass
 * builder, and calls one Handler method. Several messages share a proto type, so the ID alone
 * decides which handler runs. When adding a row, match the proto type to both the message and its
 * builder.
 */
using morvik;

internal sealed class ArenaDispatchRows : NetDispatchRows
{
    /// <summary>The old PVP messages, the arena, bought challenge times, rank lists, the peak arena and the cross-server screen.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<PvPBriefProto>(ProtoMsgDefine.S2C_PVP_PVP_INFO, m => Handler.Handle_PVP_PVP_INFO(ClientClass.S2C_Build_PvPBrief(m)));
        table.On<PvPAttackResultProto>(ProtoMsgDefine.S2C_PVP_ATTACK, m => Handler.Handle_PVP_ATTACK(ClientClass.S2C_Build_PvPAttackResult(m)));
        table.On<PvPAttackCompleteResultProto>(ProtoMsgDefine.S2C_PVP_ATTACK_COMPLETE,
            m => Handler.Handle_PVP_ATTACK_COMPLETE(ClientClass.S2C_Build_PvPAttackCompleteResult(m)));
        table.On<PvPRewardProto>(ProtoMsgDefine.S2C_PVP_REWARD, m => Handler.Handle_PVP_REWARD(ClientClass.S2C_Build_PvPReward(m)));

        // This row and the S2C_REFRESH_SHOP row pass DispatchLabel.Warning; the other rows leave
        // the label argument out.
        table.On<StartArenaResponseProto>(ProtoMsgDefine.S2C_START_ARENA,
            m => Handler.Handle_StartArena(ClientClass.S2C_BuildStartArenaResponse(m)), DispatchLabel.Warning);
        table.On<RefreshShopResponseProto>(ProtoMsgDefine.S2C_REFRESH_SHOP,
            m => Handler.Handle_RefreshShop(ClientClass.S2C_BuildRefreshShop(m)), DispatchLabel.Warning);
        table.On<BuyTimesResponseProto>(ProtoMsgDefine.S2C_BUY_TIMES, m => Handler.Handle_BuyTimesResponse(ClientClass.S2C_BuildBuyItemResult(m)));
        table.On<RefreshOpponentResponseProto>(ProtoMsgDefine.S2C_REFRESH_OPPONENT,
            m => Handler.Handle_Refresh_Opponent(ClientClass.S2C_BuildRefreshOpponentResult(m)));
        table.On<ArenaFormationChangeResponseProto>(ProtoMsgDefine.S2C_ARENA_FORMATION_CHANGE,
            m => Handler.HandleArenaFormationChangeResponse(ClientClass.S2C_BuildArenaFormationChangeResponse(m)));
        table.On<CurrentOpponentResponseProto>(ProtoMsgDefine.S2C_CURRENT_OPPONENT,
            m => Handler.HandleGetCurrentOpponentResponse(ClientClass.S2C_BuildGetCurrentOpponentResponse(m)));
        table.On<RankListResponseProto>(ProtoMsgDefine.S2C_RANKLIST, m => Handler.HandleRankList(ClientClass.S2C_BuildRankListResponse(m)));
        // Carries a single RankPersonProto, where S2C_RANKLIST above brings a whole response, so
        // it has its own builder and handler.
        table.On<RankPersonProto>(ProtoMsgDefine.S2C_RANK_CHANGE, m => Handler.HandleRankChange(ClientClass.S2C_BuildRankChange(m)));

        // The same proto and builder serve S2C_PEAK_ARENA_BATTLE and S2C_PA_BOSS_BATTLE below, but
        // this result goes to a handler of its own.
        table.On<PeakFightResultProto>(ProtoMsgDefine.S2C_PEAK_FIGHT, m => Handler.HandlePeakFightResult(ClientClass.S2C_BuildPeakFightResult(m)));
        // Reuses the proto and builder of S2C_ARENA_FORMATION_CHANGE; only the handler differs, so
        // a change to that builder affects both formations.
        table.On<ArenaFormationChangeResponseProto>(ProtoMsgDefine.S2C_PEAK_SET_FORMATION,
            m => Handler.HandlePeakFormationChangeResponse(ClientClass.S2C_BuildArenaFormationChangeResponse(m)));
        table.On<EnterPeakArenaProto>(ProtoMsgDefine.S2C_PEAK_ARENA_ENTER,
            m => Handler.HandleEnterPeakArenaPanel(ClientClass.S2C_BuildEnterPeakArenaResponse(m)));
        // The false marks an ordinary battle; S2C_PA_BOSS_BATTLE calls the same handler with true,
        // and this flag is all that tells the two results apart.
        table.On<PeakFightResultProto>(ProtoMsgDefine.S2C_PEAK_ARENA_BATTLE,
            m => Handler.HandlePeakArenaBattleResult(ClientClass.S2C_BuildPeakFightResult(m), false));
        table.On<PARefreshOpponentProto>(ProtoMsgDefine.S2C_PEAK_ARENA_REFRESH_OPPONENT,
            m => Handler.HandleRefreshPeakArenaOpponent(ClientClass.S2C_BuildRefreshPeakArenaResponse(m)));
        // The four IntValueProto rows hand over a bare int with no builder. Nothing in the payload
        // says which counter it is, so each ID must stay paired with its own handler.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_PA_REFRESH_TIMES_CHANGE, m => Handler.HandlePARefreshTimesChange(m.value));
        table.On<PeakArenaRewardResponseProto>(ProtoMsgDefine.S2C_PA_GET_REWARD, m => Handler.HandlePAGetReward(ClientClass.S2C_BuildPeakArenaReward(m)));
        // The proto goes to the handler unconverted, so HandlePAExchanged depends directly on the
        // wire type.
        table.On<PAShopBuyResponseProto>(ProtoMsgDefine.S2C_PA_SHOP_BUY, m => Handler.HandlePAExchanged(m));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_PA_WARRIORGOLD_CHANGE, m => Handler.HandlePAWarriorGoldChange(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_PA_CHALLENGETIME_CHANGE, m => Handler.HandlePAChallengeTimeChange(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_PA_BUYTIME_CHANGE, m => Handler.HandlePABuyTimeChange(m.value));
        table.On<PeakFightResultProto>(ProtoMsgDefine.S2C_PA_BOSS_BATTLE,
            m => Handler.HandlePeakArenaBattleResult(ClientClass.S2C_BuildPeakFightResult(m), true));
        // This message has no body to decode, hence OnEmpty and a lambda without a parameter.
        table.OnEmpty(ProtoMsgDefine.S2C_PA_NEW_SEASON, () => Handler.HandlePeakArenaNewSeason());
        table.On<EnterCrossServProto>(ProtoMsgDefine.S2C_ENTER_CROSS_SERV, m => Handler.HandleOverServerResponse(ClientClass.S2C_BuildOverServerResponse(m)));
    }
}
