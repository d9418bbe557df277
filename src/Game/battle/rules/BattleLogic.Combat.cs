using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// The hit formulas: a player tap with its critical and parry roll, an enemy skill against the
/// player, applying damage and healing, net damage per second and the goblin's tap gold.
/// Critical and parry chances come from the ratio of the attacker's to the defender's rating.
/// </summary>
public partial class BattleLogic
{
    private const double MaxCriticalChance = 0.95;
    private const double MaxParryChance = 0.75;
    private const float GoblinCriticalChance = 0.2f;

    // Zero as every sum, product and conversion gives it (0E0).
    private static readonly BigDecimal NoDamage = 0;

    /// <summary>One tap of the attacker on the defender, applied at once; returns the damage (or goblin gold).</summary>
    public BigDecimal CalculateClickDamage(BaseBattleInfo attackerInfo, BaseBattleInfo defenderInfo, out bool isCritical, out bool isParry, float extraDMGMultiplier, float awakePowerMultiStrikeMultiplier)
    {
        ArgumentNullException.ThrowIfNull(attackerInfo);
        ArgumentNullException.ThrowIfNull(defenderInfo);
        isCritical = false;
        isParry = false;
        if (defenderInfo.isGoblin)
        {
            return GoblinTap(defenderInfo, out isCritical);
        }
        // Everything below but the draw comes from values that stay the same through a fight (the
        // strike count takes one of a few values), so the attacker's tap memo gives it.
        ref TapMemo tap = ref attackerInfo.Memos.tap;
        tap.Update(attackerInfo, defenderInfo);
        (double criticalChance, double parryChance) = tap.Chances();
        // The outcome's damage is read where the memo keeps it and copied once, into the result.
        ref readonly BigDecimal damage = ref NoDamage;
        float roll = EngineRandom.Value;
        if (roll < criticalChance)
        {
            damage = ref tap.Critical(extraDMGMultiplier, awakePowerMultiStrikeMultiplier);
            isCritical = true;
        }
        else if (roll > 1 - parryChance)
        {
            damage = ref tap.Parry(extraDMGMultiplier, awakePowerMultiStrikeMultiplier);
            isParry = tap.parryLowers;
        }
        else
        {
            damage = ref tap.Plain(extraDMGMultiplier, awakePowerMultiStrikeMultiplier);
        }
        if (defenderInfo.isImmortal)
        {
            AddToAccumulated(defenderInfo, damage);
        }
        else if (BigDecimal.SubtractWhenPositive(ref defenderInfo.recentHP, damage) <= 0)
        {
            // The difference is written in place only when positive; the floor is zero.
            defenderInfo.recentHP = NoDamage;
        }
        return damage;
    }

    // The goblin's and the immortal's paths stay out of line, so that their sums and product do
    // not widen the frame of every tap and hit.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private BigDecimal GoblinTap(BaseBattleInfo goblin, out bool isCritical)
    {
        isCritical = false;
        BigDecimal gold = GameData.Instance.goblinClickGoldNum;
        if (EngineRandom.Value < GoblinCriticalChance)
        {
            gold *= goblinBattleCriticalHitBonus;
            isCritical = true;
        }
        goblin.accumulatedDamage += gold;
        return gold;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AddToAccumulated(BaseBattleInfo target, in BigDecimal damage) => target.accumulatedDamage += damage;

    /// <summary>The enemy skill's damage on the player without applying it.</summary>
    public BigDecimal CalculateSkillDamage(BaseBattleInfo attackerInfo, BaseBattleInfo defenderInfo, MosASkillConfigManager.MonsterActiveSkillConfig monsterConfig, out bool isCritical, out bool isParry) =>
        CalculateSkillDamage(attackerInfo, defenderInfo, monsterConfig, out isCritical, out isParry, false);

    /// <summary>
    /// The enemy skill's damage on the player without applying it. The player's raise against
    /// bosses or elites strengthens both the flat reduction and the parry damage. Skipping the
    /// critical and parry check still draws once.
    /// </summary>
    public BigDecimal CalculateSkillDamage(BaseBattleInfo attackerInfo, BaseBattleInfo defenderInfo, MosASkillConfigManager.MonsterActiveSkillConfig monsterConfig, out bool isCritical, out bool isParry, bool skipCriticalAndParryCheck)
    {
        ArgumentNullException.ThrowIfNull(attackerInfo);
        ArgumentNullException.ThrowIfNull(defenderInfo);
        ArgumentNullException.ThrowIfNull(monsterConfig);
        float parryRaise = EnemyTypeReductionBonus();
        CombatMemos memos = attackerInfo.Memos;
        memos.skillFactors.Update(attackerInfo, defenderInfo, true);
        (double criticalChance, double parryChance) = Chances(attackerInfo, defenderInfo, memos.skillFactors);
        float roll = EngineRandom.Value;
        bool critical = !skipCriticalAndParryCheck && roll < criticalChance;
        bool parried = !skipCriticalAndParryCheck && !critical && roll > 1 - parryChance;
        // The raise is read again for the reduction, as a controller may answer anew.
        float reductionRaise = EnemyTypeReductionBonus();
        // The sums and products come from values that stay the same through a fight, so the
        // attacker's memo gives each outcome's damage.
        ref SkillHitMemo hit = ref memos.skillHit;
        hit.Update(attackerInfo, defenderInfo, parryRaise, reductionRaise, monsterConfig.damageMultiplier);
        isCritical = critical;
        if (critical)
        {
            isParry = false;
            return hit.Critical(attackerInfo, defenderInfo);
        }
        if (parried)
        {
            BigDecimal damage = hit.Parry(attackerInfo, defenderInfo);
            isParry = hit.parryLowers;
            return damage;
        }
        isParry = false;
        return hit.Plain(attackerInfo, defenderInfo);
    }

    /// <summary>Applies damage: none to the goblin, summed on an immortal, otherwise off the hit points (no overkill).</summary>
    public BigDecimal DealDamageToTarget(BaseBattleInfo targetInfo, in BigDecimal damage)
    {
        ArgumentNullException.ThrowIfNull(targetInfo);
        if (targetInfo.isGoblin)
        {
            return NoDamage;
        }
        if (targetInfo.isImmortal)
        {
            AddToAccumulated(targetInfo, damage);
            return damage;
        }
        // A hit the shields or a spent burn took whole comes as zero twice a frame; less zero
        // the hit points are themselves, so only their sign decides, with no sum and no store.
        if (damage.SameAs(NoDamage))
        {
            return targetInfo.recentHP > 0 ? damage : TakeAllHitPoints(targetInfo);
        }
        // The difference decides: cut toward zero it keeps the sign of the exact difference, so
        // it is positive exactly when the hit points exceed the damage. It is written into the
        // hit points in place, and only then: a killing hit leaves them for TakeAllHitPoints.
        if (BigDecimal.SubtractWhenPositive(ref targetInfo.recentHP, damage) > 0)
        {
            return damage;
        }
        return TakeAllHitPoints(targetInfo);
    }

    // Out of line: its temporary would widen the frame of every hit.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal TakeAllHitPoints(BaseBattleInfo targetInfo)
    {
        BigDecimal dealt = targetInfo.recentHP;
        targetInfo.recentHP = 0;
        return dealt;
    }

    /// <summary>Heals up to the maximum hit points.</summary>
    public void HealTarget(BaseBattleInfo targetInfo, double value)
    {
        ArgumentNullException.ThrowIfNull(targetInfo);
        targetInfo.recentHP += value;
        if (targetInfo.recentHP >= targetInfo.HP)
        {
            targetInfo.recentHP = targetInfo.HP;
        }
    }

    /// <summary>Attacker's damage per second less the defender's healing; negative when the defender heals faster.</summary>
    public BigDecimal CalculateDPS(BaseBattleInfo attackerInfo, BaseBattleInfo defenderInfo)
    {
        ArgumentNullException.ThrowIfNull(attackerInfo);
        ArgumentNullException.ThrowIfNull(defenderInfo);
        return attackerInfo.NetDamagePerSecondAgainst(defenderInfo);
    }

    /// <summary>
    /// Gold of one goblin tap: r^6 × 2^r × r × 66000 × 10000 × 0.25 for r rebirths, so a player
    /// who has never been reborn earns nothing by tapping.
    /// </summary>
    public double CalculateGoblinBattleClickGoldAmount(C_PlayerInfo targetPlayer)
    {
        ArgumentNullException.ThrowIfNull(targetPlayer);
        double r = targetPlayer.rebornTimes;
        return Math.Pow(r, 6) * Math.Pow(2, r) * r * 66000 * 10000 * 0.25;
    }

    private static float EnemyTypeReductionBonus() => BattleController.Current?.GetEnemyTypeBasedDMGReductionBonus() ?? 0;

    /// <summary>
    /// Each doubling of (ratio + 1) multiplies (1 + chance) by 1.05 (the factors); the player's
    /// extra rates add percentage points.
    /// </summary>
    private static (double critical, double parry) Chances(BaseBattleInfo attacker, BaseBattleInfo defender, in RatingFactors factors) =>
        ChancesOf(factors, ExtraCriticalRate(attacker), ExtraParryRate(defender));

    /// <summary>The player's extra critical rate in percentage points; none for an enemy.</summary>
    private static float ExtraCriticalRate(BaseBattleInfo attacker) => attacker is PlayerBattleInfo a ? a.extraCriticalRate : 0;

    /// <summary>The player's extra parry rate in percentage points; none for an enemy.</summary>
    private static float ExtraParryRate(BaseBattleInfo defender) => defender is PlayerBattleInfo d ? d.extraParryRate : 0;

    /// <summary>The chances from the factors and both extra rates in percentage points (see <see cref="Chances"/>).</summary>
    internal static (double critical, double parry) ChancesOf(in RatingFactors factors, float extraCriticalRate, float extraParryRate)
    {
        float extraCritical = extraCriticalRate / 100;
        float extraParry = extraParryRate / 100;
        double critical = Math.Min(Math.Max(factors.critical - 1 + (extraCritical - extraParry), 0), MaxCriticalChance);
        double parry = Math.Min(Math.Max(factors.parry - 1 + (extraParry - extraCritical), 0), MaxParryChance);
        return (critical, parry);
    }
}
