/*
 * Runs the replies of the secret shops, diamond purchases, black market and shop entry through
 * Drain, on the main screen that ShopTest builds. What a diamond purchase triggers depends on the
 * current scene: it lifts a pause in battle, runs the registered action on the main screen, and
 * leaves that action alone while loading. The black market tests follow the stored
 * C_BlackMarketInfo, which a good reply replaces and a failed one leaves in place.
 */
using Engine;
using Game.Tests.Model;
using morvik;

namespace Game.Tests.Features.Commerce;

/// <summary>Secret shops, diamond purchases and the black market.</summary>
public sealed class ShopStoreTests : ShopTest
{
    private const int ExpBook = 50001;

    [Theory]
    [InlineData(5, UIState.MainState)] // the relic shop lives in the relic palace
    [InlineData(2, UIState.SecretShopState)]
    public void SecretStoreRefresh_OpensTheShopOfItsStore(int storeID, UIState screen)
    {
        // Sets a known starting screen, so that store 5 can be seen to leave it unchanged while
        // store 2 moves away from it.
        Main.FadeToUIState(UIState.MainState);
        AwaitReply();

        Drain(Received(ProtoMsgDefine.S2C_SECRETSTORE_REFRESH_ITEM, new StoreRefreshResponseProto { storeId = storeID }));

        Assert.Equal(screen, Main.RecentUISTate);
        Assert.False(OverlayShown);
    }

    [Fact]
    public void DiamondBuyInBattle_ResumesTheBattlePausedForIt()
    {
        ModelTables.AddItem(ExpBook, (int)REWARD_ITEM_TYPE.ConsumeItem);
        // The scene type has to be a battle stage before the reply arrives, as the handling of the
        // purchase depends on it.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
        var battle = new GameObject("UIBattle").AddComponent<BattleManager>();
        BattleManager.Instance = battle;
        // The pause is held under the BuyExpBook reason, and the reply has to lift that same
        // reason.
        battle.Pause(BattleManager.BuyExpBook);

        Drain(Received(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { itemId = ExpBook, itemNum = 100 }));

        Assert.False(battle.IsPause(BattleManager.BuyExpBook));
    }

    [Fact]
    public void DiamondBuyOnTheMainScreen_RunsTheBuyersActionOnce()
    {
        ModelTables.AddItem(ExpBook, (int)REWARD_ITEM_TYPE.ConsumeItem);
        int runs = 0;
        Main.RegisterBuyTimesServerResponse(() => runs++);

        // Two equal replies but one run: the registered action is used up by the first, so a later
        // purchase cannot repeat it.
        Drain(Received(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { itemId = ExpBook, itemNum = 1 }),
            Received(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { itemId = ExpBook, itemNum = 1 }));

        Assert.Equal(1, runs);
    }

    [Fact]
    public void DiamondBuyWhileLoading_ShowsNothing()
    {
        // The action below is registered just as on the main screen; only the scene type differs,
        // and that is enough to keep it from running.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.LoadingScene;
        int runs = 0;
        Main.RegisterBuyTimesServerResponse(() => runs++);

        Drain(Received(ProtoMsgDefine.S2C_DIAMONDBUY_COMMODITY, new DiamondBuyCommodityResponseProto { itemId = ExpBook, itemNum = 1 }));

        Assert.Equal(0, runs);
    }

    /// <summary>
    /// Two hit items against one shown item, so a mix-up of the two lists would show in the counts.
    /// </summary>
    private static BlackMarketProto Market()
    {
        var market = new BlackMarketProto { refreshNum = 2, hitNum = 1 };
        market.hitItems.Add(new BlackMarketItemProto { id = 1, itemId = 7 });
        market.hitItems.Add(new BlackMarketItemProto { id = 2, itemId = 8 });
        market.showItems.Add(new BlackMarketItemProto { id = 1, itemId = 9 });
        return market;
    }

    [Fact]
    public void BlackMarketReplies_ReplaceTheMarket_AndSetThePotsToShow()
    {
        Drain(Received(ProtoMsgDefine.S2C_REFRESH_BLACKMARKET, new RefreshBlackMarketResponseProto { blackMarket = Market() }));
        C_BlackMarketInfo refreshed = Profile.blackMarketInfo!;
        // A refresh reply names no pots, so both ids are -1, meaning nothing to show.
        Assert.Equal((2, -1, -1), (refreshed.hitItemList.Count, refreshed.showPlayerHitID, refreshed.npcPotID));

        Drain(Received(ProtoMsgDefine.S2C_HIT_POT, new HitPotResponseProto { blackMarket = Market(), showPlayerHitId = 1, npcPotId = 2 }));
        Assert.Equal((1, 2), (Profile.blackMarketInfo!.showPlayerHitID, Profile.blackMarketInfo.npcPotID));

        // The captured pot's id arrives as showCaptureId but is stored in the same showPlayerHitID
        // field that a hit uses.
        Drain(Received(ProtoMsgDefine.S2C_CAPTURE_POT, new CapturePotResponseProto { blackMarket = Market(), showCaptureId = 1 }));
        // The profile must hold a new object, not the first one with changed contents.
        Assert.NotSame(refreshed, Profile.blackMarketInfo);
        Assert.Equal(1, Profile.blackMarketInfo!.showPlayerHitID);
    }

    [Fact]
    public void BlackMarketRefresh_WithoutTheMainScreen_StoresTheMarketAndLogsEpicFail()
    {
        // With no main screen the data must still be stored, and the absence is reported as an
        // error in the log instead of an exception.
        UIMain.Instance = null;
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_REFRESH_BLACKMARKET, new RefreshBlackMarketResponseProto { blackMarket = Market() }));

        Assert.Equal(2, Profile.blackMarketInfo!.hitItemList.Count);
        Assert.True(cap.Contains(LogLevel.Error, "EpicFail"));
    }

    [Fact]
    public void BlackMarketRefresh_WithAnErrorCode_KeepsTheStoredMarket()
    {
        var stored = new C_BlackMarketInfo();
        Profile.blackMarketInfo = stored;

        // The reply carries a complete market along with the error code, so it is the code alone
        // that must stop it from being stored.
        Drain(Received(ProtoMsgDefine.S2C_REFRESH_BLACKMARKET, new RefreshBlackMarketResponseProto { result = 3, blackMarket = Market() }));

        Assert.Same(stored, Profile.blackMarketInfo);
        Assert.True(BoxShown);
    }

    [Fact]
    public void StoreEnter_OpensTheShop()
    {
        Drain(Received(ProtoMsgDefine.S2C_STOREENTER, new EnterStoreResponseProto()));

        Assert.Equal(UIState.ShopState, Main.RecentUISTate);
    }
}
