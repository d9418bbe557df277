/*
 * Follows a reply in two steps: ClientClass converts the wire message, then an Apply method on
 * GameData stores the market in the current player's profile. A result of 0 replaces the stored
 * market, even with an empty one when the reply carried none, while the failed reply tested here
 * leaves it alone. The shown positions stay 0 through conversion and are set only when the reply
 * is applied. Tests that check replacement first call StoredMarket, so there is an old market to
 * compare with.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>Black-market refresh, hit and capture replies, converted and applied to the profile's market.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BlackMarketReplyTests : StaticStateTest
{
    /// <summary>
    /// Builds a market with the given numbers of hit and show items and the distinct counters 1, 2
    /// and 3, so a mixed-up counter is noticed.
    /// </summary>
    private static BlackMarketProto Market(int hits, int shows)
    {
        var market = new BlackMarketProto { refreshNum = 1, captureNum = 2, hitNum = 3 };
        for (int i = 1; i <= hits; i++)
        {
            // Values grow with the index so that each slot can be recognised: the second item has
            // id 2, itemId 20002 and cost 20.
            market.hitItems.Add(new BlackMarketItemProto { id = i, itemId = 20000 + i, num = 1, type = 5, costType = i == 1 ? 0 : 1, cost = 10 * i, pos = 9 });
        }
        for (int i = 1; i <= shows; i++)
        {
            market.showItems.Add(new BlackMarketItemProto { id = 100 + i, itemId = 30000 + i });
        }
        return market;
    }

    /// <summary>
    /// Puts a market with one item of each kind into the current profile and returns that same
    /// object, so tests can check by reference whether it was replaced.
    /// </summary>
    private static C_BlackMarketInfo StoredMarket()
    {
        C_BlackMarketInfo stored = ClientClass.S2C_Build_BlackMarketInfo(Market(1, 1));
        GameData.Instance.playerInfo.blackMarketInfo = stored;
        return stored;
    }

    [Fact]
    public void HitReply_FillsSlotsWithSwappedIds_AndLeavesPositionsZero()
    {
        C_HitPotResponse reply = ClientClass.S2C_Build_HitPotResponseProto(new HitPotResponseProto { result = 0, showPlayerHitId = 3, npcPotId = 2, blackMarket = Market(2, 3) });

        C_BlackMarketInfo market = reply.blackMarket!;
        Assert.Equal((2, 3), (market.hitItemList.Count, market.showItemList.Count));
        // The ids change roles in conversion: the wire itemId 20002 becomes storeItemID, and the
        // wire id 2 becomes relatedItemID.
        Assert.Equal((20002, 2, 20L), (market.hitItemList[1].storeItemID, market.hitItemList[1].relatedItemID, market.hitItemList[1].cost));
        // The reply's positions 3 and 2 are not copied into the market during conversion; that
        // happens in ApplyHitPot.
        Assert.Equal((0, 0), (market.showPlayerHitID, market.npcPotID));
        Assert.Equal((1, 2, 3), (market.refreshNum, market.captureNum, market.hitNum));
    }

    [Fact]
    public void RepliesWithoutBlock_CarryAnEmptyMarket()
    {
        using var cap = Log.Capture();

        C_BlackMarketResponse refresh = ClientClass.S2C_Build_RefreshBlackMarketResponseProto(new RefreshBlackMarketResponseProto { result = 0 });
        C_CapturePotResponse capture = ClientClass.S2C_Build_CapturePotResponseProto(new CapturePotResponseProto { result = 0, showCaptureId = 1 });

        Assert.Equal((0, 0, 0), (refresh.blackMarket.hitItemList.Count, refresh.blackMarket.showItemList.Count, refresh.blackMarket.hitNum));
        Assert.Equal((0, 0, 0), (capture.blackMarket!.hitItemList.Count, capture.blackMarket.captureNum, capture.blackMarket.showPlayerHitID));
        // A reply without a market block is a normal case and must not log an error.
        Assert.Empty(cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void SuccessfulRefresh_ReplacesTheMarket_WithPositionsCleared()
    {
        C_BlackMarketInfo stored = StoredMarket();
        C_BlackMarketResponse refresh = ClientClass.S2C_Build_RefreshBlackMarketResponseProto(new RefreshBlackMarketResponseProto { result = 0, blackMarket = Market(4, 2) });

        Assert.True(GameData.Instance.ApplyBlackMarketRefresh(refresh));

        C_BlackMarketInfo now = GameData.Instance.playerInfo.blackMarketInfo!;
        Assert.NotSame(stored, now);
        // A refresh sets both positions to -1, unlike the 0 that conversion leaves, and the four
        // new items replace the single old one.
        Assert.Equal((4, -1, -1), (now.hitItemList.Count, now.showPlayerHitID, now.npcPotID));
    }

    [Fact]
    public void SuccessfulRepliesWithoutBlock_InstallTheEmptyMarket()
    {
        StoredMarket();
        bool refreshed = GameData.Instance.ApplyBlackMarketRefresh(ClientClass.S2C_Build_RefreshBlackMarketResponseProto(new RefreshBlackMarketResponseProto { result = 0 }));
        Assert.Empty(GameData.Instance.playerInfo.blackMarketInfo!.hitItemList);

        // The profile is filled again before each reply, otherwise the market emptied by the
        // previous step would make the next check pass by itself.
        StoredMarket();
        bool hit = GameData.Instance.ApplyHitPot(ClientClass.S2C_Build_HitPotResponseProto(new HitPotResponseProto { result = 0, showPlayerHitId = 1, npcPotId = 2 }));
        C_BlackMarketInfo afterHit = GameData.Instance.playerInfo.blackMarketInfo!;
        Assert.Equal((0, 0, 1, 2), (afterHit.hitItemList.Count, afterHit.showItemList.Count, afterHit.showPlayerHitID, afterHit.npcPotID));

        StoredMarket();
        bool captured = GameData.Instance.ApplyCapturePot(ClientClass.S2C_Build_CapturePotResponseProto(new CapturePotResponseProto { result = 0, showCaptureId = 1 }));
        C_BlackMarketInfo afterCapture = GameData.Instance.playerInfo.blackMarketInfo!;
        // Capturing stores only the shown prize, 1; the npc position stays at the 0 left by
        // conversion.
        Assert.Equal((0, 0, 1, 0), (afterCapture.hitItemList.Count, afterCapture.hitNum, afterCapture.showPlayerHitID, afterCapture.npcPotID));

        Assert.Equal((true, true, true), (refreshed, hit, captured));
    }

    [Fact]
    public void FailedReply_LeavesTheStoredMarketUntouched()
    {
        C_BlackMarketInfo stored = StoredMarket();

        // The reply carries a full market and positions, so this shows that the result 5 alone
        // decides that nothing is stored.
        bool applied = GameData.Instance.ApplyHitPot(ClientClass.S2C_Build_HitPotResponseProto(new HitPotResponseProto { result = 5, showPlayerHitId = 1, npcPotId = 1, blackMarket = Market(3, 3) }));

        Assert.False(applied);
        Assert.Same(stored, GameData.Instance.playerInfo.blackMarketInfo);
    }

    /// <summary>
    /// The market has four hit and three show items, but positions are not checked against those
    /// sizes: 0 and -7 are stored unchanged, so code that uses them as an index has to check the
    /// range itself.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 3)]
    [InlineData(4, 1)]
    [InlineData(-7, -1)]
    public void HitReply_StoresThePositionsAsGiven(int shown, int npcPot)
    {
        StoredMarket();
        C_HitPotResponse reply = ClientClass.S2C_Build_HitPotResponseProto(new HitPotResponseProto { result = 0, showPlayerHitId = shown, npcPotId = npcPot, blackMarket = Market(4, 3) });

        Assert.True(GameData.Instance.ApplyHitPot(reply));

        C_BlackMarketInfo now = GameData.Instance.playerInfo.blackMarketInfo!;
        Assert.Equal((shown, npcPot), (now.showPlayerHitID, now.npcPotID));
    }

    [Fact]
    public void CaptureReply_SetsTheShownPrize_AndDailyResetSetsOnlyTheCounters()
    {
        StoredMarket();
        // showCaptureId is stored in showPlayerHitID, the same field a hit reply uses.
        GameData.Instance.ApplyCapturePot(ClientClass.S2C_Build_CapturePotResponseProto(new CapturePotResponseProto { result = 0, showCaptureId = 2, blackMarket = Market(2, 2) }));

        // The market came with the counters 1, 2 and 3. The reset overwrites those three and keeps
        // the shown prize and both items.
        GameData.Instance.ResetBlackMarketCounters(captureNum: 0, hitNum: 0, refreshNum: 0);

        C_BlackMarketInfo now = GameData.Instance.playerInfo.blackMarketInfo!;
        Assert.Equal((2, 0, 0, 0, 0, 2), (now.showPlayerHitID, now.npcPotID, now.captureNum, now.hitNum, now.refreshNum, now.hitItemList.Count));
    }
}
