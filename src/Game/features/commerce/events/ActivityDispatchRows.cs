/*
 * Connects the activity messages from the server to their handlers. Register adds two groups of
 * routes, and each route ties a message id to the wire type its payload is read as and to a lambda
 * that runs when such a message arrives. Most lambdas first turn the wire object into a
 * client-side C_ object through a ClientClass builder and then hand that to the handler, so
 * handlers and panels need not know the wire types. A few pass plain fields straight on. No state
 * is kept here.
 */
using morvik;

/// <summary>
/// The message id identifies a route, not the wire type: IntValueProto, ContractRelationProto,
/// ActivityFoundationProto and ActivityUpgradeGetRewardResultProto each serve several ids. When
/// adding a route, check id, type, builder and handler together, because a wrong id with a fitting
/// type still compiles.
/// </summary>
internal sealed class ActivityDispatchRows : NetDispatchRows
{
    /// <summary>The activity hub and its tabs.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // No id occurs in both groups, so neither call relies on the other having run first.
        AddActivityHub(table);
        AddActivityTabs(table);
    }

    /// <summary>
    /// Every route in this group goes through a builder. The builder call is an argument of the
    /// handler call, so it finishes first, and if it throws the handler is not entered. Handler and
    /// builder names do not follow one pattern, so look a route up by its message id.
    /// </summary>
    private static void AddActivityHub(NetDispatchBuilder table)
    {
        // From here to the altar, the replies that describe a whole tab or the hub itself; the
        // answers to single actions such as a claim, purchase or prayer follow below them.
        table.On<EnterActivityProto>(ProtoMsgDefine.S2C_ENTER_ACTIVITY, m => Handler.Handle_EnterActivityResponse(ClientClass.S2C_BuildEnterActivityResponse(m)));
        table.On<ActivityStatusProto>(ProtoMsgDefine.S2C_ACTIVITY_STATUS, m => Handler.Handle_TLA_Status(ClientClass.S2C_BuildTLAStatus(m)));
        table.On<ActivityAnnounceProto>(ProtoMsgDefine.S2C_ACTIVITY_ANNOUNCE_INFO, m => Handler.Handle_Activity_AnnounceInfo(ClientClass.S2C_BuildActivityAnnouncementResponse(m)));
        table.On<ActivityExchangeProto>(ProtoMsgDefine.S2C_ACTIVITY_EXCHANGE_INFO, m => Handler.Handle_TLA_Exchange_Info(ClientClass.S2C_Build_ActivityExchangeInfo(m)));
        table.On<ActivityRechargeProto>(ProtoMsgDefine.S2C_ACTIVITY_RECHARGE_INFO, m => Handler.Handle_TLA_Recharge_Info(ClientClass.S2C_Build_ActivityRechargeInfo(m)));
        table.On<ActivitySeckillProto>(ProtoMsgDefine.S2C_ACTIVITY_SECKILL_INFO, m => Handler.Handle_TLA_SecKill_Info(ClientClass.S2C_Build_ActivitySecKillInfo(m)));
        table.On<ActivitySpendProto>(ProtoMsgDefine.S2C_ACTIVITY_SPEND_INFO, m => Handler.Handle_TLA_Spend_Info(ClientClass.S2C_Build_ActivitySpendInfo(m)));
        table.On<ActivityLoginProto>(ProtoMsgDefine.S2C_ACTIVITY_LOGIN_INFO, m => Handler.Handle_TLA_Login_Info(ClientClass.S2C_Build_ActivityLoginInfo(m)));
        table.On<ActivityUpgradeProto>(ProtoMsgDefine.S2C_ACTIVITY_UPGRADE_INFO, m => Handler.Handle_TLA_UpGrade_Info(ClientClass.S2C_Build_ActivityUpgradeInfo(m)));
        table.On<ActivityCubeProto>(ProtoMsgDefine.S2C_ACTIVITY_CUBE_INFO, m => Handler.Handle_TLA_Cube_Info(ClientClass.S2C_Build_ActivityCubeInfo(m)));
        table.On<ActivityAltarProto>(ProtoMsgDefine.S2C_ACTIVITY_ALTAR_INFO, m => Handler.Handle_TLA_Altar_Info(ClientClass.S2C_Build_ActivityAltarInfo(m)));
        // Answers to player actions start here. The altar shows the split: its page has ApplyInfo
        // for the info record and OnServerConfirm for the prayer's response, and the two arrive
        // under separate ids with separate wire types.
        table.On<ActivityExchangeExchangeResultProto>(ProtoMsgDefine.S2C_ACTIVITY_EXCHANGE_EXCHANGE,
            m => Handler.Handle_TLA_Exchange_ExchangeResult(ClientClass.S2C_Build_ActivityExchangeExchangeResult(m)));
        table.On<ActivitySeckillBuyResultProto>(ProtoMsgDefine.S2C_ACTIVITY_SECKILL_BUY, m => Handler.Handle_TLA_SecKill_BuyResult(ClientClass.S2C_BuildSecKillBuyResult(m)));
        // Stock changes have their own id and builder, apart from the buyer's own result above, so
        // the two can be handled independently.
        table.On<ActivitySeckillNumChangeProto>(ProtoMsgDefine.S2C_ACTIVITY_SECKILL_NUM_CHANGE, m => Handler.Handle_TLA_SecKill_NumChange(ClientClass.S2C_BuildSecKillNumChange(m)));
        table.On<ActivityRechargeGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_RECHARGE_GET_REWARD,
            m => Handler.Handle_TLA_RechargeResult(ClientClass.S2C_BuildAcvitiyRechargeGetRewardResult(m)));
        table.On<ActivitySpendGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_SPEND_GET_REWARD,
            m => Handler.Handle_TLA_ConsumeResult(ClientClass.S2C_BuildActivitySpendGetRewardResult(m)));
        table.On<ActivityLoginGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_LOGIN_GET_REWARD,
            m => Handler.Handle_TLA_LoginResult(ClientClass.S2C_BuildActivityLogInGetRewardResult(m)));
        table.On<ActivityUpgradeGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_UPGRADE_GET_REWARD,
            m => Handler.Handle_TLA_UpgradeResult(ClientClass.S2C_BuildActivityUpgradeGetRewardResult(m)));
        table.On<ActivityCubeResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_CUBE, m => Handler.Handle_TLA_CUBE_TransformResponse(ClientClass.S2C_BuildActivityCubeResponse(m)));
        table.On<ActivityAltarResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_ALTAR, m => Handler.Handle_TLA_Altar_PrayResponse(ClientClass.S2C_Build_ActivityPrayResponse(m)));

        // The three gifts come in pairs: the id ending in _SHOW carries the gift's info, and the
        // same id without the suffix carries the answer to a claim. Swapping the two would read
        // the payload as the wrong type.
        table.On<WeeklyGiftProto>(ProtoMsgDefine.S2C_WEEKLYGIFT_SHOW, m => Handler.HandleWeeklyGiftInfo(ClientClass.S2C_Build_WeeklyGift(m)));
        table.On<WeeklyGiftResponseProto>(ProtoMsgDefine.S2C_WEEKLYGIFT, m => Handler.HandleWeeklyGiftClaimRewardResponse(ClientClass.S2C_BuildWeeklyGiftResponse(m)));
        table.On<DailyGiftProto>(ProtoMsgDefine.S2C_DAILYGIFT_SHOW, m => Handler.HandleDailyGiftInfo(ClientClass.S2C_BuildDailyGift(m)));
        table.On<DailyGiftResponseProto>(ProtoMsgDefine.S2C_DAILYGIFT, m => Handler.HanldeDailyGiftClaimRewardResponse(ClientClass.S2C_BuildDailyGiftResponse(m)));
        table.On<OnceGiftProto>(ProtoMsgDefine.S2C_ONCEGIFT_SHOW, m => Handler.HandleOnceGiftInfo(ClientClass.S2C_BuildOnceGift(m)));
        table.On<OnceGiftResponseProto>(ProtoMsgDefine.S2C_ONCEGIFT, m => Handler.HandleOnceGiftClaimRewardResponse(ClientClass.S2C_BuildOnceGiftResponse(m)));
    }

    /// <summary>
    /// Unlike the hub group, some routes here skip the builders: where the payload is a single
    /// number or a few fields, the lambda passes them on directly.
    /// </summary>
    private static void AddActivityTabs(NetDispatchBuilder table)
    {
        table.On<ActivityDialProto>(ProtoMsgDefine.S2C_ACTIVITY_DIAL_INFO, m => Handler.HandleActivityDialInfo(ClientClass.S2C_BuildActivityDialInfo(m)));
        // Three fields go to the handler as they arrive, including luckyInfo in its wire form, so
        // the handler depends on that type.
        table.On<ActivityDialTotalInfoProto>(ProtoMsgDefine.S2C_DIAL_LUCKY_INFO_CHANGE,
            m => Handler.HandleActivityLuckyInfoChange(m.curTotalNum, m.nextNeedTotalNum, m.luckyInfo));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_DIAL_SERVERNUM_CHANGE, m => Handler.HandleActivityDial_ServerRechargeNumChange(m.value));
        // The labelled form takes an extra function that makes a text from the message; a value of
        // 3 gives "S2C_DIAL_REMAINTIMES_CHANGE msg = 3". The second lambda does the actual
        // handling.
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_DIAL_REMAINTIMES_CHANGE, m => "S2C_DIAL_REMAINTIMES_CHANGE msg = " + m.value,
            m => Handler.HandleActivityDial_PlayerRemainsDrawTimesChange(m.value));
        table.On<ActivityDialGetRewardResultProto>(ProtoMsgDefine.S2C_DIAL_DRAW, m => Handler.HandleActivityDial_DrawResult(ClientClass.S2C_BuildDialGetRewardResult(m)));

        table.On<ActivityContractProto>(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_INFO, m => Handler.HandleActivityContractInfo(ClientClass.S2C_BuildActivityContractInfo(m)));
        // Query, approve and cancel share one wire type: a result code beside a nested contract.
        // The code is passed on unchecked, so refusals reach the handler too, and it has to look
        // at the result before relying on the contract. The nested contract uses the same builder
        // name as the full info above.
        table.On<ContractRelationProto>(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_QUERRY,
            m => Handler.HandleActivityContractQuery(m.result, ClientClass.S2C_BuildActivityContractInfo(m.contract)));
        table.On<ContractRelationProto>(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_APPROVE,
            m => Handler.HandleActivityContractApprove(m.result, ClientClass.S2C_BuildActivityContractInfo(m.contract)));
        table.On<ContractRelationProto>(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_CANCEL,
            m => Handler.HandleActivityContractCancel(m.result, ClientClass.S2C_BuildActivityContractInfo(m.contract)));
        // Only a bare number arrives for a sign application; no contract comes with it.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_ACTIVITY_SIGN_APPLY, m => Handler.HandleActivityContractSignApply(m.value));
        // Carries one player's contract info rather than the whole contract, hence its own
        // builder.
        table.On<ContractPlayerInfoProto>(ProtoMsgDefine.S2C_ACTIVITY_CONTRACTINFO_CHANGE,
            m => Handler.HandleActivityContractInfoChange(ClientClass.S2C_BuildActivityContractPlayerInfo(m)));

        table.On<ActivityNewCubeProto>(ProtoMsgDefine.S2C_ACTIVITY_NEWCUBE_INFO, m => Handler.HandleActivityNewCubeInfo(ClientClass.S2C_BuildActivityNewCubeInfo(m)));
        table.On<ActivityNewCubeResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_NEWCUBE_DRAW, m => Handler.HandleActivityNewCubeDraw(ClientClass.S2C_BuildActivityNewCubeDrawResponse(m)));
        table.On<ActivityOnceRechargeProto>(ProtoMsgDefine.S2C_ACTIVITY_ONCERECHARGE_INFO,
            m => Handler.HandelActivityOnceRechargeInfo(ClientClass.S2C_BuildActivitySingleChargeInfo(m)));
        table.On<ActivityOnceRechargeGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_ONCERECHARGE_GETREWARD,
            m => Handler.HandleActvitiyOnceRechargeGetReward(ClientClass.S2C_BuildActivitySingleChargeGetRewardResponse(m)));

        // Info and purchase replies share wire type and builder and differ only in the handler, so
        // a change to S2C_BuildActivityFoundationInfo affects both.
        table.On<ActivityFoundationProto>(ProtoMsgDefine.S2C_ACTIVITY_GET_FOUNDATION_INFO, m => Handler.HandleActivityFoundationInfo(ClientClass.S2C_BuildActivityFoundationInfo(m)));
        table.On<ActivityFoundationProto>(ProtoMsgDefine.S2C_ACTIVITY_FOUNDATION_BUY, m => Handler.HandActivityFoundationProto(ClientClass.S2C_BuildActivityFoundationInfo(m)));
        table.On<ActivityFoundationNumProto>(ProtoMsgDefine.S2C_ACTIVITY_GET_FOUNDATIONNUM_INFO,
            m => Handler.HandleActivityFoundationNumProto(ClientClass.S2C_BuildActivityFoundationNumProto(m)));
        // Reuses the wire type and the builder of the level-up claim in the hub group; only the id
        // and the handler tell the two claims apart.
        table.On<ActivityUpgradeGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_FOUNDATION_GET_REWARD,
            m => Handler.HandleActivityUpgradeGetRewardResultProto(ClientClass.S2C_BuildActivityUpgradeGetRewardResult(m)));
        // Easily confused with the route above: the wire type is the same, but this one has a
        // different builder and a handler whose name ends in ResultPro instead of ResultProto.
        table.On<ActivityUpgradeGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_FOUNDATIONNUM_GET_REWARD,
            m => Handler.HandleActivityUpgradeGetRewardResultPro(ClientClass.S2C_BuildUgradeGetRewardResult(m)));

        // Two ranking replies with similar ids: GET_RANK_INFO is read as ActivityRankProto and
        // RANK_INFO as ActivityRankResponseProto, each with its own builder and handler.
        table.On<ActivityRankProto>(ProtoMsgDefine.S2C_ACTIVITY_GET_RANK_INFO, m => Handler.HandleActivityGetRankInfo(ClientClass.S2C_BuildActivityGetRankInfo(m)));
        table.On<ActivityRankResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_RANK_INFO, m => Handler.Handle_ACTIVITY_RANK_INFO(ClientClass.S2C_Build_ActivityRankInfo(m)));
        table.On<ActivityEquipResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_EQUIP_INFO, m => Handler.Handle_ACTIVITY_EQUIPMENTINFO(ClientClass.S2C_Build_ActivityEquipmentResponse(m)));
        // A refresh and a draw each have their own message besides the equipment info, so the
        // three can arrive independently.
        table.On<RefreshActivityEquipProto>(ProtoMsgDefine.S2C_REFRESH_ACTIVITY_EQUIP, m => Handler.Handle_REFRESH_ACTIVITY_EQUIPMENT(ClientClass.S2C_Build_RefreshActivityEquip(m)));
        table.On<DrawActivityEquipResponseProto>(ProtoMsgDefine.S2C_DRAW_ACTIVITY_EQUIP,
            m => Handler.Handle_DRAW_EQUIPMENT_RESPONSE(ClientClass.S2C_Build_DrawActivityEquipmentResponse(m)));
        table.On<ActivityRetinueResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_RETINUE_INFO, m => Handler.Handle_ACTIVITY_RETINUEINFO(ClientClass.S2C_BuildActivityRetinueResponse(m)));
        table.On<DrawActivityRetinueResponseProto>(ProtoMsgDefine.S2C_DRAW_ACTIVITY_RETINUE,
            m => Handler.Handle_DRAW_ACTIVITY_RETINUE(ClientClass.S2C_BuildDrawActivityRetinueResponse(m)));
    }
}
