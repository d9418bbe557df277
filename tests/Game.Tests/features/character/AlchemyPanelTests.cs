/*
 * Drives the alchemy panel through its public methods and reads the result from labels, sliders
 * and active flags. Server data arrives in two ways: handed directly to the panel, or through
 * NetReceiverHandler as a reply would. Tests that check outgoing requests connect to a test server
 * first and read the frames it received. The usual order is ApplyInfo for the recipes, then
 * ApplyEquipmentInfo for a weapon, because ApplyInfo drops the chosen weapon. Time is set by hand
 * on GameTimeManager.
 */
using Game.Tests.Net;
using morvik;
using Peers;
using Testing;

namespace Game.Tests.Features.Character;

/// <summary>
/// The alchemy screen: recipe rows and selection, the aptitude bar and its green preview under
/// the cap, the break-through states, the free-refresh countdown, and the requests its buttons send.
/// </summary>
public sealed class AlchemyPanelTests : SocketClientTest
{
    private readonly AlchemyPanelFixture ui;

    // Built after the base reset of the statics, not as a field initializer that runs before it.
    public AlchemyPanelTests()
    {
        ui = new AlchemyPanelFixture();
    }

    private AlchemyPanel Panel => ui.Panel;

    [Fact]
    public void Enter_FillsRowsSelectsFirst_ShowsItsCosts_AndStartsWithoutWeapon()
    {
        // A weapon is set beforehand so that the null check below proves that entering clears it.
        Panel.recentOperatingWeaponInfo = ui.HoldWeapon(22, 0, 0);

        Panel.ApplyInfo(AlchemyPanelFixture.Info(0, AlchemyPanelFixture.Formula(7, 1, 20, 501), AlchemyPanelFixture.Formula(8, 9, 30)));

        AlchemyPanelSingleRecipeProp[] rows = ui.Recipes.recipeProps;
        Assert.Equal("HP[00FF00]+20", rows[0].attributeLabel!.Text);
        // An unknown attribute type leaves the row's text as it was.
        Assert.Equal("", rows[1].attributeLabel!.Text);
        Assert.Equal(7, ui.Recipes.GetRecentSelectedRecipeID());
        Assert.Equal((true, false), (rows[0].selectedMark!.ActiveSelf, rows[1].selectedMark!.ActiveSelf));
        // Recipe 7 has one cost item, so the first cell is shown and the second hidden.
        Assert.True(ui.Recipes.receipeNeedGeneralItems[0].GameObject.ActiveSelf);
        Assert.False(ui.Recipes.receipeNeedGeneralItems[1].GameObject.ActiveSelf);
        Assert.Null(Panel.recentOperatingWeaponInfo);
        Assert.Equal((false, true, false), (Panel.attributeRoot!.ActiveSelf, Panel.greenPlusMark!.ActiveSelf, Panel.theEquipmentGeneralItem!.GameObject.ActiveSelf));
    }

    [Fact]
    public void AListShorterThanTheRows_FillsTheRowsItHas_AndLeavesTheRest()
    {
        Panel.ApplyInfo(AlchemyPanelFixture.Info(0, AlchemyPanelFixture.Formula(7, 1, 20, 501)));

        AlchemyPanelSingleRecipeProp[] rows = ui.Recipes.recipeProps;
        // Guards the premise: with a single row, the check on the remaining rows would pass
        // without testing anything.
        Assert.True(rows.Length > 1);
        Assert.Equal("HP[00FF00]+20", rows[0].attributeLabel!.Text);
        Assert.All(rows.Skip(1), row => Assert.Equal("", row.attributeLabel!.Text));
        Assert.Equal(7, ui.Recipes.GetRecentSelectedRecipeID());
    }

    [Fact]
    public void SelectingSecondRow_MovesTheMarkAndCosts_AndUpdateFormulaReplacesTheUsedRecipeThenReselectsFirst()
    {
        Panel.ApplyInfo(AlchemyPanelFixture.Info(0, AlchemyPanelFixture.Formula(7, 1, 20, 501), AlchemyPanelFixture.Formula(8, 2, 30, 501, 502)));
        AlchemyPanelSingleRecipeProp[] rows = ui.Recipes.recipeProps;

        rows[1].OnSinglePropClicked();

        Assert.Equal(8, ui.Recipes.GetRecentSelectedRecipeID());
        Assert.Equal((false, true), (rows[0].selectedMark!.ActiveSelf, rows[1].selectedMark!.ActiveSelf));
        Assert.True(ui.Recipes.receipeNeedGeneralItems[1].GameObject.ActiveSelf);

        // The row is found by recipe id: 8 sits in the second row, which changes to attribute type
        // 7, while the first row keeps its text. Selection then returns to the first recipe
        // although the second was selected.
        Panel.UpdateFormula(AlchemyPanelFixture.Formula(8, 7, 45));

        Assert.Equal("CD[00FF00]+45", rows[1].attributeLabel!.Text);
        Assert.Equal("HP[00FF00]+20", rows[0].attributeLabel!.Text);
        Assert.Equal(7, ui.Recipes.GetRecentSelectedRecipeID());
        Assert.True(rows[0].selectedMark!.ActiveSelf);
    }

    [Fact]
    public void RecipeOfFifty_WithThirtyLeftUnderCap_PreviewsPlusThirtyBesideItsAttribute_AndFillsThePreviewBar()
    {
        Panel.ApplyInfo(AlchemyPanelFixture.Info(0, AlchemyPanelFixture.Formula(7, 2, 50)));

        // Base 100, cap x2 = 200, now 100 + 70.
        Panel.ApplyEquipmentInfo(ui.HoldWeapon(22, 70, 0));

        // The room left is 200 - 170 = 30. The recipe offers 50, so the preview is limited to 30.
        Assert.Equal(30, Panel.restCanAlchemyValue);
        Assert.Equal("170/200", Panel.apptitudeValueLabel!.Text);
        Assert.Equal(170f / 200f, Panel.apptitudeSlider!.Value, 5);
        // The preview bar shows the value after use: (170 + 30) / 200 = 1.
        Assert.Equal(1f, Panel.newApptitudeSlider!.Value, 5);
        Assert.Equal("[00FF00]+30", Panel.shiningValueLabel!.Text);
        var attack = Panel.DamageAttackApptitudeLabel!;
        // Beside the attack aptitude, in its captioned row.
        Assert.Same(attack.GameObject.Parent, Panel.shiningValueLabel.GameObject.Parent);
        Assert.Same(Panel.attributeRoot, attack.GameObject.Parent!.Parent);
        // The preview begins where the printed attack number ends, so its position depends on the
        // width of that text.
        Assert.Equal(attack.Transform.LocalPosition.X + attack.PrintedSize.X, Panel.shiningValueLabel.Transform.LocalPosition.X, 3);
        // Only HP carries an alchemy gain, 40 + 70 = 110; attack and defence show their config
        // values.
        Assert.Equal(("110", "30", "20"), (Panel.HPApptitudeLabel!.Text, attack.Text, Panel.DamageReductionLabel!.Text));
        Assert.Equal((true, false, true), (Panel.attributeRoot!.ActiveSelf, Panel.greenPlusMark!.ActiveSelf, Panel.theEquipmentGeneralItem!.GameObject.ActiveSelf));
    }

    [Fact]
    public void WeaponAtTheCap_ShowsNoPreview_AndBothBarsFull()
    {
        Panel.ApplyInfo(AlchemyPanelFixture.Info(0, AlchemyPanelFixture.Formula(7, 1, 50)));
        // A stale preview is planted so that the test shows it being emptied, not merely never
        // written.
        Panel.shiningValueLabel!.Text = "[00FF00]+9";

        // Base 100 plus a gain of 100 meets the cap of 200 exactly, which leaves no room.
        Panel.ApplyEquipmentInfo(ui.HoldWeapon(22, 100, 0));

        Assert.Equal(0, Panel.restCanAlchemyValue);
        Assert.Equal("", Panel.shiningValueLabel.Text);
        Assert.Equal(1f, Panel.apptitudeSlider!.Value, 5);
        Assert.Equal(Panel.apptitudeSlider.Value, Panel.newApptitudeSlider!.Value, 5);
        Assert.Equal("140", Panel.HPApptitudeLabel!.Text);
    }

    [Theory]
    [InlineData(22, 0, true, false, false, "200")]  // below colour - 7: the button
    [InlineData(22, 1, false, true, false, "200")]  // a later rank raises the cap: the rank-up hint
    [InlineData(30, 2, false, false, true, "300")]  // no higher cap anywhere: the maximum notice
    public void BreakThroughState_FollowsBreakRankAgainstColourAndTheNextCap(int rank, int breaks, bool button, bool hint, bool max, string cap)
    {
        Panel.ApplyInfo(AlchemyPanelFixture.Info(0, AlchemyPanelFixture.Formula(7, 1, 10)));

        // Breaking through is open while the break rank is below colour - 7. Colour 8 allows one
        // break, so 0 shows the button and 1 does not; colour 9 allows two. With the breaks used
        // up, the hint appears if a later rank has a higher cap, and the maximum notice if none
        // has.
        Panel.ApplyEquipmentInfo(ui.HoldWeapon(rank, 0, breaks));

        Assert.Equal((button, hint, max), (Panel.breakThroughBtn!.ActiveSelf, Panel.breakThroughLabel!.GameObject.ActiveSelf, Panel.maxBreakThroughInfo!.ActiveSelf));
        Assert.EndsWith("/" + cap, Panel.apptitudeValueLabel!.Text);
        if (hint)
        {
            // Rank 23 follows rank 22 but has the same x2 cap, so the hint passes over it and
            // names colour 9 of rank 30.
            Assert.Equal("rank up to " + HelperTools.GetRarityChineseName(9), Panel.breakThroughLabel.Text);
        }
        if (max)
        {
            // The true argument includes inactive children in the search.
            Assert.Equal(LSCManager.GetLS(LSInfo.已达最高等级), Panel.maxBreakThroughInfo.GetComponentInChildren<Engine.UI.UILabel>(true)!.Text);
        }
    }

    [Fact]
    public void BeforeNextFreeTime_RefreshAsksAboutDiamonds_ConfirmSends_AndAfterCountdownRefreshIsFree()
    {
        Connect();
        Server.Ignore(ProtoMsgDefine.C2S_ALCHEMY_REFRESH);
        // The clock must be set before ApplyInfo, which compares it with the next free time: 1,000
        // against 4,000 leaves three seconds of countdown.
        GameTimeManager.instance.Local_MS = 1_000;
        Panel.ApplyInfo(AlchemyPanelFixture.Info(4_000, AlchemyPanelFixture.Formula(7, 1, 10)));
        Assert.True(Panel.nextFreeRoot!.ActiveSelf);
        Assert.False(Panel.canFreeRefresh);

        Panel.OnRefreshReceipeBtnClicked();

        Assert.True(ui.Box.GameObject.ActiveSelf);
        Assert.Equal(("Note", "spend 500?"), (ui.Box.titleLabel!.Text, ui.Box.contentLabel!.Text));
        // The request belongs to the confirm button; the refresh click itself only opened the
        // question.
        ui.Box.OnConfirmBtnClicked();
        ui.Shell.Host.RunFrames(30);
        Assert.Equal(ProtoMsgDefine.C2S_ALCHEMY_REFRESH, Server.WaitForFrames(1)[0].Id);

        // The clock stands exactly at the free time, so equality already counts as free. Changing
        // it does not touch the panel; the frame after it lets the countdown notice.
        GameTimeManager.instance.Local_MS = 4_000;
        ui.Shell.Host.RunFrame(2f);

        Assert.False(Panel.nextFreeRoot.ActiveSelf);
        Assert.True(Panel.canFreeRefresh);
    }

    [Fact]
    public void RefreshAfterFreeTime_SendsAtOnce_AndTheReplyKeepsTheChosenWeapon()
    {
        Connect();
        Server.Ignore(ProtoMsgDefine.C2S_ALCHEMY_REFRESH);
        // Already past the free time of 4,000, so the click skips the question and shows the
        // waiting panel.
        GameTimeManager.instance.Local_MS = 9_000;
        Panel.ApplyInfo(AlchemyPanelFixture.Info(4_000, AlchemyPanelFixture.Formula(7, 1, 10)));
        C_Weapon weapon = ui.HoldWeapon(22, 0, 0);
        Panel.ApplyEquipmentInfo(weapon);

        Panel.OnRefreshReceipeBtnClicked();

        Assert.False(ui.Box.GameObject.ActiveSelf);
        Assert.True(ui.Shell.Shell.waitingServerPanel!.GameObject.ActiveSelf);
        Assert.Equal(ProtoMsgDefine.C2S_ALCHEMY_REFRESH, Server.WaitForFrames(1)[0].Id);

        // The handler is called directly, with 0 as its result. The new free time of 20,000 lies
        // ahead of the clock, so free refresh ends again, and unlike on entering the weapon stays
        // chosen.
        NetReceiverHandler.instance.HandleAlchemyRefresh(0, AlchemyPanelFixture.Info(20_000, AlchemyPanelFixture.Formula(9, 3, 15)));

        Assert.Equal(9, ui.Recipes.GetRecentSelectedRecipeID());
        Assert.Same(weapon, Panel.recentOperatingWeaponInfo);
        Assert.False(Panel.canFreeRefresh);
    }

    [Fact]
    public void UseWithoutWeapon_IsRefusedOnTheClient_WithWeaponSendsRecipeAndWeaponIds()
    {
        Connect();
        Server.Ignore(ProtoMsgDefine.C2S_ALCHEMY);
        Server.Ignore(ProtoMsgDefine.C2S_ALCHEMY_BREAK);
        Panel.ApplyInfo(AlchemyPanelFixture.Info(0, AlchemyPanelFixture.Formula(7, 1, 10)));

        // No weapon is chosen yet, so this click may only queue a hint line.
        Panel.OnUseReceipeBtnClicked();

        Assert.Equal("pick a weapon", Assert.Single(AttributeChangeManager.attributeChangeSingleLineQueue).showingString);

        Panel.ApplyEquipmentInfo(ui.HoldWeapon(22, 0, 0));
        Panel.OnUseReceipeBtnClicked();
        Panel.OnBreakThroughBtnClicked();

        // The order also proves that the refused click sent nothing: a request from it would push
        // the break request out of second place.
        IReadOnlyList<PeerFrame> frames = Server.WaitForFrames(2);
        Assert.Equal(ProtoMsgDefine.C2S_ALCHEMY, frames[0].Id);
        var use = SentRequests.Decode<IntIntProto>(frames[0]);
        // The recipe id comes first and the weapon id second; both are plain integers, so swapping
        // them would still decode.
        Assert.Equal((7, AlchemyPanelFixture.WeaponConfigID), (use.intValue1, use.intValue2));
        Assert.Equal(ProtoMsgDefine.C2S_ALCHEMY_BREAK, frames[1].Id);
        Assert.Equal(AlchemyPanelFixture.WeaponConfigID, SentRequests.Decode<IntValueProto>(frames[1]).value);
    }

    [Fact]
    public void AlchemyAndBreakReplies_RedrawTheChosenWeaponFromItsUpdatedRecord()
    {
        Panel.ApplyInfo(AlchemyPanelFixture.Info(0, AlchemyPanelFixture.Formula(7, 1, 10), AlchemyPanelFixture.Formula(8, 2, 10)));
        C_Weapon held = ui.HoldWeapon(22, 0, 0);
        Panel.ApplyEquipmentInfo(held);
        // A separate object with the same ItemID, as a decoded reply would bring. The panel has to
        // show its values, not those of the held instance.
        var updated = new C_Weapon { ItemID = held.ItemID, rank = 22 };
        updated.alchemyAttribute.HP = 10;

        NetReceiverHandler.instance.HandleAlchemy(new C_AlchemyResponse { result = 0, newFormula = AlchemyPanelFixture.Formula(7, 3, 5), targetWeaponInfo = updated });

        // HP is 40 + 10 = 50 and the total 100 + 10 = 110, while the new formula with id 7
        // replaces the first row.
        Assert.Equal("50", Panel.HPApptitudeLabel!.Text);
        Assert.Equal("110/200", Panel.apptitudeValueLabel!.Text);
        Assert.Equal("DEF[00FF00]+5", ui.Recipes.recipeProps[0].attributeLabel!.Text);

        // Break rank 1 reaches the limit of colour 8, 8 - 7 = 1, so the button disappears.
        NetReceiverHandler.instance.HandleAlchemyBreak(new C_AlchemyBreakResponse { result = 0, weaponID = held.ItemID, curBreakRank = 1 });

        Assert.False(Panel.breakThroughBtn!.ActiveSelf);
    }

    [Fact]
    public void DescriptionOpensAndCloses()
    {
        Panel.OnDescriptionBtnClicked();
        Assert.True(Panel.descriptionRoot!.ActiveSelf);
        Panel.OnDescriptionCloseBtnClicked();
        Assert.False(Panel.descriptionRoot.ActiveSelf);
    }

    public override void Dispose()
    {
        // Released in reverse order of construction: the screen was built after the base class had
        // set up, so it goes first.
        ui.Dispose();
        base.Dispose();
    }
}
