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
/// time or nonce: the signs of the forms an account took are kept with it, in the file as well, so
/// the same form sent again is refused whatever came between, a restart included.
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

    public const string BadSignText = "签名错误";
    public const string NameTakenText = "帐号已存在";
    public const string WrongPasswordText = "帐号或密码错误";
    public const string OutsideRuleText = "账号密码不符合规则";
    public const string StoreFullText = "帐号已满";
    public const string ReplayedText = "重复的请求";

    /// <summary>The answer to an attempt the guessing bound holds back, with the wait in whole seconds or minutes.</summary>
    public static string ThrottledText(TimeSpan wait) =>
        "尝试次数过多，请" + (wait < TimeSpan.FromMinutes(1)
            ? Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "秒"
            : ((int)Math.Ceiling(wait.TotalMinutes)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "分钟") + "后再试";

    /// <summary>Accounts the service keeps at most, so a flood of forms cannot grow it without bound.</summary>
    public const int MaxAccounts = 1000;

    /// <summary>
    /// Signs kept per account of the forms it took (its register or binding, then its password
    /// changes), the newest. Only a form that changed the account is kept, and only with that
    /// account: forms of others or forms refused never push one out, only this many password
    /// changes of the account itself.
    /// </summary>
    public const int MaxFormsPerAccount = 100;

    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int Iterations = 20_000;

    private readonly object gate = new();
    private readonly Dictionary<string, Entry> accounts = new(StringComparer.Ordinal);
    private readonly string key;
    private readonly string? file;
    private int passwordChecks;

    // The signs each account took, oldest first; and all of them, with those of forms under way.
    private readonly Dictionary<string, List<string>> formsOf = new(StringComparer.Ordinal);
    private readonly HashSet<string> takenForms = new(StringComparer.Ordinal);

    // What a name with no account is checked against, at the same cost as a real one.
    private static readonly Entry NoAccount = Entry.Of(Convert.ToHexString(RandomNumberGenerator.GetBytes(10)));

    /// <summary>The accounts file's bound: every account's record with its forms, with room to spare.</summary>
    public const long MaxFileBytes = 8L << 20;

    /// <summary>
    /// The accounts kept in <paramref name="file"/> (none yet when it does not exist). A file that
    /// is damaged (no regular file, over its bound, no account records) is set aside and reported,
    /// and the accounts start empty; an unreadable one is left as it is and this run keeps its
    /// accounts in memory only.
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
            if (KeptFile.Read(file, MaxFileBytes) is { } bytes)
            {
                Read(Encoding.UTF8.GetString(bytes));
            }
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or FormatException or InvalidOperationException)
        {
            accounts.Clear();
            formsOf.Clear();
            takenForms.Clear();
            try
            {
                Log.Error("The login service's accounts in " + file + " are damaged (" + e.GetType().Name + "); they are set aside as "
                    + KeptFile.SetAside(file) + " and no account is registered.");
            }
            catch (Exception aside) when (aside is IOException or UnauthorizedAccessException)
            {
                Log.Error("The login service's accounts in " + file + " are damaged and cannot be set aside (" + aside.GetType().Name + "); this run keeps its accounts in memory only.");
                this.file = null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The login service's accounts in " + file + " cannot be read (" + e.GetType().Name + "); this run keeps its accounts in memory only.");
            accounts.Clear();
            formsOf.Clear();
            takenForms.Clear();
            this.file = null;
        }
    }

    /// <summary>Answers the three forms on <paramref name="service"/>.</summary>
    public void Serve(LoginServiceStub service)
    {
        service.OnAnswer(RegisterPath, request => Answer(Register(request)));
        service.OnAnswer(BindingPath, request => Answer(Bind(request)));
        service.OnAnswer(ChangePasswordPath, request => Answer(ChangePassword(request)));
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
    /// </summary>
    public PasswordCheck Check(string account, string password, out TimeSpan wait, bool bounded = true)
    {
        wait = TimeSpan.Zero;
        if (!IsInRule(account) || !IsInRule(password))
        {
            return PasswordCheck.Wrong;
        }
        Entry? entry;
        lock (gate)
        {
            accounts.TryGetValue(account, out entry);
        }
        if (bounded && !Attempts.TryBegin(account, entry != null, out wait))
        {
            return PasswordCheck.Throttled;
        }
        Interlocked.Increment(ref passwordChecks);
        bool matches = (entry ?? NoAccount).Matches(password) && entry != null;
        if (matches && bounded)
        {
            Attempts.Succeeded(account);
        }
        return matches ? PasswordCheck.Right : PasswordCheck.Wrong;
    }

    /// <summary>Passwords hashed to check a login or an old password, since the start.</summary>
    internal int PasswordChecks => Volatile.Read(ref passwordChecks);

    /// <summary>The bound on guessing; tests set one on a clock of their own.</summary>
    internal LoginAttemptLimiter Attempts { get; set; } = new();

    private (int Result, string Error) Register(StubRequest request) =>
        Refusal(request, ["uid", "password"], out string[] fields, out string sign) ?? Add(fields[0], fields[1], sign);

    /// <summary>Told the account a visitor was bound to: it takes the visitor's character.</summary>
    public Action<string>? Bound { get; set; }

    // The device's visitor becomes the new registered account; this service keeps one player, so the
    // binding is the new account itself.
    private (int Result, string Error) Bind(StubRequest request)
    {
        if (Refusal(request, ["uid", "password", "mcode"], out string[] fields, out string sign) is { } refused)
        {
            return refused;
        }
        (int result, string error) = Add(fields[0], fields[1], sign);
        if (result == Ok)
        {
            Bound?.Invoke(fields[0]);
        }
        return (result, error);
    }

    private (int Result, string Error) ChangePassword(StubRequest request)
    {
        if (Refusal(request, ["userName", "oldPwd", "newPwd"], out string[] fields, out string sign) is { } refused)
        {
            return refused;
        }
        (string account, string oldPassword, string newPassword) = (fields[0], fields[1], fields[2]);
        if (!IsInRule(newPassword))
        {
            GiveBack(sign);
            return (OutsideRule, OutsideRuleText);
        }
        switch (Check(account, oldPassword, out TimeSpan wait))
        {
            case PasswordCheck.Throttled:
                // Unchecked, the form changed nothing: the same form sent once the wait is over is taken.
                GiveBack(sign);
                return (Throttled, ThrottledText(wait));
            case PasswordCheck.Wrong:
                GiveBack(sign);
                return (WrongPassword, WrongPasswordText);
        }
        Entry entry = Entry.Of(newPassword);
        lock (gate)
        {
            accounts[account] = entry;
            Took(account, sign);
            Save();
        }
        Log.Info("Local login service: the password of an account was changed");
        return (Ok, "");
    }

    private (int Result, string Error) Add(string account, string password, string sign)
    {
        if (!IsInRule(account) || !IsInRule(password))
        {
            GiveBack(sign);
            return (OutsideRule, OutsideRuleText);
        }
        Entry entry = Entry.Of(password);
        lock (gate)
        {
            if (accounts.ContainsKey(account) || accounts.Count >= MaxAccounts)
            {
                takenForms.Remove(sign);
                return accounts.ContainsKey(account) ? (NameTaken, NameTakenText) : (StoreFull, StoreFullText);
            }
            accounts[account] = entry;
            Took(account, sign);
            Save();
        }
        Log.Info("Local login service: an account was registered");
        return (Ok, "");
    }

    /// <summary>
    /// Null when the form is to be taken: each field present once, "sign" their MD5 with the key,
    /// and not a form an account took or one under way (which it now is, until <see cref="Took"/>
    /// keeps it with its account or <see cref="GiveBack"/> forgets it); else the answer that refuses it.
    /// </summary>
    private (int Result, string Error)? Refusal(StubRequest request, string[] names, out string[] values, out string sign)
    {
        if (Signed(request, names, out sign) is not { } signedValues)
        {
            values = [];
            return (BadSign, BadSignText);
        }
        values = signedValues;
        lock (gate)
        {
            if (!takenForms.Add(sign))
            {
                return (Replayed, ReplayedText);
            }
        }
        return null;
    }

    // Under the gate. The form changed the account: its sign stays taken, with the account.
    private void Took(string account, string sign)
    {
        if (!formsOf.TryGetValue(account, out List<string>? forms))
        {
            formsOf[account] = forms = [];
        }
        forms.Add(sign);
        if (forms.Count > MaxFormsPerAccount)
        {
            takenForms.Remove(forms[0]);
            forms.RemoveAt(0);
        }
    }

    // The form changed nothing: the same form may be sent again.
    private void GiveBack(string sign)
    {
        lock (gate)
        {
            takenForms.Remove(sign);
        }
    }

    /// <summary>The fields' values in order when each is present once and "sign" is their MD5 with the key; else null.</summary>
    private string[]? Signed(StubRequest request, string[] names, out string sign)
    {
        sign = "";
        var values = new string[names.Length];
        var text = new StringBuilder();
        for (int i = 0; i < names.Length; i++)
        {
            if (Single(request, names[i]) is not { } value)
            {
                return null;
            }
            values[i] = value;
            text.Append(i == 0 ? "" : "&").Append(names[i]).Append('=').Append(value);
        }
        if (Single(request, "sign") is not { } sent)
        {
            return null;
        }
        text.Append("&key=").Append(key);
        sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text.ToString())));
        return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(sign), Encoding.UTF8.GetBytes(sent)) ? values : null;
    }

    private static string? Single(StubRequest request, string name)
    {
        string? found = null;
        foreach (var (field, value) in request.Form)
        {
            if (field == name)
            {
                if (found != null)
                {
                    return null;
                }
                found = value;
            }
        }
        return found;
    }

    /// <summary>6 to 20 UTF-16 code units of ASCII letters, digits, "_", "." and "-": the client's own rule, checked again here.</summary>
    public static bool IsInRule(string value) => value.Length is >= 6 and <= 20 && RuleForm().IsMatch(value);

    private static string Answer((int Result, string Error) answer) =>
        new JsonObject { ["result"] = answer.Result, ["error"] = answer.Error }.ToJsonString();

    // Under the gate.
    private void Save()
    {
        if (file == null)
        {
            return;
        }
        var all = new JsonObject();
        foreach (var (account, entry) in accounts)
        {
            var record = new JsonObject { ["salt"] = Convert.ToBase64String(entry.Salt), ["hash"] = Convert.ToBase64String(entry.Hash) };
            if (formsOf.TryGetValue(account, out List<string>? forms))
            {
                record["forms"] = new JsonArray([.. forms.Select(f => JsonValue.Create(f))]);
            }
            all[account] = record;
        }
        try
        {
            AtomicFile.Write(file, Encoding.UTF8.GetBytes(all.ToJsonString()), unixMode: KeptFile.OwnerOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The login service's accounts could not be written to " + file + " (" + e.GetType().Name + ")");
        }
    }

    private void Read(string text)
    {
        if (JsonNode.Parse(text) is not JsonObject all)
        {
            throw new FormatException("not a JSON object");
        }
        foreach (var (account, node) in all)
        {
            if (node is not JsonObject record || !IsInRule(account))
            {
                throw new FormatException("not an account record");
            }
            byte[] salt = Convert.FromBase64String(record["salt"]?.GetValue<string>() ?? throw new FormatException("no salt"));
            byte[] hash = Convert.FromBase64String(record["hash"]?.GetValue<string>() ?? throw new FormatException("no hash"));
            if (salt.Length != SaltBytes || hash.Length != HashBytes || accounts.Count >= MaxAccounts)
            {
                throw new FormatException("not an account record");
            }
            accounts[account] = new Entry(salt, hash);
            // Files written before the forms were kept have none.
            if (record["forms"] is { } kept)
            {
                if (kept is not JsonArray forms || forms.Count > MaxFormsPerAccount)
                {
                    throw new FormatException("not an account record");
                }
                formsOf[account] = [.. forms.Select(f => f?.GetValue<string>() is { } sign && SignForm().IsMatch(sign) ? sign : throw new FormatException("not a form's sign"))];
                takenForms.UnionWith(formsOf[account]);
            }
        }
    }

    [GeneratedRegex("^[0-9a-f]{32}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex SignForm();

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
