/*
 * Puts a real connection to a misbehaving server under GameMain and checks that each failure ends
 * in a bounded way. A flood is noticed by NetReceiver, which drops the link; an unanswered login
 * is noticed by GameMain once LoginAnswerTimeout has passed. What follows depends on the scene and
 * the attempt count: another relogin, the title, or simply the end of the attempt on the start
 * screen. Game time advances only with the frames run here, while sockets work in real time, so
 * the tests wait for the two separately.
 */
using Engine;
using Game.Tests.Net;
using Kestrel.Network;
using Peers;

namespace Game.Tests.App.Shell;

/// <summary>
/// A server that floods for good, or takes the login and never answers it: both end in the
/// relogin rules, so the relogin limit and the way back to the title apply. Half-second frames.
/// </summary>
public sealed class LinkReliabilityTests : ShellTest
{
    private const float Step = 0.5f;

    private readonly GameMain main;

    public LinkReliabilityTests()
    {
        main = NewMain();
        // Cleared so that a wait on this flag ends only with a load the test itself causes.
        LoadingManager.Instance.startToLoad = false;
    }

    /// <summary>
    /// Runs with and without a body, so messages with an empty body must count towards the flood as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void Flood_ThatOutlastsItsLimit_DropsTheLink_AndStartsARelogin(int bodyLength)
    {
        using var peer = HostilePeer.Flood(60000, bodyLength);
        using var log = Log.Capture();
        Assert.True(Client.Instance.Connect(peer.Host, peer.Port));
        main.StartNetwork();
        // A small budget, so the server outpaces the dispatch however fast the frames run.
        var receiver = new NetReceiver { FloodLimitSeconds = 3f, MaxMessagesPerFrame = 50 };

        int frames = 0;
        // Ends at the first relogin; the bound of 200 frames, 100 s of game time, keeps a flood
        // that is never noticed from hanging the run.
        while (main.mReloginAttempts == 0 && frames < 200)
        {
            // Each frame starts with the queue full, so the flood does not hang on how fast frames run.
            SpinWait.SpinUntil(() => Client.Instance.ReceiveBacklog >= Kestrel.Utils.LockProtoMessageQueue.DefaultMaxMessages, TimeSpan.FromSeconds(2));
            Host.RunFrame(Step);
            // This receiver was created by the test, so it is updated by hand, once after each
            // engine frame.
            receiver.Update();
            frames++;
        }

        Assert.Equal(1, main.mReloginAttempts);
        Assert.True(log.Contains(LogLevel.Warning, "floods the link"), string.Join("\n", log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Level + " " + e.Text).Take(20)));
        Assert.Equal((int)SCENE_TYPE.ReLogInScene, LoadingManager.Instance.RecentSceneType);
        // Past the limit, not before it.
        Assert.True(frames * Step > receiver.FloodLimitSeconds);
        // The peer learns of the drop in real time, after the frames have ended, so this is polled
        // instead of read once.
        Assert.True(SpinUntil(() => peer.Ended), "the flooding connection stayed open");
    }

    [Fact]
    public void LoginNeverAnswered_DuringARelogin_CountsAsAFailedRelogin()
    {
        using var server = new ScriptedGameServer();
        server.Ignore(ProtoMsgDefine.C2S_LOGIN);
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.ReLogInScene;
        // The link watch started this relogin and waits in its confirm state meanwhile.
        main.mNetExState = NETEX_STATE.ConfirmExState;
        // One attempt is already counted, so a failed one must raise it to 2; ending at 0 or 1
        // would mean that the unanswered login was not treated as a failed relogin.
        main.mReloginAttempts = 1;
        Assert.True(Client.Instance.Connect(server.Host, server.Port));
        server.WaitForConnection();
        main.EnterState = ENTER_STATE.ConnectState;

        int frames = RunUntil(() => main.mReloginAttempts == 2);

        Assert.True(frames * Step > GameMain.LoginAnswerTimeout);
        server.WaitForDisconnect();
    }

    /// <summary>
    /// Differs from the test above only in the count: at the limit the same timeout must lead to
    /// the title and clear the counter.
    /// </summary>
    [Fact]
    public void LoginNeverAnswered_OnTheLastAllowedRelogin_LeadsBackToTheTitle()
    {
        using var server = new ScriptedGameServer();
        server.Ignore(ProtoMsgDefine.C2S_LOGIN);
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.ReLogInScene;
        main.mNetExState = NETEX_STATE.ConfirmExState;
        main.mReloginAttempts = GameMain.MaxReloginAttempts;
        Assert.True(Client.Instance.Connect(server.Host, server.Port));
        server.WaitForConnection();
        main.EnterState = ENTER_STATE.ConnectState;

        RunUntil(() => LoadingManager.Instance.startToLoad);

        Assert.Equal(SCENE_TYPE.LoadingScene, LoadingManager.Instance.mTargetSceneType);
        Assert.Equal(0, main.mReloginAttempts);
    }

    /// <summary>
    /// The start screen has no session to restore, so the timeout goes back to ReadyState and
    /// closes the connection without counting a relogin.
    /// </summary>
    [Fact]
    public void LoginNeverAnswered_FromTheStartScreen_EndsTheAttempt()
    {
        using var server = new ScriptedGameServer();
        server.Ignore(ProtoMsgDefine.C2S_LOGIN);
        using var log = Log.Capture();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StartScene;
        Assert.True(Client.Instance.Connect(server.Host, server.Port));
        server.WaitForConnection();
        main.EnterState = ENTER_STATE.ConnectState;

        RunUntil(() => main.EnterState == ENTER_STATE.ReadyState);

        Assert.True(log.Contains(LogLevel.Warning, "did not answer the login"));
        server.WaitForDisconnect();
        Assert.Equal(0, main.mReloginAttempts);
    }

    [Fact]
    public void NoCharacterAnswer_HoldsTheLoginWait_WhileTheCharacterIsCreated()
    {
        using var server = new ScriptedGameServer();
        using var log = Log.Capture();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StartScene;
        Assert.True(Client.Instance.Connect(server.Host, server.Port));
        server.WaitForConnection();
        main.EnterState = ENTER_STATE.ConnectState;

        main.Handle_NoCharRet();
        // Runs just past three times the limit, so a wait that was still counting would have ended
        // long before.
        for (int frame = 0; frame * Step <= 3 * GameMain.LoginAnswerTimeout; frame++)
        {
            Host.RunFrame(Step);
        }

        Assert.Equal(ENTER_STATE.ConnectState, main.EnterState);
        Assert.False(log.Contains(LogLevel.Warning, "did not answer the login"));
        // The create request sent, the answer is waited for again, within the same limit.
        main.mCreatingCharacter = false;
        int frames = RunUntil(() => main.EnterState == ENTER_STATE.ReadyState);
        // The time spent creating the character must not count: a full limit has to pass again
        // from here, or the player would be cut off as soon as the request is sent.
        Assert.True(frames * Step > GameMain.LoginAnswerTimeout);
    }

    /// <summary>
    /// Tests the condition before each frame, so it returns 0 if it already holds. At 200 frames of
    /// half a second it gives up after 100 s of game time, which LoginAnswerTimeout must stay below
    /// for these tests to work.
    /// </summary>
    private int RunUntil(Func<bool> condition)
    {
        int frames = 0;
        while (!condition())
        {
            Assert.True(frames < 200, "the condition did not hold within 200 frames");
            Host.RunFrame(Step);
            frames++;
        }
        return frames;
    }

    private static bool SpinUntil(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10));
}
