/*
 * Covers the relic palace: the package list with its sorting, filtering and bulk dispose, the
 * mining view with its statues and costs, and the carousel that turns the statues. Screen tests
 * fill the player's relics and statues first and open the panel afterwards, then tap paths or run
 * frames on the fixture's host. The rules for snapping, ring placement and progress text are
 * checked on bare components or static methods instead. Carousel movement is spread over frames,
 * so those tests run many frames before they look at where a statue rests.
 */
using Kestrel;
using System.Globalization;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth.Relics;

[Collection(StaticsCollection.Name)]
public sealed class RelicPalaceTests : StaticStateTest
{
    private readonly ScreenFixture screens;

    public RelicPalaceTests()
    {
        screens = new ScreenFixture();
    }

    public override void Dispose()
    {
        screens.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Puts the relic into the package and returns it, so a test can go on to change it. The
    /// defaults keep star, position and type equal, so that a test names only the keys it is about.
    /// </summary>
    private C_Relic Relic(int inst, int rank, int level, int star = 0, int position = 1, int type = 1)
    {
        var relic = new C_Relic { instID = inst, rank = rank, lv = level, star = star, position = position, type = type };
        screens.Player.relicPackageList.Add(relic);
        return relic;
    }

    /// <summary>
    /// Adds one active statue before opening the palace, then reaches the package through its tab.
    /// Relics must be added before this call to be in the list.
    /// </summary>
    private RelicPalacePanel OpenPackage()
    {
        screens.Player.relicPalaceInfo.relicStatueList.Add(new C_RelicStatue { ID = 1, level = 1, isActive = true });
        RelicPalacePanel palace = screens.Open<RelicPalacePanel>(UIState.RelicPalaceState);
        screens.TapOnScreen("RelicPalacePanel/Tabs/PackageTab");
        return palace;
    }

    [Fact]
    public void Package_SortsByRankLevelStarThenPositionTypeAndID()
    {
        // Rank, level and star sort downwards, then position, type and ID upwards. Rank 7 comes
        // first, with level 3 before level 0. The four relics of rank 6 and level 1 fall back on
        // the later keys: 6 and 7 tie up to the ID, 5 follows for its type 2, and 4 for its
        // position 2. Relic 1 is last because level 9 cannot make up for rank 5.
        Relic(1, 5, 9);
        Relic(2, 7, 0);
        Relic(3, 7, 3);
        Relic(4, 6, 1, position: 2);
        Relic(5, 6, 1, position: 1, type: 2);
        Relic(6, 6, 1, position: 1, type: 1);
        Relic(7, 6, 1, position: 1, type: 1);

        RelicPalacePanel palace = OpenPackage();

        Assert.Equal([3, 2, 6, 7, 5, 4, 1], palace.theRelicPackageRoot!.finalRelicList.Select(r => r.instID));
        var rows = palace.theRelicPackageRoot.theRelicPackagePropRoot!.propObejctArray;
        Assert.Equal(3, ((RelicPackageProp)rows[0]!).relicCache!.instID);
        // Seven relics fill rows 0 to 6, so the next pooled row must be switched off.
        Assert.False(rows[7]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void OneButtonDispose_SendsTheShownLowRelicsNobodyWears()
    {
        // Relic 1 is kept for its rank 7 and relic 3 because a companion wears it, which leaves 2
        // and 4.
        Relic(1, 7, 0);
        Relic(2, 6, 0);
        Relic(3, 5, 2).relatedRetinueID = 4;
        Relic(4, 5, 0, position: 2);
        RelicPalacePanel palace = OpenPackage();

        // Calls the confirmed step directly, without going through the question that comes before
        // it.
        palace.theRelicPackageRoot!.OnOneBtnDisposeConfirmed();
        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal([2, 4], SentRequests.Decode<IntValuesProto>(sent).values);

        // With the filter on 7 only relic 1 is listed, and it may not be disposed of. Relics
        // hidden by the filter must not be sent, and an empty selection sends no request.
        palace.theRelicPackageRoot.ApplyFilter(-1, 7, -1);
        palace.theRelicPackageRoot.OnOneBtnDisposeConfirmed();
        Assert.Empty(SentRequests.TakeQueued());
    }

    [Fact]
    public void Package_TappedRow_OpensThePalaceDetailAndClearsItsNewMark()
    {
        C_Relic relic = Relic(1, 6, 0);
        // Set before the package opens; the tap on the row has to clear it on the player's own
        // relic object.
        relic.isNew = true;
        OpenPackage();

        screens.TapOnScreen("RelicPalacePanel/Package/Relics/Rows/Prop0");

        Assert.False(relic.isNew);
        RelicDetailPopUp popUp = screens.Shell.theRelicDetailPopUp!;
        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.Equal(TipsFromScreenType.RelicFromRelicPalace, popUp.tipsFromScreenTypeCache);
    }

    [Fact]
    public void PackageScreen_ForcesThePositionOfItsSlot()
    {
        Relic(1, 6, 0, position: 2);
        Relic(2, 6, 0, position: 3);
        RelicPackagePanel package = screens.Open<RelicPackagePanel>(UIState.RelicPackageState);

        package.ApplyInfo(2);

        // Only the relic at position 2 stays, and the position filter offers a single entry, so
        // the user cannot switch to another slot.
        Assert.Equal([1], package.theRelicPackageRoot!.finalRelicList.Select(r => r.instID));
        Assert.Single(package.theRelicPackageRoot.thePositionFilter!.Items);
    }

    /// <summary>
    /// The belief cost is 10 in both rows: 10 points cover it and show white, 9 do not and show
    /// red. The first reset is free, and later ones show the ticket cost.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 10, "[FFFFFF]10")]
    [InlineData(0, 1, 9, "[FF0000]10")]
    public void Mining_ShowsTheActiveStatue_AndTheCostsByPointsHeld(int active, int resetTimes, int beliefPoints, string beliefCost)
    {
        C_PlayerInfo p = screens.Player;
        p.beliefInfo = new C_BeliefInfo { beliefPoint = beliefPoints };
        p.relicPalaceInfo.resetTimes = resetTimes;
        // The two exchange counters hold what is left, not what was used: 3 keeps belief mining
        // open, and 0 shows the diamond side as used up.
        p.relicPalaceInfo.beliefExhchangeTimes = 3;
        p.relicPalaceInfo.diamondExchangeTimes = 0;
        for (int id = 1; id <= 2; id++)
        {
            // With active at 0 no statue matches, and the panel still has to show one; the test
            // expects the name that differs from statue 2's.
            p.relicPalaceInfo.relicStatueList.Add(new C_RelicStatue { ID = id, level = 10, curExp = 50, isActive = id == active });
        }

        RelicPalacePanel palace = screens.Open<RelicPalacePanel>(UIState.RelicPalaceState);

        RPPanelRelicSpiritMiningRoot mining = palace.theSCMiningRoot!;
        Assert.Equal(active == 2 ? "力量圣像" : "智慧圣像", mining.statueNameLabel!.Text);
        // Level 10 gives 5 + 1 × 10 = 15 percent.
        Assert.Equal("圣核产出+15(5+1/" + LSCManager.GetLS(LSInfo.级) + ")%", mining.statueAbilityLabel!.Text);
        Assert.Equal(beliefCost, mining.beliefPtCostLabel!.Text);
        Assert.True(mining.beliefStillCanMineRoot!.ActiveSelf);
        Assert.True(mining.diamondMineTimesMaxRoot!.ActiveSelf);
        Assert.Equal(resetTimes == 0, mining.resetFreeRoot!.ActiveSelf);
        Assert.Equal(resetTimes > 0, mining.costTicketRoot!.ActiveSelf);
    }

    /// <summary>
    /// A total of zero gives a plain 0% rather than a division by zero; otherwise the share has two
    /// decimals, 50 / 200 being 25.00%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0%")]
    [InlineData(50, 200, "25.00%")]
    public void StatueRow_ShowsItsProgress(double current, double total, string shown) =>
        Assert.Equal(shown, RPPanelRSMiningChangeStatueProp.ProgressText(new C_RelicStatue { curExp = current, totalExp = total }));

    [Fact]
    public void Return_FromTheStatueList_GoesBackToTheMainView()
    {
        screens.Player.relicPalaceInfo.relicStatueList.Add(new C_RelicStatue { ID = 1, level = 1 });
        RelicPalacePanel palace = screens.Open<RelicPalacePanel>(UIState.RelicPalaceState);

        screens.TapOnScreen("RelicPalacePanel/Mining/Main/ChangeStatueBtn");
        Assert.Equal("Statue0", palace.theSCMiningRoot!.theChangeStatuePropRoot!.customPropList.Single().Name);
        // The return button steps back one view at a time: from the statue list it leads to the
        // main mining view, and the palace state stays as it is.
        screens.TapOnScreen("RelicPalacePanel/ReturnBtn");

        Assert.Equal(UIState.RelicPalaceState, screens.Shell.RecentUISTate);
        Assert.True(palace.theSCMiningRoot.mainRoot!.ActiveSelf);
        Assert.Equal(1.ToString(CultureInfo.InvariantCulture), palace.theSCMiningRoot.curLevelLabel!.Text);
    }
    /// <summary>
    /// Stops lie 25 apart, so the border between 25 and 50 is 37.5: 37.4 goes down, 37.6 goes up,
    /// and the exact middle goes down to 25. Below zero the same holds: -13 is past -12.5 and lands
    /// on -25.
    /// </summary>
    [Theory]
    [InlineData(37.4f, 25f)]
    [InlineData(37.6f, 50f)]
    [InlineData(37.5f, 25f)]
    [InlineData(-13f, -25f)]
    public void Carousel_OfFourStatues_SnapsToTheNearestStop(float released, float stop)
    {
        var carousel = new Engine.GameObject("Carousel").AddComponent<RPPanelRSMiningStatueRotationRoot>();
        // Set by hand because this bare component has no statues to work out a spacing from.
        carousel.interval = 25f;

        Assert.Equal(stop, carousel.GetNereastPositionValue(released));
    }

    /// <summary>
    /// Position 0 is the front, 25 the side and 50 the back of an ellipse with half-axes 200 and
    /// 50. Alpha falls evenly from 1.2 at the front to 0 at the back, with 0.6 halfway.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -50f, 1.2f)]
    [InlineData(25f, 200f, 0f, 0.6f)]
    [InlineData(50f, 0f, 50f, 0f)]
    public void Carousel_PlacesTheRingOnItsEllipse(float position, float x, float y, float alpha)
    {
        var carousel = new Engine.GameObject("Carousel").AddComponent<RPPanelRSMiningStatueRotationRoot>();

        RotateStatuePositionInfo info = carousel.CalculateStatuePositionInfo(position);

        Assert.Equal(x, info.statuePosition.X, 3);
        Assert.Equal(y, info.statuePosition.Y, 3);
        Assert.Equal(alpha, info.alpha, 3);
    }

    [Fact]
    public void Carousel_TurnsTheActiveStatueToTheFront_FivePercentAFrame()
    {
        for (int id = 1; id <= 3; id++)
        {
            screens.Player.relicPalaceInfo.relicStatueList.Add(new C_RelicStatue { ID = id, level = 1, isActive = id == 3 });
        }
        RelicPalacePanel palace = screens.Open<RelicPalacePanel>(UIState.RelicPalaceState);
        RPPanelRSMiningDraggableStatue third = palace.theSCMiningRoot!.statueCarousel!.customPropList[2].GetComponent<RPPanelRSMiningDraggableStatue>()!;
        // Read before any frame runs; the statue starts away from the front, and its step is
        // measured against this distance.
        float before = third.recentPositionValue;

        screens.Host.RunFrame();
        float step = before - third.recentPositionValue;
        // One frame covers about a twentieth of the remaining distance. From 100, for example, a
        // step between 4.5 and 5.05 would pass.
        Assert.InRange(step, 0.05f * before * 0.9f, 0.05f * before * 1.01f);

        // Each frame leaves about 95% of the distance, so it shrinks quickly but never reaches
        // zero by that alone. After 400 frames about a billionth is left, and the cleared flag
        // shows that the movement really ended.
        screens.Host.RunFrames(400);
        Assert.Equal(0f, third.recentPositionValue, 4);
        Assert.False(third.needToUpdatePositionValue);
    }

    [Fact]
    public void Carousel_ReleasedAfterADrag_SnapsToAStop_AndTakesTapsAgain()
    {
        for (int id = 1; id <= 3; id++)
        {
            screens.Player.relicPalaceInfo.relicStatueList.Add(new C_RelicStatue { ID = id, level = 1, isActive = id == 1 });
        }
        RelicPalacePanel palace = screens.Open<RelicPalacePanel>(UIState.RelicPalaceState);
        RPPanelRSMiningStatueRotationRoot carousel = palace.theSCMiningRoot!.statueCarousel!;
        // Lets the turn made on opening come to rest, so that the drag starts from a settled ring.
        screens.Host.RunFrames(200);
        Engine.GameObject first = carousel.customPropList[0];
        Engine.GameObject second = carousel.customPropList[1];

        Engine.UI.UITouch.DragOnto(first, second, new System.Numerics.Vector2(60f, 0f));
        screens.Host.RunFrames(400);

        RPPanelRSMiningDraggableStatue dragged = first.GetComponent<RPPanelRSMiningDraggableStatue>()!;
        Assert.False(dragged.needToUpdatePositionValue);
        // No remainder against the interval means the statue rests on a stop; which stop it is
        // does not matter here.
        Assert.Equal(0f, Math.Abs(dragged.recentPositionValue % carousel.interval), 2);
        // The buttons must be enabled again on all the statues, not just on the dragged one.
        Assert.All(carousel.customPropList, statue => Assert.True(statue.GetComponent<Engine.UI.UIButton>()!.IsEnabled, statue.Name));
    }
}
