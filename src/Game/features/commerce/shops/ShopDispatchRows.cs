/*
 * Binds the shop and market replies from the server to their handlers. Register only fills the
 * table it is given: each row pairs a message id with the proto type of its body and a lambda, and
 * no lambda runs until that row is dispatched. Most lambdas pass the decoded body through a
 * ClientClass builder first, so the handler gets the builder's result instead of the wire type;
 * rows whose body is one or two integers hand over the bare values.
 */
using morvik;

internal sealed class ShopDispatchRows : NetDispatchRows
{
    /// <summary>The card-draw shop, the refreshing secret shops, buying with diamonds, the black market and the retired store messages.</summary>
    public override void Register(NetDispatchBuilder table)
    {
        // This row and the next pass DispatchLabel.Warning; the rows after them omit the argument
        // and take the default of On.
        table.On<EnterStoreResponseProto>(ProtoMsgDefine.S2C_STOREENTER, m => Handler.Handle_StoreEnter(ClientClass.S2C_BuildEnterStoreResponse(m)), DispatchLabel.Warning);
        table.On<DrawCardResponseProto>(ProtoMsgDefine.S2C_DRAWCARD, m => Handler.Handle_DrawCard(ClientClass.S2C_BuildDrawCardResponse(m)), DispatchLabel.Warning);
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
        // The card bag and item lists share StoreProto and the same builder, so only the message
        // id decides which handler runs. Swapping the two ids would still compile.
        table.On<StoreProto>(ProtoMsgDefine.S2C_STORE_CARDBAG, m => Handler.Handle_STORE_CARDBAG(ClientClass.S2C_Build_Store(m)));
        table.On<StoreProto>(ProtoMsgDefine.S2C_STORE_ITEM, m => Handler.Handle_STORE_ITEM(ClientClass.S2C_Build_Store(m)));
        table.On<StoreBuyCardBagResultProto>(ProtoMsgDefine.S2C_STORE_CARDBAG_DRAWED,
            m => Handler.Handle_STORE_CARDBAG_DRAWED(ClientClass.S2C_Build_StoreCardDrawed(m)));
        // IntValueProto also serves the stall removal and user search rows below, and the number's
        // meaning comes from the id alone.
        table.On<IntValueProto>(ProtoMsgDefine.S2C_STORE_EXCHANGE, m => Handler.Handle_STORE_EXCHANGE(m.value));
        table.On<StoreProductRefreshProto>(ProtoMsgDefine.S2C_STORE_REFRESH, m => Handler.Handle_STORE_REFRESH(ClientClass.S2C_Build_StoreProductRefresh(m)));
        table.On<MysteryStoreBuyResultProto>(ProtoMsgDefine.S2C_STORE_MYSTERY_BUY,
            m => Handler.Handle_MYSTERY_BUY_RESULT(ClientClass.S2C_Build_MysteryStoreBuyResult(m)));
        table.On<MysteryStoreRefreshResultProto>(ProtoMsgDefine.S2C_STORE_MYSTERY_REFRESH,
            m => Handler.Handle_MYSTERY_REFRESH_RESULT(ClientClass.S2C_Build_MysteryRefreshResult(m)));
        // Both values are passed by position: a body of 3 and 7 calls the handler with (3, 7), so
        // their order must match its parameters.
        table.On<IntIntProto>(ProtoMsgDefine.S2C_MARKET_STALL_ADD, m => Handler.Handle_MARKET_STALL_ADD(m.intValue1, m.intValue2));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_MARKET_STALL_REMOVE, m => Handler.Handle_MARKET_STALL_REMOVE(m.value));
        table.On<IntValueProto>(ProtoMsgDefine.S2C_MARKET_SEARCH_USER, m => Handler.Handle_MARKET_SEARCH_USER(m.value));
    }
}
