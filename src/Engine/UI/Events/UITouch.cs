using System.Buffers;
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The one touch of the headless screen: taps, presses, drags and wheel turns aimed at an
/// object, delivered to that object's enabled components. An object takes touches when it
/// is visible (<see cref="UIVisibility"/>), none of its <see cref="UIHitArea"/>s is off and no
/// button on it is disabled; it counts as tappable when something on it receives clicks.
/// </summary>
public static class UITouch
{
    /// <summary>Total movement beyond which a press no longer ends in a click, in UI units.</summary>
    public const float ClickThreshold = 10f;

    /// <summary>The object the touch went down on, or null while nothing is pressed.</summary>
    public static GameObject? PressedObject { get; private set; }

    /// <summary>Movement of the current touch since it went down.</summary>
    public static Vector2 TotalDelta { get; private set; }

    /// <summary>True once the current touch moved past <see cref="ClickThreshold"/>.</summary>
    public static bool IsDragging { get; private set; }

    /// <summary>The object the current drag is over (the dragged object itself when it started), or null.</summary>
    public static GameObject? HoveredObject { get; private set; }

    /// <summary>Whether the touch is down on <paramref name="go"/> or on an object below it.</summary>
    public static bool IsPressed(GameObject go)
    {
        return PressedObject is not null && PressedObject.IsChildOf(go);
    }

    /// <summary>Press and release without movement: press, release and click notifications.</summary>
    public static TapResult Tap(GameObject? go)
    {
        var result = Check(go);
        if (go is null || result != TapResult.Tapped)
        {
            return result;
        }
        Press(go);
        Release();
        return TapResult.Tapped;
    }

    /// <summary>Puts the touch down on <paramref name="go"/> (lifting any earlier touch first).</summary>
    public static void Press(GameObject go)
    {
        if (PressedObject is not null)
        {
            Release();
        }
        PressedObject = go;
        TotalDelta = default;
        IsDragging = false;
        Send<IPressHandler>(go, h => h.OnPress(true));
    }

    /// <summary>Moves the pressed touch; the pressed object gets the drag.</summary>
    public static void Drag(Vector2 delta)
    {
        var go = PressedObject;
        if (go is null)
        {
            return;
        }
        TotalDelta += delta;
        if (!IsDragging && TotalDelta.Length() > ClickThreshold)
        {
            IsDragging = true;
            // The drag starts over the object it started on.
            Send<IDragStartHandler>(go, h => h.OnDragStart());
            EnterHover(go, go);
        }
        Send<IDragHandler>(go, h => h.OnDrag(delta));
    }

    /// <summary>Lifts the touch; a touch that did not drag clicks the object it went down on.</summary>
    public static void Release()
    {
        var go = PressedObject;
        if (go is null)
        {
            return;
        }
        var click = !IsDragging;
        if (IsDragging)
        {
            LeaveHover(go);
            Send<IDragEndHandler>(go, h => h.OnDragEnd());
        }
        PressedObject = null;
        Send<IPressHandler>(go, h => h.OnPress(false));
        // The press handlers may have hidden or disabled the object; a click then no longer lands.
        if (click && Check(go) == TapResult.Tapped)
        {
            Send<IClickHandler>(go, h => h.OnClick());
        }
        TotalDelta = default;
        IsDragging = false;
        HoveredObject = null;
    }

    /// <summary>A full drag gesture: press, <paramref name="steps"/> equal moves, release.</summary>
    public static TapResult DragGesture(GameObject? go, Vector2 delta, int steps = 4)
    {
        var result = Check(go, requireReceiver: false);
        if (go is null || result != TapResult.Tapped)
        {
            return result;
        }
        steps = Math.Max(1, steps);
        Press(go);
        for (var i = 0; i < steps; i++)
        {
            Drag(delta / steps);
        }
        Release();
        return TapResult.Tapped;
    }

    public static void Scroll(GameObject go, float delta) => Send<IScrollHandler>(go, h => h.OnScroll(delta));

    /// <summary>
    /// Delivers the click notification to <paramref name="go"/>'s components as a tap would,
    /// but without a touch or any check: code that clicks a control on the user's behalf.
    /// </summary>
    public static void SendClick(GameObject go) => Send<IClickHandler>(go, h => h.OnClick());

    /// <summary>
    /// The pressed touch moves onto <paramref name="target"/>: the object it was over hears the
    /// drag leave (drag out), then the target hears it arrive (drag over), both with the dragged
    /// object. Moving onto the object it is already over does nothing; an inactive target is
    /// left out, as is anything while no drag has started (except a press, for surfaces that
    /// follow the finger without a drag).
    /// </summary>
    public static void DragOver(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (PressedObject is not { } dragged || !target.ActiveInHierarchy)
        {
            return;
        }
        if (!IsDragging)
        {
            Send<IDragOverHandler>(target, h => h.OnDragOver(dragged));
            return;
        }
        if (ReferenceEquals(HoveredObject, target))
        {
            return;
        }
        LeaveHover(dragged);
        EnterHover(target, dragged);
    }

    /// <summary>The dragging touch leaves the object it was over, onto nothing that takes drops.</summary>
    public static void DragOut()
    {
        if (PressedObject is { } dragged && IsDragging)
        {
            LeaveHover(dragged);
        }
    }

    /// <summary>
    /// A whole drag from <paramref name="go"/> onto <paramref name="target"/>: press, a move past
    /// the click threshold, over the target, release there.
    /// </summary>
    public static TapResult DragOnto(GameObject? go, GameObject target, Vector2 delta)
    {
        ArgumentNullException.ThrowIfNull(target);
        var result = Check(go, requireReceiver: false);
        if (go is null || result != TapResult.Tapped)
        {
            return result;
        }
        Press(go);
        Drag(delta.Length() > ClickThreshold ? delta : Vector2.Normalize(delta == Vector2.Zero ? Vector2.UnitX : delta) * (ClickThreshold + 1f));
        DragOver(target);
        Release();
        return TapResult.Tapped;
    }

    private static void EnterHover(GameObject target, GameObject dragged)
    {
        HoveredObject = target;
        Send<IDragOverHandler>(target, h => h.OnDragOver(dragged));
    }

    private static void LeaveHover(GameObject dragged)
    {
        if (HoveredObject is { } previous)
        {
            HoveredObject = null;
            Send<IDragOutHandler>(previous, h => h.OnDragOut(dragged));
        }
    }

    /// <summary>Whether a tap on <paramref name="go"/> would land, and if not, why.</summary>
    public static TapResult Check(GameObject? go, bool requireReceiver = true) =>
        Check(go, requireReceiver, ScreenCovers.FindForTouch());

    internal static TapResult Check(GameObject? go, bool requireReceiver, ScreenCovers covers)
    {
        if (go is null)
        {
            return TapResult.NotFound;
        }
        if (!UIVisibility.IsVisible(go))
        {
            return TapResult.Hidden;
        }
        if (covers.Covers(go))
        {
            return TapResult.Covered;
        }
        var receives = false;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
            {
                continue;
            }
            switch (component)
            {
                case UIHitArea { Enabled: false }:
                    return TapResult.Disabled;
                case UIButton button when button.Enabled && !button.IsEnabled:
                    return TapResult.Disabled;
                case UIEventListener listener:
                    receives |= listener.Enabled && listener.TakesTaps;
                    break;
                case UIEventTrigger trigger:
                    receives |= trigger.Enabled && (trigger.OnClick.Count > 0 || trigger.OnPress.Count > 0);
                    break;
                case IClickHandler:
                case IPressHandler:
                    // A surface that acts on the finger going down (the battle's tap area) takes taps too.
                    receives |= component.Enabled;
                    break;
            }
        }
        return receives || !requireReceiver ? TapResult.Tapped : TapResult.NotTappable;
    }

    internal static void Reset()
    {
        HoveredObject = null;
        PressedObject = null;
        TotalDelta = default;
        IsDragging = false;
    }

    private static void Send<THandler>(GameObject go, Action<THandler> deliver)
        where THandler : class
    {
        // Copy first: a handler may add or remove components of the object. The copy is
        // rented, since a handler may itself touch another object.
        var components = go.Components;
        var count = components.Count;
        var copy = ArrayPool<Component>.Shared.Rent(count);
        try
        {
            var live = 0;
            for (var i = 0; i < count; i++)
            {
                if (!components[i].IsDestroyed)
                {
                    copy[live++] = components[i];
                }
            }
            for (var i = 0; i < live; i++)
            {
                if (copy[i] is THandler handler && copy[i].Enabled)
                {
                    deliver(handler);
                }
            }
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<Component>.Shared.Return(copy);
        }
    }
}
