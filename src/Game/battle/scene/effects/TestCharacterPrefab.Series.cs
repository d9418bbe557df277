// The scripted minion and boss animation series, one stage step per frame.
public sealed partial class TestCharacterPrefab
{
    /// <summary>
    /// Runs at most one case per call, so each step waits for a later frame even if its time has
    /// already passed. The stage is compared by exact equality, which holds because the stages are
    /// assigned as literals that a float represents exactly, 4.5 included. Minion and boss share
    /// stages 0 to 5 and part there: the minion dies after 13 s, the boss goes on to Trick and dies
    /// after 23 s.
    /// </summary>
    private void StepSeries(bool boss)
    {
        float t = accumulatedTime;
        switch (animationStage)
        {
            case 0f when t > 0:
                SetState(EnemyState.Idle, "Idle");
                lastHitTime = 0;
                animationStage = 1;
                break;
            case 1f when t > 5:
                animationStage = 2;
                break;
            // Between 1 s and 4 s the hit repeats whenever hitNotResponseTime has passed since the
            // last one: at 0.2, a hit at 1.02 s allows the next from 1.22 s.
            case 1f when t > 1 && t < 4 && t - lastHitTime >= hitNotResponseTime:
                SetState(EnemyState.Hit, "Hit");
                lastHitTime = t;
                break;
            case 2f:
                SetState(EnemyState.Attack, "Attack");
                animationStage = 3;
                break;
            case 3f when t > 7:
                PlayThen("Ready", "Charge", "Ready-->Charge");
                animationStage = 4;
                break;
            case 4f when t > 9:
                SetState(EnemyState.Attack, "Attack");
                animationStage = 4.5f;
                break;
            case 4.5f when t > 11:
                PlayThen("Skill", "Idle", "Skill");
                animationStage = 5;
                break;
            case 5f when !boss && t > 13:
                PlayThen("Die", null, "Die");
                animationStage = 6;
                break;
            case 5f when boss && t > 16:
                PlayThen("Ready", "Charge", "Ready-->Charge");
                animationStage = 6;
                break;
            // Ends the minion series on the frame after "Die"; the stage stays at 6 until Update
            // resets it for a new run.
            case 6f when !boss:
                inAnimationForZako = false;
                break;
            case 6f when boss && t > 18:
                PlayThen("Trick", "Idle", "Trick");
                animationStage = 7;
                break;
            case 7f when boss && t > 23:
                PlayThen("Die", null, "Die");
                inAnimationForBoss = false;
                break;
        }
    }

    private void SetState(EnemyState state, string stageName)
    {
        theBattleManager?.theEnemyController?.SetEnemyState(state);
        ShowStage(stageName);
    }

    /// <summary>
    /// Drives the animation component directly, without going through SetEnemyState as SetState
    /// does. The label changes even when no character is there to play.
    /// </summary>
    private void PlayThen(string first, string? then, string stageName)
    {
        if (theBattleManager?.theEnemyController?.bossCharacterController is { } animation)
        {
            animation.Play(first);
            if (then is not null)
            {
                animation.PlayQueued(then);
            }
        }
        ShowStage(stageName);
    }
}
