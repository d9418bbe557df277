using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.App;

/// <summary>In bundle mode a battle map's bundle is held while its scene loads and given back after.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BundleModeSceneLoadTests : StaticStateTest
{
    private readonly TempFolder data = new();

    public override void Dispose()
    {
        base.Dispose();
        data.Dispose();
    }

    [Fact]
    public void StageLoad_TakesTheMapBundleForTheLoad_AndReleasesItAfter()
    {
        using var host = new HeadlessHost();
        PersistentData.Root = data.Path;
        GameDefine.assetbundleMode = true;
        Directory.CreateDirectory(Path.Combine(data.Path, "Android", "map"));
        File.WriteAllBytes(Path.Combine(data.Path, "Android", "map", "stage001.ab"), AssetBundle.Build([("terrain.bytes", [7])]));
        SceneRegistry.Register("Stage001", () => _ = new GameObject("LevelConfig").AddComponent<LevelConfig>());
        Templates.Register("UIPrefab/UI/UIBattle", () => new GameObject("UIBattle"));
        var loader = new GameObject("Loading").AddComponent<LoadingManager>();
        var blackScreen = new GameObject("BlackScreen");
        blackScreen.AddComponent<UIPanel>();
        loader.loadingBlackScreen = blackScreen;
        host.RunFrame();
        AssetBundle? heldDuringLoad = null;

        loader.StartLoadBattleSceneForLadder("Stage001");
        host.RunUntil(() =>
        {
            if (AssetBundleMgr.loadedAssetBundles.TryGetValue("map/stage001.ab", out AssetBundleMgr.LoadedAssetBundle? held))
            {
                heldDuringLoad = held.assetBundle;
            }
            return !loader.startToLoad;
        }, 200);

        Assert.NotNull(heldDuringLoad);
        Assert.True(heldDuringLoad!.IsUnloaded);
        Assert.False(AssetBundleMgr.loadedAssetBundles.ContainsKey("map/stage001.ab"));
        Assert.NotNull(GameObject.Find("LevelConfig"));
    }
}
