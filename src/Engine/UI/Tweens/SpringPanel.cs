using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Springs a clipping panel's object to a local position while its clip offset moves the
/// other way, so the content slides under a still window (how lists are scrolled by code).
/// Like <see cref="SpringPosition"/> it eases on unscaled time, snaps within a hundredth of a
/// unit, switches itself off and calls <see cref="OnFinished"/> once.
/// </summary>
public sealed class SpringPanel : Component
{
    private const float ArriveDistance = 0.01f;

    public List<Action> OnFinished { get; } = [];

    public Vector3 Target { get; set; }

    public float Strength { get; set; } = 10f;

    /// <summary>Starts (or redirects) the spring of the panel on <paramref name="go"/>.</summary>
    public static SpringPanel Begin(GameObject go, Vector3 target, float strength)
    {
        var spring = go.GetOrAddComponent<SpringPanel>();
        spring.Target = target;
        spring.Strength = strength;
        spring.Enabled = true;
        return spring;
    }

    protected internal override void Update()
    {
        var current = Transform.LocalPosition;
        var next = UIMath.SpringLerp(current, Target, Strength, Time.UnscaledDeltaTime);
        var arrived = Vector3.Distance(next, Target) <= ArriveDistance;
        if (arrived)
        {
            next = Target;
        }
        MovePanel(next - current);
        if (!arrived)
        {
            return;
        }
        Enabled = false;
        foreach (var handler in OnFinished.ToArray())
        {
            handler();
        }
    }

    private void MovePanel(Vector3 by)
    {
        if (GameObject.GetComponent<UIScrollView>() is { } view)
        {
            view.MoveRelative(by);
            return;
        }
        Transform.LocalPosition += by;
        if (GameObject.GetComponent<UIPanel>() is { } panel)
        {
            panel.ClipOffset -= new Vector2(by.X, by.Y);
        }
    }
}
