/*
 * Drives an EnemyController through its states and checks which clip plays, which state it holds
 * and what its label says. The constructor wires controller, model and label but adds no clips, so
 * a test calls Clips or NewStyle before it requests a state. SetEnemyState makes the request, and
 * frames run on the host let clips end, which is what triggers the fall back to Idle.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class EnemyControllerTests : StaticStateTest
{
    private readonly HeadlessHost host;
    private readonly EnemyController controller;
    private readonly Animation model;
    private readonly UILabel label;

    public EnemyControllerTests()
    {
        host = new HeadlessHost();
        controller = new GameObject("EnemyController").AddComponent<EnemyController>();
        model = new GameObject("Goblin_B").AddComponent<Animation>();
        label = new GameObject("StateLabel").AddComponent<UILabel>();
        controller.recentStateShowingLabel = label;
        controller.bossCharacterController = model;
    }

    private void Clips(params (string Name, float Length)[] clips)
    {
        foreach (var (name, length) in clips)
        {
            // Only clips whose name starts with Idle loop. The others must end, or the fall back
            // to Idle would never come.
            model.AddClip(new AnimationClip(name, length, loop: name.StartsWith("Idle", StringComparison.Ordinal)));
        }
        // Init follows the clips because the controller tells numbered, old-style models from the
        // others by them.
        controller.Init();
    }

    private void NewStyle() => Clips(("Idle", 1), ("Attack", 0.5f), ("Hurt", 0.3f), ("Skill", 2), ("Ready", 0.4f), ("Charge", 1), ("Trick", 0.6f), ("Die", 1.2f));

    [Fact]
    public void Attack_PlaysItsClip_ThenFallsBackToIdleWhenItEnds()
    {
        NewStyle();
        controller.SetEnemyState(EnemyState.Attack);
        Assert.Equal("Attack", model.CurrentClip!.Name);

        // The Attack clip lasts 0.5 seconds: at 0.4 it still holds the state, and at 0.6 it has
        // ended.
        host.RunFrame(0.4f);
        Assert.Equal(EnemyState.Attack, controller.RecentEnemyState);
        host.RunFrame(0.2f);

        Assert.Equal(EnemyState.Idle, controller.RecentEnemyState);
        Assert.True(model.IsPlayingClip("Idle"));
        Assert.Equal("Idle", label.Text);
    }

    [Fact]
    public void HitDuringAttack_KeepsTheAttack_ButTheLabelShowsTheRequest()
    {
        NewStyle();
        controller.SetEnemyState(EnemyState.Attack);

        // A refused request still reaches the label, so label and state can disagree until the
        // next change.
        controller.SetEnemyState(EnemyState.Hit);

        Assert.Equal(EnemyState.Attack, controller.RecentEnemyState);
        Assert.Equal("Attack", model.CurrentClip!.Name);
        Assert.Equal("Hit", label.Text);
        host.RunFrame(0.6f);
        Assert.Equal(EnemyState.Idle, controller.RecentEnemyState);
    }

    [Fact]
    public void NoneRequest_KeepsTheState_ButTheLabelNamesIt()
    {
        NewStyle();
        controller.SetEnemyState(EnemyState.Attack);

        controller.SetEnemyState(EnemyState.None);

        Assert.Equal(EnemyState.Attack, controller.RecentEnemyState);
        Assert.Equal("Attack", model.CurrentClip!.Name);
        Assert.Equal("None", label.Text);
    }

    [Fact]
    public void Hit_PlaysHurt_AndReturnsToIdle()
    {
        NewStyle();
        controller.SetEnemyState(EnemyState.Idle);

        controller.SetEnemyState(EnemyState.Hit);
        Assert.True(model.IsPlayingClip("Hurt"));
        host.RunFrame(0.35f);

        Assert.Equal(EnemyState.Idle, controller.RecentEnemyState);
    }

    /// <summary>
    /// Charge gives way to an attack, while Skill and Trick keep both the state and the clip they
    /// started.
    /// </summary>
    [Theory]
    [InlineData(EnemyState.Charge, EnemyState.Attack)]
    [InlineData(EnemyState.Skill, EnemyState.Skill)]
    [InlineData(EnemyState.Trick, EnemyState.Trick)]
    public void AttackRequest_IsBlockedOnlyBySkillAndTrick(EnemyState before, EnemyState after)
    {
        NewStyle();
        controller.SetEnemyState(before);

        controller.SetEnemyState(EnemyState.Attack);

        Assert.Equal(after, controller.RecentEnemyState);
    }

    [Theory]
    [InlineData(EnemyState.Skill)]
    [InlineData(EnemyState.Charge)]
    [InlineData(EnemyState.Dead)]
    public void HoldingStates_DropTheFallBackAnEarlierClipScheduled(EnemyState holding)
    {
        NewStyle();
        controller.SetEnemyState(EnemyState.Attack);

        controller.SetEnemyState(holding);
        // The attack had its return to Idle due at 0.5 seconds. This frame passes that moment, so
        // a return that was still pending would replace the holding state.
        host.RunFrame(0.6f);

        Assert.Equal(holding, controller.RecentEnemyState);
        Assert.Equal(EnemyState.None, controller.enemyStateWaitingToShow);
        Assert.Equal(holding.ToString(), label.Text);
    }

    [Fact]
    public void Charge_OnNewStyle_PlaysReadyThenQueuesCharge()
    {
        NewStyle();

        controller.SetEnemyState(EnemyState.Charge);
        Assert.True(model.IsPlayingClip("Ready"));
        // Ready lasts 0.4 seconds, so after 0.5 the queued Charge clip is running. The state is
        // Charge during both clips.
        host.RunFrame(0.5f);

        Assert.True(model.IsPlayingClip("Charge"));
        Assert.Equal(EnemyState.Charge, controller.RecentEnemyState);
    }

    [Fact]
    public void OldStyleModel_PlaysNumberedClips()
    {
        Clips(("Idle1", 1), ("Idle2", 1), ("Attack1", 0.5f), ("Attack2", 0.5f), ("Skill1", 1), ("Hurt", 0.3f), ("Die", 1));
        Assert.True(controller.isOldStyle);

        controller.SetEnemyState(EnemyState.Attack);
        Assert.True(model.IsPlayingClip("Attack1"));
        // A model with numbered clips has no clip for charging, so Idle2 is used in its place.
        controller.SetEnemyState(EnemyState.Charge);
        Assert.True(model.IsPlayingClip("Idle2"));
        controller.SetEnemyState(EnemyState.Skill);
        Assert.True(model.IsPlayingClip("Skill1"));
        controller.SetEnemyState(EnemyState.Idle);
        Assert.True(model.IsPlayingClip("Idle1"));
    }

    [Fact]
    public void SecondDead_NeitherReplaysDieNorTouchesTheLabel()
    {
        NewStyle();
        controller.SetEnemyState(EnemyState.Dead);
        host.RunFrame(0.5f);
        // The marker reveals any write to the label, and a clip time still at 0.5 below shows that
        // Die was not started again.
        label.Text = "marker";

        controller.SetEnemyState(EnemyState.Dead);

        Assert.Equal(0.5f, model.ClipTime, 3);
        Assert.Equal("marker", label.Text);
        Assert.Equal(1.2f, controller.GetEnemyDieAnimationLength());
    }

    [Fact]
    public void IdleWithoutClip_LogsError_AndWithoutModelNothingPlays()
    {
        using var cap = Log.Capture();
        Clips(("Attack", 1));
        controller.SetEnemyState(EnemyState.Idle);
        Assert.True(cap.Contains(LogLevel.Error, "NotFound Animation Idle"));

        // With no model the state still changes, nothing is played, and the length of the death
        // clip is reported as 0.
        controller.bossCharacterController = null;
        controller.Init();
        controller.SetEnemyState(EnemyState.Hit);
        Assert.Equal(EnemyState.Hit, controller.RecentEnemyState);
        Assert.Equal(0, controller.GetEnemyDieAnimationLength());
    }
}
