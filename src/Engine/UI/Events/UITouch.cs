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
        PressedObject = null;
        Send<IPressHandler>(go, h => h.OnPress(false));
        // The press handlers may have hidden or disabled the object; a click then no longer lands.
        if (click && Check(go) == TapResult.Tapped)
        {
            Send<IClickHandler>(go, h => h.OnClick());
        }
        TotalDelta = default;
        IsDragging = false;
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

    /// <summary>The pressed touch passes over <paramref name="target"/>, which hears which object is dragged.</summary>
    public static void DragOver(GameObject target)
    {
        if (PressedObject is { } dragged && target.ActiveInHierarchy)
        {
            Send<IDragOverHandler>(target, h => h.OnDragOver(dragged));
        }
    }

    /// <summary>Whether a tap on <paramref name="go"/> would land, and if not, why.</summary>
    public static TapResult Check(GameObject? go, bool requireReceiver = true) =>
        Check(go, requireReceiver, ScreenCovers.Find());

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
        foreach (var component in go.GetComponents<Component>())
        {
            switch (component)
            {
                case UIHitArea { Enabled: false }:
                    return TapResult.Disabled;
                case UIButton button when button.Enabled && !button.IsEnabled:
                    return TapResult.Disabled;
                case UIEventListener listener:
                    receives |= listener.Enabled && listener.TakesTaps;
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
        PressedObject = null;
        TotalDelta = default;
        IsDragging = false;
    }

    private static void Send<THandler>(GameObject go, Action<THandler> deliver)
        where THandler : class
    {
        // Copy first: a handler may add or remove components of the object.
        foreach (var component in go.GetComponents<Component>().ToArray())
        {
            if (component is THandler handler && component.Enabled)
            {
                deliver(handler);
            }
        }
    }
}
