/*
 * Drives the relic, mining, statue, wish and relic shop replies directly, without a probe. A test
 * takes its own stocked player, calls a reply method, then reads both the last frame and the
 * player that the call changed. Player supplies the five relics with ids 101 to 105 that the tests
 * count on, and Last decodes the answer, which comes after whatever was pushed. Several refusals
 * are checked together with the state they must leave alone.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

public sealed class RelicRepliesTests
{
    private static EnterGameCharProto Player()
    {
        EnterGameCharProto player = LocalServerReplies.Player();
        RelicStock.Stock(player);
        return player;
    }

    private static T Last<T>(List<PeerFrame> frames)
        where T : class => SentRequests.Decode<T>(frames[^1]);

    /// <summary>
    /// Relic 101 stands at level 3 and its fourth level costs 40: 200 spirit leaves 160, while 39
    /// is one short. Id 999 belongs to no relic of the player, and -1 stands in the row for the
    /// missing level.
    /// </summary>
    [Theory]
    [InlineData(101, 200, 0, 4)]
    [InlineData(101, 39, ServerErrors.ItemsShort, 3)]
    [InlineData(999, 200, ServerErrors.BadRequest, -1)]
    public void Enhance_SpendsTheLevelsSpirit_OrRefusesAndKeepsEverything(int inst, long spirit, int result, int level)
    {
        EnterGameCharProto player = Player();
        player.relicSpirit = spirit;

        List<PeerFrame> frames = new RelicReplies().Enhance(player, inst);

        Assert.Equal(result, Last<IntValueProto>(frames).value);
        RelicProto? relic = player.relics.Find(r => r.instId == inst);
        Assert.Equal(level, relic?.lv ?? -1);
        Assert.Equal(result == 0 ? spirit - SampleTables.RelicLevelCost(4) : spirit, player.relicSpirit);
    }

    [Fact]
    public void Enhance_ToTheThirdLevel_AddsAnAttribute_AndNotPastTheTop()
    {
        EnterGameCharProto player = Player();
        player.relicSpirit = 10_000;
        var replies = new RelicReplies();
        // Holds on to the relic itself, so its level and attributes can be read again after the
        // calls without another search.
        RelicProto relic = player.relics.Find(r => r.instId == 104)!;

        replies.Enhance(player, 104);
        Assert.Equal((3, 3), (relic.lv, relic.attributes.Count));
        // The answers of these two calls go unread; what counts is that the call after them is
        // refused and the relic stands at the top level.
        replies.Enhance(player, 104);
        replies.Enhance(player, 104);

        Assert.Equal(ServerErrors.AtTheMost, Last<IntValueProto>(replies.Enhance(player, 104)).value);
        Assert.Equal(SampleTables.TopRelicLevel, relic.lv);
    }

    [Fact]
    public void Inlay_PutsARelicOfTheSlotsPosition_AndBreakingItDownIsThenRefused()
    {
        EnterGameCharProto player = Player();
        // Relic 102 is not of slot 1's position, so it is refused here while the same slot takes
        // 101 below.
        var wrongSlot = new RelicInlayProto { instId = 102, retinueId = LocalServerReplies.CompanionID, slotId = 1 };
        Assert.Equal(ServerErrors.BadRequest, Last<RelicInlayResultProto>(RelicReplies.Inlay(player, wrongSlot)).result);

        var request = new RelicInlayProto { instId = 101, retinueId = LocalServerReplies.CompanionID, slotId = 1 };
        Assert.Equal(0, Last<RelicInlayResultProto>(RelicReplies.Inlay(player, request)).result);
        Assert.True(RelicReplies.IsWorn(player, 101));
        // Relic 102 is free, but the worn 101 holds back the whole batch, so the count stays at
        // five.
        Assert.Equal(ServerErrors.BadRequest, Last<RelicDecompositionResultProto>(RelicReplies.Decompose(player, [101, 102])).result);
        Assert.Equal(5, player.relics.Count);

        // Id 0 names no relic and empties the slot, which makes 101 free again.
        RelicReplies.Inlay(player, new RelicInlayProto { instId = 0, retinueId = LocalServerReplies.CompanionID, slotId = 1 });
        Assert.False(RelicReplies.IsWorn(player, 101));
    }

    [Fact]
    public void Decompose_ReturnsSpiritForRankAndSeventyPercentOfTheLevels()
    {
        EnterGameCharProto player = Player();
        long before = player.relicSpirit;

        var answer = Last<RelicDecompositionResultProto>(RelicReplies.Decompose(player, [103, 105]));

        // 103: rank 5, level 4 (10 + 20 + 30 + 40 spent); 105: rank 6, level 0.
        int expected = 25 + 70 + 30;
        // Relic 103 gives 25 for its rank and 70 percent of the 100 spirit spent on it; 105 gives
        // 30 for its rank and has no levels to return. Together that is 125.
        Assert.Equal((0, expected), (answer.result, answer.returnedRelicSpirit));
        Assert.Equal(before + expected, player.relicSpirit);
        Assert.DoesNotContain(player.relics, r => r.instId is 103 or 105);
    }

    [Fact]
    public void Mining_CountsItsUsesDown_TheResetIsFreeOnce_ThenTakesATicket()
    {
        EnterGameCharProto player = Player();
        var palace = new RelicPalaceReplies();
        for (int i = 0; i < SampleTables.MiningUsesPerReset; i++)
        {
            Assert.Equal(0, Last<ExchangeResponseProto>(palace.Mine(player, RelicPalaceReplies.DiamondWay)).result);
        }
        // The uses are spent by the loop, so this further try is refused, and the diamonds below
        // show that only three mines were charged.
        Assert.Equal(ServerErrors.AtTheMost, Last<ExchangeResponseProto>(palace.Mine(player, RelicPalaceReplies.DiamondWay)).result);
        Assert.Equal(SampleEquipment.Diamonds - (3 * SampleTables.MiningDiamondCost), player.diamond);
        // A range and not a fixed sum: the three mines together bring between 150 and 180 spirit.
        Assert.InRange(player.relicSpirit, RelicStock.StartingRelicSpirit + 150, RelicStock.StartingRelicSpirit + 180);

        Assert.Equal(0, Last<ResetExchangeResponseProto>(RelicPalaceReplies.Reset(player)).result);
        // The free reset is gone and the player holds no ticket, so the second reset is refused
        // for want of an item.
        Assert.Equal(ServerErrors.ItemsShort, Last<ResetExchangeResponseProto>(RelicPalaceReplies.Reset(player)).result);
        // The refused reset is not counted: one reset stands, with three diamond uses to spend
        // again.
        Assert.Equal((1, 3), (player.relicPalaceInfo!.resetTimes, player.relicPalaceInfo.diamondExchangeTimes));
    }

    [Fact]
    public void ChangeStatue_MakesOnlyTheNamedOneActive()
    {
        EnterGameCharProto player = Player();

        var answer = Last<ChangeStatueResponseProto>(RelicPalaceReplies.ChangeStatue(player, 3));

        // The three statues are compared in order, so naming the third must leave the first two
        // inactive.
        Assert.Equal([false, false, true], answer.relicStatueInfo.Select(s => s.isActive));
        Assert.Equal(ServerErrors.BadRequest, Last<ChangeStatueResponseProto>(RelicPalaceReplies.ChangeStatue(player, 9)).result);
    }

    [Fact]
    public void Wish_FirstIsFree_TheNextPassesTheAllowance_ItemsPayFirst()
    {
        EnterGameCharProto player = Player();
        var wishes = new WishReplies();
        int fragment = SampleTables.FragmentOf(1);
        int heldFragments = PlayerWallet.Count(player, fragment);

        var first = Last<WishResponseProto>(wishes.Wish(player, fragment, 1));
        // The diamonds are still the starting sum, which is what shows that this wish was free.
        Assert.Equal((0, 1, SampleEquipment.Diamonds), (first.result, first.chargeTimes, player.diamond));
        Assert.Equal(heldFragments + WishReplies.FragmentsPerWish, PlayerWallet.Count(player, fragment));
        // One wish is already counted, and ten more at once would pass the allowance.
        Assert.Equal(ServerErrors.AtTheMost, Last<WishResponseProto>(wishes.Wish(player, fragment, 10)).result);

        PlayerWallet.Change(player, WishReplies.WishItemID, 10, 5);
        var ten = Last<WishResponseProto>(wishes.Wish(player, fragment, 10));
        // Ten held wish items pay for the ten wishes, so the request that was refused above now
        // goes through.
        Assert.Equal((0, 0, 11, 41), (ten.result, ten.stone, ten.itemTimes, ten.itemTotalTimes));
        Assert.Contains(ten.newItemRank, pair => pair.intValue1 == fragment && pair.intValue2 == 1);
        // 12345 is no fragment the wishes know, so the request is refused whatever the player
        // could pay.
        Assert.Equal(ServerErrors.BadRequest, Last<WishResponseProto>(wishes.Wish(player, 12345, 1)).result);
    }

    [Fact]
    public void SoulConvert_OfPiecesBelowTheAptitude_IsRefused()
    {
        EnterGameCharProto player = Player();
        var request = new SoulConvertRequestProto { sourceSoulId = SampleTables.FragmentOf(1), targetSoulId = SampleTables.FragmentOf(2), convertNum = 10 };

        Assert.Equal(ServerErrors.BadRequest, Last<SoulConvertResponseProto>(WishReplies.Convert(player, request)).result);
        // The refusal comes without payment: the player still has the starting diamonds.
        Assert.Equal(SampleEquipment.Diamonds, player.diamond);
    }
    [Fact]
    public void RelicShop_SellsRelicGoods_AndABoughtOneBecomesANewRelic()
    {
        EnterGameCharProto player = Player();
        // A fixed seed draws the same goods on each run, so a failure can be repeated.
        var random = new Engine.SeededRandom(5);
        int id = 0;

        // The callback raises the captured id and returns it, so each call hands out a new number,
        // starting at 1.
        List<RefreshItemProto> goods = RelicShopGoods.NewGoods(random, () => ++id);
        var pushes = new List<PeerFrame>();
        int inst = RelicShopGoods.Grant(player, goods[0], random, pushes);

        Assert.Equal(6, goods.Count);
        Assert.All(goods, good => Assert.InRange(good.relicPos, 1, 3));
        RelicProto relic = player.relics.Single(r => r.instId == inst);
        Assert.Equal((goods[0].relicType, goods[0].relicRank, goods[0].relicPos), (relic.type, relic.rank, relic.position));
        // The stocked relics end at 105, so the bought one takes the next id.
        Assert.Equal(106, inst);
        Assert.Equal(relic.star + 1, relic.attributes.Count);
        Assert.Equal(inst, SentRequests.Decode<RelicChangeProto>(Assert.Single(pushes)).relics.Single().instId);
    }
}
