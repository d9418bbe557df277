using Engine;

/// <summary>The dodge mini-game's tap surface; its path and trace belong to the dodge area's own work.</summary>
public class BattleAreaAvoidAttackVersion : Component
{
    /// <summary>Starts a dodge of <paramref name="inputDuration"/> seconds over <paramref name="inputDifficulty"/> path points.</summary>
    public void Init(float inputDuration, int inputDifficulty)
    {
    }
}
