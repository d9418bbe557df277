using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The marquee object: its backing strip, the lines' parent and the hidden line template.</summary>
public static class BroadCastManagerLayout
{
    public const string ObjectName = "BroadCast";

    /// <summary>Makes the marquee once; it outlives scene loads until the return to the start scene destroys it.</summary>
    public static BroadCastManager Ensure()
    {
        if (BroadCastManager.Instance is { } existing)
        {
            return existing;
        }
        var go = new GameObject(ObjectName);
        go.SetActive(false);
        go.AddComponent<UIPanel>();
        BroadCastManager manager = go.AddComponent<BroadCastManager>();
        manager.blackBack = Hidden(go, "Back");
        manager.broadCastContentRoot = new GameObject("Lines", go);
        GameObject template = Hidden(go, "Line");
        BroadCastProp prop = template.AddComponent<BroadCastProp>();
        prop.contentLabel = Label(template, "Text", "");
        manager.broadCastPropTemplate = template;
        GameObject.DontDestroyOnLoad(go);
        go.SetActive(true);
        return manager;
    }
}
