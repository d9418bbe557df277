/*
 * Drives the plane's battle map through a panel opened on a screen fixture. Each test feeds a
 * hand-made server map through Enter, then calls the battle root, shifts the grid's clip offset or
 * hands over a move reply, and reads the outcome from the grid, the piece or the queue of sent
 * requests. Expected ids follow one rule, id = x + 50 * y, on a square map of 50 by 50 cells.
 * Because the request queue is static, Enter empties it before the part under test begins.
 */
using System.Numerics;
using Kestrel;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Plane;

/// <summary>The plane's battle part: moves to side neighbours, the grid window, buildings and the piece.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PlaneMapTests : StaticStateTest
{
    /// <summary>
    /// Cells per row, and also the number of rows, since Map makes W * W lands. The literal ids in
    /// the tests depend on it: 103 is cell (3, 2), because 3 + 50 * 2 = 103.
    /// </summary>
    private const int W = 50;

    private readonly ScreenFixture f;
    private readonly PlaneBattlePanel panel;

    public PlaneMapTests()
    {
        f = new ScreenFixture();
        panel = f.Open<PlaneBattlePanel>(UIState.PlaneBattleState);
    }

    public override void Dispose()
    {
        // The fixture is disposed before the base class does its part, the reverse of
        // construction, where the base constructor runs first.
        f.Dispose();
        base.Dispose();
    }

    private PlaneBattlePanelBattleRoot Battle => panel.battleRoot!;

    private PlaneBattlePanelBattleHexRoot Grid => Battle.theHexRoot!;

    /// <summary>
    /// The id is worked out from the cell, so callers give coordinates only and cannot pair a cell
    /// with a wrong id: Land(3, 2) has id 103.
    /// </summary>
    private static C_Land Land(int x, int y, int building = 0) => new() { id = x + (W * y), landType = 1, buildingType = building };

    /// <summary>Every cell of the map but <paramref name="missing"/>, in two maps given in descending then ascending id.</summary>
    private static C_EnterPlanesPVE Map(int player, IEnumerable<int>? missing = null, Func<int, int, C_Land>? make = null)
    {
        var gaps = (missing ?? []).ToHashSet();
        // Gaps are dropped before the land is made, so with ids missing a land's place in the list
        // no longer equals its id. The maker receives column id % W and row id / W; without one,
        // plain lands are made.
        List<C_Land> all = [.. Enumerable.Range(0, W * W).Where(id => !gaps.Contains(id)).Select(id => (make ?? ((x, y) => Land(x, y)))(id % W, id / W))];
        // Joined as they come, the two lists run 2499 down to 1000 and then 0 up to 999, so a grid
        // that kept the arrival order would not be sorted by id.
        return new C_EnterPlanesPVE
        {
            pveInfo = new C_PlanesPVEInfo { playerPosID = player },
            planeMaps = new C_PlaneMaps
            {
                planeMapList =
                [
                    new C_PlaneMap { landList = [.. all.Where(l => l.id >= 1000).Reverse()] },
                    new C_PlaneMap { landList = [.. all.Where(l => l.id < 1000)] },
                ],
            },
        };
    }

    /// <summary>
    /// Applies the map, runs one frame so that frame-driven work is done, and only then empties the
    /// queue. Requests sent while opening or filling the panel therefore never count in a test's
    /// assertions.
    /// </summary>
    private void Enter(C_EnterPlanesPVE map)
    {
        panel.ApplyInfo(map);
        f.Host.RunFrame();
        SentRequests.TakeQueued();
    }

    /// <summary>
    /// Player 102 stands on cell (2, 2): 101 and 103 are its side neighbours, 52 and 152 lie one
    /// row above and below, 153 is diagonal, 104 is two cells off and 102 is the cell itself. Ids
    /// 49 and 50 follow each other but are cells (49, 0) and (0, 1), so a check on the id
    /// difference alone would wrongly accept them.
    /// </summary>
    [Theory]
    [InlineData(102, 103, true)]
    [InlineData(102, 101, true)]
    [InlineData(102, 52, true)]
    [InlineData(102, 152, true)]
    [InlineData(102, 153, false)]
    [InlineData(102, 104, false)]
    [InlineData(102, 102, false)]
    [InlineData(49, 50, false)]
    [InlineData(50, 49, false)]
    [InlineData(0, 1, true)]
    public void TryToMoveTo_SendsOnlyToASideNeighbour(int player, int target, bool sent)
    {
        Enter(Map(player));

        Battle.TryToMoveTo(target);

        List<ProtoMessage> queued = SentRequests.TakeQueued();
        if (sent)
        {
            // Single also fails on a second request, so one call must send exactly one move.
            ProtoMessage move = Assert.Single(queued);
            Assert.Equal(ProtoMsgDefine.C2S_PALNES_MOVE, move.Type);
            Assert.Equal(target, SentRequests.Decode<IntValueProto>(move).value);
        }
        else
        {
            Assert.Empty(queued);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 49)]
    [InlineData(7, 3)]
    [InlineData(0, 49)]
    public void IndexAndCell_AreInverse_AndPlaceRowsDownwards(int x, int y)
    {
        Enter(Map(0));

        // Cell (7, 3) gives 7 + 50 * 3 = 157 and is placed at (700, -300): rows grow downwards, so
        // y is negated.
        int index = Grid.GetIndex(x, y);

        Assert.Equal(x + (W * y), index);
        Assert.Equal((x, y), Grid.GetXY(index));
        Assert.Equal(new Vector3(x * 100f, -y * 100f, 0f), PlaneBattlePanelBattleHexRoot.placeHex(x, y, 100f, 100f));
    }

    [Fact]
    public void Fill_IndexesLandsByID_WhenTheMapHasGapsAndComesUnsorted()
    {
        // Cells 1 and 51 are missing: by position the lands after them would land one and two cells off.
        Enter(Map(52, missing: [1, 51]));

        // A view carries its index in its name, and a cell without a land gets no view at all
        // rather than an empty one.
        Assert.Null(f.FindOnScreen("PlaneBattlePanel/BattleRoot/Map/Hexes/Hex1"));
        Assert.Null(f.FindOnScreen("PlaneBattlePanel/BattleRoot/Map/Hexes/Hex51"));
        foreach (PlaneBattlePanelBattleHex hex in Grid.hexList)
        {
            (int x, int y) = Grid.GetXY(hex.index);
            Assert.Equal(hex.index, hex.landInfoCache!.id);
            Assert.Equal(new Vector3(x * 100f, -y * 100f, 0f), hex.Transform.LocalPosition);
        }
        // Id 52 comes after both gaps and so stands at position 50 of the sorted list, while
        // position 52 holds id 54. Looking the player's land up by position would put the piece
        // two cells off.
        Assert.Equal(52, Grid.playerKoma!.RecentHex!.index);
        // A cell reads as its terrain's name and its land's id.
        string terrain = PlaneConfigManager.GetPlanePuzzleConfig(1).description!;
        Assert.NotEmpty(terrain);
        Assert.Contains(f.Screen().Items, item => item.Path.EndsWith("/Hexes/Hex2", StringComparison.Ordinal) && item.Text == terrain + " 2");
        Assert.Equal(W * W - 2, Grid.landList.Count);
        // Strictly rising neighbours prove both that the list is sorted and that no id occurs
        // twice.
        Assert.True(Grid.landList.Zip(Grid.landList.Skip(1)).All(p => p.First.id < p.Second.id));
    }

    [Fact]
    public void Buildings_RootOnTheFirstCell_CoverTheirRectangle_AndOnlyTheRootDrawsThem()
    {
        // Castle (2 × 2) at (3, 4), every cell of it sent with the building; another at the last column.
        Enter(Map(0, make: (x, y) => Land(x, y, (x is 3 or 4 && y is 4 or 5) || (x == 49 && y == 0) ? SampleData.SampleTables.PlaneCastle : 0)));

        // The states seen here are 0 for the cell that roots a building, 1 for a cell covered by
        // it and 2 for a cell without one.
        Assert.Equal(0, Grid.LandAt(Grid.GetIndex(3, 4))!.buildingRootState);
        Assert.All(new[] { (4, 4), (3, 5), (4, 5) }, c => Assert.Equal(1, Grid.LandAt(Grid.GetIndex(c.Item1, c.Item2))!.buildingRootState));
        Assert.Equal(2, Grid.LandAt(Grid.GetIndex(5, 4))!.buildingRootState);
        // The second castle is sent on cell 49 = (49, 0) alone. Cell 99 = (49, 1) comes without a
        // building yet must count as covered, while 50 = (0, 1) must stay free: the rectangle is
        // cut at the map's edge and does not wrap into the next row.
        Assert.Equal(0, Grid.LandAt(49)!.buildingRootState);
        Assert.Equal(1, Grid.LandAt(99)!.buildingRootState);
        Assert.Equal(2, Grid.LandAt(50)!.buildingRootState);

        PlaneBattlePanelBattleHex root = Grid.hexList.Single(h => h.index == Grid.GetIndex(3, 4));
        Assert.True(root.relatedBuilding!.GameObject.ActiveSelf);
        // Two cells of 100 units each way make a sprite of 200 by 200.
        Assert.Equal((200, 200), (root.relatedBuilding.buildingSprite!.Width, root.relatedBuilding.buildingSprite.Height));
        PlaneBattlePanelBattleHex covered = Grid.hexList.Single(h => h.index == Grid.GetIndex(4, 5));
        // Either no building object or a hidden one is accepted for a covered cell; what matters
        // is that the castle is not drawn twice.
        Assert.False(covered.relatedBuilding?.GameObject.ActiveSelf ?? false);
    }

    [Fact]
    public void Scrolling_RecyclesTheViewsThatLeft_AndFillsTheNewColumn_WithoutNewViews()
    {
        Enter(Map(0));
        // Both counts are taken before scrolling as the baseline: views in use, and view
        // components under the grid.
        int views = Grid.hexList.Count;
        int made = Grid.GameObject.GetComponentsInChildren<PlaneBattlePanelBattleHex>(true).Count;

        // Scrolls in two steps of three columns, each with its own frame, so that views are
        // recycled twice. The total of 600 units at 100 per cell makes column 6 the first one.
        Grid.targetUIPanel!.ClipOffset = new Vector2(300f, 0f);
        f.Host.RunFrame();
        Grid.targetUIPanel.ClipOffset = new Vector2(600f, 0f);
        f.Host.RunFrame();

        Assert.Equal((6, 0), (Grid.recentX, Grid.recentY));
        // The rightmost column of the window is the first column plus the count less one; its top
        // cell must have been filled.
        Assert.Contains(Grid.hexList, h => h.index == Grid.GetIndex(Grid.recentX + Grid.horizontalCount - 1, 0));
        Assert.DoesNotContain(Grid.hexList, h => h.index == 0);
        // At most one more column of views than before is tolerated, so views that leave the
        // window have to be reused instead of piling up.
        Assert.True(Grid.hexList.Count <= views + Grid.verticalCount);
        Assert.True(Grid.GameObject.GetComponentsInChildren<PlaneBattlePanelBattleHex>(true).Count <= made + Grid.verticalCount);
    }

    [Fact]
    public void ScrollingPastTheTopLeft_KeepsTheWindowAtTheFirstCell()
    {
        Enter(Map(0));

        // This offset points more than two columns left of the map and above its first row, where
        // cells would have negative indices. The window has to stop at (0, 0).
        Grid.targetUIPanel!.ClipOffset = new Vector2(-250f, 180f);
        f.Host.RunFrame();

        Assert.Equal((0, 0), (Grid.recentX, Grid.recentY));
        Assert.Contains(Grid.hexList, h => h.index == 0);
    }

    [Fact]
    public void ConfirmedMove_SlidesThePieceWithASwell_AndBlocksInputUntilItArrives()
    {
        Enter(Map(102));
        PlaneBattlePanelBattleHexKoma koma = Grid.playerKoma!;

        // Confirms a step from 102 to its right neighbour, as Land(3, 2) has id 103. The stored
        // position, the energy value and the piece's cell change at once; only the drawing takes
        // time.
        Battle.OnServerMoveResponse(new C_PVEMoveResponse { sp = 2, landInfo = Land(3, 2) });

        Assert.Equal((103, 2), (Battle.pveInfoCache!.playerPosID, Battle.pveInfoCache.SP));
        Assert.True(f.Shell.theBafflePlatePanel!.ActiveSelf);
        Assert.Equal(103, koma.RecentHex!.index);
        // After 0.3 s the piece is still swollen and input still blocked. Two more frames bring
        // the total to 0.7 s, by which the slide has ended, scale and position are back to rest
        // and the block is gone.
        f.Host.RunFrame(0.3f);
        Assert.True(koma.Transform.LocalScale.X > 1.2f);
        Assert.True(f.Shell.theBafflePlatePanel.ActiveSelf);
        f.Host.RunFrame(0.2f);
        f.Host.RunFrame(0.2f);
        Assert.False(koma.inAnimation);
        Assert.False(f.Shell.theBafflePlatePanel.ActiveSelf);
        Assert.Equal(Vector3.Zero, koma.Transform.LocalPosition);
        Assert.Equal(1f, koma.Transform.LocalScale.X, 3);
    }

    // The move runs in the piece's own frame step, which stops while the piece is hidden.
    [Fact]
    public void AWindowRefreshThatHidesTheMovingPiece_StillLiftsTheInputBlock()
    {
        Enter(Map(102));
        PlaneBattlePanelBattleHexKoma koma = Grid.playerKoma!;
        Battle.OnServerMoveResponse(new C_PVEMoveResponse { sp = 2, landInfo = Land(3, 2) });
        Assert.True(f.Shell.theBafflePlatePanel!.ActiveSelf);

        // Offset 1500 moves the window to column 15, well past the piece's cell in column 3. The
        // frame lasts only 0.1 s, less than the slide needs, so the block is lifted by the refresh
        // and not by arrival.
        Grid.targetUIPanel!.ClipOffset = new Vector2(1500f, 0f);
        f.Host.RunFrame(0.1f);

        Assert.False(koma.GameObject.ActiveInHierarchy);
        Assert.False(koma.inAnimation);
        Assert.False(f.Shell.theBafflePlatePanel.ActiveSelf);
    }

    [Fact]
    public void MoveReply_ForACellOutsideTheWindowOrWithoutItsLand_LeavesThePiece()
    {
        Enter(Map(102));
        PlaneBattlePanelBattleHexKoma koma = Grid.playerKoma!;

        // The first reply has no land and the second names cell (40, 40), which has no view in the
        // window. Neither gives the piece a place to slide to.
        Battle.OnServerMoveResponse(new C_PVEMoveResponse { sp = 1 });
        Battle.OnServerMoveResponse(new C_PVEMoveResponse { sp = 2, landInfo = Land(40, 40) });

        Assert.Equal(102, koma.RecentHex!.index);
        Assert.False(koma.inAnimation);
        // The block must not come up here, since no slide follows that would lift it again.
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);
    }
}
