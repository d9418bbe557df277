/*
 * Runs the channel's static calls and its SDK callbacks against a headless SDK that records calls
 * and delivers messages by name. The constructor installs that SDK, adds the receiver component
 * and runs one frame, so a listener is in place before a test body starts. Tests then call
 * ChannelHalmQuick or GameMain, or deliver a message, and read the outcome from the recorded
 * calls, the captured log or static state.
 */
using Testing;
using Engine;

namespace Game.Tests.App.Channels;

/// <summary>The active channel's login, logout, role reports and exit dialog, with no game server.</summary>
[Collection(StaticsCollection.Name)]
public class ChannelLoginTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    private readonly HeadlessQuickSdk sdk = new();

    public ChannelLoginTests()
    {
        QuickSDK.Current = sdk;
        new GameObject("QuickSDK").AddComponent<HalmQuickReceiver>();
        host.RunFrames(1);
    }

    [Fact]
    public void Login_BeforeInitialisation_IsDroppedAndRunsOnceTheSdkIsReady()
    {
        using var cap = Log.Capture();
        ChannelHalmQuick.Login();
        sdk.Deliver("onInitSuccess");
        // Only this call reaches the SDK. The one before initialisation is dropped, not queued,
        // and the one after onInitFailed is refused again, so three attempts leave a single
        // "login".
        ChannelHalmQuick.Login();
        sdk.Deliver("onInitFailed", "down");
        ChannelHalmQuick.Login();

        Assert.Equal(["login"], sdk.Calls);
        Assert.Equal(["ChannelHalmQuick LoginFalse", "onInitSuccess", "ChannelHalmQuick LoginTrue", "ChannelHalmQuick LoginFalse"], cap.Lines(LogLevel.Info));
    }

    [Fact]
    public void SetChannelLogin_WithoutConsent_AsksNothing()
    {
        // The SDK is ready here, so the missing consent is what holds the login back.
        sdk.Deliver("onInitSuccess");
        GameMain.instance.SetChannelLogin();
        Assert.Empty(sdk.Calls);
    }

    /// <summary>
    /// For 711, 710 and 2540 the parent is appended: uid 8812 with parent 35 becomes 8812_35.
    /// Channel 712 keeps the bare uid although a parent is set.
    /// </summary>
    [Theory]
    [InlineData(711, "35", "8812_35")]
    [InlineData(710, "4", "8812_4")]
    [InlineData(2540, "9", "8812_9")]
    [InlineData(712, "35", "8812")]
    public void LoginSuccess_JoinsTheParentChannelForSharedSubChannels(int channelType, string parent, string userId)
    {
        sdk.ChannelType = channelType;
        sdk.ParentChannelType = parent;
        using var cap = Log.Capture();

        Assert.True(sdk.Deliver("onLoginSuccess", "{\"uid\":\"8812\",\"token\":\"t-1\"}"));

        Assert.Equal((userId, "t-1", true), (GameMain.mUserName, GameMain.mSessionID, GameMain.instance.mIsSDKLogin));
        Assert.Equal(["onLoginSuccess channelType: " + channelType], cap.Lines(LogLevel.Info));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"uid\":8812}")]
    [InlineData("null")]
    [InlineData("[\"8812\"]")]
    [InlineData("{\"uid\":\"8812\",\"token\":{\"t\":1}}")]
    public void LoginSuccess_WithAnUnreadableRecord_ChangesNothingAndLogsNoText(string text)
    {
        using var cap = Log.Capture();
        Assert.False(sdk.Deliver("onLoginSuccess", text));
        Assert.False(GameMain.instance.mIsSDKLogin);
        // Several of the bad texts carry 8812, so finding it in a log entry would mean the payload
        // was written out.
        Assert.All(cap.Entries, e => Assert.DoesNotContain("8812", e.Text, StringComparison.Ordinal));
    }

    [Fact]
    public void Logout_ClearsTheFlagAndReturnsToTheTitle()
    {
        // The login sets the flag first; without it a logout that did nothing would also pass.
        sdk.Deliver("onLoginSuccess", "{\"uid\":\"1\",\"token\":\"t\"}");
        sdk.Deliver("onLogoutSuccess");
        Assert.False(GameMain.instance.GetIsLogIn());
        Assert.True(LoadingManager.Instance.startToLoad);
    }

    [Theory]
    [InlineData(1, "createRole")]
    [InlineData(2, "enterGame")]
    [InlineData(3, "updateRole")]
    [InlineData(4, null)]
    public void UploadRoleInfo_CallsTheSdkByType(int type, string? call)
    {
        using var cap = Log.Capture();
        ChannelHalmQuick.UploadRoleInfo("3", "Rivers", "Ash", "17", "100234", "41", "2", "50", type);

        // Type 4 makes no SDK call but is still logged.
        Assert.Equal(call == null ? [] : [call], sdk.Calls);
        Assert.Equal(["UploadRoleInfo type: " + type], cap.Lines(LogLevel.Info));
        if (call != null)
        {
            var role = sdk.LastRole!;
            Assert.Equal(("41", "17", "无", "1", null), (role.gameRoleLevel, role.roleCreateTime, role.friendlist, role.partyRoleId, role.fightPower));
        }
    }

    [Fact]
    public void ExitGame_WithTheChannelsOwnDialog_OpensIt_AndItsAnswerEndsTheGame()
    {
        sdk.HasExitDialog = true;
        ChannelHalmQuick.ExitGame();
        sdk.Deliver("onExitSuccess");
        // The first entry comes from ExitGame opening the dialog, the second from the delivered
        // answer.
        Assert.Equal(["exit", "exitGame"], sdk.Calls);
    }

    [Fact]
    public void AlertConfirm_RunsTheStoredAction()
    {
        int runs = 0;
        // Nothing is stored yet, so this call must do nothing; the one run counted belongs to the
        // later call.
        GameMain.instance.DoAlertConfirmAction();
        GameMain.instance.StartToAlert("tips", () => runs++);
        GameMain.instance.DoAlertConfirmAction();
        Assert.Equal(1, runs);
    }
}
