/*
 * Puts each kind of non-regular entry from NonRegularFiles where PreferenceStore, PersistentData
 * and RegularFile expect a file, and checks that each falls back or refuses. The preference tests
 * rely on the store keeping its previous save under ".bak". The last test covers the size bound of
 * RegularFile.ReadAll directly.
 */
using Testing;

namespace Engine.Tests.IO;

/// <summary>Names of the data folder that hold no regular file are read as damaged, never opened or read without end.</summary>
[Collection(StaticsCollection.Name)]
public sealed class RegularFileTests : StaticStateTest
{
    private readonly TempFolder folder = new();

    private string FilePath => folder.Combine("PlayerPrefs.dat");

    public static TheoryData<string> Kinds() => [.. NonRegularFiles.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Preferences_InPlaceOfTheFile_UseTheBackup(string kind)
    {
        var first = new PreferenceStore(FilePath);
        first.SetString("Account", "good-old");
        // The second write pushes the first into the backup, so "good-old" can only come from
        // there once the main file is replaced.
        first.SetString("Account", "newest");
        NonRegularFiles.Make(FilePath, kind);

        var restarted = new PreferenceStore(FilePath);

        Assert.Equal("good-old", restarted.GetString("Account"));
        // Saving after the recovery must put a real file back in place of the odd entry, which the
        // third store proves by reading it.
        restarted.SetInt("A", 5);
        Assert.Equal(5, new PreferenceStore(FilePath).GetInt("A"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Preferences_InPlaceOfBothCopies_StartFromTheDefaults(string kind)
    {
        NonRegularFiles.Make(FilePath, kind);
        NonRegularFiles.Make(FilePath + ".bak", kind);

        var store = new PreferenceStore(FilePath);

        Assert.False(store.HasKey("Account"));
        Assert.Equal(7, store.GetInt("ServerID", 7));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DataFolderFile_ReadsAsNothingUsable(string kind)
    {
        PersistentData.Root = folder.Path;
        NonRegularFiles.Make(folder.Combine("version.txt"), kind);

        byte[]? read = PersistentData.ReadBytes("version.txt");

        // Null and an empty array both pass, since the kinds need not fail in the same way.
        Assert.True(read is null or { Length: 0 });
    }

    [Fact]
    public void RegularFile_WithinItsBound_IsReadWhole_AndOverItIsRefused()
    {
        File.WriteAllBytes(FilePath, [1, 2, 3]);

        Assert.Equal([1, 2, 3], RegularFile.ReadAll(FilePath, 3));
        // The bound is inclusive: three bytes pass with 3 and fail with 2. A directory gives the
        // same exception as an oversized file, while a missing name keeps its own.
        Assert.Throws<InvalidDataException>(() => RegularFile.ReadAll(FilePath, 2));
        Assert.Throws<InvalidDataException>(() => RegularFile.ReadAll(folder.Path, 10));
        Assert.Throws<FileNotFoundException>(() => RegularFile.ReadAll(folder.Combine("none"), 10));
    }

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }
}
