/*
 * Moves its object in a straight line at even speed between two local positions, holds it on the
 * target, then destroys it. Update does nothing until Init has stored the flight and set
 * inAnimation.
 */
using System.Numerics;
using Engine;

/// <summary>The small object a team battle launches from a skill's user to its target: it flies, rests a moment on the target and goes.</summary>
public class ArenaPanelFlyingObject : Component
{
    private const float RestSeconds = 0.6f;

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
        // The clamp keeps t at 1 during the rest, and a duration of zero lands at once instead of
        // dividing by zero. With a duration of 2, 1.5 seconds gives 0.75 and 2.3 gives 1.
        float t = durationCache > 0f ? Math.Min(accumulatedTime, durationCache) / durationCache : 1f;
        Transform.LocalPosition = startPositionCache + ((targetPositionCache - startPositionCache) * t);
        if (accumulatedTime >= durationCache + RestSeconds)
        {
            inAnimation = false;
            GameObject.Destroy(GameObject);
        }
    }
}
