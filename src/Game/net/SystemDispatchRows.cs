/*
 * Registers the dispatch rows for system messages: clock and store values, notices, analytics
 * events and function locks. Register runs against a NetDispatchBuilder and only stores lambdas,
 * so the message bodies are read later, when a message arrives. Most rows convert the decoded
 * proto through ClientClass or unpack its fields, then pass the result to Handler; a few write
 * straight to GameData, GameTimeManager or the running battle. The class keeps no state of its
 * own, so the effects land in those shared objects.
 */
using Engine;
using morvik;

internal sealed class SystemDispatchRows : NetDispatchRows
{
    /// <summary>Direct cases that set a value of the store or the clock, and system messages.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // The 64-bit value is stored exactly as sent, with no conversion or range check.
        table.On<LongValueProto>(ProtoMsgDefine.S2C_UC_CharacterCreateTime, m =>
        {
            Log.Error("S2C_UC_CharacterCreateTime msg = " + m.value);
            GameData.Instance.characterCreateTime = m.value;
        }, DispatchLabel.None);
        // The offset is replaced, not added to, so receiving the same message twice leaves the
        // same result. A value of 8 gives eight times One_Hour, and a negative value gives a
        // negative offset.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_JetLag, m =>
        {
            Log.Error("S2C_JetLag msg = " + m.value);
            GameTimeManager.Jetlag = GameTimeManager.One_Hour * m.value; // 64-bit product of whole hours
        }, DispatchLabel.None);
        table.OnEmpty(ProtoMsgDefine.S2C_UNION_INFO_RESET, ResetGuildBossState,
            label: "S2C_UNION_INFO_RESET bossChallengeTimes bossBoxClaimed bossUnionGoldClaimed");
        // The proto is converted before the battle is looked up, so a conversion error surfaces
        // even when no battle exists. Instance is read once into a local, and a null one means the
        // result is logged and discarded, not queued.
        table.On<SurvivalBattleEndResponseProto>(ProtoMsgDefine.S2C_SURVIVAL_BATTLE_END, m =>
        {
            C_SurvivorTrialEndResponse response = ClientClass.S2C_BuildSurvivorTrialEndResponse(m);
            if (BattleManager.Instance is { } battle)
            {
                battle.HandleEndSurvivorTrial(response);
            }
            else
            {
                Log.Warning("S2C_SURVIVAL_BATTLE_END without a battle scene, dropped");
            }
        });

        // Null text arrives as "", and a 5000-character notice as its first 4000 characters, or
        // 3999 when the cut would split a surrogate pair.
        table.On<StringValueProto>(ProtoMsgDefine.S2C_NOTICE, m => Handler.Handle_NOTICE(ServerText.Cut(m.value)));
        // The label is cut as well as the handler's argument, so an oversized text does not reach
        // the log line in full either.
        table.OnLabelled<StringValueProto>(ProtoMsgDefine.S2C_Error_String, m => "S2C_Error_String msg = " + ServerText.Cut(m.value), m => Handler.HandleErrorString(ServerText.Cut(m.value)));
        table.On<TalkingDataOnRewardProto>(ProtoMsgDefine.S2C_TALKING_DATA_ON_REWARD, m => Handler.Handle_TalkingData_Reward(ClientClass.S2C_Build_TalkingDataOnReward(m)), DispatchLabel.Warning);
        table.On<TalkingDataOnPurchaseProto>(ProtoMsgDefine.S2C_TALKING_DATA_ON_PURCHASE, m => Handler.Handle_TalkingData_OnPurchase(ClientClass.S2C_BuildTalkingDataOnPurchase(m)), DispatchLabel.Warning);
        table.On<TalkingDataChargeSuccessProto>(ProtoMsgDefine.S2C_TALKING_DATA_CHARGE_SUCCESS, m => Handler.Handle_TalkingData_OnChargeSuccess(ClientClass.S2C_BuildTalkingDataChargeSuccess(m)), DispatchLabel.Warning);
        table.On<TalkingDataOnEventProto>(ProtoMsgDefine.S2C_TALKING_DATA_ON_EVENT, m => Handler.Handle_TalkingData_OnEvent(ClientClass.S2C_BuildTalkingDataOnEvent(m)), DispatchLabel.None);
        table.OnEmpty(ProtoMsgDefine.S2C_PLAYER_ALIVE, () => Handler.HandlePlayerAliveResponse(), DispatchLabel.Error, "S2C_PLAYER_ALIVE NOT Implemented");
        table.On<FunctionLockChangeProto>(ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, m => Handler.Handle_FunctionLock(ClientClass.S2C_BuildFunctionUnlock(m)));
        // Five ints passed by position: swapping two would still compile and refresh the wrong
        // shop. With only refreshSecretShop set, the call receives 0, 1, 0, 0, 0.
        table.On<StoreRefreshAlertProto>(ProtoMsgDefine.S2C_STORE_REFRESH_ALERT, m => Handler.Handle_StoreRefreshAlert(
            Flag(m.refreshArenaShop), Flag(m.refreshSecretShop), Flag(m.refreshDamageShop), Flag(m.refreshDeathShop), Flag(m.refreshRelicShop)));
        table.On<ZeroOclockRefreshProto>(ProtoMsgDefine.S2C_ZERO_OCLOCK_REFRESH, m => Handler.Handle_Zero0ClockRefresh(ClientClass.S2C_BuildZeroClockRefresh(m)));
        table.On<IntValuesProto>(ProtoMsgDefine.S2C_FUNCTION_LOCK, m => Handler.HandleServerFunctionLock(m.values));
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_FUNCTION_VERSION, m => "S2C_FUNCTION_VERSION msg = " + m.value, m => Handler.Handle_FunctionVersion(m.value));
        table.OnLabelled<IntIntProto>(ProtoMsgDefine.S2C_ServerForceAction, m => "S2C_ServerForceAction msg = " + m.intValue1 + " " + m.intValue2,
            m => Handler.HandleServerForceAction(m.intValue1, m.intValue2));
        table.On<HumanNotifyProto>(ProtoMsgDefine.S2C_HUMAN_NOTIFY, m => Handler.Handle_Notify(m));
    }

    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>The guild boss counters start again; without a guild nothing changes.</summary>
    private static void ResetGuildBossState()
    {
        // Only the three boss fields are cleared; the rest of the union record stays as it was.
        if (GameData.Instance.playerInfo.unionInfo is { } union)
        {
            union.bossChallengeTimes = 0;
            union.bossBoxClaimed = false;
            union.bossUnionGoldClaimed = false;
        }
    }
}
