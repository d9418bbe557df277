/*
 * Turns presses, drags and wheel turns into movement of a scroll view's content, then lets it
 * glide or spring to rest. Press, Drag and Scroll leave their effect in shared state such as
 * momentum, wheel and moving, and Drag also moves the content at once. LateUpdate plays out the
 * rest frame by frame, a running spring taking precedence over a glide. Both endings go through
 * FinishDrag, which runs the OnDragFinished handlers. Drag does nothing until moving is set, as
 * Press does when ShouldMove allows it.
 */
using System.Numerics;

namespace Engine.UI;

public sealed partial class UIScrollView
{
    // Spring and glide strengths; larger settles faster.
    private const float SpringStrength = 13f;
    private const float GlideDamping = 9f;
    /// <summary>
    /// Serves two tests: the momentum length at which a glide ends, and the distance at which a
    /// spring snaps to its target.
    /// </summary>
    private const float RestDistance = 0.01f;

    private Vector3 momentum;
    private float wheel;
    private bool pressed;
    private bool moving;
    private bool springing;
    private Vector3 springTarget;

    /// <summary>True between a press and its release.</summary>
    public bool IsPressed => pressed;

    /// <summary>True while the content springs back towards its bounds.</summary>
    public bool IsSpringing => springing;

    /// <summary>How far the content will still glide.</summary>
    public Vector3 CurrentMomentum
    {
        get => momentum;
        set
        {
            momentum = value;
            moving = true;
        }
    }

    /// <summary>A touch went down on the content (true) or was lifted (false).</summary>
    public void Press(bool down)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        // Asked on release as well as on press; a no drops the touch without a spring or a finish.
        moving = ShouldMove;
        if (!moving)
        {
            pressed = false;
            return;
        }
        pressed = down;
        if (down)
        {
            momentum = Vector3.Zero;
            wheel = 0f;
            StopSpring();
            return;
        }
        if (RestrictWithinPanel && Panel.Constrains && DragEffect == ScrollDragEffect.MomentumAndSpring)
        {
            RestrictWithinBounds(false, CanMoveHorizontally, CanMoveVertically);
        }
        // With a spring running or momentum left, finishing is left to LateUpdate, so the handlers
        // run once the content rests.
        if (!springing && momentum.Length() <= RestDistance)
        {
            FinishDrag();
        }
    }

    /// <summary>The pressed touch moved by <paramref name="delta"/> UI units.</summary>
    public void Drag(Vector2 delta)
    {
        if (!IsActiveAndEnabled || !moving)
        {
            return;
        }
        var offset = Movement switch
        {
            ScrollMovement.Horizontal => new Vector3(delta.X, 0f, 0f),
            ScrollMovement.Vertical => new Vector3(0f, delta.Y, 0f),
            _ => new Vector3(delta, 0f),
        };
        if (offset == Vector3.Zero)
        {
            return;
        }
        // Adds 67% of the scaled offset to the old momentum: with MomentumAmount at 100, a 10-unit
        // move adds 6.7.
        momentum = Vector3.Lerp(momentum, momentum + (offset * (MomentumAmount * 0.01f)), 0.67f);
        // Pulled beyond the edge, the content follows the finger at half speed, so the edge is felt.
        if (RestrictWithinPanel && Panel.Constrains && Bounds is { } b && Panel.CalculateConstrainOffset(b.Min, b.Max).Length() > 1f)
        {
            offset *= 0.5f;
            momentum *= 0.5f;
        }
        MoveRelative(offset);
        // Effects other than MomentumAndSpring hold the content to its bounds during the drag;
        // that one lets it stay pulled out until release.
        if (RestrictWithinPanel && Panel.Constrains && DragEffect != ScrollDragEffect.MomentumAndSpring)
        {
            RestrictWithinBounds(true, CanMoveHorizontally, CanMoveVertically);
        }
    }

    /// <summary>A wheel turn over the content.</summary>
    public void Scroll(float delta)
    {
        if (!IsActiveAndEnabled || ScrollWheelFactor == 0f)
        {
            return;
        }
        StopSpring();
        moving = ShouldMove;
        // A turn the other way, or a zero delta, discards wheel movement that LateUpdate has not
        // yet applied.
        if (MathF.Sign(wheel) != MathF.Sign(delta))
        {
            wheel = 0f;
        }
        wheel += delta * ScrollWheelFactor;
    }

    void IPressHandler.OnPress(bool down) => Press(down);

    void IDragHandler.OnDrag(Vector2 delta) => Drag(delta);

    void IScrollHandler.OnScroll(float delta) => Scroll(delta);

    /// <summary>Glide and spring run on unscaled frame time, so a paused game still scrolls.</summary>
    protected internal override void LateUpdate()
    {
        var dt = Time.UnscaledDeltaTime;
        if (springing)
        {
            StepSpring(dt);
            return;
        }
        if (!moving || pressed)
        {
            wheel = 0f;
            return;
        }
        if (wheel != 0f)
        {
            // Horizontal movement takes the wheel on x, every other mode on y: a wheel of 0.5
            // takes 25 off the momentum.
            momentum -= Movement == ScrollMovement.Horizontal ? new Vector3(wheel * 50f, 0f, 0f) : new Vector3(0f, wheel * 50f, 0f);
            wheel = 0f;
        }
        if (momentum.Length() <= RestDistance)
        {
            momentum = Vector3.Zero;
            return;
        }
        MoveRelative(UIMath.SpringDampen(ref momentum, GlideDamping, dt));
        var restricted = RestrictWithinPanel && Panel.Constrains && RestrictWithinBounds(false, CanMoveHorizontally, CanMoveVertically);
        if (restricted && springing)
        {
            momentum = Vector3.Zero;
            return;
        }
        if (momentum.Length() <= RestDistance)
        {
            momentum = Vector3.Zero;
            FinishDrag();
        }
    }

    private void StartSpring(Vector3 target)
    {
        springTarget = target;
        springing = true;
        momentum = Vector3.Zero;
    }

    private void StopSpring() => springing = false;

    private void StepSpring(float dt)
    {
        var current = Transform.LocalPosition;
        var next = UIMath.SpringLerp(current, springTarget, SpringStrength, dt);
        // Easing may only creep closer, so the last stretch is snapped; the exact comparison below
        // relies on it.
        if (Vector3.Distance(next, springTarget) <= RestDistance)
        {
            next = springTarget;
        }
        MoveRelative(next - current);
        if (next == springTarget)
        {
            springing = false;
            if (!pressed)
            {
                FinishDrag();
            }
        }
    }

    private void FinishDrag()
    {
        // Cleared before the handlers run, so one that sets CurrentMomentum starts a new glide
        // that is not cancelled here.
        moving = false;
        foreach (var handler in OnDragFinished.ToArray())
        {
            handler();
        }
    }
}
