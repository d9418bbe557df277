/*
 * Checks the awakening detail screen: the needs it lists for the next awake level, its look at the
 * cap, the request and reply of an awakening, and the arrows that step between pieces. The
 * constructor adds the config row for awake level 1 and the held material, then opens the screen
 * through the shell, and the tests change the piece and call ApplyInfo to redraw. Replies are
 * passed straight to NetReceiverHandler.
 */
using morvik;
using SampleData;
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentAwakeDetailPanelTests : StaticStateTest
{
    /// <summary>
    /// Assigned in the constructor because field initialisers run before the base constructor,
    /// whose reset of static state would then come after the fixture had been built.
    /// </summary>
    private readonly EquipmentGrowthFixture f;
    private readonly EquipmentAwakeDetailPanel panel;

    public EquipmentAwakeDetailPanelTests()
    {
        f = new EquipmentGrowthFixture();
        // Awake level 1 asks for level 5, raise 2, rank 3 and four of the material; seven are
        // owned, hence "4" and "7" in the tests.
        AwakePowerConfigManager.awakeBaseDic.AddOrMoveToEnd(1, new AwakePowerConfigManager.AwakeBaseConfig { awakeLevel = 1, levelNeeded = 5, raiseNeeded = 2, rankNeeded = 3, materialAmountNeeded = 4 });
        f.Own(SampleTables.AwakeMaterial, 7);
        f.Ui.Shell.FadeToAwakeDetailPanel(f.Piece(1));
        panel = f.Ui.Panel<EquipmentAwakeDetailPanel>()!;
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The first case is one short on level and raise, the second meets both exactly, so reaching
    /// the need already counts as green. Rank has no coloured number but a mark, shown at 2 and
    /// hidden at 3.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 2, "[FF0000]4", "[FF0000]1", true)]
    [InlineData(5, 2, 3, "[00FF00]5", "[00FF00]2", false)]
    public void Needs_RedBelowGreenAtOrAbove_AndTheRankMark(int level, int raise, int rank, string levelText, string raiseText, bool rankMark)
    {
        C_Weapon piece = f.Piece(1);
        (piece.LV, piece.raise, piece.rank) = (level, raise, rank);
        panel.ApplyInfo(piece);

        Assert.Equal((levelText, "5"), (panel.beforeLevelLabel!.Text, panel.afterLevelLabel!.Text));
        Assert.Equal((raiseText, "2"), (panel.beforeRaiseLabel!.Text, panel.afterRaiseLabel!.Text));
        Assert.Equal(rankMark, panel.rankNotReachedMark!.ActiveSelf);
        Assert.Equal(("4", "7"), (panel.neededMaterialLabel!.Text, panel.heldMaterialLabel!.Text));
        Assert.Equal(("0", "1"), (panel.beforeAwakeLevelLabel!.Text, panel.afterAwakeLevelLabel!.Text));
        Assert.True(panel.normalRoot!.ActiveSelf);
    }

    /// <summary>
    /// At the highest awake level there is no next row to read a need from, so that label shows
    /// dashes while the held amount is still filled in.
    /// </summary>
    [Fact]
    public void AtTheCap_ShowsTheMaxRoot_AndStillTheHeldMaterial()
    {
        f.Piece(1).awakeLevel = SampleTables.EquipmentAwakeLevels;
        panel.ApplyInfo(f.Piece(1));

        Assert.True(panel.maxRoot!.ActiveSelf);
        Assert.False(panel.normalRoot!.ActiveSelf);
        Assert.Equal(("---", "7"), (panel.neededMaterialLabel!.Text, panel.heldMaterialLabel!.Text));
    }

    [Fact]
    public void Awake_SendsWithoutChecking_AndTheReplyOpensTheResult()
    {
        f.Ui.TapOnScreen("EquipmentAwakeDetailPanel/Buttons/AwakeBtn");
        IntIntProto sent = f.Sent<IntIntProto>(ProtoMsgDefine.C2S_WEAPONAWAKE);
        Assert.Equal((1, 0), (sent.intValue1, sent.intValue2));

        // The handler must open the result screen and also redraw the detail panel, whose current
        // awake level goes from 0 to 1.
        NetReceiverHandler.instance.Handle_WEAPON_AWAKE(new C_WeaponChange { weaponID = 1, weaponAwakeLevel = 1, level = -1, rank = -1, raise = -1 });

        Assert.Equal(UIState.RankRaiseState, f.Ui.Shell.RecentUISTate);
        Assert.Equal("1", panel.beforeAwakeLevelLabel!.Text);
        Assert.True(f.Ui.Panel<RankRaisePanel>()!.awakeTitle!.ActiveSelf);
    }

    /// <summary>
    /// The right arrow lands on item 7, and the strengthen screen, opened beforehand so that it has
    /// a target, must follow. Once the equipped list is emptied there is nothing to step to, and
    /// the left arrow keeps item 7.
    /// </summary>
    [Fact]
    public void Arrows_WithNothingWorn_KeepTheShownPiece_AndTellTheOtherScreens()
    {
        f.Ui.Shell.FadeToEquipmentStrengthenPanel(f.Piece(1));
        f.Ui.Shell.FadeToAwakeDetailPanel(f.Piece(1));
        panel.OnRightBtnClicked();
        Assert.Equal(7, panel.GotEquipmentCache!.ItemID);
        Assert.Equal(7, f.Ui.Panel<EquipmentStrengthen>()!.targetEquipmentCache!.ItemID);

        f.Player.Weapons!.EquippedIDs.Clear();
        f.Player.PrepareEquipmentInfo();
        panel.OnLeftBtnClicked();
        Assert.Equal(7, panel.GotEquipmentCache!.ItemID);
    }
}
