/*
 * Tests how game objects and assets are fetched from bundle files when GameDefine.assetbundleMode
 * is on. The constructor points PersistentData.Root at a temporary folder and registers two
 * templates; the tests then write bundles with PutBundle and PutManifest before asking
 * HelperTools, AssetBundleMgr or ResourceMgr for something. A template entry in a bundle only
 * names a registered template, so the name of the object made tells which source was used. Use
 * counts live in the static AssetBundleMgr.loadedAssetBundles, which is why the class belongs to
 * the statics collection and derives from StaticStateTest.
 */
using System.Text;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.App;

/// <summary>Bundle mode over bundle files in the data folder: templates from bundles, counts, refusals and the fallback.</summary>
[Collection(StaticsCollection.Name)]
public sealed class AssetBundleLoaderTests : StaticStateTest
{
    private readonly TempFolder data = new();

    public AssetBundleLoaderTests()
    {
        PersistentData.Root = data.Path;
        GameDefine.assetbundleMode = true;
        // The built-in main screen, and a second template a bundle can name instead.
        Templates.Register(GameDefine.UIPrefabPath + "UIMain", () => new GameObject("BuiltInMain"));
        // The two templates make objects with different names, so a test can tell a bundle's
        // answer from a silent use of the built-in screen.
        Templates.Register("Bundled/Main", () => new GameObject("BundledMain"));
    }

    public override void Dispose()
    {
        // The base class finishes first, while the folder that PersistentData.Root was pointed at
        // still exists.
        base.Dispose();
        data.Dispose();
    }

    private string BundleFolder => Path.Combine(data.Path, "Android");

    private void PutBundle(string name, byte[] bytes)
    {
        string path = Path.Combine(BundleFolder, name);
        // Bundle names may hold subfolders: "uiprefab/ui/uimain.ab" needs Android/uiprefab/ui to
        // exist before the write, which would throw otherwise.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private static byte[] Bundle(params (string Entry, string Text)[] entries) =>
        AssetBundle.Build(entries.Select(e => (e.Entry, Encoding.UTF8.GetBytes(e.Text))));

    /// <summary>
    /// The manifest is itself a bundle, named like its folder (Android/Android), with a single
    /// entry whose text lists each bundle and its dependencies.
    /// </summary>
    private void PutManifest(params (string Bundle, string[] Dependencies)[] bundles) =>
        PutBundle("Android", Bundle(("AssetBundleManifest.assetbundlemanifest", AssetBundleManifest.Write(bundles))));

    [Fact]
    public void NewUI_InBundleMode_MakesTheTemplateTheBundleNames_AndKeepsItsResources()
    {
        // The file name is lower case although the caller asks for "UIMain", and the entry leads
        // to "Bundled/Main", so only a load through the bundle can give "BundledMain".
        PutBundle("uiprefab/ui/uimain.ab", AssetBundle.Build(
        [
            AssetBundle.TemplateEntry("UIMain", "Bundled/Main"),
            ("texts/Notice.txt", Encoding.UTF8.GetBytes("公告")),
        ]));
        using var cap = Log.Capture();

        GameObject made = HelperTools.NewUI("UIMain")!;

        Assert.Equal("BundledMain", made.Name);
        Assert.False(made.IsTemplate);
        Assert.Empty(cap.Lines(LogLevel.Error));
        // Taken for the load only: released and forgotten afterwards.
        Assert.Empty(AssetBundleMgr.loadedAssetBundles);
        AssetBundle bundle = AssetBundle.LoadFromFile(Path.Combine(BundleFolder, "uiprefab/ui/uimain.ab"), out _)!;
        // The entry was stored as "texts/Notice.txt"; asking for "NOTICE" shows that lookup
        // ignores case, folder and extension. The Chinese text also checks that UTF-8 survives the
        // round trip.
        Assert.Equal("公告", bundle.LoadAsset<TextAsset>("NOTICE")!.Text);
    }

    /// <summary>
    /// Each case turns the bytes of a valid bundle into those to be written. "one byte changed"
    /// flips a single bit in the third byte from the end, "cut short" keeps the first half, and
    /// "without the asset" is a readable bundle that lacks uimain.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> BrokenBundles => new()
    {
        { "missing", _ => [] },
        { "one byte changed", b => { b[^3] ^= 0x40; return b; } },
        { "cut short", b => b[..(b.Length / 2)] },
        { "not a bundle", _ => Encoding.UTF8.GetBytes("PK not ours") },
        { "without the asset", _ => Bundle(("other.prefab", "Bundled/Main")) },
    };

    [Theory]
    [MemberData(nameof(BrokenBundles))]
    public void ABrokenBundle_GivesAnEmptyObject_WithOneErrorLine(string how, Func<byte[], byte[]> damage)
    {
        byte[] bytes = damage(AssetBundle.Build([AssetBundle.TemplateEntry("uimain", "Bundled/Main")]));
        // For "missing" no file is written at all; an empty file would be a different case.
        if (how != "missing")
        {
            PutBundle("uiprefab/ui/uimain.ab", bytes);
        }
        using var cap = Log.Capture();

        GameObject made = HelperTools.NewUI("UIMain")!;

        // "GameObject" is neither "BundledMain" nor "BuiltInMain": a failed bundle load does not
        // fall back to the built-in template.
        Assert.Equal("GameObject", made.Name);
        Assert.Empty(made.Children);
        Assert.Single(cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void RarityGlow_InBundleMode_TakesItsAtlasAndTemplateFromTheSharedBundle()
    {
        // The host resets the statics: bundle mode and the data folder are set again after it.
        using var host = new HeadlessHost();
        PersistentData.Root = data.Path;
        GameDefine.assetbundleMode = true;
        // One atlas instance is captured by the template below, so Assert.Same can prove that the
        // effect took it from the bundle's template instead of making another.
        var atlas = new UIAtlas(UpdateRarityShinningEffect.AtlasAssetName);
        Templates.Register("Bundled/GlowAtlas", () =>
        {
            var holder = new GameObject("GlowAtlas");
            holder.AddComponent<UISprite>().Atlas = atlas;
            return holder;
        });
        Templates.Register("Bundled/Glow", () => { var glow = new GameObject("BundledGlow"); glow.AddComponent<UISprite>(); return glow; });
        PutBundle(AssetBundleMgr.SharedBundleName, AssetBundle.Build([
            AssetBundle.TemplateEntry(UpdateRarityShinningEffect.AtlasAssetName, "Bundled/GlowAtlas"),
            AssetBundle.TemplateEntry(UpdateRarityShinningEffect.TemplateAssetName, "Bundled/Glow")]));
        // The component is added only after the templates and the shared bundle are in place,
        // because it has fetched both by the end of the single frame run below.
        UpdateRarityShinningEffect effect = new GameObject("Main").AddComponent<UpdateRarityShinningEffect>();

        host.RunFrame();

        Assert.Same(atlas, effect.targetAtlas);
        Assert.Equal("BundledGlow", effect.shinningEffectGO!.Name);
        UISprite sprite = effect.shinningEffectGO.GetComponent<UISprite>()!;
        Assert.Equal((UpdateRarityShinningEffect.SharedSpriteName, atlas), (sprite.SpriteName, sprite.Atlas));
    }

    [Fact]
    public void LoadObjectFromFile_OfAMissingBundle_GivesANewEmptyObject()
    {
        using var cap = Log.Capture();

        GameObject made = AssetBundleMgr.LoadObjectFromFile("weaponprefab/sword.ab");

        Assert.Equal("GameObject", made.Name);
        Assert.Empty(made.Children);
        Assert.True(cap.Contains(LogLevel.Error, "LoadObjectFromFile failed"));
        Assert.True(cap.Contains(LogLevel.Info, "ab not exist"));
    }

    [Fact]
    public void Dependencies_AreTakenAndReleasedWithTheirBundle_AndAnAtlasStaysLoadedAtZero()
    {
        // The stage bundle depends on a shared bundle and on an atlas bundle, which follow
        // different rules once they are released.
        PutManifest(("map/stage001.ab", ["dazahui.ab", "common_uiatlas.ab"]));
        foreach (string name in new[] { "map/stage001.ab", "dazahui.ab", "common_uiatlas.ab" })
        {
            PutBundle(name, Bundle(("x.txt", name)));
        }
        AssetBundleMgr.Init();
        Assert.Equal(1, AssetBundleMgr.loadedAssetBundles["dazahui.ab"].dependenceCount);

        AssetBundle stage = AssetBundleMgr.GetAssetBundle("map/stage001.ab")!;
        AssetBundleMgr.GetAssetBundle("map/stage001.ab");
        // Init already holds dazahui.ab once, so two takes of the stage give stage 2, shared 1 + 2
        // = 3 and atlas 2.
        Assert.Equal((2, 3, 2), Counts());

        AssetBundleMgr.UnLoadAssetBundle("map/stage001.ab");
        AssetBundleMgr.UnLoadAssetBundle("map/stage001.ab");
        AssetBundleMgr.UnLoadAssetBundle("map/stage001.ab");

        // The stage bundle is forgotten (once released more than taken), the shared one kept by Init, the atlas kept at 0.
        Assert.False(AssetBundleMgr.loadedAssetBundles.ContainsKey("map/stage001.ab"));
        Assert.True(stage.IsUnloaded);
        Assert.Equal(0, AssetBundleMgr.loadedAssetBundles["common_uiatlas.ab"].dependenceCount);
        Assert.False(AssetBundleMgr.loadedAssetBundles["common_uiatlas.ab"].assetBundle!.IsUnloaded);
        AssetBundleMgr.GetAssetBundle("common_uiatlas.ab");
        // Taking the atlas again counts up from 0 to 1, so the third, surplus release did not push
        // its count to -1.
        Assert.Equal(1, AssetBundleMgr.loadedAssetBundles["common_uiatlas.ab"].dependenceCount);
    }

    private static (int Stage, int Shared, int Atlas) Counts() =>
        (AssetBundleMgr.loadedAssetBundles["map/stage001.ab"].dependenceCount,
         AssetBundleMgr.loadedAssetBundles["dazahui.ab"].dependenceCount,
         AssetBundleMgr.loadedAssetBundles["common_uiatlas.ab"].dependenceCount);

    /// <summary>
    /// The names try a parent step, a rooted path and a parent step hidden behind a subfolder: from
    /// Android, "map/../../outside.ab" goes into map, back to Android, then out to the data folder.
    /// </summary>
    [Theory]
    [InlineData("../outside.ab")]
    [InlineData("/tmp/outside.ab")]
    [InlineData("map/../../outside.ab")]
    public void ANameLeavingTheBundleFolder_IsRefused_EvenFromTheManifest(string name)
    {
        // A valid bundle waits where both relative names lead, so a null result there comes from
        // the refusal and not from a missing file.
        File.WriteAllBytes(Path.Combine(data.Path, "outside.ab"), Bundle(("uimain.prefab", "Bundled/Main")));
        PutManifest(("uiprefab/ui/uimain.ab", [name]));
        PutBundle("uiprefab/ui/uimain.ab", Bundle(("uimain.prefab", "Bundled/Main")));
        // The dependency list has to be read before GetAssetBundle, or the forbidden name would
        // not be reached through the manifest.
        AssetBundleMgr.SetDependenceInfo();
        using var cap = Log.Capture();

        Assert.Null(AssetBundleMgr.LoadAssetBundleFrom2path(name));
        AssetBundleMgr.GetAssetBundle("uiprefab/ui/uimain.ab");

        // The refused dependency still gets an entry in the table, but with no bundle in it.
        Assert.Null(AssetBundleMgr.loadedAssetBundles[name].assetBundle);
        // Two error lines: one from the direct load, one from the load as a dependency.
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count(l => l.Contains("leave the bundle folder", StringComparison.Ordinal)));
    }

    [Fact]
    public void ResourceMgr_FindsTheAssetByItsCompositeName_AndReportsAMiss()
    {
        // "UIPrefab__UI__UIMain.prefab" is split at the double underscores: the leading parts,
        // joined in lower case, name the bundle "uiprefabui", and the last part names the asset.
        // The second request reaches the same bundle, so its miss concerns the asset only.
        PutBundle("uiprefabui", Bundle(("uimain.prefab", "Bundled/Main")));
        using var cap = Log.Capture();

        GameObject? made = ResourceMgr.Instance.GetGameObject("UIPrefab__UI__UIMain.prefab");
        GameObject? missing = ResourceMgr.Instance.GetGameObject("UIPrefab__UI__Nothing.prefab");

        Assert.Equal("BundledMain", made!.Name);
        Assert.Null(missing);
        Assert.True(cap.Contains(LogLevel.Info, "the things you want to load is null"));
    }

    [Fact]
    public void GetMaterial_GivesTheSharedMaterialItself()
    {
        var renderer = new GameObject("Sword").AddComponent<Renderer>();
        var shared = new Material("Blade");
        renderer.SharedMaterial = shared;

        // Compares references: a copy with the same name would fail here.
        Assert.Same(shared, HelperTools.GetMaterial(renderer));
    }
}
