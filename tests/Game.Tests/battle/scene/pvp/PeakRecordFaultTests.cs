/*
 * Plays or filters malformed fight records and checks that the replay drops the bad parts, logs
 * them and still reaches its result. Most cases put a sound action after the bad one and read its
 * label, which proves that playback went on. The message filter and the demonstration record are
 * static and run without a scene, while the preview test drives the manager through its public
 * fields. The particle counters at the end also serve the skill visual tests.
 */
using Engine;
using Testing;
using static Game.Tests.Battle.Scene.Pvp.PeakRecord;

namespace Game.Tests.Battle.Scene.Pvp;

/// <summary>Records the replay must survive: slots outside the twelve, unknown codes, and the designers' tools outside debug builds.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakRecordFaultTests : StaticStateTest
{
    /// <summary>
    /// Valid slots are 0 to 11, so 12 and -1 sit just outside. Three rows carry a death or heavy
    /// damage that would show up if the message were played.
    /// </summary>
    public static TheoryData<string, C_RetinueActionResponse> OutsideTheSlots => new()
    {
        { "an actor past the slots", Action(12, Skill(301, 6), Effect(6, 0, 500, die: true)) },
        { "an actor below the slots", Action(-1, Skill(301, 6), Effect(6, 0, 500, die: true)) },
        { "an effect's target", Action(0, Effect(-3, 0, 500, die: true), Effect(40, 1, 500, timing: 0, die: true)) },
        { "a skill's target", Action(0, Skill(301, 99), Effect(6, 0, 10)) },
        { "a buff's target", Action(0, Buff(1, 12, 0), Buff(2, -1, 1)) },
    };

    [Theory]
    [MemberData(nameof(OutsideTheSlots))]
    public void SlotsOutsideTheTwelve_AreDroppedWithOneLogLine_AndTheReplayStillEnds(string what, C_RetinueActionResponse bad)
    {
        using LogCapture log = Log.Capture();
        var record = Of(1, Round(1, bad, Action(1, Skill(301, 7), Effect(7, 0, 5))));
        using var replay = new PeakReplayFixture(record);
        replay.Manager.StartSimulateRounds();
        replay.RunToEnd();

        // Two of the records hold two bad messages in one action, and still a single line is
        // expected.
        Assert.Single(log.Lines(LogLevel.Error), line => line.StartsWith("Peak replay:", StringComparison.Ordinal) && line.Contains("outside slots", StringComparison.Ordinal));
        // The record itself is cleaned in place. Each message has one body, so the chain of ??
        // picks the target from whichever is set; an action left with no messages passes too.
        Assert.All(record.pvpRounds[0].retinueActions[0].pvpMessages, m => Assert.True(PVPBattleManager.IsSlot(m.beEffect?.targetIndex ?? m.startSkill?.targetIndex ?? m.buffStateChange!.targetIndex), what));
        // Nothing of the bad action reached a slot; the good one did.
        Assert.Empty(replay.Deaths());
        Assert.Equal(["5"], replay.Labels(7));
        Assert.True(replay.Result.GameObject.ActiveSelf);
    }

    [Fact]
    public void UnknownKindsAndCodes_AreRemovedBeforeTheReplay_AndSoAreBodiesThatDidNotDecode()
    {
        // Four messages must go: kind 3, effect type 10, buff change 5, and a skill message
        // without its body. Effect type 9 and buff change 4 are the neighbours just inside the
        // known codes and must stay.
        var action = Action(0,
            new C_PVPMessageResponse { type = 3 },
            Effect(6, 10, 5),
            Buff(1, 6, 5),
            new C_PVPMessageResponse { type = 0 },
            Skill(301, 6),
            Effect(6, 9, causeId: 1),
            Buff(1, 6, 4));
        var rounds = new List<C_PVPRoundResponse> { Round(1, action) };

        PVPBattleManager.RemoveUnknownMessages(rounds);

        // One skill, one effect and one buff change are left, in their old order; the list inside
        // the action is edited, not a copy.
        Assert.Equal([0, 1, 2], action.pvpMessages.Select(m => m.type));
    }

    [Fact]
    public void MessagesOutOfOrder_AreLeftUnplayedWithAnError_AndTheNextActionPlays()
    {
        using LogCapture log = Log.Capture();
        // A before-skill effect after the skill is past its place: it is not played.
        var record = Of(1, Round(1, Action(0, Skill(301, 6), Effect(6, 0, 7), Effect(6, 0, 5, timing: 0)), Action(1, Skill(301, 7), Effect(7, 0, 3))));
        using var replay = new PeakReplayFixture(record);
        replay.Manager.StartSimulateRounds();
        replay.RunToEnd();

        Assert.Contains("单次行动还有没有解析的行动", log.Lines(LogLevel.Error));
        // Only the 7 was shown: the effect with timing 0 behind it was left over when the action
        // ended.
        Assert.Equal(["7"], replay.Labels(6));
        Assert.Equal(["3"], replay.Labels(7));
    }

    [Fact]
    public void RoundBelowTheCounter_WritesTheErrorLine_AndTheReplayGoesOnFromIt()
    {
        using LogCapture log = Log.Capture();
        // The counter stands at 3 when round 1 arrives. Its action is still played, which the
        // label on slot 7 shows.
        using var replay = new PeakReplayFixture(Of(1, Round(3), Round(1, Action(1, Skill(301, 7), Effect(7, 0, 3)))));
        replay.Manager.StartSimulateRounds();
        replay.RunToEnd();

        Assert.Contains("当前回合超出该演示的回合！what？", log.Lines(LogLevel.Error));
        Assert.Equal(["3"], replay.Labels(7));
    }

    [Fact]
    public void DemonstrationRecord_IsAFixedTwentyRoundFightOfTwelveFighters()
    {
        C_PeakBattleResultResponse record = PVPBattleManager.BuildDemonstrationRecord();

        Assert.Equal((12, 20), (record.retinues.Count, record.pvpRounds.Count));
        Assert.Equal([54, 53, 67, 49, 5], record.retinues.Take(5).Select(r => r.retinueId));
        // Index 3 is the fourth round in the list. Spot checks like these notice a change in the
        // built record without spelling it all out.
        Assert.Equal([1, 7], record.pvpRounds[3].retinueActions.Select(a => a.actorIndex));
        Assert.Equal([1, 1, 0, 1, 2, 1], record.pvpRounds[3].retinueActions[0].pvpMessages.Select(m => m.type));
        Assert.Equal(7, record.pvpRounds[3].retinueActions[0].pvpMessages[0].beEffect!.type);
    }

    [Fact]
    public void EffectPreview_PlaysTheSkillOnce_AndClearsItsSwitch()
    {
        using var replay = new PeakReplayFixture(Of(1));
        // Skill 303 has one actor particle and no hits.
        replay.Manager.skillid = 303;
        // Skill, source and target are set before the switch, because the preview starts from them
        // once a frame sees playit raised.
        replay.Manager.sourceindex = 0;
        replay.Manager.targetindex = 6;
        int before = ActionParticles();
        replay.Manager.playit = true;
        replay.Host.RunFrames(20);

        Assert.False(replay.Manager.playit);
        // Twenty frames pass, so a switch that stayed on would have left more than one new
        // particle.
        Assert.Equal(1, ActionParticles() - before);
    }

    private static int ActionParticles() => CountParticles();

    /// <summary>The skill particles in the scene: copies of the sample effect templates ("fx_1" to "fx_3").</summary>
    internal static int CountParticles() =>
        SceneManager.ActiveScene.RootObjects.Count(o => o.Name.StartsWith("fx_", StringComparison.Ordinal) && !o.IsDestroyed);

    internal static int CountNamed(string name) =>
        SceneManager.ActiveScene.RootObjects.Count(o => o.Name == name && !o.IsDestroyed);
}
