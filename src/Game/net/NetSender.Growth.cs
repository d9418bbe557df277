/*
 * Sends the player's growth actions, such as wishes, talents, mystery stones and relics, to the
 * server. A Send method picks the message id and the smallest body that fits: none, one int, a
 * pair of ints, or a message type of its own, and then queues it. None of them changes local data
 * or checks cost, level or ownership, so a screen that calls one still shows the old state when
 * the call returns. Two of the builders are public and can make a message without logging or
 * queuing it.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of the growth systems: relics, reborn, smelting, wishes, talents, mystery stones.
public partial class NetSender
{
    /// <summary>
    /// The pair is positional: item first, count second. The generic two-int body has no field
    /// names here to reveal a swap.
    /// </summary>
    public void SendWishItem(int inputItemID, int count)
    {
        Log.Info("C2S_WISH_ITEM");
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_WISH_ITEM, inputItemID, count));
    }

    public void SendWishRank()
    {
        Log.Info("C2S_WISH_RANK");
        QueueEmpty(ProtoMsgDefine.C2S_WISH_RANK);
    }

    /// <summary>
    /// Unlike its neighbours this request writes no log line, so its absence from the log doesn't
    /// show that it wasn't queued.
    /// </summary>
    public void SendRuleLevelUp(int inputRuleID, int inputType) =>
        Queue(Serialize(ProtoMsgDefine.C2S_RULE_UP, new RuleUpLevelRequestProto { rule = inputRuleID, manner = inputType }));

    public void SendRealmLevelUp()
    {
        Log.Info("C2S_REALM_UP");
        QueueEmpty(ProtoMsgDefine.C2S_REALM_UP);
    }

    public void SendTalentLevelUp(int id, int level)
    {
        Log.Info("C2S_TALENT_LEVELUP");
        Queue(Build_TalentLevelUp(id, level));
    }

    /// <summary>
    /// Takes no talent id because the body is fixed: the builder fills in id 0 on each call.
    /// </summary>
    public void SendTalentRemove()
    {
        Log.Info("C2S_TALENT_REMOVE");
        Queue(Build_TalentRemove());
    }

    /// <summary>
    /// lockState is passed on as a raw int and is not toggled here, so the caller must supply the
    /// state it wants, not the one it sees.
    /// </summary>
    public void SendTalentLock(int talentID, int lockState)
    {
        Log.Info("C2S_TALENT_LOCK talentID = " + talentID + " lockState = " + lockState);
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_TALENT_LOCK, talentID, lockState));
    }

    public void Send_ChangeTalentTab(int inputTabID)
    {
        Log.Info("C2S_CHANGE_TALENT_TAB inputTAbID = " + inputTabID);
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_CHANGE_TALENT_TAB, inputTabID));
    }

    public void SendHangUpTalentPage(int talentPage)
    {
        Log.Info("C2S_SetHangUpTalentPage");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_SetHangUpTalentPage, talentPage));
    }

    public void SendFixSoul()
    {
        Log.Info("C2S_FIX_SOUL");
        QueueEmpty(ProtoMsgDefine.C2S_FIX_SOUL);
    }

    /// <summary>
    /// inputSlotID ends up in the field inlayNum. The operation type is what selects the action,
    /// yet the weapon and slot values are sent with every type, whether or not they matter to it.
    /// </summary>
    public void SendOperateMysteryStone(int inputID, int inputOperatingType, int inputWeaponID, int inputSlotID)
    {
        Log.Info("C2S_OPERATION_MYSTERYSTONE inputID = " + inputID + " inputOperatingType = " + inputOperatingType + " inputWeaponID = " + inputWeaponID + " inputslotID = " + inputSlotID);
        Queue(Build_OperateMysteryStone(inputID, inputOperatingType, inputWeaponID, inputSlotID));
    }

    public void SendMysteryStoneOneBtnApart()
    {
        Log.Info("C2S_ONEKEY_APART");
        QueueEmpty(ProtoMsgDefine.C2S_ONEKEY_APART);
    }

    public void SendSummonCain()
    {
        Log.Info("C2S_SUMMON_CAIN");
        QueueEmpty(ProtoMsgDefine.C2S_SUMMON_CAIN);
    }

    /// <summary>
    /// The two flags are independent on the wire: nothing stops both being true, and both false is
    /// sent just the same.
    /// </summary>
    public void SendGambleStone(bool inputIsTen, bool inputIsOneKeyGamble)
    {
        Log.Info("C2S_GAMBLESTONE");
        Queue(Build_GambleStoneRequest(inputIsTen, inputIsOneKeyGamble));
    }

    /// <summary>
    /// Not a shortcut for SendGambleStone with its one-key flag set: this queues the separate id
    /// C2S_COMPOSE_STONE_ONEKEY with no body.
    /// </summary>
    public void SendGambleStoneOnekey()
    {
        Log.Info("C2S_COMPOSE_STONE_ONEKEY");
        QueueEmpty(ProtoMsgDefine.C2S_COMPOSE_STONE_ONEKEY);
    }

    public void SendRelicEnhance(int instID, int lv)
    {
        Log.Info("C2S_RELIC_ENHANCE instID = " + instID + " Lv = " + lv);
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_RELIC_ENHANCE, instID, lv));
    }

    /// <summary>
    /// Three ids of the same type sit side by side; naming the fields in the initializer keeps
    /// relic, retinue and slot apart, so keep the names when adding one.
    /// </summary>
    public void SendRelicInlay(int inputInstID, int inputRetinueID, int inputSlotID)
    {
        Log.Info("C2S_RELIC_INLAY_RESULT instID = " + inputInstID + " inputretinueID = " + inputRetinueID + " inputSlotID = " + inputSlotID);
        Queue(Serialize(ProtoMsgDefine.C2S_RELIC_INLAY_RESULT, new RelicInlayProto { instId = inputInstID, retinueId = inputRetinueID, slotId = inputSlotID }));
    }

    public void SendRelicPalaceReset()
    {
        Log.Info("C2S_RELIC_PALACE_RESET");
        QueueEmpty(ProtoMsgDefine.C2S_RELIC_PALACE_RESET);
    }

    public void SendRelicPalaceExchange(int exchangeType)
    {
        Log.Info("C2S_RELIC_PALACE_EXCHANGE");
        Queue(Serialize(ProtoMsgDefine.C2S_RELIC_PALACE_EXCHANGE, new IntValueProto { value = exchangeType }));
    }

    public void SendRelicStatueChange(int targetStatueID)
    {
        Log.Info("C2S_RELIC_PALACE_CHANGE_STATUE");
        Queue(Serialize(ProtoMsgDefine.C2S_RELIC_PALACE_CHANGE_STATUE, new IntValueProto { value = targetStatueID }));
    }

    private ProtoMessage Build_TalentLevelUp(int id, int levelUp) =>
        Serialize(ProtoMsgDefine.C2S_TALENT_LEVELUP, new TalentLevelupRequestProto { id = id, levelup = levelUp });

    private ProtoMessage Build_TalentRemove() =>
        Serialize(ProtoMsgDefine.C2S_TALENT_REMOVE, new TalentRemoveRequestProto { id = 0 });

    public ProtoMessage Build_OperateMysteryStone(int inputID, int inputOperatingType, int inputWeaponID, int inputInlayNum) =>
        Serialize(ProtoMsgDefine.C2S_OPERATION_MYSTERYSTONE, new OperationMysteryStoneRequestProto { id = inputID, operationType = inputOperatingType, weaponId = inputWeaponID, inlayNum = inputInlayNum });

    public ProtoMessage Build_GambleStoneRequest(bool inputIsTen, bool inputIsOneKeyGamble) =>
        Serialize(ProtoMsgDefine.C2S_GAMBLESTONE, new GambleStoneRequestProto { isTenGamble = inputIsTen, isOnekeyGamble = inputIsOneKeyGamble });
}
