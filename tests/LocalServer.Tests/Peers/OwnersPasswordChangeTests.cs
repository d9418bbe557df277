using System.Globalization;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Engine;
using morvik;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The owner's password change while another local process guesses logins under the owner's name:
/// the change, sent by this process's web client as the client program sends it, is checked at
/// once, a typo answered as such; the same form from another process, and any other connection,
/// waits with the guesses.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class OwnersPasswordChangeTests : IDisposable
{
    private const string Key = SignedForms.Key;
    private const string Owner = "owner_name";
    private const string OwnerPassword = "owner.pass-1";

    private readonly TempFolder folder = new();
    private readonly LocalServer server;

    public OwnersPasswordChangeTests()
    {
        server = new LocalServer(keptPlayerFile: folder.Combine("player.json"), formSignKey: Key)
        {
            // As the client program wires it.
            OwnWebConnection = WebRequest.IsOwnConnection,
        };
        Assert.Equal(LoginServiceAccounts.Ok, OwnPost(LoginServiceAccounts.RegisterPath, ("uid", Owner), ("password", OwnerPassword)).Result);
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void FloodUnderTheOwnersName_HoldsBackEveryoneButTheOwnersOwnPasswordChange()
    {
        // Frozen: once the name waits, no guess gets through however long a loaded machine takes.
        server.Accounts.Attempts = new LoginAttemptLimiter(() => new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        // Past the name's free failures, then on from another process all along.
        for (int i = 0; i < 20; i++)
        {
            Assert.NotEqual(Admitted, LoginAnswer(Owner + "|guess.no." + i));
        }
        using var guesser = HostilePeerRun.Start("guess", server.GameServerPort.ToString(CultureInfo.InvariantCulture), "2000", "5", Owner);
        Assert.Equal(LocalServer.ThrottledLoginError, LoginAnswer(Owner + "|" + OwnerPassword));
        int checks = server.Accounts.PasswordChecks;

        // The owner's typo is checked and answered as a wrong password, never as a wait.
        Assert.Equal((LoginServiceAccounts.WrongPassword, LoginServiceAccounts.WrongPasswordText),
            OwnPost(LoginServiceAccounts.ChangePasswordPath, ("userName", Owner), ("oldPwd", "typo.pass-1"), ("newPwd", "new.pass-2")));
        // The right one changes the password, again and again.
        Assert.Equal((LoginServiceAccounts.Ok, ""), OwnPost(LoginServiceAccounts.ChangePasswordPath, ("userName", Owner), ("oldPwd", OwnerPassword), ("newPwd", "new.pass-2")));
        Assert.Equal((LoginServiceAccounts.Ok, ""), OwnPost(LoginServiceAccounts.ChangePasswordPath, ("userName", Owner), ("oldPwd", "new.pass-2"), ("newPwd", "new.pass-3")));
        Assert.Equal(3, server.Accounts.PasswordChecks - checks);

        // The same kind of form from another process waits, and so does another connection of this one.
        string changeBack = FormBody(("userName", Owner), ("oldPwd", "new.pass-3"), ("newPwd", OwnerPassword));
        using (var other = HostilePeerRun.Start("form", server.LoginServicePort.ToString(CultureInfo.InvariantCulture), LoginServiceAccounts.ChangePasswordPath, changeBack))
        {
            Assert.True(other.Process.WaitForExit(30_000), other.Output);
            Assert.Contains("answer {\"result\":" + LoginServiceAccounts.Throttled + ",", other.Output, StringComparison.Ordinal);
        }
        Assert.Equal(LoginServiceAccounts.Throttled, OtherPost(LoginServiceAccounts.ChangePasswordPath, changeBack));
        Assert.Equal(LocalServer.ThrottledLoginError, LoginAnswer(Owner + "|new.pass-3"));
        Assert.False(guesser.Process.HasExited, "the guessing ended before the changes: " + guesser.Output);
        Assert.Equal(PasswordCheck.Right, server.Accounts.Check(Owner, "new.pass-3", out _, bounded: false));
    }

    [Fact]
    public void FormsSpreadOverManyAccounts_CostNoMoreHashesThanTheBudget_ButTheOwnersOwnAreNotCounted()
    {
        DateTime now = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        server.Accounts.Hashing = new FormHashBudget(() => now);
        // Accounts the owner made: its own forms ask no budget, however fast they come.
        const int Made = 24;
        for (int i = 0; i < Made; i++)
        {
            Assert.Equal((LoginServiceAccounts.Ok, ""), OwnPost(LoginServiceAccounts.RegisterPath, ("uid", "made_" + i), ("password", "secret.9")));
        }

        for (int second = 0; second < 2; second++)
        {
            now += TimeSpan.FromSeconds(1);
            (int hashes, int checks) = (server.Accounts.FormHashes, server.Accounts.PasswordChecks);
            // A burst of password changes naming them, a new guess each, spread so that no name's
            // own bound holds; at once, as a flood sends them (a form held back is answered after a pause).
            int burst = second;
            var answers = Enumerable.Range(0, 40).AsParallel().WithDegreeOfParallelism(40)
                .Select(i => OtherPost(LoginServiceAccounts.ChangePasswordPath, FormBody(("userName", "made_" + (i % Made)), ("oldPwd", "guess." + burst + "-" + i), ("newPwd", "new.pass-9")))).ToList();

            // Two hashes a change: its sign matched against the account's forms, and its old password.
            int budget = (second == 0 ? FormHashBudget.Store : FormHashBudget.HashesPerSecond) / 2;
            Assert.Equal((budget, budget), (server.Accounts.FormHashes - hashes, server.Accounts.PasswordChecks - checks));
            Assert.Equal(budget, answers.Count(a => a == LoginServiceAccounts.WrongPassword));
            Assert.Equal(40 - budget, answers.Count(a => a == LoginServiceAccounts.Throttled));
            // The owner's own forms ask no budget: its change goes through with none left.
            Assert.Equal((LoginServiceAccounts.Ok, ""), OwnPost(LoginServiceAccounts.ChangePasswordPath, ("userName", Owner), ("oldPwd", second == 0 ? OwnerPassword : "new.pass-2"), ("newPwd", second == 0 ? "new.pass-2" : OwnerPassword)));
        }
    }

    [Fact]
    public void FormFloodFromAnotherProcess_IsHeldBackBeforeItsHashes_WhileTheOwnersChangesGoThrough()
    {
        // Frozen: once the owner's name waits, it waits for the whole flood.
        server.Accounts.Attempts = new LoginAttemptLimiter(() => new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        (int hashes, int checks) = (server.Accounts.FormHashes, server.Accounts.PasswordChecks);

        using (var flood = HostilePeerRun.Start("flood", server.LoginServicePort.ToString(CultureInfo.InvariantCulture), LoginServiceAccounts.ChangePasswordPath,
            FormBody(("userName", Owner), ("oldPwd", "flood.pass-1"), ("newPwd", "flood.pass-2")), "3", "8"))
        {
            Assert.Equal((LoginServiceAccounts.Ok, ""), OwnPost(LoginServiceAccounts.ChangePasswordPath, ("userName", Owner), ("oldPwd", OwnerPassword), ("newPwd", "new.pass-2")));
            Assert.Equal((LoginServiceAccounts.Ok, ""), OwnPost(LoginServiceAccounts.ChangePasswordPath, ("userName", Owner), ("oldPwd", "new.pass-2"), ("newPwd", OwnerPassword)));
            Assert.True(flood.Process.WaitForExit(60_000), flood.Output);
            flood.Process.WaitForExit();
            Assert.Matches(@"answers .*\b7 [0-9]+", flood.Output);
        }

        // The flood's free guesses at the name, and the owner's two changes: nothing more was hashed.
        Assert.Equal(LoginAttemptLimiter.FreeFailuresPerName + 2, server.Accounts.FormHashes - hashes);
        // Their old passwords checked, less those found under way by then (the flood sends one form).
        Assert.InRange(server.Accounts.PasswordChecks - checks, 3, LoginAttemptLimiter.FreeFailuresPerName + 2);
        Assert.Equal(PasswordCheck.Right, server.Accounts.Check(Owner, OwnerPassword, out _, bounded: false));
    }

    private const int Admitted = 1;

    // The game server's login error for the session, or Admitted.
    private int LoginAnswer(string session)
    {
        using TcpClient client = GamePort.Connect(server.GameServerPort);
        List<PeerFrame> frames = GamePort.Ask(client, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = session })), ProtoMsgDefine.S2C_LOGINERROR, ProtoMsgDefine.S2C_SESSION);
        return frames[^1].Id == ProtoMsgDefine.S2C_SESSION ? Admitted : ProtoModel.Codec.Decode<IntValueProto>(frames[^1].Body).value;
    }

    // Posted by this process's web client, as the client program's forms are.
    private (int Result, string Error) OwnPost(string path, params (string Name, string Value)[] fields)
    {
        var form = new WebForm();
        foreach (var (name, value) in fields)
        {
            form.AddField(name, value);
        }
        form.AddField("sign", Sign(fields));
        using WebRequest request = WebRequest.Post("http://127.0.0.1:" + server.LoginServicePort + path, form).Send();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            request.Poll();
            return request.IsDone;
        }, TimeSpan.FromSeconds(30)));
        Assert.Null(request.Error);
        return Read(request.Text);
    }

    // Posted on a connection of this process that is not its web client's.
    private int OtherPost(string path, string body)
    {
        using var http = new HttpClient();
        using var content = new StringContent(body, Encoding.ASCII, "application/x-www-form-urlencoded");
        using HttpResponseMessage response = http.PostAsync(new Uri("http://127.0.0.1:" + server.LoginServicePort + path), content).GetAwaiter().GetResult();
        return Read(response.Content.ReadAsStringAsync().GetAwaiter().GetResult()).Result;
    }

    private static (int Result, string Error) Read(string answer)
    {
        using JsonDocument json = JsonDocument.Parse(answer);
        return (json.RootElement.GetProperty("result").GetInt32(), json.RootElement.GetProperty("error").GetString()!);
    }

    private static string FormBody(params (string Name, string Value)[] fields)
    {
        using var content = new FormUrlEncodedContent([.. fields.Select(f => KeyValuePair.Create(f.Name, f.Value)), KeyValuePair.Create("sign", Sign(fields))]);
        return content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    private static string Sign((string Name, string Value)[] fields) => SignedForms.Sign(fields);
}
