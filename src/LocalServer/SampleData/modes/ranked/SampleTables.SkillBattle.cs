namespace SampleData;

public static partial class SampleTables
{
    /// <summary>
    /// The skill battle's bosses: taps to kill, milliseconds an attack takes off the trial, and
    /// milliseconds from their coming to their attack. The later ones are tougher and hit harder.
    /// </summary>
    public static readonly (int ID, string Name, string Model, float Scale, int Taps, int AttackMs, int BeforeAttackMs)[] SkillBosses =
    [
        (1, "木桩守卫", "Monster01", 1f, 3, 3_000, 5_000),
        (2, "铁甲守卫", "Boss01", 1.2f, 5, 4_000, 6_000),
        (3, "狂暴守卫", "Goblin_B", 1.5f, 8, 5_000, 8_000),
    ];

    private static void AddSkillBattle(Dictionary<string, byte[]> tables) =>
        Put(tables, "SkillsChallengeMConfig", SkillBosses.Select(boss => new m.SkillsChallengeMConfig
        {
            ID = boss.ID, Name = boss.Name, PrefabName = boss.Model, ScaleRate = boss.Scale, Hp = boss.Taps, Damage = boss.AttackMs, BeforeAttackTime = boss.BeforeAttackMs,
        }));
}
