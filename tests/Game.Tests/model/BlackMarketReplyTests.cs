using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>Black-market refresh, hit and capture replies, converted and applied to the profile's market.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BlackMarketReplyTests : StaticStateTest
{
    private static BlackMarketProto Market(int hits, int shows)
    {
        var market = new BlackMarketProto { refreshNum = 1, captureNum = 2, hitNum = 3 };
        for (int i = 1; i <= hits; i++)
        {
            market.hitItems.Add(new BlackMarketItemProto { id = i, itemId = 20000 + i, num = 1, type = 5, costType = i == 1 ? 0 : 1, cost = 10 * i, pos = 9 });
        }
        for (int i = 1; i <= shows; i++)
        {
            market.showItems.Add(new BlackMarketItemProto { id = 100 + i, itemId = 30000 + i });
        }
        return market;
    }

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
        Assert.Equal((20002, 2, 20L), (market.hitItemList[1].storeItemID, market.hitItemList[1].relatedItemID, market.hitItemList[1].cost));
        Assert.Equal((0, 0), (market.showPlayerHitID, market.npcPotID));
        Assert.Equal((1, 2, 3, true), (market.refreshNum, market.captureNum, market.hitNum, reply.hasBlackMarketBlock));
    }

    [Fact]
    public void RepliesWithoutBlock_CarryAnEmptyMarket_AndLogIt()
    {
        using var cap = Log.Capture();

        C_BlackMarketResponse refresh = ClientClass.S2C_Build_RefreshBlackMarketResponseProto(new RefreshBlackMarketResponseProto { result = 0 });
        C_CapturePotResponse capture = ClientClass.S2C_Build_CapturePotResponseProto(new CapturePotResponseProto { result = 0, showCaptureId = 1 });

        Assert.Equal((0, 0, 0, false), (refresh.blackMarket.hitItemList.Count, refresh.blackMarket.showItemList.Count, refresh.blackMarket.hitNum, refresh.hasBlackMarketBlock));
        Assert.Equal((0, 0, false), (capture.blackMarket!.hitItemList.Count, capture.blackMarket.captureNum, capture.hasBlackMarketBlock));
        Assert.Equal(new[] { "proto.blackMarket == null", "proto.blackMarket == null" }, cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void SuccessfulRefresh_ReplacesTheMarket_WithPositionsCleared()
    {
        C_BlackMarketInfo stored = StoredMarket();
        C_BlackMarketResponse refresh = ClientClass.S2C_Build_RefreshBlackMarketResponseProto(new RefreshBlackMarketResponseProto { result = 0, blackMarket = Market(4, 2) });

        Assert.True(GameData.Instance.ApplyBlackMarketRefresh(refresh));

        C_BlackMarketInfo now = GameData.Instance.playerInfo.blackMarketInfo!;
        Assert.NotSame(stored, now);
        Assert.Equal((4, -1, -1), (now.hitItemList.Count, now.showPlayerHitID, now.npcPotID));
    }

    [Fact]
    public void SuccessfulRepliesWithoutBlock_KeepTheStoredMarket()
    {
        C_BlackMarketInfo stored = StoredMarket();
        using var cap = Log.Capture();

        bool refreshed = GameData.Instance.ApplyBlackMarketRefresh(ClientClass.S2C_Build_RefreshBlackMarketResponseProto(new RefreshBlackMarketResponseProto { result = 0 }));
        bool hit = GameData.Instance.ApplyHitPot(ClientClass.S2C_Build_HitPotResponseProto(new HitPotResponseProto { result = 0, showPlayerHitId = 1, npcPotId = 1 }));
        bool captured = GameData.Instance.ApplyCapturePot(ClientClass.S2C_Build_CapturePotResponseProto(new CapturePotResponseProto { result = 0, showCaptureId = 1 }));

        Assert.Equal((false, false, false), (refreshed, hit, captured));
        Assert.Same(stored, GameData.Instance.playerInfo.blackMarketInfo);
        Assert.Single(stored.hitItemList);
        Assert.Equal(3, cap.Lines(LogLevel.Warning).Count(line => line.Contains("stored market kept", StringComparison.Ordinal)));
    }

    [Fact]
    public void FailedReply_LeavesTheStoredMarketUntouched()
    {
        C_BlackMarketInfo stored = StoredMarket();

        bool applied = GameData.Instance.ApplyHitPot(ClientClass.S2C_Build_HitPotResponseProto(new HitPotResponseProto { result = 5, showPlayerHitId = 1, npcPotId = 1, blackMarket = Market(3, 3) }));

        Assert.False(applied);
        Assert.Same(stored, GameData.Instance.playerInfo.blackMarketInfo);
    }

    [Theory]
    [InlineData(2, 3, 2, 3)]
    [InlineData(0, 3, -1, 3)]
    [InlineData(4, 1, -1, 1)]
    [InlineData(1, 5, 1, -1)]
    [InlineData(-7, -1, -1, -1)]
    public void HitReply_StoresPositionsInsideTheNewLists_OthersLoggedAsNone(int shown, int npcPot, int expectedShown, int expectedNpcPot)
    {
        StoredMarket();
        C_HitPotResponse reply = ClientClass.S2C_Build_HitPotResponseProto(new HitPotResponseProto { result = 0, showPlayerHitId = shown, npcPotId = npcPot, blackMarket = Market(4, 3) });
        using var cap = Log.Capture();

        Assert.True(GameData.Instance.ApplyHitPot(reply));

        C_BlackMarketInfo now = GameData.Instance.playerInfo.blackMarketInfo!;
        Assert.Equal((expectedShown, expectedNpcPot), (now.showPlayerHitID, now.npcPotID));
        int bad = (expectedShown == -1 ? 1 : 0) + (expectedNpcPot == -1 ? 1 : 0);
        Assert.Equal(bad, cap.Lines(LogLevel.Warning).Count());
    }

    [Fact]
    public void CaptureReply_SetsTheShownPrize_AndDailyResetSetsOnlyTheCounters()
    {
        StoredMarket();
        GameData.Instance.ApplyCapturePot(ClientClass.S2C_Build_CapturePotResponseProto(new CapturePotResponseProto { result = 0, showCaptureId = 2, blackMarket = Market(2, 2) }));

        GameData.Instance.ResetBlackMarketCounters(captureNum: 0, hitNum: 0, refreshNum: 0);

        C_BlackMarketInfo now = GameData.Instance.playerInfo.blackMarketInfo!;
        Assert.Equal((2, 0, 0, 0, 0, 2), (now.showPlayerHitID, now.npcPotID, now.captureNum, now.hitNum, now.refreshNum, now.hitItemList.Count));
    }
}
