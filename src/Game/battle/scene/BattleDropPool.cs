using System.Numerics;
using Engine;

/// <summary>
/// Reusable drop objects of the battle scene (chests, gold piles, the chest burst, reward
/// labels), kept per template. A kill takes what it needs and gives it back when its show time
/// is over, so a long stage makes each object once instead of once per kill. Idle objects wait
/// inactive under the pool's holder; objects destroyed meanwhile (a scene clear) are skipped.
/// </summary>
public class BattleDropPool : Component
{
    public const string HolderName = "battleDropPoolHolder";

    private readonly Dictionary<object, Stack<GameObject>> idle = new();
    private GameObject? holder;

    /// <summary>Objects made so far, for checks that reuse happens.</summary>
    public int CreatedCount { get; private set; }

    /// <summary>A character model by name ("Chest_A", "Gold_B"); the model loader's fallback when it is missing.</summary>
    public GameObject? TakeHero(string name) => Take(GameDefine.HeroModelPath + name, () => HelperTools.NewHero(name));

    /// <summary>A scene object by name ("Openchest"); null when its template is missing.</summary>
    public GameObject? TakeScenePrefab(string name) => Take(GameDefine.SceneObjPath + name, () => HelperTools.NewScenePrefab(name));

    /// <summary>A copy of a template object held by the scene (the reward label templates).</summary>
    public GameObject? TakeCopy(GameObject? template) =>
        template == null ? null : Take(template, () => GameObject.Instantiate(template));

    /// <summary>Gives a drop back at once; objects from elsewhere are destroyed.</summary>
    public static void Remove(GameObject? target)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }
        BattleDropPoolItem? item = target.GetComponent<BattleDropPoolItem>();
        if (item?.owner is { IsDestroyed: false } pool)
        {
            pool.Release(item);
        }
        else
        {
            GameObject.Destroy(target);
        }
    }

    /// <summary>Gives a drop back after <paramref name="seconds"/> of scaled time, unless it was given back and taken again meanwhile.</summary>
    public static void RemoveAfter(GameObject? target, float seconds)
    {
        if (target == null || target.IsDestroyed)
        {
            return;
        }
        if (target.GetComponent<BattleDropPoolItem>() is { } item)
        {
            item.removeIn = Math.Max(seconds, 0f);
        }
        else
        {
            target.AddComponent<BattleDropPoolItem>().removeIn = Math.Max(seconds, 0f);
        }
    }

    /// <summary>Gives back every drop still shown under <paramref name="root"/>.</summary>
    public void ReleaseAllUnder(GameObject root)
    {
        for (int i = root.ChildCount - 1; i >= 0; i--)
        {
            ReleaseAllUnder(root.GetChild(i));
        }
        if (root.GetComponent<BattleDropPoolItem>() is { owner: var owner } item && ReferenceEquals(owner, this) && !item.isIdle)
        {
            Release(item);
        }
    }

    private GameObject? Take(object key, Func<GameObject?> create)
    {
        if (idle.TryGetValue(key, out Stack<GameObject>? stack))
        {
            while (stack.Count > 0)
            {
                GameObject reused = stack.Pop();
                if (!reused.IsDestroyed && reused.GetComponent<BattleDropPoolItem>() is { } reusedItem)
                {
                    reusedItem.isIdle = false;
                    reusedItem.removeIn = -1;
                    reused.SetParent(null);
                    reused.SetActive(true);
                    return reused;
                }
            }
        }
        GameObject? made = create();
        if (made == null)
        {
            return null;
        }
        CreatedCount++;
        BattleDropPoolItem item = made.GetComponent<BattleDropPoolItem>() ?? made.AddComponent<BattleDropPoolItem>();
        item.owner = this;
        item.key = key;
        item.isIdle = false;
        item.removeIn = -1;
        made.SetActive(true);
        return made;
    }

    internal void Release(BattleDropPoolItem item)
    {
        GameObject target = item.GameObject;
        // Drops carried by this one (the burst inside a chest) go back on their own.
        for (int i = target.ChildCount - 1; i >= 0; i--)
        {
            ReleaseAllUnder(target.GetChild(i));
        }
        item.removeIn = -1;
        if (item.isIdle || item.key is null)
        {
            return;
        }
        item.isIdle = true;
        target.SetActive(false);
        target.SetParent(Holder());
        target.Transform.LocalPosition = Vector3.Zero;
        target.Transform.LocalRotation = Quaternion.Identity;
        if (!idle.TryGetValue(item.key, out Stack<GameObject>? stack))
        {
            stack = new Stack<GameObject>();
            idle[item.key] = stack;
        }
        stack.Push(target);
    }

    private GameObject Holder()
    {
        if (holder == null || holder.IsDestroyed)
        {
            holder = new GameObject(HolderName, GameObject);
            holder.SetActive(false);
        }
        return holder;
    }
}

/// <summary>Marks a pooled drop and counts down its show time while it is shown.</summary>
public class BattleDropPoolItem : Component
{
    public BattleDropPool? owner;
    public object? key;
    public bool isIdle;

    /// <summary>Seconds until the drop goes back; below 0 when none is due.</summary>
    public float removeIn = -1;

    protected override void Update()
    {
        if (removeIn < 0)
        {
            return;
        }
        removeIn -= Time.DeltaTime;
        if (removeIn <= 1e-5f)
        {
            removeIn = -1;
            if (owner is { IsDestroyed: false } pool && key is not null)
            {
                pool.Release(this);
            }
            else
            {
                GameObject.Destroy(GameObject);
            }
        }
    }
}
