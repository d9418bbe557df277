using BenchmarkDotNet.Attributes;
using Engine;
using Engine.UI;

namespace Bench;

/// <summary>
/// One second (30 frames) of tapping at three taps a frame: normal, critical and parried numbers
/// with their slashes, from pools large enough for a second of taps, so every number and slash
/// is reused and the pools never grow (checked at clean-up). What a tap still allocates is its
/// texts and the label measure that places the multi-strike tag, the same for every tap.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class DamageNumbersBenchmark
{
    private const int Frames = 30;
    private const int PoolSize = 100;

    private EngineHost host = null!;
    private ClickDamageEffectManager manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        GameState.ResetAll();
        EngineRandom.Current = new SeededRandom(7);
        host = new EngineHost(1f / Frames);
        Templates.Register("Bench/ClickDamageEffect", NumberTemplate);
        Templates.Register(GameDefine.SkillParticlePath + "Attack_Hit", () =>
        {
            var slash = new GameObject("Attack_Hit");
            slash.AddComponent<ParticleSystem>();
            return slash;
        });
        var go = new GameObject("ClickDamage");
        manager = go.AddComponent<ClickDamageEffectManager>();
        manager.clickDamageEffectRoot = new GameObject("Numbers", go);
        manager.clickDamageEffectPrefab = Templates.Get("Bench/ClickDamageEffect");
        manager.initialPoolSize = PoolSize;
        host.RunFrame();
        OneSecond();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (manager.clickDamageEffectPool.Count != PoolSize || manager.clickSlashEffectPool.Count != PoolSize)
        {
            throw new InvalidOperationException("A pool grew during the run.");
        }
        GameState.ResetAll();
    }

    [Benchmark(Description = "90 taps over 30 frames")]
    public int OneSecond()
    {
        for (int frame = 0; frame < Frames; frame++)
        {
            manager.PopUpAClickDamage(123_456, 0, false);
            manager.PopUpACriticalClickDamage(9_876_543, 2, false);
            manager.PopUpAParryClickeDamage(0, 0, false);
            host.RunFrame();
        }
        return manager.clickDamageEffectPool.Count;
    }

    private static GameObject NumberTemplate()
    {
        var go = new GameObject("ClickDamageEffect");
        ClickDamageEffect number = go.AddComponent<ClickDamageEffect>();
        number.theValueLabel = new GameObject("Value", go).AddComponent<UILabel>();
        number.extraMultipleLabel = new GameObject("Extra", go).AddComponent<UILabel>();
        number.goldIcon = new GameObject("Gold", go).AddComponent<UISprite>();
        number.theAnimation = go.AddComponent<Animation>();
        foreach (string clip in new[] { "ClickDamageEffect", "ClickDamageEffect2", "ClickDamageEffect3",
                     "ClickDamageCriticalEffect", "ClickDamageCriticalEffect2", "ClickDamageCriticalEffect3" })
        {
            number.theAnimation.AddClip(new AnimationClip(clip, 0.8f));
        }
        go.SetActive(false);
        return go;
    }
}
