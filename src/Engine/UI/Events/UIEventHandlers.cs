using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The touch notifications a component receives for the object it sits on. A component
/// implements the ones it cares about; <see cref="UITouch"/> delivers them to every enabled
/// component of the touched object (never to its parents).
/// </summary>
public interface IClickHandler
{
    /// <summary>A press and release on the object without a drag in between.</summary>
    void OnClick();
}

public interface IPressHandler
{
    /// <summary>True when a touch goes down on the object, false when it is lifted.</summary>
    void OnPress(bool pressed);
}

public interface IDragHandler
{
    /// <summary>The touch that went down on the object moved by <paramref name="delta"/> UI units.</summary>
    void OnDrag(Vector2 delta);
}

public interface IScrollHandler
{
    /// <summary>A wheel turn over the object; positive is away from the user.</summary>
    void OnScroll(float delta);
}

public interface IDragOverHandler
{
    /// <summary>A drag that started on <paramref name="dragged"/> passed over this object.</summary>
    void OnDragOver(GameObject dragged);
}

public interface IDragStartHandler
{
    /// <summary>The touch that went down on the object has moved far enough to count as a drag.</summary>
    void OnDragStart();
}

public interface IDragOutHandler
{
    /// <summary>A drag that started on <paramref name="dragged"/> has left this object (or ended over it).</summary>
    void OnDragOut(GameObject dragged);
}

public interface IDragEndHandler
{
    /// <summary>The touch that dragged the object was lifted.</summary>
    void OnDragEnd();
}
