/*
 * Tests the digit wheels and the two cube pages by reading the springs that move the wheel strips
 * and by running host frames until a roll ends. Mystery and NewCube open a page with its tiers,
 * and a draw then goes from button to request to reply to roll. While a roll runs the shell's
 * baffle plate is up; the end of the roll lowers it and shows the pop-up with the win. That end
 * hangs on a callback on the last wheel's spring, so several tests exist to prove that it fires
 * for awkward numbers and timings.
 */
using Engine;
using Engine.UI;
using morvik;
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>The digit wheels and the two cube pages: the roll of a number, the tiers, the draw checks and the end of every roll.</summary>
[Collection(StaticsCollection.Name)]
public sealed class CubePagesTests : StaticStateTest
{
    /// <summary>
    /// Tiers differ only in id, cost and VIP level; the 10 and 90 are what the output label shows
    /// as "10-90".
    /// </summary>
    private static C_TLActivityCubeItem Tier(int id, int consume = 50, int vip = 0) =>
        new() { id = id, consume = consume, showLowest = 10, highest = 90, VIPLevelNeeded = vip, startTime = "", endTime = "" };

    /// <summary>
    /// drawTimes is the number of draws already made, so it also picks the current tier: 0 starts
    /// at the first, and a value equal to the tier count leaves none. The info's relatedMainID has
    /// the same 606 as the hub entry.
    /// </summary>
    private static MysteryCubeActivityPanel Mystery(HubFixture f, int drawTimes, params C_TLActivityCubeItem[] tiers)
    {
        f.Open(HubFixture.Entry(606, Kind.MysteryCubeActivity, "Cube"));
        f.Hub.EnterMysteryCubeActivityPanel(new C_TLActivityCubeInfo { relatedMainID = 606, drawTimes = drawTimes, itemList = [.. tiers] });
        return f.Hub.theMysteryCubeActivityPanel!;
    }

    /// <summary>
    /// The spring sits on the wheel's parent, the strip that scrolls. Ends tells whether a finish
    /// callback is attached, which marks the wheel whose stop ends the roll.
    /// </summary>
    private static (float Target, float Strength, bool Ends) Spin(MysteryCubeSingleDigitKai wheel)
    {
        SpringPanel spring = wheel.GameObject.Parent!.GetComponent<SpringPanel>()!;
        return (spring.Target.Y, spring.Strength, spring.OnFinished.Count > 0);
    }

    // From a fresh wheel (aimed at −80) a spin to n with k extra turns aims at −880 − 800k − 80n.
    [Theory]
    [InlineData(7, new[] { 0, 0, 0, 0, 0, 0, 7 }, new[] { 0, 0, 0, 0, 0, 0, 0 }, new[] { 6f, 6f, 6f, 6f, 6f, 6f, 2.5f })]
    [InlineData(50, new[] { 0, 0, 0, 0, 0, 5, 0 }, new[] { 0, 0, 0, 0, 0, 0, 1 }, new[] { 6f, 6f, 6f, 6f, 6f, 2.5f, 3f })]
    [InlineData(1_234_567, new[] { 1, 2, 3, 4, 5, 6, 7 }, new[] { 0, 1, 2, 3, 4, 5, 6 }, new[] { 2.5f, 3f, 3.5f, 4f, 5f, 6f, 7f })]
    public void Roll_SpinsEachWheelToItsDigit_TurningMoreAndHarderFromTheFirstNonZeroDigit(int number, int[] digits, int[] turns, float[] strengths)
    {
        using var f = new HubFixture();
        MysteryCubeActivityPanel page = Mystery(f, 0, Tier(1));

        // For 50 the first non-zero digit is at index 5: it gets no extra turn and strength 2.5,
        // and the wheel after it one turn and strength 3. The leading zeros before it take no
        // extra turn and strength 6.
        page.SetCubeDigit(number);

        for (int i = 0; i < MysteryCubeDigits.Wheels; i++)
        {
            // For 50 the last wheel aims at -880 - 800 - 0 = -1680. Only index 6 may carry the
            // finish callback; a second one would end the roll more than once.
            Assert.Equal((-880f - (800f * turns[i]) - (80f * digits[i]), strengths[i], i == 6), Spin(page.cubeDigitsKai[i]));
        }
    }

    // From digit 8 the strip moves 160 units down to 0, from digit 9 a whole 880.
    [Theory]
    [InlineData(8, -880f)]
    [InlineData(9, -1680f)]
    public void ASpinToZero_MovesDownToTheNextPositionShowingIt(int from, float target)
    {
        using var f = new HubFixture();
        MysteryCubeSingleDigitKai wheel = Mystery(f, 0, Tier(1)).cubeDigitsKai[6];
        // Digit d rests at -80 - 80d, so 8 sits at -720 and 9 at -800. From 9 the zero at -880 is
        // only 80 away, and the spin goes on to the next one at -1680.
        wheel.recentScrollViewLocalPositionY = -80f - (80f * from);

        wheel.StartSpinToNum(0);

        Assert.Equal(target, wheel.recentScrollViewLocalPositionY);
    }

    [Fact]
    public void Draw_PaysTheTierRollsTheNumber_ThenLiftsThePlateShowsTheWinAndMovesToTheNextTier()
    {
        using var f = new HubFixture();
        // Set before the click because the button compares the diamonds with the first tier's cost
        // of 50 before it sends.
        GameData.Instance.playerInfo.Diamond = 100;
        MysteryCubeActivityPanel page = Mystery(f, 0, Tier(1), Tier(2, consume: 80), Tier(3));
        Assert.Equal(("50", "10-90", "3"), (page.costLabel!.Text, page.outputLabel!.Text, page.restTimesLabel!.Text));

        page.OnChangeBtnClicked();
        // The request names the activity, 606, and not the tier, so the tier paid for is not part
        // of the message.
        Assert.Equal(606, SentRequests.Decode<IntValueProto>(Assert.Single(SentRequests.TakeQueued())).value);
        NetReceiverHandler.instance.Handle_TLA_CUBE_TransformResponse(new C_TLActivityCubeResponse { result = 0, diamondNum = 42 });
        Assert.True(f.Screens.Shell.theBafflePlatePanel!.ActiveSelf);
        // The pop-up opens only after the wheels have come to rest, so frames have to be run here;
        // checking straight after the reply would find it closed.
        f.Screens.Host.RunUntil(() => page.thePopUp!.GameObject.ActiveSelf);

        Assert.False(f.Screens.Shell.theBafflePlatePanel.ActiveSelf);
        Assert.Equal(42, page.thePopUp!.rewardTo!.OperatingItemCache!.Num);
        // The reply carried no tiers, so the page steps on by itself: the cost becomes the second
        // tier's 80 and the remaining draws fall from 3 to 2.
        Assert.Equal(("80", "2"), (page.costLabel.Text, page.restTimesLabel.Text));
    }

    // 0 and exactly 10,000,000 show seven zeros, above that the wheels cannot show it: every roll still ends.
    [Theory]
    [InlineData(0)]
    [InlineData(10_000_000)]
    [InlineData(12_345_678)]
    public void RollTheWheelsCannotShow_StillEnds_WithThePlateDownAndTheAmountShown(int number)
    {
        using var f = new HubFixture();
        MysteryCubeActivityPanel page = Mystery(f, 0, Tier(1), Tier(2));

        // Hands the reply straight to the page, without a button click or request, since only the
        // roll and its end matter here.
        page.OnServerConfirm(new C_TLActivityCubeResponse { result = 0, diamondNum = number });
        f.Screens.Host.RunUntil(() => page.thePopUp!.GameObject.ActiveSelf);

        Assert.False(f.Screens.Shell.theBafflePlatePanel!.ActiveSelf);
        Assert.Equal(number, page.thePopUp!.rewardTo!.OperatingItemCache!.Num);
        // One of the two tiers is used up whatever number was rolled.
        Assert.Equal("1", page.restTimesLabel!.Text);
        // The labels are held to both directions: above Highest they must all read "0", and up to
        // Highest at least one must read something else.
        Assert.Equal(number > MysteryCubeDigits.Highest, page.cubeDigitLabels.All(label => label.Text == "0"));
    }

    [Theory]
    [InlineData(10, 0, "diamonds")]
    [InlineData(100, 0, "vip")]
    [InlineData(100, 3, "sent")]
    public void DrawButton_ChecksDiamondsThenVIP_BeforeSending(int diamonds, int vip, string outcome)
    {
        using var f = new HubFixture();
        // A refusal opens the shell's upsell panel, so one is built, parented to the screens and
        // assigned before the click.
        GameObject upsell = ScreenLayouts.Build(VIPHoneyTrapPanelLayout.Path);
        upsell.SetParent(f.Screens.Screens);
        f.Screens.Shell.theVIPHoneyTrapPanel = upsell.GetComponent<VIPHoneyTrapPanel>();
        GameData.Instance.playerInfo.Diamond = diamonds;
        GameData.Instance.playerInfo.vipLevel = vip;
        MysteryCubeActivityPanel page = Mystery(f, 0, Tier(1, consume: 50, vip: 3));
        // The VIP requirement is written out only while the player is below it; at level 3 of 3
        // the label is empty.
        Assert.Equal(vip < 3, page.vipLevelNeededLabel!.Text.Length > 0);

        page.OnChangeBtnClicked();

        Assert.Equal(outcome == "sent", f.Sent().Count == 1);
        Assert.Equal(outcome != "sent", upsell.ActiveSelf);
    }

    [Fact]
    public void AllTiersUsed_ShowsDashes_AndTheButtonDoesNothing()
    {
        using var f = new HubFixture();
        GameData.Instance.playerInfo.Diamond = 1000;
        // Two draws made out of two tiers leaves no current tier. The 1000 diamonds make sure that
        // a lack of money is not what stops the click.
        MysteryCubeActivityPanel page = Mystery(f, 2, Tier(1), Tier(2));

        page.OnChangeBtnClicked();

        Assert.Equal(("---", "---", "0"), (page.costLabel!.Text, page.outputLabel!.Text, page.restTimesLabel!.Text));
        Assert.Empty(f.Sent());
    }

    /// <summary>
    /// This page is paid in points, 100 for the first tier and 150 for the second. canDraw chooses
    /// between the charging view and the drawing view.
    /// </summary>
    private static NewCubeActivityPanel NewCube(HubFixture f, bool canDraw, int points)
    {
        f.Open(HubFixture.Entry(607, Kind.NewCube, "New"));
        f.Hub.EnterNewCube(new C_ActivityNewCubeInfo
        {
            mainID = 607, canDraw = canDraw, curPt = points, drawBeginTime = "tomorrow", startTime = "", endTime = "",
            itemList = [new C_ActivityNewCubeItem { ID = 1, needPoints = 100, showLowest = 5, higheset = 50 }, new C_ActivityNewCubeItem { ID = 2, needPoints = 150 }],
        });
        return f.Hub.theNewCubeActivity!;
    }

    [Fact]
    public void NewCubeCharging_ShowsOnlyThePointsAndTheOpening()
    {
        using var f = new HubFixture();

        NewCubeActivityPanel page = NewCube(f, canDraw: false, points: 30);

        // With canDraw false the points go to recentPtLabel in the charging root; the drawing root
        // has a points label of its own.
        Assert.True(page.chargingRoot!.ActiveSelf);
        Assert.False(page.drawingRoot!.ActiveSelf);
        Assert.Equal(("30", "tomorrow"), (page.recentPtLabel!.Text, page.openTimeLabel!.Text));
    }

    [Fact]
    public void NewCubeDraw_NeedsThePoints_AndAfterwardsShowsTheRepliesPoints()
    {
        using var f = new HubFixture();
        NewCubeActivityPanel page = NewCube(f, canDraw: true, points: 90);
        page.OnChangeBtnClicked();
        Assert.Empty(f.Sent());
        // Changes the cached info in place with no new server push, so the next click passes only
        // if the handler reads the cache again: 90 is below 100, 120 is not.
        page.newCubeInfoCache!.curPt = 120;

        page.OnChangeBtnClicked();
        Assert.Equal([ProtoMsgDefine.C2S_ACTIVITY_NEWCUBE_DRAW], f.Sent());
        NetReceiverHandler.instance.HandleActivityNewCubeDraw(new C_ActivityNewCubeDrawResponse { result = 0, diamondNum = 0, newPt = 7 });
        f.Screens.Host.RunUntil(() => page.thePopUp!.GameObject.ActiveSelf);

        Assert.False(f.Screens.Shell.theBafflePlatePanel!.ActiveSelf);
        // The 7 is the reply's newPt, not 120 less the cost, while 150 and 1 show that the page
        // moved to the second tier. The win of 0 also proves that a roll of zeros ends.
        Assert.Equal(("7", "150", "1"), (page.recentPtLabelInDrawing!.Text, page.needPtLabelInDrawing!.Text, page.restTimesLabel!.Text));
    }

    // The wheels' reset, due 0.1 s after the page opens, would recentre the strips and drop the roll's end.
    [Fact]
    public void NewCubeDrawAnsweredBeforeTheOpeningReset_StillEndsItsRoll()
    {
        using var f = new HubFixture();
        NewCubeActivityPanel page = NewCube(f, canDraw: true, points: 120);

        NetReceiverHandler.instance.HandleActivityNewCubeDraw(new C_ActivityNewCubeDrawResponse { result = 0, diamondNum = 42, newPt = 20 });
        f.Screens.Host.RunFrames(10);
        f.Screens.Host.RunUntil(() => page.thePopUp!.GameObject.ActiveSelf);

        Assert.False(f.Screens.Shell.theBafflePlatePanel!.ActiveSelf);
        // In 42 the last digit comes one place after the first non-zero one, so it has one extra
        // turn: -880 - 800 - 160 = -1840. Had the reset run over the roll, the target would
        // differ.
        Assert.Equal(-880f - (800f * 1) - (80f * 2), page.cubeDigitsKai[6].GameObject.Parent!.GetComponent<SpringPanel>()!.Target.Y);
    }

    [Fact]
    public void RefusedNewCubeDraw_RollsNothing_AndKeepsThePoints()
    {
        using var f = new HubFixture();
        NewCubeActivityPanel page = NewCube(f, canDraw: true, points: 120);

        // The refusal carries newPt 0, which must not replace the 120 points held; drawNum staying
        // 0 keeps the current tier as well.
        NetReceiverHandler.instance.HandleActivityNewCubeDraw(new C_ActivityNewCubeDrawResponse { result = 2, newPt = 0 });

        Assert.Equal((120, 0), (page.newCubeInfoCache!.curPt, page.newCubeInfoCache.drawNum));
        Assert.False(f.Screens.Shell.theBafflePlatePanel!.ActiveSelf);
    }

    /// <summary>
    /// The strip repeats after 800 units, so -880 shows 0 again, and three turns plus 7 digits,
    /// -3040, shows 7. The row with -159.996 stands for a spring that stops just short: its
    /// quotient is 0.99995, which must round to 1 and not be cut to 0.
    /// </summary>
    [Theory]
    [InlineData(-80f, 0)]
    [InlineData(-160f, 1)]
    [InlineData(-800f, 9)]
    [InlineData(-880f, 0)]
    [InlineData(-80f - (800f * 3) - (80f * 7), 7)]
    [InlineData(-159.996f, 1)]
    public void WheelWindow_ReadsTheDigitItsStripPositionShows(float stripY, int digit) =>
        Assert.Equal(digit, MysteryCubeWheelFace.ShownDigit(stripY));
}
