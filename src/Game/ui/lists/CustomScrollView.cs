using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// A clipped panel the player drags, with momentum, spring-back at the ends and optional
/// scroll bars. The content is moved by moving this object while the panel's clip offset
/// moves the other way. Its content bounds are never measured: a list that keeps only a few
/// rows (<see cref="CustomGrid"/>) sets <see cref="bounds"/> itself.
/// </summary>
public partial class CustomScrollView : Component
{
    public enum Movement
    {
        Horizontal = 0,
        Vertical = 1,
        Unrestricted = 2,
        Custom = 3,
    }

    public enum DragEffect
    {
        None = 0,
        Momentum = 1,
        MomentumAndSpring = 2,
    }

    public enum ShowCondition
    {
        Always = 0,
        OnlyIfNeeded = 1,
        WhenDragging = 2,
    }

    public delegate void OnDragFinished();

    /// <summary>The drag id while no touch drags the content.</summary>
    private const int NoDrag = -10;

    public Movement movement = Movement.Vertical;
    public DragEffect dragEffect = DragEffect.MomentumAndSpring;
    public bool restrictWithinPanel = true;
    public bool disableDragIfFits;
    public bool smoothDragStart = true;
    public bool iOSDragEmulation = true;
    public float scrollWheelFactor = 0.25f;
    public float momentumAmount = 35f;
    public UIScrollBar? horizontalScrollBar;
    public UIScrollBar? verticalScrollBar;
    public ShowCondition showScrollBars = ShowCondition.OnlyIfNeeded;
    public Vector2 customMovement = new(1f, 0f);
    public Vector2 relativePositionOnReset = Vector2.Zero;
    public OnDragFinished? onDragFinished;
    /// <summary>Older form of the movement axes, turned into <see cref="movement"/> at creation.</summary>
    public Vector3 scale = Vector3.Zero;

    private UIPanel? mPanel;
    private Plane mPlane;
    private Vector3 mLastPos;
    private Vector3 mPressPoint;
    private bool mPressed;
    private Vector3 mMomentum = Vector3.Zero;
    private float mScroll;
    private BoundingBox mBounds;
    private bool mShouldMove;
    private bool mIgnoreCallbacks;
    private int mDragID = NoDrag;
    private Vector2 mDragStartOffset = Vector2.Zero;
    private bool mDragStarted;
    private Action<UIProgressBar>? horizontalBarHandler;
    private Action<UIProgressBar>? verticalBarHandler;

    public UIPanel? panel => mPanel ??= GameObject.GetComponent<UIPanel>();

    /// <summary>The content box in this object's space, as its list set it.</summary>
    public BoundingBox bounds
    {
        get => mBounds;
        set => mBounds = value;
    }

    public bool canMoveHorizontally =>
        movement is Movement.Horizontal or Movement.Unrestricted || (movement == Movement.Custom && customMovement.X != 0f);

    public bool canMoveVertically =>
        movement is Movement.Vertical or Movement.Unrestricted || (movement == Movement.Custom && customMovement.Y != 0f);

    public virtual bool shouldMoveHorizontally
    {
        get
        {
            if (panel is not { } p)
            {
                return false;
            }
            float size = mBounds.Size.X;
            if (p.Clipping == UIClipping.SoftClip)
            {
                size += p.ClipSoftness.X * 2f;
            }
            return size > p.Width;
        }
    }

    public virtual bool shouldMoveVertically
    {
        get
        {
            if (panel is not { } p)
            {
                return false;
            }
            float size = mBounds.Size.Y;
            if (p.Clipping == UIClipping.SoftClip)
            {
                size += p.ClipSoftness.Y * 2f;
            }
            return size > p.Height;
        }
    }

    /// <summary>Whether a drag moves the content: always, unless it should stay still while it fits.</summary>
    public virtual bool shouldMove
    {
        get
        {
            if (!disableDragIfFits)
            {
                return true;
            }
            if (panel is not { } p)
            {
                return false;
            }
            ClipRegion clip = p.FinalClipRegion;
            float hx = clip.Width == 0f ? Screen.Width : clip.Width * 0.5f;
            float hy = clip.Height == 0f ? Screen.Height : clip.Height * 0.5f;
            if (canMoveHorizontally && (mBounds.Min.X < clip.CenterX - hx || mBounds.Max.X > clip.CenterX + hx))
            {
                return true;
            }
            return canMoveVertically && (mBounds.Min.Y < clip.CenterY - hy || mBounds.Max.Y > clip.CenterY + hy);
        }
    }

    /// <summary>The glide still to come; setting it lets the content move.</summary>
    public Vector3 currentMomentum
    {
        get => mMomentum;
        set
        {
            mMomentum = value;
            mShouldMove = true;
        }
    }

    /// <summary>True between a press that could move the content and its release.</summary>
    public bool isPressed => mPressed;

    /// <summary>The wheel amount still pushing the content.</summary>
    public float pendingScroll => mScroll;

    /// <summary>Switches off the panel spring on this object, if one runs.</summary>
    public void DisableSpring()
    {
        SpringPanel? spring = GameObject.GetComponent<SpringPanel>();
        if (spring != null)
        {
            spring.Enabled = false;
        }
    }

    public void OnPanelChange() => UpdateScrollbars(true);

    protected override void Awake()
    {
        mPanel = GameObject.GetComponent<UIPanel>();
        if (mPanel != null && mPanel.Clipping == UIClipping.None)
        {
            mPanel.Clipping = UIClipping.ConstrainButDontClip;
        }
        if (movement != Movement.Custom && scale.LengthSquared() > 0.001f)
        {
            movement = (scale.X, scale.Y) switch
            {
                (1f, 0f) => Movement.Horizontal,
                (0f, 1f) => Movement.Vertical,
                (1f, 1f) => Movement.Unrestricted,
                _ => Movement.Custom,
            };
            if (movement == Movement.Custom)
            {
                customMovement = new Vector2(scale.X, scale.Y);
            }
            scale = Vector3.Zero;
        }
    }

    protected override void Start()
    {
        UpdateScrollbars(true);
        if (horizontalScrollBar != null)
        {
            horizontalBarHandler ??= _ => OnHorizontalBar();
            horizontalScrollBar.OnChange.Add(horizontalBarHandler);
            horizontalScrollBar.Alpha = showScrollBars == ShowCondition.Always || shouldMoveHorizontally ? 1f : 0f;
        }
        if (verticalScrollBar != null)
        {
            verticalBarHandler ??= _ => OnVerticalBar();
            verticalScrollBar.OnChange.Add(verticalBarHandler);
            verticalScrollBar.Alpha = showScrollBars == ShowCondition.Always || shouldMoveVertically ? 1f : 0f;
        }
    }

    protected override void OnDestroy()
    {
        if (horizontalBarHandler != null)
        {
            horizontalScrollBar?.OnChange.Remove(horizontalBarHandler);
        }
        if (verticalBarHandler != null)
        {
            verticalScrollBar?.OnChange.Remove(verticalBarHandler);
        }
    }
}
