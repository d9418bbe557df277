/*
 * Builds the sample rows for everything a stage fight meets: prefixes, enemy skills, bosses,
 * monsters, altars, chests, buffs and particle effects. AddEnemies passes one table after another
 * to Put, and the rows point at each other by id, so an id changed in one table must change in
 * those that name it. Bosses and monsters name skills 301 to 304 and passive 401, skill 302 names
 * buff 2001, and each enemy skill has a particle row under its own id. The stage tables in turn
 * name these bosses and monsters. Names come from the fixed lists, looked up by id.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
namespace SampleData;

public static partial class SampleTables
{
    /// <summary>
    /// Names are read by id minus the first id of the table: prefix 1 takes index 0, skill 303
    /// index 2, monster 1003 index 2. An id range made longer than its list throws an index error
    /// while the tables are built.
    /// </summary>
    private static readonly ImmutableArray<string> PrefixNames = ["强壮的", "狂暴的", "精英"];
    private static readonly ImmutableArray<string> EnemySkillNames = ["重击", "撕裂", "破盾", "护盾"];
    private static readonly ImmutableArray<string> MonsterNames = ["骷髅兵", "僵尸", "哥布林"];
    /// <summary>
    /// Ten names for the ten stage bosses. BossName wraps with a remainder, so boss 11 would take
    /// the first name again, and 101 takes the first name behind its nightmare prefix.
    /// </summary>
    private static readonly ImmutableArray<string> BossNames = ["骷髅王", "沼泽巨魔", "暗影术士", "石像鬼", "牛头人酋长", "熔岩巨人", "冰霜女巫", "亡灵骑士", "深渊领主", "远古巨龙"];
    /// <summary>
    /// Buff falls back to a general blessing name for an id that is not listed here, so a new buff
    /// builds without an entry.
    /// </summary>
    private static readonly FrozenDictionary<int, string> BuffNames = new Dictionary<int, string>() { [1] = "力量祝福", [2001] = "祭坛诅咒", [3] = "鼓舞" }.ToFrozenDictionary();

    /// <summary>A boss's name: the stage bosses by stage, the death-mode bosses (101 on) after the chapter's first ones.</summary>
    private static string BossName(int id) => id > 100 ? "噩梦" + BossNames[(id - 101) % BossNames.Length] : BossNames[(id - 1) % BossNames.Length];

    /// <summary>The seconds an altar or a chest waits for its tap before it leaves.</summary>
    public const int EscapeSeconds = 20;

    // The escape altars and chests carry: an active skill, so it fires when its time is up (and
    // counts as the tap they waited for); it deals no damage.
    private static m.MosASkillConfig Escape() => new()
    {
        ID = 9999, skillIcon = "skill_9999", Name = "遁逃", Description = "时间一到便会消失", DamageMultiplier = 0f, DebuffString = "",
        CoolDownTimeFirstRound = EscapeSeconds * 1000f, CooldownTime = EscapeSeconds * 1000f,
    };

    private static void AddEnemies(Dictionary<string, byte[]> tables)
    {
        // The three prefixes differ in rarity and name but share their multipliers (1.5 times the
        // life, 1.2 times the attack). Only the third brings extra skills, and both are rows of
        // MosASkillConfig below.
        Put(tables, "ProfixConfig", Enumerable.Range(1, 3).Select(id => new m.ProfixConfig
        {
            ID = id, PrefixRarity = id, Name = PrefixNames[id - 1], AlternativePrefab = "",
            PrefixHPMultiplier = 1.5f, PrefixDamageAttackMultiplier = 1.2f, PrefixSpeedMultiplier = 1f, PrefixCriticalRateMultiplier = 1f,
            PrefixExtraCriticalDamage = 0, PrefixParryRate = 1f, PrefixParryDamage = 0f, ExtraSkillID = id == 3 ? "301;302" : "",
        }));
        // 301 is dodged; 303, the hard-mode bosses' own, is channelled: three break points of two taps
        // each stop it and open the weak point for three seconds; 304 puts two floating shields of
        // three taps each over the tap area.
        Put(tables, "MosASkillConfig", Enumerable.Range(301, 4).Select(id => new m.MosASkillConfig
        {
            ID = id, skillIcon = "skill_" + id, Name = EnemySkillNames[id - 301], Description = "造成[$da]伤害", BreakShield = false, Dispel = id == 303,
            DamageMultiplier = id == 304 ? 0.5f : 1.5f, AvoidDamageReduction = 0.5f, DebuffString = id == 302 ? "2001:1:5" : "",
            ChargeTimeInMiliSeconds = id == 301 ? 1500 : 0, AvoidDifficulty = 1,
            ContinuousTimeInMilliSecond = id == 303 ? 6000 : 0, DamageIntervalInMilliSecond = id == 303 ? 1000 : 0,
            BreakPointNum = id == 303 ? 3 : 0, BreakDifficulty = id == 303 ? 6 : 0, weakPointTimeInMilliSecond = id == 303 ? 3000 : 0,
            CoolDownTimeFirstRound = id switch { 303 => 6000f, 304 => 1500f, _ => 3000f }, CooldownTime = 8000f,
            FloatingShieldNum = id == 304 ? 2 : 0, FloatingShieldDifficulty = id == 304 ? 3 : 0,
        }).Append(Escape()));
        // Every boss row names this passive in SkillID2, so the id has to match there.
        Put(tables, "MosPSkillConfig", new[]
        {
            new m.MosPSkillConfig { ID = 401, Icon = "passive_401", Name = "厚皮", Description = "生命值提高" },
        });
        // The cooldown is in milliseconds: 5000 is five seconds.
        Put(tables, "TriggerConfig", new[]
        {
            new m.TriggerConfig { TriggerID = 1, TriggerIcon = "trigger_1", TriggerName = "反击", TriggerTiming = 1, TriggerActiveSkillID = 2, TriggerCoolDownInMilliSecond = 5000, MaxTriggerTimesEveryBattle = 3 },
        });
        AddCompanionSkills(tables);
        // Ids 1 to 10 match the small stages, whose BossID is their own id; 101 and 102 match the
        // chapters' BossIDDmode, 100 plus the chapter. The 2 and the list [101, 102] are written
        // out here, so raising BigStagesPerRank needs more rows here too, or the new stages name
        // bosses that have none. Only ids above 100 get the death-mode skills 303 and 304.
        Put(tables, "BossConfig", Enumerable.Range(1, 2 * SmallStagesPerChapter).Concat([101, 102]).Select(id => new m.BossConfig
        {
            ID = id, Name = BossName(id), relatedPrefabName = "Boss01", Portrait = "boss_01", LeftWeaponPrefabName = "", RightWeaponPrefabName = "Axe01",
            race = 1, AttackMultiplier = 2f, HPMultiplier = 10f, SkillCooldownMultiplier = 1f, CriticalRate = 1, CriticalDamage = 0, ParryRate = 1, ParryDamage = 0f,
            SkillID1 = 301, SkillID2 = 401, SkillID3 = 0, SkillID4 = 0, DModeSkillID1 = id > 100 ? 303 : 0, DModeSkillID2 = id > 100 ? 304 : 0,
            AttackDamageDelayInFrame = 15, TrickDamageDelayInFrame = 20, SkillDamageDelayInFrame = 30,
        }));
        // Every small stage lists these three ids as its available enemies. Only 1003 has a skill:
        // 302, whose DebuffString starts with buff 2001.
        Put(tables, "MonsterConfig", Enumerable.Range(1001, 3).Select(id => new m.MonsterConfig
        {
            ID = id, Name = MonsterNames[id - 1001], relatedPrefabName = "Monster01", leftWeaponPrefabName = "", rightWeaponPrefabName = "Sword01", race = 1,
            DamageMultiplier = 1f, HPMultiplier = 1f, SkillCooldownMultiplier = 1f, CriticalRate = 1, CriticalDamage = 0, ParryRate = 1, ParryDamage = 0,
            SkillID1 = id == 1003 ? 302 : 0, SkillID2 = 0, SkillID3 = 0, SkillID4 = 0,
            AttackDamageDelayInFrame = 15, TrickDamageDelayInFrame = 15, SkillDamageDelayInFrame = 30,
        }));
        Put(tables, "SkillsChallengeMConfig", new[] { new m.SkillsChallengeMConfig { ID = 1, Name = "木桩", PrefabName = "Monster01", ScaleRate = 1f, Hp = 10000f, Damage = 100f, BeforeAttackTime = 3000 } });
        // The escape time is the same constant Escape multiplies by 1000 for its cooldown, 20
        // seconds against 20000 milliseconds, so the two run out together. AddRanked gives the
        // survivor altars the same status, level and duration.
        Put(tables, "AltarConfig", new[] { new m.AltarConfig { ID = 2001, Name = "祭坛", RelatedPrefabName = "Altar01", EffectIcon = "", EffectDescription = "", StatusID = 1, BuffLevel = 1, BuffDuration = 10, EscapeTimeInSecond = EscapeSeconds } });
        Put(tables, "ChestConfig", new[] { new m.ChestConfig { ID = 3001, Name = "宝箱", relatedPrefabName = "Chest01", Icon = "", LeaveTime = 10 } });
        // The arguments are id, display type, attribute type and effect value. Only 2001, the
        // debuff, has a negative value.
        Put(tables, "BuffConfig", new[]
        {
            Buff(1, 2, 1, 20f),
            Buff(2001, 2, 2, -10f),
            Buff(3, 1, 14, 0.05f),
        });
        // SkillParticlesConfig below names these ids: 1 as the action effect, 2 and 3 as the hit
        // effects, which is why only 1 has a hit point of its own.
        Put(tables, "SingleParticleConfig", Enumerable.Range(1, 3).Select(id => new m.SingleParticleConfig
        {
            ID = id, HitPoint = id == 1 ? 1 : 2, ParticleName = "fx_" + id, DelayedTime = 0f, Duration = 1f, SocketName = id, Offset = "0;1;0", Rotation = "0;0;0", Attach = true,
        }));
        // One row for each active skill 301 to 304, and one for the escape skill 9999, which shows
        // neither action nor hit effects. Only 301 sends orbs, three of them; the other rows hold
        // -1 there.
        Put(tables, "SkillParticlesConfig", Enumerable.Range(301, 4).Select(id => new m.SkillParticlesConfig
        {
            ID = id, ActionParticles = "1", HitParticles = id == 303 ? "-1" : "2;3", Orbs = id == 301 ? 3 : -1, OrbsHitSocket = 2,
            InitVelocity = 20f, acceleration = 20f, MaxVelocity = 40f, CameraShake = false, ShakeTime = 0f, ShakePixelDelta = 0,
        }).Append(new m.SkillParticlesConfig { ID = 9999, ActionParticles = "-1", HitParticles = "-1", Orbs = -1, OrbsHitSocket = 2 }));
    }

    /// <summary>
    /// Sets what the sample buffs share, such as the limit of three stacks, so that a row in
    /// BuffConfig states only what sets it apart.
    /// </summary>
    private static m.BuffConfig Buff(int id, int displayType, int attributeType, float value) => new()
    {
        BuffID = id, BuffIcon = "buff_" + id, BuffName = BuffNames.GetValueOrDefault(id, "祝福"), BuffDisplayType = displayType, BuffDescription = "", TargetType = 1,
        AttributeType = attributeType, SingleEffectValue = value, MaxStackTimes = 3, ImmuneToDebuff = false, ActivateTriggerID = 0,
        MultiStrikeLevel = 0, AssistantAttackLevel = 0, BlessingLevel = 0, ResistanceLevel = 0, ActiveSkillPercentageUp = 0,
    };
}
