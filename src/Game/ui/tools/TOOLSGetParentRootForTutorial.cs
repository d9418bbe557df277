using Engine;

/// <summary>
/// Authoring tool: on its switch, writes this object's path from the top of the scene in the
/// form the tutorial engine names the object to highlight: names joined by ":".
/// </summary>
public class TOOLSGetParentRootForTutorial : Component
{
    public bool toGet;
    public string finalRoot = string.Empty;

    /// <summary>"Root:Panel:Button" for the object Button under Panel under Root.</summary>
    public static string ParentRootOf(GameObject go)
    {
        string root = go.Name;
        for (GameObject? parent = go.Parent; parent != null; parent = parent.Parent)
        {
            root = parent.Name + ":" + root;
        }
        return root;
    }

    protected override void Update()
    {
        if (toGet)
        {
            toGet = false;
            finalRoot = ParentRootOf(GameObject);
        }
    }
}
