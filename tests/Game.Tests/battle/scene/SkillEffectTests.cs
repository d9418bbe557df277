/*
 * Checks how BattleManager.PlaySkillParticle turns a skill's config row into action particles on
 * the boss, a flying orb and hit particles. The constructor registers the particle templates and
 * builds a boss model with one socket, plus a root for effects shown on screen. A test stores its
 * row through Row before it plays the skill, then finds the results by object name or among the
 * children of screenRoot. The last test drives a SkillProjectile directly to follow its speed
 * frame by frame.
 */
using System.Numerics;
using Engine;
using Testing;
using PD = SkillParticleConfigManager.PARTICLE_DATA;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public sealed class SkillEffectTests : StaticStateTest
{
    private const int SkillId = 3001;
    private readonly BattleFixture battle;
    private readonly GameObject model;
    private readonly GameObject screenRoot;

    // Built here, after the base has reset the statics, so the controller stays the current one.
    public SkillEffectTests()
    {
        battle = new BattleFixture();
        model = new GameObject("Boss");
        screenRoot = new GameObject("Numbers");
        // A row's particle name is looked up under this path, so a test can use just the names
        // registered here.
        Templates.Register(GameDefine.SkillParticlePath + "Roar", () => new GameObject("Roar"));
        Templates.Register(GameDefine.SkillParticlePath + "Flash", () => new GameObject("Flash"));
        Templates.Register(GameDefine.SkillParticlePath + "Orb", () => new GameObject("Orb"));
        // The model stands away from the origin, so the socket's world position is (10, 2, 0) and
        // a mix-up of local and world coordinates shows.
        model.Transform.LocalPosition = new Vector3(10, 0, 0);
        // The object is spelled with a hyphen while the rows say Fx_Mid; the lookup has to match
        // the two.
        new GameObject("Fx-Mid", model).Transform.LocalPosition = new Vector3(0, 2, 0);
        Manager.theEnemyController!.bossCharacterController = model.AddComponent<Animation>();
        ClickDamageEffectManager numbers = new GameObject("Effects", Manager.GameObject).AddComponent<ClickDamageEffectManager>();
        numbers.clickDamageEffectRoot = screenRoot;
        Manager.theClickDamageEffectManager = numbers;
    }

    private BattleManager Manager => battle.Manager;

    public override void Dispose()
    {
        battle.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Stores a row under SkillId and returns that same row, so fields a test sets afterwards still
    /// count when the skill plays. "No orb" is the text "null" as particle name, not a null
    /// reference. TryAdd keeps an existing entry, so a second call in one test would return a row
    /// that is not in the dictionary.
    /// </summary>
    private static SkillParticleConfigManager.SKILL_PARTICLE Row(PD? orb = null, params PD[] hits)
    {
        var row = new SkillParticleConfigManager.SKILL_PARTICLE { skillID = SkillId, Orbs = orb ?? new PD { particle = "null" } };
        row.HitParticleList.AddRange(hits);
        SkillParticleConfigManager.SkillParticleDict.TryAdd(SkillId, row);
        return row;
    }

    [Fact]
    public void ActionParticle_OnFxSocket_StartsAfterItsDelayAndLivesItsDuration()
    {
        SkillParticleConfigManager.SKILL_PARTICLE row = Row();
        // Nothing may show at 0.1 s because of the 0.5 s delay. The offset is added to the
        // socket's position: (10, 2, 0) plus (0, 0, 1) gives (10, 2, 1).
        row.ActionParticleList.Add(new PD { particle = "Roar", socketName = "Fx_Mid", time = 0.5f, duration = 1f, offset = new Vector3(0, 0, 1) });
        // A socket name without the Fx prefix is skipped with a warning, and the valid entry
        // beside it still plays.
        row.ActionParticleList.Add(new PD { particle = "Roar", socketName = "Elsewhere" });
        using var cap = Log.Capture();

        Manager.PlaySkillParticle(SkillId);
        battle.Host.RunFrame(0.1f);
        Assert.Null(GameObject.Find("Roar"));
        battle.Host.RunFrames(15);
        GameObject? roar = GameObject.Find("Roar");
        Assert.NotNull(roar);
        Assert.Equal(new Vector3(10, 2, 1), roar.Transform.Position);
        battle.Host.RunFrames(40);
        Assert.True(roar.IsDestroyed);
        Assert.True(cap.Contains(LogLevel.Warning, "ActionParticle not Start With Fx will be skipped"));
    }

    /// <summary>
    /// An id without a row must end in a warning, not an exception, and leave the screen root
    /// empty.
    /// </summary>
    [Fact]
    public void MissingRow_WarnsAndShowsNothing()
    {
        using var cap = Log.Capture();
        Manager.PlaySkillParticle(777);
        battle.Host.RunFrame();
        Assert.True(cap.Contains(LogLevel.Warning, "NotFind Related SkillConfig skillId = 777"));
        Assert.Equal(0, screenRoot.ChildCount);
    }

    [Fact]
    public void HitParticles_WithoutOrb_PlayOnCameraAtOnce()
    {
        // With no orb to wait for, the hit shows within one frame. Its camera socket puts it under
        // screenRoot instead of on the boss.
        Row(null, new PD { particle = "Flash", socketName = "MainCameraEffectTargetMid", duration = 1f });
        Manager.PlaySkillParticle(SkillId);
        battle.Host.RunFrame();
        Assert.Equal("Flash", Assert.Single(screenRoot.Children).Name);
    }

    [Fact]
    public void Orb_FasterThanTheRemainingDistance_LandsOnTargetAndHitsOnce()
    {
        // Of the two hits, the one with the Camera socket belongs under screenRoot, so exactly one
        // child is expected there. The 5 s duration keeps the flashes alive through the test, so a
        // second hit would be counted.
        SkillParticleConfigManager.SKILL_PARTICLE row = Row(new PD { particle = "Orb", socketName = "Fx_Mid" },
            new PD { particle = "Flash", socketName = "Camera", duration = 5f },
            new PD { particle = "Flash", socketName = "Fx_Mid", duration = 5f });
        var target = new GameObject("Fx-Top", model);
        target.Transform.LocalPosition = new Vector3(0, 2, 4);
        row.OrbsHitSocket = "Fx_Top";
        // The target is 4 units from the start, covered in 0.004 s at this speed. A longer frame
        // would carry the orb past it unless the landing is clamped.
        row.InitVelocity = 1000f;

        Manager.PlaySkillParticle(SkillId);
        // The orb is looked up before any frame runs: it must exist as soon as PlaySkillParticle
        // returns.
        GameObject? orb = GameObject.Find("Orb");
        Assert.NotNull(orb);
        Assert.Equal(new Vector3(10, 2, 0), orb.Transform.Position);
        battle.Host.RunFrames(3);

        Assert.True(orb.IsDestroyed);
        Assert.Equal("Flash", Assert.Single(screenRoot.Children).Name);
    }

    [Fact]
    public void Orb_SpeedGrowsByAccelerationUpToItsCap()
    {
        SkillParticleConfigManager.SKILL_PARTICLE row = Row(new PD { particle = "Orb", socketName = "Fx_Mid" });
        // Three frames cover 1.675 units, so the orb cannot reach this target and end its flight
        // during the test.
        new GameObject("Far", model).Transform.LocalPosition = new Vector3(0, 2, 1000);
        row.OrbsHitSocket = "Far";
        row.InitVelocity = 10f;
        row.Acceleration = 30f;
        row.MaxVelocity = 12f;
        var orb = new GameObject("Orb").AddComponent<SkillProjectile>();
        orb.Transform.LocalPosition = new Vector3(10, 2, 0);
        orb.Init(SkillId, row, model.Transform);

        // Each frame moves at the current speed and raises it afterwards by 30 * 0.05 = 1.5. The
        // second raise would give 13 and is cut to 12; raising before moving would change the
        // expected sum.
        battle.Host.RunFrame(0.05f); // starts at 10, moves 0.5, speeds up to 11.5
        battle.Host.RunFrame(0.05f); // moves 0.575, capped at 12
        battle.Host.RunFrame(0.05f); // moves 0.6

        Assert.Equal(12f, orb.CurV, 3);
        Assert.Equal(0.5f + 0.575f + 0.6f, orb.Transform.Position.Z, 3);
    }
}
