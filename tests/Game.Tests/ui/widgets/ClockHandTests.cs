/*
 * Checks two widgets: clock hands that turn in whole steps and carry left-over time, and a panel
 * clipping that sizes and places its region. Angles are negative because the hands turn clockwise.
 */
using Engine;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class ClockHandTests : StaticStateTest
{
    [Fact]
    public void MinuteHand_ResetToNinetyAndAHalfSeconds_StandsAtMinus540WithHalfASecondGathered()
    {
        var hand = new GameObject("Minute").AddComponent<ClockHandAnimation>();
        hand.DefineProperty(60f, 60);

        // 60 seconds in 60 steps make one step of -6 degrees per second: 90 whole steps give -540,
        // and 0.5 seconds remain.
        hand.ResetAnimation(90.5f);

        Assert.Equal(-540f, hand.accumulatedRotationZ, 3);
        Assert.Equal(0.5f, hand.accumulatedTime, 3);
    }

    [Fact]
    public void LongFrame_TakesOneStep_AndSpendsTheRestOneStepPerFrame()
    {
        using var host = new HeadlessHost();
        var hand = new GameObject("Hand").AddComponent<ClockHandAnimation>();
        hand.StartAnimation(4f, 4);

        // A step here is 1 second and 90 degrees; the long frame takes one and keeps 2.5 - 1 = 1.5
        // seconds.
        host.RunFrame(2.5f);
        Assert.Equal(-90f, hand.accumulatedRotationZ, 3);
        Assert.Equal(1.5f, hand.accumulatedTime, 3);

        // Even a frame of no length spends one more step from the gathered time.
        host.RunFrame(0f);
        Assert.Equal(-180f, hand.accumulatedRotationZ, 3);
    }

    [Fact]
    public void HangUpClock_OfTheMainScreen_SetsBothHandsFromTheElapsedMilliseconds()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        HookClockManager clock = f.Shell.theHookClockManager!;
        Assert.Equal("HookTimeBack", clock.Transform.Parent!.GameObject.Name);
        // As the shell's start-up after the scene load does.
        clock.InitClockHandAnimation();

        clock.UpdateTime(25_000);

        // 25,000 milliseconds are 25 seconds, at -6 degrees each.
        Assert.Equal(-150f, clock.MinuteHand!.accumulatedRotationZ, 3);
        Assert.Equal(-2.4f, clock.HourHand!.accumulatedRotationZ, 3);
        Assert.NotEqual(System.Numerics.Quaternion.Identity, clock.MinuteHand.Transform.LocalRotation);
    }

    [Fact]
    public void Clipping_FitsThePanelBetweenTheBars()
    {
        var root = new GameObject("Root").AddComponent<UIRoot>();
        var panelObject = new GameObject("Panel", root.GameObject);
        panelObject.AddComponent<UIPanel>();
        GResolutionUIPanelClipping clipping = panelObject.AddComponent<GResolutionUIPanelClipping>();
        clipping.anchorToBottom = true;

        clipping.ScreenSizeChanged();

        ClipRegion region = panelObject.GetComponent<UIPanel>()!.BaseClipRegion;
        // The centre lies half the height below the panel's origin, so the region runs from local
        // y 0 down to -966; with the panel at 1116 its lower edge is at 150 in the root.
        Assert.Equal(966f, region.Height);
        Assert.Equal(-483f, region.CenterY);
        Assert.Equal(1116f, panelObject.Transform.LocalPosition.Y);
    }
}
