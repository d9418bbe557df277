/*
 * Recomputes a panel's clip region whenever UIRoot.ScreenResized fires, subtracting both bar
 * heights and the component's extra margins from the root's active height. The event is static, so
 * the subscription made in Awake must be undone in OnDestroy.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>Heights of the main screen's top and bottom bars, in UI units.</summary>
public static class GResolutionManager
{
    public const int UIMainTopPartHeight = 164;
    public const int UIMainBottomPartHeight = 150;
}

/// <summary>Fits a scroll panel's clip area to the screen height between the main screen's top and bottom bars.</summary>
public class GResolutionUIPanelClipping : Component
{
    public int extraUseLessDecorationHeightAbove;
    public int extraUseLessDecorationHeightBelow;
    public bool anchorToBottom;
    public bool anchorToTop;
    public UIRoot? mRoot;

    protected override void Awake() => UIRoot.ScreenResized += ScreenSizeChanged;

    protected override void OnDestroy() => UIRoot.ScreenResized -= ScreenSizeChanged;

    protected override void Start() => mRoot = GameObject.GetComponentInParent<UIRoot>();

    public void ScreenSizeChanged()
    {
        UIPanel? panel = GameObject.GetComponent<UIPanel>();
        // A resize can arrive before Start has cached the root, so it is looked up here as well.
        mRoot ??= GameObject.GetComponentInParent<UIRoot>();
        if (panel == null || mRoot == null)
        {
            return;
        }
        int height = mRoot.ActiveHeight;
        Log.Error("mRoot.activeHeight = " + height);
        int clip = height - extraUseLessDecorationHeightAbove - extraUseLessDecorationHeightBelow
            - (GResolutionManager.UIMainTopPartHeight + GResolutionManager.UIMainBottomPartHeight);
        Log.Error("clippingAreaHeight = " + clip);
        ClipRegion old = panel.BaseClipRegion;
        // The centre sits half the height below the origin, so the clip runs from y = 0 down to
        // -clip: height 1000 without extras gives clip 686, centre -343.
        panel.BaseClipRegion = new ClipRegion(old.CenterX, -clip * 0.5f, old.Width, clip);
        if (anchorToBottom)
        {
            Transform.LocalPosition = new Vector3(0, clip + extraUseLessDecorationHeightBelow + GResolutionManager.UIMainBottomPartHeight, 0);
        }
    }
}
