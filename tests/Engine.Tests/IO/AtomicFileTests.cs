/*
 * Puts a link or an old file at the temporary name, which is the target plus
 * AtomicFile.TempSuffix, then writes and looks at what stands at the target. The theory sends the
 * same attempt through PreferenceStore, PersistentData and AtomicFile itself. PersistentData.Root
 * is static, so the class derives from StaticStateTest.
 */
using Testing;

namespace Engine.Tests.IO;

/// <summary>
/// The one atomic write behind the preferences, the version file and the local server's files: its
/// temporary file is made anew, so a link planted at that name never redirects a write.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class AtomicFileTests : StaticStateTest
{
    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();

    /// <summary>
    /// These names choose the writer in both switches of the theory; a name without its own case
    /// there falls to the owner-only write.
    /// </summary>
    public static TheoryData<string> Writers() => ["preferences", "version file", "owner-only file"];

    [Theory]
    [MemberData(nameof(Writers))]
    public void PlantedTemporaryLink_IsReplaced_NeverWrittenThrough(string writer)
    {
        string target = writer switch
        {
            "preferences" => folder.Combine("PlayerPrefs.dat"),
            "version file" => folder.Combine("version.txt"),
            _ => folder.Combine("accounts.json"),
        };
        string victim = outside.Combine("victim");
        File.WriteAllText(victim, "untouched");
        // The store deletes a leftover at its start: the link is planted while it runs.
        PreferenceStore? store = writer == "preferences" ? new PreferenceStore(target) : null;
        File.CreateSymbolicLink(target + AtomicFile.TempSuffix, victim);

        switch (writer)
        {
            case "preferences":
                // No save is called after this: SetString alone must bring the file to the disk.
                store!.SetString("Account", "kept");
                break;
            case "version file":
                PersistentData.Root = folder.Path;
                Assert.True(PersistentData.WriteText("version.txt", "43"));
                break;
            default:
                AtomicFile.Write(target, "{}"u8, unixMode: UnixFileMode.UserRead | UnixFileMode.UserWrite);
                break;
        }

        Assert.Equal("untouched", File.ReadAllText(victim));
        // LinkTarget is null for a plain file, which shows that the link itself was not renamed
        // into place.
        Assert.Null(new FileInfo(target).LinkTarget);
        Assert.True(File.Exists(target));
        Assert.False(Path.Exists(target + AtomicFile.TempSuffix));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void NewFile_TakesTheModeAsked_EvenOverAnOlderTemporaryFile()
    {
        string target = folder.Combine("local-player.dat");
        File.WriteAllText(target + AtomicFile.TempSuffix, "left by a crash");
        // 0x1B6 is octal 666, read and write for everyone. Had the write reused this file, the
        // target could have kept that wide mode and not the one asked for.
        File.SetUnixFileMode(target + AtomicFile.TempSuffix, (UnixFileMode)0x1B6);

        AtomicFile.Write(target, [1, 2, 3], unixMode: UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(target));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(target));
    }

    public override void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
        base.Dispose();
    }
}
