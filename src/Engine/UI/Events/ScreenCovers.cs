namespace Engine.UI;

/// <summary>
/// The screen-covering hit areas of a moment and what they lie over. Drawing order is panel
/// depth, then widget depth within a panel: a cover lies over an object whose panel is lower,
/// or whose widgets are lower in the same panel. Objects below the cover's own object are
/// never covered by it.
/// </summary>
internal sealed class ScreenCovers
{
    private readonly List<(GameObject Cover, int PanelDepth, int WidgetDepth)> covers;

    private ScreenCovers(List<(GameObject, int, int)> covers) => this.covers = covers;

    public static ScreenCovers Find()
    {
        var found = new List<(GameObject, int, int)>();
        foreach (var root in SceneManager.ActiveScene.RootObjects.Concat(SceneManager.SurvivingScene.RootObjects))
        {
            foreach (var area in root.GetComponentsInChildren<UIHitArea>())
            {
                if (area is { Enabled: true, CoversScreen: true } && area.GameObject.GetComponentInParent<UIPanel>() is not { FinalAlpha: <= 0f })
                {
                    found.Add((area.GameObject, PanelDepth(area.GameObject), WidgetDepth(area.GameObject)));
                }
            }
        }
        return new ScreenCovers(found);
    }

    public bool Covers(GameObject go)
    {
        if (covers.Count == 0)
        {
            return false;
        }
        var panelDepth = PanelDepth(go);
        var widgetDepth = WidgetDepth(go);
        foreach (var (cover, coverPanel, coverWidget) in covers)
        {
            if (go.IsChildOf(cover))
            {
                continue;
            }
            if (panelDepth < coverPanel || (panelDepth == coverPanel && widgetDepth < coverWidget))
            {
                return true;
            }
        }
        return false;
    }

    private static int PanelDepth(GameObject go) => go.GetComponentInParent<UIPanel>()?.Depth ?? int.MinValue;

    private static int WidgetDepth(GameObject go)
    {
        var widgets = go.GetComponents<UIWidget>();
        return widgets.Count == 0 ? int.MinValue : widgets.Max(w => w.Depth);
    }
}
