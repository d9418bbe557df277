/*
 * Exercises the wheel page through the messages that fill it, answer a draw or push new figures.
 * Wheel opens the activity, empties the request queue and enters the page with a draw count and
 * sectors. A draw reply with one item starts a spin, during which a plate blocks input; the host's
 * frames must run for the spin to end, the plate to lift and the new sectors to be taken. Requests
 * are checked by decoding what is left in the queue.
 */
using morvik;
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>The wheel of fortune page: its buttons by draws left, the sector a spin stops on, the end of a spin and the pushes.</summary>
[Collection(StaticsCollection.Name)]
public sealed class WheelOfFortuneTests : StaticStateTest
{
    /// <summary>
    /// The amount alone tells test sectors apart, as item id and type are the same for them.
    /// </summary>
    private static C_Item Diamonds(double num) => new() { ItemID = 9, type = 9, Num = num };

    private static WheelofFortuneActivity Wheel(HubFixture f, int draws, params C_Item[] sectors)
    {
        f.Open(HubFixture.Entry(608, Kind.WheelOfFortune, "Wheel"));
        f.Tabs[1].OnBtnClicked();
        // Reading the sent requests here discards those caused by opening the page, so later
        // checks see just what a draw button sends.
        f.Sent();
        f.Hub.EnterWheelOfFortune(new C_ActivityDialInfo { mainID = 608, currentNum = draws, rewardList = [.. sectors], startTime = "", endTime = "soon" });
        return f.Hub.theWheelOfFortuneActivity!;
    }

    /// <summary>
    /// The several-draw caption follows the count at 5, is capped at 10 for 12 draws, and reads 10
    /// again for 0 and 1, where that button is gray.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "10")]
    [InlineData(1, true, false, "10")]
    [InlineData(5, true, true, "5")]
    [InlineData(12, true, true, "10")]
    public void DrawButtons_FollowTheDrawsLeft_AndTheSeveralCaptionStopsAtTen(int draws, bool once, bool several, string times)
    {
        using var f = new HubFixture();
        HubFixture.SetText(LSInfo.抽_次, "draw {0}");

        WheelofFortuneActivity page = Wheel(f, draws, Diamonds(10));

        Assert.Equal((once, !once), (page.drawOneTimesBtn!.ActiveSelf, page.drawOneTimesGrayBtn!.ActiveSelf));
        Assert.Equal((several, !several), (page.drawSeveralTimesBtn!.ActiveSelf, page.drawSeveralTimesGrayBtn!.ActiveSelf));
        Assert.Equal("draw " + times, page.drawSeveralTimesBtnLabel!.Text);
        // The label shows the permanent caption although the message carries the end time "soon".
        Assert.Equal("永久", page.activityTimeLabel!.Text);
        // One sector was sent for six cells, so the other five are hidden.
        Assert.Equal([true, false, false, false, false, false], page.theGeneralItems.Select(item => item.GameObject.ActiveSelf));
        // Whichever twins show, each says what it draws.
        Assert.DoesNotContain(Engine.UI.ScreenText.NoCaption, Engine.UI.UIDriver.Screen().ToString(), StringComparison.Ordinal);
    }

    // Two sectors hold 20 diamonds: the later one wins; an item on no sector stops on sector 0.
    [Theory]
    [InlineData(20, 3)]
    [InlineData(10, 0)]
    [InlineData(77, 0)]
    public void SingleDraw_SpinsFourTurnsOntoTheLastMatchingSector(double won, int sector)
    {
        using var f = new HubFixture();
        WheelofFortuneActivity page = Wheel(f, 3, Diamonds(10), Diamonds(20), Diamonds(50), Diamonds(20), Diamonds(5), Diamonds(1));

        page.OnDrawCardServerResponse(new C_DialGetRewardResult { rewardList = [Diamonds(won)], newRewardList = [] });

        Assert.True(page.inAnimation);
        // Four full turns are 4 * 360 = 1440 degrees and a sector spans 60. Sector 3 therefore
        // aims at 180 + 1440 = 1620, accepted from 1600 to 1640; a margin of 20 stays inside the
        // sector's half width of 30.
        Assert.InRange(page.targetRotateValue, (sector * 60) + 1440 - 20, (sector * 60) + 1440 + 20);
        Assert.True(f.Screens.Shell.theBafflePlatePanel!.ActiveSelf);
    }

    /// <summary>
    /// Goes through the network handler, so the successful result code is covered as well as the
    /// page's own handling.
    /// </summary>
    [Fact]
    public void Spin_EndsOnItsTarget_ThenLiftsThePlateAndTakesTheNewSectors()
    {
        using var f = new HubFixture();
        WheelofFortuneActivity page = Wheel(f, 3, Diamonds(10), Diamonds(20));
        NetReceiverHandler.instance.HandleActivityDial_DrawResult(new C_DialGetRewardResult { result = 0, rewardList = [Diamonds(20)], newRewardList = [Diamonds(30), Diamonds(40), Diamonds(50)] });

        f.Screens.Host.RunUntil(() => !page.inAnimation, 3000);
        // The angle is compared between the two waits, while the spin has ended; by the time the
        // plate has lifted the arrow is back at its resting rotation.
        Assert.Equal(page.targetRotateValue, page.recentRotateValue);
        f.Screens.Host.RunUntil(() => !f.Screens.Shell.theBafflePlatePanel!.ActiveSelf, 200);

        // The reply's new list replaces the cached sectors, even though it has three entries where
        // the page started with two.
        Assert.Equal([30.0, 40.0, 50.0], page.dialInfoCache!.rewardList.Select(item => item.Num));
        Assert.Equal(System.Numerics.Quaternion.Identity, page.centerArrow!.Transform.LocalRotation);
    }

    /// <summary>
    /// Two won items have no single sector to stop on, so the page neither spins nor raises the
    /// input plate.
    /// </summary>
    [Fact]
    public void DrawOfSeveral_OnlyShowsTheItems_WithoutASpin()
    {
        using var f = new HubFixture();
        WheelofFortuneActivity page = Wheel(f, 3, Diamonds(10));

        page.OnDrawCardServerResponse(new C_DialGetRewardResult { rewardList = [Diamonds(10), Diamonds(10)], newRewardList = [] });

        Assert.False(page.inAnimation);
        Assert.False(f.Screens.Shell.theBafflePlatePanel!.ActiveSelf);
    }

    [Fact]
    public void GrayButton_FloatsTheShortText_AndSendsNothing_WhileTheLiveOneSendsTheActivity()
    {
        using var f = new HubFixture();
        WheelofFortuneActivity page = Wheel(f, 2, Diamonds(10));

        page.OnStartRotationBtn_GrayClicked();
        Assert.Empty(f.Sent());
        // The true flag in the decoded request marks the several-draw button; 608 is the activity
        // the page was opened for.
        page.OnStartRotationForSeveralTimesBtnClicked();

        IntBoolProto sent = SentRequests.Decode<IntBoolProto>(Assert.Single(SentRequests.TakeQueued()));
        Assert.Equal((608, true), (sent.intValue, sent.boolValue));
    }

    [Fact]
    public void Pushes_UpdateTheOpenWheelsFigures()
    {
        using var f = new HubFixture();
        HubFixture.SetText(LSInfo.全服玩家充值总数达到_元略下一档还差_, "{0} / {1}");
        HubFixture.SetText(LSInfo.恭喜_充值_元时使全服充值达到_元成为幸运玩家, "{0} {1} {2}");
        WheelofFortuneActivity page = Wheel(f, 3, Diamonds(10));

        NetReceiverHandler.instance.HandleActivityDial_PlayerRemainsDrawTimesChange(0);
        // The threshold line combines the second argument, 800, with the last entry's 300. The
        // last entry is also the current lucky player, and the full list runs from last to first.
        NetReceiverHandler.instance.HandleActivityLuckyInfoChange(500, 800,
            [new DialLuckyInfoProto { luckyPlayerName = "first", luckyRecharge = 6, needTotalNum = 100 }, new DialLuckyInfoProto { luckyPlayerName = "second", luckyRecharge = 30, needTotalNum = 300 }]);

        Assert.True(page.drawOneTimesGrayBtn!.ActiveSelf);
        Assert.Equal("800 / 300", page.serverThresholdLabel!.Text);
        Assert.Equal(("second 30 300", "second 30 300\nfirst 6 100\n"), (page.luckyPlayerInfoLabel!.Text, page.allLuckyPlayerInfoLabel!.Text));
    }
}
