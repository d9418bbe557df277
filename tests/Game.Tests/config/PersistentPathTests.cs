/*
 * Checks both sides of IOManager.ReadFileFromPersistentDataPath. Paths that lead out of the
 * persistent folder give null and an error line; inside it, an existing file gives its bytes and a
 * missing one gives null.
 */
using Engine;
using Testing;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class PersistentPathTests : StaticStateTest
{
    /// <summary>
    /// "Config/../../outside.bytes" goes down one folder and up two, so it ends one level above the
    /// root. Backslash and drive forms must be refused too, whatever separator the platform itself
    /// uses.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("\\Windows\\win.ini")]
    [InlineData("../outside.bytes")]
    [InlineData("Config/../../outside.bytes")]
    [InlineData("Config\\..\\..\\outside.bytes")]
    [InlineData("C:\\outside.bytes")]
    [InlineData("c:outside.bytes")]
    [InlineData("")]
    public void ReadFile_RefusesPathsLeavingTheFolder(string path)
    {
        using var cap = Log.Capture();

        Assert.Null(IOManager.Instance.ReadFileFromPersistentDataPath(path));
        Assert.Contains(cap.Lines(LogLevel.Error), line => line.StartsWith("ReadFileFromPersistentDataPath refused", StringComparison.Ordinal));
    }

    [Fact]
    public void ReadFile_ReadsInsideFolder_AndLogsMissingFileAtInfo()
    {
        string folder = Directory.CreateTempSubdirectory("persistent-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "Config"));
            // "a..b" has two dots inside a name, so a plain search for ".." would refuse this
            // legal file.
            File.WriteAllBytes(Path.Combine(folder, "Config", "a..b.bytes"), [1, 2, 3]);
            PersistentData.Root = folder;
            using var cap = Log.Capture();

            Assert.Equal([1, 2, 3], IOManager.Instance.ReadFileFromPersistentDataPath("Config/a..b.bytes"));
            Assert.Null(IOManager.Instance.ReadFileFromPersistentDataPath("Config/missing.bytes"));
            Assert.Single(cap.Lines(LogLevel.Info));
            Assert.Empty(cap.Lines(LogLevel.Error));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
