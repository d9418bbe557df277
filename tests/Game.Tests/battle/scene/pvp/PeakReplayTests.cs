/*
 * Plays whole fight records on the headless host and checks what a player would see: deaths,
 * labels, round counter, speed, result panel and the way back. A test builds the fixture, usually
 * calls StartSimulateRounds to skip the wait for the opening, then runs frames until the battle
 * has ended. Play speed works through the static Time.TimeScale and is remembered in GameData, so
 * the tests share state and must not run side by side.
 */
using Engine;
using Testing;
using static Game.Tests.Battle.Scene.Pvp.PeakRecord;

namespace Game.Tests.Battle.Scene.Pvp;

/// <summary>Peak fights replayed frame by frame from fixed records: who dies, what each slot's labels read, and the result.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakReplayTests : StaticStateTest
{
    /// <summary>
    /// Each row gives a name, the record, the slots that die, the slot whose labels are read, those
    /// labels oldest first, and whether the win side shows. Winner 1 is a victory and 0 a defeat.
    /// In the first row 60 and 40 use up the 100 HP of slot 6. In the third the resisted buff comes
    /// last in the record but its label comes before the three "buff" labels, which wait in a
    /// queue.
    /// </summary>
    public static TheoryData<string, C_PeakBattleResultResponse, int[], int, string[], bool> Records => new()
    {
        {
            "a strike kills through the shield",
            Of(1, Round(1,
                Action(0, Effect(0, 5, 20, timing: 0, causeId: 1, causeType: 0), Skill(301, 6), Effect(6, 0, 60), Effect(6, 1, 40, die: true)),
                Action(9, Skill(302, 0), Effect(0, 3, 30)))),
            [6], 6, ["60", "40"], true
        },
        {
            "dodge, block, heal and control",
            Of(0, Round(1,
                Action(7, Effect(7, 6, timing: 0, causeId: 2, causeType: 0), Skill(302, 1), Effect(1, 2), Effect(1, 3, 50), Effect(7, 4, 10, timing: 2, causeId: 3, causeType: 0)))),
            [], 1, ["[FF0000]Miss", "[FF0000]50(格挡)"], false
        },
        {
            "three buffs at once and a resisted one",
            Of(1, Round(1, Action(2, Skill(301, 8), Effect(8, 0, 5), Buff(1, 8, 0), Buff(2, 8, 0), Buff(3, 8, 0), Buff(1, 8, 4)))),
            [], 8, ["5", "抵抗", "buff", "buff", "buff"], true
        },
        {
            "a relic set shows its icon",
            Of(1, Round(1, Action(4, Effect(4, 9, timing: 0, causeId: 1)))),
            [], 4, ["suit Relic1"], true
        },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Replay_ShowsItsDeathsLabelsAndResult(string what, C_PeakBattleResultResponse record, int[] deaths, int slot, string[] labels, bool victory)
    {
        using var replay = new PeakReplayFixture(record);
        replay.Manager.StartSimulateRounds();
        replay.RunToEnd();
        // The labels of buffs added together come out of the queue after the action.
        replay.Host.RunFrames(30);

        // Deaths are listed by slot number, so the expected slots must be in rising order. The
        // message names the record and the slots found.
        Assert.True(deaths.SequenceEqual(replay.Deaths()), what + ": deaths " + string.Join(",", replay.Deaths()));
        Assert.Equal(labels, replay.Labels(slot));
        Assert.True(replay.Result.GameObject.ActiveSelf, what);
        Assert.Equal(victory, replay.Result.winRoot!.ActiveSelf);
        Assert.Equal(!victory, replay.Result.loseRoot!.ActiveSelf);
        // The battle ran at a higher speed, so this shows that the end put the global time scale
        // back.
        Assert.Equal(1f, Time.TimeScale);
        foreach (int dead in deaths)
        {
            Assert.False(replay.Manager.retinues[dead]!.GameObject.ActiveSelf);
            Assert.Equal(EnemyState.Dead, replay.Manager.retinues[dead]!.RecentEnemyState);
        }
    }

    [Fact]
    public void Replay_RoundsTickTheCounter_AndTheFirstBattleAfterAResetPlaysAtTwice()
    {
        // Rounds 3 and 4 are missing on purpose: the counter has to tick through them, not jump
        // from 2 to 5.
        var record = Of(1, Round(1), Round(2), Round(5));
        using var replay = new PeakReplayFixture(record);
        Assert.Equal("00/20", replay.Manager.roundLabel!.Text);
        replay.Manager.StartSimulateRounds();
        Assert.Equal((2, 2f), (replay.Manager.PlaySpeed, Time.TimeScale));

        // The list starts with the text before the first frame, which also gives seen[^1]
        // something to read.
        var seen = new List<string> { replay.Manager.roundLabel.Text };
        // The stop condition doubles as a sampler: whenever it is checked it notes a changed
        // label, then reports whether the battle is over.
        replay.Host.RunUntil(() =>
        {
            if (seen[^1] != replay.Manager.roundLabel.Text)
            {
                seen.Add(replay.Manager.roundLabel.Text);
            }
            return replay.Manager.BattleEnded;
        }, 2000);

        Assert.Equal(["00/20", "01/20", "02/20", "03/20", "04/20", "05/20"], seen);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void EmptyRecord_OpensTheResultAfterASecond_WithTheCounterAtZero()
    {
        // With a step of 0.1 at double speed, a frame is 0.2 seconds of game time. Four frames
        // make 0.8, too early for the result, and six make 1.2, past the second.
        using var replay = new PeakReplayFixture(Of(0), step: 0.1f);
        replay.Manager.StartSimulateRounds();
        // At 2x a second of game time is half a second of frames.
        replay.Host.RunFrames(4);
        Assert.False(replay.Result.GameObject.ActiveSelf);
        replay.Host.RunFrames(2);
        Assert.True(replay.Result.GameObject.ActiveSelf);
        Assert.Equal("00/20", replay.Manager.roundLabel!.Text);
    }

    [Fact]
    public void SpeedButton_GoesThreeOneTwo_AtOnce_AndIsKeptForTheNextBattle()
    {
        using (var replay = new PeakReplayFixture(Of(1)))
        {
            replay.Manager.StartSimulateRounds();
            var speeds = new List<(int, float)>();
            for (int i = 0; i < 3; i++)
            {
                // The battle starts at 2, so three presses give 3, 1 and back to 2, with the time
                // scale following each press without a frame being run.
                replay.Manager.AdjustSpeed1X2X3X();
                speeds.Add((replay.Manager.PlaySpeed, Time.TimeScale));
            }
            Assert.Equal([(3, 3f), (1, 1f), (2, 2f)], speeds);
            Assert.Equal("速度：2X", replay.Manager.speedLabel!.Text);
            replay.Manager.AdjustSpeed1X2X3X();
            replay.Manager.AdjustSpeed1X2X3X();
            // Two more presses go from 2 through 3 to 1, and that value is held in GameData, which
            // outlives this manager.
            Assert.Equal(1, GameData.Instance.peakBattleSpeed);
        }
    }

    [Fact]
    public void Replay_StartsByItselfWhenTheOpeningHasPlayed()
    {
        // StartSimulateRounds is not called here, so the counter can only move if the scene starts
        // the replay itself.
        using var replay = new PeakReplayFixture(Of(1, Round(1)));
        replay.Host.RunUntil(() => replay.Manager.roundLabel!.Text == "01/20", 300);
        // Checked again because the wait above also ends when its 300 frames run out.
        Assert.Equal("01/20", replay.Manager.roundLabel!.Text);
        Assert.True(replay.Manager.battlePowerRoot!.ActiveSelf);
    }

    [Theory]
    [InlineData(PeakBattleType.Test, FadeToAfterLoadMainScene.PVPFormationState)]
    [InlineData(PeakBattleType.PeakArena, FadeToAfterLoadMainScene.PeakArenaState)]
    [InlineData(PeakBattleType.PeakArenaForBoss, FadeToAfterLoadMainScene.PeakArenaState)]
    public void BackButton_ReturnsToTheScreenTheFightCameFrom_AtNormalSpeed(PeakBattleType type, FadeToAfterLoadMainScene target)
    {
        using var replay = new PeakReplayFixture(Of(1, Round(1)), type);
        replay.Manager.StartSimulateRounds();
        // The click comes in the middle of a replay running at double speed, so a time scale of 1
        // afterwards is the button's doing.
        replay.Manager.OnBackToMainSceneBtnClick();
        Assert.Equal(1f, Time.TimeScale);
        // Leaving is only requested here: the loading manager gets the flag, the scene and the
        // panel to open.
        Assert.Equal((true, SCENE_TYPE.MainScene, target),
            (LoadingManager.Instance.startToLoad, LoadingManager.Instance.mTargetSceneType, LoadingManager.Instance.targetPanelAfterLoadToMainScene));
    }

    [Fact]
    public void AttributeButton_MovesBothPanelsOutAndBack()
    {
        using var replay = new PeakReplayFixture(Of(1));
        // The panels need time to come to rest before their positions can serve as the reference
        // for the moves below.
        replay.Host.RunFrames(40);
        float bottomIn = replay.Manager.bottomRoot!.Transform.LocalPosition.Y;
        float topIn = replay.Manager.topRoot!.Transform.LocalPosition.Y;

        replay.Manager.TriggerPanel();
        replay.Host.RunFrames(40);
        Assert.Equal(bottomIn - 160, replay.Manager.bottomRoot.Transform.LocalPosition.Y, 2);
        Assert.Equal(topIn + 160, replay.Manager.topRoot.Transform.LocalPosition.Y, 2);
        // The label names what the next press will do: "show" while the panels are out, "hide"
        // once they are back.
        Assert.Equal("显示属性", replay.Manager.triggerLabel!.Text);

        replay.Manager.TriggerPanel();
        replay.Host.RunFrames(40);
        Assert.Equal(bottomIn, replay.Manager.bottomRoot.Transform.LocalPosition.Y, 2);
        Assert.Equal("隐藏属性", replay.Manager.triggerLabel.Text);
    }
}
