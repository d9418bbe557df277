/*
 * Checks the helpers used around building bundles, on small files written to a temporary folder.
 * AssetBundleUtility gives checksums and platform-dependent paths, while AssetsEncrypt alters
 * files on disk or byte blocks in memory. Platform and data root are static, so the class runs in
 * the statics collection.
 */
using System.Text;
using Engine;
using Testing;

namespace Game.Tests.App;

/// <summary>The bundle-build helpers: the CRC-32 of a file, the bundle folder names and the byte scrambler.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BuildToolTests : StaticStateTest
{
    private readonly TempFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    private string Write(string name, byte[] content)
    {
        string path = folder.Combine(name);
        File.WriteAllBytes(path, content);
        return path;
    }

    /// <summary>
    /// "123456789" is the customary CRC-32 check input. Empty content has checksum zero, which is
    /// written as "0" and not as eight zeros.
    /// </summary>
    [Theory]
    [InlineData("123456789", "CBF43926")]
    [InlineData("", "0")]
    [InlineData("a", "E8B7BE43")]
    public void Crc32_IsTheZipChecksum_InUppercaseHexWithoutLeadingZeros(string text, string expected)
    {
        Assert.Equal(expected, AssetBundleUtility.GetCRC32(Write("f.bin", Encoding.ASCII.GetBytes(text))));
    }

    [Fact]
    public void BundleFolder_IsNamedAfterThePlatform_AndHoldsTheManifestOfThatName()
    {
        PersistentData.Root = folder.Path;
        DeviceInfo.Platform = DevicePlatform.IOS;

        Assert.Equal("iOS", AssetBundleUtility.GetPlatformName());
        Assert.Equal(AssetBundleUtility.GetFileFolder() + "/iOS", AssetBundleUtility.GetAssetBundleFolder());
        Assert.Equal(AssetBundleUtility.GetFileFolder() + "/iOS/iOS", AssetBundleUtility.GetManifestPath());
    }

    [Fact]
    public void Scrambler_ChangesLongFilesOnly_AndSwappingTwiceRestoresTheBlock()
    {
        // The bytes run from 10 to 109 without repeats, so moving or altering any of them shows in
        // a comparison.
        byte[] original = Enumerable.Range(0, 100).Select(i => (byte)(i + 10)).ToArray();
        string source = Write("bundle.ab", original);
        // Exactly MIN_LENGTH bytes is the boundary: that length still counts as too short, giving
        // an empty result and an untouched file.
        string shortFile = Write("short.ab", new byte[AssetsEncrypt.MIN_LENGTH]);

        Assert.Equal(source, AssetsEncrypt.EncryptBeforeBuildAssetsBundle(source));
        byte[] lowered = File.ReadAllBytes(source);
        // The source file is rewritten in place, and only the bytes before SWAP_INDEX differ.
        Assert.NotEqual(original[..AssetsEncrypt.SWAP_INDEX], lowered[..AssetsEncrypt.SWAP_INDEX]);
        Assert.Equal(original[AssetsEncrypt.SWAP_INDEX..], lowered[AssetsEncrypt.SWAP_INDEX..]);
        Assert.Equal("", AssetsEncrypt.EncryptBeforeBuildAssetsBundle(shortFile));
        Assert.Equal(new byte[AssetsEncrypt.MIN_LENGTH], File.ReadAllBytes(shortFile));

        // EncryptBytes works on the array it is given, so a clone keeps the original for
        // comparison.
        byte[] block = (byte[])original.Clone();
        AssetsEncrypt.EncryptBytes(block);
        Assert.NotEqual(original, block);
        AssetsEncrypt.EncryptBytes(block);
        Assert.Equal(original, block);
    }

    [Fact]
    public void Scrambler_OnAMissingFile_GivesNothingAndSaysWhich()
    {
        using var cap = Log.Capture();
        string missing = folder.Combine("none.ab");

        Assert.Equal("", AssetsEncrypt.EncryptAfterBuildAssetsBundle(missing, folder.Combine("out.ab")));
        Assert.False(File.Exists(folder.Combine("out.ab")));
        Assert.True(cap.Contains(LogLevel.Error, "Can not find file path : " + missing));
        // An empty array is reported as not written.
        Assert.False(AssetsEncrypt.WriteByteToFile([], folder.Combine("empty.ab")));
    }
}
