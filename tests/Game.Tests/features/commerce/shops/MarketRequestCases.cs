/*
 * Lists the expected outcome of each store, market, event, PvP and season sender as table rows for
 * NetSenderRequestTests. A row pairs a call on the sender with the message name, number and body
 * it should produce, and may add a log line. Row and Empty come in through the static using; Empty
 * is used for senders that take no arguments and so gives no expected body. Adding a sender to the
 * table means adding a row here.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Commerce.Shops;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class MarketRequestCases
{
    /// <summary>
    /// An iterator, so the rows are built one by one while the caller enumerates them. The calls
    /// inside the lambdas do not run here; whoever receives the case must supply the sender and
    /// invoke them.
    /// </summary>
    internal static IEnumerable<RequestCase> MarketCases()
    {
        yield return Empty("SEND_STORE_CARD_LIST", s => s.SEND_STORE_CARD_LIST(), "C2S_STORE_CARDBAG", 190);
        yield return Empty("SEND_STORE_ITEM_LIST", s => s.SEND_STORE_ITEM_LIST(), "C2S_STORE_ITEM", 191);
        // 101 and -8 recur as arguments throughout the table. Being different, they expose two
        // swapped fields, and the negative one shows that the sign survives.
        yield return Row("SEND_STORE_BUY", s => s.SEND_STORE_BUY(101, -8, true), "C2S_STORE_BUY", 192, new StoreBuyRequestProto { productType = 101, productId = -8, isMultiBuy = true });
        // IntIntProto has no telling field names, so this row fixes the order: the first argument
        // goes to intValue1 and the second to intValue2.
        yield return Row("SEND_STORE_EXCHANGE", s => s.SEND_STORE_EXCHANGE(101, -8), "C2S_STORE_EXCHANGE", 193, new IntIntProto { intValue1 = 101, intValue2 = -8 });
        // The trailing tuple is the log line expected from the call, with its level. Rows for
        // senders without one leave it out.
        yield return Empty("SEND_STORE_MYSTERY_INFO", s => s.SEND_STORE_MYSTERY_INFO(), "C2S_STORE_MYSTERY_INFO", 194, (LogLevel.Info, "C2S_STORE_MYSTERY_INFO"));
        yield return Row("SEND_STORE_MYSTERY_BUY", s => s.SEND_STORE_MYSTERY_BUY(101), "C2S_STORE_MYSTERY_BUY", 195, new IntValueProto { value = 101 });
        yield return Empty("SEND_STORE_MYSTRY_REFRESH", s => s.SEND_STORE_MYSTRY_REFRESH(), "C2S_STORE_MYSTERY_REFRESH", 196);
        // Numbers do not run in order through the table. Of the market messages, 271, 275 and 276
        // stand near the end, with the rows that take more varied arguments, so search the whole
        // method before adding one.
        yield return Empty("SEND_MARKET_GET_STALLS", s => s.SEND_MARKET_GET_STALLS(), "C2S_MARKET_GET_STALLS", 270);
        yield return Row("SEND_MARKET_REMOVE_STALL", s => s.SEND_MARKET_REMOVE_STALL(101), "C2S_MARKET_STALL_REMOVE", 272, new IntValueProto { value = 101 });
        // The punctuation in the text must reach the body unchanged, so escaping or trimming it in
        // the sender would fail this row.
        yield return Row("SEND_MARKET_STALL_FIND_REQ", s => s.SEND_MARKET_STALL_FIND_REQ("t0&:"), "C2S_MARKET_SEARCH_BY_USER", 274, new StringValueProto { value = "t0&:" });
        yield return Row("SEND_MARKET_SEARCH_STALL_NEW", s => s.SEND_MARKET_SEARCH_STALL_NEW(101, -8), "C2S_MARKET_SEARCH_STALL_NEW", 278, new IntIntProto { intValue1 = 101, intValue2 = -8 });
        yield return Empty("SEND_PVP_GET_PVP_INFO", s => s.SEND_PVP_GET_PVP_INFO(), "C2S_PVP_GET_PVP_INFO", 310);
        // Friend and top rankings come in pairs with neighbouring numbers, here 400 and 401, later
        // 420 and 421 or 442 and 443. A row copied from its partner needs the method, the name and
        // the number all changed.
        yield return Empty("SEND_EVENT_RANK_LIST_FRIEND", s => s.SEND_EVENT_RANK_LIST_FRIEND(), "C2S_EVENT_GET_RANK_FRIEND", 400);
        yield return Empty("SEND_EVENT_RANK_LIST_TOP", s => s.SEND_EVENT_RANK_LIST_TOP(), "C2S_EVENT_GET_RANK_TOP", 401);
        yield return Empty("SEND_EVENT_STAGE_LIST", s => s.SEND_EVENT_STAGE_LIST(), "C2S_EVENT_STAGE_LIST", 402);
        yield return Row("SEND_EVENT_STAGE_ENTER", s => s.SEND_EVENT_STAGE_ENTER(101, -8), "C2S_EVENT_STAGE_ENTER", 403, new EventEnterStageProto { eventStageIndex = 101, formationId = -8 });
        yield return Empty("SEND_EVENT_GET_SCORE_REWARD", s => s.SEND_EVENT_GET_SCORE_REWARD(), "C2S_EVENT_GET_SCORE_REWARD", 409);
        // The message name cannot be derived from the method name: RANK_LIST_FRIEND here becomes
        // GET_DIFFICULTY_RANK_FRIEND. That is why each row spells out both.
        yield return Empty("SEND_EVENT_ENDLESS_DIFFICULTY_RANK_LIST_FRIEND", s => s.SEND_EVENT_ENDLESS_DIFFICULTY_RANK_LIST_FRIEND(), "C2S_EVENT_ENDLESS_GET_DIFFICULTY_RANK_FRIEND", 420);
        yield return Empty("SEND_EVENT_ENDLESS_DIFFICULTY_RANK_LIST_TOP", s => s.SEND_EVENT_ENDLESS_DIFFICULTY_RANK_LIST_TOP(), "C2S_EVENT_ENDLESS_GET_DIFFICULTY_RANK_TOP", 421);
        yield return Empty("SEND_EVENT_ENDLESS_LEVEL_DOWN", s => s.SEND_EVENT_ENDLESS_LEVEL_DOWN(), "C2S_EVENT_ENDLESS_LEVEL_DOWN", 422);
        yield return Empty("SEND_EVENT_SCUFFLE_CONTWIN_RANK_LIST_FRIEND", s => s.SEND_EVENT_SCUFFLE_CONTWIN_RANK_LIST_FRIEND(), "C2S_EVENT_SCUFFLE_GET_CONTWIN_RANK_FRIEND", 442);
        yield return Empty("SEND_EVENT_SCUFFLE_CONTWIN_RANK_LIST_TOP", s => s.SEND_EVENT_SCUFFLE_CONTWIN_RANK_LIST_TOP(), "C2S_EVENT_SCUFFLE_GET_CONTWIN_RANK_TOP", 443);
        yield return Empty("SEND_EVENT_HEGEMONY_KINGDOM_RANK_LIST_FRIEND", s => s.SEND_EVENT_HEGEMONY_KINGDOM_RANK_LIST_FRIEND(), "C2S_EVENT_HEGEMONY_GET_KINGDOM_RANK_FRIEND", 462);
        yield return Empty("SEND_EVENT_HEGEMONY_KINGDOM_RANK_LIST_TOP", s => s.SEND_EVENT_HEGEMONY_KINGDOM_RANK_LIST_TOP(), "C2S_EVENT_HEGEMONY_GET_KINGDOM_RANK_TOP", 463);
        yield return Row("SEND_EVENT_HEGEMONY_GET_TAX", s => s.SEND_EVENT_HEGEMONY_GET_TAX(101), "C2S_EVENT_HEGEMONY_GET_TAX", 464, new IntValueProto { value = 101 });
        yield return Empty("SEND_EVENT_HEGEMONY_REFRESH_NEIBOURS", s => s.SEND_EVENT_HEGEMONY_REFRESH_NEIBOURS(), "C2S_EVENT_HEGEMONY_REFRESH_NEIBOURS", 465);
        yield return Empty("SEND_EVENT_HEGEMONY_GET_HISTORY", s => s.SEND_EVENT_HEGEMONY_GET_HISTORY(), "C2S_EVENT_HEGEMONY_GET_HISTORY", 466);
        yield return Row("SEND_EVENT_HEGEMONY_CHANGE_DEFEND_FORMATION", s => s.SEND_EVENT_HEGEMONY_CHANGE_DEFEND_FORMATION(101), "C2S_EVENT_HEGEMONY_CHANGE_DEFEND_FORMATION", 467, new IntValueProto { value = 101 });
        yield return Empty("SEND_EVENT_TREASURE_TREASURE_RANK_LIST_FRIEND", s => s.SEND_EVENT_TREASURE_TREASURE_RANK_LIST_FRIEND(), "C2S_EVENT_TREASURE_GET_TREASURE_RANK_FRIEND", 480);
        yield return Empty("SEND_EVENT_TREASURE_TREASURE_RANK_LIST_TOP", s => s.SEND_EVENT_TREASURE_TREASURE_RANK_LIST_TOP(), "C2S_EVENT_TREASURE_GET_TREASURE_RANK_TOP", 481);
        // Another pair whose names differ: the method speaks of a list, the message of stage
        // options.
        yield return Empty("SEND_EVENT_TREASURE_REFRESH_LIST", s => s.SEND_EVENT_TREASURE_REFRESH_LIST(), "C2S_EVENT_TREASURE_REFRESH_STAGE_OPTIONS", 482);
        yield return Empty("SEND_EVENT_RAIDBOSS_KILL_RANK_LIST_FRIEND", s => s.SEND_EVENT_RAIDBOSS_KILL_RANK_LIST_FRIEND(), "C2S_EVENT_RAIDBOSS_GET_KILL_RANK_FRIEND", 500);
        yield return Empty("SEND_EVENT_RAIDBOSS_KILL_RANK_LIST_TOP", s => s.SEND_EVENT_RAIDBOSS_KILL_RANK_LIST_TOP(), "C2S_EVENT_RAIDBOSS_GET_KILL_RANK_TOP", 501);
        yield return Empty("SEND_EVENT_RAIDPVP_MAXCONTWIN_RANK_LIST_FRIEND", s => s.SEND_EVENT_RAIDPVP_MAXCONTWIN_RANK_LIST_FRIEND(), "C2S_EVENT_RAIDPVP_GET_MAXCONTWIN_RANK_FRIEND", 520);
        yield return Empty("SEND_EVENT_RAIDPVP_MAXCONTWIN_RANK_LIST_TOP", s => s.SEND_EVENT_RAIDPVP_MAXCONTWIN_RANK_LIST_TOP(), "C2S_EVENT_RAIDPVP_GET_MAXCONTWIN_RANK_TOP", 521);
        // The expected log text ends in a colon, unlike the mystery store row above, and the colon
        // is part of the text given to the case.
        yield return Empty("Send_SeasonRankTopRequest", s => s.Send_SeasonRankTopRequest(), "C2S_SEASON_GET_SEASON_RANK_TOP", 601, (LogLevel.Info, "C2S_SEASON_GET_SEASON_RANK_TOP:"));
        yield return Row("Send_EventRankTopRequest", s => s.Send_EventRankTopRequest(101), "C2S_SEASON_GET_EVENT_RANK_TOP", 602, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_SEASON_GET_EVENT_RANK_TOP:"));
        // Input for the last row, where the lambda captures it. The expected body there comes from
        // PvpComplete(), so a value changed here must be changed in that helper as well.
        var complete = new C_PvPAttackCompleteRequest { BattleType = 3, Winner = 1, AttackType = 2, OpponentIndex = 4, FormationID = 1, ActionList = { new C_BattleAction { ActionID = 6, Type = 1, Param = 2 } } };
        // The enum argument travels as a plain number: STALL_ITEM_TYPE.Diamond is expected as
        // requireType 2. The other four arguments keep their values.
        yield return Row("SEND_MARKET_ADD_STALL", s => s.SEND_MARKET_ADD_STALL(1, 2, STALL_ITEM_TYPE.Diamond, 4, 5), "C2S_MARKET_STALL_ADD", 271,
            new StallAddProto { stallId = 1, cardInstId = 2, requireType = 2, requireId = 4, requireNum = 5 });
        yield return Row("SEND_MARKET_CARD_SEARCH", s => s.SEND_MARKET_CARD_SEARCH(1, 77, 3, 20), "C2S_MARKET_SEARCH_BY_CARD", 275,
            new SearchCardRequestProto { requestType = 1, cardId = 77, pageNum = 3, numEachPage = 20 });
        // The order id is larger than the int maximum of 2,147,483,647, so the row fails if the id
        // is narrowed to 32 bits anywhere on the way.
        yield return Row("SEND_MARKET_ACCEPT_ORDER", s => s.SEND_MARKET_ACCEPT_ORDER(9_000_000_000, 5), "C2S_MARKET_ACCEPT_ORDER", 276, new AcceptOrderRequestProto { orderId = 9_000_000_000, cardInstId = 5 });
        // Five different numbers go in, so each field of the body can be traced to exactly one
        // argument; 3003 must land in opponentIndex.
        yield return Row("SEND_EVENT_HEGEMONY_ATTACK", s => s.SEND_EVENT_HEGEMONY_ATTACK(1, 2, 3003, 4, 5), "C2S_EVENT_HEGEMONY_ATTACK", 460,
            new PvPAttackRequestProto { battleType = 1, attackType = 2, opponentIndex = 3003, formationId = 4, useItemId = 5 });
        yield return Row("SEND_EVENT_HEGEMONY_ATTACK_COMPLETE", s => s.SEND_EVENT_HEGEMONY_ATTACK_COMPLETE(complete), "C2S_EVENT_HEGEMONY_ATTACK_COMPLETE", 461, PvpComplete());
    }
}
