/*
 * Pushes framed messages from a scripted server through the real socket client, then checks the
 * state they leave in the game and the requests that travel back. A test connects, pushes, and
 * runs DrainUntil, which repeats the receiver's update until a condition holds; the assertions
 * come after that wait because the frames arrive asynchronously. Request ids that a push will
 * provoke are passed to Server.Ignore before that push. The login test borrows its messages and
 * its completion check from LoginSequenceTests, so both suites exercise one sequence.
 */
using Game.Tests.Model;
using morvik;
using Peers;
using Testing;

namespace Game.Tests.Net.Dispatch;

/// <summary>The dispatch fed by the real socket client from a scripted server on 127.0.0.1.</summary>
public sealed class DispatchOverSocketTests : SocketClientTest
{
    private static PeerFrame Frame<T>(int id, T body)
        where T : class => new(id, ProtoModel.Codec.Encode(body));

    /// <summary>Runs the per-frame drain until the condition holds.</summary>
    private static void DrainUntil(Func<bool> condition, string what)
    {
        // One receiver serves the whole wait, so the polls share whatever state it keeps between
        // updates.
        var receiver = new NetReceiver();
        RealTime.WaitUntil(() =>
        {
            receiver.Update();
            return condition();
        }, what);
    }

    [Fact]
    public void LoginSnapshotAndLoginData_OverTheSocket_CompleteTheLogin()
    {
        LoginSnapshotFixture.AddItemRows();
        Connect();
        Server.Push(Frame(ProtoMsgDefine.S2C_SESSION, new LoginUserInfoProto { session = "abc", userInfo = "{}" }));
        Server.Push(Frame(ProtoMsgDefine.S2C_ENTERGAMERET, new EnterGameRetProto { data = ProtoModel.Codec.Encode(LoginSnapshotFixture.Build()) }));
        // LoginData builds messages for the in-memory queue, so each body is taken out of its
        // stream and framed again under the same id. ToArray copies the full stream whatever its
        // position.
        foreach (Kestrel.ProtoMessage msg in LoginSequenceTests.LoginData())
        {
            Server.Push(new PeerFrame(msg.Type, msg.Data!.ToArray()));
        }

        DrainUntil(LoginSequenceTests.MainSceneLoadStarted, "the login-success state");

        Assert.Equal(GameMain.LoginDataComplete, GameMain.instance.mLoginDataFlag);
        Assert.Equal(4711, GameData.Instance.playerInfo.ID);
    }

    [Fact]
    public void RealTime_IsAnsweredWithOneEmptyHeartbeat()
    {
        Connect();
        Server.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
        Server.Push(Frame(ProtoMsgDefine.S2C_REALTIME, new LongValueProto { value = 1_800_000_000_000 }));

        // The comparison is "at least" because the clock may have moved past the pushed value by
        // the time it is polled.
        DrainUntil(() => GameTimeManager.instance.Local_MS >= 1_800_000_000_000, "the clock resync");

        PeerFrame heartbeat = Server.WaitForFrame(ProtoMsgDefine.C2S_HEARTBEAT);
        Assert.Empty(heartbeat.Body);
        // WaitForFrame shows that a heartbeat came; this shows that no second one has been
        // received by now.
        Assert.Single(Server.Received, f => f.Id == ProtoMsgDefine.C2S_HEARTBEAT);
    }

    [Fact]
    public void StaleBossEntry_EndsTheOldFightAndAsksAgain()
    {
        Server.Ignore(ProtoMsgDefine.C2S_STAGE_BATTLEEND);
        Server.Ignore(ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN);
        Connect();
        Server.Push(Frame(ProtoMsgDefine.S2C_STAGE_BOSS_INFO, new StageBossBattleInfoProto { stageId = 12, rankid = 3, result = 5 }));

        // A single push has to yield two requests, so the wait is on the count before order and
        // content are compared.
        DrainUntil(() => Server.Received.Count >= 2, "two requests");

        Assert.Equal([ProtoMsgDefine.C2S_STAGE_BATTLEEND, ProtoMsgDefine.C2S_STAGE_BATTLEBEGIN], Server.Received.Select(f => f.Id));
        StageBossBattleBeginProto again = SentRequests.Decode<StageBossBattleBeginProto>(Server.Received[1]);
        Assert.Equal((12, 3), (again.stageId, again.rankid));
    }

    /// <summary>
    /// The result names rank 2 as the next one, and its row below asks for 4 reborns. With 0 the
    /// player only leaves the stage; with 5 an enter request follows the leave.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { ProtoMsgDefine.C2S_STAGE_LEAVE })]
    [InlineData(5, new[] { ProtoMsgDefine.C2S_STAGE_LEAVE, ProtoMsgDefine.C2S_STAGE_ENTER })]
    public void WonBoss_GoingOn_LeavesThenEntersOnlyWithEnoughReborns(int rebornTimes, int[] requests)
    {
        StageRankConfigManager.stageRankConfigDic.AddOrMoveToEnd(2, new StageRankConfigManager.StageRankConfig { rankID = 2, rebornNeededBase = 4 });
        Profile().rebornTimes = rebornTimes;
        Profile().bossIroIroInfo = new C_BossIroIroInfo();
        GameData.Instance.bossBattleResultIsWin = true;
        GameData.Instance.enterNextStageAfterBossBattle = true;
        foreach (int id in requests)
        {
            Server.Ignore(id);
        }
        Server.Ignore(ProtoMsgDefine.C2S_HEARTBEAT);
        Connect();
        Server.Push(Frame(ProtoMsgDefine.S2C_STAGE_BOSS_RESULT, new StageBossBattleResultProto { stageId = 12, rankid = 1, nextStageId = 13, nextRankId = 2 }));

        // Reaching the expected count does not rule out a surplus request, which is why the full
        // id list is compared only after the marker has arrived.
        DrainUntil(() => Server.Received.Count >= requests.Length, requests.Length + " request(s)");
        // The send queue keeps order: anything the result sent arrives before this marker.
        NetSender.instance.SEND_HEARTBEAT();
        Server.WaitForFrame(ProtoMsgDefine.C2S_HEARTBEAT);

        Assert.Equal([.. requests, ProtoMsgDefine.C2S_HEARTBEAT], Server.Received.Select(f => f.Id));
    }

    private static C_PlayerInfo Profile() => GameData.Instance.playerInfo;
}
