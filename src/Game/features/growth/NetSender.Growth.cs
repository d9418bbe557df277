/*
 * Turns player actions of the growth systems into client-to-server messages. Each Send method
 * makes one message and hands it to the queue; apart from the rule level-up, it first logs the
 * message name, sometimes with the arguments. Requests without data go through QueueEmpty, while
 * the others are serialized inline or by a Build_ method that only creates the message and sends
 * nothing. Arguments are passed on without range checks, so callers such as the reborn smelt page
 * must check their input before calling.
 */
using System.Globalization;
using System.Text;
using Engine;
using Kestrel;
using morvik;

// Requests of the growth systems: relics, reborn, smelting, wishes, talents, mystery stones.
public partial class NetSender
{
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
    /// Writes no log line, unlike the other Send methods here. The type argument travels in the
    /// field called manner.
    /// </summary>
    public void SendRuleLevelUp(int inputRuleID, int inputType) =>
        Queue(Serialize(ProtoMsgDefine.C2S_RULE_UP, new RuleUpLevelRequestProto { rule = inputRuleID, manner = inputType }));

    public void SendRealmLevelUp()
    {
        Log.Info("C2S_REALM_UP");
        QueueEmpty(ProtoMsgDefine.C2S_REALM_UP);
    }

    /// <summary>
    /// The level goes unchanged into the levelup field. The log line carries neither argument, so
    /// the values sent can't be read from the log.
    /// </summary>
    public void SendTalentLevelUp(int id, int level)
    {
        Log.Info("C2S_TALENT_LEVELUP");
        Queue(Build_TalentLevelUp(id, level));
    }

    /// <summary>
    /// Takes no talent ID: the builder fills in 0. The message still has a body, so it goes through
    /// Queue and not QueueEmpty.
    /// </summary>
    public void SendTalentRemove()
    {
        Log.Info("C2S_TALENT_REMOVE");
        Queue(Build_TalentRemove());
    }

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
    /// Four integers in a row are passed by position to the builder, so swapping two of them would
    /// still compile and send a wrong request. The slot ID ends up in the field called inlayNum.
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
    /// The two flags are independent and sent as given; no combination is refused or corrected
    /// here.
    /// </summary>
    public void SendGambleStone(bool inputIsTen, bool inputIsOneKeyGamble)
    {
        Log.Info("C2S_GAMBLESTONE");
        Queue(Build_GambleStoneRequest(inputIsTen, inputIsOneKeyGamble));
    }

    /// <summary>
    /// Sends the one-key compose message, not a gamble. The one-key gamble is a flag of
    /// SendGambleStone, so the two are not interchangeable.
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
    /// The request goes out under the message ID that ends in RESULT; the three IDs are set by
    /// field name, so their order in the proto initializer doesn't matter.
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

    /// <summary>
    /// Uses the same one-integer body as the statue change below, so the message ID alone tells the
    /// two requests apart.
    /// </summary>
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

    /// <summary>
    /// Sends the fixed ID 0, so the caller has no say in which talent is created.
    /// </summary>
    public void SendTalentCreate()
    {
        Log.Info("C2S_TALENT_CREATE");
        Queue(Build_TalentCreate(0));
    }

    public void SendBlackSmithMelt(List<C_Item> inputMeltItemList)
    {
        Log.Info("C2S_BlackSmith_Melt");
        Queue(Build_BlackSmithMelt(inputMeltItemList));
    }

    /// <summary>
    /// RebornSmeltDetail passes its class-wide list here. The builder copies the ID and type of
    /// each entry into new proto items before the message is queued, so the caller can clear and
    /// refill the list afterwards.
    /// </summary>
    public void SendBlackSmithRebirth(List<C_RebirthItem> inputRebirthList)
    {
        Log.Info("C2S_BlackSmith_Rebirth");
        Queue(Build_BlackSmithRebirth(inputRebirthList));
    }

    /// <summary>
    /// Goes out as C2S_COMPOSE_STONE, the message for chosen stones; SendGambleStoneOnekey is the
    /// variant that names none.
    /// </summary>
    public void SendGambleStoneRefine(C_MysteryStoneInfo?[] inputStoneInfos)
    {
        Log.Info("C2S_COMPOSE_STONE");
        Queue(Build_GambleStoneRefineRequest(inputStoneInfos));
    }

    /// <summary>
    /// The IDs are joined for the log before the message is built: 12 and 7 give "12 7 " after the
    /// prefix, with a trailing space. A null list throws in this loop, before anything is logged or
    /// queued, whereas an empty one is still passed on to the message builder.
    /// </summary>
    public void SendRelicDecomposition(List<int> decompositionIDList)
    {
        var text = new StringBuilder("C2S_Relic_DECOMPSITION finalString = ");
        foreach (int id in decompositionIDList)
        {
            text.Append(id.ToString(CultureInfo.InvariantCulture)).Append(' ');
        }
        Log.Info(text.ToString());
        Queue(Build_IntValuesProto(ProtoMsgDefine.C2S_Relic_DECOMPSITION, decompositionIDList));
    }

    private ProtoMessage Build_TalentLevelUp(int id, int levelUp) =>
        Serialize(ProtoMsgDefine.C2S_TALENT_LEVELUP, new TalentLevelupRequestProto { id = id, levelup = levelUp });

    private ProtoMessage Build_TalentRemove() =>
        Serialize(ProtoMsgDefine.C2S_TALENT_REMOVE, new TalentRemoveRequestProto { id = 0 });

    /// <summary>
    /// Public, like the other builders without the private modifier, so a message can be made
    /// without queueing it.
    /// </summary>
    public ProtoMessage Build_OperateMysteryStone(int inputID, int inputOperatingType, int inputWeaponID, int inputInlayNum) =>
        Serialize(ProtoMsgDefine.C2S_OPERATION_MYSTERYSTONE, new OperationMysteryStoneRequestProto { id = inputID, operationType = inputOperatingType, weaponId = inputWeaponID, inlayNum = inputInlayNum });

    public ProtoMessage Build_GambleStoneRequest(bool inputIsTen, bool inputIsOneKeyGamble) =>
        Serialize(ProtoMsgDefine.C2S_GAMBLESTONE, new GambleStoneRequestProto { isTenGamble = inputIsTen, isOnekeyGamble = inputIsOneKeyGamble });

    private ProtoMessage Build_TalentCreate(int id) =>
        Serialize(ProtoMsgDefine.C2S_TALENT_CREATE, new TalentCreateRequestProto { id = id });

    /// <summary>The count is a double on the record and an int on the wire: cut toward zero.</summary>
    public ProtoMessage Build_BlackSmithMelt(List<C_Item> inputItemList)
    {
        var proto = new MeltRequestProto();
        foreach (C_Item item in inputItemList)
        {
            proto.items.Add(new ItemProto { id = item.ItemID, type = item.type, num = (int)item.Num });
        }
        return Serialize(ProtoMsgDefine.C2S_BlackSmith_Melt, proto);
    }

    public ProtoMessage Build_BlackSmithRebirth(List<C_RebirthItem> inputRebirthList)
    {
        var proto = new RebirthRequestProto();
        foreach (C_RebirthItem item in inputRebirthList)
        {
            // The type tells the server which kind of thing the ID belongs to: RebornSmeltDetail
            // sets 1 for a weapon and 2 for a retinue.
            proto.items.Add(new RebirthItemProto { id = item.id, type = item.rebirthType });
        }
        return Serialize(ProtoMsgDefine.C2S_BlackSmith_Rebirth, proto);
    }

    /// <summary>Empty slots of the array are skipped.</summary>
    public ProtoMessage Build_GambleStoneRefineRequest(C_MysteryStoneInfo?[] inputStoneInfos)
    {
        var proto = new IntValuesProto();
        foreach (C_MysteryStoneInfo? stone in inputStoneInfos)
        {
            if (stone != null)
            {
                // Leaving out nulls closes the gaps, so the position of a stone in the array is
                // lost: stone 5, null, stone 9 is sent as 5, 9. An array of nulls gives a message
                // with no values.
                proto.values.Add(stone.id);
            }
        }
        return Serialize(ProtoMsgDefine.C2S_COMPOSE_STONE, proto);
    }
}
