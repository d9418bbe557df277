namespace Engine;

public sealed partial class GameObject
{
    /// <summary>
    /// Moves the object under <paramref name="newParent"/> (to the root of its current scene
    /// when null), appended after the existing children. Activation callbacks run when the
    /// move changes whether the object is active in the hierarchy.
    /// </summary>
    public void SetParent(GameObject? newParent)
    {
        ThrowIfDestroyed();
        if (ReferenceEquals(newParent, parent))
        {
            return;
        }
        if (newParent is not null && newParent.IsTemplate != IsTemplate)
        {
            throw new InvalidOperationException($"Cannot move '{Name}' between an object template and a scene; instantiate the template instead.");
        }
        if (newParent is not null)
        {
            newParent.ThrowIfDestroyed();
            for (var p = newParent; p is not null; p = p.parent)
            {
                if (ReferenceEquals(p, this))
                {
                    throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant '{newParent.Name}'.");
                }
            }
        }

        var wasActive = ActiveInHierarchy;
        Detach();
        if (newParent is null)
        {
            scene!.AddRoot(this);
        }
        else
        {
            parent = newParent;
            newParent.children.Add(this);
            SetSceneRecursive(newParent.scene!);
        }
        Transform.MarkHierarchyChanged();
        Lifecycle.OnActiveChanged(this, wasActive);
    }

    /// <summary>Moves this object to position <paramref name="index"/> among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        var list = parent?.children ?? scene!.Roots;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public int GetSiblingIndex() => (parent?.children ?? scene!.Roots).IndexOf(this);

    /// <summary>Turns the object's own flag on or off, running OnEnable/OnDisable where activity changes.</summary>
    public void SetActive(bool value)
    {
        ThrowIfDestroyed();
        if (ActiveSelf == value)
        {
            return;
        }
        var wasActive = ActiveInHierarchy;
        ActiveSelf = value;
        Lifecycle.OnActiveChanged(this, wasActive);
    }

    /// <summary>
    /// Finds a descendant by a slash-separated path of child names ("a/b/c"), inactive
    /// children included; null when any step is missing.
    /// </summary>
    public GameObject? FindChild(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var current = this;
        foreach (var step in path.Split('/'))
        {
            if (step.Length == 0)
            {
                continue;
            }
            GameObject? next = null;
            foreach (var child in current.children)
            {
                if (child.Name == step)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    /// <summary>True when <paramref name="other"/> is this object or one of its ancestors.</summary>
    public bool IsChildOf(GameObject other)
    {
        for (var p = this; p is not null; p = p.parent)
        {
            if (ReferenceEquals(p, other))
            {
                return true;
            }
        }
        return false;
    }

    internal void Detach()
    {
        if (parent is not null)
        {
            parent.children.Remove(this);
            parent = null;
        }
        else
        {
            scene?.Roots.Remove(this);
        }
    }

    internal void SetSceneRecursive(Scene target)
    {
        scene = target;
        foreach (var child in children)
        {
            child.SetSceneRecursive(target);
        }
    }

    /// <summary>This object and all its descendants, parents before children.</summary>
    internal IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in children.ToArray())
        {
            foreach (var d in child.SelfAndDescendants())
            {
                yield return d;
            }
        }
    }
}
