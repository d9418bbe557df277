/*
 * Ties the server's mining messages to their handlers. Register adds rows to the dispatch table,
 * and a row names the wire type, the message id and a lambda to run on arrival. A lambda usually
 * turns the wire object into its client class through ClientClass and hands that to one Handler
 * method. The mine reset passes a bare number instead, and the opening of a cliff mountain repacks
 * its answer first.
 */
using morvik;

internal sealed class MiningDispatchRows : NetDispatchRows
{
    /// <summary>The mine, the back-yard mine and the cliff mountain of the mining screen.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // Handler is read inside the lambda, so it is looked up when a message arrives and not
        // while the table is being filled.
        table.On<MineResponseProto>(ProtoMsgDefine.S2C_MINER_RESPONSE, m => Handler.Handle_Mine_Response(ClientClass.S2C_BuildMineResponse(m)));
        table.On<ResetMinerResponseProto>(ProtoMsgDefine.S2C_MINER_MANULRESET, m => Handler.Handle_Mine_ManulRest(ClientClass.S2C_BuildMineManulRest(m)));
        // This message is a single integer, so its value goes to the handler with no client class
        // built for it.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_MINER_RESET, m => Handler.HandleMineReset(m.value));
        table.On<BackyardMineProto>(ProtoMsgDefine.S2C_ENTER_BACKYARDMINE, m => Handler.HandleEnterBackYardMine(ClientClass.S2C_BuildBackyardMineInfo(m)));
        table.On<BackyardMineUpgradeResponseProto>(ProtoMsgDefine.S2C_UPGRADE_BACKYARDMINE,
            m => Handler.HandleUpgradeBackYardResponse(ClientClass.S2C_BuildBackYardMineUpgradeResponse(m)));
        table.On<BackyardMineShowRewardProto>(ProtoMsgDefine.S2C_SHOW_BACKYARDMINE_REWARD,
            m => Handler.HandleShowBackYardReward(ClientClass.S2C_BuildBackyardMineShowRewardResponse(m)));
        table.On<BackyardMineGetRewardProto>(ProtoMsgDefine.S2C_GET_BACKYARDMINE_REWARD,
            m => Handler.HandleGetBackYardReward(ClientClass.S2C_BuildBackyardMineGetRewardResponse(m)));

        // The same wire type and builder also serve the info-change row at the end; only the
        // message id and the handler differ, so a change to the builder affects both.
        table.On<CliffMountainProto>(ProtoMsgDefine.S2C_ENTER_CLIFFMOUNTAIN, m => Handler.HandleEnterCliffMountainInfo(ClientClass.S2C_BuildCliffMountainInfo(m)));
        table.On<OpenCliffMountainResponseProto>(ProtoMsgDefine.S2C_OPEN_CLIFFMOUNTAIN, m =>
        {
            // The handler wants a result and a C_CliffMountainInfo, while this answer carries a
            // result and a bare list. The list is therefore wrapped in a new info object, whose
            // other members keep what its constructor gives them.
            C_OpenCliffMountainResponse opened = ClientClass.S2C_BuildOpenCliffMountainResponse(m);
            var info = new C_CliffMountainInfo();
            info.mountainDetailInfoList.Clear();
            // The entries are copied into the info's own list, so the two lists can change
            // separately although they share the same entries.
            info.mountainDetailInfoList.AddRange(opened.detailInfoList);
            DebugLog.DebugOnlyLog("info.mountainDetailInfoList Count = " + info.mountainDetailInfoList.Count);
            Handler.HandleOpenCliffMountainResponse(opened.result, info);
        });
        table.On<RobMineResponseProto>(ProtoMsgDefine.S2C_ROB_CLIFFMOUNTAIN, m => Handler.HandleRobCliffMountainResponse(ClientClass.S2C_BuildRobMineResponse(m)));
        table.On<TakeOrGiveUpResponseProto>(ProtoMsgDefine.S2C_TAKEorGIVEUP_CLIFFMOUNTAIN,
            m => Handler.HandleTakeOrGiveUpCliffMountain(ClientClass.S2C_BuildTakeOrGiveUpMineResponse(m)));
        table.On<CliffMountainShowRewardProto>(ProtoMsgDefine.S2C_SHOW_CLIFFMOUNTAIN_REWARD,
            m => Handler.HandleShowCliffMountainReward(ClientClass.S2C_BuildCliffMountainShowRewardResponse(m)));
        table.On<CliffMountainGetRewardProto>(ProtoMsgDefine.S2C_GET_CLIFFMOUNTAIN_REWARD,
            m => Handler.HandleGetCliffMountainReward(ClientClass.S2C_BuildCliffmountainGetRewardResponse(m)));
        table.On<RefreshCliffMountainResponseProto>(ProtoMsgDefine.S2C_REFREASH_CLIFFMOUNTAIN,
            m => Handler.HandleRefreshCliffMountainResponse(ClientClass.S2C_BuildRefreshCliffMountainResponse(m)));
        table.On<CliffMountainProto>(ProtoMsgDefine.S2C_CLIFFMOUNTAIN_INFO_CHANGE, m => Handler.HandleCliffMountainInfoChange(ClientClass.S2C_BuildCliffMountainInfo(m)));
    }
}
