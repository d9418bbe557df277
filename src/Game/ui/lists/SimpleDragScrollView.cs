using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Hands presses and drags on its object to the widget layer's own scroll view (not wheel
/// turns); the scroll view is looked up once, at start, when none is set.
/// </summary>
public class SimpleDragScrollView : Component, IPressHandler, IDragHandler
{
    public UIScrollView? scrollView;

    public void OnDrag(Vector2 delta) => scrollView?.Drag(delta);

    public void OnPress(bool pressed)
    {
        if (scrollView != null && IsActiveAndEnabled)
        {
            scrollView.Press(pressed);
        }
    }

    protected override void Start()
    {
        scrollView ??= GameObject.GetComponentInParent<UIScrollView>();
    }
}
