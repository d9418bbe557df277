using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Engine;
using Testing;
using static Peers.Tests.SignedForms;

namespace Peers.Tests;

/// <summary>
/// What the accounts file keeps of the forms the accounts took: nothing a reader can test a
/// password guess against faster than the password's own hash, yet every form taken is refused
/// when sent again, after a restart, from a file of signs as they were sent, and by a second
/// server on the same folder. A form the disk cannot keep is refused and changes nothing.
/// </summary>
public sealed class KeptAccountFormsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private LocalServer server;

    public KeptAccountFormsTests()
    {
        server = Start();
        Assert.Equal((LoginServiceAccounts.Ok, ""), Post(LoginServiceAccounts.RegisterPath, RegisterFields));
    }

    private string AccountsFile => folder.Combine(LocalServer.AccountsFileName);

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AccountsFile_HoldsNothingThatTestsAPasswordFasterThanItsHash()
    {
        Assert.Equal((LoginServiceAccounts.Ok, ""), Post(LoginServiceAccounts.ChangePasswordPath, ChangeFields));
        string[] signs = [Sign(RegisterFields), Sign(ChangeFields)];

        string text = File.ReadAllText(AccountsFile);

        // The signs are an MD5 over the passwords and the key every client holds: none is there, in any spelling.
        foreach (string sign in signs)
        {
            Assert.DoesNotContain(sign, text, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain(Convert.ToBase64String(Convert.FromHexString(sign)), text, StringComparison.Ordinal);
        }
        // Each value is a salt or a PBKDF2 of as many rounds as the password's: a guess costs no less either way.
        JsonObject record = JsonNode.Parse(text)!.AsObject()[Owner]!.AsObject();
        Assert.Equal(["formSalt", "forms", "hash", "salt"], record.Select(p => p.Key).Order(StringComparer.Ordinal));
        Assert.Equal(record["hash"]!.GetValue<string>(), Convert.ToBase64String(Slow(NewPassword, record["salt"]!)));
        Assert.Equal(signs.Select(s => Convert.ToHexStringLower(Slow(s, record["formSalt"]!))), record["forms"]!.AsArray().Select(f => f!.GetValue<string>()));
    }

    [Fact]
    public void FileOfSignsAsSent_IsWrittenAgainWithoutThem_AndStillRefusesTheirForms()
    {
        // A file as written before: the taken forms' signs themselves, the change's among them, though its password is still the old one.
        server.Dispose();
        JsonObject all = JsonNode.Parse(File.ReadAllText(AccountsFile))!.AsObject();
        JsonObject record = all[Owner]!.AsObject();
        record.Remove("formSalt");
        record["forms"] = new JsonArray(Sign(RegisterFields), Sign(ChangeFields));
        File.WriteAllText(AccountsFile, all.ToJsonString());

        for (int run = 0; run < 2; run++)
        {
            server = Start();
            Assert.True(server.Accounts.WaitForSigns(TimeSpan.FromSeconds(60)));
            string text = File.ReadAllText(AccountsFile);
            Assert.DoesNotContain(Sign(ChangeFields), text, StringComparison.Ordinal);
            Assert.DoesNotContain(Sign(RegisterFields), text, StringComparison.Ordinal);
            Assert.Equal(LoginServiceAccounts.Replayed, Post(LoginServiceAccounts.ChangePasswordPath, ChangeFields).Result);
            Assert.Equal(LoginServiceAccounts.Replayed, Post(LoginServiceAccounts.RegisterPath, RegisterFields).Result);
            Assert.True(server.Accounts.Verify(Owner, OldPassword));
            server.Dispose();
        }
        server = Start();
        Assert.Equal((LoginServiceAccounts.Ok, ""), Post(LoginServiceAccounts.ChangePasswordPath, [("userName", Owner), ("oldPwd", OldPassword), ("newPwd", "new.pass-3")]));
    }

    [Fact]
    public void FormTakenByOneServer_IsRefusedByASecondOnTheSameFolder()
    {
        Assert.Equal((LoginServiceAccounts.Ok, ""), Post(LoginServiceAccounts.ChangePasswordPath, ChangeFields));

        using var second = Start();

        Assert.Equal(LoginServiceAccounts.Replayed, Post(second, LoginServiceAccounts.ChangePasswordPath, ChangeFields).Result);
        Assert.True(second.Accounts.Verify(Owner, NewPassword));
    }

    /// <summary>Ways the disk refuses the accounts' next write, and how each is mended.</summary>
    public enum Refusal
    {
        /// <summary>No new file can be made beside it (as on a full disk): a folder holds the temporary file's name.</summary>
        NoNewFile,

        /// <summary>The file cannot be replaced: a folder stands in its place (put back before the restart).</summary>
        NoReplace,
    }

    [Theory]
    [InlineData(Refusal.NoNewFile)]
    [InlineData(Refusal.NoReplace)]
    public void PasswordChange_TheDiskCannotKeep_IsRefused_TheOldPasswordStays_AndTheSameFormIsTakenOnceItCan(Refusal refusal)
    {
        string kept = File.ReadAllText(AccountsFile);
        // The service answers on flows of its own, which take the capture from its start.
        server.Dispose();
        using (var log = Log.Capture())
        {
            server = Start();
            Block(refusal);
            Assert.Equal((LoginServiceAccounts.NotKept, LoginServiceAccounts.ChangeNotKeptText), Post(LoginServiceAccounts.ChangePasswordPath, ChangeFields));
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("could not be written", StringComparison.Ordinal));
            Assert.DoesNotContain(log.Entries, e => e.Text.Contains(OldPassword, StringComparison.Ordinal) || e.Text.Contains(NewPassword, StringComparison.Ordinal));
        }
        // In force in this run: the old password; the form was not taken, so it is refused for the same reason again.
        Assert.True(server.Accounts.Verify(Owner, OldPassword));
        Assert.False(server.Accounts.Verify(Owner, NewPassword));
        Assert.Equal(LoginServiceAccounts.NotKept, Post(LoginServiceAccounts.ChangePasswordPath, ChangeFields).Result);
        // A registration likewise makes no account.
        Assert.Equal((LoginServiceAccounts.NotKept, LoginServiceAccounts.AccountNotKeptText), Post(LoginServiceAccounts.RegisterPath, [("uid", "player_2"), ("password", "secret.9")]));
        Assert.Equal(1, server.Accounts.Count);

        server.Dispose();
        Mend(refusal);
        Assert.Equal(kept, File.ReadAllText(AccountsFile));
        server = Start();
        Assert.True(server.Accounts.Verify(Owner, OldPassword));
        Assert.False(server.Accounts.Verify(Owner, NewPassword));
        Assert.Equal((LoginServiceAccounts.Ok, ""), Post(LoginServiceAccounts.ChangePasswordPath, ChangeFields));
        Assert.Equal(LoginServiceAccounts.Replayed, Post(LoginServiceAccounts.ChangePasswordPath, ChangeFields).Result);
        Assert.True(Start().Accounts.Verify(Owner, NewPassword));
    }

    [Theory]
    [InlineData("uid", "line\nbreak")]
    [InlineData("password", "secret.9\r\n")]
    [InlineData("newPwd", "new\npass-2")]
    [InlineData("oldPwd", OldPassword + "\n")]
    public void LineBreakInAField_IsRefused_AndLeavesTheAccountsFileWhole(string field, string value)
    {
        (string, string)[] fields = field is "uid" or "password"
            ? [("uid", field == "uid" ? value : "player_2"), ("password", field == "password" ? value : "secret.9")]
            : [("userName", Owner), ("oldPwd", field == "oldPwd" ? value : OldPassword), ("newPwd", field == "newPwd" ? value : NewPassword)];
        string kept = File.ReadAllText(AccountsFile);

        int result = Post(fields[0].Item1 == "uid" ? LoginServiceAccounts.RegisterPath : LoginServiceAccounts.ChangePasswordPath, fields).Result;

        Assert.Contains(result, (int[])[LoginServiceAccounts.OutsideRule, LoginServiceAccounts.WrongPassword]);
        Assert.Equal(kept, File.ReadAllText(AccountsFile));
        Assert.DoesNotContain('\n', kept);
        server.Dispose();
        server = Start();
        Assert.True(server.Accounts.Verify(Owner, OldPassword));
    }

    private void Block(Refusal refusal)
    {
        if (refusal == Refusal.NoNewFile)
        {
            Directory.CreateDirectory(AccountsFile + AtomicFile.TempSuffix);
            return;
        }
        File.Move(AccountsFile, AccountsFile + ".away");
        Directory.CreateDirectory(AccountsFile);
    }

    private void Mend(Refusal refusal)
    {
        if (refusal == Refusal.NoNewFile)
        {
            Directory.Delete(AccountsFile + AtomicFile.TempSuffix);
            return;
        }
        Directory.Delete(AccountsFile);
        File.Move(AccountsFile + ".away", AccountsFile);
    }

    private LocalServer Start() => SignedForms.Start(folder.Combine("player.json"));

    // The password hash's derivation, of a form's sign or a password alike.
    private static byte[] Slow(string text, JsonNode salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(text), Convert.FromBase64String(salt.GetValue<string>()), LoginServiceAccounts.Iterations, HashAlgorithmName.SHA256, 32);

    private (int Result, string Error) Post(string path, (string Name, string Value)[] fields) => Post(server, path, fields);

    private static (int Result, string Error) Post(LocalServer to, string path, (string Name, string Value)[] fields) => SignedForms.Post(to, path, fields);
}
