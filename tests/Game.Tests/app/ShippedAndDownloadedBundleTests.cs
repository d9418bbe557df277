/*
 * Checks three ways files reach the data folder or the caller: reading a shipped file through
 * IOManager, updating from the shipped folder with FileUpdateMgr, and caching a bundle with
 * NetworkSys. Two temporary folders take the place of the persistent and the shipped folder, and
 * the constructor points the static paths at them. The work finishes over several frames, so tests
 * pump the host until a callback, a flag or a log line shows that it is done.
 */
using System.Text;
using Brask;
using Engine;
using Testing;

namespace Game.Tests.App;

/// <summary>Reads of the shipped folder through the loader, the update run against it, and caching a downloaded bundle.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ShippedAndDownloadedBundleTests : StaticStateTest
{
    private readonly TempFolder persistent = new();
    private readonly TempFolder shipped = new();
    private readonly HeadlessHost host;

    public ShippedAndDownloadedBundleTests()
    {
        host = new HeadlessHost();
        PersistentData.Root = persistent.Path;
        IOManager.Instance.StreamingAssetsPath = shipped.Path;
    }

    /// <summary>
    /// The folders are deleted last, after the host has stopped and the base class has cleaned up,
    /// because both may still refer to paths inside them.
    /// </summary>
    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
        persistent.Dispose();
        shipped.Dispose();
    }

    private void Ship(string path, byte[] content)
    {
        string full = Path.Combine(shipped.Path, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, content);
    }

    [Fact]
    public void ReadFromStreamingAssets_GoesThroughTheLoader_AndRefusesAPathLeavingTheFolder()
    {
        Ship("Config/notice.txt", Encoding.UTF8.GetBytes("shipped text"));
        WebRequest? read = null;

        IOManager.Instance.ReadFileFromStreamingAssetsPath("Config/notice.txt", r => read = r);
        // The result arrives through the callback in a later frame, so the host has to be pumped
        // before read is set.
        host.PumpUntil(() => read != null, "the shipped file");

        Assert.Null(read!.Error);
        Assert.Equal("shipped text", read.Text);

        WebRequest? refused = null;
        using var cap = Log.Capture();
        IOManager.Instance.ReadFileFromStreamingAssetsPath("../secret.txt", r => refused = r);
        // Checked without pumping: a path that leaves the folder is answered within the call, with
        // an error in place of a result.
        Assert.NotNull(refused!.Error);
        Assert.True(cap.Contains(LogLevel.Error, "outside the shipped folder"));
    }

    [Fact]
    public void UpdateAgainstTheShippedFolder_ComparesItsList_AndCopiesWhatDiffers()
    {
        byte[] table = Encoding.UTF8.GetBytes("table bytes");
        byte[] same = Encoding.UTF8.GetBytes("already here");
        Ship("ABundles/Config/Item.bytes", table);
        Ship("ABundles/same.txt", same);
        File.WriteAllBytes(Path.Combine(persistent.Path, "same.txt"), same);
        // One line per file: digest, path relative to the list, and length, separated by bars. The
        // list lies in ABundles beside the files it names.
        string list = $"{AssetBundleUtility.GetMd5(table)}|Config/Item.bytes|{table.Length}\n{AssetBundleUtility.GetMd5(same)}|same.txt|{same.Length}\n";
        Ship("ABundles/file.txt", Encoding.UTF8.GetBytes(list));
        var update = new FileUpdateMgr();
        float? size = null;

        update.Init_OnlyForTest(total => size = total);
        host.PumpUntil(() => size != null, "the shipped list");

        // The size counts just what differs: 11 bytes for the table, not 23 with the 12 of
        // same.txt, which is already in place.
        Assert.Equal(table.Length, size);
        Assert.Equal(["Config/Item.bytes"], update.updateList);
        update.StartUpdate(() => { });
        // The completion callback is left empty; the drop of needUpdate is what marks the end of
        // the copy.
        host.PumpUntil(() => !update.needUpdate, "the shipped file");
        Assert.Equal(table, File.ReadAllBytes(Path.Combine(persistent.Path, "Config", "Item.bytes")));
    }

    [Fact]
    public void DownLoadAndCache_StoresABundleUnderTheDataFolder_AndNothingElse()
    {
        var remote = new TempFolder();
        try
        {
            File.WriteAllBytes(Path.Combine(remote.Path, "good.ab"), AssetBundle.Build([("a.txt", [1, 2, 3])]));
            File.WriteAllBytes(Path.Combine(remote.Path, "bad.ab"), Encoding.UTF8.GetBytes("not a bundle"));
            var network = new GameObject("Global").AddComponent<NetworkSys>();
            // The closing separator makes the address that of a folder, so a file name can be
            // appended to it directly.
            string prefix = new Uri(remote.Path + Path.DirectorySeparatorChar).AbsoluteUri;
            using var cap = Log.Capture();

            network.DownLoadAndCache(prefix, "", "good.ab");
            network.DownLoadAndCache(prefix, "", "bad.ab");
            // The same valid bundle as in the first call, so its folder part alone is the reason
            // for the refusal.
            network.DownLoadAndCache(prefix, "../", "good.ab");
            // The calls hand nothing back to wait on, so progress is read from the log: three
            // downloads, six error lines that name one of the bundles.
            host.PumpUntil(() => cap.Lines(LogLevel.Error).Count(l => l.Contains("good.ab", StringComparison.Ordinal) || l.Contains("bad.ab", StringComparison.Ordinal)) >= 6, "the downloads");

            Assert.True(File.Exists(Path.Combine(persistent.Path, "good.ab")));
            // This download itself succeeds; the file is left out because its content is not a
            // bundle.
            Assert.False(File.Exists(Path.Combine(persistent.Path, "bad.ab")));
            Assert.True(cap.Contains(LogLevel.Error, "DownLoadAndCache did not store bad.ab"));
            Assert.True(cap.Contains(LogLevel.Error, "refused a path outside the data folder"));
        }
        finally
        {
            remote.Dispose();
        }
    }

    [Fact]
    public void DownLoadAndCache_RaisesAFailedDownload_AndStoresNothing()
    {
        var remote = new TempFolder();
        try
        {
            var network = new GameObject("Global").AddComponent<NetworkSys>();
            network.DownLoadAndCache(new Uri(remote.Path + Path.DirectorySeparatorChar).AbsoluteUri, "", "missing.ab");

            // The condition never holds, so the pump can only end well by throwing. The host wraps
            // what failed inside the frame, which is why the message is read from the inner
            // exception.
            FrameException failure = Assert.Throws<FrameException>(() => host.PumpUntil(() => false, "the failed download"));

            Assert.StartsWith("WWW download had an error:", failure.InnerException!.Message, StringComparison.Ordinal);
            Assert.False(File.Exists(Path.Combine(persistent.Path, "missing.ab")));
        }
        finally
        {
            remote.Dispose();
        }
    }
}
