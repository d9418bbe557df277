/*
 * Turns touch and wheel input into movement of the content. Press fixes a drag plane through the
 * touched point, so it has to come before Drag, which casts a ray onto that plane, moves the
 * content by the distance between hits and adds to mMomentum. Scroll only stores a pending amount
 * in mScroll; LateUpdate turns that into momentum and glides once the touch is up. Movement passes
 * through MoveAbsolute and the edge checks through RestrictWithinBounds.
 */
using System.Numerics;
using Engine;
using Engine.UI;

public partial class CustomScrollView
{
    /// <summary>The headless screen has one touch; this is its id while it is down.</summary>
    private const int TouchId = 0;

    /// <summary>Rays come from in front of the UI plane, as from the UI camera.</summary>
    private const float RayStartDepth = 1000f;

    /// <summary>A touch went down on the content (true) or was lifted (false).</summary>
    public void Press(bool pressed)
    {
        // Cleared for each new touch, so the first Drag after it measures a fresh start offset.
        if (pressed && smoothDragStart)
        {
            mDragStarted = false;
            mDragStartOffset = Vector2.Zero;
        }
        if (!IsActiveAndEnabled)
        {
            return;
        }
        // Drag claims the id, not the press, so a plain tap never counts as dragging for the bars.
        // It is released before the shouldMove test, which may return early.
        if (!pressed && mDragID == TouchId)
        {
            mDragID = NoDrag;
        }
        mShouldMove = shouldMove;
        if (!mShouldMove)
        {
            return;
        }
        mPressed = pressed;
        if (pressed)
        {
            // A new touch catches the content: glide, pending wheel and spring all stop, or they
            // would pull against the finger.
            mMomentum = Vector3.Zero;
            mScroll = 0f;
            DisableSpring();
            // Without a camera the touch is taken to go down on the pressed object's origin.
            mPressPoint = UITouch.PressedObject?.Transform.Position ?? Transform.Position;
            mLastPos = mPressPoint;
            // The plane lies through the press point and faces along the object's own rotation, so
            // tilted content is dragged in its own plane.
            Vector3 normal = Vector3.Transform(new Vector3(0f, 0f, -1f), Transform.Rotation);
            mPlane = new Plane(normal, -Vector3.Dot(normal, mLastPos));
            // Position and clip offset move in opposite directions, so both are rounded: an offset
            // of 10.4 and a position of -10.4 become 10 and -10.
            if (panel is { } p)
            {
                p.ClipOffset = new Vector2(MathF.Round(p.ClipOffset.X), MathF.Round(p.ClipOffset.Y));
            }
            Vector3 v = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(MathF.Round(v.X), MathF.Round(v.Y), v.Z);
            return;
        }
        // Only the spring effect lets a drag end outside the edge; with the others Drag has
        // already pulled the content back at each step.
        if (restrictWithinPanel && Clips && dragEffect == DragEffect.MomentumAndSpring)
        {
            RestrictWithinBounds(false, canMoveHorizontally, canMoveVertically);
        }
        // With smooth start, a press that never became a drag ends without the callback.
        if (!smoothDragStart || mDragStarted)
        {
            onDragFinished?.Invoke();
        }
    }

    /// <summary>The pressed touch moved: the content follows it on the movement axes.</summary>
    public void Drag()
    {
        if (!IsActiveAndEnabled || !mShouldMove || UITouch.PressedObject is null)
        {
            return;
        }
        if (mDragID == NoDrag)
        {
            mDragID = TouchId;
        }
        // The touch layer itself stops counting the touch as a click once it moved far enough.
        Vector2 moved = UITouch.TotalDelta;
        // The distance covered before the first Drag is subtracted from then on, so the content
        // doesn't jump: a first delta of 12 moves nothing, and a following 15 moves it by 3.
        if (smoothDragStart && !mDragStarted)
        {
            mDragStarted = true;
            mDragStartOffset = moved;
        }
        Vector2 touch = new Vector2(mPressPoint.X, mPressPoint.Y) + moved - (smoothDragStart ? mDragStartOffset : Vector2.Zero);
        if (!RayHitsPlane(touch, out Vector3 hit))
        {
            return;
        }
        // Measured from the previous hit, not from the press, so each call moves only by what is
        // new.
        Vector3 offset = hit - mLastPos;
        mLastPos = hit;
        if (offset != Vector3.Zero)
        {
            offset = LimitToMovementAxes(offset);
        }
        // With momentumAmount 35 each call adds 0.35 * 0.67 of the offset, so a 10 unit move adds
        // about 2.35.
        mMomentum = Vector3.Lerp(mMomentum, mMomentum + (offset * (momentumAmount * 0.01f)), 0.67f);
        if (iOSDragEmulation && ConstrainOffset().Length() > 1f)
        {
            // Beyond the edge the content follows at half speed, so the edge is felt.
            MoveAbsolute(offset * 0.5f);
            mMomentum *= 0.5f;
        }
        else
        {
            MoveAbsolute(offset);
        }
        if (restrictWithinPanel && Clips && dragEffect != DragEffect.MomentumAndSpring)
        {
            RestrictWithinBounds(true, canMoveHorizontally, canMoveVertically);
        }
    }

    /// <summary>A wheel turn; turning the other way first drops what is still pending.</summary>
    public void Scroll(float delta)
    {
        if (!IsActiveAndEnabled || scrollWheelFactor == 0f)
        {
            return;
        }
        DisableSpring();
        mShouldMove = shouldMove;
        // A delta of 0 has sign 0, so it also drops a pending amount.
        if (MathF.Sign(mScroll) != MathF.Sign(delta))
        {
            mScroll = 0f;
        }
        mScroll += delta * scrollWheelFactor;
    }

    /// <summary>Bar fading, wheel push, glide and its damping, on real frame time.</summary>
    protected override void LateUpdate()
    {
        float t = Time.UnscaledDeltaTime;
        FadeScrollBars(t);
        if (mShouldMove && !mPressed)
        {
            // The push is added again on each frame while mScroll decays towards 0, so one wheel
            // turn speeds up and then fades out.
            mMomentum -= Vector3.Transform(WheelPush(), Transform.Rotation);
            if (mMomentum.Length() > 0.0001f)
            {
                mScroll = UIMath.SpringLerp(mScroll, 0f, 20f, t);
                MoveAbsolute(UIMath.SpringDampen(ref mMomentum, 9f, t));
                if (restrictWithinPanel && Clips)
                {
                    RestrictWithinBounds(false, canMoveHorizontally, canMoveVertically);
                }
                // Also reached when RestrictWithinBounds has just zeroed the momentum at an edge,
                // so the callback marks the end of the glide there too.
                if (mMomentum.Length() < 0.0001f)
                {
                    onDragFinished?.Invoke();
                }
                return;
            }
            mScroll = 0f;
            mMomentum = Vector3.Zero;
        }
        else
        {
            mScroll = 0f;
        }
        // The returned movement is dropped: a finger that rests before lifting loses its momentum
        // and the content does not fling.
        UIMath.SpringDampen(ref mMomentum, 9f, t);
    }

    private bool Clips => panel is { Constrains: true };

    /// <summary>Where the UI camera's ray through a screen point in UI units meets the drag plane.</summary>
    private bool RayHitsPlane(Vector2 touch, out Vector3 hit)
    {
        // The ray runs straight along +Z. For an unrotated plane the distance comes out as
        // RayStartDepth, 1000, and the hit keeps the touch's X and Y.
        var origin = new Vector3(touch, mPressPoint.Z - RayStartDepth);
        var direction = Vector3.UnitZ;
        float facing = Vector3.Dot(mPlane.Normal, direction);
        // A plane seen edge-on has no usable hit, and dividing by facing would blow up.
        if (MathF.Abs(facing) < 1e-6f)
        {
            hit = default;
            return false;
        }
        float distance = -(Vector3.Dot(mPlane.Normal, origin) + mPlane.D) / facing;
        hit = origin + (direction * distance);
        return distance >= 0f;
    }

    /// <summary>
    /// The result is in local axes; LateUpdate rotates and subtracts it. Unrestricted content takes
    /// the wheel sideways. One turn of 1 at factor 0.25 gives 0.0125 in the first frame.
    /// </summary>
    private Vector3 WheelPush() => movement switch
    {
        Movement.Horizontal or Movement.Unrestricted => new Vector3(mScroll * 0.05f, 0f, 0f),
        Movement.Vertical => new Vector3(0f, mScroll * 0.05f, 0f),
        _ => new Vector3(mScroll * customMovement.X * 0.05f, mScroll * customMovement.Y * 0.05f, 0f),
    };

    private void FadeScrollBars(float t)
    {
        if (showScrollBars == ShowCondition.Always || (horizontalScrollBar == null && verticalScrollBar == null))
        {
            return;
        }
        bool horizontal = false;
        bool vertical = false;
        // OnlyIfNeeded passes straight through, so there the fit of the content alone decides;
        // WhenDragging also needs a claimed drag or a noticeable glide.
        if (showScrollBars != ShowCondition.WhenDragging || mDragID != NoDrag || mMomentum.Length() > 0.01f)
        {
            horizontal = shouldMoveHorizontally;
            vertical = shouldMoveVertically;
        }
        FadeBar(horizontalScrollBar, horizontal, t);
        FadeBar(verticalScrollBar, vertical, t);
    }

    private static void FadeBar(UIScrollBar? bar, bool wanted, float t)
    {
        if (bar == null)
        {
            return;
        }
        // A full fade in takes 1/6 second and a full fade out 1/3 second.
        float alpha = Math.Clamp(bar.Alpha + (wanted ? t * 6f : -t * 3f), 0f, 1f);
        if (bar.Alpha != alpha)
        {
            bar.Alpha = alpha;
        }
    }

    /// <summary>
    /// The offset is masked in local axes and rotated back, so the limits follow a rotated view.
    /// Custom movement scales rather than masks: a local (10, 4) with factors (1, 0.5) becomes (10,
    /// 2).
    /// </summary>
    private Vector3 LimitToMovementAxes(Vector3 offset)
    {
        Quaternion rotation = Transform.Rotation;
        Vector3 local = Vector3.Transform(offset, Quaternion.Inverse(rotation));
        local = movement switch
        {
            Movement.Horizontal => new Vector3(local.X, 0f, 0f),
            Movement.Vertical => new Vector3(0f, local.Y, 0f),
            Movement.Unrestricted => new Vector3(local.X, local.Y, 0f),
            _ => new Vector3(local.X * customMovement.X, local.Y * customMovement.Y, 0f),
        };
        return Vector3.Transform(local, rotation);
    }
}
