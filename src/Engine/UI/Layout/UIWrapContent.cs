using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A long list shown with a few rows: the rows (this object's children) stand
/// <see cref="ItemSize"/> apart along the scroll view's axis, and whenever the panel's window
/// moves, a row that left it by more than half the pool's length jumps to the other end and is
/// handed to <see cref="OnInitializeItem"/> with its new real index. Vertical lists run
/// downwards, so their real indices are 0, -1, -2, … and entry -realIndex belongs in the row.
/// </summary>
public sealed class UIWrapContent : UIWidgetContainer
{
    private UIScrollView? scrollView;
    private bool firstWrap = true;
    private List<GameObject> ordered = [];

    /// <summary>Row object, its index among the rows, its real index in the list.</summary>
    public Action<GameObject, int, int>? OnInitializeItem { get; set; }

    public int ItemSize { get; set; } = 100;

    /// <summary>Switch rows off while they are outside the panel's window.</summary>
    public bool CullContent { get; set; } = true;

    /// <summary>The real indices a row may take; equal values mean no limit.</summary>
    public int MinIndex { get; set; }

    public int MaxIndex { get; set; }

    private bool Horizontal => scrollView?.Movement == ScrollMovement.Horizontal;

    /// <summary>Puts the rows in name order, one item size apart, and wraps.</summary>
    public void SortAlphabetically() => Place([.. Rows().OrderBy(r => r.Name, StringComparer.Ordinal)]);

    /// <summary>Puts the rows in their order along the scroll axis, one item size apart, and wraps.</summary>
    public void SortBasedOnScrollMovement()
    {
        var rows = Rows();
        FindScrollView();
        rows = Horizontal
            ? [.. rows.OrderBy(r => r.Transform.LocalPosition.X)]
            : [.. rows.OrderByDescending(r => r.Transform.LocalPosition.Y)];
        Place(rows);
    }

    /// <summary>Moves every row that left the window to the other end of the pool and reports it.</summary>
    public void WrapContent()
    {
        if (!FindScrollView())
        {
            return;
        }
        // The rows in the order they were last placed; rows added since go at the end.
        ordered.RemoveAll(r => r.IsDestroyed || r.Parent != GameObject);
        ordered.AddRange(Rows().Except(ordered));
        var rows = ordered;
        var panel = scrollView!.Panel;
        var extents = ItemSize * rows.Count * 0.5f;
        var corners = panel.LocalCorners;
        var origin = UISpace.PositionIn(GameObject, panel.GameObject);
        var centre = ((corners[0] + corners[2]) * 0.5f) - new Vector2(origin.X, origin.Y);
        var horizontal = Horizontal;
        var min = (horizontal ? corners[0].X - origin.X : corners[0].Y - origin.Y) - ItemSize;
        var max = (horizontal ? corners[2].X - origin.X : corners[2].Y - origin.Y) + ItemSize;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var position = row.Transform.LocalPosition;
            var along = horizontal ? position.X : position.Y;
            var distance = along - (horizontal ? centre.X : centre.Y);
            if (distance < -extents || distance > extents)
            {
                var moved = along + (distance < 0 ? 2f * extents : -2f * extents);
                var realIndex = (int)MathF.Round(moved / ItemSize);
                if (MinIndex == MaxIndex || (MinIndex <= realIndex && realIndex <= MaxIndex))
                {
                    row.Transform.LocalPosition = horizontal ? position with { X = moved } : position with { Y = moved };
                    along = moved;
                    row.Name = realIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
                    Report(row, i, realIndex);
                }
            }
            else if (firstWrap)
            {
                Report(row, i, (int)MathF.Round(along / ItemSize));
            }
            if (CullContent && !UITouch.IsPressed(row))
            {
                row.SetActive(along > min && along < max);
            }
        }
        firstWrap = false;
    }

    protected internal override void Start()
    {
        if (FindScrollView())
        {
            scrollView!.Panel.OnClipMove.Add(OnPanelMoved);
        }
        SortBasedOnScrollMovement();
    }

    protected internal override void OnDestroy()
    {
        scrollView?.GameObject.GetComponent<UIPanel>()?.OnClipMove.Remove(OnPanelMoved);
    }

    private void OnPanelMoved(UIPanel panel) => WrapContent();

    private void Report(GameObject row, int wrapIndex, int realIndex) => OnInitializeItem?.Invoke(row, wrapIndex, realIndex);

    private List<GameObject> Rows() => [.. GameObject.Children.Where(c => !c.IsDestroyed)];

    private bool FindScrollView()
    {
        scrollView ??= GameObject.GetComponentInParent<UIScrollView>();
        return scrollView is not null;
    }

    private void Place(List<GameObject> rows)
    {
        FindScrollView();
        var horizontal = Horizontal;
        ordered = rows;
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Transform.LocalPosition = horizontal ? new Vector3(i * ItemSize, 0f, 0f) : new Vector3(0f, -i * ItemSize, 0f);
        }
        firstWrap = true;
        WrapContent();
    }
}
