using Engine;

/// <summary>
/// The battle part: the map's lands joined and ordered by id for the grid, moves to a side
/// neighbour of the player's cell, and the server's confirmations of position and SP.
/// </summary>
public class PlaneBattlePanelBattleRoot : Component
{
    public const int MapWidth = 50;
    public const int MapHeight = 50;

    public PlaneBattlePanelBattleHexRoot? theHexRoot;
    public PlaneBattlePanelTransportPopUp? theTransportPopUp;
    public PlaneBattlePanelTreasureCavePopUp? theTreasureCavePopUp;
    public PlaneBattlePanelStructurePopUp? theStructurePopUp;
    public PlaneBattleEnterBattlePopUp? theEnterBattlePopUp;
    public PlaneBattlePanelSyncMapPopUp? theSyncMapPopUp;
    public GameObject? hexBuildingTemplate;
    public GameObject? relatedKomaTemplate;

    /// <summary>Shared with the grid view, which reads the player's cell from it.</summary>
    public C_PlanesPVEInfo? pveInfoCache;
    public C_PlaneMaps? planeMapsCache;

    public void ApplyInfo(C_EnterPlanesPVE map)
    {
        ArgumentNullException.ThrowIfNull(map);
        pveInfoCache = map.pveInfo ?? new C_PlanesPVEInfo();
        planeMapsCache = map.planeMaps ?? new C_PlaneMaps();
        List<C_Land> lands = planeMapsCache.planeMapList.SelectMany(m => m.landList).ToList();
        lands.Sort(SortByLandID);
        Log.Info("landList.Count = " + lands.Count);
        theHexRoot?.ApplyInfo(lands, pveInfoCache, MapWidth, MapHeight);
    }

    /// <summary>Sends a move only to one of the four cells sharing a side with the player's.</summary>
    public void TryToMoveTo(int index)
    {
        if (pveInfoCache == null)
        {
            return;
        }
        int w = MapWidth;
        int p = pveInfoCache.playerPosID;
        int distance = Math.Abs((index % w) - (p % w)) + Math.Abs((index / w) - (p / w));
        if (distance != 1)
        {
            Log.Info("skip");
            return;
        }
        NetSender.instance.SendPlaneMove(index);
    }

    /// <summary>A reply without its land keeps the piece where it was.</summary>
    public void OnServerMoveResponse(C_PVEMoveResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (pveInfoCache == null)
        {
            return;
        }
        pveInfoCache.SP = response.sp;
        if (response.landInfo == null)
        {
            Log.Warning("move reply without its land");
            return;
        }
        pveInfoCache.playerPosID = response.landInfo.id;
        theHexRoot?.MoveKomaToHexID(response.landInfo.id);
    }

    public void OnServerSPChange(int newValue)
    {
        if (pveInfoCache != null)
        {
            pveInfoCache.SP = newValue;
        }
    }

    public void OnBottomDetailBtnClicked()
    {
    }

    public static int SortByLandID(C_Land a, C_Land b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        return a.id.CompareTo(b.id);
    }
}
