/*
 * Turns calls from the shops, the card market, the rankings and the events into protocol messages
 * and queues them. A request without data passes only its message ID to QueueEmpty; one with data
 * is built first, by a Build_ method that pairs the ID with its payload, and goes to Queue. The
 * public methods return nothing, so a caller learns of no reply through them. They check no
 * arguments and open no wait panel, so valid values and any blocking of input are up to the
 * caller.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of the shops, the card market and the events.
public partial class NetSender
{
    public void SEND_STORE_CARD_LIST() =>
        QueueEmpty(ProtoMsgDefine.C2S_STORE_CARDBAG);

    public void SEND_STORE_ITEM_LIST() =>
        QueueEmpty(ProtoMsgDefine.C2S_STORE_ITEM);

    /// <summary>
    /// Type and ID are both plain ints, so swapping them would compile and send the wrong product.
    /// </summary>
    public void SEND_STORE_BUY(int productType, int productId, bool isMultiBuy) =>
        Queue(Build_StoreBuyRequest(productType, productId, isMultiBuy));

    /// <summary>
    /// The pair message takes its two values by position: item ID first, then the number.
    /// </summary>
    public void SEND_STORE_EXCHANGE(int itemID, int num) =>
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_STORE_EXCHANGE, itemID, num));

    public void SEND_STORE_MYSTERY_INFO()
    {
        Log.Info("C2S_STORE_MYSTERY_INFO");
        QueueEmpty(ProtoMsgDefine.C2S_STORE_MYSTERY_INFO);
    }

    public void SEND_STORE_MYSTERY_BUY(int targetID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_STORE_MYSTERY_BUY, targetID));

    public void SEND_STORE_MYSTRY_REFRESH() =>
        QueueEmpty(ProtoMsgDefine.C2S_STORE_MYSTERY_REFRESH);

    public void SEND_MARKET_GET_STALLS() =>
        QueueEmpty(ProtoMsgDefine.C2S_MARKET_GET_STALLS);

    /// <summary>
    /// The method and its message ID differ in word order: this one sends C2S_MARKET_STALL_REMOVE.
    /// </summary>
    public void SEND_MARKET_REMOVE_STALL(int stallId) =>
        Queue(Build_MarketRemoveStall(stallId));

    /// <summary>
    /// One string serves for an ID or a name; no flag sent with it tells which it is.
    /// </summary>
    public void SEND_MARKET_STALL_FIND_REQ(string inputIdOrName) =>
        Queue(Build_MarketStallFindReq(inputIdOrName));

    /// <summary>
    /// Page number goes first and page size second, both as plain ints.
    /// </summary>
    public void SEND_MARKET_SEARCH_STALL_NEW(int pageNum, int numEachPage) =>
        Queue(Build_IntIntProto(ProtoMsgDefine.C2S_MARKET_SEARCH_STALL_NEW, pageNum, numEachPage));

    public void SEND_PVP_GET_PVP_INFO() =>
        QueueEmpty(ProtoMsgDefine.C2S_PVP_GET_PVP_INFO);

    /// <summary>
    /// Friend and top rankings are separate messages with no scope argument; the same holds for the
    /// other rankings below that have both forms.
    /// </summary>
    public void SEND_EVENT_RANK_LIST_FRIEND() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_GET_RANK_FRIEND);

    public void SEND_EVENT_RANK_LIST_TOP() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_GET_RANK_TOP);

    public void SEND_EVENT_STAGE_LIST() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_STAGE_LIST);

    public void SEND_EVENT_STAGE_ENTER(int stageIndex, int formationID) =>
        Queue(Build_EventEnterStage(stageIndex, formationID));

    public void SEND_EVENT_GET_SCORE_REWARD() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_GET_SCORE_REWARD);

    public void SEND_EVENT_ENDLESS_DIFFICULTY_RANK_LIST_FRIEND() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_ENDLESS_GET_DIFFICULTY_RANK_FRIEND);

    public void SEND_EVENT_ENDLESS_DIFFICULTY_RANK_LIST_TOP() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_ENDLESS_GET_DIFFICULTY_RANK_TOP);

    public void SEND_EVENT_ENDLESS_LEVEL_DOWN() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_ENDLESS_LEVEL_DOWN);

    public void SEND_EVENT_SCUFFLE_CONTWIN_RANK_LIST_FRIEND() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_SCUFFLE_GET_CONTWIN_RANK_FRIEND);

    public void SEND_EVENT_SCUFFLE_CONTWIN_RANK_LIST_TOP() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_SCUFFLE_GET_CONTWIN_RANK_TOP);

    public void SEND_EVENT_HEGEMONY_KINGDOM_RANK_LIST_FRIEND() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_HEGEMONY_GET_KINGDOM_RANK_FRIEND);

    public void SEND_EVENT_HEGEMONY_KINGDOM_RANK_LIST_TOP() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_HEGEMONY_GET_KINGDOM_RANK_TOP);

    /// <summary>
    /// The payload is a single number, so the message ID alone tells that it is a tax type here and
    /// a formation ID in the defence change below.
    /// </summary>
    public void SEND_EVENT_HEGEMONY_GET_TAX(int type) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_EVENT_HEGEMONY_GET_TAX, type));

    public void SEND_EVENT_HEGEMONY_REFRESH_NEIBOURS() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_HEGEMONY_REFRESH_NEIBOURS);

    public void SEND_EVENT_HEGEMONY_GET_HISTORY() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_HEGEMONY_GET_HISTORY);

    public void SEND_EVENT_HEGEMONY_CHANGE_DEFEND_FORMATION(int formationID) =>
        Queue(Build_IntValueProto(ProtoMsgDefine.C2S_EVENT_HEGEMONY_CHANGE_DEFEND_FORMATION, formationID));

    public void SEND_EVENT_TREASURE_TREASURE_RANK_LIST_FRIEND() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_TREASURE_GET_TREASURE_RANK_FRIEND);

    public void SEND_EVENT_TREASURE_TREASURE_RANK_LIST_TOP() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_TREASURE_GET_TREASURE_RANK_TOP);

    /// <summary>
    /// Sends the ID named REFRESH_STAGE_OPTIONS, so search for that name when tracing this message.
    /// </summary>
    public void SEND_EVENT_TREASURE_REFRESH_LIST() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_TREASURE_REFRESH_STAGE_OPTIONS);

    public void SEND_EVENT_RAIDBOSS_KILL_RANK_LIST_FRIEND() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_RAIDBOSS_GET_KILL_RANK_FRIEND);

    public void SEND_EVENT_RAIDBOSS_KILL_RANK_LIST_TOP() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_RAIDBOSS_GET_KILL_RANK_TOP);

    public void SEND_EVENT_RAIDPVP_MAXCONTWIN_RANK_LIST_FRIEND() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_RAIDPVP_GET_MAXCONTWIN_RANK_FRIEND);

    public void SEND_EVENT_RAIDPVP_MAXCONTWIN_RANK_LIST_TOP() =>
        QueueEmpty(ProtoMsgDefine.C2S_EVENT_RAIDPVP_GET_MAXCONTWIN_RANK_TOP);

    public void Send_SeasonRankTopRequest()
    {
        Log.Info("C2S_SEASON_GET_SEASON_RANK_TOP:");
        QueueEmpty(ProtoMsgDefine.C2S_SEASON_GET_SEASON_RANK_TOP);
    }

    /// <summary>
    /// Unlike the season ranking above, this request carries a number, so it needs a builder and a
    /// payload.
    /// </summary>
    public void Send_EventRankTopRequest(int requestId)
    {
        Log.Info("C2S_SEASON_GET_EVENT_RANK_TOP:");
        Queue(Build_EventRankTopRequest(requestId));
    }

    public void SEND_MARKET_ADD_STALL(int stallId, int cardInstId, STALL_ITEM_TYPE requireType, int requireId, int requireNum) =>
        Queue(Build_MarketAddStall(stallId, cardInstId, requireType, requireId, requireNum));

    public void SEND_MARKET_CARD_SEARCH(int type, int cardId, int pageNum, int numEachPage) =>
        Queue(Build_MarketCardSearch(type, cardId, pageNum, numEachPage));

    public void SEND_MARKET_ACCEPT_ORDER(long orderId, int cardInstId) => Queue(Build_MarketAcceptOrder(orderId, cardInstId));

    /// <summary>The player id goes out in the field named opponentIndex.</summary>
    public void SEND_EVENT_HEGEMONY_ATTACK(int battleType, int attackType, int playerID, int formationID, int useItemID) =>
        Queue(Build_EventHegemonyAttack(battleType, attackType, playerID, formationID, useItemID));

    public void SEND_EVENT_HEGEMONY_ATTACK_COMPLETE(C_PvPAttackCompleteRequest request) => Queue(Build_EventHegemonyAttackComplete(request));

    /// <summary>
    /// Some payloads, like this one, are filled in place by field name; others further down go
    /// through ClientClass helpers, which take their values by position.
    /// </summary>
    private ProtoMessage Build_StoreBuyRequest(int productType, int productId, bool isMultiBuy) =>
        Serialize(ProtoMsgDefine.C2S_STORE_BUY, new StoreBuyRequestProto { productType = productType, productId = productId, isMultiBuy = isMultiBuy });

    private ProtoMessage Build_MarketRemoveStall(int stallId) =>
        Serialize(ProtoMsgDefine.C2S_MARKET_STALL_REMOVE, new IntValueProto { value = stallId });

    private ProtoMessage Build_MarketStallFindReq(string inputIdOrName) =>
        Serialize(ProtoMsgDefine.C2S_MARKET_SEARCH_BY_USER, new StringValueProto { value = inputIdOrName });

    /// <summary>
    /// Parameter and protocol field names differ: stageIndex fills eventStageIndex, and formationID
    /// fills formationId.
    /// </summary>
    private ProtoMessage Build_EventEnterStage(int stageIndex, int formationID) =>
        Serialize(ProtoMsgDefine.C2S_EVENT_STAGE_ENTER, new EventEnterStageProto { eventStageIndex = stageIndex, formationId = formationID });

    private ProtoMessage Build_EventRankTopRequest(int requestId) =>
        Serialize(ProtoMsgDefine.C2S_SEASON_GET_EVENT_RANK_TOP, new IntValueProto { value = requestId });

    /// <summary>
    /// The enum goes out as its number, so renumbering STALL_ITEM_TYPE would change what the server
    /// receives.
    /// </summary>
    private ProtoMessage Build_MarketAddStall(int stallId, int cardInstId, STALL_ITEM_TYPE requireType, int requireId, int requireNum) =>
        Serialize(ProtoMsgDefine.C2S_MARKET_STALL_ADD, ClientClass.C2S_Build_AddStallProto(stallId, cardInstId, (int)requireType, requireId, requireNum));

    /// <summary>
    /// Four ints in a row: type, card, page, page size. The compiler cannot catch a swap, so keep
    /// the order in step with the helper.
    /// </summary>
    private ProtoMessage Build_MarketCardSearch(int type, int cardId, int pageNum, int numEachPage) =>
        Serialize(ProtoMsgDefine.C2S_MARKET_SEARCH_BY_CARD, ClientClass.C2S_Build_SearchCardRequestProto(type, cardId, pageNum, numEachPage));

    /// <summary>
    /// The order ID stays a long all the way to the helper; an int in between could not hold values
    /// above 2,147,483,647.
    /// </summary>
    private ProtoMessage Build_MarketAcceptOrder(long orderId, int cardInstId) =>
        Serialize(ProtoMsgDefine.C2S_MARKET_ACCEPT_ORDER, ClientClass.C2S_Build_AcceptOrderRequestProto(orderId, cardInstId));

    /// <summary>
    /// All five values are ints passed by position, so playerID must stay third.
    /// </summary>
    private ProtoMessage Build_EventHegemonyAttack(int battleType, int attackType, int playerID, int formationID, int useItemID) =>
        Serialize(ProtoMsgDefine.C2S_EVENT_HEGEMONY_ATTACK, ClientClass.C2S_Build_PvPAttackRequestProto(battleType, attackType, playerID, formationID, useItemID));

    /// <summary>
    /// The caller hands over a filled request; it goes to the helper as it stands, with no null
    /// check here.
    /// </summary>
    private ProtoMessage Build_EventHegemonyAttackComplete(C_PvPAttackCompleteRequest request) =>
        Serialize(ProtoMsgDefine.C2S_EVENT_HEGEMONY_ATTACK_COMPLETE, ClientClass.C2S_Build_PvPAttackCompleteRequestProto(request));
}
