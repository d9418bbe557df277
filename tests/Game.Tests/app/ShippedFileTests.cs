/*
 * Tests how shipped files are copied into the data folder, together with the AES and MD5 helpers
 * this relies on. Ship places a file in the shipped folder and Copier builds the FileLocalMgr
 * whose CopyOne decrypts names ending in aes and stores them without that ending. The constructor
 * sets the key and both folder paths as static settings, so they must be in place before a copy
 * starts.
 */
using System.Text;
using Engine;
using Testing;

namespace Game.Tests.App;

[Collection(StaticsCollection.Name)]
public sealed class ShippedFileTests : StaticStateTest
{
    /// <summary>
    /// Sixteen characters long, so CheckKey neither cuts nor pads it.
    /// </summary>
    private const string Key = "qwerty0123456789";
    private readonly TempFolder persistent = new();
    private readonly TempFolder shipped = new();

    public ShippedFileTests()
    {
        AppSettings.AesKey = Key;
        PersistentData.Root = persistent.Path;
        IOManager.Instance.StreamingAssetsPath = shipped.Path;
    }

    public override void Dispose()
    {
        base.Dispose();
        persistent.Dispose();
        shipped.Dispose();
    }

    private FileLocalMgr Copier() => new(new GameObject("UIStart").AddComponent<UIStart_AssetBundle>());

    private void Ship(string path, byte[] content)
    {
        // Copied files are looked up below fileFolderName, not directly in the shipped folder.
        string full = Path.Combine(shipped.Path, AssetBundleUtility.fileFolderName, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, content);
    }

    [Fact]
    public void ShippedAesFile_IsDecryptedWithTheKeySetting_AndStoredWithoutItsSuffix()
    {
        byte[] plain = Encoding.UTF8.GetBytes("表格数据 table bytes, longer than one block");
        byte[] cipher = AESTool.AesEncrypt(plain, Key)!;
        Ship("Config/ItemConfig.bytesaes", cipher);

        Assert.True(Copier().CopyOne("Config/ItemConfig.bytesaes"));

        Assert.NotEqual(plain, cipher);
        Assert.Equal(0, cipher.Length % 16);
        // The suffix is cut from the end of the name: ItemConfig.bytesaes is stored as
        // ItemConfig.bytes.
        Assert.Equal(plain, File.ReadAllBytes(Path.Combine(persistent.Path, "Config", "ItemConfig.bytes")));
        Assert.False(File.Exists(Path.Combine(persistent.Path, "Config", "ItemConfig.bytesaes")));
    }

    [Fact]
    public void ShippedFileUnderAnotherKey_IsStoredEmpty_AndTheKeyIsNeverLogged()
    {
        Ship("a.binaes", AESTool.AesEncrypt(Encoding.UTF8.GetBytes("secret table"), "zzzzzz9999999999")!);
        using var cap = Log.Capture();

        // The copy still reports success when decryption fails; the empty file and the log entry
        // naming a.binaes are the traces of the failure.
        Assert.True(Copier().CopyOne("a.binaes"));

        Assert.Empty(File.ReadAllBytes(Path.Combine(persistent.Path, "a.bin")));
        Assert.Contains(cap.Entries, e => e.Text.Contains("a.binaes", StringComparison.Ordinal));
        Assert.DoesNotContain(cap.Entries, e => e.Text.Contains(Key, StringComparison.Ordinal));
    }

    [Fact]
    public void Ecb_EncryptsEqualBlocksAlike_AndPkcs7AddsAWholeBlock()
    {
        // One block of 16 zero bytes under the key "1111111111111111" (an empty key padded):
        // PKCS7 adds a whole block of 0x10, so two blocks come out, the first equal for equal input.
        byte[] cipher = AESTool.AesEncrypt(new byte[32], "")!;

        // The 32 input bytes fill two blocks exactly, so the padding forms a third: 48 bytes. ECB
        // encrypts blocks independently, so the first two come out alike.
        Assert.Equal(48, cipher.Length);
        Assert.Equal(cipher[..16], cipher[16..32]);
        Assert.Equal(new byte[32], AESTool.AesDecrypt(cipher, "1111111111111111"));
    }

    /// <summary>
    /// Three characters are filled up with thirteen ones, twenty are cut to the first sixteen, and
    /// exactly sixteen stay as they are.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc1111111111111")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmnop")]
    [InlineData("abcdefghijklmnop", "abcdefghijklmnop")]
    public void CheckKey_CutsOrPadsToSixteen(string key, string expected) => Assert.Equal(expected, AESTool.CheckKey(key));

    /// <summary>
    /// Null and empty text give null. The third input is not Base64, and the last decodes to 3
    /// bytes, less than one block; both give an empty string instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("not base64!", "")]
    [InlineData("AAAA", "")]
    public void AesDecryptOfText_EmptyGivesNothing_BadInputGivesEmpty(string? text, string? expected) =>
        Assert.Equal(expected, AESTool.AesDecrypt(text, Key));

    [Fact]
    public void TextRoundTrip_ThroughBase64()
    {
        // The mixed text shows that characters outside ASCII survive the encoding in both
        // directions.
        string cipher = AESTool.AesEncrypt("登录 password form", Key)!;

        Assert.Equal("登录 password form", AESTool.AesDecrypt(cipher, Key));
    }

    [Fact]
    public void GetMd5_IsLowercaseHex_AndExceptionForAMissingFile()
    {
        string file = Path.Combine(persistent.Path, "abc.txt");
        File.WriteAllText(file, "abc");

        // The well-known MD5 of the three bytes "abc"; WriteAllText adds no byte order mark that
        // would change it.
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", AssetBundleUtility.GetMd5(file));
        // A missing file yields this word as the digest, so callers get a value that matches no
        // real one, not an exception.
        Assert.Equal("Exception", AssetBundleUtility.GetMd5(Path.Combine(persistent.Path, "none.txt")));
    }

    [Fact]
    public void ShippedAesFile_WithoutAConfiguredKey_IsStoredEmpty_AndNothingThrows()
    {
        // Drops the key the constructor has set.
        AppSettings.Reset();
        if (AppSettings.HasAesKey)
        {
            return; // the environment configures the key: there is no unconfigured case to show
        }
        Ship("b.binaes", [1, 2, 3]);
        using var cap = Log.Capture();

        Assert.True(Copier().CopyOne("b.binaes"));

        Assert.Empty(File.ReadAllBytes(Path.Combine(persistent.Path, "b.bin")));
        // The log names the variable to set, so the missing key can be found from the message.
        Assert.Contains(cap.Lines(LogLevel.Error), l => l.Contains(AppSettings.AesKeyVariable, StringComparison.Ordinal));
    }
}
