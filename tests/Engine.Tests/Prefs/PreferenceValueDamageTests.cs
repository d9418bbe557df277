/*
 * Checks how a preference store loads a file whose SHA-256 header matches its body while some
 * values in the body do not parse. Each test writes its files through WriteSigned, so the digest
 * holds and only the parsing of values can fail, then reads the result back through a store on the
 * same path. With a whole backup beside the file the backup replaces it; without one, the readable
 * pairs are kept.
 */
using System.Security.Cryptography;
using System.Text;
using Testing;

namespace Engine.Tests.Prefs;

/// <summary>A preferences file whose digest holds but whose values do not all parse.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PreferenceValueDamageTests : StaticStateTest
{
    private readonly TempFolder folder = new();

    private string FilePath => folder.Combine("PlayerPrefs.dat");

    /// <summary>
    /// Each entry stands as the value of the key "Broken". A good value is an object with one known
    /// kind: "f" holds its number as text, so 0.5 without quotes is refused, and 99999999999 does
    /// not fit an int.
    /// </summary>
    public static TheoryData<string> BadValues => new()
    {
        "{\"q\":1}",
        "{\"s\":null}",
        "{\"i\":\"7\"}",
        "{\"i\":1.5}",
        "{\"i\":99999999999}",
        "{\"f\":\"many\"}",
        "{\"f\":0.5}",
        "{\"s\":\"a\",\"i\":1}",
        "{}",
        "[1]",
        "\"text\"",
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void ValueOfNoKnownKind_MakesTheFileDamaged_SoTheBackupIsUsed(string bad)
    {
        // The two files differ in both good keys, so a mix of them would show: all from the backup
        // is (1, "backup"), all from the main file (0, "main").
        WriteSigned(FilePath + ".bak", "{\"IsAgreePrivacy\":{\"i\":1},\"Name\":{\"s\":\"backup\"}}");
        WriteSigned(FilePath, "{\"IsAgreePrivacy\":{\"i\":0},\"Name\":{\"s\":\"main\"},\"Broken\":" + bad + "}");
        using var log = Log.Capture();

        var store = new PreferenceStore(FilePath);

        Assert.Equal((1, "backup"), (store.GetInt("IsAgreePrivacy"), store.GetString("Name")));
        Assert.False(store.HasKey("Broken"));
        Assert.True(log.Contains(LogLevel.Warning, "is damaged"));
    }

    [Fact]
    public void WithoutAWholeCopy_TheReadablePairsAreKept_AndTheBrokenOnesDroppedWithOneWarning()
    {
        // A has a null text and B an unknown kind, which makes the 2 in the warning. No backup is
        // written here.
        WriteSigned(FilePath, "{\"IsAgreePrivacy\":{\"i\":1},\"A\":{\"s\":null},\"B\":{\"x\":2},\"Volume\":{\"f\":\"0.25\"}}");
        using var log = Log.Capture();

        var store = new PreferenceStore(FilePath);

        Assert.Equal((1, 0.25f), (store.GetInt("IsAgreePrivacy"), store.GetFloat("Volume")));
        Assert.False(store.HasKey("A") || store.HasKey("B"));
        Assert.Single(log.Lines(LogLevel.Warning), l => l.Contains("2 unreadable value(s) dropped", StringComparison.Ordinal));
        // The next change writes a whole file again.
        store.SetInt("Other", 2);
        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("IsAgreePrivacy"));
    }

    [Fact]
    public void PlayerPrefs_WithABrokenValue_StillLoad_AndTheConsentSurvives()
    {
        PersistentData.Root = folder.Path;
        WriteSigned(FilePath, "{\"IsAgreePrivacy\":{\"i\":1},\"Broken\":{\"s\":null}}");

        Assert.Equal(1, PlayerPrefs.GetInt("IsAgreePrivacy"));
        Assert.Equal("", PlayerPrefs.GetString("Broken"));
    }

    private static void WriteSigned(string path, string body)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        // The digest covers the body bytes only, not this header line, so it must be taken from
        // the same array that is written below.
        string header = "prefs/1 " + Convert.ToHexStringLower(SHA256.HashData(bytes)) + "\n";
        File.WriteAllBytes(path, [.. Encoding.ASCII.GetBytes(header), .. bytes]);
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }
}
