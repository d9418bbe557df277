/*
 * Tests the event pages over a loopback socket: spending rewards, VIP gifts, cube and hero draws,
 * the lottery and the rankings. The constructor brings up the server, registers the handlers and
 * connects, and Ask sends one request and returns its decoded answer. Tests set level and balances
 * on replies.Player before the request that depends on them, and move the server's clock by hours
 * with replies.AdvanceClock. Order matters within a test, since limits, points and cool-downs
 * build up on the same player.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using morvik;

namespace Peers.Tests;

/// <summary>The event pages' answers of the local server over a real loopback connection: claims pay once, packs spend their price, draws their cost.</summary>
public sealed class EventRepliesTests : IDisposable
{
    private readonly ScriptedGameServer server = new();
    private readonly ReplyRegistry replies;
    private readonly TcpClient client;
    private readonly NetworkStream stream;

    public EventRepliesTests()
    {
        _ = new StageServerScript(server);
        replies = new ReplyRegistry(server, LocalServerReplies.Player());
        replies.RegisterAll();
        client = ScriptedGameServerTests.Connect(server);
        stream = client.GetStream();
    }

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    private T Ask<T>(int requestID, object body, int answerID)
        where T : class
    {
        stream.Write(new PeerFrame(requestID, ProtoModel.Codec.Encode(body)).ToClientBytes());
        // Frames with another id, such as balance pushes, are read and dropped, so the tests here
        // check balances on the player object instead.
        while (true)
        {
            var header = new byte[6];
            stream.ReadExactly(header);
            var frame = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
            stream.ReadExactly(frame);
            if (BinaryPrimitives.ReadUInt16BigEndian(header) == answerID)
            {
                return ProtoModel.Codec.Decode<T>(frame);
            }
        }
    }

    private ActivitySpendGetRewardResultProto ClaimSpend(int row) =>
        Ask<ActivitySpendGetRewardResultProto>(ProtoMsgDefine.C2S_ACTIVITY_SPEND_GET_REWARD, new ActivityIntValueProto { mainId = EventReplies.SpendMainID, singleId = row }, ProtoMsgDefine.S2C_ACTIVITY_SPEND_GET_REWARD);

    [Fact]
    public void ThresholdClaim_PaysOnceReached_AndRefusesAgainOrBelowTheThreshold()
    {
        int before = replies.Player.diamond;

        // The elements run from left to right: row 2 pays, row 2 again is at its limit, and row 3
        // lies above what has been spent. The two refusals carry different codes, and only the
        // first claim adds its 100 diamonds.
        int[] results = [ClaimSpend(2).result, ClaimSpend(2).result, ClaimSpend(3).result];

        Assert.Equal([0, ServerErrors.AtTheMost, CommerceLedger.Refused], results);
        Assert.Equal(before + 100, replies.Player.diamond);
    }

    [Fact]
    public void OneTimeVIPPack_SpendsTheTablePrice_Once_AndADailyGiftAboveTheVIPLevelIsRefused()
    {
        replies.Player.viplevel = 7;
        replies.Player.diamond = 1000;

        int first = Ask<OnceGiftResponseProto>(ProtoMsgDefine.C2S_ONCEGIFT, new IntValueProto { value = 5 }, ProtoMsgDefine.S2C_ONCEGIFT).result;
        int second = Ask<OnceGiftResponseProto>(ProtoMsgDefine.C2S_ONCEGIFT, new IntValueProto { value = 5 }, ProtoMsgDefine.S2C_ONCEGIFT).result;
        // Gift 8 lies one above the player's VIP level of 7, so it is locked, whereas pack 5 was
        // within reach.
        int daily = Ask<DailyGiftResponseProto>(ProtoMsgDefine.C2S_DAILYGIFT, new IntValueProto { value = 8 }, ProtoMsgDefine.S2C_DAILYGIFT).result;

        Assert.Equal((0, ServerErrors.AtTheMost, ServerErrors.Locked), (first, second, daily));
        // The pack costs VipBagPrice and itself contains 1000 diamonds. One charge and one credit
        // show that the second purchase changed nothing.
        Assert.Equal(1000 - SampleData.SampleTables.VipBagPrice + 1000, replies.Player.diamond);
    }

    [Fact]
    public void NewCubeDraws_SpendTheirPoints_UntilTooFewAreLeft()
    {
        replies.Player.viplevel = 7;
        var draw = new IntValueProto { value = CubeReplies.NewMainID };

        ActivityNewCubeResponseProto[] answers = [.. Enumerable.Range(0, 3).Select(_ => Ask<ActivityNewCubeResponseProto>(ProtoMsgDefine.C2S_ACTIVITY_NEWCUBE_DRAW, draw, ProtoMsgDefine.S2C_ACTIVITY_NEWCUBE_DRAW))];

        Assert.Equal([0, 0, ServerErrors.ItemsShort], answers.Select(a => a.result));
        // A draw costs 100 points: the second takes 150 down to 50, and 50 is too little for the
        // third, which leaves the points as they were.
        Assert.Equal([150, 50, 50], answers.Select(a => a.curPoints));
        Assert.InRange(answers[0].diamondNum, 80, 200);
    }

    [Fact]
    public void FreeHeroDraw_ComesBackWhenTheServerClockHasRunItsCoolDown()
    {
        replies.Player.reborns = 1;
        var free = new IntIntProto { intValue1 = HeroDrawReplies.MainID, intValue2 = 0 };
        int Draw() => Ask<DrawActivityRetinueResponseProto>(ProtoMsgDefine.C2S_DRAW_ACTIVITY_RETINUE, free, ProtoMsgDefine.S2C_DRAW_ACTIVITY_RETINUE).result;

        int first = Draw();
        int cooling = Draw();
        // AdvanceClock takes hours, so the cool-down in milliseconds is divided by 3,600,000. The
        // decimal divisor keeps any part of an hour, which whole-number division would cut off and
        // so wake the draw too early.
        replies.AdvanceClock(HeroDrawReplies.CoolDownMS / 3_600_000.0);

        // The last Draw runs inside the assertion, after the clock has moved, and is free again.
        Assert.Equal((0, CommerceLedger.Refused, 0), (first, cooling, Draw()));
    }

    /// <summary>
    /// Two activities share one request and are told apart by the id in it. The unknown id 999 is
    /// refused with no rows, but tabId still repeats it.
    /// </summary>
    [Theory]
    [InlineData(HeroDrawReplies.MainID, 0, "Aster,Borin,Visitor")]
    [InlineData(LotteryReplies.MainID, 0, "Corin,Dagny,Visitor")]
    [InlineData(999, ServerErrors.BadRequest, "")]
    public void TheRankingRequest_IsAnsweredByTheActivityItNames(int mainID, int result, string names)
    {
        var ranking = Ask<ActivityRankResponseProto>(ProtoMsgDefine.C2S_ACTIVITY_RANK_INFO, new IntValueProto { value = mainID }, ProtoMsgDefine.S2C_ACTIVITY_RANK_INFO);

        Assert.Equal((result, mainID), (ranking.result, ranking.tabId));
        Assert.Equal(names, string.Join(",", ranking.detail.Select(row => row.playerName)));
    }

    [Fact]
    public void TheLotterysRank_IsThePlayersPlaceInItsRanking_BeforeAndAfterAPick()
    {
        int Info() => Ask<ActivityEquipResponseProto>(ProtoMsgDefine.C2S_ACTIVITY_EQUIP_INFO, new IntValueProto { value = LotteryReplies.MainID }, ProtoMsgDefine.S2C_ACTIVITY_EQUIP_INFO).rank;
        // Finds the player's row by name, so that name must occur exactly once in the ranking.
        int Place() => Ask<ActivityRankResponseProto>(ProtoMsgDefine.C2S_ACTIVITY_RANK_INFO, new IntValueProto { value = LotteryReplies.MainID }, ProtoMsgDefine.S2C_ACTIVITY_RANK_INFO)
            .detail.Single(row => row.playerName == replies.Player.name).rank;

        (int rank, int place) before = (Info(), Place());
        int picked = Ask<DrawActivityEquipResponseProto>(ProtoMsgDefine.C2S_DRAW_ACTIVITY_EQUIP, new IntIntProto { intValue1 = LotteryReplies.MainID, intValue2 = 1 }, ProtoMsgDefine.S2C_DRAW_ACTIVITY_EQUIP).rank;

        Assert.Equal((3, 3), before);
        // The pick lifts the player from place 3 to 2, and the pick's answer, the info page and
        // the ranking must all agree on it.
        Assert.Equal((2, 2, 2), (picked, Info(), Place()));
    }

    [Fact]
    public void DailyVIPGift_PaysAgainAfterTheDayTurns_AndTheWeeklyPackAfterMonday()
    {
        replies.Player.viplevel = 7;
        replies.Player.diamond = 1000;
        int Daily() => Ask<DailyGiftResponseProto>(ProtoMsgDefine.C2S_DAILYGIFT, new IntValueProto { value = 7 }, ProtoMsgDefine.S2C_DAILYGIFT).result;
        int Weekly() => Ask<WeeklyGiftResponseProto>(ProtoMsgDefine.C2S_WEEKLYGIFT, new IntValueProto { value = 7 }, ProtoMsgDefine.S2C_WEEKLYGIFT).result;

        (int, int, int, int) today = (Daily(), Daily(), Weekly(), Weekly());
        replies.AdvanceClock(24);
        int tomorrow = Daily();
        // Seven full days cross a Monday midnight whatever weekday the clock stands on, so the
        // weekly limit has certainly started over.
        replies.AdvanceClock(24 * 7);

        Assert.Equal((0, ServerErrors.AtTheMost, 0, ServerErrors.AtTheMost), today);
        Assert.Equal((0, 0), (tomorrow, Weekly()));
    }
}
