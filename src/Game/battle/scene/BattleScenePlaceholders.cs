using Engine;

/// <summary>The battle's tap surface and its versions; only what the battle controller reads exists so far.</summary>
public class BattleAreaManager : Component
{
    public BattleAreaType recentBattleAreaType = BattleAreaType.None;

    public bool floatingShieldActivated;

    public void SetBattleAreaType(BattleAreaType type, float duration, int avoidDifficulty) => recentBattleAreaType = type;

    public bool GetFloatingShieldIsActivated() => floatingShieldActivated;

    public void SetBattleAreaTypeToInterruption(float duration, int breakPointNum, int breakPointDifficulty) =>
        recentBattleAreaType = BattleAreaType.Interruption;

    public void SetBattleAreaTypeToCriticalHit(float duration) => recentBattleAreaType = BattleAreaType.CriticalHit;

    /// <summary>Removes the floating shields.</summary>
    public void Clear() => floatingShieldActivated = false;
}

/// <summary>The enemy model's animation state; only what the battle controller uses exists so far.</summary>
public class EnemyController : Component
{
    public EnemyState state = EnemyState.None;

    public void SetState(EnemyState inputState) => state = inputState;

    /// <summary>Length of the model's "Die" clip in seconds; 0 without a model.</summary>
    public float GetEnemyDieAnimationLength() => 0;
}

/// <summary>The level's camera route; only the step the battle controller starts exists so far.</summary>
public class CameraTrackRoute : Component
{
    /// <summary>The arrival callback of the step under way.</summary>
    public Action? onArrivedAtNextNode;

    public void NextStep(Action inputOnArrived) => onArrivedAtNextNode = inputOnArrived;
}
