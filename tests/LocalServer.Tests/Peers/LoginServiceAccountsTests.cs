using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using morvik;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The embedded login service's account forms over real HTTP: each is signed with the key, refused
/// with its result code when the sign, the name or the old password is wrong, and a registered
/// account then logs in to the game server with its own password only; a wrong one is answered
/// as such, an attempt the guessing bound holds back as held back. Only the server's own client
/// adds an account: a register or binding form from any other connection is refused unread.
/// </summary>
public sealed class LoginServiceAccountsTests : IDisposable
{
    private const string Key = "abcdefghijklmnopqrstuvwxy";
    private const string Taken = "taken_name";
    private const string TakenPassword = "old.pass-1";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-accounts-").FullName;
    private readonly LocalServer server;

    public LoginServiceAccountsTests()
    {
        server = new LocalServer(keptPlayerFile: Path.Combine(folder, "player.json"), formSignKey: Key) { OwnWebConnection = OwnWebClient.Holds };
        Assert.Equal(0, Post(LoginServiceAccounts.RegisterPath, [("uid", Taken), ("password", TakenPassword)]).Result);
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string, string, string, string, bool, int> Forms() => new()
    {
        { "register", LoginServiceAccounts.RegisterPath, "uid=player_1&password=secret.9", "player_1:secret.9", true, LoginServiceAccounts.Ok },
        { "register, bad sign", LoginServiceAccounts.RegisterPath, "uid=player_1&password=secret.9", "player_1:", false, LoginServiceAccounts.BadSign },
        { "register, taken name", LoginServiceAccounts.RegisterPath, "uid=" + Taken + "&password=secret.9", Taken + ":" + TakenPassword, true, LoginServiceAccounts.NameTaken },
        { "register, too short", LoginServiceAccounts.RegisterPath, "uid=abc&password=secret.9", "abc:", true, LoginServiceAccounts.OutsideRule },
        { "bind", LoginServiceAccounts.BindingPath, "uid=player_2&password=secret.9&mcode=-device-1", "player_2:secret.9", true, LoginServiceAccounts.Ok },
        { "bind, bad sign", LoginServiceAccounts.BindingPath, "uid=player_2&password=secret.9&mcode=-device-1", "player_2:", false, LoginServiceAccounts.BadSign },
        { "change password", LoginServiceAccounts.ChangePasswordPath, "userName=" + Taken + "&oldPwd=" + TakenPassword + "&newPwd=new.pass-2", Taken + ":new.pass-2", true, LoginServiceAccounts.Ok },
        { "change password, wrong old", LoginServiceAccounts.ChangePasswordPath, "userName=" + Taken + "&oldPwd=wrong.pass&newPwd=new.pass-2", Taken + ":" + TakenPassword, true, LoginServiceAccounts.WrongPassword },
        { "change password, bad sign", LoginServiceAccounts.ChangePasswordPath, "userName=" + Taken + "&oldPwd=" + TakenPassword + "&newPwd=new.pass-2", Taken + ":" + TakenPassword, false, LoginServiceAccounts.BadSign },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void Form_IsAnsweredWithItsResult_AndLeavesTheAccountsAsSaid(string form, string path, string fields, string passwordAfter, bool goodSign, int result)
    {
        var pairs = fields.Split('&').Select(f => (f[..f.IndexOf('=')], f[(f.IndexOf('=') + 1)..])).ToArray();

        (int answer, string error) = Post(path, pairs, goodSign);

        Assert.True(answer == result, form + ": " + answer + " " + error);
        Assert.Equal(result == LoginServiceAccounts.Ok, error.Length == 0);
        string[] after = passwordAfter.Split(':');
        // "name:password" logs in after the form; "name:" was never made an account.
        Assert.Equal(after[1].Length > 0, server.Accounts.Verify(after[0], after[1].Length > 0 ? after[1] : "secret.9"));
        if (form.StartsWith("change password", StringComparison.Ordinal) && result == LoginServiceAccounts.Ok)
        {
            Assert.False(server.Accounts.Verify(Taken, TakenPassword));
        }
    }

    [Fact]
    public void Accounts_AreKeptAsSaltedHashes_AndARestartedServerStillKnowsThem()
    {
        string kept = File.ReadAllText(Path.Combine(folder, LocalServer.AccountsFileName));

        Assert.Contains(Taken, kept, StringComparison.Ordinal);
        Assert.DoesNotContain(TakenPassword, kept, StringComparison.Ordinal);
        using var again = new LocalServer(keptPlayerFile: Path.Combine(folder, "player.json"), formSignKey: Key) { OwnWebConnection = OwnWebClient.Holds };
        Assert.True(again.Accounts.Verify(Taken, TakenPassword));
        Assert.False(again.Accounts.Verify(Taken, "wrong.pass"));
    }

    [Theory]
    [InlineData(Taken + "|" + TakenPassword, Admitted)]
    [InlineData(Taken + "|wrong.pass", LocalServer.WrongPasswordLoginError)]
    [InlineData("nobody_here|" + TakenPassword, LocalServer.WrongPasswordLoginError)]
    [InlineData("no_account_login", Unanswered)]
    public void RegisteredAccount_LogsInWithItsOwnPasswordOnly(string session, int answer)
    {
        Assert.Equal(answer, LoginAnswer(session));
    }

    [Fact]
    public void SignedForm_SentAgainByteForByte_IsRefused_AndChangesNothing()
    {
        byte[] change = Form([("userName", Taken), ("oldPwd", TakenPassword), ("newPwd", "new.pass-2")]);
        byte[] register = Form([("uid", "player_3"), ("password", "secret.9")]);
        Assert.Equal(LoginServiceAccounts.Ok, Post(LoginServiceAccounts.ChangePasswordPath, change).Result);
        Assert.Equal(LoginServiceAccounts.Ok, Post(LoginServiceAccounts.ChangePasswordPath, [("userName", Taken), ("oldPwd", "new.pass-2"), ("newPwd", TakenPassword)]).Result);
        Assert.Equal(LoginServiceAccounts.Ok, Post(LoginServiceAccounts.RegisterPath, register).Result);

        // The old change would set the password back to one the player left; the register form is taken already.
        Assert.Equal((LoginServiceAccounts.Replayed, LoginServiceAccounts.ReplayedText), Post(LoginServiceAccounts.ChangePasswordPath, change));
        Assert.Equal((LoginServiceAccounts.Replayed, LoginServiceAccounts.ReplayedText), Post(LoginServiceAccounts.RegisterPath, register));

        Assert.True(server.Accounts.Verify(Taken, TakenPassword));
        Assert.True(server.Accounts.Verify("player_3", "secret.9"));
        // A badly signed form is refused for its sign, not remembered.
        byte[] forged = Form([("uid", "player_4"), ("password", "secret.9")], goodSign: false);
        Assert.Equal(LoginServiceAccounts.BadSign, Post(LoginServiceAccounts.RegisterPath, forged).Result);
        Assert.Equal(LoginServiceAccounts.BadSign, Post(LoginServiceAccounts.RegisterPath, forged).Result);
    }

    [Fact]
    public void CapturedForm_IsRefused_AfterFiveThousandOtherForms_AndAfterARestartWithTheSameKey()
    {
        byte[] register = Form([("uid", Taken), ("password", TakenPassword)]);
        byte[] change = Form([("userName", Taken), ("oldPwd", TakenPassword), ("newPwd", "new.pass-2")]);
        Assert.Equal(LoginServiceAccounts.Ok, Post(LoginServiceAccounts.ChangePasswordPath, change).Result);

        // Well-signed forms of every kind in between: refused ones, and ones that made accounts.
        for (int i = 0; i < 5000; i++)
        {
            string name = i % 500 == 0 ? "player_" + i : "p" + i;
            Assert.Equal(i % 500 == 0 ? LoginServiceAccounts.Ok : LoginServiceAccounts.OutsideRule, Post(server, LoginServiceAccounts.RegisterPath, Form([("uid", name), ("password", "secret.9")])).Result);
        }
        Assert.Equal(LoginServiceAccounts.Ok, Post(LoginServiceAccounts.ChangePasswordPath, [("userName", Taken), ("oldPwd", "new.pass-2"), ("newPwd", TakenPassword)]).Result);

        Assert.Equal((LoginServiceAccounts.Replayed, LoginServiceAccounts.ReplayedText), Post(LoginServiceAccounts.ChangePasswordPath, change));
        Assert.True(server.Accounts.Verify(Taken, TakenPassword));

        server.Dispose();
        using var restarted = new LocalServer(keptPlayerFile: Path.Combine(folder, "player.json"), formSignKey: Key) { OwnWebConnection = OwnWebClient.Holds };
        Assert.Equal(LoginServiceAccounts.Replayed, Post(restarted, LoginServiceAccounts.ChangePasswordPath, change).Result);
        Assert.Equal(LoginServiceAccounts.Replayed, Post(restarted, LoginServiceAccounts.RegisterPath, register).Result);
        // A form the restarted service has not seen is taken as before.
        Assert.Equal(LoginServiceAccounts.Ok, Post(restarted, LoginServiceAccounts.ChangePasswordPath, Form([("userName", Taken), ("oldPwd", TakenPassword), ("newPwd", "new.pass-3")])).Result);
        Assert.True(restarted.Accounts.Verify(Taken, "new.pass-3"));
    }

    public static TheoryData<string> GuessedNames() => [Taken, "nobody_here"];

    [Theory]
    [MemberData(nameof(GuessedNames))]
    public void GuessingPeer_HasAFewGuessesHashedPerName_IsAnsweredAlikeForAnyName_AndNeverBecomesThePlayer(string name)
    {
        server.Accounts.Attempts = new LoginAttemptLimiter(() => Now);
        int before = server.Accounts.PasswordChecks;

        for (int i = 0; i < 50; i++)
        {
            int expected = i < LoginAttemptLimiter.FreeFailuresPerName ? LocalServer.WrongPasswordLoginError : LocalServer.ThrottledLoginError;
            Assert.True(expected == LoginAnswer(name + "|guess.no." + i), "guess " + i);
        }
        // Once the name waits, the right password is held back as well, unchecked, and answered as held back.
        Assert.Equal(LocalServer.ThrottledLoginError, LoginAnswer(name + "|" + TakenPassword));

        Assert.Equal(LoginAttemptLimiter.FreeFailuresPerName, server.Accounts.PasswordChecks - before);
        // The client's own login is never held up by the guessing.
        Assert.Equal(Admitted, LoginAnswer(server.LoginSecret));
    }

    [Fact]
    public void GuessesUnderTheOwnersName_HoldBackEveryOtherConnection_ButNeverTheOwnClientsOwn()
    {
        server.Accounts.Attempts = new LoginAttemptLimiter(() => Now);
        for (int i = 0; i < 20; i++)
        {
            LoginAnswer(Taken + "|guess.no." + i);
        }
        Assert.Equal(LocalServer.ThrottledLoginError, LoginAnswer(Taken + "|" + TakenPassword));

        using var own = GamePort.Connect(server.GameServerPort);
        server.OwnClientEnd = () => own.Client.LocalEndPoint;
        // Its typo is checked and answered as such, and its right password let in, again and again.
        Assert.Equal(LocalServer.WrongPasswordLoginError, LoginAnswer(own, Taken + "|typo.pass-1"));
        using (var again = GamePort.Connect(server.GameServerPort))
        {
            server.OwnClientEnd = () => again.Client.LocalEndPoint;
            Assert.Equal(Admitted, LoginAnswer(again, Taken + "|" + TakenPassword));
            // Another connection meanwhile is no more than a guess.
            Assert.Equal(LocalServer.ThrottledLoginError, LoginAnswer(Taken + "|" + TakenPassword));
        }
        // Gone, its end proves nothing: the connection that follows waits with the guesses.
        server.OwnClientEnd = () => null;
        Assert.Equal(LocalServer.ThrottledLoginError, LoginAnswer(Taken + "|" + TakenPassword));
    }

    [Fact]
    public void GuessingPeer_SpreadOverInventedNames_IsBoundOverall_ButTheOwnerLogsInAndChangesItsPassword()
    {
        server.Accounts.Attempts = new LoginAttemptLimiter(() => Now);
        int before = server.Accounts.PasswordChecks;

        var answers = Enumerable.Range(0, 100).Select(i => LoginAnswer("guessed_" + i + "|secret.9")).ToList();

        Assert.Equal(Enumerable.Repeat(LocalServer.WrongPasswordLoginError, LoginAttemptLimiter.FreeFailuresOverall)
            .Concat(Enumerable.Repeat(LocalServer.ThrottledLoginError, 100 - LoginAttemptLimiter.FreeFailuresOverall)), answers);
        Assert.Equal(LoginAttemptLimiter.FreeFailuresOverall, server.Accounts.PasswordChecks - before);
        // The owner, with no failure of its own: its login (and each relogin) and its password change.
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(Admitted, LoginAnswer(Taken + "|" + TakenPassword));
        }
        Assert.Equal((LoginServiceAccounts.Ok, ""), OtherPost(LoginServiceAccounts.ChangePasswordPath, Form([("userName", Taken), ("oldPwd", TakenPassword), ("newPwd", "new.pass-2")])));
        Assert.Equal(Admitted, LoginAnswer(Taken + "|new.pass-2"));
        // A typo of its own costs one of its own free failures, never the overall bound: the right
        // password is let in next, and a wrong old password is followed by the change all the same.
        Assert.Equal(LocalServer.WrongPasswordLoginError, LoginAnswer(Taken + "|" + TakenPassword));
        Assert.Equal(Admitted, LoginAnswer(Taken + "|new.pass-2"));
        Assert.Equal(LoginServiceAccounts.WrongPassword, OtherPost(LoginServiceAccounts.ChangePasswordPath, Form([("userName", Taken), ("oldPwd", TakenPassword), ("newPwd", "new.pass-3")])).Result);
        Assert.Equal((LoginServiceAccounts.Ok, ""), OtherPost(LoginServiceAccounts.ChangePasswordPath, Form([("userName", Taken), ("oldPwd", "new.pass-2"), ("newPwd", "new.pass-3")])));
        Assert.Equal(Admitted, LoginAnswer(Taken + "|new.pass-3"));
        // The invented names still wait.
        Assert.Equal(LocalServer.ThrottledLoginError, LoginAnswer("guessed_0|secret.9"));
    }

    [Fact]
    public void PasswordChange_HeldBack_SaysToWait_AndTheSameFormIsTakenOnceTheWaitIsOver()
    {
        DateTime now = Now;
        server.Accounts.Attempts = new LoginAttemptLimiter(() => now);
        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresPerName; i++)
        {
            Assert.Equal(LocalServer.WrongPasswordLoginError, LoginAnswer(Taken + "|guess.no." + i));
        }
        byte[] change = Form([("userName", Taken), ("oldPwd", TakenPassword), ("newPwd", "new.pass-2")]);

        Assert.Equal((LoginServiceAccounts.Throttled, "尝试次数过多，请1秒后再试"), OtherPost(LoginServiceAccounts.ChangePasswordPath, change));

        now += TimeSpan.FromSeconds(1);
        Assert.Equal((LoginServiceAccounts.Ok, ""), OtherPost(LoginServiceAccounts.ChangePasswordPath, change));
        Assert.True(server.Accounts.Verify(Taken, "new.pass-2"));
    }

    [Fact]
    public void PasswordChangesNamingAnAccount_AreGuessesOfItsName_HeldBackBeforeAnyHashOnceTheNameWaits()
    {
        server.Accounts.Attempts = new LoginAttemptLimiter(() => Now);
        (int forms, int checks) = (server.Accounts.FormHashes, server.Accounts.PasswordChecks);
        byte[] Guess(int i) => Form([("userName", Taken), ("oldPwd", "guess.no." + i), ("newPwd", "new.pass-2")]);

        for (int i = 0; i < LoginAttemptLimiter.FreeFailuresPerName; i++)
        {
            Assert.Equal(LoginServiceAccounts.WrongPassword, OtherPost(LoginServiceAccounts.ChangePasswordPath, Guess(i)).Result);
        }
        Assert.Equal((LoginServiceAccounts.Throttled, "尝试次数过多，请1秒后再试"), OtherPost(LoginServiceAccounts.ChangePasswordPath, Guess(99)));

        // Two hashes for each guess the bound let through (its sign matched against the kept forms, its old password checked), none after.
        Assert.Equal(LoginAttemptLimiter.FreeFailuresPerName, server.Accounts.FormHashes - forms);
        Assert.Equal(LoginAttemptLimiter.FreeFailuresPerName, server.Accounts.PasswordChecks - checks);
        // They were the name's guesses: its login from another connection waits with them.
        Assert.Equal(LocalServer.ThrottledLoginError, LoginAnswer(Taken + "|" + TakenPassword));
    }

    public static TheoryData<string, string, bool> AccountForms() => new()
    {
        { LoginServiceAccounts.RegisterPath, "uid=player_5&password=secret.9", false },
        { LoginServiceAccounts.BindingPath, "uid=player_5&password=secret.9&mcode=-device-1", false },
        { LoginServiceAccounts.RegisterPath, "uid=player_5&password=secret.9", true },
        { LoginServiceAccounts.BindingPath, "uid=player_5&password=secret.9&mcode=-device-1", true },
        // Naming the owner's account, again and again: no guess of its name either.
        { LoginServiceAccounts.RegisterPath, "uid=" + Taken + "&password=guess.no.{0}", false },
        { LoginServiceAccounts.BindingPath, "uid=" + Taken + "&password=guess.no.{0}&mcode=-device-1", false },
    };

    [Theory]
    [MemberData(nameof(AccountForms))]
    public void FormAddingAnAccount_FromAnyConnectionButTheOwnClients_IsRefusedBeforeAnyHash_AndKeepsNothing(string path, string fields, bool fromAnotherProcess)
    {
        server.Accounts.Attempts = new LoginAttemptLimiter(() => Now);
        (int forms, int checks) = (server.Accounts.FormHashes, server.Accounts.PasswordChecks);
        string kept = File.ReadAllText(Path.Combine(folder, LocalServer.AccountsFileName));
        (string, string)[] Fields(int i) => [.. string.Format(System.Globalization.CultureInfo.InvariantCulture, fields, i).Split('&').Select(f => (f[..f.IndexOf('=')], f[(f.IndexOf('=') + 1)..]))];
        var refused = (LoginServiceAccounts.OtherClient, LoginServiceAccounts.OtherClientText);

        if (fromAnotherProcess)
        {
            using var peer = HostilePeerRun.Start("form", server.LoginServicePort.ToString(System.Globalization.CultureInfo.InvariantCulture), path, Encoding.ASCII.GetString(Form(Fields(0))));
            Assert.True(peer.Process.WaitForExit(30_000), peer.Output);
            peer.Process.WaitForExit();
            Assert.Contains("answer {\"result\":" + LoginServiceAccounts.OtherClient + ",", peer.Output, StringComparison.Ordinal);
        }
        else
        {
            for (int i = 0; i < 2 * LoginAttemptLimiter.FreeFailuresPerName; i++)
            {
                Assert.Equal(refused, OtherPost(path, Form(Fields(i))));
            }
        }

        Assert.Equal((forms, checks), (server.Accounts.FormHashes, server.Accounts.PasswordChecks));
        Assert.Equal(1, server.Accounts.Count);
        Assert.Equal(kept, File.ReadAllText(Path.Combine(folder, LocalServer.AccountsFileName)));
        // No account to log in with, and the owner's name counted no guess: its login is let in.
        Assert.Equal(LocalServer.WrongPasswordLoginError, LoginAnswer("player_5|secret.9"));
        Assert.Equal(Admitted, LoginAnswer(Taken + "|" + TakenPassword));
        // The same form from the own client is taken (or refused for its name) as before.
        Assert.Equal(fields.StartsWith("uid=player_5", StringComparison.Ordinal) ? LoginServiceAccounts.Ok : LoginServiceAccounts.NameTaken, Post(path, Fields(0)).Result);
    }

    [Theory]
    [InlineData(0.2, "1秒")]
    [InlineData(59, "59秒")]
    [InlineData(60, "1分钟")]
    [InlineData(14 * 60 + 1, "15分钟")]
    public void HeldBackText_GivesTheWaitRoundedUp(double seconds, string wait)
    {
        Assert.Equal("尝试次数过多，请" + wait + "后再试", LoginServiceAccounts.ThrottledText(TimeSpan.FromSeconds(seconds)));
    }

    [Theory]
    [InlineData("ab|" + TakenPassword)]
    [InlineData(Taken + "|no")]
    [InlineData(Taken + "|bad password")]
    [InlineData("a name|" + TakenPassword)]
    public void SessionOutsideTheRule_IsRefusedBeforeAnyHash(string session)
    {
        int before = server.Accounts.PasswordChecks;

        Assert.Equal(LocalServer.WrongPasswordLoginError, LoginAnswer(session));
        Assert.Equal(LocalServer.WrongPasswordLoginError, LoginAnswer(Taken + "|" + new string('x', 60_000)));

        Assert.Equal(before, server.Accounts.PasswordChecks);
    }

    private static readonly DateTime Now = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static PeerFrame Login(string session) =>
        new(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = session }));

    private const int Admitted = 1;
    private const int Unanswered = 0;

    // The game server's answer to the login: its login error, Admitted for the session, Unanswered when it closed without a byte.
    private int LoginAnswer(string session)
    {
        using var client = GamePort.Connect(server.GameServerPort);
        return LoginAnswer(client, session);
    }

    private static int LoginAnswer(TcpClient client, string session)
    {
        client.GetStream().Write(Login(session).ToClientBytes());
        if (ReadOrClosed(client) == 0)
        {
            return Unanswered;
        }
        PeerFrame first = GamePort.ReadUntil(client, ProtoMsgDefine.S2C_LOGINERROR, ProtoMsgDefine.S2C_SESSION)[^1];
        if (first.Id == ProtoMsgDefine.S2C_SESSION)
        {
            return Admitted;
        }
        // A refusal is the last thing on the connection.
        Assert.Equal(0, ReadOrClosed(client));
        return ProtoModel.Codec.Decode<IntValueProto>(first.Body).value;
    }

    // The next byte of the stream (peeked, left to be read), or 0 when it ended.
    private static int ReadOrClosed(TcpClient client)
    {
        try
        {
            return client.Client.Receive(new byte[1], SocketFlags.Peek);
        }
        catch (SocketException)
        {
            return 0;
        }
    }

    private (int Result, string Error) Post(string path, (string Name, string Value)[] fields, bool goodSign = true) =>
        Post(path, Form(fields, goodSign));

    // The form's body as the client sends it: its fields, then the sign.
    private static byte[] Form((string Name, string Value)[] fields, bool goodSign = true)
    {
        string signed = string.Join("&", fields.Select(f => f.Name + "=" + f.Value)) + "&key=" + (goodSign ? Key : "zzzzzzzzzzzzzzzzzzzzzzzzz");
        string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed)));
        using var content = new FormUrlEncodedContent([.. fields.Select(f => KeyValuePair.Create(f.Name, f.Value)), KeyValuePair.Create("sign", sign)]);
        return content.ReadAsByteArrayAsync().GetAwaiter().GetResult();
    }

    private (int Result, string Error) Post(string path, byte[] body) => Post(server, path, body);

    // Posted by the server's own client, as the client program's forms are.
    private static (int Result, string Error) Post(LocalServer to, string path, byte[] body) =>
        SignedForms.Read(OwnWebClient.Post(to.LoginServicePort, path, Encoding.ASCII.GetString(body)));

    // Posted on another connection: its forms are the name's guesses, and add no account.
    private (int Result, string Error) OtherPost(string path, byte[] body)
    {
        using var http = new HttpClient();
        using var content = new ByteArrayContent(body);
        content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
        using HttpResponseMessage response = http.PostAsync(new Uri("http://127.0.0.1:" + server.LoginServicePort + path), content).GetAwaiter().GetResult();
        using JsonDocument answer = JsonDocument.Parse(response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        return (answer.RootElement.GetProperty("result").GetInt32(), answer.RootElement.GetProperty("error").GetString()!);
    }
}
