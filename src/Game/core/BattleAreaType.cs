/// <summary>The version of the battle's tap surface.</summary>
public enum BattleAreaType
{
    None = 0,
    Normal = 1,
    AvoidAttack = 2,
    Interruption = 3,
    CriticalHit = 4,
    skill = 5,
}
