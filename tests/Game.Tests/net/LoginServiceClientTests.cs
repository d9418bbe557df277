/*
 * Drives NetworkSys through its login-service calls (server list, device facts, resource version)
 * against a local stub and checks which start-screen or update-screen call results. The
 * constructor points the static host and port at the stub, registers the message texts and
 * installs recording screens as the static instances. A test then registers an answer, starts a
 * request and pumps frames until a recorder or GameMain shows the outcome. Because this setup
 * writes static state, the class belongs to a shared xUnit collection, whose tests do not run in
 * parallel with one another.
 */
using Engine;
using Peers;
using Testing;

namespace Game.Tests.Net;

/// <summary>The login-service requests of NetworkSys against the stub, frame by frame.</summary>
[Collection(StaticsCollection.Name)]
public class LoginServiceClientTests : StaticStateTest
{
    private const string ServerListPath = "/vandrel_login/pc";
    private const string ResVersionPath = "/ResVersion";
    private const string DeviceInfoPath = "/vandrel_info";
    /// <summary>
    /// The constructor registers these three texts under keys 11, 12 and 907, so the text in an
    /// expected call shows which key the client looked up.
    /// </summary>
    private const string NetworkText = "network down";
    private const string MaintenanceText = "maintenance";
    private const string AppStoreText = "update from the store";

    /// <summary>
    /// Id 12 stands before 3 so that sorting by id would be noticed. Ids and statuses are quoted
    /// while ports are bare numbers, so the client has to convert both forms.
    /// </summary>
    private const string TwoServers = """
        {"result":0,"notice":"hello","servers":[
          {"serverid":"12","servername":"Amber","serverip":"10.0.0.1","serverport":3001,"serverstatus":"4","servermessage":"back at noon"},
          {"serverid":"3","servername":"Birch","serverip":"10.0.0.2","serverport":3002,"serverstatus":"9","servermessage":""}]}
        """;

    private readonly HeadlessHost host = new();
    private readonly LoginServiceStub stub = new();
    private readonly RecordingUIStart start = new();
    private readonly RecordingUpdateScreen update;
    private readonly NetworkSys sys;

    public LoginServiceClientTests()
    {
        GameDefine.HOST = "127.0.0.1";
        GameDefine.PORT = stub.Port;
        // A successful server list is followed by a post to this path, so the answer is registered
        // for the whole class.
        stub.On(DeviceInfoPath, 200, "{}");
        DeviceInfo.UniqueIdentifier = "dev-1";
        DeviceInfo.OperatingSystem = "Android 14";
        foreach (var (key, text) in new[] { (11, NetworkText), (12, MaintenanceText), (907, AppStoreText) })
        {
            // TryAdd keeps an entry that is already in the static dictionary; Add would throw on a
            // duplicate key when a later test constructs the class again.
            LSCManager.ScriptConfigDic.TryAdd(key, new LSCManager.ScriptConfig { ID = key, Description = text });
        }
        UIStart.instance = start;
        var global = new GameObject(NetworkSys.GlobalObjectName);
        sys = global.AddComponent<NetworkSys>();
        update = global.AddComponent<RecordingUpdateScreen>();
        UIStart_AssetBundle.sInstance = update;
        // Gives the components added above one frame before a test starts its request.
        host.RunFrame();
    }

    /// <summary>
    /// The first half checks one complete login; the second half repeats it on the same NetworkSys
    /// to show that the device facts are not posted again.
    /// </summary>
    [Fact]
    public void ServerList_KeepsTheAnswersOrderAndValues_ThenPostsTheDeviceFactsOnce()
    {
        stub.On(ServerListPath, 200, TwoServers);

        sys.StartLoginManager();
        RunUntil(() => start.Servers != null);

        var request = stub.WaitForRequest(ServerListPath);
        Assert.Equal(("201", "2.2.4"), (request.Field("thirdpartyid"), request.Field("version")));
        Assert.Equal("hello", start.Notice);
        // Status "4" must map to the named value, while "9" is expected as the plain number cast
        // to the enum. Ids and ports arrive as integers.
        Assert.Equal(
            [(12, "Amber", "10.0.0.1", 3001, SERVER_STATUS.MaitainanceAndNeedToPopUpNotice, "back at noon"), (3, "Birch", "10.0.0.2", 3002, (SERVER_STATUS)9, "")],
            start.Servers!.Select(s => (s.ServerID, s.ServerName, s.ServerIP, s.Port, s.ServerStatus, s.ServerMsg)));
        var device = stub.WaitForRequest(DeviceInfoPath);
        Assert.Equal(("", "Android 14", "dev-1", "1"), (device.Field("macAddress"), device.Field("osInfo"), device.Field("deviceId"), device.Field("ZBID")));
        // The separator is |@|, so this reads as four fields: the device id, two empty ones and
        // the operating system.
        Assert.Equal("dev-1|@||@||@|Android 14", NetworkSys.mSystemInfo);
        Assert.Equal("-dev-1", sys.GetMachineID());

        // Calls recorded by the first login would satisfy the next wait at once, so they are
        // dropped first.
        start.Calls.Clear();
        sys.StartLoginManager();
        RunUntil(() => start.Calls.Count > 0);
        // A second device post would arrive after the screen call, so a few frames with short
        // sleeps give it time to reach the stub before the requests are counted.
        host.PumpFrames(3, sleepMs: 5);
        Assert.Single(stub.Requests, r => r.Path == DeviceInfoPath);
    }

    /// <summary>
    /// Columns are HTTP status, body, whether the network is reachable, and the text after
    /// "LoginError:". Status 0 stands for a dropped connection. Errors 1 and 3 give an empty text,
    /// and an empty body gives the network text only when the device is offline. Error 5 appears
    /// here without a url; with one it leads to the update path instead. The last two rows hold a
    /// server entry with a non-numeric id and one without a name.
    /// </summary>
    public static TheoryData<int, string, bool, string> ServerListFailures() => new()
    {
        { 200, """{"result":1,"error":1}""", true, "" },
        { 200, """{"result":1,"error":3}""", true, "" },
        { 200, """{"result":1,"error":2}""", true, MaintenanceText },
        { 200, """{"result":1,"error":4}""", true, MaintenanceText },
        { 200, """{"result":1}""", true, MaintenanceText },
        { 200, """{"result":1,"error":5}""", true, MaintenanceText },
        { 200, "", true, MaintenanceText },
        { 200, "", false, NetworkText },
        { 0, "", true, MaintenanceText },
        { 500, "{}", true, MaintenanceText },
        { 200, "<html>busy</html>", true, MaintenanceText },
        { 200, "[0]", true, MaintenanceText },
        { 200, """{"result":"zero"}""", true, MaintenanceText },
        { 200, """{"result":0,"notice":"n"}""", true, MaintenanceText },
        { 200, """{"result":0,"notice":"n","servers":[{"serverid":"x","servername":"A","serverip":"h","serverport":1,"serverstatus":"1","servermessage":""}]}""", true, MaintenanceText },
        { 200, """{"result":0,"notice":"n","servers":[{"serverid":"1","serverip":"h","serverport":1,"serverstatus":"1","servermessage":""}]}""", true, MaintenanceText },
    };

    [Theory]
    [MemberData(nameof(ServerListFailures))]
    public void ServerList_FailureOrUnusableAnswer_GivesTheLoginErrorText(int status, string body, bool reachable, string text)
    {
        if (status == 0)
        {
            stub.OnDrop(ServerListPath);
        }
        else
        {
            stub.On(ServerListPath, status, body);
        }
        // Set before the request starts, because the same empty answer leads to different texts
        // depending on reachability.
        DeviceInfo.InternetReachability = reachable ? NetworkReachability.ViaLocalArea : NetworkReachability.NotReachable;

        sys.StartLoginManager();
        RunUntil(() => start.Calls.Count > 0);

        Assert.Equal(["LoginError:" + text], start.Calls);
        // A bad entry must not leave a partly filled list behind, and a failed login must not
        // count as initialised.
        Assert.Empty(sys.mServerList);
        Assert.False(NetworkSys.isPhoneInit);
    }

    [Fact]
    public void ServerList_AskingForANewClient_KeepsTheAddress_WhichTheUpdateOpensInTheBrowser()
    {
        stub.On(ServerListPath, 200, """{"result":1,"error":5,"url":"https://store.example/app"}""");
        var opened = new List<string>();
        SystemBrowser.Opener = (_, url) => opened.Add(url);

        sys.StartLoginManager();
        // This path makes no start-screen call, so the wait watches the stored address instead.
        RunUntil(() => GameMain.instance.mUpdateUrl != null);

        Assert.Equal("https://store.example/app", GameMain.instance.mUpdateUrl);
        Assert.Empty(start.Calls);
        GameMain.instance.OpenVersionUpdate();
        Assert.Equal(["https://store.example/app"], opened);
    }

    /// <summary>
    /// The doubled backslashes put the two characters \r into the JSON text, which the parser turns
    /// into a real carriage return.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.example.morvik", true)]
    [InlineData("file:///data/local/tmp/app.apk", false)]
    [InlineData("https://store.example/app\\r\\n! 登录成功", false)]
    public void ServerList_AskingForANewClient_OpensAStoreLink_AndRefusesAFileOrABrokenLine(string url, bool opens)
    {
        stub.On(ServerListPath, 200, "{\"result\":1,\"error\":5,\"url\":\"" + url + "\"}");
        var opened = new List<string>();
        SystemBrowser.Opener = (_, address) => opened.Add(address);

        sys.StartLoginManager();
        RunUntil(() => GameMain.instance.mUpdateUrl != null);
        GameMain.instance.OpenVersionUpdate();

        // The stored address still holds the carriage return, which shows that the refusal happens
        // in OpenVersionUpdate and not while the answer is parsed.
        Assert.Equal(url.Contains("\\r", StringComparison.Ordinal), GameMain.instance.mUpdateUrl!.Contains('\r', StringComparison.Ordinal));
        Assert.Equal(opens ? 1 : 0, opened.Count);
        Assert.All(opened, address => Assert.Equal(GameMain.instance.mUpdateUrl, address));
    }

    [Fact]
    public void ServerList_TimesOutOnlyAfterMoreThanFiveRealSeconds()
    {
        stub.On(ServerListPath, 200, TwoServers, delay: TimeSpan.FromSeconds(30));

        sys.StartLoginManager();
        // Exactly 5 seconds is still within the limit; the extra 0.1 crosses it. The stub holds
        // its answer for 30 seconds, so only the simulated time can end the request.
        host.RunFrame(5f);
        Assert.Empty(start.Calls);
        host.RunFrame(0.1f);

        Assert.Equal(["LoginError:" + NetworkText], start.Calls);
    }

    /// <summary>
    /// Result 1 means up to date, 0 an update whose four fields are joined with bars, and -1 a
    /// pop-up with the store text. Unparsable, incomplete or empty answers, and a non-numeric
    /// version, end in the same error call.
    /// </summary>
    public static TheoryData<string, string> ResourceVersionAnswers() => new()
    {
        { """{"result":1}""", "UpToDate" },
        { """{"result":0,"message":"new art","version":18,"configFilePath":"http://h/u/","configFileMD5":"0cc175b9c0f1b6a831c399e269772661"}""", "Update:new art|18|http://h/u/|0cc175b9c0f1b6a831c399e269772661" },
        { """{"result":-1}""", "PopUp:" + AppStoreText },
        { "not json", "Error1:text" },
        { """{"result":0,"message":"m","version":"x","configFilePath":"p","configFileMD5":"d"}""", "Error1:text" },
        { """{"result":0,"message":"m"}""", "Error1:text" },
        { "", "Error1:text" },
    };

    [Theory]
    [MemberData(nameof(ResourceVersionAnswers))]
    public void ResourceVersion_AnswerLeadsToItsScreenCall(string body, string call)
    {
        stub.On(ResVersionPath, 200, body);
        using var cap = Log.Capture();

        sys.GetResList(17);
        RunUntil(() => update.Calls.Count > 0);

        Assert.Equal([call], update.Calls);
        var request = stub.WaitForRequest(ResVersionPath);
        Assert.Equal(("1", "17"), (request.Field("clienttype"), request.Field("resversion")));
        // The request parameters are logged at Error level, so the capture has to be open before
        // GetResList runs.
        Assert.True(cap.Contains(LogLevel.Error, "clientType = 1 resversion = 17"));
    }

    [Fact]
    public void ResourceVersion_TransportError_GoesToTheErrorHandlerAsANetworkError()
    {
        stub.OnDrop(ResVersionPath);

        sys.GetResList(17);
        RunUntil(() => update.Calls.Count > 0);

        // A dropped connection ends in the same screen call as an unusable body.
        Assert.Equal(["Error1:text"], update.Calls);
    }

    [Fact]
    public void ResourceVersion_TimeOut_OffersARetryWithTheSameVersion()
    {
        stub.On(ResVersionPath, 200, """{"result":1}""", delay: TimeSpan.FromSeconds(30));

        sys.GetResList(17);
        host.RunFrame(5.1f);
        Assert.Equal(["PopUp:" + NetworkSys.TimeOutText], update.Calls);

        // Registered before the retry, which would otherwise meet the 30-second delay again.
        stub.On(ResVersionPath, 200, """{"result":1}""");
        update.LastAction!();
        // The pop-up is already call number one, so the wait is for a second.
        RunUntil(() => update.Calls.Count > 1);

        Assert.Equal("UpToDate", update.Calls[1]);
        Assert.All(stub.Requests.Where(r => r.Path == ResVersionPath), r => Assert.Equal("17", r.Field("resversion")));
    }

    /// <summary>
    /// xUnit creates a new instance for each test case, so each one closes the stub it opened.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        stub.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Frames that take no time, so only the stub's answer can end the wait; bounded by the wall clock.</summary>
    private void RunUntil(Func<bool> condition) => host.PumpUntil(condition, "login-service answer", dt: 0f);
}
