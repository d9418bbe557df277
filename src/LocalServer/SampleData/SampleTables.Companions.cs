namespace SampleData;

public static partial class SampleTables
{
    public const int CompanionSkills = 5;

    /// <summary>
    /// The companions' active skills, each in its normal (rank 1) and advanced (rank 2) form, as the
    /// skill lookups ask for both. Plain damage skills: a filler row's ones would sacrifice the
    /// player's HP, stun and shield on every use. The trigger row fires one of these.
    /// </summary>
    private static void AddCompanionSkills(Dictionary<string, byte[]> tables) =>
        Put(tables, "EntASkillConfig", Enumerable.Range(1, CompanionSkills).SelectMany(id => new[] { CompanionSkill(id, 1), CompanionSkill(id, 2) }));

    private static m.EntASkillConfig CompanionSkill(int id, int rank) => new()
    {
        ID = id, Rank = rank, SkillPrefabID = 301, SkillName = "companion skill " + id, SkillIcon = "entskill_" + id,
        SkillDescription = "deals damage", SkillDescriptionWithOutBBCode = "deals damage",
        PVECoolDownTimeInSecound = rank == 1 ? 30 : 20, MaxChargeTimes = rank, TimePauseInMilliSecond = 0, BreakEnemySkill = false,
        StunTime = 0f, SacrificeMultiplier = 0f, GravityTypeDMGPercentage = 0, DamageMultiplier = 2f * rank, DamageBaseOn = 1,
        ShieldMultiplier = 0f, ShieldBaseOn = 0, ShieldTimeInMilliSecond = 0, SelfBuff = "", EnemyDebuff = "",
        FastCoolDownTimeInMilliSecond = 0, FastCoolDownTarget = 0, Dispel = false,
    };
}
