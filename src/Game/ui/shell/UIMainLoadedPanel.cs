using Engine;

/// <summary>The root of every panel template: names the panel itself and its edge-anchored part.</summary>
public class UIMainLoadedPanel : Component
{
    public GameObject? topBottomAnchorRoot;
    public GameObject? targetPanel;
}
