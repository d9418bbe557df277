/*
 * Binds the server messages of the peak fight, the peak arena and the cross-server screen to the
 * game's handler. Register gives each message id the wire type its payload is read as and a lambda
 * to run on arrival. Structured replies are mostly turned into client classes by ClientClass
 * before the handler sees them, while plain counters are passed on as a bare integer.
 */
using morvik;

internal sealed class PeakArenaDispatchRows : NetDispatchRows
{
    /// <summary>The peak arena and the cross-server screen.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        table.On<PeakFightResultProto>(ProtoMsgDefine.S2C_PEAK_FIGHT, m => Handler.HandlePeakFightResult(ClientClass.S2C_BuildPeakFightResult(m)));
        table.On<ArenaFormationChangeResponseProto>(ProtoMsgDefine.S2C_PEAK_SET_FORMATION,
            m => Handler.HandlePeakFormationChangeResponse(ClientClass.S2C_BuildArenaFormationChangeResponse(m)));
        table.On<EnterPeakArenaProto>(ProtoMsgDefine.S2C_PEAK_ARENA_ENTER,
            m => Handler.HandleEnterPeakArenaPanel(ClientClass.S2C_BuildEnterPeakArenaResponse(m)));
        // False marks a fight against an opponent. The boss battle below uses the same wire type,
        // builder and handler with true, so this flag is all that tells the two results apart.
        table.On<PeakFightResultProto>(ProtoMsgDefine.S2C_PEAK_ARENA_BATTLE,
            m => Handler.HandlePeakArenaBattleResult(ClientClass.S2C_BuildPeakFightResult(m), false));
        table.On<PARefreshOpponentProto>(ProtoMsgDefine.S2C_PEAK_ARENA_REFRESH_OPPONENT,
            m => Handler.HandleRefreshPeakArenaOpponent(ClientClass.S2C_BuildRefreshPeakArenaResponse(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_PA_REFRESH_TIMES_CHANGE, m => Handler.HandlePARefreshTimesChange(m.value));
        table.On<PeakArenaRewardResponseProto>(ProtoMsgDefine.S2C_PA_GET_REWARD, m => Handler.HandlePAGetReward(ClientClass.S2C_BuildPeakArenaReward(m)));
        // The handler takes the wire message itself here; no client class is built in between.
        table.On<PAShopBuyResponseProto>(ProtoMsgDefine.S2C_PA_SHOP_BUY, m => Handler.HandlePAExchanged(m));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_PA_WARRIORGOLD_CHANGE, m => Handler.HandlePAWarriorGoldChange(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_PA_CHALLENGETIME_CHANGE, m => Handler.HandlePAChallengeTimeChange(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_PA_BUYTIME_CHANGE, m => Handler.HandlePABuyTimeChange(m.value));
        table.On<PeakFightResultProto>(ProtoMsgDefine.S2C_PA_BOSS_BATTLE,
            m => Handler.HandlePeakArenaBattleResult(ClientClass.S2C_BuildPeakFightResult(m), true));
        // A new season has no payload to read, hence OnEmpty and a handler call without arguments.
        table.OnEmpty(ProtoMsgDefine.S2C_PA_NEW_SEASON, () => Handler.HandlePeakArenaNewSeason());
        table.On<EnterCrossServProto>(ProtoMsgDefine.S2C_ENTER_CROSS_SERV, m => Handler.HandleOverServerResponse(ClientClass.S2C_BuildOverServerResponse(m)));
    }
}
