/*
 * Checks hard mode's waits, costs, fights, sweeps and bought tries, partly by calling
 * HardStageReplies directly and partly by asking a local game server over TCP. The constructor
 * registers the replies on a registry that owns the player, then connects a client; Answer writes
 * a request to that connection and reads frames until the wanted reply arrives. Tests set up and
 * inspect replies.Player, the same object the server answers from, so they read it only after the
 * reply has come.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using morvik;

namespace Peers.Tests;

/// <summary>Hard mode's answers on the server's copy of the player, asked over a real socket of the local game server.</summary>
public sealed class HardStageRepliesTests : IDisposable
{
    private readonly ScriptedGameServer server = new();
    private readonly ReplyRegistry replies;
    private readonly TcpClient client;
    private readonly NetworkStream stream;

    public HardStageRepliesTests()
    {
        replies = new ReplyRegistry(server, LocalServerReplies.Player());
        replies.Register(new HardStageReplies());
        // Three stars on the first boss are the starting state of each test; the sweeps test
        // overwrites them with its own number.
        HardStageReplies.Entry(replies.Player, 1, 1).star = 3;
        client = ScriptedGameServerTests.Connect(server);
        stream = client.GetStream();
    }

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// From the second loss on the wait is ten minutes times the losses less one: five losses give
    /// 4 x 600,000 = 2,400,000 ms. One loss is a case of its own with 30 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 30_000)]
    [InlineData(2, 600_000)]
    [InlineData(5, 2_400_000)]
    public void WaitAfterLosses_GrowsByTenMinutesAfterTheSecond(int losses, long wait) =>
        Assert.Equal(wait, HardStageReplies.WaitAfterLosses(losses));

    /// <summary>
    /// The cost is ten diamonds plus ten for each full ten minutes left. 1,500,000 ms is 25
    /// minutes, so 2 x 10 + 10 = 30; 540,000 ms is nine minutes, with no full ten, so only the base
    /// 10 is paid.
    /// </summary>
    [Theory]
    [InlineData(1_500_000, 30)]
    [InlineData(540_000, 10)]
    public void SkipCost_IsTenForEachFullTenMinutesLeft_AndTen(long left, long cost) =>
        Assert.Equal(cost, HardStageReplies.SkipCost(1_000_000 + left, 1_000_000));

    [Fact]
    public void Fight_TakesTenStamina_ALossMakesTheNextWait_AndAWinOpensTheNextChapter()
    {
        // Enough for two fights at ten each, 25 to 15 to 5, so that the third is refused for
        // stamina.
        replies.Player.stamina = 25;

        var entry = Answer<StageBossBattleInfoProto>(ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSBEGIN, new StageBossBattleBeginProto { stageId = 1, rankid = 1 }, ProtoMsgDefine.S2C_HARDSTAGE_BOSS_INFO);
        Assert.Equal((0, HardStageReplies.BossOf(1), 15), (entry.result, entry.bossId, replies.Player.stamina));
        var lost = Answer<StageBossBattleResultProto>(ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSEND, new StageBossBattleFinishProto { stageId = 1, rankid = 1, type = 0 }, ProtoMsgDefine.S2C_HARDSTAGE_BOSS_RESULT);
        // A lost fight uses up a try as well, and the next stage named stays the one just fought.
        Assert.Equal((1, 1, 1), (lost.failTimesToday, lost.stageTimes, lost.nextStageId));

        // Within the 30 s wait the fight costs the skip: 10 diamonds.
        replies.Player.diamond = 10;
        Assert.Equal(0, Answer<StageBossBattleInfoProto>(ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSBEGIN, new StageBossBattleBeginProto { stageId = 1, rankid = 1 }, ProtoMsgDefine.S2C_HARDSTAGE_BOSS_INFO).result);
        Assert.Equal((0, 5), (replies.Player.diamond, replies.Player.stamina));
        var won = Answer<StageBossBattleResultProto>(ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSEND, new StageBossBattleFinishProto { stageId = 1, rankid = 1, type = 1 }, ProtoMsgDefine.S2C_HARDSTAGE_BOSS_RESULT);
        Assert.Equal((1, HardStageReplies.FirstSmallStage(2), 2), (won.nextRankId, won.nextStageId, won.stageTimes));
        Assert.True(HardStageReplies.IsOpened(replies.Player, 1, 2));

        // Short of stamina now: refused, nothing taken.
        Assert.Equal(ServerErrors.ItemsShort, Answer<StageBossBattleInfoProto>(ProtoMsgDefine.C2S_HARDSTAGE_BATTLEBOSSBEGIN, new StageBossBattleBeginProto { stageId = 2, rankid = 1 }, ProtoMsgDefine.S2C_HARDSTAGE_BOSS_INFO).result);
        Assert.Equal(5, replies.Player.stamina);
    }

    /// <summary>
    /// Stamina is checked for all the sweeps together: three need 30, so with 25 none is made and
    /// none is paid. The last row has stamina enough and fails on its two stars alone.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 30, 0, 2, 10)]
    [InlineData(3, 3, 25, ServerErrors.ItemsShort, 0, 25)]
    [InlineData(2, 1, 30, ServerErrors.BadRequest, 0, 30)]
    public void Sweeps_NeedThreeStarsAndTenStaminaEach(int star, int times, int stamina, int result, int usedAfter, int staminaAfter)
    {
        (HardStageReplies.Entry(replies.Player, 1, 1).star, replies.Player.stamina) = (star, stamina);

        var reply = Answer<StageBossClearResultProto>(ProtoMsgDefine.C2S_HARDSTAGE_BOSSCLEAR, new StageBossClearBeginProto { stageId = 1, rankid = 1, times = times }, ProtoMsgDefine.S2C_HARDSTAGE_BOSS_CLEAR);

        Assert.Equal((result, usedAfter, staminaAfter), (reply.result, reply.stageTimes, replies.Player.stamina));
    }

    [Fact]
    public void BoughtTries_GiveBackThree_OnceADay()
    {
        (HardStageReplies.Entry(replies.Player, 1, 1).times, replies.Player.diamond) = (5, 10);
        var request = new BuyBossTimesRequestProto { stageId = 1, rankId = 1 };

        var bought = Answer<BuyBossTimesResponseProto>(ProtoMsgDefine.C2S_BUY_HARDSTAGEBOSS_TIMES, request, ProtoMsgDefine.S2C_BUY_HARDSTAGEBOSS_TIMES);
        var again = Answer<BuyBossTimesResponseProto>(ProtoMsgDefine.C2S_BUY_HARDSTAGEBOSS_TIMES, request, ProtoMsgDefine.S2C_BUY_HARDSTAGEBOSS_TIMES);

        // Five used tries less the three given back leave two. The second purchase is refused and
        // takes no diamonds, so the price is paid once.
        Assert.Equal((0, 2, 1), (bought.result, bought.battleTimes, bought.buyTimes));
        Assert.Equal(ServerErrors.AtTheMost, again.result);
        Assert.Equal(10 - ModePurchases.PurchaseDiamonds, replies.Player.diamond);
    }

    /// <summary>The answer of the message <paramref name="replyID"/>, after the pushes of the values the request changed.</summary>
    private T Answer<T>(int requestID, object body, int replyID)
        where T : class
    {
        stream.Write(ReplyRegistry.Frame(requestID, body).ToClientBytes());
        while (true)
        {
            // A frame starts with six bytes, big-endian: a two-byte message ID, then the four-byte
            // length of the body.
            var header = new byte[6];
            stream.ReadExactly(header);
            var bytes = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
            // The body is read even when the message is not the wanted one, or the next header
            // would be read from the middle of it.
            stream.ReadExactly(bytes);
            if (BinaryPrimitives.ReadUInt16BigEndian(header) == replyID)
            {
                return ProtoModel.Codec.Decode<T>(bytes);
            }
        }
    }
}
