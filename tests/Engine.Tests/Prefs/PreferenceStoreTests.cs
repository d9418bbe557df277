/*
 * Tests PreferenceStore on a real file: each setter writes through at once, so a second store on
 * the same path stands for a restart. Several tests depend on a save keeping the file before it as
 * ".bak", which is why they write the same key twice. They then damage, move or widen the files
 * and check what a new store reads, logs and leaves behind.
 */
using Testing;

namespace Engine.Tests.Prefs;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string FilePath => folder.Combine("PlayerPrefs.dat");

    [Fact]
    public void Values_SurviveARestart_EachReadBackOnlyAsItsOwnKind()
    {
        var first = new PreferenceStore(FilePath);
        first.SetInt("IsAgreePrivacy", 1);
        first.SetFloat("MusicVolume", 0.2f);
        first.SetFloat("Odd", float.NaN);
        first.SetString("Servers", "12:7:3:");
        first.SetString("Name", "勇者 \"quoted\"\n");
        first.SetString("Gone", "x");
        first.DeleteKey("Gone");

        var restarted = new PreferenceStore(FilePath);

        Assert.Equal(1, restarted.GetInt("IsAgreePrivacy"));
        Assert.Equal(0.2f, restarted.GetFloat("MusicVolume"));
        // NaN is not equal to itself under ==, so it is tested with IsNaN.
        Assert.True(float.IsNaN(restarted.GetFloat("Odd")));
        Assert.Equal("12:7:3:", restarted.GetString("Servers"));
        Assert.Equal("勇者 \"quoted\"\n", restarted.GetString("Name"));
        Assert.False(restarted.HasKey("Gone"));
        // A key stored as another kind acts like a missing one: the caller's default comes back,
        // with no conversion.
        Assert.Equal(7, restarted.GetInt("Servers", 7));
        Assert.Equal(1f, restarted.GetFloat("IsAgreePrivacy", 1f));
        Assert.Equal("none", restarted.GetString("Missing", "none"));
    }

    [Fact]
    public void DeleteAll_IsStored()
    {
        var first = new PreferenceStore(FilePath);
        first.SetInt("A", 1);
        first.DeleteAll();

        Assert.False(new PreferenceStore(FilePath).HasKey("A"));
    }

    public static TheoryData<string> Damage => new() { "truncated", "garbage", "empty", "edited" };

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamagedFile_IsNeverReadBack_TheLastGoodCopyIs(string damage)
    {
        var first = new PreferenceStore(FilePath);
        first.SetString("Account", "good-old");
        // Now the main file holds "newest" and the backup "good-old", so the value read later
        // tells which copy was used.
        first.SetString("Account", "newest");
        var intact = File.ReadAllBytes(FilePath);
        // The last case handles "edited": "forged" is as long as "newest" and the text stays well
        // formed, so neither length nor syntax gives the change away.
        File.WriteAllBytes(FilePath, damage switch
        {
            "truncated" => intact[..(intact.Length - 5)],
            "garbage" => [0xFF, 0x00, 0x7B, 0x22],
            "empty" => [],
            _ => [.. System.Text.Encoding.UTF8.GetBytes(System.Text.Encoding.UTF8.GetString(intact).Replace("newest", "forged"))],
        });
        // The leftover temporary file is a complete, valid store. It must still not be read, and
        // loading must delete it.
        File.WriteAllBytes(FilePath + AtomicFile.TempSuffix, WrittenElsewhere("Account", "from-temp"));
        using var log = Log.Capture();

        var restarted = new PreferenceStore(FilePath);

        Assert.Equal("good-old", restarted.GetString("Account"));
        Assert.True(log.Contains(LogLevel.Warning, "damaged"));
        Assert.False(File.Exists(FilePath + AtomicFile.TempSuffix));
    }

    [Fact]
    public void DamagedFile_WithoutAGoodCopy_StartsEmpty_AndTheNextWriteRepairsIt()
    {
        // The JSON after the header line is well formed, yet the file must be refused: being
        // parseable is not enough.
        File.WriteAllText(FilePath, "prefs/1 0000\n{\"Account\":{\"s\":\"x\"}}");
        using var log = Log.Capture();

        var store = new PreferenceStore(FilePath);
        Assert.False(store.HasKey("Account"));
        Assert.True(log.Contains(LogLevel.Warning, "starting empty"));

        store.SetInt("A", 5);
        Assert.Equal(5, new PreferenceStore(FilePath).GetInt("A"));
    }

    [Fact]
    public void CrashBetweenTheRenames_LeavesOnlyTheBackup_WhichIsRead()
    {
        var first = new PreferenceStore(FilePath);
        first.SetInt("ServerID", 3);
        first.SetInt("ServerID", 4);
        // Recreates the moment when the current file has become the backup and the new one is not
        // yet in place. The move replaces the older backup holding 3, so 4 is expected.
        File.Move(FilePath, FilePath + ".bak", overwrite: true);

        Assert.Equal(4, new PreferenceStore(FilePath).GetInt("ServerID"));
    }

    [Fact]
    public void BothCopies_AreTheOwnersAlone_AndAWiderCopyLeftByAnEarlierRunIsClosedAtLoad()
    {
        // Unix file modes are not supported on Windows, so there is nothing to check there.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var first = new PreferenceStore(FilePath);
        first.SetString("Account", "owner_name");
        // The second write is what creates the backup whose mode is checked below.
        first.SetString("Account", "owner_name2");

        Assert.Equal(ownerOnly, File.GetUnixFileMode(FilePath));
        Assert.Equal(ownerOnly, File.GetUnixFileMode(FilePath + ".bak"));

        var wide = ownerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        File.SetUnixFileMode(FilePath, wide);
        File.SetUnixFileMode(FilePath + ".bak", wide);
        // Loading alone has to narrow both files again; no value is written after the modes are
        // widened.
        Assert.Equal("owner_name2", new PreferenceStore(FilePath).GetString("Account"));

        Assert.Equal(ownerOnly, File.GetUnixFileMode(FilePath));
        Assert.Equal(ownerOnly, File.GetUnixFileMode(FilePath + ".bak"));
    }

    /// <summary>
    /// Lets a real store write to another path and returns its bytes, so the content passes the
    /// store's own checks.
    /// </summary>
    private byte[] WrittenElsewhere(string key, string value)
    {
        var other = folder.Combine("other.dat");
        new PreferenceStore(other).SetString(key, value);
        return File.ReadAllBytes(other);
    }

    public void Dispose() => folder.Dispose();
}
