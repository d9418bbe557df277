using System.Numerics;
using Engine;

/// <summary>
/// The small object a team battle launches from a skill's user to its target: it flies in a
/// straight line over its duration of scaled game time, rests on the target a little longer, and
/// then removes itself.
/// </summary>
public class ArenaPanelFlyingObject : Component
{
    /// <summary>How long the object stays on its target after arriving.</summary>
    public const float RestSeconds = 0.6f;

    public Vector3 startPositionCache;
    public Vector3 targetPositionCache;
    public bool inAnimation;
    public float accumulatedTime;
    public float durationCache;

    public void Init(float startX, float startY, float startZ, float targetX, float targetY, float targetZ, float inputDuration)
    {
        startPositionCache = new Vector3(startX, startY, startZ);
        targetPositionCache = new Vector3(targetX, targetY, targetZ);
        durationCache = inputDuration;
        accumulatedTime = 0f;
        Transform.LocalPosition = startPositionCache;
        inAnimation = true;
    }

    protected override void Update()
    {
        if (!inAnimation)
        {
            return;
        }
        accumulatedTime += Time.DeltaTime;
        // A duration of 0 or less lands at once instead of dividing by it.
        float t = durationCache > 0f ? Math.Min(accumulatedTime, durationCache) / durationCache : 1f;
        Transform.LocalPosition = startPositionCache + ((targetPositionCache - startPositionCache) * t);
        if (accumulatedTime >= durationCache + RestSeconds)
        {
            inAnimation = false;
            GameObject.Destroy(GameObject);
        }
    }
}
