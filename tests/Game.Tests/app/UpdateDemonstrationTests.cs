/*
 * Runs the two demonstration components, Example1 and Example2, on a headless host, with temporary
 * folders for the persistent data and the shipped assets. Each test first puts its files in these
 * folders, then adds the component and runs a frame, and only then works it, by a method call or
 * by tapping its buttons.
 */
using System.Text;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.App;

[Collection(StaticsCollection.Name)]
public sealed class UpdateDemonstrationTests : StaticStateTest
{
    private readonly TempFolder persistent = new();
    private readonly TempFolder shipped = new();
    private readonly HeadlessHost host;

    public UpdateDemonstrationTests()
    {
        host = new HeadlessHost();
        PersistentData.Root = persistent.Path;
        IOManager.Instance.StreamingAssetsPath = shipped.Path;
    }

    public override void Dispose()
    {
        // The folders are deleted last, after the host and the static state that were set up to
        // use them.
        host.Dispose();
        base.Dispose();
        persistent.Dispose();
        shipped.Dispose();
    }

    [Fact]
    public void Example1_ComparesTheShippedList_ThenFetchesWhatIsMissing()
    {
        byte[] file = Encoding.UTF8.GetBytes("twelve bytes");
        Directory.CreateDirectory(Path.Combine(shipped.Path, "ABundles"));
        File.WriteAllBytes(Path.Combine(shipped.Path, "ABundles", "a.txt"), file);
        // A list line is MD5, name and length, parted by bars. "twelve bytes" is 12 bytes long,
        // which is the 12 in the log line expected below.
        File.WriteAllText(Path.Combine(shipped.Path, "ABundles", "file.txt"), $"{AssetBundleUtility.GetMd5(file)}|a.txt|{file.Length}");
        // The first-run copy finds the folder filled before and leaves it.
        File.WriteAllText(Path.Combine(persistent.Path, "file.txt"), "");
        var example = new GameObject("Example").AddComponent<Example1>();
        using var cap = Log.Capture();
        host.RunFrame();

        example.CheckHowManyFileNeedUpdate();
        // Unpacking is the update screen's step, and this demonstration runs without one.
        host.PumpUntil(() => example.mgr is { needUpdate: false, finishedFileSize: > 0 }, "the update");

        Assert.True(cap.Contains(LogLevel.Info, "you should download: 12M"));
        Assert.Equal(file, File.ReadAllBytes(Path.Combine(persistent.Path, "a.txt")));
    }

    [Fact]
    public void Example2_DebugButtons_LoadTheTwoAssets_AndReleaseTheirBundles()
    {
        // The bundles hold entries that refer to these templates by path, so both are registered
        // before Load is tapped.
        Templates.Register("Demo/Cube", () => new GameObject("Cube"));
        Templates.Register("Demo/Sphere", () => new GameObject("Sphere"));
        string folder = Path.Combine(persistent.Path, "Android");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "test"), AssetBundle.Build([AssetBundle.TemplateEntry("Cube", "Demo/Cube")]));
        // The entry is called "sphere", but the object looked up later is "Sphere", the name its
        // template gives it.
        File.WriteAllBytes(Path.Combine(folder, "test2"), AssetBundle.Build([AssetBundle.TemplateEntry("sphere", "Demo/Sphere")]));
        new GameObject("Example").AddComponent<Example2>();
        host.RunFrame();

        UIDriver.Tap("Example/DebugPanel/Load");

        Assert.Equal(new System.Numerics.Vector3(-1f, 0f, 0f), GameObject.Find("Cube")!.Transform.Position);
        Assert.NotNull(GameObject.Find("Sphere"));
        // One load counts once, so a single tap of each clean button is enough to empty the table.
        Assert.Equal(1, AssetBundleMgr.loadedAssetBundles["test"].dependenceCount);
        UIDriver.Tap("Example/DebugPanel/CleanTest");
        UIDriver.Tap("Example/DebugPanel/CleanTest2");
        Assert.Empty(AssetBundleMgr.loadedAssetBundles);
    }
}
