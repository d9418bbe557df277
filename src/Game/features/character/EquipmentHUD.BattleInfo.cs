/*
 * Fills the hero screen's combat labels from a computed battle info: the left column takes the
 * hero's own totals, the right side takes bonuses and the chances against the boss of the opened
 * stage. FillBothPanels calls the two Apply methods one after the other with the same battle info.
 * Right-hand values are written to two labels each, one in the data view and one in the equipment
 * view, so switching views needs no refill. Chance yields a clamped fraction, and ChanceText turns
 * it into the text shown.
 */
using System.Globalization;
using Engine.UI;

public partial class EquipmentHUD
{
    /// <summary>
    /// The caps are fractions, while their texts "95%(MAX)" and "75%(MAX)" are written out in
    /// ApplyRightDetailInfo; change a cap and its text together.
    /// </summary>
    private const double MaxCriticalChance = 0.95;
    private const double MaxParryChance = 0.75;
    /// <summary>
    /// Equal ratings give a ratio of 1 and log2(2) = 1, so the chance before extras is 1.05 − 1 = 5
    /// percent.
    /// </summary>
    private const double ChanceBase = 1.05;

    public UILabel? levelNumLabel;
    public UILabel? rebornTimesLabel;
    public UILabel? vitaNumLabel;
    public UILabel? damageNumLabel;
    public UILabel? damageReductionNumLabel;
    public UILabel? parryLevelLabel;
    public UILabel? parryReductionLabel;
    public UILabel? criticalLevelLabel;
    public UILabel? criticalEDLabel;
    public UILabel? dpsNumLabel;
    public UILabel? remedyNumLabel;

    public UILabel? extraGoldRateLabel;
    public UILabel? extraExpRateLabel;
    public UILabel? betterDropRateLabel;
    public UILabel? exploreBonusLabel;
    public UILabel? talentBonusLabel;
    public UILabel? rebornAndLevelAttributeBonusLabel;
    public UILabel? parryRateLabel;
    public UILabel? criticalRateLabel;
    public UILabel? VIPLevelLabel;
    public UILabel? anotherExtraGoldRateLabel;
    public UILabel? anotherExtraExpRateLabel;
    public UILabel? anotherBetterDropRateLabel;
    public UILabel? anotherExploreBonusLabel;
    public UILabel? anotherTalentBonusLabel;
    public UILabel? anotherRebornAndLebelAttributeBonusLabel;
    public UILabel? anotherParryRateLabel;
    public UILabel? anotherCriticalRateLabel;
    public UILabel? anotherVIPLevelLabel;

    /// <summary>The hero's combat numbers on the left.</summary>
    public void ApplyLeftPlayerBattleInfo(PlayerBattleInfo battleInfo)
    {
        ArgumentNullException.ThrowIfNull(battleInfo);
        SetText(vitaNumLabel, Big(battleInfo.HP));
        SetText(damageNumLabel, Big(battleInfo.damageAttack));
        SetText(damageReductionNumLabel, Big(battleInfo.damageReduction));
        SetText(parryLevelLabel, Big(battleInfo.parryRate));
        SetText(criticalLevelLabel, Big(battleInfo.criticalRate));
        SetText(dpsNumLabel, Big(battleInfo.dps));
        SetText(remedyNumLabel, Big(battleInfo.hpps));
        SetText(parryReductionLabel, "(" + LSCManager.GetLS(LSInfo.格挡减伤) + " " + Big(battleInfo.parryDamage) + ")");
        SetText(criticalEDLabel, "(" + LSCManager.GetLS(LSInfo.暴击增伤) + " " + Big(battleInfo.criticalDamage) + ")");
    }

    /// <summary>Bonuses and the chances against the current stage's enemy, on the right.</summary>
    public void ApplyRightDetailInfo(C_PlayerInfo info, PlayerBattleInfo battleInfo)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(battleInfo);
        SetBoth(extraGoldRateLabel, anotherExtraGoldRateLabel, Percent(battleInfo.goldDropRateUp));
        SetBoth(extraExpRateLabel, anotherExtraExpRateLabel, Percent(battleInfo.expDropRateUp));
        SetBoth(betterDropRateLabel, anotherBetterDropRateLabel, Percent(battleInfo.MFRateUp));
        SetBoth(exploreBonusLabel, anotherExploreBonusLabel, Percent(battleInfo.exploreUp));
        SetBoth(talentBonusLabel, anotherTalentBonusLabel, Percent(battleInfo.talentUp));
        // The multiplier is a factor, so 1 is taken off before it becomes a percent: 1.5 gives 50.
        double multiplier = PlayerEXPConfigManager.GetLevelRebornMultiplier(0, info.rebornTimes);
        SetBoth(rebornAndLevelAttributeBonusLabel, anotherRebornAndLebelAttributeBonusLabel,
            HelperTools.TranslateDoubleToGString((multiplier - 1) * 100) + "%");

        EnemyBattleInfo enemy = CurrentStageEnemy(info);
        // Ratings are opposed crosswise: the hero's critical works against the enemy's parry, and
        // the hero's parry against the enemy's critical.
        double critical = Chance(battleInfo.criticalRate, enemy.parryRate, battleInfo.extraCriticalRate, MaxCriticalChance);
        double parry = Chance(battleInfo.parryRate, enemy.criticalRate, battleInfo.extraParryRate, MaxParryChance);
        SetBoth(parryRateLabel, anotherParryRateLabel, ChanceText(parry, MaxParryChance, "75%(MAX)"));
        SetBoth(criticalRateLabel, anotherCriticalRateLabel, ChanceText(critical, MaxCriticalChance, "95%(MAX)"));
        SetBoth(VIPLevelLabel, anotherVIPLevelLabel, Num(info.vipLevel));
    }

    /// <summary>The boss of the opened stage at that stage's level and difficulty, not in death mode.</summary>
    private static EnemyBattleInfo CurrentStageEnemy(C_PlayerInfo info)
    {
        // Without an opened stage a newly constructed record stands in, so the lookups below run
        // on its initial ids.
        C_NormalStageOpenInfo opened = info.normalStageInfo?.opendStageDetail ?? new C_NormalStageOpenInfo();
        StageConfigManager.SmallStageConfig small = StageConfigManager.GetSmallStageConfig(opened.smallStageId);
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfigWithSmallStageID(opened.smallStageId);
        // The rank gives a base and the big stage an offset: base 10 with difficulty 3 looks up id
        // 13.
        int difficultyID = StageRankConfigManager.GetStageRankConfig(opened.rankID).difficultyBase + big.difficulty;
        return new EnemyBattleInfo(
            small.monsterLevel,
            BossConfigManager.GetBossConfig(small.bossID),
            DifficultyConfigManager.GetDifficultyConfig(difficultyID),
            false);
    }

    /// <summary>1.05 ^ log2(own ÷ enemy's + 1) − 1 plus the extra percent, clamped to [0, cap].</summary>
    internal static double Chance(BigDecimal own, BigDecimal enemys, float extraPercent, double cap)
    {
        // Own 300 against 100 gives ratio 3, log2(4) = 2 and 1.05² − 1 = 0.1025; an extra of 5
        // percent is added after the curve and makes 0.1525. The division comes before the cast,
        // so only the quotient has to fit a double.
        double ratio = (double)(own / enemys);
        double chance = Math.Pow(ChanceBase, Math.Log2(ratio + 1)) - 1 + extraPercent / 100.0;
        return Math.Min(Math.Max(chance, 0), cap);
    }

    /// <summary>
    /// Chance clamps to the same cap, so a capped chance equals it and takes the fixed text; below
    /// it, 0.1025 reads "10.25%".
    /// </summary>
    internal static string ChanceText(double chance, double cap, string capText) =>
        chance >= cap ? capText : (chance * 100).ToString("f2", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// Takes a value already in percent, unlike ChanceText: 12.5 reads "12.50%".
    /// </summary>
    private static string Percent(double value) => value.ToString("F2", CultureInfo.InvariantCulture) + "%";

    private static string Big(BigDecimal value) => HelperTools.TranslateBigDecimalToGString(value);

    private static void SetBoth(UILabel? label, UILabel? copy, string text)
    {
        SetText(label, text);
        SetText(copy, text);
    }
}
