using System.Diagnostics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.App;

/// <summary>In bundle mode a battle map's bundle is held while its scene loads and given back after; its file is read off the frame.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BundleModeSceneLoadTests : StaticStateTest
{
    private readonly TempFolder data = new();

    public override void Dispose()
    {
        base.Dispose();
        data.Dispose();
    }

    private string MapBundle => Path.Combine(data.Path, "Android", "map", "stage001.ab");

    private LoadingManager StageLoader(HeadlessHost host)
    {
        PersistentData.Root = data.Path;
        GameDefine.assetbundleMode = true;
        Directory.CreateDirectory(Path.GetDirectoryName(MapBundle)!);
        SceneRegistry.Register("Stage001", () => _ = new GameObject("LevelConfig").AddComponent<LevelConfig>());
        Templates.Register("UIPrefab/UI/UIBattle", () => new GameObject("UIBattle"));
        var loader = new GameObject("Loading").AddComponent<LoadingManager>();
        var blackScreen = new GameObject("BlackScreen");
        blackScreen.AddComponent<UIPanel>();
        loader.loadingBlackScreen = blackScreen;
        host.RunFrame();
        return loader;
    }

    [Fact]
    public void StageLoad_TakesTheMapBundleForTheLoad_AndReleasesItAfter()
    {
        using var host = new HeadlessHost();
        LoadingManager loader = StageLoader(host);
        File.WriteAllBytes(MapBundle, AssetBundle.Build([("terrain.bytes", [7])]));
        AssetBundle? heldDuringLoad = null;

        loader.StartLoadBattleSceneForLadder("Stage001");
        // The file is read on a worker: frames go on in real time until it is in.
        host.PumpUntil(() =>
        {
            if (AssetBundleMgr.loadedAssetBundles.TryGetValue("map/stage001.ab", out AssetBundleMgr.LoadedAssetBundle? held))
            {
                heldDuringLoad = held.assetBundle ?? heldDuringLoad;
            }
            return !loader.startToLoad;
        }, "the stage load");

        Assert.NotNull(heldDuringLoad);
        Assert.True(heldDuringLoad!.IsUnloaded);
        Assert.False(AssetBundleMgr.loadedAssetBundles.ContainsKey("map/stage001.ab"));
        Assert.NotNull(GameObject.Find("LevelConfig"));
    }

    // The map bundle is a pipe nothing writes to yet: a read on the frame would hold it for good.
    [Fact]
    public void StageLoad_ReadsTheBundleOffTheFrame_FramesGoOnWhileTheFileHoldsBack()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        using var host = new HeadlessHost();
        LoadingManager loader = StageLoader(host);
        using (Process mkfifo = Process.Start("mkfifo", [MapBundle]))
        {
            mkfifo.WaitForExit();
        }
        bool fed = false;
        try
        {
            loader.StartLoadBattleSceneForLadder("Stage001");
            // Past the black screen's second: the bundle is asked for and held, not yet read.
            host.RunUntil(() => AssetBundleMgr.loadedAssetBundles.ContainsKey("map/stage001.ab"), 200);
            host.RunFrames(120);
            Assert.True(loader.startToLoad);
            Assert.Null(AssetBundleMgr.loadedAssetBundles["map/stage001.ab"].assetBundle);
            Assert.Null(GameObject.Find("LevelConfig"));

            Feed(AssetBundle.Build([("terrain.bytes", [7])]));
            fed = true;
            host.PumpUntil(() => !loader.startToLoad, "the stage load after the file came");

            Assert.NotNull(GameObject.Find("LevelConfig"));
            Assert.False(AssetBundleMgr.loadedAssetBundles.ContainsKey("map/stage001.ab"));
        }
        finally
        {
            // A failed run still lets a waiting reader go, without ever holding the test on a pipe no one reads.
            if (!fed)
            {
                _ = Task.Run(() => Feed([]));
            }
        }
    }

    // Writing opens the pipe's other end, which lets the worker's read go on.
    private void Feed(byte[] bytes)
    {
        using var pipe = new FileStream(MapBundle, FileMode.Open, FileAccess.Write);
        pipe.Write(bytes);
    }
}
