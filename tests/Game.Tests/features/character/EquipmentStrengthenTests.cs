/*
 * Tests levelling a piece with gold: the cost and forecast calculations, the strengthen and auto
 * buttons with their replies, and turning to neighbouring pieces by arrow or swipe. The
 * constructor opens the panel for piece 1; tests that change gold, levels or worn pieces call
 * ApplyInfo again so the panel takes them in. Requests are read through the fixture and replies
 * are played through the receiver's handlers. The two calculations are static and need no panel.
 */
using morvik;
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentStrengthenTests : StaticStateTest
{
    private readonly EquipmentGrowthFixture f;
    private readonly EquipmentStrengthen panel;

    public EquipmentStrengthenTests()
    {
        f = new EquipmentGrowthFixture();
        f.Ui.Shell.FadeToEquipmentStrengthenPanel(f.Piece(1));
        panel = f.Ui.Panel<EquipmentStrengthen>()!;
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    // The sample level rows: hundreds 1000 × row, multiplier 1 + row, units 10 + 5 × row.
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 15)]
    [InlineData(99, 505)]
    [InlineData(100, 1000 + (2 * 10))]     // row 1's hundred values with row 0's units
    [InlineData(257, 2000 + (3 * 295))]
    public void GoldCost_ReadsTheHundredsRowAndTheUnitsRow(int level, double gold) =>
        Assert.Equal(gold, EquipmentConfigManger.GetEquipmentLevelGoldCost(level));

    /// <summary>
    /// From level 1 the next costs are 15, 20 and 25, so 60 gold buys exactly three levels and 14
    /// buys none. With plenty of gold the count stops at the player's level: from 1 to 4 is three.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0, 0)]
    [InlineData(1, 10, 14, 0)]                     // one short of level 1's 15
    [InlineData(1, 10, 15 + 20 + 25, 3)]           // exactly three levels
    [InlineData(1, 4, 1_000_000, 3)]               // never past the player's level
    [InlineData(4, 4, 1_000_000, 0)]
    public void FastLevelUpTimes_CountsWhatTheGoldCoversBelowThePlayerLevel(int pieceLevel, int playerLevel, double gold, int times) =>
        Assert.Equal(times, EquipmentStrengthen.CalculateFastLevelUpTimes(pieceLevel, playerLevel, gold));

    [Fact]
    public void PieceAtThePlayerLevel_DisablesBoth_AndTheAutoButtonSaysTheCap()
    {
        f.Piece(1).LV = f.Player.Lv;
        // Gold is plentiful, so the player's level is the only thing that can block the buttons.
        f.Player.Gold = 1_000_000;
        panel.ApplyInfo(f.Piece(1));

        Assert.False(panel.strengthenBtn!.IsEnabled);
        Assert.False(panel.autoStrengthenBtn!.IsEnabled);
        // The button is disabled, so its handler is called directly to check that it explains the
        // refusal and sends nothing.
        panel.OnAutoStrengthenBtnClicked();
        f.NothingSent();
        Assert.Contains(LSCManager.GetLS(LSInfo.提升玩家等级以提高上限), AttributeChangeManagerText());
    }

    [Fact]
    public void GoldShortOfOneLevel_AutoSaysTheGold()
    {
        panel.ApplyInfo(f.Piece(1));

        Assert.False(panel.strengthenBtn!.IsEnabled);
        // Here the level has room and the gold is missing, so the handler must give the gold
        // message and not the one about the cap.
        panel.OnAutoStrengthenBtnClicked();
        f.NothingSent();
        Assert.Contains(LSCManager.GetLS(LSInfo.金币不足_无法强化), AttributeChangeManagerText());
    }

    [Fact]
    public void GoldForThreeLevels_AutoAsksForThree_AndTheScreenShowsLevelCostAndGains()
    {
        f.Player.Gold = 15 + 20 + 25;
        panel.ApplyInfo(f.Piece(1));

        // The label reads the piece's level over the player's, which is the limit.
        Assert.Equal("1/10", panel.levelLabel!.Text);
        Assert.Equal("15", panel.goldCostLabel!.Text);
        Assert.True(panel.strengthenBtn!.IsEnabled);
        Assert.True(panel.attributeChangeRoot!.lines[0].GameObject.ActiveSelf);
        f.Ui.TapOnScreen("EquipmentStrengthen/Buttons/AutoStrengthenBtn");

        var request = f.Sent<WeaponStrengthenRequestProto>(ProtoMsgDefine.C2S_WEAPON_STRENGTHEN);
        // Auto sends one request for all three affordable levels rather than three single ones.
        Assert.Equal((1, 3), (request.weaponId, request.levelupTime));
        Assert.True(f.Waiting);
    }

    [Fact]
    public void StrengthenReply_RedrawsFromTheProfile()
    {
        f.Player.Gold = 1000;
        panel.ApplyInfo(f.Piece(1));
        f.Ui.TapOnScreen("EquipmentStrengthen/Buttons/StrengthenBtn");
        // The var pattern names the request inside the expression so that both fields can be
        // compared at once; it matches anything, so the default branch is not taken.
        Assert.Equal((1, 1), f.Sent<WeaponStrengthenRequestProto>(ProtoMsgDefine.C2S_WEAPON_STRENGTHEN) is var r ? (r.weaponId, r.levelupTime) : default);

        // Only the level is new here; rank and raise are -1. The handler updates the profile's
        // piece, and the panel redraws from it.
        NetReceiverHandler.instance.Handle_WEAPON_STRENGTHEN(new C_WeaponChange { weaponID = 1, level = 2, rank = -1, raise = -1 });

        Assert.Equal("2/10", panel.levelLabel!.Text);
        Assert.False(f.Waiting);
    }

    [Fact]
    public void Arrows_WalkTheRingOfWornTypes()
    {
        // Ring order 10, 9, 3, 4, 6, 2, 1, 7, 5, 8: right of the weapon (1) is the trousers (7).
        panel.OnRightBtnClicked();
        Assert.Equal(7, panel.targetEquipmentCache!.ItemID);
        panel.OnLeftBtnClicked();
        // The first left step returns from 7 to 1 and the second goes on to 2.
        panel.OnLeftBtnClicked();
        Assert.Equal(2, panel.targetEquipmentCache!.ItemID);
    }

    [Fact]
    public void Arrows_WithNothingWorn_KeepTheShownPiece()
    {
        // The piece is fetched before the worn IDs are cleared, so the later checks can compare
        // against the same object.
        C_Weapon spare = f.Piece(1);
        f.Player.Weapons!.EquippedIDs.Clear();
        f.Player.PrepareEquipmentInfo();
        panel.ApplyInfo(spare);

        panel.OnLeftBtnClicked();
        panel.OnRightBtnClicked();

        Assert.Same(spare, panel.targetEquipmentCache);
        // With no ring to walk, the left neighbour shows the same piece instead of staying empty.
        Assert.Same(spare, panel.theDraggableEquipment!.leftChangableEquipment!.operatingEquipment);
    }

    [Fact]
    public void SwipePastTheThreshold_TurnsTheRing_AndTheScreenShowsTheNeighbour()
    {
        EquipmentStrengthenPanelDraggableEquipment middle = panel.theDraggableEquipment!;
        middle.OnDragStart();
        // A drag of -40 passes the threshold while the -20 of the next test does not. A negative
        // drag brings in the right neighbour.
        middle.OnDrag(-40f);
        middle.OnDragEnd();
        f.Ui.Host.RunUntil(() => panel.targetEquipmentCache!.ItemID != 1, 300);

        Assert.Equal(7, panel.targetEquipmentCache!.ItemID);
        // The widgets change roles when the ring turns: the one that stood on the right is now the
        // middle.
        Assert.Same(middle.rightChangableEquipment, panel.theDraggableEquipment);
    }

    [Fact]
    public void ShortSwipe_SpringsBack_AndKeepsThePiece()
    {
        EquipmentStrengthenPanelDraggableEquipment middle = panel.theDraggableEquipment!;
        middle.OnDragStart();
        middle.OnDrag(-20f);
        middle.OnDragEnd();
        // Frames are run on so that the spring back can finish and a late turn would show.
        f.Ui.Host.RunFrames(120);

        Assert.Equal(1, panel.targetEquipmentCache!.ItemID);
        Assert.Same(middle, panel.theDraggableEquipment);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AwakeButton_ShowsFromFeatureVersionThree_AndOpensTheAwakeScreenForThePiece(int version, bool shown)
    {
        FunctionVersionManager.Instance.FunctionVersion = version;
        // The button's visibility is set during ApplyInfo, so the panel is filled again after the
        // version changes.
        panel.ApplyInfo(f.Piece(1));
        Assert.Equal(shown, panel.equipmentAwakeBtn!.ActiveSelf);
        if (!shown)
        {
            return;
        }

        f.Ui.TapOnScreen("EquipmentStrengthen/Buttons/AwakeBtn");

        Assert.Equal(UIState.EquipmentAwakeDetailState, f.Ui.Shell.RecentUISTate);
        Assert.Equal(1, f.Ui.Panel<EquipmentAwakeDetailPanel>()!.GotEquipmentCache!.ItemID);
    }

    /// <summary>
    /// Joins the queued message lines into one text, so that a test can look for a message wherever
    /// it stands in the queue.
    /// </summary>
    private static string AttributeChangeManagerText() => string.Join("\n", AttributeChangeManager.attributeChangeSingleLineQueue.Select(line => line.showingString));
}
