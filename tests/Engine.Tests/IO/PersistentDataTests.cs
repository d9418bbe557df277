/*
 * Drives PersistentData against a fresh temporary folder, which the constructor installs as the
 * static Root before each test. A path is either refused, with an error in the log and nothing on
 * disk, or resolved under that folder, written and read back. Root is static, so the class sits in
 * the statics collection, where xUnit runs no two tests at once.
 */
using Testing;

namespace Engine.Tests.IO;

[Collection(StaticsCollection.Name)]
public sealed class PersistentDataTests : StaticStateTest
{
    private readonly TempFolder folder = new();

    public PersistentDataTests() => PersistentData.Root = folder.Path;

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("a/../../outside.txt")]
    [InlineData("a\\..\\..\\outside.txt")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData("\\rooted.txt")]
    [InlineData("C:\\Windows\\win.ini")]
    [InlineData("C:relative.txt")]
    [InlineData("\\\\server\\share\\x")]
    [InlineData("")]
    public void Resolve_RefusesPathsThatLeaveTheFolder_AndLogs(string path)
    {
        using var log = Log.Capture();

        Assert.False(PersistentData.TryResolve(path, out _));
        // The write is tried on the refused path too, so the empty folder asserted below shows
        // that refusal comes before any file or directory is created.
        Assert.False(PersistentData.WriteText(path, "x"));
        Assert.Null(PersistentData.ReadBytes(path));
        Assert.True(log.Contains(LogLevel.Error, "refused path"));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void Write_CreatesFoldersAndRoundTrips_LeavingNoTemporaryFile()
    {
        Assert.True(PersistentData.WriteBytes("Config/ClientProto/Table.bytes", new byte[] { 1, 2, 3 }));
        Assert.True(PersistentData.WriteText("version.txt", "42"));
        // Writing the same name again goes over an existing file, and the read below must give 43,
        // not 42.
        Assert.True(PersistentData.WriteText("version.txt", "43"));

        // Written with forward slashes and read with backslashes: both must name the same file.
        Assert.Equal(new byte[] { 1, 2, 3 }, PersistentData.ReadBytes("Config\\ClientProto\\Table.bytes"));
        Assert.Equal("43", PersistentData.ReadText("version.txt"));
        // A failed resolve turns into null, which cannot equal the expected path, so one assertion
        // covers both the result and the dropped "./".
        Assert.Equal(folder.Combine("version.txt"), PersistentData.TryResolve("./version.txt", out var full) ? full : null);
        Assert.Empty(Directory.GetFiles(folder.Path, "*" + AtomicFile.TempSuffix, SearchOption.AllDirectories));
    }

    [Fact]
    public void MissingFile_ReadsAsNull_WithAWarning()
    {
        using var log = Log.Capture();

        Assert.Null(PersistentData.ReadText("absent.txt"));
        Assert.False(PersistentData.Exists("absent.txt"));
        Assert.True(log.Contains(LogLevel.Warning, "absent.txt"));
    }

    [Fact]
    public void WithoutRoot_EveryOperationFails_AndLogs()
    {
        // The constructor has already set a root, so it is taken away here.
        PersistentData.Root = null;
        using var log = Log.Capture();

        Assert.False(PersistentData.WriteText("a.txt", "x"));
        Assert.True(log.Contains(LogLevel.Error, "no data folder"));
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }
}
