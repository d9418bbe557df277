/*
 * Checks when enemy skills fire by stepping the battle in fixed frames and reading each skill
 * button's cooldown bar. A button's charge grows by the frame time until it reaches the full
 * cooldown, then the skill fires and charging restarts from zero. The first round is shorter
 * because Init starts the charge part of the way up. Stuns take charge away, a reset returns to
 * the state after Init, and a pause or a hidden HUD stops the count.
 */
using Testing;

namespace Game.Tests.Battle.Scene;

/// <summary>The enemy skill buttons time the enemy's skills: frames of 0.25 s keep the sums exact.</summary>
[Collection(StaticsCollection.Name)]
public class BossSkillClockTests : StaticStateTest
{
    private const float Dt = 0.25f;

    /// <summary>
    /// The order matters: the row must exist before Init looks the skill up, and Fight makes this
    /// enemy the manager's current one before the HUD starts on it.
    /// </summary>
    private static BossSkillHUD Start(BossHudFixture f, float firstRoundMs, float coolDownMs, float multiplier = 1f)
    {
        BossHudFixture.AddActiveSkill(21, firstRoundMs, coolDownMs);
        EnemyBattleInfo enemy = BattleFixture.Monster(1e12);
        enemy.coolDownMultiplier = multiplier;
        enemy.skillIDList = [21];
        f.Battle.Fight(enemy);
        f.Hud.Init(enemy);
        return f.Hud.bossSkillHUDs[0];
    }

    [Fact]
    public void ActiveSkill_FiresAfterItsFirstRound_ThenEveryFullCooldown()
    {
        using var f = new BossHudFixture();
        BossSkillHUD skill = Start(f, firstRoundMs: 1000, coolDownMs: 2000);

        // The charge starts at 2 - 1 = 1 second of 2, so half of the bar is still to go.
        Assert.Equal(1f - 0.5f, skill.skillIconCooldownSlider!.Value, 5);
        // One second is 4 frames; each later round takes 2 seconds, or 8 frames, which gives 4, 12
        // and 20.
        Assert.Equal([4, 12, 20], f.FramesFired(skill, 20, Dt));
    }

    [Fact]
    public void CooldownMultiplier_StretchesBothRounds()
    {
        using var f = new BossHudFixture();
        BossSkillHUD skill = Start(f, firstRoundMs: 500, coolDownMs: 1000, multiplier: 2f);
        // Doubled, the rounds last 1 and 2 seconds: 4 frames, then 8 more.
        Assert.Equal([4, 12], f.FramesFired(skill, 12, Dt));
    }

    [Fact]
    public void CooldownMultiplierOfZero_CountsAsOne_AndIsWrittenBack()
    {
        using var f = new BossHudFixture();
        BossSkillHUD skill = Start(f, firstRoundMs: 500, coolDownMs: 1000, multiplier: 0f);

        // The 1 must appear in the manager's enemy data as well as in the button's own cooldown,
        // which is 1000 ms held as 1 second.
        Assert.Equal(1f, f.Manager.enemyBattleInfo.coolDownMultiplier);
        Assert.Equal(1f, skill.maxCoolDown);
    }

    // A row without a cooldown would divide 0 by 0 on every frame.
    [Fact]
    public void SkillWithoutACooldown_ShowsAChargedBar_AndFiresEveryFrame()
    {
        using var f = new BossHudFixture();
        BossSkillHUD skill = Start(f, firstRoundMs: 0, coolDownMs: 0);

        Assert.Equal([1, 2, 3], f.FramesFired(skill, 3, Dt));
        Assert.False(float.IsNaN(skill.skillIconCooldownSlider!.Value));
    }

    /// <summary>
    /// A first round as long as the cooldown starts with no charge and needs all 8 frames. A first
    /// round of 0 starts fully charged, so the bar is already empty and the first frame fires.
    /// </summary>
    [Theory]
    [InlineData(2000f, 1f, 8)]
    [InlineData(0f, 0f, 1)]
    public void FirstRoundEdges_FullCooldownStartsEmpty_ZeroFiresInTheFirstFrame(float firstRoundMs, float barAtInit, int firstFire)
    {
        using var f = new BossHudFixture();
        BossSkillHUD skill = Start(f, firstRoundMs, coolDownMs: 2000);

        Assert.Equal(barAtInit, skill.skillIconCooldownSlider!.Value, 5);
        Assert.Equal(firstFire, f.FramesFired(skill, 8, Dt)[0]);
    }

    [Fact]
    public void Stun_PostponesEverySkill_AndShowsAFullBarWhileTheChargeIsNegative()
    {
        using var f = new BossHudFixture();
        BossSkillHUD skill = Start(f, firstRoundMs: 1000, coolDownMs: 2000);
        f.Battle.Host.RunFrame(Dt);

        // Stuns add up. The charge is 1.25 after one frame, and 1.5 seconds of stun bring it to
        // -0.25.
        f.Hud.Stun(1f);
        f.Hud.Stun(0.5f);

        f.Battle.Host.RunFrame(Dt);
        // This frame lifts the charge from -0.25 to 0, so the bar is full and the skill needs the
        // whole 2 seconds, 8 frames, from here.
        Assert.Equal(1f, skill.skillIconCooldownSlider!.Value);
        Assert.Equal([8], f.FramesFired(skill, 8, Dt).Take(1));
    }

    [Fact]
    public void PlayerSkillStun_ThroughTheController_PostponesTheBossHudsSkills()
    {
        using var f = new BossHudFixture();
        BossSkillHUD skill = Start(f, firstRoundMs: 1000, coolDownMs: 2000);

        ((IBattleController)f.Manager).StunEnemySkills(0.5f);

        // The charge falls from 1 to 0.5 seconds, leaving 1.5 seconds, or 6 frames.
        Assert.Equal(0.5f, skill.recentAccumulatedCoolDown, 5);
        Assert.Equal([6], f.FramesFired(skill, 6, Dt).Take(1));
    }

    [Fact]
    public void ResetCoolDown_RestartsTheFirstRound_WithTheBarOfInit()
    {
        using var f = new BossHudFixture();
        BossSkillHUD skill = Start(f, firstRoundMs: 1000, coolDownMs: 2000);
        // Six frames take the skill past its first firing in frame 4 and into the next round, so
        // the reset is tested on a half-second charge that differs from the starting one.
        f.FramesFired(skill, 6, Dt);

        f.Hud.ResetCoolDown();

        Assert.Equal(0.5f, skill.skillIconCooldownSlider!.Value, 5);
        Assert.Equal([4], f.FramesFired(skill, 4, Dt));
    }

    [Fact]
    public void PausedBattleOrHiddenHud_FreezesTheBars_WithoutMakingUpTheTime()
    {
        using var f = new BossHudFixture();
        BossSkillHUD skill = Start(f, firstRoundMs: 1000, coolDownMs: 2000);
        f.Battle.Host.RunFrame(Dt);

        f.Manager.Pause(BattleManager.PopUpPause);
        Assert.Empty(f.FramesFired(skill, 10, Dt));
        f.Manager.Resume(BattleManager.PopUpPause);
        f.Hud.HideHUD();
        Assert.Empty(f.FramesFired(skill, 10, Dt));
        f.Hud.ShowHUD();

        // One frame had brought the charge to 1.25. Neither block of 10 frozen frames adds to it,
        // so 0.75 seconds, or 3 frames, remain.
        Assert.Equal([3], f.FramesFired(skill, 3, Dt));
    }

    [Fact]
    public void PassiveSkill_NeverCharges_AndTappingAButtonDoesNothing()
    {
        using var f = new BossHudFixture();
        BossHudFixture.AddPassiveSkill(31, "Thick Skin");
        EnemyBattleInfo enemy = BattleFixture.Monster(1e12);
        enemy.skillIDList = [31];
        f.Battle.Fight(enemy);
        f.Hud.Init(enemy);
        BossSkillHUD skill = f.Hud.bossSkillHUDs[0];

        skill.OnClick();
        // FramesFired would not help here, because a passive bar always reads 0; the charge itself
        // is checked after the frames.
        f.Battle.Host.RunFrames(40);

        Assert.Equal(0f, skill.recentAccumulatedCoolDown);
        Assert.Equal(0f, skill.skillIconCooldownSlider!.Value);
    }
}
