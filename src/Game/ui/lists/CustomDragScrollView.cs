using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Put on the rows of a <see cref="CustomScrollView"/> so that a press, drag or wheel turn on a
/// row moves the list: it hands them to the scroll view set here, or to the nearest one above.
/// </summary>
public class CustomDragScrollView : Component, IPressHandler, IDragHandler, IScrollHandler
{
    public CustomScrollView? scrollView;
    /// <summary>Older name of <see cref="scrollView"/>, moved into it when enabled.</summary>
    public CustomScrollView? draggablePanel;

    private Transform? mTrans;
    private CustomScrollView? mScroll;
    private bool mAutoFind;

    /// <summary>Takes the nearest scroll view on this object or above when none is set.</summary>
    public void FindScrollView()
    {
        CustomScrollView? found = GameObject.GetComponentInParent<CustomScrollView>();
        if (scrollView == null)
        {
            scrollView = found;
            mAutoFind = true;
        }
        else if (scrollView == found)
        {
            mAutoFind = true;
        }
        mScroll = scrollView;
    }

    public void OnPress(bool pressed)
    {
        // A scroll view set by hand since the last look-up wins over the found one.
        if (mAutoFind && mScroll != scrollView)
        {
            mScroll = scrollView;
            mAutoFind = false;
        }
        if (scrollView == null || !IsActiveAndEnabled)
        {
            return;
        }
        scrollView.Press(pressed);
        if (!pressed && mAutoFind)
        {
            // The row may have moved to another list while it was held.
            scrollView = (mTrans ?? Transform).GameObject.GetComponentInParent<CustomScrollView>();
            mScroll = scrollView;
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (scrollView != null && GameObject.ActiveInHierarchy)
        {
            scrollView.Drag();
        }
    }

    public void OnScroll(float delta)
    {
        if (scrollView != null && GameObject.ActiveInHierarchy)
        {
            scrollView.Scroll(delta);
        }
    }

    protected override void OnEnable()
    {
        mTrans = Transform;
        if (scrollView == null && draggablePanel != null)
        {
            scrollView = draggablePanel;
            draggablePanel = null;
        }
        FindScrollView();
    }

    protected override void Start() => FindScrollView();
}
