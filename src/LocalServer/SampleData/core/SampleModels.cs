using System.Collections.Immutable;
using Engine;

namespace SampleData;

/// <summary>
/// Stand-in character, chest, altar, drop, weapon, skill effect, scene effect and screen effect models for the names the sample tables and
/// the drops use: a bare object with the clips the battle plays (the die clip lasts
/// <see cref="DieSeconds"/>), the hand bones the weapons go on and the sockets skill effects bind to. The project ships no art.
/// </summary>
public static class SampleModels
{
    public const float DieSeconds = 1f;

    /// <summary>The pack's folders of character and prop models and of weapon models.</summary>
    private const string CharacterFolder = "CharacterPrefab/";
    private const string WeaponFolder = "WeaponPrefab/";
    private const string SkillParticleFolder = "SkillParticlePrefab/";
    private const string SceneObjectFolder = "ScenePrefab/";
    private const string UIParticleFolder = "UI_ParticlePrefab/";

    // The last three are the heroes the first-charge showcase turns through.
    private static readonly string[] Characters = ["Monster01", "Boss01", "Zombie_male_A", "FallenShaman_F", "Goblin_B", "Imperius", "Leah", "Barr"];
    private static readonly string[] Props = ["Chest01", "Altar01", "Chest_A", "Chest_B", "Chest_C", "Gold_A", "Gold_B", "Gold_C"];
    private static readonly string[] Weapons = ["Sword01", "Axe01"];
    private static readonly ImmutableArray<string> SkillParticles = ["fx_1", "fx_2", "fx_3", "Attack_Hit"];
    private static readonly ImmutableArray<string> SceneObjects = ["Openchest", "EnergyTower", "Orange_light_golden_chest"];

    /// <summary>The main screen's level-up effect, played when the experience of the hang-up bag levels the player up.</summary>
    private static readonly ImmutableArray<string> UIParticles = ["LevelUp_Big_Scale"];

    public static void Register()
    {
        foreach (string name in Characters)
        {
            Templates.Register(CharacterFolder + name, () => Character(name));
        }
        foreach (string name in Props)
        {
            Templates.Register(CharacterFolder + name, () => Prop(name));
        }
        foreach (string name in Weapons)
        {
            Templates.Register(WeaponFolder + name, () => new GameObject(name));
        }
        foreach (string name in SkillParticles)
        {
            Templates.Register(SkillParticleFolder + name, () => new GameObject(name));
        }
        foreach (string name in SceneObjects)
        {
            Templates.Register(SceneObjectFolder + name, () => new GameObject(name));
        }
        foreach (string name in UIParticles)
        {
            Templates.Register(UIParticleFolder + name, () => new GameObject(name));
        }
    }

    private static GameObject Character(string name)
    {
        var model = new GameObject(name);
        Animation animation = model.AddComponent<Animation>();
        foreach ((string clip, float length, bool loop) in new[]
                 {
                     ("Idle", 1f, true), ("Hurt", 0.3f, false), ("Attack", 0.8f, false), ("Skill", 1f, false),
                     ("Ready", 0.5f, false), ("Charge", 1f, true), ("Trick", 0.8f, false), ("Die", DieSeconds, false),
                 })
        {
            animation.AddClip(new AnimationClip(clip, length, loop));
        }
        var spine = new GameObject("Spine", model);
        _ = new GameObject("Fx-LHand", spine);
        _ = new GameObject("Fx-RHand", spine);
        // The sockets skill effects bind to (feet, middle, top, at a man's height); the lookup reads "Fx_Mid" as "Fx-Mid".
        foreach ((string socket, float height) in new[] { ("Fx-Feet", 0f), ("Fx-Mid", 1f), ("Fx-Top", 2f) })
        {
            new GameObject(socket, model).Transform.LocalPosition = new System.Numerics.Vector3(0, height, 0);
        }
        return model;
    }

    private static GameObject Prop(string name)
    {
        var model = new GameObject(name);
        Animation animation = model.AddComponent<Animation>();
        animation.AddClip(new AnimationClip("Move", 0.5f));
        animation.AddClip(new AnimationClip("Die", 0.5f));
        _ = new GameObject("Fx-Feet", model);
        return model;
    }
}
