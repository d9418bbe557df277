/*
 * Measures what showing a kill's drops costs, in a small scene built entirely in code. Setup
 * registers the templates the drops are made from, wires up the battle manager and plays one kill
 * before measuring starts. OneKill then starts the drops and steps the host until they are over,
 * while IdleSecond steps the same host without starting any. Both work on the one scene, so the
 * drop pool carries over from call to call.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.UI;
using Testing;

namespace Bench;

/// <summary>
/// The drops of normal-stage kills as the battle scene shows them: two chests that open and let
/// their item labels fly, the gold pile with its label and the experience label, run to the end
/// in frames of 0.1 s. After the first kill every object comes from the drop pool, so a kill
/// allocates only its routines and label texts, and the frames between kills add nothing to
/// what the headless frame driver allocates by itself.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class BattleDropsBenchmark
{
    /// <summary>
    /// 35 frames of 0.1 s are 3.5 simulated seconds. The drops must be over by then: objects still
    /// showing would not be back in the pool, and the next kill would have to create more.
    /// </summary>
    private const int FramesPerKill = 35;
    private const int IdleFrames = 60;
    private const int ItemID = 11001;

    private HeadlessHost host = null!;
    private BattleManager battle = null!;
    private C_Item item = null!;

    [GlobalSetup]
    public void Setup()
    {
        GameState.ResetAll();
        // A fixed seed starts the random sequence at the same point in every run.
        EngineRandom.Current = new SeededRandom(7);
        host = new HeadlessHost();
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(ItemID, new ItemConfigManager.ItemConfig(new m.ItemConfig { ID = ItemID, Name = "Potion", ItemType = 5, ChestBoxLevel = 1 }));
        foreach (string model in new[] { "Chest_A", "Gold_A" })
        {
            Templates.Register(GameDefine.HeroModelPath + model, () => Model(model));
        }
        Templates.Register(GameDefine.SceneObjPath + BattleManager.OpenChestSceneObject, () => new GameObject(BattleManager.OpenChestSceneObject));
        Templates.Register("Bench/Label", Label);
        new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();

        var root = new GameObject("UIBattle");
        battle = root.AddComponent<BattleManager>();
        battle.theCameraTrackRoute = root.AddComponent<CameraTrackRoute>();
        CameraTrackNode node = new GameObject("Node").AddComponent<CameraTrackNode>();
        node.enemySpawnPoint = new GameObject("Spot", node.GameObject).Transform;
        node.enemySpawnPoint.LocalPosition = new Vector3(0, 0, 10);
        battle.theCameraTrackRoute.startCameraTrackNode = node;
        var effects = new GameObject("Effects", root).AddComponent<ClickDamageEffectManager>();
        effects.getItemEffectRoot = new GameObject("GetItemRoot", root).Transform;
        // Item, gold and experience effects share one label template, which has to be registered
        // before this lookup.
        effects.getItemEffectPrefab = effects.getGoldEffectPrefab = effects.getEXPEffectPrefab = Templates.Get("Bench/Label");
        battle.theClickDamageEffectManager = effects;
        battle.recentGotDestinationForGetItemEffect = new GameObject("Bag", effects.getItemEffectRoot.GameObject);
        item = new C_Item(ItemID, 1);
        host.RunFrame(0.1f);
        // Fills the drop pool outside the measurement, so the measured kills reuse these objects
        // instead of paying for their creation.
        OneKill();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Description = "one kill's drops, 35 frames")]
    public int OneKill()
    {
        // One position for each of the two chests, queued before the calls that play them.
        battle.chestLocalPositionQueue.Enqueue(new Vector3(-2, 0, 0));
        battle.chestLocalPositionQueue.Enqueue(new Vector3(-1, 0, 1));
        battle.PlayChestAnimation(item);
        battle.PlayChestAnimation(item);
        battle.PlayGoldAndEXPAnimation(1500, 30);
        for (int i = 0; i < FramesPerKill; i++)
        {
            host.RunFrame(0.1f);
        }
        // Returning the count gives the harness a result to consume; it stays level from kill to
        // kill as long as the pool serves every drop.
        return battle.DropPool.CreatedCount;
    }

    /// <summary>
    /// Frames of 1/60 s here, so 60 of them make one simulated second, against 0.1 s steps in a
    /// kill.
    /// </summary>
    [Benchmark(Description = "60 frames between kills")]
    public int IdleSecond()
    {
        for (int i = 0; i < IdleFrames; i++)
        {
            host.RunFrame(1f / 60);
        }
        return battle.DropPool.CreatedCount;
    }

    /// <summary>
    /// A model without any visuals, only the two clips and their lengths: half a second each, or
    /// five frames of a kill.
    /// </summary>
    private static GameObject Model(string name)
    {
        var model = new GameObject(name);
        var clips = model.AddComponent<global::Engine.Animation>();
        clips.AddClip(new AnimationClip("Move", 0.5f));
        clips.AddClip(new AnimationClip("Die", 0.5f));
        return model;
    }

    /// <summary>
    /// The text hangs under an inner object that serves as the animation root, while the effect and
    /// its clip sit on the outer one. The one-second clip spans ten of a kill's 35 frames.
    /// </summary>
    private static GameObject Label()
    {
        var root = new GameObject("Label");
        var effect = root.AddComponent<EffectPanelGetItemEffect>();
        var animated = new GameObject("AnimationRoot", root);
        effect.animationRoot = animated.Transform;
        effect.theLabel = new GameObject("Text", animated).AddComponent<UILabel>();
        effect.theAnimation = root.AddComponent<global::Engine.Animation>();
        effect.theAnimation.AddClip(new AnimationClip("Show", 1f));
        return root;
    }
}
