/*
 * Runs the start screen's resource update from end to end against a stubbed server and a
 * persistent folder on disk. A test first sets what the server offers with ServeUpdate and what
 * the folder already holds with WritePersistent, then calls StartScreen, because the screen works
 * from both. Pump then runs the host until a condition holds, and the message box button is
 * pressed through OnCloseBtnClicked to go on. Results are read from three places: the requests the
 * stub recorded, the files left in the folder, and the screen's state and box text.
 */
using Engine;
using Testing;

namespace Game.Tests.App;

/// <summary>
/// The tests change static state such as FileUpdateMgr.MaxUnpackedBytes. xUnit runs the tests of
/// one collection one after another, so they cannot disturb each other's values.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class ResourceUpdateTests : ResourceUpdateFixture
{
    [Fact]
    public void VersionBehind_FetchesDifferingFiles_UnpacksArchives_StoresListAndVersion_ThenLoadsStartScene()
    {
        byte[] same = Bytes("kept"), changed = Bytes("new content"), added = Bytes("added");
        byte[] archive = Zip(("inner/one.txt", "one"), ("two.txt", "two"));
        // Four cases in one list: a file that matches, one with other content, one that is absent,
        // and an archive. The extra line break in the middle makes the reader of the list cope
        // with it.
        string list = Line("same.bin", same) + Line("old.bin", changed) + "\r\n" + Line("sub/new.bin", added) + Line("pack/assets.zip", archive);
        ServeUpdate(list, ("same.bin", same), ("old.bin", changed), ("sub/new.bin", added), ("pack/assets.zip", archive));
        WritePersistent("same.bin", same);
        WritePersistent("old.bin", Bytes("old content"));
        WritePersistent("version.txt", Bytes("3"));
        StartScreen();

        Pump(() => BoxShown);
        // Single also proves that one version request was sent up to this point; its field carries
        // the 3 read from version.txt.
        Assert.Equal("3", Stub.Requests.Single(r => r.Path == "/ResVersion").Field("resversion"));
        Box!.OnCloseBtnClicked();
        Pump(() => RequestCount("/ResVersion") == 2);
        // The answer is swapped once the second version request has been counted, which comes
        // after the update; result 1 lets the start scene load.
        Stub.On("/ResVersion", 200, "{\"result\":1}");
        Pump(() => SceneManager.ActiveScene.Name == GameDefine.START_SCENE);

        Assert.Equal(0, RequestCount(ResPath + "same.bin"));
        Assert.Equal("new content", ReadPersistent("old.bin"));
        Assert.Equal("added", ReadPersistent("sub/new.bin"));
        // Entries land beside the archive, not in the root: inner/one.txt in pack/assets.zip
        // becomes pack/inner/one.txt. The archive itself is gone afterwards.
        Assert.Equal("one", ReadPersistent("pack/inner/one.txt"));
        Assert.Equal("two", ReadPersistent("pack/two.txt"));
        Assert.Null(ReadPersistent("pack/assets.zip"));
        // The list is stored exactly as served, extra line break included.
        Assert.Equal(list, ReadPersistent("file.txt"));
        Assert.Equal("5", ReadPersistent("version.txt"));
        Assert.Equal("5", Stub.Requests.Last(r => r.Path == "/ResVersion").Field("resversion"));
    }

    [Fact]
    public void UpdateNeeded_AsksFirst_AndOnlyItsButtonFetchesTheList_EvenWhenEveryFileMatches()
    {
        byte[] same = Bytes("kept");
        ServeUpdate(Line("same.bin", same), ("same.bin", same));
        WritePersistent("same.bin", same);
        StartScreen();

        Pump(() => BoxShown);
        Assert.Equal("需要下載資源", Box!.contentLabel!.Text);
        // Twenty idle frames with the box open give an unconfirmed fetch time to show up before
        // the count is checked.
        Host.RunFrames(20);
        Assert.Equal(0, RequestCount(ResPath + "file.txt"));

        Box.OnCloseBtnClicked();
        Pump(() => RequestCount("/ResVersion") == 2);

        Assert.Equal(1, RequestCount(ResPath + "file.txt"));
        // The local digest matches, so nothing is downloaded, yet the new version is still stored.
        Assert.Equal(0, RequestCount(ResPath + "same.bin"));
        Assert.Equal("5", ReadPersistent("version.txt"));
    }

    [Fact]
    public void ListedArchiveLeftInTheFolder_IsUnpackedWithoutADownload_AndAnUnlistedOneIsLeftAlone()
    {
        byte[] archive = Zip(("left.txt", "from the interrupted update"));
        // Holds an entry named same.bin, so unpacking this archive by mistake would overwrite
        // "kept" and fail the check on that file below.
        byte[] stray = Zip(("same.bin", "not of this update"));
        byte[] same = Bytes("kept");
        ServeUpdate(Line("pack/left.zip", archive) + Line("same.bin", same), ("pack/left.zip", archive), ("same.bin", same));
        WritePersistent("pack/left.zip", archive);
        WritePersistent("stray.zip", stray);
        WritePersistent("same.bin", same);
        StartScreen();

        Pump(() => BoxShown);
        Box!.OnCloseBtnClicked();
        Pump(() => RequestCount("/ResVersion") == 2);

        // The copy on disk already has the listed digest, so it is not requested; it still has to
        // be unpacked and then removed.
        Assert.Equal(0, RequestCount(ResPath + "pack/left.zip"));
        Assert.Equal("from the interrupted update", ReadPersistent("pack/left.txt"));
        Assert.Null(ReadPersistent("pack/left.zip"));
        Assert.Equal("kept", ReadPersistent("same.bin"));
        Assert.NotNull(ReadPersistent("stray.zip"));
    }

    [Fact]
    public void FileWhoseDigestDiffersFromTheList_IsRefetched_ThenRefused_AndNeverStored()
    {
        byte[] listed = Bytes("the real file");
        // The list carries the digest of one content while the server sends another, so no attempt
        // can succeed and the retries run to their limit.
        ServeUpdate(Line("data.bin", listed), ("data.bin", Bytes("tampered")));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(UIStart_AssetBundle.ABState.Error, Screen!.RecentState);
        Assert.Equal("網路異常", Box!.contentLabel!.Text);
        Assert.Equal(Brask.FileUpdateMgr.MaxDownloadAttempts, RequestCount(ResPath + "data.bin"));
        Assert.Null(ReadPersistent("data.bin"));
        // Without a stored version the next start does not report this update as done.
        Assert.Null(ReadPersistent("version.txt"));
    }

    [Fact]
    public void ListWhoseDigestDiffersFromTheAnswer_IsRefused_BeforeAnyDownload()
    {
        ServeUpdate(Line("a.bin", Bytes("a")), ("a.bin", Bytes("a")));
        // Replaces the list after ServeUpdate has announced the digest of the shorter one, so the
        // list that arrives no longer fits the version answer.
        Stub.On(ResPath + "file.txt", 200, Bytes(Line("a.bin", Bytes("a")) + Line("b.bin", Bytes("b"))));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(UIStart_AssetBundle.ABState.Error, Screen!.RecentState);
        Assert.Equal(0, RequestCount(ResPath + "a.bin"));
    }

    /// <summary>
    /// Covers parent steps, rooted paths, a drive and a network share, with both kinds of slash.
    /// For instance sub/../../outside.bin goes one folder down and two up, ending one level above
    /// the root.
    /// </summary>
    [Theory]
    [InlineData("../outside.bin")]
    [InlineData("sub/../../outside.bin")]
    [InlineData("/etc/outside.bin")]
    [InlineData("C:/outside.bin")]
    [InlineData("..\\outside.bin")]
    [InlineData("sub\\..\\..\\outside.bin")]
    [InlineData("\\\\server\\share\\outside.bin")]
    public void ListPathLeavingThePersistentFolder_RefusesTheListAsAStorageError(string path)
    {
        ServeUpdate(Line("fine.bin", Bytes("x")) + Line(path, Bytes("evil")), ("fine.bin", Bytes("x")));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(UIStart_AssetBundle.ABState.Error, Screen!.RecentState);
        Assert.Equal("請檢查設備存儲空間", Box!.contentLabel!.Text);
        // The valid entry stands ahead of the bad one and is still not fetched: one bad path
        // refuses the whole list.
        Assert.Equal(0, RequestCount(ResPath + "fine.bin"));
        Assert.Null(ReadPersistent("file.txt"));
    }

    [Theory]
    [InlineData("../evil.txt")]
    [InlineData("deep/../../evil.txt")]
    [InlineData("/evil.txt")]
    [InlineData("C:\\evil.txt")]
    public void ArchiveEntryOutsideItsFolder_RefusesTheArchive_AndWritesNothingOfIt(string entry)
    {
        // The harmless entry comes first, so unpacking entry by entry without undoing it would
        // leave good.txt behind. The digest in the list is right, which puts the refusal at the
        // unpacking step.
        byte[] archive = Zip(("good.txt", "good"), (entry, "evil"));
        ServeUpdate(Line("pack/evil.zip", archive), ("pack/evil.zip", archive));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(UIStart_AssetBundle.ABState.Error, Screen!.RecentState);
        Assert.Equal("請檢查設備存儲空間", Box!.contentLabel!.Text);
        Assert.Null(ReadPersistent("pack/good.txt"));
        // From pack/, both ../evil.txt and deep/../../evil.txt resolve to evil.txt in the
        // persistent root; the next check looks one level higher still.
        Assert.Null(ReadPersistent("evil.txt"));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(Folder.Path)!, "evil.txt")));
        Assert.Null(ReadPersistent("version.txt"));
    }

    [Fact]
    public void ArchiveUnpackingBeyondTheSizeBound_IsRefused()
    {
        // Each entry unpacks to 60 bytes and would pass alone, but together they make 120, over
        // the bound of 100. The limit therefore applies to the sum.
        Brask.FileUpdateMgr.MaxUnpackedBytes = 100;
        byte[] archive = Zip(("a.txt", new string('a', 60)), ("b.txt", new string('b', 60)));
        ServeUpdate(Line("big.zip", archive), ("big.zip", archive));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(UIStart_AssetBundle.ABState.Error, Screen!.RecentState);
        Assert.Null(ReadPersistent("a.txt"));
    }

    [Fact]
    public void ErrorButton_AsksTheVersionAgain_AndASecondUpdateNeedsNoConfirmation()
    {
        byte[] content = Bytes("content");
        ServeUpdate(Line("a.bin", content), ("a.bin", Bytes("wrong")));
        StartScreen();
        ConfirmAndRunToEnd();
        // The first run failed on wrong content; from here the server sends what the list
        // promises, so a retry can succeed.
        Stub.On(ResPath + "a.bin", 200, content);

        Box!.OnCloseBtnClicked();
        // Three requests: the one at start, the one from the error button, and the one after the
        // repeated update went through.
        Pump(() => RequestCount("/ResVersion") == 3);

        Assert.Equal("content", ReadPersistent("a.bin"));
        Assert.False(BoxShown);
    }

    [Fact]
    public void ExpansionDataBuild_LoadsTheStartSceneDirectly_WithoutAskingForAnUpdate()
    {
        // Capturing starts before the component exists, so that no line logged while it is added
        // gets lost.
        using var cap = Log.Capture();
        _ = new GameObject("UIStart").AddComponent<UIStart_TWMC>();

        Pump(() => SceneManager.ActiveScene.Name == GameDefine.START_SCENE);

        Assert.Equal(0, RequestCount("/ResVersion"));
        Assert.True(cap.Contains(LogLevel.Error, "LoadStartScene"));
    }
}
