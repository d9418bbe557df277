/*
 * Plays the dodge exercise of the battle area, in which numbered points have to be traced in order
 * before a time limit. DodgeFixture puts the layout's dodge version into a battle area, marks the
 * tutorials as done and counts the success and failure callbacks. Its Start method switches the
 * area to the dodge type, UITouch then supplies presses and drags, and RunFrame on the host
 * advances the time limit, the wait before success and the tutorial finger. Tests that need
 * another tutorial state change the guide list before calling Start.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class DodgeAreaTests : StaticStateTest
{
    /// <summary>The tap surface with its dodge version built by the battle UI layout; the dodge tutorial already done.</summary>
    private sealed class DodgeFixture : IDisposable
    {
        public DodgeFixture()
        {
            Areas = new BattleAreaFixture();
            // The old version is destroyed at once, so it is gone before its replacement is built
            // under the same parent. The new one is then switched off, leaving it to
            // SetBattleAreaType to show it.
            GameObject.DestroyImmediate(Areas.Areas.theAvoidAttackVersion);
            GameObject version = BattleUILayout.BuildAvoidAttackVersion(Areas.Areas.theNormalVersion!.Parent!);
            Areas.Areas.theAvoidAttackVersion = version;
            version.SetActive(false);
            Avoid = version.GetComponent<BattleAreaAvoidAttackVersion>()!;
            // Without the dodge ID in this list, Start would open the untimed tutorial, and the
            // time limit tests would never see a failure.
            GameData.Instance.playerInfo.GuideList = [BattleAreaAvoidAttackVersion.DodgeTutorialGuideID, BattleAreaInterruptionVersion.BreakTutorialGuideID];
            Manager.Resume(-1);
            Manager.OnAvoidAttackSuccess = () => Success++;
            Manager.OnAvoidAttackFailed = () => Failed++;
        }

        public BattleAreaFixture Areas { get; }
        public BattleAreaAvoidAttackVersion Avoid { get; }
        public BattleManager Manager => Areas.Manager;
        public HeadlessHost Host => Areas.Battle.Host;
        public int Success { get; private set; }
        public int Failed { get; private set; }

        public void Start(float seconds, int points) => Areas.Areas.SetBattleAreaType(BattleAreaType.AvoidAttack, seconds, points);

        /// <summary>
        /// Points are numbered from 1 as on their labels, while the list starts at 0, so point 1 is
        /// entry 0.
        /// </summary>
        public GameObject Point(int no) => Avoid.avoidAttackGridList[no - 1].GameObject;

        /// <summary>Puts the touch down on point 1 and drags it over points 2 to <paramref name="last"/>.</summary>
        public void TraceTo(int last)
        {
            // The touch stays down when this returns, so the caller decides when to release. With
            // last = 1 the loop body is skipped and only the press happens.
            UITouch.Press(Point(1));
            for (int no = 2; no <= last; no++)
            {
                UITouch.DragOver(Point(no));
            }
        }

        public void Dispose() => Areas.Dispose();
    }

    /// <summary>
    /// Requires both halves of the swap: the triggered sprite shown and the normal one hidden.
    /// </summary>
    private static bool Lit(BattleAreaAvoidAttackVersionClickingArea point) =>
        point.backSpriteTriggered!.GameObject.ActiveSelf && !point.backSprite!.GameObject.ActiveSelf;

    /// <summary>
    /// The count is held between 1 and 9, the number of cells in a three by three grid: 0 and -4
    /// give one point, 12 gives nine, and 5 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(5, 5)]
    [InlineData(12, 9)]
    public void Init_ClampsThePointCount_AndLaysNumberedPointsAlongThePath(int requested, int expected)
    {
        using var f = new DodgeFixture();
        f.Start(4, requested);

        BattleAreaAvoidAttackVersion avoid = f.Avoid;
        Assert.Equal(expected, avoid.gridNum);
        Assert.Equal(expected, avoid.avoidAttackGridList.Count);
        // Lines join neighbouring points, so there is one fewer than there are points, and a
        // single point has none.
        Assert.Equal(expected - 1, avoid.gridLineList.Count);
        Assert.Equal(expected, avoid.avoidGridRandom.finalResult.Count);
        for (int no = 1; no <= expected; no++)
        {
            BattleAreaAvoidAttackVersionClickingArea point = avoid.avoidAttackGridList[no - 1];
            int cell = avoid.avoidGridRandom.finalResult[no - 1];
            Assert.Equal("Grid" + no, point.Name);
            Assert.Equal(no.ToString(), point.noLabel!.Text);
            // Cells run from 1 to 9, row by row, 150 units apart around the centre. Cell 6, for
            // example, has column 5 % 3 = 2 and row 5 / 3 = 1, which gives (150, 0).
            Assert.Equal(new Vector3((cell - 1) % 3 * 150 - 150, (cell - 1) / 3 * 150 - 150, 0), point.Transform.LocalPosition);
            Assert.Equal(no == 1, point.firstPtVersion!.ActiveSelf);
            Assert.Equal(no != 1, point.notFirstPtVersion!.ActiveSelf);
            Assert.False(Lit(point));
            Assert.False(point.theParticleSystem!.GameObject.ActiveSelf);
        }
        Assert.All(avoid.gridLineList, line => Assert.False(line.GameObject.ActiveSelf));
        Assert.Equal(Enumerable.Range(1, expected - 1).Select(k => "GridLine" + k), avoid.gridLineList.Select(l => l.Name));
        Assert.False(avoid.clickingAreaTemplate!.ActiveSelf);
        Assert.Equal(1, avoid.recentWaitingDragOverNum);
        Assert.False(avoid.inTutorial);
        Assert.False(avoid.theTutorialManager!.guideFingerGO!.ActiveSelf);
    }

    [Fact]
    public void NextDodge_ReplacesThePointsAndLinesOfTheLastOne()
    {
        using var f = new DodgeFixture();
        f.Start(4, 6);
        f.Start(4, 3);
        // The frame comes before the counts so that children of the first dodge whose removal
        // waits for a frame are gone. Leftovers would show as 9 points and 7 lines in place of 3
        // and 2.
        f.Host.RunFrame();

        Assert.Equal(3, f.Avoid.avoidGridRandom.finalResult.Count);
        Assert.Equal(3, f.Avoid.avoidAttackGridRoot!.ChildCount);
        Assert.Equal(2, f.Avoid.gridLineRoot!.ChildCount);
    }

    [Fact]
    public void TraceInOrder_SucceedsHalfASecondLater_EvenIfReleasedInTheWait()
    {
        using var f = new DodgeFixture();
        f.Start(10, 4);
        UITouch.Press(f.Point(1));
        // Point 3 is touched while 2 is awaited and must be ignored. Point 2 then counts once, and
        // touching 2 or 1 again changes nothing, so the awaited number ends at 3.
        UITouch.DragOver(f.Point(3));
        UITouch.DragOver(f.Point(2));
        UITouch.DragOver(f.Point(2));
        UITouch.DragOver(f.Point(1));
        Assert.Equal(3, f.Avoid.recentWaitingDragOverNum);
        // The line with index 1 leaves point 2, the last one reached; index 2 belongs to point 3,
        // which has not been reached yet.
        Assert.True(f.Avoid.gridLineList[1].GameObject.ActiveSelf);
        Assert.False(f.Avoid.gridLineList[2].GameObject.ActiveSelf);

        UITouch.DragOver(f.Point(3));
        // Four points have only three lines, so no line leaves the last point. Reaching it logs
        // this message, and the trace still completes.
        using (var cap = Log.Capture())
        {
            UITouch.DragOver(f.Point(4));
            Assert.Contains(cap.Entries, e => e.Text == "recentWaitingDragOverNum > gridLineList.Count");
        }
        Assert.True(f.Avoid.isAlreadySuccess);
        Assert.All(f.Avoid.avoidAttackGridList, p => Assert.True(p.theParticleSystem!.IsPlaying));
        Assert.All(f.Avoid.gridLineList, l => Assert.True(l.lineSpriteBright!.GameObject.ActiveSelf));
        // Letting go clears the lights and lines but must not cancel a success that has already
        // been won.
        UITouch.Release();
        Assert.All(f.Avoid.avoidAttackGridList, p => Assert.False(Lit(p)));
        Assert.All(f.Avoid.gridLineList, l => Assert.False(l.GameObject.ActiveSelf));

        // The report comes half a second after completion: 0.4 seconds is too early and 0.6 is
        // enough. The extra second further down shows that it is sent only once.
        f.Host.RunFrame(0.4f);
        Assert.Equal(0, f.Success);
        f.Host.RunFrame(0.2f);
        Assert.Equal(1, f.Success);
        f.Host.RunFrame(1f);
        Assert.Equal((1, 0), (f.Success, f.Failed));
    }

    [Fact]
    public void ReleaseMidTrace_ReturnsToIdle_AndTheTraceMustRestartFromPointOne()
    {
        using var f = new DodgeFixture();
        f.Start(10, 3);
        f.TraceTo(2);
        UITouch.Release();

        Assert.Equal(1, f.Avoid.recentWaitingDragOverNum);
        Assert.All(f.Avoid.avoidAttackGridList, p => Assert.False(Lit(p)));
        Assert.All(f.Avoid.gridLineList, l => Assert.False(l.GameObject.ActiveSelf));

        // After the reset point 1 is awaited again, so a press on 2 followed by a drag to 3 must
        // not carry on from the abandoned trace.
        UITouch.Press(f.Point(2));
        UITouch.DragOver(f.Point(3));
        Assert.False(f.Avoid.isAlreadySuccess);
    }

    [Fact]
    public void DragOntoPointOne_StartsTheTrace_AndTheFreeLineFollowsThePointer()
    {
        using var f = new DodgeFixture();
        f.Start(10, 3);
        // The finger goes down on the area itself, outside the points, so the trace has to be
        // started by the drag onto point 1. That route logs the message below and still moves on
        // to waiting for point 2.
        UITouch.Press(f.Avoid.GameObject);
        using (var cap = Log.Capture())
        {
            UITouch.DragOver(f.Point(1));
            Assert.Contains(cap.Entries, e => e.Text == "Argument is out of range");
        }
        Assert.Equal(2, f.Avoid.recentWaitingDragOverNum);

        Vector3 from = f.Point(1).Transform.LocalPosition;
        // Point positions are measured from the middle of the screen, so half the screen size is
        // added to get a pointer position. The pointer ends 90 units straight above point 1, and
        // the free line must therefore start at the point and be 90 long.
        Input.PointerMove(new Vector2(Screen.Width / 2 + from.X, Screen.Height / 2 + from.Y + 90));
        f.Host.RunFrame();

        GridLine line = f.Avoid.gridLineList[0];
        Assert.True(line.lineSpriteActivated!.GameObject.ActiveSelf);
        Assert.Equal(90, line.lineSpriteActivated.Height);
        Assert.Equal(from, line.lineSpriteActivated.Transform.LocalPosition);
    }

    [Fact]
    public void SinglePoint_CompletesOnAPress()
    {
        using var f = new DodgeFixture();
        // The requested 0 is raised to one point, so the press is both the start and the end of
        // the trace.
        f.Start(10, 0);
        UITouch.Press(f.Point(1));
        UITouch.Release();
        f.Host.RunFrame(0.6f);

        Assert.Equal(1, f.Success);
    }

    [Fact]
    public void TimeLimit_FailsPastTheLimit_PauseHoldsIt_AndALateCompletionStillSucceeds()
    {
        using var f = new DodgeFixture();
        f.Start(1, 3);
        // Five paused seconds are far beyond the limit of 1, yet none of them may count.
        f.Manager.Pause(BattleManager.PopUpPause);
        f.Host.RunFrame(5f);
        Assert.Equal(0, f.Failed);
        f.Manager.Resume(BattleManager.PopUpPause);
        f.Host.RunFrame(0.9f);
        Assert.Equal(0, f.Failed);
        // The slider shows the share of time left: 0.9 of 1 second has passed, so it should read
        // about 0.1. The range allows for rounding.
        Assert.InRange(f.Avoid.countDownSlider!.Value, 0.05f, 0.15f);

        f.TraceTo(3);
        // The trace was finished at 0.9 seconds, and this frame alone takes the clock to 1.2.
        // Success must still win, so a finished trace can no longer run out of time.
        f.Host.RunFrame(0.3f);
        f.Host.RunFrame(0.3f);
        Assert.Equal((1, 0), (f.Success, f.Failed));

        // Past the limit every counted frame reports the run-out; the controller's outcome fires once.
        f.Start(1, 3);
        int failures = 0;
        for (int i = 0; i < 5; i++)
        {
            // A new callback is set before each frame because the outcome fires once for each one
            // set. The frames end at 0.5, 1.0, 1.5, 2.0 and 2.5 seconds; exactly 1.0 is not past
            // the limit, so three failures are counted.
            f.Manager.OnAvoidAttackFailed = () => failures++;
            f.Host.RunFrame(0.5f);
        }
        Assert.Equal(3, failures);
    }

    [Fact]
    public void SwitchingAwayInTheSuccessWait_EndsItWithoutAReport()
    {
        using var f = new DodgeFixture();
        f.Start(10, 2);
        f.TraceTo(2);
        // The switch comes inside the half-second wait, so the pending success must be dropped
        // with the dodge it belonged to.
        f.Areas.Areas.SetBattleAreaType(BattleAreaType.Normal);
        f.Host.RunFrame(1f);

        Assert.Equal(0, f.Success);
    }

    [Fact]
    public void FirstDodgeEver_IsAnUntimedTutorial_WithAFingerGuidingAlongThePath()
    {
        using var f = new DodgeFixture();
        // The empty list makes this the first dodge ever. The ID is added as soon as the dodge
        // starts, not when it is completed.
        GameData.Instance.playerInfo.GuideList = [];
        f.Start(1, 3);
        Assert.True(f.Avoid.inTutorial);
        Assert.Contains(BattleAreaAvoidAttackVersion.DodgeTutorialGuideID, GameData.Instance.playerInfo.GuideList);

        BattleAreaAvoidAttackVersionTutorialManager finger = f.Avoid.theTutorialManager!;
        GameObject fingerGO = finger.guideFingerGO!;
        // Positions are read from the points after Start, because the path is drawn at random for
        // each dodge.
        Vector3 P(int no) => f.Point(no).Transform.LocalPosition;
        Assert.True(fingerGO.ActiveSelf);
        // The finger is on point 1 at 0.25 seconds, halfway to point 2 at 0.75, on point 3 at 1.75
        // and back on point 1 at 2.25. Its effect is on while it travels and off again when the
        // loop restarts.
        f.Host.RunFrame(0.25f);
        Assert.Equal(P(1), fingerGO.Transform.LocalPosition);
        Assert.False(finger.effectRootOnGuideFingerGO!.ActiveSelf);
        f.Host.RunFrame(0.25f);
        f.Host.RunFrame(0.25f);
        Assert.True(finger.effectRootOnGuideFingerGO.ActiveSelf);
        Assert.Equal(Vector3.Lerp(P(1), P(2), 0.5f), fingerGO.Transform.LocalPosition);
        f.Host.RunFrame(0.5f);
        f.Host.RunFrame(0.5f);
        Assert.Equal(P(3), fingerGO.Transform.LocalPosition);
        f.Host.RunFrame(0.5f);
        Assert.Equal(P(1), fingerGO.Transform.LocalPosition);
        Assert.False(finger.effectRootOnGuideFingerGO.ActiveSelf);

        // Five more seconds against a limit of 1 show that the tutorial has no time limit.
        f.Host.RunFrame(5f);
        Assert.Equal(0, f.Failed);
        f.Start(1, 3);
        Assert.False(f.Avoid.inTutorial);
        Assert.False(fingerGO.ActiveSelf);
    }
}
