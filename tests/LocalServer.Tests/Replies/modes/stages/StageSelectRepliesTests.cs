/*
 * Tests the stage selection and the hang-up claim on the sample tables: boss fights, clears,
 * bought tries and stamina, star boxes and the opening of stages. Most tests set the player's
 * values directly, send a request over TCP with Ask, and compare both the reply and the player the
 * server changed; the boss fight tests call StageSelectReplies without the socket. The constructor
 * installs the tables, registers the replies and connects, in that order. The tables are static
 * state, so the class belongs to a collection, whose tests xUnit does not run in parallel with
 * each other.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>The stage selection's answers on the sample tables, asked over a real socket of the local game server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class StageSelectRepliesTests : StaticStateTest
{
    private readonly ScriptedGameServer server = new();
    private readonly ReplyRegistry replies;
    private readonly TcpClient client;
    private readonly NetworkStream stream;

    public StageSelectRepliesTests()
    {
        SampleTables.Install();
        replies = new ReplyRegistry(server, LocalServerReplies.Player());
        replies.Register(new StageSelectReplies());
        // The claim test sends C2S_HANGUP_RECEIVE, so the hang-up replies are registered beside
        // the stage selection's.
        replies.Register(new HangUpReplies());
        client = ScriptedGameServerTests.Connect(server);
        stream = client.GetStream();
    }

    public override void Dispose()
    {
        client.Dispose();
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void NewPlayer_StandsAtTheFirstStage()
    {
        NormalStageOpenedProto opened = replies.Player.normalstage!.openedStageDetail!;
        Assert.Equal((1, 1, 1), (opened.rankId, opened.bigStageId, opened.smallStageId));
    }

    /// <summary>
    /// The second row has a three-star boss but four tries used, which leaves fewer than the two
    /// asked for: the whole request is refused and not cut down to what is left. The third has
    /// tries left but only two stars.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, 0, 2)]
    [InlineData(3, 4, 2, StageSelectReplies.Refused, 4)]
    [InlineData(2, 0, 1, StageSelectReplies.Refused, 0)]
    public void BossClear_NeedsThreeStarsAndTriesLeft_AndCountsTheTries(int star, int used, int times, int result, int usedAfter)
    {
        StageSelectReplies.Boss(replies.Player, 1, 3).star = star;
        StageSelectReplies.Boss(replies.Player, 1, 3).times = used;
        int stamina = replies.Player.stamina;

        var reply = Ask<StageBossClearResultProto>(ReplyRegistry.Frame(ProtoMsgDefine.C2S_STAGE_BOSSCLEAR, new StageBossClearBeginProto { stageId = 3, rankid = 1, times = times }));

        Assert.Equal(result, reply.result);
        Assert.Equal(usedAfter, reply.stageTimes);
        // Each clear costs five stamina, so two cost ten; a refusal costs nothing.
        Assert.Equal(result == 0 ? stamina - (5 * times) : stamina, replies.Player.stamina);
        // Two clears still make one entry in the reply, so entries do not count clears.
        Assert.Equal(result == 0 ? 1 : 0, reply.item.Count);
        // A newly made player supplies the starting gold to compare with, since this test never
        // sets it.
        Assert.Equal(LocalServerReplies.Player().gold + (result == 0 ? StageSelectReplies.GoldPerClear * times : 0), replies.Player.gold);
    }

    [Fact]
    public void StaminaPurchase_PaysDiamondsForStamina_AsOftenAsTheDayAllows()
    {
        (replies.Player.stamina, replies.Player.diamond) = (3, 10);
        var request = ReplyRegistry.Frame(ProtoMsgDefine.C2S_BUY_TIMES, new BuyTimesRequestProto { type = PlayerStamina.BossBattle, cnt = 1 });
        // The limit is read from the sample tables for VIP level 0, so the test follows the table
        // and not a fixed number.
        int allowed = SampleTables.StaminaPurchases(0);

        var bought = Ask<BuyTimesResponseProto>(request);
        // Starts at 1 because the first purchase is already made above; together they use up
        // exactly the day's limit, and the next one must fail.
        for (int i = 1; i < allowed; i++)
        {
            Assert.Equal(0, Ask<BuyTimesResponseProto>(request).result);
        }
        var again = Ask<BuyTimesResponseProto>(request);

        Assert.Equal((0, 1), (bought.result, bought.buyTimes));
        Assert.Equal(ServerErrors.AtTheMost, again.result);
        Assert.Equal((3 + (allowed * PlayerStamina.PerPurchase), 10 - (allowed * ModePurchases.PurchaseDiamonds)), (replies.Player.stamina, replies.Player.diamond));
    }

    [Theory]
    [InlineData(10, 3)]
    [InlineData(12, 5)]
    public void StaminaPurchases_FollowTheVIPRow(int vip, int allowed)
    {
        (replies.Player.viplevel, replies.Player.diamond) = (vip, 10);
        var request = ReplyRegistry.Frame(ProtoMsgDefine.C2S_BUY_TIMES, new BuyTimesRequestProto { type = PlayerStamina.BossBattle, cnt = 1 });

        // Asks once more than is allowed, in order: with three allowed the results are 0, 0, 0 and
        // then AtTheMost. The ten diamonds cover them all, so the limit is what stops the last.
        int[] results = [.. Enumerable.Range(0, allowed + 1).Select(_ => Ask<BuyTimesResponseProto>(request).result)];

        Assert.Equal([.. Enumerable.Repeat(0, allowed), ServerErrors.AtTheMost], results);
    }

    [Fact]
    public void StarBox_IsGivenOnceWhenReached()
    {
        // Four bosses with three stars each make twelve stars, which reach the second box but not
        // the third.
        for (int small = 1; small <= 4; small++)
        {
            StageSelectReplies.Boss(replies.Player, 1, small).star = 3;
        }
        var request = new BossAchievementGetRewardRequestProto { rankId = 1, bigStageId = 1, level = 2 };
        int diamonds = replies.Player.diamond;

        // The second box is given although the first was never claimed, so boxes need not be taken
        // in order.
        Assert.Equal(0, Ask<BossAchievementGetRewardResponseProto>(ReplyRegistry.Frame(ProtoMsgDefine.C2S_ACHIEVEMENT_BOSS_GET_REWARD, request)).result);
        // The second box pays the rank's 100 diamonds; its difficulty gives nothing more.
        Assert.Equal(diamonds + 100, replies.Player.diamond);
        Assert.Equal(StageSelectReplies.Refused, Ask<BossAchievementGetRewardResponseProto>(ReplyRegistry.Frame(ProtoMsgDefine.C2S_ACHIEVEMENT_BOSS_GET_REWARD, request)).result);
        // The request object is changed and framed again, because a frame is built from the body
        // at the time of the call.
        request.level = 3;
        Assert.Equal(StageSelectReplies.Refused, Ask<BossAchievementGetRewardResponseProto>(ReplyRegistry.Frame(ProtoMsgDefine.C2S_ACHIEVEMENT_BOSS_GET_REWARD, request)).result);
    }

    [Theory]
    [InlineData(5, 0, 3, 0, 0, 1, 2)]
    [InlineData(0, 0, 3, ServerErrors.TriesFull, 0, 0, 3)] // no try used: the tries are full, nothing is paid
    [InlineData(5, 1, 3, ServerErrors.AtTheMost, 5, 1, 3)]
    [InlineData(5, 0, 0, ServerErrors.DiamondsShort, 5, 0, 0)]
    public void BuyingTries_PaysADiamond_GivesBackFive_AndCountsThePurchase(int used, int bought, int diamonds, int result, int usedAfter, int boughtAfter, int diamondsAfter)
    {
        // Boss returns the player's own entry, so setting its fields here changes what the server
        // sees.
        BossSmallStageDetailProto boss = StageSelectReplies.Boss(replies.Player, 1, 2);
        (boss.times, boss.buyTimes, replies.Player.diamond) = (used, bought, diamonds);

        // Waits for the reply by its ID, so whatever is pushed before it is passed over.
        var reply = Ask<BuyBossTimesResponseProto>(ReplyRegistry.Frame(ProtoMsgDefine.C2S_BUY_STAGEBOSS_TIMES, new BuyBossTimesRequestProto { stageId = 2, rankId = 1 }), ProtoMsgDefine.S2C_BUY_STAGEBOSS_TIMES);

        Assert.Equal((result, usedAfter, boughtAfter), (reply.result, reply.battleTimes, reply.buyTimes));
        Assert.Equal(diamondsAfter, replies.Player.diamond);
    }

    [Theory]
    [InlineData(10, 1, ServerErrors.AtTheMost)] // one a day up to VIP 10
    [InlineData(12, 2, 0)]                      // VIP 12 buys three
    [InlineData(12, 3, ServerErrors.AtTheMost)]
    public void BuyingTries_AllowsThePurchasesOfThePlayersVIPRow(int vip, int bought, int result)
    {
        // Five used tries and ten diamonds rule out the refusals for full tries and for missing
        // diamonds, leaving the VIP limit to decide.
        BossSmallStageDetailProto boss = StageSelectReplies.Boss(replies.Player, 1, 2);
        (boss.times, boss.buyTimes, replies.Player.diamond, replies.Player.viplevel) = (5, bought, 10, vip);

        var reply = Ask<BuyBossTimesResponseProto>(ReplyRegistry.Frame(ProtoMsgDefine.C2S_BUY_STAGEBOSS_TIMES, new BuyBossTimesRequestProto { stageId = 2, rankId = 1 }), ProtoMsgDefine.S2C_BUY_STAGEBOSS_TIMES);

        Assert.Equal((result, result == 0 ? bought + 1 : bought), (reply.result, reply.buyTimes));
    }

    /// <summary>
    /// A single claim is free. A double one costs 2 diamonds for each full ten minutes and 2 more:
    /// at nine minutes 2, so 5 become 3, and at ten minutes 4, so 5 become 1. A triple one costs 10
    /// in the same way: 65 minutes hold six full tens, so 7 x 10 = 70 and 100 become 30. Double
    /// needs VIP 8 and triple VIP 10; one level lower is Locked and nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 0)]
    [InlineData(2, 8, 9, 1, ServerErrors.DiamondsShort, 1)]
    [InlineData(2, 8, 9, 5, 0, 3)]
    [InlineData(2, 8, 10, 5, 0, 1)]
    [InlineData(2, 7, 5, 5, ServerErrors.Locked, 5)]
    [InlineData(3, 10, 65, 100, 0, 30)]
    [InlineData(3, 9, 5, 100, ServerErrors.Locked, 100)]
    public void HangUpClaim_NeedsItsVIPLevel_AndChargesPerFullTenMinutesSinceTheLastClaim(int kind, int vip, int minutes, int diamonds, int result, int diamondsAfter)
    {
        (replies.Player.viplevel, replies.Player.diamond) = (vip, diamonds);
        // Taken before the request, so a claim's new time cannot lie before it, while a refused
        // claim keeps the older time set below.
        long now = replies.Clock.Now;
        replies.Player.stagehangup!.lastCalcucationTime = now - (minutes * 60_000L);

        var reply = Ask<HangupBagReceiveProto>(ReplyRegistry.Frame(ProtoMsgDefine.C2S_HANGUP_RECEIVE, new IntValueProto { value = kind }), ProtoMsgDefine.S2C_HANGUP_RECEIVE);

        Assert.Equal(result, reply.result);
        Assert.Equal(diamondsAfter, replies.Player.diamond);
        // A claim restarts the count; a refused one leaves it.
        Assert.Equal(result == 0, replies.Player.stagehangup.lastCalcucationTime >= now);
    }

    [Theory]
    [InlineData(0, 10, 0, 1)]
    [InlineData(StageSelectReplies.TriesPerDay, 10, ServerErrors.Locked, StageSelectReplies.TriesPerDay)]
    [InlineData(2, 4, ServerErrors.ItemsShort, 2)]
    public void BossFight_NeedsATryAndItsStamina_AndAWinKeepsThreeStars(int used, int stamina, int result, int usedAfter)
    {
        BossSmallStageDetailProto boss = StageSelectReplies.Boss(replies.Player, 1, 2);
        (boss.times, replies.Player.stamina) = (used, stamina);

        (int entered, IReadOnlyList<PeerFrame> paid) = StageSelectReplies.BeginBossFight(replies.Player, new StageBossBattleBeginProto { stageId = 2, rankid = 1 }, replies.Clock.Now);
        var answer = new StageBossBattleResultProto();
        // A fight that was refused is ended as a loss, type 0, and this must neither count a try
        // nor give stars.
        StageSelectReplies.EndBossFight(replies.Player, new StageBossBattleFinishProto { stageId = 2, rankid = 1, type = entered == 0 ? 1 : 0 }, answer);

        Assert.Equal((result, usedAfter), (entered, boss.times));
        Assert.Equal(result == 0 ? stamina - PlayerStamina.BossCost : stamina, replies.Player.stamina);
        Assert.Equal(result == 0 ? 1 : 0, paid.Count);
        Assert.Equal((usedAfter, result == 0 ? 3 : 0), (answer.stageTimes, answer.maxStar));
    }

    [Theory]
    [InlineData(2, 2, 1, 3)] // the furthest stage's boss opens the next one
    [InlineData(3, 2, 1, 3)] // a boss behind it moves nothing
    [InlineData(10, 10, 2, 1)] // the rank's last boss opens the next rank
    public void FirstWin_OpensTheNextStage_AndTheAnswerNamesIt(int furthest, int fought, int rankAfter, int furthestAfter)
    {
        NormalStageOpenedProto opened = replies.Player.normalstage!.openedStageDetail!;
        (opened.rankId, opened.smallStageId) = (1, furthest);
        var answer = new StageBossBattleResultProto();

        // The win is reported without beginning a fight, so EndBossFight alone moves the opened
        // stage.
        StageSelectReplies.EndBossFight(replies.Player, new StageBossBattleFinishProto { stageId = fought, rankid = 1, type = 1 }, answer);

        Assert.Equal((rankAfter, furthest == fought ? furthestAfter : furthest), (opened.rankId, opened.smallStageId));
        // Zero means that the win opened nothing, as when stage 2 is won with stage 3 already
        // open.
        Assert.Equal(furthest == fought ? furthestAfter : 0, answer.nextStageId);
        // The opened stage is the edge: it can be entered, the one after it cannot. This holds in
        // the new rank too, where stage 1 is open and stage 2 is not.
        Assert.True(StageSelectReplies.IsOpened(replies.Player, opened.rankId, opened.smallStageId));
        Assert.False(StageSelectReplies.IsOpened(replies.Player, opened.rankId, opened.smallStageId + 1));
    }

    /// <summary>The answer to the request (or the message <paramref name="replyID"/>), after the pushes of the values it changed.</summary>
    private T Ask<T>(PeerFrame frame, int replyID = 0)
        where T : class
    {
        stream.Write(frame.ToClientBytes());
        while (true)
        {
            var header = new byte[6];
            stream.ReadExactly(header);
            var bytes = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
            stream.ReadExactly(bytes);
            int id = BinaryPrimitives.ReadUInt16BigEndian(header);
            // Without a replyID the first frame that is not a stamina, diamond or gold change is
            // taken as the answer. A request that pushes any other message first needs its
            // replyID, or that push would be decoded as T.
            if (replyID != 0 ? id == replyID : id is not (ProtoMsgDefine.S2C_HUMAN_STAMINA_CHANGE or ProtoMsgDefine.S2C_HUMAN_DIAMOND_CHANGE or ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE))
            {
                return ProtoModel.Codec.Decode<T>(bytes);
            }
        }
    }
}
