/*
 * Ties the server's activity, gift, sign-in and target message ids to the code that handles them.
 * Register fills the builder it is given through three private methods, one per group of ids. A
 * row names an id, the proto type of its body and a lambda that usually has ClientClass turn the
 * proto into a client object, which a Handler method then receives. Messages with only a few plain
 * values skip the conversion and pass their fields straight on. The lambdas run when the table
 * calls them, not during Register, so Handler is looked up at that moment.
 */
using morvik;

/// <summary>
/// The compiler checks that a row's proto type fits its builder and that the builder's result fits
/// the handler. It does not tie the id to the proto type: the same type stands beside several ids,
/// so a row with the wrong id still compiles.
/// </summary>
internal sealed class ActivityDispatchRows : NetDispatchRows
{
    /// <summary>The activity hub and its tabs, sign-in, coupon, daily tasks, achievements, seven-day and era targets.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // The three groups have no id in common, so a row belongs in exactly one of them.
        AddActivityHub(table);
        AddActivityTabs(table);
        AddSignInAndTargets(table);
    }

    /// <summary>
    /// Eight activity kinds appear here twice: first with an _INFO id that delivers the tab's
    /// content, then with an id for the outcome of an action in that tab. The weekly, daily and
    /// once gifts follow in pairs of the same sort.
    /// </summary>
    private static void AddActivityHub(NetDispatchBuilder table)
    {
        // The answer to entering the hub has its own row; the content of the individual tabs comes
        // under the separate _INFO ids below.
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
        // From here to the altar row come the outcomes of actions. Each has its own proto, builder
        // and handler apart from the matching _INFO row, so a changed field in a tab's content may
        // need the same change in two builders.
        table.On<ActivityExchangeExchangeResultProto>(ProtoMsgDefine.S2C_ACTIVITY_EXCHANGE_EXCHANGE,
            m => Handler.Handle_TLA_Exchange_ExchangeResult(ClientClass.S2C_Build_ActivityExchangeExchangeResult(m)));
        table.On<ActivitySeckillBuyResultProto>(ProtoMsgDefine.S2C_ACTIVITY_SECKILL_BUY, m => Handler.Handle_TLA_SecKill_BuyResult(ClientClass.S2C_BuildSecKillBuyResult(m)));
        // Seckill is the one kind in this group with a third id: a change in the numbers has its
        // own message, handled apart from the buy result above.
        table.On<ActivitySeckillNumChangeProto>(ProtoMsgDefine.S2C_ACTIVITY_SECKILL_NUM_CHANGE, m => Handler.Handle_TLA_SecKill_NumChange(ClientClass.S2C_BuildSecKillNumChange(m)));
        table.On<ActivityRechargeGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_RECHARGE_GET_REWARD,
            m => Handler.Handle_TLA_RechargeResult(ClientClass.S2C_BuildAcvitiyRechargeGetRewardResult(m)));
        table.On<ActivitySpendGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_SPEND_GET_REWARD,
            m => Handler.Handle_TLA_ConsumeResult(ClientClass.S2C_BuildActivitySpendGetRewardResult(m)));
        table.On<ActivityLoginGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_LOGIN_GET_REWARD,
            m => Handler.Handle_TLA_LoginResult(ClientClass.S2C_BuildActivityLogInGetRewardResult(m)));
        // The same proto and builder also serve S2C_ACTIVITY_FOUNDATION_GET_REWARD in
        // AddActivityTabs. Only the handler differs, so a change to the builder reaches both
        // screens.
        table.On<ActivityUpgradeGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_UPGRADE_GET_REWARD,
            m => Handler.Handle_TLA_UpgradeResult(ClientClass.S2C_BuildActivityUpgradeGetRewardResult(m)));
        table.On<ActivityCubeResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_CUBE, m => Handler.Handle_TLA_CUBE_TransformResponse(ClientClass.S2C_BuildActivityCubeResponse(m)));
        table.On<ActivityAltarResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_ALTAR, m => Handler.Handle_TLA_Altar_PrayResponse(ClientClass.S2C_Build_ActivityPrayResponse(m)));

        // For the three gifts the id ending in _SHOW brings the gift's content, and the same id
        // without the ending brings the claim's outcome. S2C_WEEKLYGIFT_SHOW goes to
        // HandleWeeklyGiftInfo, for example, and S2C_WEEKLYGIFT to
        // HandleWeeklyGiftClaimRewardResponse.
        table.On<WeeklyGiftProto>(ProtoMsgDefine.S2C_WEEKLYGIFT_SHOW, m => Handler.HandleWeeklyGiftInfo(ClientClass.S2C_Build_WeeklyGift(m)));
        table.On<WeeklyGiftResponseProto>(ProtoMsgDefine.S2C_WEEKLYGIFT, m => Handler.HandleWeeklyGiftClaimRewardResponse(ClientClass.S2C_BuildWeeklyGiftResponse(m)));
        table.On<DailyGiftProto>(ProtoMsgDefine.S2C_DAILYGIFT_SHOW, m => Handler.HandleDailyGiftInfo(ClientClass.S2C_BuildDailyGift(m)));
        table.On<DailyGiftResponseProto>(ProtoMsgDefine.S2C_DAILYGIFT, m => Handler.HanldeDailyGiftClaimRewardResponse(ClientClass.S2C_BuildDailyGiftResponse(m)));
        table.On<OnceGiftProto>(ProtoMsgDefine.S2C_ONCEGIFT_SHOW, m => Handler.HandleOnceGiftInfo(ClientClass.S2C_BuildOnceGift(m)));
        table.On<OnceGiftResponseProto>(ProtoMsgDefine.S2C_ONCEGIFT, m => Handler.HandleOnceGiftClaimRewardResponse(ClientClass.S2C_BuildOnceGiftResponse(m)));
    }

    /// <summary>
    /// Rows for the dial, contract, new cube, single recharge, foundation, rank, equipment and
    /// retinue tabs. Several of them share a proto type, so the id alone decides which handler a
    /// message reaches.
    /// </summary>
    private static void AddActivityTabs(NetDispatchBuilder table)
    {
        table.On<ActivityDialProto>(ProtoMsgDefine.S2C_ACTIVITY_DIAL_INFO, m => Handler.HandleActivityDialInfo(ClientClass.S2C_BuildActivityDialInfo(m)));
        // No client object is built here: the handler gets the two totals and the proto's own
        // luckyInfo, so it depends directly on the shape of the message.
        table.On<ActivityDialTotalInfoProto>(ProtoMsgDefine.S2C_DIAL_LUCKY_INFO_CHANGE,
            m => Handler.HandleActivityLuckyInfoChange(m.curTotalNum, m.nextNeedTotalNum, m.luckyInfo));
        // IntValueProto holds a bare number whose meaning comes only from the id. Here it goes to
        // the server-wide count, in the next row to the player's remaining draws.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_DIAL_SERVERNUM_CHANGE, m => Handler.HandleActivityDial_ServerRechargeNumChange(m.value));
        // OnLabelled takes a function that makes the label from the message, so the number shows
        // in it: a value of 3 gives "S2C_DIAL_REMAINTIMES_CHANGE msg = 3".
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_DIAL_REMAINTIMES_CHANGE, m => "S2C_DIAL_REMAINTIMES_CHANGE msg = " + m.value,
            m => Handler.HandleActivityDial_PlayerRemainsDrawTimesChange(m.value));
        table.On<ActivityDialGetRewardResultProto>(ProtoMsgDefine.S2C_DIAL_DRAW, m => Handler.HandleActivityDial_DrawResult(ClientClass.S2C_BuildDialGetRewardResult(m)));

        table.On<ActivityContractProto>(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_INFO, m => Handler.HandleActivityContractInfo(ClientClass.S2C_BuildActivityContractInfo(m)));
        // Query, approve and cancel share ContractRelationProto, and its contract goes through the
        // same builder as the info row above. The result is passed on unchecked, and the contract
        // is converted before the handler can look at that result, so the builder also runs for a
        // refused request.
        table.On<ContractRelationProto>(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_QUERRY,
            m => Handler.HandleActivityContractQuery(m.result, ClientClass.S2C_BuildActivityContractInfo(m.contract)));
        table.On<ContractRelationProto>(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_APPROVE,
            m => Handler.HandleActivityContractApprove(m.result, ClientClass.S2C_BuildActivityContractInfo(m.contract)));
        table.On<ContractRelationProto>(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_CANCEL,
            m => Handler.HandleActivityContractCancel(m.result, ClientClass.S2C_BuildActivityContractInfo(m.contract)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_ACTIVITY_SIGN_APPLY, m => Handler.HandleActivityContractSignApply(m.value));
        // Unlike the three relation rows, this message has no separate result passed beside it,
        // and it uses a builder of its own.
        table.On<ContractPlayerInfoProto>(ProtoMsgDefine.S2C_ACTIVITY_CONTRACTINFO_CHANGE,
            m => Handler.HandleActivityContractInfoChange(ClientClass.S2C_BuildActivityContractPlayerInfo(m)));

        // The new cube shares no id, proto, builder or handler with the cube rows in
        // AddActivityHub, so a change to one does not carry over to the other.
        table.On<ActivityNewCubeProto>(ProtoMsgDefine.S2C_ACTIVITY_NEWCUBE_INFO, m => Handler.HandleActivityNewCubeInfo(ClientClass.S2C_BuildActivityNewCubeInfo(m)));
        table.On<ActivityNewCubeResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_NEWCUBE_DRAW, m => Handler.HandleActivityNewCubeDraw(ClientClass.S2C_BuildActivityNewCubeDrawResponse(m)));
        // What the ids call ONCERECHARGE the builders call SingleCharge; both names mean the same
        // activity here. It is separate from the once gift in AddActivityHub.
        table.On<ActivityOnceRechargeProto>(ProtoMsgDefine.S2C_ACTIVITY_ONCERECHARGE_INFO,
            m => Handler.HandelActivityOnceRechargeInfo(ClientClass.S2C_BuildActivitySingleChargeInfo(m)));
        table.On<ActivityOnceRechargeGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_ONCERECHARGE_GETREWARD,
            m => Handler.HandleActvitiyOnceRechargeGetReward(ClientClass.S2C_BuildActivitySingleChargeGetRewardResponse(m)));

        // Loading the foundation and buying into it answer with the same proto through the same
        // builder. The handler is the only thing that tells a purchase from a plain load.
        table.On<ActivityFoundationProto>(ProtoMsgDefine.S2C_ACTIVITY_GET_FOUNDATION_INFO, m => Handler.HandleActivityFoundationInfo(ClientClass.S2C_BuildActivityFoundationInfo(m)));
        table.On<ActivityFoundationProto>(ProtoMsgDefine.S2C_ACTIVITY_FOUNDATION_BUY, m => Handler.HandActivityFoundationProto(ClientClass.S2C_BuildActivityFoundationInfo(m)));
        table.On<ActivityFoundationNumProto>(ProtoMsgDefine.S2C_ACTIVITY_GET_FOUNDATIONNUM_INFO,
            m => Handler.HandleActivityFoundationNumProto(ClientClass.S2C_BuildActivityFoundationNumProto(m)));
        table.On<ActivityUpgradeGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_FOUNDATION_GET_REWARD,
            m => Handler.HandleActivityUpgradeGetRewardResultProto(ClientClass.S2C_BuildActivityUpgradeGetRewardResult(m)));
        // Nearly a twin of the row above: the proto is the same, but the builder is
        // S2C_BuildUgradeGetRewardResult and the handler's name ends in "Pro" instead of "Proto".
        // Compare both names letter by letter when editing either row.
        table.On<ActivityUpgradeGetRewardResultProto>(ProtoMsgDefine.S2C_ACTIVITY_FOUNDATIONNUM_GET_REWARD,
            m => Handler.HandleActivityUpgradeGetRewardResultPro(ClientClass.S2C_BuildUgradeGetRewardResult(m)));

        // Two ids differ only by GET_: S2C_ACTIVITY_GET_RANK_INFO carries ActivityRankProto, while
        // S2C_ACTIVITY_RANK_INFO carries ActivityRankResponseProto and has another builder and
        // handler.
        table.On<ActivityRankProto>(ProtoMsgDefine.S2C_ACTIVITY_GET_RANK_INFO, m => Handler.HandleActivityGetRankInfo(ClientClass.S2C_BuildActivityGetRankInfo(m)));
        table.On<ActivityRankResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_RANK_INFO, m => Handler.Handle_ACTIVITY_RANK_INFO(ClientClass.S2C_Build_ActivityRankInfo(m)));
        table.On<ActivityEquipResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_EQUIP_INFO, m => Handler.Handle_ACTIVITY_EQUIPMENTINFO(ClientClass.S2C_Build_ActivityEquipmentResponse(m)));
        // The equipment tab has a refresh message between its info and its draw result; the
        // retinue tab below has only info and draw.
        table.On<RefreshActivityEquipProto>(ProtoMsgDefine.S2C_REFRESH_ACTIVITY_EQUIP, m => Handler.Handle_REFRESH_ACTIVITY_EQUIPMENT(ClientClass.S2C_Build_RefreshActivityEquip(m)));
        table.On<DrawActivityEquipResponseProto>(ProtoMsgDefine.S2C_DRAW_ACTIVITY_EQUIP,
            m => Handler.Handle_DRAW_EQUIPMENT_RESPONSE(ClientClass.S2C_Build_DrawActivityEquipmentResponse(m)));
        table.On<ActivityRetinueResponseProto>(ProtoMsgDefine.S2C_ACTIVITY_RETINUE_INFO, m => Handler.Handle_ACTIVITY_RETINUEINFO(ClientClass.S2C_BuildActivityRetinueResponse(m)));
        table.On<DrawActivityRetinueResponseProto>(ProtoMsgDefine.S2C_DRAW_ACTIVITY_RETINUE,
            m => Handler.Handle_DRAW_ACTIVITY_RETINUE(ClientClass.S2C_BuildDrawActivityRetinueResponse(m)));
    }

    /// <summary>
    /// Rows for sign-in, coupon, vitality, achievements, and the seven-day and times targets. Apart
    /// from sign-in and coupon, they repeat one pattern: content, reward outcome, a message for a
    /// target reached, and an alert number.
    /// </summary>
    private static void AddSignInAndTargets(NetDispatchBuilder table)
    {
        table.On<ContSignProto>(ProtoMsgDefine.S2C_CONTSIGN, m => Handler.Handle_CONTSIGN(ClientClass.S2C_Build_ContSign(m)));
        // The label argument is a fixed text, unlike the dial's OnLabelled row, where the label is
        // computed from each message.
        table.On<ContSignResponseProto>(ProtoMsgDefine.S2C_CONTSIGN_SIGN, m => Handler.Handle_ContSign_Sign(ClientClass.S2C_Build_ContSignResponse(m)),
            label: "S2C_CONTSIGN_SIGN ProtoMsg");
        // Both numbers are passed by position, and since they come from like-named fields of one
        // general proto, the compiler would not notice them swapped.
        table.On<IntIntProto>(ProtoMsgDefine.S2C_CONTSIGN_RESET, m => Handler.Handle_ContSign_Reset(m.intValue1, m.intValue2));
        table.On<CouponRewardProto>(ProtoMsgDefine.S2C_COUPON_REWARD, m => Handler.Handle_COUPON_REWARD(ClientClass.S2C_Build_CouponReward(m)));

        table.On<VitalityProto>(ProtoMsgDefine.S2C_VITALITY_GET_INFO, m => Handler.Handle_VITALITY_INFO(ClientClass.S2C_Build_VitalityInfo(m)));
        table.On<VitalityGetRewardProto>(ProtoMsgDefine.S2C_VITALITY_GET_REWARD, m => Handler.Handle_VITALITY_REWARD(ClientClass.S2C_Build_VitalityGetReward(m)));
        // The alert number arrives by itself as a bare value, so it can change without the whole
        // vitality content being sent again. Achievements and the seven-day target do the same.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_VITALITY_ALERT_NUM, m => Handler.Handle_VITALITY_ALERT_NUM(m.value));
        table.On<VitalityChangeProto>(ProtoMsgDefine.S2C_VITALITY_REACH, m => Handler.Handle_VITALITY_CHANGE(ClientClass.S2C_Build_VitalityChange(m)));
        table.On<AchievementProto>(ProtoMsgDefine.S2C_ACHIEVEMENT_GET_INFO, m => Handler.Handle_Achievement_Info(ClientClass.S2C_Build_AchievementInfo(m)));
        table.On<AchievementGetRewardProto>(ProtoMsgDefine.S2C_ACHIEVEMENT_GET_REWARD, m => Handler.Handle_Achievement_Get_Reward(ClientClass.S2C_AchiementGetRewardResult(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_ACHIEVEMENT_ALERT_NUM, m => Handler.Handle_Achievement_Alert_Num(m.value));
        table.On<AchievementReachProto>(ProtoMsgDefine.S2C_ACHIEVEMENT_REACH, m => Handler.Handle_Achievement_Reach(ClientClass.S2C_Build_AchievementReach(m)));

        // The three day fields go to the handler as they are and in this order, without a client
        // object.
        table.On<SevenDaysTargetDayProto>(ProtoMsgDefine.S2C_SEVENDAYSTARGET_DAY, m => Handler.Handle_SevenDayTarget_Day(m.day, m.finishDay, m.rewardDay));
        table.On<SevenDaysInfoProto>(ProtoMsgDefine.S2C_SEVENDAYSTARGET_GET_INFO, m => Handler.Handle_SevenDaysTarget_GetInfo(ClientClass.S2C_Build_SevenDaysTargetInfo(m)));
        table.On<SevenDaysGetRewardProto>(ProtoMsgDefine.S2C_SEVENDAYSTARGET_GET_REWARD, m => Handler.Handle_SevenDaysTarget_GetReward(ClientClass.S2C_Build_SevenDaysGetReward(m)));
        table.On<SevenDaysReachProto>(ProtoMsgDefine.S2C_SEVENDAYSTARGET_REACH, m => Handler.Handle_SevenDaysTarget_Reach(ClientClass.S2C_Build_SevenDaysReachInfo(m)));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SEVENDAYS_ALERT_NUM, m => Handler.Handle_SevenDaysTarget_AlertNum(m.value));
        // The seven-day store works like seckill: content, buy result and a separate message for
        // changed item numbers.
        table.On<SevenDaysStoreInfoProto>(ProtoMsgDefine.S2C_SEVENDAYSSTORE_GET_INFO, m => Handler.Handle_SevenDaysStoreGetInfo(ClientClass.S2C_Build_SevenDaysStoreInfo(m)));
        table.On<SevenDaysStoreBuyResultProto>(ProtoMsgDefine.S2C_SEVENDAYSSTORE_BUY, m => Handler.Handle_SevenDaysStoreBuy(ClientClass.S2C_BuildSevenDaysStoreBuyResult(m)));
        table.On<SevenDaysStoreNumChangeProto>(ProtoMsgDefine.S2C_SEVENDAYSSTORE_ITEMNUM, m => Handler.Handle_SevenDaysStoreItemNum(ClientClass.S2C_BuildSevenDaysStoreNumChange(m)));

        table.On<TimesInfoProto>(ProtoMsgDefine.S2C_TIMESTARGET_ID, m => Handler.Handle_TimesTargetID(ClientClass.S2C_BuildTimesBriefInfo(m)));
        table.On<TimesTargetInfoProto>(ProtoMsgDefine.S2C_TIMESTARGET_GET_INFO, m => Handler.Handle_TimesTargetGetInfo(ClientClass.S2C_BuildTimesTargetInfo(m)));
        table.On<TimesGetRewardProto>(ProtoMsgDefine.S2C_TIMESTARGET_GET_REWARD, m => Handler.Handle_TimesTargetGetReward(ClientClass.S2C_BuildTimesTargetGetReward(m)));
        table.On<TimesTargetReachProto>(ProtoMsgDefine.S2C_TIMESTARGET_REACH, m => Handler.Handle_TimesTargetReach(ClientClass.S2C_BuildTimesTargetReach(m)));
        // Takes two values where the other alert rows take one, hence IntIntProto; their order
        // must match the handler's parameters.
        table.On<IntIntProto>(ProtoMsgDefine.S2C_TIMESTARGET_ALERT_NUM, m => Handler.Handle_TimesTargetAlert(m.intValue1, m.intValue2));
    }
}
