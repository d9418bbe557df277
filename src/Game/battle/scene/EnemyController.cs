using Engine;
using Engine.UI;

/// <summary>
/// Drives the current enemy model's clips through a small state machine. Hit, attack and
/// trick clips fall back to idle when they end; skill, charge and dead drop any fall back still waiting
/// and hold until the next request, so a dying enemy never rises again.
/// </summary>
public partial class EnemyController : Component
{
    public UILabel? recentStateShowingLabel;
    public Animation? bossCharacterController;
    public GameObject? chestOrAltarNoneAnimationGO;
    public EnemyState recentEnemyState = EnemyState.None;
    public EnemyState enemyStateWaitingToShow = EnemyState.None;
    public float waitTime;
    public float accumulatedTime;
    public bool everInit;
    public bool isOldStyle;

    public EnemyState RecentEnemyState => recentEnemyState;

    public void Init()
    {
        everInit = true;
        isOldStyle = false;
        if (bossCharacterController != null)
        {
            isOldStyle = !bossCharacterController.HasClip("Attack");
        }
    }

    public void RegisterEnemyStateWaitingToShow(EnemyState inputEnemeyStateWaitingToShow, float inputWaitTime)
    {
        enemyStateWaitingToShow = inputEnemeyStateWaitingToShow;
        waitTime = inputWaitTime;
        accumulatedTime = 0;
    }

    public float GetEnemyDieAnimationLength() => bossCharacterController?.GetClip("Die")?.Length ?? 0;

    /// <summary>The clip name the model carries: old-style models number their clips.</summary>
    public string NameCheck(string clipName)
    {
        if (!isOldStyle)
        {
            return clipName;
        }
        return clipName switch
        {
            "Attack" => "Attack1",
            "Trick" => "Attack2",
            "Idle" => "Idle1",
            "Ready" or "Charge" => "Idle2",
            "Skill" => "Skill1",
            _ => clipName,
        };
    }

    protected override void Update() => StepWaitingState(Time.DeltaTime);

    /// <summary>Counts towards the waiting state and enters it once its time has passed.</summary>
    public void StepWaitingState(float deltaTime)
    {
        if (enemyStateWaitingToShow == EnemyState.None)
        {
            return;
        }
        accumulatedTime += deltaTime;
        if (accumulatedTime > waitTime)
        {
            EnemyState next = enemyStateWaitingToShow;
            enemyStateWaitingToShow = EnemyState.None;
            SetEnemyState(next);
        }
    }
}
