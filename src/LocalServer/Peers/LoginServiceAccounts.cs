using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Engine;

namespace Peers;

/// <summary>
/// The login service's own accounts: the register, visitor binding and password change forms,
/// each signed with MD5 over its fields and the form-signing key, and the game server's check of
/// a registered account's login. Passwords are kept only as salted PBKDF2 hashes, in memory and,
/// when a file is given, in that file; no password, sign or key is ever logged. A form carries no
/// time or nonce: each form an account took is kept with it, in the file as well, so the same form
/// sent again is refused whatever came between, a restart included. A form's sign is an MD5 over
/// passwords and a key every client holds, so what is kept of it is no faster to test a password
/// guess against than the password's own hash: a PBKDF2 of the sign under a salt of the account's
/// (an older file's signs as sent are matched as they are until a thread of their own has hashed
/// them). A form naming an account, like every password change, tests a password guess: it asks
/// the name's guessing bound and the budget of hashes over all forms before anything is hashed,
/// unless it is the player's own client's. A form that adds an account (a registration, or a
/// binding, which gives it the player's character) is taken from the player's own client only:
/// from any other connection it is refused before anything is read or hashed. A form is answered
/// done only once what it changed is kept.
/// </summary>
public sealed partial class LoginServiceAccounts
{
    public const string RegisterPath = "/register/tryRegister";
    public const string BindingPath = "/register/tryRegisterAndBind";
    public const string ChangePasswordPath = "/register/resetPwd";

    /// <summary>The answers' result codes; anything but <see cref="Ok"/> is shown to the player with its "error" text.</summary>
    public const int Ok = 0;
    public const int BadSign = 1;
    public const int NameTaken = 2;
    public const int WrongPassword = 3;
    public const int OutsideRule = 4;
    public const int StoreFull = 5;
    public const int Replayed = 6;
    public const int Throttled = 7;
    public const int NotKept = 8;
    public const int OtherClient = 9;

    public const string BadSignText = "签名错误";
    public const string NameTakenText = "帐号已存在";
    public const string WrongPasswordText = "帐号或密码错误";
    public const string OutsideRuleText = "账号密码不符合规则";
    public const string StoreFullText = "帐号已满";
    public const string ReplayedText = "重复的请求";

    /// <summary>A password change that could not be kept: the old password stays.</summary>
    public const string ChangeNotKeptText = "密码修改失败";

    /// <summary>A register or binding form whose account could not be kept: no account was made.</summary>
    public const string AccountNotKeptText = "注册失败";

    /// <summary>A register or binding form from a connection that is not the player's own client's: nothing was checked or kept.</summary>
    public const string OtherClientText = "本地服务器只为启动它的客户端注册帐号";

    /// <summary>The answer to an attempt the guessing bound holds back, with the wait in whole seconds or minutes.</summary>
    public static string ThrottledText(TimeSpan wait) =>
        "尝试次数过多，请" + (wait < TimeSpan.FromMinutes(1)
            ? Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "秒"
            : ((int)Math.Ceiling(wait.TotalMinutes)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "分钟") + "后再试";

    /// <summary>Accounts the service keeps at most, so a flood of forms cannot grow it without bound.</summary>
    public const int MaxAccounts = 1000;

    /// <summary>
    /// Forms kept per account of those it took (its register or binding, then its password
    /// changes), the newest. Only a form that changed the account is kept, and only with that
    /// account: forms of others or forms refused never push one out, only this many password
    /// changes of the account itself.
    /// </summary>
    public const int MaxFormsPerAccount = 100;

    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    /// <summary>PBKDF2 rounds of a password's hash, and of what is kept of a form's sign.</summary>
    internal const int Iterations = 20_000;

    private readonly object gate = new();
    private readonly Dictionary<string, Entry> accounts = new(StringComparer.Ordinal);
    private readonly string key;
    private readonly string? file;
    private int passwordChecks;
    private int formHashes;

    // Set when the accounts file is there but could not be read or set aside: nothing can be kept
    // in it without losing what it holds, so no form is taken.
    private readonly bool cannotKeep;

    // What each account keeps of the forms it took; and the signs of the forms under way.
    private readonly Dictionary<string, KeptForms> formsOf = new(StringComparer.Ordinal);
    private readonly HashSet<string> underWay = new(StringComparer.Ordinal);

    // What a name with no account is checked against, at the same cost as a real one.
    private static readonly Entry NoAccount = Entry.Of(Convert.ToHexString(RandomNumberGenerator.GetBytes(10)));

    /// <summary>The accounts file's bound: every account's record with its forms, with room to spare.</summary>
    public const long MaxFileBytes = 8L << 20;

    /// <summary>
    /// The accounts kept in <paramref name="file"/> (none yet when it does not exist). A file that
    /// is damaged (no regular file, over its bound, no account records) is set aside and reported,
    /// and the accounts start empty; an unreadable one is left as it is and this run takes no form,
    /// since none could be kept. A file that still holds forms' signs as they were sent is matched
    /// against them as they are, and written again without them once a thread of its own has hashed them.
    /// </summary>
    public LoginServiceAccounts(string key, string? file = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        this.key = key;
        this.file = file;
        if (file == null)
        {
            return;
        }
        try
        {
            if (KeptFile.Read(file, MaxFileBytes) is { } bytes && Read(Encoding.UTF8.GetString(bytes)))
            {
                HashSignsLater();
            }
        }
        // ArgumentException: an account named twice, which the JSON reader refuses only as it is read.
        catch (Exception e) when (e is InvalidDataException or JsonException or FormatException or InvalidOperationException or ArgumentException)
        {
            accounts.Clear();
            formsOf.Clear();
            try
            {
                Log.Error("The login service's accounts in " + file + " are damaged (" + e.GetType().Name + "); they are set aside as "
                    + KeptFile.SetAside(file) + " and no account is registered.");
            }
            catch (Exception aside) when (aside is IOException or UnauthorizedAccessException)
            {
                Log.Error("The login service's accounts in " + file + " are damaged and cannot be set aside (" + aside.GetType().Name + "); this run takes no account form.");
                this.file = null;
                cannotKeep = true;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The login service's accounts in " + file + " cannot be read (" + e.GetType().Name + "); this run takes no account form.");
            accounts.Clear();
            formsOf.Clear();
            this.file = null;
            cannotKeep = true;
        }
    }

    /// <summary>Answers the three forms on <paramref name="service"/>.</summary>
    public void Serve(LoginServiceStub service)
    {
        service.OnPausedAnswer(RegisterPath, request => Answer(Register(request)));
        service.OnPausedAnswer(BindingPath, request => Answer(Bind(request)));
        service.OnPausedAnswer(ChangePasswordPath, request => Answer(ChangePassword(request)));
    }

    public int Count
    {
        get
        {
            lock (gate)
            {
                return accounts.Count;
            }
        }
    }

    /// <summary>
    /// What a registered account's login session, "account|password", comes to; a session of no
    /// such form is <see cref="PasswordCheck.Wrong"/>. <paramref name="bounded"/> false: the
    /// player's own client, checked outside the guessing bound and not counted in it.
    /// </summary>
    public PasswordCheck CheckSession(string? session, out TimeSpan wait, bool bounded = true)
    {
        int bar = session?.IndexOf('|', StringComparison.Ordinal) ?? -1;
        if (bar <= 0)
        {
            wait = TimeSpan.Zero;
            return PasswordCheck.Wrong;
        }
        return Check(session![..bar], session[(bar + 1)..], out wait, bounded);
    }

    /// <summary>True when the account exists and the password is its own, checked now (<see cref="Check"/>).</summary>
    public bool Verify(string account, string password) => Check(account, password, out _) == PasswordCheck.Right;

    /// <summary>
    /// Whether the account exists and the password is its own. Values outside the rule are
    /// refused before anything else; then the guessing bound, which may hold the attempt back for
    /// <paramref name="wait"/> unchecked (unless <paramref name="bounded"/> is false); only then is a
    /// hash computed, for a name with no account as well, so a guess checked costs the same either way.
    /// The right password starts the name's count afresh, unless it was the player's own client's:
    /// it is never counted, and the count it leaves holds back the guesses of every other process.
    /// </summary>
    public PasswordCheck Check(string account, string password, out TimeSpan wait, bool bounded = true)
    {
        wait = TimeSpan.Zero;
        if (!IsInRule(account) || !IsInRule(password))
        {
            return PasswordCheck.Wrong;
        }
        bool known;
        lock (gate)
        {
            known = accounts.ContainsKey(account);
        }
        if (bounded && !Attempts.TryBegin(account, known, out wait))
        {
            return PasswordCheck.Throttled;
        }
        return Matches(account, password, bounded) ? PasswordCheck.Right : PasswordCheck.Wrong;
    }

    // The hash of an attempt the bound let through (or an unbounded one); a right bounded one starts its name afresh.
    private bool Matches(string account, string password, bool bounded)
    {
        Entry? entry;
        lock (gate)
        {
            accounts.TryGetValue(account, out entry);
        }
        Interlocked.Increment(ref passwordChecks);
        bool matches = (entry ?? NoAccount).Matches(password) && entry != null;
        if (matches && bounded)
        {
            Attempts.Succeeded(account);
        }
        return matches;
    }

    /// <summary>Passwords hashed to check a login or an old password, since the start.</summary>
    internal int PasswordChecks => Volatile.Read(ref passwordChecks);

    /// <summary>Forms' signs hashed (to match a form against what its account keeps, to keep it, or an older file's), since the start.</summary>
    internal int FormHashes => Volatile.Read(ref formHashes);

    /// <summary>The bound on guessing; tests set one on a clock of their own.</summary>
    internal LoginAttemptLimiter Attempts { get; set; } = new();

    /// <summary>The bound on the hashes the forms of other processes cost a second; tests set one on a clock of their own.</summary>
    internal FormHashBudget Hashing { get; set; } = new();

    /// <summary>
    /// True for a request the player's own client sent: only its forms add an account, and its
    /// password change is checked outside the guessing bound, as its game login is. Unset, no
    /// request is the player's: no account is added, and every password change is bounded.
    /// </summary>
    public Func<StubRequest, bool>? IsOwnClient { get; set; }

    private (int Result, string Error) Register(StubRequest request) =>
        FromOtherClient(request) ?? Refusal(request, ["uid", "password"], isChange: false, AccountOutsideRule, out string[] fields, out TakenForm form) ?? Add(fields[0], fields[1], form);

    /// <summary>Told the account a visitor was bound to: it takes the visitor's character.</summary>
    public Action<string>? Bound { get; set; }

    // The device's visitor becomes the new registered account; this service keeps one player, so the
    // binding is the new account itself.
    private (int Result, string Error) Bind(StubRequest request)
    {
        if (FromOtherClient(request) is { } other)
        {
            return other;
        }
        if (Refusal(request, ["uid", "password", "mcode"], isChange: false, AccountOutsideRule, out string[] fields, out TakenForm form) is { } refused)
        {
            return refused;
        }
        (int result, string error) = Add(fields[0], fields[1], form);
        if (result == Ok)
        {
            Bound?.Invoke(fields[0]);
        }
        return (result, error);
    }

    private int otherClientForms;

    // A form that adds an account from any connection but the player's own client's: refused
    // before its fields are read, so it costs no hash, counts against no name and keeps nothing.
    // Each is another process's: the log tells the first, then one at each power of ten with the count.
    private (int, string)? FromOtherClient(StubRequest request)
    {
        if (IsOwnClient?.Invoke(request) == true)
        {
            return null;
        }
        int count = Interlocked.Increment(ref otherClientForms);
        if (LogGate.Writes(count))
        {
            Log.Warning("Local login service: a form adding an account came from a connection that is not this client's and was refused"
                + (count > 1 ? " (" + count + " so far)" : ""));
        }
        return (OtherClient, OtherClientText);
    }

    private static (int, string)? AccountOutsideRule(string[] fields) =>
        IsInRule(fields[0]) && IsInRule(fields[1]) ? null : (OutsideRule, OutsideRuleText);

    // A new password outside the rule says so; a name or an old one outside it is no account's.
    private static (int, string)? ChangeOutsideRule(string[] fields) =>
        !IsInRule(fields[2]) ? (OutsideRule, OutsideRuleText)
        : IsInRule(fields[0]) && IsInRule(fields[1]) ? null
        : (WrongPassword, WrongPasswordText);

    private (int Result, string Error) ChangePassword(StubRequest request)
    {
        if (Refusal(request, ["userName", "oldPwd", "newPwd"], isChange: true, ChangeOutsideRule, out string[] fields, out TakenForm form) is { } refused)
        {
            return refused;
        }
        (string account, string oldPassword, string newPassword) = (fields[0], fields[1], fields[2]);
        string sign = form.Sign;
        // The bound was asked before the form was matched: the old password is checked now.
        if (!Matches(account, oldPassword, form.Bounded))
        {
            GiveBack(sign);
            return (WrongPassword, WrongPasswordText);
        }
        Entry entry = Entry.Of(newPassword);
        // The account was registered after the form arrived: what is kept of it is made now.
        string digest = form.Digest ?? DigestFor(account, sign);
        lock (gate)
        {
            Entry before = accounts[account];
            KeptForms forms = formsOf[account];
            Dropped? dropped = forms.Add(digest);
            accounts[account] = entry;
            if (!Save())
            {
                // Not kept: the old password stays in force, in this run as after a restart, and the form may come again.
                accounts[account] = before;
                forms.Undo(digest, dropped);
                underWay.Remove(sign);
                return (NotKept, ChangeNotKeptText);
            }
            underWay.Remove(sign);
        }
        Log.Info("Local login service: the password of an account was changed");
        return (Ok, "");
    }

    private (int Result, string Error) Add(string account, string password, TakenForm form)
    {
        string sign = form.Sign;
        if (form.Digest != null)
        {
            // What is kept of a form exists only for an account: this name has one.
            GiveBack(sign);
            return (NameTaken, NameTakenText);
        }
        lock (gate)
        {
            if (accounts.ContainsKey(account) || accounts.Count >= MaxAccounts)
            {
                underWay.Remove(sign);
                return accounts.ContainsKey(account) ? (NameTaken, NameTakenText) : (StoreFull, StoreFullText);
            }
        }
        // Only the player's own client adds an account: its hashes ask no budget.
        Entry entry = Entry.Of(password);
        KeptForms forms = KeptForms.New();
        string kept = Digest(forms, sign);
        lock (gate)
        {
            if (accounts.ContainsKey(account) || accounts.Count >= MaxAccounts)
            {
                underWay.Remove(sign);
                return accounts.ContainsKey(account) ? (NameTaken, NameTakenText) : (StoreFull, StoreFullText);
            }
            forms.Add(kept);
            accounts[account] = entry;
            formsOf[account] = forms;
            underWay.Remove(sign);
            if (!Save())
            {
                accounts.Remove(account);
                formsOf.Remove(account);
                return (NotKept, AccountNotKeptText);
            }
        }
        Log.Info("Local login service: an account was registered");
        return (Ok, "");
    }

    /// <summary>6 to 20 UTF-16 code units of ASCII letters, digits, "_", "." and "-": the client's own rule, checked again here.</summary>
    public static bool IsInRule(string value) => value.Length is >= 6 and <= 20 && RuleForm().IsMatch(value);

    // A form held back is answered after a pause, which costs nothing: a flood then has each of
    // its connections answered about once a second, however fast it sends.
    private static (string Json, TimeSpan Pause) Answer((int Result, string Error) answer) =>
        (new JsonObject { ["result"] = answer.Result, ["error"] = answer.Error }.ToJsonString(), answer.Result == Throttled ? HeldBackPause : TimeSpan.Zero);

    /// <summary>The pause before a held-back form's answer.</summary>
    public static readonly TimeSpan HeldBackPause = TimeSpan.FromSeconds(1);

    [GeneratedRegex("^[_\\.a-zA-Z0-9-]*\\z", RegexOptions.CultureInvariant)]
    private static partial Regex RuleForm();

    private sealed record Entry(byte[] Salt, byte[] Hash)
    {
        public static Entry Of(string password)
        {
            byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
            return new Entry(salt, Derive(password, salt));
        }

        public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt));

        private static byte[] Derive(string password, byte[] salt) =>
            Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);
    }
}
