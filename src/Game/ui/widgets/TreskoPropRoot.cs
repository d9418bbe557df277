using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The ring list: a ring of panelSpan + 3 line nodes that holds one spare line above the first
/// visible one and two below the panel. Crossing a line boundary moves single nodes from one
/// end of the ring to the other and rebinds them, so scrolling never creates props.
/// </summary>
public class TreskoPropRoot : Component
{
    public enum CellPivot
    {
        topLeft = 0,
        center = 1,
    }

    public UIPanel? theUIPanel;
    public TreskoProp? propPrefab;
    public int cellWidth;
    public int cellHeight;
    public int oneLineLimitNum;
    public CellPivot cellPivot = CellPivot.center;
    public TreskoPropData[] propDataArray = [];
    public TreskoPropNode? firstNode;
    public int nodeNum;
    public int panelSpan;
    public int maxOverlay;
    public int overlayNum = -100;
    public Vector2 cellOffset;
    public Vector3 startPos;
    public GameObject? topGO;
    public GameObject? bottomGO;
    public bool isVertical;
    public int overlayNumNew;

    protected override void Start() => Init();

    /// <summary>Builds the ring once; later calls do nothing.</summary>
    public void Init()
    {
        // A set firstNode marks the ring as built. If the panel, the prefab or a cell size is
        // missing, nothing is set, so a later call can still build it.
        if (firstNode != null || theUIPanel == null || propPrefab == null || cellWidth <= 0 || cellHeight <= 0)
        {
            return;
        }
        startPos = theUIPanel.Transform.LocalPosition;
        // Without a scroll view the comparison is false and the list counts as horizontal.
        isVertical = theUIPanel.GetComponent<UIScrollView>()?.Movement == ScrollMovement.Vertical;
        int clipWidth = (int)theUIPanel.BaseClipRegion.Width;
        int clipHeight = (int)theUIPanel.BaseClipRegion.Height;
        if (oneLineLimitNum <= 0)
        {
            oneLineLimitNum = Math.Max(1, isVertical ? clipWidth / cellWidth : clipHeight / cellHeight);
        }
        // Rounds up so that a partly visible line counts: a clip height of 450 with cells of 100
        // gives 549 / 100 = 5 lines, hence 8 nodes.
        panelSpan = isVertical ? (clipHeight + cellHeight - 1) / cellHeight : (clipWidth + cellWidth - 1) / cellWidth;
        nodeNum = panelSpan + 3;
        TreskoPropNode? previous = null;
        for (int i = 0; i < nodeNum; i++)
        {
            var node = new TreskoPropNode();
            node.CreatePropList(i, oneLineLimitNum, propPrefab, this);
            node.prevNode = previous;
            if (previous != null)
            {
                previous.nextNode = node;
            }
            firstNode ??= node;
            previous = node;
        }
        firstNode!.prevNode = previous;
        previous!.nextNode = firstNode;
        cellOffset = cellPivot == CellPivot.center ? new Vector2(0.5f, 0.5f) : Vector2.Zero;
    }

    /// <summary>Binds the data and shows it from the top.</summary>
    public void ApplyInfo(TreskoPropData[] dataList)
    {
        ArgumentNullException.ThrowIfNull(dataList);
        Init();
        propDataArray = dataList;
        if (firstNode == null || theUIPanel == null)
        {
            return;
        }
        // Index of the last line that holds data: 10 entries at 4 per line give 13 / 4 - 1 = 2,
        // and an empty array gives -1.
        maxOverlay = ((oneLineLimitNum + dataList.Length - 1) / oneLineLimitNum) - 1;
        topGO = DockPoint(topGO, "top", true);
        bottomGO = DockPoint(bottomGO, "bottom", false);
        theUIPanel.Transform.LocalPosition = startPos;
        theUIPanel.ClipOffset = Vector2.Zero;
        // Scrolling may have turned the ring; starting at the current firstNode keeps node order
        // and line order the same.
        TreskoPropNode node = firstNode;
        for (int i = 0; i < nodeNum; i++)
        {
            PlaceLine(node, i);
            node = node.nextNode!;
        }
    }

    protected override void Update()
    {
        if (firstNode == null || theUIPanel == null)
        {
            return;
        }
        // Floor and not a plain cast, so pulling the list 30 units past its start with cells of
        // 100 gives line -1, not 0.
        overlayNumNew = isVertical
            ? (int)MathF.Floor(-theUIPanel.ClipOffset.Y / cellHeight)
            : (int)MathF.Floor(theUIPanel.ClipOffset.X / cellWidth);
        if (overlayNumNew != overlayNum)
        {
            overlayNum = overlayNumNew;
            RefreshUI(overlayNum);
        }
    }

    /// <summary>Moves ring nodes so the ring starts one line above the target line.</summary>
    public void RefreshUI(int target)
    {
        if (firstNode == null || firstNode.propList.Count == 0)
        {
            return;
        }
        Vector3 first = firstNode.propList[0].Transform.LocalPosition;
        int cur = isVertical
            ? (int)(-first.Y - (cellOffset.Y * cellHeight)) / cellHeight
            : (int)(first.X - (cellOffset.X * cellWidth)) / cellWidth;
        int d = target - cur;
        if (d <= 0)
        {
            int line = cur - 1;
            for (int n = 0; n < 1 - d && line >= 0; n++, line--)
            {
                TreskoPropNode last = firstNode.prevNode!;
                PlaceLine(last, line);
                firstNode = last;
            }
            return;
        }
        for (int i = 0; i < d - 1; i++)
        {
            int line = cur + i + panelSpan + 3;
            if (line > maxOverlay)
            {
                break;
            }
            PlaceLine(firstNode, line);
            firstNode = firstNode.nextNode!;
        }
    }

    private void PlaceLine(TreskoPropNode node, int line)
    {
        node.UpdatePosition(cellWidth, cellHeight, line, cellOffset, isVertical);
        node.ApplyPropData(propDataArray, line * oneLineLimitNum, oneLineLimitNum);
    }

    // The markers sit one cell outside the lines at the first and last line, giving the scroll view the list's full length.
    private GameObject? DockPoint(GameObject? marker, string which, bool isTop)
    {
        if (marker == null && propPrefab != null)
        {
            marker = GameObject.Instantiate(propPrefab.GameObject, GameObject);
            marker.Name = "Dock" + which;
        }
        if (marker == null)
        {
            return null;
        }
        float ox = cellOffset.X;
        float oy = cellOffset.Y;
        marker.Transform.LocalPosition = isVertical
            ? new Vector3((ox - 1) * cellWidth, isTop ? 0 : -((maxOverlay + oy) * cellHeight), 0)
            : new Vector3(isTop ? 0 : (maxOverlay + ox) * cellWidth, (oy + 1) * cellHeight, 0);
        marker.Transform.LocalScale = Vector3.One;
        marker.SetActive(true);
        return marker;
    }
}
