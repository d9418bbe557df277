/*
 * Hands StartupSettings.CheckAndUse a lookup function in place of the real environment and reads
 * the list of problems it returns, where an empty list means the settings were taken. The settings
 * tests aim the data folder variable at a path in a fresh TempFolder. An accepted check also sets
 * the static PersistentData.Root and CredentialProtection.KeyFilePath, so the class joins the
 * statics collection and derives from StaticStateTest. The last two tests cover the upper bound
 * ClientCommand.Parse puts on script waits.
 */
using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>Settings checked before the client runs: one line naming the variable, nothing started.</summary>
[Collection(StaticsCollection.Name)]
public sealed class StartupSettingsTests : StaticStateTest
{
    private readonly TempFolder folder = new();

    [Theory]
    [InlineData("MORVIK_LOGIN_HOST", "a/b")]
    [InlineData("MORVIK_LOGIN_HOST", "host:2888")]
    [InlineData("MORVIK_DIGEST_MULTIPLIER", "0")]
    [InlineData("MORVIK_DIGEST_MULTIPLIER", "-3")]
    [InlineData("MORVIK_DIGEST_MULTIPLIER", "2147483648")]
    [InlineData("MORVIK_DIGEST_MULTIPLIER", "thirty")]
    [InlineData("MORVIK_AES_KEY", "short")]
    [InlineData("MORVIK_VISITOR_SUFFIX", "ABCDEFGHIJKLMNOPQRSTUVWXY")]
    [InlineData("MORVIK_FORM_SIGN_KEY", "x")]
    [InlineData("MORVIK_LOCAL_PLAYER", "expert")]
    [InlineData("MORVIK_LOG", "file")]
    public void BadValue_GivesOneLineNamingItsVariable(string variable, string value)
    {
        // The data folder given here is usable, so the one problem expected can only come from the
        // row's own variable. The row with 2147483648 is one more than an int can hold.
        var problems = StartupSettings.CheckAndUse(Variables((StartupSettings.DataFolderVariable, folder.Path), (variable, value)));

        string line = Assert.Single(problems);
        // The space after the name stops a longer variable name with the same beginning from
        // matching.
        Assert.StartsWith(variable + " ", line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void SecretValues_AreNeverQuoted()
    {
        const string Secret = "abcdefghijklmnopqrstuvwxyZ";
        var problems = StartupSettings.CheckAndUse(Variables((StartupSettings.DataFolderVariable, folder.Path), ("MORVIK_VISITOR_SUFFIX", Secret), ("MORVIK_FORM_SIGN_KEY", Secret)));

        // The count comes first because Assert.All passes on an empty list, which would hide two
        // values that were wrongly accepted.
        Assert.Equal(2, problems.Count);
        Assert.All(problems, p => Assert.DoesNotContain(Secret, p, StringComparison.Ordinal));
    }

    [Fact]
    public void GoodAndUnsetValues_PassAndUseTheDataFolder()
    {
        // Spaces around a value and a capital letter in the player's name must not cause a
        // refusal.
        var problems = StartupSettings.CheckAndUse(Variables(
            (StartupSettings.DataFolderVariable, folder.Path),
            ("MORVIK_LOGIN_HOST", "login.example"),
            ("MORVIK_DIGEST_MULTIPLIER", " 31 "),
            ("MORVIK_LOCAL_PLAYER", " Veteran "),
            ("MORVIK_AES_KEY", "")));

        Assert.Empty(problems);
        // The client's data goes in a subfolder, while the key file sits beside that subfolder,
        // not in it.
        Assert.Equal(Path.Combine(folder.Path, "data"), PersistentData.Root);
        Assert.Equal(Path.Combine(folder.Path, "credential.key"), CredentialProtection.KeyFilePath);
    }

    [Fact]
    public void DataFolderThatIsAFile_IsRefused_WithoutTouchingIt()
    {
        string file = folder.Combine("not-a-folder");
        File.WriteAllText(file, "kept");

        var problems = StartupSettings.CheckAndUse(Variables((StartupSettings.DataFolderVariable, file)));

        Assert.StartsWith(StartupSettings.DataFolderVariable + " names a file", Assert.Single(problems), StringComparison.Ordinal);
        Assert.Equal("kept", File.ReadAllText(file));
        // Root still being null shows that the refusal came before the statics were set; this
        // needs Root to be null when the test begins.
        Assert.Null(PersistentData.Root);
    }

    [Fact]
    public void DataFolderWhoseDataEntryIsAFile_IsRefused()
    {
        // The chosen folder itself is fine here, but a file takes the name that the data subfolder
        // needs.
        File.WriteAllText(folder.Combine("data"), "x");

        var problems = StartupSettings.CheckAndUse(Variables((StartupSettings.DataFolderVariable, folder.Path)));

        Assert.StartsWith(StartupSettings.DataFolderVariable + " ", Assert.Single(problems), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("wait 3601")]
    [InlineData("wait 1e300")]
    [InlineData("waitfor Btn 3601")]
    [InlineData("waitfor Btn 1e300")]
    public void ScriptWaits_AreBounded(string line)
    {
        // 3601 is one second past the bound, and 1e300 is a valid double far beyond it; both give
        // no command and an error that states the limit.
        Assert.Null(ClientCommand.Parse(line, out var error));
        Assert.Contains(ClientCommand.MaxWaitSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture), error, StringComparison.Ordinal);
    }

    [Fact]
    public void ScriptWait_AtTheBound_IsTaken()
    {
        Assert.Equal(ClientCommand.MaxWaitSeconds, ClientCommand.Parse("wait 3600", out _)!.Seconds);
    }

    /// <summary>
    /// For a name not in the list, FirstOrDefault yields a default tuple whose Value is null, which
    /// is how a variable reads as unset.
    /// </summary>
    private static Func<string, string?> Variables(params (string Name, string Value)[] values) =>
        name => values.FirstOrDefault(v => v.Name == name).Value;

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }
}
