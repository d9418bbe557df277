/*
 * Steps GameMain's two watches through time in half-second frames. The link watch goes from good
 * through a test message and a second wait to a relogin when nothing arrives; the socket watch
 * decides, from the last disconnect reason, whether a closed stream leads to the title at once,
 * after a delay or not at all. The constructor starts both through StartNetwork, and all but the
 * silence test feed messages and stream ends straight into GameMain without connecting to the
 * server.
 */
using Kestrel.Network;
using Peers;
using Testing.Screens;

namespace Game.Tests.App.Shell;

/// <summary>The link-health and socket-drop watches on the engine clock, half-second frames.</summary>
public sealed class LinkHealthTests : ShellTest
{
    private const float Step = 0.5f;

    private readonly ScriptedGameServer server = new();
    private readonly GameMain main;

    public LinkHealthTests()
    {
        main = NewMain();
        main.StartNetwork();
    }

    /// <summary>
    /// The server is closed last, so it is still up while the base class tears down the client
    /// side.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.RunFrame(Step);
        }
    }

    /// <summary>
    /// Each limit must be exceeded, not just met, and the timer starts again in each state. Ten
    /// frames are 5.0 s and change nothing, the eleventh makes 5.5 s; then 16 frames (8.0 s) hold
    /// and the 17th moves on, and 6 frames (3.0 s) hold and the seventh starts the relogin.
    /// </summary>
    [Fact]
    public void Silence_SendsOneTestMessageAfterMoreThanFiveSeconds_ThenReloginsEightAndThreeSecondsLater()
    {
        // The server would otherwise answer the test message, and that answer would end the
        // silence.
        server.Ignore(ProtoMsgDefine.C2S_SERVER_TEST);
        Assert.True(Client.Instance.Connect(server.Host, server.Port));
        server.WaitForConnection();

        Run(10);
        Assert.Equal(NETEX_STATE.GoodState, main.mNetExState);
        Run(1);
        Assert.Equal(NETEX_STATE.FindExState, main.mNetExState);
        PeerFrame test = server.WaitForFrames(1)[0];
        Assert.Equal((ProtoMsgDefine.C2S_SERVER_TEST, "08-00"), (test.Id, Hex(test.Body)));

        Run(16);
        Assert.Equal(NETEX_STATE.FindExState, main.mNetExState);
        Run(1);
        Assert.Equal(NETEX_STATE.ThinkExState, main.mNetExState);
        Run(6);
        Assert.Equal(NETEX_STATE.ThinkExState, main.mNetExState);
        Run(1);

        Assert.Equal(NETEX_STATE.ConfirmExState, main.mNetExState);
        Assert.Equal((int)SCENE_TYPE.ReLogInScene, LoadingManager.Instance.RecentSceneType);
        Assert.Equal(1, main.mReloginAttempts);
        // One test message in the whole 17.5 s: the later states wait without sending another.
        Assert.Single(server.Received);
    }

    /// <summary>
    /// Nine frames bring the timer to 4.5 s, and the message sets it back. Ten more make exactly
    /// 5.0 s, still good, where without the reset it would be 9.5 s; one further frame passes the
    /// limit.
    /// </summary>
    [Fact]
    public void Traffic_ResetsTheSilence_AndAnAnsweredTestReturnsToGood()
    {
        Run(9);
        main.ReceiveServerMsg(ProtoMsgDefine.S2C_REALTIME);
        Run(10);
        Assert.Equal(NETEX_STATE.GoodState, main.mNetExState);

        Run(1);
        Assert.Equal(NETEX_STATE.FindExState, main.mNetExState);
        main.ReceiveServerMsg(ProtoMsgDefine.S2C_SERVER_TEST);

        Assert.Equal((NETEX_STATE.GoodState, 0f), (main.mNetExState, main.mNetTimer));
    }

    /// <summary>
    /// No frame runs between the stream end and the assertions, so the return must happen inside
    /// the call itself.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void StreamEnd_AfterReasonOneToThree_ReturnsToTheTitleAtOnce(int reason)
    {
        main.ReceiveDisconnectReason(reason);

        main.ReceiveServerDisconnected();

        Assert.Equal((NETEX_STATE.ReadyState, SOCKETEX_STATE.ConfirmExState), (main.mNetExState, main.mSocketState));
        Assert.True(ReturningToTitle());
    }

    /// <summary>
    /// Two frames make 1.0 s, which is not yet more than a second; the third makes 1.5 s and starts
    /// the return.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void StreamEnd_WithAnyOtherReason_ReturnsToTheTitleAfterMoreThanOneSecondOfGameTime(int reason)
    {
        main.ReceiveDisconnectReason(reason);
        main.ReceiveServerDisconnected();

        Run(2);
        Assert.Equal(SOCKETEX_STATE.SocketExState, main.mSocketState);
        Assert.False(ReturningToTitle());
        Run(1);

        Assert.Equal(SOCKETEX_STATE.ConfirmExState, main.mSocketState);
        Assert.True(ReturningToTitle());
    }

    [Fact]
    public void StreamEnd_AfterARefusedLogin_LeavesThePlayerWhereHeIs()
    {
        // The refusal sets the disconnect reason itself, so it has to come before the stream end.
        // Four frames are 2.0 s, well past the one-second wait, and still no return starts.
        main.Handle_LoginError(-7);
        main.ReceiveServerDisconnected();
        Run(4);

        Assert.Equal(SOCKETEX_STATE.ConfirmExState, main.mSocketState);
        Assert.False(ReturningToTitle());
    }

    /// <summary>
    /// While the link watch is in its confirm state the old stream is expected to close, so the
    /// socket watch must stay good and not lead to the title.
    /// </summary>
    [Fact]
    public void StreamEnd_DuringARelogin_IsIgnored()
    {
        main.ChangeNetworkState(NETEX_STATE.ConfirmExState);
        LoadingManager.Instance.startToLoad = false;

        main.ReceiveServerDisconnected();

        Assert.Equal((NETEX_STATE.ConfirmExState, SOCKETEX_STATE.GoodState), (main.mNetExState, main.mSocketState));
    }

    /// <summary>
    /// The count rises with each attempt up to MaxReloginAttempts. The next call goes to the title
    /// instead and clears it, so a later session starts with its full number of attempts.
    /// </summary>
    [Fact]
    public void Relogins_AreBounded_TheFourthInARowReturnsToTheTitle()
    {
        for (int i = 1; i <= GameMain.MaxReloginAttempts; i++)
        {
            main.StartRelogin();
            Assert.Equal(i, main.mReloginAttempts);
            Assert.False(ReturningToTitle());
        }

        main.StartRelogin();

        Assert.True(ReturningToTitle());
        Assert.Equal(0, main.mReloginAttempts);
    }

    [Theory]
    [InlineData("given up")]
    [InlineData("connect failed")]
    [InlineData("refused")]
    public void FailedRelogin_ShowsAOneButtonBox_WhoseButtonReturnsToTheTitle(string failure)
    {
        GeneralPopUpPanel box = NewBox();
        UIMainShell.Build().thePopUpPanel = box;
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.ReLogInScene;
        LoadingManager.Instance.startToLoad = false;
        switch (failure)
        {
            case "given up":
                // With the count already at the limit, the connect error may not lead to a further
                // relogin, only to the box.
                main.mReloginAttempts = GameMain.MaxReloginAttempts;
                main.ChangeNetworkState(NETEX_STATE.ConfirmExState);
                main.ReceiveEnterErrorMsg(2);
                break;
            case "connect failed":
                // The relogin's connect failed outside the link watch's confirm state: no retry is due.
                main.ReceiveEnterErrorMsg(2);
                break;
            default:
                main.Handle_LoginError(-4);
                break;
        }

        Assert.True(box.GameObject.ActiveSelf);
        Assert.True(box.oneButtonRoot!.ActiveSelf);
        // The return waits for the button; a load started along with the box would take the
        // message away before it is read.
        Assert.False(ReturningToTitle());
        Assert.Equal(0, main.mReloginAttempts);

        box.OnCloseBtnClicked();

        Assert.True(ReturningToTitle());
    }

    /// <summary>The loader is on its way to the restart scene.</summary>
    private static bool ReturningToTitle() =>
        LoadingManager.Instance.startToLoad && LoadingManager.Instance.mTargetSceneType == SCENE_TYPE.LoadingScene;

    /// <summary>
    /// BitConverter writes upper-case pairs joined by dashes, the form the expected body is written
    /// in.
    /// </summary>
    private static string Hex(byte[] bytes) => BitConverter.ToString(bytes);
}
