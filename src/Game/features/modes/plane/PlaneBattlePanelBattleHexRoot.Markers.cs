/*
 * Manages what the land grid holds besides its cells: four corner markers and the highlights of
 * chosen lands. ApplyInfo calls PlaceCorners with the map's size, in the same space as the cells,
 * where x grows to the right and y falls downwards. Update calls UpdateHightLightHex after
 * refreshing recentX and recentY, because each highlight is tested against that window.
 * highLightHexList holds one highlight per target index.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>The map's corner markers, which give the scroll view the whole map as content, and the highlights of far cells.</summary>
public partial class PlaneBattlePanelBattleHexRoot
{
    public GameObject CreateEmptyProp(string name)
    {
        // Taking the size from the cell prefab makes a marker cover a whole cell; without a prefab
        // sprite the grid's cell size is used.
        UIWidget? template = propPrefab?.hexSprite;
        int width = template?.Width ?? (int)cellWidth;
        int height = template?.Height ?? (int)cellHeight;
        var marker = new GameObject(name, GameObject) { Layer = GameObject.Layer };
        marker.Transform.LocalScale = Vector3.One;
        var child = new GameObject("childWidgetGO", marker) { Layer = GameObject.Layer };
        child.Transform.LocalScale = Vector3.One;
        UISprite widget = child.AddComponent<UISprite>();
        widget.Width = width;
        widget.Height = height;
        return marker;
    }

    private void PlaceCorners(int width, int height)
    {
        // Markers are made once and kept, so a later map only moves them.
        topLeftGO ??= CreateEmptyProp("TopLeft");
        topRightGO ??= CreateEmptyProp("TopRight");
        bottomLeftGO ??= CreateEmptyProp("BottomLeft");
        bottomRightGO ??= CreateEmptyProp("BottomRight");
        topLeftGO.Transform.LocalPosition = Vector3.Zero;
        topRightGO.Transform.LocalPosition = new Vector3(cellWidth * (width - 1), 0f, 0f);
        bottomLeftGO.Transform.LocalPosition = new Vector3(0f, cellHeight * (1 - height), 0f);
        // The same spot as the map's last cell: a map 10 wide and 8 high with 100-unit cells gives
        // (900, -700).
        bottomRightGO.Transform.LocalPosition = new Vector3((width - 1) * cellWidth, cellHeight * (1 - height), 0f);
    }

    public void AddNewHighLight(int index)
    {
        // A second request for the same index does nothing, so a target never gets two highlights.
        if (highLightGOPrefab == null || highLightHexList.Exists(h => h.targetIndex == index))
        {
            return;
        }
        // The template is active only while it is copied, so the copy starts active and the
        // template stays out of sight.
        highLightGOPrefab.GameObject.SetActive(true);
        PlaneBattlePanelHighLightHex highlight = GameObject.Instantiate(highLightGOPrefab, GameObject);
        highLightGOPrefab.GameObject.SetActive(false);
        highlight.GameObject.Name = "HighLight" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        highlight.targetIndex = index;
        highLightHexList.Add(highlight);
        if (highlight.relatedBattleHex != null)
        {
            (int x, int y) = GetXY(index);
            // On a map 10 wide, index 23 is column 3, row 2, which places the cell at (300, -200).
            highlight.relatedBattleHex.Transform.LocalPosition = placeHex(x, y, cellWidth, cellHeight);
            if (LandAt(index) is { } land)
            {
                highlight.relatedBattleHex.ApplyInfo(land);
            }
        }
    }

    /// <summary>Highlights of cells inside the window hide; the others point at it from its edge.</summary>
    public void UpdateHightLightHex()
    {
        if (centerGO != null && targetUIPanel != null)
        {
            Vector2 offset = targetUIPanel.ClipOffset;
            ClipRegion clip = targetUIPanel.BaseClipRegion;
            // The middle of the visible region, with this grid's own offset taken away to bring it
            // into the grid's local space.
            centerGO.Transform.LocalPosition = new Vector3(offset.X + clip.CenterX, offset.Y + clip.CenterY, 0f) - Transform.LocalPosition;
        }
        foreach (PlaneBattlePanelHighLightHex highlight in highLightHexList)
        {
            (int x, int y) = GetXY(highlight.targetIndex);
            // Both ends count as inside: with recentX 4 and horizontalCount 8, columns 4 to 12
            // pass.
            bool inWindow = x >= recentX && x <= recentX + horizontalCount && y >= recentY && y <= recentY + verticalCount;
            // Without a centre object there is nothing to point from, so the highlight hides as
            // well.
            if (inWindow || centerGO == null)
            {
                highlight.Hide();
            }
            else
            {
                highlight.Show(centerGO);
            }
        }
    }
}
