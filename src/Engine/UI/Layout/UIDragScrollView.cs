using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Put on the rows of a scroll view so that a press, drag or wheel turn on a row scrolls
/// the list: it hands them to <see cref="ScrollView"/>, or to the nearest scroll view above.
/// </summary>
public sealed class UIDragScrollView : Component, IPressHandler, IDragHandler, IScrollHandler
{
    public UIScrollView? ScrollView { get; set; }

    private UIScrollView? Target => ScrollView ?? GameObject.Parent?.GetComponentInParent<UIScrollView>();

    void IPressHandler.OnPress(bool pressed) => Target?.Press(pressed);

    void IDragHandler.OnDrag(Vector2 delta) => Target?.Drag(delta);

    void IScrollHandler.OnScroll(float delta) => Target?.Scroll(delta);
}
