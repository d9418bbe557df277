namespace Engine.UI;

/// <summary>
/// Whether an object can be seen: it is active in the hierarchy, every panel on it or above
/// it has alpha above 0 (their product is the drawn alpha), and the widgets on it, if any,
/// are enabled and not fully transparent.
/// </summary>
public static class UIVisibility
{
    public static bool IsVisible(GameObject go)
    {
        if (!go.ActiveInHierarchy)
        {
            return false;
        }
        var panel = go.GetComponentInParent<UIPanel>();
        if (panel is not null && panel.FinalAlpha <= 0f)
        {
            return false;
        }
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UIWidget { IsDestroyed: false } widget && (!widget.Enabled || widget.Alpha <= 0f))
            {
                return false;
            }
        }
        return true;
    }
}
