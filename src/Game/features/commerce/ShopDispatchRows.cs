/*
 * Fills the message table with the rows for payments, shops, the market, gift packs, the growth
 * fund and the online reward. Register splits the work over three helpers by subject. Each row
 * ties a message id to the type its body is read as and to a lambda that calls Handler, in many
 * cases after a ClientClass builder has made a client object of the body. No state is kept here:
 * the table passed in is the only thing changed.
 */
using morvik;

internal sealed class ShopDispatchRows : NetDispatchRows
{
    /// <summary>Purchases, shops, the black market, gift packs, the growth fund and the online reward.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // The three helpers use different message ids, so none of them relies on another having
        // run first.
        AddShopPayment(table);
        AddShopStores(table);
        AddShopGifts(table);
    }

    /// <summary>
    /// These rows match those of RechargeDispatchRows id for id, so a change to a payment message
    /// has to be made in both classes to keep them alike.
    /// </summary>
    private static void AddShopPayment(NetDispatchBuilder table)
    {
        // Here and in the other text rows of this method a null string is replaced by an empty one
        // before it reaches the handler.
        table.On<StringValueProto>(ProtoMsgDefine.S2C_ORDER_CREATE, m => Handler.Handle_ORDER_CREATE(m.value ?? ""));
        // The first lambda only builds the label text from the message, and the second does the
        // handling.
        table.OnLabelled<IntValueProto>(ProtoMsgDefine.S2C_RECEIPT_VALIDATING, m => "S2C_RECEIPT_VALIDATING msg = " + m.value,
            m => Handler.Handle_RECEIPT_VALIDATING(m.value));
        table.On<StringValueProto>(ProtoMsgDefine.S2C_FINISH_PURCHASE, m => Handler.Handle_FINISH_PURCHASE(m.value ?? ""));
        // The number is passed as it came; only the text needs a default for null.
        table.On<IntStringProto>(ProtoMsgDefine.S2C_JL_CREATE_ORDER, m => Handler.HandleJLCreateOrderResponse(m.intValue, m.stringValue ?? ""));
        table.On<StringValueProto>(ProtoMsgDefine.S2C_MZ_CREATE_ORDER, m => Handler.HandleMZCreateOrderResponse(m.value ?? ""));
        table.On<StringStringProto>(ProtoMsgDefine.S2C_VIVO_CREATE_ORDER, m => Handler.HandleVIVOCreateOrderResponse(m.stringValue1 ?? "", m.stringValue2 ?? ""));
        table.On<StringValueProto>(ProtoMsgDefine.S2C_JZ_CREATE_ORDER, m => Handler.handleJZCreateOrderResponse(m.value ?? ""));
        // The order signature stays out of the label.
        table.On<StringValueProto>(ProtoMsgDefine.S2C_NUBIA_CREATE_ORDER, m => Handler.HandleNubiaCreateOrderResponse(m.value ?? ""),
            label: "S2C_NUBIA_CREATE_ORDER msg = (signature withheld)");
        // This row and the four after it convert the body first, so their handlers work with
        // client objects and do not depend on the message types.
        table.On<BuyMonthCardResponseProto>(ProtoMsgDefine.S2C_BUY_MONTHCARD, m => Handler.HandleBuyMonthCard(ClientClass.S2C_BuildBuyMonthCardResponse(m)));
        table.On<BuyDiamandResponseProto>(ProtoMsgDefine.S2C_BUY_DIAMOND, m => Handler.HandleBuyDiamond(ClientClass.S2C_BuildBuyDiamondResponse(m)));
        table.On<FirstRewardProto>(ProtoMsgDefine.S2C_FIRSTRECHARGE_REWARD, m => Handler.HandleFirstRechargeReward(ClientClass.S2C_BuildFirstChargeRewardResponse(m)));
        table.On<RechargeStaticInfoProto>(ProtoMsgDefine.S2C_RECHARGE_INFO, m => Handler.Handle_RECHARGE_STATIC(ClientClass.S2C_Build_RechargeStaticInfo(m)));
        table.On<RechargeRewardProto>(ProtoMsgDefine.S2C_RECHARGE_REWARD, m => Handler.Handle_RECHARGE_REWARD(ClientClass.S2C_Build_RechargeReward(m)));
        // A bare number needs no builder and goes to the handler as it is.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_RECHARGE_TOTALRECHARGE_CHANGE, m => Handler.Handle_RECHARGE_TOTALCHARGE_CHANGE(m.value));
    }

    private static void AddShopStores(NetDispatchBuilder table)
    {
        // This row and the next pass DispatchLabel.Warning, which the other rows of this method
        // leave at the default.
        table.On<EnterStoreResponseProto>(ProtoMsgDefine.S2C_STOREENTER, m => Handler.Handle_StoreEnter(ClientClass.S2C_BuildEnterStoreResponse(m)), DispatchLabel.Warning);
        table.On<DrawCardResponseProto>(ProtoMsgDefine.S2C_DRAWCARD, m => Handler.Handle_DrawCard(ClientClass.S2C_BuildDrawCardResponse(m)), DispatchLabel.Warning);
        // The secret store rows and the mystery store rows further down use separate ids, body
        // types and handlers, so a change to one set does not reach the other.
        table.On<StoreRefreshResponseProto>(ProtoMsgDefine.S2C_SECRETSTORE_REFRESH_ITEM,
            m => Handler.HandleSecretStoreRefreshResponse(ClientClass.S2C_BuildSecretStoreRefreshResponse(m)));
        table.On<StoreBuyItemResponseProto>(ProtoMsgDefine.S2C_SECRETSTORE_BUY,
            m => Handler.HandleSecretStoreBuyItemRespose(ClientClass.S2C_BuildSecretStoreBuyItemResponse(m)));
        table.On<DiamondBuyCommodityResponseProto>(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY,
            m => Handler.HandleDiamondBuyCommodityResponse(ClientClass.S2C_BuildDiamondBuyCommodityResponse(m)));
        table.On<RefreshBlackMarketResponseProto>(ProtoMsgDefine.S2C_REFRESH_BLACKMARKET,
            m => Handler.HandleBlackMarketResponse(ClientClass.S2C_Build_RefreshBlackMarketResponseProto(m)));
        table.On<HitPotResponseProto>(ProtoMsgDefine.S2C_HIT_POT, m => Handler.HandleHitPotResponse(ClientClass.S2C_Build_HitPotResponseProto(m)));
        table.On<CapturePotResponseProto>(ProtoMsgDefine.S2C_CAPTURE_POT, m => Handler.HandleCapturePotResponse(ClientClass.S2C_Build_CapturePotResponseProto(m)));
        table.On<MysteryStoreProto>(ProtoMsgDefine.S2C_STORE_MYSTERY_INFO, m => Handler.Handle_MYSTERY_INFO(ClientClass.S2C_Build_MysteryStore(m)));
        // The card bag and item stores share one body type and one builder. Only the message id
        // tells them apart, so swapping the two ids would send each store's goods to the other's
        // handler.
        table.On<StoreProto>(ProtoMsgDefine.S2C_STORE_CARDBAG, m => Handler.Handle_STORE_CARDBAG(ClientClass.S2C_Build_Store(m)));
        table.On<StoreProto>(ProtoMsgDefine.S2C_STORE_ITEM, m => Handler.Handle_STORE_ITEM(ClientClass.S2C_Build_Store(m)));
        table.On<StoreBuyCardBagResultProto>(ProtoMsgDefine.S2C_STORE_CARDBAG_DRAWED,
            m => Handler.Handle_STORE_CARDBAG_DRAWED(ClientClass.S2C_Build_StoreCardDrawed(m)));
        // The exchange answer carries a single number, with no list of goods to convert.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_STORE_EXCHANGE, m => Handler.Handle_STORE_EXCHANGE(m.value));
        table.On<StoreProductRefreshProto>(ProtoMsgDefine.S2C_STORE_REFRESH, m => Handler.Handle_STORE_REFRESH(ClientClass.S2C_Build_StoreProductRefresh(m)));
        table.On<MysteryStoreBuyResultProto>(ProtoMsgDefine.S2C_STORE_MYSTERY_BUY,
            m => Handler.Handle_MYSTERY_BUY_RESULT(ClientClass.S2C_Build_MysteryStoreBuyResult(m)));
        table.On<MysteryStoreRefreshResultProto>(ProtoMsgDefine.S2C_STORE_MYSTERY_REFRESH,
            m => Handler.Handle_MYSTERY_REFRESH_RESULT(ClientClass.S2C_Build_MysteryRefreshResult(m)));
        // Both values are plain ints, so the compiler would not notice if their order were
        // swapped; keep it in step with the handler's parameters.
        table.On<IntIntProto>(ProtoMsgDefine.S2C_MARKET_STALL_ADD, m => Handler.Handle_MARKET_STALL_ADD(m.intValue1, m.intValue2));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_MARKET_STALL_REMOVE, m => Handler.Handle_MARKET_STALL_REMOVE(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_MARKET_SEARCH_USER, m => Handler.Handle_MARKET_SEARCH_USER(m.value));
    }

    private static void AddShopGifts(NetDispatchBuilder table)
    {
        // The gift pack rows hand over the message object itself, without a builder, so these
        // handlers depend directly on the message's fields and must be checked when those change.
        table.On<Gift2ListProto>(ProtoMsgDefine.S2C_GIFT2_INFO, m => Handler.Handle_GiftInfoList(m));
        table.On<BuyGift2ResponseProto>(ProtoMsgDefine.S2C_GIFT2_BUY, m => Handler.Handle_BuyGift(m));
        // This message has no body to read, hence OnEmpty and a lambda without a parameter.
        table.OnEmpty(ProtoMsgDefine.S2C_GIFT2_JIHUO, () => Handler.Handle_GiftJiHuo());
        table.On<FundGrowInfoProto>(ProtoMsgDefine.S2C_FUNDGROW_GET_INFO, m => Handler.Handle_FundGrowInfo(ClientClass.S2C_BuildFundGrowInfo(m)));
        // The body is taken apart here: the handler gets the result and the reward as two
        // arguments, the reward just as it arrived.
        table.On<FundGrowGetRewardResponseProto>(ProtoMsgDefine.S2C_FUNDGROW_GET_REWARD, m => Handler.Handle_FundGrowGetReward(m.result, m.reward));
        table.On<BuyFundGrowResponseProto>(ProtoMsgDefine.S2C_FUNDGROW_BUY, m => Handler.Handle_FundGrowBuy(m.result));
        // The label is built from the same value the handler receives, so the log shows what was
        // acted on.
        table.OnLabelled<BuyFundGrowRedtip>(ProtoMsgDefine.S2C_FUNDGRWO_REDTIP, m => "S2C_FUNDGRWO_REDTIP： " + m.ret, m => Handler.Handle_FundGrowRed(m.ret));
        // The only row with a condition: when isNew is false the message is dropped here, and the
        // handler is not told that one arrived.
        table.On<NewUserRewardProto>(ProtoMsgDefine.S2C_NEW_USER_REWARD_INFO, m =>
        {
            if (m.isNew)
            {
                Handler.Handle_OnlineRewardInfo(m.reward);
            }
        });
        // Unlike the info row above, the answer to a claim is passed on without a condition, so
        // the handler sees every result and has to tell them apart itself.
        table.On<NewUserRewardGetProto>(ProtoMsgDefine.S2C_NEW_USER_REWARD_GET, m => Handler.Handle_OnlineRewardGet(m.result, m.reward));
    }
}
