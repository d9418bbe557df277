/*
 * Builds the plane map screen's object tree in code and wires its components together, leaving the
 * data to be filled in later. Build makes the panel and its frame, then hangs two hidden parts
 * under it, one for voting and one for battle. The helpers typically create an object under the
 * parent they are given, add its component, fill the component's fields with the labels, sprites
 * and buttons they make, and return what the caller has to store. Repeated pieces such as plane
 * rows, cells and warriors are built once as hidden templates. Close and vote handlers are bound
 * to a component instance, so the component must be added before its buttons.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The plane map screen: the vote part with its list and detail pop-ups, and the battle part
/// with the clipped, scrollable land grid (cell template, piece, building and monster templates),
/// the further pop-ups of the plane campaign and the bottom detail bar.
/// </summary>
public static class PlaneBattlePanelLayout
{
    // Captions of the vote figures, the time left and the plane's size; the text table has none for them.
    // The weight each of the player's votes carries: voting does not spend it.
    private const string VoteValueCaption = "我的投票权重";
    /// <summary>
    /// Used by both the list's row template and the detail, so a change here shows in both places.
    /// </summary>
    private const string VotesCaption = "当前票数";
    private const string RestTimeCaption = "剩余时间";
    private const string SizeCaption = "面积";

    /// <summary>Product slots of a plane row and of the detail.</summary>
    public const int ProductSlots = 4;

    /// <summary>
    /// Serves as the grid step and as the side of a cell's sprite, so neighbouring cells touch
    /// without a gap. ClipSize / CellSize gives the visible cells per side: 600 / 100 = 6. The
    /// sprite takes it cast to int, so a fraction would be cut off there but kept in the step.
    /// </summary>
    public const float CellSize = 100f;

    /// <summary>The map's visible region: six cells by six.</summary>
    public const float ClipSize = 600f;

    /// <summary>
    /// Returns the root that LoadedPanel hands out, while the frame and both parts hang under the
    /// panel component's own object. Both parts start hidden, so opening the screen also means
    /// activating the part that is wanted.
    /// </summary>
    [ScreenLayout("SmallPanel/PlaneBattlePanel")]
    public static GameObject Build()
    {
        PlaneBattlePanel panel = LoadedPanel<PlaneBattlePanel>("PlaneBattlePanel", out GameObject root);
        GameObject go = panel.GameObject;
        // The return handler is a method of this panel instance, which is why the panel has to
        // exist before the frame.
        Frame(go, UIState.PlaneBattleState, panel.OnReturnBtnClicked);
        panel.voteRoot = VoteRoot(go);
        panel.battleRoot = BattleRoot(go);
        return root;
    }

    /// <summary>
    /// The vote part's ApplyInfo switches only the two pop-ups built here, never this parent, so
    /// the parent has to be activated separately for either to be seen.
    /// </summary>
    private static PlaneBattlePanelVoteRoot VoteRoot(GameObject parent)
    {
        GameObject go = Hidden(parent, "VoteRoot");
        PlaneBattlePanelVoteRoot vote = go.AddComponent<PlaneBattlePanelVoteRoot>();
        vote.voteTargetPopUp = ListPopUp(go);
        vote.voteTargetDetailPopUp = DetailPopUp(go);
        return vote;
    }


    private static PlaneBattlePanelVoteTargetPopUp ListPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "ListPopUp", PopUpManager.ScreenPopUpDepth);
        PlaneBattlePanelVoteTargetPopUp list = go.AddComponent<PlaneBattlePanelVoteTargetPopUp>();
        Label(go, "VoteValueCaption", VoteValueCaption);
        list.voteValueLabel = Label(go, "VoteValue", "");
        Label(go, "RestTimeCaption", RestTimeCaption);
        // The timer component sits on the label's own object and gets its end time only through
        // Init, which the pop-up calls each time it opens.
        list.restTimeLabel = Label(go, "RestTime", "").GameObject.AddComponent<SelfUpdateTimeLabel>();
        var rowsObject = new GameObject("Rows", go);
        rowsObject.AddComponent<UIGrid>();
        PlaneBattlePanelVoteTargetPropRoot rows = rowsObject.AddComponent<PlaneBattlePanelVoteTargetPropRoot>();
        rows.propRoot = rowsObject;
        // The template hangs under the pop-up and not under the grid object, so it is not one of
        // the children that the grid arranges.
        rows.propTemplate = PlaneRow(go);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), list.OnCloseBtnClicked);
        list.theVoteTargetPropRoot = rows;
        return list;
    }

    /// <summary>
    /// The row's labels stay empty until PlaneBattlePanelVoteTargetProp.ApplyInfo fills them. The
    /// same call sets infoCache, without which a tap on the row does nothing.
    /// </summary>
    private static GameObject PlaneRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Row");
        PlaneBattlePanelVoteTargetProp row = go.AddComponent<PlaneBattlePanelVoteTargetProp>();
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.planeIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.planeNameLabel = Label(go, "Name", "");
        // Both kind captions are built with fixed text, and only their objects are kept because
        // ApplyInfo just switches them: planeType 1 shows this one, 2 shows the next, and any
        // other value shows neither.
        row.planeTypeGO_Individual = Label(go, "Individual", "个人位面").GameObject;
        row.planeTypeGO_Cross = Label(go, "Cross", "跨服位面").GameObject;
        row.planeProductGI = Products(go);
        Label(go, "VotesCaption", VotesCaption);
        row.recentTicketNumLabel = Label(go, "Votes", "");
        row.guildMasterAlreadyVotedMark = Label(go, "GuildMasterVoted", "会长已投").GameObject;
        return go;
    }

    /// <summary>
    /// Makes the cards Product1 to Product4 under one holder and returns them in that order for
    /// PlaneProducts.Show. ToArray runs the lazy query here, so the cards are created once and the
    /// same objects are kept.
    /// </summary>
    private static GeneralItem[] Products(GameObject parent)
    {
        var products = new GameObject("Products", parent);
        return Enumerable.Range(1, ProductSlots).Select(i => GeneralItemLayout.Card(products, "Product" + i)).ToArray();
    }

    /// <summary>
    /// Repeats the weight, time and vote count of the list, because the list is hidden while the
    /// detail is open.
    /// </summary>
    private static PlaneBattlePanelVoteTargetDetailPopUp DetailPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "DetailPopUp", PopUpManager.ScreenPopUpDepth);
        PlaneBattlePanelVoteTargetDetailPopUp detail = go.AddComponent<PlaneBattlePanelVoteTargetDetailPopUp>();
        Label(go, "VoteValueCaption", VoteValueCaption);
        detail.voteValueLabel = Label(go, "VoteValue", "");
        Label(go, "VotesCaption", VotesCaption);
        detail.recentVoteCountLabel = Label(go, "Votes", "");
        Label(go, "RestTimeCaption", RestTimeCaption);
        detail.restTimeLabel = Label(go, "RestTime", "").GameObject.AddComponent<SelfUpdateTimeLabel>();
        detail.planeNameLabel = Label(go, "Name", "");
        detail.planeIndividualGO = Label(go, "Individual", "个人位面").GameObject;
        detail.planeCrossGO = Label(go, "Cross", "跨服位面").GameObject;
        detail.planeIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        detail.guildMasterAlreadyVotedMark = Label(go, "GuildMasterVoted", "会长已投").GameObject;
        Label(go, "SizeCaption", SizeCaption);
        detail.planeSizeLabel = Label(go, "Size", "");
        detail.mainTargetLabel = Label(go, "MainEnemy", "");
        detail.bossNameLabel = Label(go, "Guardian", "");
        detail.productSprite = Products(go);
        // The two vote buttons are alternatives: ApplyInfo shows this one while haveVoted is false
        // and the gray one, which gets no handler, once it is true.
        detail.voteBtnNormal = Button(go, "VoteBtn", "投票", detail.OnVoteBtnClicked);
        detail.voteBtnGray = Button(go, "VoteBtnGray", "已投票", null);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), detail.OnCloseBtnClicked);
        return detail;
    }

    /// <summary>
    /// Passes the battle component on to the map before its pop-up fields are set. The builders
    /// below only store that reference, so the order holds as long as none of them reads those
    /// fields while building.
    /// </summary>
    private static PlaneBattlePanelBattleRoot BattleRoot(GameObject parent)
    {
        GameObject go = Hidden(parent, "BattleRoot");
        PlaneBattlePanelBattleRoot battle = go.AddComponent<PlaneBattlePanelBattleRoot>();
        battle.hexBuildingTemplate = BuildingTemplate(go);
        battle.relatedKomaTemplate = KomaTemplate(go, "MonsterTemplate").GameObject;
        // KomaTemplate returns an active object, so the template has to be switched off here or it
        // would appear on the screen as a stray piece.
        battle.relatedKomaTemplate.SetActive(false);
        battle.theHexRoot = Map(go, battle);
        Button(go, "BottomDetailBtn", "详情", battle.OnBottomDetailBtnClicked);
        battle.theTransportPopUp = TransportPopUp(go);
        battle.theTreasureCavePopUp = TreasureCavePopUp(go);
        battle.theStructurePopUp = StructurePopUp(go);
        battle.theEnterBattlePopUp = EnterBattlePopUp(go);
        battle.theSyncMapPopUp = SyncMapPopUp(go);
        BottomDetail(go);
        Hidden(go, "HexDetail").AddComponent<PlaneBattlePanelHexDetailPanel>();
        return battle;
    }

    /// <summary>
    /// Nests the map as clip panel and scroll view outside, with the clip box and the Hexes holder
    /// as separate children. Cells, the player's piece and the highlight template go under Hexes,
    /// so they share one coordinate space.
    /// </summary>
    private static PlaneBattlePanelBattleHexRoot Map(GameObject parent, PlaneBattlePanelBattleRoot battle)
    {
        var map = new GameObject("Map", parent);
        UIPanel clip = map.AddComponent<UIPanel>();
        clip.Depth = 10;
        clip.Clipping = UIClipping.Clip;
        // The region is centred on the map's origin, so with 600 units a side it runs from -300 to
        // 300 on both axes.
        clip.BaseClipRegion = new ClipRegion(0f, 0f, ClipSize, ClipSize);
        UIScrollView scroll = map.AddComponent<UIScrollView>();
        // The grid is 50 cells of 100 units each way, 5000 against a window of 600, so it has to
        // scroll on both axes.
        scroll.Movement = ScrollMovement.Unrestricted;
        // PlaneBattlePanelHighLightHex.Show casts a line against ClipBoxLayerMask to find the
        // window's edge for its arrow. The layer set here must be in that mask, or the line misses
        // the box and the arrow is not moved to the edge.
        var box = new GameObject("ClipBox", map) { Layer = 12 };
        BoxCollider clipBox = box.AddComponent<BoxCollider>();

        var hexes = new GameObject("Hexes", map);
        // Cell (0, 0) sits in the region's top-left corner when the map is not scrolled.
        float corner = (ClipSize - CellSize) / 2f;
        // With the sizes above, corner is (600 - 100) / 2 = 250, so the holder sits at (-250,
        // 250). A cell centred there spans -300 to -200 across and 200 to 300 up, flush with the
        // region's left and top edges.
        hexes.Transform.LocalPosition = new Vector3(-corner, corner, 0f);
        PlaneBattlePanelBattleHexRoot root = hexes.AddComponent<PlaneBattlePanelBattleHexRoot>();
        root.battleRoot = battle;
        root.targetUIPanel = clip;
        root.boxColliderRepresentingClippingArea = clipBox;
        root.cellWidth = CellSize;
        root.cellHeight = CellSize;
        root.propPrefab = CellTemplate(hexes, battle, scroll);
        root.playerKoma = KomaTemplate(hexes, "PlayerKoma");
        // KomaTemplate has just assigned komaSprite, so the null-forgiving mark holds.
        root.playerKoma.komaSprite!.SpriteName = "PlayerKoma";
        Label(root.playerKoma.GameObject, "Mark", "我");
        // The piece starts hidden, since no position is known until the map's data arrives.
        root.playerKoma.GameObject.SetActive(false);
        root.centerGO = new GameObject("Center", hexes);
        root.highLightGOPrefab = HighLightTemplate(hexes, battle, scroll);
        return root;
    }

    /// <summary>
    /// Builds the cell for two users: the grid's prefab and the copy inside the highlight template.
    /// A change here affects both. The scroll view is handed in because the cell keeps a reference
    /// to it, so it must be created first.
    /// </summary>
    private static PlaneBattlePanelBattleHex CellTemplate(GameObject parent, PlaneBattlePanelBattleRoot battle, UIScrollView scroll)
    {
        GameObject go = Hidden(parent, "HexTemplate");
        PlaneBattlePanelBattleHex hex = go.AddComponent<PlaneBattlePanelBattleHex>();
        hex.battleRoot = battle;
        hex.scrollView = scroll;
        hex.hexSprite = new GameObject("Terrain", go).AddComponent<UISprite>();
        hex.hexSprite.Width = (int)CellSize;
        hex.hexSprite.Height = (int)CellSize;
        // The terrain name is a child of the sprite and follows its visibility and position, while
        // the index label below belongs to the cell itself.
        hex.terrainNameLabel = Label(hex.hexSprite.GameObject, "Name", "");
        hex.nameLabel = Label(go, "Index", "");
        return hex;
    }

    /// <summary>
    /// Unlike the other templates, the piece is returned active and without a sprite name. Both
    /// callers switch it off themselves, and a new caller has to decide the same.
    /// </summary>
    private static PlaneBattlePanelBattleHexKoma KomaTemplate(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        PlaneBattlePanelBattleHexKoma koma = go.AddComponent<PlaneBattlePanelBattleHexKoma>();
        koma.komaSprite = new GameObject("Sprite", go).AddComponent<UISprite>();
        return koma;
    }

    private static GameObject BuildingTemplate(GameObject parent)
    {
        GameObject go = Hidden(parent, "BuildingTemplate");
        PlaneBattlePanelBattleHexBuilding building = go.AddComponent<PlaneBattlePanelBattleHexBuilding>();
        building.buildingSprite = new GameObject("Sprite", go).AddComponent<UISprite>();
        building.buildingTypeLabel = Label(go, "Type", "");
        return go;
    }

    private static PlaneBattlePanelHighLightHex HighLightTemplate(GameObject parent, PlaneBattlePanelBattleRoot battle, UIScrollView scroll)
    {
        GameObject go = Hidden(parent, "HighLightTemplate");
        PlaneBattlePanelHighLightHex highlight = go.AddComponent<PlaneBattlePanelHighLightHex>();
        highlight.relatedBattleHex = CellTemplate(go, battle, scroll);
        // CellTemplate returns a hidden cell. It is switched on here so that the highlight's own
        // Show and Hide alone decide whether it is seen.
        highlight.relatedBattleHex.GameObject.SetActive(true);
        highlight.arrowRoot = new GameObject("Arrow", go);
        return highlight;
    }

    private static PlaneBattlePanelTransportPopUp TransportPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "TransportPopUp", PopUpManager.ScreenPopUpDepth);
        PlaneBattlePanelTransportPopUp popUp = go.AddComponent<PlaneBattlePanelTransportPopUp>();
        popUp.TitleLabel = Label(go, "Title", "传送");
        var points = new GameObject("Points", go);
        popUp.theTPPointRoot = points.AddComponent<PlaneBattlePanelTransportPointPropRoot>();
        popUp.theTPPointRoot.propRoot = points;
        // The point template is kept beside the Points holder, not inside it, so the holder starts
        // with no children.
        GameObject row = Hidden(go, "Point");
        PlaneBattlePanelTransportPointProp point = row.AddComponent<PlaneBattlePanelTransportPointProp>();
        point.TPPointIcon = new GameObject("Icon", row).AddComponent<UISprite>();
        point.TPPointNameLabel = Label(row, "Name", "");
        point.cannotTPReasonLabel = Label(row, "Reason", "");
        popUp.theTPPointRoot.propTemplate = row;
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static PlaneBattlePanelTreasureCavePopUp TreasureCavePopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "TreasureCavePopUp", PopUpManager.ScreenPopUpDepth);
        PlaneBattlePanelTreasureCavePopUp popUp = go.AddComponent<PlaneBattlePanelTreasureCavePopUp>();
        popUp.titleLabel = Label(go, "Title", "宝藏洞窟");
        // Creates Box1 to Box3 in order. ToArray forces the lazy query to run now; each further
        // enumeration of an unmaterialised query would create another three boxes.
        popUp.treasureBoxs = Enumerable.Range(1, 3).Select(i =>
        {
            var boxObject = new GameObject("Box" + i, go);
            PlaneBattlePanelTreasureCaveTreasureBox box = boxObject.AddComponent<PlaneBattlePanelTreasureCaveTreasureBox>();
            box.closedTreasureBox = new GameObject("Closed", boxObject);
            // A box starts closed: the opened picture is hidden and the closed one is left active.
            box.openedTreasureBox = Hidden(boxObject, "Opened");
            box.playerNameLabel = Label(boxObject, "Player", "");
            return box;
        }).ToArray();
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static PlaneBattlePanelStructurePopUp StructurePopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "StructurePopUp", PopUpManager.ScreenPopUpDepth);
        PlaneBattlePanelStructurePopUp popUp = go.AddComponent<PlaneBattlePanelStructurePopUp>();
        popUp.titleLabel = Label(go, "Title", "");
        popUp.structureIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        popUp.durationLabel = Label(go, "Duration", "");
        popUp.occupationStateLabel = Label(go, "Occupation", "");
        var functions = new GameObject("Functions", go);
        PlaneBattleStructureFunctionPropRoot rows = functions.AddComponent<PlaneBattleStructureFunctionPropRoot>();
        rows.propRoot = functions;
        // As with the transport points, the row template stays outside the holder that receives
        // the rows.
        GameObject row = Hidden(go, "Function");
        PlaneBattleStructureFunctionProp function = row.AddComponent<PlaneBattleStructureFunctionProp>();
        function.functionIcon = new GameObject("Icon", row).AddComponent<UISprite>();
        function.functionNameLabel = Label(row, "Name", "");
        function.costSPAmountLabel = Label(row, "Cost", "");
        function.descriptionLabel = Label(row, "Description", "");
        rows.propTemplate = row;
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static PlaneBattleEnterBattlePopUp EnterBattlePopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "EnterBattlePopUp", PopUpManager.ScreenPopUpDepth);
        PlaneBattleEnterBattlePopUp popUp = go.AddComponent<PlaneBattleEnterBattlePopUp>();
        popUp.attackerNumLabel = Label(go, "AttackerNum", "");
        popUp.attackerGuildNameLabel = Label(go, "AttackerGuild", "");
        popUp.defenderNumLabel = Label(go, "DefenderNum", "");
        popUp.defenderGuildNameLabel = Label(go, "DefenderGuild", "");
        popUp.attendBattleBtnLeft = Button(go, "AttendLeftBtn", "参战", null);
        popUp.attendBattleBtnRight = Button(go, "AttendRightBtn", "参战", null);
        popUp.countDownTimeLabel = Label(go, "CountDown", "").GameObject.AddComponent<SelfUpdateTimeLabel>();
        // The cast gives the collection expression a type, which foreach needs in order to
        // compile. Both sides get the same structure, each with its own holder and its own row
        // template.
        foreach (string side in (string[])["AttackerWarriors", "DefenderWarriors"])
        {
            var warriors = new GameObject(side, go);
            PlaneBattleEnterBattlePopUpWarriorPropRoot rows = warriors.AddComponent<PlaneBattleEnterBattlePopUpWarriorPropRoot>();
            rows.propRoot = warriors;
            // Here the template is a child of the holder itself, so the holder already has one
            // child before any warrior is added. Code that counts or clears its children must
            // allow for that.
            GameObject row = Hidden(warriors, "Warrior");
            PlaneBattleEnterBattlePopUpWarriorProp warrior = row.AddComponent<PlaneBattleEnterBattlePopUpWarriorProp>();
            warrior.portrait = new GameObject("Portrait", row).AddComponent<UISprite>();
            warrior.warriorNameLabel = Label(row, "Name", "");
            warrior.rebornTimesLabel = Label(row, "Reborn", "");
            rows.propTemplate = row;
        }
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>
    /// The counts start as empty text and the three textures without an image, so the pop-up has
    /// nothing to show until it is filled.
    /// </summary>
    private static PlaneBattlePanelSyncMapPopUp SyncMapPopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "SyncMapPopUp", PopUpManager.ScreenPopUpDepth);
        PlaneBattlePanelSyncMapPopUp popUp = go.AddComponent<PlaneBattlePanelSyncMapPopUp>();
        popUp.myMapHexCountLabel = Label(go, "MyCells", "");
        popUp.guildMapHexCountLabel = Label(go, "GuildCells", "");
        popUp.map1 = new GameObject("Map1", go).AddComponent<UITexture>();
        popUp.map2 = new GameObject("Map2", go).AddComponent<UITexture>();
        popUp.map3 = new GameObject("Map3", go).AddComponent<UITexture>();
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>
    /// This bar is a plain hidden object and not a modal pop-up, so it takes no pop-up depth.
    /// </summary>
    private static void BottomDetail(GameObject parent)
    {
        GameObject go = Hidden(parent, "BottomDetail");
        PlaneBattleBottomDetailPart part = go.AddComponent<PlaneBattleBottomDetailPart>();
        part.structureNameLabel = Label(go, "Name", "");
        part.structureDescriptionLabel = Label(go, "Description", "");
        part.durationLabel = Label(go, "Duration", "");
        part.checkDetailBtn = Button(go, "CheckDetailBtn", "查看", null);
    }
}
