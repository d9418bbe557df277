/*
 * Follows a target each frame, copying its world position and passing on its changes of scale.
 * RegisterTargetTransform must come first, as it sets the target and the scale that later changes
 * are measured from.
 */
using System.Numerics;
using Engine;

/// <summary>Keeps a guide object on its reference's world position and scale while the control moves (a scrolled list).</summary>
public class TutorialGuidePrefabPositionHelper : Component
{
    public GameObject? targetGO;
    public Vector3 lossyScaleCache = Vector3.One;

    public void RegisterTargetTransform(GameObject inputGO)
    {
        targetGO = inputGO;
        lossyScaleCache = WorldScale(inputGO);
    }

    protected override void Update()
    {
        if (targetGO == null || targetGO.IsDestroyed)
        {
            Log.Error("EpicFail targetGO == null");
            return;
        }
        Vector3 before = Transform.Position;
        Transform.Position = targetGO.Transform.Position;
        Vector3 scale = WorldScale(targetGO);
        if (scale != lossyScaleCache)
        {
            // Multiplies by the change only, keeping the guide's own size: a target going from 2
            // to 3 scales the guide by 1.5.
            Transform.LocalScale *= new Vector3(Ratio(scale.X, lossyScaleCache.X), Ratio(scale.Y, lossyScaleCache.Y), Ratio(scale.Z, lossyScaleCache.Z));
            lossyScaleCache = scale;
        }
        // The mask is shown again only after a move, not on a change of scale alone.
        if (Transform.Position != before)
        {
            TutorialManager.sInstance?.theFourMaskManager?.Show(GameObject);
        }
    }

    /// <summary>
    /// A cached zero gives 1, which avoids dividing by zero.
    /// </summary>
    private static float Ratio(float now, float cached) => cached == 0 ? 1f : now / cached;

    private static Vector3 WorldScale(GameObject target)
    {
        Vector3 scale = target.Transform.LocalScale;
        for (GameObject? up = target.Parent; up != null; up = up.Parent)
        {
            scale *= up.Transform.LocalScale;
        }
        return scale;
    }
}
