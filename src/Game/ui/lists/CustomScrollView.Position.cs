/*
 * Places the content and keeps three things in step: this object's local position, the panel's
 * clip offset and the scroll bars. Movement from drags and glides arrives at MoveAbsolute, is
 * converted to local space and applied by MoveRelative, which then refreshes the bars. A bar moved
 * by the player goes the other way, through SetDragAmount, while mIgnoreCallbacks stops the view's
 * own bar updates from coming back as input. The results rest on mBounds, which has to be set
 * before positions or bar sizes mean anything.
 */
using System.Numerics;
using Engine;
using Engine.UI;

public partial class CustomScrollView
{
    /// <summary>
    /// Strength handed to SpringPanel.Begin when content is sprung back inside.
    /// </summary>
    private const float SpringBackStrength = 13f;

    /// <summary>
    /// Checks both axes, even one the movement setting does not allow.
    /// </summary>
    public bool RestrictWithinBounds(bool instant) => RestrictWithinBounds(instant, true, true);

    /// <summary>
    /// Brings the content back inside the clip region along the given axes: at once when
    /// <paramref name="instant"/> or without spring, else by the panel spring. True when it had to move.
    /// </summary>
    public bool RestrictWithinBounds(bool instant, bool horizontal, bool vertical)
    {
        Vector2 constraint = ConstrainOffset();
        if (!horizontal)
        {
            constraint.X = 0f;
        }
        if (!vertical)
        {
            constraint.Y = 0f;
        }
        // Up to one unit outside is tolerated, so rounding leftovers don't start a correction.
        if (constraint.Length() <= 1f)
        {
            return false;
        }
        // The jump also clears momentum and wheel, which would otherwise carry the content out
        // again on the next frame.
        if (instant || dragEffect != DragEffect.MomentumAndSpring)
        {
            MoveRelative(new Vector3(constraint, 0f));
            mMomentum = Vector3.Zero;
            mScroll = 0f;
        }
        else
        {
            // The spring ends on whole units. Momentum is left alone here, so a glide can run on
            // while the spring pulls back.
            Vector3 target = Transform.LocalPosition + new Vector3(constraint, 0f);
            target.X = MathF.Round(target.X);
            target.Y = MathF.Round(target.Y);
            SpringPanel.Begin(GameObject, target, SpringBackStrength);
        }
        return true;
    }

    /// <summary>Sets each bar's size and position from the bounds and the shown region; the bounds are never measured.</summary>
    public virtual void UpdateScrollbars(bool recalculateBounds)
    {
        if (panel is not { } p || (horizontalScrollBar == null && verticalScrollBar == null))
        {
            return;
        }
        // Despite its name, the flag only re-evaluates whether the content may move.
        if (recalculateBounds)
        {
            mShouldMove = shouldMove;
        }
        ClipRegion clip = p.FinalClipRegion;
        bool soft = p.Clipping == UIClipping.SoftClip;
        // An empty width is skipped, as it would be a division by zero below.
        if (horizontalScrollBar != null && mBounds.Max.X > mBounds.Min.X)
        {
            float half = (clip.Width * 0.5f) - (soft ? p.ClipSoftness.X : 0f);
            float width = mBounds.Max.X - mBounds.Min.X;
            // The hidden shares on each side. Bounds 0 to 400 with a 200 wide hard clip centred at
            // 150 give 0.125 before and 0.375 after, so the bar gets size 0.5 and value 0.25.
            // Content that fits hides nothing and gives size 1, value 0.
            float before = Math.Clamp((clip.CenterX - half - mBounds.Min.X) / width, 0f, 1f);
            float after = Math.Clamp((mBounds.Max.X - half - clip.CenterX) / width, 0f, 1f);
            float sum = before + after;
            SetBar(horizontalScrollBar, 1f - sum, sum > 0.001f ? before / sum : 0f);
        }
        if (verticalScrollBar != null && mBounds.Max.Y > mBounds.Min.Y)
        {
            float half = (clip.Height * 0.5f) - (soft ? p.ClipSoftness.Y : 0f);
            float height = mBounds.Max.Y - mBounds.Min.Y;
            float below = Math.Clamp((clip.CenterY - half - mBounds.Min.Y) / height, 0f, 1f);
            float above = Math.Clamp((mBounds.Max.Y - half - clip.CenterY) / height, 0f, 1f);
            float sum = below + above;
            // Y grows upwards while the bar counts from the top, so the share is inverted: nothing
            // hidden above gives 0.
            SetBar(verticalScrollBar, 1f - sum, sum > 0.001f ? 1f - (below / sum) : 0f);
        }
    }

    /// <summary>
    /// Shows the part of the content at (<paramref name="x"/>, <paramref name="y"/>): 0 the left
    /// and top edge, 1 the right and bottom edge.
    /// </summary>
    public virtual void SetDragAmount(float x, float y, bool updateScrollbars)
    {
        DisableSpring();
        // Both axes need an extent, even when only one can move; otherwise nothing happens beyond
        // stopping the spring.
        if (panel is not { } p || mBounds.Min.X == mBounds.Max.X || mBounds.Min.Y == mBounds.Max.Y)
        {
            return;
        }
        ClipRegion region = p.FinalClipRegion;
        float cx = MathF.Round(region.CenterX);
        float cy = MathF.Round(region.CenterY);
        float hx = MathF.Round(region.Width) * 0.5f;
        float hy = MathF.Round(region.Height) * 0.5f;
        // These are the limits for the clip centre, not for the content edges. Bounds 0 to 400
        // with a 200 wide region give 100 to 300, so x = 0.25 centres on 150, matching the value
        // UpdateScrollbars computes.
        float left = mBounds.Min.X + hx;
        float right = mBounds.Max.X - hx;
        float bottom = mBounds.Min.Y + hy;
        float top = mBounds.Max.Y - hy;
        // Soft edges widen the range, so the outermost content can clear the faded border.
        if (p.Clipping == UIClipping.SoftClip)
        {
            left -= p.ClipSoftness.X;
            right += p.ClipSoftness.X;
            bottom -= p.ClipSoftness.Y;
            top += p.ClipSoftness.Y;
        }
        float ox = MathF.Round(Lerp(left, right, x));
        float oy = MathF.Round(Lerp(top, bottom, y));
        // The content shifts against the clip centre, so the window stays put on screen. When bars
        // are to be updated, only the clip offset is set.
        if (!updateScrollbars)
        {
            Vector3 pos = Transform.LocalPosition;
            if (canMoveHorizontally)
            {
                pos.X += cx - ox;
            }
            if (canMoveVertically)
            {
                pos.Y += cy - oy;
            }
            Transform.LocalPosition = pos;
        }
        // An axis that cannot move keeps its current, rounded centre.
        if (canMoveHorizontally)
        {
            cx = ox;
        }
        if (canMoveVertically)
        {
            cy = oy;
        }
        p.ClipOffset = new Vector2(cx - p.BaseClipRegion.CenterX, cy - p.BaseClipRegion.CenterY);
        if (updateScrollbars)
        {
            UpdateScrollbars(false);
        }
    }

    /// <summary>Moves to <see cref="relativePositionOnReset"/>.</summary>
    public void ResetPosition()
    {
        // The first call moves the content together with the clip offset; the second leaves the
        // content in place and brings the bars into line.
        if (GameObject.ActiveInHierarchy)
        {
            SetDragAmount(relativePositionOnReset.X, relativePositionOnReset.Y, false);
            SetDragAmount(relativePositionOnReset.X, relativePositionOnReset.Y, true);
        }
    }

    /// <summary>
    /// Both bars are read because SetDragAmount sets both axes; a missing bar counts as 0, the left
    /// or top edge. Passing false keeps the view from writing to the bar being moved.
    /// </summary>
    public void OnHorizontalBar()
    {
        if (!mIgnoreCallbacks)
        {
            SetDragAmount(horizontalScrollBar?.Value ?? 0f, verticalScrollBar?.Value ?? 0f, false);
        }
    }

    public void OnVerticalBar()
    {
        if (!mIgnoreCallbacks)
        {
            SetDragAmount(horizontalScrollBar?.Value ?? 0f, verticalScrollBar?.Value ?? 0f, false);
        }
    }

    /// <summary>Moves the content by <paramref name="relative"/> of this object's space; the clip window moves the other way.</summary>
    public virtual void MoveRelative(Vector3 relative)
    {
        Transform.LocalPosition += relative;
        if (panel is { } p)
        {
            p.ClipOffset -= new Vector2(relative.X, relative.Y);
        }
        UpdateScrollbars(false);
    }

    /// <summary>Moves the content by a world-space <paramref name="absolute"/>.</summary>
    public void MoveAbsolute(Vector3 absolute)
    {
        // A transform without an inverse, such as one scaled to 0, leaves the content where it is.
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal))
        {
            return;
        }
        // Subtracting the transformed origin removes the translation, leaving a pure direction.
        // For an object at X 100 with scale 2, a world move of 10 gives -45 - (-50) = 5.
        MoveRelative(Vector3.Transform(absolute, toLocal) - Vector3.Transform(Vector3.Zero, toLocal));
    }

    /// <summary>
    /// The shift that would bring the bounds back inside the panel; without a panel it is zero,
    /// which callers read as being inside.
    /// </summary>
    private Vector2 ConstrainOffset()
    {
        if (panel is not { } p)
        {
            return Vector2.Zero;
        }
        return p.CalculateConstrainOffset(new Vector2(mBounds.Min.X, mBounds.Min.Y), new Vector2(mBounds.Max.X, mBounds.Max.Y));
    }

    // The bars report their change; this view ignores the moves it makes itself.
    private void SetBar(UIScrollBar bar, float size, float value)
    {
        // Otherwise the bar's handler would call SetDragAmount, stopping the spring and rounding
        // the position in mid-glide. The finally block matters: a flag left set would make the
        // view deaf to its bars.
        mIgnoreCallbacks = true;
        try
        {
            bar.BarSize = size;
            bar.Value = value;
        }
        finally
        {
            mIgnoreCallbacks = false;
        }
    }

    // Clamped, as the platform's interpolation is.
    private static float Lerp(float from, float to, float t) => from + ((to - from) * Math.Clamp(t, 0f, 1f));
}
