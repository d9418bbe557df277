using System.Numerics;
using Engine;

/// <summary>
/// Keeps a character's buff marker straight above its parent's origin while the character's
/// animations sway it sideways.
/// </summary>
public class FixingBP_Buff : Component
{
    private const string MarkerName = "BP_Buff";

    public Transform? BP_Buff;

    protected override void Start() => BP_Buff = FindActive(GameObject)?.Transform;

    protected override void LateUpdate()
    {
        if (BP_Buff is { IsDestroyed: false } marker)
        {
            marker.LocalPosition = new Vector3(0f, marker.LocalPosition.Y, 0f);
        }
    }

    private static GameObject? FindActive(GameObject root)
    {
        if (root.Name == MarkerName && root.ActiveInHierarchy)
        {
            return root;
        }
        foreach (GameObject child in root.Children)
        {
            if (FindActive(child) is { } found)
            {
                return found;
            }
        }
        return null;
    }
}
