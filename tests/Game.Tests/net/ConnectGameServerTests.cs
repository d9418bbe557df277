/*
 * Runs the connect step of NetworkSys against a scripted loopback server and a recording start
 * screen, and checks the login frame, the server chosen and what the player is told.
 * SetAccountPassword comes before ConnectGameServer, because the login message is built from the
 * account data it stores. ConnectGameServer looks the id up in mServerList; where a connect fails
 * or hangs, the tests call PollGameServerConnect to bring out the result. A failure shows in
 * start.Calls as EnterError with its text, followed by EndWait, and leaves GameDefine.SERVER_ID at
 * 0.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Net;

/// <summary>The connect step and its login frame, against the scripted server over the real socket.</summary>
public class ConnectGameServerTests : SocketClientTest
{
    private const string Suffix = "qwertyuiopasdfghjklzxcvbn";
    private const string Device = "dev-42";
    private const string Password = "pa|ss";
    private const string Token = "tok-7f3a";

    private readonly RecordingUIStart start = new();
    private readonly NetworkSys sys;

    /// <summary>
    /// xUnit builds a new instance for each test case, so these static settings, which outlive a
    /// test, are put back to known values every time.
    /// </summary>
    public ConnectGameServerTests()
    {
        sys = new GameObject(NetworkSys.GlobalObjectName).AddComponent<NetworkSys>();
        UIStart.instance = start;
        AppSettings.VisitorSuffix = Suffix;
        NetworkSys.mPhoneUniqueID = Device;
        NetworkSys.mSystemInfo = Device + "|@||@||@|Android 14";
        sys.mServerList = [Entry(8, Server.Port, SERVER_STATUS.New, "")];
    }

    /// <summary>
    /// Types 0 and 1 give a visitor session made of a dash, the device id, a bar and the suffix;
    /// type 2 joins account and password with a bar; type 3 sends the token alone. The password
    /// holds a bar itself, so its session acc|pa|ss shows that nothing is escaped.
    /// </summary>
    public static TheoryData<int, string> Sessions() => new()
    {
        { 1, "-" + Device + "|" + Suffix },
        { 0, "-" + Device + "|" + Suffix },
        { 2, "acc|" + Password },
        { 3, Token },
    };

    [Theory]
    [MemberData(nameof(Sessions))]
    public void Login_IsTheFirstFrame_WithTheSessionOfTheAccountType(int accountType, string session)
    {
        Server.Ignore(ProtoMsgDefine.C2S_LOGIN);
        sys.SetAccountPassword(accountType, "acc", Password, "uid-9", "", Token, "extra");
        using var cap = Log.Capture();

        sys.ConnectGameServer(8);

        var frame = Server.WaitForFrames(1)[0];
        byte[] bytes = frame.ToClientBytes();
        Assert.Equal(ProtoMsgDefine.C2S_LOGIN, BinaryPrimitives.ReadUInt16BigEndian(bytes));
        // The client header is four bytes long, two for the id and two for the length, so the
        // length field must equal the rest of the frame.
        Assert.Equal(bytes.Length - 4, BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(2)));
        // The empty user type given to SetAccountPassword goes out as 1, and the last argument
        // travels in stringValue1.
        var expected = new LoginProto
        {
            thirdpartyid = 201, userid = "uid-9", loginsession = session, serverid = 8,
            usertype = "1", stringValue1 = "extra", systemInfo = NetworkSys.mSystemInfo, clientVersion = "2.2.4",
        };
        Assert.Equal(ProtoModel.Codec.Encode(expected), bytes[4..]);
        var login = SentRequests.Decode<LoginProto>(frame);
        // The byte comparison would also pass if the codec dropped a field, since both sides come
        // from it; the decoded values rule that out.
        Assert.Equal((201, "uid-9", session, 8, "1", "extra", NetworkSys.mSystemInfo, "2.2.4"),
            (login.thirdpartyid, login.userid, login.loginsession, login.serverid, login.usertype, login.stringValue1, login.systemInfo, login.clientVersion));
        Assert.Equal((8, "s8"), (GameDefine.SERVER_ID, GameDefine.SERVER_NAME));
        Assert.Equal(session, sys.mSessionID);

        // Nothing written anywhere carries the secrets, nor does the message's text form.
        var written = cap.Entries.Select(e => e.Text).Concat(Console.Lines).Append(login.ToString() ?? "");
        // The parts are searched for as well as the joined session, because a line could give away
        // a password or suffix by itself.
        foreach (string secret in new[] { Suffix, Password, Token, session })
        {
            Assert.DoesNotContain(written, line => line.Contains(secret, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void Reconnect_ClosesTheEarlierConnectionFirst()
    {
        Server.Ignore(ProtoMsgDefine.C2S_LOGIN);
        sys.SetAccountPassword(3, "", "", "uid", "7", Token, "");

        sys.ConnectGameServer(8);
        // The first login has to arrive before the second call, so that there is a live connection
        // to close.
        Server.WaitForFrames(1);
        sys.ConnectGameServer(8);

        Server.WaitForFrames(2);
        Assert.Equal(2, Server.ConnectionCount);
        Assert.Equal("7", SentRequests.Decode<LoginProto>(Server.Received[1]).usertype);
    }

    [Theory]
    [InlineData(SERVER_STATUS.MaitainanceAndNeedToPopUpNotice, "down until noon")]
    [InlineData(SERVER_STATUS.Notice, "read the notice")]
    [InlineData(SERVER_STATUS.New, null)]
    public void FailedConnect_ShowsTheServersMessageOnlyInNoticeStatuses(SERVER_STATUS status, string? shown)
    {
        LSCManager.ScriptConfigDic.TryAdd(10, new LSCManager.ScriptConfig { ID = 10, Description = "login failed" });
        // Where shown is null the entry carries the text "unused", which must not reach the
        // screen; the configured text with id 10 is expected instead.
        sys.mServerList = [Entry(9, ClosedPort(), status, shown ?? "unused")];
        sys.SetAccountPassword(1, "", "", "", "", "", "");
        using var cap = Log.Capture();

        sys.ConnectGameServer(9);
        // The refusal may take a moment to come back, so the poll is repeated until the start
        // screen has been called.
        RealTime.WaitUntil(() =>
        {
            sys.PollGameServerConnect();
            return start.Calls.Count > 0;
        }, "the failed connect");

        Assert.Equal(["EnterError:" + (shown ?? "login failed"), "EndWait"], start.Calls);
        Assert.True(cap.Contains(LogLevel.Info, " is disconnect!"));
        Assert.Equal(0, GameDefine.SERVER_ID);
        Assert.Equal(0, Server.ConnectionCount);
    }

    [Fact]
    public void Connect_ThatNeverCompletes_LeavesTheFrameFree_AndFailsAtItsDeadline()
    {
        LSCManager.ScriptConfigDic.TryAdd(10, new LSCManager.ScriptConfig { ID = 10, Description = "login failed" });
        using var hole = new BlackHoledServer();
        sys.mServerList = [Entry(9, hole.Port, SERVER_STATUS.New, "unused")];
        sys.SetAccountPassword(1, "", "", "", "", "", "");
        double now = 50;
        // A clock moved by hand lets the deadline pass without waiting. The first poll happens at
        // 50 and must change nothing; the second comes 0.01 seconds after 50 plus
        // ConnectDeadlineSeconds and must report the failure.
        EngineClock.UseSource(() => now);

        sys.ConnectGameServer(9);
        sys.PollGameServerConnect();

        Assert.Empty(start.Calls);
        now += Kestrel.Network.Client.ConnectDeadlineSeconds + 0.01;
        sys.PollGameServerConnect();
        Assert.Equal(["EnterError:login failed", "EndWait"], start.Calls);
        // The failed server never became the present one, and the client is free for the next connect.
        Assert.Equal(0, GameDefine.SERVER_ID);
        Assert.True(Client.Connect(Server.Host, Server.Port));
    }

    [Fact]
    public void ServerMissingFromTheList_IsAFailedConnection()
    {
        LSCManager.ScriptConfigDic.TryAdd(10, new LSCManager.ScriptConfig { ID = 10, Description = "login failed" });
        sys.SetAccountPassword(3, "", "", "", "", Token, "");

        // No entry has id 99, so the failure is reported within this call and needs no poll.
        sys.ConnectGameServer(99);

        Assert.Equal(["EnterError:login failed", "EndWait"], start.Calls);
        Assert.Equal(0, Server.ConnectionCount);
        Assert.Equal(0, GameDefine.SERVER_ID);
    }

    [Fact]
    public void VisitorLogin_WithoutTheSuffixSetting_ConnectsNotAndSaysWhy()
    {
        // The suffix has to be missing from both places, the value set in the constructor and the
        // environment variable. The variable belongs to the whole process, so the finally block
        // restores it even when an assertion fails; a saved null removes it again.
        AppSettings.ResetVisitorSuffix();
        string? saved = Environment.GetEnvironmentVariable(AppSettings.VisitorSuffixVariable);
        Environment.SetEnvironmentVariable(AppSettings.VisitorSuffixVariable, null);
        try
        {
            sys.SetAccountPassword(1, "", "", "", "", "", "");
            using var cap = Log.Capture();

            sys.ConnectGameServer(8);

            Assert.True(cap.Contains(LogLevel.Error, AppSettings.VisitorSuffixVariable));
            Assert.Equal(2, start.Calls.Count);
            Assert.Equal(0, Server.ConnectionCount);
        }
        finally
        {
            Environment.SetEnvironmentVariable(AppSettings.VisitorSuffixVariable, saved);
        }
    }

    [Theory]
    [InlineData("", "1")]
    [InlineData("7", "7")]
    public void SetAccountPassword_GivesAnEmptyUserTypeTheBuildId(string userType, string stored)
    {
        sys.SetAccountPassword(3, "", "", "", userType, "", "");

        Assert.Equal(stored, sys.mUserType);
    }

    private static SERVER_DATA Entry(int id, int port, SERVER_STATUS status, string message) =>
        new() { ServerID = id, ServerName = "s" + id, ServerIP = "127.0.0.1", Port = port, ServerStatus = status, ServerMsg = message };

    /// <summary>A loopback port nobody listens on.</summary>
    private static int ClosedPort()
    {
        // Port 0 lets the system pick a free port. It has to be read while the listener runs,
        // because after Stop the endpoint shows the requested 0 again.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
