using Engine;
using morvik;

namespace Peers;

/// <summary>
/// The loopback login service and game server, run in the headless client's own process on
/// 127.0.0.1 when no login-service address is configured, so the client starts, logs in and
/// reaches the main screen on a machine with no server. The login service lists one server,
/// the game server; the game server answers the login with a small player and the login data.
/// </summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>Long enough for any session at the terminal; both peers stop on Dispose.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    public const int ServerId = 1;
    public const string ServerName = "本地服务器";

    /// <summary>The status the login service reports the local server with: a new server.</summary>
    public const int NewServerStatus = 2;

    // Any local process may call it: a small window of requests kept, a connection cap, and
    // what it has no answer for logged and answered, never thrown out of the client.
    private readonly LoginServiceStub loginService = new(Lifetime) { KeptRequests = KeptRequests, MaxConnections = LoginServiceConnections, UnscriptedIsError = false };
    private readonly LoginSecret secret = new();

    /// <summary>Requests the embedded login service keeps of what it received (the newest).</summary>
    public const int KeptRequests = 16;

    /// <summary>Connections the embedded login service serves at once.</summary>
    public const int LoginServiceConnections = 256;

    /// <summary>The per-run secret the client logs in with; only a login that carries it is the player.</summary>
    public string LoginSecret => secret.Value;
    private readonly ScriptedGameServer gameServer;

    /// <summary>Logged-in links of one account the embedded game server holds open at once; one client is expected, the rest leaves room for its relogins.</summary>
    public const int MaxConnections = 4;

    /// <summary>Accounts whose links the embedded game server holds at once: the player's, and room for it to change account.</summary>
    public const int MaxLinkAccounts = 4;

    /// <summary>
    /// How long one write of the embedded game server may wait for its peer to read: the client
    /// reads all the time, so only a peer that stopped reading ever meets it.
    /// </summary>
    public static readonly TimeSpan WriteTimeout = TimeSpan.FromSeconds(5);

    /// <summary>Bytes that may wait for one link of the embedded game server behind its write under way.</summary>
    public const long MaxQueuedBytes = 256 << 10;

    /// <summary>Connections not logged in yet that the embedded game server holds at once.</summary>
    public const int MaxPendingConnections = 256;

    /// <summary>Frames the embedded game server keeps of what it received (the newest).</summary>
    public const int KeptFrames = 256;

    /// <summary>What the client shows for a request the local server could not answer.</summary>
    public const string AnswerFailedText = "本地服务器无法处理该请求";

    private int answerFailures;

    // It listens on 127.0.0.1, where any local process can connect, and even the player's own
    // connection may send anything once logged in: an answer that fails is logged (its first, then one per power of ten) and answered with an
    // error text, never thrown out of the client's process.
    private IEnumerable<PeerFrame> AnswerFailed(PeerFrame frame, Exception e)
    {
        int count = Interlocked.Increment(ref answerFailures);
        if (LogGate.Writes(count))
        {
            Log.Error("Local game server could not answer #" + frame.Id + ": " + e.GetType().Name + ": " + e.Message
                + (count > 1 ? " (" + count + " failed answers so far)" : ""));
        }
        return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_Error_String, new StringValueProto { value = AnswerFailedText })];
    }

    /// <summary>
    /// The peers with the player <paramref name="profile"/> names, or, with a
    /// <paramref name="keptPlayerFile"/>, the player kept there (the profile then only chooses for
    /// a file with no player yet). A kept player is written back after every change.
    /// </summary>
    /// <remarks>
    /// <paramref name="formSignKey"/> and <paramref name="visitorSuffix"/> are the client's settings
    /// when it has them; without, the pair makes its own for this run, which the client then takes.
    /// </remarks>
    public LocalServer(LocalPlayerProfile profile = LocalPlayerProfile.New, string? keptPlayerFile = null, string? formSignKey = null, string? visitorSuffix = null)
    {
        FormSignKey = formSignKey ?? RunSetting();
        VisitorSuffix = visitorSuffix ?? RunSetting();
        Accounts = new LoginServiceAccounts(FormSignKey, keptPlayerFile is null ? null : Path.Combine(Path.GetDirectoryName(Path.GetFullPath(keptPlayerFile))!, AccountsFileName));
        gameServer = new ScriptedGameServer(Lifetime)
        {
            MaxConnections = MaxConnections, MaxLinkAccounts = MaxLinkAccounts, MaxPendingConnections = MaxPendingConnections, KeptFrames = KeptFrames,
            WriteTimeout = WriteTimeout, MaxQueuedBytes = MaxQueuedBytes, OnAnswerFailure = AnswerFailed, AdmitsLogin = Admits,
            // The store channel's secret and the visitor are the device's own player; an account is its name.
            AccountOf = frame => RegisteredAccount(frame) ?? "",
        };
        loginService.On("/vandrel_info", 200, "{}");
        Accounts.IsOwnClient = request => OwnWebConnection?.Invoke(request.From, request.To) == true;
        Accounts.Serve(loginService);
        loginService.On("/vandrel_login/pc", 200, ServerList());
        loginService.On("/SBZB", 200, "{}");
        // A device behind the pack's version downloads it first.
        LocalResourcePack.Serve(loginService);
        // The normal stage: entry, one step answer per kill, the skill report, the boss fight.
        Stage = new StageServerScript(gameServer) { NextEntry = NextMonster, ProgressPerStep = ProgressPerKill };
        var store = keptPlayerFile is null ? null : new LocalPlayerStore(keptPlayerFile);
        System.Text.Json.Nodes.JsonObject? kept = null;
        try
        {
            kept = store?.Read(KeptPlayer.Check);
        }
        catch (IOException e)
        {
            // Left as it is: it may read again once the disk allows; this run plays in memory only.
            Log.Error(e.Message + "; this run's player is not kept.");
            store = null;
        }
        if (kept != null)
        {
            LocalPlayerProfile keptProfile = KeptPlayer.Profile(kept);
            if (keptProfile != profile)
            {
                Log.Warning("The local player kept in " + store!.Path + " is the " + keptProfile.ToString().ToLowerInvariant() + " one; "
                    + LocalPlayerSetting.Variable + " chooses only for a folder with no player yet (remove the file to start afresh).");
            }
            profile = keptProfile;
        }
        // Everything else: the reply sets of the features, each in its own file under Replies/.
        Replies = new ReplyRegistry(gameServer, LocalServerReplies.Player()) { LoginSession = secret.Value, AccountOf = RegisteredAccount };
        Replies.RegisterAll();
        // A visitor bound to a new account keeps its character there: that account is not asked for one.
        Accounts.Bound = account =>
        {
            lock (Replies.Player)
            {
                Replies.SetOf<CharacterCreationReplies>().AccountBound(account);
                Replies.ChangedBetweenAnswers?.Invoke();
            }
        };
        if (kept != null)
        {
            KeptPlayer.Apply(kept, Replies, Stage);
            (long time, long wall) = KeptPlayer.Times(kept);
            Replies.ResumeClock(time, MachineClock.UnixMilliseconds - wall);
        }
        else if (profile == LocalPlayerProfile.Veteran)
        {
            SampleData.VeteranPlayer.Apply(Replies);
        }
        else if (profile == LocalPlayerProfile.NoCharacter)
        {
            CharacterCreationReplies.RemoveCharacter(Replies.Player);
        }
        // The kills' experience levels the player by the level table; the server's copy of the player follows.
        Stage.PlayerLevel = Replies.Player.lv;
        Stage.PlayerExp = Replies.Player.exp;
        Stage.ExpNeedForLevel = level => SampleData.SampleTables.PlayerExpNeed(level);
        Stage.ExperienceChanged = (level, exp) =>
        {
            // A kill's experience is the idle battle's: kept with the host's changes, not before each step's answer.
            lock (Replies.Player)
            {
                (Replies.Player.lv, Replies.Player.exp) = (level, exp);
                Replies.ChangedBetweenAnswers?.Invoke();
            }
        };
        // Each reborn opens the next hundred levels.
        Stage.MaxPlayerLevel = 100 * (Replies.Player.reborns + 1);
        // The idle battle moves to an opened stage the player asks for.
        Stage.Entering = request =>
        {
            lock (Replies.Player)
            {
                if (!StageSelectReplies.IsOpened(Replies.Player, request.formationId, request.stageId))
                {
                    return ServerErrors.Locked;
                }
                (Stage.StageID, Stage.RankID, Stage.Difficulty) = (request.stageId, request.formationId, SampleData.SampleTables.StageDifficulty(request.formationId, request.stageId));
            }
            Replies.Changed?.Invoke();
            return 0;
        };
        // The boss fight is decided and recorded on the server's copy of the player.
        Stage.BossEntry = request =>
        {
            (int Result, IReadOnlyList<PeerFrame> Paid) entry;
            lock (Replies.Player)
            {
                entry = StageSelectReplies.BeginBossFight(Replies.Player, request, Replies.Clock.Now);
            }
            Replies.Changed?.Invoke();
            return entry;
        };
        Stage.BossEnded = (report, answer) =>
        {
            lock (Replies.Player)
            {
                StageSelectReplies.EndBossFight(Replies.Player, report, answer);
            }
            Replies.Changed?.Invoke();
        };
        hangUp = Replies.SetOf<HangUpReplies>();
        growHangUp = player => hangUp.Grow(player, Replies.Clock.Now);
        hangUpSet = [hangUp];
        // Experience paid outside the battle (the hang-up bag): the battle levels on from there.
        Replies.ExperienceChanged = () => (Stage.PlayerLevel, Stage.PlayerExp) = (Replies.Player.lv, Replies.Player.exp);
        if (store != null)
        {
            // The player is first written after the client's first frame (or at the first answer),
            // so the start does not wait for it; a new player is then kept with the profile it was made from.
            keeper = new PlayerKeeper(store, profile, Replies, Stage);
            Replies.Changed = keeper.Keep;
            Replies.ChangedBetweenAnswers = keeper.KeepSoon;
            Replies.Answering = keeper.Answering;
        }
    }

    /// <summary>
    /// The registered account an admitted login signs in with ("account|password"); null for this
    /// run's own session and the device's visitor (its session ends in the visitor suffix).
    /// </summary>
    private string? RegisteredAccount(PeerFrame frame)
    {
        if (secret.Admits(frame) || Peers.LoginSecret.SessionOf(frame) is not { } session)
        {
            return null;
        }
        int last = session.LastIndexOf('|');
        bool visitor = last > 0 && session[0] == '-' && System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
            System.Text.Encoding.UTF8.GetBytes(session[(last + 1)..]), System.Text.Encoding.UTF8.GetBytes(VisitorSuffix));
        int bar = session.IndexOf('|', StringComparison.Ordinal);
        return visitor || bar <= 0 ? null : session[..bar];
    }

    /// <summary>The file beside the kept player that holds the login service's accounts.</summary>
    public const string AccountsFileName = "accounts.json";

    /// <summary>The key the account forms are signed with, shared with the client; never logged.</summary>
    public string FormSignKey { get; }

    /// <summary>The text after the machine id in a visitor's session, shared with the client; never logged.</summary>
    public string VisitorSuffix { get; }

    /// <summary>The login service's registered accounts.</summary>
    public LoginServiceAccounts Accounts { get; }

    /// <summary>The login error of a wrong account or password, which the client names so.</summary>
    public const int WrongPasswordLoginError = -4;

    /// <summary>
    /// The login error of an account login held back unchecked, by the guessing bound or because it
    /// came from another process than this one's client: one the client reads as a failed login
    /// ("登录失败"), never as a wrong password.
    /// </summary>
    public const int ThrottledLoginError = -5;

    /// <summary>
    /// The near end of the client connection of the process this server runs in, set by that
    /// client. A connection whose far end it is can only be that client's (no other socket holds
    /// the same pair of ends while it stands), so its account logins are checked outside the
    /// guessing bound: no guessing under any name, its own included, shuts the player out. Set, an
    /// account or visitor login on any other connection is another process's and never the
    /// player's. Null for no such connection now; unset (a host with no client of its own, the
    /// tests') every connection may be the player's.
    /// </summary>
    public Func<System.Net.EndPoint?>? OwnClientEnd { get; set; }

    /// <summary>
    /// True for a connection to the login service from the web client of the process this server
    /// runs in, given the ends the service sees (the sender's, its own), set by that client: only
    /// its register and binding forms add an account, and its password change is checked outside
    /// the guessing bound, as its game login is. Null, or unset, for no such connection.
    /// </summary>
    public Func<System.Net.EndPoint?, System.Net.EndPoint?, bool>? OwnWebConnection { get; set; }

    private bool IsOwnClient(System.Net.EndPoint? remote) => Engine.EndPoints.Same(remote, OwnClientEnd?.Invoke());

    /// <summary>
    /// The player's login: the store channel's (the per-run secret), a registered account's with its
    /// own password, or the device's visitor with the visitor suffix. The one player of this server
    /// is each of them. An account login is refused with its login error; any other session is
    /// closed unanswered. Once the client of this process is known (<see cref="OwnClientEnd"/>), an
    /// account or visitor login is the player's only on that client's connection: another process
    /// never gets the player's character, nor its links' places or pushes, whatever name and
    /// password it holds. Its account login is held back unchecked (no hash), its visitor login
    /// closed unanswered.
    /// </summary>
    private LoginVerdict Admits(PeerFrame frame, System.Net.EndPoint? remote)
    {
        if (secret.Admits(frame))
        {
            return LoginVerdict.Admit;
        }
        string? session = Peers.LoginSecret.SessionOf(frame);
        if (session == null)
        {
            return LoginVerdict.Unanswered;
        }
        int bar = session.LastIndexOf('|');
        bool visitor = bar > 0 && session[0] == '-' && System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(
            System.Text.Encoding.UTF8.GetBytes(session[(bar + 1)..]), System.Text.Encoding.UTF8.GetBytes(VisitorSuffix));
        bool own = IsOwnClient(remote);
        bool another = OwnClientEnd != null && !own;
        if (visitor)
        {
            return another ? LoginVerdict.Unanswered : LoginVerdict.Admit;
        }
        if (bar <= 0)
        {
            return LoginVerdict.Unanswered;
        }
        if (another)
        {
            return LoginVerdict.Refuse(LoginError(ThrottledLoginError));
        }
        return Accounts.CheckSession(session, out _, bounded: !own) switch
        {
            PasswordCheck.Right => LoginVerdict.Admit,
            PasswordCheck.Throttled => LoginVerdict.Refuse(LoginError(ThrottledLoginError)),
            _ => LoginVerdict.Refuse(LoginError(WrongPasswordLoginError)),
        };
    }

    private static PeerFrame LoginError(int error) => ReplyRegistry.Frame(ProtoMsgDefine.S2C_LOGINERROR, new IntValueProto { value = error });

    /// <summary>A setting of 25 lowercase letters, new for this run.</summary>
    private static string RunSetting() => System.Security.Cryptography.RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyz", 25);

    private readonly PlayerKeeper? keeper;
    private readonly HangUpReplies hangUp;

    /// <summary>The player's state as it would be kept now.</summary>
    internal string KeptState()
    {
        lock (Replies.Player)
        {
            return KeptPlayer.State(Replies, Stage).ToJsonString();
        }
    }

    /// <summary>The file the player is kept in, or null when it lives in memory only.</summary>
    public string? KeptPlayerFile => keeper?.Store.Path;

    /// <summary>Where a damaged file of the player was set aside at the start, or null.</summary>
    public string? SetAsideFile => keeper?.Store.SetAside;

    /// <summary>Stage progress per kill: fifty kills clear the first stage, so the idle battle runs for minutes before the boss waits.</summary>
    public const double ProgressPerKill = 2;

    private int killsPaid;

    /// <summary>The stage half of the game server, with what the client reported.</summary>
    public StageServerScript Stage { get; }

    /// <summary>The game server's other answers, with the server's copy of the player.</summary>
    public ReplyRegistry Replies { get; }

    public int LoginServicePort => loginService.Port;

    public int GameServerPort => gameServer.Port;

    /// <summary>
    /// The server's side of each kill reported since the last frame: the entry's gold is added to
    /// the server's copy of the player, the same gold the reply sets pay and take, and the new
    /// total is sent, as the game server does after a stage step.
    /// </summary>
    public void AfterFrame()
    {
        if (!framed)
        {
            framed = true;
            keeper?.KeepSoon();
        }
        if (gameServer.HasPlayer)
        {
            Replies.ChangeAll(growHangUp, hangUpSet);
        }
        int kills = Stage.ReportCount;
        if (kills != killsPaid)
        {
            PayKills(kills);
        }
    }

    // Apart from the frame's path, so a frame with no kill builds no closure.
    private void PayKills(int kills)
    {
        double earned = (kills - killsPaid) * GoldPerKill;
        killsPaid = kills;
        Replies.Change(player => PlayerWallet.Gold(player, earned), []);
    }

    // Made once: the hang-up bag is brought up to date every frame.
    private readonly Func<EnterGameCharProto, IReadOnlyList<PeerFrame>> growHangUp;
    private readonly IReplySet[] hangUpSet;

    private bool framed;

    /// <summary>Gold of every entry of the local stage.</summary>
    private static readonly double GoldPerKill = StageServerScript.Monster(1, 1001).gold;

    /// <summary>After each kill the slot fought is refilled, so the idle battle goes on for as long as it is left running.</summary>
    private static NormalStageDetailProto NextMonster(int progress) => StageServerScript.Monster(progress + 1, 1001 + (progress % 3));

    /// <summary>
    /// The list names the one local server twice: first as the default the login panel offers
    /// (never a row of the server picker), then as the picker's one row, each with the status of a
    /// new server (<see cref="NewServerStatus"/>; 1 would call it full). The notice is the
    /// setting's (<see cref="LoginNoticeSetting"/>), none by default. With an update address set
    /// (<see cref="LoginNewVersionSetting"/>) the service asks for a newer client instead.
    /// </summary>
    private string ServerList()
    {
        if (LoginNewVersionSetting.FromEnvironment() is { Length: > 0 } url)
        {
            return LoginNewVersionSetting.Answer(url);
        }
        string entry = "{\"serverid\":\"" + ServerId + "\",\"servername\":\"" + ServerName +
            "\",\"serverip\":\"127.0.0.1\",\"serverport\":" + gameServer.Port + ",\"serverstatus\":\"" + NewServerStatus + "\",\"servermessage\":\"\"}";
        return "{\"result\":0,\"notice\":" + LoginNoticeSetting.Json(LoginNoticeSetting.FromEnvironment()) + ",\"servers\":[" + entry + "," + entry + "]}";
    }

    public void Dispose()
    {
        // What the scripted peers were not told to answer is normal for a free session, not an error.
        foreach (var request in loginService.TakeUnexpected())
        {
            Log.Info("Local login service had no answer for " + request);
        }
        LogUnanswered(gameServer.TakeUnexpected());
        loginService.Dispose();
        Accounts.Dispose();
        // What the host changed since the last write is kept before the server stops.
        keeper?.Dispose();
        try
        {
            gameServer.Dispose();
        }
        catch (InvalidOperationException e) when (e.Message.StartsWith(UnscriptedFramesText, StringComparison.Ordinal))
        {
            // Frames the client sent as the session closed (the main screen's requests right after
            // the last command) can land after the take above. A script that threw still throws.
            LogUnanswered(gameServer.TakeUnexpected());
        }
    }

    /// <summary>How the game server's closing check starts when its only complaint is unscripted frames.</summary>
    private const string UnscriptedFramesText = "ScriptedGameServer received unscripted frames";

    private static void LogUnanswered(IReadOnlyList<PeerFrame> frames)
    {
        foreach (PeerFrame frame in frames)
        {
            Log.Info("Local game server had no answer for #" + frame.Id);
        }
    }
}
