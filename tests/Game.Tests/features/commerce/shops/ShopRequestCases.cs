/*
 * Lists the expected outcome of the shop, purchase, payment and login senders as table rows for
 * NetSenderRequestTests. Each row pairs a call with the message name, number and body it should
 * produce, and most also give the log line. A sender may have several rows when its arguments
 * change the outcome, as with the secret store refresh.
 */
using Engine;
using morvik;
using static Game.Tests.Net.NetSenderRequestTests;

namespace Game.Tests.Features.Commerce.Shops;

/// <summary>The requests of this feature's senders, as rows of the one sender table.</summary>
internal static class ShopRequestCases
{
    internal static IEnumerable<RequestCase> ShopCases()
    {
        // isTenCost is passed on as a number, so even -8 must arrive unchanged. The log text is
        // cased differently from the message name.
        yield return Row("SendDrawCard", s => s.SendDrawCard(101, -8), "C2S_DRAWCARD", 900, new DrawCardRequestProto { cardType = 101, isTenCost = -8 }, (LogLevel.Info, "C2S_DrawCard"));
        yield return Row("SendEnterStore", s => s.SendEnterStore(101), "C2S_STORE_ENTER", 901, new EnterStoreRequestProto { type = 101 }, (LogLevel.Info, "C2S_STORE_ENTER"));
        yield return Row("SendRefreshShop", s => s.SendRefreshShop(101), "C2S_REFRESH_SHOP", 952, new RefreshShopRequestProto { type = 101 }, (LogLevel.Info, "C2S_REFRESH_SHOP"));
        yield return Row("SendBuyTimes", s => s.SendBuyTimes(101, -8), "C2S_BUY_TIMES", 953, new BuyTimesRequestProto { type = 101, cnt = -8 }, (LogLevel.Info, "C2S_BUY_TIMES"));
        // The log line carries the arguments, so renaming a label in it breaks this row even if
        // the body stays right.
        yield return Row("SendBuySingleBossTimes", s => s.SendBuySingleBossTimes(101, -8), "C2S_BUY_STAGEBOSS_TIMES", 956, new BuyBossTimesRequestProto { stageId = 101, rankId = -8 }, (LogLevel.Info, "C2S_BUY_STAGEBOSS_TIMES inputStageID = 101 inputRankID = -8"));
        // Shares its body type with the row above. The log uses another name than the message, so
        // the two strings are not interchangeable.
        yield return Row("SendBuySingleHardModeBossTime", s => s.SendBuySingleHardModeBossTime(101, -8), "C2S_BUY_HARDSTAGEBOSS_TIMES", 959, new BuyBossTimesRequestProto { stageId = 101, rankId = -8 }, (LogLevel.Info, "C2S_HARDSTAGE_BUYBOSSTIMES inputStageID = 101 inputRankID = -8"));
        yield return Row("SendSecretStoreBuyItem", s => s.SendSecretStoreBuyItem(101, -8), "C2S_SECRETSTORE_BUY_ITEM", 1062, new StoreBuyItemRequestProto { storeId = 101, id = -8 }, (LogLevel.Info, "C2S_SECRETSTORE_BUY_ITEM"));
        yield return Empty("SendRefreshBlackMarket", s => s.SendRefreshBlackMarket(), "C2S_REFRESH_BLACKMARKET", 1085, (LogLevel.Info, "C2S_REFRESH_BLACKMARKET"));
        yield return Row("SendHitPotRequest", s => s.SendHitPotRequest(101), "C2S_HITPOT", 1086, new HitPotRequestProto { playerPotId = 101 }, (LogLevel.Info, "C2S_HITPOT playerPotId = 101"));
        yield return Row("SendCapturePotRequest", s => s.SendCapturePotRequest(101), "C2S_CAPTURE_POT", 1087, new CapturePotRequestProto { npcPotId = 101 }, (LogLevel.Info, "C2S_CAPTURE_POT npcPotId = 101"));
        yield return Row("SendBuyMonthCard", s => s.SendBuyMonthCard(101), "C2S_BUY_MONTHCARD", 1021, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_BUY_MONTHCARD"));
        yield return Row("SendBuyDiamond", s => s.SendBuyDiamond(101), "C2S_BUY_DIAMOND", 1022, new IntValueProto { value = 101 }, (LogLevel.Info, "C2S_BUY_DIAMOND"));
        yield return Empty("SendClaimFirstChargeReward", s => s.SendClaimFirstChargeReward(), "C2S_FIRSTRECHARGE_REWARD", 1023, (LogLevel.Info, "C2S_FIRSTRECHARGE_REWARD"));
        // The body must carry the last argument in full, while the log shows only *** in its
        // place. Logging the key itself would fail this row.
        yield return Row("SEND_RECEIPT_VALIDATING", s => s.SEND_RECEIPT_VALIDATING(101, "t1&:", "t2&:", "t3&:"), "C2S_RECEIPT_VALIDATING", 107, new ReceiptValidatingProto { type = 101, receipt = "t1&:", signature = "t2&:", publicKey_base64 = "t3&:" }, (LogLevel.Info, "SEND_RECEIPT_VALIDATING called key = ***"));
        yield return Row("SEND_RECEIPT_VALIDATING", s => s.SEND_RECEIPT_VALIDATING(1, "r", "s", ""), "C2S_RECEIPT_VALIDATING", 107, new ReceiptValidatingProto { type = 1, receipt = "r", signature = "s", publicKey_base64 = "" }, (LogLevel.Info, "SEND_RECEIPT_VALIDATING called key = "));
        // Nine different strings, so any two swapped among these like-typed parameters show up as
        // a wrong field.
        yield return Row("SEND_YYB_PAY_M", s => s.SEND_YYB_PAY_M("t0&:", "t1&:", "t2&:", "t3&:", "t4&:", "t5&:", "t6&:", "t7&:", "t8&:"), "C2S_YYB_PAY_M", 700, new YYBPayRequestProto { openid = "t0&:", openkey = "t1&:", paytoken = "t2&:", pf = "t3&:", pfkey = "t4&:", amt = "t5&:", zoneid = "t6&:", platform = "t7&:", orderNo = "t8&:" });
        // Expected body for the first login row further down. It is built ahead because the friend
        // ids are added in a separate step.
        var yyb = new YYBLoginInfoProto { platform = "qq", openid = "o", openkey = "access", paytoken = "pay", pf = "pf", pfkey = "pfkey", zoneid = "1" };
        yyb.friendOpenIds.AddRange(new[] { "f1", "f2" });
        // The bool is sent as a number but logged as a word: true gives isFirst 1 and the text
        // True. The next row covers false, which gives 0 and False.
        yield return Row("SendSecretStoreRefresh", s => s.SendSecretStoreRefresh(2, true, 3), "C2S_SECRETSTORE_REFRESH", 1061, new StoreRefreshRequestProto { storeId = 2, isFirst = 1, refreshType = 3 },
            (LogLevel.Info, "C2S_SECRETSTORE_REFRESH storeID = 2 isFirst = True inputRefreshType = 3"));
        yield return Row("SendSecretStoreRefresh", s => s.SendSecretStoreRefresh(5, false, 1), "C2S_SECRETSTORE_REFRESH", 1061, new StoreRefreshRequestProto { storeId = 5, isFirst = 0, refreshType = 1 },
            (LogLevel.Info, "C2S_SECRETSTORE_REFRESH storeID = 5 isFirst = False inputRefreshType = 1"));
        // The platform is the last argument, after the friend list, although the body above names
        // it first.
        yield return Row("SEND_YYB_LOGIN_INFO", s => s.SEND_YYB_LOGIN_INFO("o", "access", "pay", "pf", "pfkey", "1", ["f1", "f2"], "qq"), "C2S_YYB_LOGIN_INFO", 701, yyb);
        // With no friends the expected body simply has no ids added.
        yield return Row("SEND_YYB_LOGIN_INFO", s => s.SEND_YYB_LOGIN_INFO("o", "a", "p", "pf", "k", "1", [], "qq"), "C2S_YYB_LOGIN_INFO", 701,
            new YYBLoginInfoProto { platform = "qq", openid = "o", openkey = "a", paytoken = "p", pf = "pf", pfkey = "k", zoneid = "1" });
    }
}
