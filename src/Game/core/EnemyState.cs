/// <summary>The enemy model's animation state.</summary>
public enum EnemyState
{
    None = 0,
    Idle = 1,
    Hit = 2,
    Attack = 3,
    Skill = 4,
    Charge = 5,
    Trick = 6,
    Dead = 7,
}
