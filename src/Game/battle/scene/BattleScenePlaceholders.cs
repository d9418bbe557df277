using Engine;

/// <summary>The battle's tap surface and its versions; only what the battle controller reads exists so far.</summary>
public class BattleAreaManager : Component
{
    public BattleAreaType recentBattleAreaType = BattleAreaType.None;

    public bool floatingShieldActivated;

    public void SetBattleAreaType(BattleAreaType type, float duration, int avoidDifficulty) => recentBattleAreaType = type;

    public bool GetFloatingShieldIsActivated() => floatingShieldActivated;
}
