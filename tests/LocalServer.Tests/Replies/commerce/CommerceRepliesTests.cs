/*
 * Drives the daily tasks, sign-in, altar, exchange, coupon, fund and shop answers through a real
 * socket. The constructor starts a scripted server, registers the reply handlers and connects a
 * client; Ask then writes one request and reads frames until the matching answer. The handlers
 * work on the same player object that the tests reach through replies.Player, so a test can
 * prepare a balance before a request and check it afterwards. Time moves on in jumps through
 * replies.AdvanceClock, which counts in hours. xUnit builds the class anew for every test, so
 * server, player and connection are not shared.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using morvik;

namespace Peers.Tests;

/// <summary>The commerce and target answers of the local server, over a real loopback connection: a claim pays once, a refusal carries the server's code.</summary>
public sealed class CommerceRepliesTests : IDisposable
{
    private readonly ScriptedGameServer server = new();
    private readonly ReplyRegistry replies;
    private readonly TcpClient client;
    private readonly NetworkStream stream;

    public CommerceRepliesTests()
    {
        _ = new StageServerScript(server);
        replies = new ReplyRegistry(server, LocalServerReplies.Player());
        // Handlers are registered before the client connects, so the first request already finds
        // its answer in place.
        replies.RegisterAll();
        client = ScriptedGameServerTests.Connect(server);
        stream = client.GetStream();
    }

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    /// <summary>Sends a request and reads frames up to the answer of <paramref name="answerID"/>; the pushes before it come along.</summary>
    private (T Answer, List<PeerFrame> Pushes) Ask<T>(int requestID, object? body, int answerID)
        where T : class
    {
        // A null body is sent as a frame with no payload, for requests that consist of their id
        // alone.
        byte[] bytes = body == null ? [] : ProtoModel.Codec.Encode(body);
        stream.Write(new PeerFrame(requestID, bytes).ToClientBytes());
        var pushes = new List<PeerFrame>();
        // Reading stops at the first frame with the wanted id. Frames the server sends after the
        // answer stay in the stream and would show up in the next read, so a test that expects one
        // must read it itself. If the answer never comes, the loop waits on the socket until it
        // closes.
        while (true)
        {
            PeerFrame frame = ReadFrame();
            if (frame.Id == answerID)
            {
                return (ProtoModel.Codec.Decode<T>(frame.Body), pushes);
            }
            pushes.Add(frame);
        }
    }

    private PeerFrame ReadFrame()
    {
        // A server frame opens with six bytes, both numbers big-endian: the id in the first two
        // and the body length in the next four. The bytes 00 05 00 00 00 03 announce id 5 and a
        // body of three bytes.
        var header = new byte[6];
        stream.ReadExactly(header);
        var body = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
        stream.ReadExactly(body);
        return new PeerFrame(BinaryPrimitives.ReadUInt16BigEndian(header), body);
    }

    [Fact]
    public void DailyTaskClaim_PaysOnce_AndASecondClaimIsRefused()
    {
        int before = replies.Player.diamond;

        var (first, pushes) = Ask<VitalityGetRewardProto>(ProtoMsgDefine.C2S_VITALITY_GET_REWARD, new IntValueProto { value = DailyTaskReplies.LoginTask }, ProtoMsgDefine.S2C_VITALITY_GET_REWARD);
        var (second, _) = Ask<VitalityGetRewardProto>(ProtoMsgDefine.C2S_VITALITY_GET_REWARD, new IntValueProto { value = DailyTaskReplies.LoginTask }, ProtoMsgDefine.S2C_VITALITY_GET_REWARD);
        var (list, _) = Ask<VitalityProto>(ProtoMsgDefine.C2S_VITALITY_GET_INFO, null, ProtoMsgDefine.S2C_VITALITY_GET_INFO);

        Assert.Equal((0, CommerceLedger.Refused), (first.result, second.result));
        Assert.Equal(before + DailyTaskReplies.LoginTaskDiamonds, replies.Player.diamond);
        // The push ahead of the first answer carries the new diamond balance, not the amount
        // gained. Assert.Single also proves that it is the only push.
        Assert.Equal(before + DailyTaskReplies.LoginTaskDiamonds, ProtoModel.Codec.Decode<IntValueProto>(Assert.Single(pushes).Body).value);
        Assert.True(list.items.Single(t => t.id == DailyTaskReplies.LoginTask).gotten);
    }

    [Fact]
    public void ADraw_FinishesTheDrawTask_WhichThenPaysOnce()
    {
        var (draw, pushes) = Ask<DrawCardResponseProto>(ProtoMsgDefine.C2S_DRAWCARD, new DrawCardRequestProto { cardType = CardDrawReplies.DiamondBag, isTenCost = 2 }, ProtoMsgDefine.S2C_DRAWCARD);
        // The alert follows the draw's answer, so Ask has not consumed it. It has to be read here,
        // or the next Ask would collect it among its own pushes.
        PeerFrame alert = ReadFrame();
        var (list, _) = Ask<VitalityProto>(ProtoMsgDefine.C2S_VITALITY_GET_INFO, null, ProtoMsgDefine.S2C_VITALITY_GET_INFO);
        // The list is requested before this claim, so it shows the task finished but still unpaid.
        var (claim, _) = Ask<VitalityGetRewardProto>(ProtoMsgDefine.C2S_VITALITY_GET_REWARD, new IntValueProto { value = DailyTaskReplies.DrawTask }, ProtoMsgDefine.S2C_VITALITY_GET_REWARD);

        Assert.Equal(0, draw.result);
        // The log-in task and the draw task wait to be claimed.
        Assert.Equal((ProtoMsgDefine.S2C_VITALITY_ALERT_NUM, 2), (alert.Id, ProtoModel.Codec.Decode<IntValueProto>(alert.Body).value));
        VitalityItemProto task = list.items.Single(t => t.id == DailyTaskReplies.DrawTask);
        Assert.Equal((1, 1, true), (task.currentNum, task.requireNum, task.finish));
        Assert.Equal(0, claim.result);
    }

    [Fact]
    public void NoticeRequest_IsAnsweredWithTheServersNotice()
    {
        var (notice, _) = Ask<StringValueProto>(ProtoMsgDefine.C2S_GET_NOTICE, null, ProtoMsgDefine.S2C_NOTICE);

        Assert.Equal(SampleData.SampleTables.LocalNotice, notice.value);
    }

    /// <summary>
    /// The three targets belong to different features, yet none has been reached by a new player,
    /// so one check covers them all.
    /// </summary>
    [Theory]
    [InlineData(ProtoMsgDefine.C2S_VITALITY_GET_REWARD, DailyTaskReplies.DrawTask)]
    [InlineData(ProtoMsgDefine.C2S_SEVENDAYSTARGET_GET_REWARD, 12)]
    [InlineData(ProtoMsgDefine.C2S_ACHIEVEMENT_GET_REWARD, 102)]
    public void ClaimOfAnUnreachedTarget_IsRefused_AndPaysNothing(int request, int id)
    {
        int before = replies.Player.diamond;
        stream.Write(new PeerFrame(request, ProtoModel.Codec.Encode(new IntValueProto { value = id })).ToClientBytes());

        // Just one frame is read, so a refusal must arrive without a push ahead of it.
        PeerFrame answer = ReadFrame();

        // The answer is decoded as IntValueProto whatever its own type is, which works only while
        // the result code sits where that message keeps its value.
        Assert.NotEqual(0, ProtoModel.Codec.Decode<IntValueProto>(answer.Body).value);
        Assert.Equal(before, replies.Player.diamond);
    }

    [Fact]
    public void SignIn_SignsTheDueDayOnce_ThenTheNextDayWaitsForTomorrow()
    {
        var (first, _) = Ask<ContSignResponseProto>(ProtoMsgDefine.C2S_CONTSIGN_SIGN, new IntValueProto { value = 1 }, ProtoMsgDefine.S2C_CONTSIGN_SIGN);
        // Day 2 is asked for on the same server day. The refusal still reports signNum 1, so the
        // count did not move.
        var (second, _) = Ask<ContSignResponseProto>(ProtoMsgDefine.C2S_CONTSIGN_SIGN, new IntValueProto { value = 2 }, ProtoMsgDefine.S2C_CONTSIGN_SIGN);

        Assert.Equal((0, 1, 1, CommerceLedger.Today), (first.result, first.isGotten, first.signNum, first.lastSignDay));
        Assert.Equal((CommerceLedger.Refused, 1), (second.result, second.signNum));
        Assert.Equal(1, replies.Player.contSign!.detail.Single(d => d.day == 1).isGotten);
    }

    [Fact]
    public void AltarPrayer_InAnOpenWindowOnce_OutsideItRefused_AndTheNextWindowOpensOnTheServersClock()
    {
        ActivityAltarProto Info() => Ask<ActivityAltarProto>(ProtoMsgDefine.C2S_ACTIVITY_ALTAR_INFO, new IntValueProto(), ProtoMsgDefine.S2C_ACTIVITY_ALTAR_INFO).Answer;
        ActivityAltarResponseProto Pray(int id) => Ask<ActivityAltarResponseProto>(ProtoMsgDefine.C2S_ACTIVITY_ALTAR, new IntValueProto { value = id }, ProtoMsgDefine.S2C_ACTIVITY_ALTAR).Answer;
        // The login falls at 06:13 of the game's day: both windows of the day are still ahead.
        ActivityAltarItemProto[] windows = [.. Info().items];
        // DayOf counts days in the game's zone, so multiplying by DayMs gives midnight on the
        // zone's own scale, and subtracting the zone shift brings it back to the scale of
        // Clock.Now. Window times minus this value, divided by HourMs, give hours of the day such
        // as 12 and 14.
        long midnight = (ServerClock.DayOf(replies.Clock.Now) * ServerClock.DayMs) - ServerClock.ZoneShiftMs;
        Assert.Equal([(12, 14), (18, 20)], windows.Select(w => ((w.beginTime - midnight) / ServerClock.HourMs, (w.endTime - midnight) / ServerClock.HourMs)));
        int early = Pray(windows[0].id).result;
        // Six hours take the clock from 06:13 to 12:13, inside the window from 12 to 14 and still
        // ahead of the one from 18 to 20.
        replies.AdvanceClock(6);

        ActivityAltarResponseProto prayer = Pray(windows[0].id);
        ActivityAltarResponseProto again = Pray(windows[0].id);
        ActivityAltarResponseProto evening = Pray(windows[1].id);
        // The marks are read before the clock moves again, so they show the first window taken and
        // the second one open to a later prayer.
        bool[] marked = [.. Info().items.Select(w => w.rewardGotten)];
        replies.AdvanceClock(6);

        Assert.Equal(CommerceLedger.Refused, early);
        Assert.Equal((0, AltarReplies.StaminaGiven, AltarReplies.DiamondsGiven), (prayer.result, prayer.BossBattleTimes, prayer.getDiamond));
        Assert.Equal((CommerceLedger.Refused, 0), (again.result, again.BossBattleTimes));
        Assert.Equal(CommerceLedger.Refused, evening.result);
        Assert.Equal([true, false], marked);
        // This prayer is sent only now, after the second jump to 18:13, and so falls inside the
        // evening window that refused it at 12:13.
        Assert.Equal(0, Pray(windows[1].id).result);
    }

    [Fact]
    public void Exchange_PaysGoldPerTime_AndRefusesMoreThanTheOfferHasLeft()
    {
        replies.Player.gold = 1000;

        var (three, _) = Ask<ActivityExchangeExchangeResultProto>(ProtoMsgDefine.C2S_ACTIVITY_EXCHANGE_EXCHANGE, new ActivityExchangeExchangeRequestProto { activityId = 1, times = 3, mainId = ActivityHubReplies.ExchangeMainID }, ProtoMsgDefine.S2C_ACTIVITY_EXCHANGE_EXCHANGE);
        var (more, _) = Ask<ActivityExchangeExchangeResultProto>(ProtoMsgDefine.C2S_ACTIVITY_EXCHANGE_EXCHANGE, new ActivityExchangeExchangeRequestProto { activityId = 1, times = 1, mainId = ActivityHubReplies.ExchangeMainID }, ProtoMsgDefine.S2C_ACTIVITY_EXCHANGE_EXCHANGE);

        Assert.Equal((0, 3), (three.result, three.times));
        // The player still has 700 gold when the fourth exchange is refused, enough for another at
        // 100 each, so it is the offer's limit of three that stops it and not the price.
        Assert.Equal(CommerceLedger.Refused, more.result);
        Assert.Equal(700, replies.Player.gold);
    }

    [Fact]
    public void RedeemCode_PaysOnce_RefusesUnknownAndUsedCodesByTheirOwnCodes_AndAMalformedRequestGetsItsOwnCode()
    {
        var (unknown, _) = Ask<CouponRewardProto>(ProtoMsgDefine.C2S_COUPON_GET_REWARD, new StringValueProto { value = "WRONGCODE" }, ProtoMsgDefine.S2C_COUPON_REWARD);
        var (first, _) = Ask<CouponRewardProto>(ProtoMsgDefine.C2S_COUPON_GET_REWARD, new StringValueProto { value = CouponReplies.SampleCode }, ProtoMsgDefine.S2C_COUPON_REWARD);
        var (again, _) = Ask<CouponRewardProto>(ProtoMsgDefine.C2S_COUPON_GET_REWARD, new StringValueProto { value = CouponReplies.SampleCode }, ProtoMsgDefine.S2C_COUPON_REWARD);
        // The lone byte 0xFF goes out without passing through the codec, so the server gets a body
        // it cannot decode. The connection has to survive that, because the answer is read from
        // the same stream below.
        stream.Write(new PeerFrame(ProtoMsgDefine.C2S_COUPON_GET_REWARD, [0xFF]).ToClientBytes());

        Assert.Equal((ServerErrors.CouponUnknown, 0, ServerErrors.CouponUsed), (unknown.result, first.result, again.result));
        Assert.Equal(CommerceLedger.Malformed, ProtoModel.Codec.Decode<CouponRewardProto>(ReadFrame().Body).result);
    }

    [Fact]
    public void FundClaim_PaysTheReachedFreeRungOnce_NamingTheDiamondsByTheirCurrencyRow()
    {
        int diamonds = replies.Player.diamond;

        var (claim, _) = Ask<FundGrowGetRewardResponseProto>(ProtoMsgDefine.C2S_FUNDGROW_GET_REWARD, new FundGrowGetRewardRequestProto { type = 1 }, ProtoMsgDefine.S2C_FUNDGROW_GET_REWARD);
        // The same claim again pays nothing: the result is 1 and the balance below has grown by
        // FreeDiamonds only once.
        var (again, _) = Ask<FundGrowGetRewardResponseProto>(ProtoMsgDefine.C2S_FUNDGROW_GET_REWARD, new FundGrowGetRewardRequestProto { type = 1 }, ProtoMsgDefine.S2C_FUNDGROW_GET_REWARD);
        var (info, _) = Ask<FundGrowInfoProto>(ProtoMsgDefine.C2S_FUNDGROW_GET_INFO, null, ProtoMsgDefine.S2C_FUNDGROW_GET_INFO);

        Assert.Equal(0, claim.result);
        // Diamonds are named by the Crystal value both as type and as id. The check over info.list
        // then makes sure that no free reward line is left with id 0.
        Assert.Equal(((int)REWARD_ITEM_TYPE.Crystal, (int)REWARD_ITEM_TYPE.Crystal, FundReplies.FreeDiamonds), (claim.reward!.items[0].type, claim.reward.items[0].id, claim.reward.items[0].num));
        Assert.Equal(1, again.result);
        Assert.Equal(diamonds + FundReplies.FreeDiamonds, replies.Player.diamond);
        Assert.All(info.list, rung => Assert.All(rung.rewardInfo1!.items, item => Assert.NotEqual(0, item.id)));
        // State 2 marks the rung just claimed; a rung that is reached but unclaimed has state 1,
        // as the tab test shows.
        Assert.Equal(2, info.list.Single(rung => rung.type == 1 && rung.desc == "到达第1关").state1);
    }

    [Fact]
    public void FundTabs_ListTheirOwnRungs_EachReachedByItsOwnMeasure()
    {
        replies.Player.reborns = 1;

        var (info, _) = Ask<FundGrowInfoProto>(ProtoMsgDefine.C2S_FUNDGROW_GET_INFO, null, ProtoMsgDefine.S2C_FUNDGROW_GET_INFO);

        // Groups the rung texts by type 1 to 3. A missing text becomes an empty one, so two tabs
        // that both lacked a text would fail the overlap check below.
        string[][] tabs = [.. Enumerable.Range(1, 3).Select(type => info.list.Where(rung => rung.type == type).Select(rung => rung.desc ?? "").ToArray())];
        Assert.All(tabs, tab => Assert.Equal(3, tab.Length));
        Assert.Empty(tabs[0].Intersect(tabs[1]).Concat(tabs[0].Intersect(tabs[2])).Concat(tabs[1].Intersect(tabs[2])));
        // A new player stands on the first stage, has reborn once here and is far below level 100.
        Assert.Equal([1, 0, 0, 1, 0, 0, 0, 0, 0], info.list.Select(rung => rung.state1));
    }

    [Fact]
    public void RefreshingShop_SellsPlainFindsOnly_NeverACurrencyAsABagItem()
    {
        for (int refresh = 0; refresh < 10; refresh++)
        {
            // The balance is reset in every round, so what earlier refreshes cost cannot make a
            // later one fail for want of diamonds.
            replies.Player.diamond = 1000;
            var (store, _) = Ask<StoreRefreshResponseProto>(ProtoMsgDefine.C2S_SECRETSTORE_REFRESH, new StoreRefreshRequestProto { storeId = 2, isFirst = 0, refreshType = 2 }, ProtoMsgDefine.S2C_SECRETSTORE_REFRESH_ITEM);

            Assert.Equal(0, store.result);
            Assert.All(store.item, good => Assert.InRange(good.itemId, 1, 7));
        }
    }
}
