using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench;

/// <summary>
/// One simulated second (60 frames) of a boss fight as the battle scene steps it: buff expiry,
/// burning, extra automatic clicks, one tap per frame with extra strikes and the critical
/// trigger, damage per second both ways, a ticking damage-over-time skill, trigger cooldowns,
/// boss rage and the five skill slots. Seven buffs, two shields and four triggers are active.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class BossFightBenchmark
{
    private const int Frames = 60;
    private const float FrameSeconds = 1f / Frames;
    private const int DotSkillID = 7001;

    private BossFightController battle = null!;
    private long clock;

    // As the battle scene keeps its damage per second by the frame time.
    private ProductMemo playerDPSOverFrame;
    private ProductMemo enemyDPSOverFrame;

    // The hits on the boss in the last simulated second, in order. The battle scene keeps each
    // tap's damage in its click records and totals nothing, so the fight sums nothing either;
    // the fingerprint totals them afterwards.
    private BigDecimal[] hits = new BigDecimal[Frames * 4];
    private int hitCount;

    /// <summary>The hits on the boss of the last <see cref="OneSecond"/>: each tap's damage and each damage-per-second step's.</summary>
    public ReadOnlySpan<BigDecimal> Hits => hits.AsSpan(0, hitCount);

    [GlobalSetup]
    public void Setup()
    {
        GameState.ResetAll();
        EngineRandom.Current = new SeededRandom(7);
        clock = 1_000_000;
        GameTimeManager.instance.Local_MS = clock;
        AddBuffRows();
        var dot = new MosASkillConfigManager.MonsterActiveSkillConfig { ID = DotSkillID, damageMultiplier = 0.5f, damageIntervalInMilliSecond = 250 };
        MosASkillConfigManager.monsterActiveConfigDic.TryAdd(DotSkillID, dot);
        AddTriggerRows();

        PlayerBattleInfo player = Player();
        var enemy = new EnemyBattleInfo(90, Boss(), Difficulty(), false);
        battle = new BossFightController(player, enemy, dot);
        BattleController.Current = battle;

        BuffManager buffs = BuffManager.Instance;
        buffs.AddBuffFromPlayerBattleInfo(player);
        buffs.AddBuff(BuffManager.DealDamageBuffID, "fury", 1e6f, 30);
        buffs.AddBuff(BuffManager.BurningBuffID, "burn", 1e6f, 2);
        buffs.AddBuff(BuffManager.ShieldBuffID, "aegis", 1e6f, (BigDecimal)1e30);
        buffs.AddBuff(BuffManager.ShieldBuffID, "ward", 1e6f, (BigDecimal)1e30);
        buffs.AddBuff(900, "might", 1e6f, new BonusBattleInfo { HPPercentageUp = 10, damagePercentageUp = 10 });

        BattleManagerTriggerSkillManager triggers = BattleManagerTriggerSkillManager.Instance;
        triggers.AddTrigger(new List<int> { 11, 12, 13, 14 }, new List<int> { 1, 2, 3, 4 });
        triggers.AddTriggerFromBuffManager(buffs.activatedBuffList);
        // The critical-tap trigger has fired and is cooling down for the whole run.
        triggers.ExternalTriggerSkillOfType(2);
        DOTManager.Instance.AddDOT(DotSkillID);
        battle.Rage.Init();
    }

    [Benchmark(Description = "boss fight, 60 frames")]
    public int OneSecond()
    {
        EnemyBattleInfo enemy = battle.enemyBattleInfo;
        PlayerBattleInfo player = battle.playerBattleInfo;
        BattleLogic logic = BattleLogic.Instance;
        BuffManager buffs = BuffManager.Instance;
        BattleManagerTriggerSkillManager triggers = BattleManagerTriggerSkillManager.Instance;
        enemy.recentHP = enemy.HP;
        player.recentHP = player.HP;
        hitCount = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            clock += 16;
            GameTimeManager.instance.Local_MS = clock;
            buffs.Update();
            logic.DealDamageToTarget(player, buffs.BurningDamageOver(FrameSeconds));
            int taps = 1 + buffs.GetExtraAutoclickTimesInPastDeltaTime(FrameSeconds);
            for (int tap = 0; tap < taps; tap++)
            {
                float strikes = 1 + buffs.GetExtraMultiStrikeTimes();
                float multiplier = buffs.CheckBuffDealDMGMultipleAsFloat() * ((battle.GetEnemyTypeBasedDMGBonus() / 100) + 1);
                Record(logic.CalculateClickDamage(player, enemy, out bool isCritical, out _, multiplier, strikes));
                if (isCritical)
                {
                    triggers.ExternalTriggerSkillOfType(2);
                }
            }
            Record(battle.DealDMGToEnemy(playerDPSOverFrame.Times(logic.CalculateDPS(player, enemy), (double)FrameSeconds)));
            battle.DealDMGToPlayer(enemyDPSOverFrame.Times(logic.CalculateDPS(enemy, player), (double)FrameSeconds));
            DOTManager.Instance.ExternalUpdate(FrameSeconds);
            triggers.ExternalUpdate(FrameSeconds);
            battle.Rage.Update(FrameSeconds);
            player.UpdatePlayerSkillInfo(FrameSeconds);
        }
        return hitCount;
    }

    /// <summary>The same frames without the damage arithmetic: what the battle rules' own state costs.</summary>
    [Benchmark(Description = "state steps only, 60 frames")]
    public int StateSteps()
    {
        PlayerBattleInfo player = battle.playerBattleInfo;
        BuffManager buffs = BuffManager.Instance;
        BattleManagerTriggerSkillManager triggers = BattleManagerTriggerSkillManager.Instance;
        int strikes = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            clock += 16;
            GameTimeManager.instance.Local_MS = clock;
            buffs.Update();
            strikes += buffs.GetExtraAutoclickTimesInPastDeltaTime(FrameSeconds) + buffs.GetExtraMultiStrikeTimes() + buffs.GetExtraAvoidDifficulty();
            buffs.CheckBuffDealDMGMultiple();
            buffs.CheckBuffReceiveDMGMultiple();
            buffs.CheckBuffReceiveExtraDMG();
            triggers.ExternalUpdate(FrameSeconds);
            battle.Rage.Update(FrameSeconds);
            player.UpdatePlayerSkillInfo(FrameSeconds);
        }
        return strikes;
    }

    private void Record(in BigDecimal hit)
    {
        if (hitCount == hits.Length)
        {
            Array.Resize(ref hits, hits.Length * 2);
        }
        hits[hitCount++] = hit;
    }

    private static PlayerBattleInfo Player()
    {
        var player = new PlayerBattleInfo(2.5, 300)
        {
            multiStrikeLevel = 150,
            assistantAttackLevel = 3,
            blessingLevel = 5,
            damagePercentageUpAgainstBoss = 40,
            damageReductionAndParryDamagePercentageUpAgainstBoss = 20,
            extraCriticalRate = 5,
        };
        player.criticalRate = 5e6;
        player.parryRate = 2e6;
        player.criticalDamage = player.damageAttack * 3;
        player.parryDamage = 1e5;
        player.dps = player.damageAttack * 40;
        player.hpps = 1e4;
        for (int slot = 0; slot < 5; slot++)
        {
            RetinueSkillConfigManager.retinueActiveSkillConfigDic.TryAdd((2001 + slot) * 100 + 1, new RetinueSkillConfigManager.RetinueActiveSkillConfig { ID = 2001 + slot, coolDownTimeInSecond = 20, maxChargeTimes = 3 });
            player.playerSkillInfoList.Add(new PlayerSkillInfo(11 + slot, 2001 + slot, 0, false));
        }
        return player;
    }

    private static BossConfigManager.BossConfig Boss() => new()
    {
        ID = 50, name = "Dragon", HPMultiplier = 1e9f, attackMultiplier = 3, criticalRateMultiplier = 2, criticalDamage = 2,
        parryRateMultiplier = 2, parryDamage = 1, skillID1 = DotSkillID,
    };

    private static DifficultyConfigManager.DifficultyConfig Difficulty() => new()
    {
        monsterLevelBonous = 10, monsterHPMultiplier = 1, monsterAbilityMultiplier = 1, monsterCriticalParryRateMultiplier = 1,
    };

    private static void AddBuffRows()
    {
        (int id, Action<MonsterConfigManager.BuffConfig> set)[] rows =
        [
            (30001, r => r.multiStrikeLevel = 1),
            (30002, r => r.assistantAttackLevel = 1),
            (30003, r => r.blessingLevel = 1),
            (BuffManager.DealDamageBuffID, r => r.maxStackTimes = 3),
            (BuffManager.BurningBuffID, r => r.buffDisplayType = 2),
            (BuffManager.ShieldBuffID, _ => { }),
            (900, r => r.maxStackTimes = 2),
        ];
        foreach ((int id, Action<MonsterConfigManager.BuffConfig> set) in rows)
        {
            var row = new MonsterConfigManager.BuffConfig { buffID = id, buffName = "buff " + id };
            set(row);
            MonsterConfigManager.buffConfigDic.TryAdd(id, row);
        }
    }

    private static void AddTriggerRows()
    {
        // Enemy killed, critical tap, parry and low HP; the critical one fires a damage skill.
        RetinueSkillConfigManager.retinueActiveSkillConfigDic.TryAdd(3001 * 100 + 1, new RetinueSkillConfigManager.RetinueActiveSkillConfig { ID = 3001, damageMultiplier = 2, damageBasedOn = 2 });
        for (int id = 1; id <= 4; id++)
        {
            TriggerConfigManager.triggerConfigDic.TryAdd(id, new TriggerConfigManager.TriggerConfig
            {
                triggerID = id, triggerTiming = id, triggerActiveSkillID = 3001, triggerCoolDownInMilliSecond = 2_000_000_000, maxTriggerTimesEveryBattle = -1,
            });
        }
    }
}
