using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// A vertical text list that keeps one row object per visible line plus one, whatever the
/// number of lines: as the scroll view above it moves, the rows are moved to the lines now in
/// view and given their texts. The scroll view never measures this content; the grid tells it
/// the bounds from the number of lines.
/// </summary>
public class CustomGrid : UIWidgetContainer
{
    /// <summary>The row template; each copy carries an <see cref="global::Item"/>.</summary>
    public GameObject? Item;
    public int m_cellHeight = 60;
    public float m_height;
    public int m_maxLine;
    public Item[] m_cellList = [];
    public CustomScrollView? mDrag;
    public float lastY = -1f;
    public List<string> m_listData = [];
    public Vector3 defaultVec;

    public int LineCount => m_listData.Count;

    /// <summary>Appends a line and lays the rows out again.</summary>
    public void AddItem(string name)
    {
        m_listData.Add(name ?? string.Empty);
        Validate();
        UpdateBounds(m_listData.Count);
    }

    /// <summary>Gives each row the line it shows at the scroll view's current position; spare rows wait above the first line.</summary>
    public void Validate()
    {
        if (mDrag == null || m_cellHeight <= 0)
        {
            return;
        }
        float y = Math.Max(0f, mDrag.Transform.LocalPosition.Y);
        int first = (int)MathF.Floor(y / m_cellHeight);
        int end = Math.Min(m_listData.Count, first + m_maxLine);
        for (int i = 0; i < m_cellList.Length; i++)
        {
            Item row = m_cellList[i];
            int line = first + i;
            if (line < end)
            {
                row.text = m_listData[line];
                row.Transform.LocalPosition = new Vector3(0f, -line * m_cellHeight, 0f);
                row.GameObject.SetActive(true);
            }
            else
            {
                // Parked rows keep their text and active state; they sit outside the lines.
                row.Transform.LocalPosition = defaultVec;
            }
        }
    }

    /// <summary>Tells the scroll view the content spans <paramref name="count"/> lines below the grid, and brings it back inside at once.</summary>
    public void UpdateBounds(int count)
    {
        if (mDrag == null)
        {
            return;
        }
        Vector3 p = Transform.LocalPosition;
        // The line total is an int product, as rows are placed on whole line steps.
        int contentHeight = count * m_cellHeight;
        BoundingBox box = BoundingBox.FromCenter(new Vector3(-p.X, p.Y - contentHeight, p.Z), Vector3.One).Encapsulate(p);
        mDrag.bounds = box;
        mDrag.UpdateScrollbars(true);
        mDrag.RestrictWithinBounds(true, true, true);
    }

    /// <summary>Makes the fixed set of row objects, inactive, named "Item0", "Item1" and so on.</summary>
    public void CreateItem()
    {
        if (Item == null)
        {
            Log.Error("CustomGrid has no row template: " + Name);
            m_cellList = [];
            return;
        }
        var rows = new Item[m_maxLine];
        for (int i = 0; i < m_maxLine; i++)
        {
            GameObject go = UITools.AddChild(GameObject, Item);
            go.Transform.LocalScale = Vector3.One;
            go.SetActive(false);
            go.Name = "Item" + i.ToString(CultureInfo.InvariantCulture);
            Item? row = go.GetComponent<Item>();
            if (row == null)
            {
                Log.Error("CustomGrid row template has no Item: " + Item.Name);
                row = go.AddComponent<Item>();
            }
            row.Init();
            rows[i] = row;
        }
        m_cellList = rows;
    }

    protected override void Awake()
    {
        m_listData = [];
        defaultVec = new Vector3(0f, m_cellHeight, 0f);
        mDrag = GameObject.GetComponentInParent<CustomScrollView>();
        if (mDrag == null)
        {
            Log.Error("CustomGrid finds no CustomScrollView above it: " + Name);
            return;
        }
        if (m_cellHeight <= 0)
        {
            Log.Error("CustomGrid needs a positive line height: " + Name);
            return;
        }
        m_height = mDrag.panel?.Height ?? 0f;
        m_maxLine = (int)MathF.Ceiling(m_height / m_cellHeight) + 1;
        CreateItem();
    }

    protected override void Update()
    {
        if (mDrag == null)
        {
            return;
        }
        float y = mDrag.Transform.LocalPosition.Y;
        if (y != lastY)
        {
            Validate();
            lastY = y;
        }
    }
}
