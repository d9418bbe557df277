/*
 * Runs the start screen's resource update against served lists and archives and checks what the
 * data folder holds afterwards. Most tests take one path: ServeUpdate sets the list and its files,
 * StartScreen opens the screen, ConfirmAndRunToEnd accepts the update and runs it out, and the
 * asserts read the box's text and the folder. The limits are static members of
 * Brask.FileUpdateMgr, so a test that lowers one does so before the update runs. Two tests pump
 * frames themselves, one to watch the unpacking step by step and one to update again after a
 * refusal.
 */
using Engine;
using Testing;

namespace Game.Tests.App;

/// <summary>
/// A hostile update: lists and archives naming the client's own files, archives that unpack far
/// beyond their size, in number or in total. Each fails as a storage error and leaves nothing.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class UpdateBoundsTests : ResourceUpdateFixture
{
    /// <summary>
    /// Compared with the label word for word, so a refusal of the list itself, which shows 網路異常 in
    /// the last two tests, can't pass for a refused path or archive.
    /// </summary>
    private const string StorageError = "請檢查設備存儲空間";

    /// <summary>
    /// The paths are spellings that a plain comparison with the file's name would miss: other case,
    /// a leading "./", a trailing dot, slash or space (Windows drops trailing dots and spaces, so
    /// "PlayerPrefs.dat. " opens PlayerPrefs.dat), and the file's name used as a folder. The .bak
    /// and .tmp names and the staging folder .unpacking are refused as well.
    /// </summary>
    [Theory]
    [InlineData("PlayerPrefs.dat")]
    [InlineData("PlayerPrefs.dat.bak")]
    [InlineData("playerprefs.DAT")]
    [InlineData("PlayerPrefs.dat.tmp")]
    [InlineData("version.txt")]
    [InlineData("./version.txt")]
    [InlineData("PlayerPrefs.dat.")]
    [InlineData("PlayerPrefs.dat/")]
    [InlineData("PlayerPrefs.dat. ")]
    [InlineData("PlayerPrefs.dat/inside.bin")]
    [InlineData("client.lock")]
    [InlineData(".unpacking/0/0")]
    [InlineData("./.unpacking/fine.bin")]
    public void ListNamingAFileTheClientOwns_FailsAsAStorageError_AndTheFileStaysIntact(string path)
    {
        // Gives both files contents to lose: the asserts at the end expect the 1 and the "3" back.
        PlayerPrefs.SetInt("IsAgreePrivacy", 1);
        WritePersistent("version.txt", Bytes("3"));
        byte[] evil = Bytes("overwritten");
        // The harmless fine.bin stands first in the list, so one good line must not carry the bad
        // one through. The bad path is served too, so its request count of 0 means that the client
        // did not ask, not that nothing was there.
        ServeUpdate(Line("fine.bin", Bytes("x")) + Line(path, evil), ("fine.bin", Bytes("x")), (path, evil));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(StorageError, Box!.contentLabel!.Text);
        Assert.Equal(0, RequestCount(ResPath + path));
        // Read through a new store on the same path, so the value comes from the file and not from
        // what PlayerPrefs holds in memory.
        Assert.Equal(1, new PreferenceStore(Folder.Combine(PlayerPrefs.FileName)).GetInt("IsAgreePrivacy"));
        Assert.Equal("3", ReadPersistent("version.txt"));
    }

    /// <summary>
    /// Here the list names only pack.zip and the bad name sits inside it, so the refusal can come
    /// only once the archive has been downloaded.
    /// </summary>
    [Theory]
    [InlineData("PlayerPrefs.dat")]
    [InlineData("PlayerPrefs.dat.bak")]
    [InlineData("version.txt")]
    [InlineData(".unpacking/planted.txt")]
    [InlineData("./.unpacking/0/0")]
    [InlineData(".unpacking")]
    public void ArchiveNamingAFileTheClientOwns_FailsAsAStorageError_AndTheFileStaysIntact(string entry)
    {
        PlayerPrefs.SetInt("IsAgreePrivacy", 1);
        // good.txt comes before the bad entry: an unpacker that wrote entries straight to their
        // place would leave it behind, which the last assert would catch.
        byte[] archive = Zip(("good.txt", "good"), (entry, "overwritten"));
        ServeUpdate(Line("pack.zip", archive), ("pack.zip", archive));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(StorageError, Box!.contentLabel!.Text);
        Assert.Equal(1, new PreferenceStore(Folder.Combine(PlayerPrefs.FileName)).GetInt("IsAgreePrivacy"));
        // Not a check for null, because PlayerPrefs.dat may rightly exist here with the client's
        // own contents; only the archive's text must be absent.
        Assert.NotEqual("overwritten", ReadPersistent(entry));
        Assert.Null(ReadPersistent("good.txt"));
    }

    [Fact]
    public void EntryWithAHugeRatio_RefusesTheArchive_AndLeavesNoPartialFiles()
    {
        // Deflate packs a million equal letters into about a thousandth of their size, so the
        // archive is small to download and large to unpack. The ordinary first.txt ahead of it
        // shows whether earlier entries are dropped too.
        byte[] archive = Zip(("first.txt", "a real file"), ("bomb.txt", new string('a', 1_000_000)));
        ServeUpdate(Line("bomb.zip", archive), ("bomb.zip", archive));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(StorageError, Box!.contentLabel!.Text);
        AssertNothingUnpacked("first.txt", "bomb.txt");
    }

    [Fact]
    public void RefusedUpdate_LeavesNoFolderItMade()
    {
        // The archive has two entries, one more than this allows, so the update fails after its
        // folders have come into use.
        Brask.FileUpdateMgr.MaxUnpackedEntries = 1;
        byte[] archive = Zip(("deep/1.txt", "1"), ("deep/2.txt", "2"));
        // Exists before the update and is empty, so a clean-up that removed empty folders without
        // knowing who made them would fail the last assert.
        Directory.CreateDirectory(Folder.Combine("kept"));
        ServeUpdate(Line("sub/inner/fine.bin", Bytes("x")) + Line("packs/many.zip", archive), ("sub/inner/fine.bin", Bytes("x")), ("packs/many.zip", archive));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(StorageError, Box!.contentLabel!.Text);
        // Looks at the top folder: removing only sub/inner and leaving sub would fail.
        Assert.False(Directory.Exists(Folder.Combine("sub")));
        Assert.False(Directory.Exists(Folder.Combine("packs")));
        Assert.True(Directory.Exists(Folder.Combine("kept")));
    }

    [Fact]
    public void TooManyEntries_RefuseTheUpdate()
    {
        // Four entries against a limit of three, so the archive is over by exactly one.
        Brask.FileUpdateMgr.MaxUnpackedEntries = 3;
        byte[] archive = Zip(("1.txt", "1"), ("2.txt", "2"), ("3.txt", "3"), ("4.txt", "4"));
        ServeUpdate(Line("many.zip", archive), ("many.zip", archive));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(StorageError, Box!.contentLabel!.Text);
        AssertNothingUnpacked("1.txt", "4.txt");
    }

    [Fact]
    public void SizeBudget_CountsEveryArchiveOfTheUpdate_AndARefusalLeavesNothingOfTheEarlierOnes()
    {
        // Each archive unpacks to 60 bytes and would pass alone; together they make 120, over the
        // 100. A count that started again with each archive would let both through.
        Brask.FileUpdateMgr.MaxUnpackedBytes = 100;
        byte[] one = Zip(("a.txt", new string('a', 60)));
        byte[] two = Zip(("b.txt", new string('b', 60)));
        ServeUpdate(Line("one.zip", one) + Line("two.zip", two), ("one.zip", one), ("two.zip", two));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(StorageError, Box!.contentLabel!.Text);
        AssertNothingUnpacked("a.txt", "b.txt");
        // No version is recorded, so the refused update doesn't count as installed.
        Assert.Null(ReadPersistent("version.txt"));
    }

    [Fact]
    public void Unpacking_TakesOneArchiveAFrame_OnTheFrame_AndTheirFilesMoveInPlaceOnceAllAreUnpacked()
    {
        byte[] first = Zip(("one.txt", "one")), second = Zip(("two.txt", "two"));
        ServeUpdate(Line("a.zip", first) + Line("b.zip", second), ("a.zip", first), ("b.zip", second));
        StartScreen();
        // Pumped by hand, because ConfirmAndRunToEnd would run past the frames to be looked at.
        // The second Pump stops as the state turns to Decompressing, and the check after it rules
        // out that an error box ended the wait.
        Pump(() => BoxShown);
        Box!.OnCloseBtnClicked();
        Pump(() => BoxShown || Screen!.RecentState == UIStart_AssetBundle.ABState.Decompressing);
        Assert.False(BoxShown);
        Brask.FileUpdateMgr mgr = Screen!.mgr!;

        // The frame that asks for the unpacking waits; then each frame takes one archive.
        Assert.Equal(0f, mgr.progress);
        Host.RunFrame();
        // One of two archives is done, hence 0.5. Its file is staged as 0/0, by number and not as
        // one.txt, and folder 1 for the second archive doesn't exist yet.
        Assert.Equal(0.5f, mgr.progress);
        Assert.True(File.Exists(Folder.Combine(Brask.FileUpdateMgr.StagingFolderName, "0", "0")));
        Assert.False(Directory.Exists(Folder.Combine(Brask.FileUpdateMgr.StagingFolderName, "1")));
        Assert.Null(ReadPersistent("one.txt"));
        Host.RunFrame();
        // A progress of 1 means that all is unpacked, not that it is in place: one.txt is still
        // missing until the next frame.
        Assert.Equal(1f, mgr.progress);
        Assert.Null(ReadPersistent("one.txt"));
        // The next frame moves the files into place and removes the archives.
        Host.RunFrame();
        Assert.Equal("one", ReadPersistent("one.txt"));
        Assert.Equal("two", ReadPersistent("two.txt"));
        Assert.Null(ReadPersistent("a.zip"));

        // The finished update asks for the version again.
        Pump(() => BoxShown || RequestCount("/ResVersion") == 2);
        Assert.False(BoxShown);
        Assert.Equal("5", ReadPersistent("version.txt"));
        Assert.False(Directory.Exists(Folder.Combine(Brask.FileUpdateMgr.StagingFolderName)));
    }

    [Fact]
    public void RefusedUpdate_LeavesNothingItBrought_AndTheNextUpdateOnTheSameFolderSucceeds()
    {
        // A stored entry with one byte of its data flipped: its CRC no longer matches.
        byte[] damaged = StoredZip("inside.txt", new string('q', 5000));
        // The entry is stored uncompressed, so its text can be found in the archive's raw bytes.
        // The first run of 64 q's is the start of the data, and 100 bytes on is still well inside
        // the 5000, so the headers stay whole and only the contents are wrong.
        int data = damaged.AsSpan().IndexOf(Bytes(new string('q', 64)));
        damaged[data + 100] ^= 0xFF;
        byte[] plain = Bytes("plain file");
        // plain.txt is a valid file of the same update, so it has to go as well when damaged.zip
        // is refused.
        ServeUpdate(Line("plain.txt", plain) + Line("damaged.zip", damaged), ("plain.txt", plain), ("damaged.zip", damaged));
        // An archive in the folder that no list names is left alone, never unpacked.
        byte[] stray = Zip(("stray.txt", "stray"));
        WritePersistent("old/stray.zip", stray);
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal(StorageError, Box!.contentLabel!.Text);
        AssertNothingUnpacked("inside.txt", "plain.txt", "damaged.zip", "stray.txt");
        Assert.Null(ReadPersistent("version.txt"));
        Assert.NotNull(ReadPersistent("old/stray.zip"));

        // The next version, on the same data folder.
        byte[] good = Zip(("inside.txt", "good"));
        ServeUpdate(Line("plain.txt", plain) + Line("good.zip", good), ("plain.txt", plain), ("good.zip", good));
        // The first screen and the network object go before StartScreen is called again, so the
        // second update starts anew on the folder that the refusal left.
        GameObject.DestroyImmediate(Screen!.GameObject);
        GameObject.DestroyImmediate(GameObject.Find(NetworkSys.GlobalObjectName));
        Host.RunFrame();
        StartScreen();
        Pump(() => BoxShown);
        Box!.OnCloseBtnClicked();

        // The finished update asks for the version again.
        Pump(() => BoxShown || RequestCount("/ResVersion") == 3);

        // The wait above ends at three version requests: one from the refused run, and two from
        // this one, at its start and after its finish. The box's text is passed as the message, so
        // a failure tells which error came up.
        Assert.False(BoxShown, Box!.contentLabel!.Text);
        Assert.Equal("good", ReadPersistent("inside.txt"));
        Assert.Equal("plain file", ReadPersistent("plain.txt"));
        Assert.Null(ReadPersistent("good.zip"));
        Assert.Equal("5", ReadPersistent("version.txt"));
    }

    [Fact]
    public void ListWithTooManyEntries_IsRefused_InSlicesOverFrames_AndQueuesNoDownload()
    {
        double now = 0;
        // Every look at the clock is 1 ms on: the parse's slices end frame after frame.
        EngineClock.UseSource(() => now += 0.001);
        var list = new System.Text.StringBuilder();
        byte[] one = Bytes("x");
        // The "<=" makes one line more than MaxListEntries, the smallest list that is too long.
        for (int i = 0; i <= Brask.FileUpdateMgr.MaxListEntries; i++)
        {
            list.Append(Line("f/" + i + ".bin", one));
        }
        ServeUpdate(list.ToString());
        StartScreen();
        Pump(() => BoxShown);
        Box!.OnCloseBtnClicked();

        int frames = 0;
        Pump(() =>
        {
            frames++;
            return BoxShown;
        });

        Assert.Equal("網路異常", Box!.contentLabel!.Text);
        Assert.DoesNotContain(Stub.Requests, r => r.Path.StartsWith(ResPath + "f/", StringComparison.Ordinal));
        // The clock is looked at every 256 lines, 1 ms a look, 8 ms a frame: 20,001 lines take
        // about ten frames, never one.
        Assert.True(frames >= Brask.FileUpdateMgr.MaxListEntries / (256 * 8), frames + " frames");
    }

    [Fact]
    public void ListOverItsSize_IsRefusedWithoutBeingParsed()
    {
        // Few entries, but one line padded far past the list's byte limit.
        byte[] one = Bytes("x");
        // The padding alone is as long as the limit, so the entry and the line break put the list
        // over it. a.bin is served, so the missing request comes from the refusal.
        string list = Line("a.bin", one) + new string(' ', Brask.FileUpdateMgr.MaxListBytes) + "\n";
        ServeUpdate(list, ("a.bin", one));
        StartScreen();

        ConfirmAndRunToEnd();

        Assert.Equal("網路異常", Box!.contentLabel!.Text);
        Assert.Equal(0, RequestCount(ResPath + "a.bin"));
    }

    /// <summary>
    /// Builds an archive whose entry keeps its bytes as they are, so a test can find and alter
    /// them. The archive writes its central directory when disposed, so ToArray has to come after
    /// the inner block, and leaveOpen keeps the memory stream usable until then.
    /// </summary>
    private static byte[] StoredZip(string name, string text)
    {
        using var memory = new MemoryStream();
        using (var zip = new System.IO.Compression.ZipArchive(memory, System.IO.Compression.ZipArchiveMode.Create, leaveOpen: true))
        {
            using Stream stream = zip.CreateEntry(name, System.IO.Compression.CompressionLevel.NoCompression).Open();
            stream.Write(Bytes(text));
        }
        return memory.ToArray();
    }

    /// <summary>
    /// Checks the names in their final places and then the staging folder as a whole, so files that
    /// were unpacked but not yet moved count as left over too.
    /// </summary>
    private void AssertNothingUnpacked(params string[] names)
    {
        foreach (string name in names)
        {
            Assert.Null(ReadPersistent(name));
        }
        Assert.False(Directory.Exists(Folder.Combine(Brask.FileUpdateMgr.StagingFolderName)));
    }
}
