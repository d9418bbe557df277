/*
 * Turns equipment, card, item and soul actions into protocol messages and queues them for sending.
 * Each public method pairs a message ID with a body, either directly or through a private Build
 * method, and hands the result to Queue. The methods return nothing, so callers learn the outcome
 * from reply handlers such as those in NetReceiverHandler. Many parameters are plain ints in a
 * row, so swapped arguments still compile and would only show up as a wrong request.
 */
using System.Globalization;
using Engine;
using Kestrel;
using morvik;

// Requests of equipment, cards and items.
public partial class NetSender
{
    /// <summary>
    /// Wearing and taking off share the same one-integer body, so the message ID alone tells the
    /// two requests apart.
    /// </summary>
    public void SEND_WEAPON_EQUIP(int weaponID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_WEAPON_EQUIP, weaponID));

    public void SEND_WEAPON_UNEQUIP(int weaponID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_WEAPON_UNEQUIP, weaponID));

    /// <summary>
    /// The socket number comes before the gem's item ID; both are ints, so the order matters at the
    /// call site.
    /// </summary>
    public void SEND_WEAPON_DIMAND_INLAY(int weaponId, int inLayNum, int itemID) =>
        Queue(Build_WeaponDimandInlayRequest(weaponId, inLayNum, itemID));

    /// <summary>
    /// Detaching names just the piece and the socket, with no gem ID.
    /// </summary>
    public void SEND_WEAPON_DIMAND_DETACH(int weaponId, int inLayNum) =>
        Queue(Build_WeaponDimandDetachRequest(weaponId, inLayNum));

    /// <summary>
    /// Energy stays a double all the way into the message and is not rounded here.
    /// </summary>
    public void Send_DiamondCompose(int itemID, double energy, int newItemID) =>
        Queue(Build_DiamandCompose(itemID, energy, newItemID));

    public void Send_WeaponCompose(int weaponID) =>
        Queue(Build_WeaponCompose(weaponID));

    public void Send_RuneCompose(int runeID, int num) =>
        Queue(Build_RuneCompose(runeID, num));

    /// <summary>
    /// The ID and type are those of an enchantment line on the piece; the reply handler matches its
    /// line by ID as well.
    /// </summary>
    public void SEND_WEAPON_ENCHANT_REFRESH(int inputWeaponID, int inputID, int inputType)
    {
        Log.Info("C2S_WEAPONENCHANT_REFRESH");
        Queue(Serialize(ProtoMsgDefine.C2S_WEAPONENCHANT_REFRESH, new WeaponEnchantRefreshRequestProto { weaponId = inputWeaponID, id = inputID, type = inputType }));
    }

    /// <summary>
    /// No line is named, only the piece, since the reply replaces its whole list of lines.
    /// </summary>
    public void SEND_WEAPON_ENCHANT_ALLREFRESH(int inputWEaponID)
    {
        Log.Info("C2S_WEAPONENCHANT_ALLREFRESH");
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_WEAPONENCHANT_ALLREFRESH, inputWEaponID));
    }

    public void SEND_HUMAN_REBORN(int rebornTimes) =>
        Queue(Build_HumanReborns(rebornTimes));

    /// <summary>
    /// The shared two-integer body has no named fields at this point, so the order, item ID and
    /// then count, carries the meaning.
    /// </summary>
    public void Send_Item_Sold(int itemID, int num) =>
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_ITEM_SOLD, itemID, num));

    /// <summary>
    /// The four values are copied to fields by name, so reordering the initialiser is harmless
    /// while reordering the parameters is not.
    /// </summary>
    public void SEND_ITEM_USE(int inputItemID, int inputNum, int inputIndex, int rechargeId) =>
        Queue(Serialize(ProtoMsgDefine.C2S_ITEM_USE, new ItemUseProto { itemId = inputItemID, num = inputNum, itemIndex = inputIndex, rechargeId = rechargeId }));

    public void SEND_CARD_STRENGTHEN(int cardID, int Type, int num) =>
        Queue(Build_CardStrengthenRequest(cardID, Type, num));

    public void SEND_CARD_AWAKE(int cardID, int foodID) =>
        Queue(Build_CardAwakeRequest(cardID, foodID));

    /// <summary>
    /// The request has no body: the message ID says everything, and no cards are chosen on this
    /// side.
    /// </summary>
    public void SEND_CARD_ONE_BUTTON_AWAKE() =>
        QueueEmpty(ProtoMsgDefine.C2S_CARD_ONE_BUTTON_AWAKE);

    public void SEND_WEAPON_STRENGTHEN(int equipID, int levelupTime) => Queue(Build_WeaponStrengthenRequest(equipID, levelupTime));

    public void SEND_WEAPON_RANKUP(int equipID, int rankupTime) => Queue(Build_WeaponRankupRequest(equipID, rankupTime));

    public void SEND_WEAPON_RAISEUP(int equipID, int raiseupTime) => Queue(Build_WeaponRaiseupRequest(equipID, raiseupTime));

    /// <summary>
    /// The source soul comes first and the target second, in the parameters as in the log line;
    /// swapping them would ask for the opposite conversion.
    /// </summary>
    public void SEND_SOUL_CONVERT(int inputSourceSoulID, int inputTargetSoulID, int inputConvertNum)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "C2S_SOUL_CONVERT from {0} to {1} num {2}", inputSourceSoulID, inputTargetSoulID, inputConvertNum));
        var proto = new SoulConvertRequestProto { sourceSoulId = inputSourceSoulID, targetSoulId = inputTargetSoulID, convertNum = inputConvertNum };
        Queue(Serialize(ProtoMsgDefine.C2S_SOUL_CONVERT, proto));
    }

    public void SEND_CARD_SOLD(List<int> soldList) => Queue(Build_CardSoldRequest(soldList));

    public void SEND_CARD_CHANGE_FORMATION_REQUEST(C_Formation formation) => Queue(Build_CardChangeFormationRequestProto(formation));

    /// <summary>
    /// The Build methods only assemble the message; nothing is sent until the caller passes the
    /// result to Queue.
    /// </summary>
    private ProtoMessage Build_WeaponDimandInlayRequest(int weaponId, int inLayNum, int itemID) =>
        Serialize(ProtoMsgDefine.C2S_WEAPON_DIAMOND_INLAY, new WeaponDimandInlayRequestProto { weaponId = weaponId, inlayNum = inLayNum, itemId = itemID });

    private ProtoMessage Build_WeaponDimandDetachRequest(int weaponId, int inLayNum) =>
        Serialize(ProtoMsgDefine.C2S_WEAPON_DIAMOND_DETACH, new WeaponDimandDetachRequestProto { weaponId = weaponId, inlayNum = inLayNum });

    private ProtoMessage Build_DiamandCompose(int itemID, double energy, int newItemID) =>
        Serialize(ProtoMsgDefine.C2S_DIAMOND_COMPOSE, new DiamandComposeProto { itemId = itemID, energy = energy, newItemId = newItemID });

    private ProtoMessage Build_WeaponCompose(int weaponID) =>
        Serialize(ProtoMsgDefine.C2S_WEAPON_COMPOSE, new WeaponComposeProto { weaponId = weaponID });

    /// <summary>
    /// The message type spells its field ruleId, and the rune's ID goes there; the field name must
    /// match the protocol class, not the parameter.
    /// </summary>
    private ProtoMessage Build_RuneCompose(int runeID, int num) =>
        Serialize(ProtoMsgDefine.C2S_RUNE_COMPOSE, new RuleComposeProto { ruleId = runeID, num = num });

    /// <summary>
    /// The body is the plain integer message, filled here without the shared integer builder.
    /// </summary>
    private ProtoMessage Build_HumanReborns(int rebornTimes) =>
        Serialize(ProtoMsgDefine.C2S_HUMAN_REBORN, new IntValueProto { value = rebornTimes });

    private ProtoMessage Build_CardStrengthenRequest(int cardID, int Type, int num) =>
        Serialize(ProtoMsgDefine.C2S_CARD_STRENGTHEN, new CardStrengthenRequestProto { cardInstId = cardID, strengthenType = Type, strengthenNum = num });

    /// <summary>
    /// Both fields take instance IDs: the card to awaken and the card used up as material, which
    /// arrives as foodID.
    /// </summary>
    private ProtoMessage Build_CardAwakeRequest(int cardID, int foodID) =>
        Serialize(ProtoMsgDefine.C2S_CARD_AWAKE, new CardAwakeRequestProto { cardInstId = cardID, materialInstId = foodID });

    /// <summary>
    /// For strengthening, rank-up, raise, card sale and formation the body comes from ClientClass,
    /// so changes to their fields belong there; only the message ID is chosen here.
    /// </summary>
    private ProtoMessage Build_WeaponStrengthenRequest(int equipID, int levelupTime) =>
        Serialize(ProtoMsgDefine.C2S_WEAPON_STRENGTHEN, ClientClass.C2S_Build_WeaponStrengthenRequest(equipID, levelupTime));

    private ProtoMessage Build_WeaponRankupRequest(int equipID, int rankupTime) =>
        Serialize(ProtoMsgDefine.C2S_WEAPON_RANKUP, ClientClass.C2S_Build_WeaponRankupRequests(equipID, rankupTime));

    private ProtoMessage Build_WeaponRaiseupRequest(int equipID, int raiseupTime) =>
        Serialize(ProtoMsgDefine.C2S_WEAPON_RAISEUP, ClientClass.C2S_Build_WeaponRaiseupRequest(equipID, raiseupTime));

    private ProtoMessage Build_CardSoldRequest(List<int> soldList) =>
        Serialize(ProtoMsgDefine.C2S_CARD_SOLD, ClientClass.C2S_Build_CardSoldRequest(soldList));

    /// <summary>
    /// The formation object is translated into its protocol form by ClientClass before it is
    /// serialized.
    /// </summary>
    private ProtoMessage Build_CardChangeFormationRequestProto(C_Formation formation) =>
        Serialize(ProtoMsgDefine.C2S_CARD_CHANGE_FORMATION, ClientClass.C2S_Build_CardChangeFormationRequestProto(formation));
}
