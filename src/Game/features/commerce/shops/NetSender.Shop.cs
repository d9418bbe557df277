/*
 * Turns shop, card-draw and payment actions into requests to the server. A typical Send method
 * writes a log line, lets its Build_ partner copy the arguments into a proto that Serialize pairs
 * with a message id, and hands the result to Queue. Requests without a body go through QueueEmpty
 * with the id alone, and the month card and diamond purchases serialize in place. Nothing here
 * checks a price, a balance or an id, and no method returns a reply, so callers such as
 * RetinueRecruitHUD and SecretShopPanel do their checks and raise the wait overlay before they
 * call.
 */
using Engine;
using Kestrel;
using morvik;

// Requests of the shops, card draws and purchases.
public partial class NetSender
{
    /// <summary>
    /// drawCardTimes is a tier code and not a number of draws: RetinueRecruitHUD prices 2 as ten
    /// draws, 3 as fifty and any other value as one. The code is passed on unchanged.
    /// </summary>
    public void SendDrawCard(int drawCardID, int drawCardTimes)
    {
        Log.Info("C2S_DrawCard");
        Queue(Build_DrawCard(drawCardID, drawCardTimes));
    }

    public void SendEnterStore(int type)
    {
        Log.Info("C2S_STORE_ENTER");
        Queue(Build_EnterStore(type));
    }

    public void SendRefreshShop(int inputType)
    {
        Log.Info("C2S_REFRESH_SHOP");
        Queue(Build_RefreshShop(inputType));
    }

    public void SendBuyTimes(int inputType, int count)
    {
        Log.Info("C2S_BUY_TIMES");
        Queue(Build_BuyTimes(inputType, count));
    }

    public void SendBuySingleBossTimes(int inputStageID, int inputRankID)
    {
        Log.Info("C2S_BUY_STAGEBOSS_TIMES inputStageID = " + inputStageID + " inputRankID = " + inputRankID);
        Queue(Build_BuyBossTimes(inputStageID, inputRankID));
    }

    /// <summary>
    /// The log text and the message id differ in wording here: the log says
    /// C2S_HARDSTAGE_BUYBOSSTIMES, the request goes out as C2S_BUY_HARDSTAGEBOSS_TIMES. Search logs
    /// for the former and protocol code for the latter.
    /// </summary>
    public void SendBuySingleHardModeBossTime(int inputStageID, int inputRankID)
    {
        Log.Info("C2S_HARDSTAGE_BUYBOSSTIMES inputStageID = " + inputStageID + " inputRankID = " + inputRankID);
        Queue(Build_BuyHardModeBossTimes(inputStageID, inputRankID));
    }

    /// <summary>
    /// storeItemID is the good's own id, not its row on the page;
    /// SecretShopItemProp.OnServerConfirmed finds the bought row by comparing the same id in the
    /// reply.
    /// </summary>
    public void SendSecretStoreBuyItem(int storeID, int storeItemID)
    {
        Log.Info("C2S_SECRETSTORE_BUY_ITEM");
        Queue(Build_StoreBuyItemRequest(storeID, storeItemID));
    }

    public void SendRefreshBlackMarket()
    {
        Log.Info("C2S_REFRESH_BLACKMARKET");
        QueueEmpty(ProtoMsgDefine.C2S_REFRESH_BLACKMARKET);
    }

    public void SendHitPotRequest(int playerPotId)
    {
        Log.Info("C2S_HITPOT playerPotId = " + playerPotId);
        Queue(Build_HitPotRequest(playerPotId));
    }

    public void SendCapturePotRequest(int npcPotId)
    {
        Log.Info("C2S_CAPTURE_POT npcPotId = " + npcPotId);
        Queue(Build_CapturePotRequest(npcPotId));
    }

    /// <summary>
    /// Shares IntValueProto with SendBuyDiamond, so the message id alone tells the server whether
    /// the number is a month card or a diamond good.
    /// </summary>
    public void SendBuyMonthCard(int targetMonthCardID)
    {
        Log.Info("C2S_BUY_MONTHCARD");
        Queue(Serialize(ProtoMsgDefine.C2S_BUY_MONTHCARD, new IntValueProto { value = targetMonthCardID }));
    }

    public void SendBuyDiamond(int targetDiamondGoodsID)
    {
        Log.Info("C2S_BUY_DIAMOND");
        Queue(Serialize(ProtoMsgDefine.C2S_BUY_DIAMOND, new IntValueProto { value = targetDiamondGoodsID }));
    }

    /// <summary>
    /// Takes no argument: the message id is the whole request, so it goes through QueueEmpty.
    /// </summary>
    public void SendClaimFirstChargeReward()
    {
        Log.Info("C2S_FIRSTRECHARGE_REWARD");
        QueueEmpty(ProtoMsgDefine.C2S_FIRSTRECHARGE_REWARD);
    }

    /// <summary>
    /// The store's key is masked in the log line (only whether one was passed shows); the
    /// receipt and its signature never reach the log.
    /// </summary>
    public void SEND_RECEIPT_VALIDATING(int type, string receipt, string signature, string key)
    {
        Log.Info("SEND_RECEIPT_VALIDATING called key = " + (string.IsNullOrEmpty(key) ? "" : "***"));
        Queue(Build_ReceiptValidating(type, receipt, signature, key));
    }

    /// <summary>
    /// Like the login request it carries access and pay tokens, so a log line added here must leave
    /// them out. Amount stays the caller's text; no parsing or rounding happens on the way.
    /// </summary>
    public void SEND_YYB_PAY_M(string OpenID, string AccessToken, string PayToken, string Pf, string PfKey, string Amount, string ZoneID, string Platform, string OrderNo) =>
        Queue(Build_YYBPayM(OpenID, AccessToken, PayToken, Pf, PfKey, Amount, ZoneID, Platform, OrderNo));

    /// <summary>
    /// SecretShopPanel passes isFirst as true when a tab is opened and false when a refresh button
    /// is pressed. Opening store 4 calls (4, true, 1), which travels as storeId 4, isFirst 1,
    /// refreshType 1.
    /// </summary>
    public void SendSecretStoreRefresh(int storeID, bool isFirst, int inputRefreshType)
    {
        Log.Info("C2S_SECRETSTORE_REFRESH storeID = " + storeID + " isFirst = " + isFirst + " inputRefreshType = " + inputRefreshType);
        Queue(Build_StoreRefreshRequest(storeID, isFirst, inputRefreshType));
    }

    /// <summary>Carries the store channel's access and pay tokens, so it writes no log line.</summary>
    public void SEND_YYB_LOGIN_INFO(string OpenID, string AccessToken, string PayToken, string Pf, string PfKey, string ZoneID, List<string> friendOpenIDs, string Platform) =>
        Queue(Build_YYBLoginInfo(OpenID, AccessToken, PayToken, Pf, PfKey, ZoneID, friendOpenIDs, Platform));

    /// <summary>
    /// The names shift on the way into the proto: the card id fills cardType, and the tier code 1,
    /// 2 or 3 fills isTenCost, which is therefore a number and not a yes or no.
    /// </summary>
    private ProtoMessage Build_DrawCard(int cardType, int isTenDraw) =>
        Serialize(ProtoMsgDefine.C2S_DRAWCARD, new DrawCardRequestProto { cardType = cardType, isTenCost = isTenDraw });

    private ProtoMessage Build_EnterStore(int type) =>
        Serialize(ProtoMsgDefine.C2S_STORE_ENTER, new EnterStoreRequestProto { type = type });

    private ProtoMessage Build_RefreshShop(int inputType) =>
        Serialize(ProtoMsgDefine.C2S_REFRESH_SHOP, new RefreshShopRequestProto { type = inputType });

    private ProtoMessage Build_BuyTimes(int inputType, int count) =>
        Serialize(ProtoMsgDefine.C2S_BUY_TIMES, new BuyTimesRequestProto { type = inputType, cnt = count });

    private ProtoMessage Build_BuyBossTimes(int stageID, int rankID) =>
        Serialize(ProtoMsgDefine.C2S_BUY_STAGEBOSS_TIMES, new BuyBossTimesRequestProto { stageId = stageID, rankId = rankID });

    /// <summary>
    /// Uses the same proto as Build_BuyBossTimes; the two purchases are told apart by their message
    /// ids, so swapping the ids would buy tries for the other mode.
    /// </summary>
    private ProtoMessage Build_BuyHardModeBossTimes(int stageID, int rankID) =>
        Serialize(ProtoMsgDefine.C2S_BUY_HARDSTAGEBOSS_TIMES, new BuyBossTimesRequestProto { stageId = stageID, rankId = rankID });

    /// <summary>
    /// Only builds the message; nothing leaves until the result is given to Queue, as
    /// SendSecretStoreBuyItem does.
    /// </summary>
    public ProtoMessage Build_StoreBuyItemRequest(int storeID, int storeItemID) =>
        Serialize(ProtoMsgDefine.C2S_SECRETSTORE_BUY_ITEM, new StoreBuyItemRequestProto { storeId = storeID, id = storeItemID });

    public ProtoMessage Build_HitPotRequest(int playerPotId) =>
        Serialize(ProtoMsgDefine.C2S_HITPOT, new HitPotRequestProto { playerPotId = playerPotId });

    public ProtoMessage Build_CapturePotRequest(int npcPotId) =>
        Serialize(ProtoMsgDefine.C2S_CAPTURE_POT, new CapturePotRequestProto { npcPotId = npcPotId });

    /// <summary>
    /// Key goes into publicKey_base64 as it stands. Nothing here encodes it, so the caller has to
    /// pass the text in the form the field is to carry.
    /// </summary>
    private ProtoMessage Build_ReceiptValidating(int Type, string Receipt, string Signature, string Key) =>
        Serialize(ProtoMsgDefine.C2S_RECEIPT_VALIDATING, new ReceiptValidatingProto { type = Type, receipt = Receipt, signature = Signature, publicKey_base64 = Key });

    /// <summary>
    /// Several arguments travel under shorter names: AccessToken as openkey, Amount as amt. With
    /// nine strings in a row the compiler can't notice two swapped ones, so keep the order equal to
    /// that of SEND_YYB_PAY_M.
    /// </summary>
    private ProtoMessage Build_YYBPayM(string OpenID, string AccessToken, string PayToken, string Pf, string PfKey, string Amount, string ZoneID, string Platform, string OrderNo) =>
        Serialize(ProtoMsgDefine.C2S_YYB_PAY_M, new YYBPayRequestProto { openid = OpenID, openkey = AccessToken, paytoken = PayToken, pf = Pf, pfkey = PfKey, amt = Amount, zoneid = ZoneID, platform = Platform, orderNo = OrderNo });

    /// <summary>The first-open flag travels as 1 or 0.</summary>
    public ProtoMessage Build_StoreRefreshRequest(int storeID, bool inputIsFirst, int inputRefreshType) =>
        Serialize(ProtoMsgDefine.C2S_SECRETSTORE_REFRESH, new StoreRefreshRequestProto { storeId = storeID, isFirst = inputIsFirst ? 1 : 0, refreshType = inputRefreshType });

    private ProtoMessage Build_YYBLoginInfo(string OpenID, string AccessToken, string PayToken, string Pf, string PfKey, string ZoneID, List<string> friendOpenIDs, string Platform)
    {
        var proto = new YYBLoginInfoProto
        {
            platform = Platform,
            openid = OpenID,
            openkey = AccessToken,
            paytoken = PayToken,
            pf = Pf,
            pfkey = PfKey,
            zoneid = ZoneID,
        };
        // The friend ids are added to the collection the proto already holds, which is why they
        // stand apart from the initializer. An empty list adds nothing.
        proto.friendOpenIds.AddRange(friendOpenIDs);
        return Serialize(ProtoMsgDefine.C2S_YYB_LOGIN_INFO, proto);
    }
}
