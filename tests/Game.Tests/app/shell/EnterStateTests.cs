/*
 * Calls GameMain's login handlers directly and checks the state they leave behind, with no server
 * connected. A login collects data bits until the set is complete, then stores the server id,
 * starts the network watch and loads the main scene; a refusal goes to UIStart and ends the
 * attempt. EnterState is back at ReadyState after each finished step, so the tests read the
 * outcome from LoginType, LoginUnderWay, mNetExState and the loader.
 */
using Engine;

namespace Game.Tests.App.Shell;

/// <summary>The enter-state machine driven through its handlers.</summary>
public sealed class EnterStateTests : ShellTest
{
    private readonly GameMain main;

    public EnterStateTests()
    {
        main = NewMain();
    }

    [Fact]
    public void StartToEnter_WithoutStoreChannelLogin_ReturnsFalse_AndChangesNothing()
    {
        // Privacy consent is given, which leaves the missing store login as the reason for the
        // refusal.
        PlayerPrefs.SetInt("IsAgreePrivacy", 1);

        Assert.False(main.StartToEnter(7));

        Assert.Equal(ENTER_STATE.ReadyState, main.EnterState);
        Assert.Equal(0, main.mServerID);
    }

    /// <summary>
    /// Each bit is sent twice, so counting messages would finish at the fifth bit; only distinct
    /// bits may count. The first nine add up to 1022, and the last one, 1, completes the flag at
    /// 1023.
    /// </summary>
    [Fact]
    public void LoginData_CompletesAtTheTenthDistinctBit_StoresTheServer_StartsTheWatch_AndLoadsTheMainScene()
    {
        main.mIsSDKLogin = true;
        GameDefine.SERVER_ID = 7;
        main.ChangeEnterState(ENTER_STATE.StartState);
        int[] bits = [512, 256, 128, 64, 32, 16, 8, 4, 2];

        foreach (int bit in bits)
        {
            main.Handle_ReceiveLoginData(bit);
            main.Handle_ReceiveLoginData(bit);
            Assert.Equal(NETEX_STATE.ReadyState, main.mNetExState);
        }
        main.Handle_ReceiveLoginData(1);

        Assert.Equal(GameMain.LoginDataComplete, main.mLoginDataFlag);
        Assert.Equal(ENTER_STATE.ReadyState, main.EnterState);
        Assert.Equal(7, PlayerPrefs.GetInt("ServerID", -1));
        Assert.Equal((NETEX_STATE.GoodState, SOCKETEX_STATE.GoodState), (main.mNetExState, main.mSocketState));
        Assert.True(LoadingManager.Instance.startToLoad);
        Assert.Equal(SCENE_TYPE.MainScene, LoadingManager.Instance.mTargetSceneType);
    }

    [Fact]
    public void NoCharacter_ThenCreation_DoesNotStartTheWatchTwice()
    {
        main.ChangeEnterState(ENTER_STATE.NoCharState);
        Assert.Equal((ENTER_STATE.ReadyState, LOGIN_TYPE.CreateChar, NETEX_STATE.GoodState), (main.EnterState, main.LoginType, main.mNetExState));
        // A marker value: it survives only if entering the success state leaves the running watch
        // and its timer alone.
        main.mNetTimer = 2f;

        main.ChangeEnterState(ENTER_STATE.LoignSuccessState);

        Assert.Equal(LOGIN_TYPE.Login, main.LoginType);
        Assert.Equal(2f, main.mNetTimer);
    }

    /// <summary>
    /// The first text fails to parse, the second is valid JSON but an array. Both must still set
    /// bit 1, or the login data would never be complete and the player would stay on the start
    /// screen.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2]")]
    public void UnreadableConfigOverride_IsLogged_AndStillCountsAsItsLoginData(string json)
    {
        main.ChangeEnterState(ENTER_STATE.StartState);
        using var cap = Log.Capture();

        NetReceiverHandler.instance.Handle_LOGIN_NEW_CONFIG(json);

        Assert.Equal(1, main.mLoginDataFlag & 1);
        Assert.True(cap.Contains(LogLevel.Error, "DisposeNewConfig"));
    }

    /// <summary>
    /// Codes -7 and 5 both give the general text, so codes without a text of their own, positive
    /// ones included, fall back to it.
    /// </summary>
    [Theory]
    [InlineData(-4, "帐号或密码错误")]
    [InlineData(-3, "该用户被封停，请联系客服")]
    [InlineData(-7, "登录失败")]
    [InlineData(5, "登录失败")]
    public void RefusedLogin_ShowsItsTextOnTheStartScreen_AndKeepsThePlayerThere(int errorID, string text)
    {
        var start = new RecordingStart();
        UIStart.instance = start;
        main.ChangeEnterState(ENTER_STATE.LoginState);

        main.Handle_LoginError(errorID);

        Assert.Equal(["EnterError:" + text], start.Calls);
        Assert.Equal(ENTER_STATE.ReadyState, main.EnterState);
        // The failed login is over: the next Enter starts one.
        Assert.False(main.LoginUnderWay);
        // This reason is what keeps the stream end that follows from sending the player back to
        // the title, as LinkHealthTests checks.
        Assert.Equal(GameMain.LoginRefusedReason, main.mDisconnectReason);
    }

    [Fact]
    public void ExpiredSession_InTheStartScene_ShowsNoText_AndEndsTheLogin()
    {
        var start = new RecordingStart();
        UIStart.instance = start;
        main.ChangeEnterState(ENTER_STATE.LoginState);
        Assert.True(main.LoginUnderWay);

        main.Handle_LoginError(-1);

        Assert.Empty(start.Calls);
        Assert.False(main.LoginUnderWay);
    }

    [Fact]
    public void Session_ReplacesTheStoreToken_AndIsNeverLogged()
    {
        // Capture starts before the handler runs, so anything it logs about the session is among
        // the entries searched below.
        using var cap = Log.Capture();
        GameMain.mSessionID = "store-token";

        main.Handle_Session(new C_LogInUserInfo { session = "srv-session-9" });

        Assert.Equal("srv-session-9", GameMain.mSessionID);
        Assert.DoesNotContain(cap.Entries, e => e.Text.Contains("srv-session-9", StringComparison.Ordinal));
    }

    /// <summary>
    /// Overrides the error display without calling the base, so no pop-up box is needed and an
    /// empty list means that no text was shown.
    /// </summary>
    private sealed class RecordingStart : UIStart
    {
        public List<string> Calls { get; } = [];

        public override void ReceiveEnterError(string text) => Calls.Add("EnterError:" + text);
    }
}
