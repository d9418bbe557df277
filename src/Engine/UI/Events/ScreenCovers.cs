namespace Engine.UI;

/// <summary>
/// The screen-covering hit areas of a moment and what they lie over. Drawing order is panel
/// depth, then widget depth within a panel: a cover lies over an object whose panel is lower,
/// or whose widgets are lower in the same panel. Objects below the cover's own object are
/// never covered by it.
/// </summary>
internal sealed class ScreenCovers
{
    private readonly List<(GameObject Cover, int PanelDepth, int WidgetDepth)> covers = [];

    // The touch checks' own instance, refilled for every check: a tap looks once and keeps nothing.
    private static readonly ScreenCovers ForTouch = new();
    private static readonly List<UIHitArea> AreaScratch = [];

    private ScreenCovers()
    {
    }

    /// <summary>The covers of this moment, in an instance of the caller's own.</summary>
    public static ScreenCovers Find() => new ScreenCovers().Fill();

    /// <summary>
    /// The covers of this moment in one shared instance, valid until the next call: for checks
    /// that look and are done before anything else asks (main thread only).
    /// </summary>
    internal static ScreenCovers FindForTouch() => ForTouch.Fill();

    /// <summary>An instance of the caller's own to refill at each look (the screen reader's).</summary>
    internal static ScreenCovers Create() => new();

    /// <summary>Fills this instance with the covers of this moment.</summary>
    internal ScreenCovers Refill() => Fill();

    internal static void Reset()
    {
        ForTouch.covers.Clear();
        AreaScratch.Clear();
    }

    private ScreenCovers Fill()
    {
        covers.Clear();
        AddFrom(SceneManager.ActiveScene.RootObjects);
        AddFrom(SceneManager.SurvivingScene.RootObjects);
        return this;
    }

    private void AddFrom(IReadOnlyList<GameObject> roots)
    {
        for (var r = 0; r < roots.Count; r++)
        {
            AreaScratch.Clear();
            roots[r].CollectComponentsInChildren(AreaScratch, includeInactive: false);
            foreach (var area in AreaScratch)
            {
                if (area is { Enabled: true, CoversScreen: true } && area.GameObject.GetComponentInParent<UIPanel>() is not { FinalAlpha: <= 0f })
                {
                    covers.Add((area.GameObject, PanelDepth(area.GameObject), WidgetDepth(area.GameObject)));
                }
            }
        }
        AreaScratch.Clear();
    }

    public bool Covers(GameObject go) => CoverOver(go) is not null;

    /// <summary>The first cover that lies over <paramref name="go"/>, or null.</summary>
    public GameObject? CoverOver(GameObject go)
    {
        if (covers.Count == 0)
        {
            return null;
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
                return cover;
            }
        }
        return null;
    }

    private static int PanelDepth(GameObject go) => go.GetComponentInParent<UIPanel>()?.Depth ?? int.MinValue;

    private static int WidgetDepth(GameObject go)
    {
        var depth = int.MinValue;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UIWidget widget && !widget.IsDestroyed && widget.Depth > depth)
            {
                depth = widget.Depth;
            }
        }
        return depth;
    }
}
