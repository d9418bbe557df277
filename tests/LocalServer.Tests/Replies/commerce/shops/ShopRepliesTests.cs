/*
 * Drives card draws, black market smashes and recharge orders through a raw TCP connection to a
 * local server, and compares the decoded frames with the player held in the reply registry. The
 * constructor installs the tables, registers the replies and connects; Ask then writes one request
 * and gathers frames until the awaited answer, so pushes sent ahead of it are kept in order.
 * Settling an order is a direct call with no request, so its pushes stay in the stream until Read
 * takes them. A test must drain those before it asks again.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using morvik;
using Testing;

namespace Peers.Tests;

/// <summary>The local server's shop answers over a real loopback connection, computed from its own player and the sample tables.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ShopRepliesTests : StaticStateTest
{
    private readonly ScriptedGameServer server = new();
    private readonly ReplyRegistry replies;
    private readonly TcpClient client;
    private readonly NetworkStream stream;

    /// <summary>
    /// The order matters: the sample tables are in place before the player and replies are built,
    /// and the replies are registered before the client connects and can send a request.
    /// </summary>
    public ShopRepliesTests()
    {
        SampleData.SampleTables.Install();
        // The object is built for what its constructor does with the server, so the reference is
        // dropped.
        _ = new StageServerScript(server);
        replies = new ReplyRegistry(server, LocalServerReplies.Player());
        replies.RegisterAll();
        client = ScriptedGameServerTests.Connect(server);
        stream = client.GetStream();
    }

    /// <summary>
    /// The client closes before the server it talks to, and the base class is disposed last, once
    /// neither is running.
    /// </summary>
    public override void Dispose()
    {
        client.Dispose();
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void DrawTen_TakesThePriceBeforeItAnswers_AndGrantsTheTenCards()
    {
        int before = replies.Player.diamond;

        // isTenCost picks the size of the draw: 1 is a single card, 2 is ten and 3 is fifty.
        List<PeerFrame> frames = Ask(ProtoMsgDefine.C2S_DRAWCARD, new DrawCardRequestProto { cardType = CardDrawReplies.DiamondBag, isTenCost = 2 }, ProtoMsgDefine.S2C_DRAWCARD);

        DrawCardResponseProto reply = ProtoModel.Codec.Decode<DrawCardResponseProto>(frames[^1].Body);
        Assert.Equal(0, reply.result);
        Assert.Equal(10, reply.reward.Count);
        // Cards can pay crystals, which land in the same diamond balance as the price, so they
        // have to be counted in.
        int won = reply.reward.Where(card => card.type == (int)REWARD_ITEM_TYPE.Crystal).Sum(card => card.num);
        // Ten cards cost 900: starting at 1000 and winning 50 must leave 150.
        Assert.Equal(before - 900 + won, replies.Player.diamond);
        // The diamond push has to precede the answer, so the client's balance is already right
        // when the cards show.
        Assert.Equal(ProtoMsgDefine.S2C_HUMAN_DIAMOND_CHANGE, frames[0].Id);
    }

    [Fact]
    public void TheDiamondBagsFreeDraw_CountsOnTheServersClock_AndItsTimeIsSentOnTheDevicesClock()
    {
        // Enters the store anew on each call, so the bag's free draw is worked out at the server's
        // current time.
        CardBagDetailProto Bag() => ProtoModel.Codec.Decode<EnterStoreResponseProto>(Ask(ProtoMsgDefine.C2S_STORE_ENTER, new EnterStoreRequestProto(), ProtoMsgDefine.S2C_STOREENTER)[^1].Body)
            .cardBag.Single(bag => bag.cardType == CardDrawReplies.DiamondBag);
        var single = new DrawCardRequestProto { cardType = CardDrawReplies.DiamondBag, isTenCost = 1 };

        int before = replies.Player.diamond;
        DrawCardResponseProto free = ProtoModel.Codec.Decode<DrawCardResponseProto>(Ask(ProtoMsgDefine.C2S_DRAWCARD, single, ProtoMsgDefine.S2C_DRAWCARD)[^1].Body);
        // Read after the answer has arrived, which makes it an upper bound for the draw's time;
        // the checks below allow five seconds for the round trip.
        long drawnOnDevice = Engine.DeviceClock.UnixMilliseconds;
        // Moves the server's clock by a day while the device's clock stays put, which sets the two
        // 24 hours apart.
        replies.AdvanceClock(24);
        CardBagDetailProto dayLater = Bag();
        replies.AdvanceClock(24);
        CardBagDetailProto twoDaysLater = Bag();

        // The free draw took no diamonds; a day on the server's clock reads as a day on the device's.
        Assert.Equal((0, 0), (free.result, free.freeRecruitTimes));
        // Crystals won in the free draw are taken off again, so what remains must equal the
        // balance before it.
        Assert.Equal(before, replies.Player.diamond - free.reward.Where(card => card.type == (int)REWARD_ITEM_TYPE.Crystal).Sum(card => card.num));
        Assert.InRange(free.lastRecruitTime, drawnOnDevice - 5_000, drawnOnDevice);
        Assert.Equal(0, dayLater.freeRecruitTimes);
        // The draw is now a day old for the server, so on the device's clock its time must read
        // one day before the real moment of drawing.
        Assert.InRange(dayLater.lastRecruitTime, drawnOnDevice - ServerClock.DayMs - 5_000, drawnOnDevice - ServerClock.DayMs + 5_000);
        // The free draw is still closed 24 hours after use and open again by 48.
        Assert.Equal(1, twoDaysLater.freeRecruitTimes);
    }

    [Fact]
    public void DrawFifty_WithoutTheDiamonds_IsRefused_AndChangesNothing()
    {
        replies.Player.diamond = 3999;

        List<PeerFrame> frames = Ask(ProtoMsgDefine.C2S_DRAWCARD, new DrawCardRequestProto { cardType = CardDrawReplies.DiamondBag, isTenCost = 3 }, ProtoMsgDefine.S2C_DRAWCARD);

        // Assert.Single shows that no balance push went out with the refusal.
        Assert.Equal(CardDrawReplies.NotEnough, ProtoModel.Codec.Decode<DrawCardResponseProto>(Assert.Single(frames).Body).result);
        Assert.Equal(3999, replies.Player.diamond);
    }

    [Fact]
    public void TokenDraw_WithTooFewTokens_IsRefusedAsTokensShort_NotDiamonds_AndChangesNothing()
    {
        // The test sets no balance and relies on the starting player holding fewer tokens than
        // fifty draws cost.
        int tokens = PlayerWallet.Count(replies.Player, PlayerLedger.RecruitTokenID);
        int diamonds = replies.Player.diamond;

        List<PeerFrame> frames = Ask(ProtoMsgDefine.C2S_DRAWCARD, new DrawCardRequestProto { cardType = CardDrawReplies.TokenBag, isTenCost = 3 }, ProtoMsgDefine.S2C_DRAWCARD);

        Assert.Equal(CardDrawReplies.TokensShort, ProtoModel.Codec.Decode<DrawCardResponseProto>(Assert.Single(frames).Body).result);
        Assert.Equal((tokens, diamonds), (PlayerWallet.Count(replies.Player, PlayerLedger.RecruitTokenID), replies.Player.diamond));
    }

    [Fact]
    public void Smash_ReturnsTheFind_AndTheMerchantsPot()
    {
        BlackMarketItemProto first = replies.Player.blackMarket!.hitItems[0];

        List<PeerFrame> frames = Ask(ProtoMsgDefine.C2S_HITPOT, new HitPotRequestProto { playerPotId = first.id }, ProtoMsgDefine.S2C_HIT_POT);

        HitPotResponseProto reply = ProtoModel.Codec.Decode<HitPotResponseProto>(frames[^1].Body);
        Assert.Equal(0, reply.result);
        // showPlayerHitId counts from 1, so an answer of 1 means showItems[0]. The find must be
        // the item that lay in the pot that was hit.
        Assert.Equal(first.itemId, reply.blackMarket!.showItems[reply.showPlayerHitId - 1].itemId);
        Assert.True(reply.blackMarket.showItems[reply.showPlayerHitId - 1].isSold);
        // npcPotId also counts from 1, but it points into the pots and not into the shown items.
        BlackMarketItemProto merchants = reply.blackMarket.hitItems[reply.npcPotId - 1];
        Assert.True(merchants.isSold);
        Assert.NotEqual(0, merchants.costType);
        // Two pots are open by now, the player's and the merchant's, yet the count rises by one:
        // the merchant's pot doesn't use up a smash.
        Assert.Equal(1, reply.blackMarket.hitNum);
    }

    [Fact]
    public void Smash_OfThePotOfGold_PaysGoldToTheWallet_NotAnItemToTheBag()
    {
        // The gold pot carries the reward type's number as its item ID, and Single fails unless
        // exactly one pot does.
        BlackMarketItemProto gold = replies.Player.blackMarket!.hitItems.Single(pot => pot.itemId == (int)REWARD_ITEM_TYPE.Gold);
        Assert.Equal(((int)REWARD_ITEM_TYPE.Gold, BlackMarketReplies.GoldFind), (gold.type, gold.num));
        Assert.Equal((int)REWARD_ITEM_TYPE.Gold, replies.Player.blackMarket.showItems.Single(item => item.itemId == gold.itemId).type);
        double before = replies.Player.gold;

        List<PeerFrame> frames = Ask(ProtoMsgDefine.C2S_HITPOT, new HitPotRequestProto { playerPotId = gold.id }, ProtoMsgDefine.S2C_HIT_POT);

        Assert.Equal(0, ProtoModel.Codec.Decode<HitPotResponseProto>(frames[^1].Body).result);
        Assert.Equal(before + BlackMarketReplies.GoldFind, replies.Player.gold);
        // Because that ID is really a type number, a server that paid it as an ordinary item would
        // leave a stack under it in the bag.
        Assert.Equal(0, PlayerWallet.Count(replies.Player, gold.itemId));
        PeerFrame push = Assert.Single(frames, frame => frame.Id == ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE);
        // The push carries the whole balance after the find, not the amount won.
        Assert.Equal(replies.Player.gold, ProtoModel.Codec.Decode<DoubleValueProto>(push.Body).value);
        Assert.DoesNotContain(frames, frame => frame.Id == ProtoMsgDefine.S2C_ITEM_NUM_CHANGE);
    }

    [Fact]
    public void Smashes_StopAtWhatThePlayersOwnVIPLevelAllows_AndTheRefusedOneCostsNothing()
    {
        Assert.Equal(0, replies.Player.viplevel);
        int allowed = ServerTables.SmashesAllowed(0);
        Assert.Equal(3, allowed);
        // Takes a zero-based place in the pot list and sends the ID of the pot found there.
        HitPotResponseProto Smash(int pot) => ProtoModel.Codec.Decode<HitPotResponseProto>(
            Ask(ProtoMsgDefine.C2S_HITPOT, new HitPotRequestProto { playerPotId = replies.Player.blackMarket!.hitItems[pot].id }, ProtoMsgDefine.S2C_HIT_POT)[^1].Body);
        // Holds the places not yet tried. Peek throws on an empty queue, so there must be more
        // pots than the allowed smashes and the merchant's pots use up together.
        var closed = new Queue<int>(Enumerable.Range(0, BlackMarketReplies.Pots));
        for (int i = 0; i < allowed; i++)
        {
            // Each smash also opens a pot for the merchant, which may be the next one in the
            // queue. Hitting it would be refused for being sold, so sold places are skipped.
            while (replies.Player.blackMarket!.hitItems[closed.Peek()].isSold)
            {
                closed.Dequeue();
            }
            Assert.Equal(0, Smash(closed.Dequeue()).result);
        }
        // Skips once more, so the last smash aims at a closed pot and its refusal can come from
        // the limit alone.
        while (replies.Player.blackMarket!.hitItems[closed.Peek()].isSold)
        {
            closed.Dequeue();
        }
        int diamonds = replies.Player.diamond;

        Assert.Equal(BlackMarketReplies.UsedUp, Smash(closed.Peek()).result);
        // The smash count stays at the allowed number, so a refused attempt isn't counted either.
        Assert.Equal((diamonds, allowed), (replies.Player.diamond, replies.Player.blackMarket!.hitNum));
    }

    [Fact]
    public void Order_GrantsNothingUntilTheStoreSettlesIt_AndOnlyOnce()
    {
        int before = replies.Player.diamond;
        double experience = replies.Player.vipexp;
        int recharged = replies.Player.totalRecharge;
        List<PeerFrame> frames = Ask(ProtoMsgDefine.C2S_ORDER_CREATE, new OrderCreateProto { itemId = 10001, itemNum = 1 }, ProtoMsgDefine.S2C_ORDER_CREATE);
        // The answer is the lone frame, and its text is the key that Settle expects.
        string order = ProtoModel.Codec.Decode<StringValueProto>(Assert.Single(frames).Body).value!;
        RechargeReplies store = replies.SetOf<RechargeReplies>();
        Assert.Equal(1, store.PendingCount);
        Assert.Equal(before, replies.Player.diamond);

        // The first call pays and closes the order. Repeating it, or passing a key that was never
        // issued, returns false and must add nothing to the totals checked below.
        Assert.True(store.Settle(order));
        Assert.False(store.Settle(order));
        Assert.False(store.Settle("unknown"));

        // The first purchase of a price pays its diamonds twice over, as its row's mark says.
        Assert.Equal(before + (60 * RechargeReplies.FirstPurchaseMultiple), replies.Player.diamond);
        Assert.Equal(experience + 6, replies.Player.vipexp);
        // The 6 yuan count toward the accumulated recharge the hub's recharge page rewards.
        Assert.Equal(recharged + 6, replies.Player.totalRecharge);
        Assert.True(replies.Player.getVipFirst);
        // Reads the pushes that the one successful settlement left in the stream; their order is
        // part of the check.
        Assert.Equal([ProtoMsgDefine.S2C_HUMAN_DIAMOND_CHANGE, ProtoMsgDefine.S2C_BUY_DIAMOND, ProtoMsgDefine.S2C_VIP_CHANGE], Read(3).Select(frame => frame.Id));
    }

    [Fact]
    public void ASecondPurchaseOfAPrice_PaysItsDiamondsOnce()
    {
        int before = replies.Player.diamond;
        RechargeReplies store = replies.SetOf<RechargeReplies>();
        for (int purchase = 0; purchase < 2; purchase++)
        {
            List<PeerFrame> frames = Ask(ProtoMsgDefine.C2S_ORDER_CREATE, new OrderCreateProto { itemId = 10001, itemNum = 1 }, ProtoMsgDefine.S2C_ORDER_CREATE);
            Assert.True(store.Settle(ProtoModel.Codec.Decode<StringValueProto>(Assert.Single(frames).Body).value!));
            // The settlement's three pushes must be taken out here, or the next Ask would collect
            // them ahead of its answer and Assert.Single would fail.
            Read(3);
        }

        // With a multiple of 2 the first purchase gives 120 and the second 60, so 180 in all.
        Assert.Equal(before + (60 * RechargeReplies.FirstPurchaseMultiple) + 60, replies.Player.diamond);
        // The list remembers prices and not purchases: 6 stands in it once after two orders.
        Assert.Equal([6], replies.Player.diamondBought);
    }

    [Fact]
    public void TheLoginNamesTheFourCards_AndABoughtCardKeepsItsEndDate_AndRaisesTheVIPLevelByTheTable()
    {
        Assert.Equal([1, 2, 3, 4], replies.Player.vipMonth!.detail.Select(card => card.id));
        Assert.Equal(SampleData.SampleTables.VIPExp(replies.Player.viplevel), replies.Player.vipexp);
        // Set by hand so that the card's experience carries the player over several levels: 6000
        // and the card's 648 make 6648, which the table puts at level 8.
        replies.Player.vipexp = 6000;
        List<PeerFrame> frames = Ask(ProtoMsgDefine.C2S_ORDER_CREATE, new OrderCreateProto { itemId = 20004, itemNum = 1 }, ProtoMsgDefine.S2C_ORDER_CREATE);
        string order = ProtoModel.Codec.Decode<StringValueProto>(Assert.Single(frames).Body).value!;

        Assert.True(replies.SetOf<RechargeReplies>().Settle(order));

        List<PeerFrame> pushes = Read(3);
        BuyMonthCardResponseProto card = ProtoModel.Codec.Decode<BuyMonthCardResponseProto>(pushes[1].Body);
        // The end date pushed to the client must match the one stored on card 4, the card that
        // item 20004 buys.
        Assert.Equal(card.DueDate, replies.Player.vipMonth.detail.Single(held => held.id == 4).vipLastDate);
        VipExpChangeProto vip = ProtoModel.Codec.Decode<VipExpChangeProto>(pushes[2].Body);
        Assert.Equal((6648.0, 8), (vip.vipExp, vip.vipLevel));
    }

    // Sends a request and reads frames up to and including the first of the awaited id.
    private List<PeerFrame> Ask<T>(int id, T body, int awaited)
        where T : class
    {
        stream.Write(ReplyRegistry.Frame(id, body).ToClientBytes());
        var frames = new List<PeerFrame>();
        // The first frame is read before any test of its ID, so the list is never empty and
        // frames[^1] is always the awaited answer. If that ID doesn't come, the loop goes on
        // reading until the stream fails.
        do
        {
            frames.Add(ReadFrame());
        }
        while (frames[^1].Id != awaited);
        return frames;
    }

    /// <summary>
    /// The count must match what the server sent: too low leaves frames for the next reader, too
    /// high waits for frames that aren't coming.
    /// </summary>
    private List<PeerFrame> Read(int count) => [.. Enumerable.Range(0, count).Select(_ => ReadFrame())];

    /// <summary>
    /// A frame is a two-byte ID and a four-byte body length, both big-endian, then the body. The
    /// bytes 00 05 00 00 00 03 announce ID 5 with three more bytes to read; the length leaves out
    /// the header.
    /// </summary>
    private PeerFrame ReadFrame()
    {
        var header = new byte[6];
        // TCP may deliver a frame in pieces, and ReadExactly waits for all six bytes or throws if
        // the stream ends first.
        stream.ReadExactly(header);
        var frameBody = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
        stream.ReadExactly(frameBody);
        return new PeerFrame(BinaryPrimitives.ReadUInt16BigEndian(header), frameBody);
    }
}
