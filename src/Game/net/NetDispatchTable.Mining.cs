/*
 * Binds server message ids to their handling by adding one row per id to the table builder. Each
 * row names the body type to decode and holds a lambda, which does nothing until
 * NetReceiver.Dispatch finds the row for an arriving message and runs it. Most lambdas turn the
 * decoded body into a client-side object through ClientClass and pass it to a method of Handler;
 * bodies with simple values skip the conversion. If decoding, conversion or handler throws,
 * Dispatch logs the id, drops the message and still runs the common step, so rows need no error
 * handling of their own.
 */
using morvik;

internal static partial class NetDispatchTable
{
    /// <summary>The mines, the mystery cave, the plane map, the peak ladder, the belief board and the deities.</summary>
    private static void AddMining(Builder table)
    {
        // The compiler checks that the lambda fits the body type, but nothing here ties that type
        // to the id, which is only a number. When adding or changing a row, match the two by hand.
        // Handler is looked up inside the lambda, so it is read when a message is handled and not
        // while the table is being built.
        table.On<MineResponseProto>(ProtoMsgDefine.S2C_MINER_RESPONSE, m => Handler.Handle_Mine_Response(ClientClass.S2C_BuildMineResponse(m)));
        table.On<ResetMinerResponseProto>(ProtoMsgDefine.S2C_MINER_MANULRESET, m => Handler.Handle_Mine_ManulRest(ClientClass.S2C_BuildMineManulRest(m)));
        // The body is a single integer, so it goes to the handler as it is, with no ClientClass
        // step.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_MINER_RESET, m => Handler.HandleMineReset(m.value));
        table.On<BackyardMineProto>(ProtoMsgDefine.S2C_ENTER_BACKYARDMINE, m => Handler.HandleEnterBackYardMine(ClientClass.S2C_BuildBackyardMineInfo(m)));
        table.On<BackyardMineUpgradeResponseProto>(ProtoMsgDefine.S2C_UPGRADE_BACKYARDMINE,
            m => Handler.HandleUpgradeBackYardResponse(ClientClass.S2C_BuildBackYardMineUpgradeResponse(m)));
        // Showing a reward and getting it are separate messages with separate body types,
        // conversions and handlers. The cliff mountain rows below follow the same split.
        table.On<BackyardMineShowRewardProto>(ProtoMsgDefine.S2C_SHOW_BACKYARDMINE_REWARD,
            m => Handler.HandleShowBackYardReward(ClientClass.S2C_BuildBackyardMineShowRewardResponse(m)));
        table.On<BackyardMineGetRewardProto>(ProtoMsgDefine.S2C_GET_BACKYARDMINE_REWARD,
            m => Handler.HandleGetBackYardReward(ClientClass.S2C_BuildBackyardMineGetRewardResponse(m)));

        table.On<CliffMountainProto>(ProtoMsgDefine.S2C_ENTER_CLIFFMOUNTAIN, m => Handler.HandleEnterCliffMountainInfo(ClientClass.S2C_BuildCliffMountainInfo(m)));
        // This row needs a block because the handler takes a result and a C_CliffMountainInfo,
        // while the converted response holds a result and a bare detail list. The list is
        // therefore moved into a new info object first.
        table.On<OpenCliffMountainResponseProto>(ProtoMsgDefine.S2C_OPEN_CLIFFMOUNTAIN, m =>
        {
            C_OpenCliffMountainResponse opened = ClientClass.S2C_BuildOpenCliffMountainResponse(m);
            var info = new C_CliffMountainInfo();
            // Clearing first makes the list hold exactly the entries of this response, whatever a
            // new info object starts with.
            info.mountainDetailInfoList.Clear();
            info.mountainDetailInfoList.AddRange(opened.detailInfoList);
            DebugLog.DebugOnlyLog("info.mountainDetailInfoList Count = " + info.mountainDetailInfoList.Count);
            // The info is passed on whatever the result says, so judging the result is left to the
            // handler. Only the detail list was filled from the message; the other members of info
            // still have the values of a new object and tell nothing about the server's state.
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
        // Uses the same body type and conversion as S2C_ENTER_CLIFFMOUNTAIN but a different
        // handler, so a change to S2C_BuildCliffMountainInfo affects both messages.
        table.On<CliffMountainProto>(ProtoMsgDefine.S2C_CLIFFMOUNTAIN_INFO_CHANGE, m => Handler.HandleCliffMountainInfoChange(ClientClass.S2C_BuildCliffMountainInfo(m)));

        // The values of the body go to the handler unconverted, so it works on the message's own
        // collection.
        table.On<IntValuesProto>(ProtoMsgDefine.S2C_ENTER_MYSTERYCAVE, m => Handler.HandleEnterMysterCave(m.values));
        table.On<MysteryCaveResponseProto>(ProtoMsgDefine.S2C_MYSTERYCAVE, m => Handler.HandleMysteryCaveResponse(ClientClass.S2C_Build_MysteryCaveResponse(m)));
        table.On<GetItemProto>(ProtoMsgDefine.S2C_MYSTERYCAVE_GETITEM, m => Handler.HandleMysteryCaveGetItemResponse(ClientClass.S2C_Build_MysteryCaveGetItem(m)));
        table.On<UpToolLevelResponseProto>(ProtoMsgDefine.S2C_UPTOOL_LEVEL, m => Handler.HandleUpToolLevelResponse(ClientClass.S2C_Build_UpToolLevelResponseProto(m)));

        // Entering, voting and refreshing the vote share one body type and one conversion. Only
        // the handler tells the three apart, so a change to S2C_Build_PlanesVote reaches them all.
        table.On<PlanesVoteProto>(ProtoMsgDefine.S2C_PLANES_ENTER, m => Handler.HandlePlanesEnter(ClientClass.S2C_Build_PlanesVote(m)));
        table.On<PlanesVoteProto>(ProtoMsgDefine.S2C_PLANES_VOTE, m => Handler.HandlePlanesVote(ClientClass.S2C_Build_PlanesVote(m)));
        table.On<PlanesVoteProto>(ProtoMsgDefine.S2C_PLANES_REFRESH_VOTE, m => Handler.HandlePlanesRefreshVote(ClientClass.S2C_Build_PlanesVote(m)));
        table.On<EnterPlanesPVEProto>(ProtoMsgDefine.S2C_PLANES_ENTER_MAPS, m => Handler.HandlePlanesEnterMap(ClientClass.S2C_BuildEnterPlanesPVE(m)));
        table.On<PVEMoveResponseProto>(ProtoMsgDefine.S2C_PLANES_MOVE, m => Handler.HandlePlanesMoveResponse(ClientClass.S2C_BuildPVEMoveResponse(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_PLANES_SP_CHANGE, m => Handler.HandlePlanesSPChange(m.value));

        table.On<PLEnterResponseProto>(ProtoMsgDefine.S2C_PEAKLADDER_ENTER, m => Handler.HandleEnterPeakLadderEnter(ClientClass.S2C_BuildPLEnterResponse(m)));
        // Only the result leaves the body here, so the handler must get anything else it needs,
        // such as the chosen difficulty, from elsewhere.
        table.On<PLChangeDifficultResponseProto>(ProtoMsgDefine.S2C_PEAKLADDER_CHANGE_DIFFICULT, m => Handler.HandlePeakLadderChangeDifficulty(m.result));
        table.On<PLFormationChangeResponseProto>(ProtoMsgDefine.S2C_PEAKLADDER_SET_FORMATION,
            m => Handler.HandlePeakLadderSetFormation(ClientClass.S2C_BuildPLFormationChangeResponse(m)));
        // Ends in the same handler as S2C_PEAKLADDER_SET_FORMATION, with the same conversion. The
        // id is not passed on, so the handler cannot tell from its argument which of the two
        // messages arrived.
        table.On<PLFormationChangeResponseProto>(ProtoMsgDefine.S2C_PEAKLADDER_USE_MAIN_FORMATION,
            m => Handler.HandlePeakLadderSetFormation(ClientClass.S2C_BuildPLFormationChangeResponse(m)));
        table.On<PLGuildInfoProto>(ProtoMsgDefine.S2C_PEAKLADDER_GET_GUILDOPPONENT, m => Handler.HandlePeakLadderGetGuildOpponenet(ClientClass.S2C_BuildPLGuildInfo(m)));
        table.On<PAOpponentProto>(ProtoMsgDefine.S2C_PEAKLADDER_GET_OPPONENT, m => Handler.HandlePeakLadderGetOpponenet(ClientClass.S2C_BuildPAOpponent(m)));

        table.On<BeliefProto>(ProtoMsgDefine.S2C_BELIEF_INFO, m => Handler.HandleBeliefInfo(ClientClass.S2C_BuildBeliefInfo(m)));
        table.On<BeliefGoResultProto>(ProtoMsgDefine.S2C_BELIEF_GO, m => Handler.HandleBeliefGoResponse(ClientClass.S2C_BuildBeliefGoResult(m)));
        table.On<BeliefUpgradeSturctureResponseProto>(ProtoMsgDefine.S2C_BELIEF_BUILD,
            m => Handler.HandleBeliefBuildResponse(ClientClass.S2C_BuildBeliefUpgradeStructureResponse(m)));
        table.On<BeliefFigheEndResponseProto>(ProtoMsgDefine.S2C_BELIEF_FIGHT_END, m => Handler.HandleBeliefFightEndResponse(ClientClass.S2C_BuildBeliefFightEndResponse(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_BELIEF_BELIEFVALUE_CHANGE, m => Handler.HandleBeliefValue_Change(m.value));
        // The four fields are passed by position, without a client-side object. Keep their order
        // in step with the handler's parameters: swapping two of the same type would still
        // compile.
        table.On<BeliefBuyDiceResponseProto>(ProtoMsgDefine.S2C_BELIEF_BUY_DICE,
            m => Handler.HandleBuyDiceResponse(m.result, m.buyDiceNumToday, m.buyMobileDiceNumToday, m.diceNum));
        table.On<BeliefTravelResultProto>(ProtoMsgDefine.S2C_BELIEF_TRAVEL, m => Handler.HandleBeliefTravelResponse(ClientClass.S2C_BuildBeliefTravelResult(m)));

        // Setting, refreshing and confirming a refresh each have their own body type, so no
        // conversion is shared between these rows.
        table.On<GodhoodSetResponseProto>(ProtoMsgDefine.S2C_GodHood_Set, m => Handler.HandleGodHoodSetResponse(ClientClass.S2C_BuildGodHoodSetResponse(m)));
        table.On<GodhoodRefreshResponseProto>(ProtoMsgDefine.S2C_GodHood_Refresh, m => Handler.HandleGodHoodRefreshResponse(ClientClass.S2C_BuildGodHoodRefreshResponse(m)));
        table.On<GodhoodRefreshConfirmResponseProto>(ProtoMsgDefine.S2C_GodHood_Refresh_Confirm,
            m => Handler.HandleGodHoodRefreshConfirmResponse(ClientClass.S2C_BuildGodHoodRefreshConfirmResponse(m)));
        table.On<GodhoodsProto>(ProtoMsgDefine.S2C_GodHood_Change, m => Handler.HandleGodHoodChange(ClientClass.S2C_BuildGodHoodsInfo(m)));

        table.On<SummonCainResponseProto>(ProtoMsgDefine.S2C_SUMMON_CAIN, m => Handler.HandleSummonCainResponse(ClientClass.S2C_Build_SummonCainResponse(m)));
    }
}
