/*
 * Checks the particles of skills and buffs by calling the manager's coroutines directly or by
 * playing a short record, then counting objects in the scene. A skill may fly a projectile first;
 * its arrival starts the hit particles, which end after their duration unless a buff keeps them.
 * Most checks count root objects whose names start with "fx_", so stray particles from another
 * test would spoil them, and the class shares the statics collection for that reason.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Testing;
using static Game.Tests.Battle.Scene.Pvp.PeakRecord;

namespace Game.Tests.Battle.Scene.Pvp;

/// <summary>Skill particles of the peak replay: projectiles, hit particles and their anchors, and the particles that stay with a buff.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakSkillVisualTests : StaticStateTest
{

    [Fact]
    public void Projectile_SpeedsUpToItsCap_ThenFliesAtIt()
    {
        using var replay = new PeakReplayFixture(Of(1), step: 0.1f);
        var row = new SkillParticleConfigManager.SKILL_PARTICLE { skillID = 1, InitVelocity = 20, Acceleration = 20, MaxVelocity = 40 };
        var target = new GameObject("Far");
        // In 14 frames the projectile covers about 47 units, so it is still on its way when the
        // last speed is read.
        target.Transform.LocalPosition = new Vector3(0, 0, 1000);
        SkillProjectileM2M projectile = new GameObject("Projectile").AddComponent<SkillProjectileM2M>();
        projectile.Init(row, target.Transform, 6, null, -1, null, new BoolRef());

        var speeds = new List<float>();
        for (int i = 0; i < 14; i++)
        {
            replay.Host.RunFrame();
            speeds.Add(projectile.CurV);
        }
        // Each frame of 0.1 seconds adds 20 * 0.1 = 2 to the speed: 22 after the first and 40, the
        // cap, after the tenth. The last four frames show that it stays there.
        Assert.Equal(22f, speeds[0], 3);
        Assert.Equal(40f, speeds[9], 3);
        Assert.Equal(40f, speeds[^1], 3);
    }

    [Fact]
    public void Projectile_OnArrival_RaisesItsFlagStartsTheHitsAndGoes()
    {
        using var replay = new PeakReplayFixture(Of(1));
        // Skill 301 flies a projectile; its hits are two line particles.
        IEnumerator flight = replay.Manager.PlayStayParticleSkills(0, 6, 301, null, -1, null);
        Routine routine = replay.Manager.StartRoutine(flight);
        replay.Host.RunUntil(() => !routine.IsRunning, 600);

        Assert.Empty(replay.Root.GetComponentsInChildren<SkillProjectileM2M>(includeInactive: true));
        Assert.Equal(2, PeakRecordFaultTests.CountParticles());
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void HitTimeIndex_PlaysAllOneOrNoneOfTheHits(int hitTimeIndex, int particles)
    {
        using var replay = new PeakReplayFixture(Of(1));
        SkillParticleConfigManager.SKILL_PARTICLE row = SkillParticleConfigManager.LoadSkillParticle(302);
        // The sample row has two hits: -1 plays both, 0 plays the first alone, and 2 is past the
        // end and plays none.
        replay.Manager.PlayHitParticlesCoroutine(6, row, null, hitTimeIndex, null);
        replay.Host.RunFrames(2);
        Assert.Equal(particles, PeakRecordFaultTests.CountParticles());
    }

    [Fact]
    public void HitPointSix_PutsOneParticleOnEachSlotOfTheHitList()
    {
        using var replay = new PeakReplayFixture(Of(1));
        // Hit point 6 spreads the particle over the slots in the list passed below. It is a code,
        // not the target slot, which happens to be 6 as well.
        var entry = new SkillParticleConfigManager.PARTICLE_DATA { hitPoint = 6, socketName = "Fx_Mid", particle = "fx", duration = 1 };
        var row = new SkillParticleConfigManager.SKILL_PARTICLE { skillID = 9 };
        row.HitParticleList.Add(entry);
        replay.Manager.PlayHitParticlesCoroutine(6, row, null, 0, [6, 7, 8]);
        replay.Host.RunFrames(2);

        // "fx" has no template: each slot gets the empty stand-in.
        List<GameObject> made = SceneManager.ActiveScene.RootObjects.Where(o => o.Name == "EmptySkillParticle" && !o.IsDestroyed).ToList();
        Assert.Equal(3, made.Count);
        // The particles are made in list order, so positions can be compared one by one with the
        // sockets of slots 6, 7 and 8.
        Assert.Equal(
            new[] { 6, 7, 8 }.Select(slot => HelperTools.FindChildTransform(replay.Manager.retinues[slot]!.Transform, "Fx_Mid")!.Position.X),
            made.Select(p => p.Transform.Position.X));
    }

    [Fact]
    public void BuffParticles_StayUntilTheIconGoes_WhileEffectParticlesEndAfterTheirDuration()
    {
        // Buff 1 of the samples keeps skill effect 302's two hit particles while it lasts.
        var record = Of(1,
            Round(1, Action(0, Skill(301, 6), Effect(6, 0, 5), Buff(1, 6, 0))),
            Round(6, Action(0, Skill(301, 6), Effect(6, 0, 5), Buff(1, 6, 2))));
        using var replay = new PeakReplayFixture(record);
        replay.Manager.StartSimulateRounds();
        replay.Host.RunUntil(() => replay.Manager.states[6]!.HaveBuff, 2000);
        SingleBuff buff = replay.Manager.states[6]!.buffs[0];
        // The icon appears before its particles do, so their arrival is waited for separately.
        replay.Host.RunUntil(() => buff.stayParticles!.Count == 2, 100);
        // A copy is taken so that the objects can still be checked after the buff and its own list
        // are gone.
        List<GameObject> lasting = [.. buff.stayParticles!];
        replay.Manager.PlayHitParticlesCoroutine(7, SkillParticleConfigManager.LoadSkillParticle(302), null, -1, null);
        replay.Host.RunFrame();
        // Everything not held by the buff counts as passing, which may include particles of the
        // skill played in round 1; hence at least two, not exactly two.
        List<GameObject> passing = SceneManager.ActiveScene.RootObjects.Where(o => o.Name.StartsWith("fx_", StringComparison.Ordinal) && !o.IsDestroyed && !lasting.Contains(o)).ToList();
        // Over a second of game time at 2x: the particles' own duration.
        replay.Host.RunFrames(20);
        Assert.All(lasting, p => Assert.False(p.IsDestroyed));
        Assert.True(passing.Count >= 2);
        Assert.All(passing, p => Assert.True(p.IsDestroyed));

        replay.RunToEnd();
        Assert.All(lasting, p => Assert.True(p.IsDestroyed));
    }

    [Fact]
    public void SourceBelowZero_HasNoPoseNorWait_ButItsHitsStillPlay()
    {
        using var replay = new PeakReplayFixture(Of(1));
        // A source of -1 names no fighter to pose. The hits are there after one frame, and the
        // routine is over within 12 more.
        Routine routine = replay.Manager.StartRoutine(replay.Manager.LetTheShowBegin(-1, 6, 302, -1, null));
        replay.Host.RunFrame();
        Assert.Equal(2, PeakRecordFaultTests.CountParticles());
        Assert.All(replay.Manager.retinues, model => Assert.NotEqual(EnemyState.Attack, model!.RecentEnemyState));
        replay.Host.RunFrames(12);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void HitTargets_AreTheEffectsNamingTheSkillRightAfterIt()
    {
        var action = Action(0, Skill(301, 6), Effect(6, 0, 1, causeId: 301), Effect(7, 0, 1, causeId: 301), Effect(8, 0, 1, causeId: 5), Effect(9, 0, 1, causeId: 301));
        // Collecting starts at index 1 and stops at the first effect with another cause: slot 8
        // has cause 5, so slot 9 is left out although it names 301 again.
        Assert.Equal([6, 7], PVPBattleManager.GetHitPointByStartSkill(action.pvpMessages, 1, 301));
        // Index 0 is the skill message itself, not an effect, so the run ends before it begins.
        Assert.Empty(PVPBattleManager.GetHitPointByStartSkill(action.pvpMessages, 0, 301));
    }
}
