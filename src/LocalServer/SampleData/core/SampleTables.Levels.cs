namespace SampleData;

public static partial class SampleTables
{
    /// <summary>Experience a player level up to 100 needs: the newbie player rows, which the client's account bar reads too.</summary>
    public static int PlayerExpNeed(int level) => 50 * level;

    /// <summary>
    /// The life of a stage monster of a level up to 100: several of a fresh player's taps, and a
    /// few seconds of its one companion's damage per second at the first stage.
    /// </summary>
    public static int NewbieMonsterHP(int level) => 400 + (200 * level);

    /// <summary>
    /// A stage monster's parry rating per level: against a fresh player's critical rating about one
    /// tap in four is critical, so most taps take their plain share of the monster's life.
    /// </summary>
    public const int NewbieMonsterParryPerLevel = 150;

    private static void AddLevels(Dictionary<string, byte[]> tables)
    {
        Put(tables, "NPlayerConfig", Enumerable.Range(1, 100).Select(level => new m.NPlayerConfig
        {
            NewbiePlayerLevel = level, NewbiePlayerHP = 1000 + 100 * level, NewbiePlayerDamageAttack = 10 + 5 * level,
            NewbiePlayerCriticalRate = 1, NewbiePlayerParryRate = 1, NeedExp = PlayerExpNeed(level),
        }));
        Put(tables, "NMonsterConfig", Enumerable.Range(1, 100).Select(level => new m.NMonsterConfig
        {
            NewbieMonsterLevel = level, NewbieDamageAttack = 5 * level, NewbieHP = NewbieMonsterHP(level), NewbieCriticalLevel = 1, NewbieParryLevel = NewbieMonsterParryPerLevel * level, NeedExp = 0,
        }));
        Put(tables, "NBossConfig", Enumerable.Range(1, 2 * SmallStagesPerChapter).Select(id => new m.NBossConfig
        {
            NewbieBossID = id, NewbieBossDamageAttack = 50 * id, NewbieBossHP = 5000 * id, NewbieBossCriticalRate = 1, NewbieBossParryRate = 1,
        }));
        Put(tables, "ExpConfig", Enumerable.Range(0, 100).Select(level => new m.ExpConfig { Level = level, NeedExpBase = 5000 + 100 * level }));
        Put(tables, "RebornConfig", Enumerable.Range(0, 11).Select(reborn => new m.RebornConfig
        {
            RebornTimes = reborn, AttributeMultiplier = 1 + reborn, NeedRebornStoneNum = RebornStonesNeeded(reborn), NeedExpExtra = 1000 * reborn,
            NeedExpMultiplier = 1 + reborn * 0.5, TalentPt = RebornTalentPoints,
            FunctionID1 = reborn + 10, FunctionUnlockIcon1 = RebornUnlockIcon(reborn), FunctionUnlockName1 = RebornUnlockName(reborn), FunctionUnlockDescription1 = RebornUnlockDescription(reborn),
            FunctionID2 = 0, FunctionUnlockIcon2 = "", FunctionUnlockName2 = "", FunctionUnlockDescription2 = "",
            FunctionID3 = 0, FunctionUnlockIcon3 = "", FunctionUnlockName3 = "", FunctionUnlockDescription3 = "",
        }));
        Put(tables, "LvRaiseAttributeBonusConfig", Enumerable.Range(0, 301).Select(key => new m.LvRaiseAttributeBonusConfig
        {
            LvOrRebornID = key, LvAttributeMultiplier = 1f + key * 0.01f, RebornAttributeMultiplier = 1 + key,
        }));
        Put(tables, "ExpDecayConfig", Enumerable.Range(-5, 11).Select(delta => new m.ExpDecayConfig { LevelDelta = delta, DecayFactor = delta < 0 ? 1 + 0.1 * delta : 1 }));
    }

    /// <summary>Tutorials of the normal-stage battle, checked at each enemy's spawn.</summary>
    public static readonly int[] BattleTutorials = [201, 202];

    private static void AddNames(Dictionary<string, byte[]> tables)
    {
        Put(tables, "NameConfig", new[]
        {
            new m.NameConfig { Title = "勇敢的", MaleName = "亚瑟", FemaleName = "艾琳", FirstName = "王" },
            new m.NameConfig { Title = "暗影", MaleName = "凯恩", FemaleName = "莉莉", FirstName = "" },
            new m.NameConfig { Title = "", MaleName = "", FemaleName = "", FirstName = "之子" },
        });
    }
}
