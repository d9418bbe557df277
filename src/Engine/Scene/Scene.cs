namespace Engine;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    internal Scene(string name, bool isTemplateStore = false)
    {
        Name = name;
        IsTemplateStore = isTemplateStore;
    }

    public string Name { get; }

    public IReadOnlyList<GameObject> RootObjects => Roots;

    internal List<GameObject> Roots { get; } = [];

    /// <summary>Holds object templates: its objects are never active and never get hooks.</summary>
    internal bool IsTemplateStore { get; }

    /// <summary>
    /// The first active object with this name at any depth, parents first; a name with
    /// slashes is a path from a root ("Canvas/Panel/Button").
    /// </summary>
    public GameObject? Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Contains('/'))
        {
            var slash = name.IndexOf('/');
            foreach (var root in Roots)
            {
                if (root.Name == name[..slash] && root.FindChild(name[(slash + 1)..]) is { ActiveInHierarchy: true } hit)
                {
                    return hit;
                }
            }
            return null;
        }
        foreach (var root in Roots)
        {
            foreach (var obj in root.SelfAndDescendants())
            {
                if (obj.Name == name && obj.ActiveInHierarchy)
                {
                    return obj;
                }
            }
        }
        return null;
    }

    public override string ToString() => Name;

    internal void AddRoot(GameObject root) => Roots.Add(root);
}
