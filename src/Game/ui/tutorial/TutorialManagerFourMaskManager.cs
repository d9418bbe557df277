using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Eight input-blocking masks around a rectangular hole: four on the hole's edge midpoints,
/// sized to its width or height, and four on its corners. The hole is the tap area of the
/// guide object's first child (its widget's rectangle, centred on that child).
/// </summary>
public class TutorialManagerFourMaskManager : Component
{
    public GameObject? topInvisibleMask;
    public GameObject? leftInvisibleMask;
    public GameObject? rightInvisibleMask;
    public GameObject? bottomInvisibleMask;
    public GameObject? topLeftInvisibleMask;
    public GameObject? topRightInvisibleMask;
    public GameObject? bottomLeftInbisibleMask;
    public GameObject? bottomRightInvisibleMask;

    public void Show(GameObject guide)
    {
        ArgumentNullException.ThrowIfNull(guide);
        if (guide.ChildCount == 0 || guide.GetChild(0).GetComponent<UIWidget>() is not { } hole)
        {
            return;
        }
        GameObject.SetActive(true);
        Vector3 origin = guide.Transform.LocalPosition + hole.Transform.LocalPosition;
        float w = hole.Width;
        float h = hole.Height;
        Place(topInvisibleMask, origin, 0, h / 2, width: (int)w);
        Place(bottomInvisibleMask, origin, 0, -h / 2, width: (int)w);
        Place(leftInvisibleMask, origin, -w / 2, 0, height: (int)h);
        Place(rightInvisibleMask, origin, w / 2, 0, height: (int)h);
        Place(topLeftInvisibleMask, origin, -w / 2, h / 2);
        Place(topRightInvisibleMask, origin, w / 2, h / 2);
        Place(bottomLeftInbisibleMask, origin, -w / 2, -h / 2);
        Place(bottomRightInvisibleMask, origin, w / 2, -h / 2);
    }

    public void Hide() => GameObject.SetActive(false);

    private static void Place(GameObject? mask, Vector3 origin, float x, float y, int? width = null, int? height = null)
    {
        if (mask == null)
        {
            return;
        }
        mask.Transform.LocalPosition = new Vector3(origin.X + x, origin.Y + y, 0);
        if (mask.GetComponent<UIWidget>() is { } sprite)
        {
            sprite.Width = width ?? sprite.Width;
            sprite.Height = height ?? sprite.Height;
        }
    }
}
