using Engine;

namespace Game.Tests.Battle.Scene;

/// <summary>
/// A damage-number manager under the battle UI of a <see cref="BattleFixture"/>, with the battle
/// UI's number template and a registered click effect, started by one frame.
/// </summary>
internal sealed class DamageNumbersFixture : IDisposable
{
    public const string NumberTemplatePath = "Test/ClickDamageEffect";

    public static readonly string[] NormalClips = ["ClickDamageEffect", "ClickDamageEffect2", "ClickDamageEffect3"];
    public static readonly string[] CriticalClips = ["ClickDamageCriticalEffect", "ClickDamageCriticalEffect2", "ClickDamageCriticalEffect3"];

    public DamageNumbersFixture(int poolSize = 2, float clipSeconds = 0.4f)
    {
        Battle = new BattleFixture();
        Templates.Register(NumberTemplatePath, () => NumberTemplate(clipSeconds));
        RegisterClickEffect("Attack_Hit");
        var go = new GameObject("ClickDamage", Battle.Manager.GameObject);
        Manager = go.AddComponent<ClickDamageEffectManager>();
        Manager.clickDamageEffectRoot = new GameObject("Numbers", go);
        Manager.clickDamageEffectPrefab = Templates.Get(NumberTemplatePath);
        Manager.getItemEffectRoot = new GameObject("FlyingRewards", go).Transform;
        Manager.initialPoolSize = poolSize;
        Battle.Manager.theClickDamageEffectManager = Manager;
        Battle.Host.RunFrame();
    }

    public BattleFixture Battle { get; }

    public ClickDamageEffectManager Manager { get; }

    public ClickDamageEffect Number(int index) => Manager.clickDamageEffectPool[index];

    public int BusyNumbers => Manager.clickDamageEffectPool.Count(n => n.inAnimation);

    public List<GameObject> ShownSlashes => Manager.clickSlashEffectPool.Where(s => s.ActiveSelf && !s.IsDestroyed).ToList();

    /// <summary>A click effect template by name: a particle that plays when shown, told apart by its size.</summary>
    public static void RegisterClickEffect(string name, float size = 1f) =>
        Templates.Register(GameDefine.SkillParticlePath + name, () =>
        {
            var effect = new GameObject(name);
            effect.AddComponent<ParticleSystem>().StartSize = size;
            return effect;
        });

    public static void SetText(LSInfo key, string text) =>
        LSCManager.ScriptConfigDic.TryAdd((int)key, new LSCManager.ScriptConfig { ID = (int)key, Description = text });

    public void Dispose() => Battle.Dispose();

    /// <summary>The battle UI's own number template, its clips of the given length.</summary>
    private static GameObject NumberTemplate(float clipSeconds)
    {
        var holder = new GameObject("Templates");
        GameObject go = BattleUILayout.DamageNumberTemplate(holder);
        go.SetParent(null);
        GameObject.Destroy(holder);
        Animation clips = go.GetComponent<ClickDamageEffect>()!.theAnimation!;
        foreach (string clip in NormalClips.Concat(CriticalClips).Append("StringBuffEffect").Append("StringSkillEffect"))
        {
            clips.AddClip(new AnimationClip(clip, clipSeconds));
        }
        return go;
    }
}
