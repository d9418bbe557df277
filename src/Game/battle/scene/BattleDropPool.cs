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

    // Idle objects per character model name, per scene object name and per template object;
    // the keys are the names as given, so a take allocates nothing once the object exists.
    private readonly Dictionary<string, Stack<GameObject>> idleModels = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Stack<GameObject>> idleSceneObjects = new(StringComparer.Ordinal);
    private readonly Dictionary<GameObject, Stack<GameObject>> idleCopies = new(ReferenceEqualityComparer.Instance);
    private GameObject? holder;

    /// <summary>Objects made so far, for checks that reuse happens.</summary>
    public int CreatedCount { get; private set; }

    /// <summary>A character model by name ("Chest_A", "Gold_B"); the model loader's fallback when it is missing.</summary>
    public GameObject? TakeHero(string name) =>
        Reuse(idleModels, name) ?? Adopt(HelperTools.NewHero(name), idleModels, name);

    /// <summary>A scene object by name ("Openchest"); null when its template is missing.</summary>
    public GameObject? TakeScenePrefab(string name) =>
        Reuse(idleSceneObjects, name) ?? Adopt(HelperTools.NewScenePrefab(name), idleSceneObjects, name);

    /// <summary>A copy of a template object held by the scene (the reward label templates).</summary>
    public GameObject? TakeCopy(GameObject? template) =>
        template == null ? null : Reuse(idleCopies, template) ?? Adopt(GameObject.Instantiate(template), idleCopies, template);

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

    private static GameObject? Reuse<TKey>(Dictionary<TKey, Stack<GameObject>> idle, TKey key)
        where TKey : notnull
    {
        if (!idle.TryGetValue(key, out Stack<GameObject>? stack))
        {
            return null;
        }
        while (stack.Count > 0)
        {
            GameObject reused = stack.Pop();
            if (!reused.IsDestroyed && reused.GetComponent<BattleDropPoolItem>() is { } item)
            {
                item.isIdle = false;
                item.removeIn = -1;
                reused.SetParent(null);
                reused.SetActive(true);
                return reused;
            }
        }
        return null;
    }

    private GameObject? Adopt<TKey>(GameObject? made, Dictionary<TKey, Stack<GameObject>> idle, TKey key)
        where TKey : notnull
    {
        if (made == null)
        {
            return null;
        }
        CreatedCount++;
        if (!idle.TryGetValue(key, out Stack<GameObject>? stack))
        {
            stack = new Stack<GameObject>();
            idle[key] = stack;
        }
        BattleDropPoolItem item = made.GetComponent<BattleDropPoolItem>() ?? made.AddComponent<BattleDropPoolItem>();
        item.owner = this;
        item.idleStack = stack;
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
        if (item.isIdle || item.idleStack is null)
        {
            return;
        }
        item.isIdle = true;
        target.SetActive(false);
        target.SetParent(Holder());
        target.Transform.LocalPosition = Vector3.Zero;
        target.Transform.LocalRotation = Quaternion.Identity;
        item.idleStack.Push(target);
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

    /// <summary>Where the object waits while idle: its template's stack in the pool.</summary>
    public Stack<GameObject>? idleStack;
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
            if (owner is { IsDestroyed: false } pool && idleStack is not null)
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
