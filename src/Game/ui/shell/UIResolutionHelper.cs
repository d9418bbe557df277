using Engine;
using Engine.UI;

/// <summary>
/// Shows the parts of a panel meant for tall screens only when the UI root's active height
/// exceeds 1024 plus the threshold, and applies the choice again only when the height changes.
/// </summary>
public class UIResolutionHelper : Component
{
    private const int BaseHeight = 1024;

    public UIRoot? theUIRoot;
    public int treshold = 100;
    public GameObject[] gameObjectsShowingOnThreshold = [];
    public AlternativeAnchorStruct[] anchorStructs = [];
    public int lastResolution = -1;

    protected override void Update()
    {
        if (theUIRoot == null)
        {
            return;
        }
        int height = theUIRoot.ActiveHeight;
        if (height != lastResolution)
        {
            lastResolution = height;
            ApplyResolution(height);
        }
    }

    public void ApplyResolution(int recentActiveHeight)
    {
        bool tall = recentActiveHeight > treshold + BaseHeight;
        foreach (GameObject go in gameObjectsShowingOnThreshold)
        {
            go?.SetActive(tall);
        }
        foreach (AlternativeAnchorStruct anchor in anchorStructs)
        {
            if (tall)
            {
                anchor?.ApplyToAboveVersion();
            }
            else
            {
                anchor?.ApplyToBelowVersion();
            }
        }
    }
}
