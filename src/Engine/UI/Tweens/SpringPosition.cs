using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Eases the object's local position towards <see cref="Target"/>: each frame it covers the
/// share 1 - e^(-strength·dt) of the distance left, so it slows as it arrives. Within a
/// hundredth of a unit it snaps, switches itself off and calls <see cref="OnFinished"/> once.
/// </summary>
public sealed class SpringPosition : Component
{
    private const float ArriveDistance = 0.01f;

    public List<Action> OnFinished { get; } = [];

    public Vector3 Target { get; set; }

    /// <summary>Higher arrives sooner.</summary>
    public float Strength { get; set; } = 10f;

    public bool IgnoreTimeScale { get; set; }

    /// <summary>Starts (or redirects) the spring of <paramref name="go"/> towards <paramref name="target"/>.</summary>
    public static SpringPosition Begin(GameObject go, Vector3 target, float strength)
    {
        var spring = go.GetOrAddComponent<SpringPosition>();
        spring.Target = target;
        spring.Strength = strength;
        spring.Enabled = true;
        return spring;
    }

    protected internal override void Update()
    {
        var dt = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        var current = Transform.LocalPosition;
        var next = UIMath.SpringLerp(current, Target, Strength, dt);
        if (Vector3.Distance(next, Target) > ArriveDistance)
        {
            Transform.LocalPosition = next;
            return;
        }
        Transform.LocalPosition = Target;
        Enabled = false;
        foreach (var handler in OnFinished.ToArray())
        {
            handler();
        }
    }
}
