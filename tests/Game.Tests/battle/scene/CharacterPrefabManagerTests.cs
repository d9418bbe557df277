/*
 * Exercises the pool that builds character models, parks them inactive under a holder and lends
 * them out. The constructor registers two models and two weapons, then calls Init, which creates
 * the holder the tests rely on. Prepare fills the pool under keys made of model, left weapon and
 * right weapon; Get activates a model and Return parks it again. Clear destroys everything, and
 * Init must follow before a new holder exists.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class CharacterPrefabManagerTests : StaticStateTest
{
    private readonly HeadlessHost host;
    private readonly CharacterPrefabManager pool;

    public CharacterPrefabManagerTests()
    {
        host = new HeadlessHost();
        foreach (string name in new[] { "Goblin_B", "Orc_A" })
        {
            Templates.Register(GameDefine.HeroModelPath + name, () => Model(name));
        }
        Templates.Register(GameDefine.EquipObjPath + "Axe", () => new GameObject("Axe"));
        Templates.Register(GameDefine.EquipObjPath + "Shield", () => new GameObject("Shield"));
        pool = new GameObject("Battle").AddComponent<CharacterPrefabManager>();
        pool.Init();
    }

    private static GameObject Model(string name)
    {
        var model = new GameObject(name);
        // A scale other than 1 makes it visible if the pool loses or resets the model's own scale.
        model.Transform.LocalScale = new Vector3(2, 2, 2);
        // The hand bones sit one level down, so attaching a weapon needs a search through
        // descendants and not just direct children.
        var spine = new GameObject("Spine", model);
        _ = new GameObject(CharacterPrefabManager.LeftHandBone, spine);
        _ = new GameObject(CharacterPrefabManager.RightHandBone, spine);
        return model;
    }

    [Fact]
    public void Prepare_PoolsOneParkedModelPerKey_WithWeaponsOnTheHandBones()
    {
        pool.PrepareCharacterPrefab("Goblin_B");
        // Left-out weapons and empty names give the same key, "Goblin_B__", so this call adds no
        // second model.
        pool.PrepareCharacterPrefab("Goblin_B", "", "");
        pool.PrepareCharacterPrefab("Goblin_B", "Axe", "Shield");

        Assert.Equal(["Goblin_B__", "Goblin_B_Axe_Shield"], pool.nameList);
        GameObject armed = pool.nameGODic["Goblin_B_Axe_Shield"];
        Assert.False(armed.ActiveSelf);
        Assert.Same(pool.characterPrefabTemplateRootGO, armed.Parent);
        Assert.Equal(CharacterPrefabManager.HolderName, armed.Parent!.Name);
        Assert.Equal(new Vector3(2, 2, 2), pool.nameLocalScaleDic["Goblin_B_Axe_Shield"]);
        // The first weapon name goes to the left hand and the second to the right, in the same
        // order as in the key.
        Assert.Equal(CharacterPrefabManager.LeftHandBone, HelperTools.FindChildTransform(armed.Transform, "Axe", false)!.Parent!.Name);
        Assert.Equal(CharacterPrefabManager.RightHandBone, HelperTools.FindChildTransform(armed.Transform, "Shield", false)!.Parent!.Name);
    }

    [Fact]
    public void Get_ByNameAlone_FindsTheUnarmedModel_ActiveWithItsScale()
    {
        pool.PrepareCharacterPrefab(["Orc_A", "Goblin_B"]);

        var set = pool.GetCharacterPrefab("Goblin_B")!;

        // Goblin_B was prepared second, so getting it shows a real lookup by name and not the
        // fallback to the first model.
        Assert.Same(pool.nameGODic["Goblin_B__"], set.targetCharacterPrefab);
        Assert.True(set.targetCharacterPrefab.ActiveSelf);
        Assert.Equal(new Vector3(2, 2, 2), set.loaclScale);
        Assert.Equal("Goblin_B__", pool.recentOperatingCharacterPrefabName);
    }

    [Fact]
    public void Get_UnknownName_LendsTheFirstModel_WhichReturnThenParks()
    {
        pool.PrepareCharacterPrefab(["Orc_A", "Goblin_B"]);
        var set = pool.GetCharacterPrefab("Dragon")!;
        // Detaches and moves the model as a borrower might, so that Return has a parent and a
        // position to restore.
        set.targetCharacterPrefab.SetParent(null);
        set.targetCharacterPrefab.Transform.LocalPosition = new Vector3(5, 0, 0);

        // Return takes no argument: the pool itself has to know which model is out, here Orc_A and
        // not the requested Dragon.
        pool.ReturnCharacterPrefab();

        GameObject orc = pool.nameGODic["Orc_A__"];
        Assert.Same(orc, set.targetCharacterPrefab);
        Assert.False(orc.ActiveSelf);
        Assert.Same(pool.characterPrefabTemplateRootGO, orc.Parent);
        Assert.Equal(Vector3.Zero, orc.Transform.LocalPosition);
    }

    [Fact]
    public void Get_ByIndexPastTheEnd_WarnsAndLendsTheLast()
    {
        using var cap = Log.Capture();
        pool.PrepareCharacterPrefab(["Orc_A", "Goblin_B"]);

        // Index 9 is past the two pooled models, so it is brought back to the last one, Goblin_B.
        var set = pool.GetCharacterPrefab(9)!;

        Assert.Same(pool.nameGODic["Goblin_B__"], set.targetCharacterPrefab);
        Assert.True(cap.Contains(LogLevel.Warning, "OutOfRange"));
    }

    [Fact]
    public void Random_LendsAPooledModel_AndAnEmptyPoolLendsNothing()
    {
        // A fixed seed makes the pick repeatable, though the assertion accepts either pooled
        // model.
        EngineRandom.Current = new SeededRandom(3);
        Assert.Null(pool.GetRandomCharacterPrefab());
        Assert.Null(pool.GetCharacterPrefab("Orc_A"));

        pool.PrepareCharacterPrefab(["Orc_A", "Goblin_B"]);

        Assert.Contains(pool.GetRandomCharacterPrefab()!.targetCharacterPrefab, pool.nameGODic.Values);
    }

    [Fact]
    public void Clear_DestroysThePool_ThenReturnIsHarmless_AndInitMakesAFreshHolder()
    {
        pool.PrepareCharacterPrefab("Orc_A");
        // Lends a model first, so that the Return after Clear refers to one that is no longer in
        // the pool.
        pool.GetCharacterPrefab("Orc_A");
        GameObject oldHolder = pool.characterPrefabTemplateRootGO!;

        pool.ClearCharacterPrefab();
        pool.ReturnCharacterPrefab();
        // The frame runs before Init so that the old holder's destruction is complete when the new
        // one is made.
        host.RunFrame();
        pool.Init();

        Assert.True(oldHolder.IsDestroyed);
        Assert.Empty(pool.nameList);
        Assert.Empty(pool.nameGODic);
        Assert.NotSame(oldHolder, pool.characterPrefabTemplateRootGO);
        Assert.True(pool.isInit);
    }
}
