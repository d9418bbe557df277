/*
 * Pins the service addresses, the login host and key settings, the run-time fields and a few
 * constants of GameDefine. The settings live in process-wide statics and environment variables, so
 * the fixture clears both before a test and clears the variables again afterwards. Tests set a
 * value through GameDefine, AppSettings or the environment and then read the result back through
 * the public properties.
 */
using Engine;
using Testing;

namespace Game.Tests.App;

[Collection(StaticsCollection.Name)]
public class GameDefineTests : StaticStateTest
{
    private const string GoodKey = "abcdef0123456789";

    /// <summary>
    /// A variable already set on the machine would replace the defaults that the tests expect.
    /// Reset comes after the clearing, so that values held by AppSettings from earlier do not
    /// survive.
    /// </summary>
    public GameDefineTests()
    {
        Environment.SetEnvironmentVariable(AppSettings.LoginHostVariable, null);
        Environment.SetEnvironmentVariable(AppSettings.AesKeyVariable, null);
        AppSettings.Reset();
    }

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(AppSettings.LoginHostVariable, null);
        Environment.SetEnvironmentVariable(AppSettings.AesKeyVariable, null);
        base.Dispose();
    }

    /// <summary>
    /// The order matters: the default-address test compares this array element by element with its
    /// literal list.
    /// </summary>
    private static string[] Addresses() =>
    [
        GameDefine.LOGIN_ADDRESS, GameDefine.COLLECT_ADDRESS, GameDefine.REGISTER_ADDRESS, GameDefine.BINDING_ADDRESS,
        GameDefine.ResVersion_ADDRESS, GameDefine.ResList_ADDRESS, GameDefine.CHANGEPW_ADDRESS, GameDefine.IOS_ShuaBangStateADDRESS,
    ];

    [Fact]
    public void Addresses_AreTheDefaultBaseFollowedByTheirPaths()
    {
        Assert.Equal(
            new[]
            {
                "http://127.0.0.1:2888/vandrel_login/pc", "http://127.0.0.1:2888/vandrel_info",
                "http://127.0.0.1:2888/register/tryRegister", "http://127.0.0.1:2888/register/tryRegisterAndBind",
                "http://127.0.0.1:2888/ResVersion", "http://127.0.0.1:2888/ResList",
                "http://127.0.0.1:2888/register/resetPwd", "http://127.0.0.1:2888/SBZB",
            },
            Addresses());
    }

    [Fact]
    public void ChangingHostOrPort_MovesAllEightAddresses()
    {
        // Host and port are changed after the class has started up, so the addresses must be built
        // on reading and not stored once.
        GameDefine.HOST = "login.example.test";
        GameDefine.PORT = 8080;

        Assert.All(Addresses(), address => Assert.StartsWith("http://login.example.test:8080/", address, StringComparison.Ordinal));
        Assert.Equal("http://login.example.test:8080/vandrel_login/pc", GameDefine.LOGIN_ADDRESS);
    }

    [Fact]
    public void Host_ComesFromItsEnvironmentVariable_WhenSet()
    {
        // The surrounding spaces check that the value is trimmed before it enters the address; the
        // port stays at its default of 2888.
        Environment.SetEnvironmentVariable(AppSettings.LoginHostVariable, " 10.0.0.7 ");

        Assert.Equal("http://10.0.0.7:2888/ResVersion", GameDefine.ResVersion_ADDRESS);
    }

    [Theory]
    [InlineData("evil.test/steal?")]
    [InlineData("host:99")]
    [InlineData("user@host")]
    [InlineData("")]
    public void Host_ThatWouldChangeTheAddress_IsRefused(string host)
    {
        // The setter refuses at once, so a bad host is never stored.
        Assert.Throws<ArgumentException>(() => GameDefine.HOST = host);

        // The suffix puts a slash into each case, so the empty one becomes "x/", which is set but
        // still refused. On this path the exception comes from reading an address, not from Reset.
        Environment.SetEnvironmentVariable(AppSettings.LoginHostVariable, host + "x/");
        AppSettings.Reset();
        Assert.Throws<ArgumentException>(() => GameDefine.LOGIN_ADDRESS);
    }

    [Fact]
    public void Key_WhenNotConfigured_FailsNamingTheVariable()
    {
        Assert.False(AppSettings.HasAesKey);

        // A missing key is an error at the point of use, and the message names the variable to
        // set; HasAesKey lets callers ask first without an exception.
        var error = Assert.Throws<InvalidOperationException>(() => GameDefine.AESpassword);
        Assert.Contains(AppSettings.AesKeyVariable, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Key_IsReadFromItsVariable_AndABadOneIsRefusedWithoutEchoingIt()
    {
        using var cap = Log.Capture();
        Environment.SetEnvironmentVariable(AppSettings.AesKeyVariable, GoodKey);
        Assert.True(AppSettings.HasAesKey);
        Assert.Equal(GoodKey, GameDefine.AESpassword);

        // It has the same characters and length as the good key, only in upper case, so letter
        // case alone causes the refusal.
        const string badKey = "ABCDEF0123456789";
        var error = Assert.Throws<ArgumentException>(() => AppSettings.AesKey = badKey);
        Assert.DoesNotContain(badKey, error.Message, StringComparison.Ordinal);
        // A trailing line break is refused and not trimmed away, unlike the spaces around the
        // host.
        Assert.Throws<ArgumentException>(() => AppSettings.AesKey = GoodKey + "\n");
        Assert.DoesNotContain(cap.Entries, e => e.Text.Contains(GoodKey, StringComparison.Ordinal));
    }

    [Fact]
    public void RunTimeFields_StartUnset_AndResetAllReturnsThem()
    {
        Assert.Equal(-1, GameDefine.ZBState);
        Assert.Equal(0, GameDefine.SERVER_ID);
        Assert.Null(GameDefine.SERVER_NAME);

        GameDefine.ZBState = 1;
        GameDefine.SERVER_ID = 12;
        GameDefine.SERVER_NAME = "S12";
        GameDefine.HOST = "other.test";
        GameDefine.PORT = 1;
        AppSettings.AesKey = GoodKey;
        GameState.ResetAll();

        Assert.Equal(-1, GameDefine.ZBState);
        Assert.Equal(0, GameDefine.SERVER_ID);
        Assert.Null(GameDefine.SERVER_NAME);
        Assert.Equal("http://127.0.0.1:2888/SBZB", GameDefine.IOS_ShuaBangStateADDRESS);
        Assert.False(AppSettings.HasAesKey);
    }

    [Fact]
    public void SlotUnlockTable_IsTheMainForceThenTheAuxiliarySlots()
    {
        // Order counts in this comparison: main force entries come first, then auxiliary ones, so
        // an index into the joined table runs on from one group to the next.
        Assert.Equal(
            GameDefine.rebornTimesNeededToUnlockMainForceSlot.Concat(GameDefine.rebornTimesNeededToUnlockAuxForceSlot),
            GameDefine.rebornTimesNeededToUnlockSlot);
        Assert.Equal(20, GameDefine.BUILD_SECENE_LIST.Count);
    }

    [Fact]
    public void TimeConstants_Are32BitMilliseconds()
    {
        // The int array is itself part of the check, since a long constant would not compile here.
        // The largest value, 604,800,000, fits below the int limit of 2,147,483,647.
        int[] constants = [GameDefine.MILSECOND_1SECOND, GameDefine.MILSECOND_1MINITE, GameDefine.MILSECOND_1HOUR, GameDefine.MILSECOND_ONE_DAY, GameDefine.MILSECOND_ONE_WEEK];

        Assert.Equal([1000, 60_000, 3_600_000, 86_400_000, 604_800_000], constants);
    }
}
