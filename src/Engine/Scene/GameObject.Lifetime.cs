namespace Engine;

public sealed partial class GameObject
{
    /// <summary>Destroys the object and its descendants at the end of the current frame.</summary>
    public static void Destroy(GameObject? target)
    {
        if (target is not null && !target.IsDestroyed)
        {
            Destruction.Defer(target);
        }
    }

    /// <summary>Removes the component at the end of the current frame.</summary>
    public static void Destroy(Component? target)
    {
        if (target is not null && !target.IsDestroyed)
        {
            Destruction.Defer(target);
        }
    }

    /// <summary>
    /// Destroys now: OnDisable where due, then OnDestroy of every component, children
    /// before their parent; the object leaves its parent and scene.
    /// </summary>
    public static void DestroyImmediate(GameObject? target)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        List<Exception>? failures = null;
        DestroyTree(target, ref failures);
        Failures.ThrowIfAny(failures);
    }

    public static void DestroyImmediate(Component? target)
    {
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        if (target is Transform)
        {
            throw new InvalidOperationException("A Transform goes only with its object.");
        }
        target.GameObject.RemoveComponent(target);
        Lifecycle.Retire(target);
    }

    private static void DestroyTree(GameObject target, ref List<Exception>? failures)
    {
        foreach (var child in target.children.ToArray())
        {
            if (!child.IsDestroyed)
            {
                DestroyTree(child, ref failures);
            }
        }
        foreach (var c in target.components.ToArray())
        {
            try
            {
                Lifecycle.Retire(c);
            }
            catch (Exception ex)
            {
                Failures.Add(ref failures, ex);
            }
        }
        target.IsDestroyed = true;
        target.Detach();
        target.scene = null;
    }

    /// <summary>Keeps the object's whole hierarchy (from its root) alive across scene changes.</summary>
    public static void DontDestroyOnLoad(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        target.ThrowIfDestroyed();
        var root = target;
        while (root.parent is not null)
        {
            root = root.parent;
        }
        if (root.IsTemplate)
        {
            throw new InvalidOperationException($"'{root.Name}' is an object template; keep a copy of it instead.");
        }
        var surviving = SceneManager.SurvivingScene;
        if (ReferenceEquals(root.scene, surviving))
        {
            return;
        }
        root.Detach();
        surviving.AddRoot(root);
        root.SetSceneRecursive(surviving);
    }

    /// <summary>The first active object named <paramref name="name"/> in any loaded scene, or a path "root/child".</summary>
    public static GameObject? Find(string name) => SceneManager.FindInLoadedScenes(name);
}
