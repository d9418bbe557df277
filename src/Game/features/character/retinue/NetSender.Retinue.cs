/*
 * Turns the companion, equipment, deity and alchemy actions of the UI into C2S messages and queues
 * them for the server. Each public method logs the request, then serializes its arguments into a
 * proto, directly or through a private Build_ method, and passes the result to Queue; requests
 * without arguments go through QueueEmpty. Nothing here checks the arguments, changes the player's
 * data or returns an outcome. Results come back as separate messages to NetReceiverHandler, so a
 * caller that must block input opens the wait panel before calling.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of the companion and equipment screens.
public partial class NetSender
{
    /// <summary>
    /// Only one companion id is sent. The partner is not named here; Handle_RetinueMyRetinue_On
    /// reads both ids from the reply and links them in both directions.
    /// </summary>
    public void Send_RetinueMyRetinueOn(int retinueID)
    {
        Log.Info("C2S_RETINUE_MYRETINUE_ON");
        Queue(Build_RetinueMyRetinueOn(retinueID));
    }

    public void Send_RetinueMyRetinueOff(int retinueID)
    {
        Log.Info("C2S_RETINUE_MYRETINUE_OFF");
        Queue(Build_RetinueMyRetinueOff(retinueID));
    }

    /// <summary>
    /// Carries the companion's id and no weapon id. The weapon to record is taken from myWeaponId
    /// in the reply.
    /// </summary>
    public void Send_RetinueMyweaponOn(int retinueID)
    {
        Log.Info("C2S_RETINUE_MYWEAPON_ON");
        Queue(Build_RetinueMyweaponOn(retinueID));
    }

    public void Send_RetinueMyweaponOff(int retinueID)
    {
        Log.Info("C2S_RETINUE_MYWEAPON_OFF");
        Queue(Build_RetinueMyweaponOff(retinueID));
    }

    /// <summary>
    /// All three arguments are ints, so swapping them still compiles and sends a wrong request;
    /// keep the order id, rank, times.
    /// </summary>
    public void Send_RetinueRankUp(int inputID, int inputRank, int inputTimes)
    {
        Log.Info("C2S_RETINUE_RANKUP");
        Queue(Build_RetinueRankUpRequest(inputID, inputRank, inputTimes));
    }

    /// <summary>
    /// The companion comes first, then the hole, then the rune that goes into it.
    /// </summary>
    public void Send_RetinueRunesInLayRequest(int inputID, int inputRunesHole, int inputRunesID)
    {
        Log.Info("C2S_RETINUE_RUNESINLY");
        Queue(Build_RetinueRunesInLay(inputID, inputRunesHole, inputRunesID));
    }

    /// <summary>
    /// Despite the name, no rune id is sent: the message is C2S_RETINUE_STARUP with an id, a star
    /// and a number of times.
    /// </summary>
    public void Send_RetinueRunesStarUp(int inputID, int inputStar, int inputTimes)
    {
        Log.Info("C2S_RETINUE_STARUP");
        Queue(Build_RetinueStarUp(inputID, inputStar, inputTimes));
    }

    public void Send_RetinueLevelUp(int inputID, int inputLevel, int inputTimes)
    {
        Log.Info("C2S_RETINUE_LEVELUP");
        Queue(Build_RetinueLevelUp(inputID, inputLevel, inputTimes));
    }

    /// <summary>
    /// The formation comes before the id here, unlike the other companion requests, which start
    /// with the id.
    /// </summary>
    public void Send_RetinueInBattle(int inputFormation, int inputID)
    {
        Log.Info("C2S_RETINUE_INBATTLE");
        Queue(Build_RetinueInBattle(inputFormation, inputID));
    }

    public void Send_RetinueCompose(int inputID)
    {
        Log.Info("C2S_RETINUE_COMPOSE");
        Queue(Build_RetinueCompose(inputID));
    }

    public void Send_RetinueInLayOneKey(int inputID, int inputType)
    {
        Log.Info("C2S_RETINUE_INLAY_ONEKEY");
        Queue(Build_RetinueInlayOneKey(inputID, inputType));
    }

    /// <summary>
    /// The id goes out as weaponId, where the companion version above sends its own as id; both
    /// pass the type through unchanged.
    /// </summary>
    public void Send_WeaponInLayOneKey(int inputID, int inputType)
    {
        Log.Info("C2S_WEAPON_INLAY_ONEKEY");
        Queue(Build_WeaponInLayOneKey(inputID, inputType));
    }

    public void SendRetinueAwake(int targetRetinueID, int branchID)
    {
        Log.Info("C2S_RETINUEAWAKE targetRetinueID = " + targetRetinueID + " branchID = " + branchID);
        // IntIntProto has no named meaning for its two values, so their order is the contract: the
        // target goes in intValue1 and the branch in intValue2.
        Queue(Serialize(ProtoMsgDefine.C2S_RETINUEAWAKE, new IntIntProto { intValue1 = targetRetinueID, intValue2 = branchID }));
    }

    public void SendEquipmentAwake(int targetWeaponID, int branchID)
    {
        Log.Info("C2S_WEAPONAWAKE targetWeaponID = " + targetWeaponID + " branchID = " + branchID);
        Queue(Serialize(ProtoMsgDefine.C2S_WEAPONAWAKE, new IntIntProto { intValue1 = targetWeaponID, intValue2 = branchID }));
    }

    /// <summary>
    /// The set type is the first value and the weapon the second, so the weapon id travels in
    /// intValue2, not in intValue1 as in SendEquipmentAwake.
    /// </summary>
    public void SendWeaponEquipExtra(int weaponSetType, int weaponID)
    {
        Log.Info("C2S_WeaponEquipExtra weaponSetType = " + weaponSetType + " weaponID = " + weaponID);
        Queue(Serialize(ProtoMsgDefine.C2S_WeaponEquipExtra, new IntIntProto { intValue1 = weaponSetType, intValue2 = weaponID }));
    }

    /// <summary>
    /// The index is the zero-based deity slot. For companion 12 and the fifth slot, intValue1 is 12
    /// and intValue2 is 4. OnInsertDeityBtnImpl opens the wait panel before calling this, and
    /// HandleGodHoodSetResponse closes it.
    /// </summary>
    public void SendGodHoodSetRequest(int retinueID, int index)
    {
        Log.Info("C2S_GodHood_Set retinueID = " + retinueID + " index = " + index);
        Queue(Serialize(ProtoMsgDefine.C2S_GodHood_Set, new IntIntProto { intValue1 = retinueID, intValue2 = index }));
    }

    /// <summary>
    /// Same pair as the set request; only the message id tells the server that a held deity is to
    /// be re-rolled.
    /// </summary>
    public void SendGodHoodRefreshRequest(int retinueID, int index)
    {
        Log.Info("C2S_GodHood_Refresh retinueID = " + retinueID + " index = " + index);
        Queue(Serialize(ProtoMsgDefine.C2S_GodHood_Refresh, new IntIntProto { intValue1 = retinueID, intValue2 = index }));
    }

    /// <summary>
    /// Uses its own proto because a bool travels with the two ints. The flag is sent as change for
    /// true and false alike, so declining is also a request, not a skipped call.
    /// </summary>
    public void SendGodHoodRefreshConfirmReqeust(int inputRetinueID, int inputIndex, bool inputChange)
    {
        Log.Info("C2S_GodHood_Refresh_Confirm inputRetinueID = " + inputRetinueID + " inputIndex = " + inputIndex + " inputCahnge = " + inputChange);
        Queue(Serialize(ProtoMsgDefine.C2S_GodHood_Refresh_Confirm, new GodhoodRefreshConfirmRequestProto { retinueId = inputRetinueID, index = inputIndex, change = inputChange }));
    }

    public void SendEnterAlchemy()
    {
        Log.Info("C2S_ALCHEMY");
        QueueEmpty(ProtoMsgDefine.C2S_ENTER_ALCHEMY);
    }

    public void SendAlchemy(int receipeID, int weaponID)
    {
        Log.Info("C2S_ALCHEMY");
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_ALCHEMY, receipeID, weaponID));
    }

    /// <summary>
    /// A single value is enough here: the weapon to break. No recipe is sent, unlike SendAlchemy.
    /// </summary>
    public void SendAlchemyBreak(int targetWeaponID)
    {
        Log.Info("C2S_ALCHEMY_BREAK");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_ALCHEMY_BREAK, targetWeaponID));
    }

    public void SendAlchemyRefresh()
    {
        Log.Info("C2S_ALCHEMY_REFRESH");
        QueueEmpty(ProtoMsgDefine.C2S_ALCHEMY_REFRESH);
    }

    /// <summary>
    /// The message has no body, so neither an item nor a count is chosen on this side.
    /// </summary>
    public void SendOneBtnOpenGiftBox()
    {
        Log.Info("C2S_OnKey_Item_Num_Change");
        QueueEmpty(ProtoMsgDefine.C2S_OnKey_Item_Num_Change);
    }

    /// <summary>
    /// The builders from here on only pair a message id with its proto and have no side effects;
    /// nothing is sent until the caller queues the result.
    /// </summary>
    private ProtoMessage Build_RetinueMyRetinueOn(int retinueID) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_MYRETINUE_ON, new IntValueProto { value = retinueID });

    private ProtoMessage Build_RetinueMyRetinueOff(int retinueID) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_MYRETINUE_OFF, new IntValueProto { value = retinueID });

    private ProtoMessage Build_RetinueMyweaponOn(int retinueID) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_MYWEAPON_ON, new IntValueProto { value = retinueID });

    private ProtoMessage Build_RetinueMyweaponOff(int retinueID) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_MYWEAPON_OFF, new IntValueProto { value = retinueID });

    private ProtoMessage Build_RetinueRankUpRequest(int inputID, int inputRank, int inputTimes) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_RANKUP, new RetinueRankUpRequestProto { id = inputID, rank = inputRank, times = inputTimes });

    private ProtoMessage Build_RetinueRunesInLay(int inputID, int inputRunesHole, int inputRunesID) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_RUNESINLY, new RetinueRunesInlayRequestProto { id = inputID, runesHole = inputRunesHole, runesId = inputRunesID });

    private ProtoMessage Build_RetinueStarUp(int inputID, int inputStar, int inputTimes) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_STARUP, new RetinueStarUpRequestProto { id = inputID, star = inputStar, times = inputTimes });

    private ProtoMessage Build_RetinueLevelUp(int inputID, int inputLevel, int inputTimes) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_LEVELUP, new RetinueLevelUpRequestProto { id = inputID, level = inputLevel, times = inputTimes });

    private ProtoMessage Build_RetinueInBattle(int formation, int ID) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_INBATTLE, new RetinueInBattleRequestProto { formation = formation, id = ID });

    private ProtoMessage Build_RetinueCompose(int ID) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_COMPOSE, new RetinueComposeRequestProto { id = ID });

    private ProtoMessage Build_RetinueInlayOneKey(int ID, int inputType) =>
        Serialize(ProtoMsgDefine.C2S_RETINUE_INLAY_ONEKEY, new RetinueInlayOneKeyRequestProto { id = ID, type = inputType });

    private ProtoMessage Build_WeaponInLayOneKey(int ID, int inputType) =>
        Serialize(ProtoMsgDefine.C2S_WEAPON_INLAY_ONEKEY, new WeaponInlayOneKeyRequestProto { weaponId = ID, type = inputType });
}
