/*
 * Holds the login and system part of the dispatch table. AddLinkAndLogin and AddSystem each take
 * the builder and add rows that pair a message id with the work to do when that message arrives.
 * Most rows decode a body, convert it through ClientClass and call the shared handler; a few in
 * AddSystem write to the store or the clock directly, or check for a battle first. Nothing is
 * handled during registration: the lambdas run later, and look up the singletons they use at that
 * point.
 */
using Engine;
using morvik;

internal static partial class NetDispatchTable
{
    /// <summary>
    /// Read anew on each use, so a row stored at registration does not hold on to the handler
    /// instance of that time.
    /// </summary>
    private static NetReceiverHandler Handler => NetReceiverHandler.instance;

    /// <summary>The pseudo-messages of the socket threads, the link messages and the login sequence.</summary>
    private static void AddLinkAndLogin(Builder table)
    {
        // The relogin starts from GameMain directly; the row below, for a server disconnect, goes
        // through the handler instead.
        table.OnEmpty(ProtoMsgDefine.CLIENT_ERROR, () => GameMain.instance.StartRelogin());
        table.OnEmpty(ProtoMsgDefine.SERVER_DISCONNECTED, () => Handler.Handle_SERVER_DISCONNECTED());
        AddEnterGame(table);
        // The label is a function of the decoded message, which lets it carry the error value; a
        // fixed label could show only the name.
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_LOGINERROR, m => "S2C_LOGINERROR " + m.value, m => Handler.Handle_LOGIN_ERROR(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_CREATECHARERROR, m => Handler.Handle_CREATE_CHAR_ERROR(m.value));
        table.OnEmpty(ProtoMsgDefine.S2C_NOCHARRET, () => Handler.Handle_NO_CHAR_RET());
        // The session record's text form leaves the session out; the label is the name only.
        table.On<LoginUserInfoProto>(ProtoMsgDefine.S2C_SESSION, m => Handler.Handle_SESSION(ClientClass.S2C_Build_LogInUserInfo(m)));
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_DISCONNECT, m => "S2C_DISCONNECT reason = " + m.value, m => Handler.Handle_Disconnect(m.value));
        table.On<LongValueProto>(ProtoMsgDefine.S2C_REALTIME, m =>
        {
            // Update first, then heartbeat: the reply is sent once the clock has taken the new
            // server time.
            GameTimeManager.instance.UpdateS2C_RealTime(m.value);
            NetSender.instance.SEND_HEARTBEAT();
        });
        table.On<IntValueProto>(ProtoMsgDefine.S2C_SERVER_TEST, m => Handler.Handle_SERVER_TEST(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_INVALID_OPERATION, m => Handler.Handle_INVALID_OPERATION(m.value));
        table.OnEmpty(ProtoMsgDefine.S2C_AA_ALERT_REWARD_HALF, () => Handler.Handle_AA_ALERT_REWARD_HALF());
        table.OnEmpty(ProtoMsgDefine.S2C_AA_ALERT_REWARD_NONE, () => Handler.Handle_AA_ALERT_REWARD_NONE());

        // The handler gets an empty text instead of null when the message carries none.
        table.On<StringValueProto>(ProtoMsgDefine.S2C_LOGIN_NEW_CONFIG, m => Handler.Handle_LOGIN_NEW_CONFIG(m.value ?? ""));
        // Despite the label, the relation data is still converted and handed on; the text affects
        // only the log.
        table.On<RelationProto>(ProtoMsgDefine.S2C_LOGIN_RELATION, m => Handler.Handle_LOGIN_RELATION(ClientClass.S2C_Build_Relation(m)),
            label: "S2C_LOGIN_RELATION ProtoMsg REMOVED");
        table.On<MailNumProto>(ProtoMsgDefine.S2C_LOGIN_MAILNUM, m => Handler.Handle_LOGIN_MAILNUM(ClientClass.S2C_Build_MailNum(m)));
        // Passes a single number straight from the message, so no ClientClass conversion is
        // needed.
        table.On<InvitationNumProto>(ProtoMsgDefine.S2C_LOGIN_INVITATIONNUM, m => Handler.Handle_LOGIN_INVITATIONNUM(m.rewardNum));
        table.On<StringValueProto>(ProtoMsgDefine.S2C_LOGIN_NOTICE, m => Handler.Handle_LOGIN_NOTICE(ServerText.Cut(m.value)));
        table.On<EventBriefInfoProto>(ProtoMsgDefine.S2C_LOGIN_EVENT, m => Handler.Handle_LOGIN_EVENT(ClientClass.S2C_Build_EventBriefInfo(m)));
        table.On<WorldBroadcastProto>(ProtoMsgDefine.S2C_LOGIN_BROADCAST, m => Handler.Handle_LOGIN_BROADCAST(ClientClass.S2C_Build_WorldBroadcast(m)));
        table.On<BossListDetailProto>(ProtoMsgDefine.S2C_LOGIN_BOSS, m => Handler.Handle_LOGIN_BOSS(ClientClass.S2C_Build_BossListDetail(m)));
        table.On<PvPBriefProto>(ProtoMsgDefine.S2C_LOGIN_PVP, m => Handler.Handle_LOGIN_PVP(ClientClass.S2C_Build_PvPBrief(m)));
        table.On<EnterGameCharExtraProto>(ProtoMsgDefine.S2C_LOGIN_EXTRA, m => Handler.Handle_LOGIN_EXTRA(ClientClass.S2C_Build_EnterGameCharExtra(m)));
    }

    /// <summary>The login snapshot: an envelope whose bytes field is the profile message, decoded again.</summary>
    private static void AddEnterGame(Builder table) =>
        table.On<EnterGameRetProto>(ProtoMsgDefine.S2C_ENTERGAMERET,
            envelope => Handler.Handle_ENTER_GAMERET(ClientClass.S2C_Build_EnterGameChar(envelope.DecodeEnterGameChar())));

    /// <summary>Direct cases that set a value of the store or the clock, and system messages.</summary>
    private static void AddSystem(Builder table)
    {
        // The work writes its own line with the value, so the row's label is switched off with
        // DispatchLabel.None to avoid a second line for the same message.
        table.On<LongValueProto>(ProtoMsgDefine.S2C_UC_CharacterCreateTime, m =>
        {
            Log.Error("S2C_UC_CharacterCreateTime msg = " + m.value);
            // Stored exactly as received, with no change of unit.
            GameData.Instance.characterCreateTime = m.value;
        }, DispatchLabel.None);
        table.On<IntValueProto>(ProtoMsgDefine.S2C_JetLag, m =>
        {
            Log.Error("S2C_JetLag msg = " + m.value);
            // The message counts hours and One_Hour sets the unit: 8 gives eight times One_Hour,
            // -5 gives minus five times, and 0 removes the offset. The value replaces the earlier
            // one and does not add to it.
            GameTimeManager.Jetlag = GameTimeManager.One_Hour * m.value; // 64-bit product of whole hours
        }, DispatchLabel.None);
        // The label names the three fields that ResetGuildBossState clears; keep the two in step.
        table.OnEmpty(ProtoMsgDefine.S2C_UNION_INFO_RESET, ResetGuildBossState,
            label: "S2C_UNION_INFO_RESET bossChallengeTimes bossBoxClaimed bossUnionGoldClaimed");
        table.On<SurvivalBattleEndResponseProto>(ProtoMsgDefine.S2C_SURVIVAL_BATTLE_END, m =>
        {
            // Converted before the battle check, so the conversion runs even when the result is
            // then dropped.
            C_SurvivorTrialEndResponse response = ClientClass.S2C_BuildSurvivorTrialEndResponse(m);
            // The pattern reads Instance once, so the null check and the call below act on the
            // same object.
            if (BattleManager.Instance is { } battle)
            {
                battle.HandleEndSurvivorTrial(response);
            }
            else
            {
                // The response is not kept, so a battle scene created afterwards does not receive
                // it.
                Log.Warning("S2C_SURVIVAL_BATTLE_END without a battle scene, dropped");
            }
        });

        table.On<StringValueProto>(ProtoMsgDefine.S2C_NOTICE, m => Handler.Handle_NOTICE(ServerText.Cut(m.value)));
        // The text is cut for the label and again for the handler, so the log shows the same
        // shortened form that the handler receives.
        table.OnLabelled<StringValueProto>(ProtoMsgDefine.S2C_Error_String, m => "S2C_Error_String msg = " + ServerText.Cut(m.value), m => Handler.HandleErrorString(ServerText.Cut(m.value)));
        // This row and the next two put their label in the warning log, which happens before the
        // body is decoded.
        table.On<TalkingDataOnRewardProto>(ProtoMsgDefine.S2C_TALKING_DATA_ON_REWARD, m => Handler.Handle_TalkingData_Reward(ClientClass.S2C_Build_TalkingDataOnReward(m)), DispatchLabel.Warning);
        table.On<TalkingDataOnPurchaseProto>(ProtoMsgDefine.S2C_TALKING_DATA_ON_PURCHASE, m => Handler.Handle_TalkingData_OnPurchase(ClientClass.S2C_BuildTalkingDataOnPurchase(m)), DispatchLabel.Warning);
        table.On<TalkingDataChargeSuccessProto>(ProtoMsgDefine.S2C_TALKING_DATA_CHARGE_SUCCESS, m => Handler.Handle_TalkingData_OnChargeSuccess(ClientClass.S2C_BuildTalkingDataChargeSuccess(m)), DispatchLabel.Warning);
        // Unlike the three rows above, this one writes no label.
        table.On<TalkingDataOnEventProto>(ProtoMsgDefine.S2C_TALKING_DATA_ON_EVENT, m => Handler.Handle_TalkingData_OnEvent(ClientClass.S2C_BuildTalkingDataOnEvent(m)), DispatchLabel.None);
        // The label goes to the error log, and the handler is still called afterwards.
        table.OnEmpty(ProtoMsgDefine.S2C_PLAYER_ALIVE, () => Handler.HandlePlayerAliveResponse(), DispatchLabel.Error, "S2C_PLAYER_ALIVE NOT Implemented");
        table.On<FunctionLockChangeProto>(ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, m => Handler.Handle_FunctionLock(ClientClass.S2C_BuildFunctionUnlock(m)));
        // The five flags are matched by position: arena, secret, damage, death, relic. Flag turns
        // each into a plain int, so the compiler would not notice two of them being swapped.
        table.On<StoreRefreshAlertProto>(ProtoMsgDefine.S2C_STORE_REFRESH_ALERT, m => Handler.Handle_StoreRefreshAlert(
            Flag(m.refreshArenaShop), Flag(m.refreshSecretShop), Flag(m.refreshDamageShop), Flag(m.refreshDeathShop), Flag(m.refreshRelicShop)));
        table.On<ZeroOclockRefreshProto>(ProtoMsgDefine.S2C_ZERO_OCLOCK_REFRESH, m => Handler.Handle_Zero0ClockRefresh(ClientClass.S2C_BuildZeroClockRefresh(m)));
        // The handler receives the message's own collection, not a converted client object.
        table.On<IntValuesProto>(ProtoMsgDefine.S2C_FUNCTION_LOCK, m => Handler.HandleServerFunctionLock(m.values));
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_FUNCTION_VERSION, m => "S2C_FUNCTION_VERSION msg = " + m.value, m => Handler.Handle_FunctionVersion(m.value));
        table.On<EnterCrossServProto>(ProtoMsgDefine.S2C_ENTER_CROSS_SERV, m => Handler.HandleOverServerResponse(ClientClass.S2C_BuildOverServerResponse(m)));
        // Label and handler use the two values in the same order, so a logged "1 20" means the
        // handler was called with (1, 20).
        table.OnLabelled<IntIntProto>(ProtoMsgDefine.S2C_ServerForceAction, m => "S2C_ServerForceAction msg = " + m.intValue1 + " " + m.intValue2,
            m => Handler.HandleServerForceAction(m.intValue1, m.intValue2));
        // The wire message itself goes to the handler, so a change to HumanNotifyProto's fields
        // reaches that code directly.
        table.On<HumanNotifyProto>(ProtoMsgDefine.S2C_HUMAN_NOTIFY, m => Handler.Handle_Notify(m));
    }

    /// <summary>
    /// C# has no conversion from bool to int, hence the explicit 1 for true and 0 for false.
    /// </summary>
    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>The guild boss counters start again; without a guild nothing changes.</summary>
    private static void ResetGuildBossState()
    {
        // A player without a guild has a null unionInfo, and the message then passes without
        // effect.
        if (GameData.Instance.playerInfo.unionInfo is { } union)
        {
            // Changes the existing union object in place, so code already holding that object sees
            // the reset; its other fields keep their values.
            union.bossChallengeTimes = 0;
            union.bossBoxClaimed = false;
            union.bossUnionGoldClaimed = false;
        }
    }
}
