/*
 * Follows gift packs through the three ways of paying for them: the free buy, vouchers used as an
 * item, and a store order that is created first and settled later. Requests go through a
 * ReplyProbe, whose Ask returns the frames up to and including the named answer, while its Player
 * shows what was really paid. Limits, tiers and remaining times are read back by requesting the
 * pack list again. The time tests shift the server's clock by hours and allow five seconds for the
 * run itself.
 */
using morvik;

namespace Peers.Tests;

/// <summary>The gift packs on the local server: a pack is granted once paid (free, vouchers or a settled store order) and never past its limit or before its tier opens.</summary>
public sealed class GiftPackRepliesTests : IDisposable
{
    private const int FreeLimitPack = 301;
    private const int SecondLimitTier = 302;
    private const int UpgradePack = 101;

    private readonly ReplyProbe probe = new();

    public void Dispose() => probe.Dispose();

    private Gift2ListProto List() => probe.Answer<Gift2ListProto, IntValueProto>(ProtoMsgDefine.C2S_GIFT2_INFO, new IntValueProto(), ProtoMsgDefine.S2C_GIFT2_INFO);

    /// <summary>
    /// Requests a new list on every call, so it reflects the latest purchase and clock. It throws
    /// if the pack is no longer offered.
    /// </summary>
    private Gift2InfoProto Offer(int id) => List().info.Single(pack => pack.id == id);

    [Fact]
    public void FreePack_IsGrantedOnce_WithItsRewardAndANewList_ThenRefused()
    {
        int diamonds = probe.Player.diamond;

        // The purchase answer comes before the refreshed list, so waiting for the list captures
        // both.
        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_GIFT2_BUY, new IntValueProto { value = FreeLimitPack }, ProtoMsgDefine.S2C_GIFT2_INFO);

        BuyGift2ResponseProto bought = ReplyProbe.Body<BuyGift2ResponseProto>(frames.Single(f => f.Id == ProtoMsgDefine.S2C_GIFT2_BUY));
        Assert.Equal((0, FreeLimitPack), (bought.result, bought.id));
        Assert.Equal(diamonds + 20, probe.Player.diamond);
        Gift2ListProto list = ReplyProbe.Body<Gift2ListProto>(frames[^1]);
        Assert.Equal(1, list.info.Single(pack => pack.id == FreeLimitPack).userCnt);
        // Buying the first tier opens the second: its state goes from 2, locked, to 1.
        Assert.Equal(1, list.info.Single(pack => pack.id == SecondLimitTier).state);

        BuyGift2ResponseProto again = probe.Answer<BuyGift2ResponseProto, IntValueProto>(ProtoMsgDefine.C2S_GIFT2_BUY, new IntValueProto { value = FreeLimitPack }, ProtoMsgDefine.S2C_GIFT2_BUY);
        Assert.Equal(ServerErrors.BadRequest, again.result);
        Assert.Equal(diamonds + 20, probe.Player.diamond);
    }

    // The server starts at 06:13:20 of a Wednesday in the game's zone (2023-11-15).
    [Theory]
    [InlineData(FreeLimitPack, 236_800)] // the limit gift's three days from the first day's midnight
    [InlineData(UpgradePack, 582_400)] // the upgrade gift's seven days
    [InlineData(501, 64_000)] // a daily pack: the next midnight
    [InlineData(503, 409_600)] // the weekly pack: the next Monday's midnight
    public void Offers_CountDownToTheirOwnEnds_ByTheServersClock(int id, int secondsLeft)
    {
        // The start at 06:13:20 is 22,400 seconds into the day. Three days are 259,200 seconds,
        // which leaves 236,800; the next midnight is 64,000 away, and Monday's, five days after
        // Wednesday's, 409,600.
        Assert.InRange(Offer(id).leftTime, secondsLeft - 5, secondsLeft);

        probe.Replies.AdvanceClock(1);

        // Asked again an hour later, the offer has an hour less: its end stays where it was.
        Assert.InRange(Offer(id).leftTime, secondsLeft - 3605, secondsLeft - 3600);
    }

    [Fact]
    public void DailyPack_TakenToItsLimit_BeginsAgainAfterMidnight_AndAPurchaseKeepsItsEnd()
    {
        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_GIFT2_BUY, new IntValueProto { value = 501 }, ProtoMsgDefine.S2C_GIFT2_INFO);
        Gift2InfoProto taken = ReplyProbe.Body<Gift2ListProto>(frames[^1]).info.Single(pack => pack.id == 501);
        Assert.Equal(1, taken.userCnt);
        Assert.InRange(taken.leftTime, 64_000 - 5, 64_000);

        // Eighteen hours lead from 06:13 to 00:13 on the next day. The count is back at 0 and the
        // new end lies a day later: 64,000 + 86,400 - 64,800 = 85,600 seconds.
        probe.Replies.AdvanceClock(18);

        Gift2InfoProto next = Offer(501);
        Assert.Equal(0, next.userCnt);
        Assert.InRange(next.leftTime, 64_000 + 86_400 - (18 * 3600) - 5, 64_000 + 86_400 - (18 * 3600));
        BuyGift2ResponseProto again = probe.Answer<BuyGift2ResponseProto, IntValueProto>(ProtoMsgDefine.C2S_GIFT2_BUY, new IntValueProto { value = 501 }, ProtoMsgDefine.S2C_GIFT2_BUY);
        Assert.Equal(0, again.result);
    }

    /// <summary>
    /// The free request must not hand out a priced pack, whether its tier is open or locked, nor
    /// accept an unknown id.
    /// </summary>
    [Theory]
    [InlineData(SecondLimitTier)] // priced, and its tier is still locked
    [InlineData(UpgradePack)] // priced
    [InlineData(999)] // no such pack
    public void FreeBuy_OfAPackThatIsNotFree_IsRefused(int id)
    {
        int diamonds = probe.Player.diamond;

        BuyGift2ResponseProto reply = probe.Answer<BuyGift2ResponseProto, IntValueProto>(ProtoMsgDefine.C2S_GIFT2_BUY, new IntValueProto { value = id }, ProtoMsgDefine.S2C_GIFT2_BUY);

        Assert.Equal(ServerErrors.BadRequest, reply.result);
        Assert.Equal(diamonds, probe.Player.diamond);
    }

    /// <summary>
    /// The pack costs 30 vouchers. Holding 29 is too few, and offering 6 is refused even with 100
    /// in the bag; in both cases the vouchers stay and no diamonds are paid.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 0, 0)]
    [InlineData(29, 30, ServerErrors.ItemsShort, 29)]
    [InlineData(100, 6, ServerErrors.BadRequest, 100)] // the price the client names must be the pack's
    public void Vouchers_PayThePacksPrice_OrNothingIsTaken(int held, int offered, int result, int left)
    {
        PlayerWallet.Change(probe.Player, GiftPackReplies.VoucherItemID, held);
        int diamonds = probe.Player.diamond;

        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_ITEM_USE, new ItemUseProto { itemId = GiftPackReplies.VoucherItemID, num = offered, itemIndex = -1, rechargeId = UpgradePack }, ProtoMsgDefine.S2C_ITEM_USE);

        Assert.Equal(result, ReplyProbe.Body<ItemUseResultProto>(frames[^1]).result);
        Assert.Equal(left, PlayerWallet.Count(probe.Player, GiftPackReplies.VoucherItemID));
        Assert.Equal(result == 0 ? diamonds + 300 : diamonds, probe.Player.diamond);
    }

    [Fact]
    public void VouchersForAFund_OpenTheFund()
    {
        PlayerWallet.Change(probe.Player, GiftPackReplies.VoucherItemID, 198);

        // Waits for the fund's own answer, which follows the item-use result, so the frames hold
        // both.
        List<PeerFrame> frames = probe.Ask(ProtoMsgDefine.C2S_ITEM_USE, new ItemUseProto { itemId = GiftPackReplies.VoucherItemID, num = 198, itemIndex = -1, rechargeId = 20005 }, ProtoMsgDefine.S2C_FUNDGROW_BUY);

        Assert.Contains(frames, frame => frame.Id == ProtoMsgDefine.S2C_ITEM_USE && ReplyProbe.Body<ItemUseResultProto>(frame).result == 0);
        Assert.Equal(0, PlayerWallet.Count(probe.Player, GiftPackReplies.VoucherItemID));
    }

    [Fact]
    public void StoreOrder_GrantsThePackOnlyWhenSettled_AndTheUpgradePackThenLeavesTheOffer()
    {
        int diamonds = probe.Player.diamond;
        string order = probe.Answer<StringValueProto, OrderCreateProto>(ProtoMsgDefine.C2S_ORDER_CREATE, new OrderCreateProto { itemId = UpgradePack, itemNum = 1 }, ProtoMsgDefine.S2C_ORDER_CREATE).value!;
        Assert.Equal(diamonds, probe.Player.diamond);
        // Creating the order neither pays nor counts towards the limit; both happen only on
        // settling.
        Assert.Equal(0, Offer(UpgradePack).userCnt);

        Assert.True(probe.Replies.SetOf<RechargeReplies>().Settle(order));

        Assert.Equal(diamonds + 300, probe.Player.diamond);
        // With its single purchase used up, the pack disappears from the list instead of staying
        // there as sold out.
        Assert.DoesNotContain(List().info, pack => pack.id == UpgradePack);
        // A second settled order past the limit grants nothing.
        Assert.Empty(probe.Replies.SetOf<GiftPackReplies>().Bought(probe.Player, UpgradePack));
        Assert.Equal(diamonds + 300, probe.Player.diamond);
    }

    [Fact]
    public void GiftList_OffersEveryKind_WithLaterTiersLocked()
    {
        Gift2ListProto list = List();

        Assert.Equal([1, 2, 3, 4, 5], list.info.Select(pack => pack.type).Distinct().Order());
        // The limit gift's tiers in list order: the first is open and the two after it are locked,
        // as nothing has been bought yet.
        Assert.Equal([1, 2, 2], list.info.Where(pack => pack.type == 2).Select(pack => pack.state));
    }
}
