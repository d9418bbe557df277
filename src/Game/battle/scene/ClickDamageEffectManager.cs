using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// The damage numbers over the enemy and the slashes at the touch point, both from pools made
/// at scene start. A tap creates nothing: it takes the first idle object; when every one is
/// busy the pool grows by <see cref="initialPoolSize"/> and that event shows nothing.
/// </summary>
public partial class ClickDamageEffectManager : Component
{
    public GameObject? clickDamageEffectRoot;
    public GameObject? clickDamageEffectPrefab;

    // Templates of the flying rewards; the drop animations instantiate them under getItemEffectRoot.
    public GameObject? getItemEffectPrefab;
    public GameObject? getGoldEffectPrefab;
    public GameObject? getEXPEffectPrefab;
    public Transform? getItemEffectRoot;

    /// <summary>Objects made at start and at each growth, for both pools; below 1 nothing is ever shown.</summary>
    public int initialPoolSize;

    /// <summary>Every number ever made, in creation order.</summary>
    public List<ClickDamageEffect> clickDamageEffectPool = new();

    /// <summary>Every slash ever made since the last clear, in creation order.</summary>
    public List<GameObject> clickSlashEffectPool = new();

    public void PopUpAClickDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick)
    {
        if (TakeIdleNumber() is { } number)
        {
            number.PlayANormalAnimation(damageValue, extraMultiStrikeTimes);
            CreateHitSlash(isRealClick);
        }
    }

    public void PopUpACriticalClickDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick)
    {
        if (TakeIdleNumber() is { } number)
        {
            number.PlayACriticalAnimation(damageValue, extraMultiStrikeTimes);
            CreateHitSlash(isRealClick);
        }
    }

    public void PopUpAParryClickeDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick)
    {
        if (TakeIdleNumber() is { } number)
        {
            number.PlayAParryAnimation(damageValue, extraMultiStrikeTimes);
            CreateHitSlash(isRealClick);
        }
    }

    public void PopUpAGoldClickDamage(BigDecimal damageValue, bool isCritical, bool isRealClick)
    {
        if (TakeIdleNumber() is { } number)
        {
            number.PlayAGoldAnimation(damageValue, isCritical);
            CreateHitSlash(isRealClick);
        }
    }

    public void PopUpASkillResist(BigDecimal damageValue) => TakeIdleNumber()?.PlayASkillResist(damageValue);

    public void PopUpASkillImmune() => TakeIdleNumber()?.PlayASkillImmune();

    /// <summary>A skill effect under the number root at its origin, destroyed <paramref name="duration"/> seconds later.</summary>
    public GameObject CreateSkillParticle(string particleName, float duration)
    {
        GameObject particle = HelperTools.NewSkillParticle(particleName);
        if (clickDamageEffectRoot != null)
        {
            particle.SetParent(clickDamageEffectRoot);
        }
        particle.Transform.LocalPosition = Vector3.Zero;
        particle.Transform.LocalScale = Vector3.One;
        StartRoutine(DestroyAfter(particle, duration));
        return particle;
    }

    /// <summary>Hides and frees every number, and removes the flying rewards still on their way.</summary>
    public void ClearClickDamageEffectPool()
    {
        foreach (ClickDamageEffect number in clickDamageEffectPool)
        {
            if (!number.IsDestroyed)
            {
                number.Free();
            }
        }
        if (getItemEffectRoot != null)
        {
            foreach (GameObject child in getItemEffectRoot.GameObject.Children.ToArray())
            {
                GameObject.Destroy(child);
            }
        }
    }

    protected override void Start()
    {
        GrowNumberPool();
        GrowSlashPool();
    }

    protected override void Update() => ExpireSlashes();

    /// <summary>The first idle number; when none is idle the pool grows and the event is dropped.</summary>
    private ClickDamageEffect? TakeIdleNumber()
    {
        // A plain loop: a tap must not allocate.
        for (int i = 0; i < clickDamageEffectPool.Count; i++)
        {
            ClickDamageEffect number = clickDamageEffectPool[i];
            if (!number.inAnimation && !number.IsDestroyed)
            {
                return number;
            }
        }
        GrowNumberPool();
        return null;
    }

    private void GrowNumberPool()
    {
        if (clickDamageEffectPrefab == null || clickDamageEffectRoot == null)
        {
            return;
        }
        for (int i = 0; i < initialPoolSize; i++)
        {
            GameObject copy = GameObject.Instantiate(clickDamageEffectPrefab, clickDamageEffectRoot);
            copy.Name = clickDamageEffectPrefab.Name;
            if (copy.GetComponent<ClickDamageEffect>() is { } number)
            {
                clickDamageEffectPool.Add(number);
            }
        }
    }

    private static IEnumerator DestroyAfter(GameObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        GameObject.Destroy(target);
    }
}
