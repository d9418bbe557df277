/*
 * Sends login, logout and purchase messages to many channels' receiver components and compares the
 * login state they leave in GameMain and LoadingManager. Rows supplies the receiver name, message,
 * text and expected Effect; the theory sets the starting flag, builds the component through
 * Create, calls Receive and gathers the state into an Effect. The other tests cover results the
 * Effect has no field for, such as a channel's own statics, the payment tokens and the relogin
 * count.
 */
using Testing;
using Engine;

namespace Game.Tests.App.Channels;

/// <summary>The dormant channels' receivers: one row per message and what it leaves behind.</summary>
[Collection(StaticsCollection.Name)]
public class DormantReceiverTests : StaticStateTest
{
    /// <summary>
    /// Shared by the rows and the log check, so one search of the captured entries shows whether a
    /// session text was logged.
    /// </summary>
    private const string Secret = "sek-55aa";

    private readonly HeadlessHost host = new();

    /// <summary>What a message leaves: login flag, user name, session id, user type, account, a return to the title.</summary>
    public sealed record Effect(bool Flag, string User, string Session, string UserType = "", string Account = "", bool ToTitle = false);

    /// <summary>
    /// Fields a row leaves at their defaults are asserted too, so each row also says what its
    /// message must not set. The layout of the text differs by channel: OpenReceiver reads account,
    /// user, session, while QuickReceiver reads user, account, session and an optional user type,
    /// so "u1|acc|...|5" ends with user type 5. ChuBaoReceiver does not split at all and keeps the
    /// whole text as the user name. XYReceiver and YYHReceiver store both parts but leave the flag
    /// off.
    /// </summary>
    public static TheoryData<string, string, string, Effect> Rows() => new()
    {
        { nameof(SY07073Receiver), "LoginEvent", "u1|" + Secret, new(true, "u1", Secret) },
        { nameof(AnZhiReceiver), "LoginResult", "u1|" + Secret, new(true, "u1", Secret) },
        { nameof(ChuBaoReceiver), "LoginEvent", "u1|" + Secret, new(true, "u1|" + Secret, "") },
        { nameof(DYReceiver), "LoginEvent", "u1", new(true, "u1", "") },
        { nameof(GooglePlayReceiver), "LoginEvent", "u1|" + Secret + "|7", new(true, "u1", Secret, "7") },
        { nameof(GooglePlayReceiver), "BindEvent", "u1|" + Secret + "|7", new(false, "u1", Secret, "7") },
        { nameof(HMReceiver), "AlreadyLogin", "x", new(true, "", "") },
        { nameof(HWReceiver), "LoginEvent", Secret, new(false, "", Secret) },
        { nameof(HWReceiver), "LogoutEvent", "", new(true, "", "", ToTitle: true) }, // flag untouched
        { nameof(JZReceiver), "LoginEvent", "u1|" + Secret, new(true, "u1", "") },
        { nameof(KPReceiver), "LoginEvent", Secret, new(true, "", Secret) },
        { nameof(LIEBReceiver), "LoginEvent", "u1|x", new(true, "u1", "") },
        { nameof(LLReceiver), "LoginEvent", Secret, new(true, "", Secret) },
        { nameof(OpenReceiver), "LoginEvent", "acc|u1|" + Secret, new(true, "u1", Secret, Account: "acc") },
        { nameof(QH360Receiver), "ReceiveTokenInfo", Secret, new(false, "", Secret) },
        { nameof(QuickReceiver), "LoginEvent", "u1|acc|" + Secret, new(true, "u1", Secret, Account: "acc") },
        { nameof(QuickReceiver), "LoginEvent", "u1|acc|" + Secret + "|5", new(true, "u1", Secret, "5", "acc") },
        { nameof(QuickReceiver), "LogoutEvent", "", new(false, "", "", ToTitle: true) },
        { nameof(SWReceiver), "OnLoginSucceed", "guid-1", new(true, "guid-1", "") },
        { nameof(SWReceiver), "OnLogOut", "", new(false, "", "", ToTitle: true) },
        { nameof(TWMyCardReceiver), "LoginEvent", "u1|x", new(true, "u1", "") },
        { nameof(UCReceiver), "LoginEvent", Secret, new(true, "", Secret) },
        { nameof(VIVOReceiver), "LoginEvent", Secret, new(true, "", Secret) },
        { nameof(XYReceiver), "LoginEvent", "7|abc", new(false, "7", "abc") },
        { nameof(XYReceiver), "LogoutEvent", "", new(true, "", "", ToTitle: true) },
        { nameof(YYHReceiver), "LoginEvent", "7|abc", new(false, "7", "abc") },
        { nameof(IOS_BD91Receiver), "LoginEvent", "u1|x", new(true, "u1", "") },
        { nameof(BD91Receiver), "PurchaseFailed", "0", new(false, "", "", ToTitle: true) },
        { nameof(BD91Receiver), "PurchaseFailed", "5", new(true, "", "") },
        { nameof(BD91Receiver), "PurchaseCancel", "0", new(true, "", "", ToTitle: true) },
        { nameof(PYWReceiver), "LoginEvent", "u1|" + Secret, new(true, "u1", Secret) },
        { nameof(U8Receiver), "LoginEvent", "u1", new(false, "u1", "") }, // stops at the missing token
        { nameof(WDJReceiver), "Logout", "", new(false, "", "", ToTitle: true) },
        { nameof(MGReceiver), "LoginEvent", "u1|x", new(true, "", "") }, // no such message: nothing happens
        { nameof(SFTReceiver), "PurchaseSuccess", "", new(true, "", "") },
        { nameof(AnZhiReceiver), "LogOut", "", new(false, "", "", ToTitle: true) },
        { nameof(ChuBaoReceiver), "LogoutEvent", "x", new(false, "", "", ToTitle: true) },
        { nameof(HMReceiver), "LogoutEvent", "x", new(false, "", "", ToTitle: true) },
        { nameof(PYWReceiver), "LogOut", "x", new(false, "", "", ToTitle: true) },
        { nameof(IOSTAIWANReceiver), "LogoutEvent", "", new(false, "", "", ToTitle: true) },
        { nameof(QH360Receiver), "PurchaseCancel", "", new(true, "", "") },
    };

    /// <summary>
    /// The starting flag follows from the message name. "LogoutEvent" does not contain "Login", so
    /// it starts true, and a false afterwards proves that the receiver cleared it; "LoginEvent"
    /// starts false, so a true proves that it was set. BindEvent and ReceiveTokenInfo need their
    /// own conditions because their names lack "Login" although they deliver login data.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void Message_LeavesTheTabledLoginState(string receiver, string message, string text, Effect expected)
    {
        // Every row starts logged in except the login rows, so a cleared flag shows.
        GameMain.instance.mIsSDKLogin = !message.Contains("Login", StringComparison.Ordinal) && !message.StartsWith("Bind", StringComparison.Ordinal)
            && message != "ReceiveTokenInfo" && message != "AlreadyLogin";
        // The rule above would start this LoginEvent at false. The row expects nothing to happen,
        // so the flag is raised to make an unwanted clear visible.
        if (receiver == nameof(MGReceiver))
        {
            GameMain.instance.mIsSDKLogin = true;
        }
        var component = Create(receiver);
        // Capture starts after the component exists, so the entries searched below come from
        // Receive.
        using var cap = Log.Capture();

        component.Receive(message, text);

        var main = GameMain.instance;
        // Effect is a record and compares by value, so the single assertion below covers all six
        // fields.
        var actual = new Effect(main.mIsSDKLogin, GameMain.mUserName, GameMain.mSessionID, main.mUserType, GameMain.mAccount, LoadingManager.Instance.startToLoad);
        Assert.Equal(expected, actual);
        Assert.All(cap.Entries, e => Assert.DoesNotContain(Secret, e.Text, StringComparison.Ordinal));
    }

    [Fact]
    public void BD91ReloginSuccess_StartsACountedRelogin()
    {
        // One message must give exactly one counted attempt and leave ReLogInScene as the last
        // scene type.
        Create(nameof(BD91Receiver)).Receive("ReLoginSuccess", "u1|x");

        Assert.Equal(("u1", 1), (GameMain.mUserName, GameMain.instance.mReloginAttempts));
        Assert.Equal(SCENE_TYPE.ReLogInScene, LoadingManager.Instance.mLastSceneType);
    }

    [Fact]
    public void LoginStatics_FollowTheChannelsLogin()
    {
        // These receivers also copy the part before the bar into their own channel's static:
        // "p9|t" leaves "p9" in ChannelJL.playerID.
        Create(nameof(JLReceiver)).Receive("LoginEvent", "p9|t");
        Assert.Equal("p9", ChannelJL.playerID);
        Create(nameof(MZReceiver)).Receive("LoginEvent", "m3|t");
        Assert.Equal("m3", ChannelMZ.mUID);
        Create(nameof(NubiaReceiver)).Receive("LoginEvent", "n4|t");
        Assert.Equal("n4", ChannelNubia.uID);
        Create(nameof(LIEBReceiver)).Receive("LoginEvent", "l|t");
        Assert.True(GameMain.mLIEBSDKIsLogin);
        // A second component handles the logout. That works because the LIEB flag is static and
        // not held by the receiver that saw the login.
        Create(nameof(LIEBReceiver)).Receive("LogoutEvent", "");
        Assert.False(GameMain.mLIEBSDKIsLogin);
        Assert.True(GameMain.instance.mIsSDKLogin); // LIEB's logout keeps the flag
    }

    [Theory]
    [InlineData("1", 18)]
    [InlineData("2", 16)]
    [InlineData("3", 201)]
    public void YYBLogin_SwitchesThePartnerIdByUserType(string userType, int partnerID)
    {
        // The text is cut at "{}": part 0 is the user type, part 2 the access token, part 3 the
        // pay token and part 5 the pfkey. The access token is stored a second time as the session
        // id.
        Create(nameof(YYBReceiver)).Receive("LoginEvent", userType + "{}extra{}" + Secret + "{}pay{}pf{}pfkey");
        var main = GameMain.instance;
        Assert.Equal((partnerID, true, Secret, Secret, "pay", "pfkey"), (GameDefine.THIRD_PARTY_ID, main.mIsSDKLogin, main.mAccessToken, GameMain.mSessionID, main.mPayToken, main.mPfKey));
    }

    [Fact]
    public void YYBRecoverSDKInfo_StoresTheTokensWithoutTheLoginFlag()
    {
        // Same layout as a login: user type 2 selects partner 16 and the third part, "a", becomes
        // the access token. The flag stays false, so recovered tokens alone do not count as being
        // logged in.
        Create(nameof(YYBReceiver)).Receive("RecoverSDKInfo", "2{}e{}a{}p{}f{}k");
        Assert.Equal((16, false, "a"), (GameDefine.THIRD_PARTY_ID, GameMain.instance.mIsSDKLogin, GameMain.instance.mAccessToken));
    }

    [Fact]
    public void EveryReceiver_IsAComponentOfItsOwnClass()
    {
        // IsSubclassOf is false for the base type itself, so ChannelMessageReceiver is not
        // counted.
        var receivers = typeof(ChannelMessageReceiver).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(ChannelMessageReceiver))).ToList();
        // The number has to be changed together with any receiver that is added or removed.
        Assert.Equal(61, receivers.Count);
        Assert.All(receivers, t => Assert.EndsWith("Receiver", t.Name, StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a receiver from its class name. The lookup uses the bare name, so a receiver has to
    /// sit in the global namespace; otherwise the type comes back null and MakeGenericMethod
    /// throws. AddComponent is generic and the type is known only at run time, hence the call by
    /// reflection, which also relies on the method having no overloads.
    /// </summary>
    private static ChannelMessageReceiver Create(string receiver)
    {
        var type = typeof(ChannelMessageReceiver).Assembly.GetType(receiver)!;
        var add = typeof(GameObject).GetMethod(nameof(GameObject.AddComponent))!.MakeGenericMethod(type);
        return (ChannelMessageReceiver)add.Invoke(new GameObject(receiver), null)!;
    }
}
