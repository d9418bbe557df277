using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// A scene's tutorial parts, the same in the main UI and the battle UI: the full-screen blocker
/// of story steps, the highlight around a guide, the guide root and the story dialog. The
/// blocker and the highlight lie over the scene; the guide root and the dialog lie over them,
/// so that the only things the player can tap during a step are its guide or its dialog.
/// </summary>
public static class TutorialLayout
{
    public const string RootName = "Tutorial";
    public const string GuideRootName = "GuideRoot";
    public const string DialogName = "Dialog";

    private const int MaskSize = 2000;

    /// <summary>Builds the parts under <paramref name="parent"/>, the masks at <paramref name="depth"/> and the guide and dialog above.</summary>
    public static TutorialManagerInSpecificScene Build(GameObject parent, int depth)
    {
        var root = new GameObject(RootName, parent);
        TutorialManagerInSpecificScene parts = root.AddComponent<TutorialManagerInSpecificScene>();
        parts.theInvisibleMask = Modal(root, "InvisibleMask", depth);
        parts.theFourMaskManager = Highlight(root, depth);
        var guides = new GameObject(GuideRootName, root);
        guides.AddComponent<UIPanel>().Depth = depth + 1;
        parts.theGuidePrefabRoot = guides;
        parts.theTutorialDialog = Dialog(root, depth + 1);
        return parts;
    }

    // The eight masks meet at the hole's edges; together they take every touch but the guide's.
    private static TutorialManagerFourMaskManager Highlight(GameObject parent, int depth)
    {
        GameObject go = Modal(parent, "Highlight", depth);
        TutorialManagerFourMaskManager masks = go.AddComponent<TutorialManagerFourMaskManager>();
        masks.topInvisibleMask = Mask(go, "Top");
        masks.leftInvisibleMask = Mask(go, "Left");
        masks.rightInvisibleMask = Mask(go, "Right");
        masks.bottomInvisibleMask = Mask(go, "Bottom");
        masks.topLeftInvisibleMask = Mask(go, "TopLeft");
        masks.topRightInvisibleMask = Mask(go, "TopRight");
        masks.bottomLeftInbisibleMask = Mask(go, "BottomLeft");
        masks.bottomRightInvisibleMask = Mask(go, "BottomRight");
        return masks;
    }

    private static GameObject Mask(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        UISprite sprite = go.AddComponent<UISprite>();
        sprite.Width = MaskSize;
        sprite.Height = MaskSize;
        return go;
    }

    private static TutorialDialog Dialog(GameObject parent, int depth)
    {
        var go = new GameObject(DialogName, parent);
        go.AddComponent<UIPanel>().Depth = depth;
        TutorialDialog dialog = go.AddComponent<TutorialDialog>();
        UIButton tap = go.AddComponent<UIButton>();
        tap.OnClick.Add(dialog.OnClicked);
        dialog.theBoxCollider = tap;
        dialog.tutorialTitleLabel = LayoutParts.Label(go, "Title", "");
        dialog.tutorialContentLabel = LayoutParts.Label(go, "Content", "");
        dialog.tutorialPortrait = new GameObject("Portrait", go).AddComponent<UISprite>();
        go.SetActive(false);
        return dialog;
    }
}
