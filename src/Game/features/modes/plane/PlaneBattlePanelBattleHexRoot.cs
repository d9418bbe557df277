using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The land grid of the battle part inside its clipped scroll view. Only the cells of the visible
/// window have views; views that scroll out wait in a queue for the cells that scroll in. Lands
/// are found by their id, so a map the server sends with gaps leaves those cells empty.
/// </summary>
public partial class PlaneBattlePanelBattleHexRoot : Component
{
    /// <summary>Extra cells per direction beyond what the clip region holds, so scrolling never shows a gap.</summary>
    public const int WindowMargin = 3;

    /// <summary>The layer of the clip box the highlight arrows stop at.</summary>
    public const int ClipBoxLayerMask = 4096;

    public PlaneBattlePanelBattleHexKoma? playerKoma;
    public PlaneBattlePanelBattleHex? propPrefab;
    public int recentX;
    public int recentY;
    public float cellWidth = 100f;
    public float cellHeight = 100f;
    public int horizontalCount;
    public int verticalCount;
    public int maxWidthCache;
    public int maxHeightCache;
    public UIPanel? targetUIPanel;
    public BoxCollider? boxColliderRepresentingClippingArea;
    public int horizontalPropNum;
    public int verticalPropNum;
    public GameObject? topLeftGO;
    public GameObject? topRightGO;
    public GameObject? bottomLeftGO;
    public GameObject? bottomRightGO;
    public GameObject? centerGO;
    public PlaneBattlePanelHighLightHex? highLightGOPrefab;
    public List<PlaneBattlePanelHighLightHex> highLightHexList = [];
    public List<PlaneBattlePanelBattleHex> hexList = [];
    public Queue<PlaneBattlePanelBattleHex> propQueue = new();
    public List<C_Land> landList = [];
    public C_PlanesPVEInfo? playerInfoCache;

    /// <summary>The battle root whose templates the cells use and which a tapped cell asks to move.</summary>
    public PlaneBattlePanelBattleRoot? battleRoot;

    private readonly Dictionary<int, C_Land> landsByID = [];

    public void ApplyInfo(List<C_Land> lands, C_PlanesPVEInfo playerInfo, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(lands);
        ArgumentNullException.ThrowIfNull(playerInfo);
        maxWidthCache = Math.Max(1, width);
        maxHeightCache = Math.Max(1, height);
        PreProcessLandList(lands);
        landList = [.. lands];
        playerInfoCache = playerInfo;
        FitClipBox();
        // A second fill reuses the views of the first.
        foreach (PlaneBattlePanelBattleHex hex in hexList)
        {
            PutIntoPropQueue(hex);
        }
        hexList.Clear();
        PlaceCorners(width, height);
        (recentX, recentY) = WindowCell();
        RefreshUI(recentX, recentY);
    }

    /// <summary>The land of a grid index, or null where the map has no land.</summary>
    public C_Land? LandAt(int index) => landsByID.GetValueOrDefault(index);

    public int GetIndex(int x, int y) => x + (y * maxWidthCache);

    public (int X, int Y) GetXY(int index) => (index % maxWidthCache, index / maxWidthCache);

    public static Vector3 placeHex(int x, int y, float cellWidth, float cellHeight) => new(x * cellWidth, -y * cellHeight, 0f);

    public void RefreshUI(int inputRecentX, int inputRecentY)
    {
        for (int i = hexList.Count - 1; i >= 0; i--)
        {
            if (!hexIsInVisible(hexList[i]))
            {
                PutIntoPropQueue(hexList[i]);
                hexList.RemoveAt(i);
            }
        }
        var shown = hexList.Select(h => h.index).ToHashSet();
        for (int x = inputRecentX; x < inputRecentX + horizontalCount && x < maxWidthCache; x++)
        {
            for (int y = inputRecentY; y < inputRecentY + verticalCount && y < maxHeightCache; y++)
            {
                if (LandAt(GetIndex(x, y)) is not { } land || shown.Contains(land.id))
                {
                    continue;
                }
                PlaneBattlePanelBattleHex? hex = GetPropFromQueue() ?? CreateProp();
                if (hex == null)
                {
                    return;
                }
                hex.GameObject.SetActive(true);
                hex.ApplyInfo(land);
                hexList.Add(hex);
                (int cx, int cy) = GetXY(land.id);
                hex.Transform.LocalPosition = placeHex(cx, cy, cellWidth, cellHeight);
            }
        }
        SetKomaPosition();
    }

    public void SetKomaPosition()
    {
        if (playerKoma == null || playerInfoCache == null)
        {
            return;
        }
        int position = playerInfoCache.playerPosID;
        if (hexList.Find(h => h.index == position) is { } hex)
        {
            playerKoma.PlaceAt(hex);
            return;
        }
        playerKoma.Hide();
        playerKoma.RecentHex = null;
    }

    public void MoveKomaToHexID(int id)
    {
        if (hexList.Find(h => h.index == id) is not { } hex)
        {
            Log.Info("NOT FOUND targetIndex = " + id);
            return;
        }
        playerKoma?.MoveTo(hex);
    }

    /// <summary>
    /// Marks the building cells in id order: a land with a building is its root and covers the
    /// cells of the building's rectangle not yet examined; a land without one has none.
    /// </summary>
    public void PreProcessLandList(List<C_Land> lands)
    {
        ArgumentNullException.ThrowIfNull(lands);
        landsByID.Clear();
        foreach (C_Land land in lands)
        {
            if (land.id < 0 || land.id >= maxWidthCache * maxHeightCache)
            {
                Log.Warning("land outside the map id = " + land.id);
                continue;
            }
            if (!landsByID.TryAdd(land.id, land))
            {
                Log.Warning("land sent twice id = " + land.id);
            }
        }
        foreach (C_Land land in landsByID.Values.OrderBy(l => l.id))
        {
            if (land.buildingRootState != -1)
            {
                continue;
            }
            if (land.buildingType < 1)
            {
                land.buildingRootState = 2;
                continue;
            }
            land.buildingRootState = 0;
            PlaneConfigManager.PlaneBuildingConfig row = PlaneConfigManager.GetPlaneBuildingConfig(land.buildingType);
            BrushTargetIndex(lands, land.id, row.width, row.height);
        }
    }

    /// <summary>Covers the rectangle from the root's cell, inside the map, where a land exists and is unexamined.</summary>
    public void BrushTargetIndex(List<C_Land> lands, int index, int brushWidth, int brushHeight)
    {
        ArgumentNullException.ThrowIfNull(lands);
        (int x0, int y0) = GetXY(index);
        for (int x = x0; x < x0 + brushWidth && x < maxWidthCache; x++)
        {
            for (int y = y0; y < y0 + brushHeight && y < maxHeightCache; y++)
            {
                if (LandAt(GetIndex(x, y)) is { buildingRootState: -1 } covered)
                {
                    covered.buildingRootState = 1;
                }
            }
        }
    }

    public PlaneBattlePanelBattleHex? CreateProp()
    {
        if (propPrefab == null)
        {
            return null;
        }
        propPrefab.GameObject.SetActive(true);
        PlaneBattlePanelBattleHex hex = GameObject.Instantiate(propPrefab, GameObject);
        hex.GameObject.Name = "Hex";
        hex.battleRoot = battleRoot;
        propPrefab.GameObject.SetActive(false);
        return hex;
    }

    public PlaneBattlePanelBattleHex? GetPropFromQueue() => propQueue.Count > 0 ? propQueue.Dequeue() : null;

    public void PutIntoPropQueue(PlaneBattlePanelBattleHex hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        if (playerKoma != null && playerKoma.RecentHex == hex)
        {
            // The piece must not vanish with a recycled view.
            playerKoma.Transform.SetParent(Transform);
            playerKoma.Hide();
            playerKoma.RecentHex = null;
        }
        hex.GameObject.SetActive(false);
        propQueue.Enqueue(hex);
    }

    public bool hexIsInVisible(PlaneBattlePanelBattleHex hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        if (targetUIPanel == null || hex.hexSprite == null)
        {
            return true;
        }
        return targetUIPanel.IsVisible(hex.hexSprite);
    }

    protected override void Update()
    {
        (int x, int y) = WindowCell();
        if (x != recentX || y != recentY)
        {
            recentX = x;
            recentY = y;
            RefreshUI(x, y);
        }
        UpdateHightLightHex();
    }

    /// <summary>The cell at the window's top-left corner, never before the map's first.</summary>
    private (int X, int Y) WindowCell()
    {
        Vector2 offset = targetUIPanel?.ClipOffset ?? Vector2.Zero;
        int x = Math.Max(0, (int)MathF.Floor(offset.X / cellWidth));
        int y = Math.Max(0, (int)MathF.Floor(-offset.Y / cellHeight));
        return (x, y);
    }

    /// <summary>The clip box over the panel's region sizes the window, which never exceeds the map.</summary>
    private void FitClipBox()
    {
        ClipRegion clip = targetUIPanel?.BaseClipRegion ?? new ClipRegion(0f, 0f, cellWidth, cellHeight);
        if (boxColliderRepresentingClippingArea != null)
        {
            boxColliderRepresentingClippingArea.Center = new Vector3(clip.CenterX, clip.CenterY, 0f);
            boxColliderRepresentingClippingArea.Size = new Vector3(clip.Width, clip.Height, 1f);
        }
        horizontalCount = Math.Min(maxWidthCache, ((int)clip.Width / Math.Max(1, (int)cellWidth)) + WindowMargin);
        verticalCount = Math.Min(maxHeightCache, ((int)clip.Height / Math.Max(1, (int)cellHeight)) + WindowMargin);
    }
}
