using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Engine;
using Testing;
using static Peers.Tests.SignedForms;

namespace Peers.Tests;

/// <summary>
/// An accounts file of the older form, its forms kept as the signs sent, at the bounds a file may
/// reach: the service starts on it without one hash, refuses every form it kept from the first
/// answer on, and writes it again without the signs once a thread of its own has hashed them; on a
/// folder where the file cannot be written again nothing is hashed, at this start or the next.
/// </summary>
public sealed class OlderAccountsFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string AccountsFile => folder.Combine(LocalServer.AccountsFileName);

    public void Dispose()
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        folder.Dispose();
    }

    [Fact]
    public void FileAtTheBounds_StartsBeforeItsSignsAreHashed_AndRefusesTheFormsItKeptMeanwhile()
    {
        WriteOlderFile(others: 99, signsEach: LoginServiceAccounts.MaxFormsPerAccount);

        using (LocalServer server = Start())
        {
            // 10,000 signs, one PBKDF2 each: the start is over long before they are.
            Assert.False(server.Accounts.WaitForSigns(TimeSpan.Zero));
            AssertKeptFormsRefused(server);
        }
        // Cut short, the file still holds what was not hashed, and the next start refuses the same.
        using LocalServer again = Start();
        AssertKeptFormsRefused(again);
    }

    [Fact]
    public void FileOnAFolderThatTakesNoWrite_IsMatchedAsItIs_AndNoStartHashesIt()
    {
        WriteOlderFile(others: 99, signsEach: LoginServiceAccounts.MaxFormsPerAccount);
        string before = File.ReadAllText(AccountsFile);
        // A folder at the temporary file's name stops the write for root as well; the mode for anyone else.
        Directory.CreateDirectory(AccountsFile + AtomicFile.TempSuffix);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        for (int run = 0; run < 2; run++)
        {
            using var log = Log.Capture();
            using LocalServer server = Start();
            Assert.True(server.Accounts.WaitForSigns(TimeSpan.FromSeconds(30)));

            Assert.Equal(0, server.Accounts.FormHashes);
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("cannot be written again", StringComparison.Ordinal));
            AssertKeptFormsRefused(server);
            // One hash a form, to match it against what is kept of forms since: none for the file.
            Assert.Equal(2, server.Accounts.FormHashes);
        }
        Assert.Equal(before, File.ReadAllText(AccountsFile));
    }

    [Fact]
    public void SignsHashedInTheBackground_LeaveTheFile_AndAFormTakenMeanwhileIsKeptWithThem()
    {
        WriteOlderFile(others: 4, signsEach: 10);

        using (LocalServer server = Start())
        {
            AssertKeptFormsRefused(server);
            // A change taken while the signs may still be hashed: its digest joins them.
            Assert.Equal((LoginServiceAccounts.Ok, ""), Post(server, LoginServiceAccounts.ChangePasswordPath, [("userName", Owner), ("oldPwd", OldPassword), ("newPwd", "new.pass-3")]));
            Assert.True(server.Accounts.WaitForSigns(TimeSpan.FromSeconds(60)));
        }

        string text = File.ReadAllText(AccountsFile);
        Assert.DoesNotContain(Sign(ChangeFields), text, StringComparison.Ordinal);
        Assert.DoesNotContain(Sign(RegisterFields), text, StringComparison.Ordinal);
        JsonObject all = JsonNode.Parse(text)!.AsObject();
        Assert.All(all, a => Assert.Equal(["formSalt", "forms", "hash", "salt"], a.Value!.AsObject().Select(p => p.Key).Order(StringComparer.Ordinal)));
        Assert.Equal(3, all[Owner]!["forms"]!.AsArray().Count);
        Assert.Equal(10, all["player_1"]!["forms"]!.AsArray().Count);

        using LocalServer again = Start();
        Assert.True(again.Accounts.WaitForSigns(TimeSpan.Zero));
        Assert.Equal(LoginServiceAccounts.Replayed, Post(again, LoginServiceAccounts.RegisterPath, RegisterFields).Result);
        Assert.Equal(LoginServiceAccounts.Replayed, Post(again, LoginServiceAccounts.ChangePasswordPath, [("userName", Owner), ("oldPwd", OldPassword), ("newPwd", "new.pass-3")]).Result);
        Assert.True(again.Accounts.Verify(Owner, "new.pass-3"));
        Assert.Equal((LoginServiceAccounts.Ok, ""), Post(again, LoginServiceAccounts.ChangePasswordPath, [("userName", Owner), ("oldPwd", "new.pass-3"), ("newPwd", OldPassword)]));
        // The password is the old one again: the change taken before is still refused.
        Assert.Equal(LoginServiceAccounts.Replayed, Post(again, LoginServiceAccounts.ChangePasswordPath, ChangeFields).Result);
        Assert.True(again.Accounts.Verify(Owner, OldPassword));
    }

    [Fact]
    public void EveryKeptForm_IsRefusedBeforeWhileAndAfterTheSignsAreHashed_AndAfterARestart()
    {
        // Accounts made as the service makes them, each then kept in the older form: the signs of
        // its register and of changes from its password still in force, which would be taken again
        // if their replays were not refused, among random ones that make the hashing last.
        const int Accounts = 4;
        const int Changes = 3;
        (string, string)[][] Kept(int a) =>
            [[("uid", "player_" + a), ("password", "secret.9")], .. Enumerable.Range(0, Changes).Select(c => new[] { ("userName", "player_" + a), ("oldPwd", "secret.9"), ("newPwd", "next.pass-" + c) })];
        using (LocalServer server = Start())
        {
            for (int a = 0; a < Accounts; a++)
            {
                Assert.Equal((LoginServiceAccounts.Ok, ""), Post(server, LoginServiceAccounts.RegisterPath, Kept(a)[0]));
            }
        }
        JsonObject all = JsonNode.Parse(File.ReadAllText(AccountsFile))!.AsObject();
        for (int a = 0; a < Accounts; a++)
        {
            JsonObject record = all["player_" + a]!.AsObject();
            record.Remove("formSalt");
            record["forms"] = new JsonArray([.. Enumerable.Range(0, 40).Select(_ => JsonValue.Create(Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)))),
                .. Kept(a).Select(f => JsonValue.Create(Sign(f)))]);
        }
        File.WriteAllText(AccountsFile, all.ToJsonString());

        using (LocalServer server = Start())
        {
            Assert.False(server.Accounts.WaitForSigns(TimeSpan.Zero));
            AssertRefused(server);
            // Again and again while the thread hashes, and once it has written the file.
            int rounds = 0;
            while (!server.Accounts.WaitForSigns(TimeSpan.Zero))
            {
                AssertRefused(server);
                rounds++;
            }
            AssertRefused(server);
            Assert.True(rounds > 0);
            Assert.DoesNotContain("\"signs\"", File.ReadAllText(AccountsFile), StringComparison.Ordinal);
        }
        using LocalServer again = Start();
        Assert.True(again.Accounts.WaitForSigns(TimeSpan.Zero));
        AssertRefused(again);

        void AssertRefused(LocalServer server)
        {
            for (int a = 0; a < Accounts; a++)
            {
                Assert.Equal((LoginServiceAccounts.Replayed, LoginServiceAccounts.ReplayedText), Post(server, LoginServiceAccounts.RegisterPath, Kept(a)[0]));
                foreach ((string, string)[] change in Kept(a)[1..])
                {
                    Assert.Equal((LoginServiceAccounts.Replayed, LoginServiceAccounts.ReplayedText), Post(server, LoginServiceAccounts.ChangePasswordPath, change));
                }
                Assert.True(server.Accounts.Verify("player_" + a, "secret.9"));
            }
        }
    }

    // The register and the change the owner's record keeps as signs: both refused, the password unchanged.
    private static void AssertKeptFormsRefused(LocalServer server)
    {
        Assert.Equal((LoginServiceAccounts.Replayed, LoginServiceAccounts.ReplayedText), Post(server, LoginServiceAccounts.ChangePasswordPath, ChangeFields));
        Assert.Equal((LoginServiceAccounts.Replayed, LoginServiceAccounts.ReplayedText), Post(server, LoginServiceAccounts.RegisterPath, RegisterFields));
        Assert.True(server.Accounts.Verify(Owner, OldPassword));
    }

    // The owner registered as the service does, then the whole file in the older form: every
    // account's forms the signs themselves, the owner's its register and a change it took.
    private void WriteOlderFile(int others, int signsEach)
    {
        using (LocalServer server = Start())
        {
            Assert.Equal((LoginServiceAccounts.Ok, ""), Post(server, LoginServiceAccounts.RegisterPath, RegisterFields));
        }
        JsonObject all = JsonNode.Parse(File.ReadAllText(AccountsFile))!.AsObject();
        JsonObject owner = all[Owner]!.AsObject();
        owner.Remove("formSalt");
        owner["forms"] = new JsonArray(Sign(RegisterFields), Sign(ChangeFields));
        for (int i = 1; i <= others; i++)
        {
            all["player_" + i] = new JsonObject
            {
                ["salt"] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16)),
                ["hash"] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)),
                ["forms"] = new JsonArray([.. Enumerable.Range(0, signsEach).Select(_ => JsonValue.Create(Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16))))]),
            };
        }
        File.WriteAllText(AccountsFile, all.ToJsonString());
    }

    private LocalServer Start() => SignedForms.Start(folder.Combine("player.json"));
}
