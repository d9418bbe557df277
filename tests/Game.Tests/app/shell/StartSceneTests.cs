/*
 * Drives the start scene through a headless host, from loading to a finished login. The
 * constructor points the game's host and port at a local login stub and registers the scene
 * layout; a test then stores preferences, opens the scene, pumps frames until a panel shows, and
 * acts by taps or direct calls. Preferences and stub answers that the opening should see must be
 * set before OpenStartScene. The server list names the scripted game server's port, so an Enter
 * tap leads from the stub to a second local socket. Many expected values rest on the listed order:
 * Amber 1, Birch 12, Cedar 7, Dune 3.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Tests.Model;
using Game.Tests.Net.Dispatch;
using morvik;
using Peers;
using Testing;

namespace Game.Tests.App.Shell;

/// <summary>The real start scene against the login-service stub and, for the login, the scripted game server.</summary>
public sealed class StartSceneTests : ShellTest
{
    /// <summary>
    /// Registering this path again replaces the earlier answer, which is how tests swap in a
    /// notice, a failure or an empty list. The same text is used to count the list requests the
    /// stub received.
    /// </summary>
    private const string ServerListPath = "/vandrel_login/pc";

    /// <summary>
    /// C# runs these initializers before the base constructors, so the three helpers must not
    /// depend on state that the base classes set up. In return the constructor body can already use
    /// both ports and the folder.
    /// </summary>
    private readonly LoginServiceStub stub = new();
    private readonly ScriptedGameServer game = new();
    private readonly TempFolder folder = new();

    public StartSceneTests()
    {
        // The address is static state, and the stub's port is known only at run time, so it has to
        // be set before any scene load sends a request.
        GameDefine.HOST = "127.0.0.1";
        GameDefine.PORT = stub.Port;
        // Keeps the key that protects the stored password inside this test's own temporary folder.
        CredentialProtection.KeyFilePath = folder.Combine("device.key");
        stub.On("/vandrel_info", 200, "{}");
        // Building the list reads game.Port, so the scripted server must exist by now; its field
        // initializer sees to that.
        stub.On(ServerListPath, 200, ServerList());
        StartSceneLayout.Register();
    }

    /// <summary>
    /// The base clean-up runs first, while the servers and the folder still exist. The folder goes
    /// last because the key file, and in one test the preferences, live in it.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        stub.Dispose();
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The notice is pasted into the JSON without escaping, so it must hold no quotes or
    /// backslashes. The ids are deliberately out of numeric order: index 2 is Cedar with id 7,
    /// which tells a lookup by index from one by id.
    /// </summary>
    private string ServerList(string notice = "") =>
        "{\"result\":0,\"notice\":\"" + notice + "\",\"servers\":[" +
        Server(1, "Amber", 1) + "," + Server(12, "Birch", 2) + "," + Server(7, "Cedar", 1) + "," + Server(3, "Dune", 3) + "]}";

    /// <summary>
    /// Id and status are sent as strings but the port as a bare number. Every entry carries the
    /// same address and port, so the choice of server changes what is stored and shown, not which
    /// socket is reached.
    /// </summary>
    private string Server(int id, string name, int status) =>
        "{\"serverid\":\"" + id + "\",\"servername\":\"" + name + "\",\"serverip\":\"127.0.0.1\",\"serverport\":" + game.Port +
        ",\"serverstatus\":\"" + status + "\",\"servermessage\":\"\"}";

    /// <summary>
    /// Returns only once the login panel is active, so callers may use it without waiting. It can't
    /// serve a test where the list request fails, because that path stops at a message box.
    /// </summary>
    private UIStart OpenStartScene()
    {
        SceneManager.LoadScene(GameDefine.START_SCENE);
        // The property pattern is false for null, so the wait also covers the frames before the
        // instance or its panel exists.
        Pump(() => UIStart.instance?.loginPartPanel is { GameObject.ActiveSelf: true });
        return UIStart.instance!;
    }

    /// <summary>Millisecond frames with a short sleep between, so local answers arrive well inside the real-time limits.</summary>
    private void Pump(Func<bool> condition) => Host.PumpUntil(condition, "start scene state", dt: 0.001f, bound: TimeSpan.FromSeconds(15));

    [Fact]
    public void StartScene_ShowsTheLoginScreen_WithTheMostRecentListedServer()
    {
        // Birch (12) comes first here but second in the server list, so seeing it proves that the
        // stored list was used and not the fall-back to the first listed server, Amber.
        PlayerPrefs.SetString("Servers", "12:7:3:");

        UIStart start = OpenStartScene();

        string screen = ScreenReader.Read().ToString();
        Assert.Contains("Birch", screen, StringComparison.Ordinal);
        Assert.DoesNotContain(ScreenText.DisabledMark + " 帐号输入/注册", screen, StringComparison.Ordinal);
        Assert.Equal(UIStart.UIState.LoginState, start.mUIState);
        // Birch is listed with status 2, and the sprite name ends in the same number.
        Assert.Equal("Label2", start.loginPartPanel!.ServerState!.SpriteName);
    }

    [Fact]
    public void StartScene_TheMainObjectHoldsTheRarityGlow_AThirdTierFrameCopiesIt()
    {
        OpenStartScene();

        // IsType fails on null and on a derived type, so this checks that the holder exists before
        // its object is compared with the main object's.
        UpdateRarityShinningEffect holder = Assert.IsType<UpdateRarityShinningEffect>(UpdateRarityShinningEffect.Instance);
        Assert.Same(GameMain.instance.GameObject, holder.GameObject);
        var frame = new GameObject("Frame").AddComponent<UISprite>();
        GameObject glow = RarityShine.Apply(null, frame, frame.GameObject, 9)!;
        Assert.True(glow.ActiveSelf);
        Assert.Equal((UpdateRarityShinningEffect.SharedSpriteName, UpdateRarityShinningEffect.AtlasAssetName),
            (glow.GetComponent<UISprite>()!.SpriteName, glow.GetComponent<UISprite>()!.AtlasName));
        // The sprite and atlas names are compared straight after Apply, but the atlas contents
        // only after two frames have run.
        Host.RunFrames(2);
        Assert.True(holder.targetAtlas!.HasSprite(UpdateRarityShinningEffect.SharedSpriteName));
    }

    /// <summary>
    /// For type 2 the panel shows the stored name and one star per character: "secret.9" gives
    /// eight. For type 1 it shows a fixed guest label and six stars, so neither the name nor the
    /// password length comes through.
    /// </summary>
    [Theory]
    [InlineData(2, "player_1", "[1] input: \"player_1\"", "[2] input: \"********\"", "登录  <UIRoot/UIStart/AccountPanel/AccountBtns/LoginBtn>")]
    [InlineData(1, "player_1", "[1] input: \"游客帐号\"", "[2] input: \"******\"", "退出游客帐号  <UIRoot/UIStart/AccountPanel/VisitorBtns/LogoutVisitorBtn>")]
    public void LoginButton_OpensTheAccountPanel_OverTheLoginPanel_WithTheStoredAccount(int accountType, string account, string accountShown, string passwordShown, string button)
    {
        UIStart start = OpenStartScene();
        (start.mAccountType, start.mAccount, start.mPassword) = (accountType, account, "secret.9");

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/LoginPanel/LoginBtn"));
        Host.RunFrames(2);

        string screen = ScreenReader.Read().ToString();
        Assert.Contains(accountShown + "  <UIRoot/UIStart/AccountPanel/AccountInput>", screen, StringComparison.Ordinal);
        Assert.Contains(passwordShown + "  <UIRoot/UIStart/AccountPanel/PasswordInput>", screen, StringComparison.Ordinal);
        Assert.Contains(button, screen, StringComparison.Ordinal);
        // The panel is modal: the login panel beneath takes no taps while it is up.
        Assert.NotEqual(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/LoginPanel/EnterBtn"));
        // Searches the whole screen text, not just the password input, for the clear password.
        Assert.DoesNotContain("secret.9", screen, StringComparison.Ordinal);
    }

    /// <summary>
    /// An empty third value means that no form may be open afterwards. Only the visitor logout
    /// changes the account type, from 1 to 0; the other buttons leave it as it was.
    /// </summary>
    [Theory]
    [InlineData(2, "AccountBtns/RegisterBtn", "RegisterPanel", 2)]
    [InlineData(2, "AccountBtns/ChangePasswordBtn", "ChangePasswordPanel", 2)]
    [InlineData(2, "CloseBtn", "", 2)]
    [InlineData(1, "VisitorBtns/BindBtn", "BindingPanel", 1)]
    [InlineData(1, "VisitorBtns/LogoutVisitorBtn", "", 0)]
    public void AccountPanelButtons_CloseThePanel_AndOpenTheirForm(int accountType, string button, string opened, int typeAfter)
    {
        UIStart start = OpenStartScene();
        start.mAccountType = accountType;
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/LoginPanel/LoginBtn"));
        Host.RunFrames(2);

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/AccountPanel/" + button));
        Host.RunFrames(2);

        string[] forms = ["AccountPanel", "RegisterPanel", "BindingPanel", "ChangePasswordPanel"];
        // Joining the names of the active forms checks two things in one comparison: the expected
        // form is open and the others, the account panel included, are closed. Two open forms
        // would give a longer string, and a form that can't be found counts as closed.
        Assert.Equal(opened, string.Concat(forms.Where(name => UIPath.Find("UIRoot/UIStart/" + name) is { ActiveInHierarchy: true })));
        Assert.Equal(typeAfter, start.mAccountType);
        if (opened.Length > 0)
        {
            // The form's own close leaves the login panel taking taps again.
            Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/" + opened + "/CloseBtn"));
            Host.RunFrames(2);
            Assert.Equal(TapResult.Tapped, UITouch.Check(UIPath.Find("UIRoot/UIStart/LoginPanel/LoginBtn")));
        }
    }

    /// <summary>
    /// The first id decides: "3:12:" gives Dune, not Birch. When that entry is not a number the
    /// next one is not tried: "abc:12:" falls back to Amber, the first listed server, just as an
    /// empty list does.
    /// </summary>
    [Theory]
    [InlineData("", "Amber")]
    [InlineData("abc:12:", "Amber")]
    [InlineData("1:", "Amber")]
    [InlineData("3:12:", "Dune")]
    public void DefaultServer_FollowsTheRecentListFromTheSecondEntryOn(string used, string expected)
    {
        PlayerPrefs.SetString("Servers", used);

        UIStart start = OpenStartScene();

        Assert.Equal(expected, start.loginPartPanel!.mDefalutServer!.ServerName);
    }

    /// <summary>
    /// Rows fill two columns, x -125 and 140, and each new line lies 90 lower. The third recent row
    /// therefore sits at 10 - 90 = -80 and the third row of the other list at 111 - 90 = 21. Recent
    /// rows follow the stored order; the other list follows the server list from its second entry,
    /// so Amber has no row.
    /// </summary>
    [Fact]
    public void ServerPicker_PlacesRecentAndAllRowsTwoALine_AndAChoiceBecomesTheDefault()
    {
        PlayerPrefs.SetString("Servers", "12:7:3:");
        UIStart start = OpenStartScene();

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/LoginPanel/ServerBtn"));
        ServerPartPanel picker = start.serverPartPanel!;
        Assert.Equal(
            [("Birch", new Vector3(-125, 10, 0)), ("Cedar", new Vector3(140, 10, 0)), ("Dune", new Vector3(-125, -80, 0))],
            Rows(picker.UsedServerList!));
        Assert.Equal(
            [("Birch", new Vector3(-125, 111, 0)), ("Cedar", new Vector3(140, 111, 0)), ("Dune", new Vector3(-125, 21, 0))],
            Rows(picker.AllServerList!));

        // Child 2 is Dune, which differs from the default, Birch, so the label checked below has
        // to change.
        picker.AllServerList!.GetChild(2).GetComponent<ServerItem>()!.OnServerItemClick();

        Assert.False(picker.GameObject.ActiveSelf);
        // A choice hides the picker and also empties its rows, so the next opening starts from
        // nothing.
        Assert.Equal(0, picker.UsedServerList!.ChildCount);
        Assert.Equal("Dune", start.loginPartPanel!.ServerName!.Text);
    }

    /// <summary>
    /// Compares complete row lists, names and positions, after a repeated opening and again after a
    /// close and reopen. A row left over from an earlier opening would make the lists longer and
    /// fail the comparison.
    /// </summary>
    [Fact]
    public void ServerPicker_CoversTheServerButton_AndOpenedTwiceShowsEachRowOnce()
    {
        PlayerPrefs.SetString("Servers", "12:7:3:");
        UIStart start = OpenStartScene();
        ServerPartPanel picker = start.serverPartPanel!;
        (string, Vector3)[] recent = [("Birch", new Vector3(-125, 10, 0)), ("Cedar", new Vector3(140, 10, 0)), ("Dune", new Vector3(-125, -80, 0))];
        (string, Vector3)[] all = [("Birch", new Vector3(-125, 111, 0)), ("Cedar", new Vector3(140, 111, 0)), ("Dune", new Vector3(-125, 21, 0))];

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/LoginPanel/ServerBtn"));
        // While the picker is up the button beneath it takes no tap.
        Assert.NotEqual(TapResult.Tapped, UITouch.Check(UIPath.Find("UIRoot/UIStart/LoginPanel/ServerBtn")!));
        // An opening over an open picker (the state change the button makes) builds the rows anew, not twice.
        start.ReceiveOpenServerList();
        Assert.Equal(recent, Rows(picker.UsedServerList!));
        Assert.Equal(all, Rows(picker.AllServerList!));

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/ServerPanel/CloseBtn"));
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/LoginPanel/ServerBtn"));
        Assert.Equal(recent, Rows(picker.UsedServerList!));
        Assert.Equal(all, Rows(picker.AllServerList!));
    }

    [Fact]
    public void ListWithANotice_OpensTheNoticeOverTheLoginPanel_UntilItsCloseIsTapped()
    {
        // Has to replace the constructor's list before the scene opens, because the notice arrives
        // with the servers.
        stub.On(ServerListPath, 200, ServerList("Maintenance at ten."));

        UIStart start = OpenStartScene();

        Assert.Equal(UIStart.UIState.LoginState, start.mUIState);
        Assert.Contains("Maintenance at ten.", ScreenReader.Read().ToString(), StringComparison.Ordinal);
        BoxCollider touch = start.noticePartPanel!.NoticeCollider!.GetComponent<BoxCollider>()!;
        // The touch area takes its width from the printed text, so it must be set after the label
        // has its notice.
        Assert.Equal(start.noticePartPanel.NoticeLabel!.PrintedSize.X, touch.Size.X);
        GameObject enter = UIPath.Find("UIRoot/UIStart/LoginPanel/EnterBtn")!;
        // The login state is already reached at this point, yet Enter takes no tap until the
        // notice above it is closed.
        Assert.NotEqual(TapResult.Tapped, UITouch.Check(enter));

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/NoticePanel/CloseBtn"));
        Host.RunFrames(2);

        Assert.False(start.noticePartPanel.GameObject.ActiveSelf);
        Assert.Equal(TapResult.Tapped, UITouch.Check(enter));
        // A list that comes again once the login panel shows stores its notice and opens nothing.
        start.ReceiveServersOK("Second notice.", start.mServerList);
        Assert.Equal("Second notice.", start.mNotice);
        Assert.False(start.noticePartPanel.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Counterpart of the test above: with the constructor's list, Enter takes taps as soon as the
    /// login panel shows.
    /// </summary>
    [Fact]
    public void ListWithoutANotice_LeavesTheNoticeClosed()
    {
        UIStart start = OpenStartScene();

        Assert.False(start.noticePartPanel!.GameObject.ActiveSelf);
        Assert.Equal(TapResult.Tapped, UITouch.Check(UIPath.Find("UIRoot/UIStart/LoginPanel/EnterBtn")));
    }

    /// <summary>
    /// No consent preference is stored here, unlike in the tests that set IsAgreePrivacy to 1 to
    /// get past this panel. The connection count is read from the scripted game server, so it would
    /// show a login attempt that got as far as the socket.
    /// </summary>
    [Fact]
    public void EnterWithoutConsent_OpensTheConsentPanel_AndSendsNothing()
    {
        UIStart start = OpenStartScene();

        start.loginPartPanel!.OnEnterBtnClick();

        Assert.True(start.loginPartPanel.agreementPanelGo!.ActiveSelf);
        Assert.Equal(0, game.ConnectionCount);
    }

    [Fact]
    public void ChannelLogoutButton_ShownAfterTheChannelLogin_BringsBackTheChannelLoginButtons()
    {
        UIStart start = OpenStartScene();
        LoginPartPanel panel = start.loginPartPanel!;

        start.ReceiveSDKLoginOK();
        Assert.True(panel.LogoutBtn!.ActiveSelf);
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/LoginPanel/LogoutBtn"));

        // The tuple order is login, logout and the two channel buttons. After the logout the
        // channel buttons return, while the plain login button stays hidden.
        Assert.Equal((false, false, true, true), (panel.LoginBtn!.ActiveSelf, panel.LogoutBtn.ActiveSelf, panel.QQLoginBtn!.ActiveSelf, panel.WXLoginBtn!.ActiveSelf));
    }

    [Fact]
    public void StartScene_GivesTheLoaderAHiddenBlackScreen_ThatARestartReplaces()
    {
        OpenStartScene();
        LoadingManager loader = LoadingManager.Instance;
        GameObject first = loader.loadingBlackScreen!;
        Assert.False(first.ActiveSelf);
        // The capture spans one show and fade-out, so the missing-camera error is looked for in
        // just that stretch of the log.
        using (var cap = Log.Capture())
        {
            loader.ManualShowBlackScreen();
            loader.BlackScreenFadeOut();
            Pump(() => !loader.inBlackScreen);
            Assert.False(cap.Contains(LogLevel.Error, "cameraOnLoadingBlackScreen missing"));
        }
        Assert.False(loader.cameraOnLoadingBlackScreen!.ActiveSelf);

        SceneManager.LoadScene(StartSceneLayout.RestartSceneName);
        // Waits for the old screen's destruction first. The old start scene could already satisfy
        // the next condition, and the test would then look at the state before the restart.
        Pump(() => first.IsDestroyed);
        Pump(() => SceneManager.ActiveScene.Name == GameDefine.START_SCENE && UIStart.instance?.loginPartPanel is { GameObject.ActiveSelf: true });

        // Asks the loader for its screen again, since the reference held in first is destroyed by
        // now. The pattern also fails if the screen is null.
        Assert.True(LoadingManager.Instance.loadingBlackScreen is { IsDestroyed: false, ActiveSelf: false });
    }

    [Fact]
    public void BlackScreen_CoversTheSceneWhileItShows_AndALoginErrorTakesItDownForItsBox()
    {
        UIStart start = OpenStartScene();
        LoadingManager loader = LoadingManager.Instance;
        GameObject enter = UIPath.Find("UIRoot/UIStart/LoginPanel/EnterBtn")!;
        Assert.Equal(TapResult.Tapped, UITouch.Check(enter));

        loader.ManualShowBlackScreen();
        Assert.Equal(TapResult.Covered, UITouch.Check(enter));
        // From the start of its fade-out the scene beneath takes taps; a fade-in covers it again.
        loader.BlackScreenFadeOut();
        // The fade is still running here although taps already pass, so inBlackScreen alone
        // doesn't tell whether the scene is covered.
        Assert.True(loader.inBlackScreen);
        Assert.Equal(TapResult.Tapped, UITouch.Check(enter));
        loader.BlackScreenFadeIn();
        Assert.Equal(TapResult.Covered, UITouch.Check(enter));
        loader.BlackScreenFadeOut();
        Pump(() => !loader.inBlackScreen);
        Assert.Equal(TapResult.Tapped, UITouch.Check(enter));

        // A login whose session came but whose data never did ends at a box, which must take its tap.
        loader.ManualShowBlackScreen();
        // No frame is pumped between this call and the checks. The error must therefore drop the
        // black screen at once; a normal fade-out would leave inBlackScreen true, as seen above.
        start.ReceiveEnterError("登录失败");

        Assert.False(loader.inBlackScreen);
        Assert.Equal(TapResult.Tapped, UITouch.Check(UIPath.Find("UIRoot/UIStart/PopUpPanel/OneButton/CloseBtn")));
    }

    [Fact]
    public void FailedServerList_ShowsABox_WhoseCloseAsksForTheListAgain()
    {
        // With a failing list the login panel doesn't open, so this test loads the scene itself
        // and waits for the message box instead of calling OpenStartScene.
        stub.On(ServerListPath, 500, "");
        SceneManager.LoadScene(GameDefine.START_SCENE);
        Pump(() => UIStart.instance?.popUpPanel is { GameObject.ActiveSelf: true });
        UIStart start = UIStart.instance!;
        // Counted before the box is closed, so the final check asks for exactly one more request,
        // however many the opening made.
        int asked = stub.Requests.Count(r => r.Path == ServerListPath);
        // Must be in place before the close, which triggers the new request.
        stub.On(ServerListPath, 200, ServerList());

        start.popUpPanel!.OnCloseBtnClicked();
        Pump(() => start.loginPartPanel is { GameObject.ActiveSelf: true });

        Assert.Equal(asked + 1, stub.Requests.Count(r => r.Path == ServerListPath));
        Assert.Equal(UIStart.UIState.LoginState, start.mUIState);
    }

    [Fact]
    public void FailedPreferenceWrite_ShowsTheStorageErrorBox_OnceARun()
    {
        // Moves the preference file into the temporary folder. It comes before the scene opens,
        // and the blocking folder is created only afterwards, so the opening itself runs with
        // working storage.
        PersistentData.Root = folder.Path;
        UIStart start = OpenStartScene();
        // A folder where the write's temporary file goes: every write of the preferences fails, as on a full disk.
        Directory.CreateDirectory(folder.Combine(PlayerPrefs.FileName + AtomicFile.TempSuffix));

        PlayerPrefs.SetInt("Probe", 1);
        Pump(() => start.popUpPanel is { GameObject.ActiveSelf: true });

        Assert.Equal(UIStart_AssetBundle.LocalStorageErrorText, start.popUpPanel!.contentLabel!.Text);
        start.popUpPanel.OnCloseBtnClicked();
        PlayerPrefs.SetInt("Probe", 2);
        // Gives a second box twenty frames to appear. The counter checked below shows that the
        // second write failed too, so the box stays closed because it was already shown, not
        // because the write worked.
        Host.PumpFrames(20);
        Assert.False(start.popUpPanel.GameObject.ActiveSelf);
        Assert.Equal(2, PlayerPrefs.FailedWrites);
    }

    [Fact]
    public void EmptyServerList_LeavesEnterAndThePickerHarmless()
    {
        stub.On(ServerListPath, 200, "{\"result\":0,\"notice\":\"\",\"servers\":[]}");
        // Grants consent so that Enter goes past the consent check and meets the missing server.
        // The stored ids 12 and 7 match nothing in the empty list, which covers the recent rows as
        // well.
        PlayerPrefs.SetInt("IsAgreePrivacy", 1);
        PlayerPrefs.SetString("Servers", "12:7:");
        UIStart start = OpenStartScene();

        start.loginPartPanel!.OnEnterBtnClick();
        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/LoginPanel/ServerBtn"));
        Host.RunFrame(0.001f);

        Assert.Null(start.loginPartPanel.mDefalutServer);
        Assert.Equal(0, start.serverPartPanel!.AllServerList!.ChildCount);
        Assert.Equal(0, start.serverPartPanel.UsedServerList!.ChildCount);
        Assert.Equal(0, game.ConnectionCount);
    }

    [Fact]
    public void FullLogin_OverTheRealSocket_StoresAccountAndRecentServers_WithThePasswordProtected()
    {
        LoginSnapshotFixture.AddItemRows();
        PlayerPrefs.SetInt("IsAgreePrivacy", 1);
        PlayerPrefs.SetString("Servers", "12:7:3:");
        PlayerPrefs.SetString("Account", "acc");
        // Stored in clear text on purpose: the checks at the end expect the login to leave a
        // protected value that still reads back as this password.
        PlayerPrefs.SetString("Password", "s3cret-pw");
        // The replies are turned into an array up front, and the scripted server sends them when
        // the login request arrives.
        game.When(ProtoMsgDefine.C2S_LOGIN, LoginReplies().ToArray());
        // Opened before the scene loads, so the search for secrets at the end covers the whole
        // login.
        using var cap = Log.Capture();
        UIStart start = OpenStartScene();
        GameMain.instance.mIsSDKLogin = true;
        // Index 2 is Cedar, id 7. A login moves its id to the front without repeating it, so
        // "12:7:3:" becomes "7:12:3:".
        start.loginPartPanel!.SelectServer(start.mServerList[2]);

        Assert.Equal(TapResult.Tapped, UIDriver.Tap("UIRoot/UIStart/LoginPanel/EnterBtn"));
        Pump(LoginSequenceTests.MainSceneLoadStarted);

        Assert.Equal(GameMain.LoginDataComplete, GameMain.instance.mLoginDataFlag);
        Assert.Equal("7:12:3:", PlayerPrefs.GetString("Servers"));
        Assert.Equal(7, PlayerPrefs.GetInt("ServerID"));
        string stored = PlayerPrefs.GetString("Password");
        Assert.True(CredentialProtection.IsProtected(stored));
        Assert.Equal("s3cret-pw", StoredPassword.Read());
        Assert.Equal(NETEX_STATE.GoodState, GameMain.instance.mNetExState);
        Assert.DoesNotContain(cap.Entries, e => e.Text.Contains("s3cret-pw", StringComparison.Ordinal) || e.Text.Contains("game-session", StringComparison.Ordinal));
    }

    /// <summary>
    /// The order follows the login conversation: the session, the enter-game result with the
    /// encoded snapshot, then the remaining login data. The session text is the one the log check
    /// searches for, so change both together.
    /// </summary>
    private static IEnumerable<PeerFrame> LoginReplies()
    {
        yield return Frame(ProtoMsgDefine.S2C_SESSION, new LoginUserInfoProto { session = "game-session", userInfo = "{}" });
        yield return Frame(ProtoMsgDefine.S2C_ENTERGAMERET, new EnterGameRetProto { data = ProtoModel.Codec.Encode(LoginSnapshotFixture.Build()) });
        foreach (Kestrel.ProtoMessage msg in LoginSequenceTests.LoginData())
        {
            yield return new PeerFrame(msg.Type, msg.Data!.ToArray());
        }
    }

    private static PeerFrame Frame<T>(int id, T body)
        where T : class => new(id, ProtoModel.Codec.Encode(body));

    /// <summary>
    /// Reads the rows in child order, and the comparisons depend on that order. Each child must
    /// carry a ServerItem with its data set, or the read throws.
    /// </summary>
    private static List<(string, Vector3)> Rows(GameObject container) =>
        Enumerable.Range(0, container.ChildCount)
            .Select(i => container.GetChild(i))
            .Select(row => (row.GetComponent<ServerItem>()!.mServerData!.ServerName, row.Transform.LocalPosition))
            .ToList();
}
