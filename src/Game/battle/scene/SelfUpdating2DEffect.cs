using System.Numerics;
using Engine;

/// <summary>
/// The flight of a reward icon to where newly got things gather: along a sideways arc of random
/// size and side, spinning and shrinking to nothing on arrival. The icon goes away 0.3 s after
/// it lands (back to its pool when it came from one).
/// </summary>
public class SelfUpdating2DEffect : Component
{
    private const float DegreesPerSecond = 800f;
    private const float LingerAfterArrival = 0.3f;

    public float duration;
    public Vector3 destination;
    public Vector3 StartPosition;
    public Vector3 verticalV3;
    public float verticalMultiplier;
    public float accumulatedTime;
    public bool inAnimation;
    public Action? onFlyingFinishedActionCache;

    /// <summary>Starts a flight in local coordinates; a duration of 0 or below lands at once.</summary>
    public void Start(float startX, float startY, float startZ, float destX, float destY, float destZ, float inputDuration)
    {
        StartPosition = new Vector3(startX, startY, startZ);
        destination = new Vector3(destX, destY, destZ);
        Transform.LocalPosition = StartPosition;
        Vector3 d = destination - StartPosition;
        var side = new Vector3(d.X, -d.Y, 0);
        verticalV3 = side.LengthSquared() > 0 ? Vector3.Normalize(side) : Vector3.Zero;
        verticalMultiplier = EngineRandom.Range(100f, 180f);
        if (EngineRandom.Value < 0.5f)
        {
            verticalMultiplier = -verticalMultiplier;
        }
        duration = inputDuration;
        accumulatedTime = 0;
        inAnimation = true;
    }

    /// <summary>The callback runs once, when the flight lands.</summary>
    public void RegisterOnFlyingFinishedAction(Action action) => onFlyingFinishedActionCache = action;

    protected override void Update()
    {
        if (!inAnimation)
        {
            return;
        }
        accumulatedTime += Time.DeltaTime;
        float flown = Math.Min(accumulatedTime, duration);
        float s = duration > 0 ? flown / duration : 1f;
        float a = MathF.Abs(s - 0.5f);
        float bulge = 1 - (2 * a * (2 * a));
        Transform.LocalPosition = Vector3.Lerp(StartPosition, destination, s) + (verticalV3 * bulge * verticalMultiplier);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Math.Max(flown, 0) * DegreesPerSecond * MathF.PI / 180f);
        Transform.LocalScale = new Vector3(1 - (s * s), 1 - (s * s), 1);
        if (accumulatedTime >= duration && onFlyingFinishedActionCache is { } finished)
        {
            onFlyingFinishedActionCache = null;
            finished();
        }
        if (accumulatedTime >= duration + LingerAfterArrival)
        {
            inAnimation = false;
            BattleDropPool.Remove(GameObject);
        }
    }
}
