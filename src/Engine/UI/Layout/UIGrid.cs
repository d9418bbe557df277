using System.Numerics;

namespace Engine.UI;

public enum GridArrangement
{
    /// <summary>Fills rows left to right, starting a new row below after <see cref="UIGrid.MaxPerLine"/> cells.</summary>
    Horizontal,
    /// <summary>Fills columns top to bottom, starting a new column to the right after <see cref="UIGrid.MaxPerLine"/> cells.</summary>
    Vertical,
}

public enum GridSorting
{
    /// <summary>Child order.</summary>
    None,
    /// <summary>By name, ordinal ("Row10" comes before "Row2").</summary>
    Alphabetic,
    /// <summary>By local x, left first.</summary>
    Horizontal,
    /// <summary>By local y, top first.</summary>
    Vertical,
    /// <summary>By <see cref="UIGrid.CustomSort"/>.</summary>
    Custom,
}

/// <summary>
/// Places its children in cells: the first cell's centre at the grid's origin, x growing to
/// the right and y downwards, one cell size apart. It lays out at its first frame, on
/// <see cref="Reposition"/>, and in the frame after <see cref="RepositionNow"/> is set.
/// </summary>
public sealed class UIGrid : UIWidgetContainer
{
    /// <summary>Called after each layout.</summary>
    public List<Action> OnReposition { get; } = [];

    public GridArrangement Arrangement { get; set; } = GridArrangement.Horizontal;

    public float CellWidth { get; set; } = 200f;

    public float CellHeight { get; set; } = 200f;

    /// <summary>Cells per row (horizontal) or per column (vertical); 0 puts every cell on one line.</summary>
    public int MaxPerLine { get; set; }

    public GridSorting Sorting { get; set; } = GridSorting.None;

    public Comparison<GameObject>? CustomSort { get; set; }

    /// <summary>Inactive children take no cell.</summary>
    public bool HideInactive { get; set; } = true;

    /// <summary>A request to lay out in the next frame; cleared when done.</summary>
    public bool RepositionNow { get; set; }

    /// <summary>The children that take cells, in the order they are placed.</summary>
    public List<GameObject> GetChildList()
    {
        var list = GameObject.Children.Where(c => !c.IsDestroyed && (!HideInactive || c.ActiveSelf)).ToList();
        Comparison<GameObject>? order = Sorting switch
        {
            GridSorting.Alphabetic => static (a, b) => string.CompareOrdinal(a.Name, b.Name),
            GridSorting.Horizontal => static (a, b) => a.Transform.LocalPosition.X.CompareTo(b.Transform.LocalPosition.X),
            GridSorting.Vertical => static (a, b) => b.Transform.LocalPosition.Y.CompareTo(a.Transform.LocalPosition.Y),
            GridSorting.Custom => CustomSort,
            _ => null,
        };
        if (order is not null)
        {
            // OrderBy is stable, so equal keys keep their child order.
            list = [.. list.OrderBy(go => go, Comparer<GameObject>.Create(order))];
        }
        return list;
    }

    /// <summary>Lays the children out now.</summary>
    public void Reposition()
    {
        RepositionNow = false;
        var index = 0;
        foreach (var child in GetChildList())
        {
            var line = MaxPerLine > 0 ? index / MaxPerLine : 0;
            var place = MaxPerLine > 0 ? index % MaxPerLine : index;
            var (column, row) = Arrangement == GridArrangement.Horizontal ? (place, line) : (line, place);
            var z = child.Transform.LocalPosition.Z;
            child.Transform.LocalPosition = new Vector3(column * CellWidth, -row * CellHeight, z);
            index++;
        }
        foreach (var handler in OnReposition.ToArray())
        {
            handler();
        }
    }

    protected internal override void Start() => Reposition();

    protected internal override void Update()
    {
        if (RepositionNow)
        {
            Reposition();
        }
    }
}
