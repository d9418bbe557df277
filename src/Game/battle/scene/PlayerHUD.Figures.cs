using Engine;

// The four combat figures: click damage, damage reduction, companions' damage and healing per second.
public partial class PlayerHUD
{
    private const string BuffColour = "[00FF00]";
    private const string DebuffColour = "[FF0000]";

    private void ApplyFigures(PlayerBattleInfo info, bool isFirstTime, BattleStageType stageType)
    {
        BonusBattleInfo buffs = BuffManager.Instance.GetTotalBonusBattleInfo(true, false);
        BonusBattleInfo debuffs = BuffManager.Instance.GetTotalBonusBattleInfo(false, true);
        // No closing tag follows the prefix: the colour covers the whole label.
        string clickPrefix = ColourPrefix(buffs.damagePercentageUp, debuffs.damagePercentageUp);
        string dpsPrefix = ColourPrefix(buffs.dpsPercentageUp, debuffs.dpsPercentageUp);

        ApplyFigure(clickDamageNGAM, ref clickDamageCache, info.damageAttack,
            clickPrefix + HelperTools.TranslateBigDecimalToGString(info.damageAttack), isFirstTime);
        ApplyFigure(damageReductionNGAM, ref damgeReductionCache, info.damageReduction,
            HelperTools.TranslateBigDecimalToGString(info.damageReduction), isFirstTime);
        if (stageType == BattleStageType.SkillBattle)
        {
            // Companions do no damage in the skill battle; the figure reads "void" in every case.
            if (isFirstTime)
            {
                dpsCache = info.dps;
            }
            dpsNGAM?.SetLabel(LSCManager.GetLS(LSInfo.无效));
        }
        else
        {
            ApplyFigure(dpsNGAM, ref dpsCache, info.dps, dpsPrefix + HelperTools.TranslateBigDecimalToGString(info.dps), isFirstTime);
        }
        ApplyFigure(hppsNGAM, ref hppsCache, info.hpps, HelperTools.TranslateBigDecimalToGString(info.hpps), isFirstTime);

        // The buff state per figure is shown by the buff panel, not by these marks.
        foreach (GameObject? mark in new[]
                 {
                     clickDamageBuffMark, damageReductionBuffMark, retinueDPSBuffMark, retinueHPPSBuffMark,
                     clickDamageDebuffMark, damageReductionDebuffMark, retinueDPSDebuffMark, retinueHPPSDebuffMark,
                 })
        {
            mark?.SetActive(false);
        }
    }

    /// <summary>At battle start the figure is set outright; later it grows only past the best shown in this battle.</summary>
    private static void ApplyFigure(NumGrowAnimationManager? label, ref BigDecimal best, BigDecimal value, string text, bool isFirstTime)
    {
        if (isFirstTime)
        {
            best = value;
            label?.SetLabel(text);
        }
        else if (value > best)
        {
            best = value;
            label?.SetLabelWithGrowAnimation(text);
        }
        else
        {
            label?.SetLabel(text);
        }
    }

    private static string ColourPrefix(double buffPercentageUp, double debuffPercentageUp)
    {
        if (buffPercentageUp > 0)
        {
            return BuffColour;
        }
        return debuffPercentageUp < 0 ? DebuffColour : "";
    }
}
