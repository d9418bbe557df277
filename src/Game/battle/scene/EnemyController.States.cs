/*
 * Turns a requested enemy state into a clip and a record of the current state. SetEnemyState
 * dispatches each request. Hit and attack can be refused by the state already recorded, while the
 * other states are entered whenever asked. Clips that should end in idle go through PlayThenIdle,
 * which registers a wait that StepWaitingState counts down before calling SetEnemyState again with
 * Idle.
 */
using Engine;

// The rules of each state request.
public partial class EnemyController
{
    public void SetEnemyState(EnemyState targetEnemyState)
    {
        switch (targetEnemyState)
        {
            case EnemyState.None:
                // No state change, but the label still names the request.
                break;
            case EnemyState.Idle:
                EnterIdle();
                break;
            case EnemyState.Hit:
                EnterHit();
                break;
            case EnemyState.Attack:
                EnterAttack();
                break;
            case EnemyState.Skill:
                recentEnemyState = EnemyState.Skill;
                // Drops any fall back still counting from an earlier hit, attack or trick;
                // otherwise it would switch to idle in the middle of the skill.
                enemyStateWaitingToShow = EnemyState.None;
                Play(NameCheck("Skill"));
                break;
            case EnemyState.Charge:
                EnterCharge();
                break;
            case EnemyState.Trick:
                recentEnemyState = EnemyState.Trick;
                PlayThenIdle(NameCheck("Trick"));
                break;
            case EnemyState.Dead:
                // A repeated request leaves before the label is written and does not start the
                // death clip again.
                if (recentEnemyState == EnemyState.Dead)
                {
                    return;
                }
                recentEnemyState = EnemyState.Dead;
                enemyStateWaitingToShow = EnemyState.None;
                Play("Die");
                break;
        }
        // Reached even when EnterHit or EnterAttack refused, so the label shows the last request,
        // which can differ from recentEnemyState.
        if (recentStateShowingLabel != null)
        {
            recentStateShowingLabel.Text = targetEnemyState.ToString();
        }
    }

    private void EnterIdle()
    {
        recentEnemyState = EnemyState.Idle;
        if (bossCharacterController == null)
        {
            return;
        }
        if (!bossCharacterController.Play(NameCheck("Idle")))
        {
            Log.Error("NotFound Animation Idle");
        }
    }

    private void EnterHit()
    {
        // A hit must not cut these states short. Hit itself is not listed, so a second hit stops
        // the clip, plays Hurt again and restarts the countdown from 0.
        if (recentEnemyState is EnemyState.Attack or EnemyState.Skill or EnemyState.Trick or EnemyState.Dead)
        {
            return;
        }
        recentEnemyState = EnemyState.Hit;
        if (bossCharacterController == null)
        {
            return;
        }
        bossCharacterController.Stop();
        PlayThenIdle("Hurt");
    }

    private void EnterAttack()
    {
        if (recentEnemyState is EnemyState.Skill or EnemyState.Trick)
        {
            return;
        }
        recentEnemyState = EnemyState.Attack;
        PlayThenIdle(NameCheck("Attack"));
    }

    private void EnterCharge()
    {
        recentEnemyState = EnemyState.Charge;
        enemyStateWaitingToShow = EnemyState.None;
        if (bossCharacterController == null)
        {
            return;
        }
        // NameCheck would map both Ready and Charge to Idle2 here, so one clip covers both phases
        // and nothing is queued.
        if (isOldStyle)
        {
            bossCharacterController.Play("Idle2");
            return;
        }
        bossCharacterController.Play("Ready");
        bossCharacterController.PlayQueued("Charge");
    }

    /// <summary>Plays the clip and schedules the fall back to idle when it ends.</summary>
    private void PlayThenIdle(string clipName)
    {
        if (bossCharacterController == null)
        {
            return;
        }
        bossCharacterController.Play(clipName);
        // A missing clip counts as length 0, so idle follows on the first update whose delta time
        // is above 0.
        float length = bossCharacterController.GetClip(clipName)?.Length ?? 0;
        RegisterEnemyStateWaitingToShow(EnemyState.Idle, length);
    }

    private void Play(string clipName) => bossCharacterController?.Play(clipName);
}
