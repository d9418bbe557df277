using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Lets code hook the touch notifications of an object without a component class of its own:
/// <c>UIEventListener.Get(go).OnClick = OnRowClicked;</c>. Each delegate gets the object.
/// </summary>
public sealed class UIEventListener : Component, IClickHandler, IPressHandler, IDragHandler, IScrollHandler,
    IDragStartHandler, IDragOverHandler, IDragOutHandler, IDragEndHandler
{
    public Action<GameObject>? OnClick;
    public Action<GameObject, bool>? OnPress;
    public Action<GameObject, Vector2>? OnDrag;
    public Action<GameObject, float>? OnScroll;
    public Action<GameObject>? OnDragStart;
    /// <summary>A drag passed over this object; the second object is the one dragged.</summary>
    public Action<GameObject, GameObject>? OnDragOver;
    /// <summary>A drag left this object; the second object is the one dragged.</summary>
    public Action<GameObject, GameObject>? OnDragOut;
    public Action<GameObject>? OnDragEnd;

    /// <summary>The listener on <paramref name="go"/>, added when it has none.</summary>
    public static UIEventListener Get(GameObject go) => go.GetOrAddComponent<UIEventListener>();

    /// <summary>True when a click delegate is set, which makes the object tappable.</summary>
    public bool TakesTaps => OnClick is not null;

    void IClickHandler.OnClick() => OnClick?.Invoke(GameObject);

    void IPressHandler.OnPress(bool pressed) => OnPress?.Invoke(GameObject, pressed);

    void IDragHandler.OnDrag(Vector2 delta) => OnDrag?.Invoke(GameObject, delta);

    void IScrollHandler.OnScroll(float delta) => OnScroll?.Invoke(GameObject, delta);

    void IDragStartHandler.OnDragStart() => OnDragStart?.Invoke(GameObject);

    void IDragOverHandler.OnDragOver(GameObject dragged) => OnDragOver?.Invoke(GameObject, dragged);

    void IDragOutHandler.OnDragOut(GameObject dragged) => OnDragOut?.Invoke(GameObject, dragged);

    void IDragEndHandler.OnDragEnd() => OnDragEnd?.Invoke(GameObject);
}
