using Engine;

public static partial class HelperTools
{
    public static Transform? FindChildTransform(Transform parent, string targetName) => FindChildTransform(parent, targetName, true);

    /// <summary>
    /// Depth-first search in child order, the node itself first. With
    /// <paramref name="replaceUnderLine"/> every "_" of the target becomes "-" before comparing;
    /// an empty target matches the parent.
    /// </summary>
    public static Transform? FindChildTransform(Transform parent, string targetName, bool replaceUnderLine)
    {
        if (string.IsNullOrEmpty(targetName))
        {
            return parent;
        }
        string wanted = replaceUnderLine ? targetName.Replace('_', '-') : targetName;
        return FindByName(parent, wanted);
    }

    private static Transform? FindByName(Transform node, string name)
    {
        if (node.Name == name)
        {
            return node;
        }
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (FindByName(node.GetChild(i), name) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>Every node under the parent: the parent first when asked, then each child's descendants followed by the child.</summary>
    public static List<Transform> GetChildrenTransform(Transform parent, bool contain_self)
    {
        var nodes = new List<Transform>();
        if (contain_self)
        {
            nodes.Add(parent);
        }
        AddDescendants(parent, nodes);
        return nodes;
    }

    private static void AddDescendants(Transform parent, List<Transform> nodes)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            AddDescendants(child, nodes);
            nodes.Add(child);
        }
    }
}
