/*
 * Checks what a kill leaves on screen: chests, gold piles and flying labels, together with where
 * they appear, when, and for how long. DropScene extends BattleFixture with a spawn spot, a label
 * root and registered templates, so the battle controller can build its drops without real assets.
 * Each test calls a Play method or DelayedOpenBox on the controller, moves time on with Advance,
 * then reads the active children under the spot or the label root. Times add up across Advance
 * calls, so every check depends on the ones before it in the same test.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>A battle controller with a camera route, a main camera looking at the spawn spot and the drop templates.</summary>
internal sealed class DropScene : IDisposable
{
    public const int Potion = 11001;
    public const int Sword = 21001;

    public DropScene()
    {
        // Comes first because Manager is read through Battle; the lines below that use Manager
        // would fail on null.
        Battle = new BattleFixture();
        var cameraGO = new GameObject(CameraTrackNode.MainCameraName) { Tag = Camera.MainCameraTag };
        cameraGO.AddComponent<Camera>();
        CameraTrackNode node = new GameObject("Node").AddComponent<CameraTrackNode>();
        Spot = new GameObject("Spot", node.GameObject).Transform;
        // Lies on the camera's own axis, so it projects to the screen centre and expected label
        // positions come down to plain offsets, such as (0, 50, -1) for gold.
        Spot.LocalPosition = new Vector3(0, 0, 10);
        node.enemySpawnPoint = Spot;
        Manager.theCameraTrackRoute!.startCameraTrackNode = node;
        Manager.theCameraTrackRoute.recentCameraTrackNode = node;
        foreach (string model in new[] { "Chest_A", "Chest_B", "Chest_C", "Gold_A", "Gold_B", "Gold_C" })
        {
            // Model names each object after its template, and the tests tell chest and gold kinds
            // apart by that name alone.
            Templates.Register(GameDefine.HeroModelPath + model, () => Model(model));
        }
        Templates.Register(GameDefine.SceneObjPath + BattleManager.OpenChestSceneObject, () => new GameObject(BattleManager.OpenChestSceneObject));
        var effects = new GameObject("Effects", Manager.GameObject).AddComponent<ClickDamageEffectManager>();
        effects.getItemEffectRoot = new GameObject("GetItemRoot", Manager.GameObject).Transform;
        // The three label kinds share one root and one component type, so their distinct names are
        // what ShownLabels filters on.
        Templates.Register("Test/ItemLabel", () => Label("ItemLabel"));
        Templates.Register("Test/GoldLabel", () => Label("GoldLabel"));
        Templates.Register("Test/ExpLabel", () => Label("ExpLabel"));
        effects.getItemEffectPrefab = Templates.Get("Test/ItemLabel");
        effects.getGoldEffectPrefab = Templates.Get("Test/GoldLabel");
        effects.getEXPEffectPrefab = Templates.Get("Test/ExpLabel");
        Manager.theClickDamageEffectManager = effects;
        Manager.recentGotDestinationForGetItemEffect = new GameObject("Bag", effects.getItemEffectRoot.GameObject);
        // The bag is a child of the label root, so this local position is in the same space as the
        // labels and is exactly where a finished flight must end.
        Manager.recentGotDestinationForGetItemEffect.Transform.LocalPosition = new Vector3(500, -300, 0);
        // Level 2 gives the Potion the middle chest, Chest_B, which the chest tests expect by
        // name.
        AddItem(Potion, "Potion", (int)REWARD_ITEM_TYPE.ConsumeItem, chestBoxLevel: 2);
        // In a normal stage drops stand at the route's node set above; the boss-stage test
        // overrides this value.
        Manager.recentBattleStageTypeCache = BattleStageType.NormalStage;
    }

    public BattleFixture Battle { get; }

    public BattleManager Manager => Battle.Manager;

    public Transform Spot { get; }

    public Transform LabelRoot => Manager.theClickDamageEffectManager!.getItemEffectRoot!;

    /// <summary>
    /// Writes to a static table, so a test can add an item and ask for its chest model without
    /// building a scene.
    /// </summary>
    public static void AddItem(int id, string name, int itemType, int chestBoxLevel = 0) =>
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(id, new ItemConfigManager.ItemConfig(new m.ItemConfig { ID = id, Name = name, ItemType = itemType, ChestBoxLevel = chestBoxLevel }));

    /// <summary>Labels now shown under the label root, by their template's name.</summary>
    public List<EffectPanelGetItemEffect> ShownLabels(string name) =>
        Enumerable.Range(0, LabelRoot.ChildCount).Select(LabelRoot.GetChild)
            .Where(t => t.GameObject.ActiveSelf && t.Name == name)
            .Select(t => t.GetComponent<EffectPanelGetItemEffect>()!).ToList();

    /// <summary>
    /// Lists direct children in child order and skips inactive ones, so objects that have gone back
    /// no longer count. Tests compare this order with the order in which drops were played.
    /// </summary>
    public List<GameObject> ShownUnderSpot() =>
        Enumerable.Range(0, Spot.ChildCount).Select(i => Spot.GetChild(i).GameObject).Where(g => g.ActiveSelf).ToList();

    /// <summary>Runs frames of 0.1 s for <paramref name="seconds"/>.</summary>
    public void Advance(float seconds)
    {
        // Rounds before the cast so a product just under a whole number does not lose a frame: 0.9
        // s gives 9 frames. Use multiples of 0.1, since 0.25 s would run only 2.
        for (int i = 0; i < (int)MathF.Round(seconds * 10); i++)
        {
            Battle.Host.RunFrame(0.1f);
        }
    }

    private static GameObject Model(string name)
    {
        var model = new GameObject(name);
        var clips = model.AddComponent<Engine.Animation>();
        clips.AddClip(new AnimationClip("Move", 0.5f));
        clips.AddClip(new AnimationClip("Die", 0.5f));
        return model;
    }

    private static GameObject Label(string name)
    {
        var root = new GameObject(name);
        var effect = root.AddComponent<EffectPanelGetItemEffect>();
        // Sits between the label and its text, so the flight test can displace it without moving
        // the label itself.
        var animated = new GameObject("AnimationRoot", root);
        effect.animationRoot = animated.Transform;
        effect.theLabel = new GameObject("Label", animated).AddComponent<UILabel>();
        effect.goldIconGO = new GameObject("GoldIcon", animated);
        effect.theAnimation = root.AddComponent<Engine.Animation>();
        effect.theAnimation.AddClip(new AnimationClip("Show", 1f));
        return root;
    }

    public void Dispose() => Battle.Dispose();
}

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because the item
/// table and templates are static.
/// </summary>
[Collection(StaticsCollection.Name)]
public class BattleDropsTests : StaticStateTest
{
    [Fact]
    public void Chests_TakeTheQueuedSpots_OpenAfterASecond_AndGoBackAfterTheShowTime()
    {
        using var scene = new DropScene();
        BattleManager m = scene.Manager;
        // Five spots for six chests: the sixth finds the queue empty and must stand at the spot's
        // own origin, hence the extra Vector3.Zero in the expected list.
        Vector3[] spots = [new(-2, 0, 0), new(-1, 0, 1), new(0, 0, -1), new(1, 0, 1), new(2, 0, 0)];
        foreach (Vector3 spot in spots)
        {
            m.chestLocalPositionQueue.Enqueue(spot);
        }

        for (int i = 0; i < 6; i++)
        {
            m.PlayChestAnimation(new C_Item(DropScene.Potion, 1));
        }

        List<GameObject> chests = scene.ShownUnderSpot();
        Assert.Equal(6, chests.Count);
        Assert.All(chests, c => Assert.Equal("Chest_B", c.Name));
        Assert.Equal([.. spots, Vector3.Zero], chests.Select(c => c.Transform.LocalPosition));
        Assert.True(chests[0].GetComponent<Engine.Animation>()!.IsPlayingClip("Move"));
        scene.Advance(0.9f);
        Assert.Empty(scene.ShownLabels("ItemLabel"));

        // The tenth frame completes one second and opens the chests. The models have no children
        // of their own, so child 0 must be the opening effect.
        scene.Advance(0.1f);
        Assert.All(chests, c => Assert.Equal(BattleManager.OpenChestSceneObject, c.Transform.GetChild(0).Name));
        List<EffectPanelGetItemEffect> labels = scene.ShownLabels("ItemLabel");
        Assert.Equal(6, labels.Count);
        Assert.All(labels, l => Assert.Equal("Potion", l.theLabel!.Text));

        // Brackets the show time: at 2.3 s after the drop all six chests still stand, and at 2.4 s
        // none does.
        scene.Advance(1.3f);
        Assert.Equal(6, scene.ShownUnderSpot().Count);
        scene.Advance(0.1f);
        Assert.Empty(scene.ShownUnderSpot());
        // Uses the references taken earlier, because the chests must be switched off and not
        // merely moved away from the spot.
        Assert.All(chests, c => Assert.False(c.ActiveSelf));
    }

    [Fact]
    public void ItemLabel_StandsOverTheChest_ThenFliesToTheBag_AndGoesBackAfterLanding()
    {
        using var scene = new DropScene();
        scene.Manager.PlayChestAnimation(new C_Item(DropScene.Potion, 1));
        scene.Advance(1f);
        EffectPanelGetItemEffect label = Assert.Single(scene.ShownLabels("ItemLabel"));
        // The spawn spot lies straight ahead of the camera: the screen centre, one unit in front of the root.
        Assert.Equal(new Vector3(0, 0, -1), label.Transform.LocalPosition);

        // Stands in for the lift an animation would give. When the flight starts, this offset
        // moves into the label's own position, (0, 0, -1) + (0, 40, 0) = (0, 40, -1), and the
        // animation root returns to zero, so the label does not jump.
        label.animationRoot!.LocalPosition = new Vector3(0, 40, 0);
        scene.Advance(1f);
        SelfUpdating2DEffect flight = label.GetComponent<SelfUpdating2DEffect>()!;
        Assert.True(flight.inAnimation);
        Assert.Equal(new Vector3(0, 40, -1), flight.StartPosition);
        Assert.Equal(Vector3.Zero, label.animationRoot.LocalPosition);

        // One second of flight reaches the bag. The label is still shown on landing and goes back
        // within the next 0.3 s.
        scene.Advance(1f);
        Assert.Equal(new Vector3(500, -300, 0), label.Transform.LocalPosition);
        Assert.True(label.GameObject.ActiveSelf);
        scene.Advance(0.3f);
        Assert.False(label.GameObject.ActiveSelf);
    }

    [Fact]
    public void GoldAndExp_ShowTheGoldPileAndBothLabels_FiftyAboveTheSpot()
    {
        using var scene = new DropScene();
        // Type 1 selects Gold_B in a normal stage; the kill tests cover type 0, which gives
        // Gold_A.
        scene.Manager.enemyBattleInfo.type = 1;

        scene.Manager.PlayGoldAndEXPAnimation(1500, 30);

        GameObject pile = Assert.Single(scene.ShownUnderSpot());
        Assert.Equal("Gold_B", pile.Name);
        // The pile appears within the call itself, while the gold label waits for the first frame.
        Assert.Empty(scene.ShownLabels("GoldLabel"));
        scene.Advance(0.1f);
        EffectPanelGetItemEffect gold = Assert.Single(scene.ShownLabels("GoldLabel"));
        Assert.StartsWith("[FFFF00]+", gold.theLabel!.Text);
        Assert.Equal(new Vector3(0, 50, -1), gold.Transform.LocalPosition);
        // The icon's centre goes to the left edge of the centred text, half the printed width from
        // the middle: a width of 80 would give -40.
        Assert.Equal(-gold.theLabel.PrintedSize.X / 2, gold.goldIconGO!.Transform.LocalPosition.X);
        Assert.Empty(scene.ShownLabels("ExpLabel"));
        // The labels are staggered: gold is up at 0.1 s, experience by 0.6 s, gold is gone by 1.1
        // s, and everything has gone by 2.5 s.
        scene.Advance(0.5f);
        Assert.StartsWith("[00FF00]+", Assert.Single(scene.ShownLabels("ExpLabel")).theLabel!.Text);

        scene.Advance(0.5f);
        Assert.Empty(scene.ShownLabels("GoldLabel"));
        scene.Advance(1.4f);
        Assert.Empty(scene.ShownUnderSpot());
        Assert.Empty(scene.ShownLabels("ExpLabel"));
    }

    /// <summary>
    /// The times are picked so the outcome is settled. With no gold, the experience label is up by
    /// 0.5 s; with gold only, 0.6 s is when the test above already sees an experience label, so its
    /// absence here is not just a delay.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 0.5f, true)]
    [InlineData(100, 0, 0.6f, false)]
    public void ZeroGoldOrExp_ShowsNothingOfIt(double gold, double exp, float until, bool expShown)
    {
        using var scene = new DropScene();

        scene.Manager.PlayGoldAndEXPAnimation(gold, exp);
        scene.Advance(until);

        Assert.Equal(gold > 0, scene.ShownUnderSpot().Count == 1);
        Assert.Equal(gold > 0, scene.ShownLabels("GoldLabel").Count == 1);
        Assert.Equal(expShown, scene.ShownLabels("ExpLabel").Count == 1);
    }

    [Fact]
    public void ManyKills_ReuseTheSameObjects()
    {
        using var scene = new DropScene();
        for (int kill = 0; kill < 5; kill++)
        {
            scene.Manager.PlayChestAnimation(new C_Item(DropScene.Potion, 1));
            scene.Manager.PlayGoldAndEXPAnimation(10, 10);
            // Longer than any drop lives: the item label is the last to go, 1 s in the chest, 1 s
            // standing, 1 s flying and up to 0.3 s after landing. A shorter wait would start the
            // next kill with objects still in use, and the pool would have to create more.
            scene.Advance(3.5f);
        }

        // One chest, burst, gold pile and one label of each kind, made once.
        Assert.Equal(6, scene.Manager.DropPool.CreatedCount);
    }

    /// <summary>
    /// Equipment and retinue items get the top chest even at level 1. Consumables follow their
    /// level, 1 for Chest_A and 3 for Chest_C, and an unlisted level such as 7 falls back to
    /// Chest_A.
    /// </summary>
    [Theory]
    [InlineData((int)REWARD_ITEM_TYPE.Equipment, 1, "Chest_C")]
    [InlineData((int)REWARD_ITEM_TYPE.Retinue, 1, "Chest_C")]
    [InlineData((int)REWARD_ITEM_TYPE.ConsumeItem, 1, "Chest_A")]
    [InlineData((int)REWARD_ITEM_TYPE.ConsumeItem, 3, "Chest_C")]
    [InlineData((int)REWARD_ITEM_TYPE.ConsumeItem, 7, "Chest_A")]
    public void ChestModel_FollowsTheItemKindAndChestLevel(int itemType, int chestLevel, string expected)
    {
        // The chest level comes only from this table entry, as the C_Item below carries just the
        // ID and type.
        DropScene.AddItem(5, "x", itemType, chestLevel);

        Assert.Equal(expected, BattleManager.ChestModelName(new C_Item { ItemID = 5, type = itemType }));
    }

    [Fact]
    public void OutsideNormalStages_DropsStandAtTheBossNode_WithTheBigGoldPile()
    {
        using var scene = new DropScene();
        CameraTrackNode bossNode = new GameObject("BossNode").AddComponent<CameraTrackNode>();
        bossNode.enemySpawnPoint = new GameObject("BossSpot", bossNode.GameObject).Transform;
        scene.Manager.theCameraTrackNodeForBoss = bossNode;
        scene.Manager.recentBattleStageTypeCache = BattleStageType.BossStage;
        // Type 0 would mean Gold_A in a normal stage, so getting Gold_C shows that the stage type
        // outranks the enemy type.
        scene.Manager.enemyBattleInfo.type = 0;

        scene.Manager.PlayGoldAndEXPAnimation(5, 0);

        Assert.Equal("Gold_C", bossNode.enemySpawnPoint.GetChild(0).Name);
    }

    [Fact]
    public void NoChestDrop_ShiftsTheLabelByTheOffset()
    {
        using var scene = new DropScene();

        scene.Manager.PlayNoChestDropItemAnimation(new C_Item(DropScene.Potion, 1), new Vector2(-50, 0));

        // No Advance is needed: without a chest to open, the label shows at once, at the centre
        // position (0, 0, -1) plus the offset.
        EffectPanelGetItemEffect label = Assert.Single(scene.ShownLabels("ItemLabel"));
        Assert.Equal(new Vector3(-50, 0, -1), label.Transform.LocalPosition);
        Assert.Equal("Potion", label.theLabel!.Text);
    }

    [Fact]
    public void GoblinBox_OpensAfterItsDelay_AndShowsTheItemOnce_TheBoxStays()
    {
        using var scene = new DropScene();
        var box = new GameObject("Box");
        var clips = box.AddComponent<Engine.Animation>();
        clips.AddClip(new AnimationClip("Die", 0.5f));

        scene.Manager.DelayedOpenBox(0.2f, box, DropScene.Potion);
        scene.Advance(0.1f);
        Assert.Empty(scene.ShownLabels("ItemLabel"));
        scene.Advance(0.1f);

        Assert.True(clips.IsPlayingClip("Die"));
        Assert.Equal("Potion", Assert.Single(scene.ShownLabels("ItemLabel")).theLabel!.Text);
        // Outlasts the label's whole life, so any clean-up has run by now. The box belongs to the
        // caller and must survive it.
        scene.Advance(3f);
        Assert.False(box.IsDestroyed);
    }
}
